/*
 * Makes the animator graph for the bubble game's hands, with a state each for idling, opening,
 * spraying and hiding. HandsControllerView sets the triggers that enter the states, and the clips
 * call back into it by method name at set times. The parts are those named in BabyGamesStage.
 */
using MiniGamesSystem.Games.SoapBubbles;

namespace Pelko.Scenes;

public static class HandsClips
{
    private const string Wand = "WandHand";
    private const string Bottle = "BottleHand";

    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", Idle()).EnteredOn(HandsControllerView.IdleTrigger);
        // With no fade the hands start straight from the opening pose, without blending from the
        // last one. Idle follows by itself.
        graph.State("Open", Open()).EnteredOn(HandsControllerView.OpenTrigger, fade: 0f).Then(idle);
        // The clip reports that spraying is done at 2.5 seconds, just as the arms begin to drop,
        // and not at its end at 3 seconds.
        graph.State("Spray", Spray()).EnteredOn(HandsControllerView.SprayTrigger);
        // This clip moves no part; it only reports, almost at once, that hiding has begun.
        graph.State("Hide", new AnimationClip(0.4f).Event(0.01f, nameof(HandsControllerView.HideBeginTrigger)))
            .EnteredOn(HandsControllerView.HideTrigger, fade: 0.3f);
        return graph;
    }

    /// <summary>
    /// First and last keys are equal, so the loop has no jump.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip(1.6f, loops: true)
        .Roll(Wand, (0f, 0f), (0.4f, 7f), (1.2f, -7f), (1.6f, 0f))
        .MoveY(Bottle, (0f, 0f), (0.8f, 0.012f), (1.6f, 0f));

    /// <summary>The wand comes up leaning over the bottle, as if just drawn from it.</summary>
    private static AnimationClip Open() => new AnimationClip(0.9f)
        .Roll(Wand, (0.3f, 75f), (0.9f, 0f, Ease.OutBack))
        .Move(Wand, (0.3f, new(-0.1f, 0.2f, 0f)), (0.75f, Vector3.Zero))
        .Event(0.7f, nameof(HandsControllerView.ShowDoneTrigger));

    /// <summary>It ends with both hands out of sight, and stays so while the bubbles fall.</summary>
    private static AnimationClip Spray() => new AnimationClip(3f)
        .Move(Wand, (0f, Vector3.Zero), (0.35f, new(-0.17f, 0.06f, -0.12f), Ease.OutBack))
        .Roll(Wand, (0f, 0f), (0.4f, 10f), (0.9f, -22f), (1.4f, 10f), (1.9f, -22f), (2.4f, 0f))
        .Move(Bottle, (0f, Vector3.Zero), (0.35f, new(-0.09f, -0.1f, 0.05f)))
        .MoveY("Arms", (2.5f, 0f), (3f, -1f, Ease.InBack))
        .Event(2.5f, nameof(HandsControllerView.SprayDoneTrigger));
}
