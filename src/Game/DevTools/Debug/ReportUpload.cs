namespace PonyTamer.Game.DevTools.Debug;

/// <summary>
/// Posts a text report to the chat service's incoming hook as a web form. The hook's address carries its token, so it is never
/// logged; without one set, nothing is sent.
/// </summary>
public static class ReportUpload
{
    public const string UserName = "Debug Bot";

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>Blocks the frame until the service answers, or the time limit is up. True when the service took the report.</summary>
    public static bool Post(string content, string? embeds = null)
    {
        string endpoint = App.Settings.DebugReportEndpoint;
        if (endpoint == "")
        {
            Log.Warning("ReportUpload: no report endpoint is set, so the report was not sent.");
            return false;
        }
        List<(string, string)> fields = [("username", UserName), ("content", content)];
        if (embeds is not null) fields.Add(("embeds", embeds));
        using HttpCall call = HttpCall.PostForm(endpoint, fields, TimeLimit);
        HttpOutcome outcome = call.Outcome;
        if (outcome.Failed) Log.Error($"ReportUpload: the report was not sent: {outcome.Error}.");
        return !outcome.Failed;
    }
}

/// <summary>Mirrors the engine log, newest first, into a label that can be shown over the battle.</summary>
public sealed class Logger : Component
{
    const int LongestLog = 2000, KeptAfterCut = 1000;

    public string myLog = "";
    public string output = "";
    public string stack = "";
    public Node? Image;
    public TavikText? Text;

    protected override void OnEnabled() => StartLogging();

    protected override void OnDisabled() => StopLogging();

    public void StartLogging() => PonyTamer.Engine.Diagnostics.Log.Logged += Take;

    public void StopLogging() => PonyTamer.Engine.Diagnostics.Log.Logged -= Take;

    void Take(LogEntry entry) => Log(entry.Message, entry.StackTrace, entry.Kind);

    public void Log(string logString, string stackTrace, LogKind type)
    {
        (output, stack) = (logString, stackTrace);
        myLog = logString + "\n" + myLog;
        if (myLog.Length > LongestLog) myLog = myLog[..KeptAfterCut];
        if (Text is { Node.ActiveInTree: true } label) label.Text = myLog;
    }

    public void ToggleUI(bool value)
    {
        if (Image is not null) Image.Active = value;
        if (Text is null) return;
        Text.Node.Active = value;
        if (value) Text.Text = myLog;
    }
}
