/*
 * Derives a pony's fighting numbers and the rewards of a battle. CalculateStat takes the species
 * value, adds BV points and passes level and stage on to CalculateBaseStat, which holds the
 * formula; the other overloads fetch those inputs from a player's record or battle side. Stages
 * come from the running battle, so outside one they count as 0 and the priority as its default.
 * HP, GP, experience and bits have small formulas of their own, and FormulaIsValid tries an
 * authored formula out on a blank side.
 */
namespace PonyTamer.Game.Battle.Rules;

/// <summary>
/// The battle arithmetic; this file has stats, priority and rewards. Everything is single precision and the brackets matter:
/// results are compared with exact thresholds and cut to whole numbers.
/// </summary>
public static partial class CalculationsManager
{
    /// <summary>
    /// The index of stage 0. Both tables below need this many entries on either side of it, 13 in
    /// all.
    /// </summary>
    const int TableCentre = 6;
    const int LevelWithoutExperience = 50;
    const int SwapPriority = -1;
    const int DefaultPriority = 1;

    /// <summary>
    /// Stage 0 is the 1 in the middle: stage 1 gives 1.5, stage -1 gives 0.85 and the ends 4 and
    /// 0.25.
    /// </summary>
    static readonly float[] StageMultipliers = [0.25f, 0.33f, 0.5f, 0.66f, 0.75f, 0.85f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4];
    static readonly float[] AccuracyMultipliers = [0.33f, 0.44f, 0.55f, 0.66f, 0.77f, 0.88f, 1, 1.11f, 1.22f, 1.33f, 1.44f, 1.55f, 1.66f];

    /// <summary>A species stat with the player's level, BV points and, in a battle, its stage.</summary>
    public static float CalculateStat(StatStage stat, Pony_Data ponyData, Player player)
    {
        var record = Globals.GetPlayerCache(player);
        var species = ponyData.PonySelection;
        // An active ultra form brings its own species value, so the form is looked up before the
        // stat.
        int value = ponyData.GetStatValue(stat, record.GetUltraIsActive(species));
        return CalculateBaseStat(value, BVPoints(stat, species, record), record.Level, GetStatStageValue(stat, ponyData, player));
    }

    /// <summary>The BV points that the species' group gives the stat: the player's bonus when the group covers it, else 0.</summary>
    public static int BVPoints(StatStage stat, PonySelection species, PlayerCache record) =>
        Covers(record.GetPonySelectedBVGroup(species), GetBVForStatStage(stat)) ? CalculateBVValue(record) : 0;

    public static float CalculateStat(StatStage stat, Battle_PlayerData playerData) =>
        CalculateStat(stat, playerData.PonyData, playerData.Player);

    /// <summary>
    /// A species value of 80 with 20 BV points at level 25 gives 100 * 0.5 * 2 + 5 = 105, and 155
    /// at stage 1. The 5 is added last, so neither level nor stage scales it. A species value of 0
    /// stays 0. The level has to be a float, since a whole-number division by 50 would give 0 below
    /// level 50.
    /// </summary>
    public static float CalculateBaseStat(float ponyStatraw, float ponyStatBVraw, float ponyCurrentLevel, int statStage) =>
        ponyStatraw == 0 ? 0 : (ponyStatraw + ponyStatBVraw) * (ponyCurrentLevel / 50) * CalculateStatStageModifier(statStage) * 2 + 5;

    /// <summary>The stat without BV points and stages, as the information screens show it.</summary>
    public static float CalculateBaseStat(StatStage stat, Pony_Data ponyData, PlayerCache playerCache, bool isUltra) =>
        CalculateBaseStat(ponyData.GetStatValue(stat, isUltra), 0, playerCache.Level, 0);

    public static float CalculateBaseStat(StatStage stat, Pony_Data ponyData, Player player)
    {
        var record = Globals.GetPlayerCache(player);
        return CalculateBaseStat(stat, ponyData, record, record.GetUltraIsActive(ponyData.PonySelection));
    }

    /// <summary>
    /// Falls back to 0, the neutral stage, when no battle is running or the player has no side in
    /// it.
    /// </summary>
    public static int GetStatStageValue(StatStage stat, Pony_Data ponyData, Player player) =>
        BattleContext.Current?.GetBattlePlayerData(player)?.GetStatStageValue(stat, ponyData.PonySelection) ?? 0;

    /// <summary>
    /// Stats that BV points cannot raise map to None, which no group covers, so BVPoints gives them
    /// 0.
    /// </summary>
    public static BV GetBVForStatStage(StatStage stat) => stat switch
    {
        StatStage.ATK => BV.ATK,
        StatStage.EATK => BV.EATK,
        StatStage.DEF => BV.DEF,
        StatStage.EDEF => BV.EDEF,
        StatStage.SPD => BV.SPD,
        _ => BV.None,
    };

    public static float CalculateStatStageModifier(int stage) => LookUpStage(StageMultipliers, stage);

    public static float CalculateStatStageModifierACCAndEVA(int stage) => LookUpStage(AccuracyMultipliers, stage);

    /// <summary>
    /// Level 10 gives 49.5 * 1.2 = 59.4, rounded up to 60, plus 15 = 75. The 15 is also what level
    /// 0 has.
    /// </summary>
    public static float CalculateHPStat(int hpLevel) => MathF.Ceiling(hpLevel * 4.95f * (hpLevel * 0.02f + 1)) + 15;

    public static float CalculateHPStat(Player player) => CalculateHPStat(Globals.GetPlayerCache(player).HPLevel);

    public static int CalculateGPStat(int gpLevel) => gpLevel * 4 + 10;

    public static float CalculateGPStat(Player player) => CalculateGPStat(Globals.GetPlayerCache(player).GPLevel);

    /// <summary>
    /// The cast drops any fraction, so half a point is lost rather than rounded up.
    /// </summary>
    public static int CalculateBVValue(int bvLevel) => (int)(bvLevel * Globals.BV_PER_BVLEVEL * 0.5f);

    public static int CalculateBVValue(PlayerCache playerCache) => CalculateBVValue(playerCache.BVLevel);

    [Kept]
    public static float CalculateStatBuffGrit(int gritValue) => 1 + gritValue * 0.01f;

    /// <summary>
    /// The first case that fits decides: a pending swap beats a selected move, and a move beats an
    /// item. The PRI stage is added to whichever applies, so a swap at stage 2 comes out at 1.
    /// </summary>
    public static int CalculatePriorityStat(Player player)
    {
        if (BattleContext.Current?.GetBattlePlayerData(player) is not { } side) return DefaultPriority;
        int priority = side switch
        {
            { PartyIndexToSwapTo: not -1 } => SwapPriority,
            { SelectedMove: { } move } => move.Priority,
            { SelectedHealthCap: not null } => BattleManager.priority_Item,
            _ => DefaultPriority,
        };
        return priority + side.GetStatStageValue(StatStage.PRI);
    }

    public static int CalculateXpGained(int p1Level, int p2Level, int p2PartyCount) =>
        CalculateXpGained(p1Level, p2Level, p2PartyCount, Globals.Settings.Global);

    public static int CalculateXpGained(int p1Level, int p2Level, int p2PartyCount, GlobalSettings settings)
    {
        if (p1Level == LevelWithoutExperience) return 0;
        // The lead is capped at LevelRange, so the factor below falls to 0 but not under it. A
        // lower player has a negative lead and earns more than the base.
        int lead = Math.Min(p1Level - p2Level, settings.LevelRange);
        // With LevelRange 10, BaseXP 100 and a party of 3, level 20 against 15 earns 0.5 * 100 * 3
        // = 150, and level 10 against 15 earns 450. The cast keeps the division from being cut to
        // a whole number.
        return Maths.RoundToInt((float)(settings.LevelRange - lead) / settings.LevelRange * settings.BaseXP * p2PartyCount);
    }

    [Kept]
    public static int CalculateBitsGained(int p2Level, int p2PartyCount) => p2Level * p2PartyCount * 5;

    /// <summary>For checking authored formulas: every word must be a known token and the parentheses must pair up.</summary>
    public static bool FormulaIsValid(string customFormula, float randomLowerBound, float randomUpperBound, out string errorMessage)
    {
        // One blank side plays both attacker and foe, so the check needs no battle.
        var side = new Battle_PlayerData(Player.P1, null, null, null);
        var parameters = new MoveEffect_ModifyStat_Data.BattleStatOverride
        {
            Formula = customFormula,
            RandomLowerBound = randomLowerBound,
            RandomUpperBound = randomUpperBound,
            CustomFormulaMaladyBonus = 10,
            FormulaMalady = Maladies.Any,
        };
        string text = side.FillFormula(parameters, foe: side);

        List<string> messages = [];
        // Filling replaces the known tokens with numbers, so a letter or underscore left over
        // belongs to an unknown one.
        if (text.Any(c => char.IsLetter(c) || c == '_')) messages.Add("Alphabet characters do not match any known key");
        if (text.Count(c => c == '(') != text.Count(c => c == ')')) messages.Add("Mismatched open and close parenthesis");
        // Has to follow both checks: the result is added only to explain an error, and any message
        // makes the formula invalid.
        if (messages.Count > 0) messages.Add($"Current Result: {text}");
        errorMessage = string.Join("\n", messages);
        return messages.Count == 0;
    }

    /// <summary>
    /// A stage beyond 6 either way gives the neutral 1, not the nearest end of the table.
    /// </summary>
    static float LookUpStage(float[] table, int stage) => stage is < -TableCentre or > TableCentre ? 1 : table[stage + TableCentre];

    /// <summary>
    /// BV.None appears in no pair, so it is never covered.
    /// </summary>
    static bool Covers(BVGroup group, BV column) => (group, column) is
        (BVGroup.Physical, BV.ATK or BV.DEF) or (BVGroup.Energy, BV.EATK or BV.EDEF) or (BVGroup.Speed, BV.SPD);
}
