/*
 * Supplies the managed heap's figures to MemoryBlock, and shows a notice in place of the used
 * figure when the profiler reports no heap use.
 */
namespace Ostrix.DevPanel;

/// <summary>The memory of the managed heap.</summary>
public sealed class ProfilerMonoBlock() : MemoryBlock("Total")
{
    public SceneObject NotSupportedMessage = null!;

    protected override (long Used, long Total) Bytes => (Profiler.HeapUsed, Profiler.HeapReserved);

    public void TriggerCollection()
    {
        // Collects first, so that the refresh shows the heap after the collection.
        GC.Collect();
        TriggerRefresh();
    }

    protected override void OnEnabled()
    {
        var isSupported = Profiler.HeapUsed > 0;
        NotSupportedMessage.SetActive(!isSupported);
        CurrentUsedText.SceneObject.SetActive(isSupported);
        base.OnEnabled();
    }
}
