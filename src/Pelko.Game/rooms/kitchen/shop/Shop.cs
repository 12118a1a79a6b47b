/*
 * Builds a showcase for each shop in the settings' order that has a prefab, and passes presses on
 * their foods on as one event with the food's id. Construct comes first, then LoadAllShowcases,
 * which leaves each food at its price. UpdateAdsItems then works on the loaded showcases and draws
 * a new ad offer for each.
 */
using Pelko.General;
using Pelko.RayCastSystem;

namespace Pelko.Kitchen;

/// <summary>The belt of showcases behind the fridge. In each, one food at a time is given for an ad.</summary>
public sealed class Shop : Belt<Showcase>
{
    /// <summary>Times are in seconds; an effect is a punch of scale.</summary>
    public sealed class Settings
    {
        public List<ShopType> ShopsOrder = [];
        public SerializableDictionary<ShopType, Showcase?> ShowcasesPrefabs = [];

        /// <summary>The foods among which each shop's ad offer is drawn.</summary>
        public SerializableDictionary<ShopType, List<string>> ItemsByType = [];
        public float BoughtFlyTime = 1f;
        public Curve BoughtFlyEase = Curve.Linear();
        public Vector3 FlyScaleEffect;
        public float FlyElasticity = 1f;
        public Vector3 BounceScaleEffect;
        public float BounceTime = 0.1f;
        public Vector3 JumpInPosition = new(0f, 0f, -1f);
        public float JumpInPower = 0.5f;
        public float JumpInDuration = 0.2f;
        public Curve JumpInEase = Curve.Linear();
        public Vector3 JumpInBounceScaleEffect;
        public float JumpInBounceTime = 0.1f;
    }

    /// <summary>
    /// The last offer by shop type, kept so that the next draw can avoid it.
    /// </summary>
    private readonly Dictionary<ShopType, string?> adsItems = [];
    private Settings settings = null!;
    private Showcase.Factory showcaseFactory = null!;
    private RayCastManager rayCastManager = null!;
    private FoodManager foodManager = null!;

    public event Action<string, ShowcaseItem>? OnBtnBuyClick;

    public void Construct(Settings settings, Showcase.Factory showcaseFactory, RayCastManager rayCastManager, FoodManager foodManager) =>
        (this.settings, this.showcaseFactory, this.rayCastManager, this.foodManager) = (settings, showcaseFactory, rayCastManager, foodManager);

    public void LoadAllShowcases()
    {
        // OfType lets no null through, so a shop without a prefab is skipped and the rest keep
        // their order.
        foreach (var template in settings.ShopsOrder.Select(settings.ShowcasesPrefabs.GetValueOrDefault).OfType<Showcase>())
        {
            var showcase = showcaseFactory.Create(template, Transform);
            foreach (var (id, item) in showcase.Items)
            {
                // The loop variables are new in each pass, so each handler keeps its own food and
                // id.
                item.OnBtnBuyClick += () => OnBtnBuyClick?.Invoke(id, item);
                if (foodManager.TryGetInfo(id, out var info))
                    item.Price = info.Price;
                // Assigned although false is the default, because the setter is what switches the
                // views.
                item.IsForAds = false;
                item.Setup(rayCastManager);
            }

            Add(showcase);
        }
    }

    public void UpdateAdsItems()
    {
        foreach (var showcase in collection)
        {
            // The draw runs before its result is stored, so it still sees the previous offer. An
            // id that the showcase lacks, or null, leaves all its foods at their price.
            var offer = adsItems[showcase.Type] = GetRandomNotAdsFoodId(showcase.Type);
            foreach (var (id, item) in showcase.Items)
                item.IsForAds = id == offer;
        }
    }

    /// <summary>A shop with a single food gives that one all the same, and one with none gives null.</summary>
    public string? GetRandomNotAdsFoodId(ShopType type)
    {
        var ids = settings.ItemsByType.GetValueOrDefault(type);
        // With foods a and b and a last offer of a, only b is left to draw. With a alone the
        // filtered list is empty, so the second draw takes a from the full list.
        return ids?.FindAll(id => id != adsItems.GetValueOrDefault(type)).GetRandomItem() ?? ids.GetRandomItem();
    }

    public ShowcaseItem? GetShowcaseItemByFoodId(string id) =>
        collection.Select(showcase => showcase.Items.GetValueOrDefault(id)).FirstOrDefault(item => item is not null);
}
