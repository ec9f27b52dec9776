namespace PonyTamer.Game.Front.Teams;

/// <summary>The short form of the team builder, which shows nothing but the player's equip.</summary>
public sealed class UI_CustomizeMenu : Component
{
    public required UIp_Obj_EquipLabel obj_EquipLabel;
    public Player player;

    public void View_Show() => obj_EquipLabel.UpdateUI(DataManager.shared.GetBattleEquipsData(Globals.GetPlayerCache(player).BattleEquip));
}
