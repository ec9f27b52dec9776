/*
 * Leads from a question through a second thought to the deletion of one save slot.
 * DeleteGame_Clicked stores the slot and rewinds MessageIndex, so it has to come before
 * OnNextMessage. Each further call of OnNextMessage moves on one step, which puts the deletion at
 * the second confirmation.
 */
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

    /// <summary>The box of the question and of the notice, and the box of the second thoughts.</summary>
    public Sprite? DefaultMessageBoxSprite, AreYouSureMessageBoxSprite;

    int SlotNumber = -1;
    int MessageIndex;

    public void UpdateUI(UI_TitleScene_FileSelect.FileSelectUIConfiguration configuration) =>
        DefaultMessageBoxSprite = AreYouSureMessageBoxSprite = configuration.DescriptionSprite;

    public void DeleteGame_Clicked(int slotNumber)
    {
        (SlotNumber, MessageIndex) = (slotNumber, -1);
        (ButtonsGroup.Active, FinishedGroup.Active) = (true, false);
        DeleteGameView.Show();
        OnNextMessage();
    }

    public void OnNextMessage()
    {
        // The index starts at -1, so the first call shows step 0. Past step 2 no case matches, and
        // further calls neither delete nor change the message.
        switch (++MessageIndex)
        {
            case 0:
                // A slot without metadata is shown as 0 hours.
                int hours = SaveManager.GetFileMetaData(SlotNumber)?.GetNumberOfHours() ?? 0;
                Say($"Are you sure you want to <red>delete all <yellow>{hours} hours</> of progress in <br><blue>Save File {SlotNumber + 1}?",
                    DefaultMessageBoxSprite);
                break;
            case 1:
                Say(SecondThoughts[Rng.Range(0, SecondThoughts.Length)], AreYouSureMessageBoxSprite);
                break;
            case 2:
                // The deletion runs before anything is said, because its result chooses the
                // message.
                bool isDeleted = SaveManager.DeleteAdventureSaveSlot(SlotNumber, save: true);
                // A slot whose file would not go must not be reported gone.
                Say(isDeleted ? $"Save File {SlotNumber + 1} Deleted." : $"Save File {SlotNumber + 1} could not be deleted.", DefaultMessageBoxSprite);
                (ButtonsGroup.Active, FinishedGroup.Active) = (false, true);
                break;
        }
    }

    void Say(string message, Sprite? box)
    {
        MessageText.Text = message;
        // A null box keeps the sprite that is already showing.
        if (box is not null) MessageImage.Sprite = box;
    }
}
