using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>What the adventure scene takes from other screens.</summary>
static class AdventurePages
{
    // TODO: the pause menu's layout.
    public static UI_PauseMenu PauseMenu() => Page("PauseMenu", Header("Paused")).Add(new UI_PauseMenu());

    // TODO: the shop's layout.
    public static UI_Shop Shop() => Page("Shop").Add(new UI_Shop());

    public static UI_CustomizeMenu_Gems GemStorage() => TeamBuilderScreen.GemStorage();

    public static Obj_NPE StandIn(Node parent, string name, Obj_NPE.NPEType type) => EntityParts.StandIn(parent, name, type);
}
