/*
 * Runs the playroom while it is shown, turning taps and drops on the playthings into moves to
 * other screens. SetStage must come before Initialize, which ties the clicks, the carrying of the
 * baby and the tap surfaces to the view; Dispose takes them down again. A tap first passes the
 * wakefulness gate, which opens the popup, wakes a sleeping baby or lets an awake one decide. A
 * drop skips that gate and asks only whether the baby is willing. That check leaves the unmet need
 * in a field, from which the refusal picks its gesture.
 */
using General;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.DragSystem;
using Pelko.General;
using Pelko.NeedsSystem;
using Pelko.SoundSystem;
using Pelko.StageSystem;
using Pelko.UI;

namespace Pelko.ScreenSystem;

/// <summary>The playroom with its three playthings, which a sleepy or unwilling baby will not go to.</summary>
public sealed class PlayRoomScreen(
    SoundManager soundManager,
    IScreenTransitionManager transitionManager,
    DragManager dragManager,
    UIManager uiManager,
    PopupBabySleepController popupBabySleep,
    BabyController baby,
    InteractableObjectsController interactables,
    BabyStateChecker babyState,
    MiniGamesAnalyticsController miniGamesAnalytics,
    MiniGamesFlatAnalyticsController miniGamesFlatAnalytics,
    SlimeAnalyticsController slimeAnalytics,
    SlimeFlatAnalyticsController slimeFlatAnalytics) : ScreenBehavior
{
    public sealed class Settings
    {
        /// <summary>The baby will not play while any of these holds.</summary>
        public List<NeedCondition> BabyPlayRefuseConditions = [];

        /// <summary>At or below this, a plaything opens the sleepy baby's popup.</summary>
        public float WakefulnessForPopup = 0.2f;
    }

    private readonly AreaClicks clicks = new(dragManager);
    private PlayRoomView playRoom = null!;
    private TapSurfaces? surfaces;
    private BabyCarrying? carrying;
    /// <summary>
    /// Overwritten by each call of IsMiniGamesAvailable, so it is to be read right after a call
    /// that returned false.
    /// </summary>
    private NeedType firstUnsatisfyingNeedType;

    /// <summary>
    /// Built from the view on each read, so it needs SetStage to have run.
    /// </summary>
    private InteractableObject[] Playthings => [playRoom.CraftTable, playRoom.ToysShelf, playRoom.SoapBubbles];

    public override void SetStage(StageView? stageView)
    {
        base.SetStage(stageView);
        // A stage of another type throws here, before anything is wired to it.
        playRoom = (PlayRoomView)stageView!;
    }

    public override void Initialize()
    {
        clicks.Add(playRoom.CraftTable, OnCraftTableClicked);
        clicks.Add(playRoom.ToysShelf, OnToysShelfClicked);
        clicks.Add(playRoom.SoapBubbles, OnSoapBubblesClicked);
        // The sky follows the baby and not a clock: it is night outside while the baby sleeps.
        playRoom.SetOutside(true, isDay: !baby.IsSleep);
        baby.SeatIfAwake(playRoom.BabyRoomPosition, BabyAnimation.BaseIdle, uiManager);
        carrying = new(baby, interactables, playRoom.DragRestriction) { OnHover = SetHovered, OnDropped = OnBabyDrop };

        interactables.SetObjects(Playthings);
        interactables.IsInactiveTimerEnabled = !baby.IsSleep;
        surfaces = new(dragManager, soundManager, playRoom.TapAreaSoft, playRoom.TapAreaHard);
        base.Initialize();
    }

    public override void Dispose()
    {
        clicks.Clear();
        surfaces?.Dispose();
        // Switching off returns before isDay is read, so its value does not matter here.
        playRoom.SetOutside(false, isDay: true);

        carrying?.Dispose();

        // A baby woken by GoToScreenWithWakeUp has already lost the effect, so this covers leaving
        // while it still sleeps.
        if (baby.IsSleep)
            uiManager.SetZzzEffect(false);
        interactables.SetObjectsWarning(false);
        interactables.Clear();
        base.Dispose();
    }

    private void OnCraftTableClicked(DragArea area)
    {
        // True means that the tap got past the popup, even if the baby then refused. The window
        // events below are thus sent only when the popup has opened.
        if (TryPassSleepyGate(playRoom.CraftTable, ScreenType.CraftTable, ReportSlimePotion))
            return;
        slimeAnalytics.SendEventSlimeWindowBabySleepy();
        slimeFlatAnalytics.SendEventSlimeWindowBabySleepy();
    }

    private void OnToysShelfClicked(DragArea area)
    {
        if (!TryPassSleepyGate(playRoom.ToysShelf, ScreenType.ToysShelf, ReportMiniGamesPotion))
            miniGamesFlatAnalytics.SendRewardedMiniGamesWindowOpen();
    }

    private void OnSoapBubblesClicked(DragArea area)
    {
        // Played before the gate, so the tap is heard even when the baby is too sleepy or refuses.
        soundManager.PlayOneShot(SoundId.bubble_game_open);
        TryPassSleepyGate(playRoom.SoapBubbles, ScreenType.PlayroomBabyGamesSelector, onAdWatched: null);
    }

    /// <summary>False when the baby is too sleepy, and the popup has opened instead.</summary>
    private bool TryPassSleepyGate(InteractableObject plaything, ScreenType target, Action? onAdWatched)
    {
        interactables.InterruptInactiveTimer();
        // Wakefulness is tested before sleep. A sleeper who is rested enough is therefore woken
        // without an ad, while a tired baby gets the popup whether it sleeps or not.
        if (!babyState.IsWakefulnessEnough)
        {
            plaything.PlayInteractionAnimation();
            popupBabySleep.TryGoToScreen(target, onAdWatched);
            return false;
        }

        // The woken baby goes straight to the target. Only a baby that was already awake is asked
        // whether it is willing.
        if (baby.IsSleep)
            popupBabySleep.GoToScreenWithWakeUp(target);
        else
            TryGoToScreenByTap(target);
        return true;
    }

    private bool IsMiniGamesAvailable() => babyState.IsMiniGamesAvailable(out firstUnsatisfyingNeedType);

    private void TryGoToScreenByTap(ScreenType target)
    {
        if (IsMiniGamesAvailable())
            transitionManager.RequestTransitionToScreen(target);
        else
            PlayBabyRefuse();
    }

    /// <summary>
    /// An unwilling baby makes no gesture here, unlike after a tap; SetHovered has already coloured
    /// the plaything as a warning.
    /// </summary>
    private void TryGoToScreenByDrop(ScreenType target)
    {
        if (IsMiniGamesAvailable())
            transitionManager.RequestTransitionToScreen(target);
    }

    /// <summary>
    /// Relies on the failed check just before it for the need that picks the gesture.
    /// </summary>
    private void PlayBabyRefuse()
    {
        baby.PlayRefuse(RefuseType.Head);
        this.Log($"Refuses to play due to {firstUnsatisfyingNeedType}");
        // A tired baby gives the small yawn for a random value up to 0.5 and the big one above it.
        // A need without a gesture gives null, and then the refusal plays alone.
        BabyAnimation? gesture = firstUnsatisfyingNeedType switch
        {
            NeedType.CleanlinessDiaper => BabyAnimation.PlugsNose,
            NeedType.Wakefulness => Rng.Value <= 0.5f ? BabyAnimation.SmallYawn : BabyAnimation.BigYawn,
            NeedType.Satiety => BabyAnimation.SlightyHungry,
            _ => null,
        };
        if (gesture is { } next)
            baby.SetNextPoolableAction(next);
    }

    /// <summary>
    /// The craft table wins when the drop touches both areas. A drop on neither of the two leads
    /// nowhere.
    /// </summary>
    private void OnBabyDrop(List<DragArea> areas)
    {
        if (areas.Contains(playRoom.CraftTable))
            TryGoToScreenByDrop(ScreenType.CraftTable);
        else if (areas.Contains(playRoom.ToysShelf))
            TryGoToScreenByDrop(ScreenType.ToysShelf);
    }

    /// <summary>
    /// When the hover ends, value is false, so the colour is cleared without running the check
    /// again.
    /// </summary>
    private void SetHovered(InteractableObject plaything, bool value)
    {
        if (!Playthings.Contains(plaything))
            return;
        plaything.SetGrow(value);
        plaything.SetWarningColor(value && !IsMiniGamesAvailable());
    }

    /// <summary>
    /// Handed to the popup as a callback, which runs only once the ad has been watched.
    /// </summary>
    private void ReportSlimePotion()
    {
        slimeAnalytics.SendEventSlimePotionUsed();
        slimeFlatAnalytics.SendEventSlimePotionUsed();
    }

    private void ReportMiniGamesPotion()
    {
        miniGamesAnalytics.SendRewardedMiniGamesPotion();
        miniGamesFlatAnalytics.SendRewardedMiniGamesPotion();
    }
}
