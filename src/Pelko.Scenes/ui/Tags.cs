using Pelko.UI.Tags;

namespace Pelko.Scenes;

/// <summary>The tags over the items of a belt: how many are left, and at none a button that gets more.</summary>
public static class Tags
{
    [Template("ui/tags/Counter")]
    private static void Counter(SceneObject root) => root.Add(new UITag { Type = TagType.Counter, text = Badge(root) });

    [Template("ui/tags/BuyForCurrency")]
    private static void BuyForCurrency(SceneObject root) => Refillable(root, TagType.BuyForCurrency, Hue.Green, "ui/currency/coin");

    [Template("ui/tags/BuyForAds")]
    private static void BuyForAds(SceneObject root) => Refillable(root, TagType.BuyForAds, Hue.Violet, "ui/icon/ad");

    private static void Refillable(SceneObject root, TagType type, Hue hue, string icon)
    {
        var amount = Badge(root);
        var button = root.PictureButton("Buy", hue.Of("round"), 160f);
        var image = button.Content.Picture(icon, 92f, 92f).Placed(0f, 5f);
        button.Content.Picture("ui/icon/plus", 60f).Pinned(Anchor.TopRight, -28f, -26f);
        root.Add(new BuyOnZeroCounter { Type = type, text = amount, button = button.Plain, image = image });
    }

    private static Text Badge(SceneObject root)
    {
        root.Picture(Hue.Blue.Of("round"), 116f);
        return root.Label("", 56f, 76f).Outlined().Placed(0f, 4f);
    }
}
