/*
 * Names each tutorial step by a running number and a key, so the number shows the order in which
 * steps were reported. SendTutorialEvent takes the next number, saves it if the step is a
 * checkpoint, and sends the name under the shared header. The number lives in stepNumber and is
 * read from Preferences on first use. SendAgeNumber starts the count afresh, so it belongs before
 * the other steps. After a restart the count goes on from the last checkpoint, and steps reported
 * since then get their numbers again.
 */
namespace Pelko.Analytics;

/// <summary>Reports the steps of the first-time tutorial, numbered as they come. The number is saved only at checkpoints.</summary>
public sealed class TutorialAnalyticsController(TutorialAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    public sealed class Settings : AnalyticsControllerSettings
    {
        /// <summary>
        /// Written by a reset and used when nothing is saved. It is raised before use, so with 1
        /// the first name starts with 2_.
        /// </summary>
        public int FirstStep = 1;
        /// <summary>
        /// Name of the saved number in Preferences, not part of an event.
        /// </summary>
        public string StepKey = "tutorial_step";
        public string HeaderKey = "tutorial_steps";
        public string KeyChooseBirthYear = "choose_birth_year";
        public string AgeNumberValue = "age_{0}";
        public string KeyTurnOnLight = "turn_on_light";
        public string KeyGoToKitchen = "go_to_kitchen";
        public string KeyFeedBaby = "feed_baby";
        public string KeyGoToBathroom = "go_to_bathroom";
        public string KeyChangingActivate = "changing_activate";
        public string KeyPutOffDiaper = "put_off_diaper";
        public string KeyBabyPowderUse = "baby_powder_use";
        public string KeyPutOnDiaper = "put_on_diaper";
        public string KeyGoToPlayroom = "go_to_playroom";
        public string KeyLevelUpReward = "level_up_reward";
        public string KeyTickleBabyMood = "tickle_baby_mood";
        public string KeyGoToMall = "go_to_mall";
        public string KeyTapTheShop = "tap_the_shop";
        public string KeyShopBagOpen = "shop_bag_open";
        public string KeySkipReward1 = "skip_reward_1";
        public string KeySkipReward2 = "skip_reward_2";
        public string KeySkipReward3 = "skip_reward_3";
        public string KeyPutOnSkin = "put_on_skin";
        public string KeyWardrobePutOnSkin = "wardrobe_put_on_skin";
        public string KeyWardrobeClose = "wardrobe_close";
    }

    /// <summary>
    /// Marks a number not yet loaded. Any negative value would do, as GetAndIncreaseStepNumber
    /// tests for less than 0.
    /// </summary>
    private const int Unread = -1;

    /// <summary>The last number used, so the first step is the one after <see cref="Settings.FirstStep"/>.</summary>
    private int stepNumber = Unread;

    public void SendAgeNumber(int age)
    {
        // The reset must come first, so that this step gets the first number even when an earlier
        // run left a higher one. Age 5 then gives 2_choose_birth_year with the value age_5.
        ResetStepNumber();
        SendTutorialEvent(settings.KeyChooseBirthYear, settings.AgeNumberValue.SafeStringFormat(age), saveStepNumber: true);
    }

    /// <summary>
    /// Not a checkpoint: if the game closes after this step, the number saved before it is loaded
    /// again and the step can repeat under the same number.
    /// </summary>
    public void SendTurnOnLight() => SendTutorialEvent(settings.KeyTurnOnLight, saveStepNumber: false);

    /// <summary>
    /// Saving here also covers the unsaved steps before it, because the number counts them all.
    /// After age (2) and light (3), this step stores 4.
    /// </summary>
    public void SendGoToKitchen() => SendTutorialEvent(settings.KeyGoToKitchen, saveStepNumber: true);

    public void SendFeedBaby() => SendTutorialEvent(settings.KeyFeedBaby, saveStepNumber: false);

    public void SendGoToBathroom() => SendTutorialEvent(settings.KeyGoToBathroom, saveStepNumber: true);

    public void SendChangingActivate() => SendTutorialEvent(settings.KeyChangingActivate, saveStepNumber: false);

    public void SendPutOffDiaper() => SendTutorialEvent(settings.KeyPutOffDiaper, saveStepNumber: false);

    public void SendBabyPowderUse() => SendTutorialEvent(settings.KeyBabyPowderUse, saveStepNumber: false);

    public void SendPutOnDiaper() => SendTutorialEvent(settings.KeyPutOnDiaper, saveStepNumber: false);

    public void SendGoToPlayroom() => SendTutorialEvent(settings.KeyGoToPlayroom, saveStepNumber: true);

    public void SendKeyLevelUpReward() => SendTutorialEvent(settings.KeyLevelUpReward, saveStepNumber: false);

    public void KeyTickleBabyMood() => SendTutorialEvent(settings.KeyTickleBabyMood, saveStepNumber: false);

    public void SendKeyGoToMall() => SendTutorialEvent(settings.KeyGoToMall, saveStepNumber: true);

    public void SendKeyTapTheShop() => SendTutorialEvent(settings.KeyTapTheShop, saveStepNumber: false);

    public void SendKeyShopBagOpen() => SendTutorialEvent(settings.KeyShopBagOpen, saveStepNumber: false);

    public void SendKeySkipReward1() => SendTutorialEvent(settings.KeySkipReward1, saveStepNumber: false);

    public void SendKeySkipReward2() => SendTutorialEvent(settings.KeySkipReward2, saveStepNumber: false);

    public void SendKeySkipReward3() => SendTutorialEvent(settings.KeySkipReward3, saveStepNumber: false);

    public void SendKeyPutOnSkin() => SendTutorialEvent(settings.KeyPutOnSkin, saveStepNumber: false);

    public void SendKeyWardrobePutOnSkin() => SendTutorialEvent(settings.KeyWardrobePutOnSkin, saveStepNumber: false);

    /// <summary>
    /// The saved number stays in Preferences, so steps sent later count on from it until a reset.
    /// </summary>
    public void SendKeyWardrobeClose() => SendTutorialEvent(settings.KeyWardrobeClose, saveStepNumber: true);

    public void SendTutorialEvent(string key, bool saveStepNumber) => SendTutorialEvent(key, null, saveStepNumber);

    public void SendTutorialEvent(string key, object? value, bool saveStepNumber)
    {
        // Taking the number comes before saving, because this call loads it and raises it. Saved
        // first, the old number would be stored.
        var name = $"{GetAndIncreaseStepNumber()}_{key}";
        if (saveStepNumber)
            SaveStepNumber();

        // A step without a value sends its name as the value; one with a value sends the name
        // paired with it.
        if (value is null)
            Send(settings.HeaderKey, name);
        else
            SendPairs(settings.HeaderKey, (name, value));
    }

    public void ResetStepNumber()
    {
        // Both copies are reset: Unread forces the next step to load the number, and the saved one
        // is what it then finds.
        stepNumber = Unread;
        Preferences.SetInt(settings.StepKey, settings.FirstStep);
    }

    public int GetAndIncreaseStepNumber()
    {
        // Preferences is read only while the number is unread; afterwards the field is ahead of
        // the saved number between checkpoints.
        if (stepNumber < 0)
            stepNumber = Preferences.GetInt(settings.StepKey, settings.FirstStep);
        return ++stepNumber;
    }

    /// <summary>
    /// Needs a number taken beforehand, since it stores the field as it stands, even when that is
    /// still Unread.
    /// </summary>
    public void SaveStepNumber() => Preferences.SetInt(settings.StepKey, stepNumber);
}
