using Pelko.LocalServices;

namespace Pelko.Scenes;

/// <summary>The screens that belong to the local services, as those of a real ad network and store would to them.</summary>
public static class ServiceScreens
{
    public static void Build(SceneObject root, SceneEntity mainCanvas)
    {
        HouseAds.Banner(mainCanvas);
        HouseAds.Card(root.Child("House card"));
        StoreSheet.Build(root.Child("Store sheet"));
    }

    /// <summary>An inactive canvas of its own, over all that the game's cameras draw.</summary>
    internal static RectTransform CoveringScreen(this SceneObject host) =>
        host.Child("Screen").Inactive().AsRect().Sorted(SortOrders.Services).With(screen => screen.Require<Canvas>().Mode = CanvasMode.Overlay);

    internal static PopUp PoppingUp(this RectTransform layer, SceneEntity panel, bool coversScreen = false) =>
        layer.Add(new PopUp { group = layer.Add(new CanvasGroup()), panel = panel.Transform, coversScreen = coversScreen });
}
