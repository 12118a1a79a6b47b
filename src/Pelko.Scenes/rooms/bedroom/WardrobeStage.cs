/*
 * Builds the dressing room and the screen used to pick clothes in it. Build gives WardrobeView the
 * baby's place and the tap surfaces, while Screen gives WardrobeScreenView its controls together
 * with tables of colours, sizes, icons and text keys for each state. The view picks from those
 * tables, so a new look is mostly a matter of changing entries here. Screen calls Tab once for
 * each entry of Tabs to make the row of category buttons.
 */
using BabySystem.Baby.Customization;
using Pelko.StageSystem;
using Pelko.UI;
using static Pelko.UI.WardrobeScreenView;

namespace Pelko.Scenes;

public static class WardrobeStage
{
    private const float WallZ = 1.8f;
    /// <summary>
    /// Both the baby's position and the top of the podium surface use this height, so the baby
    /// stands on the podium and not in it.
    /// </summary>
    private const float PodiumHeight = 0.12f;
    /// <summary>
    /// Serves as the step between tabs and as the width each is built with, so the tabs start out
    /// edge to edge.
    /// </summary>
    private const float TabSpacing = 214f;

    /// <summary>
    /// The order here is the order on screen from left to right, and the length decides how the row
    /// is centred.
    /// </summary>
    private static readonly CustomizableCategory[] Tabs =
    [
        CustomizableCategory.Cap, CustomizableCategory.Head, CustomizableCategory.Shirt,
        CustomizableCategory.Shoes, CustomizableCategory.Eyes, CustomizableCategory.Skin,
    ];

    [Template("wardrobe/stage")]
    private static void Build(SceneObject root)
    {
        root.Model("wardrobe/room", "Room");
        root.Add(new WardrobeView
        {
            BabyPosition = root.Point("BabyPosition", Vector3.Up * PodiumHeight),
            TapAreaSoft = [root.Surface("Podium", new(-0.8f, 0f, -0.8f), new(0.8f, PodiumHeight, 0.8f), rank: 1)],
            TapAreaHard = root.FloorAndWall(WallZ),
        });
    }

    [Template("wardrobe/screen")]
    private static void Screen(SceneObject root)
    {
        root.Stretched();
        var selector = root.Box("Selector").Pinned(Anchor.Bottom);
        // Holds the name card, the arrows and the action and buy buttons, so hiding panelInfo
        // hides them together. The category tabs hang on the selector itself and stay.
        var info = selector.Box("Item").Placed(0f, 390f);
        var card = info.Picture("ui/panel/card", 760f, 150f).Placed(0f, 165f);
        var action = info.LayeredButton("Action", new ButtonComposite(), 560f);
        var label = action.Content.Label("", 70f, 420f).Outlined().Placed(0f, Buttons.FaceLift);
        var exit = root.LayeredButton("Exit", new ButtonComposite(), 250f).Pinned(Anchor.TopLeft, 165f, -150f);
        // One label fills both text fields, so writing to either changes the same text. The exit
        // button's first icon equals the false entry of spriteExitButtonIcon. Filling btnCategory
        // is what creates the tabs, as the Select runs while the dictionary is built; a category
        // listed twice in Tabs would fail there as a duplicate key.
        root.Add(new WardrobeScreenView
        {
            selectorPanelRect = selector,
            panelInfo = info.SceneObject,
            txtName = card.Label("", 66f, 600f).Placed(0f, 4f),
            imgLocked = card.Picture("ui/icon/lock", 170f).Placed(-375f, 15f).Tilted(10f),
            btnPrevious = info.RoundButton("Previous", Hue.Orange, "left", 220f).Placed(-520f, 850f),
            btnNext = info.RoundButton("Next", Hue.Orange, "right", 220f).Placed(520f, 850f),
            btnBuy = info.PriceButton(560f),
            btnAction = action,
            txtButtonAction = label,
            txtActionButton = label,
            actionButtonColors = new()
            {
                [ActionType.Get] = Buttons.Layered(Palette.Violet),
                [ActionType.TakeOn] = Buttons.Layered(Palette.Green),
                [ActionType.TakeOff] = Buttons.Layered(Palette.Orange),
                [ActionType.BaseItem] = Buttons.Layered(Palette.Lilac),
            },
            actionButtonLocTerms = new()
            {
                [ActionType.Get] = "wardrobe/get",
                [ActionType.TakeOn] = "wardrobe/put_on",
                [ActionType.TakeOff] = "wardrobe/take_off",
                [ActionType.BaseItem] = "wardrobe/worn",
            },
            btnExit = exit,
            imgExitButtonIcon = exit.Content.Picture("ui/icon/back").Placed(0f, Buttons.FaceLift).Scaled(0.7f),
            spriteExitButton = new() { [false] = Buttons.Layered(Palette.Coral), [true] = Buttons.Layered(Palette.Green) },
            spriteExitButtonIcon = new() { [false] = UIPictures.Load("ui/icon/back"), [true] = UIPictures.Load("ui/icon/check") },
            btnCategory = new(Tabs.Select((category, place) => KeyValuePair.Create(category, Tab(selector, category, place)))),
            ButtonCategoryStateSize = new() { [false] = new(232f, 196f), [true] = new(250f, 236f) },
            ButtonCategoryStateColor = new() { [false] = Buttons.Layered(Color.White), [true] = Buttons.Layered(Palette.Yellow) },
        });
    }

    private static CategoryButton Tab(RectTransform selector, CustomizableCategory category, int place)
    {
        // The picture's path follows the enum name, so Cap loads "wardrobe/tabs/cap" and renaming
        // a category means renaming its picture. Invariant lower case keeps the path independent
        // of the device's language.
        var picture = $"wardrobe/tabs/{category.ToString().ToLowerInvariant()}";
        // Centres the row around 0: with six tabs the middle is 2.5, so the first lands at 214 *
        // -2.5 = -535 and the last at 535. Dividing by 2f keeps the half that integer division
        // would drop.
        var button = selector.LayeredButton(category.ToString(), new ButtonComposite(), TabSpacing, 220f)
            .Placed(TabSpacing * (place - (Tabs.Length - 1) / 2f), 150f);
        button.Content.Placed(0f, 0f);
        return new()
        {
            Button = button,
            imgIcon = button.Content.Picture(picture).Stretched(36f, 42f, 36f, 30f),
            icon = UIPictures.Load(picture),
            iconSelected = UIPictures.Load(picture),
            iconNew = button.Picture("ui/tag/alert", 84f).Placed(62f, 84f).Looping(Motions.Breathe(1.15f, 0.9f)).SceneObject,
        };
    }
}
