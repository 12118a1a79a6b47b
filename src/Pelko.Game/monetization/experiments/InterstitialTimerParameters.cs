using Module.ABTest;

namespace Pelko.ABTests;

/// <summary>One group of the "Interstitial Timer Experiment".</summary>
public sealed class InterstitialTimerParameters : TestGroupParameters
{
    public float CooldownTime;
    public string AnalyticsKey = "";
}
