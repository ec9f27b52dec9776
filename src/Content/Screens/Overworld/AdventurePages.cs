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
        BagScreen.Build(UI_PauseMenu_ItemBag.Mode.ItemBag, out _, onBack: pauseMenu.ReturnToMenu);

    /// <summary>
    /// The encyclopaedia of the pause menu; its way back leads to the menu, closing the menu leaves a species' page first, and
    /// the page's tracker opens the world map on that species.
    /// </summary>
    public static UI_PauseMenu_Rivarirud Encyclopaedia(UI_PauseMenu pauseMenu, out UI_PauseMenu_RivarirudDetails details)
    {
        UI_PauseMenu_Rivarirud list = EncyclopaediaScreen.List(out details, onBack: pauseMenu.ReturnToMenu);
        details.OnTrackerClick = pauseMenu.WorldMap.ShowWithPonyTracker;
        pauseMenu.AddSubScreen(details.view, details.OnCancel);
        pauseMenu.Opens(PauseBlades.Rivarirud, list);
        return list;
    }

    public static UI_CustomizeMenu_Gems GemStorage() => TeamBuilderScreen.GemStorage();

    public static Obj_NPE StandIn(Node parent, string name, Obj_NPE.NPEType type) => EntityParts.StandIn(parent, name, type);
}
