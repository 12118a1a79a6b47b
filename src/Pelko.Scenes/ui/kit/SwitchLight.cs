using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>Fades a switch's lit track in as its knob slides over.</summary>
public sealed class SwitchLight : Component, ILayoutController
{
    public Tumbler tumbler = null!;

    public void Arrange() => Require<Image>().Color = Color.White.WithAlpha(
        Mathf.InverseLerp(tumbler.statePosition[false].X, tumbler.statePosition[true].X, tumbler.imgTumbler.RectTransform.AnchoredPosition.X));
}
