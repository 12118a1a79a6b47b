/*
 * Reports tutorial steps by names fixed in the settings, each with its place written into the
 * text. Almost every method picks one key and passes it to SendTutorialEvent, which puts it under
 * the shared header; the age goes out under a name of its own. Nothing is counted or saved, so a
 * step has the same name in every run, whether or not earlier steps were sent. The order of the
 * steps is therefore up to the callers.
 */
using System.Globalization;

namespace Pelko.Analytics;

/// <summary>Reports the steps of the tutorials under fixed names that carry their place.</summary>
public sealed class TutorialFlatAnalyticsController(TutorialFlatAnalyticsController.Settings settings, AnalyticsManager analyticsManager)
    : AnalyticsController(settings, analyticsManager)
{
    /// <summary>
    /// The numbers are plain text within the values. Inserting a step in the middle does not shift
    /// the later ones: their values would have to be changed by hand, and reports that use the old
    /// names would no longer match.
    /// </summary>
    public sealed class Settings : AnalyticsControllerSettings
    {
        /// <summary>
        /// Event name for all the f-numbered steps; the step key is sent as its value.
        /// </summary>
        public string HeaderKey = "tutorial_steps";
        /// <summary>
        /// Used as an event name, not as a step, so the age stays outside the numbered sequence.
        /// </summary>
        public string ChooseBirthYearHeaderKey = "choose_birth_year";
        public string Key1TurnOnLight = "f1_turn_on_light";
        public string Key2GoToKitchen = "f2_go_to_kitchen";
        public string Key3FeedBaby = "f3_feed_baby";
        public string Key4GoToBathroom = "f4_go_to_bathroom";
        public string Key5BathActivate = "f5_bath_activate";
        public string Key6SoapBaby = "f6_soap_baby";
        public string Key7WashBaby = "f7_wash_baby";
        public string Key8CloseBath = "f8_close_bath";
        public string Key9ChangingActivate = "f9_changing_activate";
        public string Key10PutOffDiaper = "f10_put_off_diaper";
        public string Key11BabyPowderUse = "f11_baby_powder_use";
        public string Key12PutOnDiaper = "f12_put_on_diaper";
        public string Key13GoToPlayroom = "f13_go_to_playroom";
        public string Key14SlimeTableActivate = "f14_slime_table_activate";
        public string Key15SlimeStartCreation = "f15_slime_start_creation";
        public string Key16SlimeChooseBase = "f16_slime_choose_base";
        /// <summary>
        /// A pattern, not a finished name: Send16StepNBaseCompleted fills {0} with the step it is
        /// given. It must keep the placeholder, or all the steps would share one name.
        /// </summary>
        public string Key16StepNBaseCompleted = "16_step{0}f_base_completed";
        public string Key16StepFinalBaseCompleted = "f16_stepfinal_base_completed";
        /// <summary>
        /// Shares number 17 with the checkpoint below, so the number alone does not identify a
        /// step; the words after it are needed too.
        /// </summary>
        public string Key17SlimeChooseColor = "f17_slime_choose_color";
        public string Key17MixingCheckpoint = "f17_mixing_checkpoint";
        /// <summary>
        /// This key and the next are two outcomes of the same place, adds chosen or not, so they
        /// share a number and differ in the words. Place 19 follows the same pattern.
        /// </summary>
        public string Key18Choose1Adds = "f18_choose_1_adds";
        public string Key18No1Adds = "f18_no_1_adds";
        public string Key18MixingCheckpoint = "f18_mixing_checkpoint";
        public string Key19Choose2Adds = "f19_choose_2_adds";
        public string Key19No2Adds = "f19_no_2_adds";
        public string Key19MixingCheckpoint = "f19_mixing_checkpoint";
        public string Key20PlayWithSlime = "f20_play_with_slime";
        public string Key21CloseSlimeTable = "f21_close_slime_table";
        public string Key22LevelUpReward = "f22_level_up_reward";
        public string Key23GoToMall = "f23_go_to_mall";
        public string Key24TapTheShop = "f24_tap_the_shop";
        public string Key25ShopBagOpen = "f25_shop_bag_open";
        /// <summary>
        /// The letters a to d divide place 25, which leaves the numbers of the wardrobe steps after
        /// it unchanged.
        /// </summary>
        public string Key25ASkipReward = "f25a_skip_reward";
        public string Key25BSkipReward = "f25b_skip_reward";
        public string Key25CSkipReward = "f25c_skip_reward";
        public string Key25dPutOnSkin = "f25d_put_on_skin";
        public string Key26WardrobePutOnSkin = "f26_wardrobe_put_on_skin";
        public string Key27WardrobeClose = "f27_wardrobe_close";
    }

    /// <summary>
    /// The age is the bare value, so 5 is sent as "5" under choose_birth_year. The invariant
    /// culture keeps the text the same in every locale.
    /// </summary>
    public void SendAgeNumber(int age) => Send(settings.ChooseBirthYearHeaderKey, age.ToString(CultureInfo.InvariantCulture));

    public void Send1TurnOnLight() => SendTutorialEvent(settings.Key1TurnOnLight);

    public void Send2GoToKitchen() => SendTutorialEvent(settings.Key2GoToKitchen);

    public void Send3FeedBaby() => SendTutorialEvent(settings.Key3FeedBaby);

    public void Send4GoToBathroom() => SendTutorialEvent(settings.Key4GoToBathroom);

    public void Send5BathActivate() => SendTutorialEvent(settings.Key5BathActivate);

    public void Send6SoapBaby() => SendTutorialEvent(settings.Key6SoapBaby);

    public void Send7WashBaby() => SendTutorialEvent(settings.Key7WashBaby);

    public void Send8CloseBath() => SendTutorialEvent(settings.Key8CloseBath);

    public void Send9ChangingActivate() => SendTutorialEvent(settings.Key9ChangingActivate);

    public void Send10PutOffDiaper() => SendTutorialEvent(settings.Key10PutOffDiaper);

    public void Send11BabyPowderUse() => SendTutorialEvent(settings.Key11BabyPowderUse);

    public void Send12PutOnDiaper() => SendTutorialEvent(settings.Key12PutOnDiaper);

    public void Send13GoToPlayroom() => SendTutorialEvent(settings.Key13GoToPlayroom);

    public void Send14SlimeTableActivate() => SendTutorialEvent(settings.Key14SlimeTableActivate);

    public void Send15SlimeStartCreation() => SendTutorialEvent(settings.Key15SlimeStartCreation);

    public void Send16SlimeChooseBase() => SendTutorialEvent(settings.Key16SlimeChooseBase);

    /// <summary>
    /// The caller supplies the number, and it is neither checked nor remembered here. Calling twice
    /// with the same step sends the same name twice.
    /// </summary>
    public void Send16StepNBaseCompleted(int step) => SendTutorialEvent(settings.Key16StepNBaseCompleted.SafeStringFormat(step));

    /// <summary>
    /// The last part of the base has a fixed name, so the caller must know which part is last and
    /// call this method for it.
    /// </summary>
    public void Send16StepFinalBaseCompleted() => SendTutorialEvent(settings.Key16StepFinalBaseCompleted);

    public void SendKey17SlimeChooseColor() => SendTutorialEvent(settings.Key17SlimeChooseColor);

    public void SendKey17MixingCheckpoint() => SendTutorialEvent(settings.Key17MixingCheckpoint);

    public void SendKey18Choose1Adds() => SendTutorialEvent(settings.Key18Choose1Adds);

    /// <summary>
    /// Sent in place of SendKey18Choose1Adds when that choice is not made; nothing here prevents
    /// both from being sent.
    /// </summary>
    public void SendKey18No1Adds() => SendTutorialEvent(settings.Key18No1Adds);

    public void SendKey18MixingCheckpoint() => SendTutorialEvent(settings.Key18MixingCheckpoint);

    public void SendKey19Choose2Adds() => SendTutorialEvent(settings.Key19Choose2Adds);

    public void SendKey19No2Adds() => SendTutorialEvent(settings.Key19No2Adds);

    public void SendKey19MixingCheckpoint() => SendTutorialEvent(settings.Key19MixingCheckpoint);

    public void SendKey20PlayWithSlime() => SendTutorialEvent(settings.Key20PlayWithSlime);

    public void SendKey21CloseSlimeTable() => SendTutorialEvent(settings.Key21CloseSlimeTable);

    public void SendKey22LevelUpReward() => SendTutorialEvent(settings.Key22LevelUpReward);

    public void SendKey23GoToMall() => SendTutorialEvent(settings.Key23GoToMall);

    public void SendKey24TapTheShop() => SendTutorialEvent(settings.Key24TapTheShop);

    public void SendKey25ShopBagOpen() => SendTutorialEvent(settings.Key25ShopBagOpen);

    /// <summary>
    /// The three skip methods differ only in their letter, so the caller has to match each one to
    /// the right reward.
    /// </summary>
    public void SendKey25ASkipReward() => SendTutorialEvent(settings.Key25ASkipReward);

    public void SendKey25BSkipReward() => SendTutorialEvent(settings.Key25BSkipReward);

    public void SendKey25CSkipReward() => SendTutorialEvent(settings.Key25CSkipReward);

    public void SendKey25DPutOnSkin() => SendTutorialEvent(settings.Key25dPutOnSkin);

    public void SendKey26WardrobePutOnSkin() => SendTutorialEvent(settings.Key26WardrobePutOnSkin);

    public void SendKey27WardrobeClose() => SendTutorialEvent(settings.Key27WardrobeClose);

    /// <summary>
    /// The key goes out unchanged, with no number added. It is public, so a caller can also send a
    /// key that is not in Settings, and such a key must carry its own place.
    /// </summary>
    public void SendTutorialEvent(string key) => Send(settings.HeaderKey, key);
}
