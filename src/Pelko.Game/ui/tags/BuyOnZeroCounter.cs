using System.Globalization;

namespace Pelko.UI.Tags;

/// <summary>Shows its number while there is any, and then its button.</summary>
public sealed class BuyOnZeroCounter : UITag
{
    public override void SetText(string msg)
    {
        base.SetText(msg);
        var hasAny = int.TryParse(msg, CultureInfo.InvariantCulture, out var amount) && amount > 0;
        text!.SceneObject.SetActive(hasAny);
        button!.SceneObject.SetActive(!hasAny);
    }
}
