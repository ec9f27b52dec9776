/*
 * Tracks which box of a player's pool is selected and turns taps into selections or swaps.
 * Pool_Button_Click is the entry: with swapping allowed and a slot already held it goes to
 * SwapWith, otherwise it selects the slot and raises OnSelectPony. firstButtonSlot carries the
 * held slot from one tap to the next. RefreshPartyMembers redraws the boxes from the player's
 * record, and SetPlayer ends with it.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>The six boxes of a pool. A tap selects a pony; where swapping is allowed, a second tap swaps the two.</summary>
public sealed class UIp_Obj_PoolSelect : Component
{
    public const int NoSlot = -1;

    public delegate void OnSelectPonyHandler(int slot, PonySelection pony);

    public required UIp_Obj_PoolBox[] obj_PoolBox;
    public bool allowPoolSwap = true, forceOneSelectedWithNoSwap = true, allowPartySelection = true;
    public bool animateSelected, showBVValueIndicator, showFormNickname, useBattleRules;
    public Player player;
    /// <summary>
    /// The second slot is set only while SwapWith runs; a finished swap puts both back to NoSlot.
    /// </summary>
    public int firstButtonSlot = NoSlot, secondButtonSlot = NoSlot;
    public OnSelectPonyHandler? OnSelectPony;

    /// <summary>None while no slot is selected.</summary>
    public Pony_Data? SelectedPony => PonyIn(firstButtonSlot);

    PlayerCache Record => Globals.GetPlayerCache(player);

    public void View_Show()
    {
        firstButtonSlot = secondButtonSlot = NoSlot;
        foreach (UIp_Obj_PoolBox box in obj_PoolBox) box.ShowView();
    }

    public void View_Hide()
    {
        firstButtonSlot = secondButtonSlot = NoSlot;
        foreach (UIp_Obj_PoolBox box in obj_PoolBox) box.HideView();
    }

    public void RefreshPartyMembers(bool resetSelection = false)
    {
        foreach ((int slot, UIp_Obj_PoolBox box) in obj_PoolBox.Index())
        {
            box.SetEnableBVIndicator(showBVValueIndicator);
            box.SetDisplayFormNickname(showFormNickname);
            // With a PoolSize of 4, slots 0 to 3 can be used and 4 and up cannot.
            if (useBattleRules) box.isInteractable = slot < Globals.GetBattleRules().PoolSize;
            box.UpdateUI(PonyIn(slot));
        }
        if (resetSelection)
        {
            BoxAt(firstButtonSlot)?.SetSelected(false);
            firstButtonSlot = NoSlot;
        }
        else if (firstButtonSlot == NoSlot && !allowPoolSwap)
        {
            // Without swapping, one pony should be selected, so slot 0 is taken as if tapped. This
            // also raises OnSelectPony; if slot 0 is empty, nothing is selected.
            Pool_Button_Click(0);
        }
    }

    public void Pool_Button_Click(int slot)
    {
        PonySelection species = Record.GetPonyFromPool(slot);
        if (species == PonySelection.None) return;
        if (animateSelected)
        {
            // The old box stops before the new one starts, so a tap on the held slot leaves it
            // animated.
            BoxAt(firstButtonSlot)?.SetAnimationsEnabled(false);
            obj_PoolBox[slot].SetAnimationsEnabled(true);
        }
        if (allowPoolSwap && firstButtonSlot != NoSlot)
        {
            // A swap returns here, so OnSelectPony is not raised for it.
            SwapWith(slot);
            return;
        }
        // Worked out before the reset below clears firstButtonSlot. With slot 2 held, a tap on 2
        // drops it, or selects it again when forceOneSelectedWithNoSwap is set; OnSelectPony is
        // raised either way.
        bool letsGo = slot == firstButtonSlot && !forceOneSelectedWithNoSwap;
        ForceResetSelected();
        if (!letsGo) Select(slot);
        OnSelectPony?.Invoke(slot, species);
    }

    public void Pool_Button_Click_Ignore_Duplicate(int slot)
    {
        if (slot != firstButtonSlot) Pool_Button_Click(slot);
    }

    public void ForceResetSelected()
    {
        firstButtonSlot = secondButtonSlot = NoSlot;
        foreach (UIp_Obj_PoolBox box in obj_PoolBox) box.SetSelected(false);
    }

    /// <summary>Marks the box that holds the pony in the pool now, even before the boxes have first been drawn.</summary>
    public void SetPonySelected(PonySelection ponySelection)
    {
        foreach ((int slot, UIp_Obj_PoolBox box) in obj_PoolBox.Index())
        {
            if (ponySelection != PonySelection.None && Record.GetPonyFromPool(slot) == ponySelection) Select(slot);
            else box.SetSelected(false);
        }
    }

    /// <summary>Lights the slot that the next pony would go into.</summary>
    public void SelectNextOpenSlot()
    {
        // A filled last slot counts as a full pool, so no box is lit.
        if (Record.Pool[^1] != PonySelection.None) return;
        foreach ((int slot, UIp_Obj_PoolBox box) in obj_PoolBox.Index())
        {
            // Only the look is set, not firstButtonSlot, so the next tap does not swap with this
            // slot. With slots 0 to 2 filled, slot 3 lights up and the loop ends there.
            box.isSelected = Record.Pool[slot] == PonySelection.None;
            box.UpdateUI(forceSelection: true);
            if (box.isSelected) return;
        }
    }

    public void SetAllowPartySelection(bool allow)
    {
        allowPartySelection = allow;
        foreach (UIp_Obj_PoolBox box in obj_PoolBox) box.SetAllowPartySelection(allow);
    }

    public void SetPlayer(Player owner)
    {
        player = owner;
        foreach (UIp_Obj_PoolBox box in obj_PoolBox) box.SetPlayer(owner);
        RefreshPartyMembers();
    }

    public void SetOnSelectPony(OnSelectPonyHandler? handler) => OnSelectPony = handler;

    protected override void OnCreated() => SetAllowPartySelection(allowPartySelection);

    Pony_Data? PonyIn(int slot) => DataManager.shared.GetPonyData(Record.GetPonyFromPool(slot));

    /// <summary>
    /// NoSlot lies outside the array and gives null, so callers need no check of their own.
    /// </summary>
    UIp_Obj_PoolBox? BoxAt(int slot) => obj_PoolBox.ElementAtOrDefault(slot);

    void Select(int slot)
    {
        firstButtonSlot = slot;
        obj_PoolBox[slot].SetSelected(true);
    }

    void SwapWith(int slot)
    {
        // A second tap on the held slot swaps nothing and just drops the selection.
        if (slot != firstButtonSlot)
        {
            secondButtonSlot = slot;
            Record.SwapPonyPool(firstButtonSlot, secondButtonSlot);
            RefreshPartyMembers();
        }
        ForceResetSelected();
    }
}
