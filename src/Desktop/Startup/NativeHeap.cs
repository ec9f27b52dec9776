using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Startup;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// Left alone, Linux's allocator learns to hoard freed bitmaps and textures, well over 100 MB of them.
    /// With fixed thresholds, large blocks go straight back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export)) return;
        var tune = (delegate* unmanaged<int, int, int>)export;
        tune(MapThreshold, 256 << 10);
        tune(TrimThreshold, 4 << 20);
    }
}
