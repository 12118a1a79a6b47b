/*
 * Builds the food shop: the room with its basket, a showcase for each kind of shop, and the
 * screen's buttons. ShowcaseOf takes the shop's name from the template path, selects that shop's
 * foods from the database and calls Offer for each place on the shelves. Offer sets out the food
 * with a price tag and an ad tag, and returns the ShowcaseItem that the showcase stores under the
 * food's id. Build prepares the belt of showcases and the basket places where bought food goes.
 */
using Pelko.CurrencySystem;
using Pelko.DragSystem;
using Pelko.Kitchen;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>One showcase at a time stands at the origin, with the basket on the floor in front of it.</summary>
public static class FoodShopStage
{
    private const float ShowcaseStep = 2.5f;
    private const int BasketLayers = 2;
    /// <summary>
    /// BasketLayer lays these out as two rows of three; a larger number adds further rows towards
    /// greater z.
    /// </summary>
    private const int FoodsInLayer = 6;

    /// <summary>Seconds between the gleams of neighbouring price boards.</summary>
    private const float GleamStep = 0.3f;

    /// <summary>
    /// The upper shelf comes first, left before right. The order also sets the order of the gleams,
    /// and the length limits how many foods a showcase shows.
    /// </summary>
    private static readonly Vector3[] OfferPlaces = [new(-0.38f, 1.7f, -0.1f), new(0.38f, 1.7f, -0.1f), new(-0.38f, 0.9f, -0.1f), new(0.38f, 0.9f, -0.1f)];

    [Template("food-shop/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("food-shop/room", "Room");
        var basket = root.Model("food-shop/basket", "Basket").At(0f, 0f, -0.9f);
        root.Add(new FoodShopView
        {
            // The points run from right to left and are used in reverse, so that the showcases follow the finger.
            Shop = root.Child("Shop").Add(new Shop
            {
                points = [Vector3.Right * ShowcaseStep, Vector3.Zero, Vector3.Left * ShowcaseStep],
                moveDuration = 0.4f,
                moveEachDelay = 0f,
                useScaling = false,
                ease = Curve.Of(Ease.OutQuad),
                offsetToMoveValue = 0.35f,
            }),
            ShopSwipe = root.Child("ShopSwipe").At(0f, 1.5f, 0.5f)
                .Touchable(new DragArea { triggerDragOnBeginDrag = true, IgnoreClick = true }, new(6f, 7f, 0.1f)),
            Basket = basket.Transform,
            BasketPositions = new(Enumerable.Range(0, BasketLayers).Select(layer => KeyValuePair.Create(layer, BasketLayer(basket, layer)))),
            BoughtHidePosition = basket.Point("BoughtHidePosition", Vector3.Up * 0.02f),
            basketAnimator = basket.Animated(AnimatorGraph.Reacting(null, (FoodShopView.MoveLeftTrigger, Lurch(-1f)), (FoodShopView.MoveRightTrigger, Lurch(1f)))),
        });
    }

    /// <summary>Shows the first four foods that the database has for the shop.</summary>
    [Template("food-shop/showcase/*")]
    private static void ShowcaseOf(SceneObject root, string shop)
    {
        // The text matched by the star must be the exact name of a ShopType value, including its
        // case, or Enum.Parse throws.
        var type = Enum.Parse<ShopType>(shop);
        var foods = Assets.Load<FoodDataBase>("databases/kitchen/FoodDataBase").Items.Where(food => food.ShopType == type);
        root.Model($"food-shop/showcases/{shop}");
        // Zip stops at the shorter list, so a fifth food is left out and missing foods leave
        // places empty. Each offer is positioned before Offer runs, because Offer reads its local
        // position. Food ids must differ within a shop, since they become keys.
        root.Add(new Showcase
        {
            Type = type,
            Items = new(foods.Zip(OfferPlaces.Index(), (food, place) => KeyValuePair.Create(food.Id, Offer(root.Child(food.Id).At(place.Item), food, place.Index)))),
            TapAreaHard = root.Surface("Shelves", new(-0.86f, 0f, -0.25f), new(0.86f, 2.55f, 0.3f)),
        });
    }

    [Template("food-shop/screen")]
    private static void Screen(SceneObject root) => root.Stretched().Add(new FoodShopScreenView
    {
        btnLeft = root.ArrowButton(Anchor.Left, 20f),
        btnRight = root.ArrowButton(Anchor.Right, 20f),
        btnExit = root.BackButton().Pinned(Anchor.TopLeft, 150f, -170f),
    });

    /// <summary>The gleam runs over the boards of a showcase one after another, in the order of <paramref name="place"/>.</summary>
    private static ShowcaseItem Offer(SceneObject offer, Ingredient food, int place)
    {
        // The ! makes no check at run time: any food listed for a shop needs a PresenterPrefab.
        food.PresenterPrefab!.Instantiate(offer.Transform, presenter => presenter.Scaled(1.2f));
        var tag = offer.Child("Tag").At(0f, -0.1f, -0.23f);
        // Delays of 0, 0.3, 0.6 and 0.9 seconds for the four places. The price and ad boards share
        // one delay, so swapping them does not upset the sequence.
        var gleam = place * GleamStep;
        var price = tag.Child("Price");
        price.PriceBoard(Hue.Green.Of("pill"), 0.4f, gleam);
        var ad = tag.Child("Ad").Inactive();
        ad.PriceBoard(Hue.Violet.Of("pill"), 0.4f, gleam);
        ad.WorldPicture("ui/icon/ad", 0.2f, sortingOrder: 1).At(0f, 0.012f, 0f);

        // The price and ad boards overlap, as do the two currency icons, so the view is to show
        // one of each pair. The animator sits on their common tag, and a press moves whichever
        // board is visible. The third path point leans towards the middle of the showcase: for an
        // offer at x 0.38 it is -0.19, for one at -0.38 it is 0.19.
        var item = new ShowcaseItem
        {
            priceAnimator = tag.Animated(Pushing()),
            priceText = price.Child("Value").At(0.07f, 0.012f, 0f).Add(new WorldText { FontSize = 0.115f, Color = Palette.Plum, SortingOrder = 1 }),
            currencyIcons = new() { [CurrencyType.Coin] = Icon(CurrencyType.Coin), [CurrencyType.Crystal] = Icon(CurrencyType.Crystal) },
            adsViews = new() { [true] = ad, [false] = price },
            pricePivot = new(0f, -0.1f),
            PathPoints = [Vector3.Zero, new(0f, 0.18f, -0.5f), new(-offer.Transform.LocalPosition.X * 0.5f, -0.15f, -0.75f), Vector3.Zero],
        };
        return offer.Touchable(item, new(0.6f, 0.7f, 0.1f), new(0f, 0.13f, -0.15f));

        SceneObject Icon(CurrencyType currency) => price.WorldPicture(Buttons.CurrencyPictureName(currency), 0.15f, sortingOrder: 1).At(-0.09f, 0.012f, 0f).SceneObject;
    }

    private static AnimatorGraph Pushing()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", new AnimationClip(0.25f).Scale("", (0f, 0.85f), (0.25f, 1f, Ease.OutBack)));
        // The press plays to its end even after a very quick tap, and then stays at 0.85 while
        // PushFlag is set. Idle begins at that same 0.85, so the release springs back without a
        // jump and needs no fade.
        graph.State("Pushed", new AnimationClip(0.08f).Scale("", (0f, 1f), (0.08f, 0.85f))).EnteredOn(ShowcaseItem.PointerDownTrigger, fade: 0f)
            .To(idle, fade: 0f).AtEnd().When(ShowcaseItem.PushFlag, false);
        return graph;
    }

    /// <summary>
    /// The column is i % 3 and the row is i / 3 in whole numbers. Place 4 of layer 1, for example,
    /// is column 1 and row 1, at (0.04, 0.3, 0.11). Each layer lies 0.15 higher and 0.04 to the
    /// side, so the food looks piled rather than stacked in columns.
    /// </summary>
    private static Transform[] BasketLayer(SceneObject basket, int layer) =>
    [
        .. Enumerable.Range(0, FoodsInLayer).Select(i =>
            basket.Point($"Place {layer}.{i}", new((i % 3 - 1) * 0.25f + 0.04f * layer, 0.15f + 0.15f * layer, i / 3 * 0.22f - 0.11f))),
    ];

    /// <summary>
    /// Side is -1 or 1 and mirrors the whole motion. The roll has the opposite sign to the shift,
    /// and both return to 0, the x at which Build stands the basket.
    /// </summary>
    private static AnimationClip Lurch(float side) => new AnimationClip(0.6f)
        .MoveX("", (0f, 0f), (0.2f, side * 0.12f), (0.6f, 0f, Ease.OutBack))
        .Roll("", (0f, 0f), (0.2f, side * -6f), (0.42f, side * 3f), (0.6f, 0f));
}
