using MiniGamesSystem;
using Pelko.General;
using Pelko.UI;

namespace Pelko.Scenes;

/// <summary>The levelled HUD's clips. One that a tap may skip must last a second or more.</summary>
public static class LevelsHudClips
{
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        graph.State("Start");

        // Entering this state switches the animator off, which is why it cannot be the first one.
        var done = graph.State("Done").With(new AnimationEventsHandler { onEnter = true });

        AnimatorState On(string trigger, AnimationClip clip) => graph.State(trigger, clip).EnteredOn(trigger, fade: 0f);
        On(MiniGameWithLevelsView.ShowLevelTrigger, ShowLevel()).Then(done, fade: 0f);
        On(MiniGameWithLevelsView.CompleteLevelTrigger, CompleteLevel()).Then(done, fade: 0f);
        On(MiniGameWithLevelsView.ExtraPointsTrigger, ExtraPoints()).Then(done, fade: 0f);
        On(MiniGameWithLevelsView.GetRewardTrigger, GetReward()).Then(done, fade: 0f);

        // It holds its last pose, as the card that it has taken away stays active until the bar has stopped.
        On(MiniGameWithLevelsView.CollectPointsTrigger, CollectPoints());
        return graph;
    }

    private static AnimationClip ShowLevel() => new AnimationClip(0.6f).PopIn("Level", 0f).PopIn("Start", 0.15f);

    private static AnimationClip CompleteLevel() => new AnimationClip(1.2f)
        .PopIn("Card", 0f).PopIn("BigStar", 0.2f).PopIn("Points", 0.4f).PopIn("ExtraPoints", 0.6f).PopIn("Continue", 0.8f)
        .Roll("BigStar", (0.2f, 120f), (0.7f, 0f, Ease.OutBack));

    private static AnimationClip ExtraPoints() => new AnimationClip(1f)
        .Scale("Points", (0f, 1f), (0.45f, 1.45f), (0.9f, 1f, Ease.OutBounce))
        .Scale("BigStar", (0f, 1f), (0.3f, 1.3f), (0.9f, 1f, Ease.OutBack));

    private static AnimationClip CollectPoints() => new AnimationClip(1f)
        .Property<Button>("ExtraPoints", "Interactable", button => button.Interactable ? 1f : 0f, (button, on) => button.Interactable = on > 0f, (0f, 0f))
        .PopOut("ExtraPoints", 0f).PopOut("Continue", 0f).PopOut("Card", 0.1f).PopOut("BigStar", 0.6f).PopIn("RewardBar", 0f)
        .Event(0.4f, nameof(MiniGameWithLevelsView.LaunchStarsBatch));

    /// <summary>The ticket shakes itself loose, swells on its way to the middle, and a new one grows on the bar.</summary>
    private static AnimationClip GetReward()
    {
        const float Fall = 0.55f, End = 1.2f, Gone = End + 0.001f;
        const string Receiver = nameof(MiniGameWithLevelsView.OnGetRewardEvent);
        return new AnimationClip(1.6f)
            .Roll("Ticket", (0f, 0f), (0.12f, 18f), (0.26f, -18f), (0.4f, 14f), (Fall, 0f))
            .Scale("Ticket", (0f, 1f), (0.3f, 1.4f), (Fall, 1.4f), (1.05f, 2.4f, Ease.OutBack), (End, 2.4f), (Gone, 0f), (1.6f, 1f, Ease.OutBack))
            .MoveX("TicketPlace", (Fall, 0f), (1f, -LevelsHudRecipe.BarReach), (End, -LevelsHudRecipe.BarReach), (Gone, 0f))
            .Event(0.01f, Receiver, RewardAnimationEvent.Begin)
            .Event(Fall, Receiver, RewardAnimationEvent.BeginFall)
            .Event(End, Receiver, RewardAnimationEvent.End);
    }

    private static AnimationClip PopIn(this AnimationClip clip, string part, float at) => clip.Scale(part, (at, 0f), (at + 0.38f, 1f, Ease.OutBack));

    private static AnimationClip PopOut(this AnimationClip clip, string part, float at) => clip.Scale(part, (at, 1f), (at + 0.3f, 0f, Ease.InBack));
}
