/*
 * Lays a plate for each ingredient and bottle in stock behind an ad plate, newest first, and
 * reports changes of their amounts. The Load methods gather PlateData and hand it to Serve, and
 * TryPrepare builds a plate with its content from such data. Amounts are asked of the FoodManager
 * each time, so the data on a plate only says which food it is. The events of the food and effects
 * managers are followed only while the table is active, and Construct has to come before all of
 * this.
 */
using System.Diagnostics.CodeAnalysis;
using Pelko.DragSystem;
using Pelko.DragSystem.Processors;
using Pelko.EffectsSystem;
using Pelko.General;

namespace Pelko.Kitchen;

/// <summary>The belt of plates that shows the food in stock. This file holds how it is laid.</summary>
public sealed partial class FoodTable : BeltServer<PlateData, Plate>
{
    /// <summary>
    /// The ad plate is not counted, so a table without food holds three plates: the ad and two
    /// empty ones.
    /// </summary>
    private const int LeastPlatesBesideAd = 2;

    public Plate platePrefab = null!;
    public SceneObject plusIconPrefab = null!;

    private FoodManager foodManager = null!;
    private EffectsManager effectsManager = null!;

    /// <summary>Whether a table that has been eaten bare gets the plus icon.</summary>
    public bool UsePlusIconOnEmptyPlates { get; set; } = true;

    /// <summary>
    /// Also decides what becomes of a plate whose last unit is gone: it is removed while there are
    /// hidden plates, and otherwise stays on the table empty.
    /// </summary>
    public bool HasHiddenPlates => Count > VisibleSlotsCount;

    /// <summary>
    /// Evaluated anew at each enumeration, so every load sees the current storage.
    /// </summary>
    private IEnumerable<PlateData> StoredIngredients => foodManager.Storage.Items.Where(item => item.Amount > 0).Select(item => new PlateData(item));
    private IEnumerable<PlateData> StoredBottles => foodManager.Storage.Bottles.Where(bottle => bottle.Amount > 0).Select(bottle => new PlateData(bottle));

    public void Construct(FoodManager foodManager, EffectsManager effectsManager) => (this.foodManager, this.effectsManager) = (foodManager, effectsManager);

    public void LoadAllStorage() => Load([.. StoredIngredients, .. StoredBottles]);

    public void LoadIngredientsOnly() => Load([.. StoredIngredients]);

    /// <summary>The newest food, which the ad gave, grows on its plate.</summary>
    public void LoadAfterAdsReward(bool withBottles)
    {
        if (withBottles)
            LoadAllStorage();
        else
            LoadIngredientsOnly();

        // Moves the belt on at once to show off the new food; FreeFoodOffer later takes it back
        // with ShiftRight.
        ShiftLeft(instantly: true);
        // The ad lies first and the rest are sorted by date, so the food just given is second,
        // provided that its give date was renewed.
        if (collection is [_, { IsEmpty: false } newest, ..])
        {
            newest.HideItem(returnItem: true);
            newest.Show();
        }
    }

    /// <summary>The tutorial's table: the ingredients between two empty plates.</summary>
    public void LoadDemo() => Serve([PlateData.CreateEmpty(), .. StoredIngredients, PlateData.CreateEmpty()]);

    /// <summary>The visible plates with an ingredient or a bottle.</summary>
    public List<Plate> GetPlatesWithFood() => [.. GetVisibleItems().Where(plate => plate.Data.IsIngredient || plate.Data.IsBottle)];

    public override int GetAmount(Plate item) => AmountOf(item.Data);

    public override void Clear()
    {
        // The flights are kept apart from the belt, so clearing the plates alone would leave the
        // copies in the air.
        base.Clear();
        DestroyAllFlights();
    }

    protected override bool TryPrepare(PlateData data, [NotNullWhen(true)] out Plate? prepared)
    {
        prepared = null;
        var content = CreateContent(data);
        // Only an empty plate may go without content. A food that has run out, is unknown or has
        // no prefab gets no plate, and this is settled before the plate is instantiated, so
        // nothing has to be destroyed.
        if (content is null && data.ContentType != PlateContentType.Empty)
            return false;

        prepared = platePrefab.Instantiate(Transform);
        prepared.SetItem(content?.Transform, data);
        prepared.Name = "plate " + (content?.Name ?? "Empty");
        prepared.ShowDuration = MoveDuration;
        return true;
    }

    protected override void Trash(Plate item)
    {
        // Emptying also resets the data, so a flight that lands later finds an empty plate and
        // does not call Show on it.
        item.Empty();
        item.SceneObject.Destroy();
    }

    // While a unit flies, the plate's content is hidden, and its regrowth would cut the return from a drag short.
    protected override DragProcessor? GetDragProcessor(Plate item) =>
        item.IsEmpty || FlyingPlates.Contains(item) ? null : new FollowDragProcessor(updater, item.ItemTransform);

    protected override void OnItemMoveBegin(Plate item)
    {
        base.OnItemMoveBegin(item);
        item.PlayMove();
    }

    protected override void OnActivated()
    {
        effectsManager.onFlyCompleted += OnFlightCompleted;
        foodManager.onItemAmountChanged += OnIngredientAmountChanged;
        foodManager.onBottleAmountChanged += OnBottleAmountChanged;
    }

    protected override void OnDeactivated()
    {
        effectsManager.onFlyCompleted -= OnFlightCompleted;
        foodManager.onItemAmountChanged -= OnIngredientAmountChanged;
        foodManager.onBottleAmountChanged -= OnBottleAmountChanged;
    }

    /// <summary>
    /// A table destroyed while active is deactivated here, so that the managers do not go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => SetActive(false);

    private void Load(List<PlateData> food)
    {
        // Pads the caller's list in place, which both Load methods build afresh. One food gives
        // that food and one empty plate; the empties have the lowest possible date and so sort
        // last.
        while (food.Count < LeastPlatesBesideAd)
            food.Add(PlateData.CreateEmpty());

        // The ad is not sorted with the rest, so that it comes first also after the clock has been set back.
        Serve([new(PlateContentType.Ads, Time.UtcNow.AddTicks(food.Count)), .. food.OrderByDescending(data => data.GiveDate)]);
        // Food sorts ahead of the empties, so an empty second plate means a table without food.
        // UsePlusIconOnEmptyPlates is not asked here.
        if (GetVisibleItems() is [_, { IsEmpty: true } second, ..])
            AddIconOnEmptyPlate(second, instantly: true);
    }

    private SceneEntity? CreateContent(PlateData data)
    {
        // Has to come before the check of the amount, since AmountOf gives 0 for the ad.
        if (data.ContentType == PlateContentType.Ads)
            return Named(foodManager.GetAdsPlatePrefab().Instantiate(), "ads");
        if (AmountOf(data) <= 0)
            return null;
        if (data.IsIngredient)
            return foodManager.TryGetInfo(data.StoredItem.Id, out var info) ? Named(info.Prefab?.Instantiate(), "food " + info.Id) : null;

        var (first, second) = (data.Bottle.FirstIngredient, data.Bottle.SecondIngredient);
        // Two ingredients that do not blend give no content, and TryPrepare then lays no plate for
        // the bottle.
        if (!foodManager.TryBlendIngredients(first, second, out var mixture))
            return null;

        var bottle = mixture.BottlePrefab.Instantiate();
        bottle.Blend(mixture);
        return Named(bottle, $"bottle {first} + {second}");

        static SceneEntity? Named(SceneEntity? content, string name) => content?.With(it => it.Name = name);
    }

    private void AddIconOnEmptyPlate(Plate plate, bool instantly)
    {
        // With the icon IsEmpty turns false while the data still says Empty, so GetPlatesWithFood
        // leaves the plate out and its amount stays 0.
        plate.SetItem(plusIconPrefab.Instantiate(Transform).Transform, PlateData.CreateEmpty());
        if (!instantly)
            plate.Show();
    }

    /// <summary>
    /// Ingredients are counted with the reserve. The ad and empty plates fall to the last case and
    /// have 0.
    /// </summary>
    private int AmountOf(PlateData data) => data.ContentType switch
    {
        PlateContentType.Ingredient => foodManager.GetIngredientAmount(data.StoredItem.Id, withReserve: true),
        PlateContentType.Bottle => foodManager.GetBottleAmount(data.Bottle.FirstIngredient, data.Bottle.SecondIngredient),
        _ => 0,
    };

    private void OnIngredientAmountChanged(string id, int amount) => ReportAmount(data => data.IsIngredient && data.StoredItem.Id == id, amount);

    private void OnBottleAmountChanged(string first, string second, int amount) =>
        ReportAmount(data => data.IsBottle && data.Bottle.IsOf(first, second), amount);

    /// <summary>
    /// Searches the whole collection and not just the visible plates. A food without a plate is
    /// passed over, and gets one only when the table is loaded again.
    /// </summary>
    private void ReportAmount(Predicate<PlateData> holdsIt, int amount)
    {
        if (collection.Find(plate => holdsIt(plate.Data)) is { } found)
            CallOnItemAmountChanged(found, amount);
    }
}
