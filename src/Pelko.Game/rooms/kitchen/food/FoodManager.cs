/*
 * Keeps the amounts of ingredients and mixed bottles and works out what two ingredients make.
 * Ingredient amounts are handled by the base class, bottles lie in Storage.Bottles, and units set
 * aside are counted in memory in the reserve dictionary. Bottle changes go through Commit, which
 * saves and then raises onBottleAmountChanged; reserve changes go through SetReserve, which
 * reports the amount left over. A bottle is found by its ordered pair, so apple with pear and pear
 * with apple are separate stocks.
 */
using Pelko.General.ItemSystem;
using Pelko.PreferenceSystem;
using Bottle = Pelko.Kitchen.FoodStorage.Bottle;

namespace Pelko.Kitchen;

/// <summary>The kitchen's stock: ingredients, the bottles made of them, and what lies in the blender.</summary>
public sealed class FoodManager(FoodManager.Settings foodSettings, IPreferenceManager preferences)
    : ItemManager<FoodManager.Settings, Ingredient, IngredientView, FoodStorage, StoredIngredient>(foodSettings, preferences)
{
    public sealed class Settings : Settings<Ingredient, IngredientView>
    {
        public SerializableDictionary<MixtureType, BottleView> BottlePrefabs = [];
        public SceneObject AdsPlatePrefab = null!;

        /// <summary>What the tutorial puts on the table.</summary>
        public string AppleId = "";
    }

    // Units that wait in the blender. They are still in the saved stock, so a restart gives them back.
    private readonly Dictionary<string, int> reserve = [];

    /// <summary>The two ingredients and the new amount.</summary>
    public event Action<string, string, int>? onBottleAmountChanged;

    public string AppleId => settings.AppleId;

    public SceneObject GetAdsPlatePrefab() => settings.AdsPlatePrefab;

    /// <summary>
    /// With 3 in stock and 2 reserved this gives 1 if withReserve is true, else 3.
    /// </summary>
    public int GetIngredientAmount(string id, bool withReserve) => GetAmount(id) - (withReserve ? reserve.GetValueOrDefault(id) : 0);

    /// <summary>Bottles do not count, and a stock without any record has not even 0.</summary>
    public bool HasFoodTotalAmount(int amount) => Storage.Items.Count > 0 && Storage.Items.Sum(item => (long)item.Amount) >= amount;

    /// <summary>
    /// Adds to what is there, so a second call gives the start counts twice.
    /// </summary>
    public void AddStartIngredients()
    {
        foreach (var ingredient in settings.Database.Items.Where(ingredient => ingredient.StartCount > 0))
            Add(ingredient.Id, ingredient.StartCount);
    }

    public void ReserveFood(string id, int amount) => SetReserve(id, reserve.GetValueOrDefault(id) + amount);

    public void ClearReserve(string id)
    {
        if (reserve.ContainsKey(id))
            SetReserve(id, 0);
    }

    /// <summary>
    /// Walks a copy of the keys, because SetReserve writes the dictionary and raises an event
    /// inside the loop.
    /// </summary>
    public void ClearReserve() => reserve.Keys.ToList().ForEach(ClearReserve);

    /// <summary>
    /// Without a record Find returns the default struct, so the amount is 0.
    /// </summary>
    public int GetBottleAmount(string first, string second) => Storage.Bottles.Find(bottle => bottle.IsOf(first, second)).Amount;

    public Bottle? AddBottle(string first, string second, int amount)
    {
        if (amount < 0)
            return null;

        var bottles = Storage.Bottles;
        var index = bottles.FindLastIndex(bottle => bottle.IsOf(first, second));
        // The old amount carries over but the date is renewed for the whole record: 2 bottles plus
        // 1 become 3, dated now.
        var added = new Bottle(first, second, amount + (index < 0 ? 0 : bottles[index].Amount), Time.UtcNow);
        if (index < 0)
            bottles.Add(added);
        else
            bottles[index] = added;

        Commit(added);
        return added;
    }

    public bool TryDebitingBottle(string first, string second, int amount)
    {
        var bottles = Storage.Bottles;
        var index = bottles.FindIndex(bottle => bottle.IsOf(first, second));
        // False, with nothing changed, for a negative amount, an unknown pair or too few bottles.
        if (amount < 0 || index < 0 || bottles[index].Amount < amount)
            return false;

        Commit(bottles[index] = bottles[index] with { Amount = bottles[index].Amount - amount });
        return true;
    }

    public bool TryGetMixtureType(string first, string second, out MixtureType type)
    {
        // Both ingredients have to be known; otherwise the type is None and the result false.
        type = TryGetInfo(first, out var a) && TryGetInfo(second, out var b) ? TypeOf(a, b) : MixtureType.None;
        return type != MixtureType.None;
    }

    public bool TryBlendIngredients(string first, string second, out MixtureInfo mixture)
    {
        mixture = default;
        if (!TryGetInfo(first, out var a) || !TryGetInfo(second, out var b) || settings.BottlePrefabs.GetValueOrDefault(TypeOf(a, b)) is not { } bottle)
            return false;

        // Mixed with itself, an ingredient would show one colour twice, so its SecondColor is used
        // for the second part and its Background serves as the overlay.
        var (overlay, secondColor) = first == second ? (a.Background, a.SecondColor) : (b.Overlay, b.FirstColor);
        mixture = new(TypeOf(a, b), a.Background, overlay, bottle, a.FirstColor, secondColor);
        return true;
    }

    private static MixtureType TypeOf(Ingredient first, Ingredient second) => (first.IsSpecial, second.IsSpecial) switch
    {
        (true, true) => MixtureType.Special,
        (false, false) => MixtureType.Default,
        _ => MixtureType.HalfSpecial,
    };

    private void SetReserve(string id, int amount)
    {
        reserve[id] = amount;
        CallOnItemAmountChanged(id, GetIngredientAmount(id, withReserve: true));
    }

    private void Commit(Bottle changed)
    {
        // Saved before the event, so listeners run with the change already stored.
        SaveStorage();
        onBottleAmountChanged?.Invoke(changed.FirstIngredient, changed.SecondIngredient, changed.Amount);
    }
}
