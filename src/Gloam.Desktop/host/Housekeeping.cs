using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloam.Desktop;

/// <summary>Gives unused memory back to the system. It holds up a frame, so it is for when nobody is playing.</summary>
internal static class Housekeeping
{
    public static void ReleaseMemory()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            TrimNativeHeap();
    }

    // A software renderer keeps its textures on the C heap, which holds on to what is freed unless it is told not to.
    private static void TrimNativeHeap()
    {
        try
        {
            _ = MallocTrim(keptBytes: 0);
        }
        catch (Exception problem) when (problem is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has it.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint keptBytes);
}
