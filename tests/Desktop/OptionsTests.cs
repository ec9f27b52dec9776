/*
 * Runs Options.Read on argument arrays and checks the settings that come out, or the
 * StartupException that a mistake raises. The test framework builds a new instance for each case,
 * so each has its own temporary file. The environment variable belongs to the whole process, so
 * Dispose clears it along with the file, lest it leak into later tests.
 */
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Tests.Desktop;

public sealed class OptionsTests : IDisposable
{
    const string Variable = "PONYTAMER_Links__Reddit";

    readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        File.Delete(file);
        Environment.SetEnvironmentVariable(Variable, null);
    }

    [Fact]
    public void The_command_line_wins_over_the_environment_and_that_over_the_file()
    {
        File.WriteAllText(file, """{ "StartScene": "file", "Links": { "YouTube": "file", "Reddit": "file" } }""");
        Environment.SetEnvironmentVariable(Variable, "environment");
        // Mixes both ways to give a value, a separate word and an equals sign. The path contains
        // an equals sign of its own and must come through whole.
        AppSettings settings = Options.Read(["--settings", file, "--dev", "--scene=line", "--saves", "/games/a=b"]);
        Assert.Equal(("file", "environment", "line"), (settings.Links.YouTube, settings.Links.Reddit, settings.StartScene));
        Assert.True(settings.DeveloperMode);
        Assert.Equal(Path.GetFullPath("/games/a=b"), settings.SaveFolder);
        // The variable is still set here, so this shows the command line beating the environment.
        Assert.Equal("line", Options.Read(["--link-forum", "line"]).Links.Reddit);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("--dev", true)]
    [InlineData("--scene BattleBotScene", true)]
    public void The_developer_tools_keep_saves_of_their_own_unless_told_where(string line, bool apart)
    {
        string player = new AppSettings().SaveFolder;
        // Splitting an empty string gives one empty word, not none, and that word would reach
        // Options.Read as an argument.
        string[] args = line == "" ? [] : line.Split(' ');
        Assert.Equal(apart ? Path.Combine(player, "Developer") : player, Options.Read(args).SaveFolder);
        Assert.Equal(Path.GetFullPath("/games"), Options.Read([.. args, "--saves", "/games"]).SaveFolder);
    }

    [Theory]
    [InlineData("--report-start")]
    [InlineData("--check-saves")]
    public void A_switch_for_the_bench_or_a_check_takes_no_value_and_changes_nothing_else(string flag)
    {
        string[] args = [flag, "--saves", "/games"];
        Assert.Equal(Path.GetFullPath("/games"), Options.Read(args).SaveFolder);
        Assert.Equal((flag == "--report-start", flag == "--check-saves"), (Options.ReportsStart(args), Options.ChecksSaves(args)));
        Assert.False(Options.ReportsStart(["--saves", "/games"]) || Options.ChecksSaves(["--saves", "/games"]));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--saves")]
    [InlineData("--saves --dev")]
    [InlineData("--settings missing.json")]
    [InlineData("--settings DAMAGED")]
    public void A_mistake_is_one_line_and_a_failing_exit_code(string line)
    {
        // JSON that breaks off after the colon. Only the DAMAGED case reads it, its word being
        // swapped for the path because attribute arguments must be constants.
        File.WriteAllText(file, "{ \"SaveFolder\": ");
        var failure = Assert.Throws<StartupException>(() => Options.Read([.. line.Split(' ').Select(word => word == "DAMAGED" ? file : word)]));
        Assert.NotEqual(0, failure.ExitCode);
        Assert.DoesNotContain('\n', failure.Message);
    }
}
