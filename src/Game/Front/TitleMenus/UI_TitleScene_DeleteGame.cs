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
                // In the words of the slot's card, which a save of minutes would otherwise show as "0 hours".
                SaveManager.FileMetaData? summary = SaveManager.GetFileMetaData(SlotNumber);
                string played = $"{summary?.GetNumberOfHours() ?? 0} hrs, {summary?.GetNumberOfMinutes() ?? 0} mins";
                MessageText.Text = $"Are you sure you want to <red>delete all <yellow>{played}</> of progress in <br><blue>Slot {SlotNumber + 1}?";
                break;
            case 1:
                MessageText.Text = SecondThoughts[Rng.Range(0, SecondThoughts.Length)];
                break;
            case 2:
                bool isDeleted = SaveManager.DeleteAdventureSaveSlot(SlotNumber, save: true);
                MessageText.Text = $"Slot {SlotNumber + 1} {(isDeleted ? "deleted" : "could not be deleted")}.";
                (ButtonsGroup.Active, FinishedGroup.Active) = (false, true);
                break;
        }
    }
}
