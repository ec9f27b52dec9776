/*
 * Pins the arithmetic of battle stats: how stages are stored, clamped, capped, forced and reset,
 * and how overrides and formulas turn a base value into a final one. Each test sets up P1 and P2
 * from the base class, applies a change directly or by running a move effect, then compares the
 * resulting numbers. Run plays an effect through its routine, while DoEffectSilent applies it at
 * once and reports whether it did anything. The Raise helper builds the one-stage effect that many
 * tests adjust before running.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ModifyStat_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ModifyStatStage_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ResetStatStage_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;

namespace PonyTamer.Tests.Game.Battle.Rules;

public sealed class StatTests : PresentedRulesTest
{
    /// <summary>
    /// The first change is kept as given and later ones are clamped. For attack, 5 then -1 makes 4,
    /// read as 3; had 5 been stored as 3, the answer would be 2. With 5, 1, -1 the second step
    /// clamps 6 to 3 and the third leaves 2. A first critical change of -2 even reads back below
    /// the minimum of -1, and the next one brings it to -1.
    /// </summary>
    [Theory]
    [InlineData(ATK, null, new[] { 5 }, 3)]
    [InlineData(ATK, null, new[] { 5, -1 }, 3)]
    [InlineData(ATK, null, new[] { 5, 1, -1 }, 2)]
    [InlineData(CRIT, null, new[] { -2 }, -2)]
    [InlineData(CRIT, null, new[] { -2, -2 }, -1)]
    [InlineData(ATK, 0, new[] { 1, 1 }, 0)]
    [InlineData(ATK, -1, new[] { -3 }, -1)]
    [InlineData(ATK, 5, new[] { 6 }, 5)]
    public void Only_the_first_change_of_a_stage_is_stored_unclamped(StatStage stat, int? cap, int[] changes, int stage)
    {
        // The cap goes in before the changes and holds against them in both directions. It also
        // outranks the usual limit, as a cap of 5 reads as 5 and not 3.
        if (cap is not null) P1.UpdateStatStage(stat, cap.Value, capped: true);
        foreach (int change in changes) P1.UpdateStatStage(stat, change);
        Assert.Equal(stage, P1.GetStatStageValue(stat));
    }

    [Fact]
    public void A_forced_stage_wins_and_stays_forced_after_a_reset()
    {
        P1.UpdateStatStage(ATK, 2, force: true);
        P1.UpdateStatStage(ATK, -1, force: true, temporary: true);
        Assert.Equal(-1, P1.GetStatStageValue(ATK));
        // Recalculation drops the temporary -1, and the forced 2 beneath it shows again.
        P1.CalculateTemporaryStatStages();
        Assert.Equal(2, P1.GetStatStageValue(ATK));
        P1.ResetStatStage(ATK);
        // After the reset the stage is still forced, now at 0, so this raise does not move it. The
        // change list records the raise all the same, but not the temporary -1.
        P1.UpdateStatStage(ATK, 1);
        Assert.Equal(0, P1.GetStatStageValue(ATK));
        Assert.Equal([2, 1], P1.StatStageChanges.Select(change => change.ValueModified));
    }

    /// <summary>
    /// The ability is given twice, in the pony's own data and through GiveAbility. The first raise
    /// takes both stages to 1 and the second to 3, which is also the upper limit, so a larger step
    /// would look the same here.
    /// </summary>
    [Fact]
    public void A_Speedster_gains_speed_with_attack_by_species_and_again_by_ability()
    {
        P1.PonyData.Ability = BattleAbilities.Speedster;
        GiveAbility(P1, BattleAbilities.Speedster);
        Run(Raise(ATK));
        Assert.Equal((1, 1), (P1.GetStatStageValue(ATK), P1.GetStatStageValue(SPD)));
        Run(Raise(ATK));
        Assert.Equal((3, 3), (P1.GetStatStageValue(ATK), P1.GetStatStageValue(SPD)));
    }

    /// <summary>
    /// The same effect is both run and hung on the ability for the ProcessStatChanges phase, so
    /// showing its raise could set it off again. A stage of 1 shows that it does not feed itself.
    /// </summary>
    [Fact]
    public void A_raise_that_answers_the_showing_of_raises_comes_once()
    {
        var raise = Raise(ATK);
        raise.Phase = ActivationPhase.ProcessStatChanges;
        GiveAbility(P1, BattleAbilities.Fluff, raise);
        Run(raise);
        Assert.Equal(1, P1.GetStatStageValue(ATK));
    }

    /// <summary>
    /// Turn count is divided by TurnFactor in whole numbers: 1 / 2 gives 0 and 5 / 2 gives 2. Three
    /// stacks of Decay give 3, and choosing Buck twice in a row gives 2.
    /// </summary>
    [Theory]
    [InlineData(ModifyStageFactor.TurnCount, 1, 0)]
    [InlineData(ModifyStageFactor.TurnCount, 5, 2)]
    [InlineData(ModifyStageFactor.StateStacks, 0, 3)]
    [InlineData(ModifyStageFactor.MoveCombo, 0, 2)]
    public void A_stage_change_can_be_scaled(ModifyStageFactor factor, int turns, int stage)
    {
        P1.TurnCount = turns;
        GiveState(P1, PonyStates.Decay, stacks: 3);
        P1.SelectMove(Moves.Buck);
        P1.SelectMove(Moves.Buck);
        // The stage asked for is RAND but the result is read from SPD, so the test relies on the
        // draw landing on speed.
        var raise = Raise(RAND);
        (raise.ModifyStage, raise.TurnFactor, raise.StateStacksPonyState) = (factor, 2, PonyStates.Decay);
        // A change scaled down to 0 counts as a failed effect, and DoEffectSilent then returns
        // false.
        Assert.Equal(stage > 0, raise.DoEffectSilent(P1, P2));
        Assert.Equal(stage, P1.GetStatStageValue(SPD));
    }

    [Fact]
    public void Uproar_sharpens_with_each_use_and_a_fall_of_attack_leaves_a_Speedsters_speed()
    {
        for (int use = 0; use < 3; use++) P1.SelectMove(Moves.Uproar);
        var sharpen = Raise(CRIT);
        sharpen.StagesToAffect[0].Value = -5;
        Run(sharpen);
        // Find reads the stored stage itself. The result is 4 although the effect asked for -5,
        // and it lies above the critical maximum of 3 because a first change is not clamped.
        Assert.Equal(4, P1.StatStages.Find(P1.Species, CRIT));

        P1.PonyData.Ability = BattleAbilities.Speedster;
        var lower = Raise(ATK);
        lower.StagesToAffect[0].Value = -2;
        Run(lower);
        // Null means that no speed stage was stored at all, which is stricter than a stage of 0.
        Assert.Equal((-2, null), (P1.StatStages.Find(P1.Species, ATK), P1.StatStages.Find(P1.Species, SPD)));
    }

    /// <summary>
    /// The chance includes its own number: with 30, a roll of 30 hands the raise to the foe and 31
    /// keeps it. The dice must be loaded before the effect runs.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(31, 1, 0)]
    public void A_wager_may_hand_the_change_to_the_foe(int roll, int own, int foes)
    {
        var raise = Raise(DEF);
        (raise.MoveEffectConditionals, raise.WagerChance) = ([MoveEffectConditional.Wager], 30);
        Dice.Load(roll);
        Run(raise);
        Assert.Equal((own, foes), (P1.GetStatStageValue(DEF), P2.GetStatStageValue(DEF)));
    }

    [Fact]
    public void A_class_bonus_lasts_as_long_as_the_state_that_grants_it()
    {
        // The bonus skips ponies of the Fire class. P1's active pony therefore stays at 0, while
        // Mauss in the same party gets 1.
        var bonus = Raise(DEF);
        (bonus.Phase, bonus.NotClasses) = (ActivationPhase.StatStageCalculations, [MoveClass.Fire]);
        // The effect is put into the state's data before either side receives the state, so both
        // sides draw on the same bonus.
        State(PonyStates.Soaked).moveEffects = [bonus];
        GiveAbility(P2, BattleAbilities.Focus);
        GiveState(P1, PonyStates.Soaked);
        GiveState(P2, PonyStates.Soaked);
        P2.CalculateTemporaryStatStages();
        Assert.Equal((0, 1, 2), (P1.GetStatStageValue(DEF), P1.GetStatStageValue(DEF, PonySelection.Mauss), P2.GetStatStageValue(DEF)));
        // Removing the state is enough: the stage reads 0 with no further recalculation requested
        // here.
        P2.RemoveState(PonyStates.Soaked);
        Assert.Equal(0, P2.GetStatStageValue(DEF));
    }

    /// <summary>
    /// Buffs clears the +2 on attack and Debuffs the -2 on evasion, each leaving the other alone.
    /// Both, narrowed to EVA, leaves attack at 2.
    /// </summary>
    [Theory]
    [InlineData(EnumResetTarget.Buffs, EnumStatStage.ALL, 0, -2)]
    [InlineData(EnumResetTarget.Debuffs, EnumStatStage.ALL, 2, 0)]
    [InlineData(EnumResetTarget.Both, EnumStatStage.EVA, 2, 0)]
    public void A_reset_takes_raises_or_falls(EnumResetTarget target, EnumStatStage stat, int attack, int evasion)
    {
        P1.UpdateStatStage(ATK, 2);
        P1.UpdateStatStage(EVA, -2);
        Run(new MoveEffect_ResetStatStage_Data { ResetEffects = [new() { ResetTarget = target, StatStage = stat }] });
        Assert.Equal((attack, evasion), (P1.GetStatStageValue(ATK), P1.GetStatStageValue(EVA)));
    }

    // Each override is laid twice on a power of 42, for a Fire and Air move.
    [Theory]
    [InlineData(ModifyType.Multiply, false, 84)]
    [InlineData(ModifyType.Multiply, true, 21)]
    [InlineData(ModifyType.Divide, false, 210)]
    [InlineData(ModifyType.Subtract, false, 41)]
    [InlineData(ModifyType.Subtract, true, 0)]
    [InlineData(ModifyType.StaticValue, false, 0.5f)]
    [InlineData(ModifyType.MoveClass, false, 46.2f)]
    [InlineData(ModifyType.StateStacks, false, 30)]
    [InlineData(ModifyType.Level, false, 50)]
    [InlineData(ModifyType.Survive, false, 42)]
    public void Overrides_add_up_from_the_base_value(ModifyType type, bool reset, float power)
    {
        // Each layer is worked out from 42, not from the layer before: Multiply gives 42 + 21 + 21
        // = 84, and Divide 42 + 84 + 84 = 210. With reset, just one share of 21 remains, and
        // Subtract ends at 0 and not below. StaticValue, StateStacks and Level replace the power,
        // so laying them twice changes nothing. Seven stacks overrun the three StatStackValues and
        // take the last, 30.
        Choose(P1, MoveClass.Fire, MoveClass.Air);
        GiveState(P1, PonyStates.Decay, stacks: 7);
        var effect = new MoveEffect_ModifyStat_Data
        {
            ModifierAffector = Affector.Move, ModifierType = type, Modifier = 0.5f, ResetStat = reset, AppliedMoveClasses = [MoveClass.Air],
            StateStackMove = Moves.Buck, StateStackState = PonyStates.Decay, StatStackValues = [10, 20, 30], ResetEndOfTurn = true,
        };
        Run(effect);
        effect.DoEffectSilent(P1, P2);
        Assert.Equal(power, P1.GetMoveStat(MoveStats.POW), 0.001f);
        // ResetEndOfTurn makes both layers leave together when the turn ends.
        EndTurn();
        Assert.Empty(P1.StatOverrides);
    }

    /// <summary>
    /// None alone reaches both ponies, but None beside Fire no longer reaches Mauss. Basic alone
    /// reaches Mauss and passes over the pony that is Fire as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { MoveClass.None }, true, true)]
    [InlineData(new[] { MoveClass.Basic }, false, true)]
    [InlineData(new[] { MoveClass.None, MoveClass.Fire }, true, false)]
    [InlineData(new[] { MoveClass.Draco }, false, false)]
    public void An_override_reaches_ponies_by_class(MoveClass[] classes, bool fireAndBasic, bool allBasic)
    {
        P1.AddBattleStatOverride(
            new() { AffectedStatStage = ATK, AffectedMoveClasses = classes, ModifyType = ModifyType.Add, Modifier = 10 });
        Assert.Equal((fireAndBasic ? 175 : 165, allBasic ? 55 : 45), (P1.GetPonyStat(ATK), P1.GetPonyStat(ATK, PonySelection.Mauss)));
    }

    [Theory]
    [InlineData("atk_statstage*10+EATK", 105)]
    [InlineData("FOE_EDEF + FOE_DEF - DEF", 75)]
    [InlineData("FOE_HP / FOE_HP_MAX * 100 + HP", 95)]
    [InlineData("GP_MAX - GP + LEVEL", 59)]
    [InlineData("ACE * RANDOM", 5)]
    [InlineData("FOE_MALADY * 2 + MALADY", 20)]
    public void A_formula_reads_both_sides(string formula, float value)
    {
        // These set the terms the formulas read. With P2 burned and FormulaMalady set to Any,
        // FOE_MALADY is worth the bonus of 10 and MALADY 0, so the last case gives 10 * 2 + 0 =
        // 20.
        P1.UpdateStatStage(ATK, -2);
        P2.ApplyMalady(Maladies.Burned);
        SetHP(P2, 15);
        BattleStatOverride custom = new()
        {
            ModifyType = ModifyType.CustomFormula, Formula = formula, RandomUpperBound = 4,
            FormulaMalady = Maladies.Any, CustomFormulaMaladyBonus = 10,
        };
        // The formula's result is added to the base of 1, not put in its place. Lower-case names
        // and missing spaces are accepted.
        Assert.Equal(1 + value, P1.CalculateStat(1, [custom]), 0.001f);
    }

    [Fact]
    public void A_misspelt_formula_is_logged_and_changes_nothing()
    {
        P1.DamageDone = 20;
        Assert.Equal(7, P1.CalculateStat(7, [new() { ModifyType = ModifyType.CustomFormula, Formula = "levl" }]));
        Run(new MoveEffect_ModifyDamage_Data { modifyType = ModifyType.CustomFormula, CustomFormula = "levl" });
        Assert.Equal(20, P1.DamageDone);
        // Exactly two messages are expected, one from the stat path and one from the damage path.
        // The formula is quoted in upper case because it is converted before parsing.
        Assert.Equal([true, true], TakeFailures().Select(message => message.Contains("error parsing custom formula \"LEVL\"")));
    }

    /// <summary>
    /// The bound lies just under 75: at 75 the power is 20, at 74 it is 120. A burned foe adds 10
    /// more.
    /// </summary>
    [Theory]
    [InlineData(75, Maladies.None, 20)]
    [InlineData(74, Maladies.None, 120)]
    [InlineData(74, Maladies.Burned, 130)]
    public void Torment_is_strong_against_a_hurt_foe(int hp, Maladies malady, float power)
    {
        SetHP(P2, hp);
        P2.ApplyMalady(malady);
        P1.SelectMove(Moves.Torment);
        Assert.Equal(power, P1.GetMoveStat(MoveStats.POW));
    }

    [Fact]
    public void Accuracy_and_evasion_move_by_eleven_points_a_stage()
    {
        P1.SelectMove(Moves.Buck);
        Run(new MoveEffect_StatStageCapped_Data { statStage = ACC, cappedValue = 1 });
        P2.UpdateStatStage(EVA, 2);
        // The accuracy value may pass 100 and is not cut there. Evasion reads as stage times
        // eleven, so two stages make 22.
        Assert.Equal(101, P1.GetAccuracyValue(), 0.001f);
        Assert.Equal(22, P2.GetPonyStat(EVA), 0.001f);
    }

    /// <summary>
    /// Builds a fresh effect on each call, so a test can change its phase, conditions or stage
    /// value without touching another's. Left unset, the value raises the user by one stage.
    /// </summary>
    static MoveEffect_ModifyStatStage_Data Raise(StatStage stat) =>
        new() { StagesToAffect = [new() { StageToAffect = stat, EffectTarget = MoveEffectTargetKeyword.User }] };
}
