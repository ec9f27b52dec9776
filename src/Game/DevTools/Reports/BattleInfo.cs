/*
 * Collects what happened in a battle and turns it into reports on request. A turn is written in a
 * fixed order: StartTurn, AddTurnInfo for a player, the setters for that player, then EndTurn,
 * which files the turn. BattleRecorder makes these calls once per played turn. Per-turn facts go
 * into the player's BattleTurnInfo, while names, levels and equipment are held once per player for
 * the whole battle. GenerateUniversalReport hands both to BattleTurnReport and leaves the record
 * unchanged.
 */
namespace PonyTamer.Game.DevTools.Reports;

/// <summary>The record of one battle, turn by turn, for the battle report panel.</summary>
public sealed class BattleInfo
{
    /// <summary>
    /// Finished turns in the order played; a turn's position here equals the turnIndex of its
    /// entries.
    /// </summary>
    public readonly List<Dictionary<Player, BattleTurnInfo>> turnInfos = [];
    /// <summary>
    /// Null between turns, and then the per-turn setters throw.
    /// </summary>
    public Dictionary<Player, BattleTurnInfo>? currentTurn;
    /// <summary>
    /// This and the dictionaries below keep one value per player, not per turn: a later call
    /// replaces the earlier value.
    /// </summary>
    public readonly Dictionary<Player, BattleEquips> battleEquips = [];
    public readonly Dictionary<Player, HealthCaps> healthCaps = [];
    public readonly Dictionary<Player, string> playerNames = [], ponyNames = [];
    public readonly Dictionary<Player, int> playerLevels = [], gpLevels = [];

    /// <summary>
    /// A turn still open is dropped, not filed, so EndTurn has to come first.
    /// </summary>
    public void StartTurn() => currentTurn = [];

    public void AddTurnInfo(Player player)
    {
        // Opens a turn if StartTurn was not called.
        currentTurn ??= [];
        // The open turn is not yet in turnInfos, so the count is its zero-based index: after two
        // finished turns it is 2, for both players. A second call for the same player replaces the
        // entry and loses what was written to it.
        currentTurn[player] = new BattleTurnInfo { player = player, turnIndex = turnInfos.Count };
    }

    public void EndTurn()
    {
        if (currentTurn is not null) turnInfos.Add(currentTurn);
        // Clearing it keeps a second EndTurn from filing the same turn twice.
        currentTurn = null;
    }

    /// <summary>
    /// Leaves out the turn in progress.
    /// </summary>
    public int GetNumberOfTurns() => turnInfos.Count;

    public void SetBattleEquipForPlayer(Player player, BattleEquips equip) => battleEquips[player] = equip;
    [Kept]
    public void SetHealthEquipForPlayer(Player player, HealthCaps cap) => healthCaps[player] = cap;
    public void SetNameForPlayer(Player player, string name) => playerNames[player] = name;
    public void SetPonyNameForPlayer(Player player, string name) => ponyNames[player] = name;
    public void SetLevelForPlayer(Player player, int level) => playerLevels[player] = level;
    public void SetGPLevel(Player player, int level) => gpLevels[player] = level;

    /// <summary>The entry of the turn in progress; the setters below write into it.</summary>
    BattleTurnInfo Entry(Player player) =>
        currentTurn?.GetValueOrDefault(player) ?? throw new InvalidOperationException($"No turn entry for {player}: call StartTurn and AddTurnInfo first.");

    /// <summary>
    /// The flag setters without a value can raise a flag but not lower it; a new entry from
    /// AddTurnInfo starts afresh.
    /// </summary>
    public void SetAttacksFirst(Player player) => Entry(player).attackedFirst = true;
    [Kept]
    public void SetMoveActivatedWeather(Player player) => Entry(player).moveActivatedWeather = true;
    public void SetMoveMissed(Player player) => Entry(player).moveMissed = true;
    [Kept]
    public void SetMoveActivatedPonyState(Player player) => Entry(player).moveActivatedPonyState = true;
    [Kept]
    public void SetMoveAppliedMalady(Player player) => Entry(player).moveAppliedMalady = true;

    public void SetSelectionOption(Player player, BattleTurnInfo.Option option) => Entry(player).turnOption = option;
    public void SetMoveData(Player player, Moves_Data? move) => Entry(player).moveData = move;
    /// <summary>
    /// BattleRecorder passes healing as a negative number: a turn that heals 30 and deals nothing
    /// is stored as -30.
    /// </summary>
    public void SetTotalDamageDealt(Player player, int damage) => Entry(player).totalDamageDealt = damage;
    [Kept]
    public void SetRecoilDamage(Player player, int damage) => Entry(player).recoilDamage = damage;
    [Kept]
    public void SetVariedDamageDealt(Player player, int damage) => Entry(player).variedDamage = damage;
    public void SetDefendingPony(Player player, Pony_Data? pony) => Entry(player).defendingPonyData = pony;
    public void SetDefendingPlayer(Player player, Player defender) => Entry(player).defendingPlayer = defender;
    public void SetAttackingPonyKOed(Player player, bool knockedOut) => Entry(player).ponyKOed = knockedOut;
    public void SetDefendingPonyKOed(Player player, bool knockedOut) => Entry(player).defendingPonyKOed = knockedOut;
    public void SetActiveWeather(Player player, Weather weather) => Entry(player).activeWeather = weather;
    [Kept]
    public void SetWeatherDamage(Player player, int damage) => Entry(player).weatherDamage = damage;
    public void SetMultiAttackHitAmount(Player player, int hits) => Entry(player).multiAttackHitAmount = hits;
    public void SetMalady(Player player, Maladies malady) => Entry(player).malady = malady;
    [Kept]
    public void SetMaladyDamage(Player player, int damage) => Entry(player).maladyDamage = damage;
    /// <summary>
    /// BattleRecorder skips this call when the matchup is negative, so the entry then keeps its
    /// initial factor.
    /// </summary>
    public void SetClassMatchUpFactor(Player player, float factor) => Entry(player).classMatchUpFactor = factor;
    [Kept]
    public void SetWeatherFactor(Player player, float factor) => Entry(player).weatherFactor = factor;
    [Kept]
    public void SetStatesFactor(Player player, float factor) => Entry(player).statesFactor = factor;
    [Kept]
    public void SetMaladyFactor(Player player, float factor) => Entry(player).maladyFactor = factor;
    [Kept]
    public void SetBattleEquipFactor(Player player, float factor) => Entry(player).battleEquipFactor = factor;
    public void SetCritcialFactor(Player player, float factor) => Entry(player).criticalFactor = factor;
    public void SetStatStageValue(Player player, StatStage stage, int value) => Entry(player).statStages[stage] = value;
    public void SetStatStageFactor(Player player, StatStage stage, float factor) => Entry(player).SetStatStageFactor(stage, factor);

    /// <summary>The entry keeps its own copy of the states, so that later changes to the battle's list do not rewrite the report.</summary>
    public void SetPonyStates(Player player, IEnumerable<PonyStates> states) => Entry(player).ponyStates = [.. states];

    public void SetAttackingPony(Player player, Pony_Data pony)
    {
        // Fetched first, so that a missing entry throws before the player's cache is consulted.
        BattleTurnInfo entry = Entry(player);
        PlayerCache cache = Globals.GetPlayerCache(player);
        entry.attackingPonyData = pony;
        // The group, value and party slot are read from the cache now and stored, so call this
        // while the cache still reflects the turn being recorded.
        entry.bvGroup = cache.GetPonySelectedBVGroup(pony.PonySelection);
        entry.bvValue = cache.BVLevel * Globals.BV_PER_BVLEVEL;
        entry.attackingPonyPartyIndex = cache.GetPonyPartySlotNumber(pony.PonySelection);
    }

    /// <summary>One report for each finished turn, and one for the turn in progress, if any; nothing before the first entry.</summary>
    public BattleTurnReport[] GenerateUniversalReport()
    {
        // A turn opened by StartTurn but given no entries does not count when nothing has
        // finished.
        if (turnInfos.Count == 0 && currentTurn is not { Count: > 0 }) return [];
        // A copy, so that adding the open turn does not file it in turnInfos.
        List<Dictionary<Player, BattleTurnInfo>> turns = [.. turnInfos];
        if (currentTurn is { } open) turns.Add(open);
        // Each report also receives the turn after it: of three turns, the first gets the second,
        // the second gets the third, and the last gets null.
        return [.. turns.Select((turn, index) => BattleTurnReport.Of(this, turn, index + 1 < turns.Count ? turns[index + 1] : null))];
    }
}
