namespace PonyTamer.Game.Front.Teams;

/// <summary>The BV screen: which group of each pony's stats its bonus values raise.</summary>
public sealed class UI_CustomizeMenu_Stats : TeamScreen, IFrame
{
    public delegate void OnFinish(UI_CustomizeMenu_Stats customizeBVs);

    public required UIp_Bar_BV[] Bars;
    public UIp_Bar_HP? bar_HP;
    public required TavikText txt_name, txt_toggle_bvs, txt_level, txt_BvBoost, txt_ultra;
    public required Image img_toggle_bvs;
    public required Color color_toggle_enable, color_toggle_disable;
    public required UIp_Img_Pony img_pony;
    public required GroupButton[] Groups;
    public required SpriteClip anim_arrow;
    public required Sprite spr_neutral, spr_null;
    public required UIp_Obj_PoolSelect pool_select;
    public required Button btn_ultra;
    public TutorialData? TutorialBVs;
    public OnFinish? OnFinishCallback;

    int currentPoolIndex;
    Pony_Data? ponyData;
    /// <summary>Who took the field in Ultra form when the screen was shown; the previews here end with it.</summary>
    Dictionary<PonySelection, bool>? shownUltras;

    public sealed record GroupButton(BVGroup Group, Button Button, TavikText Label, ClipPlayer Arrow, Sprite Chosen);

    public void SetPlayer(Player edited)
    {
        player = edited;
        pool_select.SetPlayer(edited);
        img_pony.SetPlayer(edited);
        bar_HP?.SetPlayer(edited);
        foreach (UIp_Bar_BV bar in Bars) bar.SetPlayer(edited);
        UpdateUI();
    }

    public void SetPonyToDisplay(Pony_Data? pony)
    {
        ponyData = pony;
        UpdateUI();
    }

    public void SetSelectedPoolIndex(int index)
    {
        currentPoolIndex = index;
        pool_select.Pool_Button_Click_Ignore_Duplicate(index);
    }

    public void SetOnFinish(OnFinish? callback) => OnFinishCallback = callback;

    public void View_Show()
    {
        shownUltras ??= UltraLooks();
        pool_select.View_Show();
        pool_select.Pool_Button_Click_Ignore_Duplicate(currentPoolIndex);
        UpdateUI();
    }

    public void View_Hide() => pool_select.View_Hide();

    public void OnFrame()
    {
        if (!view.IsOpen || pool_select.firstButtonSlot == currentPoolIndex) return;
        Record.SetAllUltrasInactive();
        currentPoolIndex = pool_select.firstButtonSlot;
        pool_select.RefreshPartyMembers();
        SetPonyToDisplay(pool_select.SelectedPony ?? ponyData);
    }

    public void UpdateUI()
    {
        if (ponyData is not { PonySelection: var species } || !Node.ActiveInTree) return;
        bool areOff = Record.Disabled_BVs;
        foreach (UIp_Bar_BV bar in Bars) bar.SetPonyData(ponyData);
        txt_name.Text = $"<litebow_slow>{Record.GetPonyFormName(species)}";
        txt_level.Text = $"Lv {Record.Level}";
        txt_BvBoost.Text = areOff ? "BV Boost: <litebow>--" : $"BV Boost: <litebow>+{Globals.BV_PER_BVLEVEL * Record.BVLevel}";
        img_pony.DisplayPony(ponyData);
        bar_HP?.UpdateUI(species);
        (txt_toggle_bvs.Text, img_toggle_bvs.Color) = areOff ? ("Enable BVs", color_toggle_enable) : ("Disable BVs", color_toggle_disable);
        pool_select.RefreshPartyMembers();
        UpdateButtonUI();
    }

    public void UpdateButtonUI()
    {
        if (ponyData is not { PonySelection: var species }) return;
        foreach (GroupButton choice in Groups)
        {
            bool isChosen = choice.Group == Record.GetPonySelectedBVGroup(species);
            choice.Button.Interactable = !Record.Disabled_BVs;
            choice.Button.Face?.Sprite = isChosen ? choice.Chosen : Record.Disabled_BVs ? spr_null : spr_neutral;
            choice.Label.Color = isChosen ? Color.White : Tints.Resting;
            choice.Arrow.Node.Active = isChosen;
            if (isChosen) choice.Arrow.Play(anim_arrow);
        }
        btn_ultra.Interactable = btn_ultra.Node.Active = HasUltra(ponyData) && Globals.GetBattleRules().UltrasAllowed;
        txt_ultra.Text = UltraLabel(Record.GetUltraIsActive(species));
    }

    [Kept]
    public void OnApplyPhysicalStats() => OnApplyGroup(BVGroup.Physical);

    [Kept]
    public void OnApplyEnergyStats() => OnApplyGroup(BVGroup.Energy);

    [Kept]
    public void OnApplySpeedStat() => OnApplyGroup(BVGroup.Speed);

    public void OnApplyGroup(BVGroup group)
    {
        if (ponyData is null || Record.Disabled_BVs) return;
        Record.SetPonySelectedBVGroup(ponyData.PonySelection, group);
        UpdateUI();
    }

    public void OnToggleBVs()
    {
        Record.SetBVSEnabled(Record.Disabled_BVs);
        UpdateUI();
    }

    public void OnUltra()
    {
        if (ponyData is null) return;
        ToggleUltraPreview(ponyData.PonySelection);
        UpdateUI();
    }

    public void OnCancel()
    {
        EndPreview();
        OnFinishCallback?.Invoke(this);
    }

    protected override void OnStarted() => Teach(TutorialBVs);

    // The pause menu can close with this screen still open.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (shownUltras is not null) EndPreview();
    }

    void EndPreview()
    {
        Record.SetAllUltrasInactive();
        if (shownUltras is not null) PutBack(shownUltras);
        shownUltras = null;
    }
}
