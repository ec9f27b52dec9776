namespace PonyTamer.Engine.Platform;

public enum PlatformKind { Windows, MacOS, Linux, Phone }

/// <summary>What the game can ask of the machine that it runs on.</summary>
public static class App
{
    const double LowMemoryShare = 0.95;

    static long lastCollection;
    static readonly bool signedUp = EngineState.Holds(typeof(App), Reset);

    /// <summary>The machine is about to run out of memory. Raised on the main thread.</summary>
    public static event Action? LowMemory;

    [OutlivesGames("The host's, for the whole process")]
    public static AppSettings Settings { get; set; } = new();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static PlatformKind Platform { get; set; } = DetectPlatform();

    public static bool IsMobile => Platform == PlatformKind.Phone;

    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>A host that shows a splash of its own clears this until it is over.</summary>
    public static bool SplashFinished { get; set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Supplied by a host that can show a web page. It only ever gets http and https addresses.</summary>
    [OutlivesGames("The host's, for the whole process")]
    public static Action<Uri>? Browser { get; set; }

    /// <summary>The host closes the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web page in the system's browser. An empty address does nothing.</summary>
    public static void OpenLink(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return;
        if (ParseWebAddress(address) is { } page) Browser?.Invoke(page);
        else Log.Warning($"App::OpenLink not a web address: {address}");
    }

    /// <summary>For the host to call now and then; it gives notice at most once for each garbage collection.</summary>
    public static void CheckMemory()
    {
        if (GC.CollectionCount(0) == lastCollection) return;
        lastCollection = GC.CollectionCount(0);
        GCMemoryInfo memory = GC.GetGCMemoryInfo();
        if (memory.MemoryLoadBytes > memory.TotalAvailableMemoryBytes * LowMemoryShare) LowMemory?.Invoke();
    }

    /// <summary>Forgets what a game left behind. The settings and the browser are the host's, and stay.</summary>
    public static void Reset()
    {
        LowMemory = null;
        Platform = DetectPlatform();
        SplashFinished = true;
        QuitRequested = false;
    }

    internal static Uri? ParseWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    static PlatformKind DetectPlatform()
    {
        if (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()) return PlatformKind.Phone;
        if (OperatingSystem.IsWindows()) return PlatformKind.Windows;
        return OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;
    }
}
