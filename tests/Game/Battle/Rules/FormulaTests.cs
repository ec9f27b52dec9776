/*
 * Checks the battle formulas against worked numbers. The static usings let a test call
 * CalculationsManager by bare method name and write move classes such as Fire without their enum.
 * A test shapes the shared records and the two sides through the fixture's helpers, loads the dice
 * if the outcome hangs on a roll, and then compares the result. Several tests also compare
 * Dice.Draws, so a formula that starts or stops rolling fails even when its value stays right.
 * Loading and shaping must come before the call, since the formulas read the records and the dice
 * as they run.
 */
using static PonyTamer.Game.Battle.Rules.CalculationsManager;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;

namespace PonyTamer.Tests.Game.Battle.Rules;

public sealed class FormulaTests : RulesTest
{
    /// <summary>
    /// GP rises by 4 a level from 10, so level 37 gives 10 + 148 = 158, and BV is twice the level.
    /// HP follows 15 + 6 x level as far as level 10, giving 75, but is steeper later: level 20 has
    /// 154, not 135.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 10, 0)]
    [InlineData(1, 21, 14, 2)]
    [InlineData(10, 75, 50, 20)]
    [InlineData(20, 154, 90, 40)]
    [InlineData(37, 334, 158, 74)]
    public void Levels_give_the_maxima(int level, float hp, int gp, int bv) =>
        Assert.Equal((hp, gp, bv), (CalculateHPStat(level), CalculateGPStat(level), CalculateBVValue(level)));

    /// <summary>
    /// Stages run from -6 to 6. One step outside, both multipliers fall back to 1 instead of
    /// keeping the end value, so stage 7 gives 1 where stage 6 gives 4. The critical chance holds
    /// its ends instead: 0 below and 100 above.
    /// </summary>
    [Theory]
    [InlineData(-7, 1, 1, 0)]
    [InlineData(-6, 0.25f, 0.33f, 0)]
    [InlineData(-1, 0.85f, 0.88f, 0)]
    [InlineData(0, 1, 1, 5)]
    [InlineData(2, 2, 1.22f, 50)]
    [InlineData(6, 4, 1.66f, 100)]
    [InlineData(7, 1, 1, 100)]
    public void Stages_give_multipliers_and_critical_chances(int stage, float stat, float accuracy, int critical) => Assert.Equal(
        (stat, accuracy, critical),
        (CalculateStatStageModifier(stage), CalculateStatStageModifierACCAndEVA(stage), CalculateCriticalChance(stage)));

    /// <summary>
    /// The numbers fit (2 x species value + BV part) x stage + 5. BV level 10 adds 40 to ATK, and
    /// stage 1 multiplies by 1.5: (160 + 40) x 1.5 + 5 = 305.
    /// </summary>
    [Fact]
    public void A_stat_takes_BV_points_only_from_its_own_group_but_turn_order_always_does()
    {
        P1.PlayerCache.BVLevel = 10;
        P1.PlayerCache.SetPonySelectedBVGroup(P1.Species, BVGroup.Physical);
        P1.UpdateStatStage(StatStage.ATK, 1);
        Assert.Equal(305, CalculateStat(StatStage.ATK, P1));
        // SPD lies outside the Physical group, so it stays at 2 x 70 + 5.
        Assert.Equal(145, CalculateStat(StatStage.SPD, P1));
        // The species has no ACC value to build on, and the flat 5 is not added either.
        Assert.Equal(0, CalculateStat(StatStage.ACC, P1));
        // The base stat leaves out both the BV points and the raised stage: 2 x 80 + 5.
        Assert.Equal(165, CalculateBaseStat(StatStage.ATK, P1.PonyData, Player.P1));

        P1.PlayerCache.SetPonyUltraActive(P1.Species, true);
        // The ultra form's ATK of 100 replaces 80 while stage and BV points stay: (200 + 40) x 1.5
        // + 5.
        Assert.Equal(365, CalculateStat(StatStage.ATK, P1));
        Assert.Equal(185, P1.GetTurnBasedSPD());
    }

    /// <summary>
    /// Priority is worked out afresh at each call from what is selected at that moment, so the
    /// order of these steps matters.
    /// </summary>
    [Fact]
    public void A_swap_goes_last_and_a_capsule_early()
    {
        // With no move selected the base is 1, and the PRI stage of 2 is added to it.
        P1.UpdateStatStage(StatStage.PRI, 2);
        Assert.Equal(3, P1.GetTurnBasedPriority());
        P1.SelectedHealthCap = new() { HealthCapEffectData = new() };
        Assert.Equal(6, P1.GetTurnBasedPriority());
        // The priority is set on the record before the move is selected. 0 + 2 gives 2, so the
        // capsule chosen earlier no longer counts.
        Move(Moves.Buck).Priority = 0;
        P1.SelectMove(Moves.Buck);
        Assert.Equal(2, P1.GetTurnBasedPriority());
        // Index 1 is Mauss in reserve, so this is a real swap. It overrides the move and ignores
        // the PRI stage.
        P1.PartyIndexToSwapTo = 1;
        Assert.Equal(1, P1.GetTurnBasedPriority());
    }

    // The plain hit is 42 x 165 / 105 x 5/7.
    [Theory]
    [InlineData(MoveHit.Contact, BattleAbilities.None, 50, 8, 47.143f)]
    [InlineData(MoveHit.Contact, BattleAbilities.None, 50, 7, 70.714f)]
    [InlineData(MoveHit.Contact, BattleAbilities.Detect, 50, 99, 90f)]
    [InlineData(MoveHit.Energy, BattleAbilities.None, 50, 99, 68.182f)]
    [InlineData(MoveHit.Contact, BattleAbilities.None, 40, 99, 99f)]
    [InlineData(MoveHit.Contact, BattleAbilities.None, 100, 99, 24.146f)]
    public void Damage_follows_stats_levels_and_the_critical_roll(MoveHit hit, BattleAbilities ability, int foeLevel, int roll, float damage)
    {
        // Contact sets ATK against DEF, and Energy sets EATK against EDEF: 42 x 125 / 55 x 5/7 =
        // 68.182. With Detect a contact hit meets the foe's lower EDEF: 42 x 165 / 55 x 5/7 = 90.
        // A foe at level 100 has DEF 205, hence 24.146.
        Move(Moves.Buck).Hit = hit;
        P1.SelectMove(Moves.Buck);
        GiveAbility(P1, ability);
        P2.PlayerCache.Level = foeLevel;
        // A roll of 7 still strikes and multiplies 47.143 by 1.5, while 8 does not. The other rows
        // use 99 to keep criticals out.
        Dice.Load(roll);
        Assert.Equal(damage, CalculateDamage(P1, P2, Controller.ActivateMoveEffectsSilently), 0.001f);
        // WasCritical is left on the attacker by the calculation, and the critical roll is the one
        // draw made.
        Assert.Equal((roll <= 7, 1), (P1.WasCritical, Dice.Draws));
    }

    /// <summary>
    /// Nothing is loaded, so a draw gives the highest value of its range, the worst one for a
    /// critical. Stage 3 strikes even then.
    /// </summary>
    [Fact]
    public void A_failed_critical_takes_no_roll_and_the_highest_stage_always_strikes()
    {
        P1.SelectMove(Moves.Buck);
        P1.UpdateStatStage(StatStage.CRIT, 3);
        P1.CritFailed = true;
        // CritFailed is looked at before the dice, so it beats the stage and leaves Draws at 0.
        Assert.Equal((1, false, 0), (CalculateCriticalFactor(P1, P2), P1.WasCritical, Dice.Draws));
        P1.CritFailed = false;
        Assert.Equal((1.5f, true, 1), (CalculateCriticalFactor(P1, P2), P1.WasCritical, Dice.Draws));
    }

    [Fact]
    public void A_feeble_hit_does_one_to_five_and_an_immune_class_takes_nothing_without_a_roll()
    {
        // Half way along a draw from 1 to 5 is 3. The elements work out to less than one point, so
        // the roll stands in for the damage.
        Dice.LoadShare(0.5);
        Assert.Equal(3, CalculateDamage(new DamageCalculationElements(3, 10, 100, 1, 1, 1, 1)));

        // One immune pairing is enough: Fire against Aqua is 0, which wipes out the product
        // although the foe is also Plant.
        Chart(Fire, Aqua, 0);
        Choose(P1, Fire);
        Assert.Equal(0, CalculateDamage(P1, P2, null));
        // The calculation notes the class that blocked the hit on the attacker. The single draw is
        // the feeble hit's above, so immunity rolled nothing.
        Assert.Equal((0, Aqua, 1), (P1.ClassMatchup, P1.ImmunityFailClassType, Dice.Draws));
    }

    /// <summary>
    /// The four pairings are multiplied, and a product above 2 is then lowered: 4 becomes 2.25, 8
    /// becomes 2.75 and 16 becomes 4. Products of 1 and 2 stay as they are, so a weakness and a
    /// resistance cancel out in the second row.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 1, 2)]
    [InlineData(2, 0.5f, 1, 1, 1)]
    [InlineData(2, 1, 1, 2, 2.25f)]
    [InlineData(2, 2, 2, 1, 2.75f)]
    [InlineData(2, 2, 2, 2, 4)]
    public void Stacked_weaknesses_are_softened(float pp, float ps, float sp, float ss, float factor)
    {
        Chart(Fire, Plant, pp);
        Chart(Fire, Aqua, ps);
        Chart(Air, Plant, sp);
        Chart(Air, Aqua, ss);
        Choose(P1, Fire, Air);
        Assert.Equal(factor, CalculateClassMatchUpFactor(P1, P2, null));
    }

    [Fact]
    public void A_class_without_a_record_is_reported_and_counts_as_neutral()
    {
        // 99 lies beyond the class records, so the lookup must report and return a neutral match,
        // not throw.
        const MoveClass Unrecorded = (MoveClass)99;
        Assert.Equal(new ClassMatchStruct(Fire, 1), GetClassMatch(Unrecorded, Fire));
        // TakeFailures hands over the reported failures, and Single demands exactly one of them.
        Assert.Contains("CalculationsManager::GetClassMatch no class data", Assert.Single(TakeFailures()));
    }

    /// <summary>
    /// Buck is Basic twice over. Were both turned into Air, the product against Plant would be 4
    /// and the factor 2.25, so the 2 shows that just one is turned.
    /// </summary>
    [Fact]
    public void Takeoff_turns_one_Basic_class_into_Air_and_a_move_on_oneself_has_no_match_up_unless_forced()
    {
        Chart(Air, Plant, 2);
        GiveAbility(P1, BattleAbilities.Takeoff);
        Move(Moves.Buck).Target = MoveTarget.Self;
        P1.SelectMove(Moves.Buck);
        Assert.Equal(1, CalculateClassMatchUpFactor(P1, P2, null));
        // ForceMove brings the match-up back although the record still targets the user.
        P1.ForceMove = Moves.Buck;
        Assert.Equal(2, CalculateClassMatchUpFactor(P1, P2, null));
        // The forced move still earns neither an ace bonus nor a critical, and the critical check
        // draws nothing.
        Assert.Equal((1, 1, 0), (CalculateAceFactor(P1), CalculateCriticalFactor(P1, P2), Dice.Draws));
    }

    /// <summary>
    /// Order does not matter when both classes agree: Fire and Air with Air and Fire earn 1.5, or
    /// 1.25 if one of the pair is Basic. With one class in common the result depends on which: Air
    /// earns 1.1 in the third row, Fire nothing in the fourth. None on both sides counts as a class
    /// in common, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(Fire, Air, Air, Fire, 1.5f)]
    [InlineData(Fire, Basic, Basic, Fire, 1.25f)]
    [InlineData(Fire, Air, Air, Basic, 1.1f)]
    [InlineData(Fire, Basic, Air, Fire, 1)]
    [InlineData(Basic, Basic, Basic, Basic, 1)]
    [InlineData(Fire, None, Ice, None, 1.1f)]
    public void Shared_classes_earn_the_ace_bonus(MoveClass pony1, MoveClass pony2, MoveClass move1, MoveClass move2, float bonus) =>
        Assert.Equal(
            bonus,
            CalculateAceValue(
                new() { PrimaryClass = pony1, SecondaryClass = pony2 },
                new() { PrimaryClass = move1, SecondaryClass = move2 }));

    /// <summary>
    /// The rows fit 500 for each foe x (15 - lead) / 15, rounded and never below 0. A lead of 1
    /// over one foe gives 500 x 14/15 = 467, and being 10 levels behind gives 500 x 25/15 = 833.
    /// Level 50 earns nothing, even from a stronger foe.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 3, 1500)]
    [InlineData(35, 30, 3, 1000)]
    [InlineData(20, 30, 1, 833)]
    [InlineData(31, 30, 1, 467)]
    [InlineData(49, 1, 3, 0)]
    [InlineData(50, 60, 3, 0)]
    public void Experience_shrinks_with_the_lead(int level, int foeLevel, int foes, int experience) =>
        Assert.Equal(experience, CalculateXpGained(level, foeLevel, foes, new()));

    /// <summary>
    /// Rows sit on both sides of each boundary, so moving a threshold by one level breaks a row.
    /// Threat grows as the lead shrinks.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(39, 1)]
    [InlineData(21, 1)]
    [InlineData(20, 2)]
    [InlineData(6, 2)]
    [InlineData(5, 3)]
    [InlineData(-4, 3)]
    [InlineData(-5, 4)]
    [InlineData(-29, 4)]
    [InlineData(-30, 5)]
    public void Threat_goes_by_the_lead_in_levels(int lead, int threat)
    {
        // Player 1 stays at level 50, so the foe's level alone sets the lead: -30 makes it 80.
        P2.PlayerCache.Level = 50 - lead;
        Assert.Equal(threat, CalculateThreatLevel(P1, P2));
    }

    /// <summary>
    /// The foe is Plant and Aqua at level 16, the thrower Fire and Basic at level 50. Turn, level
    /// and classes decide the special gems. The Time Gem's rows fit 1 + 0.3 x turn stopped at 4:
    /// 1.6 on turn 2, and 4 in place of 4.3 on turn 11.
    /// </summary>
    [Theory]
    [InlineData(CaptureGems.Quick_Gem, 2, 4)]
    [InlineData(CaptureGems.Quick_Gem, 3, 2)]
    [InlineData(CaptureGems.Quick_Gem, 4, 1)]
    [InlineData(CaptureGems.Time_Gem, 2, 1.6f)]
    [InlineData(CaptureGems.Time_Gem, 11, 4)]
    [InlineData(CaptureGems.Level_Gem, 2, 2.5f)]
    [InlineData(CaptureGems.Tropical_Gem, 2, 3.25f)]
    [InlineData(CaptureGems.Net_Gem, 2, 2.75f)]
    [InlineData(CaptureGems.Ember_Gem, 2, 1)]
    [InlineData(CaptureGems.Class_Gem, 2, 1)]
    [InlineData(CaptureGems.Night_Gem, 2, 1)]
    [InlineData(CaptureGems.Capture_Gem, 2, 1)]
    [InlineData(CaptureGems.Hyper_Gem, 2, 2)]
    [InlineData(CaptureGems.Prime_Gem, 2, 1.1f)]
    [InlineData(CaptureGems.Alicorn_Gem, 2, 3.25f)]
    public void Each_gem_has_its_moment(CaptureGems gem, int turn, float multiplier)
    {
        P1.SelectedCaptureGem = new() { CaptureGem = gem };
        P2.PlayerCache.Level = 16;
        Controller.turn = turn;
        Assert.Equal(multiplier, CalculateCaptureGemBoostMultiplier(P1, P2), 0.0001f);
    }

    // At a third of its HP and threat 3, a Super Gem has 1.35 x 0.25 x 100 = 33.75 against the roll.
    [Theory]
    [InlineData(45, 50, false, 0.25, 1)]
    [InlineData(45, 50, false, 0.5, 0.675f)]
    [InlineData(45, 50, true, 0.5, 1)]
    [InlineData(1, 5, false, 1, 1)]
    [InlineData(0, 5, false, 0.5, 0)]
    [InlineData(0, 50, false, 0, 0)]
    public void A_throw_catches_or_says_how_close_it_came(int rate, int foeLevel, bool asleep, double roll, float proximity)
    {
        P1.SelectedCaptureGem = new() { CaptureGem = CaptureGems.Super_Gem };
        (P2.PonyData.CatchRate, P2.PlayerCache.Level) = (rate, foeLevel);
        // 25 of 75 HP is the third that the chance in the comment above is built on.
        SetHP(P2, 25);
        if (asleep) P2.ApplyMalady(Maladies.Sleep);
        // A share of 0.5 rolls 50: 33.75 / 50 = 0.675 is how close the throw came. A share of 0.25
        // rolls below 33.75, and a catch is reported as 1. Sleep raises the chance enough to beat
        // 50. A catch rate of 0 gives 0 even on the lowest roll.
        Dice.LoadShare(roll);
        Assert.Equal(proximity, CalculateCatchProximity(P1, P2), 0.0001f);
    }

    [Theory]
    [InlineData(MoveClass.Basic, MoveClass.Basic, 1)]
    [InlineData(MoveClass.Basic, MoveClass.Fire, 2.75f)]
    [InlineData(MoveClass.None, MoveClass.None, 2.75f)]
    public void A_class_gem_favours_a_pony_that_shares_a_class_with_the_throwers(MoveClass foe1, MoveClass foe2, float multiplier)
    {
        P1.SelectedCaptureGem = new() { CaptureGem = CaptureGems.Class_Gem };
        // Simber's own Basic would match the Basic foe and spoil the first row, so it is taken
        // away. The None left in its place then matches a foe of None in the last row.
        P1.PonyData.SecondaryClass = MoveClass.None;
        (P2.PonyData.PrimaryClass, P2.PonyData.SecondaryClass) = (foe1, foe2);
        Assert.Equal(multiplier, CalculateCaptureGemBoostMultiplier(P1, P2));
    }

    [Fact]
    public void A_master_gem_catches_without_a_roll_and_a_gem_for_both_classes_counts_most()
    {
        P1.SelectedCaptureGem = new() { CaptureGem = CaptureGems.Master_Gem };
        // The draw count proves that the master gem skips the roll, not that it merely won it.
        Assert.Equal((1, 0), (CalculateCatchProximity(P1, P2), Dice.Draws));
        P1.SelectedCaptureGem = new() { CaptureGem = CaptureGems.Tropical_Gem };
        // Plant alone earned 3.25 with this gem. Plant and Toxic together earn 4.
        P2.PonyData.SecondaryClass = MoveClass.Toxic;
        Assert.Equal(4, CalculateCaptureGemBoostMultiplier(P1, P2));
    }

    /// <summary>
    /// Both ends belong to the range. LimitLoop jumps to the opposite end however small the
    /// overshoot, so 11 becomes 0 and -1 becomes 10, while Limit stops at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 10)]
    [InlineData(-1, 10, 0)]
    [InlineData(5, 5, 5)]
    public void A_value_past_one_end_stops_there_or_comes_round_to_the_other(int value, int looped, int limited) => Assert.Equal(
        (looped, limited, (float)looped),
        (Calc.LimitLoop(value, 0, 10), Calc.Limit(value, 0, 10), Calc.LimitLoop((float)value, 0f, 10f)));

    /// <summary>
    /// Keys are accepted in either case. The message shows the formula after known keys were
    /// replaced by numbers, so LEVEL reads 50 and an unknown word stays visible. A valid formula
    /// leaves the message empty, not null.
    /// </summary>
    [Theory]
    [InlineData("(foe_hp / FOE_HP_MAX) * eatk + RANDOM * MALADY", "")]
    [InlineData("(LEVEL", "Mismatched open and close parenthesis\nCurrent Result: (50")]
    [InlineData("LEVEL * LUCK", "Alphabet characters do not match any known key\nCurrent Result: 50 * LUCK")]
    public void The_formula_check_names_what_is_wrong(string formula, string message)
    {
        Assert.Equal(message == "", FormulaIsValid(formula, 0, 1, out string error));
        Assert.Equal(message, error);
    }

    /// <summary>
    /// Division keeps its fraction, and the third row passes through 10,000,000,000, which would
    /// overflow an int. A minus may follow another operator: 5 - (-1 x 1.5) = 6.5. Powers, function
    /// calls, division by zero, open or empty brackets and empty text make TryEvaluate return
    /// false, not throw.
    /// </summary>
    [Theory]
    [InlineData("7/2", 3.5f)]
    [InlineData("5--1*(2+-0.5)", 6.5f)]
    [InlineData("100000*100000/100000", 100000f)]
    [InlineData("2**3", null)]
    [InlineData("Abs(1)", null)]
    [InlineData("1/0", null)]
    [InlineData("(1+", null)]
    [InlineData("()", null)]
    [InlineData("", null)]
    public void Formulas_are_plain_arithmetic(string expression, float? expected) =>
        Assert.Equal(expected, Arithmetic.TryEvaluate(expression, out float value) ? value : null);
}
