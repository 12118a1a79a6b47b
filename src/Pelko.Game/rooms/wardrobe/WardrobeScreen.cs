namespace Pelko.ScreenSystem;

public sealed class WardrobeScreen : ScreenBehavior
{
    static WardrobeScreen() => Application.ResetAfterEachRun(() => StartId = null);

    /// <summary>Set by the loot box: the next visit opens on this item, and leads back to the mall.</summary>
    public static string? StartId { get; set; }
}
