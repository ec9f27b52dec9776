namespace PonyTamer.Game.Front.PopUps;

/// <summary>
/// Asks for one pony of the party. With an embedded pool row the row's pending tap is the choice, and without the Continue
/// button a tap on the row places the pony being offered into that slot.
/// </summary>
public class UI_PopUp_PartySelect : InputResponderBehaviour, IFrame
{
    public const int NoSlot = -1;
    const float DismissDelay = 2;

    /// <param name="ponySelection"><c>None</c> when nothing was chosen.</param>
    public delegate void DidFinish(UI_PopUp_PartySelect popUp, PonySelection ponySelection);

    public delegate bool CanSelectPony(PonySelection ponySelection);

    public delegate void DidSelectInvalidPony(Pony_Data ponyData);

    public required TavikText TitleText, MessageText;
    public required Button YesButton, NoButton, ContinueButton;

    /// <summary>Takes back a placement into the pool.</summary>
    public Button? UndoButton;
    public UIp_Img_Pony? PonyImage;

    /// <summary>Holds <see cref="PonyImage"/>; shown only while a pony is offered.</summary>
    public Node? DisplayPonyObject;
    public bool ConfirmAlwaysEnabled;

    /// <summary>In battle the picker closes itself after a confirmed choice.</summary>
    public bool DismissOnConfirm = true;
    public required UIp_Obj_PartyBox partyBox_Slot1, partyBox_Slot2, partyBox_Slot3;
    public UIp_Obj_PoolSelect? poolSelectObject;
    public UIp_Bar_GP? gpBar;
    public Node? gpBarObject;
    public required Button confirmButton;
    public int selectedPartySlot = NoSlot;
    public Player player;
    public DidFinish? DidFinishViewing;
    public CanSelectPony? IsPonySelectable;
    public DidSelectInvalidPony? OnSelectInvalidPony;

    /// <summary>The pony to be placed into the pool.</summary>
    public PonySelection DisplayPony;

    /// <summary>The pony that the last placement took out of the pool, and its slot.</summary>
    public PonySelection SwappedPony;
    public int SwappedIndex = NoSlot;

    /// <summary>True marks a pony that may be looked at but not confirmed.</summary>
    public Predicate<Pony_Data>? OverrideUIHandler;

    UIp_Obj_PartyBox[]? boxes;
    // Unless only Continue is asked for.
    bool startsOnAPony = true;

    public View view => field ??= Node.Require<View>();

    int lastChosenSlot = NoSlot;

    protected PlayerCache Record => Globals.GetPlayerCache(player);

    UIp_Obj_PartyBox[] Boxes => boxes ??= GetPonyBoxes();

    /// <summary>Asks for a pony of those shown, offering none.</summary>
    public void View_Show(DidFinish? didFinish)
    {
        DidFinishViewing = didFinish;
        DisplayPonyObject?.Active = false;
        startsOnAPony = true;
        ViewShow();
    }

    public void View_Hide() => ViewHide();

    public void ShowView(string? title, string? message, bool showContinue, DidFinish? didFinish)
    {
        (TitleText.Text, MessageText.Text) = (title ?? "", message ?? "");
        (YesButton.Node.Active, NoButton.Node.Active, ContinueButton.Node.Active) = (!showContinue, !showContinue, showContinue);
        UndoButton?.Node.Active = !showContinue && poolSelectObject is not null;
        // A choice starts at the first pony, for Yes cannot be pressed before one is picked.
        Button first = showContinue ? ContinueButton : Boxes[0].btn_PartyBox;
        startsOnAPony = !showContinue;
        (DefaultSelectedObject, DefaultCancelSelectable, view.FirstFocus) = (first.Node, showContinue ? ContinueButton : NoButton, first);
        DidFinishViewing = didFinish;
        // A new showing keeps what was placed before: the caller has already taken its answer.
        (SwappedPony, SwappedIndex) = (PonySelection.None, NoSlot);
        ViewShow();
        poolSelectObject?.SetOnSelectPony(showContinue ? null : PlaceDisplayPony);
        if (view.IsOpen) SelectObject(DefaultSelectedObject);
    }

    /// <summary>Draws every box afresh; running it twice for one showing does no harm.</summary>
    public virtual void ViewShow()
    {
        Pony_Data?[] ponies = GetPonyDatas();
        confirmButton.Interactable = false;
        selectedPartySlot = NoSlot;
        if (poolSelectObject is { } row)
        {
            row.player = player;
            row.ForceResetSelected();
        }
        foreach ((int slot, UIp_Obj_PartyBox box) in Boxes.Index())
        {
            Pony_Data? pony = ponies.ElementAtOrDefault(slot);
            box.Node.Active = true;
            box.isSelected = false;
            box.SetInteractable(pony is not null && IsPonySelectable?.Invoke(pony.PonySelection) != false);
            box.UpdateUI(pony, player);
        }
        StartOnFirstChoosablePony();
        // Drawn again while a placement is pending, the row keeps it as the choice.
        if (SwappedIndex != NoSlot) poolSelectObject?.SetPonySelected(DisplayPony);
        if (GetShowGPBar() && gpBar is not null)
        {
            gpBarObject?.Active = true;
            gpBar.SetPlayer(player);
            gpBar.UpdateUI();
        }
    }

    // The keys start on the first pony that can be chosen, never on one greyed out, and on No when none can be.
    void StartOnFirstChoosablePony()
    {
        if (!startsOnAPony) return;
        Button first = Boxes.Select(box => box.btn_PartyBox).FirstOrDefault(box => box.Interactable) ?? NoButton;
        (DefaultSelectedObject, view.FirstFocus) = (first.Node, first);
        if (view.IsOpen) SelectObject(first.Node);
    }

    public virtual void ViewHide()
    {
        selectedPartySlot = NoSlot;
        foreach (UIp_Obj_PartyBox box in Boxes)
        {
            box.SetSelected(false);
            box.Node.Active = false;
        }
        // The bar is only put away, so that the next showing has it again.
        if (GetShowGPBar()) gpBarObject?.Active = false;
    }

    public virtual bool GetConfirmButtonEnabled() =>
        (poolSelectObject is { } row ? row.firstButtonSlot : selectedPartySlot) != NoSlot;

    public virtual UIp_Obj_PartyBox[] GetPonyBoxes() => [partyBox_Slot1, partyBox_Slot2, partyBox_Slot3];

    public virtual Pony_Data?[] GetPonyDatas() =>
        [.. Enumerable.Range(0, Globals.MAX_PARTY_SIZE).Select(slot => DataManager.shared.GetPonyData(Record.GetPonyFromParty(slot)))];

    public virtual bool GetShowGPBar() => true;

    public override void OnUpPressed(Node selectedObject) { }

    public override void OnDownPressed(Node selectedObject) { }

    public void Confirm_Click()
    {
        if (ChosenPony() is not { } pony)
        {
            DidFinishViewing?.Invoke(this, PonySelection.None);
            Hide();
            return;
        }
        if (OverrideUIHandler?.Invoke(pony) == true)
        {
            OnSelectInvalidPony?.Invoke(pony);
            return;
        }

        foreach (UIp_Obj_PartyBox box in Boxes) box.SetAnimationsEnabled(true);
        DidFinishViewing?.Invoke(this, pony.PonySelection);
        if (!DismissOnConfirm)
        {
            foreach (UIp_Obj_PartyBox box in Boxes) box.DrawBoxes();
        }
        if (Globals.PlayerIsInBattleScene) AfterBattleConfirm();
    }

    /// <summary>Also takes back a pony placed into the pool, so that No leaves the pool as it was.</summary>
    public void OnCancel()
    {
        OnUndo();
        DidFinishViewing?.Invoke(this, PonySelection.None);
    }

    public void OnUndo()
    {
        if (SwappedPony == PonySelection.None) return;
        Record.SetPonyInPoolSlotNumber(SwappedPony, SwappedIndex);
        (SwappedPony, SwappedIndex) = (PonySelection.None, NoSlot);
        poolSelectObject?.RefreshPartyMembers(resetSelection: true);
    }

    public void OnSelectIndex(int partyIndex)
    {
        if (Boxes.ElementAtOrDefault(selectedPartySlot) is { } previous) previous.SetSelected(false);
        selectedPartySlot = partyIndex;
        Boxes.ElementAtOrDefault(partyIndex)?.SetSelected(true);
    }

    [Kept]
    public PonySelection GetSelectedPony() => ChosenPony()?.PonySelection ?? PonySelection.None;

    [Kept]
    public void SetPonyIsSelectable(CanSelectPony? predicate) => IsPonySelectable = predicate;

    [Kept]
    public void SetDidSelectInvalidPony(DidSelectInvalidPony? callback) => OnSelectInvalidPony = callback;

    public void SetDisplayPony(Pony_Data ponyData)
    {
        DisplayPonyObject?.Active = true;
        PonyImage?.DisplayPony(ponyData);
        DisplayPony = ponyData.PonySelection;
    }

    public void SetOverrideUICallback(Predicate<Pony_Data>? callback)
    {
        OverrideUIHandler = callback;
        foreach (UIp_Obj_PartyBox box in Boxes) box.SetOverrideDrawUI(callback);
    }

    public void SetHealthBarsEnabled(bool enabled)
    {
        foreach (UIp_Obj_PartyBox box in Boxes) box.SetShowHP(enabled);
    }

    public void Hide() => view.Hide(instantly: true);

    public IEnumerator DelayHide()
    {
        yield return Wait.Seconds(DismissDelay);
        Hide();
    }

    public void OnFrame()
    {
        confirmButton.Interactable = ConfirmAlwaysEnabled || GetConfirmButtonEnabled();
        // A pony just picked passes the keys on to Yes, so that Z on a pony and Z again chooses it.
        int chosenSlot = poolSelectObject?.firstButtonSlot ?? selectedPartySlot;
        if (chosenSlot != lastChosenSlot && chosenSlot != NoSlot && view.IsOpen && confirmButton.Interactable && confirmButton.Node.ActiveInTree)
            UiEvents.Shared.Focus(confirmButton.Node);
        lastChosenSlot = chosenSlot;
        UndoButton?.Interactable = SwappedPony != PonySelection.None;
    }

    /// <summary>The party picker keeps its GP in view for a moment before it goes.</summary>
    protected virtual void AfterBattleConfirm()
    {
        gpBar?.UpdateUI();
        if (DismissOnConfirm) StartRoutine(DelayHide());
    }

    Pony_Data? ChosenPony()
    {
        int choice = poolSelectObject?.firstButtonSlot ?? selectedPartySlot;
        return choice == NoSlot ? null : GetPonyDatas().ElementAtOrDefault(choice);
    }

    // The tapped slot is read again after the last placement is put back, or a second tap on it would lose its pony.
    void PlaceDisplayPony(int slot, PonySelection pony)
    {
        if (SwappedIndex >= 0) Record.SetPonyInPoolSlotNumber(SwappedPony, SwappedIndex);
        PonySelection leaving = Record.GetPonyFromPool(slot);
        Record.SetPonyInPoolSlotNumber(DisplayPony, slot);
        (SwappedPony, SwappedIndex) = (leaving, slot);
        poolSelectObject?.RefreshPartyMembers(resetSelection: false);
    }
}
