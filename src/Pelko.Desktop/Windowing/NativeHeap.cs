using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// The C library's heap, in which the graphics driver keeps its copies of textures and targets. Left to itself, the heap keeps
/// what was freed for later use, so that after a few screens the process holds far more memory than it uses.
/// </summary>
internal static partial class NativeHeap
{
    private static bool isMissing = !OperatingSystem.IsLinux();
    private static int isReleasing;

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
