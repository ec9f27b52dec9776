/*
 * Shows the move slots of one pony and leads to the move list or details page for the selected
 * slot. In Pool mode the pony comes from the pool row, which OnFrame watches for a new slot; in
 * Single mode it is handed in through SetPonyData. Callers set the player first, then the pony,
 * then call View_Show. Ultra flags can be toggled while editing: View_Show notes them and
 * View_Hide writes them back. UpdateUI redraws the panel from the record and the selected slot.
 */
namespace PonyTamer.Game.Front.Teams;

/// <summary>The move editor: a pony's four slots, what each is for, and the way to the list of its moves.</summary>
public sealed class UI_CustomizeMenu_Moves : TeamScreen, IFrame
{
    const PlayerCache.RadianceReward UltraMoves = PlayerCache.RadianceReward.CustomUltraMoves;

    public enum Mode { Single, Pool }

    public delegate void OnFinish(UI_CustomizeMenu_Moves customizeMoves);

    public Mode CustomizeMovesMode = Mode.Pool;
    public required UIp_Obj_PoolSelect poolSelect;
    public required UIp_Obj_MovesetButtons moveSet;
    public required UIp_Img_Pony ponyObject;
    public required Button UltraButton, ChangeButton, DetailsButton;
    public required TavikText UltraButtonText, txt_description;
    public required Image img_description;
    public required Sprite spr_lightMoveBackground, spr_heavyMoveBackground, spr_statusMoveBackground, spr_tutorMoveBackground;
    public required UIp_Obj_MoveInfo MoveInfo;
    public TutorialData? TutorialSelectMoves;
    public OnFinish? OnFinishCallback;

    /// <summary>
    /// The Ultra flags as they stood when the editor was shown, kept until View_Hide restores them.
    /// </summary>
    readonly Dictionary<PonySelection, bool> shownUltras = [];
    Pony_Data? selectedPonyData;
    /// <summary>
    /// The pool slot that OnFrame last loaded. NoSlot makes the next frame load the selected slot
    /// again.
    /// </summary>
    int lastClickedSlot = UIp_Obj_PoolSelect.NoSlot;

    PonySelection ponySelection => selectedPonyData?.PonySelection ?? PonySelection.None;

    public void SetPonyData(Pony_Data? ponyData)
    {
        // A null pony is ignored and the one before stays, so an empty pool slot does not blank
        // the editor.
        if (ponyData is null) return;
        selectedPonyData = ponyData;
        foreach (MoveGroup group in Enum.GetValues<MoveGroup>()) moveSet.SetEnableMoveGroup(group, HasChoices(ponyData, group));
    }

    public void SetPlayer(Player edited)
    {
        player = edited;
        poolSelect.SetPlayer(edited);
        moveSet.SetPlayer(edited);
        ponyObject.SetPlayer(edited);
        // In Pool mode this replaces the pony with the row's own, which is why a caller's
        // SetPonyData has to come after SetPlayer.
        if (CustomizeMovesMode == Mode.Pool) SetPonyData(poolSelect.SelectedPony);
        UpdateUI();
    }

    public void SetSelectedPoolIndex(int index)
    {
        // The slot is selected first, because SelectedPony is read from it.
        poolSelect.Pool_Button_Click_Ignore_Duplicate(index);
        SetPonyData(poolSelect.SelectedPony);
    }

    public void SetOnFinish(OnFinish? callback) => OnFinishCallback = callback;

    public void View_Show()
    {
        SetPonyData(selectedPonyData ?? DataManager.shared.GetPonyData(Record.Pool[0]));
        // TryAdd keeps the first flag noted, so a second View_Show before View_Hide doesn't take a
        // toggled flag for the real one. It also copes with repeated keys, such as several empty
        // slots or a shown pony that is in the pool already.
        foreach (PonySelection species in Record.Pool.Append(ponySelection)) shownUltras.TryAdd(species, Record.GetUltraIsActive(species));
        poolSelect.Node.Active = CustomizeMovesMode == Mode.Pool;
        ponyObject.Node.Active = CustomizeMovesMode == Mode.Single;
        if (CustomizeMovesMode == Mode.Pool)
        {
            poolSelect.View_Show();
            poolSelect.RefreshPartyMembers();
            poolSelect.Pool_Button_Click_Ignore_Duplicate(Record.GetPonyPoolSlotNumber(ponySelection));
            lastClickedSlot = UIp_Obj_PoolSelect.NoSlot;
        }
        if (moveSet.SelectedButton is null) moveSet.ForceSelection(MoveGroup.Lite);
        UpdateUI();
    }

    public void View_Hide()
    {
        foreach ((PonySelection species, bool wasUltra) in shownUltras) Record.SetPonyUltraActive(species, wasUltra);
        // Emptied so that a second call, as when OnDisabled follows a normal close, writes no old
        // flags over later changes.
        shownUltras.Clear();
        poolSelect.View_Hide();
    }

    public void OnFrame()
    {
        // An empty slot returns before it is noted, so it is checked again each frame and loads
        // once a pony is in it.
        if (CustomizeMovesMode != Mode.Pool || poolSelect.firstButtonSlot == lastClickedSlot || poolSelect.SelectedPony is not { } pony) return;
        lastClickedSlot = poolSelect.firstButtonSlot;
        moveSet.ForceSelection(MoveGroup.Lite);
        SetPonyData(pony);
        poolSelect.RefreshPartyMembers();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The slot is read before the buttons are redrawn and selected again after, so the lit
        // button and the texts below describe the same one.
        MoveGroup group = moveSet.GetSelectedMoveGroup();
        moveSet.UpdateUI(selectedPonyData);
        moveSet.ForceSelection(group, forgetsTap: false);
        if (CustomizeMovesMode == Mode.Single) ponyObject.DisplayPony(selectedPonyData);
        txt_description.Text = Explain(group);
        img_description.Sprite = BackgroundOf(group);
        MoveInfo.SetPonyData(selectedPonyData);
        MoveInfo.SetMovesData(moveSet.GetMoveData(group));
        ChangeButton.Interactable = selectedPonyData is not null && HasChoices(selectedPonyData, group);
        DetailsButton.Interactable = moveSet.GetMoveData(group) is not null;

        // Any pony's reward makes the button appear, but only this pony's makes it usable. If just
        // another pony has it, the button is shown at half opacity, without its label.
        UltraButton.Node.Active = Record.GetAnyRadianceRewardUnlocked(UltraMoves);
        UltraButton.Interactable = UltraButtonText.Node.Active = Record.GetRadianceRewardUnlocked(ponySelection, UltraMoves);
        UltraButton.Face?.Alpha = UltraButton.Interactable ? 1 : 0.5f;
        UltraButtonText.Text = UltraLabel(Record.GetUltraIsActive(ponySelection));
    }

    public void OnSelectMove() => UpdateUI();

    public void OnToggleUltra()
    {
        // The flag goes into the record at once, so that what is drawn from the record follows it.
        // View_Hide undoes the change.
        Record.SetPonyUltraActive(ponySelection, !Record.GetUltraIsActive(ponySelection));
        poolSelect.RefreshPartyMembers();
        UpdateUI();
    }

    public void OnMoveDetails(UI_InfoMenu_MoveDetails infoMenuMoveDetails) =>
        infoMenuMoveDetails.Open(player, selectedPonyData, moveSet.GetSelectedMoveGroup());

    public void OnChangeMove(UI_CustomizeMenu_MoveList customizeMenuMoveList)
    {
        customizeMenuMoveList.onSelectMove = OnSelectMove;
        customizeMenuMoveList.OnFinishCallback = list => list.view.Hide();
        (customizeMenuMoveList.player, customizeMenuMoveList.ExtraMove) = (player, moveSet.GetSelectedMove());
        // Comes after the player and ExtraMove are set, since it builds the rows from them. The
        // slot's present move is passed as ExtraMove, so a Tutor move stays listed even if no
        // tutor for it is left.
        customizeMenuMoveList.SetPonyDataAndMoveGroup(selectedPonyData, moveSet.GetSelectedMoveGroup());
        customizeMenuMoveList.view.Show();
    }

    public void OnCancel() => OnFinishCallback?.Invoke(this);

    protected override void OnStarted()
    {
        moveSet.onSelectMove = OnSelectMove;
        if (CustomizeMovesMode == Mode.Pool) Teach(TutorialSelectMoves);
    }

    // The pause menu can close with the editor still open.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Ultra flags are restored on this way out too, not only when the opener calls View_Hide.
        View_Hide();
    }

    static string Explain(MoveGroup group) => group switch
    {
        MoveGroup.Lite => "<yellow>Lite Moves</yellow> are a pony's basic attack. Useful for steadily dealing damage.",
        MoveGroup.Heavy => "<red>Heavy Moves</red> really pack a punch and are typically a pony's strongest attacks.",
        MoveGroup.Status => "<green>Status Moves</green> are tricky game-changers that often don't deal damage directly.",
        MoveGroup.Tutor => "<blue>Tutor Moves</blue> are special attacks some ponies can't learn naturally.",
        _ => "",
    };

    Sprite BackgroundOf(MoveGroup group) => group switch
    {
        MoveGroup.Heavy => spr_heavyMoveBackground,
        MoveGroup.Status => spr_statusMoveBackground,
        MoveGroup.Tutor => spr_tutorMoveBackground,
        _ => spr_lightMoveBackground,
    };

    /// <summary>
    /// One candidate within the player's level is enough: at level 10, a slot whose moves start at
    /// level 15 is disabled. Tutor moves count at any level. Whether a tutor is held is not checked
    /// here but in the list, which may show fewer moves.
    /// </summary>
    bool HasChoices(Pony_Data pony, MoveGroup group) =>
        TeamRules.Candidates(pony, group).Any(entry => group == MoveGroup.Tutor || entry.Level <= Record.Level);
}
