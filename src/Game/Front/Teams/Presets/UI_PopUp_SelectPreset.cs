namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>The saved teams under a random one: load, reorder or delete them.</summary>
public sealed class UI_PopUp_SelectPreset : TeamScreen
{
    const int Nowhere = -1;

    /// <summary>A team was loaded into the player.</summary>
    public delegate void DidLoadBattlePreset();

    public delegate void OnDeletePreset();

    public required Template<UIp_Obj_ListedPreset> template_presetBox;
    public required ScrollView scrollRect;
    public required TavikText txt_confirm;
    public required Button btn_Confirm;
    public DidLoadBattlePreset? didLoadBattlePreset;
    public OnDeletePreset? onDeletePreset;

    readonly List<UIp_Obj_ListedPreset> allListedPresets = [];
    UIp_Obj_ListedPreset? selectedListedPreset;
    bool isFallingBack;

    public void View_Show()
    {
        ReloadScrollRect();
        // The random team is taken at once, so a first press must not land on it and throw away the pool: the list opens on
        // the first saved team, or, with none, on the way back.
        Control? first = allListedPresets.Count > 1 && allListedPresets[1].Node.Active ? allListedPresets[1].btn_select : DefaultCancelSelectable;
        (first ?? allListedPresets[0].btn_select).Focus();
    }

    public void ReloadScrollRect()
    {
        List<TamerBattleSetup> saved = SaveManager.GetAllBattlePresets();
        // A team that was saved over an old name comes with the number of a new one.
        Renumber(saved);
        TamerBattleSetup[] presets = [TamerBattleSetup.RandomBattlePreset(player), .. saved];
        while (allListedPresets.Count < presets.Length) allListedPresets.Add(NewRow());
        foreach ((int i, UIp_Obj_ListedPreset row) in allListedPresets.Index())
        {
            TamerBattleSetup? preset = presets.ElementAtOrDefault(i);
            if (row == selectedListedPreset && row.battlePreset != preset) Select(null);
            row.Node.Active = preset is not null;
            // Also a row that keeps its team: after a delete it may be the last, and its way down must close.
            if (preset is not null) row.SetBattlePreset(preset);
        }
    }

    public void OnSelectBattlePreset(UIp_Obj_ListedPreset listedPreset, TamerBattleSetup battlePreset)
    {
        Select(listedPreset);
        if (listedPreset.isRandomPreset) OnChoosePreset();
    }

    public void OnChoosePreset()
    {
        if (selectedListedPreset?.battlePreset is not { } preset) return;
        preset.LoadLevelPointsIntoPlayer(player);
        preset.LoadBattleDataIntoPlayer(player);
        didLoadBattlePreset?.Invoke();
    }

    public void OnMovePresetUp(UIp_Obj_ListedPreset listedPreset, TamerBattleSetup battlePreset)
    {
        if (battlePreset.index <= 0) return;
        ShiftBattlePreset(battlePreset, battlePreset.index - 1);
        RowOf(battlePreset).btn_moveUp.Focus();
    }

    public void OnMovePresetDown(UIp_Obj_ListedPreset listedPreset, TamerBattleSetup battlePreset)
    {
        if (battlePreset.index + 1 >= SaveManager.GetNextPresetIndex()) return;
        ShiftBattlePreset(battlePreset, battlePreset.index + 1);
        RowOf(battlePreset).btn_moveDown.Focus();
    }

    public void OnDeleteBattlePreset(UIp_Obj_ListedPreset listedPreset, TamerBattleSetup battlePreset)
    {
        ShiftBattlePreset(battlePreset, Nowhere);
        // Off the button, so that a press too many does not delete the next team. The ring falls back on a row without
        // choosing it: deleting ends the choice, and the next Z chooses again.
        isFallingBack = true;
        allListedPresets[battlePreset.index].btn_select.Focus();
        isFallingBack = false;
        onDeletePreset?.Invoke();
    }

    /// <param name="index">Below 0 deletes the preset.</param>
    public void ShiftBattlePreset(TamerBattleSetup battlePreset, int index)
    {
        List<TamerBattleSetup> presets = SaveManager.GetAllBattlePresets();
        presets.Remove(battlePreset);
        if (index >= 0) presets.Insert(index, battlePreset);
        Renumber(presets);
        SaveManager.SetAllBattlePresets(presets);
        // Written now: a team the list shows as moved or deleted must not come back after a quit.
        SaveManager.SaveUniversalSave();
        ReloadScrollRect();
    }

    protected override void OnCreated() => Select(null);

    static void Renumber(List<TamerBattleSetup> presets)
    {
        foreach ((int place, TamerBattleSetup preset) in presets.Index()) preset.index = place;
    }

    UIp_Obj_ListedPreset RowOf(TamerBattleSetup saved) => allListedPresets[saved.index + 1];

    UIp_Obj_ListedPreset NewRow()
    {
        UIp_Obj_ListedPreset row = template_presetBox.Spawn(scrollRect.Content);
        (row.onSelectHandler, row.onDeleteHandler) = (OnSelectBattlePreset, OnDeleteBattlePreset);
        (row.onMoveUpHandler, row.onMoveDownHandler) = (OnMovePresetUp, OnMovePresetDown);
        Button button = row.btn_select;
        // For keys the focused saved team is the chosen one, so Confirm is live for the row with the ring. The random team
        // is taken at once, so only a press on it takes it.
        button.Focused += () =>
        {
            if (!button.IsHovered && !isFallingBack && !row.isRandomPreset) row.OnSelect();
        };
        button.Clicked += () => GoOnToConfirm(row);
        return row;
    }

    // Z on the chosen team goes on to Confirm, with the pointer resting on it or not; a click only chooses.
    void GoOnToConfirm(UIp_Obj_ListedPreset row)
    {
        if (row == selectedListedPreset && !Pointer.WentUp && row.btn_select.IsFocused && btn_Confirm.IsUsable) btn_Confirm.Focus();
    }

    void Select(UIp_Obj_ListedPreset? row)
    {
        if (row != selectedListedPreset) selectedListedPreset?.SetSelected(false);
        selectedListedPreset = row;
        btn_Confirm.Interactable = row is { isRandomPreset: false };
        txt_confirm.Color = btn_Confirm.Interactable ? Color.White : Color.Grey;
    }
}
