/*
 * Serves both adventures with the same three cards, which get their slot numbers and looks each
 * time Show opens the list. From there the player goes on to a new adventure, to the delete dialog
 * or to a copy. Copying takes three steps: Copy_Button_Clicked stores the source,
 * Copy_FileSlot_Button_Clicked stores the target, and Copy_Button_Confirmed does the work. The two
 * slot properties carry the state between these steps, and View_Show clears it.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>The three save slots of one adventure: load, begin, copy and delete.</summary>
public sealed class UI_TitleScene_FileSelect : Component
{
    /// <summary>
    /// The numeric value picks the block of slots in Show, so reordering the members would point
    /// the cards at the other adventure's saves.
    /// </summary>
    public enum FileSelectType { ArrivalStory, ManeAdventure }

    const int NoSlot = -1;

    public required UIp_Obj_FileSelect FileSLot1, FileSLot2, FileSLot3;
    public required Image BackgroundImage, CopyGameContentImage;
    public required TavikText TitleText, CopyGameText;

    /// <summary>Shown while a copy waits for its target.</summary>
    public required Node CopyPrompt;
    public required UI_TitleScene_DeleteGame obj_DeleteGame;
    public required View FileSelectView, CopyGamePopup, ErrorLoadingGamePopup, ErrorCopyingGamePopup;
    public required FileSelectUIConfiguration ArrivalStoryConfiguration, ManeAdventureConfiguration;

    public int copiedFromFile { get; private set; } = NoSlot;
    public int copiedToFile { get; private set; } = NoSlot;
    public bool IsCopying => copiedFromFile != NoSlot;

    UIp_Obj_FileSelect[] Cards => [FileSLot1, FileSLot2, FileSLot3];

    /// <summary>How one adventure's list looks.</summary>
    public sealed record FileSelectUIConfiguration(
        string Title, Color BackPanelColor, Color FileSlotBackPanelColor, Sprite DescriptionSprite, bool ShowHeroBadge);

    protected override void OnCreated()
    {
        foreach (UIp_Obj_FileSelect card in Cards) card.TitleScene_FileSelect = this;
    }

    public void ShowArrivalStoryFileSelect() => Show(FileSelectType.ArrivalStory, ArrivalStoryConfiguration);

    public void ShowManeAdventureFileSelect() => Show(FileSelectType.ManeAdventure, ManeAdventureConfiguration);

    public void Show(FileSelectType fileSelect, FileSelectUIConfiguration configuration)
    {
        // With three slots per adventure, ArrivalStory gets slots 0 to 2 and ManeAdventure gets 3
        // to 5.
        int slot = (int)fileSelect * SaveManager.SlotsPerAdventure;
        foreach (UIp_Obj_FileSelect card in Cards)
        {
            card.FileSlot = slot++;
            card.UpdateUI(configuration);
        }
        obj_DeleteGame.UpdateUI(configuration);
        (TitleText.Text, BackgroundImage.Color) = (configuration.Title, configuration.BackPanelColor);
        CopyGameContentImage.Sprite = configuration.DescriptionSprite;
        // Must follow the loop, because RingedCard looks up saves by the FileSlot numbers given
        // there.
        Button ringed = RingedCard().btn_FileSlot;
        FileSelectView.FirstFocus = ringed;
        FileSelectView.Node.Get<InputResponderBehaviour>()?.DefaultSelectedObject = ringed.Node;
        FileSelectView.Show();
    }

    /// <summary>The adventure last played, so that a Z pressed out of habit goes on with it; the first card when none is saved.</summary>
    UIp_Obj_FileSelect RingedCard() =>
        Cards.Where(card => SaveManager.GetFileMetaData(card.FileSlot) is not null).MaxBy(card => SaveManager.GetLastSaved(card.FileSlot))
        ?? FileSLot1;

    /// <summary>Drops a pending copy and redraws the cards.</summary>
    public void View_Show()
    {
        copiedFromFile = copiedToFile = NoSlot;
        CopyPrompt.Active = false;
        foreach (UIp_Obj_FileSelect card in Cards) card.UpdateUI();
    }

    public void NewGame_Button_Clicked(int slotNumber)
    {
        FileSelectView.Hide();
        SaveManager.BeginNewAdventure(slotNumber);
        GameManager.shared.LoadScene(Scenes.AdventureScene, autoHideLoading: false);
    }

    public void Delete_Button_Clicked(int slotNumber)
    {
        FileSelectView.Hide();
        obj_DeleteGame.DeleteGame_Clicked(slotNumber);
    }

    public void Copy_Button_Clicked(int slotNumber)
    {
        // Clears an earlier copy first; called after the next line, it would wipe the new source.
        View_Show();
        copiedFromFile = slotNumber;
        CopyPrompt.Active = true;
    }

    public void Copy_FileSlot_Button_Clicked(int slotNumber)
    {
        copiedToFile = slotNumber;
        CopyGameText.Text = $"Are you sure you want to copy Slot {copiedFromFile + 1} to Slot {copiedToFile + 1}?";
        FileSelectView.Hide();
        CopyGamePopup.Show();
    }

    public void Copy_Button_Confirmed()
    {
        // Copying a slot onto itself counts as done without touching a file. Otherwise the
        // universal save is written only once the slot has been copied, and a failure of either
        // opens the error popup.
        bool isCopied = copiedFromFile == copiedToFile
            || (SaveManager.CopyAdventureSlot(copiedFromFile, copiedToFile) && SaveManager.SaveUniversalSave());
        CopyGamePopup.Hide();
        FileSelectView.Show();
        if (!isCopied) ErrorCopyingGamePopup.Show();
    }

    public void ShowErrorLoadingGame()
    {
        ErrorLoadingGamePopup.Show();
        // Redraws the cards behind the popup and gives up a copy that was still waiting.
        View_Show();
    }
}
