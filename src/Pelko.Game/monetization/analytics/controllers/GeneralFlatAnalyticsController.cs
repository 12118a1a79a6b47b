/*
 * Sends purchases and window openings as a plain pair of event name and value, with no dictionary.
 * Each Send method chooses the name from its settings section, and the private Send adds the
 * provider of that section. An action with an id uses the id as its value, while a window event
 * uses a fixed word. No state is kept between calls.
 */
using Pelko.Kitchen;

namespace Pelko.Analytics;

/// <summary>The events of <see cref="GeneralAnalyticsController"/> under flat names.</summary>
public sealed class GeneralFlatAnalyticsController(GeneralFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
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

    /// <summary>
    /// There is no header here: each key is a whole event name, so each carries the game_colorbook
    /// prefix itself.
    /// </summary>
    public sealed class ColorBookSettings : AnalyticsControllerSettings
    {
        public string PictureSaveKey = "game_colorbook_picture_save";
        public string PictureBuyKey = "game_colorbook_picture_buy";
    }

    public sealed class FridgeSettings : AnalyticsControllerSettings
    {
        public string FridgeBuyFoodKey = "fridge_buy_food";
        /// <summary>
        /// Event name shared by the opening of the window and the conversion of gems. Only the
        /// value, window_open or convert_gems_into_coins, tells them apart.
        /// </summary>
        public string CoinConvertWindowHeader = "window_convert_coins_fridge";
        public string CoinConvertWindowOpenKey = "window_open";
        public string ConvertGemsIntoCoinsKey = "convert_gems_into_coins";
    }

    public sealed class FoodCombineSettings : BlenderAnalyticsKeys
    {
        /// <summary>
        /// Event name shared by the opening of the window and the rewarded repair, again told apart
        /// by the value.
        /// </summary>
        public string WindowBrokenBlenderHeader = "window_broken_blender";
        public string WindowBrokenBlenderOpenKey = "window_open";
    }

    private FridgeSettings Fridge => settings.Fridge;
    private FoodCombineSettings Blender => settings.FoodCombine;

    public void SendBabyCustomizationBuy(string id) => Send(settings.Wardrobe, settings.Wardrobe.HeaderKey, id);

    public void SendColorBookSave(string id) => Send(settings.ColorBook, settings.ColorBook.PictureSaveKey, id);

    public void SendColorBookBuy(string id) => Send(settings.ColorBook, settings.ColorBook.PictureBuyKey, id);

    public void SendBuyFoodInFridge(string foodId) => Send(Fridge, Fridge.FridgeBuyFoodKey, foodId);

    public void SendCoinConvertWindowOpen() => Send(Fridge, Fridge.CoinConvertWindowHeader, Fridge.CoinConvertWindowOpenKey);

    public void SendConvertGemsIntoCoinsInFridge() => Send(Fridge, Fridge.CoinConvertWindowHeader, Fridge.ConvertGemsIntoCoinsKey);

    public void SendMixBottle(MixtureType type)
    {
        // Without a bottle key nothing is sent. Otherwise the mixing key is the event name and the
        // bottle key its value.
        if (Blender.FindBottleKey(type, sender: this) is { } bottle)
            Send(Blender, Blender.BlenderMixFoodKey, bottle);
    }

    public void SendWindowBrokenBlenderOpen() => Send(Blender, Blender.WindowBrokenBlenderHeader, Blender.WindowBrokenBlenderOpenKey);

    public void SendRewardedFixBlender() => Send(Blender, Blender.WindowBrokenBlenderHeader, Blender.RewardedFixBlenderKey);

    /// <summary>
    /// Only the provider is read from the section. The name is passed separately because the colour
    /// book, the fridge and the blender each use more than one event name.
    /// </summary>
    private void Send(AnalyticsControllerSettings place, string eventName, string value) => analyticsManager.SendEvent(place.Provider, eventName, value);
}
