/*
 * Tests how a BattleEffectConditional decides whether its conditions hold between two sides, P1
 * and P2. The core is the Case table, which gives a condition its parameters, a change to the
 * battle that flips its answer, and the answer expected before that change. Two theories walk the
 * enum through this table, one making the change and one taking the second side away. The other
 * tests set up the battle by hand and pin down combining, early stopping, empty lists and the
 * choice of side, often through Holds, which asks about one condition.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using Condition = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.MoveEffectConditional;

namespace PonyTamer.Tests.Game.Battle.Rules;

public sealed class ConditionTests : RulesTest
{
    /// <summary>
    /// None and Wager are left out because Case has no arm for them and would throw. A value newly
    /// added to the enum joins the theories by itself and fails until Case gets an arm for it.
    /// </summary>
    public static TheoryData<Condition> Conditions => [.. Enum.GetValues<Condition>().Except([Condition.None, Condition.Wager])];

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_condition_notices_its_own_change(Condition condition)
    {
        var (check, change, heldBefore) = Case(condition);
        check.MoveEffectConditionals = [condition];
        Assert.Equal(heldBefore, check.CheckEffectConditionals(P1, P2));
        change();
        Assert.Equal(!heldBefore, check.CheckEffectConditionals(P1, P2));
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_condition_on_an_absent_side_does_not_hold(Condition condition)
    {
        var check = Case(condition).Check;
        (check.MoveEffectConditionals, check.DataTarget) = ([condition], MoveEffectTargetKeyword.Target);
        // With no second side to read, even negative tests such as NotMalady answer false.
        // NotWeather is the exception, as weather sits on the Controller and no rain has been set.
        Assert.Equal(condition == Condition.NotWeather, check.CheckEffectConditionals(P1, null));
    }

    [Fact]
    public void A_check_lets_go_of_the_side_it_read_so_that_no_battle_outlives_it()
    {
        var check = new SideReader { MoveEffectConditionals = [Condition.WasHitThisTurn] };
        check.CheckEffectConditionals(P1, P2);
        Assert.Null(check.SideRead);
    }

    [Fact]
    public void The_table_of_checks_covers_every_condition_and_uses_a_kinds_own()
    {
        (Malady(Maladies.Sleep).coolDown, Malady(Maladies.Sleep).maximumTurnCount) = (CoolDown.staticTurnCount, 2);
        P1.ApplyMalady(Maladies.Sleep);
        // A ChancePercent of 100 would pass on a plain check, but with ChanceType.TurnCount the
        // cure's own Chance entry goes by the turns the malady has lasted. Sleep was applied just
        // now and is set to 2 turns, so the entry answers false.
        var cure = new MoveEffect_CureMalady_Data { CureMalady = Maladies.Sleep, ChanceValueType = ChanceType.TurnCount, ChancePercent = 100 };
        var checks = cure.MoveEffectConditionalFunctions;
        // Wager is expected in the table although the theories above skip it; only None has no
        // check.
        Assert.Equal(Enum.GetValues<Condition>().Except([Condition.None]), checks.Keys.Order());
        Assert.False(checks[Condition.Chance](P1, P2));
        Assert.True(new BattleEffectConditional { ChancePercent = 100 }.MoveEffectConditionalFunctions[Condition.Chance](P1, P2));
    }

    [Theory]
    [InlineData(MoveEffectConditionalCompartor.AND, false, false, 0)]
    [InlineData(MoveEffectConditionalCompartor.AND, true, true, 1)]
    [InlineData(MoveEffectConditionalCompartor.OR, true, true, 0)]
    [InlineData(MoveEffectConditionalCompartor.OR, false, true, 1)]
    [InlineData(MoveEffectConditionalCompartor.NOT, true, false, 0)]
    [InlineData(MoveEffectConditionalCompartor.NOT, false, false, 1)]
    public void Checking_stops_at_the_condition_that_decides(MoveEffectConditionalCompartor combine, bool critical, bool holds, int draws)
    {
        P1.WasCritical = critical;
        // None has to be passed over without deciding anything: counted as true it would end OR
        // before Chance is reached, and counted as false it would end AND. With critical false,
        // AND stops at WasCritical with 0 draws, while OR goes on to Chance and draws once. NOT
        // holds only if neither condition does, so the passing Chance makes it false.
        var check = new BattleEffectConditional
        {
            ConditionalCompartor = combine, MoveEffectConditionals = [Condition.None, Condition.WasCritical, Condition.Chance],
            ChancePercent = 99,
        };
        Assert.Equal((holds, draws), (check.CheckEffectConditionals(P1, P2), Dice.Draws));
    }

    [Theory]
    [InlineData(Affector.Pony, MoveClass.Air, false, true)]
    [InlineData(Affector.Move, MoveClass.Air, true, false)]
    [InlineData(Affector.PonyAndMove, MoveClass.Air, false, false)]
    [InlineData(Affector.PonyAndMove, MoveClass.Basic, true, false)]
    [InlineData(Affector.PonyToMove, MoveClass.Ice, true, false)]
    public void Class_tests_read_the_pony_the_move_or_both(Affector affector, MoveClass listed, bool isClass, bool isNotClass)
    {
        // Only the move is Air, as the Pony and Move rows show. Under PonyAndMove that one match
        // is too little for IsClasses and too much for NotClass, so both are false: the two tests
        // are not opposites of each other.
        Choose(P1, MoveClass.Air);
        var check = new BattleEffectConditional { TargetAffect = affector, MoveClasses = [listed], NotMoveClasses = [listed] };
        Assert.Equal((isClass, isNotClass), (Holds(check, Condition.IsClasses), Holds(check, Condition.NotClass)));
    }

    [Theory]
    [InlineData(Moves.Buck, "yyy")]
    [InlineData(Moves.Outrage, "nnyy")]
    [InlineData(Moves.Mosh, "yny")]
    [InlineData(Moves.Uproar, "yyny")]
    public void The_combo_test_skips_certain_uses_of_the_rampaging_moves(Moves move, string byUse)
    {
        // Each character stands for one more selection of the same move in the same battle, so the
        // uses add up. Outrage, nnyy, fails on its first and second use and passes on the third
        // and fourth.
        foreach (char expected in byUse)
        {
            P1.SelectMove(move);
            Assert.Equal(expected == 'y', Holds(new() { MoveComboMoves = [move] }, Condition.MoveCombo));
        }
    }

    [Fact]
    public void Empty_lists_and_unchanged_stages_answer_as_written()
    {
        P1.UpdateStatStage(StatStage.DEF, 1);
        // Modification None asks for a stage that has not moved: DEF went up, ATK did not, so the
        // check on ATK holds.
        var quiet = new BattleEffectConditional { StatStageModifyTypeType = StatStageModification.None, BuffStatStage = StatStage.ATK };
        Assert.Equal((true, false), (Holds(quiet, Condition.BuffsChanged), Holds(new(), Condition.NotCheckFlags)));
        // An empty NotWeathers list holds with or without weather. Listing Weather.None turns the
        // check into a demand for some weather, because a null CurrentWeather counts as None.
        foreach (var weather in (Weather_Data?[])[null, WeatherRecord(Weather.Rain).Copy()])
        {
            Controller.CurrentWeather = weather;
            Assert.True(Holds(new(), Condition.NotWeather));
            Assert.Equal(weather is not null, Holds(new() { NotWeathers = [Weather.None] }, Condition.NotWeather));
        }
    }

    [Theory]
    [InlineData(StatStageModification.Buff, false)]
    [InlineData(StatStageModification.Either, false)]
    [InlineData(StatStageModification.Debuff, true)]
    public void Only_Debuff_notices_a_lowered_stage(StatStageModification modification, bool holds)
    {
        // Either answers like Buff for a lowered stage; Case covers the raised one, for which it
        // holds.
        P1.UpdateStatStage(StatStage.DEF, -1);
        Assert.Equal(holds, Holds(new() { StatStageModifyTypeType = modification }, Condition.BuffsChanged));
    }

    [Fact]
    public void An_empty_party_slot_counts_as_no_pony_whatever_its_pool_slot_remembers()
    {
        var record = P1.PlayerCache;
        // IndexOf finds the first unused pool slot, and the pool must have one, as -1 is no valid
        // index. The 40 HP left there must not add to the count.
        record.CurrentHP[Array.IndexOf(record.GetPool(), PonySelection.None)] = 40;
        Assert.True(Holds(new() { NumberOfPonies = 2 }, Condition.NumberOfPonies));
    }

    [Fact]
    public void Each_condition_can_read_its_own_side_and_extra_ones_read_the_first()
    {
        (P2.WasCritical, P1.KOed, P2.FormSwapped) = (true, true, true);
        // Conditions and DataTargets pair up by index: WasCritical reads the Target, CheckKO the
        // User. SwappedThisTurn has no entry of its own and falls back to the first, the Target.
        // For (P1, P2) that means P2, P1 and P2, where the three flags are set; swapping the
        // arguments finds none of them.
        var check = new BattleEffectConditional
        {
            DataTargetReferenceType = DataTargetType.PerMoveEffectConditional,
            DataTargets = [MoveEffectTargetKeyword.Target, MoveEffectTargetKeyword.User],
            MoveEffectConditionals = [Condition.WasCritical, Condition.CheckKO, Condition.SwappedThisTurn],
        };
        Assert.Equal((true, false), (check.CheckEffectConditionals(P1, P2), check.CheckEffectConditionals(P2, P1)));
    }

    bool Holds(BattleEffectConditional check, Condition condition)
    {
        check.MoveEffectConditionals = [condition];
        return check.CheckEffectConditionals(P1, P2);
    }

    (BattleEffectConditional Check, Action Change, bool HeldBefore) Case(Condition condition)
    {
        Flags flag = new("Sound");
        DataManager.shared.AbilitiesDataArray[(int)BattleAbilities.Fluff].Flags = [flag];
        // Slam gets a random hit count of up to 2 and the class Fire, so that choosing this one
        // move can flip the arms for class, hit type, multi-hit and combo.
        Move(Moves.Slam).MoveHitType = Moves_Data.HitType.MultiRandom;
        Move(Moves.Slam).maximumNumberOfHits = 2;
        Move(Moves.Slam).PrimaryClass = MoveClass.Fire;
        P1.PonyData.PossibleLearnedMoves.Add(new(Moves.Slam, 1));
        Action slam = () => P1.SelectMove(Moves.Slam), rain = () => Controller.CurrentWeather = WeatherRecord(Weather.Rain).Copy();
        Action burn = () => P1.ApplyMalady(Maladies.Burned), decay = () => GiveState(P1, PonyStates.Decay, stacks: 2);
        Action ultra = () => P1.PlayerCache.SetPonyUltraActive(P1.Species, true);
        // The caller fills in MoveEffectConditionals, so an arm sets only parameters. The numbers
        // sit at or near the edge: a roll of 0 passes a chance of 0, 30 damage out of 75 HP is the
        // 0.4 asked for, 22 HP is 0.293 and so under 0.3, and turn 6 is a multiple of 3. HasState
        // needs just one of its two states, while DoesNotHaveStates fails as soon as one is
        // present. slam + slam joins two delegates, so the move is chosen twice.
        return condition switch
        {
            Condition.Chance => (new() { ChancePercent = 0 }, () => Dice.Load(0), false),
            Condition.MissesOrFails => (new(), () => P1.MoveDidHit = true, true),
            Condition.CheckMalady => (new() { Malady = Maladies.Any }, burn, false),
            Condition.NotMalady => (new() { Malady = Maladies.Burned }, burn, true),
            Condition.WasHitThisTurn => (new(), () => P2.MoveDidHit = true, false),
            Condition.HasState => (new() { States = [PonyStates.Soaked, PonyStates.Decay] }, decay, false),
            Condition.DoesNotHaveStates => (new() { NotStates = [PonyStates.Soaked, PonyStates.Decay] }, decay, true),
            Condition.IsClasses => (new() { MoveClasses = [MoveClass.Draco] }, ultra, false),
            Condition.NotClass => (new() { NotMoveClasses = [MoveClass.Draco] }, ultra, true),
            Condition.CheckWeather => (new() { CurrentWeather = Weather.Rain }, rain, false),
            Condition.NotWeather => (new() { NotWeathers = [Weather.Rain] }, rain, true),
            Condition.AddedWeather => (new() { AddedWeatherThisTurn = Weather.Rain }, rain, false),
            Condition.WasCritical => (new(), () => P1.WasCritical = true, false),
            Condition.SwappedThisTurn => (new(), P1.DidSwap, false),
            Condition.WasHitByMoveClass => (new() { WasHitByMoveClasses = [MoveClass.None] }, slam, true),
            Condition.WillUseMoveClass => (new() { WillUseMoveClasses = [MoveClass.Fire] }, slam, false),
            Condition.CompareStat =>
                (new() { FirstStat = StatStage.SPD, CompareValue = CompareTo.StaticValue, CompareToValue = 90 }, ultra, false),
            Condition.CompareResource => (new() { ResourceCompareToValue = 0.3f }, () => SetHP(P1, 22), false),
            Condition.CheckMoveType => (new() { MoveHit = [MoveHit.Contact], HitType = [Moves_Data.HitType.MultiRandom] }, slam, false),
            Condition.IsMultiHitMove or Condition.IsSingleTurnMove or Condition.MoveTarget => (new(), slam, false),
            Condition.BuffsChanged =>
                (new() { StatStageModifyTypeType = StatStageModification.Either }, () => P1.UpdateStatStage(StatStage.DEF, 1), false),
            Condition.DidDecay => (new(), decay, false),
            Condition.DidNotDecay => (new(), decay, true),
            Condition.ShieldsShattered => (new(), () => P1.ShieldsShattered = true, false),
            Condition.WillUseMove => (new() { WillUseMoves = [Moves.Slam] }, slam, false),
            Condition.WillNotUseMove => (new() { WillNotUseMoves = [Moves.Buck] }, slam, false),
            Condition.DidNotFail => (new(), P1.DidImmunityFail, true),
            Condition.IsAttackingFirst => (new(), () => P1.IsAttackingFirst = true, false),
            Condition.CompareClassMatchUp =>
                (new() { ClassMatchUpComparator = Comparator.GreaterThan, CompareClassMatchUpValue = 1 }, () => P1.ClassMatchup = 2, false),
            Condition.NumberOfTurns => (new() { EveryTurnCount = 3 }, () => P1.TurnCount = 6, false),
            Condition.MoveCombo => (new() { MoveClassCombos = [MoveClass.Fire] }, slam + slam, false),
            Condition.CheckDamage => (new() { CheckDamageValue = 0.4f }, () => P1.DamageDone = 30, false),
            Condition.CheckKO => (new(), P1.PonyKO, false),
            Condition.PlayerTurnAction => (new(), () => P1.PlayerTurnAction = Battle_PlayerData.TurnAction.Run, true),
            Condition.NumberOfPonies => (new(), () => SetHP(P1, 0), false),
            Condition.CheckAceValue => (new() { AceMoveGroups = [MoveGroup.Lite], AceValues = [MoveAce.Ace] },
                () => P1.PlayerCache.AssignMove(P1.Species, Moves.Slam, MoveGroup.Lite), false),
            Condition.NotCheckFlags => (new() { FlagTableList = [flag] }, () => GiveAbility(P1, BattleAbilities.Fluff), true),
            Condition.StateActive => (new() { StateActiveStates = [PonyStates.Decay] }, decay + EndTurn + EndTurn, false),
            Condition.IsForcingMove => (new(), () => P1.ForceMove = Moves.Buck, false),
            Condition.CheckNoStateData => (new() { CheckDataPonyStates = PonyStates.Decay }, decay, false),
            _ => throw new ArgumentOutOfRangeException(nameof(condition)),
        };
    }

    /// <summary>An effect that shows which side its check last read.</summary>
    sealed class SideReader : OneFrameEffect
    {
        public Battle_PlayerData? SideRead => CurrentDataPlayerData;
    }
}
