namespace Pelko.Baby;

/// <summary>A chain of bones, from the body outwards.</summary>
public enum BabyLimbs
{
    HeadLimbs = 0,
    ArmLeftLimbs = 1,
    ArmRightLimbs = 2,
    LegLeftLimbs = 3,
    LegRightLimbs = 4,
    TailLimbs = 5,
}
