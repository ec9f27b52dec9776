namespace PonyTamer.Playtest.Driving;

/// <summary>Saves that would take hours to play for.</summary>
public static class Saves
{
    const double AlmostFourHours = 4 * 3600 - 1;

    /// <summary>Kari with a party of three, saved before her first step into the world.</summary>
    public static void Plant(int slot, int rank = 1)
    {
        SaveManager.CreateNewAdventure(slot, HumanSelection.Kari, "Kari", "Biscuit");
        PlayerCache kari = Globals.player1;
        foreach (PonySelection pony in (PonySelection[])[PonySelection.Simber, PonySelection.Mauss])
        {
            kari.SetPonyCaught(pony, CaptureGems.Capture_Gem);
            kari.AddPonyToPool(pony);
            kari.AddPonyToParty(pony);
        }
        kari.SetRank(rank);
        kari.SetLocationLabel("Quartz Meadow", BattleLocations.Meadow_Quartz);
        SaveManager.SetTotalPlayTime(AlmostFourHours);
        SaveManager.SetStartAdventurePlayTime(Clock.RealTime);
        SaveManager.AdventureCache = RecordJson.Write(new OverworldSaveData());
        SaveManager.SaveAllData();
    }
}
