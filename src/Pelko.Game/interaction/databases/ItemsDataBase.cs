/*
 * Gives typed access to one row of an imported sheet of priced things. Each plain property of
 * ItemRowParser names a Column and leaves lookup and conversion to RowParser. Price instead tests
 * the raw cells, because it must tell a whole number from other values. The catalogue class adds
 * only this row type to DataBase.
 */
using Pelko.CurrencySystem;
using Pelko.TradeSystem;

namespace Pelko.Database;

/// <summary>The base of the catalogues of things that have a price.</summary>
public abstract class ItemsDataBase<T> : DataBase<T, ItemsDataBase<T>.ItemRowParser>
{
    /// <summary>
    /// A member's name is itself the key into the header map, so a renamed member is no longer
    /// found unless the map changes with it.
    /// </summary>
    public enum Column
    {
        Id, Description, Name, PriceReal, PriceSoft, PriceHard, Type, Shop, Localization, IsLockedOnStart,
        Dropdown, Dropdown2, Dropdown3, Checkbox, Checkbox2, Checkbox3, Count, Order, Value, Value2, Value3,
    }

    public sealed class ItemRowParser(IReadOnlyDictionary<string, string> header, IReadOnlyDictionary<string, object?> row)
        : RowParser<Column>(header, row), IAssetData
    {
        public string Id => GetString(Column.Id);
        public string Description => GetString(Column.Description);
        public string Name => GetString(Column.Name);
        public string Type => GetString(Column.Type);
        public string Shop => GetString(Column.Shop);
        public string Localization => GetString(Column.Localization);
        public string Dropdown => GetString(Column.Dropdown);
        public string Dropdown2 => GetString(Column.Dropdown2);
        public string Dropdown3 => GetString(Column.Dropdown3);
        public string Checkbox => GetString(Column.Checkbox);
        public string Checkbox2 => GetString(Column.Checkbox2);
        public string Checkbox3 => GetString(Column.Checkbox3);
        public float PriceReal => ParseFloat(Column.PriceReal);
        public float PriceSoft => ParseFloat(Column.PriceSoft);
        public float PriceHard => ParseFloat(Column.PriceHard);
        public float Value => ParseFloat(Column.Value);
        public float Value2 => ParseFloat(Column.Value2);
        public float Value3 => ParseFloat(Column.Value3);
        public int Count => GetInt(Column.Count);
        public int Order => GetInt(Column.Order);
        public bool IsLockedOnStart => ParseBool(Column.IsLockedOnStart);

        /// <summary>Only a whole number is a price; coins go before crystals.</summary>
        public Price Price
        {
            get
            {
                // Both cells are looked up before either is tested, so both columns must exist. A
                // soft cell of 0 is a whole number and gives 0 coins, whatever the hard one holds.
                // An empty soft cell and a hard one of 30 give 30 crystals, while 4.5 is read as a
                // float and counts as no price.
                var (soft, hard) = (GetValue(Column.PriceSoft), GetValue(Column.PriceHard));
                if (soft is int coins)
                    return new(CurrencyType.Coin, coins);
                if (hard is int crystals)
                    return new(CurrencyType.Crystal, crystals);
                if (IsLockedOnStart)
                    Debug.LogError($"{Id}: Something wrong with {Column.PriceSoft} or {Column.PriceHard} prices: \"{soft}\", \"{hard}\"");
                // With no whole number in either cell the caller gets the default price, not an
                // exception.
                return default;
            }
        }

        /// <summary>
        /// Column.PriceSoft gives "PriceSoft", which the header map then turns into the text at the
        /// head of the sheet's column.
        /// </summary>
        protected override string GetStringColumn(Column column) => column.ToString();
    }
}
