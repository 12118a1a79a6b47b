/*
 * Builds the templates for three kinds of item tag, each a root with a component whose Type tells
 * the kinds apart. Two of them share the round badge from Badge, while the currency tag puts its
 * picture and text on the button itself.
 */
using Pelko.UI.Tags;

namespace Pelko.Scenes;

/// <summary>The tags over the items of a belt: how many are left, what one costs, or that an ad gives one.</summary>
public static class Tags
{
    [Template("ui/tags/Counter")]
    private static void Counter(SceneObject root) => root.Add(new UITag { Type = TagType.Counter, text = Badge(root) });

    [Template("ui/tags/BuyForCurrency")]
    private static void BuyForCurrency(SceneObject root)
    {
        var button = root.PictureButton("Buy", Hue.Green.Of("pill"), 250f, 130f).Sized(250f, 160f);
        root.Add(new UITag
        {
            Type = TagType.BuyForCurrency,
            button = button.Plain,
            image = button.Content.Picture("ui/currency/coin", 84f, 84f).Pinned(Anchor.Left, 62f, 4f),
            text = button.Content.Label("", 58f, 115f).Outlined().Placed(40f, 4f),
        });
    }

    [Template("ui/tags/BuyForAds")]
    private static void BuyForAds(SceneObject root) =>
        root.Add(new BuyOnZeroCounter { Type = TagType.BuyForAds, text = Badge(root), button = root.RoundButton("Buy", Hue.Violet, "ad", 160f).Plain });

    /// <summary>
    /// Draws the circle first so that the label lies over it, and returns the label, still empty,
    /// for the tag to hold as its text.
    /// </summary>
    private static Text Badge(SceneObject root)
    {
        root.Picture(Hue.Blue.Of("round"), 124f);
        return root.Label("", 58f, 80f).Outlined().Placed(0f, 4f);
    }
}
