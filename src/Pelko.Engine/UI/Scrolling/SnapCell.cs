namespace Pelko.Engine;

/// <summary>One reusable cell of a <see cref="SnapScrollView{TItem}"/>.</summary>
public abstract class SnapCell<TItem> : UIComponent
{
    /// <summary>Of the item shown; -1 before the first.</summary>
    public int Index { get; internal set; } = -1;

    public abstract void UpdateContent(TItem item);

    /// <summary>0 at the top of the view, 0.5 in the middle, 1 at the bottom.</summary>
    public abstract void UpdatePosition(float position);
}
