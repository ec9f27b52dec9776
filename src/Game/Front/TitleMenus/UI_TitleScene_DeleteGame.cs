namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>Asks twice, then deletes one slot.</summary>
public sealed class UI_TitleScene_DeleteGame : Component
{
    static readonly string[] SecondThoughts =
        ["Are you 100% sure about that?", "Really? Because there's no going back...", "Can you really delete your precious ponies?"];

    public required View DeleteGameView;
    public required TavikText MessageText;
    public required Image MessageImage;
    public required Node ButtonsGroup, FinishedGroup;

    int SlotNumber = -1;
    int MessageIndex;

    public void UpdateUI(UI_TitleScene_FileSelect.FileSelectUIConfiguration configuration) => MessageImage.Sprite = configuration.DescriptionSprite;

    public void DeleteGame_Clicked(int slotNumber)
    {
        (SlotNumber, MessageIndex) = (slotNumber, -1);
        (ButtonsGroup.Active, FinishedGroup.Active) = (true, false);
        DeleteGameView.Show();
        OnNextMessage();
    }

    public void OnNextMessage()
    {
        switch (++MessageIndex)
        {
            case 0:
                int hours = SaveManager.GetFileMetaData(SlotNumber)?.GetNumberOfHours() ?? 0;
                MessageText.Text =
                    $"Are you sure you want to <red>delete all <yellow>{hours} hours</> of progress in <br><blue>Save File {SlotNumber + 1}?";
                break;
            case 1:
                MessageText.Text = SecondThoughts[Rng.Range(0, SecondThoughts.Length)];
                break;
            case 2:
                bool isDeleted = SaveManager.DeleteAdventureSaveSlot(SlotNumber, save: true);
                MessageText.Text = $"Save File {SlotNumber + 1} {(isDeleted ? "Deleted" : "could not be deleted")}.";
                (ButtonsGroup.Active, FinishedGroup.Active) = (false, true);
                break;
        }
    }
}
