namespace Ostrix.DevPanel;

/// <summary>A widget that floats over the game, also while the panel is closed, and can be dragged when allowed.</summary>
public abstract class OverlayWidget : Widget, IDragHandler
{
    public record struct SerializableVector3(float x, float y, float z);

    public Image handleImage = null!;

    private bool isDrag;
    private Vector2 defaultSize;

    public event Action<Vector3>? OnWidgetDrag;

    public virtual void Initialize(int index)
    {
        indexInSection = index;
        defaultSize = handleImage.RectTransform.Size;
        if (Transform.Parent?.GetComponentInParent<Canvas>() is null)
            Debug.LogWarning("An overlay widget needs a parent rectangle under a canvas.", this);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!isDrag || Transform.Parent is not RectTransform parent)
            return;

        var handle = handleImage.RectTransform;
        handle.AnchoredPosition += parent.ScreenToLocalPoint(eventData.Position) - parent.ScreenToLocalPoint(eventData.Position - eventData.Delta);
        OnWidgetDrag?.Invoke(handle.AnchoredPosition.WithZ());
    }

    /// <summary>The overlay catches the pointer only while it may be dragged.</summary>
    public void SetDragStatus(bool value) => isDrag = handleImage.Enabled = value;

    public void SetSize(float sizeFactor) => handleImage.RectTransform.Size = defaultSize * sizeFactor;

    public void SetScale(float scaleFactor) => handleImage.Transform.LocalScale = new(scaleFactor);
}
