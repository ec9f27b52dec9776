/*
 * Turns the player's taps into requests to the battle and keeps the move panel in step with them.
 * The panel calls MoveButton_Selected on a first tap, which redraws the move's figures, and
 * MoveButton_Click on the second, which passes the move to Battle. A swap or Ultra form is only
 * noted on Player1BattleData and previewed, not carried out here. The previewed swap is held both
 * in p1_PartyIndexToSwapTo and in that battle data, and PreviewSwap and WithdrawSwap write both.
 * Items leave through callbacks, after the preview has been withdrawn.
 */
using UiView = PonyTamer.Engine.Ui.View;

namespace PonyTamer.Game.Battle.View.Hud;

// What the player can ask for: a move with its swap and Ultra form, help, the stats page, an item, a way out.
public sealed partial class UI_BattleHUD
{
    const int CheapestSwap = 2;

    static readonly Wait ClassShine = Wait.Seconds(0.3f);

    public required UIp_Obj_MovesetButtons p1_Moveset;
    public required UIp_Img_IcoClass p1_MoveClassP, p1_MoveClassS;
    public required UIp_Img_ACC p1_obj_ACC;
    public required UIp_Img_IcoHIT p1_obj_IcoHIT;
    public required UIp_Btn_NextMoveset p1_PrevPony, p1_NextPony;
    public required UIp_Btn_GoUltra GoUltraButton;
    public required UIp_Obj_ClassMatchupChart obj_ClassMatchupChart;
    public required UIp_Obj_MoveInfo obj_moveInfo;

    /// <summary>The party slot of the previewed swap, or -1.</summary>
    public int p1_PartyIndexToSwapTo { get; private set; } = Unset;

    /// <summary>
    /// Kept apart from the panel's own field of the same name: clearing this one leaves the panel's
    /// selection as it was.
    /// </summary>
    public int SelectedMoveSlot { get; private set; } = Unset;

    public Moves SelectedMove { get; private set; }

    public bool IsShowingHelp => obj_ClassMatchupChart.Node.Active;

    int PreviewedIndex => p1_PartyIndexToSwapTo != Unset ? p1_PartyIndexToSwapTo : p1_PartyIndex;

    Pony_Data? ShownPony => OwnPonyAt(p1_PartyIndex);

    public void Fight_Click()
    {
        MoveButton_Selected(0);
        UpdateUltraButton();
        HideActionSelect();
        SetMovesetActive(true);
        StartRoutine(PlayShineMoveClass());
        HideOrbs();
    }

    public void FightCancel_Click()
    {
        SetMovesetActive(false);
        ShowActionSelect();
        (SelectedMoveSlot, SelectedMove) = (Unset, Moves.None);
        // Goes through the same call that confirms a move, with None to say that there is no
        // choice now.
        Battle?.MoveButton_Clicked(Moves.None);
        ShowOrbs();
    }

    /// <summary>The first tap on a slot.</summary>
    public void MoveButton_Selected(int slot)
    {
        (SelectedMoveSlot, SelectedMove) = (slot, p1_Moveset.GetMove(slot));
        if (p1_Moveset.GetMoveData(slot) is not { } move)
        {
            // The last move's figures would read as this slot's.
            ClearMoveFigures();
            return;
        }
        ShowMoveClass(p1_MoveClassP, move.PrimaryClass);
        ShowMoveClass(p1_MoveClassS, move.SecondaryClass);
        p1_obj_ACC.UpdateUI(move);
        p1_obj_IcoHIT.UpdateUI(ShownPony, move);
        // The routine looks the move up by SelectedMoveSlot, so the slot has to be stored before
        // it starts.
        StartRoutine(PlayShineMoveClass());
    }

    /// <summary>The second tap, which confirms the move.</summary>
    public void MoveButton_Click(int slot)
    {
        (SelectedMoveSlot, SelectedMove) = (slot, p1_Moveset.GetMove(slot));
        // The panel makes its call only for a filled slot whose price the GP left after a swap and
        // Ultra can cover, so neither is checked again here.
        Battle?.MoveButton_Clicked(SelectedMove);
        ToggleHelp(false);
        if (GoUltraButton.GetSelected()) GoUltraButton.Hide();
    }

    public void UpdateMoveSet()
    {
        Pony_Data? pony = OwnPonyAt(PreviewedIndex);
        // Both flags must be set before the panel's UpdateUI, which uses them to judge and show
        // prices. A swap counts as pending while the HUD's party index differs from the one in
        // Globals.
        p1_Moveset.IsSwapping = p1_PartyIndex != Globals.p1_PartyIndex;
        p1_Moveset.IsGoingUltra = GoUltraButton.GetSelected();
        p1_Moveset.UpdateUI(pony);

        // Read only now, because on the battle screen the panel's UpdateUI selects slot 0 and
        // calls back into MoveButton_Selected, which replaces SelectedMove.
        Moves_Data? move = DataManager.shared.PeekMoveData(SelectedMove);
        p1_PrevPony.UpdateUI(PreviewedIndex);
        p1_NextPony.UpdateUI(PreviewedIndex);
        p1_obj_ACC.UpdateUI(move);
        p1_obj_IcoHIT.UpdateUI(pony, move);
        UpdateUltraButton();
    }

    /// <summary>No damaging move is affordable, so the panel has fallen back on Tackle.</summary>
    public bool GetGPIsLow() => p1_Moveset.GetMove(0) == Moves.Tackle;

    /// <summary>Swaps the move panel for the class chart and the selected move's details, or back. An empty slot has none.</summary>
    public void ToggleHelp()
    {
        // Worked out once, before the call below changes the chart that IsShowingHelp reads.
        bool open = !IsShowingHelp;
        Moves_Data? move = p1_Moveset.GetMoveData(SelectedMoveSlot);
        if (open && move is null) return;
        ToggleHelp(open);
        obj_moveInfo.Node.Active = open;
        obj_ClassMatchupChart.EnableSideTitle(true);
        SetMovesetActive(!open);
        SetMiniRampsActive(open);
        if (!open) return;
        obj_moveInfo.SetPonyData(ShownPony);
        obj_moveInfo.SetMovesData(move);
        SlideOutAllBuffCards();
    }

    /// <summary>Shows or hides the class chart alone.</summary>
    public void ToggleHelp(bool forcedValue)
    {
        // Closing takes the same path as opening: false gives a null move, which switches the
        // chart off and returns before the achievement is counted.
        Moves_Data? move = forcedValue ? p1_Moveset.GetMoveData(SelectedMoveSlot) : null;
        Battle_PlayerData? foe = Player2BattleData;
        obj_ClassMatchupChart.Node.Active = move is not null && foe is not null;
        if (move is null || foe is null) return;
        obj_ClassMatchupChart.UpdateUI(move, foe);
        AchievementManager.Shared.AddInfoButtonTapped();
    }

    public void PrevPony_Click() => PreviewSwap(-1);

    public void NextPony_Click() => PreviewSwap(1);

    /// <summary>
    /// Forgets the HUD's preview without a redraw and leaves the battle data alone, unlike
    /// WithdrawSwap.
    /// </summary>
    public void PonyDidSwap() => p1_PartyIndexToSwapTo = Unset;

    public void UpdatePonySwap(Maladies malady)
    {
        p1_PrevPony.UpdateUI(malady, false);
        p1_NextPony.UpdateUI(malady, false);
    }

    public void UpdatePonySwap(PonyStates state)
    {
        p1_PrevPony.UpdateUI(state);
        p1_NextPony.UpdateUI(state);
    }

    public void UpdatePonySwapGP()
    {
        // The comparison is strict, so 2 GP is not enough and 3 is. It tests the lowest price
        // only: passing it does not mean that a swap at the full price can be paid.
        bool hasEnoughGP = Globals.player1.CurrentGP > CheapestSwap;
        p1_PrevPony.UpdateUI(hasEnoughGP);
        p1_NextPony.UpdateUI(hasEnoughGP);
    }

    public void GoUltra_Click() => AskForUltra(true);

    public void LeaveUltra_Click() => AskForUltra(false);

    public void UpdateUltraButton()
    {
        // The unlock is looked up for the pony at the HUD's party index. The button also hides
        // when there is no battle data or the pony has already gone Ultra, since the pattern fails
        // on both.
        bool isUnlocked = Globals.player1.GetUltraUnlocked(Globals.player1.GetPonyFromParty(p1_PartyIndex));
        if (isUnlocked && Player1BattleData is { WentUltra: false } own) GoUltraButton.UpdateUI(own);
        else GoUltraButton.Hide();
    }

    /// <summary>
    /// Clears the button alone; the request itself is GoUltra in the battle data, which PreviewSwap
    /// resets beside this call.
    /// </summary>
    public void ResetUltraButtonUI() => GoUltraButton.SetSelected(false);

    public void OnShowStats(UI_InfoMenu_Stats infoMenuStats)
    {
        if (Player1BattleData is not { } own) return;
        infoMenuStats.SetPlayer(Player.P1);
        infoMenuStats.SetPonyToDisplay(own.PonyData);
        infoMenuStats.malady = own.Malady?.Malady ?? Maladies.None;
        infoMenuStats.OnFinishCallback = OnMenuStatsDidFinish;
        infoMenuStats.Node.Require<UiView>().Show();
        infoMenuStats.View_Show();
        // Undone by OnHideStats, which OnMenuStatsDidFinish reaches through the callback set
        // above, so closing the page has to go that way.
        AudioManager.shared.AnimateAudioFrequencyMin();
    }

    public void OnMenuStatsDidFinish(UI_InfoMenu_Stats infoMenuStats)
    {
        infoMenuStats.View_Hide();
        infoMenuStats.Node.Require<UiView>().Hide();
        OnHideStats();
    }

    public void OnHideStats() => AudioManager.shared.AnimateAudioFrequencyMax();

    public void OnShowBag()
    {
        // Outside an adventure the battle itself handles the popup. In one, the pause menu's bag
        // is used, and its callbacks are set on every opening so that a choice comes back here.
        if (Globals.battleAdventureCache is null)
        {
            UseHealthItemPopup.Node.Require<UiView>().Show();
            Battle?.OnShowItemBag(UseHealthItemPopup);
            return;
        }
        PauseMenuItemBag.Node.Require<UiView>().Show();
        PauseMenuItemBag.DidSelectHealthCap = OnSelectedHealthCap;
        PauseMenuItemBag.DidSelectCaptureGem = OnSelectCaptureGem;
    }

    public void OnSelectedHealthCap(HealthCaps_Data healthCapData, PonySelection ponySelection)
    {
        PauseMenuItemBag.Node.Require<UiView>().Hide();
        OnSelectHealthCap(healthCapData, ponySelection);
    }

    public void OnSelectHealthCap(HealthCaps_Data itemData, PonySelection ponySelection)
    {
        // The swap is withdrawn before the callback runs, so that whoever handles the item no
        // longer finds one pending.
        WithdrawSwap();
        onSelectHealthCap?.Invoke(itemData, ponySelection);
    }

    public void OnSelectCaptureGem(CaptureGems_Data captureGemData)
    {
        PauseMenuItemBag.Node.Require<UiView>().Hide();
        WithdrawSwap();
        onSelectCaptureGem?.Invoke(captureGemData);
    }

    public void OnRun(UI_PopUp_BattleFinished battleFinishedPopup)
    {
        battleFinishedPopup.SetDidCancelCallback(OnBattleFinishPopUpDidCancel);
        battleFinishedPopup.SetDidRunCallback(OnBattleFinishDidRun);
        battleFinishedPopup.Node.Require<UiView>().Show();
    }

    public void OnBattleFinishPopUpDidCancel(UI_PopUp_BattleFinished battleFinishedPopup) =>
        battleFinishedPopup.Node.Require<UiView>().Hide();

    public void OnBattleFinishDidRun(UI_PopUp_BattleFinished battleFinishedPopup)
    {
        battleFinishedPopup.Node.Require<UiView>().Hide();
        DidRunCallback?.Invoke();
    }

    static Pony_Data? OwnPonyAt(int partyIndex) => DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(partyIndex));

    void ClearMoveFigures()
    {
        foreach (UIp_Img_IcoClass icon in (UIp_Img_IcoClass[])[p1_MoveClassP, p1_MoveClassS])
        {
            icon.ClearUI();
            // Clearing the icon is followed by switching off its shine, which ShowMoveClass or the
            // shine routine may have left on.
            icon.SetShineActive(false);
        }
        p1_obj_ACC.ClearUI();
        p1_obj_IcoHIT.ClearUI();
    }

    static void ShowMoveClass(UIp_Img_IcoClass icon, MoveClass moveClass)
    {
        icon.UpdateUI(DataManager.shared.GetClassData(moveClass));
        icon.SetShineActive(moveClass != MoveClass.Basic);
    }

    IEnumerator PlayShineMoveClass()
    {
        // The pattern rejects an empty slot as well as a move whose primary class is Basic. With a
        // primary class other than Basic and a Basic secondary one, only the first icon is lit;
        // after 0.3 seconds both are switched off.
        if (p1_Moveset.GetMoveData(SelectedMoveSlot) is not { PrimaryClass: not MoveClass.Basic } move) yield break;
        p1_MoveClassP.SetShineActive(true);
        if (move.SecondaryClass != MoveClass.Basic) p1_MoveClassS.SetShineActive(true);
        yield return ClassShine;
        p1_MoveClassP.SetShineActive(false);
        p1_MoveClassS.SetShineActive(false);
    }

    void PreviewSwap(int step)
    {
        if (Player1BattleData is not { } own) return;
        // The party size is added to keep the remainder from going negative: a step of -1 from
        // index 0 gives MAX_PARTY_SIZE - 1, and a step of 1 from there gives 0 again.
        int target = (PreviewedIndex + step + Globals.MAX_PARTY_SIZE) % Globals.MAX_PARTY_SIZE;
        // Coming round to the pony already in battle means no swap, so Unset is stored instead of
        // its index.
        bool isInBattle = target == Globals.player1.GetPonyIndexFromParty(own.Species);
        p1_PartyIndexToSwapTo = own.PartyIndexToSwapTo = isInBattle ? Unset : target;
        // An Ultra request was made for the pony shown before, so moving on drops it from both the
        // battle data and the button.
        own.GoUltra = false;
        ResetUltraButtonUI();
        UpdateUI(target, p2_PartyIndex, false);
    }

    // An item takes the turn, so the pony in battle stays, and its own moves must be on offer next time.
    void WithdrawSwap()
    {
        // Cleared even when the HUD previews nothing; only the redraw below depends on a preview.
        Player1BattleData?.PartyIndexToSwapTo = Unset;
        if (p1_PartyIndexToSwapTo == Unset) return;
        p1_PartyIndexToSwapTo = Unset;
        UpdateUI(Globals.p1_PartyIndex, p2_PartyIndex, false);
    }

    void AskForUltra(bool isWanted)
    {
        Player1BattleData?.GoUltra = isWanted;
        // The button is redrawn from the battle data first, because UpdateMoveSet takes the Ultra
        // price from the button's selection.
        UpdateUltraButton();
        UpdateMoveSet();
    }
}
