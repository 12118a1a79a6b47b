using System.Diagnostics;

namespace Pelko.Engine;

/// <summary>What the engine measures of itself.</summary>
public static class Profiler
{
    /// <summary>Asking the system for its memory figures is slow and allocates, so they are read this often, in real seconds.</summary>
    private const double MemoryInterval = 1d;

    private static (double At, long HeapReserved, long ProcessUsed) memory = (double.NegativeInfinity, 0, 0);
    private static long updateBegan;

    static Profiler() => Application.ResetAfterEachRun(() => (CameraBegan, CameraEnded, memory.At) = (null, null, double.NegativeInfinity));

    public static event Action? CameraBegan;
    public static event Action? CameraEnded;

    /// <summary>How long the components' updates of the last frame took.</summary>
    public static long UpdateNanoseconds { get; private set; }

    /// <summary>The textures on the graphics card, kept up to date by the host.</summary>
    public static (int Count, long Bytes) Textures { get; set; }

    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);
    public static long HeapReserved => Math.Max(Memory.HeapReserved, HeapUsed);
    public static long TotalUsed => Memory.ProcessUsed;

    /// <summary>What the process uses, and the part of the heap that it has claimed and not filled.</summary>
    public static long TotalReserved => TotalUsed + HeapReserved - HeapUsed;

    private static (double At, long HeapReserved, long ProcessUsed) Memory => Time.UnscaledNow - memory.At < MemoryInterval
        ? memory
        : memory = (Time.UnscaledNow, GC.GetGCMemoryInfo().TotalCommittedBytes, ResidentBytes());

    /// <summary>Null for a counter that this engine does not keep.</summary>
    public static long? Read(ProfilerCategory category, string counter) => (category, counter) switch
    {
        (ProfilerCategory.Memory, "GC Reserved Memory") => HeapReserved,
        (ProfilerCategory.Memory, "GC Used Memory") => HeapUsed,
        (ProfilerCategory.Memory, "Total Reserved Memory") => TotalReserved,
        (ProfilerCategory.Memory, "Total Used Memory") => TotalUsed,
        (ProfilerCategory.Memory, "Texture Count") => Textures.Count,
        (ProfilerCategory.Memory, "Texture Memory") => Textures.Bytes,
        (ProfilerCategory.Render, "Draw Calls Count") => RenderStatistics.DrawCalls,
        (ProfilerCategory.Render, "Vertices Count") => RenderStatistics.Vertices,
        (ProfilerCategory.Render, "Shadow Casters Count") => RenderStatistics.ShadowCasters,
        _ => null,
    };

    public static void BeginCamera() => Debug.Guard(CameraBegan);

    public static void EndCamera() => Debug.Guard(CameraEnded);

    internal static void BeginUpdates() => updateBegan = Stopwatch.GetTimestamp();

    internal static void EndUpdates() => UpdateNanoseconds = (long)Stopwatch.GetElapsedTime(updateBegan).TotalNanoseconds;

    /// <summary>
    /// What the process holds in memory. Where the system lists it in a small file, that is read: the runtime's own figure is
    /// found by reflection on the whole process, and costs a fifth of a frame's budget.
    /// </summary>
    private static long ResidentBytes()
    {
        if (!OperatingSystem.IsLinux())
            return Environment.WorkingSet;

        try
        {
            // Sizes in pages: of all that is mapped, then of what is resident.
            Span<byte> text = stackalloc byte[128];
            using var file = File.OpenHandle("/proc/self/statm");
            text = text[..RandomAccess.Read(file, text, 0)];
            text = text[(text.IndexOf((byte)' ') + 1)..];
            var end = text.IndexOf((byte)' ');
            return System.Buffers.Text.Utf8Parser.TryParse(end < 0 ? text : text[..end], out long pages, out _)
                ? pages * Environment.SystemPageSize
                : Environment.WorkingSet;
        }
        catch (IOException)
        {
            return Environment.WorkingSet;
        }
    }
}
