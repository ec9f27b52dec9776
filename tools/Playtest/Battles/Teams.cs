namespace PonyTamer.Playtest.Battles;

/// <summary>Fills the players' records directly, without the team builder.</summary>
public static class Teams
{
    const int Level = 50;

    /// <summary>A healthy party as a versus match at parity 50 fields it, each pony with moves drawn from its own.</summary>
    public static PlayerCache Field(Player player, params PonySelection[] party)
    {
        PlayerCache team = Globals.GetPlayerCache(player);
        team.ResetData();
        team.HumanName = player == Player.P1 ? "Robin" : "Wren";
        team.SetLevel(Level);
        (team.HPLevel, team.BVLevel, team.GPLevel) = (18, 16, 16);
        team.ClearPonyPool();
        team.ClearPonyParty();
        foreach (Pony_Data pony in party.Select(DataManager.shared.GetPonyData).OfType<Pony_Data>())
        {
            Moves[] moves = TamerBattleSetup.RandomMovesForPonyData(pony, allowCheating: false, Level, isWildEncounter: false);
            new PonyPreset(pony.PonySelection, TamerBattleSetup.RandomizedBVGroup(player), moves, pony.Ability).AddTo(team);
            team.AddPonyToParty(pony.PonySelection);
        }
        team.SetGP(team.GetPonyGPMax());
        return team;
    }

    /// <summary>Any three species, with any of their abilities and forms, any equip and any capsule.</summary>
    public static void Draw(Player player)
    {
        DataManager catalogue = DataManager.shared;
        List<Pony_Data> ponies = [.. catalogue.PonyDataArray];
        ponies.Shuffle();
        // All forms of Zuzarora share one place in the pool.
        Pony_Data[] party = [.. ponies.DistinctBy(pony => Globals.IsZuzaroraForm(pony.PonySelection) ? default : pony.PonySelection).Take(3)];
        PlayerCache team = Field(player, [.. party.Select(pony => pony.PonySelection)]);
        foreach (Pony_Data pony in party)
        {
            team.SetBattleAbility(Rng.Range(0, 2) == 0 ? pony.Ability : pony.AbilityAlpha, pony.PonySelection);
            team.ChromaPoniesActive[(int)pony.PonySelection] = Rng.Range(0, 10) == 0;
            team.UltraPoniesUnlocked[(int)pony.PonySelection] = pony.HasUltraForm();
        }
        team.BattleEquip = catalogue.BattleEquipsDataArray.RandomOrDefault()?.BattleEquip ?? BattleEquips.None;
        team.Versus_HealthEquip = catalogue.HealthCapsDataArray.RandomOrDefault()?.HealthItem ?? HealthCaps.None;
        team.AddToInventory(team.Versus_HealthEquip);
    }
}
