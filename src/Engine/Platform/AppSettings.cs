namespace PonyTamer.Engine.Platform;

/// <summary>
/// What differs from one installation to the next. A class rather than a record, whose ToString would print the secrets.
/// An empty address switches its feature off.
/// </summary>
public sealed class AppSettings
{
    /// <summary>The folder of the saves, the preferences and the log.</summary>
    public string SaveFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "PonyTamer");

    public string SavePassword { get; init; } = "";

    /// <summary>Shows the developer tools.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>The scene that opens instead of the title.</summary>
    public string? StartScene { get; init; }

    public WebLinks Links { get; init; } = new();

    /// <summary>Where the debug menus post their reports. It carries a token: never show or log it.</summary>
    public string DebugReportEndpoint { get; init; } = "";

    /// <summary>The base route of the catalogue export.</summary>
    public string ExportRoute { get; init; } = "";
}

/// <summary>The pages behind the community and supporter buttons.</summary>
public sealed record WebLinks(string YouTube = "", string Reddit = "", string Twitter = "", string Facebook = "", string Patreon = "")
{
    public string Blog { get; init; } = "";
    public string Kickstarter { get; init; } = "";
    public string Discord { get; init; } = "";
    public string CreditVideoChannel { get; init; } = "";
    public string CreditMusicPage { get; init; } = "";
    public string CreditSocialPage { get; init; } = "";
}
