/*
 * Dresses the figure by keeping two ids per category, the one in use and the one shown, and a
 * similar pair for the diaper. The constructor only loads the saved choices; Initialize must run
 * before the figure shows them. Every change of a shown item goes through the private SetItem,
 * which calls the category's switcher and then updates the hidden body parts. Previews change only
 * the shown id, and ApplyItem or ApplyDiaper copies it to the one in use and saves it.
 */
using Pelko.Baby;
using Pelko.Bathroom;
using Pelko.CameraSystem;
using Pelko.EnvironmentSystem;
using Pelko.PreferenceSystem;
using Pelko.ScreenshotSystem;

namespace BabySystem.Baby.Customization;

/// <summary>
/// What the baby wears. In each category one item is in use, which is saved, and one is shown; they differ while the wardrobe
/// previews another or a room has undressed the baby.
/// </summary>
public sealed class DressController : IInitializable
{
    public sealed class Settings
    {
        /// <summary>What each category shows when nothing else is worn.</summary>
        public SerializableDictionary<CustomizableCategory, string> BaseItem = [];

        /// <summary>
        /// Used when no diaper has been saved.
        /// </summary>
        public string BaseDiaper = "";
        public Vector2Int AvatarSize = new(256, 256);
    }

    private const string DiaperKey = "DIAPER_IN_USE";

    private readonly Settings settings;
    private readonly BabyView view;
    private readonly CustomizationManager catalogue;
    private readonly DiaperManager diaperManager;
    private readonly CameraManager cameraManager;
    private readonly ScreenshotManager screenshotManager;
    private readonly EnvironmentManager environmentManager;
    private readonly IPreferenceManager preferenceManager;
    /// <summary>
    /// The saved choice of each category; null where nothing is worn and no base item is set.
    /// </summary>
    private readonly Dictionary<CustomizableCategory, string?> inUseItems = [];
    /// <summary>
    /// What the figure shows now, saved or not.
    /// </summary>
    private readonly Dictionary<CustomizableCategory, string?> activeItems = [];
    /// <summary>
    /// The part hidden by each category's shown item. It is kept per category because two garments
    /// may hide the same part.
    /// </summary>
    private readonly Dictionary<CustomizableCategory, HiddenBabyParts> hiddenBodyPart = [];
    private readonly Dictionary<CustomizableCategory, CustomizableItemSwitcher> itemController = [];
    private readonly Dictionary<string, string> clothingIdsCollection = [];
    /// <summary>
    /// The saved diaper; activeDiaper is the one last asked for and becomes this one in
    /// ApplyDiaper.
    /// </summary>
    private string inUseDiaper;
    private string activeDiaper;

    public DressController(
        Settings settings,
        BabyView view,
        CustomizationManager catalogue,
        DiaperManager diaperManager,
        CameraManager cameraManager,
        ScreenshotManager screenshotManager,
        EnvironmentManager environmentManager,
        IPreferenceManager preferenceManager)
    {
        this.settings = settings;
        this.view = view;
        this.catalogue = catalogue;
        this.diaperManager = diaperManager;
        this.cameraManager = cameraManager;
        this.screenshotManager = screenshotManager;
        this.environmentManager = environmentManager;
        this.preferenceManager = preferenceManager;

        foreach (var category in CustomizationManager.Categories)
        {
            var saved = preferenceManager.LoadValue(InUseKey(category), "");
            // An empty save means that nothing was chosen, so the base item is taken. That may
            // itself be null when the settings list none for the category.
            activeItems[category] = inUseItems[category] = saved.IsNullOrEmpty() ? GetBaseItem(category) : saved;
            // Each category gets its own switcher, since ClothingSwitcher remembers the garment it
            // must hide next time.
            itemController[category] = category switch
            {
                CustomizableCategory.Skin => new SkinSwitcher(view, catalogue),
                CustomizableCategory.Eyes => new EyesSwitcher(view, catalogue),
                _ => new ClothingSwitcher(view),
            };
        }

        activeDiaper = inUseDiaper = preferenceManager.LoadValue(DiaperKey, settings.BaseDiaper);
    }

    /// <summary>An item was taken out of use or into use.</summary>
    public event Action<string?, bool>? OnClothingStateChanged;

    public event Action<Texture>? OnAvatarChanged;

    public IReadOnlyDictionary<CustomizableCategory, string?> ItemsInUse => inUseItems;

    /// <summary>From a garment's id to the name of its object.</summary>
    public IReadOnlyDictionary<string, string> ClothingIdsCollection => clothingIdsCollection;

    public void Initialize()
    {
        // The garments are cached and all hidden first, so that only those in use are visible once
        // ReturnInUseItems has run.
        CacheClothing();
        view.SetAllClothingVisible(false);
        ReturnInUseItems();
    }

    public string? GetCurrentItem(CustomizableCategory category) => activeItems.GetValueOrDefault(category);

    public string? GetInUseItem(CustomizableCategory category) => inUseItems.GetValueOrDefault(category);

    public string? GetBaseItem(CustomizableCategory category) => settings.BaseItem.GetValueOrDefault(category);

    /// <summary>Shows the item without taking it into use. An unknown id does nothing.</summary>
    public void SetItem(string id)
    {
        // Works for eyes and skins too, because the category lookup covers items of any kind.
        if (catalogue.TryGetClothingCategory(id, out var category))
            SetItem(category, id);
    }

    /// <summary>Takes the shown item into use.</summary>
    public void ApplyItem(CustomizableCategory category)
    {
        // Listeners hear the old id leave before the new one arrives. Both calls come even when
        // the two ids are equal.
        OnClothingStateChanged?.Invoke(inUseItems[category], false);
        var id = inUseItems[category] = activeItems[category];
        // Null is stored as an empty string, which the constructor reads as no choice and replaces
        // with the base item.
        preferenceManager.SaveValue(InUseKey(category), id ?? "");
        OnClothingStateChanged?.Invoke(id, true);
    }

    public void SetBaseItem(CustomizableCategory category)
    {
        // ApplyItem takes whatever is shown, so the base item has to be shown first.
        SetItem(category, GetBaseItem(category));
        ApplyItem(category);
    }

    public void ReturnInUseItem(CustomizableCategory category) => SetItem(category, inUseItems[category]);

    public void ReturnInUseItems()
    {
        // Covers eyes and skin as well, unlike the SetUndress overload without categories, and so
        // ends a preview of any kind.
        SetUndress(false, CustomizationManager.Categories);
        SetDiaper(inUseDiaper);
    }

    /// <summary>Shows the base garments, or those in use again. Nothing is saved.</summary>
    public void SetUndress(bool value) => SetUndress(value, CustomizationManager.ClothingCategories);

    /// <summary>
    /// True shows each category's base item and false the one in use. The ids in use stay
    /// untouched, which is what makes undressing reversible.
    /// </summary>
    public void SetUndress(bool value, params IEnumerable<CustomizableCategory> categories)
    {
        foreach (var category in categories)
            SetItem(category, value ? GetBaseItem(category) : inUseItems[category]);
    }

    public void SetDiaper(string id)
    {
        activeDiaper = id;
        if (diaperManager.TryGetInfo(id, out var diaper))
            view.DiaperMesh.Material.MainTexture = diaper.Texture;
        else
            this.LogError($"No diaper with type {id}");
    }

    public void SetFreeDiaper() => SetDiaper(diaperManager.FreeItemId);

    /// <summary>
    /// Makes the diaper last passed to SetDiaper the saved one.
    /// </summary>
    public void ApplyDiaper() => preferenceManager.SaveValue(DiaperKey, inUseDiaper = activeDiaper);

    /// <summary>
    /// Read from the material, so during a preview it is the previewed texture.
    /// </summary>
    public Texture? GetDiaperTexture() => view.DiaperMesh.Material.MainTexture;

    public void SetDiaperVisible(bool value) => view.DiaperMesh.SceneObject.SetActive(value);

    /// <summary>Photographs the double, by daylight. The photo booth must be loaded.</summary>
    public void UpdateAvatar()
    {
        // The pattern rejects both a missing camera and a destroyed one. OnAvatarChanged is then
        // not raised.
        if (cameraManager.GetCamera(CameraType.BabyAvatarCapture) is not { IsDestroyed: false } camera)
        {
            this.LogError($"No available {CameraType.BabyAvatarCapture}!");
            return;
        }

        // Remembered before the light goes on and put back before listeners get the picture, so
        // the room looks as it did.
        var lighting = environmentManager.CurrentLightingState;
        environmentManager.TurnLightOn();
        var picture = screenshotManager.TakeScreenshot(camera, settings.AvatarSize);
        environmentManager.SetLighting(lighting);
        OnAvatarChanged?.Invoke(picture);
    }

    /// <summary>
    /// The category's name is part of the key, as in CUSTOMIZABLE_IN_USE:Cap, so renaming an enum
    /// member would lose the saved choice.
    /// </summary>
    private static string InUseKey(CustomizableCategory category) => $"CUSTOMIZABLE_IN_USE:{category}";

    /// <summary>
    /// Collects the object name of each garment in the catalogue and hands the names to the view.
    /// Garments that hide a body part are listed apart, because the view gives them the skin
    /// material.
    /// </summary>
    private void CacheClothing()
    {
        var showingSkin = new List<string>();
        foreach (var id in CustomizationManager.ClothingCategories.SelectMany(category => catalogue.Items[category]))
        {
            // Skips an item that is filed under a clothing category but is not a ClothingInfo.
            if (!catalogue.TryGetClothingInfo(id, out var info))
                continue;

            clothingIdsCollection[id] = info.Name;
            if (info.HiddenBabyParts != HiddenBabyParts.None)
                showingSkin.Add(id);
        }

        view.CacheClothing(clothingIdsCollection);
        view.SetSkinMaterialIntoClothes(showingSkin);
    }

    /// <summary>
    /// The one path by which a shown item changes. The category must be one of
    /// CustomizationManager.Categories, since the others have no switcher. A null id is allowed and
    /// shows nothing.
    /// </summary>
    private void SetItem(CustomizableCategory category, string? id)
    {
        itemController[category].SwitchTo(activeItems[category] = id);
        // Read before the next line overwrites it, or the part hidden until now could not be shown
        // again.
        var wasHidden = hiddenBodyPart.GetValueOrDefault(category);
        // Eyes, skins, null and unknown ids are not garments, so they hide nothing.
        var hidden = hiddenBodyPart[category] = catalogue.TryGetClothingInfo(id, out var info) ? info.HiddenBabyParts : HiddenBabyParts.None;
        // The old part returns only if no category hides it any more. If a shirt hiding Chest
        // gives way to one hiding None, no Chest is left among the values and the chest shows. If
        // a second garment still hides Chest, it stays hidden.
        view.SetBodyPartVisible(!hiddenBodyPart.ContainsValue(wasHidden), wasHidden);
        view.SetBodyPartVisible(false, hidden);
    }
}
