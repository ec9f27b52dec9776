/*
 * Fills a row of boxes from a player's pool and relays their presses through one pair of handlers.
 * SetPlayer and ForceUpdateUI bind and redraw the boxes, while EnablePonySelection opens or closes
 * the row for picking.
 */
namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>The pool from which a versus party is picked.</summary>
public sealed class UIp_Obj_PoolPartySelect : Component
{
    public required UIp_Obj_PoolBoxPartySelect[] poolBoxes;
    public Player player;
    public Action? onSelectHandler;
    public Action<Pony_Data, Player>? onInfoHandler;

    public void SetPlayer(Player owner)
    {
        player = owner;
        ForceUpdateUI();
    }

    public void ForceUpdateUI()
    {
        foreach ((int slot, UIp_Obj_PoolBoxPartySelect box) in poolBoxes.Index())
        {
            (box.onSelectHandler, box.onInfoHandler, box.player) = (OnSelect, OnInfo, player);
            // The box index is also the pool slot. This call redraws the box, so its player is set
            // beforehand.
            box.SetPonyData(DataManager.shared.GetPonyData(Globals.GetPlayerCache(player).GetPonyFromPool(slot)));
        }
    }

    public void EnablePonySelection(bool allow)
    {
        foreach (UIp_Obj_PoolBoxPartySelect box in poolBoxes)
        {
            // Set before SetSelectable, whose redraw reads it.
            box.isPicking = allow;
            box.SetSelectable(allow);
        }
    }

    public void OnSelect() => onSelectHandler?.Invoke();

    public void OnInfo(Pony_Data ponyData, Player owner) => onInfoHandler?.Invoke(ponyData, owner);
}
