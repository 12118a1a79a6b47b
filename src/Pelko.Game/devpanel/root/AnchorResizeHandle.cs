namespace Ostrix.DevPanel;

/// <summary>Drags the panel's lower edge. What is seen of it is a copy outside the panel, where no mask can hide it.</summary>
public sealed class AnchorResizeHandle : UIComponent, IDragHandler
{
    public RectTransform resized = null!;
    public float minHeightPercent = 0.05f;

    private RectTransform? visibleCopy;

    public void OnDrag(PointerEventData eventData)
    {
        resized.AnchorMin = resized.AnchorMin with { Y = Mathf.Clamp(eventData.Position.Y / Screen.Height, 0f, 1f - minHeightPercent) };
        Update();
    }

    protected override void OnCreated()
    {
        visibleCopy = new SceneObject(Name, resized.Parent).MakeRect();
        (visibleCopy.Pivot, visibleCopy.Size) = (RectTransform.Pivot, RectTransform.Size);
        if (GetComponent<Image>() is not { } own)
            return;

        visibleCopy.SceneObject.Add(new Image { Sprite = own.Sprite, Type = own.Type, Color = own.Color, RaycastTarget = false });
        own.Color = Color.Clear;
    }

    protected override void Update() => visibleCopy?.Position = Transform.Position;
}
