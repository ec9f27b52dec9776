using System.Runtime.InteropServices;

namespace PonyTamer.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn to the graphics driver without waiting for it to be done. A software renderer then paints
/// the frame on its own threads while the game works out the next one, instead of all at once when the frame is shown.
/// </summary>
static unsafe class DriverQueue
{
    static readonly delegate* unmanaged<void> flush = Find();

    public static void Flush()
    {
        if (flush is not null) flush();
    }

    // Every desktop's OpenGL library has offered this call since its first version; without it, showing the frame waits for all of it.
    static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, "glFlush", out nint call)
            ? (delegate* unmanaged<void>)call : null;
    }
}
