/*
 * Redraws the team builder from the player's record, the chosen pony and the gem storage mode.
 * RedrawTeam is the widest pass: pool boxes, then hex markers, then UpdateUI, which calls
 * UpdateButtonUI in turn. Both of these draw the team's part first and return early when no pony
 * is chosen, leaving the pony's widgets as they last were.
 */
namespace PonyTamer.Game.Front.Teams;

// What the builder shows of the chosen pony and of the team.
public sealed partial class UI_CustomizeMenu_Gems
{
    public required Button btn_stats, btn_BVs, btn_changeMoves, btn_saveAsPreset, btn_finished, btn_selectPreset;
    public required Button btn_humanNickname, btn_ponyNickname, btn_formName;
    public required Button btn_toggleChroma, btn_toggleUltra, btn_Ability, btn_AbilityAlpha, btn_selectPony;
    public required TavikText txt_stats, txt_BVs, txt_changeMoves, txt_cancel, txt_header, txt_subHeader, txt_title, txt_choosePreset;
    public required TavikText txt_toggleUltra, txt_ability, txt_abilityAlpha, txt_select, txt_selectPony;
    public required Sprite spr_chromaOn, spr_chromaOff;
    public required Node obj_chromaImage;

    /// <summary>One of them marks the ability that the pony takes into battle.</summary>
    public required Node AbilityMark, AlphaMark;
    public required UIp_Bar_LevelPoints BarLevelPoints;
    public required UIp_Img_Pony obj_img_pony;
    public required UIp_Obj_ClassLabel obj_primaryClassLabel, obj_secondaryClassLabel;
    public required UIp_Obj_MovesetButtons obj_movesetButtons;
    public required UI_CaptureGem captureGem;
    public required UIp_Obj_EquipLabel obj_battleEquip;
    public UIp_Obj_EquipLabel? obj_healthItem;

    public void UpdateUI()
    {
        ShowHeadings();
        obj_battleEquip.UpdateUI(DataManager.shared.GetBattleEquipsData(selectedBattleEquip));
        obj_healthItem?.UpdateUI(DataManager.shared.GetHealthCapsData(selectedHealthEquip));
        zuzaroraFormPonyHex.View_Show();
        BarLevelPoints.UpdateUI(Record);
        captureGem.Node.Active = isGemStorageMode;
        btn_humanNickname.Node.Active = btn_ponyNickname.Node.Active = btn_formName.Node.Active = !isGemStorageMode;
        // Comes before the check for a pony, because the team's buttons must be right even when
        // none is chosen.
        UpdateButtonUI();
        if (ponyData is not { } pony) return;
        txt_ability.Text = DataManager.shared.GetAbilityName(isUltra ? pony.AbilityUltra : pony.Ability);
        // The Ultra form shows a single ability, so the alpha label is blanked.
        txt_abilityAlpha.Text = isUltra ? "" : DataManager.shared.GetAbilityName(pony.AbilityAlpha);
        ShowClasses(pony, obj_primaryClassLabel, obj_secondaryClassLabel);
        obj_img_pony.DisplayPony(pony);
        obj_movesetButtons.UpdateUI(pony);
        captureGem.SetCaptureGem(Record.GetPonyCaptureGem(pony.PonySelection));
    }

    public void UpdateButtonUI()
    {
        // The first slot stands for the whole team: while it is empty, the team counts as empty.
        bool hasTeam = Record.Pool[0] != PonySelection.None;
        btn_stats.Interactable = btn_BVs.Interactable = btn_changeMoves.Interactable = hasTeam;
        // All three open a pony of the team, so with none taken they look as shut as they are.
        txt_stats.Color = txt_BVs.Color = txt_changeMoves.Color = hasTeam ? Color.White : Tints.Half;
        (txt_stats.Text, txt_BVs.Text, txt_changeMoves.Text) = ("Stats", "BVs", "Change Moves");
        btn_saveAsPreset.Node.Active = !isGemStorageMode && hasTeam;
        // Full is measured by the battle rules here, not by the length of the pool.
        btn_finished.Node.Active = !isGemStorageMode && Record.GetPoolIsFull(useBattleRules: true);
        txt_cancel.Text = player == Player.P1 ? "Cancel" : "Back";
        if (ponyData is not { PonySelection: var species } pony) return;
        ShowAbilityButtons(species);
        ShowLookButtons(pony);
        txt_selectPony.Text = Record.GetPonyFormName(species);
        btn_selectPony.Interactable = !Record.GetPonyIsInPool(species);
        // The button's state, set just above, picks the text. Slots count from 0, so a pony in
        // slot 2 reads "Pool #3".
        txt_select.Text = btn_selectPony.Interactable ? "Select" : $"Pool #{Record.GetPonyPoolSlotNumber(species) + 1}";
    }

    public void UpdatePoolHexSelectorUI()
    {
        // Read before the loop, which overwrites the markers: the last marker still tells whether
        // the pool was full when last drawn.
        bool wasFull = hex_selectorsPool[^1].Active;
        foreach ((int slot, Node marker) in hex_selectorsPool.Index())
        {
            // A slot for which HexOf finds no hex hides its marker.
            if (HexOf(Record.Pool[slot]) is { } hex) Mark(hex, marker);
            else marker.Active = false;
        }
        RedrawHexes();
        // The shine restarts on each redraw up to and including the one that fills the pool. Going
        // from five ponies to six restarts it; drawing the full six again does not.
        if (wasFull) return;
        foreach (ShineSweep shine in hex_ShinyReflect) shine.Restart();
    }

    public void OnReplacePressDown() => ShowPressed(true, txt_select, txt_selectPony);

    public void OnReplacePressUp() => ShowPressed(false, txt_select, txt_selectPony);

    public void OnChoosePresetDown() => ShowPressed(true, txt_choosePreset);

    public void OnChoosePresetUp() => ShowPressed(false, txt_choosePreset);

    static void ShowPressed(bool isPressed, params ReadOnlySpan<TavikText> texts)
    {
        foreach (TavikText text in texts) (text.ShowShadows, text.Color) = (!isPressed, isPressed ? Color.Black : Color.White);
    }

    void Mark(UIp_Btn_PonyHex hex, Node marker)
    {
        // Reparents only when the pony's hex has changed.
        if (marker.Parent != hex.Node) marker.SetParent(hex.Node);
        marker.Active = true;
        // Asks for the last place among the siblings, and does so for all the markers, not just
        // the one that moved.
        foreach (Node number in hex_selectorsPool) number.SiblingIndex = int.MaxValue;
    }

    void RedrawHexes()
    {
        // A hex without a page counts as not Ultra.
        foreach (UIp_Btn_PonyHex hex in ponyHexes) hex.SetIsUltra(hex.Rivarirud_Data is { } page && Record.GetUltraIsActive(page.PonySelection));
    }

    /// <summary>After anything that may have changed the pool or a pony's look.</summary>
    void RedrawTeam()
    {
        // Goes first because it may select slot 0 and raise OnSelectPony, and the later steps then
        // draw the outcome.
        obj_PoolSelect.RefreshPartyMembers();
        UpdatePoolHexSelectorUI();
        UpdateUI();
    }

    void ShowHeadings() => (txt_title.Text, txt_header.Text, txt_subHeader.Text) = isGemStorageMode
        ? ("Customize\nPony Gems", "Pony Gem Collection", Record.GetPonyName())
        : ("VS Match\nTeam Select", $"{(player == Player.P1 ? "P1" : "CPU")}: <litebow_slow>{Record.HumanName}", $"Pony: {Record.GetPonyName()}");

    void ShowAbilityButtons(PonySelection species)
    {
        // In an adventure the alternate ability is a radiance reward; elsewhere it depends on the
        // alpha being unlocked.
        bool hasAlternate = Globals.GetIsAdventureMode()
            ? Record.GetRadianceRewardUnlocked(species, PlayerCache.RadianceReward.AlternateAbility)
            : Record.GetAlphaUnlocked(species);
        // In Ultra form there is no choice between abilities, so both buttons are shut even when
        // the alternate is unlocked.
        btn_Ability.Interactable = btn_AbilityAlpha.Interactable = hasAlternate && !isUltra;
        btn_AbilityAlpha.Node.Active = hasAlternate;
        AlphaMark.Active = !isUltra && Record.GetAlphaIsActive(species);
        // Derived from the other mark, so exactly one shows. In Ultra form it is this one, even if
        // the alpha is active.
        AbilityMark.Active = !AlphaMark.Active;
    }

    void ShowLookButtons(Pony_Data pony)
    {
        PonySelection species = pony.PonySelection;
        // A button without a face is skipped.
        btn_toggleChroma.Face?.Sprite = Record.GetChromaIsActive(species) ? spr_chromaOn : spr_chromaOff;
        // A locked chroma has nothing to toggle, so its button would stand there as an empty box.
        btn_toggleChroma.Interactable = btn_toggleChroma.Node.Active = obj_chromaImage.Active = Record.GetChromaUnlocked(species);
        bool isForm = Globals.IsZuzaroraForm(species);
        // For a Zuzarora form the same button opens the alternate forms, so it follows the form
        // selector instead of the Ultra unlock.
        btn_toggleUltra.Interactable = btn_toggleUltra.Node.Active = isForm ? Globals.ZuzaroraFormSelectorEnabled() : HasUltra(pony);
        txt_toggleUltra.Text = isForm ? "Alt Forms" : UltraLabel(isUltra);
    }
}
