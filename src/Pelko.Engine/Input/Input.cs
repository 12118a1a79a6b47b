namespace Pelko.Engine;

/// <summary>The pointer and the keyboard, constant within a frame. Hosts feed it through the Send methods.</summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool IsHeld)> PointerChanges = new();
    private static readonly Queue<(Key Key, bool IsHeld)> KeyChanges = new();
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> ChangedKeys = [];
    private static (Vector2 Position, bool IsHeld) latest;
    private static string pendingText = "";
    private static float pendingScroll;

    static Input() => Application.ResetAfterEachRun(() =>
    {
        PointerChanges.Clear();
        KeyChanges.Clear();
        HeldKeys.Clear();
        (latest, pendingText, pendingScroll, IsPointerHeld) = (default, "", 0f, false);
        BeginFrame();
    });

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }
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

    public static void SendKey(Key key, bool isHeld) => KeyChanges.Enqueue((key, isHeld));

    public static void SendText(string text) => pendingText += text;

    public static void SendScroll(float delta) => pendingScroll += delta;

    internal static void BeginFrame()
    {
        var wasHeld = IsPointerHeld;
        (PointerPosition, IsPointerHeld) = PointerChanges.TryDequeue(out var change) ? change : latest;
        WasPointerPressed = IsPointerHeld && !wasHeld;
        WasPointerReleased = wasHeld && !IsPointerHeld;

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
}
