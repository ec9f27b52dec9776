namespace PonyTamer.Game.Front.Teams;

/// <summary>The stats page of one pony: live values in a battle, else those that the player's record gives.</summary>
public sealed class UI_InfoMenu_Stats : TeamScreen
{
    /// <summary>Stages beyond this look the same as it.</summary>
    const int FarthestStage = 3;

    public delegate void OnFinish(UI_InfoMenu_Stats infoMenuStats);

    public required UIp_Img_Pony obj_Pony, obj_BigPony;
    public required UIp_Img_Malady obj_Malady;
    public required Node obj_PonyFormNickname, obj_partyGemBox, obj_poolGemBox;
    public required UIp_Obj_ClassLabel obj_PrimaryClass, obj_SecondaryClass;
    public required UIp_Obj_EquipLabel obj_BattleEquip;
    public required UIp_Obj_MovesetButtons obj_MoveSet;
    public List<ArrowVisuals> StatArrows = [];

    // One entry for each stage from -3 to 3.
    public required TextGradient?[] StatStageGradients;
    public required string[] StageTextColors;
    public required SpriteClip?[] StatStageAnimations;

    public required TavikText txt_Level, txt_Species, txt_PonyNickname, txt_PonyFormNickname;
    /// <summary>What the partner name is called beside it; a versus team has a name for its partner but no partner pony.</summary>
    public TavikText? txt_PartnerCaption;
    public required TavikText txt_AbilityName, txt_AbilityDescription, txt_Weaknesses, txt_ultra;
    public required TavikText txt_ACC, txt_EVA, txt_ATK, txt_DEF, txt_EATK, txt_EDEF, txt_SPD;
    public required Sprite spr_emptyWeaknessSlot;
    public required Image[] img_weaknessSlots;
    public required UIp_Btn_NextMoveset btn_prev_pony, btn_next_pony;
    public required Button btn_ultra;
    public required UIp_Img_MaladyOrb obj_HealthOrb;
    public required UIp_Bar_HP bar_HP;
    public required UIp_Bar_GP bar_GP;
    public required TavikBarProgress bar_EXP;
    public required UIp_Bar_StatusStat bar_ATK, bar_EATK, bar_DEF, bar_EDEF, bar_SPD;
    public required UIp_Spr_PartyGem[] spr_partyGems;
    public required UI_CaptureGem captureGem;
    public required UI_CaptureGem[] spr_poolGems;
    public Maladies malady;
    public OnFinish? OnFinishCallback;

    bool isDisplayingPonyPool;

    /// <summary>The pony that the page opened on, and whether it was in Ultra form then; put back when the page hides.</summary>
    bool PonyIsUltraOnShow;
    PonySelection UltraPonySelection;
    bool isShowing;
    Dictionary<PonySelection, bool>? shownUltras;

    /// <summary>The arrow beside one stat that shows its stage.</summary>
    public sealed record ArrowVisuals(StatStage statStage, Image image, ClipPlayer spriteAnim);

    public Pony_Data? PonyData { get; private set; }

    PonySelection Species => PonyData?.PonySelection ?? PonySelection.None;
    Battle_PlayerData? Side => BattleManager.shared?.GetBattlePlayerData(player);

    PonySelection[] PonySelectionsToDisplay =>
        Array.FindAll(isDisplayingPonyPool ? Record.Pool : Record.GetParty(), species => species != PonySelection.None);

    public void SetPlayer(Player owner)
    {
        player = obj_Pony.Player = obj_BigPony.Player = obj_HealthOrb.Player = obj_Malady.obj_Orb.Player = owner;
        bar_HP.Player = bar_GP.Player = obj_MoveSet.player = owner;
        foreach (UIp_Bar_StatusStat bar in StatBars) bar.SetPlayer(owner);
        btn_prev_pony.SetPlayer(owner);
        btn_next_pony.SetPlayer(owner);
        UpdateUI();
    }

    public void SetDisplayPonyPool(bool displayPonyPool)
    {
        isDisplayingPonyPool = displayPonyPool;
        UpdateUI();
    }

    public void SetPonyToDisplay(Pony_Data? ponyData)
    {
        PonyData = ponyData ?? PonyData;
        UpdateUI();
    }

    public void SetMalady(Maladies shown) => malady = shown;

    public void SetOnFinishCallback(OnFinish? callback) => OnFinishCallback = callback;

    public void View_Show()
    {
        obj_MoveSet.SetTextStyle(UIp_Obj_MovesetButtons.TextStyle.MoveSet);
        PonyData ??= DataManager.shared.GetPonyData(Record.GetPonyFromParty(0));
        if (!isShowing) (UltraPonySelection, PonyIsUltraOnShow, isShowing) = (Species, Record.GetUltraIsActive(Species), true);
        shownUltras ??= UltraLooks();
        UpdateUI();
    }

    public void View_Hide()
    {
        if (!isShowing) return;
        // Stepping clears every preview, and with it the Ultra form that others of the team were to take the field in.
        Record.SetPonyUltraActive(Species, false);
        if (shownUltras is not null) PutBack(shownUltras);
        Record.SetPonyUltraActive(UltraPonySelection, PonyIsUltraOnShow);
        (isShowing, shownUltras) = (false, null);
    }

    public static string PartnerCaption(bool inAdventure) => inAdventure ? "Tamer's partner" : "Partner name";

    public void UpdateUI()
    {
        if (PonyData is not { PonySelection: var species } pony || !Node.ActiveInTree) return;
        obj_Pony.DisplayPony(pony);
        obj_BigPony.DisplayPony(pony);
        txt_Level.Text = $"Level {Record.Level}";
        txt_Species.Text = $"<yellow>{pony.GetName(player)}";
        txt_PonyNickname.Text = Record.GetPonyName();
        txt_PartnerCaption?.Text = PartnerCaption(Globals.GetIsAdventureMode());
        txt_PonyFormNickname.Text = Record.GetPonyFormName(species);
        obj_PonyFormNickname.Active = txt_PonyFormNickname.Text != "";
        ShowStats(pony);
        ShowWeaknesses(pony);
        ShowClasses(pony, obj_PrimaryClass, obj_SecondaryClass);
        ShowLoadout(pony);
        ShowCondition(species);
        ShowUltraButton(pony);
        ShowNeighbours();
        UpdatePonyGemUI();
        UpdateUIArrowAnimations();
    }

    // On the row of the pony arrows Left and Right turn to the pony that the arrow on that side leads to, and put the ring
    // on that arrow. On the row of gems they walk the row instead, so that the keys reach every gem and, above the middle
    // ones, See Ultra; at its ends the ring stays on the row's last gem, as it would otherwise leap across the page and the
    // next press would turn to another pony. Anywhere else they go from control to control, as Up and Down do, so that
    // Move Details and Back are in reach of the keys.
    public override void OnLeftPressed()
    {
        if (WalkGems(-1)) return;
        if (IsOnPonyRow) StepByKey(btn_prev_pony, DisplayPrevPony);
        else base.OnLeftPressed();
    }

    public override void OnRightPressed()
    {
        if (WalkGems(1)) return;
        if (IsOnPonyRow) StepByKey(btn_next_pony, DisplayNextPony);
        else base.OnRightPressed();
    }

    bool IsOnPonyRow => UiEvents.Shared.FocusedControl is not { } ringed
        || ringed == btn_prev_pony.btn_NextMove || ringed == btn_next_pony.btn_NextMove || ringed == btn_ultra;

    /// <summary>Moves the ring along the row of gems that has it, if one has; false when the ring is elsewhere.</summary>
    bool WalkGems(int step)
    {
        Node[] gems = isDisplayingPonyPool ? [.. spr_poolGems.Select(gem => gem.Node)] : [.. spr_partyGems.Select(gem => gem.Node)];
        int ringed = Array.IndexOf(gems, UiEvents.Shared.FocusedControl?.Node);
        if (ringed < 0) return false;
        if (gems.ElementAtOrDefault(ringed + step)?.Get<Control>() is { IsUsable: true } next) next.Focus();
        return true;
    }

    public void DisplayPrevPony() => StepTo(Neighbour(-1));

    public void DisplayNextPony() => StepTo(Neighbour(1));

    public void OnSelectPartyGem(UIp_Spr_PartyGem partyGem) =>
        StepTo(PonySelectionsToDisplay.ElementAtOrDefault(Array.IndexOf(spr_partyGems, partyGem)));

    // Pool gem k stands for pool slot k, so the slot itself is shown: counting only the filled slots would show
    // another pony than the gem's whenever the pool has a gap.
    public void OnSelectCaptureGem(UI_CaptureGem poolGem) => StepTo(Record.GetPonyFromPool(Array.IndexOf(spr_poolGems, poolGem)));

    public void OnUltra()
    {
        ToggleUltraPreview(Species);
        UpdateUI();
    }

    public void OnShowMoveDetails(UI_InfoMenu_MoveDetails moveDetails)
    {
        moveDetails.Open(player, PonyData, MoveGroup.Lite);
        moveDetails.OnFinishCallback = DidFinishMoveDetails;
    }

    /// <summary>The page lies under the details, so it is already in view again.</summary>
    public void DidFinishMoveDetails(UI_InfoMenu_MoveDetails moveDetails) => moveDetails.view.Hide();

    public void OnCancel() => OnFinishCallback?.Invoke(this);

    // The pause menu can close with the page still open.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        View_Hide();
    }

    PonySelection Neighbour(int step)
    {
        PonySelection[] ponies = PonySelectionsToDisplay;
        return ponies.Length < 2 ? PonySelection.None : ponies[(ponies.Length + Array.IndexOf(ponies, Species) + step) % ponies.Length];
    }

    void StepByKey(UIp_Btn_NextMoveset arrow, Action step)
    {
        step();
        if (arrow.btn_NextMove.IsUsable) arrow.btn_NextMove.Focus();
    }

    void StepTo(PonySelection species)
    {
        if (species == PonySelection.None) return;
        Record.SetAllUltrasInactive();
        SetPonyToDisplay(DataManager.shared.GetPonyData(species));
    }

    void ShowNeighbours()
    {
        btn_prev_pony.UpdateUI(PonySelectionsToDisplay.Length > 2 ? Neighbour(-1) : PonySelection.None, malady);
        btn_next_pony.UpdateUI(Neighbour(1), malady);
    }

    UIp_Bar_StatusStat[] StatBars => [bar_ATK, bar_EATK, bar_DEF, bar_EDEF, bar_SPD];

    void ShowStats(Pony_Data pony)
    {
        ShowPercent(txt_ACC, StatStage.ACC, pony, outsideBattle: 100);
        ShowPercent(txt_EVA, StatStage.EVA, pony, outsideBattle: 0);
        ShowStat(txt_ATK, bar_ATK, StatStage.ATK, pony);
        ShowStat(txt_DEF, bar_DEF, StatStage.DEF, pony);
        ShowStat(txt_EATK, bar_EATK, StatStage.EATK, pony);
        ShowStat(txt_EDEF, bar_EDEF, StatStage.EDEF, pony);
        ShowStat(txt_SPD, bar_SPD, StatStage.SPD, pony);
    }

    void ShowPercent(TavikText text, StatStage stat, Pony_Data pony, float outsideBattle)
    {
        float percent = Side?.GetPonyStat(stat, pony.PonySelection) ?? outsideBattle;
        text.Text = $"{StageTextColors[Look(StageOf(stat))]}{percent:0.##}%";
    }

    void ShowStat(TavikText text, UIp_Bar_StatusStat bar, StatStage stat, Pony_Data pony)
    {
        float value = Side?.GetPonyStat(stat, pony.PonySelection) ?? CalculationsManager.CalculateStat(stat, pony, player);
        (text.Text, text.Gradient) = ($"{(int)value}", StatStageGradients[Look(StageOf(stat))]);
        bar.SetPony(pony);
        bar.UpdateUI();
    }

    int StageOf(StatStage stat) => Side?.GetStatStageValue(stat, Species) ?? 0;

    /// <summary>Each stat's arrow shows its stage in the battle. The pool display shows none.</summary>
    void UpdateUIArrowAnimations()
    {
        foreach (ArrowVisuals arrow in StatArrows)
        {
            int stage = isDisplayingPonyPool ? 0 : StageOf(arrow.statStage);
            arrow.image.Node.Active = stage != 0;
            arrow.spriteAnim.Play(StatStageAnimations[Look(stage)]);
        }
    }

    static int Look(int stage) => Math.Clamp(stage, -FarthestStage, FarthestStage) + FarthestStage;

    void ShowWeaknesses(Pony_Data pony)
    {
        List<ClassMatch_Data> weaknesses = DataManager.shared.GetWeaknessesClassMatchData(pony);
        txt_Weaknesses.Text = $"Weaknesses: {weaknesses.Count}";
        foreach ((int i, Image slot) in img_weaknessSlots.Index()) slot.Sprite = weaknesses.ElementAtOrDefault(i)?.spr_ClassIcon ?? spr_emptyWeaknessSlot;
    }

    void ShowLoadout(Pony_Data pony)
    {
        BattleEquips_Data? equip = DataManager.shared.GetBattleEquipsData(Record.BattleEquip);
        obj_BattleEquip.SetEnabled(equip is not null);
        obj_BattleEquip.UpdateUI(equip);
        obj_MoveSet.UpdateUI(pony);
        Ability_Data? ability = DataManager.shared.GetAbilityMoveData(Record.GetBattleAbility(Species));
        (txt_AbilityName.Text, txt_AbilityDescription.Text) = (ability?.Name ?? "", ability?.Description ?? "");
    }

    void ShowCondition(PonySelection species)
    {
        obj_Malady.Node.Active = !isDisplayingPonyPool;
        obj_Malady.UpdateUI(species);
        obj_HealthOrb.UpdateUI(species);
        bar_HP.UpdateUI(species);
        bar_GP.UpdateUI();
        (bar_EXP.MaxValue, bar_EXP.TargetValue) = (Globals.EXP_PER_LEVEL, Record.EXP);
        bar_EXP.UpdateUI();
    }

    // The pool's page always shows the Ultra button; for a pony with no Ultra form to see it stays, greyed at half strength
    // and without its words.
    void ShowUltraButton(Pony_Data pony)
    {
        btn_ultra.Node.Active = isDisplayingPonyPool;
        btn_ultra.Interactable = HasUltra(pony);
        btn_ultra.Face?.Color = btn_ultra.Interactable ? Color.White : Color.Grey.WithAlpha(0.5f);
        txt_ultra.Color = btn_ultra.Interactable ? Color.White : Color.Clear;
        txt_ultra.Text = UltraLabel(Record.GetUltraIsActive(Species));
    }

    void UpdatePonyGemUI()
    {
        obj_poolGemBox.Active = isDisplayingPonyPool;
        obj_partyGemBox.Active = captureGem.Node.Active = !isDisplayingPonyPool;
        captureGem.SetCaptureGem(Record.GetPonyCaptureGem(Species));
        PonySelection[] ponies = PonySelectionsToDisplay;
        foreach ((int slot, UIp_Spr_PartyGem gem) in spr_partyGems.Index())
        {
            PonySelection species = ponies.ElementAtOrDefault(slot);
            gem.UpdateUI(species, Side?.Malady?.Malady ?? Maladies.None, player, species == Species);
            Reachable(gem.Node, species);
        }
        foreach ((int slot, UI_CaptureGem gem) in spr_poolGems.Index())
        {
            gem.SetCaptureGem(Record.GetPonyCaptureGem(Record.Pool[slot]));
            gem.SetSelected(Record.Pool[slot] == Species);
            Reachable(gem.Node, Record.Pool[slot]);
        }
    }

    // A gem with no pony behind it shows nothing when pressed, so neither the pointer nor the ring stops there.
    static void Reachable(Node gem, PonySelection species) => gem.Get<Control>()?.Interactable = species != PonySelection.None;
}
