using Module.General.TutorialSystem;
using Pelko.AdsSystem;
using Pelko.HelpSystem;
using Pelko.HelpSystem.Helpers;
using Pelko.PreferenceSystem;
using Pelko.RateGameSystem;
using Pelko.Tutorial;

namespace Pelko.Playtest;

/// <summary>What the stores hold when a player is past the first launch. An area with a first-time step adds its own lines.</summary>
public static class Seeds
{
    public static void PastAgeGate(IPreferenceManager saves) => saves.SaveValue(new AdsManager.SaveData { WasAgeRestrictionSelected = true });

    /// <summary>Normal play has begun, but the mini-games' tutorials, the first round of hints and the rate prompt are still to come.</summary>
    public static void PastFirstRun(IPreferenceManager saves)
    {
        PastAgeGate(saves);
        Complete<StageTutorial>();
    }

    public static void PastTutorial(IPreferenceManager saves)
    {
        PastAgeGate(saves);
        Complete<GameplayTutorialBehaviour>();
        saves.SaveValue(new RateGameController.SaveData { ShowsCompleted = int.MaxValue });
        foreach (var help in Assets.Load<HelpManagerInstaller>("settings/progression/HelpManagerInstaller").settings.HelpList.OfType<OneTimeHelp>())
            help.Completed();
    }

    private static void Complete<T>()
        where T : GameplayTutorialBehaviour
    {
        foreach (var tutorial in TutorialSettings.Instance.Behaviors.OfType<T>())
            tutorial.Completed();
    }
}
