using PonyTamer.Content.Screens.Menus;

namespace PonyTamer.Playtest.Proving;

/// <summary>A party of three, a warp button in the bag and the proving ground on the world map, ready for the pause menu.</summary>
public static class PauseMenuPlay
{
    public static readonly PonySelection[] Party = [PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina];

    public static void Prepare(WorldSceneManager world)
    {
        Globals.player1.SetPool(Party);
        Globals.player1.SetParty([0, 1, 2]);
        Globals.player1.FullHealParty();
        Globals.player1.AddToInventory(ItemCapsules.Warp_Button, 1);
        WorldMapPlaces.Add(world.PauseMenu.WorldMap.ActiveWorldMap, ProvingGround.MapPlace);
    }
}
