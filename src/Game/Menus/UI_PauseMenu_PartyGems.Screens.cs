/*
 * Opens the team screens and takes them back. Each screen gets its callback and its data before it
 * is shown, so it never opens on the pony of an earlier visit. The stats, BV and moves screens end
 * in a finish method that hides them and redraws the page, since the page may show what they
 * changed. The code relies on the page's PonyData, its pool selection and the renaming field.
 */
namespace PonyTamer.Game.Menus;

// The team screens that open over the page, and what each does when it is left.
public sealed partial class UI_PauseMenu_PartyGems
{
    /// <summary>
    /// Shows the pony in the page's panel, PonyData, whereas the BV and moves screens go by the
    /// pool selection.
    /// </summary>
    public void OnShowStats(UI_InfoMenu_Stats statsView)
    {
        statsView.OnFinishCallback = OnInfoMenuStatsDidFinish;
        statsView.SetDisplayPonyPool(true);
        statsView.SetPlayer(player);
        statsView.malady = Globals.player1.Malady;
        statsView.SetPonyToDisplay(PonyData);
        statsView.view.Show();
        statsView.View_Show();
    }

    public void OnShowBattleEquipSelection(UI_PopUp_BattleEquips battleEquipsView)
    {
        battleEquipsView.SetPlayer(player);
        battleEquipsView.SetDelegate(DidSelectBattleEquip);
        battleEquipsView.view.Show();
        battleEquipsView.View_Show();
    }

    public void OnShowChangeBVs(UI_CustomizeMenu_Stats customizeBVs)
    {
        customizeBVs.SetOnFinish(OnChangeBVsDidFinish);
        customizeBVs.SetPlayer(player);
        customizeBVs.SetSelectedPoolIndex(PickedPoolIndex);
        customizeBVs.SetPonyToDisplay(PickedPony);
        customizeBVs.view.Show();
        customizeBVs.View_Show();
    }

    public void OnShowChangeMoves(UI_CustomizeMenu_Moves customizeMoves)
    {
        customizeMoves.SetOnFinish(OnChangeMovesDidFinish);
        customizeMoves.SetPlayer(player);
        customizeMoves.SetSelectedPoolIndex(PickedPoolIndex);
        customizeMoves.SetPonyData(PickedPony);
        customizeMoves.view.Show();
        customizeMoves.View_Show();
    }

    /// <summary>
    /// Renames the pony the page shows, which sits right above the button: the lead until another is picked in the pool
    /// or placed in the party.
    /// </summary>
    public void OnShowChangeFormName()
    {
        if (PonyData is null) return;
        // Kept in a field because the name arrives later through the callback, and has to reach
        // this pony whatever the page shows by then.
        renaming = PonyData.PonySelection;
        EnterSingleValueView.Show(renaming, RenameTitle, Record.GetPonyFormName(renaming), OnSelectedPonyFormName);
    }

    public void OnSelectedPonyFormName(string name)
    {
        Record.SetPonyFormName(renaming, name);
        UpdateUI();
    }

    public void OnInfoMenuStatsDidFinish(UI_InfoMenu_Stats statsView)
    {
        statsView.View_Hide();
        statsView.view.Hide();
        UpdateUI();
    }

    public void OnChangeBVsDidFinish(UI_CustomizeMenu_Stats customizeBVs)
    {
        customizeBVs.View_Hide();
        customizeBVs.view.Hide();
        UpdateUI();
    }

    public void OnChangeMovesDidFinish(UI_CustomizeMenu_Moves customizeMoves)
    {
        customizeMoves.View_Hide();
        customizeMoves.view.Hide();
        UpdateUI();
    }

    /// <summary>
    /// Redraws the equip label alone and leaves the selection screen open.
    /// </summary>
    public void DidSelectBattleEquip() => UpdateBattleEquipLabel();

    /// <summary>The pool box picked, or else the lead's.</summary>
    int PickedPoolIndex => poolSelect.firstButtonSlot != UIp_Obj_PoolSelect.NoSlot
        ? poolSelect.firstButtonSlot
        : Record.GetPonyPoolSlotNumber(Lead);

    /// <summary>
    /// Looked up through PickedPoolIndex, so the index and the pony handed to a screen belong
    /// together.
    /// </summary>
    Pony_Data? PickedPony => DataManager.shared.GetPonyData(Record.GetPonyFromPool(PickedPoolIndex));
}
