using System.Runtime.InteropServices;

namespace PonyTamer.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk, so that a file renamed into it is still there after a power cut. Windows offers
/// no such call for a folder; there it does nothing.
/// </summary>
static class FolderFlush
{
    const int ReadOnly = 0;

    // What a file system answers when its folders cannot be flushed, and need not be.
    const int Unsupported = 22;

    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return;
        int handle = Open(folder, ReadOnly);
        // A folder that lets itself be written to but not listed cannot be flushed either.
        if (handle < 0) return;
        try
        {
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not Unsupported)
                throw new IOException($"The folder could not be flushed to the disk (error {error}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
