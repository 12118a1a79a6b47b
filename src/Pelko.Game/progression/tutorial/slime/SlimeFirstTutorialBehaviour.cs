/*
 * Guides the first slime and, while it runs, locks the craft table's exit and switches on the help
 * manager's tutorial flag and the tutorial analytics. Begin turns all this on through SetGuided,
 * and both Stop and Done turn it off. SlimeFinalStage sets the completion through MarkAsCompleted,
 * and SlimeEveryTimeTutorialBehaviour reads it to decide when to take over.
 */
using Pelko.Analytics;
using Pelko.HelpSystem;
using Pelko.UI;

namespace Pelko.Tutorial;

/// <summary>The making of the first slime, during which the craft table has no exit.</summary>
public sealed class SlimeFirstTutorialBehaviour : DelayedMiniGameTutorial
{
    private SlimeAnalyticsController slimeAnalyticsController = null!;
    private SlimeFlatAnalyticsController slimeFlatAnalyticsController = null!;
    private CraftTableScreenView? craftTableScreenView;

    public bool IsFirstTutorialCompleted => IsCompleted;

    public void Construct(SlimeAnalyticsController analytics, SlimeFlatAnalyticsController flatAnalytics) =>
        (slimeAnalyticsController, slimeFlatAnalyticsController) = (analytics, flatAnalytics);

    public void MarkAsCompleted(bool value) => IsTutorialCompleted = value;

    protected override void Begin()
    {
        base.Begin();
        // If the base call did not start the tutorial, locking the exit here would leave no Stop
        // or Done to unlock it.
        if (!IsRunning)
            return;

        craftTableScreenView = SceneManager.Find<CraftTableScreenView>();
        SetGuided(true);
    }

    protected override void Stop()
    {
        base.Stop();
        SetGuided(false);
    }

    protected override void Done()
    {
        base.Done();
        SetGuided(false);
    }

    private void SetGuided(bool value)
    {
        slimeAnalyticsController.IsTrackTutorialEventsEnabled = slimeFlatAnalyticsController.IsTrackTutorialEventsEnabled = value;
        HelpManager.IsTutorialEnabled = value;
        if (craftTableScreenView?.BtnExit is not { } exit)
            return;

        // Both steps are needed: an Alpha of 0 only hides the exit, and the button would still
        // take clicks.
        exit.Button?.Interactable = !value;
        exit.Require<CanvasGroup>().Alpha = value ? 0f : 1f;
    }
}
