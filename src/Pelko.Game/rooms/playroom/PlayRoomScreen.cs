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
    private NeedType firstUnsatisfyingNeedType;

    private InteractableObject[] Playthings => [playRoom.CraftTable, playRoom.ToysShelf, playRoom.SoapBubbles];

    public override void SetStage(StageView? stageView)
    {
        base.SetStage(stageView);
        playRoom = (PlayRoomView)stageView!;
    }

    public override void Initialize()
    {
        clicks.Add(playRoom.CraftTable, OnCraftTableClicked);
        clicks.Add(playRoom.ToysShelf, OnToysShelfClicked);
        clicks.Add(playRoom.SoapBubbles, OnSoapBubblesClicked);
        playRoom.SetOutside(true, isDay: !baby.IsSleep);
        PlaceBaby();

        baby.DragController.EnableDrag(playRoom.DragRestriction);
        baby.InteractionController.onDragBegin += OnBabyDragBegin;
        baby.InteractionController.onDragEnd += OnBabyDragEnd;
        baby.InteractionController.onDrop += OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter += OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit += OnBabyDragOverAreaExit;

        interactables.SetObjects(Playthings);
        interactables.IsInactiveTimerEnabled = !baby.IsSleep;
        surfaces = new(dragManager, soundManager, playRoom.TapAreaSoft, playRoom.TapAreaHard);
        base.Initialize();
    }

    public override void Dispose()
    {
        clicks.Clear();
        surfaces?.Dispose();
        playRoom.SetOutside(false, isDay: true);

        baby.DragController.DisableDrag();
        baby.InteractionController.onDragBegin -= OnBabyDragBegin;
        baby.InteractionController.onDragEnd -= OnBabyDragEnd;
        baby.InteractionController.onDrop -= OnBabyDrop;
        baby.InteractionController.onDragOverAreaEnter -= OnBabyDragOverAreaEnter;
        baby.InteractionController.onDragOverAreaExit -= OnBabyDragOverAreaExit;

        if (baby.IsSleep)
            uiManager.SetZzzEffect(false);
        interactables.SetObjectsWarning(false);
        interactables.Clear();
        base.Dispose();
    }

    private void PlaceBaby()
    {
        baby.SetActive(!baby.IsSleep);
        if (baby.IsSleep)
        {
            uiManager.SetZzzEffect(true);
            return;
        }

        baby.SetPositionAndRotation(playRoom.BabyRoomPosition);
        baby.Reset();
        baby.SetBaseIdle(BabyAnimation.BaseIdle);
    }

    private void OnCraftTableClicked(DragArea area)
    {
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
        soundManager.PlayOneShot(SoundId.bubble_game_open);
        TryPassSleepyGate(playRoom.SoapBubbles, ScreenType.PlayroomBabyGamesSelector, onAdWatched: null);
    }

    /// <summary>False when the baby is too sleepy, and the popup has opened instead.</summary>
    private bool TryPassSleepyGate(InteractableObject plaything, ScreenType target, Action? onAdWatched)
    {
        interactables.InterruptInactiveTimer();
        if (!babyState.IsWakefulnessEnough)
        {
            plaything.PlayInteractionAnimation();
            popupBabySleep.TryGoToScreen(target, onAdWatched);
            return false;
        }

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

    private void TryGoToScreenByDrop(ScreenType target)
    {
        if (IsMiniGamesAvailable())
            transitionManager.RequestTransitionToScreen(target);
    }

    private void PlayBabyRefuse()
    {
        baby.PlayRefuse(RefuseType.Head);
        this.Log($"Refuses to play due to {firstUnsatisfyingNeedType}");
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

    private void OnBabyDragBegin(DragOperation operation, BabyView view) => interactables.IsInactiveTimerEnabled = false;

    private void OnBabyDragEnd(BabyView view)
    {
        interactables.IsInactiveTimerEnabled = true;
        interactables.SetObjectsWarning(false);
    }

    private void OnBabyDrop(List<DragArea> areas, BabyView view)
    {
        if (areas.Contains(playRoom.CraftTable))
            TryGoToScreenByDrop(ScreenType.CraftTable);
        else if (areas.Contains(playRoom.ToysShelf))
            TryGoToScreenByDrop(ScreenType.ToysShelf);
    }

    private void OnBabyDragOverAreaEnter(DragArea area, BabyView view) => SetHovered(area, true);

    private void OnBabyDragOverAreaExit(DragArea area, BabyView view) => SetHovered(area, false);

    private void SetHovered(DragArea area, bool value)
    {
        if (area is not InteractableObject plaything || !Playthings.Contains(plaything))
            return;
        plaything.SetGrow(value);
        plaything.SetWarningColor(value && !IsMiniGamesAvailable());
    }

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
