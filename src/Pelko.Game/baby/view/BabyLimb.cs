namespace Pelko.Baby;

/// <summary>A point of the figure to which things are attached.</summary>
public enum BabyLimb
{
    Root = 0,
    Head = 1,
    EyeLeft = 2,
    EyeRight = 3,
    UpperArmLeft = 4,
    UpperArmRight = 5,
    Mouth = 6,
    Chest = 7,
}
