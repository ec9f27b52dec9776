/*
 * Lists the moves one pony may have in one slot and writes the chosen one into the player's
 * record. SetPonyDataAndMoveGroup rebuilds the rows, so the player and ExtraMove must be set
 * before it. A row reports back through OnSelect, which moves the selection and redraws the panel.
 * OnSetMove commits the selected row, asking first if a granted move would be lost, then informs
 * the opener and rebuilds the list. For the details page the selected move is written into the
 * record for a while, and OnShow must put the real ones back.
 */
using static PonyTamer.Game.Battle.View.Widgets.Rows.UIp_Btn_ListedMove;

namespace PonyTamer.Game.Front.Teams;

/// <summary>The moves that a pony could have in one slot. Setting a tutor's move may use up a Mini Tutor.</summary>
public sealed class UI_CustomizeMenu_MoveList : TeamScreen
{
    const string NoMove = "----";
    static readonly Color CurrentMoveColor = Color.Hex(0xdeb1f4);

    public delegate void OnFinish(UI_CustomizeMenu_MoveList customizeMenuMoveList);

    public required Image img_background;
    public required Button btn_setMove, btn_moveDetails;
    public required UIp_Img_Pony imgPony;
    public required UIp_Obj_MoveInfo objMoveInfo;
    public required SoundSource audioSource_setMove;
    public required UI_PopUp_Message PopupMessage;
    public required TavikText txt_setMove, txt_moveGroup, txt_replacementMove, txt_currentMove, txt_levelOrMoveTutor;
    public required ScrollView scrollRect;
    public required Template<UIp_Btn_ListedMove> template_listedMove;
    public required MoveGroupBackgroundSpriteDictionary moveGroupBackgroundSpriteDictionary;
    public Action? onSelectMove;
    public OnFinish? OnFinishCallback;
    public Moves DefaultSelectedMove;

    /// <summary>Listed although no tutor of it is held: the move that a Mini Tutor granted.</summary>
    public Moves ExtraMove;

    Pony_Data? ponyData;
    MoveGroup moveGroup;
    /// <summary>
    /// The first is the row that the panel describes, the second the row whose move the slot holds.
    /// Either can be null when no listed row matches.
    /// </summary>
    UIp_Btn_ListedMove? selectedListedMove, currentAssignedMove;

    /// <summary>What the slot really holds while a move is lent to it for the details page.</summary>
    (Moves Base, Moves Ultra)? setAside;

    PonySelection Species => ponyData?.PonySelection ?? PonySelection.None;
    Moves MoveInSlot => Record.GetMoveFromMoveSlot(Species, moveGroup);

    public void SetPonyDataAndMoveGroup(Pony_Data? pony, MoveGroup group)
    {
        (ponyData, moveGroup) = (pony, group);
        ReloadScrollView();
        // The rebuild selects nothing when neither the wanted move nor the slot's move is listed,
        // so the panel is redrawn here in any case.
        UpdateUI();
    }

    /// <summary>
    /// Redraws the panel only. The rows keep what they were built with until the list is rebuilt.
    /// </summary>
    public void SetPlayer(Player edited)
    {
        player = edited;
        UpdateUI();
    }

    public void SetOnFinishCallback(OnFinish? callback) => OnFinishCallback = callback;

    /// <summary>Takes effect with the next rebuild of the list.</summary>
    public void SetInitialSelectedMove(Moves move) => DefaultSelectedMove = move;

    public void SetExtraMove(Moves move) => ExtraMove = move;

    public void View_Show()
    {
        UpdateUI();
        selectedListedMove?.btn_Button.Focus();
    }

    public void ReloadScrollView()
    {
        if (ponyData is null) return;
        scrollRect.Content.DestroyChildren();
        // The rows are gone, so both references are dropped before a new selection could call
        // OnDeSelect on a destroyed row.
        selectedListedMove = currentAssignedMove = null;
        UIp_Btn_ListedMove? wanted = null;
        VisibleState unlearned = VisibleState.Unknown;
        foreach (Pony_Data.PonyMovesData entry in TeamRules.Candidates(ponyData, moveGroup).Where(IsListed))
        {
            UIp_Btn_ListedMove row = template_listedMove.Spawn(scrollRect.Content);
            (row.onSelect, row.moveGroup) = (OnSelect, moveGroup);
            Adopt(row);
            row.SetMove(ponyData, entry);
            // Outside the Tutor slot, the first move above the player's level is shown as Unknown
            // and later ones as Hidden, in candidate order. At level 10, moves of level 5, 12 and
            // 20 come out as normal, Unknown and Hidden. In the versus scene IsListed has already
            // dropped the last two.
            if (moveGroup != MoveGroup.Tutor && entry.Level > Record.Level)
            {
                row.SetVisibleState(unlearned);
                unlearned = VisibleState.Hidden;
            }
            // The slot's move is compared apart from the default, as one row may be both. If a
            // move is listed twice, the last row wins.
            if (entry.Move == DefaultSelectedMove) wanted = row;
            if (entry.Move == MoveInSlot) currentAssignedMove = row;
        }
        currentAssignedMove?.SetCurrentlyAssigned(true);
        (wanted ?? currentAssignedMove)?.OnSelect();
        scrollRect.Position = 1;
        if (selectedListedMove is not null) scrollRect.Reveal(selectedListedMove.Node);
    }

    public void UpdateUI()
    {
        if (ponyData is null) return;
        img_background.Sprite = moveGroupBackgroundSpriteDictionary.GetValueOrDefault(moveGroup);
        txt_levelOrMoveTutor.Text = moveGroup == MoveGroup.Tutor ? "MT" : "LV";
        txt_moveGroup.Text = $"Customize\n{moveGroup} Slot";
        imgPony.SetPlayer(player);
        imgPony.DisplayPony(ponyData);

        Moves_Data? chosen = DataManager.shared.PeekMoveData(selectedListedMove?.GetMove() ?? Moves.None);
        // Setting the move that the slot already holds is barred, so PlaySetMove can't spend a
        // tutor on it through this button.
        btn_setMove.Interactable = chosen is not null && selectedListedMove != currentAssignedMove;
        txt_setMove.Color = btn_setMove.Interactable ? Color.White : Tints.Unavailable;
        btn_moveDetails.Interactable = chosen is not null;
        txt_replacementMove.Text = chosen?.DisplayText ?? NoMove;
        // With no row chosen this reads as no move too, even if the slot holds one.
        txt_currentMove.Text = (chosen is null ? null : DataManager.shared.PeekMoveData(MoveInSlot)?.DisplayText) ?? NoMove;
        txt_currentMove.Color = CurrentMoveColor;
        objMoveInfo.SetPonyData(ponyData);
        objMoveInfo.SetMovesData(chosen);
    }

    public void OnSelect(UIp_Btn_ListedMove listedMove)
    {
        // A row selected again, as focus can do, must not be deselected first.
        if (listedMove != selectedListedMove) selectedListedMove?.OnDeSelect();
        selectedListedMove = listedMove;
        UpdateUI();
    }

    void Adopt(UIp_Btn_ListedMove row)
    {
        Button button = row.btn_Button;
        // For keys the focused row is the selected one, so the panel always describes the row with the ring.
        button.Focused += () =>
        {
            if (!button.IsHovered) row.OnSelect();
        };
        button.Clicked += () => ChooseRow(row);
    }

    // Z on the row already described goes on to Set Move, with the pointer resting on it or not; a click only selects.
    void ChooseRow(UIp_Btn_ListedMove row)
    {
        if (row != selectedListedMove || Pointer.WentUp || !row.btn_Button.IsFocused) return;
        // Focus moves on only when the button can be used; on the row of the slot's own move it
        // stays where it is.
        if (btn_setMove.IsUsable) btn_setMove.Focus();
    }

    public void OnSetMove()
    {
        // The question comes only if the slot's row is the granted move and no lasting tutor for
        // it is held, since it could not be picked again. Without an assigned row the comparison
        // is with null and fails, so the move is set at once.
        bool givesUpMiniTutor = moveGroup == MoveGroup.Tutor && currentAssignedMove?.GetMove() == ExtraMove && !HoldsTutor(ExtraMove);
        if (givesUpMiniTutor) AskBeforeGivingUp();
        else PlaySetMove();
    }

    public void OnMoveDetails(UI_InfoMenu_MoveDetails moveDetails)
    {
        if (selectedListedMove is null) return;
        // Both slots are noted before the loan, and only if nothing is noted yet: a second opening
        // would otherwise store the lent move as the real one.
        setAside ??= (Slot(ultra: false), Slot(ultra: true));
        Record.AssignMove(Species, selectedListedMove.GetMove(), moveGroup);
        moveDetails.Open(player, ponyData, moveGroup, OnShow);
    }

    /// <summary>Takes back the move that was lent for the details page.</summary>
    public void OnShow()
    {
        // Slot returns references, so this assignment writes straight into the record's arrays.
        // With nothing set aside the method changes nothing, so it may be called more than once.
        if (setAside is { } real) (Slot(ultra: false), Slot(ultra: true)) = real;
        setAside = null;
    }

    public void OnCancel()
    {
        selectedListedMove?.OnDeSelect();
        OnFinishCallback?.Invoke(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Closing the screen while a move is lent must not leave that move in the record.
        OnShow();
    }

    /// <summary>
    /// The arrays are indexed by the species' enum value. The result is the array element itself,
    /// not a copy.
    /// </summary>
    ref Moves Slot(bool ultra) => ref Record.GetMoveSlotArray(moveGroup, ultra)[(int)Species];

    bool HoldsTutor(Moves move, bool consumable = false) => Record.GetInventoryAmmount(move, consumable) > 0;

    bool IsListed(Pony_Data.PonyMovesData entry)
    {
        // A tutor's move is listed while a tutor of either kind is held. The granted move needs
        // the last test, because its consumable is already spent.
        if (moveGroup == MoveGroup.Tutor) return HoldsTutor(entry.Move) || HoldsTutor(entry.Move, consumable: true) || entry.Move == ExtraMove;
        // Only the versus scene leaves out moves above the level; elsewhere they stay and
        // ReloadScrollView masks them.
        bool filterMoveLevels = GameManager.shared.CurrentScene == Scenes.VSMatchScene;
        return !filterMoveLevels || entry.Level <= Record.Level;
    }

    void AskBeforeGivingUp()
    {
        // Lowercase, because it becomes part of a style tag. Missing move data gives an empty
        // class name, not an exception.
        string moveClass = $"{DataManager.shared.PeekMoveData(ExtraMove)?.PrimaryClass}".ToLowerInvariant();
        PopupMessage.SetTitleAndMessage(
            $"<class_{moveClass}>{ExtraMove.ToString().Replace('_', ' ')}<class_light> is",
            "<class_light>Granted via Mini Tutor",
            "Setting a new move removes it for good until another M.T. is used. Want to proceed anyway?",
            question =>
            {
                // The given-up move leaves the list before the new one is set, so that a new move that itself
                // came from a Mini Tutor stays listed while it sits in the slot.
                question.Hide();
                ExtraMove = Moves.None;
                PlaySetMove();
            });
        PopupMessage.Show();
    }

    void PlaySetMove()
    {
        if (selectedListedMove?.GetMove() is not { } move) return;
        audioSource_setMove.Play();
        GameManager.shared.FlashWhite();
        Record.AssignMove(Species, move, moveGroup);
        // Without a lasting tutor one consumable is taken, and the move is remembered so that it
        // stays listed. With one consumable held the count falls from 1 to 0, and IsListed then
        // passes the move only through ExtraMove.
        if (!HoldsTutor(move))
        {
            Record.RemoveFromInventory(move, 1, consumable: true);
            ExtraMove = move;
        }
        onSelectMove?.Invoke();
        // Cleared before the rebuild, so that the row of the newly assigned move is selected and
        // not the one asked for at opening.
        DefaultSelectedMove = Moves.None;
        ReloadScrollView();
        UpdateUI();
    }
}
