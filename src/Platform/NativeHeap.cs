using System.Runtime.InteropServices;

namespace Tallowmere.Platform;

/// <summary>
/// How the C library's allocator keeps the memory that Skia asks for, most of it the pixels of rasters: a thousand or
/// so, of a few kilobytes to a few megabytes, painted on workers and dropped as screens close. Left to itself on Linux,
/// the allocator gives each thread a heap of its own and keeps the rasters inside those heaps, whose holes stay
/// resident after their rasters are gone: some 30 MB on the late field. Here the threads started from then on share
/// two heaps, and the free pages within the heaps go back to the system from time to time. Other systems' allocators
/// are left as they are.
/// </summary>
public static class NativeHeap
{
    /// <summary>How many heaps the threads share; a thread waits for one only within a call to the allocator.</summary>
    public const int Heaps = 2;

    // The allocator's number for the option.
    private const int HeapsOption = -8;

    private static bool settled;

    /// <summary>
    /// Sets how many heaps the allocator makes. Called first thing in a program, as a thread that allocates before then
    /// keeps a heap of its own. Answers whether the system's allocator took it.
    /// </summary>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return settled = SetOption(HeapsOption, Heaps) == 1;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library whose allocator has no such option.
            return false;
        }
    }

    /// <summary>
    /// Hands back to the system the free pages within the heaps, which the allocator otherwise keeps for later: in a
    /// millisecond or two, on a worker. Only in a program that settled the allocator.
    /// </summary>
    public static void Trim()
    {
        if (settled) _ = Task.Run(() => TrimHeaps(0));
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keep);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
