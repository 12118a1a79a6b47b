/*
 * Sends the slime events beneath a single header key, either as a bare activity or as a key with a
 * value. It does not override Tutorial, so tutorial tracking adds nothing here.
 */
using Pelko.PreferenceSystem;

namespace Pelko.Analytics;

/// <summary>Reports the slime game under one header.</summary>
public sealed class SlimeAnalyticsController : SlimeAnalyticsBase
{
    public sealed class Settings : Keys
    {
        public string HeaderKey = "slime_activities";
        public string SlimeCancelKey = "slime_cancel";
        public string SlimeWindowBabySleepyKey = "window_baby_sleepy";
    }

    public sealed class SaveData : SentOnce;

    private readonly Settings settings;

    /// <summary>
    /// The same settings object serves the base class as its keys. The save data is loaded once and
    /// then kept, as the base class relies on.
    /// </summary>
    public SlimeAnalyticsController(Settings settings, AnalyticsManager analyticsManager, IPreferenceManager preferenceManager)
        : base(settings, analyticsManager, preferenceManager) => (this.settings, Saved) = (settings, preferenceManager.LoadValue<SaveData>());

    protected override SentOnce Saved { get; }

    public void SendEvent(string key, object? value)
    {
        // Without a value the key itself is what the header holds, as with slime_infinite_game.
        // With one, a pair goes under the header: starting a creation sends slime_creation with
        // the value start_slime_creation.
        if (value is null)
            Send(settings.HeaderKey, key);
        else
            SendPairs(settings.HeaderKey, (key, value));
    }

    public override void SendEventSlimeCreation(string value) => SendEvent(settings.SlimeCreationKey, value);

    public override void SendEventSlimeCreationCanceled(string value) => SendEvent(settings.SlimeCancelKey, value);

    public override void SendEventSlimeWindowBabySleepy() => SendActivity(settings.SlimeWindowBabySleepyKey);

    public override void SendEventSlimePotionUsed() => SendActivity(settings.SlimeRewardedPotionKey);

    protected override void SendActivity(string key) => SendEvent(key, null);
}
