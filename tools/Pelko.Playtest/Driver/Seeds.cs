using Pelko.AdsSystem;
using Pelko.PreferenceSystem;

namespace Pelko.Playtest;

/// <summary>What the stores hold when a player is past the first launch. An area with a first-time step adds its own lines.</summary>
public static class Seeds
{
    public static void PastAgeGate(IPreferenceManager saves) => saves.SaveValue(new AdsManager.SaveData { WasAgeRestrictionSelected = true });

    public static void PastTutorial(IPreferenceManager saves) => PastAgeGate(saves);
}
