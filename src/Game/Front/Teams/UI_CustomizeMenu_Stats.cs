namespace PonyTamer.Game.Front.Teams;

/// <summary>The BV screen: which group of each pony's stats its bonus values raise.</summary>
public sealed class UI_CustomizeMenu_Stats : TeamScreen, IFrame
{
    public delegate void OnFinish(UI_CustomizeMenu_Stats customizeBVs);

    public required UIp_Bar_BV bar_SPD, bar_ATK, bar_EATK, bar_DEF, bar_EDEF;
    public UIp_Bar_HP? bar_HP;
    public required TavikText txt_name, txt_toggle_bvs, txt_level, txt_BvBoost, txt_ultra;
    public required Image img_toggle_bvs;
    public required Color color_toggle_enable, color_toggle_disable;
    public required UIp_Img_Pony img_pony;
    public required Button btn_physicalStats, btn_energyStats, btn_SpeedStats;
    public required TavikText txt_physicalStats, txt_energyStats, txt_SpeedStats;
    public required SpriteClip anim_arrow;
    public required ClipPlayer spr_anim_physical, spr_anim_energy, spr_anim_speed;

    /// <summary>A group button's face while its group is chosen; <c>spr_neutral</c> and <c>spr_null</c> while it is not, with BVs on and off.</summary>
    public required Sprite spr_physical, spr_energy, spr_speed, spr_neutral, spr_null;
    public required UIp_Obj_PoolSelect pool_select;
    public required Button btn_ultra;
    /// <summary>Under the boost: which unit it counts in, and what the figure beside each stat is.</summary>
    public TavikText? txt_BvBoostHint;
    public TutorialData? TutorialBVs;
    public OnFinish? OnFinishCallback;

    // Filled as the screen is shown, for each group button that has a face.
    readonly Dictionary<Button, Image> btn_images = [];
    readonly Dictionary<Button, Sprite> btn_enableSprites = [];
    readonly Dictionary<Button, TavikText> btn_texts = [];
    int currentPoolIndex;
    Pony_Data? ponyData;
    /// <summary>Who took the field in Ultra form when the screen was shown; the previews here end with it.</summary>
    Dictionary<PonySelection, bool>? shownUltras;

    UIp_Bar_BV[] Bars => [bar_SPD, bar_ATK, bar_EATK, bar_DEF, bar_EDEF];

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
        bar_HP?.SetPlayer(player);
        Enter(btn_physicalStats, spr_physical, txt_physicalStats);
        Enter(btn_energyStats, spr_energy, txt_energyStats);
        Enter(btn_SpeedStats, spr_speed, txt_SpeedStats);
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
        // The Bonus Values that the battle adds to each stat of the group, the figure the level points show too.
        txt_BvBoost.Text = areOff ? "BV Boost: <litebow>--" : $"BV Boost: <litebow>+{Record.GetPonyBVMax()}";
        txt_BvBoostHint?.Text = BoostHint(areOff ? null : Record.GetPonyBVMax(), Record.Level);
        img_pony.DisplayPony(ponyData);
        bar_HP?.UpdateUI(species);
        (txt_toggle_bvs.Text, img_toggle_bvs.Color) = areOff ? ("Enable BVs", color_toggle_enable) : ("Disable BVs", color_toggle_disable);
        pool_select.RefreshPartyMembers();
        UpdateButtonUI();
    }

    /// <summary>
    /// The boost is counted in Bonus Values, the bars' blue figures in points of the stat, which the values
    /// become only at the tamer's level: the line says so, or two figures seem to disagree.
    /// </summary>
    public static string BoostHint(int? bonusValues, int level) => bonusValues is { } values
        ? $"Each group stat gets {values} BVs; at Lv {level} they add the blue figure."
        : "BVs are off: no stat gets a boost.";

    public void UpdateButtonUI()
    {
        if (ponyData is not { PonySelection: var species } || btn_images.Count < 3) return;
        bool areOn = !Record.Disabled_BVs;
        foreach ((Button button, Image image) in btn_images)
        {
            image.Sprite = areOn ? spr_neutral : spr_null;
            btn_texts[button].Color = Tints.Resting;
            button.Interactable = areOn;
        }
        foreach (ClipPlayer arrow in (ReadOnlySpan<ClipPlayer>)[spr_anim_physical, spr_anim_energy, spr_anim_speed])
        {
            arrow.Stop();
            arrow.Node.Active = false;
        }
        if (ChoiceOf(Record.GetPonySelectedBVGroup(species)) is ({ } chosen, { } chosenArrow) && btn_images.TryGetValue(chosen, out Image? face))
        {
            face.Sprite = btn_enableSprites[chosen];
            chosenArrow.Node.Active = true;
            chosenArrow.Play(anim_arrow);
            btn_texts[chosen].Color = areOn ? Color.White : Tints.Resting;
        }
        btn_ultra.Interactable = btn_ultra.Node.Active = HasUltra(ponyData) && Globals.GetBattleRules().UltrasAllowed;
        txt_ultra.Text = UltraLabel(Record.GetUltraIsActive(species));
    }

    public void OnApplyPhysicalStats() => OnApplyGroup(BVGroup.Physical);

    public void OnApplyEnergyStats() => OnApplyGroup(BVGroup.Energy);

    public void OnApplySpeedStat() => OnApplyGroup(BVGroup.Speed);

    void OnApplyGroup(BVGroup group)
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

    protected override void OnStarted()
    {
        bar_SPD.SetStatStage(StatStage.SPD);
        bar_ATK.SetStatStage(StatStage.ATK);
        bar_EATK.SetStatStage(StatStage.EATK);
        bar_DEF.SetStatStage(StatStage.DEF);
        bar_EDEF.SetStatStage(StatStage.EDEF);
        Teach(TutorialBVs);
    }

    // The pause menu can close with this screen still open.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (shownUltras is not null) EndPreview();
    }

    void Enter(Button button, Sprite chosen, TavikText label)
    {
        if (button.Face is not { } image) return;
        (btn_images[button], btn_enableSprites[button], btn_texts[button]) = (image, chosen, label);
    }

    (Button?, ClipPlayer?) ChoiceOf(BVGroup group) => group switch
    {
        BVGroup.Physical => (btn_physicalStats, spr_anim_physical),
        BVGroup.Energy => (btn_energyStats, spr_anim_energy),
        BVGroup.Speed => (btn_SpeedStats, spr_anim_speed),
        _ => (null, null),
    };

    void EndPreview()
    {
        Record.SetAllUltrasInactive();
        if (shownUltras is not null) PutBack(shownUltras);
        shownUltras = null;
    }
}
