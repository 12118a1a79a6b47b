/*
 * Builds the screen that asks for a year of birth: a window with a wheel of years and an accept
 * button, and a privacy policy button below it. Build lays these out and has Wheel make the
 * scroller, which loads its rows from the template that Year builds. Wheel and Year share the row
 * constants, so spacing and movement stay in step.
 */
using Pelko.Settings;

namespace Pelko.Scenes;

public static class AgeGateRecipe
{
    private const float RowPitch = 150f;
    /// <summary>
    /// Sets both the wheel's height, 5 × 150 = 750, and the interval between cells, 1 / 5 = 0.2.
    /// </summary>
    private const int RowsInView = 5;
    private const float WheelWidth = 600f;
    private const float WheelHeight = RowPitch * RowsInView;

    public static DateOfBirthView Build(RectTransform host)
    {
        host.Wallpaper(Palette.Aqua);
        var body = host.Panel("window", Dialog.Width, 1500f).Placed(0f, -90f);
        body.Picture("ui/popup/cake", 440f).Pinned(Anchor.Top, 0f, 250f).Looping(Motions.Sway(2f));
        body.Title("age/title", 1000f).Pinned(Anchor.Top, 0f, -30f);
        body.Term("age/message", 60f, 940f, 160f).Pinned(Anchor.Top, 0f, -245f);
        return host.Add(new DateOfBirthView
        {
            dateOfBirthScrollView = Wheel(body.Box("Wheel").Placed(-90f, 15f)),
            acceptBtn = body.PillButton("Accept", Hue.Green, 640f, "age/accept", "check").Pinned(Anchor.Bottom, 0f, 200f).Plain,
            privacyPolicyBtn = host.PillButton("Policy", Hue.Violet, 900f, "ui/privacy", "lock").Scaled(0.85f).Placed(0f, -990f).Plain,
            privacyPolicyUrl = OutsideAddresses.Authored.PrivacyPolicy,
            noDateTemplate = "– – – –",
            dateBeginYear = 1930,
            minAge = 1,
            acceptAge = 16,
            intractabilitySpeedLimit = 0.5f,
        });
    }

    private static DateOfBirthScrollView Wheel(RectTransform wheel)
    {
        var well = wheel.Panel("inset", WheelWidth, WheelHeight);
        // Lowered by FaceLift so that the tile's face, not its whole picture, is centred on the
        // middle row; it is added before the years to lie behind them.
        well.Picture(Hue.Yellow.Of("tile"), WheelWidth + 50f, 200f).Placed(0f, -Buttons.FaceLift);
        return wheel.Add(new DateOfBirthScrollView
        {
            scroller = well.Add(new SnapScroller { CellSize = RowPitch }),
            cellContainer = well.Box("Years").Stretched(12f).Add(new Mask()).Transform,
            cellInterval = 1f / RowsInView,
            cellPrefab = Assets.Load<DateOfBirthCell>("ui/agegate/Year"),
            prevBtn = wheel.RoundButton("Previous", Hue.Orange, "up", 190f).Placed(450f, 130f).Plain,
            nextBtn = wheel.RoundButton("Next", Hue.Orange, "down", 190f).Placed(450f, -130f).Plain,
        });
    }

    [Template("ui/agegate/Year")]
    private static void Year(SceneObject root)
    {
        var label = root.Label("", 112f, WheelWidth - 80f);
        // The label runs from the top edge to the bottom one, largest and opaque halfway. Cells
        // 0.2 apart, at 0.3, 0.5 and 0.7, stand at 165, 0 and -165, so the middle row gets a
        // little more room than RowPitch.
        var scroll = new AnimationClip(1f)
            .MoveY(label.Name, (0f, WheelHeight / 2f), (0.3f, RowPitch * 1.1f, Ease.Linear), (0.7f, -RowPitch * 1.1f, Ease.Linear), (1f, -WheelHeight / 2f, Ease.Linear))
            .Scale(label.Name, (0f, 0.55f), (0.5f, 1f, Ease.InQuad), (1f, 0.55f, Ease.OutQuad))
            .Alpha(label.Name, (0f, 0.15f), (0.5f, 1f, Ease.Linear), (1f, 0.15f, Ease.Linear));
        root.Add(new DateOfBirthCell { messageLabel = label, animator = root.Animated(AnimatorGraph.Playing(scroll, DateOfBirthCell.ANIMATION_NAME)) });
    }
}
