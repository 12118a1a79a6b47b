/*
 * Turns purchases and window openings into events of two levels. A Send method picks the settings
 * section of its place, which supplies the provider and the header, and the header becomes the
 * event name. Where an id belongs to the action, SendNestedEvent wraps key and id in a dictionary
 * of one entry; where there is none, the key itself is the value. The class keeps no state of its
 * own, so its methods need no order.
 */
using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>Purchases and windows of the wardrobe, the colour book, the fridge and the blender, each place under its header and mask.</summary>
public sealed class GeneralAnalyticsController(GeneralAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
{
    public sealed class Settings
    {
        public WardrobeSettings Wardrobe = new();
        public ColorBookSettings ColorBook = new();
        public FridgeSettings Fridge = new();
        public FoodCombineSettings FoodCombine = new();
    }

    public sealed class WardrobeSettings : AnalyticsControllerSettings
    {
        public string HeaderKey = "wardrobe_buy_customization";
    }

    public sealed class ColorBookSettings : AnalyticsControllerSettings
    {
        public string HeaderKey = "game_colorbook";
        public string PictureSaveKey = "picture_save";
        public string PictureBuyKey = "picture_buy";
    }

    public sealed class FridgeSettings : AnalyticsControllerSettings
    {
        public string HeaderKey = "fridge_activities";
        public string FridgeBuyFoodKey = "fridge_buy_food";
        public string CoinConvertWindowOpenKey = "coin_convert_window_open";
        public string ConvertGemsIntoCoinsKey = "convert_gems_into_coins";
    }

    /// <summary>
    /// The base class supplies the mixing key, the repair key and the lookup of bottle keys; only
    /// what this controller needs beyond them is added here.
    /// </summary>
    public sealed class FoodCombineSettings : BlenderAnalyticsKeys
    {
        public string HeaderKey = "blender_activities";
        public string WindowBrokenBlenderOpenKey = "window_broken_blender_open";
    }

    /// <summary>
    /// Read through settings on each access, so a section object replaced at run time is used from
    /// the next event on.
    /// </summary>
    private ColorBookSettings Book => settings.ColorBook;
    private FridgeSettings Fridge => settings.Fridge;
    private FoodCombineSettings Blender => settings.FoodCombine;

    /// <summary>
    /// The id goes straight under the header, with no key between them.
    /// </summary>
    public void SendBabyCustomizationBuy(string id) => analyticsManager.SendEvent(settings.Wardrobe.Provider, settings.Wardrobe.HeaderKey, id);

    /// <summary>
    /// With the default keys, picture "p1" goes out as game_colorbook with picture_save = "p1".
    /// </summary>
    public void SendColorBookSave(string id) => SendNestedEvent(Book.Provider, Book.HeaderKey, Book.PictureSaveKey, id);

    public void SendColorBookBuy(string id) => SendNestedEvent(Book.Provider, Book.HeaderKey, Book.PictureBuyKey, id);

    public void SendBuyFoodInFridge(string foodId) => SendNestedEvent(Fridge.Provider, Fridge.HeaderKey, Fridge.FridgeBuyFoodKey, foodId);

    public void SendCoinConvertWindowOpen() => analyticsManager.SendEvent(Fridge.Provider, Fridge.HeaderKey, Fridge.CoinConvertWindowOpenKey);

    public void SendConvertGemsIntoCoinsInFridge() => analyticsManager.SendEvent(Fridge.Provider, Fridge.HeaderKey, Fridge.ConvertGemsIntoCoinsKey);

    public void SendMixBottle(MixtureType type)
    {
        // A null bottle key means there is no name to report for the mixture, and then no event is
        // sent.
        if (Blender.FindBottleKey(type, sender: this) is { } bottle)
            SendNestedEvent(Blender.Provider, Blender.HeaderKey, Blender.BlenderMixFoodKey, bottle);
    }

    public void SendWindowBrokenBlenderOpen() => analyticsManager.SendEvent(Blender.Provider, Blender.HeaderKey, Blender.WindowBrokenBlenderOpenKey);

    public void SendRewardedFixBlender() => analyticsManager.SendEvent(Blender.Provider, Blender.HeaderKey, Blender.RewardedFixBlenderKey);

    /// <summary>
    /// The dictionary is new for each call. A null key makes it throw, while a null value is stored
    /// as it is.
    /// </summary>
    public void SendNestedEvent(AnalyticsProviderType provider, string header, string key, string value) =>
        analyticsManager.SendEvent(provider, header, new Dictionary<string, object> { [key] = value });
}
