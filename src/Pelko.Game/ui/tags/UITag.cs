namespace Pelko.UI.Tags;

/// <summary>A small piece of UI that follows an object of the scene.</summary>
public class UITag : UIComponent, ILateTickable
{
    public Text? text;
    public Button? button;
    public Image? image;
    public TagType Type;
    public Vector3 WorldOffset;

    private Transform? target;
    private Camera camera = null!;
    private Vector2 screenSize;

    // The state at the last tick, so that a tag is drawn once more after tracking stops.
    private bool isTrackingEnabled = true;

    public event Action<UITag>? OnButtonClick;

    /// <summary>In canvas units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrackingEnabled { get; set; } = true;

    public void Attach(Transform target, Camera camera, RectTransform screenRect) =>
        (this.target, this.camera, screenSize) = (target, camera, screenRect.Size);

    public void ReDraw()
    {
        if (target is null)
            return;

        RectTransform.AnchoredPosition = camera.WorldToViewportPoint(target.Position + WorldOffset).XY * screenSize - screenSize / 2f + Offset;
        Transform.LocalScale = target.LocalScale;
    }

    public virtual void LateTick()
    {
        if (IsTrackingEnabled || isTrackingEnabled)
            ReDraw();
        isTrackingEnabled = IsTrackingEnabled;
    }

    public virtual void SetText(string msg) => text?.Value = msg;

    public virtual void SetImage(Sprite? sprite) => image?.Sprite = sprite;

    protected override void OnCreated() => button?.OnClick += () => OnButtonClick?.Invoke(this);
}
