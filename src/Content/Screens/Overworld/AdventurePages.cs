using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>What the adventure scene takes from other screens.</summary>
static class AdventurePages
{
    public static UI_PauseMenu PauseMenu() => PauseMenuScreen.Build();

    public static UI_Shop Shop() => ShopScreen.Build();

    /// <summary>The bag of the pause menu; its way back leads to the menu.</summary>
    public static UI_PauseMenu_ItemBag ItemBag(UI_PauseMenu pauseMenu) =>
        BagScreen.Build(UI_PauseMenu_ItemBag.Mode.ItemBag, onBack: () => pauseMenu.View.Show());

    public static UI_CustomizeMenu_Gems GemStorage() => TeamBuilderScreen.GemStorage();

    public static Obj_NPE StandIn(Node parent, string name, Obj_NPE.NPEType type) => EntityParts.StandIn(parent, name, type);
}
