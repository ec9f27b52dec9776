namespace PonyTamer.Desktop.Startup;

/// <summary>A reason why the game cannot start, in one line that is fit for the player.</summary>
public sealed class StartupException(string message, int exitCode) : Exception(message)
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
