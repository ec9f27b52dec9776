using PonyTamer.Game.Battle.Engine;

namespace PonyTamer.Game.DevTools.Bot;

/// <summary>
/// What a bot run tries: it plans a queue of turns and plays one of them whenever the battle waits for the player. The base profile
/// plans every combination of the two sides' lists, first with player 1 attacking, then with player 1 defending.
/// </summary>
public class BattleBotProfile
{
    const double HPAndGPShare = 0.4;

    public bool ForceClearBuffsDebuffs;
    /// <summary>Restores HP and GP after every attack.</summary>
    public bool HealAfterAttack;
    [Kept]
    public bool LimitDamage;
    /// <summary>Cures maladies, removes states and clears the weather after every attack.</summary>
    public bool RestoreAfterAttack;
    public BattleBotPlayerConfiguration Player1Configuration = new() { Player = Player.P1 };
    public BattleBotPlayerConfiguration Player2Configuration = new() { Player = Player.P2 };

    public BattleBotPlayerData Player1Data { get; private set; } = new(Player.P1);
    public BattleBotPlayerData Player2Data { get; private set; } = new(Player.P2);
    public Queue<BattleBotActionData> Actions { get; private set; } = new();

    public virtual void ConfigureBattleBot()
    {
        Log.Info("Configuring Battle Bot");
        Player1Data = new(Player.P1);
        Player2Data = new(Player.P2);
        Actions = new();
    }

    public virtual void ConfigureBattleBotActions()
    {
        BattleBotPlayerConfiguration one = Player1Configuration, two = Player2Configuration;
        Plan(one.LevelsToAttackWith, two.LevelsToDefendWith, one.PoniesToAttackWith, two.PoniesToDefendWith, one.MovesToAttackWith, two.MovesToDefendWith);
        Plan(one.LevelsToDefendWith, two.LevelsToAttackWith, one.PoniesToDefendWith, two.PoniesToAttackWith, one.MovesToDefendWith, two.MovesToAttackWith);

        void Plan(int[] levels1, int[] levels2, PonySelection[] ponies1, PonySelection[] ponies2, Moves[] moves1, Moves[] moves2)
        {
            foreach (var (level1, level2, pony1, pony2) in Combinations(levels1, levels2, ponies1, ponies2))
            {
                foreach (Moves move1 in moves1)
                {
                    foreach (Moves move2 in moves2) AddBattleBotAction(new(new(Player.P1, pony1, level1, move1), new(Player.P2, pony2, level2, move2)));
                }
            }
        }
    }

    /// <summary>The levels and ponies of the attacking pass, outermost first.</summary>
    protected IEnumerable<(int Level1, int Level2, PonySelection Pony1, PonySelection Pony2)> AttackingCombinations() =>
        Combinations(Player1Configuration.LevelsToAttackWith, Player2Configuration.LevelsToDefendWith,
            Player1Configuration.PoniesToAttackWith, Player2Configuration.PoniesToDefendWith);

    static IEnumerable<(int, int, PonySelection, PonySelection)> Combinations(int[] levels1, int[] levels2, PonySelection[] ponies1,
        PonySelection[] ponies2) =>
        from level1 in levels1 from level2 in levels2 from pony1 in ponies1 from pony2 in ponies2 select (level1, level2, pony1, pony2);

    /// <summary>Once the battle scene stands.</summary>
    public virtual void ConfigureBattleManager()
    {
        Log.Info("Configuring Battle Manger");
        if (BattleManager.shared is not { } battle) return;
        battle.ForceClearBuffsDebuffs = ForceClearBuffsDebuffs;
        battle.RestoreHPAfterAttack = battle.RestoreGPAfterAttack = HealAfterAttack;
        battle.CureMaladyAfterAttack = battle.RemoveStatesAfterAttack = battle.ClearWeatherAfterAttack = RestoreAfterAttack;
    }

    /// <summary>Gives both sides every species and the head action's pony and level. Needs a plan that is not empty.</summary>
    public virtual void ConfigureGlobals()
    {
        Log.Info("Configuring Globals");
        BattleBotActionData first = Actions.Peek();
        SaveManager.ResetPlayerData();
        SaveManager.ResetUniversalData();
        foreach (BattleBotPlayerConfiguration configuration in (BattleBotPlayerConfiguration[])[Player1Configuration, Player2Configuration])
        {
            Player side = configuration.Player;
            PlayerCache cache = Globals.GetPlayerCache(side);
            BattleBotPlayerData head = first.Of(side);
            cache.HumanSelection = HumanSelection.Kari;
            cache.HumanName = side.ToString();
            cache.PonyName = "Pony " + side;
            ApplyLevel(cache, head.Level);
            foreach (PonySelection pony in Enum.GetValues<PonySelection>())
            {
                cache.SetPonySeen(pony);
                cache.SetPonyCaught(pony, CaptureGems.Capture_Gem);
                cache.AutoAssignMoves(pony);
                cache.ModifyPonyHP(pony, 99999);
                cache.ModifyGP(99999);
                cache.SetPonyFormName(pony, pony.ToString().Replace('_', '-'));
            }
            cache.AddPonyToPool(head.Pony);
            cache.AddPonyToParty(head.Pony);
        }
        BattleScene_Data[] arenas = DataManager.shared.BattleSceneDataAray;
        if (arenas.Length > 0) Globals.BattleLocation = arenas[Rng.Range(0, arenas.Length)].Location;
        (Player1Data.Pony, Player1Data.Level) = (first.Player1Data.Pony, first.Player1Data.Level);
        (Player2Data.Pony, Player2Data.Level) = (first.Player2Data.Pony, first.Player2Data.Level);
    }

    /// <summary>
    /// Before each planned turn, puts back what the last one took, as the profile's switches ask: the battle itself does not read
    /// them, and a run of a party of one would otherwise end at the first knock-out.
    /// </summary>
    public void Restore()
    {
        if (BattleManager.shared is not { } battle) return;
        foreach (Battle_PlayerData side in (Battle_PlayerData[])[battle.P1_BattleData, battle.P2_BattleData])
        {
            PlayerCache cache = side.PlayerCache;
            if (HealAfterAttack && !side.GetIsPonyKO())
            {
                cache.SetPonyHP(side.Species, cache.GetPonyHPMax());
                cache.ModifyGP(cache.GetPonyGPMax());
            }
            if (!RestoreAfterAttack) continue;
            side.CureMalady(stopShellAnimations: true);
            side.RemoveAllStates();
        }
        battle.UI_BattleHUD.UpdateUIProfile(false);
    }

    /// <summary>Plays the next planned turn.</summary>
    public virtual void RunBot()
    {
        Log.Info("Running Bot");
        if (BattleManager.shared is not { } battle || !Actions.TryDequeue(out BattleBotActionData? action)) return;
        foreach (BattleBotPlayerData planned in (BattleBotPlayerData[])[action.Player1Data, action.Player2Data])
        {
            Battle_PlayerData side = GetBattleManagerPlayerData(planned.Player);
            BattleBotPlayerData current = GetPlayerData(planned.Player);
            if (action.IsChangingLevel(current)) ApplyLevel(side.PlayerCache, planned.Level);
            if (action.IsSwappingPony(current)) SwapTo(battle, side, planned.Pony, ClearsPoolFirst);
            if (planned.Player == Player.P2 && action.IsUsingMove(current)) SelectMove(side, planned.Move);
            current.Update(planned);
        }
        battle.MoveButton_Clicked(action.Player1Data.Move);
        AfterPlayer1Submitted(battle.P1_BattleData);
    }

    /// <summary>A swap clears the party and then the pool, or the other way round.</summary>
    protected virtual bool ClearsPoolFirst => false;

    /// <summary>What a variant does to player 1's move once it is submitted.</summary>
    protected virtual void AfterPlayer1Submitted(Battle_PlayerData side) { }

    /// <summary>Player 2's move goes in directly; a variant may change it.</summary>
    protected virtual void SelectMove(Battle_PlayerData side, Moves move) => side.SelectMove(move);

    protected static void SwapTo(BattleManager battle, Battle_PlayerData side, PonySelection pony, bool poolFirst)
    {
        PlayerCache cache = side.PlayerCache;
        if (poolFirst) cache.ClearPonyPool();
        cache.ClearPonyParty();
        if (!poolFirst) cache.ClearPonyPool();
        cache.AddPonyToPool(pony);
        cache.AddPonyToParty(pony);
        battle.BringInPartyLead(side.Player);
    }

    /// <summary>The player's level may be capped; the HP, GP and BV levels come from the level asked for.</summary>
    protected static void ApplyLevel(PlayerCache cache, int level)
    {
        cache.SetLevel(level);
        int share = (int)Math.Floor(level * HPAndGPShare);
        (cache.HPLevel, cache.GPLevel, cache.BVLevel) = (share, share, level - 2 * share);
    }

    public void AddBattleBotAction(BattleBotActionData action) => Actions.Enqueue(action);

    public Battle_PlayerData GetBattleManagerPlayerData(Player player) =>
        BattleManager.shared?.GetBattlePlayerData(player) ?? throw new InvalidOperationException("No battle is running.");

    public BattleBotPlayerData GetPlayerData(Player player) => player == Player.P1 ? Player1Data : Player2Data;

    public bool CheckIfBotHasMoreActions() => Actions.Count > 0;

    public int GetBotActionsCount() => Actions.Count;
}
