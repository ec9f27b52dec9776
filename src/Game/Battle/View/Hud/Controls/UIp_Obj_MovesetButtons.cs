namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>A pony's four moves round a centre text. In battle a first tap selects a move and a second confirms it.</summary>
public sealed class UIp_Obj_MovesetButtons : Component
{
    const int NoSlot = -1;
    const int ReducedSwapCost = 2, FullSwapCost = 4, UltraCost = 10;
    const float WidthWithExtras = 1.5f;

    static readonly Color Unaffordable = new(1, 0, 0);
    static readonly MoveGroup[] SlotGroups = [MoveGroup.Lite, MoveGroup.Status, MoveGroup.Heavy, MoveGroup.Tutor];

    public enum TextStyle { None, GP, MoveGroup, MoveSet }

    public delegate void OnSelectMove();

    /// <summary>Set only on the battle screen's own panel.</summary>
    public UI_BattleHUD? battleHUD;
    public required UIp_Btn_MoveSlot btn_MoveSlot_Lite, btn_MoveSlot_Heavy, btn_MoveSlot_Status, btn_MoveSlot_Tutor;
    public required TavikText txt_GPCost;
    public required Node tran_txtGPParent;
    public TextStyle textStyle = TextStyle.GP;
    public bool shouldAllowMoveSelection = true, shouldAllowEmptySlotSelection = true, shouldClearUIIfNotEnoughGP;

    /// <summary>For the menus, which show the chosen moves even when the team could pay for none of them.</summary>
    public bool ignoresGP;
    public int SelectedMoveSlot = NoSlot;
    public Moves SelectedMove;

    /// <summary>The extra costs that moves are priced with, from the next drawing on.</summary>
    public bool IsSwapping, IsGoingUltra;
    public OnSelectMove? onSelectMove;

    /// <summary>Off the battle screen: the chosen move was pressed again, by Z or a second click.</summary>
    public event Action<int>? Chosen;
    public Player player = Player.P1;
    public float defaultWidth = 25;

    readonly Moves_Data?[] moves = new Moves_Data?[SlotGroups.Length];
    readonly bool[] isDisabled = new bool[SlotGroups.Length];
    Pony_Data? ponyData;

    // The slot that the pointer tapped last, while no other tap came after it: only then is a click the second tap.
    int pointerTapped = NoSlot;

    public UIp_Btn_MoveSlot? SelectedButton => IsSlot(SelectedMoveSlot) ? Buttons[SelectedMoveSlot] : null;

    public UIp_Btn_MoveSlot[] SlotButtons => field ??= [btn_MoveSlot_Lite, btn_MoveSlot_Status, btn_MoveSlot_Heavy, btn_MoveSlot_Tutor];

    UIp_Btn_MoveSlot[] Buttons => SlotButtons;

    PlayerCache Record => Globals.GetPlayerCache(player);

    public void UpdateUI(Pony_Data? pony)
    {
        if (pony is null) return;
        ponyData = pony;
        for (int slot = 0; slot < moves.Length; slot++) moves[slot] = GetMoveData(Record, pony.PonySelection, SlotGroups[slot]);

        bool forcesTackle = !ignoresGP && !SlotGroups.Any(CanStrikeWith);
        if (forcesTackle) moves[0] = DataManager.shared.GetMoveData(Moves.Tackle);
        for (int slot = 0; slot < moves.Length; slot++) SetUpSlot(slot, forcesTackle);

        if (battleHUD is not null)
        {
            ForceSelection(MoveGroup.Lite);
            battleHUD.MoveButton_Selected(0);
        }
        UpdateGPText();
    }

    public void MoveButton_Click(int slot)
    {
        Moves_Data? move = GetMoveData(slot);
        bool isTooDear = move?.GP > GetAdjustedGP(Record.CurrentGP);
        bool byPointer = IsSlot(slot) && Buttons[slot].btn_moveSlot.IsClickedByPointer;
        bool wasTapped = pointerTapped == slot;
        bool isSecondTap = slot == SelectedMoveSlot && (!byPointer || wasTapped || battleHUD is null);
        pointerTapped = byPointer ? slot : NoSlot;
        if (!isSecondTap) Select(slot, move, isTooDear);
        else if (battleHUD is not null)
        {
            if (move is not null && !isTooDear) battleHUD.MoveButton_Click(slot);
        }
        // In a menu a click on the move already chosen only keeps it chosen; Z on it, or a second click, goes on with it.
        else if (!byPointer || wasTapped) Chosen?.Invoke(slot);
        UpdateGPText();
    }

    public void SelectMove(int slot) => MoveButton_Click(slot);

    /// <summary>A tap on another control of the panel comes between: the next click on the selected move is a first tap again.</summary>
    public void OtherControl_Click() => pointerTapped = NoSlot;

    /// <summary>
    /// For keys the focused slot is the selected one: moving onto a slot is its first tap, so Z on it is the second. The
    /// pointer keeps its own two taps: a slot that the keys selected still takes a click as its first, and a press has
    /// focused the slot before its click.
    /// </summary>
    public void MoveButton_Focused(int slot)
    {
        Button button = Buttons[slot].btn_moveSlot;
        if (slot == SelectedMoveSlot || button.IsHovered || !button.Interactable) return;
        MoveButton_Click(slot);
    }

    /// <summary>
    /// Selects and highlights a slot without telling anyone. A screen that only redraws the slot it had chosen keeps the
    /// pointer's first tap on it, so that the next click is the second.
    /// </summary>
    public void ForceSelection(MoveGroup moveGroup, bool forgetsTap = true)
    {
        if (moveGroup <= MoveGroup.Tutor) SelectedMoveSlot = Array.IndexOf(SlotGroups, moveGroup);
        if (forgetsTap) pointerTapped = NoSlot;
        Highlight(SelectedMoveSlot);
    }

    public void ResetSelectedMove() => (SelectedMoveSlot, pointerTapped) = (NoSlot, NoSlot);

    public MoveGroup GetSelectedMoveGroup() => GetMoveGroupForSlot(SelectedMoveSlot);

    public MoveGroup GetMoveGroupForSlot(int slot) => IsSlot(slot) ? SlotGroups[slot] : MoveGroup.None;

    public Moves_Data? GetMoveData(MoveGroup moveGroup) => GetMoveData(Array.IndexOf(SlotGroups, moveGroup));

    public Moves_Data? GetMoveData(int slot) => IsSlot(slot) ? moves[slot] : null;

    public Moves_Data? GetMoveData(PlayerCache playerCache, PonySelection ponySelection, MoveGroup moveGroup) =>
        playerCache.GetMoveFromMoveSlot(ponySelection, moveGroup) is not Moves.None and var move
            ? DataManager.shared.GetMoveData(move)
            : null;

    public Moves GetMove(int slot) => GetMoveData(slot)?.Move ?? Moves.None;

    public Moves GetSelectedMove() => GetMove(SelectedMoveSlot);

    /// <summary>What is left for a move once a pending swap and going Ultra are paid for.</summary>
    public int GetAdjustedGP(int currentGP) => currentGP - (IsSwapping ? SwapCost() : 0) - (IsGoingUltra ? UltraCost : 0);

    public void SetCenterText(string? text) => txt_GPCost.Text = text ?? "";

    public void SetTextStyle(TextStyle style)
    {
        textStyle = style;
        UpdateGPText();
    }

    public void SetEnableMoveGroup(MoveGroup moveGroup, bool isEnabled)
    {
        if (Array.IndexOf(SlotGroups, moveGroup) is not NoSlot and var slot) isDisabled[slot] = !isEnabled;
    }

    public void SetPlayer(Player owner) => player = owner;

    [Kept]
    public void SetIsSwapping(bool isSwapping) => IsSwapping = isSwapping;

    [Kept]
    public void SetIsGoingUltra(bool isGoingUltra) => IsGoingUltra = isGoingUltra;

    public void UpdateGPText()
    {
        Moves_Data? move = GetMoveData(SelectedMoveSlot);
        if (move is not null) SelectedMove = move.Move;
        if (textStyle == TextStyle.GP) ShowPrice(move);
        else SetCenterText(textStyle switch { TextStyle.MoveGroup => $"{GetSelectedMoveGroup()}", TextStyle.MoveSet => "Moveset", _ => "" });
    }

    protected override void OnStarted()
    {
        for (int slot = 0; slot < moves.Length; slot++)
        {
            if (moves[slot] is null) Buttons[slot].Clear();
        }
        if (SelectedMove == Moves.None) UpdateGPText();
        if (!shouldAllowMoveSelection || SelectedMoveSlot == NoSlot) return;

        // Forgotten first, or the tap would count as the second.
        int preset = SelectedMoveSlot;
        ResetSelectedMove();
        MoveButton_Click(preset);
    }

    static bool IsSlot(int slot) => (uint)slot < SlotGroups.Length;

    // Stricter than confirming on purpose: the last GP counts as missing, and a swap as its lowest price.
    bool IsAffordable(Moves_Data? move) => move?.GP < Record.CurrentGP - (IsSwapping ? ReducedSwapCost : 0);

    bool CanStrikeWith(MoveGroup group) => GetMoveData(group) is { } move && IsAffordable(move)
        && (group is MoveGroup.Lite or MoveGroup.Heavy || move.Hit != MoveHit.Status);

    void SetUpSlot(int slot, bool forcesTackle)
    {
        (MoveGroup group, Moves_Data? move) = (SlotGroups[slot], moves[slot]);
        bool isAffordable = IsAffordable(move) || (forcesTackle && group == MoveGroup.Lite);
        bool isAttack = group == MoveGroup.Tutor ? move?.Hit is MoveHit.Contact or MoveHit.Energy : group != MoveGroup.Status;
        if (!isAffordable && (shouldClearUIIfNotEnoughGP || (forcesTackle && isAttack))) move = null;

        Buttons[slot].SetInteractable(shouldAllowMoveSelection && !isDisabled[slot] && (move is not null || shouldAllowEmptySlotSelection));
        if (move is null) Buttons[slot].Clear();
        else Buttons[slot].SetupButton(move);
    }

    void Select(int slot, Moves_Data? move, bool isTooDear)
    {
        (SelectedMoveSlot, SelectedMove) = (slot, move?.Move ?? Moves.None);
        bool isShown = shouldAllowEmptySlotSelection || move is not null;
        Highlight(isShown ? slot : NoSlot);
        if (isShown) txt_GPCost.Color = isTooDear ? Unaffordable : Color.White;
        if (shouldAllowMoveSelection || move is not null) onSelectMove?.Invoke();
        battleHUD?.MoveButton_Selected(slot);
    }

    void Highlight(int chosen)
    {
        for (int slot = 0; slot < Buttons.Length; slot++)
        {
            if (slot == chosen) Buttons[slot].Btn_Select();
            else Buttons[slot].Btn_DeSelect();
        }
    }

    int SwapCost()
    {
        if (BattleManager.shared is { } battle) return battle.GetSwapGPCost(battle.GetBattlePlayerData(player));
        bool isReduced = ponyData is not null
            && Record.GetRadianceRewardUnlocked(ponyData.PonySelection, PlayerCache.RadianceReward.ReducedGP);
        return isReduced ? ReducedSwapCost : FullSwapCost;
    }

    void ShowPrice(Moves_Data? move)
    {
        Battle_PlayerData? side = BattleManager.shared?.GetBattlePlayerData(player);
        int cost = move is null ? 0 : side is not null && side.Species == ponyData?.PonySelection ? side.GetMoveGP(move) : move.GP;
        int extra = cost - GetAdjustedGP(cost);
        bool hasExtras = IsSwapping || IsGoingUltra;
        bool isTooDear = cost + extra > Record.CurrentGP;
        SetCenterText(hasExtras ? $"GP: {cost} {(isTooDear ? "<blink_red>" : "<blink_blue>")}+ {extra}" : $"GP: {cost}");
        tran_txtGPParent.Width = defaultWidth * (hasExtras ? WidthWithExtras : 1);
        txt_GPCost.Color = isTooDear ? Unaffordable : Color.White;
    }
}
