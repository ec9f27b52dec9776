/*
 * Draws one team as a list row and reports its button presses together with the row and the team.
 * SetBattlePreset and SetSelected store their value and end in UpdateUI, which redraws the whole
 * row. Until a team is set, UpdateUI draws nothing and Raise reports nothing.
 */
namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>One row of the list of saved teams, or the row that draws a random team.</summary>
public sealed class UIp_Obj_ListedPreset : Component
{
    static readonly Color SelectedColor = Color.Hex(0xb1e2e9), PlainColor = Color.Hex(0x3e2d7c);

    public delegate void Handler(UIp_Obj_ListedPreset listedPreset, TamerBattleSetup battlePreset);

    public required TavikText txt_presetName, txt_index;
    public required UIp_Obj_EquipLabel obj_battleEquipLabel, obj_healthEquipLabel;
    public required UIp_Obj_PoolPreset obj_poolPreset;
    public required Image img_background;
    public required Button btn_select, btn_moveUp, btn_moveDown, btn_delete;
    public required Node randomContent, normalContent;
    public Handler? onSelectHandler, onMoveUpHandler, onMoveDownHandler, onDeleteHandler;

    public TamerBattleSetup? battlePreset { get; private set; }
    public bool isSelected { get; private set; }
    /// <summary>
    /// An index of -1 marks the random team. A row without a team gives false here.
    /// </summary>
    public bool isRandomPreset => battlePreset?.index == -1;

    public void SetBattlePreset(TamerBattleSetup preset)
    {
        battlePreset = preset;
        // The random row hides normalContent and leaves the pool boxes as they were.
        if (!isRandomPreset) obj_poolPreset.SetBattlePreset(preset);
        UpdateUI();
    }

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (battlePreset is not { index: var index } preset) return;
        txt_presetName.Text = preset.presetName;
        obj_battleEquipLabel.UpdateUI(DataManager.shared.GetBattleEquipsData(preset.battleEquip));
        obj_healthEquipLabel.UpdateUI(DataManager.shared.GetHealthCapsData(preset.healthEquip));
        img_background.Color = isSelected ? SelectedColor : PlainColor;
        txt_index.ShowShadows = !isSelected;
        txt_index.Color = txt_presetName.Color = isSelected ? Color.Black : Color.White;
        txt_index.Text = isRandomPreset ? "" : $"{index + 1}/{Globals.MAX_SAVED_PRESETS}";
        btn_moveUp.Node.Active = btn_moveDown.Node.Active = btn_delete.Node.Active = !isRandomPreset;
        btn_moveUp.Interactable = index > 0;
        // The last team cannot move down: if the next free index is 3, the row with index 2 gets 3
        // < 3, which is false.
        btn_moveDown.Interactable = index + 1 < SaveManager.GetNextPresetIndex();
        (randomContent.Active, normalContent.Active) = (isRandomPreset, !isRandomPreset);
    }

    public void OnSelect()
    {
        // Focus and click can both lead here, so a selected row does not report again until
        // SetSelected(false) releases it.
        if (isSelected) return;
        SetSelected(true);
        Raise(onSelectHandler);
    }

    /// <summary>
    /// Skips the check in OnSelect, so repeated presses each report, and the row is not
    /// highlighted.
    /// </summary>
    public void OnRandomTeam() => Raise(onSelectHandler);

    public void OnMoveUp() => Raise(onMoveUpHandler);

    public void OnMoveDown() => Raise(onMoveDownHandler);

    public void OnDelete() => Raise(onDeleteHandler);

    void Raise(Handler? handler)
    {
        if (battlePreset is not null) handler?.Invoke(this, battlePreset);
    }
}
