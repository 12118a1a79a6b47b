namespace Pelko.Playtest;

/// <summary>The verbs that aim at an object as a child would, and fail if a child could not touch it.</summary>
public partial class EngineDriver
{
    /// <summary>The UI layers that keep the pointer from the world.</summary>
    protected virtual LayerMask BlockingLayers => LayerMask.All;

    /// <summary>Where the middle of a UI rectangle, or of a thing in the world, is seen. Fails if it is inactive or off screen.</summary>
    public Vector2 ScreenPointOf(SceneEntity target)
    {
        if (target.IsDestroyed || !target.Transform.SceneObject.ActiveInHierarchy)
            throw new PlaytestException($"{target} is not active.");

        Canvas.UpdateAll();
        var point = AsUI(target)?.ScreenCenter ?? ProjectFromWorld(target);
        return Screen.SafeArea.Contains(point) ? point : throw new PlaytestException($"{target} is off screen, at {point}.");
    }

    /// <summary>
    /// As <see cref="ScreenPointOf"/>, but also fails if a touch there would go to other UI. Like a child, it first waits until
    /// touches reach the game.
    /// </summary>
    public Vector2 TouchPointOf(SceneEntity target)
    {
        WaitUntilTouchesReachTheGame();
        var point = ScreenPointOf(target);
        return ObstacleTo(target, point) is { } obstacle ? throw new PlaytestException($"{target} {obstacle}.") : point;
    }

    /// <summary>Lets pass the moment after a layer that covered the screen has gone, when no touch reaches the game.</summary>
    public void WaitUntilTouchesReachTheGame()
    {
        if (IsHeldOffAfterCover)
            WaitUntil(() => !IsHeldOffAfterCover, timeout: 2f * Input.UncoveredHoldOffSeconds);
    }

    public bool CanTouch(SceneEntity target)
    {
        try
        {
            return ObstacleTo(target, ScreenPointOf(target)) is null;
        }
        catch (PlaytestException)
        {
            return false;
        }
    }

    public void Press(SceneEntity target) => Press(TouchPointOf(target));

    public void Tap(SceneEntity target) => Tap(TouchPointOf(target));

    public void Hold(SceneEntity target, float seconds) => Hold(TouchPointOf(target), seconds);

    public void MoveTo(SceneEntity target, float seconds = 0.3f) => MoveTo(ScreenPointOf(target), seconds);

    public void Drag(SceneEntity from, SceneEntity to, float seconds = 0.4f) => Drag(from, ScreenPointOf(to), seconds);

    public void Drag(SceneEntity from, Vector2 to, float seconds = 0.4f) => Drag(TouchPointOf(from), to, seconds);

    /// <summary><paramref name="offset"/> is in screen pixels.</summary>
    public void DragBy(SceneEntity target, Vector2 offset, float seconds = 0.4f) => Drag(target, ScreenPointOf(target) + offset, seconds);

    public void Type(string text)
    {
        Input.SendText(text);
        Step();
    }

    /// <summary>The texts on show that do not fit their rectangles.</summary>
    public List<Text> OverflowingTexts()
    {
        Canvas.UpdateAll();
        return SceneManager.FindAll<Text>().FindAll(text => text.IsActiveAndEnabled && text.IsOverflowing);
    }

    private string? ObstacleTo(SceneEntity target, Vector2 point)
    {
        if (IsHeldOffAfterCover)
            return "is out of reach for a moment, as a layer that covered the screen has only just gone";
        if (AsUI(target) is not { } rect)
            return EventSystem.Raycast(point, BlockingLayers) is { } cover ? $"is covered by {cover}" : null;
        if (EventSystem.Raycast(point) is not { } top)
            return "takes no touches";

        // A picture or a label that is no target itself counts as touched when the control around it is.
        var control = EventSystem.FindHandler<IPointerClickHandler>(rect);
        var isReached = top.Transform.IsChildOf(rect) || (control is not null && control == EventSystem.FindHandler<IPointerClickHandler>(top.Transform));
        return isReached ? null : $"is covered by {top}";
    }

    private static bool IsHeldOffAfterCover => Input.IsPointerHeldOff && !Input.IsCovered;

    private static RectTransform? AsUI(SceneEntity target) => target.GetComponentInParent<Canvas>() is null ? null : target.Transform as RectTransform;

    private static Vector2 ProjectFromWorld(SceneEntity target)
    {
        var layer = target.Transform.SceneObject.Layer;
        var camera = SceneManager.FindAll<Camera>()
            .Where(camera => camera is { IsActiveAndEnabled: true, TargetTexture: null } && camera.CullingMask.Contains(layer))
            .MaxBy(camera => camera.Depth) ?? throw new PlaytestException($"No camera sees {target}.");
        var point = camera.WorldToScreenPoint(MiddleOf(target));
        return point.Z > 0f ? point.XY : throw new PlaytestException($"{target} is behind the camera.");
    }

    private static Vector3 MiddleOf(SceneEntity target) =>
        target.GetComponent<Collider>()?.Bounds.Center ?? target.GetComponent<Renderer>()?.Bounds.Center ?? target.Transform.Position;
}
