using System.Runtime.InteropServices;

namespace Scoopcast.Desktop;

/// <summary>
/// Tunes the C allocator on Linux for pictures. Left to itself, glibc serves large blocks from the heap rather than from
/// the system once one such block has been freed. Pictures are made on worker threads and freed on the main one,
/// megabytes at a time, so the game would go on holding memory that it no longer uses.
/// </summary>
internal static partial class Allocator
{
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size on come from the system and go back to it when freed.</summary>
    private const int LargeBlock = 256 << 10;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
