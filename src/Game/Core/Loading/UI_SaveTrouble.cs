namespace PonyTamer.Game.Core.Loading;

/// <summary>
/// Tells the player, once in a run, that progress is not reaching the disk, and why. It takes no input, so play goes on under it.
/// </summary>
public sealed class UI_SaveTrouble : Component
{
    static readonly Wait ShownTime = Wait.RealSeconds(10);

    public required TavikCanvas CanvasRef { get; init; }
    public required TavikText ReasonText { get; init; }
    public required TavikText FolderText { get; init; }

    /// <summary>What the player is told for each trouble.</summary>
    public required IReadOnlyDictionary<SaveTrouble, string> Reasons { get; init; }

    public string FolderLine { get; init; } = "Save folder: {0}";

    protected override void OnStarted() => StartRoutine(TellOnce());

    IEnumerator TellOnce()
    {
        yield return Wait.Until(() => FileManager.Trouble != SaveTrouble.None);
        ReasonText.Text = Reasons[FileManager.Trouble];
        FolderText.Text = string.Format(FolderLine, App.Settings.SaveFolder);
        CanvasRef.Show();
        yield return ShownTime;
        CanvasRef.Hide();
    }
}
