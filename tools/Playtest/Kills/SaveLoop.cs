namespace PonyTamer.Playtest.Kills;

/// <summary>
/// The game that is killed: it loads the slot, or plants one, and then saves it without a pause, each save one second of play
/// time later than the last, and prints the play time of each save that has finished.
/// </summary>
static class SaveLoop
{
    public const string StartedWord = "started";
    const int Slot = 0;

    public static int Run(string folder, int seed)
    {
        using var driver = new Driver(seed, saveFolder: folder);
        driver.StartGame(nameof(Scenes.None));
        driver.Until(() => DataManager.IsRunning && !GameManager.shared.IsSwitching);
        if (!FileManager.SaveSettings.Exists(SaveManager.GetFileName(Slot))) Saves.Plant(Slot);
        else if (!SaveManager.LoadAdventureSlot(Slot))
        {
            Console.Error.WriteLine("The slot did not load.");
            return 1;
        }

        var adventure = OverworldSaveData.Parse(SaveManager.AdventureCache);
        int saved = (int)SaveManager.CurrentAdventureTotalPlayTime;
        Console.WriteLine($"{StartedWord} {saved}");
        while (true)
        {
            adventure.TotalPlayTime = saved + 1;
            SaveManager.SetTotalPlayTime(adventure.TotalPlayTime);
            SaveManager.AdventureCache = RecordJson.Write(adventure);
            if (!SaveManager.SaveAllData())
            {
                Console.Error.WriteLine($"Save {saved + 1} failed.");
                return 1;
            }
            Console.WriteLine($"saved {++saved}");
        }
    }
}
