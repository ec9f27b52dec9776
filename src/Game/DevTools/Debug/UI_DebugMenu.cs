using PonyTamer.Game.Menus;
using PonyTamer.Game.Overworld;

namespace PonyTamer.Game.DevTools.Debug;

/// <summary>
/// The developer's menu: it changes player 1's record of the running game at once. Each operation that a drop-down drives takes the
/// text of its selected option. The changes reach the disk at the game's next save point, except deleting everything.
/// </summary>
public sealed class UI_DebugMenu : Component
{
    const int PoolSlots = 6;

    /// <summary>The lowest species that can go Ultra: below it are None and the partner's forms.</summary>
    const PonySelection FirstUltraSpecies = PonySelection.Simber;

    public Toggle? toggle_DeveloperVision;
    public DropDown? dropdown_WarpTo, dropdown_TriggerEvent, dropdown_Malady, dropdown_SeePonies, dropdown_CatchPonies, dropdown_AlphaPonies;
    [Kept]
    public DropDown? dropdown_ChromaPonies, dropdown_UltraPonies, dropdown_AddPonies, dropdown_SetRank;
    public Slider? slider_HPLevel, slider_BVLevel, slider_GPLevel, slider_Level;
    public TavikText? txt_HPLevel, txt_BVLevel, txt_GPLevel, txt_Level;
    public View? view_CustomizeMenu, view_PauseMenu;

    /// <summary>The copy on the title menu, which writes the universal progress.</summary>
    public bool IsMainMenu;

    static PlayerCache Player1 => Globals.player1;

    View? OwnView => Node.Get<View>();

    /// <summary>Reads a drop-down's option as a value; a text that names none gives None.</summary>
    public static T Parse<T>(string option) where T : struct, Enum => Enum.TryParse(option.Trim(), out T value) ? value : default;

    public static string[] SpeciesOptions() => [.. CatalogueSpecies().Select(p => p.ToString())];

    static IEnumerable<PonySelection> CatalogueSpecies() =>
        DataManager.IsRunning ? DataManager.shared.PonyDataArray.Select(p => p.PonySelection) : [];

    public void View_Show() => Refresh();

    public void Refresh()
    {
        SetSlider(slider_HPLevel, Globals.MAX_HP_LEVEL, Player1.HPLevel);
        SetSlider(slider_BVLevel, Globals.MAX_BV_LEVEL, Player1.BVLevel);
        SetSlider(slider_GPLevel, Globals.MAX_GP_LEVEL, Player1.GPLevel);
        SetSlider(slider_Level, Globals.MAX_PONY_LEVEL, Player1.Level);
        ShowLevels();
        if (dropdown_AddPonies is { } add) add.Options = SpeciesOptions();
    }

    static void SetSlider(Slider? slider, int max, int value)
    {
        if (slider is null) return;
        (slider.Min, slider.Max, slider.Value) = (0, max, value);
    }

    void ShowLevels()
    {
        SetText(txt_HPLevel, $"HP Level: ({Player1.HPLevel})");
        SetText(txt_BVLevel, $"BV Level: ({Player1.BVLevel})");
        SetText(txt_GPLevel, $"GP Level: ({Player1.GPLevel})");
        SetText(txt_Level, $"Level: {Player1.Level}");
    }

    static void SetText(TavikText? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    void HideOwnView() => OwnView?.Hide();

    public void ToggleDeveloperVision(bool value)
    {
        Globals.DebugModeDeveloperVision = value;
        SceneLoader.Find(AreaManager.NodeName)?.Get<AreaManager>()?.UpdateDebugLayers(value);
    }

    /// <summary>Switches to the battle scene. Without the scene switcher, or without a party on both sides, nothing happens.</summary>
    public void OpenBattleTestScene()
    {
        if (Globals.player1.GetPartySize() == 0 || Globals.player2.GetPartySize() == 0)
        {
            Log.Warning("UI_DebugMenu: a battle needs a party on both sides.");
            return;
        }
        SwitchTo(Scenes.BattleScene);
    }

    /// <summary>The adventure's pause menu stops the clock, and a switch plays its transition in scaled time: the clock runs again first.</summary>
    static void SwitchTo(Scenes scene)
    {
        if (!GameManager.IsRunning) return;
        Clock.TimeScale = 1;
        GameManager.shared.LoadScene(scene);
    }

    public void OpenCustomizePony()
    {
        view_CustomizeMenu?.Show();
        HideOwnView();
    }

    public void WarpToLocation() => HideOwnView();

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
        // Set, not taken from the maximum: a pony already below full health would be left at 0 HP, and the peril would be a wipe-out.
        Player1.SetPonyHP(first, 1);
        foreach (PonySelection pony in Pool(1)) Player1.ModifyPonyHP(pony, -999999);
    }

    public void RestoreGP() => Player1.ModifyGP(9999);

    public void DepleteGP() => Player1.ModifyGP(-9999);

    public void SetHPLevel(int value)
    {
        Player1.LevelUpHp(value - Player1.HPLevel);
        ShowLevels();
    }

    public void SetBVLevel(int value)
    {
        Player1.LevelUpBV(value - Player1.BVLevel);
        ShowLevels();
    }

    public void SetGPLevel(int value)
    {
        Player1.LevelUpGP(value - Player1.GPLevel);
        ShowLevels();
    }

    public void SetLevel(int value)
    {
        Globals.LevelUpPony(value - Player1.Level);
        ShowLevels();
        foreach (PonySelection pony in Pool()) Player1.AutoAssignMoves(pony, filter: true);
    }

    public void BoostEXP()
    {
        Player1.SetEXP(900);
        Refresh();
    }

    /// <summary>The adventure's own experience and level-up presentation, for a thousand points.</summary>
    public void LevelUp()
    {
        HideOwnView();
        WorldSceneManager.shared?.AddEXP(1000);
    }

    IEnumerable<PonySelection> Chosen(string option) =>
        (option == "All" ? CatalogueSpecies() : [Parse<PonySelection>(option)]).Where(p => p != PonySelection.None);

    void SeeAndCatch(PonySelection pony)
    {
        Player1.SetPonySeen(pony);
        Player1.SetPonyCaught(pony, CaptureGems.Capture_Gem);
    }

    public void CatchPony(string option)
    {
        foreach (PonySelection pony in Chosen(option))
        {
            if (IsMainMenu) SaveManager.UniversalCache.SetPonyCaught(pony);
            else SeeAndCatch(pony);
        }
    }

    /// <summary>The Alpha list's options carry a prefix before the species, as in "Alpha_Poni-Bot".</summary>
    public void UnlockAlphaPony(string option)
    {
        string species = option == "All" ? option : AlphaOptionSpecies(option);
        foreach (PonySelection pony in Chosen(species))
        {
            SeeAndCatch(pony);
            Player1.SetPonyAlphaUnlocked(pony);
        }
    }

    public static string AlphaOptionSpecies(string option)
    {
        int cut = option.IndexOf('_');
        return (cut < 0 ? option : option[(cut + 1)..]).Replace('-', '_').Trim();
    }

    public void UnlockChromaPony(string option)
    {
        foreach (PonySelection pony in Chosen(option))
        {
            SeeAndCatch(pony);
            if (option == "All") Player1.SetPonyChromaSeen(pony);
            Player1.SetPonyChromaUnlocked(pony);
        }
    }

    public void AddChromaScale() => Player1.AddToInventory(ItemCapsules.Chroma_Scale);

    public void UnlockUltraPony(string option)
    {
        foreach (PonySelection pony in Chosen(option))
        {
            if (pony < FirstUltraSpecies || DataManager.shared.GetPonyData(pony) is not { PrimaryClass: not MoveClass.Basic }) continue;
            if (IsMainMenu)
            {
                SaveManager.UniversalCache.SetUltraUnlocked(pony);
                continue;
            }
            SeeAndCatch(pony);
            Player1.SetPonyUltraUnlocked(pony);
        }
    }

    /// <summary>Into the first empty pool slot of the first five, else in place of the sixth.</summary>
    public void AddPonyToParty(string option)
    {
        PonySelection pony = Parse<PonySelection>(option);
        if (pony == PonySelection.None || !DataManager.IsRunning || DataManager.shared.GetPonyData(pony) is not { } data) return;
        SeeAndCatch(pony);
        if (!Player1.GetPonyIsInPool(pony))
        {
            int slot = Enumerable.Range(0, PoolSlots - 1).FirstOrDefault(s => Player1.GetPonyFromPool(s) == PonySelection.None, PoolSlots - 1);
            Player1.SetPonyInPoolSlotNumber(pony, slot);
        }
        Player1.SetPonyFormName(pony, data.GetName());
        Player1.SetPonyHP(pony, Player1.GetPonyHPMax());
        Player1.AutoAssignMoves(pony, filter: true);
    }

    static IEnumerable<Moves> TutorMoves() =>
        DataManager.IsRunning ? DataManager.shared.MovesDataArray.Where(move => move.IsMoveTutor).Select(move => move.Move) : [];

    public void GetAllItems()
    {
        DataManager data = DataManager.shared;
        if (IsMainMenu)
        {
            foreach (BattleEquips_Data equip in data.BattleEquipsDataArray) SaveManager.UniversalCache.AddToInventory(equip.BattleEquip);
            foreach (Moves move in TutorMoves()) SaveManager.UniversalCache.AddToInventory(move);
            return;
        }
        foreach (BattleEquips_Data equip in data.BattleEquipsDataArray) Player1.AddToInventory(equip.BattleEquip, Globals.MAX_ITEMS_BATTLEEQUIP);
        foreach (CaptureGems_Data gem in data.CaptureGemsDataArray) Player1.AddToInventory(gem.CaptureGem, Globals.MAX_ITEMS_CAPTUREGEMS);
        foreach (HealthCaps_Data capsule in data.HealthCapsDataArray) Player1.AddToInventory(capsule.HealthItem, Globals.MAX_ITEMS_HEALTHCAPS);
        foreach (ItemCaps_Data item in data.ItemCapsDataArray) Player1.AddToInventory(item.ItemCapsule, Globals.MAX_ITEMS_ITEMCAPS);
        foreach (Moves move in TutorMoves()) Player1.AddToInventory(move, Globals.MAX_ITEMS_MOVETUTOR);
    }

    /// <summary>Fills up whatever the player owns at least one of.</summary>
    public void RefillItems()
    {
        foreach (BattleEquips equip in Enum.GetValues<BattleEquips>().Where(e => Player1.GetInventoryAmmount(e) > 0))
            Player1.AddToInventory(equip, Globals.MAX_ITEMS_BATTLEEQUIP);
        foreach (CaptureGems gem in Enum.GetValues<CaptureGems>().Where(g => Player1.GetInventoryAmmount(g) > 0))
            Player1.AddToInventory(gem, Globals.MAX_ITEMS_CAPTUREGEMS);
        foreach (HealthCaps capsule in Enum.GetValues<HealthCaps>().Where(h => Player1.GetInventoryAmmount(h) > 0))
            Player1.AddToInventory(capsule, Globals.MAX_ITEMS_HEALTHCAPS);
        foreach (ItemCapsules item in Enum.GetValues<ItemCapsules>().Where(i => Player1.GetInventoryAmmount(i) > 0))
            Player1.AddToInventory(item, Globals.MAX_ITEMS_ITEMCAPS);
        foreach (Moves move in TutorMoves().Where(m => Player1.GetInventoryAmmount(m) > 0)) Player1.AddToInventory(move, Globals.MAX_ITEMS_MOVETUTOR);
    }

    public void UnlockAllTravelMoves()
    {
        if (!DataManager.IsRunning) return;
        foreach (TravelMoves_Data move in DataManager.shared.TravelMovesDataArray) Player1.SetTravelMoveUnlocked(move.TravelMove);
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
        SwitchTo(Scenes.TitleScene);
    }

    public void ActivatePintoMap() => ShowWorldMap(town: true);

    public void ActivateMainMap() => ShowWorldMap(town: false);

    /// <summary>Only where a world map screen exists, shown or not.</summary>
    void ShowWorldMap(bool town)
    {
        if (SceneLoader.Find<UI_WorldMap>(includeInactive: true) is not { } map) return;
        if (town) map.ActivatePintoMap();
        else map.ActivateMainMap();
        HideOwnView();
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
