/*
 * Changes stat stages along one of two paths. ProcessStagesToAffect resolves a side for each entry
 * and passes a computed amount to UpdateStatStage; ProcessClassStatStage hands all entries to
 * UpdateClassStatStage as one bonus for a set of classes. The wager, when drawn, records each
 * entry's target in StagesEffectTargets, which the first path reads later, so it must come before
 * the run it is meant for. Only the presented run goes on to show the changes.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Stats;

/// <summary>Raises or lowers stat stages. In the stat rebuild, which has no other side, it always gives a class bonus instead.</summary>
public sealed class MoveEffect_ModifyStatStage_Data : MoveEffect_Data
{
    static readonly StatStage[] MainStats = [StatStage.ATK, StatStage.EATK, StatStage.DEF, StatStage.EDEF, StatStage.SPD];
    static readonly MoveClass[] AllClasses = [.. Enum.GetValues<MoveClass>().Where(moveClass => moveClass != MoveClass.None)];

    /// <summary>What each entry's value is multiplied by.</summary>
    public enum ModifyStageFactor { None, TurnCount, StateStacks, MoveCombo }

    public sealed class StatStageEffect
    {
        public StatStage StageToAffect;

        /// <summary>Seen from the effect's owner.</summary>
        public MoveEffectTargetKeyword EffectTarget;
        public int Value = 1;
        public bool ForceToValue;
        public bool Party;
        public bool Temporary;
        public bool SetAsStatStageCap;
    }

    public ModifyStageFactor ModifyStage;
    public PonyStates StateStacksPonyState;

    /// <summary>The turns on the field that make one step of <see cref="ModifyStageFactor.TurnCount"/>.</summary>
    public int TurnFactor;
    public bool ShouldShowPlayerFeedback = true;
    public StatStageEffect[] StagesToAffect = [];

    public bool IsClassStatStage;

    /// <summary>Empty means every class.</summary>
    public List<MoveClass> OnlyClasses = [];
    /// <summary>
    /// Wins over OnlyClasses: a class in both lists gets no bonus.
    /// </summary>
    public List<MoveClass> NotClasses = [];

    /// <summary>Where the last wager sent each entry.</summary>
    readonly Dictionary<StatStageEffect, MoveEffectTargetKeyword> StagesEffectTargets = [];

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // With a TurnFactor of 3, turns 1 and 2 are refused and turn 3 is the first to pass. Turn
        // 0 gets through this test, but its entries are then multiplied by 0 steps.
        if (ModifyStage == ModifyStageFactor.TurnCount && playerData.TurnCount != 0 && TurnSteps(playerData) == 0) return false;
        return base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) yield break;
        if (IsClassStatStage) ProcessClassStatStage(side);
        else ProcessStagesToAffect(playerData, otherPlayerData);
        // The stages have changed by now; without a battle or an opposing side only the
        // presentation is left out.
        if (Controller is { } battle && (Across(side, playerData, otherPlayerData) ?? side.Opponent) is { } other)
            yield return battle.ProcessStatChangesPart(side, other);
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (otherPlayerData is not null && !IsClassStatStage) ProcessStagesToAffect(playerData, otherPlayerData);
        else if (GetEffectTargetPlayerData(playerData, otherPlayerData) is { } side) ProcessClassStatStage(side);
    }

    public void ProcessStagesToAffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var entry in StagesToAffect)
        {
            // An entry keeps the target of the latest wager until the next one, and one that was
            // never wagered uses its own EffectTarget.
            var target = StagesEffectTargets.GetValueOrDefault(entry, entry.EffectTarget);
            if (GetStatStageTargetPlayer(playerData, otherPlayerData, target) is { } side && !side.GetIsPonyKO()) ChangeStage(side, entry);
        }
    }

    public void ProcessClassStatStage(Battle_PlayerData playerData)
    {
        IEnumerable<MoveClass> classes = OnlyClasses.Count > 0 ? OnlyClasses : AllClasses;
        // Focus doubles raises only: 2 becomes 4, while -1 stays -1.
        int raiseFactor = playerData.BattleAbility == BattleAbilities.Focus ? 2 : 1;
        // The last two sequences run in parallel, so both must keep the order of StagesToAffect
        // for each stage to meet its value.
        playerData.UpdateClassStatStage(
            [.. classes.Except(NotClasses)],
            NotClasses,
            StagesToAffect.Select(entry => entry.StageToAffect),
            StagesToAffect.Select(entry => entry.Value > 0 ? entry.Value * raiseFactor : entry.Value));
    }

    public Battle_PlayerData? GetStatStageTargetPlayer(
        Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData, MoveEffectTargetKeyword effectTarget) =>
        Resolve(effectTarget, playerData, otherPlayerData);

    /// <summary>Always holds; the draw decides whether the changes go to the other side instead.</summary>
    protected override bool CheckEffectConditionalWager(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // One draw settles all entries together, and a roll equal to WagerChance still flips them.
        bool flips = WagerChance >= RollPercent();
        foreach (var entry in StagesToAffect) StagesEffectTargets[entry] = flips ? Flipped(entry.EffectTarget) : entry.EffectTarget;
        return true;
    }

    /// <summary>
    /// Not a true swap for other keywords: whatever is not User, party keywords included, becomes
    /// User.
    /// </summary>
    static MoveEffectTargetKeyword Flipped(MoveEffectTargetKeyword target) =>
        target == MoveEffectTargetKeyword.User ? MoveEffectTargetKeyword.Target : MoveEffectTargetKeyword.User;

    /// <summary>
    /// Whole steps only, so 7 turns with a factor of 3 give 2. The test for 0 avoids an integer
    /// division by zero.
    /// </summary>
    int TurnSteps(Battle_PlayerData side) => TurnFactor == 0 ? 0 : side.TurnCount / TurnFactor;

    void ChangeStage(Battle_PlayerData side, StatStageEffect entry)
    {
        var stat = entry.StageToAffect == StatStage.RAND ? MainStats[Rng.Range(0, MainStats.Length)] : entry.StageToAffect;
        if (Amount(side, entry) is not { } amount) return;
        Update(stat);
        // Speedster copies a raise to the paired stat with the same amount and flags; a lowering
        // is not copied.
        if (amount > 0 && side.PonyData.Ability == BattleAbilities.Speedster && Battle_PlayerData.SpeedsterTwin(stat) is { } twin)
            Update(twin);

        void Update(StatStage changed) => side.UpdateStatStage(
            changed, amount, entry.ForceToValue, entry.Party, entry.Temporary, entry.SetAsStatStageCap, ShouldShowPlayerFeedback);
    }

    int? Amount(Battle_PlayerData side, StatStageEffect entry)
    {
        // For this move the combo replaces both Value and ModifyStage: a combo of 2 raises CRIT by
        // 3.
        if (side.SelectedMove?.Move == Moves.Uproar && entry.StageToAffect == StatStage.CRIT) return side.GetMoveCombo(Moves.Uproar) + 1;
        // The switch binds tighter than the multiplication, so Value is scaled by the chosen
        // factor: -1 with a factor of 3 gives -3. A missing state makes the product null, and
        // ChangeStage then skips the entry instead of applying 0.
        return entry.Value * ModifyStage switch
        {
            ModifyStageFactor.MoveCombo => side.GetMoveCombo(),
            ModifyStageFactor.StateStacks => side.GetState(StateStacksPonyState)?.currentStackValue,
            ModifyStageFactor.TurnCount => TurnSteps(side),
            _ => 1,
        };
    }
}
