/*
 * Builds the shop: a scrolling column with an offline notice and a shelf each for crystals, coins
 * and tickets, below an awning with an exit button. The view object is made first because the
 * shelves register themselves in it, filling its currency bar and its card lists. The opening
 * animation refers to the first crystal card, so it must be set up after the shelves. Pack names
 * such as "crystals_small" tie things together, serving as object name, product id and picture
 * name.
 */
using Pelko.CurrencySystem;
using Pelko.General;
using Pelko.Iap;

namespace Pelko.Scenes;

public static class ShopRecipe
{
    /// <summary>
    /// Three cards with two gaps of 15 fill a row exactly: 3 * 410 + 2 * 15 = 1260.
    /// </summary>
    private const float CardWidth = 410f;
    private const float CardHeight = 510f;
    private const float RowWidth = 1260f;
    private const float AwningHeight = 330f;

    /// <summary>
    /// The order is the position from left to right, and the words become part of the product ids.
    /// </summary>
    private static readonly string[] PackSizes = ["small", "medium", "large"];

    public static IapShopView Build(RectTransform host)
    {
        // The first entry switches the host off, so the rest of the shop is built while it is
        // inactive.
        var shop = new IapShopView
        {
            pattern = host.Inactive().Wallpaper(Palette.Peach),
            scrollRect = host.Scroll(view => view.Column(0f, "Shelves")).Stretched(0f, 0f, 0f, AwningHeight - 100f),
            moveUpSpeed = 2500f,
            moveUpEase = Motions.Glide,
            delayBetweenCards = 0.07f,
            delayBetweenButtonAnimation = 0.15f,
        };
        // Must be set before the shelves are built, since Shelf adds its boxes to
        // shop.paddingGroup.
        var shelves = shop.paddingGroup = shop.scrollRect.Content.Require<LayoutGroup>();
        shelves.Padding = new(0f, 150f, 0f, 100f);
        shop.groupNoInternet = OfflineNotice(shelves);
        // The order of these calls is the order down the page. Only the crystal shelf's objects
        // are kept by the view as a group.
        shop.groupsCrystals = Shelf(shop, CurrencyType.Crystal, Hue.Violet, shop.Gems);
        Shelf(shop, CurrencyType.Coin, Hue.Orange, shop.Coins);
        Shelf(shop, CurrencyType.Ticket, Hue.Blue, shop.Tickets);

        // Created after the scroll view so that it covers the top 100 units of it, and cards slide
        // away beneath its edge. The exit button follows so that it lies on top of the awning.
        host.Picture("ui/shop/awning", Canvas.ScreenSize.X, AwningHeight).Pinned(Anchor.Top).Pivoted(Anchor.Top).Touchable();
        shop.btnExit = host.RoundButton("Exit", Hue.Blue, "back").Pinned(Anchor.TopLeft, 150f, -125f);
        // The awning unrolls from 0.6 of its height, and 0.1 seconds in, the clip calls the view's
        // method with the first crystal card. That card must exist by now, or the index throws.
        shop.animator = host.Animated(AnimatorGraph.Reacting(null, ("Open", new AnimationClip(0.45f)
            .Stretch("awning", (0f, new(1f, 0.6f, 1f)), (0.45f, Vector3.One, Ease.OutBack))
            .Event(0.1f, nameof(IapShopView.PlayButtonShowAnimation), shop.Gems[0]))));
        return host.Add(shop);
    }

    private static SceneObject OfflineNotice(LayoutGroup shelves)
    {
        // The place is 60 units taller than the card, which leaves a gap that disappears with the
        // notice when it is hidden.
        var place = shelves.Box("Offline").Sized(RowWidth, 380f);
        var card = place.Panel("card", RowWidth, 320f);
        card.Picture("ui/popup/wifi", 380f).Tinted(Palette.Blue).Pinned(Anchor.Left, 210f, -70f).Picture("ui/tag/alert", 100f).Placed(90f, 15f);
        card.Term("shop/offline", 60f, 800f, 240f).Placed(170f, 6f);
        return place.SceneObject;
    }

    /// <summary>Returns the header and the row of cards.</summary>
    private static List<SceneObject> Shelf(IapShopView shop, CurrencyType currency, Hue hue, List<IapBuyButton> cards)
    {
        var name = $"{currency.ToString().ToLowerInvariant()}s";
        var header = shop.CurrencyBar[currency] = shop.paddingGroup.Box($"{currency}Header").Sized(RowWidth, 130f);
        header.Picture(Buttons.CurrencyPictureName(currency), 110f).Pinned(Anchor.Left, 80f, -6f);
        header.Term($"shop/{name}", 76f, 900f).Outlined().Aligned(Anchor.Left).Placed(-20f, -6f);

        // Not a layout group, or the cards would shift while they are dealt.
        var row = shop.paddingGroup.Box($"{currency}Cards").Sized(RowWidth, CardHeight + 10f);
        // The middle card is the origin: indexes 0, 1 and 2 give offsets of -425, 0 and 425. The
        // box must carry its name before Card is called, because Card reads the id from it.
        foreach (var (index, size) in PackSizes.Index())
            cards.Add(Card(row.Box($"{name}_{size}").Sized(CardWidth, CardHeight).Placed((index - 1) * (CardWidth + 15f), 0f), hue));
        return [header.SceneObject, row.SceneObject];
    }

    private static IapBuyButton Card(RectTransform root, Hue hue)
    {
        var card = root.AsButton(new IapBuyButton { Id = root.Name, smallSize = 0.95f, touchDuration = 0.4f, touchForce = 1.12f, touchAxisDelay = 0.1f });
        // The curve rises to 1 at 0.4 of its course and returns to 0, so the card ends a touch as
        // it began.
        card.ActingOnRelease().touchEase = new(new(0f, 0f), new(0.4f, 1f), new(1f, 0f));
        // The name is what the clip in Dealing looks for.
        var face = card.Content.Picture(hue.Of("tile"), CardWidth, CardHeight).Named("Face");
        face.Picture("fx/rays", 350f).Tinted(Color.White.WithAlpha(0.55f)).Placed(0f, 65f);
        face.Picture($"ui/shop/{card.Id}", 300f).Placed(0f, 90f);
        card.txtCount = face.Label("", 80f, 330f).Outlined().Placed(0f, -55f);

        var slot = face.Picture("ui/shape/pill", 340f, 104f).Named("Price").Pinned(Anchor.Bottom, 0f, 105f);
        card.panelBlue = slot.Picture(Hue.Blue.Of("bar"), 324f, 88f).SceneObject;
        card.txtCost = slot.Label("", 56f, 290f);
        card.layerNoAds = card.txtCost.SceneObject;
        var ad = slot.Picture(Hue.Green.Of("bar"), 324f, 88f).Named("Ad").Inactive();
        ad.Picture("ui/icon/ad", 96f).Pinned(Anchor.Left, 58f);
        ad.Term("ui/free", 52f, 190f).Outlined().Placed(42f, 0f);
        card.layerAds = ad.SceneObject;
        card.txtCost.Outlined();
        // Both keys get the same outline, so the price text looks alike in either state.
        card.priceButtonTextStyle = new() { [false] = Labels.Outline, [true] = Labels.Outline };
        // Created last but moved behind its siblings, so it shows only where the blue panel and
        // the ad layer are hidden.
        slot.Picture(Hue.Green.Of("bar"), 324f, 88f).Named("Money").Transform.SetAsFirstSibling();

        // Disabled so that a card does not start its graph as soon as it is built.
        card.animator = root.Animated(Dealing()).With(animator => animator.Enabled = false);
        return card;
    }

    private static AnimatorGraph Dealing()
    {
        // Nothing leads out of Waiting, so the open state has to be started by name. It scales and
        // straightens the face within 0.35 seconds, then passes without a fade to Dealt, whose
        // handler reports the entry.
        var graph = new AnimatorGraph();
        graph.State("Waiting");
        var dealt = graph.State("Dealt").With(new AnimationEventsHandler { onEnter = true });
        var deal = new AnimationClip(0.4f).Scale("Face", (0f, 0f), (0.35f, 1f, Ease.OutBack)).Roll("Face", (0f, 14f), (0.35f, 0f, Ease.OutBack));
        graph.State(IapBuyButton.OpenState, deal).Then(dealt, fade: 0f);
        return graph;
    }
}
