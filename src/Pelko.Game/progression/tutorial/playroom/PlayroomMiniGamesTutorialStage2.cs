/*
 * Ends its stage at once and, if the player did go to the playroom, has PlayroomHelp give its hint
 * on the next frame.
 */
using Pelko.HelpSystem.Helpers;
using Pelko.Tutorial;

namespace Velmoor.Tutorial;

/// <summary>Hands the finger over to the playroom's idle hint.</summary>
public sealed class PlayroomMiniGamesTutorialStage2 : FirstRunStage<PlayroomMiniGamesTutorial>
{
    protected override void Start()
    {
        // Called before the checks, so the stage ends whether or not a hint follows.
        Unsleep();
        if (tutorial.IsSkipped)
            return;

        if (tutorial.HelpManager.TryGetHelper<PlayroomHelp>(out var help))
            tutorial.Scheduler.ScheduleNextFrame(this, help.CallPerformHelping);
        else
            this.LogError("Can't get PlayroomHelp!");
    }
}
