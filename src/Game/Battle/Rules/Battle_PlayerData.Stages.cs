/*
 * Works out how far each stat of a pony is raised or lowered in battle, from tables keyed by
 * species and stat. UpdateStatStage picks one table and writes to it; GetStatStageValue later
 * combines the tables into a single limited stage, which GetStatStageModifier turns into a factor.
 * CalculateTemporaryStatStages empties the temporary tables, class bonuses and stat overrides,
 * then runs the effects in play to fill them again, so it has to follow a change in those effects
 * or readers get stale stages.
 */
namespace PonyTamer.Game.Battle.Rules;

// Stat stages. The temporary ones are never edited back: they are thrown away and rebuilt from the effects in play.
public sealed partial class Battle_PlayerData
{
    /// <summary>
    /// These defaults apply only while no battle is running; a running battle supplies its own
    /// limits.
    /// </summary>
    const int DefaultMinStage = -3;
    const int DefaultMinCritStage = -1;
    const int DefaultMaxStage = 3;

    /// <summary>A stage bonus for ponies that have one of some classes and none of some others.</summary>
    public readonly record struct ClassStatStage(
        IReadOnlyList<MoveClass> MoveClasses, IReadOnlyList<MoveClass> NotMoveClasses, IReadOnlyDictionary<StatStage, int> StatStages);

    public readonly StageTable StatStages = [];
    public readonly StageTable TemporaryStatStages = [];
    /// <summary>
    /// In both forced tables a 0 differs from a missing entry: 0 holds the stat at stage 0, a
    /// missing entry lets the ordinary stages count.
    /// </summary>
    public readonly StageTable ForcePermanentStatStages = [];
    public readonly StageTable ForceTemporaryStatStages = [];

    /// <summary>An entry of 0 or more is the highest stage; a negative one the lowest.</summary>
    public readonly StageTable CappedStatStages = [];
    public readonly List<ClassStatStage> ClassStatStages = [];

    /// <summary>The changes that the player has not been shown yet.</summary>
    public readonly List<Battle_StatStageChange> StatStageChanges = [];

    bool isRebuilding;

    static (int Min, int Max) StageLimits => BattleContext.Current is { } battle
        ? (battle.MinStatStageValue, battle.MaxStatStageValue)
        : (DefaultMinStage, DefaultMaxStage);

    static (int Min, int Max) CritStageLimits => BattleContext.Current is { } battle
        ? (battle.MinCritStatStageValue, battle.MaxCritStatStageValue)
        : (DefaultMinCritStage, DefaultMaxStage);

    public void UpdateStatStage(
        StatStage statStage, int value,
        bool force = false, bool party = false, bool temporary = false, bool capped = false, bool showFeedback = true)
    {
        var (min, max) = statStage == StatStage.CRIT ? CritStageLimits : StageLimits;
        // The first matching row wins: capped overrules the other two flags, and force with
        // temporary picks the forced temporary table.
        var table = (capped, force, temporary) switch
        {
            (true, _, _) => CappedStatStages,
            (_, true, true) => ForceTemporaryStatStages,
            (_, true, false) => ForcePermanentStatStages,
            (_, false, true) => TemporaryStatStages,
            _ => StatStages,
        };
        foreach (var species in party ? PlayerCache.GetParty() : [Species])
        {
            var stages = table.Of(species);
            // A forced or first value is stored as given, because reading limits it anyway. Later
            // changes are added and limited here: a first 5 stays 5, then -1 makes 4, which is
            // stored as 3 under the default limits.
            if (force || !stages.TryGetValue(statStage, out int stage))
            {
                stages[statStage] = value;
                continue;
            }
            stages[statStage] = Calc.Limit(stage + value, min, max);
            AddBonusStatStageValues(statStage, value, stages);
        }
        // Temporary stages are written again at each rebuild, so announcing them would repeat the
        // same message. The change shown holds the requested value, not what was left of it after
        // the limit.
        if (showFeedback && !temporary && statStage is not (StatStage.PRI or StatStage.CRIT)) AddStatStageChange(new(statStage, value));
    }

    public void AddBonusStatStageValues(StatStage statStage, int value, Dictionary<StatStage, int> statStageValues)
    {
        // A Speedster's +2 on ATK also adds 2 to SPD, and the reverse. A missing twin counts as 0,
        // and the sum is not limited until it is read or changed again.
        if (SpeedsterTwin(statStage) is { } twin && BattleAbility == BattleAbilities.Speedster)
            statStageValues[twin] = statStageValues.GetValueOrDefault(twin) + value;
    }

    public void UpdateClassStatStage(
        IReadOnlyList<MoveClass> moveClasses, IReadOnlyList<MoveClass> notMoveClasses,
        IEnumerable<StatStage> statStages, IEnumerable<int> values)
    {
        Dictionary<StatStage, int> bonuses = [];
        // Zip stops at the shorter sequence, so a stat without a value gets no bonus; a stat
        // listed twice keeps its last value.
        foreach (var (stat, value) in statStages.Zip(values)) bonuses[stat] = value;
        ClassStatStages.Add(new(moveClasses, notMoveClasses, bonuses));
    }

    /// <summary>The stage in force; None means the active pony.</summary>
    public int GetStatStageValue(StatStage statStage, PonySelection ponySelection = PonySelection.None) =>
        GetStatStageValue(ponySelection == PonySelection.None ? Species : ponySelection, statStage);

    /// <summary>
    /// Needs a real species: the tables are searched with the key as given, and only the other
    /// overload turns None into the active pony.
    /// </summary>
    public int GetStatStageValue(PonySelection ponySelection, StatStage statStage)
    {
        var (min, max) = StageLimits;
        // A forced stage, temporary before permanent, settles the result alone: caps, ordinary
        // stages and class bonuses are not looked at.
        int? forced = ForceTemporaryStatStages.Find(ponySelection, statStage) ?? ForcePermanentStatStages.Find(ponySelection, statStage);
        if (forced is not null) return Calc.Limit(forced.Value, min, max);

        // With limits of -3 to 3, a cap of 1 leaves -3 to 1 and a cap of -1 leaves -1 to 3.
        if (CappedStatStages.Find(ponySelection, statStage) is { } cap) (min, max) = cap >= 0 ? (min, cap) : (cap, max);
        int stage = (StatStages.Find(ponySelection, statStage) ?? 0) + (TemporaryStatStages.Find(ponySelection, statStage) ?? 0);
        var classes = ClassPair.Of(SpeciesRecord(ponySelection));
        foreach (var bonus in ClassStatStages)
        {
            if (classes.AnyIn(bonus.MoveClasses) && !classes.AnyIn(bonus.NotMoveClasses))
                stage += bonus.StatStages.GetValueOrDefault(statStage);
        }
        // Limiting waits until everything is summed, so a permanent 3, a temporary 2 and a class
        // bonus of -1 give 4 and end as 3, not 2.
        return Calc.Limit(stage, min, max);
    }

    public float GetStatStageModifier(StatStage statStage, PonySelection ponySelection = PonySelection.None)
    {
        int stage = GetStatStageValue(statStage, ponySelection);
        return statStage is StatStage.ACC or StatStage.EVA
            ? CalculationsManager.CalculateStatStageModifierACCAndEVA(stage)
            : CalculationsManager.CalculateStatStageModifier(stage);
    }

    /// <summary>A forced stage stays forced, now at 0.</summary>
    public void ResetStatStage(StatStage statStage)
    {
        // Touches only entries that exist, so no table gains one. Temporary stages stay: with a
        // temporary 1 and nothing forced, the stat still reads 1 afterwards.
        if (StatStages.Find(Species, statStage) is not null) StatStages[Species][statStage] = 0;
        if (ForcePermanentStatStages.Find(Species, statStage) is not null) ForcePermanentStatStages[Species][statStage] = 0;
    }

    /// <summary>Rebuilds the temporary stages, class bonuses and overrides from the effects in play.</summary>
    public void CalculateTemporaryStatStages()
    {
        // An effect of the rebuild may apply a state, which asks for a rebuild in turn.
        if (isRebuilding) return;
        isRebuilding = true;
        try
        {
            // Emptying comes first, since the effects add to what they find and would otherwise
            // count twice.
            ForceTemporaryStatStages.Clear();
            TemporaryStatStages.Clear();
            StatOverrides.Clear();
            ClassStatStages.Clear();
            RunSilently(BattleContext.Current?.GetMoveEffects(MoveEffect_Data.ActivationPhase.StatStageCalculations, Player) ?? [], null);
        }
        finally
        {
            // Runs even if an effect throws; a flag left set would make later rebuilds return at
            // once.
            isRebuilding = false;
        }
    }

    public void AddStatStageChange(Battle_StatStageChange change) => StatStageChanges.Add(change);

    public void ClearStatStageChanges() => StatStageChanges.Clear();

    /// <summary>The stat that moves along with this one for a Speedster.</summary>
    internal static StatStage? SpeedsterTwin(StatStage stat) => stat switch
    {
        StatStage.ATK => StatStage.SPD,
        StatStage.SPD => StatStage.ATK,
        _ => null,
    };
}
