using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gloam.Desktop;

/// <summary>
/// Keeps the process small. A software renderer's textures and Skia's canvases are on the C heap, which on Linux
/// holds on to what is freed unless it is told not to.
/// </summary>
internal static class Housekeeping
{
    private const int MostHeapsOption = -8;
    private const int LargeBlockOption = -3;
    private const int LargeBlockBytes = 256 << 10;
    private const int SpareRoomOption = -1;
    private const int SpareRoomBytes = 8 << 20;

    /// <summary>
    /// Makes threads that start from now on share the heaps there are, and so reuse each other's, and keeps large
    /// blocks off those heaps, so that they go back to the system when they are freed.
    /// </summary>
    public static void ShareHeaps()
    {
        AskCLibrary(() => SetHeapOption(MostHeapsOption, 1));
        AskCLibrary(() => SetHeapOption(LargeBlockOption, LargeBlockBytes));

        // Without spare room the heap would shrink and grow again with every busy picture, which stutters.
        AskCLibrary(() => SetHeapOption(SpareRoomOption, SpareRoomBytes));
    }

    /// <summary>Gives unused memory back. It holds up a frame, so it is for when nobody is playing.</summary>
    public static void ReleaseMemory()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        AskCLibrary(() => TrimHeaps(keptBytes: 0));
    }

    private static void AskCLibrary(Func<int> request)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                request();
        }
        catch (Exception problem) when (problem is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library offers it.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetHeapOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keptBytes);
}
