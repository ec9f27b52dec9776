/*
 * Shows one learnable move of a pony in full, or hides it behind question marks. The setters store
 * their part of the state and most of them call UpdateUI, which chooses between Reveal and Conceal
 * by CurrentVisibleState. Nothing is drawn before SetMove has supplied a pony or while the node is
 * inactive in the tree; OnEnabled catches up on what was stored meanwhile. Selection by OnSelect
 * and OnDeSelect works only on visible rows.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>One row of a pony's list of learnable moves.</summary>
public sealed class UIp_Btn_ListedMove : ListedRow
{
    /// <summary>Of the moves not yet learnable, the first is <c>Unknown</c> and gives away its level; the rest are <c>Hidden</c>.</summary>
    public enum VisibleState { Visible, Unknown, Hidden }

    public delegate void OnSelectHandler(UIp_Btn_ListedMove listedMove);

    static readonly Color AssignedTint = Color.Hex(0xdeb1f4);

    public required Sprite spr_selected { get; init; }
    public required Sprite spr_unSelected { get; init; }

    /// <summary>The background under the pointer.</summary>
    public required MoveGroupBackgroundSpriteDictionary moveGroupSelectedSpriteDictionary { get; init; }
    public required TavikText txt_LevelOrMTID { get; init; }
    public required UIp_Img_IcoClass img_ClassPrimary { get; init; }
    public required UIp_Img_IcoClass img_ClassSescondary { get; init; }
    public required TavikText txt_MoveName { get; init; }
    public required TavikText txt_gp { get; init; }
    public required TavikText txt_pow { get; init; }
    public required TavikText txt_acc { get; init; }
    public required UIp_Img_IcoHIT img_HIT { get; init; }
    public required UIp_Img_IcoAce img_Ace { get; init; }
    public required Image img_MT_Icon { get; init; }
    public TextGradient? DefaultColorGradient { get; init; }
    public required TextGradient YellowColorGradient { get; init; }

    /// <summary>Drawn as selected, and deaf to the pointer.</summary>
    public bool forceHighlighted { get; private set; }
    public bool currentlyAssigned { get; private set; }
    public Pony_Data? ponyData { get; private set; }
    /// <summary>
    /// The empty entry lets GetMove answer Moves.None before SetMove has been called.
    /// </summary>
    public Pony_Data.PonyMovesData ponyMovesData { get; private set; } = new(Moves.None, 0);
    public OnSelectHandler? onSelect { get; set; }
    public MoveGroup moveGroup { get; set; }
    public VisibleState CurrentVisibleState { get; private set; }

    /// <summary>
    /// Replaces the base rule about focus: this row lights under the pointer whether or not its
    /// button takes the focus, unless the highlight is forced.
    /// </summary>
    protected override bool FollowsPointer => !forceHighlighted;

    public override void UpdateUI()
    {
        if (ponyData is null || !Node.ActiveInTree) return;

        // An unknown move of level 24 shows a yellow 24, \"????\" as its name and \"--\" for each
        // number. A hidden one shows only \"??\" as its level.
        if (CurrentVisibleState == VisibleState.Unknown) Conceal($"{ponyMovesData.Level}", YellowColorGradient, "????", "--");
        else if (CurrentVisibleState == VisibleState.Hidden) Conceal("??", DefaultColorGradient, "", "");
        else if (DataManager.shared.PeekMoveData(ponyMovesData.Move) is { } move) Reveal(move);
    }

    public void OnSelect()
    {
        // A second press on a selected row does nothing, so the handler runs once per selection.
        if (isSelected || CurrentVisibleState != VisibleState.Visible) return;
        // Selected and drawn before the handler runs, so the handler sees the row in its new
        // state.
        SetSelected();
        onSelect?.Invoke(this);
    }

    public void OnDeSelect()
    {
        if (!isSelected || CurrentVisibleState != VisibleState.Visible) return;
        isSelected = false;
        UpdateUI();
    }

    /// <summary>
    /// Selects without raising onSelect and without asking about visibility, for callers that set
    /// the selection themselves.
    /// </summary>
    public void SetSelected()
    {
        isSelected = true;
        UpdateUI();
    }

    [Kept]
    public void SetForcedHighlighted(bool shouldHighlight)
    {
        forceHighlighted = shouldHighlight;
        UpdateUI();
    }

    /// <summary>
    /// Only stores the group. The hover background and the tutor icon follow at the next redraw, so
    /// call this before a setter that draws.
    /// </summary>
    [Kept]
    public void SetMoveGroup(MoveGroup group) => moveGroup = group;

    /// <summary>
    /// Drops the selection whichever value is passed, so a row that should end up selected needs
    /// SetSelected afterwards.
    /// </summary>
    public void SetCurrentlyAssigned(bool isAssigned)
    {
        (currentlyAssigned, isSelected) = (isAssigned, false);
        UpdateUI();
    }

    public void SetVisibleState(VisibleState visibleState)
    {
        CurrentVisibleState = visibleState;
        UpdateUI();
    }

    public void SetMove(Pony_Data pony, Pony_Data.PonyMovesData learnable)
    {
        (ponyData, ponyMovesData) = (pony, learnable);
        UpdateUI();
    }

    public Moves GetMove() => ponyMovesData.Move;

    protected override void OnEnabled() => UpdateUI();

    void Reveal(Moves_Data move)
    {
        bool isLit = isSelected || forceHighlighted;
        img_Button.Color = currentlyAssigned ? AssignedTint : Color.White;
        // Assigned, selected and forced rows share one sprite, and the tint above sets the
        // assigned ones apart. The group's own background appears only for a row that is merely
        // under the pointer, with spr_unSelected where the group has no entry.
        img_Button.Sprite = currentlyAssigned || isLit ? spr_selected
            : isHighlighted ? moveGroupSelectedSpriteDictionary.GetValueOrDefault(moveGroup, spr_unSelected)
            : spr_unSelected;
        // Dark text belongs to the untinted lit background; an assigned row keeps white text even
        // when selected.
        ColorTexts(dark: isLit && !currentlyAssigned);
        if (isSelected) spr_Cursor.ShowArrow();
        else spr_Cursor.HideArrow();

        (txt_LevelOrMTID.Text, txt_LevelOrMTID.Gradient) = ($"{ponyMovesData.Level}", DefaultColorGradient);
        img_ClassPrimary.UpdateUI(DataManager.shared.GetClassData(move.PrimaryClass));
        img_ClassSescondary.UpdateUI(DataManager.shared.GetClassData(move.SecondaryClass));
        txt_MoveName.Text = move.DisplayText;
        (txt_gp.Text, txt_pow.Text, txt_acc.Text) = ($"{move.GP}", move.GetDisplayPow(), move.GetDisplayACC());
        img_HIT.UpdateUI(ponyData, move);
        img_Ace.UpdateUI(ponyData, move);

        img_MT_Icon.Node.Active = moveGroup == MoveGroup.Tutor;
        // The icon depends on whether player1 holds at least one of this move in the inventory,
        // and is visible only in the Tutor group.
        img_MT_Icon.Sprite = Globals.player1.GetInventoryAmmount(move.Move, false) > 0 ? move.GetMainIcon() : move.GetAlternateIcon();
    }

    /// <summary>
    /// Overwrites every text and clears the class, hit and ace icons, so nothing of a move revealed
    /// earlier in this row can still be read from them.
    /// </summary>
    void Conceal(string level, TextGradient? levelGradient, string name, string number)
    {
        // Undoes the dark text that a lit Reveal may have left.
        ColorTexts(dark: false);
        (txt_LevelOrMTID.Text, txt_LevelOrMTID.Gradient) = (level, levelGradient);
        txt_MoveName.Text = name;
        txt_gp.Text = txt_pow.Text = txt_acc.Text = number;
        img_ClassPrimary.ClearUI();
        img_ClassSescondary.ClearUI();
        img_HIT.ClearUI();
        img_Ace.ClearUI();
    }

    void ColorTexts(bool dark)
    {
        foreach (TavikText text in (ReadOnlySpan<TavikText>)[txt_LevelOrMTID, txt_MoveName, txt_gp, txt_pow, txt_acc])
        {
            text.Color = dark ? Color.Black : Color.White;
            // Shadows go with white text only and are switched off under black.
            text.ShowShadows = !dark;
        }
    }
}
