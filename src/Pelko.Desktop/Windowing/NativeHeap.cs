using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// The C library's heap, in which the graphics driver keeps its copies of textures and targets. Left to itself, the heap keeps
/// what was freed for later use, so that after a few screens the process holds far more memory than it uses.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's numbers for its options.</summary>
    private const int LargeBlockOption = -3, ArenasOption = -8;

    /// <summary>The size from which a block is given its own pages, which go back to the system when it is freed.</summary>
    private const int LargeBlock = 128 * 1024;

    private const int Arenas = 2;

    private static bool isMissing = !OperatingSystem.IsLinux();
    private static int isReleasing;

    /// <summary>
    /// Call before the graphics driver starts. Left to itself, the heap raises the size of a large block to that of the largest
    /// freed so far, so that a freed texture's pages stay in the heap, and keeps an arena of its own for each of the driver's
    /// many threads, each of which keeps what was freed in it.
    /// </summary>
    public static void Configure()
    {
        if (isMissing)
            return;

        try
        {
            SetOption(LargeBlockOption, LargeBlock);
            SetOption(ArenasOption, Arenas);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    /// <summary>
    /// Gives the free pages within the heap back to the system, on a thread of its own, as this takes a few milliseconds.
    /// Worth it after much was freed: a page that is wanted again costs no more than a fresh one.
    /// </summary>
    public static void Release()
    {
        if (!isMissing && Interlocked.Exchange(ref isReleasing, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
    }

    // Other C libraries than glibc may lack it, and then the heap is left as it is.
    private static void Trim()
    {
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
        finally
        {
            Volatile.Write(ref isReleasing, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
