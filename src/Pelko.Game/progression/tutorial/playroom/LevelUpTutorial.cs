using Pelko.RewardsSystem;
using Pelko.StageSystem;

namespace Pelko.Tutorial;

/// <summary>A link in the playroom in which the baby reaches its second level, with rewards of the tutorial's own.</summary>
public abstract class LevelUpTutorial : RoomTutorial<PlayRoomView>
{
    public string tutorialRewardsId = "";

    public PlayRoomView PlayRoom => Room;
    public List<RewardContainer> TutorRewards { get; private set; } = [];

    public void GenerateReward() => TutorRewards = RewardsManager.GenerateReward(tutorialRewardsId) ?? [];
}
