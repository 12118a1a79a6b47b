/*
 * Holds the references through which other code reaches the canvas, its layer parents and its
 * shared windows. The popups here are reused between showings, whereas PopupNoInternet and
 * PopupRateGame are made for each one and so have no field.
 */
using Pelko.CurrencySystem;
using Pelko.Iap;
using Pelko.Settings;

namespace Pelko.UI;

/// <summary>The game's one canvas, with its layers and the windows that always live on it.</summary>
public sealed class RootCanvas : UIComponent
{
    public Canvas canvas = null!;
    public Image Vignette = null!;
    public PopupBroken PopupBroken = null!;
    public PopupRescue PopupRescue = null!;
    public PopupBreakGame PopupBreakGame = null!;
    public PopupGoToMall PopupGoToMall = null!;
    public PopupBabySleep PopupBabySleep = null!;
    /// <summary>
    /// Looked up by the currency that is short; one without an entry has no popup.
    /// </summary>
    public SerializableDictionary<CurrencyType, PopupNotEnough> PopupNotEnoughResource = [];
    public IapShopView IapShop = null!;
    public SettingsView SettingsWindow = null!;
    public RectTransform PopupsParent = null!;
    public RectTransform TagsParent = null!;
    public RectTransform ScreensParent = null!;
    public SceneObject VfxZzz = null!;
    public RectTransform AdsBannerStub = null!;
    public SerializableRange AspectBounds;

    public Canvas Canvas => canvas;
    public GraphicRaycaster Raycaster => Require<GraphicRaycaster>();
}
