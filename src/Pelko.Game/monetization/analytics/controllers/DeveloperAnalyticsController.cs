/*
 * Turns input and care signals into analytics events. Initialize subscribes to the signal bus; the
 * handlers pick a key by screen, by price or by drag state, and the Send methods report it under
 * the drag or the tap header. Double taps are found by timing successive mouse presses. Screen
 * changes and loading backgrounds have no subscription here, so other code must call their Send
 * methods.
 */
using Pelko.Baby;
using Pelko.General;
using Pelko.ScreenSystem;
using Pelko.Signals.Baby;
using Pelko.Signals.Bathroom;
using Pelko.Signals.General;
using Pelko.Signals.Kitchen;

namespace Pelko.Analytics;

/// <summary>Reports where the player goes, and which care objects are tapped and which dragged.</summary>
public sealed class DeveloperAnalyticsController(DeveloperAnalyticsController.Settings settings, AnalyticsManager analyticsManager, SignalBus signal)
    : AnalyticsController(settings, analyticsManager), IInitializable
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        public string GoToHeaderKey = "go_to";
        public string LoadingScreenBackgroundKey = "loading_screen_background";
        /// <summary>
        /// The limit is inclusive: a gap of exactly this length still counts as a double tap.
        /// </summary>
        public Condition<float> DoubleTapInterval = new(Comparison.LessOrEqual, 0.3f);
        public string DoubleTapKey = "double_tap";
        public string DragHeaderKey = "drag";
        public string BabyFlyKey = "baby_fly";
        /// <summary>
        /// The drag and tap keys share their default texts, so only the header, sent as the event
        /// name, tells a dragged object from a tapped one.
        /// </summary>
        public string FoodKitchenDragKey = "food_kitchen";
        public string FoodBlenderDragKey = "food_blender";
        public string SoapCommonDragKey = "soap_common";
        public string SoapRareDragKey = "soap_rare";
        public string ShowerBathDragKey = "shower_bath";
        public string DirtyDiaperDragKey = "dirty_diaper";
        public string BabyPowderDragKey = "baby_powder";
        public string DiaperCommonDragKey = "diaper_common";
        public string DiaperRareDragKey = "diaper_rare";
        public string TapHeaderKey = "tap";
        public string FoodKitchenTapKey = "food_kitchen";
        public string FoodBlenderTapKey = "food_blender";
        public string SoapCommonTapKey = "soap_common";
        public string SoapRareTapKey = "soap_rare";
        public string ShowerBathTapKey = "shower_bath";
        public string DirtyDiaperTapKey = "dirty_diaper";
        public string BabyPowderTapKey = "baby_powder";
        public string DiaperCommonTapKey = "diaper_common";
        public string DiaperRareTapKey = "diaper_rare";
    }

    /// <summary>
    /// Time of the last mouse press. It is a double, and only the difference is narrowed to float,
    /// so short gaps stay exact even when the clock value is large.
    /// </summary>
    private double lastTapTime;

    /// <summary>
    /// Until this has run, no signal is reported and only direct calls to the public Send methods
    /// have an effect.
    /// </summary>
    public void Initialize()
    {
        signal.Subscribe<OnMouseDown>(OnMouseClick);
        signal.Subscribe<OnDragStateChanged>(OnDragStateChanged);

        signal.Subscribe<OnFoodDragBegin>(food => OnFood(food.Screen, SendFoodKitchenDrag, SendFoodBlenderDrag));
        // Bottles share the kitchen food key, so the reports cannot tell the two apart. The same
        // holds for bottle taps below.
        signal.Subscribe<OnBottleDragBegin>(SendFoodKitchenDrag);
        // Free soap is reported as common and any other as rare; diapers follow the same rule.
        signal.Subscribe<OnSoapDragBegin>(soap => OnItem(soap.IsFree, SendSoapCommonDrag, SendSoapRareDrag));
        signal.Subscribe<OnShowerDragBegin>(SendShowerBathDrag);
        signal.Subscribe<OnDirtyDiaperDragBegin>(SendDirtyDiaperDrag);
        signal.Subscribe<OnPowderDragBegin>(SendBabyPowderDrag);
        signal.Subscribe<OnDiaperDragBegin>(diaper => OnItem(diaper.IsFree, SendDiaperCommonDrag, SendDiaperRareDrag));

        // From here on the tap signals mirror the drag signals above, so a new care object needs a
        // subscription in both groups.
        signal.Subscribe<OnFoodClick>(food => OnFood(food.Screen, SendFoodKitchenTap, SendFoodBlenderTap));
        signal.Subscribe<OnBottleClick>(SendFoodKitchenTap);
        signal.Subscribe<OnSoapClick>(soap => OnItem(soap.IsFree, SendSoapCommonTap, SendSoapRareTap));
        signal.Subscribe<OnShowerClick>(SendShowerBathTap);
        signal.Subscribe<OnDirtyDiaperClick>(SendDirtyDiaperTap);
        signal.Subscribe<OnPowderClick>(SendBabyPowderTap);
        signal.Subscribe<OnDiaperClick>(diaper => OnItem(diaper.IsFree, SendDiaperCommonTap, SendDiaperRareTap));
    }

    public void SendGoToScreen(string screen) => Send(settings.GoToHeaderKey, screen);

    public void SendLoadingScreenBackground() => Send(settings.LoadingScreenBackgroundKey);

    public void SendDoubleTap() => Send(settings.DoubleTapKey);

    public void SendBabyFlyDrag() => SendDragEvent(settings.BabyFlyKey);

    public void SendFoodKitchenDrag() => SendDragEvent(settings.FoodKitchenDragKey);

    public void SendFoodBlenderDrag() => SendDragEvent(settings.FoodBlenderDragKey);

    public void SendSoapCommonDrag() => SendDragEvent(settings.SoapCommonDragKey);

    public void SendSoapRareDrag() => SendDragEvent(settings.SoapRareDragKey);

    public void SendShowerBathDrag() => SendDragEvent(settings.ShowerBathDragKey);

    public void SendDirtyDiaperDrag() => SendDragEvent(settings.DirtyDiaperDragKey);

    public void SendBabyPowderDrag() => SendDragEvent(settings.BabyPowderDragKey);

    public void SendDiaperCommonDrag() => SendDragEvent(settings.DiaperCommonDragKey);

    public void SendDiaperRareDrag() => SendDragEvent(settings.DiaperRareDragKey);

    public void SendFoodKitchenTap() => SendTapEvent(settings.FoodKitchenTapKey);

    public void SendFoodBlenderTap() => SendTapEvent(settings.FoodBlenderTapKey);

    public void SendSoapCommonTap() => SendTapEvent(settings.SoapCommonTapKey);

    public void SendSoapRareTap() => SendTapEvent(settings.SoapRareTapKey);

    public void SendShowerBathTap() => SendTapEvent(settings.ShowerBathTapKey);

    public void SendDirtyDiaperTap() => SendTapEvent(settings.DirtyDiaperTapKey);

    public void SendBabyPowderTap() => SendTapEvent(settings.BabyPowderTapKey);

    public void SendDiaperCommonTap() => SendTapEvent(settings.DiaperCommonTapKey);

    public void SendDiaperRareTap() => SendTapEvent(settings.DiaperRareTapKey);

    /// <summary>
    /// The header is the event name and the object is its value: dragging rare soap sends "drag"
    /// with "soap_rare" under the default keys.
    /// </summary>
    public void SendDragEvent(string value) => Send(settings.DragHeaderKey, value);

    public void SendTapEvent(string value) => Send(settings.TapHeaderKey, value);

    /// <summary>
    /// Each press is measured against the one just before it, and a match does not reset the timer.
    /// With the default limit of 0.3, presses at 10.0, 10.2 and 10.4 report two double taps.
    /// </summary>
    private void OnMouseClick()
    {
        if (((float)(Time.Now - lastTapTime)).IsComparisonTrue(settings.DoubleTapInterval))
            SendDoubleTap();
        // Must come after the comparison, or the gap would be measured from the current press
        // itself.
        lastTapTime = Time.Now;
    }

    private void OnDragStateChanged(OnDragStateChanged drag)
    {
        // The other drag states are ignored, so a drag is reported only when it enters this one.
        if (drag.State == DragState.Hang)
            SendBabyFlyDrag();
    }

    /// <summary>
    /// Food signals carry the screen they came from, and a screen other than these two sends
    /// nothing.
    /// </summary>
    private static void OnFood(ScreenType screen, Action inKitchen, Action atBlender)
    {
        if (screen == ScreenType.KitchenRoom)
            inKitchen();
        else if (screen == ScreenType.FoodCombine)
            atBlender();
    }

    /// <summary>
    /// Chooses one of the two senders first and then calls it, so exactly one event goes out.
    /// </summary>
    private static void OnItem(bool isFree, Action common, Action rare) => (isFree ? common : rare)();
}
