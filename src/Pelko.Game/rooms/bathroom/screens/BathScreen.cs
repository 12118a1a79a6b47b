/*
 * Sets up a bath in Initialize and undoes it in Dispose, mostly through paired helpers such as
 * LayOutSoaps and PutSoapsAway, or Listen and StopListening. In between it is driven by events.
 * Taps and drags on the soap table are checked against the click delay and passed to
 * BubblesController, whose own events come back here to block or show the shower, play sounds and
 * fire signals. The shower's position goes straight to BubblesController, which rinses the foam.
 * The baby is placed, and later taken out, if it was awake at the start.
 */
using Pelko.AdsSystem;
using Pelko.Analytics;
using Pelko.Baby;
using Pelko.Bathroom;
using Pelko.DragSystem;
using Pelko.NeedsSystem;
using Pelko.Schedule;
using Pelko.Signals.Bathroom;
using Pelko.SoundSystem;
using Pelko.TradeSystem;
using Pelko.UI.Signals;

namespace Pelko.ScreenSystem;

/// <summary>One bath: it wires the soaps, the foam and the shower together, and turns what they do into signals and sounds.</summary>
public sealed class BathScreen(
    BathScreen.Settings settings,
    SoundManager soundManager,
    SoapManager soapManager,
    DragManager dragManager,
    BabyController baby,
    BubblesController bubbles,
    IScreenTransitionManager transitionManager,
    ScheduleManager scheduler,
    NeedsManager needsManager,
    TradeManager tradeManager,
    IAdsManager adsManager,
    BabyActivitiesAnalyticsController analytics,
    BabyActivitiesFlatAnalyticsController flatAnalytics,
    SignalBus signalBus) : BathroomScreenBase
{
    public sealed class Settings
    {
        /// <summary>Seconds from a soap running out to one being offered for an ad.</summary>
        public float FirstRewardedItemShowTime = 10f;

        public SerializableRange SoundBetweenSoapDelay = new(0.3f, 0.5f);

        /// <summary>Seconds after a soap was tapped in which none can be tapped or dragged.</summary>
        public float DelayBetweenClicks = 0.5f;
    }

    private readonly AreaClicks clicks = new(dragManager);
    private TapSurfaces? surfaces;
    private BeltShop? shop;
    /// <summary>
    /// The loop plays for the whole bath and is silenced through its volume while the shower is
    /// off.
    /// </summary>
    private Guid? showerSoundId;
    private double lastClickTime;
    /// <summary>
    /// Read once in Initialize, so that Dispose undoes what was really done even if the baby has
    /// since woken or fallen asleep.
    /// </summary>
    private bool wasBabySleep;

    private SoapTable SoapTable => bathroom.SoapTable;

    private Shower Shower => bathroom.Shower;

    /// <summary>
    /// With the default of 0.5, a tap at 10.0 blocks further ones until 10.5.
    /// </summary>
    private bool IsTooSoonAfterClick => Time.Now - lastClickTime < settings.DelayBetweenClicks;

    public override void Initialize()
    {
        bathroom.Jalousie.SetPositionAndRotation(bathroom.JalousiePositionBath);
        wasBabySleep = baby.IsSleep;
        baby.SetActive(!wasBabySleep);
        if (!wasBabySleep)
            PutBabyIn();

        baby.EffectsController.SetSoapVfxTimerEnabled(false);
        clicks.Add(bathroom.Duck, OnDuckImpact);
        LayOutSoaps();
        Listen();
        bubbles.Initialize();
        surfaces = new(dragManager, soundManager, bathroom.TapAreaSoft, bathroom.TapAreaHard);
        // Cleanliness stops falling by itself during the bath, while new bubbles raise it. Dispose
        // must turn the decrease on again.
        needsManager.SetDecreasingEnabled(NeedType.CleanlinessBaby, false);

        soundManager.PlayOneShot(SoundId.openbath);
        showerSoundId = soundManager.PlaySoundLoop(SoundId.shower_head);
        // Called by hand to put everything in the state of a shower that is off. It has to follow
        // PlaySoundLoop, because it mutes the loop through showerSoundId.
        OnShowerActiveChanged(false);
        base.Initialize();
    }

    public override void Dispose()
    {
        shop?.Dispose();
        if (!wasBabySleep)
            TakeBabyOut();

        baby.EffectsController.SetSoapVfxTimerEnabled(true);
        PutSoapsAway();
        clicks.Clear();
        Shower.SetEnabled(false);
        Shower.Hide();
        // Must come before bubbles.Clear, which hides the remaining foam at once and so raises
        // onBubbleRemoved. With the handlers still attached, the last bubble would fire
        // OnWashLastBubble as if it had been rinsed off.
        StopListening();
        surfaces?.Dispose();
        bubbles.Clear();

        needsManager.ForceUpdate();
        needsManager.SetDecreasingEnabled(NeedType.CleanlinessBaby, true);
        if (showerSoundId is { } id)
            soundManager.Destroy(id);
        base.Dispose();
    }

    /// <summary>
    /// Runs for a baby that is awake. TakeBabyOut reverts the foam and the shadow, but the click
    /// area added at the end is removed by clicks.Clear in Dispose.
    /// </summary>
    private void PutBabyIn()
    {
        baby.SetPositionAndRotation(bathroom.BabyPositionBath);
        baby.Reset();
        baby.InteractionController.SetBodyColliders(BodyCollider.Head | BodyCollider.Torso, true);
        baby.SetBaseIdle(BabyAnimation.IdleBath);
        baby.TakeOffShirtAndShoes();
        bathroom.EnableBabyFoam(baby.View.GetLimb(BabyLimb.Chest));
        baby.View.SetShadowSpotEnabled(false);
        clicks.Add(bathroom.BabyArea, ClickOnBaby);
    }

    private void TakeBabyOut()
    {
        baby.DressController.SetUndress(false);
        bathroom.DisableBabyFoam();
        baby.View.SetShadowSpotEnabled(true);
        baby.Reset();
    }

    private void LayOutSoaps()
    {
        // The shop gets its way of buying, its ad placement, its delay and its sound from here, so
        // it needs no reference to the trade or ads managers.
        var terms = new BeltShop.Terms(
            (id, onPaid) => tradeManager.TryBuySoap(id, onPaid),
            adsManager.AdsPlacements.GetSoapInBathroom,
            settings.FirstRewardedItemShowTime,
            SoundId.soap_list_swipe);
        shop = new(soapManager, SoapTable, terms, soundManager, scheduler, signalBus);

        SoapTable.SetActive(true);
        SoapTable.onClickItem += OnSoapClick;
        SoapTable.onDragBegin += OnSoapDragBegin;
        SoapTable.LoadSavedItems(soapManager.GetTypeForReward());
        // This holder belongs to the bathroom, so it is attached separately from the loaded items
        // and has to be detached again in PutSoapsAway.
        SoapTable.AttachEvents(bathroom.SimpleSoapHolder);
    }

    private void PutSoapsAway()
    {
        SoapTable.SetActive(false);
        SoapTable.Clear();
        SoapTable.onClickItem -= OnSoapClick;
        SoapTable.onDragBegin -= OnSoapDragBegin;
        SoapTable.DetachEvents(bathroom.SimpleSoapHolder);
        bathroom.SimpleSoapHolder.ReturnItem(smoothly: false);
    }

    /// <summary>
    /// Each subscription needs its match in StopListening, or a disposed screen would still be
    /// called. ShowShower is used twice: foam from rubbing brings the shower in with its first
    /// bubble, foam from a filling when the filling ends.
    /// </summary>
    private void Listen()
    {
        bubbles.onFirstBubblesAppeared += OnFirstBubbleAppeared;
        bubbles.onBubblesAppeared += ShowShower;
        bubbles.onDropSoapInBath += OnDropSoapInBath;
        bubbles.onBubbleCreated += OnBubbleCreated;
        bubbles.onSoapFinished += OnSoapFinished;
        bubbles.onBubblesFillingBegin += BlockShower;
        bubbles.onBubblesFillingEnd += ShowShower;
        bubbles.onBubbleRemoved += OnBubbleRemoved;
        Shower.onShowerChangePosition += bubbles.SetWaterDropPosition;
        Shower.OnShowerChangeActive += OnShowerActiveChanged;
        Shower.onClick += OnShowerClick;
        signalBus.Subscribe<OnButtonExitClick>(OnBtnExitClick);
    }

    private void StopListening()
    {
        bubbles.onFirstBubblesAppeared -= OnFirstBubbleAppeared;
        bubbles.onBubblesAppeared -= ShowShower;
        bubbles.onDropSoapInBath -= OnDropSoapInBath;
        bubbles.onBubbleCreated -= OnBubbleCreated;
        bubbles.onSoapFinished -= OnSoapFinished;
        bubbles.onBubblesFillingBegin -= BlockShower;
        bubbles.onBubblesFillingEnd -= ShowShower;
        bubbles.onBubbleRemoved -= OnBubbleRemoved;
        Shower.onShowerChangePosition -= bubbles.SetWaterDropPosition;
        Shower.OnShowerChangeActive -= OnShowerActiveChanged;
        Shower.onClick -= OnShowerClick;
        signalBus.Unsubscribe<OnButtonExitClick>(OnBtnExitClick);
    }

    private void OnBtnExitClick() => transitionManager.RequestTransitionToScreen(ScreenType.BathRoom);

    private void ClickOnBaby(DragArea area) => baby.InteractionController.CallClickOnBaby();

    private void OnDuckImpact(DragArea area)
    {
        bathroom.Duck.Impact();
        soundManager.PlayOneShot(SoundId.duck);
    }

    private void OnSoapClick(SoapHolder holder)
    {
        // Fired before the delay is checked, so listeners hear of taps that are then ignored.
        signalBus.Fire(new OnSoapClick(soapManager.IsFreeItem(holder.Id), holder.Id));
        if (IsTooSoonAfterClick)
            return;

        bubbles.TryPutSoapIntoBath(holder);
        // Ignored taps return earlier and do not extend the wait: of taps at 10.0, 10.3 and 10.6
        // the second is dropped and the third works. An accepted tap starts the wait even if no
        // soap could be used.
        lastClickTime = Time.Now;
    }

    private void OnSoapDragBegin(DragOperation operation, SoapHolder holder)
    {
        // Checked before the signal and the sound, so a refused drag causes neither. A drag does
        // not set lastClickTime, so it holds up no later tap.
        if (IsTooSoonAfterClick || soapManager.GetAmount(holder.Id) == 0)
        {
            operation.Break();
            return;
        }

        signalBus.Fire(new OnSoapDragBegin(soapManager.IsFreeItem(holder.Id), holder.Id));
        soundManager.PlayOneShot(SoundId.object_hard);
        bubbles.OnSoapDragBegin(operation, holder);
    }

    /// <summary>
    /// BubblesController raises this once until it is cleared, so the analytics get one bath per
    /// visit however much foam is made.
    /// </summary>
    private void OnFirstBubbleAppeared()
    {
        signalBus.Fire<OnCreateFirstBubble>();
        analytics.SendTakeBath();
        flatAnalytics.SendTakeBath();
    }

    /// <summary>
    /// Raised for a soap dropped into the water, not for rubbing. A free soap removes the baby's
    /// current soap effect; another one sets its own.
    /// </summary>
    private void OnDropSoapInBath(string id)
    {
        if (soapManager.IsFreeItem(id))
            baby.EffectsController.DestroySoapVfx();
        else
            baby.EffectsController.SetSoapEffect(id);
    }

    /// <summary>
    /// Bubbles can come several to a frame, so the sound is limited by a delay drawn anew for each,
    /// 0.3 to 0.5 by default.
    /// </summary>
    private void OnBubbleCreated(string id) => soundManager.PlayOneShotLimited(SoundId.soaping, settings.SoundBetweenSoapDelay.RandomValue);

    private void OnSoapFinished() => soundManager.PlayOneShot(SoundId.disappearance_soap);

    private void OnBubbleRemoved(string id)
    {
        // The bubble has left the list before this is raised, and shrinking ones still count, so
        // zero means that the last one has finished disappearing.
        if (bubbles.BubblesCount == 0)
            signalBus.Fire<OnWashLastBubble>();
    }

    /// <summary>
    /// After a later filling the shower may already be in view; then it is enabled again without
    /// repeating Show.
    /// </summary>
    private void ShowShower()
    {
        Shower.SetEnabled(true);
        if (!Shower.WasShown)
            Shower.Show();
    }

    /// <summary>
    /// Using the shower stops a filling without reporting its end, so it is disabled until
    /// onBubblesFillingEnd.
    /// </summary>
    private void BlockShower() => Shower.SetEnabled(false);

    private void OnShowerClick(DragArea area) => signalBus.Fire<OnShowerClick>();

    private void OnShowerActiveChanged(bool value)
    {
        if (value)
            signalBus.Fire<OnShowerDragBegin>();
        else
            signalBus.Fire<OnShowerDragEnd>();

        bubbles.OnShowerActiveChanged(value);
        if (showerSoundId is { } id)
            soundManager.SetVolume(id, value ? 1f : 0f);
    }
}
