namespace PonyTamer.Playtest.Battles;

/// <summary>A battle between two fixed teams, for looking at the battle screen.</summary>
public static class Sparring
{
    /// <summary>Simber, Mauss and Shyshock against Orscina, Skullna and Drexaroc; or against Orscina alone, in the wild.</summary>
    /// <param name="prepare">Changes the two records before the battle reads them.</param>
    public static BattleManager Spar(this Driver driver, Globals.BattleAdventureCache? handOff = null, Action? prepare = null)
    {
        driver.UntilSettled();
        Teams.Field(Player.P1, PonySelection.Simber, PonySelection.Mauss, PonySelection.Shyshock);
        if (handOff is { IsChallenger: false }) Teams.Field(Player.P2, PonySelection.Orscina);
        else Teams.Field(Player.P2, PonySelection.Orscina, PonySelection.Skullna, PonySelection.Drexaroc);
        Globals.player1.SetPonyUltraUnlocked(PonySelection.Simber);
        Globals.player1.AddToInventory(ItemCapsules.Ultra_Ring);
        Globals.player1.Versus_HealthEquip = DataManager.shared.HealthCapsDataArray[1].HealthItem;
        prepare?.Invoke();
        return driver.EnterBattle(handOff);
    }

    public static Globals.BattleAdventureCache Adventure(bool isChallenger) => new()
    {
        IsChallenger = isChallenger,
        BattlePreset = new() { CanRunFromBattle = true, level = 50 },
        BattleSceneData = DataManager.shared.GetBattleSceneData(BattleLocations.Meadow),
        GeneralSettings = new(),
    };
}
