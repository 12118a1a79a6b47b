/*
 * Sets up one visit to the changing table and takes it down again. An awake baby is laid down,
 * undressed and handed to the SwaddleController, while a sleeping one is hidden and only the shop
 * runs. The drawer then opens in a chain of callbacks: OpenDrawer, ShowItems, and last the signal
 * that lets the view show its arrows. When the swaddling reports completion, the diaper need is
 * raised on the next frame. That need does not decrease during the visit, and Dispose lets it fall
 * again.
 */
using Pelko.AdsSystem;
using Pelko.Baby;
using Pelko.Bathroom;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>Lays the baby on the table and opens the drawer of diapers. The change itself is the <see cref="SwaddleController"/>'s.</summary>
public sealed class ChangingTableScreen(
    ChangingTableScreen.Settings settings,
    DiaperManager diaperManager,
    BabyController baby,
    SwaddleController swaddleController,
    SoundManager soundManager,
    IScreenTransitionManager transitionManager,
    ScheduleManager scheduler,
    NeedsManager needsManager,
    TradeManager tradeManager,
    IAdsManager adsManager,
    SignalBus signalBus) : BathroomScreenBase
{
    public sealed class Settings
    {
        /// <summary>Seconds from a diaper running out to one being offered for an ad.</summary>
        public float FirstRewardedItemShowTime = 10f;
    }

    private BeltShop? shop;
    /// <summary>
    /// Kept from Initialize, so that Dispose picks the baby up only if it was laid down, whatever
    /// its sleep has become since.
    /// </summary>
    private bool wasBabySleep;
    /// <summary>
    /// Set first in Dispose, so that a SetBabyPosition still waiting in the scheduler no longer
    /// moves the baby back to the table.
    /// </summary>
    private bool isOver;

    private DiaperTable Table => bathroom.DiaperTable;

    public override void Initialize()
    {
        wasBabySleep = baby.IsSleep;
        baby.SetActive(!wasBabySleep);
        if (!wasBabySleep)
            LayBabyDown();

        LayOutDiapers();
        swaddleController.onSwaddlingCompleted += OnSwaddlingCompleted;
        signalBus.Subscribe<OnButtonExitClick>(OnBtnExitClick);
        needsManager.SetDecreasingEnabled(NeedType.CleanlinessDiaper, false);
        base.Initialize();
    }

    public override void Dispose()
    {
        isOver = true;
        shop?.Dispose();
        if (!wasBabySleep)
            PickBabyUp();

        Table.CloseDrawer();
        Table.StopShowItems();
        Table.Clear();
        Table.DetachEvents(bathroom.SimpleDiaperHolder);
        bathroom.SimpleDiaperHolder.ReturnItem(smoothly: false);
        bathroom.PowderHolder.ReturnItem(smoothly: false);

        // Only now, as ending the swaddling may itself complete the change.
        swaddleController.onSwaddlingCompleted -= OnSwaddlingCompleted;
        signalBus.Unsubscribe<OnButtonExitClick>(OnBtnExitClick);
        // The update is forced while the decrease is still off, and only then is the need
        // released.
        needsManager.ForceUpdate();
        needsManager.SetDecreasingEnabled(NeedType.CleanlinessDiaper, true);
        base.Dispose();
    }

    private void LayBabyDown()
    {
        baby.Reset();
        SetBabyPosition();
        scheduler.ScheduleLateUpdate(SetBabyPosition);
        baby.InteractionController.SetDragCollider(true);
        baby.SetBaseIdle(BabyAnimation.IdleChangingTable);
        baby.TakeOffShirtAndShoes();
        baby.View.IgnoreClick = true;
        swaddleController.SetSwaddling(true);
    }

    /// <summary>
    /// Reverses LayBabyDown. The swaddling ends first, since that may still put a diaper on the
    /// baby, and the clothes and the reset follow.
    /// </summary>
    private void PickBabyUp()
    {
        swaddleController.SetSwaddling(false);
        baby.View.IgnoreClick = false;
        baby.DressController.SetUndress(false);
        baby.Reset();
    }

    private void SetBabyPosition()
    {
        if (!isOver)
            baby.SetPositionAndRotation(bathroom.BabyPositionChangingTable);
    }

    /// <summary>
    /// The shop is built before the items are loaded, so its handlers are already on the belt when
    /// the drawer opens. The drawer is closed first to give the opening a fixed start.
    /// </summary>
    private void LayOutDiapers()
    {
        var terms = new BeltShop.Terms(
            (id, onPaid) => tradeManager.TryBuyDiaper(id, onPaid),
            adsManager.AdsPlacements.GetDiaperInBathroom,
            settings.FirstRewardedItemShowTime,
            SoundId.diaper_list_swipe);
        shop = new(diaperManager, Table, terms, soundManager, scheduler, signalBus);

        Table.LoadSavedItems(diaperManager.GetTypeForReward());
        Table.CloseDrawer();
        Table.PrepareToShowItems();
        Table.AttachEvents(bathroom.SimpleDiaperHolder);
        Table.OpenDrawer(instantly: false, OnDrawerOpenCompleted);
    }

    /// <summary>
    /// Items are shown only once the drawer is fully open, and the arrows only once the items are
    /// shown.
    /// </summary>
    private void OnDrawerOpenCompleted() => Table.ShowItems(OnItemsShown);

    private void OnItemsShown() => signalBus.Fire<OnReadyToShowBeltButtons>();

    private void OnBtnExitClick() => transitionManager.RequestTransitionToScreen(ScreenType.BathRoom);

    // It has no owner, so that leaving cannot cancel it.
    private void OnSwaddlingCompleted() => scheduler.ScheduleNextFrame(null, () => needsManager.Increase(NeedType.CleanlinessDiaper, 1f));
}
