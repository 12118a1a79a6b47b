/*
 * Builds the slime game's panels, each from a template of its own that ends by adding a panel
 * component marked with its PanelType. Collection, progress and recipe put their lower widgets
 * into the box from LowerPart and hand it to the panel as offsetPanelRect. Offer, limit and cancel
 * are dialogs that OpenDialog prepares and the template then fills with pictures and buttons. Bar
 * makes the progress bar for both the progress and the play panel, and TicketFall animates the
 * reward on the latter.
 */
using MiniGamesSystem;
using Pelko.UI;
using UI.Views;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Logic;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.UI;
using Velmoor.PanelSystem;

namespace Pelko.Scenes;

/// <summary>The slime game's panels. The slime itself takes the middle of the screen.</summary>
public static class SlimePanels
{
    /// <summary>
    /// The gap between the track's edge and the fill. It applies on each side, so the fill loses
    /// twice this in width and in height.
    /// </summary>
    private const float BarInset = 16f;

    /// <summary>From the bottom of a panel's lower part.</summary>
    private const float BarHeight = 150f;

    /// <summary>The game's screens are its panels, so its view is empty and only stands for the game being on.</summary>
    [Template("slime/view")]
    private static void View(SceneObject root) => root.Stretched().Add(new SlimeView());

    [Template("slime/panels/collection")]
    private static void Collection(SceneObject root)
    {
        // The clear image shows nothing. It marks out the middle of the screen, where the slime
        // is, and the area is made a button when the panel is put together.
        var area = root.Stretched().Box("SlimeArea").Sized(820f, 800f).Add(new Image { Color = Color.Clear });
        var counter = root.Picture("ui/panel/counter", 400f, 140f).Pinned(Anchor.TopRight, -250f, -450f);
        counter.Picture("slime/base/Base", 170f).Pinned(Anchor.Left, 40f, 8f);

        var create = root.Box("Create").Sized(420f).Placed(0f, 20f).AsButton(new AnimatedButton());
        // The box has no height, so what is pinned to its bottom is measured from one line and
        // moves with it. The recreate card goes inside for that reason, while the create button
        // stays where it is.
        var lower = LowerPart(root);
        var recreate = lower.Panel("card", 1080f, 390f).Pinned(Anchor.Bottom, 0f, 260f);
        recreate.Picture("ui/round/orange", 130f).Pinned(Anchor.TopLeft, 130f, -100f).Picture("ui/icon/retry", 76f).Placed(0f, 4f);
        recreate.Term("slime/recreate", 64f, 700f).Pinned(Anchor.Top, 20f, -100f);
        // The two pluses share one place on the create button, and the grey one is made later, so
        // it covers the green one while both are active. The price and ad buttons are 460 wide
        // with their middles 490 apart, which leaves 30 between them and 65 to each edge of the
        // card.
        root.Add(new SlimeSelectionPanel
        {
            type = PanelType.SlimeSelectionPanel,
            offsetPanelRect = lower,
            slimeArea = area.Add(new Button()),
            buttonSelectPrev = root.ArrowButton(Anchor.Left).Plain,
            buttonSelectNext = root.ArrowButton(Anchor.Right).Plain,
            createNewSlimeButton = create.Plain,
            slimeActivePlus = Plus(create, Hue.Green).Looping(Motions.Breathe(1.1f)),
            slimeNoneActivePlus = Plus(create, Hue.Grey),
            slimeRecreatePanel = recreate.SceneObject,
            recreateButtonCurrency = recreate.PriceButton(460f).Placed(-245f, -62f),
            recreateButtonAds = recreate.AdButton(460f, "ui/free").Placed(245f, -62f).Plain,
            slimeCountLabel = counter.Label("", 72f, 240f).Placed(45f, 4f),
            slimeCountTemplate = "{0}/{1}",
        });
    }

    [Template("slime/panels/creation")]
    private static void Creation(SceneObject root)
    {
        var ribbon = root.Stretched().Picture("ui/panel/ribbon", 800f, 210f).Pinned(Anchor.Top, 50f, -160f);
        // The step view sits on the ribbon itself and writes to a label inside it, which is empty
        // until the first step is shown.
        root.Add(new SlimeCreationPanel
        {
            type = PanelType.SlimeCreationPanel,
            goBackButton = root.RoundButton("Undo", Hue.Orange, "back").Pinned(Anchor.TopLeft, 150f, -450f).Plain,
            goToStartScreenButton = root.RoundButton("Home", Hue.Coral, "home").Pinned(Anchor.TopRight, -120f, -150f).Plain,
            slimeCreationStepView = ribbon.Add(new SlimeCreationStepView { label = ribbon.Label("", 66f, 560f).Outlined().Placed(0f, 16f) }),
        });
    }

    [Template("slime/panels/progress")]
    private static void Progress(SceneObject root)
    {
        var lower = LowerPart(root);
        // The fill is dropped here, as the progress view works on the mask alone.
        var (track, mask, _) = Bar(lower, 900f);
        track.Pinned(Anchor.Bottom, -20f, BarHeight);
        // Check marks are made from the "slime/check_box" template and hung on the track, so they
        // lie on the bar and move with it.
        root.Add(new StatesSequencerProgressViewInstaller { checkMarkTemplate = Assets.Load<CheckBox>("slime/check_box"), checkMarksParent = track.Transform });
        root.Add(new StatesSequencerProgressView { progressBar = mask });
        root.Add(new Panel { type = PanelType.SlimeCreationProgressPanel, offsetPanelRect = lower });
    }

    /// <summary>
    /// The check mark is only the inner picture. Hiding it leaves the white disc, so a step that is
    /// not done still shows its place on the bar.
    /// </summary>
    [Template("slime/check_box")]
    private static void Check(SceneObject root) => root.Sized(130f).Add(new CheckBox
    {
        checkMark = root.Picture("ui/round/white", 130f).Picture("ui/tag/done", 150f).Looping(Motions.Breathe(1.08f)).SceneObject,
    });

    [Template("slime/panels/recipe")]
    private static void Recipe(SceneObject root)
    {
        var lower = LowerPart(root);
        // The card stands at 150 + 220 = 370 from the bottom. The progress panel measures its bar
        // from the same line at 150, so the card keeps clear of it.
        var card = lower.Picture("ui/panel/card", 980f, 240f).Pinned(Anchor.Bottom, 0f, BarHeight + 220f);
        root.Add(new SlimeCreationSubStateView
        {
            icon = card.Picture("slime/step/Mix", 290f).Pinned(Anchor.Left, 170f, 45f).Looping(Motions.Sway(9f, 1.2f)),
            comment = card.Label("", 66f, 590f, 170f).Placed(135f, 4f),
        });
        root.Add(new Panel { type = PanelType.SlimeBasisCreationPanel, offsetPanelRect = lower });
    }

    [Template("slime/panels/play")]
    private static void Play(SceneObject root)
    {
        // The track is moved right by 90, and the ticket sits at its right end, 410 from the
        // track's middle. That puts the ticket 90 + 410 = 500 from the middle of the screen, so
        // TicketFall is given -500 to bring it there. Both numbers feed the layout and the clip,
        // which keeps them in step.
        const float Shift = 90f, Width = 820f;
        var (track, mask, fill) = Bar(root.Stretched(), Width);
        track.Pinned(Anchor.Top, Shift, -150f);
        // The clip finds its targets by the names "Ticket" and "TicketPlace", which are given to
        // the objects further down. Rename them in both places.
        var animator = root.Animated(AnimatorGraph.Reacting(null, (PlaySlimePanel.GetRewardTrigger, TicketFall(-Shift - Width / 2f))));
        // Starts switched off, so the clip can't hold or move the ticket before the panel turns
        // the animator on.
        animator.Enabled = false;
        // The ticket is nested in a place of its own: the place carries the move to the middle,
        // and the ticket inside it rolls, swells and fades. The panel gets the mask and the fill
        // as well as the track, unlike the progress view.
        root.Add(new PlaySlimePanel
        {
            type = PanelType.PlaySlimePanel,
            exitButton = root.BackButton().Plain,
            animator = animator,
            imgProgressBack = track,
            imgProgressBar = fill,
            progressMask = mask,
            txtProgressBar = track.Label("", 56f, 400f).Outlined(),
            iconProgressReward = track.Box("TicketPlace").Placed(Width / 2f, 0f).Picture("ui/currency/ticket", 220f).Named("Ticket"),
            ticketFallEase = Motions.Pop,
        });
    }

    [Template("slime/panels/offer")]
    private static void Offer(SceneObject root)
    {
        var dialog = OpenDialog(root, "slime/offer/title", "slime/offer/message");
        var place = dialog.Illustration(null).Box("Preview").Looping(Motions.Sway(4f));
        // The jar is a child of the paint, so the two show and hide together and the jar lies on
        // top. The slime preview is a separate picture of the same size in the same spot.
        var paint = place.Picture("rewards/slime_color", 440f);
        paint.Picture("rewards/slime_jar", 440f);
        root.Add(new SlimeAdsIngredientPanel
        {
            type = PanelType.SlimeAdsIngredientPanel,
            previewImage = place.Picture("slime/base/Base", 440f),
            previewJarPaintImage = paint,
            adsButton = dialog.ButtonRow().AdButton(640f, "ui/free").Plain,
            closeButton = dialog.ExitButton(),
        });
    }

    [Template("slime/panels/limit")]
    private static void Limit(SceneObject root)
    {
        var dialog = OpenDialog(root, "slime/limit/title", "slime/limit/message");
        var crowd = dialog.Illustration(null);
        // The base slime comes last so that it is drawn in front of the other two. At 320 wide and
        // 210 apart, it overlaps each of them by 110.
        foreach (var (basis, x, y) in new[] { ("Fluffy", -210f, 50f), ("Glitter", 210f, 50f), ("Base", 0f, -60f) })
            crowd.Picture($"slime/base/{basis}", 320f).Placed(x, y).Looping(Motions.Breathe());
        root.Add(new SlimeLimitExceededPanel
        {
            type = PanelType.SlimeLimitExceededPanel,
            continueButton = dialog.ButtonRow().PillButton("Continue", Hue.Green, 460f, icon: "check").Plain,
            closeButton = dialog.ExitButton(),
        });
    }

    [Template("slime/panels/cancel")]
    private static void Cancel(SceneObject root)
    {
        var dialog = OpenDialog(root, "slime/cancel/title", "slime/cancel/message");
        dialog.Illustration("slime/step/Mix");
        var buttons = dialog.ButtonRow();
        // The dialog's cross is handed over as a second way to continue, not to leave, so closing
        // the dialog by it does not give up the slime.
        root.Add(new SlimeCancelPanel
        {
            type = PanelType.SlimeCancelPanel,
            exitButton = buttons.PillButton("Leave", Hue.Coral, 460f, "ui/yes", "home").Plain,
            continueButton = buttons.PillButton("Stay", Hue.Green, 460f, "ui/no", "play").Plain,
            continueCrossButton = dialog.ExitButton(),
        });
    }

    /// <summary>Stretches the panel, and gives it the part that rises with the banner.</summary>
    internal static RectTransform LowerPart(SceneObject root) => root.Stretched().Box("Lower").Sized(Canvas.ScreenSize.X, 0f).Pinned(Anchor.Bottom);

    /// <summary>
    /// Gives back a dialog with only its title and message. The caller adds pictures and buttons,
    /// and then puts its own panel on the same root.
    /// </summary>
    private static Dialog OpenDialog(SceneObject root, string title, string message)
    {
        var dialog = new Dialog(root.Sorted(SortOrders.Popups), title, 1200f);
        dialog.Message(message);
        // Runs on unscaled time, so the dialog still opens while the game's time is slowed or
        // stopped. OutBack takes the scale a little past 1 before it settles.
        dialog.Body.Animated(new AnimationClip(0.3f).Scale("", (0f, 0.7f), (0.3f, 1f, Ease.OutBack))).UsesUnscaledTime = true;
        return dialog;
    }

    /// <summary>
    /// Returns the disc, which has the plus sign as its child, so switching it off hides both.
    /// </summary>
    private static SceneObject Plus(AnimatedButton button, Hue hue) =>
        button.Content.Picture(hue.Of("round"), 340f).With(disc => disc.Picture("ui/icon/plus", 190f).Placed(0f, 10f)).SceneObject;

    private static (Image Track, Mask Mask, Image Fill) Bar(SceneEntity parent, float width)
    {
        const float Height = 100f;
        var track = parent.Picture("ui/bar/track", width, Height);
        var mask = track.Box("Fill").Stretched(BarInset).Add(new Mask());
        // The fill gets a fixed size, 868 by 68 for a bar 900 wide, and is not stretched to its
        // mask. Narrowing the mask therefore cuts the fill off and does not squash it.
        return (track, mask, mask.Picture(Hue.Green.Of("bar"), width - 2f * BarInset, Height - 2f * BarInset));
    }

    /// <summary>The ticket shakes itself loose and swells on its way to the middle. The clip's last pose is its rest, as the animator stops there.</summary>
    private static AnimationClip TicketFall(float toMiddle)
    {
        const float Fall = 0.5f, Arrived = 1.15f, End = 1.2f;
        // All three events call this one method and differ only in the value they pass. The
        // animator sits on the panel's own root, where the method is found.
        const string Receiver = nameof(PlaySlimePanel.OnGetRewardEvent);
        // The ticket reaches the middle at 1 s, waits there until 1.15 s, and within the next
        // 0.001 s vanishes, shrinks to 1 and jumps back to its place. It stays unseen until just
        // before 1.2 s and then reappears at the bar. Keys 0.001 s apart make these changes jumps;
        // wider gaps would show the ticket sliding back. The clip runs 0.1 s past the End event,
        // so that event does not fall on its very last moment.
        return new AnimationClip(End + 0.1f)
            .Roll("Ticket", (0f, 0f), (0.15f, 20f), (0.35f, -20f), (Fall, 0f))
            .Scale("Ticket", (0f, 1f), (Fall, 1.4f), (1f, 2.4f, Ease.OutBack), (Arrived, 2.4f), (Arrived + 0.001f, 1f))
            .MoveX("TicketPlace", (Fall, 0f), (1f, toMiddle), (Arrived, toMiddle), (Arrived + 0.001f, 0f))
            .Alpha("Ticket", (Arrived, 1f), (Arrived + 0.001f, 0f), (End - 0.001f, 0f), (End, 1f))
            .Event(0.01f, Receiver, RewardAnimationEvent.Begin)
            .Event(Fall, Receiver, RewardAnimationEvent.BeginFall)
            .Event(End, Receiver, RewardAnimationEvent.End);
    }
}
