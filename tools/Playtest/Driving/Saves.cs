using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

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

    /// <summary>
    /// Starts the game with a planted save in the first card, the arrival long played, and loads it from its card as a
    /// player would.
    /// </summary>
    /// <param name="scene">The area the save was made in; the first, unless one is named.</param>
    /// <param name="untilFree">Waits for the entry to end; without it the load has only begun.</param>
    public static void PlayMidAdventure(Driver driver, string scene = "", bool untilFree = true)
    {
        PlantMidAdventure(driver, scene);
        driver.StartGame().UntilSettled();
        OpenFirstCard(driver, untilFree);
    }

    /// <summary>Plants a save in the first card, the arrival long played, with the game started only as far as its data.</summary>
    /// <param name="scene">The area the save was made in; the first, unless one is named.</param>
    public static void PlantMidAdventure(Driver driver, string scene = "")
    {
        driver.StartGame(nameof(Scenes.None));
        driver.Until(() => DataManager.IsRunning && !GameManager.shared.IsSwitching);
        Plant(slot: 0, rank: 2);
        var progress = new AchievementManager.AchievementSaveData();
        progress.CompletedOverworldEvents.Add(WorldSceneManager.OpeningEvent);
        SaveManager.AdventureCache = RecordJson.Write(new OverworldSaveData { CurrentWorldScene = scene, AchievementSaveData = RecordJson.Write(progress) });
        SaveManager.SaveAllData();
    }

    /// <summary>From the title, the first card of the arrival story.</summary>
    public static void OpenFirstCard(Driver driver, bool untilFree = true)
    {
        driver.Click("Arrival Story");
        driver.Click("Card 1");
        if (untilFree) driver.UntilFree();
    }
}
