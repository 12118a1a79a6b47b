using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.TradeSystem;
using Pelko.UI.Tags;

namespace Pelko.General.UI;

/// <summary>Shows a counter while an item is in stock and its price when it has run out.</summary>
public class BuyItemsAvailableHandler<T, D>(TagManager tagManager, CurrencyManager currencyManager, Func<D, Price> getPriceFunc)
    : BeltServerUIHandler<T, D>(tagManager)
    where D : DragArea
{
    public Func<D, Price> GetItemPrice => getPriceFunc;

    protected override TagType GetTagPrefab(D item) => TypeFor(beltServer!.GetAmount(item));

    protected override void OnTagCreated(D item, UITag tag)
    {
        var price = GetItemPrice(item);
        var number = tag.Type switch
        {
            TagType.Counter => beltServer!.GetAmount(item),
            TagType.BuyForCurrency => (int)price.Value,
            _ => 0,
        };
        tag.SetText(number.ToString());
        if (currencyManager.CurrencySprite.TryGetValue(price.CurrencyType, out var sprite))
            tag.SetImage(sprite);
    }

    // A price tag goes on showing the price, also when it is told of an amount that is still 0.
    protected override void ProcessOnAmountChanged(D item, UITag tag, int amount)
    {
        if (TypeFor(amount) != tag.Type)
            RemakeTag(item);
        else if (tag.Type == TagType.Counter)
            tag.SetText(amount.ToString());
    }

    private static TagType TypeFor(int amount) => amount > 0 ? TagType.Counter : TagType.BuyForCurrency;
}
