namespace PonyTamer.Playtest.Battles;

/// <summary>One versus battle between random teams, with random choices for the player. Its seed decides all of it.</summary>
public sealed class RandomBattle(Driver driver, int seed)
{
    /// <summary>A frame this long gets through most waits in one step.</summary>
    public const float CoarseFrame = 0.5f;

    const int MostTurns = 300;

    readonly Random whims = new(seed);
    readonly List<string> story = [];

    public HashSet<Moves> MovesUsed { get; } = [];
    public HashSet<BattleAbilities> AbilitiesSeen { get; } = [];
    public HashSet<MoveEffect_Data> EffectsFired { get; } = [];
    public int Turns { get; private set; }
    public Player Winner { get; private set; }

    /// <summary>A line for each turn.</summary>
    public string Story => string.Join('\n', story);

    public void Fight()
    {
        driver.UntilSettled();
        Rng.Seed(seed);
        Teams.Draw(Player.P1);
        Teams.Draw(Player.P2);
        Globals.GetBattleRules().AIDifficulty = Rng.Range(1, 4);
        Globals.BattleLocation = DataManager.shared.BattleSceneDataAray.RandomOrDefault()?.Location ?? BattleLocations.Meadow;
        BattleManager battle = driver.EnterBattle();
        // Whatever the last battle's scene drew on its way out must not change this one.
        Rng.Seed(seed);
        battle.EffectSucceeded = effect => EffectsFired.Add(effect);

        while (driver.UntilChoice(battle))
        {
            CheckLimits();
            CheckStage(battle);
            if (battle.turn > MostTurns) throw driver.Failure($"Stalled: no result after {MostTurns} turns");
            Choose(battle);
            story.Add($"{battle.turn}: {Note(battle.P1_BattleData)} | {Note(battle.P2_BattleData)} | {battle.CurrentWeather?.WeatherEnum}");
        }
        CheckLimits();
        Turns = battle.turn - 1;
        Winner = battle.Result == Globals.BattleAdventureCache.BattleResult.Won ? Player.P1 : Player.P2;
    }

    string Note(Battle_PlayerData side)
    {
        MovesUsed.Add(side.SelectedMove?.Move ?? Moves.None);
        AbilitiesSeen.Add(side.BattleAbility);
        string choice = side.SelectedMove?.Move.ToString() ?? side.SelectedHealthCap?.Name ?? "";
        return $"{side.Species} ({side.BattleAbility}, {side.PlayerCache.BattleEquip}) {side.HP} HP {side.PlayerCache.CurrentGP} GP "
            + $"[{side.Malady?.Malady} {string.Join(' ', side.GetPonyStates())}] {(side.WillSwap ? "swaps, " : "")}{choice}";
    }

    void CheckLimits()
    {
        foreach (PlayerCache team in (PlayerCache[])[Globals.player1, Globals.player2])
        {
            bool isSound = team.CurrentGP >= 0 && team.CurrentGP <= team.GetPonyGPMax()
                && team.GetParty().All(pony => team.GetPonyHP(pony) >= 0 && team.GetPonyHP(pony) <= team.GetPonyHPMax());
            if (!isSound) throw driver.Failure($"The HP or GP of {team.player} is outside its limits");
        }
    }

    /// <summary>Between turns, nothing of the last one may be left standing.</summary>
    void CheckStage(BattleManager battle)
    {
        foreach (Battle_PlayerData side in (Battle_PlayerData[])[battle.P1_BattleData, battle.P2_BattleData])
        {
            if (side.GetIsPonyKO()) throw driver.Failure($"The pony of {side.Player} fights on without HP");
            if (side.BattlePony is not { } pony || pony.Node.Position != side.PonyPosition?.Position || pony.playCustomAnimation)
                throw driver.Failure($"The pony of {side.Player} is not back at rest");
            bool isShown = pony.spr_Pony.View?.Color.A > 0;
            if (isShown != side.GetIsVisible()) throw driver.Failure($"The pony of {side.Player} is {(isShown ? "shown" : "hidden")}, against its states");
        }
        if (battle.P1_Pony.tran_MoveParent.Children.Count > 0 || battle.Spr_Tint is { Sprite: not null, Color.A: > 0 })
            throw driver.Failure("A move's animation has outlived its turn");
    }

    void Choose(BattleManager battle)
    {
        Battle_PlayerData side = battle.P1_BattleData;
        PlayerCache team = side.PlayerCache;
        if (OneIn(8) && team.GetInventoryAmmount(team.Versus_HealthEquip) > 0
            && DataManager.shared.GetHealthCapsData(team.Versus_HealthEquip) is { } capsule
            && Array.Find(team.GetParty(), pony => capsule.HealthCapEffectData.CheckIfItemCanBeUsed(pony, Player.P1)) is not 0 and var patient)
        {
            battle.SetHealthCapData(capsule, patient);
            return;
        }

        if (OneIn(8) && !side.HasState(PonyStates.TrappedStareDown)) battle.SetNextPartyIndex(Player.P1);
        PonySelection fighter = side.WillSwap ? team.GetPonyFromParty(side.PartyIndexToSwapTo) : side.Species;
        if (!side.WillSwap) side.PartyIndexToSwapTo = Battle_PlayerData.Unset;
        side.GoUltra = OneIn(6) && !side.WentUltra && team.GetUltraUnlocked(fighter);
        Moves[] affordable =
        [
            .. new[] { MoveGroup.Lite, MoveGroup.Heavy, MoveGroup.Status, MoveGroup.Tutor }
                .Select(group => team.GetMoveFromMoveSlot(fighter, group))
                .Where(move => move != Moves.None && DataManager.shared.PeekMoveData(move)?.GP <= team.CurrentGP)
                .DefaultIfEmpty(Moves.Tackle),
        ];
        battle.MoveButton_Clicked(affordable[whims.Next(affordable.Length)]);
    }

    bool OneIn(int odds) => whims.Next(odds) == 0;
}
