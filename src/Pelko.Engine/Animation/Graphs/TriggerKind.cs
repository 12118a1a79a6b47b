namespace Pelko.Engine;

public enum TriggerKind
{
    /// <summary>Waits until a transition takes it.</summary>
    Kept,

    /// <summary>Dropped if no transition takes it in the next update.</summary>
    Expiring,

    /// <summary>Like a kept one, but every firing counts, also several in one frame.</summary>
    Counted,
}
