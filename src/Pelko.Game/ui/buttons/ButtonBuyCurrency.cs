/*
 * Shows a price on a button, with the amount as text and an icon chosen by currency.
 */
using Pelko.CurrencySystem;
using Pelko.TradeSystem;

namespace Pelko.UI;

public class ButtonBuyCurrency : ButtonComposite
{
    public SerializableDictionary<CurrencyType, Sprite> icons = [];
    public Image imgPriceIcon = null!;
    public Text txtPriceValue = null!;

    public void SetPrice(Price price)
    {
        imgPriceIcon.Sprite = icons.GetValueOrDefault(price.CurrencyType);
        // A currency without an icon hides the image, so no empty picture is drawn.
        imgPriceIcon.Enabled = imgPriceIcon.Sprite is not null;
        txtPriceValue.Value = "{0}".Format(price.Value);
    }
}
