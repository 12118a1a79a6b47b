/*
 * Builds the templates for three ingredient trays and for the toggles that fill them. Each tray
 * template passes a panel, its installer and the name of a toggle template to Tray, which lays out
 * the window, arrows and scroller and loads the toggle by that name, so the string must match the
 * toggle's Template attribute. Each toggle template passes its toggle to Card, which builds the
 * button, wires the shared fields and returns the spot where the template then puts its own
 * picture.
 */
using Pelko.UI;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Pelko.Scenes;

/// <summary>The three trays of ingredients, and their buttons.</summary>
public static class SlimeTrays
{
    private const float PictureSize = 220f;

    [Template("slime/panels/bases")]
    private static void Bases(SceneObject root) => Tray(
        root, new SlimeBasisSelectionPanel { type = PanelType.SlimeBasisSelectionPanel }, new SlimeBasisSelectionInstaller(), "slime/toggles/base");

    [Template("slime/panels/colors")]
    private static void Colors(SceneObject root) => Tray(
        root, new SlimeColorSelectionPanel { type = PanelType.SlimeColorSelectionPanel }, new SlimeColorSelectionInstaller(), "slime/toggles/color");

    [Template("slime/panels/decorations")]
    private static void Decorations(SceneObject root)
    {
        // The button hangs from the tray's root, not from the sliding card, and has to exist
        // before the panel, whose initializer takes it.
        var skip = root.PillButton("Skip", Hue.Green, 520f, "slime/skip", "right").Pinned(Anchor.Top, 50f, -450f);
        var panel = new SlimeDecorSelectionPanel { type = PanelType.SlimeDecorSelectionPanel, skipButton = skip.Plain };
        Tray(root, panel, new SlimeDecorSelectionInstaller(), "slime/toggles/decoration");
    }

    [Template("slime/toggles/base")]
    private static void BaseToggle(SceneObject root)
    {
        // Card adds the toggle to the root before the icon is assigned, so the icon is still unset
        // at the moment of adding.
        var toggle = new SlimeBasisDataToggle();
        toggle.icon = Card(root, toggle).Picture("slime/base/Base", PictureSize);
    }

    [Template("slime/toggles/decoration")]
    private static void DecorationToggle(SceneObject root)
    {
        var toggle = new SlimeDecorDataToggle();
        toggle.icon = Card(root, toggle).Picture("slime/decoration/stars", PictureSize);
    }

    [Template("slime/toggles/color")]
    private static void ColorToggle(SceneObject root)
    {
        var toggle = new SlimeColorDataToggle();
        toggle.jarPaintColorIcon = Card(root, toggle).Picture("rewards/slime_color", PictureSize);
        // The jar is a child of the paint picture, so it is drawn over the paint and moves with
        // it.
        toggle.jarPaintIcon = toggle.jarPaintColorIcon.Picture("rewards/slime_jar", PictureSize);
    }

    private static void Tray<TData, TInfo, TToggle>(
        SceneObject root, DataSelectionPanel<TData, TInfo> panel, DataSelectionPanelInstaller<TData, TInfo, TToggle> installer, string toggle)
        where TData : notnull
        where TInfo : class
        where TToggle : DataToggle<TData, TInfo>
    {
        // Equals the 370 height that Card gives a toggle. The window adds 40 and the card 80, so
        // they come to 410 and 450.
        const float RowHeight = 370f;
        panel.offsetPanelRect = SlimePanels.LowerPart(root);
        var tray = panel.offsetPanelRect.Panel("card", 1290f, RowHeight + 80f).Pinned(Anchor.Bottom, 0f, 260f);
        // The mask sits on the window, the row's parent, so toggles scrolled beyond the window are
        // cut off.
        var row = tray.Box("Window").Sized(960f, RowHeight + 40f).Add(new Mask()).Box("Row").Sized(950f, RowHeight);
        (panel.prevPageBtn, panel.nextPageBtn) = (Arrow(Anchor.Left, 85f), Arrow(Anchor.Right, -85f));
        // The scroller shares its two arrows with the panel, so they must be assigned to the panel
        // first. The aspect ratio follows the toggle: 314 / 370 is about 0.85.
        row.Add(new ContentScroller
        {
            aspectRatio = 0.85f,
            animateScroll = true,
            scrollDuration = 0.4f,
            scrollCurve = Motions.Glide,
            scrollChildDelay = 0.25f,
            previousPageButton = panel.prevPageBtn,
            nextPageButton = panel.nextPageBtn,
        });
        (installer.toggleTemplate, installer.togglesParent) = (Assets.Load<TToggle>(toggle), row);
        root.Add(installer);
        root.Add(panel);

        Button Arrow(Anchor side, float x) => tray.ArrowButton(side).Pinned(side, x).Scaled(0.9f).Plain;
    }

    /// <summary>Returns the place for the ingredient's picture.</summary>
    private static RectTransform Card<TData, TInfo>(SceneObject root, IngredientToggle<TData, TInfo> toggle)
        where TInfo : SlimeIngredientInfo
    {
        var button = root.Sized(314f, 370f).AsButton(new AnimatedButton());
        var face = button.Content.Picture("ui/panel/inset", 296f, 356f);
        var place = face.Box("Picture").Placed(0f, 22f);
        var count = face.Picture(Hue.Blue.Of("round"), 104f).Pinned(Anchor.TopRight, -44f, -42f);
        // Covers nearly the same corner as the count badge and is drawn over it. The toggle gets
        // both roots, so each can be switched on its own.
        var ad = face.Picture(Hue.Violet.Of("round"), 124f).Pinned(Anchor.TopRight, -50f, -48f).Looping(Motions.Breathe(1.12f));
        ad.Picture("ui/icon/ad", 76f).Placed(0f, 4f);
        (toggle.button, toggle.countVisualRoot, toggle.adsVisualRoot) = (button.Plain, count.SceneObject, ad.SceneObject);
        toggle.countLabel = count.Label("", 54f, 76f).Outlined().Placed(0f, 4f);
        toggle.label = face.Label("", 44f, 250f).Pinned(Anchor.Bottom, 0f, 56f);
        toggle.unavailableColor = Color.Hex("D8D0E070");
        root.Add(toggle);
        return place;
    }
}
