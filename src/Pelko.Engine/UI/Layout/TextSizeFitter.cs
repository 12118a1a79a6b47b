namespace Pelko.Engine;

/// <summary>Sizes the rectangle to the text on the same object.</summary>
public sealed class TextSizeFitter : UIComponent, ILayoutController
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        var (size, wanted) = (RectTransform.Size, Require<Text>().PreferredSize);
        RectTransform.Size = new(FitsWidth ? wanted.X : size.X, FitsHeight ? wanted.Y : size.Y);
    }
}
