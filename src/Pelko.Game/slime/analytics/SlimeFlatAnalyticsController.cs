/*
 * Sends slime events as a name and a value, where the name gives the kind of event and the value
 * tells which one it was. The public overrides pick the pair from the settings and hand it to the
 * inherited Send, while SendActivity puts the shared activities header over those that bring only
 * a key.
 */
using Pelko.PreferenceSystem;

namespace Pelko.Analytics;

/// <summary>Reports the slime game under a name for each kind of event, and the steps of its first tutorial.</summary>
public sealed class SlimeFlatAnalyticsController : SlimeAnalyticsBase
{
    public sealed class Settings : Keys
    {
        public string HeaderSlimeActivitiesKey = "slime_activities";
        public string SlimeCancelKey = "slime_cancel_creation";
        public string SlimeWindowBabySleepyWindowHeader = "window_sleepy_baby_slime";
        public string SlimeWindowBabySleepyKey = "window_open";
    }

    /// <summary>
    /// Adds nothing to SentOnce; it is the type by which the constructor asks LoadValue for this
    /// controller's record.
    /// </summary>
    public sealed class SaveData : SentOnce;

    private readonly Settings settings;

    /// <summary>
    /// The base constructor runs before Saved and Tutorial are set, so it must not read them.
    /// </summary>
    public SlimeFlatAnalyticsController(
        Settings settings, AnalyticsManager analyticsManager, IPreferenceManager preferenceManager, TutorialFlatAnalyticsController tutorial)
        : base(settings, analyticsManager, preferenceManager) => (this.settings, Saved, Tutorial) = (settings, preferenceManager.LoadValue<SaveData>(), tutorial);

    protected override SentOnce Saved { get; }

    protected override TutorialFlatAnalyticsController Tutorial { get; }

    public override void SendEventSlimeCreation(string value) => Send(settings.SlimeCreationKey, value);

    public override void SendEventSlimeCreationCanceled(string value) => Send(settings.SlimeCancelKey, value);

    public override void SendEventSlimeWindowBabySleepy() => Send(settings.SlimeWindowBabySleepyWindowHeader, settings.SlimeWindowBabySleepyKey);

    public override void SendEventSlimePotionUsed() => Send(settings.SlimeWindowBabySleepyWindowHeader, settings.SlimeRewardedPotionKey);

    protected override void SendActivity(string key) => Send(settings.HeaderSlimeActivitiesKey, key);
}
