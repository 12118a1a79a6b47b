/*
 * Turns moments of the slime game into analytics keys, and leaves the wrapping and sending to
 * derived classes through the abstract methods. Completed steps pass through SendStep, which sends
 * the creation event and then, while tutorial tracking is on, hands back the tutorial reporter for
 * a second event. Cancelled steps go straight to SendEventSlimeCreationCanceled and do not reach
 * the tutorial. The event for a full collection is guarded by a saved flag.
 */
using Pelko.PreferenceSystem;

namespace Pelko.Analytics;

/// <summary>The slime game's events. The two families differ in how they wrap them.</summary>
public abstract class SlimeAnalyticsBase(SlimeAnalyticsBase.Keys keys, AnalyticsManager analyticsManager, IPreferenceManager preferenceManager)
    : AnalyticsController(keys, analyticsManager)
{
    /// <summary>
    /// Values with {0} are templates filled with a step or decoration number before sending:
    /// step{0}_base_completed with 2 becomes step2_base_completed. A changed value must keep its
    /// placeholder, or the numbered steps become indistinguishable.
    /// </summary>
    public abstract class Keys : AnalyticsControllerSettings
    {
        public string SlimeRecreateByGemsKey = "recreate_slime_gems";
        public string SlimeCreationKey = "slime_creation";
        public string SlimeCreationStartKey = "start_slime_creation";
        public string SlimeStepChooseBaseCompletedKey = "step_choose_base_completed";
        public string SlimeStepNBaseCompletedKey = "step{0}_base_completed";
        public string SlimeStepFinalBaseCompletedKey = "stepfinal_base_completed";
        public string SlimeStepChooseColorCompletedKey = "step_choose_color_completed";
        public string SlimeStepColorCompletedKey = "step_color_completed";
        public string SlimeStepChooseAddsNCompleteKey = "step_choose_adds{0}_complete";
        public string SlimeStepAddsNCompletedKey = "step_adds{0}_completed";
        public string SlimeStepAddsNNoAddsKey = "step_adds{0}_noadds";
        public string SlimeStepPlayCompletedKey = "step_play_completed";
        public string SlimeStepDidNotChooseBaseKey = "step_didnot_choose_base";
        public string SlimeStepNBaseCanceledKey = "step{0}_base_canceled";
        public string SlimeStepDidNotChooseColorKey = "step_didnot_choose_color";
        public string SlimeStepColorMixCanceledKey = "step_colormix_canceled";
        public string SlimeStepDidNotChooseAddsNKey = "step_didnot_choose_adds{0}";
        public string SlimeStepAddsNCanceledKey = "step_adds{0}_canceled";
        public string SlimeStepPlayCanceledKey = "step_play_canceled";
        public string SlimeInfiniteGameKey = "slime_infinite_game";
        public string SlimeRewardedPotionKey = "rewarded_slime_potion";
        public string SlimeCollectionFullKey = "slime_collection_full";
    }

    /// <summary>
    /// The part of the save data this class needs. A derived family supplies its own subclass, so
    /// that its flag is stored under its own type.
    /// </summary>
    public abstract class SentOnce
    {
        public bool IsCollectionFullWasSent;
    }

    /// <summary>Set while the first slime tutorial runs.</summary>
    public bool IsTrackTutorialEventsEnabled { get; set; }

    /// <summary>
    /// Must return the same object at each read, because SendEventSlimeCollectionFull sets the flag
    /// through one read and saves through another.
    /// </summary>
    protected abstract SentOnce Saved { get; }

    /// <summary>Who is told of the tutorial's steps, in a family that reports them.</summary>
    protected virtual TutorialFlatAnalyticsController? Tutorial => null;

    /// <summary>
    /// The value is the finished key of a completed step, with its number already filled in.
    /// </summary>
    public abstract void SendEventSlimeCreation(string value);

    public abstract void SendEventSlimeCreationCanceled(string value);

    public abstract void SendEventSlimeWindowBabySleepy();

    public abstract void SendEventSlimePotionUsed();

    /// <summary>
    /// The pattern of the step methods: SendStep sends the general event in any case, and the call
    /// after ?. runs only if it returned a tutorial reporter.
    /// </summary>
    public void SendEventSlimeStartCreation() => SendStep(keys.SlimeCreationStartKey)?.Send15SlimeStartCreation();

    public void SendEventSlimeChooseBaseCompleted() => SendStep(keys.SlimeStepChooseBaseCompletedKey)?.Send16SlimeChooseBase();

    /// <summary>
    /// The number is used twice, once inside the general key and once as an argument for the
    /// tutorial.
    /// </summary>
    public void SendEventSlimeStepBaseCompleted(int step) => SendStep(keys.SlimeStepNBaseCompletedKey.SafeStringFormat(step))?.Send16StepNBaseCompleted(step);

    public void SendEventSlimeBaseCompleted() => SendStep(keys.SlimeStepFinalBaseCompletedKey)?.Send16StepFinalBaseCompleted();

    public void SendEventSlimeChooseColorCompleted() => SendStep(keys.SlimeStepChooseColorCompletedKey)?.SendKey17SlimeChooseColor();

    public void SendEventSlimeColorCompleted() => SendStep(keys.SlimeStepColorCompletedKey)?.SendKey17MixingCheckpoint();

    /// <summary>
    /// The two callbacks belong to the first and second decoration, in that order. With addsNum 2
    /// the general key is step_choose_adds2_complete and the tutorial gets SendKey19Choose2Adds.
    /// </summary>
    public void SendEventSlimeChooseAddsCompleted(int addsNum) =>
        SendDecorationStep(keys.SlimeStepChooseAddsNCompleteKey, addsNum, steps => steps.SendKey18Choose1Adds(), steps => steps.SendKey19Choose2Adds());

    /// <summary>
    /// Takes the place of a choice when the player goes without: for decoration 1 the key is
    /// step_adds1_noadds.
    /// </summary>
    public void SendEventSlimeChooseNoAddsCompleted(int addsNum) =>
        SendDecorationStep(keys.SlimeStepAddsNNoAddsKey, addsNum, steps => steps.SendKey18No1Adds(), steps => steps.SendKey19No2Adds());

    public void SendEventSlimeAddsCompleted(int addsNum) =>
        SendDecorationStep(keys.SlimeStepAddsNCompletedKey, addsNum, steps => steps.SendKey18MixingCheckpoint(), steps => steps.SendKey19MixingCheckpoint());

    public void SendEventSlimePlayCompleted() => SendStep(keys.SlimeStepPlayCompletedKey)?.SendKey20PlayWithSlime();

    public void SendEventSlimeCancelOnChooseBase() => SendEventSlimeCreationCanceled(keys.SlimeStepDidNotChooseBaseKey);

    /// <summary>
    /// Only the formatted key tells at which step the player gave up, as the cancel event carries
    /// no separate number.
    /// </summary>
    public void SendEventSlimeCancelOnCreationBase(int step) => SendEventSlimeCreationCanceled(keys.SlimeStepNBaseCanceledKey.SafeStringFormat(step));

    public void SendEventSlimeCancelOnChooseColor() => SendEventSlimeCreationCanceled(keys.SlimeStepDidNotChooseColorKey);

    public void SendEventSlimeCancelOnCreationColor() => SendEventSlimeCreationCanceled(keys.SlimeStepColorMixCanceledKey);

    public void SendEventSlimeCancelOnChooseAdds(int num) => SendEventSlimeCreationCanceled(keys.SlimeStepDidNotChooseAddsNKey.SafeStringFormat(num));

    public void SendEventSlimeCancelOnCreationAdds(int num) => SendEventSlimeCreationCanceled(keys.SlimeStepAddsNCanceledKey.SafeStringFormat(num));

    public void SendEventSlimeCancelOnPlay() => SendEventSlimeCreationCanceled(keys.SlimeStepPlayCanceledKey);

    public void SendEventSlimeRecreateByGems() => SendActivity(keys.SlimeRecreateByGemsKey);

    public void SendEventSlimeEnterToInfiniteGame() => SendActivity(keys.SlimeInfiniteGameKey);

    /// <summary>Once for each installation.</summary>
    public void SendEventSlimeCollectionFull()
    {
        if (Saved.IsCollectionFullWasSent)
            return;

        SendActivity(keys.SlimeCollectionFullKey);
        // The flag is set before saving, so that the stored copy holds it and the check above
        // stops the event in later sessions as well.
        Saved.IsCollectionFullWasSent = true;
        preferenceManager.SaveValue(Saved);
    }

    protected abstract void SendActivity(string key);

    /// <summary>Returns who must hear of the matching tutorial step, if anyone.</summary>
    private TutorialFlatAnalyticsController? SendStep(string value)
    {
        SendEventSlimeCreation(value);
        // Null if tracking is off or if the family has no Tutorial; the general event has been
        // sent by then.
        return IsTrackTutorialEventsEnabled ? Tutorial : null;
    }

    private void SendDecorationStep(string template, int number, params Action<TutorialFlatAnalyticsController>[] tutorialSteps)
    {
        // Numbers count from 1 and the array from 0, hence the subtraction. Number 3 with two
        // callbacks looks up index 2 and number 0 looks up -1; both give null, so only the general
        // event is sent.
        if (SendStep(template.SafeStringFormat(number)) is { } tutorial)
            tutorialSteps.ElementAtOrDefault(number - 1)?.Invoke(tutorial);
    }
}
