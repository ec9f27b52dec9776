namespace PonyTamer.Game.DevTools.Debug;

/// <summary>
/// The developer's menu: it changes player 1's record of the running game at once. Each operation that a drop-down drives takes the
/// text of its selected option. The changes reach the disk at the game's next save point, except deleting everything.
/// </summary>
public sealed class UI_DebugMenu : Component
{
    const int PoolSlots = 6;

    /// <summary>The copy on the title menu, which writes the universal progress.</summary>
    public bool IsMainMenu;

    static PlayerCache Player1 => Globals.player1;

    /// <summary>Reads a drop-down's option as a value; a text that names none gives None.</summary>
    public static T Parse<T>(string option) where T : struct, Enum => Enum.TryParse(option.Trim(), out T value) ? value : default;

    public (int Max, int Value)[] Sliders() =>
        [(Globals.MAX_HP_LEVEL, Player1.HPLevel), (Globals.MAX_BV_LEVEL, Player1.BVLevel), (Globals.MAX_GP_LEVEL, Player1.GPLevel),
            (Globals.MAX_PONY_LEVEL, Player1.Level)];

    public static string[] SpeciesOptions() => DataManager.IsRunning ? [.. DataManager.shared.PonyDataArray.Select(p => p.PonySelection.ToString())] : [];

    /// <summary>Switches to the battle scene; without the scene switcher nothing happens.</summary>
    public void OpenBattleTestScene()
    {
        if (GameManager.IsRunning) GameManager.shared.LoadScene(Scenes.BattleScene);
    }

    public void TriggerEvent(string option)
    {
        if (AchievementManager.IsRunning) AchievementManager.Shared.CompletedEvent(option);
    }

    public void UnlockPostgame() => TriggerEvent("Event_Postgame");

    public void ApplyMalady(string option) => Player1.SetMalady(Parse<Maladies>(option));

    IEnumerable<PonySelection> Pool(int from = 0) => Enumerable.Range(from, PoolSlots - from).Select(Player1.GetPonyFromPool).Where(p => p != PonySelection.None);

    public void RestoreHealth()
    {
        foreach (PonySelection pony in Pool()) Player1.ModifyPonyHP(pony, 999999);
    }

    public void DepleteHealth() => Player1.ModifyPonyHP(Player1.GetPonyFromPool(0), -50);

    /// <summary>Leaves the first pony of the pool at 1 HP, whatever it had, and fells all the others.</summary>
    public void LastPonyPeril()
    {
        PonySelection first = Player1.GetPonyFromPool(0);
        if (first == PonySelection.None) return;
        Player1.SetPonyHP(first, 1);
        foreach (PonySelection pony in Pool(1)) Player1.ModifyPonyHP(pony, -999999);
    }

    public void RestoreGP() => Player1.ModifyGP(9999);

    public void DepleteGP() => Player1.ModifyGP(-9999);

    public void SetHPLevel(int value) => Player1.LevelUpHp(value - Player1.HPLevel);

    public void SetBVLevel(int value) => Player1.LevelUpBV(value - Player1.BVLevel);

    public void SetGPLevel(int value) => Player1.LevelUpGP(value - Player1.GPLevel);

    public void SetLevel(int value)
    {
        Globals.LevelUpPony(value - Player1.Level);
        foreach (PonySelection pony in Pool()) Player1.AutoAssignMoves(pony, filter: true);
    }

    public void BoostEXP() => Player1.SetEXP(900);

    IEnumerable<PonySelection> Chosen(string option) => option == "All"
        ? DataManager.IsRunning ? DataManager.shared.PonyDataArray.Select(p => p.PonySelection) : []
        : [Parse<PonySelection>(option)];

    public void CatchPony(string option)
    {
        foreach (PonySelection pony in Chosen(option).Where(p => p != PonySelection.None))
        {
            if (IsMainMenu)
            {
                SaveManager.UniversalCache.SetPonyCaught(pony);
                continue;
            }
            Player1.SetPonySeen(pony);
            Player1.SetPonyCaught(pony, CaptureGems.Capture_Gem);
        }
    }

    public void AddChromaScale() => Player1.AddToInventory(ItemCapsules.Chroma_Scale);

    /// <summary>Into the first empty pool slot of the first five, else in place of the sixth.</summary>
    public void AddPonyToParty(string option)
    {
        PonySelection pony = Parse<PonySelection>(option);
        if (pony == PonySelection.None || !DataManager.IsRunning || DataManager.shared.GetPonyData(pony) is not { } data) return;
        Player1.SetPonySeen(pony);
        Player1.SetPonyCaught(pony, CaptureGems.Capture_Gem);
        if (!Player1.GetPonyIsInPool(pony))
        {
            int slot = Enumerable.Range(0, PoolSlots - 1).FirstOrDefault(s => Player1.GetPonyFromPool(s) == PonySelection.None, PoolSlots - 1);
            Player1.SetPonyInPoolSlotNumber(pony, slot);
        }
        Player1.SetPonyFormName(pony, data.GetName());
        Player1.SetPonyHP(pony, Player1.GetPonyHPMax());
        Player1.AutoAssignMoves(pony, filter: true);
    }

    public void MaxOutMoney() => Player1.SetBits((int)Math.Min((long)Player1.GetBits() + Globals.MAX_MONEY, Globals.MAX_MONEY));

    public void SwapAvatar() => Player1.HumanSelection = Player1.HumanSelection switch
    {
        HumanSelection.Kari => HumanSelection.Niko,
        HumanSelection.Niko => HumanSelection.Kari,
        var other => other,
    };

    public void DeleteEverything()
    {
        SaveManager.DeleteAllAdventureSlots();
        if (GameManager.IsRunning) GameManager.shared.LoadScene(Scenes.TitleScene);
    }

    public const string DumpFileName = "DebugFile.txt";

    /// <summary>Sends the save data as a report. The dump file is deleted again whatever the upload did.</summary>
    public bool EmailFiles()
    {
        try
        {
            if (!FileManager.SaveCustomFile(DumpFileName, "DebugFile", FileManager.GetAllSaveGameData())) return false;
            return ReportUpload.Post("Save Game Data", DumpFileName);
        }
        finally
        {
            FileManager.DeleteCustomFile(DumpFileName);
        }
    }
}

/// <summary>The battle's developer panel: forced moves, the log over the battle, and the log as a report.</summary>
public sealed class UI_DebugMenuBattle : Component
{
    public Logger? logger;
    public Battle.Engine.BattleManager? battleManager;

    public static string[] MoveOptions() =>
        ["None", .. DataManager.IsRunning ? DataManager.shared.MovesDataArray.Select(move => move.Move.ToString()) : []];

    protected override void OnStarted() => Logging_ToggleChanged(false);

    public void Logging_ToggleChanged(bool value) => logger?.ToggleUI(value);

    public void P1_ForceMove(string option)
    {
        if (battleManager is not null) battleManager.P1_Move_Overide = UI_DebugMenu.Parse<Moves>(option);
    }

    public void P2_ForceMove(string option)
    {
        if (battleManager is not null) battleManager.P2_Move_Overide = UI_DebugMenu.Parse<Moves>(option);
    }

    public bool EmailFiles() => logger is not null && ReportUpload.Post(logger.myLog);
}
