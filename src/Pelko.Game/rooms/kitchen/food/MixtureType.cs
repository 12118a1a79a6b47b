namespace Pelko.Kitchen;

/// <summary>By how many of a bottle's two ingredients are special: none, one or both.</summary>
public enum MixtureType
{
    None = 0,
    Default = 1,
    HalfSpecial = 2,
    Special = 3,
}
