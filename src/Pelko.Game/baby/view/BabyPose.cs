/*
 * Keys BabyView.ShadowPositions, which holds a transform for a pose.
 */
namespace Pelko.Baby;

public enum BabyPose
{
    Sit = 0,
    Lay = 1,
    RewardStand = 2,
}
