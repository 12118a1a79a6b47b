namespace Pelko.Engine;

/// <summary>Places its active children.</summary>
public abstract class LayoutGroup : UIComponent, ILayoutController
{
    private readonly List<RectTransform> items = [];

    public Padding Padding { get; set; }
    public Anchor ChildAlignment { get; set; } = Anchor.Center;

    /// <summary>Makes the group as long as its children need: a row as wide, a column or a grid as high.</summary>
    public bool FitsContent { get; set; }

    protected Rect Inner => RectTransform.Rect.Inset(Padding);

    public void Arrange()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { SceneObject.ActiveSelf: true } item && item.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
                items.Add(item);
        }

        Arrange(items);
    }

    protected abstract void Arrange(List<RectTransform> children);

    protected void FitLength(int axis, float length)
    {
        if (FitsContent)
            RectTransform.Size = RectTransform.Size.WithElement(axis, length + Padding.Total[axis]);
    }

    /// <summary>Anchors the child to the top left, so that its anchored position says how far along it is.</summary>
    protected void Place(RectTransform child, Rect place)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = place.Size;
        child.AnchoredPosition = place.PointAt(child.Pivot) - RectTransform.Rect.PointAt(Vector2.UnitY);
    }
}
