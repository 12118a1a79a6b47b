namespace Brisantel;

/// <summary>A canvas of the board's own. Like every canvas it matches the screen's height.</summary>
public abstract class UICanvasAbstract : Component
{
    public Canvas mainCanvas = null!;
    public RectTransform mainPanel = null!;

    /// <summary>Known from the frame after its creation.</summary>
    public float CanvasWidth { get; private set; }

    protected RectTransform CanvasRect => (RectTransform)mainCanvas.Transform;

    public abstract void Show();

    public abstract void Hide();

    protected override void OnFirstFrame() => CanvasWidth = CanvasRect.Size.X;
}
