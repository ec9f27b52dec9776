namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>The card of one save slot.</summary>
public sealed class UIp_Obj_FileSelect : Component
{
    public required Image BackgroundImage, img_Veil, img_BadgeHero, img_FileName, img_EmptyFileName, img_BackPanel;
    public required Node FileSlotContents, FileSlotEmptyContents;
    public required TavikText txt_Slot, txt_FileLocationLabel, txt_FilePlaytime, txt_FilePonyLevel, txt_FileCapture, txt_FileName;

    /// <summary>The rank badges, in the order in which they are won.</summary>
    public required Image img_Badge1, img_Badge2, img_Badge3, img_Badge4;
    public required UIp_Img_Human spr_Human;
    public required UIp_Img_Pony spr_Pony1, spr_Pony2, spr_Pony3;
    public required Button btn_FileSlot, btn_Copy, btn_Delete;
    public required Color clr_Full, clr_Faded;

    /// <summary>Words beside the badges while none is held, since faded badges alone read as nothing.</summary>
    public required TavikText txt_NoBadges;

    bool IsHoveredOver;
    HumanSelection HumanSelection;
    bool AlreadySelected;

    public int FileSlot { get; set; }

    Image[] RankBadges => [img_Badge1, img_Badge2, img_Badge3, img_Badge4];

    /// <summary>The list that shows this card; it makes itself known when it is created.</summary>
    public UI_TitleScene_FileSelect? TitleScene_FileSelect { get; set; }

    public void UpdateUI(UI_TitleScene_FileSelect.FileSelectUIConfiguration configuration)
    {
        img_FileName.Sprite = img_EmptyFileName.Sprite = configuration.DescriptionSprite;
        img_BackPanel.Color = configuration.FileSlotBackPanelColor;
        img_BadgeHero.Node.Active = configuration.ShowHeroBadge;
        foreach (Image badge in RankBadges) badge.Node.Active = !configuration.ShowHeroBadge;
    }

    public void UpdateUI()
    {
        SaveManager.FileMetaData? summary = SaveManager.GetFileMetaData(FileSlot);
        txt_Slot.Text = $"Slot {FileSlot + 1}";
        FileSlotEmptyContents.Active = summary is null;
        FileSlotContents.Active = btn_Copy.Node.Active = btn_Delete.Node.Active = summary is not null;
        SetIsCopySource(false);
        if (summary is null) return;

        txt_FileLocationLabel.Text = summary.LocationLabel;
        txt_FileCapture.Text = $"Captured Gems: {summary.PoniesCaughtCount}/60";
        txt_FilePonyLevel.Text = $"{summary.PonyName} Lv.{summary.PonyLevel}";
        txt_FilePlaytime.Text = $"Playtime: {summary.GetNumberOfHours()} hrs, {summary.GetNumberOfMinutes()} mins";
        txt_FileName.Text = summary.HumanName;

        int badgesHeld = summary.Rank - 1;
        img_BadgeHero.Color = badgesHeld > 0 ? clr_Full : clr_Faded;
        RankBadges.ForEach((i, badge) => badge.Color = badgesHeld > i ? clr_Full : clr_Faded);
        txt_NoBadges.Node.Active = badgesHeld <= 0;

        DataManager catalogue = DataManager.shared;
        HumanSelection = summary.humanSelection;
        spr_Human.DisplayHuman(catalogue.GetHumanData(HumanSelection));
        spr_Pony1.DisplayPony(catalogue.GetPonyData(summary.PonySelection1));
        spr_Pony2.DisplayPony(catalogue.GetPonyData(summary.PonySelection2));
        spr_Pony3.DisplayPony(catalogue.GetPonyData(summary.PonySelection3));
        BackgroundImage.Sprite = catalogue.GetBattleSceneData(summary.BattleLocation)?.BackgroundSprite;
        SetHovered(IsHoveredOver);
    }

    public void FileSlot_Button_Clicked()
    {
        if (AlreadySelected || TitleScene_FileSelect is not { } list) return;
        if (list.IsCopying) list.Copy_FileSlot_Button_Clicked(FileSlot);
        else if (SaveManager.GetFileMetaData(FileSlot) is null) list.NewGame_Button_Clicked(FileSlot);
        else Load(list);
    }

    public void Copy_Button_Clicked()
    {
        if (TitleScene_FileSelect is not { } list) return;
        list.Copy_Button_Clicked(FileSlot);
        SetIsCopySource(true);
    }

    public void Delete_Button_Clicked() => TitleScene_FileSelect?.Delete_Button_Clicked(FileSlot);

    public void FileSlot_Button_OnMouseEnter() => SetHovered(true);

    public void FileSlot_Button_OnMouseExit() => SetHovered(false);

    void Load(UI_TitleScene_FileSelect list)
    {
        // Only a load that worked locks the card. A slot that would not load has been set aside and is drawn empty, as an
        // invitation to begin anew there; a card that then ignored every click until the game was started again would be
        // a dead control in the player's hand.
        AlreadySelected = SaveManager.LoadAdventureSlot(FileSlot);
        Globals.ErrorLoadingAdventureSlot = -1;
        if (AlreadySelected) GameManager.shared.LoadScene(Scenes.AdventureScene);
        else list.ShowErrorLoadingGame();
    }

    void SetIsCopySource(bool isSource)
    {
        btn_Copy.Interactable = btn_Delete.Interactable = !isSource;
        img_Veil.Enabled = isSource;
    }

    void SetHovered(bool isHovered)
    {
        IsHoveredOver = isHovered;
        bool moves = isHovered && HumanSelection != HumanSelection.None;
        spr_Human.autoAnimate = spr_Pony1.autoAnimate = spr_Pony2.autoAnimate = spr_Pony3.autoAnimate = moves;
    }
}
