using System.Runtime.InteropServices;

namespace Kickwarden.Desktop;

/// <summary>The C allocator's settings for a process that decodes, uploads and lets go of many large pictures.</summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's M_MMAP_THRESHOLD.</summary>
    private const int MmapThreshold = -3;

    /// <summary>glibc's own starting value.</summary>
    private const int ThresholdBytes = 128 * 1024;

    /// <summary>
    /// Holds glibc's threshold for mapping large blocks at its starting value. Left alone, glibc raises it to the size
    /// of each large block freed; pictures and textures then come from the heap, and the pages of those let go stay
    /// with the process.
    /// </summary>
    public static void KeepLargeBlocksMapped()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, ThresholdBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own ways stand.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
