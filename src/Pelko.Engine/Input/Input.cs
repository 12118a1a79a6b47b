namespace Pelko.Engine;

/// <summary>
/// The pointer and the keyboard, constant within a frame. Hosts feed it through the Send methods.
/// A layer that covers the whole screen, such as a full-screen card, owns every press that begins while it is in sight: of such a
/// press only the UI's events hear, from its start to its release, and the game none of it. A press that begins soon after the last
/// such layer has gone is heard by no one, so that both taps of a double tap meant for the layer end on it.
/// </summary>
public static class Input
{
    /// <summary>Real seconds. A child's second tap comes 0.1 to 0.5 s after the first, which may have closed the layer.</summary>
    public const float UncoveredHoldOffSeconds = 0.5f;

    private static readonly Queue<(Vector2 Position, bool IsHeld)> PointerChanges = new();
    private static readonly Queue<(Key Key, bool IsHeld)> KeyChanges = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];
    private static readonly HashSet<object> Covers = [];
    private static (Vector2 Position, bool IsHeld) latest;
    private static string pendingText = "";
    private static float pendingScroll;
    private static double uncoveredAt = double.NegativeInfinity;
    private static bool isPointerDown, wasPointerDown, wasPointerUp;
    private static PressOwner owner;

    static Input() => Application.ResetAfterEachRun(() =>
    {
        PointerChanges.Clear();
        KeyChanges.Clear();
        HeldKeys.Clear();
        Covers.Clear();
        (latest, pendingText, pendingScroll, isPointerDown, owner, uncoveredAt) = (default, "", 0f, false, PressOwner.Game, double.NegativeInfinity);
        BeginFrame();
    });

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The game's view of the pointer: a press that a covering layer owns, or that no one hears, is not seen here.</summary>
    public static bool IsPointerHeld => isPointerDown && owner == PressOwner.Game;

    public static bool WasPointerPressed => wasPointerDown && owner == PressOwner.Game;
    public static bool WasPointerReleased => wasPointerUp && owner == PressOwner.Game;

    /// <summary>A covering layer is in sight, or went too recently for a new press to reach the game.</summary>
    public static bool IsPointerHeldOff => Covers.Count > 0 || Time.UnscaledNow - uncoveredAt < UncoveredHoldOffSeconds;

    /// <summary>A covering layer is in sight.</summary>
    public static bool IsCovered => Covers.Count > 0;

    public static float ScrollDelta { get; private set; }

    /// <summary>The characters typed during this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => ChangedKeys.Contains(key) && IsKeyHeld(key);

    /// <summary>Reports the pointer's state. Every press and release gets a frame of its own, however close they came.</summary>
    public static void SendPointer(Vector2 position, bool isHeld)
    {
        if (isHeld != latest.IsHeld)
            PointerChanges.Enqueue((position, isHeld));
        latest = (position, isHeld);
    }

    /// <summary>Says that a layer which covers the whole screen has come into sight or is wholly gone.</summary>
    public static void SetCovered(object layer, bool isCovering)
    {
        if (isCovering)
            Covers.Add(layer);
        else if (Covers.Remove(layer) && Covers.Count == 0)
            uncoveredAt = Time.UnscaledNow;
    }

    public static void SendKey(Key key, bool isHeld) => KeyChanges.Enqueue((key, isHeld));

    public static void SendText(string text) => pendingText += text;

    public static void SendScroll(float delta) => pendingScroll += delta;

    internal static void BeginFrame()
    {
        var wasHeld = isPointerDown;
        (PointerPosition, isPointerDown) = PointerChanges.TryDequeue(out var change) ? change : latest;
        wasPointerDown = isPointerDown && !wasHeld;
        wasPointerUp = wasHeld && !isPointerDown;
        if (wasPointerDown)
            owner = Covers.Count > 0 ? PressOwner.Cover : IsPointerHeldOff ? PressOwner.None : PressOwner.Game;

        ChangedKeys.Clear();
        while (KeyChanges.TryPeek(out var next) && !ChangedKeys.Contains(next.Key))
        {
            KeyChanges.Dequeue();
            if (next.IsHeld ? HeldKeys.Add(next.Key) : HeldKeys.Remove(next.Key))
                ChangedKeys.Add(next.Key);
        }

        (TypedText, pendingText) = (pendingText, "");
        (ScrollDelta, pendingScroll) = (pendingScroll, 0f);
    }

    /// <summary>The UI's view of the pointer: it hears also the presses that a covering layer owns, which only that layer can take.</summary>
    internal static (bool IsHeld, bool WasPressed, bool WasReleased) ForEvents =>
        owner == PressOwner.None ? default : (isPointerDown, wasPointerDown, wasPointerUp);

    /// <summary>Who hears the press that is down, or that came up last.</summary>
    private enum PressOwner
    {
        Game,
        Cover,
        None,
    }
}
