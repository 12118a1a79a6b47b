/*
 * Gives other code the top HUD's avatar and its panels, looked up by currency.
 */
using Pelko.CurrencySystem;

namespace Pelko.UI;

public sealed class TopPanelView : UIComponent
{
    public BabyAvatarView BabyAvatarView = null!;
    public SerializableDictionary<CurrencyType, CurrencyPanel> CurrencyPanels = [];
}
