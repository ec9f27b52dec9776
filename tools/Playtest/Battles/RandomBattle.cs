namespace PonyTamer.Playtest.Battles;

/// <summary>One versus battle between random teams, with random choices for the player. Its seed decides all of it.</summary>
public sealed class RandomBattle(Driver driver, int seed)
{
    /// <summary>A frame this long gets through most waits in one step.</summary>
    public const float CoarseFrame = 0.5f;

    // Now and then two last ponies heal faster than they can hurt each other. A player would quit.
    const int MostTurns = 300;

    readonly Random whims = new(seed);
    readonly List<string> story = [];

    public HashSet<Moves> MovesUsed { get; } = [];
    public HashSet<BattleAbilities> AbilitiesSeen { get; } = [];
    public HashSet<MoveEffect_Data> EffectsFired { get; } = [];
    public int Turns { get; private set; }
    public bool IsConceded { get; private set; }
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
            IsConceded = battle.turn > MostTurns;
            if (IsConceded) battle.KillAllPlayer1();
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
            bool isShown = pony.spr_Pony.View?.Color.A > 0 && pony.spr_Pony.Node.Position.Y < 1;
            if (isShown != side.GetIsVisible())
                throw driver.Failure($"The pony of {side.Player} is {(isShown ? "shown" : "hidden")}, against its states");
        }
        if (battle.P1_Pony.tran_MoveParent.Children.Count > 0 || battle.Spr_Tint is { Sprite: not null, Color.A: > 0 })
            throw driver.Failure("A move's animation has outlived its turn");
    }

    /// <summary>Goes through the screen's own buttons, so that only what a player could choose is chosen.</summary>
    void Choose(BattleManager battle)
    {
        UI_BattleHUD screen = battle.UI_BattleHUD;
        if (!screen.p1_Obj_ActionSelect.Active) throw driver.Failure("The battle waits for a choice, but offers none");
        if (OneIn(8) && screen.btn_bag.Interactable && UseCapsule(screen)) return;

        screen.Fight_Click();
        battle.Fight_Clicked();
        Button neighbour = (OneIn(2) ? screen.p1_NextPony : screen.p1_PrevPony).btn_NextMove;
        if (OneIn(8) && CanPress(neighbour)) neighbour.Click();
        Button ultra = screen.GoUltraButton.InactiveButton.MainButton;
        bool asksForUltra = OneIn(6) && CanPress(ultra);
        if (asksForUltra) ultra.Click();
        if (PickMove(battle)) return;

        // The extras have left too little GP for any move.
        screen.LeaveUltra_Click();
        while (battle.P1_BattleData.WillSwap) screen.NextPony_Click();
        if (!PickMove(battle)) throw driver.Failure("No move can be chosen");
    }

    static bool CanPress(Button button) => button.Interactable && button.Node.ActiveInTree;

    static bool UseCapsule(UI_BattleHUD screen)
    {
        if (DataManager.shared.GetHealthCapsData(Globals.player1.Versus_HealthEquip) is not { } capsule) return false;
        var patient = Array.Find(Globals.player1.GetParty(), pony => capsule.HealthCapEffectData.CheckIfItemCanBeUsed(pony, Player.P1));
        if (patient != PonySelection.None) screen.OnSelectHealthCap(capsule, patient);
        return patient != PonySelection.None;
    }

    bool PickMove(BattleManager battle)
    {
        int[] slots = [0, 1, 2, 3];
        whims.Shuffle(slots);
        foreach (int slot in slots)
        {
            // One tap selects a move and the next confirms it, if it can be paid for.
            for (int tap = 0; tap < 2; tap++)
            {
                battle.UI_BattleHUD.p1_Moveset.MoveButton_Click(slot);
                if (battle.P1_BattleData.SelectedMove is not null) return true;
            }
        }
        return false;
    }

    bool OneIn(int odds) => whims.Next(odds) == 0;
}
