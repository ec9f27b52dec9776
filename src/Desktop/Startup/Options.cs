/*
 * Turns the command line, the environment and an optional JSON file into one AppSettings. The
 * Known table links each option to its setting name and feeds both the help text and AsSettings,
 * which rewrites the arguments as name=value pairs for the configuration library. Read layers the
 * sources, and has to build the overrides before the file, because they may name the file to load.
 * ReportsStart and ChecksSaves bypass all this and look at the raw arguments. Bad input surfaces
 * as a StartupException.
 */
using Microsoft.Extensions.Configuration;

namespace PonyTamer.Desktop.Startup;

/// <summary>Reads the settings from a file, then the environment, then the command line; the later one wins.</summary>
public static class Options
{
    const string FileName = "settings.json";
    /// <summary>
    /// The library strips this prefix, so PONYTAMER_SaveFolder arrives as SaveFolder, and
    /// PONYTAMER_Links__Blog as Links:Blog.
    /// </summary>
    const string EnvironmentPrefix = "PONYTAMER_";
    const string DeveloperFlag = "--dev";
    const string ReportStartFlag = "--report-start";
    const string CheckSavesFlag = "--check-saves";

    /// <summary>
    /// An empty Value only shapes the help text. A new option without a value must also join the
    /// flag test in AsSettings, or it will demand one. A colon in Setting marks nesting: Links:Blog
    /// is Blog inside the Links object of the JSON file.
    /// </summary>
    static readonly (string Option, string Value, string Setting, string Meaning)[] Known =
    [
        ("--saves", "DIR", "SaveFolder", "where saves and the log are kept"),
        (DeveloperFlag, "", "DeveloperMode", "show the developer tools"),
        ("--scene", "NAME", "StartScene", "open this scene instead of the title"),
        ("--settings", "FILE", "SettingsFile", $"read this instead of {FileName} beside the game"),
        ("--save-password", "TEXT", "SavePassword", "the save serialiser's password"),
        ("--link-video", "URL", "Links:YouTube", "the makers' video channel"),
        ("--link-forum", "URL", "Links:Reddit", "the community forum"),
        ("--link-twitter", "URL", "Links:Twitter", "the makers' account there"),
        ("--link-facebook", "URL", "Links:Facebook", "the makers' account there"),
        ("--link-support", "URL", "Links:Patreon", "the supporter page"),
        ("--link-blog", "URL", "Links:Blog", "the makers' website"),
        ("--link-funding", "URL", "Links:Kickstarter", "the crowdfunding page"),
        ("--link-chat", "URL", "Links:Discord", "an invitation to the chat community"),
        ("--link-credit-video", "URL", "Links:CreditVideoChannel", "a contributor's video channel"),
        ("--link-credit-music", "URL", "Links:CreditMusicPage", "a contributor's music page"),
        ("--link-credit-social", "URL", "Links:CreditSocialPage", "a contributor's social page"),
        ("--report-endpoint", "URL", "DebugReportEndpoint", "where the debug menus post reports"),
        ("--export-route", "URL", "ExportRoute", "the base route of the catalogue export"),
        (ReportStartFlag, "", "ReportStart", "print a line when the first screen is on screen, for the bench"),
        (CheckSavesFlag, "", "CheckSaves", "read and write again every record in the save folder, changing nothing, then exit: 1 if one would change"),
    ];

    /// <summary>
    /// The widths must agree: two columns of 26 make the 52 that --help spans. The longest option
    /// with its value takes 24 characters. Since --help is not in Known, Read rejects it as
    /// unknown, so a caller has to look for it first.
    /// </summary>
    public static string Help => $"""
        Usage: PonyTamer [options]

        {string.Join('\n', Known.Select(known => $"  {known.Option + " " + known.Value,-26}{known.Setting,-26}{known.Meaning}"))}
          {"--help",-52}show this text

        The middle column is the setting's name in {FileName}, and after {EnvironmentPrefix} in the environment
        (with __ for the colon). The command line wins over the environment, and that over the file.
        """;

    /// <exception cref="StartupException">An option or the settings file is wrong.</exception>
    public static AppSettings Read(IReadOnlyList<string> args)
    {
        IConfiguration overrides = new ConfigurationBuilder()
            .AddEnvironmentVariables(EnvironmentPrefix)
            .AddCommandLine([.. AsSettings(args)])
            .Build();
        // SettingsFile counts only in the environment or on the command line; inside the file it
        // comes too late to redirect anything.
        IConfiguration all = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(overrides["SettingsFile"]))
            .AddConfiguration(overrides)
            .Build();

        string Text(string setting) => all[setting] ?? "";

        // An empty SaveFolder or StartScene counts as unset, and a relative save folder is
        // resolved against the current directory. DeveloperMode accepts true in any case, or 1;
        // anything else, such as yes, leaves it off.
        return new AppSettings
        {
            SaveFolder = Text("SaveFolder") is { Length: > 0 } folder ? Path.GetFullPath(folder) : DefaultSaveFolder(all),
            SavePassword = Text("SavePassword"),
            DeveloperMode = Text("DeveloperMode").ToLowerInvariant() is "true" or "1",
            StartScene = Text("StartScene") is { Length: > 0 } scene ? scene : null,
            Links = new(Text("Links:YouTube"), Text("Links:Reddit"), Text("Links:Twitter"), Text("Links:Facebook"), Text("Links:Patreon"))
            {
                Blog = Text("Links:Blog"),
                Kickstarter = Text("Links:Kickstarter"),
                Discord = Text("Links:Discord"),
                CreditVideoChannel = Text("Links:CreditVideoChannel"),
                CreditMusicPage = Text("Links:CreditMusicPage"),
                CreditSocialPage = Text("Links:CreditSocialPage"),
            },
            DebugReportEndpoint = Text("DebugReportEndpoint"),
            ExportRoute = Text("ExportRoute"),
        };
    }

    /// <summary>Only the command line asks for it: the bench, which starts the game as a player does and times it.</summary>
    public static bool ReportsStart(IReadOnlyList<string> args) => args.Contains(ReportStartFlag);

    /// <summary>Only the command line asks for it: a check that a build, above all a native one, keeps the save format.</summary>
    public static bool ChecksSaves(IReadOnlyList<string> args) => args.Contains(CheckSavesFlag);

    /// <summary>The developer tools and the scenes opened directly wipe progress by design, so they keep saves of their own.</summary>
    static string DefaultSaveFolder(IConfiguration all)
    {
        string player = new AppSettings().SaveFolder;
        // This must accept the same values as DeveloperMode in Read, or developer tools could run
        // on the player's saves. A start scene alone is enough: --scene NAME without --dev still
        // uses the Developer subfolder. An explicit SaveFolder never gets here.
        bool developer = (all["DeveloperMode"] ?? "").ToLowerInvariant() is "true" or "1" || !string.IsNullOrEmpty(all["StartScene"]);
        return developer ? Path.Combine(player, DeveloperFolder) : player;
    }

    const string DeveloperFolder = "Developer";

    /// <summary>The library lets unknown options and missing values pass, so they are checked here.</summary>
    static IEnumerable<string> AsSettings(IReadOnlyList<string> args)
    {
        // As an iterator this runs only while Read spreads it into a list, so its exceptions are
        // thrown there.
        for (int i = 0; i < args.Count; i++)
        {
            // Splits at the first equals sign only, so a URL keeps its own: --link-blog=URL?a=b
            // gives the value URL?a=b.
            string[] halves = args[i].Split('=', 2);
            string option = halves[0];
            // When nothing matches, Find returns a default tuple whose Setting is null, which
            // triggers the throw. Case matters in option names.
            string setting = Array.Find(Known, known => known.Option == option).Setting
                ?? throw new StartupException($"Unknown option {option}. Try --help.", StartupException.BadUsage);
            // The order matters: an equals sign is tried first, so --dev=false can switch a flag
            // off. Otherwise --saves DIR consumes two arguments and yields SaveFolder=DIR. A value
            // that itself starts with two dashes needs the equals form, as it would be taken for
            // the next option.
            if (halves.Length == 2) yield return $"{setting}={halves[1]}";
            else if (option is DeveloperFlag or ReportStartFlag or CheckSavesFlag) yield return $"{setting}=true";
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--")) yield return $"{setting}={args[++i]}";
            else throw new StartupException($"The option {option} needs a value. Try --help.", StartupException.BadUsage);
        }
    }

    static IConfiguration ReadFile(string? chosen)
    {
        string file = Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Path.Combine(AppContext.BaseDirectory, FileName) : chosen);
        var builder = new ConfigurationBuilder();
        // Only the default file may be absent, which leaves every setting to the overrides and
        // defaults. A chosen file that is missing fails in OpenRead and is reported below.
        if (string.IsNullOrEmpty(chosen) && !File.Exists(file)) return builder.Build();
        try
        {
            using FileStream stream = File.OpenRead(file);
            // Build is what reads the stream, so it must run before the stream is disposed, and
            // inside the try for malformed JSON to be caught.
            return builder.AddJsonStream(stream).Build();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new StartupException($"Cannot read the settings in {file}: {failure.Message}", StartupException.BadUsage);
        }
    }
}
