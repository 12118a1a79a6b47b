namespace Pelko.Engine;

/// <summary>The pointer as the UI sees it, in screen pixels. One instance serves every event, so do not keep it.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
    public float ScrollDelta { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; internal set; }

    public bool IsUsed { get; internal set; }

    public void Use() => IsUsed = true;
}
