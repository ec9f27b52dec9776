/*
 * Carries the selected item from the Use button to its effect. UseItem_Clicked turns away unusable
 * items with a message, then either acts at once or opens the pool pop-up, which reports back
 * through PopUpSelectionDidFinish. Tutor moves take a further step through the move list, whose
 * finish callback redraws the page. The steps share the current selection instead of passing the
 * item along, so anything that refills the list can change what a later step sees.
 */
namespace PonyTamer.Game.Menus.Bag;

// Using the selected item, and choosing the pony that gets it.
public partial class UI_PauseMenu_ItemBag
{
    /// <summary>
    /// Real-time seconds that a pop-up stays up after the last of an item is used, unless it is one
    /// that dismisses on confirm.
    /// </summary>
    const float LastCapsuleHideDelay = 0.75f;

    public const string NotNeededText = "Your pony does not need this right now.";
    public const string NobodyLearnsText = "Nopony in your pool can learn this move.";
    public const string NotNowText = "This item cannot be used right now.";

    /// <summary>
    /// Read afresh from the selected row each time, so a method that needs the same item after a
    /// redraw must keep its own copy.
    /// </summary>
    IUIItemDisplayable? SelectedRecord => selectedItem?.DisplayItem;

    public void UseItem_Clicked()
    {
        if (SelectedRecord is not { } record) return;
        if (!record.Usable)
        {
            ShowMessage("", WhyNotUsable(record));
            return;
        }

        switch (record)
        {
            case HealthCaps_Data capsule:
                UseCapsule(capsule);
                break;
            case Moves_Data:
                // The predicate marks ponies that learn the move by level; DidSelectInvalidPony
                // answers when one of them is picked.
                ChoosePony(showHealthBars: false, GetPonyWillLearnMove);
                break;
            default:
                UseItem(PonySelection.None);
                break;
        }
    }

    /// <summary>What the bag says of an item that cannot be used now.</summary>
    public static string WhyNotUsable(IUIItemDisplayable record) => record switch
    {
        HealthCaps_Data capsule => capsule.WhyNotUsable ?? NotNeededText,
        Moves_Data => NobodyLearnsText,
        CaptureGems_Data => CaptureGems_Data.WhyNotUsable ?? NotNowText,
        _ => NotNowText,
    };

    /// <summary>
    /// Reached directly with None for items that need no pony, or from the pop-up with the pony
    /// chosen. With nothing selected no case matches, and nothing happens.
    /// </summary>
    public void UseItem(PonySelection ponySelection)
    {
        switch (SelectedRecord)
        {
            case HealthCaps_Data capsule:
                capsule.UseItem(ponySelection, Player.P1);
                break;
            case Moves_Data move:
                ShowMoveList(move, MoveGroup.Tutor, ponySelection);
                break;
            case ItemCaps_Data item:
                Tamer.RemoveFromInventory(item.ItemCapsule);
                DisplayItemCaps();
                // The event is raised after the berry has left the inventory and the page is
                // redrawn. The pattern variable still holds the record, whatever row is selected
                // by then.
                if (item.ItemCapsule == ItemCapsules.Jewel_Berry) DidSelectItemCap?.Invoke(item);
                break;
            case CaptureGems_Data gem:
                DidSelectCaptureGem?.Invoke(gem);
                break;
            case BattleEquips_Data equip:
                Equip(equip);
                break;
        }
    }

    /// <summary>
    /// None means that the pop-up was closed without a choice, so nothing is used and no event is
    /// raised.
    /// </summary>
    public void PopUpSelectionDidFinish(UI_PopUp_PartySelect popUp, PonySelection selectedPony)
    {
        if (selectedPony == PonySelection.None)
        {
            popUp.view.Hide();
            popUp.View_Hide();
            return;
        }
        // Held before the item is used, since the redraw below can move the selection to another
        // row while the later checks still need this item.
        IUIItemDisplayable? record = SelectedRecord;
        // A pop-up that goes on confirming goes before the tutor's move list opens over it.
        if (record is Moves_Data && popUp.DismissOnConfirm) popUp.view.Hide();
        // Must be read before the item is used: TellUse subtracts it from the HP afterwards.
        int hpBefore = Tamer.GetPonyHP(selectedPony);
        // When UseItemRightAway is false nothing is used here, but DidSelectHealthCap below still
        // tells its listeners which capsule and pony were chosen.
        if (UseItemRightAway) UseItem(selectedPony);
        // With three capsules and one used, two remain and the pop-up stays open for another pony,
        // unless it dismisses on confirm. At none left it closes after the delay. Tutor moves skip
        // this because the move list redraws the page when it finishes.
        if (record is not Moves_Data && (Tamer.GetInventoryAmmount(record, record?.AlternateItem ?? false) < 1 || popUp.DismissOnConfirm))
        {
            if (popUp.DismissOnConfirm) popUp.view.Hide();
            else StartRoutine(HideLater(popUp));
            RefreshUIKeepingSelection();
        }
        if (record is HealthCaps_Data capsule) DidSelectHealthCap?.Invoke(capsule, selectedPony);
        if (record is HealthCaps_Data used && UseItemRightAway && !Globals.PlayerIsInBattleScene) TellUse(used, selectedPony, hpBefore);
    }

    // The pool pop-up closes as the pony is chosen, so the bag says what the capsule did.
    void TellUse(HealthCaps_Data capsule, PonySelection pony, int hpBefore)
    {
        string name = Tamer.GetPonyFormName(pony);
        int gained = Tamer.GetPonyHP(pony) - hpBefore;
        // Going from 40 HP to 65 reads as 25 HP got back. A capsule that leaves HP unchanged, such
        // as one that acts on something else, gets the general wording.
        ShowMessage(capsule.DisplayText, gained > 0 ? $"{name} got back {gained} HP." : $"{name} feels better.");
    }

    /// <summary>
    /// For a tutor's move, a pony qualifies by learning it at any level or by having it in her
    /// tutor list. A pony without a data record does not.
    /// </summary>
    public bool CanSelectPony(PonySelection ponySelection)
    {
        if (SelectedRecord is not { Usable: true } record) return false;
        return record switch
        {
            HealthCaps_Data capsule => capsule.HealthCapEffectData.CheckIfItemCanBeUsed(ponySelection, Player.P1),
            Moves_Data move => DataManager.shared.GetPonyData(ponySelection) is { } pony && (Learns(pony, move) || pony.PossibleMoveTutors.Exists(entry => entry.Move == move.Move)),
            BattleEquips_Data => true,
            _ => false,
        };
    }

    /// <summary>A pony that learns the tutor's move by level is drawn apart, and refused when picked.</summary>
    public bool GetPonyWillLearnMove(Pony_Data ponyData) => SelectedRecord is Moves_Data move && Learns(ponyData, move);

    public void DidSelectInvalidPony(Pony_Data ponyData)
    {
        if (SelectedRecord is not Moves_Data move) return;
        string title = "<class_light>MT: " + move.Move.ToString().Replace('_', ' ');
        // A move missing from the level list counts as level 0, which the comparison below never
        // treats as still to come.
        int learnedAt = ponyData.PossibleLearnedMoves.Find(entry => entry.Move == move.Move)?.Level ?? 0;
        // For a move learned at 35, a tamer at level 20 gets this refusal, while one at 35 or
        // above goes on to the offer below.
        if (Tamer.Level < learnedAt)
        {
            ShowMessage(title, "Can't use this MT on " + ponyData.GetName() + ", but she will learn this move on her own someday.");
            return;
        }
        string slot = move.MoveGroup switch
        {
            MoveGroup.Lite => "<class_surge>Lite Slot</> ",
            MoveGroup.Heavy => "<class_fire>Heavy Slot</> ",
            MoveGroup.Status => "<class_plant>Status Slot</> ",
            _ => "",
        };
        ShowMessage(title, "The pony can already learn this " + slot + "move naturally.", message =>
        {
            message.Hide();
            // Opens the list for the move's own group, not the Tutor group that UseItem passes,
            // because the pony has this move by level.
            ShowMoveList(move, move.MoveGroup, ponyData.PonySelection);
        });
    }

    public void ShowMoveList(Moves_Data moveData, MoveGroup moveGroup, PonySelection ponySelection)
    {
        if (MoveList is not { } moveList) return;
        moveList.SetPlayer(Player.P1);
        moveList.OnFinishCallback = screen =>
        {
            screen.view.Hide();
            RefreshUIKeepingSelection();
        };
        // A single-use copy is offered as an extra move; otherwise None is passed, so that no
        // extra from an earlier opening is carried over.
        moveList.SetExtraMove(moveData.consumable ? moveData.Move : Moves.None);
        moveList.SetInitialSelectedMove(moveData.Move);
        moveList.SetPonyDataAndMoveGroup(DataManager.shared.GetPonyData(ponySelection), moveGroup);
        moveList.view.Show();
        moveList.View_Show();
    }

    // The pause menu stops the clock, so the pop-up lingers in real time.
    static IEnumerator HideLater(UI_PopUp_PartySelect popUp)
    {
        yield return Wait.RealSeconds(LastCapsuleHideDelay);
        popUp.view.Hide();
    }

    void UseCapsule(HealthCaps_Data capsule)
    {
        switch (capsule.HealthCapEffectData.ScreenToDisplay)
        {
            // This guarded case must stay ahead of the plain Pony case. In battle the capsule is
            // only announced, not used here; outside battle the next case uses it at once and
            // closes the bag.
            case HealthCapEffect.HealthCapEffectTarget.Pony when Globals.PlayerIsInBattleScene:
                DidSelectHealthCap?.Invoke(capsule, PonySelection.None);
                break;
            case HealthCapEffect.HealthCapEffectTarget.Pony:
                capsule.UseItem(PonySelection.None, Player.P1);
                view.Hide();
                WorldSceneManager.shared?.OnClosePauseMenu();
                WorldSceneManager.shared?.PlayCureMaladySync();
                break;
            case HealthCapEffect.HealthCapEffectTarget.PonyForm or HealthCapEffect.HealthCapEffectTarget.Pool:
                ChoosePony(showHealthBars: true, overrideUI: null);
                break;
        }
    }

    void ChoosePony(bool showHealthBars, Predicate<Pony_Data>? overrideUI)
    {
        if (PoolSelectPopUp is not { } popUp) return;
        popUp.SetHealthBarsEnabled(showHealthBars);
        // Set on each opening, null included, because the same pop-up serves capsules and tutors
        // and a tutor's predicate must not linger for a capsule.
        popUp.SetOverrideUICallback(overrideUI);
        popUp.view.Show();
        popUp.View_Show(PopUpSelectionDidFinish);
    }

    void Equip(BattleEquips_Data equip)
    {
        // The old mark is cleared before the new one is set, so if both are the same row it ends
        // up marked.
        equippedItem?.SetIsEquiped(false);
        selectedItem?.SetIsEquiped(true);
        equippedItem = selectedItem;
        Tamer.BattleEquip = equip.BattleEquip;
        Links.btn_UseItem?.Interactable = false;
        GameManager.shared.UserSelectEffect();
    }

    void ShowMessage(string title, string message, UI_PopUp_Message.DidConfirmMessage? onConfirm = null)
    {
        MessagePopUp.SetTitleAndMessageWithoutUserResponseButtons(title, message, onConfirm);
        MessagePopUp.Show();
    }

    /// <summary>
    /// Ignores the level at which the move is learned: one that comes at level 35 counts for a
    /// tamer at level 5 too.
    /// </summary>
    static bool Learns(Pony_Data pony, Moves_Data move) => pony.PossibleLearnedMoves.Exists(entry => entry.Move == move.Move);
}
