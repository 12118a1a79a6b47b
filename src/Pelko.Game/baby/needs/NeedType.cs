namespace Pelko.NeedsSystem;

public enum NeedType
{
    Satiety = 0,
    Wakefulness = 1,
    Mood = 2,
    CleanlinessBaby = 3,
    CleanlinessDiaper = 4,

    /// <summary>The mean of the other two kinds of cleanliness, and read-only.</summary>
    CleanlinessTotal = 5,
}
