namespace Pelko.Database.Rewards;

/// <summary>The kind of an authored entry.</summary>
public enum TypeId
{
    None = 0,
    Resource = 1,
    Group = 2,
    Item = 3,
}
