namespace PonyTamer.Game.Menus;

/// <summary>
/// The pause menu's Pony Gems page: one pony in detail beside the party and the pool. The lead can be rotated, pool ponies
/// placed into the party, the shown pony's form renamed and an Ultra form looked at, which is undone on leaving.
/// </summary>
public sealed partial class UI_PauseMenu_PartyGems : TeamScreen, IFrame
{
    public delegate void DidSwapPony(PonySelection pony);

    const float FadedOpacity = 0.5f;
    const string RenameTitle = "Rename This Form";

    readonly Dictionary<PonySelection, bool> startingUltras = [];
    readonly List<TravelMoves_Data> displayableTravelMoves = [];
    int travelMoveDisplayIndex;
    float travelMoveDisplayNextTime;
    // The pony whose name box is open: the one the page showed when Rename was pressed.
    PonySelection renaming = PonySelection.None;

    /// <summary>A party slot: its picture, HP bar, malady orb and the hand that points at it while a pool pony is picked.</summary>
    public sealed record PartySlot(Button Button, UIp_Img_Pony Pony, UIp_Bar_HP HP, UIp_Img_MaladyOrb HealthOrb, ClipPlayer Hand);

    public required TavikText txt_level { get; init; }
    public required TavikText txt_PartnerName { get; init; }
    /// <summary>The words before the partner's name, which say whose partner she is next to the pony shown.</summary>
    public TavikText? txt_PartnerCaption { get; init; }
    public required TavikText txt_CurrentForm { get; init; }
    public required UIp_Img_Pony obj_Pony { get; init; }
    public required UIp_Obj_EquipLabel obj_EquipLabel { get; init; }
    public required Obj_TravelMoves obj_TravelMoves { get; init; }
    public required UIp_Obj_ClassLabel obj_PrimaryClass { get; init; }
    public required UIp_Obj_ClassLabel obj_SecondaryClass { get; init; }
    public required UIp_Img_Malady obj_Malady { get; init; }
    public required IReadOnlyList<PartySlot> PartySlots { get; init; }
    public required SpriteClip HandClip { get; init; }
    public required UI_PopUp_EnterSingleValue EnterSingleValueView { get; init; }
    public required TavikText txt_StartUltra { get; init; }
    public required Image obj_StartUltra { get; init; }
    public required Button UltraButton { get; init; }
    public required Button PrevButton { get; init; }
    public required Button NextButton { get; init; }
    public required UIp_Obj_PoolSelect poolSelect { get; init; }
    public required UIp_Obj_MovesetButtons moveSet { get; init; }
    public required UI_InfoMenu_MoveDetails moveDetails { get; init; }
    public required UIp_Bar_GP bar_GP { get; init; }
    public required TavikBarProgress bar_EXP { get; init; }
    public float TravelMoveDisplaySpeed { get; init; } = 2;
    /// <summary>The row of travel moves that the whole party can use.</summary>
    public required IReadOnlyList<UIp_Obj_TravelMove> TravelMoves { get; init; }

    [Kept]
    public IReadOnlyList<TravelMoves_Data> DisplayableTravelMoves => displayableTravelMoves;
    public Pony_Data? PonyData { get; private set; }
    public DidSwapPony? DidSwapPonyCallback { get; private set; }

    PonySelection Lead => Record.GetPonyFromParty(0);

    public void SetDidSwapPonyCallback(DidSwapPony? callback) => DidSwapPonyCallback = callback;

    public void View_Show()
    {
        if (startingUltras.Count == 0)
        {
            // The whole pool, not the party alone: a pool pony can be looked at here too, and a party pony can leave for the pool.
            foreach (PonySelection pony in Record.Pool.Where(pony => pony != PonySelection.None))
                startingUltras.TryAdd(pony, Record.GetUltraIsActive(pony));
        }
        poolSelect.View_Show();

        displayableTravelMoves.Clear();
        displayableTravelMoves.AddRange(DataManager.shared.TravelMovesDataArray.Where(move =>
            Globals.player1.GetTravelMoveUnlocked(move.TravelMove) && Globals.player1.GetPartySupportsTravelMove(move.TravelMove)));
        travelMoveDisplayIndex = 0;
        travelMoveDisplayNextTime = Clock.Time + TravelMoveDisplaySpeed;
        UpdateTravelMovesUI();
        ShowLeadWithNothingPicked();
    }

    /// <summary>With a pool pony picked to be placed, X puts it back, and only then leaves the page.</summary>
    public override void OnCancelAction()
    {
        if (PartySlots.Any(slot => slot.Hand.Node.Active)) ShowLeadWithNothingPicked();
        else base.OnCancelAction();
    }

    void ShowLeadWithNothingPicked()
    {
        PonyData = DataManager.shared.GetPonyData(Lead);
        poolSelect.SetPonySelected(Lead);
        foreach (PartySlot slot in PartySlots) StopHand(slot);
        UpdateUI();
        moveDetails.SetPonyData(PonyData);
    }

    /// <summary>Ultra forms chosen here were only a look: each pony gets back the form it had when the page opened.</summary>
    public void Start_Hide()
    {
        foreach (PonySelection pony in Record.Pool)
        {
            if (startingUltras.TryGetValue(pony, out bool wasUltra)) Record.SetPonyUltraActive(pony, wasUltra);
        }
        startingUltras.Clear();
    }

    public void View_Hide() { }

    /// <summary>The page's way out; leaving it undoes the Ultra forms that were only looked at.</summary>
    public void OnBack() => view.Hide();

    public void UpdateUI()
    {
        txt_level.Text = $"Level {Record.GetLevel()}";
        txt_PartnerName.Text = Record.GetPonyName();
        // Beside any other pony "Your partner" would read as that pony's own title.
        if (txt_PartnerCaption is not null)
            txt_PartnerCaption.Text = PartnerCaption(PonyData?.PonySelection ?? PonySelection.None, Record.GetParty().Any(Globals.IsZuzaroraForm));
        obj_Pony.DisplayPony(PonyData);
        obj_TravelMoves.DisplayTravelMovesForPony(PonyData);
        txt_CurrentForm.Text = PonyData is null ? "" : Record.GetPonyFormName(PonyData.PonySelection);
        if (PonyData is not null) ShowClasses(PonyData, obj_PrimaryClass, obj_SecondaryClass);

        poolSelect.RefreshPartyMembers();
        obj_Malady.UpdateUI(PonyData?.PonySelection ?? PonySelection.None);
        moveSet.UpdateUI(PonyData);
        UpdateBattleEquipLabel();

        for (int slot = 0; slot < PartySlots.Count; slot++) DrawPartySlot(slot);
        bar_GP.UpdateUI();
        bar_EXP.MaxValue = Globals.EXP_PER_LEVEL;
        // The target too: the bar redraws itself to its target when it first starts, after this page has drawn it.
        bar_EXP.TargetValue = bar_EXP.CurrentValue = Globals.player1.EXP;
        bar_EXP.UpdateBar(allowColorChange: false);
        DrawUltraButton();
    }

    public void Btn_PrevPony() => SwapPony(1, 2);

    public void Btn_NextPony() => SwapPony(2, 1);

    /// <summary>Puts the picked pool pony into that party slot. Only a pony with HP left can lead.</summary>
    public void Party_Button_Click(int slot)
    {
        if (poolSelect.firstButtonSlot == UIp_Obj_PoolSelect.NoSlot) return;
        foreach (PartySlot partySlot in PartySlots) StopHand(partySlot);
        PonySelection picked = Record.GetPonyFromPool(poolSelect.firstButtonSlot);
        if (slot != 0 || Record.GetPonyHP(picked) > 0)
        {
            Record.SwapPonyBetweenPartyAndPool(slot, poolSelect.firstButtonSlot);
            poolSelect.RefreshPartyMembers(resetSelection: true);
            Show(Record.GetPonyFromParty(slot));
            DidSwapPonyCallback?.Invoke(Lead);
        }
        else poolSelect.RefreshPartyMembers(resetSelection: true);
        // The mark goes to the pony the panel now shows; left unmarked, the pool would mark its first box, whoever that is.
        poolSelect.SetPonySelected(PonyData?.PonySelection ?? Lead);
        UpdateUI();
    }

    /// <summary>Runs after the pool has noted the tap.</summary>
    public void Pool_Button_Click(int slot)
    {
        foreach (PartySlot partySlot in PartySlots) StopHand(partySlot);
        if (poolSelect.firstButtonSlot != UIp_Obj_PoolSelect.NoSlot && poolSelect.secondButtonSlot == UIp_Obj_PoolSelect.NoSlot)
        {
            PonySelection picked = Record.GetPonyFromPool(slot);
            if (Record.GetPonyHP(picked) > 0) PlayHand(PartySlots[0]);
            for (int other = 1; other < PartySlots.Count; other++) PlayHand(PartySlots[other]);
            PonyData = DataManager.shared.GetPonyData(picked);
        }
        else PonyData = DataManager.shared.GetPonyData(Lead);
        moveDetails.SetPonyData(PonyData);
        UpdateUI();
    }

    public void OnToggleUltra()
    {
        if (PonyData is null) return;
        Record.SetPonyUltraActive(PonyData.PonySelection, !Record.GetUltraIsActive(PonyData.PonySelection));
        UpdateUI();
    }

    public void UpdateBattleEquipLabel() => obj_EquipLabel.UpdateUI(DataManager.shared.GetBattleEquipsData(Globals.player1.GetBattleEquip()));

    public void UpdateTravelMovesUI()
    {
        for (int i = 0; i < TravelMoves.Count; i++)
        {
            int index = i + travelMoveDisplayIndex;
            TravelMoves[i].Node.Active = index < displayableTravelMoves.Count;
            if (index < displayableTravelMoves.Count) TravelMoves[i].UpdateUI(displayableTravelMoves[index], unlocked: true);
        }
    }

    /// <summary>Pages the party's travel moves when there are more than the row holds. The clock stands still while paused.</summary>
    public void OnFrame()
    {
        int usable = displayableTravelMoves.Count;
        if (usable <= TravelMoves.Count || Clock.Time < travelMoveDisplayNextTime) return;
        travelMoveDisplayIndex = (travelMoveDisplayIndex + TravelMoves.Count) % usable;
        travelMoveDisplayNextTime = Clock.Time + TravelMoveDisplaySpeed;
        UpdateTravelMovesUI();
    }

    void SwapPony(int primary, int secondary)
    {
        if (PonyData is not null) Record.SetPonyUltraActive(PonyData.PonySelection, false);
        PartyRotation.Rotate(Record, primary, secondary);
        Show(Lead);
        DidSwapPonyCallback?.Invoke(Lead);
        poolSelect.SetPonySelected(Lead);
        UpdateUI();
    }

    void Show(PonySelection pony)
    {
        PonyData = DataManager.shared.GetPonyData(pony);
        moveDetails.SetPonyData(PonyData);
    }

    void DrawPartySlot(int slot)
    {
        PartySlot view = PartySlots[slot];
        PonySelection pony = Record.GetPonyFromParty(slot);
        view.Pony.DisplayPony(DataManager.shared.GetPonyData(pony));
        view.Pony.Node.Active = view.HP.Node.Active = view.HealthOrb.Node.Active = pony != PonySelection.None;
        view.HP.UpdateUI(pony);
        view.HealthOrb.UpdateUI(pony);
        if (slot == 0) return;

        bool canLead = PartyRotation.CanLead(Record, slot);
        view.Pony.SetColor(Color.White.WithAlpha(canLead || pony == PonySelection.None ? 1 : FadedOpacity));
        (slot == 1 ? PrevButton : NextButton).Interactable = canLead;
    }

    void DrawUltraButton()
    {
        const PlayerCache.RadianceReward reward = PlayerCache.RadianceReward.CustomUltraMoves;
        UltraButton.Node.Active = Record.GetAnyRadianceRewardUnlocked(reward);
        bool canPreview = PonyData is not null && Record.GetRadianceRewardUnlocked(PonyData.PonySelection, reward);
        txt_StartUltra.Node.Active = canPreview;
        txt_StartUltra.Text = UltraLabel(PonyData is not null && Record.GetUltraIsActive(PonyData.PonySelection));
        obj_StartUltra.Color = Color.White.WithAlpha(canPreview ? 1 : FadedOpacity);
        UltraButton.Interactable = canPreview;
    }

    void PlayHand(PartySlot slot)
    {
        slot.Hand.Node.Active = true;
        slot.Hand.Play(HandClip);
    }

    static void StopHand(PartySlot slot)
    {
        slot.Hand.Stop();
        slot.Hand.Node.Active = false;
    }

    /// <summary>
    /// The partner is the tamer's first pony, in whichever of her forms; every other pony travels with her, unless she has
    /// sits out in the pool, as after she fainted and another pony took her place in the party.
    /// </summary>
    public static string PartnerCaption(PonySelection shown, bool partnerTravels) =>
        Globals.IsZuzaroraForm(shown) ? "Your partner" : partnerTravels ? "With your partner" : "Your partner in the pool";
}
