/*
 * Follows a side through its turns: combos and costs, failures, swaps, states, maladies, stored
 * damage and the pool of effects. A test usually sets up catalogue records, applies them to P1 or
 * P2, marks what happened and calls EndTurn, which counts everything down and then clears the
 * turn's data. What is still there afterwards is what a side carries from turn to turn. The battle
 * controller is real but never started, so no phase runs unless a test raises it.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.Rules;

public sealed class SideTests : PresentedRulesTest
{
    /// <summary>
    /// Uproar charges 5 GP on the first of four hits and nothing for the rest, and Mosh does so
    /// over three. Outrage also wraps after four but pays every time. Buck neither wraps nor gets a
    /// free turn.
    /// </summary>
    [Theory]
    [InlineData(Moves.Uproar, new[] { 1, 2, 3, 4, 1 }, new[] { 5, 0, 0, 0, 5 })]
    [InlineData(Moves.Mosh, new[] { 1, 2, 3, 1, 2 }, new[] { 5, 0, 0, 5, 0 })]
    [InlineData(Moves.Outrage, new[] { 1, 2, 3, 4, 1 }, new[] { 5, 5, 5, 5, 5 })]
    [InlineData(Moves.Buck, new[] { 1, 2, 3, 4, 5 }, new[] { 5, 5, 5, 5, 5 })]
    public void A_combo_counts_hits_in_a_row_and_the_button_shows_what_will_be_charged(Moves move, int[] counts, int[] costs)
    {
        for (int turn = 0; turn < counts.Length; turn++)
        {
            // Read before the move is selected, as a button would show it, and it must equal the
            // charge found after selecting.
            int shown = P1.GetMoveGP(Move(move));
            P1.SelectMove(move);
            Assert.Equal((counts[turn], costs[turn], costs[turn]), (P1.GetMoveCombo(), P1.GetMoveGP(), shown));
            // Only a hit carries the combo on, so this must be set before the turn ends.
            P1.MoveDidHit = true;
            EndTurn();
        }
        // The class combo does not wrap with the move's own: five Basic hits in a row count 5,
        // even for Mosh.
        Assert.Equal(5, P1.GetMoveClassCombo(MoveClass.Basic));

        // Selected but never marked as a hit, so the end of the turn sets both combos back to 0.
        P1.SelectMove(move);
        EndTurn();
        Assert.Equal((0, 0), (P1.GetMoveCombo(move), P1.GetMoveClassCombo(MoveClass.Basic)));
    }

    /// <summary>
    /// -1 stands for nothing yet, because 0 is a real value for several of these: party index 0 is
    /// a pony, and a match-up of 0 is immunity.
    /// </summary>
    [Fact]
    public void A_new_side_knows_nothing_of_its_turn_and_a_swap_to_the_pony_in_play_is_none()
    {
        var side = new Battle_PlayerData(Player.P2, null, null, null);
        Assert.Equal(
            [-1, -1, -1, -1, -1, -1, -1, -1],
            [side.PartyIndexToSwapTo, side.DamageDone, side.DamageTaken, side.HealingDone, side.ClassMatchup, side.forcedTurnOrder,
                side.OverrideACC, side.GPOverride]);
        Assert.True(side.WeatherWillHit);
        // WillSwap compares with the party index in play, so an index being set is not enough.
        side.PartyIndexToSwapTo = Globals.p2_PartyIndex;
        Assert.False(side.WillSwap);
        side.PartyIndexToSwapTo = Globals.p2_PartyIndex + 1;
        Assert.True(side.WillSwap);
    }

    /// <summary>
    /// Player 2's Bide is booked under Tackle, and Bide's own count stays at 0. The second pass
    /// expects 1 again although the first one hit.
    /// </summary>
    [Fact]
    public void The_foes_Bide_counts_as_Tackle_and_starts_again_each_turn()
    {
        for (int turn = 0; turn < 2; turn++)
        {
            P2.SelectMove(Moves.Bide);
            Assert.Equal((1, 0), (P2.GetMoveCombo(Moves.Tackle), P2.GetMoveCombo(Moves.Bide)));
            P2.MoveDidHit = true;
            EndTurn();
        }
    }

    /// <summary>
    /// Ending the turn moves the failure from this turn to the last one, and ending another drops
    /// it. Hence true and then false, while the turn count reaches 2.
    /// </summary>
    [Fact]
    public void A_failure_is_remembered_for_exactly_one_turn()
    {
        P1.DidImmunityFail();
        EndTurn();
        Assert.Equal((true, false), (P1.FailedLastTurn, P1.GetMoveFailed()));
        EndTurn();
        Assert.Equal((false, 2), (P1.FailedLastTurn, P1.TurnCount));
    }

    /// <summary>
    /// The party state is listed first although it was added second, so the list does not follow
    /// the order of adding.
    /// </summary>
    [Fact]
    public void A_swap_drops_the_ponys_states_but_not_the_partys_and_its_stages_wait_for_it()
    {
        // Marked on the template before GiveState copies it.
        State(PonyStates.Shield_Barrier).isPartyState = true;
        GiveState(P1, PonyStates.Soaked);
        GiveState(P1, PonyStates.Shield_Barrier);
        P1.UpdateStatStage(StatStage.ATK, 2);
        Assert.Equal([PonyStates.Shield_Barrier, PonyStates.Soaked], P1.GetPonyStates());

        // PonyData has to change before DidSwap, which settles states and stages for the pony now
        // in play. Stages are kept for each pony: Mauss starts at 0, and Simber finds its 2 again.
        // Soaked does not come back.
        P1.PonyData = Pony(PonySelection.Mauss);
        P1.DidSwap();
        Assert.Equal(0, P1.GetStatStageValue(StatStage.ATK));
        P1.PonyData = Pony(PonySelection.Simber);
        P1.DidSwap();
        Assert.Equal([PonyStates.Shield_Barrier], P1.GetPonyStates());
        Assert.Equal(2, P1.GetStatStageValue(StatStage.ATK));
    }

    [Fact]
    public void A_state_applied_again_stacks_to_its_limit_or_restarts_and_a_trap_replaces_a_trap()
    {
        State(PonyStates.Decay).appliedType = BattlePonyStateData.AppliedType.stacked;
        State(PonyStates.Decay).stackedLimit = 2;
        State(PonyStates.Decay).moveEffectsOnApply = [new MoveEffect_ModifyHP_Data { deltaType = MoveEffect_ModifyHP_Data.DeltaType.Fixed }];
        // Three applications against a limit of 2 leave 2 stacks, yet 3 HP are gone. That fits an
        // effect on apply which runs each time, even when no stack is added.
        for (int i = 0; i < 3; i++) P1.AddState(DataManager.shared.GetStateData(PonyStates.Decay));
        Assert.Equal((2, 72), (P1.GetStacks(PonyStates.Decay), P1.HP));

        // The second trap pushes out the first, so a single state is left at the end.
        GiveState(P2, PonyStates.Trap_HiddenSpire);
        var whirlpool = GiveState(P2, PonyStates.Trap_Whirlpool);
        EndTurn();
        GiveState(P2, PonyStates.Trap_Whirlpool);
        // Applying the same trap again restarts the object already held, and the new copy is not
        // taken. The restart sets turnsActive to -1, not 0.
        Assert.Same(whirlpool, Assert.Single(P2.GetStates()));
        Assert.Equal(-1, whirlpool.turnsActive);
    }

    /// <summary>
    /// Hiding and lifting are separate: a bounce does both, a burrow only hides. DodgingAll hides
    /// the pony but still lets the miss animations play, which the lifted and burrowed ponies do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(PonyStates.Airborne, true, true, false)]
    [InlineData(PonyStates.Airborne_Bounce, false, true, false)]
    [InlineData(PonyStates.Burrowed, false, false, false)]
    [InlineData(PonyStates.DodgingAll, false, false, true)]
    [InlineData(PonyStates.Soaked, true, false, true)]
    public void States_hide_or_lift_a_pony(PonyStates state, bool visible, bool airborne, bool taunts)
    {
        GiveState(P1, state);
        Assert.Equal((visible, airborne, taunts), (P1.GetIsVisible(), P1.IsAirborne(), P1.ShouldPlayMissAnimations()));
    }

    /// <summary>
    /// Each step adds a stronger reason and leaves the weaker ones in place, so the result shows
    /// which one wins. 25 of 75 HP, exactly a third, is not yet low, while 24 is.
    /// </summary>
    [Fact]
    public void The_idle_pose_shows_a_state_before_a_malady_before_low_health()
    {
        SetHP(P1, 25);
        Assert.Equal(PonyAnimations.None, P1.GetOverridenIdlePonyAnimation());
        SetHP(P1, 24);
        Assert.Equal(PonyAnimations.MAL, P1.GetOverridenIdlePonyAnimation());
        Malady(Maladies.Sleep).PonyAnimation = PonyAnimations.SLP;
        P1.ApplyMalady(Maladies.Sleep);
        Assert.Equal(PonyAnimations.SLP, P1.GetOverridenIdlePonyAnimation());
        GiveState(P1, PonyStates.Dazed).OverridePonyAnimiation = PonyAnimations.Whoa;
        Assert.Equal(PonyAnimations.Whoa, P1.GetOverridenIdlePonyAnimation());
    }

    [Fact]
    public void Bide_stores_each_hit_once_whether_it_is_told_before_or_after_the_impact()
    {
        // Expects 30 + 45 + 0 = 75 over three turns. The state is given once and keeps its sum
        // through each EndTurn.
        var bide = GiveState(P1, PonyStates.SuperChargedBide);
        // The hit is told after the impact. Clearing DamageDone and telling it again must not add
        // a second 30.
        P2.DamageDone = 30;
        P1.DecrementOnHit(P2);
        P2.DamageDone = 0;
        P1.DecrementOnHit(P2);
        EndTurn();

        // The damage is already cleared when the hit is told, so the 45 has to be remembered from
        // the moment it was set.
        P2.DamageDone = 45;
        P2.DamageDone = 0;
        P1.DecrementOnHit(P2);
        EndTurn();

        // Told before any damage exists. The effect then overrides the 20 before the hit is told
        // again, so this turn adds nothing.
        P1.DecrementOnHit(P2);
        P2.DamageDone = 20;
        new MoveEffect_ModifyDamage_Data { modifyType = ModifyType.StaticValue }.DoEffectSilent(P2, P1);
        P1.DecrementOnHit(P2);
        Assert.Equal(75f, bide.data);
    }

    [Fact]
    public void The_pool_is_move_states_malady_weather_ability_and_two_abilities_change_that()
    {
        // Six separate objects, so that the order in the pool can be read off by identity. The
        // records are filled before the malady and state are applied.
        MoveEffect_Data[] e = [.. Enumerable.Range(0, 6).Select(_ => new MoveEffect_Validator_Data())];
        Move(Moves.Buck).Effects = [e[0]];
        State(PonyStates.Soaked).moveEffects = [e[1]];
        Malady(Maladies.Burned).Effects = [e[2]];
        Controller.CurrentWeather = new() { MoveEffects = [e[3]] };
        GiveAbility(P1, BattleAbilities.Fluff, e[4]);
        GiveAbility(P2, BattleAbilities.Slime, e[5]);
        P1.ApplyMalady(Maladies.Burned);
        GiveState(P1, PonyStates.Soaked);
        P1.SelectMove(Moves.Buck);
        // Player 2's ability effect, e[5], is not in player 1's pool.
        Assert.Equal(e[..5], P1.GetEffects());

        // Weatherproof removes the weather's effect, and it was given none of its own, so three
        // remain.
        GiveAbility(P1, BattleAbilities.Weatherproof);
        Assert.Equal(e[..3], P1.GetEffects());
        // Copycat was given e[4], yet the pool shows the foe's e[5] in its place.
        GiveAbility(P1, BattleAbilities.Copycat, e[4]);
        Assert.Equal([.. e[..4], e[5]], P1.GetEffects());
    }

    /// <summary>
    /// Copy settles the length. The dice are unloaded and give the highest draw: 3 for maladies and
    /// weathers, whose upper bound is left out, and 4 for states, which include it. With a static
    /// count a malady takes the maximum, the other two the minimum.
    /// </summary>
    [Theory]
    [InlineData(CoolDown.randomRangeTurnCount, 3, 4, 3)]
    [InlineData(CoolDown.staticTurnCount, 4, 2, 2)]
    [InlineData(CoolDown.endOfTurn, 0, 1, 1)]
    [InlineData(CoolDown.infinite, 0, -1, 1)]
    public void Maladies_states_and_weathers_read_a_range_of_two_to_four_turns_differently(CoolDown rule, int malady, int state, int weather)
    {
        Assert.Equal(malady, new Malady_Data { coolDown = rule, minimumTurnCount = 2, maximumTurnCount = 4 }.Copy().turnCount);
        Assert.Equal(state, new BattlePonyStateData { coolDown = rule, minimumTurns = 2, maximumTurns = 4 }.Copy().turnLimit);
        Assert.Equal(weather, new Weather_Data { CoolDownType = rule, TurnCountMin = 2, TurnCountMax = 4 }.Copy().TurnLimit);
    }

    /// <summary>
    /// A static malady of 3 turns cannot be cured until it has run them, and then is certain to be.
    /// The progressive chance grows by 30 a turn. An authored list is used in place of the rule:
    /// its first entry serves the first two readings, and its last one holds from then on.
    /// </summary>
    [Theory]
    [InlineData(CoolDown.staticTurnCount, new float[0], new float[] { 0, 0, 0, 100 })]
    [InlineData(CoolDown.endOfTurn, new float[0], new float[] { 1, 1, 1, 1 })]
    [InlineData(CoolDown.progressiveCureChance, new float[0], new float[] { 0, 30, 60, 90 })]
    [InlineData(CoolDown.infinite, new float[] { 10, 40 }, new float[] { 10, 10, 40, 40 })]
    public void The_cure_chance_grows_with_the_turns(CoolDown rule, float[] authored, float[] chances)
    {
        var malady = new Malady_Data { coolDown = rule, maximumTurnCount = 3, cureMaladyTurnChance = [.. authored] }.Copy();
        foreach (float chance in chances)
        {
            // The chance is read before the turn is counted, so the first value belongs to turn 0.
            Assert.Equal(chance, malady.CureEffectChance());
            malady.DecrementEndOfTurn(P1);
        }
    }

    [Theory]
    [InlineData(Malady_Data.ReApplyType.noApply, 0, 0)]
    [InlineData(Malady_Data.ReApplyType.fullReset, 1, 1)]
    [InlineData(Malady_Data.ReApplyType.addStack, 4, 1)]
    public void A_malady_caught_again_starts_its_count_over_by_its_rule_or_as_a_new_one(Malady_Data.ReApplyType rule, int stacks, int turns)
    {
        // The rule is set on the template before the first burn is copied from it. Three turns
        // pass before the second burn, so a count that was not started over would show in the
        // result.
        Malady(Maladies.Burned).reApplyType = rule;
        P1.ApplyMalady(Maladies.Burned);
        for (int turn = 0; turn < 3; turn++) EndTurn();
        P1.ApplyMalady(Maladies.Burned);
        Assert.Equal((stacks, turns), (P1.Malady?.stacks, P1.Malady?.currentTurnCount));
    }

    /// <summary>
    /// With 3 turns and 1 gone, a countdown shows 2. Maladies write it bare and states and weathers
    /// with an x, while for stacks it is the other way round.
    /// </summary>
    [Fact]
    public void Orb_titles_count_down_or_up_each_in_its_own_way()
    {
        var malady = new Malady_Data { StatusEffectName = "Burn", MaladyTrackType = TrackType.Countdown, turnCount = 3 };
        var state = new BattlePonyStateData { StatusEffectName = "Soak", StateTrackType = TrackType.Countdown, turnLimit = 3 };
        var weather = new Weather_Data { StatusEffectName = "Rain", WeatherTrackType = TrackType.Countdown, TurnLimit = 3 };
        (malady.currentTurnCount, state.turnsActive, weather.TurnCount) = (1, 1, 1);
        Assert.Equal(["Burn (2)", "Soak (x2)", "Rain (x2)"], [malady.GetDisplayTitle(), state.GetDisplayTitle(), weather.GetDisplayTitle()]);

        (malady.MaladyTrackType, state.StateTrackType, state.currentStackValue) = (TrackType.Stack, TrackType.Stack, 2);
        // A new malady whose stacks were never set still shows x1.
        Assert.Equal(["Burn (x1)", "Soak (2)"], [new Malady_Data { StatusEffectName = "Burn", MaladyTrackType = TrackType.Stack }
            .GetDisplayTitle(), state.GetDisplayTitle()]);
    }

    [Fact]
    public void Outside_a_battle_a_malady_hurts_the_partner_once_and_knows_who_shakes_it_off()
    {
        // The battle is removed first, so the malady has to find player 1's pony without one.
        Controller.Destroy();
        var cure = new MoveEffect_CureMalady_Data
        {
            CureMalady = Maladies.Burned,
            MoveEffectConditionals = [MoveEffectConditional.SwappedThisTurn, MoveEffectConditional.IsClasses],
            MoveClasses = [MoveClass.Aqua],
        };
        var burn = Malady(Maladies.Burned);
        burn.Effects = [cure, new MoveEffect_ModifyHP_Data { Modifier = 10 }, new MoveEffect_ModifyHP_Data { Modifier = 50 }];
        // Called on the catalogue's record, which was never applied to a side. 10 percent of 75 is
        // 7.5, and 7 HP are lost. The second HP effect of 50 is passed over, or far more would be
        // gone.
        burn.TriggerDamage();
        // Orscina is Aqua and so meets the class condition of the cure. The swap condition beside
        // it is not enough for healing on a swap outside battle.
        Assert.Equal((68, true, false), (P1.HP, burn.CanCureMalady(P2.PonyData), burn.OverworldShouldHealOnSwap()));
    }

    [Fact]
    public void A_replaced_animation_plays_once_and_the_species_own_still_wins()
    {
        // Three separate templates, told apart by identity and never built here.
        Template usual = () => new("Usual"), once = () => new("Once"), own = () => new("Own");
        Move(Moves.Buck).AnimationContext[Battle_ActionAnimation.AnimationType.Turn] = new() { BattleAnimation = usual };
        P1.SelectMove(Moves.Buck);
        var replace = new MoveEffect_OverrideMoveAnimation_Data { MoveToOverride = Moves.Buck, AnimationTemplate = once };
        Run(replace);
        // The first call uses up the replacement, so the order of the two calls matters: the
        // second gets the usual animation again.
        Assert.Equal((once, usual), (P1.GetMoveAnimation(), P1.GetMoveAnimation()));

        // The replacement is set once more, and the species' own animation is still the one
        // returned.
        P1.PonyData.MoveOverrides.Add(new() { Move = Moves.Buck, AnimationTemplate = own });
        Run(replace);
        Assert.Same(own, P1.GetMoveAnimation());
    }
}
