namespace PonyTamer.Game.Menus;

// TODO: the bag screen.
public partial class UI_PauseMenu_ItemBag
{
    public enum Page { BasicItems, BattleEquips, MoveTutors, HealthCaps, CaptureGems, Priority }
}
