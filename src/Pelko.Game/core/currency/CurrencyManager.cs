/*
 * Holds one balance per currency, loaded from the preferences in the constructor, and a list of
 * amounts moved since then, which is kept in memory and not saved. Adding and subtracting both end
 * in Move, while SetCurrencyValue writes directly. Either way the write to SecureCurrency.Value
 * raises the balance's own event, which saves it, and then OnCurrencyValueChange tells listeners
 * which type changed. Lookups go through Find, so a type without a balance is logged and then
 * skipped or read as 0.
 */
using Pelko.PreferenceSystem;

namespace Pelko.CurrencySystem;

/// <summary>Keeps the three balances and saves each the moment it changes.</summary>
public sealed class CurrencyManager : IInitializable
{
    public sealed class Settings
    {
        public SerializableDictionary<CurrencyType, Sprite> CurrencySprite = [];

        /// <summary>How many units of a currency one crystal is worth; 1 when not listed.</summary>
        public SerializableDictionary<CurrencyType, float> CurrencyPerCrystal = [];
    }

    private readonly Settings settings;
    private readonly Dictionary<CurrencyType, SecureCurrency> currencies = [];
    private readonly Dictionary<CurrencyType, List<float>> transactions = [];

    public CurrencyManager(Settings settings, IPreferenceManager preferenceManager)
    {
        this.settings = settings;
        // None gets no balance and no transaction list, so a later lookup of it fails in Find.
        foreach (var type in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.None))
        {
            var key = $"Currency_{type}";
            var balance = preferenceManager.LoadValue(key, new SecureCurrency(type, 0f));
            // The event carries the requested value, which may lie below 0, so the handler ignores
            // it and saves the balance object, which already holds the clamped one.
            balance.OnCurrencyChanged += _ => preferenceManager.SaveValue(key, balance);
            currencies[type] = balance;
            transactions[type] = [];
        }

        this.Log("On Board!");
    }

    /// <summary>
    /// A plain delegate property and not an event: subscribe with +=, since = would drop the other
    /// listeners.
    /// </summary>
    public Action<CurrencyType>? OnCurrencyValueChange { get; set; }

    public SerializableDictionary<CurrencyType, Sprite> CurrencySprite => settings.CurrencySprite;

    /// <summary>
    /// Announces each loaded balance once, for listeners that subscribed after the constructor ran.
    /// </summary>
    public void Initialize()
    {
        foreach (var type in currencies.Keys)
            OnCurrencyValueChange?.Invoke(type);
    }

    public float GetCurrencyValue(CurrencyType type) => Find(type)?.Value ?? 0f;

    /// <summary>
    /// Hands out the live balance, so later changes show through it.
    /// </summary>
    public ICurrency? GetCurrency(CurrencyType type) => Find(type);

    public bool IsCurrencyEnough(ICurrency price) => IsCurrencyEnough(price.CurrencyType, price.Value);

    public bool IsCurrencyEnough(CurrencyType type, float value) => IsCurrencyEnough(type, value, out _);

    /// <summary><paramref name="difference"/> is the shortfall when positive.</summary>
    public bool IsCurrencyEnough(CurrencyType type, float value, out float difference) => (difference = value - GetCurrencyValue(type)) <= 0f;

    public void AddCurrency(params ICurrency[] amounts) => AddCurrencyValue(AsPairs(amounts));

    public void SubtractCurrency(params ICurrency[] amounts) => SubtractCurrencyValue(AsPairs(amounts));

    public bool TrySubtractCurrency(params ICurrency[] amounts) => TrySubtractCurrencyValue(AsPairs(amounts));

    public bool TrySubtractCurrency(ICurrency price, out float difference)
    {
        if (!IsCurrencyEnough(price.CurrencyType, price.Value, out difference))
            return false;

        SubtractCurrency(price);
        return true;
    }

    public void AddCurrencyValue(params (CurrencyType Type, float Value)[] amounts) => Move(amounts, 1f);

    public void SubtractCurrencyValue(params (CurrencyType Type, float Value)[] amounts) => Move(amounts, -1f);

    /// <summary>All or nothing; each entry is checked against the whole balance.</summary>
    public bool TrySubtractCurrencyValue(params (CurrencyType Type, float Value)[] amounts)
    {
        // A type without a balance gives null, and null < x is false, so such an entry does not
        // block the payment; None is then filtered out below.
        if (amounts.Any(amount => Find(amount.Type)?.Value < amount.Value))
            return false;

        SubtractCurrencyValue([.. amounts.Where(amount => amount.Type != CurrencyType.None)]);
        return true;
    }

    /// <summary>Records no transaction.</summary>
    public void SetCurrencyValue(params (CurrencyType Type, float Value)[] amounts)
    {
        foreach (var (type, value) in amounts)
        {
            if (Find(type) is not { } balance)
                continue;

            balance.Value = value;
            OnCurrencyValueChange?.Invoke(type);
        }
    }

    /// <summary>The whole crystals that cover the amount; <paramref name="rest"/> is the change, in units of the currency.</summary>
    public float GetPriceInCrystals(CurrencyType type, float value, out float rest)
    {
        // For example, at 10 units per crystal a price of 25 gives 2.5, rounded up to 3 crystals,
        // and a rest of 30 - 25 = 5.
        var rate = settings.CurrencyPerCrystal.TryGetValue(type, out var authored) ? authored : 1f;
        var crystals = MathF.Ceiling(value / rate);
        rest = rate * crystals - value;
        return crystals;
    }

    /// <summary>
    /// The Find check keeps an unknown type from throwing at the indexer. The returned list is the
    /// live one and grows with later moves.
    /// </summary>
    public IReadOnlyList<float> GetAllTransactions(CurrencyType type) => Find(type) is null ? [] : transactions[type];

    public float GetLastTransaction(CurrencyType type) => GetAllTransactions(type).LastOrDefault();

    private void Move((CurrencyType Type, float Value)[] amounts, float sign)
    {
        foreach (var (type, value) in amounts)
        {
            if (Find(type) is not { } balance)
                continue;

            // The setter stops at 0, so taking 30 from 20 leaves 0, while the list below still
            // receives 30.
            balance.Value += sign * value;
            transactions[type].Add(value);
            OnCurrencyValueChange?.Invoke(type);
        }
    }

    private SecureCurrency? Find(CurrencyType type)
    {
        if (!currencies.TryGetValue(type, out var balance))
            Debug.LogError($"Attempt to get currency with type: <b>{type}</b>!");
        return balance;
    }

    private static (CurrencyType, float)[] AsPairs(ICurrency[] amounts) => [.. amounts.Select(amount => (amount.CurrencyType, amount.Value))];
}
