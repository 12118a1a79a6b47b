/*
 * Marking this link generates and grants its rewards before the flag is written.
 */
namespace Pelko.Tutorial;

public sealed class PlayroomFinalTutorial : LevelUpTutorial
{
    public override void MarkAsCompleted(bool value)
    {
        GenerateReward();
        Grant(TutorRewards);
        base.MarkAsCompleted(value);
    }
}
