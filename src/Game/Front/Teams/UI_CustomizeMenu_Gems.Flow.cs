namespace PonyTamer.Game.Front.Teams;

// The rules check, the ways out, and the screens that the builder opens.
public sealed partial class UI_CustomizeMenu_Gems
{
    public string namePlayerTitle = "Your Name?", nameFoeTitle = "Foe's Name?", namePlayerPlaceholder = "{0}";
    public string namePonyTitle = "Your Pony's Name?", nameFoePonyTitle = "Foe Pony's Name?", namePonyPlaceholder = "{0}";
    public string namePonyFormTitle = "Nickname this {0}!", namePonyFormPlaceholder = "{1}";
    public required View view_cannotPreset, view_incompatibleCustomization;

    /// <summary>Tells the player that a preset was saved, and under what name.</summary>
    public View? view_presetSaved;
    public TavikText? txt_presetSaved;
    public required UI_PopUp_NamePreset view_namePreset;
    public required UI_PopUp_BattleEquips view_battleEquips, view_healthEquips;
    public required UI_PopUp_SelectPreset view_selectePreset;
    public required UI_PopUp_EnterSingleValue view_enterSingleValue;

    /// <summary>Asks before Cancel empties a team that has ponies in it.</summary>
    public UI_PopUp_Message? view_dropTeam;

    /// <summary>What follows the second team. The gem storage has none.</summary>
    public View? view_partySelect;

    /// <summary>The adventure's own team is never cut down to fit the rules of a match.</summary>
    public void ValidateCustomizationWithBattleRules()
    {
        if (isGemStorageMode || !TeamRules.Enforce(Record, Globals.GetBattleRules())) return;
        ShowCarried();
        view_incompatibleCustomization.Show();
        RedrawTeam();
    }

    public void OnFinished()
    {
        Record.SetAllUltrasInactive();
        if (player == Player.P2)
        {
            view_partySelect?.Show();
            return;
        }
        SetPlayer(Player.P2);
        OpenOnZuzarora();
        FocusSelectedHex();
        ValidateCustomizationWithBattleRules();
    }

    /// <summary>
    /// The foe's team opens as the player's did, on the Zuzarora hex with the first open pool slot lit, not on the pony that
    /// the player looked at last.
    /// </summary>
    void OpenOnZuzarora()
    {
        selectedPonyHex?.SetSelected(false);
        selectedPonyHex = null;
        OnSelectPony(zuzaroraFormPonyHex);
    }

    /// <summary>Cancel, by its button or the key: a team with ponies in it is only dropped once the player says so.</summary>
    public void OnCancelAsked(View viewToShow)
    {
        if (view_dropTeam is not { } question || Record.Pool[0] == PonySelection.None)
        {
            OnCancel(viewToShow);
            return;
        }
        question.AskOpeningOnNo(DropTeamTitle, DropTeamMessage, popUp =>
        {
            popUp.Hide();
            OnCancel(viewToShow);
        });
        question.Show();
    }

    public const string DropTeamTitle = "Drop This Team?", DropTeamMessage = "Going back empties this team: its ponies, moves and items are cleared.";

    public void OnCancel(View viewToShow)
    {
        Record.ClearPonyPool();
        Record.ClearPonyParty();
        Record.SetAllUltrasInactive();
        Record.SetAllChromasInactive();
        Record.SetAllBVGroupsToSpeed();
        (Record.BattleEquip, Record.Versus_HealthEquip) = (BattleEquips.None, HealthCaps.None);
        ShowCarried();
        ShowForm(PonySelection.Zuzarora);
        if (player == Player.P2)
        {
            SetPlayer(Player.P1);
        }
        else
        {
            view.Hide();
            viewToShow.Show();
        }
        OnGoBack?.Invoke(this);
    }

    public void OnCancelGemStorage()
    {
        View_Hide();
        view.Hide();
        OnGoBack?.Invoke(this);
    }

    public void OnEditPlayerName() => view_enterSingleValue.Show(
        player == Player.P2 ? nameFoeTitle : namePlayerTitle, string.Format(namePlayerPlaceholder, Record.HumanName), OnEnterHumanNickname);

    public void OnEditPonyName() => view_enterSingleValue.Show(
        player == Player.P2 ? nameFoePonyTitle : namePonyTitle, string.Format(namePonyPlaceholder, Record.GetPonyName()), OnEnterPonyNickname);

    public void OnEditFormName()
    {
        if (ponyData is null) return;
        string hint = string.Format(namePonyFormPlaceholder, ponyData.GetName(), ponyData.GetName(player));
        view_enterSingleValue.Show(string.Format(namePonyFormTitle, ponyData.GetName()), hint, OnEnterPonyFormName);
    }

    // The heading shows the new name alone at once; "P1: " or "Pony: " comes back with the next full redraw.
    public void OnEnterHumanNickname(string nickname) => (Record.HumanName, txt_header.Text) = (nickname, $"<litebow_slow>{nickname}");

    public void OnEnterPonyNickname(string nickname) => (Record.PonyName, txt_subHeader.Text) = (nickname, nickname);

    public void OnEnterPonyFormName(string formname)
    {
        if (ponyData is null) return;
        Record.SetPonyFormName(ponyData.PonySelection, formname);
        UpdateButtonUI();
        obj_PoolSelect.RefreshPartyMembers();
    }

    public void OnShowBattleItemView() => ShowItems(view_battleEquips, OnSelectBattleItem);

    public void OnShowHealthItemView() => ShowItems(view_healthEquips, OnSelectHealthItem);

    /// <summary>The pop-up has already given the equip to the player.</summary>
    public void OnSelectBattleItem()
    {
        selectedBattleEquip = view_battleEquips.GetBattleEquip();
        UpdateUI();
    }

    public void OnSelectHealthItem()
    {
        selectedHealthEquip = view_healthEquips.GetHealthEquip();
        UpdateUI();
    }

    public void OnSelectLevelPoints(UI_PopUp_LevelPoints levelPoints)
    {
        levelPoints.SetPlayerCache(Record);
        levelPoints.DidFinish = () =>
        {
            levelPoints.view.Hide();
            BarLevelPoints.UpdateUI(Record);
            obj_PoolSelect.RefreshPartyMembers();
        };
        levelPoints.view.Show();
    }

    public void OnViewStats(UI_InfoMenu_Stats infoMenuStats)
    {
        infoMenuStats.SetDisplayPonyPool(true);
        infoMenuStats.SetPlayer(player);
        infoMenuStats.SetPonyToDisplay(obj_PoolSelect.SelectedPony);
        infoMenuStats.OnFinishCallback = OnMenuStatsDidFinish;
        infoMenuStats.view.Show();
        infoMenuStats.View_Show();
    }

    public void OnSelectBVs(UI_CustomizeMenu_Stats customizeBVs)
    {
        customizeBVs.SetPlayer(player);
        customizeBVs.SetPonyToDisplay(obj_PoolSelect.SelectedPony);
        customizeBVs.SetSelectedPoolIndex(obj_PoolSelect.firstButtonSlot);
        customizeBVs.OnFinishCallback = OnCustomizeBVsDidFinish;
        customizeBVs.view.Show();
        customizeBVs.View_Show();
    }

    public void OnChangeMoves(UI_CustomizeMenu_Moves customizeMoves)
    {
        // The player comes first: the editor notes that player's Ultra forms as it is shown.
        customizeMoves.SetPlayer(player);
        customizeMoves.SetPonyData(obj_PoolSelect.SelectedPony);
        customizeMoves.OnFinishCallback = OnCustomizeMovesDidFinish;
        customizeMoves.view.Show();
        customizeMoves.View_Show();
    }

    public void OnMenuStatsDidFinish(UI_InfoMenu_Stats infoMenuStats)
    {
        infoMenuStats.View_Hide();
        ReturnFrom(infoMenuStats);
    }

    public void OnCustomizeBVsDidFinish(UI_CustomizeMenu_Stats customizeBVs)
    {
        customizeBVs.View_Hide();
        ReturnFrom(customizeBVs);
        OnCloseCustomizeBVs();
        OnFinishedEditingBVGroups();
    }

    public void OnCloseCustomizeBVs()
    {
        if (ponyData is not null) obj_img_pony.DisplayPony(ponyData);
    }

    public void OnFinishedEditingBVGroups() => obj_PoolSelect.RefreshPartyMembers();

    public void OnCustomizeMovesDidFinish(UI_CustomizeMenu_Moves customizeMoves)
    {
        customizeMoves.View_Hide();
        ReturnFrom(customizeMoves);
    }

    public void OnSaveAsPreset()
    {
        if (!SaveManager.CanSavePreset())
        {
            view_cannotPreset.Show();
            return;
        }
        (view_namePreset.player, view_namePreset.onSavePreset) = (player, OnSavePreset);
        view_namePreset.view.Show();
        view_namePreset.View_Show();
    }

    public void OnSavePreset(string name)
    {
        // A pony that is only being looked at in Ultra form would be saved with that form's ability.
        Record.SetAllUltrasInactive();
        bool saved = SaveManager.SavePreset(name, player);
        RedrawTeam();
        if (!saved || view_presetSaved is null) return;
        txt_presetSaved?.Text = $"Your team is saved as \"{name}\". Choose Preset brings it back.";
        view_presetSaved.Show();
    }

    public void OnChoosePresetTeam()
    {
        view_selectePreset.player = player;
        (view_selectePreset.onDeletePreset, view_selectePreset.didLoadBattlePreset) = (OnDeletePreset, OnLoadBattlePreset);
        view_selectePreset.view.Show();
        view_selectePreset.View_Show();
    }

    public void OnDeletePreset()
    {
        UpdateButtonUI();
        if (SaveManager.GetNextPresetIndex() == 0) view_selectePreset.view.Hide();
    }

    public void OnLoadBattlePreset()
    {
        view_selectePreset.view.Hide();
        // A preset keeps the ability, but not the flag that goes with it.
        foreach (Pony_Data pony in Record.Pool.Select(DataManager.shared.GetPonyData).OfType<Pony_Data>())
        {
            Record.SetPonyAlphaActive(pony.PonySelection, Record.GetBattleAbility(pony.PonySelection) == pony.AbilityAlpha);
        }
        obj_PoolSelect.View_Show();
        lastSelectedPonySlot = obj_PoolSelect.firstButtonSlot;
        SynchronizeZuzaroraForm();
        ShowCarried();
        RedrawTeam();
        ValidateCustomizationWithBattleRules();
    }

    void ShowItems(UI_PopUp_BattleEquips list, Action onSelect)
    {
        list.DidSelectItem = onSelect;
        list.view.Show();
        list.View_Show();
    }

    void ReturnFrom(TeamScreen page)
    {
        page.view.Hide();
        RedrawTeam();
    }
}
