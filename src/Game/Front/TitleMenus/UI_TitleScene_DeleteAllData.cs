namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>Walks through its warnings, and deletes everything on reaching its last message.</summary>
public sealed class UI_TitleScene_DeleteAllData : Component
{
    public required TavikText MessageText;
    public required string[] Messages;

    /// <summary>Stands in for the last message when a file would not go.</summary>
    public required string FailureMessage;
    public required Node ContinueBackButtonsGroup, FinishButtonGroup;

    int CurrentMessageIndex = -1;

    public void OnShow()
    {
        CurrentMessageIndex = -1;
        OnNextMessage();
        Node.Require<View>().Show();
    }

    public void OnNextMessage()
    {
        bool isLast = ++CurrentMessageIndex >= Messages.Length - 1;
        (ContinueBackButtonsGroup.Active, FinishButtonGroup.Active) = (!isLast, isLast);
        if (isLast) MessageText.Text = SaveManager.DeleteAllData() ? Messages[^1] : FailureMessage;
        else MessageText.Text = Messages[CurrentMessageIndex];
    }
}
