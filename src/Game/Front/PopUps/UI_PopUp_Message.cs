namespace PonyTamer.Game.Front.PopUps;

/// <summary>A title and a message, with one button or a yes and a no. A caller that gives a callback hides the pop-up in it.</summary>
public sealed class UI_PopUp_Message : InputResponderBehaviour
{
    public delegate void DidConfirmMessage(UI_PopUp_Message popupMessage);

    public required TavikText titleText { get; init; }
    public required TavikText messageText { get; init; }
    public required Node ConfirmGroup { get; init; }

    /// <summary>Its first button confirms and its last denies.</summary>
    public required Node ConfirmDenyGroup { get; init; }
    public DidConfirmMessage? OnConfirmMessage { get; private set; }

    public View view => Node.Require<View>();

    /// <summary>With a callback it is a question, without one a notice.</summary>
    public void SetTitleAndMessage(string title, string message, DidConfirmMessage? didConfirmMessage = null) =>
        Fill(title, message, didConfirmMessage, isQuestion: didConfirmMessage is not null);

    public void SetTitleAndMessage(string title, string title2, string message, DidConfirmMessage? didConfirmMessage) =>
        SetTitleAndMessage($"{title}\n{title2}", message, didConfirmMessage);

    /// <summary>A question whose yes throws work away: it opens on no, so that a press made in haste loses nothing.</summary>
    public void AskOpeningOnNo(string title, string message, DidConfirmMessage didConfirmMessage)
    {
        SetTitleAndMessage(title, message, didConfirmMessage);
        Button no = (Button)DefaultCancelSelectable!;
        (view.FirstFocus, DefaultSelectedObject) = (no, no.Node);
        if (view.IsOpen) SelectObject(DefaultSelectedObject);
    }

    public void SetTitleAndMessageWithoutUserResponseButtons(string title, string message, DidConfirmMessage? didConfirmMessage = null) =>
        Fill(title, message, didConfirmMessage, isQuestion: false);

    public void Show() => view.Show();

    public void Hide() => view.Hide();

    public void OnConfirm() => OnConfirmMessage?.Invoke(this);

    void Fill(string title, string message, DidConfirmMessage? didConfirmMessage, bool isQuestion)
    {
        (titleText.Text, messageText.Text, OnConfirmMessage) = (title, message, didConfirmMessage);
        (ConfirmGroup.Active, ConfirmDenyGroup.Active) = (!isQuestion, isQuestion);

        Button[] buttons = [.. (isQuestion ? ConfirmDenyGroup : ConfirmGroup).FindAll<Button>(includeInactive: true)];
        (view.FirstFocus, DefaultSelectedObject, DefaultCancelSelectable) = (buttons[0], buttons[0].Node, buttons[^1]);
        if (view.IsOpen) SelectObject(DefaultSelectedObject);
    }
}
