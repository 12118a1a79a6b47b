namespace Pelko.UI;

/// <summary>A button of white layers that can be given any colours.</summary>
public class ButtonComposite : ButtonBase
{
    public Image ImgShadowEffect = null!;
    public Image ImgShadowLayer = null!;
    public Image ImgGlowLayer = null!;

    public void SetButtonColors(CompositeButtonColors colors) => colors.ApplyTo(ImgBaseLayer, ImgShadowLayer, ImgGlowLayer);
}
