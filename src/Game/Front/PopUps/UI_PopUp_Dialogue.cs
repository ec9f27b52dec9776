/*
 * Plays a linked chain of dialogue lines in a routine that shows one line and then waits. The
 * routine raises WaitingForResponse and OnDone lowers it, which lets the next line in. Since all
 * chains share that one flag, let one finish before starting another.
 */
namespace PonyTamer.Game.Front.PopUps;

/// <summary>A chain of lines, each waiting to be acknowledged. It stays open after the last.</summary>
public sealed class UI_PopUp_Dialogue : InputResponderBehaviour
{
    public delegate void OnFinished(UI_PopUp_Dialogue dialoguePopup);

    public required View PopUpView { get; init; }
    public required TavikText TitleText { get; init; }
    public required TavikText MessageText { get; init; }
    public OnFinished? DialogueDidFinish { get; set; }
    public bool WaitingForResponse { get; private set; }
    public Dialogue? WaitingDialog { get; set; }

    public void SetDialogue(Dialogue? waitingDialog) => WaitingDialog = waitingDialog;

    public void SetOnFinish(OnFinished? onFinished) => DialogueDidFinish = onFinished;

    public void ShowDialogue() => ShowDialogue(WaitingDialog);

    /// <summary>
    /// For null nothing opens and the finish callback does not run.
    /// </summary>
    public void ShowDialogue(Dialogue? dialogue)
    {
        if (dialogue is null) return;
        PopUpView.Show();
        StartRoutine(ShowDialogueSeries(dialogue));
    }

    public void OnDone() => WaitingForResponse = false;

    public void Hide() => PopUpView.Hide();

    /// <summary>
    /// A chain of three lines needs three calls to OnDone, the last of which leads to the callback.
    /// </summary>
    IEnumerator ShowDialogueSeries(Dialogue dialogue)
    {
        for (Dialogue? line = dialogue; line is not null; line = line.NextDialogue)
        {
            (TitleText.Text, MessageText.Text) = (line.NPCName, line.GetText());
            WaitingForResponse = true;
            while (WaitingForResponse) yield return null;
        }
        // The callback is read only now, so one set while the lines were playing still counts.
        // Hiding is left to it or to the caller.
        DialogueDidFinish?.Invoke(this);
    }
}
