/*
 * Assembles the main canvas by calling the other recipes in turn, each on its own child of the
 * canvas. Children made later are drawn over earlier ones unless a sorting order says otherwise,
 * so the order of the calls matters. References that are needed later are gathered in one
 * RootCanvas object, which is added to the canvas only after all of them are set.
 */
using Pelko.CurrencySystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The main scene's canvas, from back to front.</summary>
public static class RootCanvasRecipe
{
    public static RootCanvas Build(SceneObject root, Camera camera)
    {
        var rect = root.AsRect();
        var canvas = rect.Add(new Canvas { Mode = CanvasMode.Camera, WorldCamera = camera, SortingOrder = SortOrders.Hud });
        rect.Add(new GraphicRaycaster());
        canvas.FitToScreen();

        // Created early but not attached yet: the lines below fill its fields one by one, and
        // AddPopups fills the popup ones.
        var parts = new RootCanvas { canvas = canvas, AspectBounds = new(0.45f, 0.75f) };
        // Only the border of the picture is drawn, so the middle of the screen stays clear even
        // when the vignette is switched on.
        parts.Vignette = rect.Picture("ui/backdrop/vignette").Stretched().With(image => image.FillsCenter = false).Inactive();
        parts.VfxZzz = Zzz(rect);
        parts.TagsParent = rect.Box("Tags");
        parts.ScreensParent = rect.Sheet("Screens");
        BottomPanelRecipe.Build(rect);
        TopPanelRecipe.Build(rect);
        // Has zero height, so it takes up no room at the bottom edge until something gives it a
        // height.
        parts.AdsBannerStub = rect.Box("BannerStub").Sized(Canvas.ScreenSize.X, 0f).Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom)
            .Add(new Image { Color = Palette.Lilac }).RectTransform;
        parts.IapShop = ShopRecipe.Build(rect.Sheet("Shop").Sorted(SortOrders.Shop));
        // No reference to this panel is kept in parts, so Bound is called on it right here, as for
        // the tutorial, loading and age gate screens.
        RewardPanelRecipe.Build(rect.Sheet("Rewards").Sorted(SortOrders.RewardPanel)).Bound();
        AddPopups(parts, rect.Sheet("Popups").Sorted(SortOrders.Popups));
        TutorialWindowRecipe.Build(rect.Sheet("Tutorial").Sorted(SortOrders.Tutorial)).Bound();
        LoadingScreens.ForMiniGames(rect.Sheet("Loading").Sorted(SortOrders.Loading)).Bound();
        AgeGateRecipe.Build(rect.Sheet("AgeGate").Sorted(SortOrders.AgeGate)).Bound();
        // Must stay last, so that the component is added and bound with its fields filled.
        return rect.Add(parts).Bound();
    }

    private static void AddPopups(RootCanvas parts, RectTransform layer)
    {
        parts.PopupsParent = layer;
        parts.SettingsWindow = SettingsRecipe.Build(layer.Box("Settings"));
        parts.PopupBabySleep = Popups.BabySleep(layer.Box("BabySleep"));
        parts.PopupBroken = Popups.Broken(layer.Box("Broken"));
        parts.PopupGoToMall = Popups.GoToMall(layer.Box("GoToMall"));
        parts.PopupBreakGame = Popups.BreakGame(layer.Box("BreakGame"));
        parts.PopupRescue = Popups.Rescue(layer.Box("Rescue"));
        // Gives each listed currency a popup of its own, named for example NotEnoughCoin. A
        // currency missing from this list gets no entry in the dictionary, so a new one has to be
        // added here too.
        foreach (var currency in (CurrencyType[])[CurrencyType.Coin, CurrencyType.Ticket, CurrencyType.Crystal])
            parts.PopupNotEnoughResource[currency] = Popups.NotEnough(layer.Box($"NotEnough{currency}"), currency);
    }

    /// <summary>Drifts in from the side, in the rooms that the sleeping baby is not in.</summary>
    private static SceneObject Zzz(RectTransform canvas) => canvas.Box("Zzz").Pinned(Anchor.Right, -40f, -100f).Add(new ParticleSystem
    {
        Sprites = Effects.Pictures("zzz"),
        Rate = 1.2f,
        Shape = EmitterShape.Cone,
        Direction = Vector3.Normalize(new(-0.8f, 1f, 0f)),
        Spread = 8f,
        Speed = (170f, 200f),
        Lifetime = 3.5f,
        Size = (170f, 230f),
        StartRotation = (-15f, 15f),
        SizeOverLife = Effects.Swell,
        StartColor = Color.Hex("A9B4FF"),
    }).SceneObject;
}
