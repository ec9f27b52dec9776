using System.ComponentModel;
using System.Diagnostics;

namespace PonyTamer.Desktop.Devices;

/// <summary>Hands a web address to the system's opener as a single argument, with no shell in between.</summary>
static class SystemBrowser
{
    public static void Open(Uri page)
    {
        ProcessStartInfo opener = App.Platform switch
        {
            PlatformKind.Windows => new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", page.AbsoluteUri]),
            PlatformKind.MacOS => new("/usr/bin/open", [page.AbsoluteUri]),
            _ => new("xdg-open", [page.AbsoluteUri]),
        };
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be started for {page.AbsoluteUri}: {failure.Message}");
        }
    }
}
