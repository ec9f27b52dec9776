/*
 * Tests the life of an effect from its condition check to its outcome. Run plays an effect as a
 * presented routine and DoEffectSilent resolves it without one, and for a good number of kinds
 * only the first changes the battle. The tests follow what surrounds an effect: the chance roll
 * with its modifiers, success and failure chains, once-only triggers, battle texts, and maladies,
 * states and weather that wear off by turns. Turn limits are written to the records before a
 * status is applied, and dice rolls are loaded in the order in which they will be drawn.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.Rules;

/// <summary>How any effect runs, and the kinds that deal in statuses and flags.</summary>
public sealed class EffectTests : PresentedRulesTest
{
    const MoveEffectTargetKeyword Foe = MoveEffectTargetKeyword.Target;

    /// <summary>
    /// Found by reflection, so a new concrete kind in that assembly is tested without being listed.
    /// It needs a public parameterless constructor, or CreateInstance throws.
    /// </summary>
    public static TheoryData<Type> Kinds =>
        [.. typeof(MoveEffect_Data).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MoveEffect_Data)) && !type.IsAbstract)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void No_kind_trips_over_blank_data_or_an_absent_side(Type kind)
    {
        var effect = Assert.IsAssignableFrom<MoveEffect_Data>(Activator.CreateInstance(kind));
        Run(effect);
        effect.EffectTarget = Foe;
        effect.DoEffectSilent(P1, null);
        var routine = Controller.StartRoutine(effect.DoEffect(P1, null));
        // The routine has to be done within 2 frames: with nobody to act on, there is nothing to
        // wait for.
        Frames(2);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_once_only_effect_retires_with_its_pool_for_its_owner_alone()
    {
        var sibling = new MoveEffect_Validator_Data();
        // Once retires the effect and the sibling in its TriggerPool. The two ponies hold the same
        // ability and so the same two effects, yet after the run P1 still has 2 and P2 has 0:
        // retirement counts per pony, not for the ability as a whole.
        var once = new MoveEffect_FailCrit_Data { Target = Foe, Trigger = TriggerRate.Once, TriggerPool = [sibling] };
        GiveAbility(P1, BattleAbilities.Fluff);
        GiveAbility(P2, BattleAbilities.Fluff, once, sibling);
        Run(once);
        Assert.Equal((false, true), (P1.CritFailed, P2.CritFailed));
        Assert.Equal((2, 0), (P1.GetEffects().Count, P2.GetEffects().Count));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Success_and_failure_each_have_their_chain(bool critical, int order)
    {
        P1.WasCritical = critical;
        // WasCritical picks the chain. The turn-order effect left at its default puts the pony
        // first, giving 1, and the failure chain sets second, giving 2.
        Run(new MoveEffect_Validator_Data
        {
            MoveEffectConditionals = [MoveEffectConditional.WasCritical],
            OnSuccessfulActivationMoveEffect = new MoveEffect_ForceTurnOrder_Data(),
            OnFailureActivationMoveEffect =
                new MoveEffect_ForceTurnOrder_Data { turnOrder = MoveEffect_ForceTurnOrder_Data.TurnOrder.second },
        });
        Assert.Equal(order, P1.forcedTurnOrder);
    }

    [Fact]
    public void An_effect_that_sets_itself_off_runs_once_each_time()
    {
        var hurt = new MoveEffect_ModifyHP_Data { deltaType = MoveEffect_ModifyHP_Data.DeltaType.Fixed };
        // The effect is its own follow-up and must not recurse without end. Three runs at the
        // default modifier cost 1 HP each, 75 - 3 = 72, which also shows that a finished run does
        // not block the next.
        hurt.OnSuccessfulActivationMoveEffect = hurt;
        Run(hurt);
        hurt.DoEffectSilent(P1, P2);
        Run(hurt);
        Assert.Equal(72, P1.HP);
    }

    [Fact]
    public void A_state_applied_in_the_stat_rebuild_does_not_start_the_rebuild_over()
    {
        const ActivationPhase Rebuild = ActivationPhase.StatStageCalculations;
        // The ability applies a state in the very phase that recalculates stats, and a new state
        // could ask for that calculation again. The call has to return with both effects in place:
        // P1 airborne and ATK at 330.
        GiveAbility(P1, BattleAbilities.Levitate,
            new MoveEffect_ApplyState_Data { Phase = Rebuild, StateToApply = PonyStates.Airborne },
            new MoveEffect_ModifyStat_Data { Phase = Rebuild, StatStage = StatStage.ATK });
        P1.CalculateTemporaryStatStages();
        Assert.Equal((true, 330), (P1.IsAirborne(), P1.GetPonyStat(StatStage.ATK)));
    }

    // (20 + 10) x 2 + 10; the modifier for another malady and the one whose own chance fails do nothing.
    [Theory]
    [InlineData(70, true)]
    [InlineData(71, false)]
    public void Chance_modifiers_chain_in_order(int roll, bool burns)
    {
        // Either of these would set the chance to 0 if it took part.
        var (other, unlucky) = (Modifier(ModifyType.StaticValue, 0), Modifier(ModifyType.StaticValue, 0));
        (other.ChanceAffector, other.AffectedMalady) = (MoveEffect_ModifyEffectChance_Data.EffectChanceAffector.Malady, Maladies.Sleep);
        unlucky.MoveEffectConditionals = [MoveEffectConditional.Chance];
        GiveAbility(P1, BattleAbilities.Lucky, unlucky, Modifier(ModifyType.Multiply, 2), other, Modifier(ModifyType.Add, 10));
        // The first loaded roll goes to unlucky's own Chance, which fails on 99; the second goes
        // to the burn. The loads must therefore stay in the order of the draws. At a chance of 70
        // a roll of 70 passes and 71 does not.
        Dice.Load(99);
        Dice.Load(roll);
        Run(new MoveEffect_ApplyMalady_Data
        {
            EffectTarget = Foe, ApplyMalady = Maladies.Burned, MoveEffectConditionals = [MoveEffectConditional.Chance], ChancePercent = 20,
            BonusChanceEffectConditional = MoveEffectConditional.DidNotFail, BonusChancePercent = 10,
        });
        Assert.Equal((burns, burns), (P2.HasMalady(Maladies.Burned), Globals.CheckIfMoveEffectExist_Malady(Player.P2, true)));

        static MoveEffect_ModifyEffectChance_Data Modifier(ModifyType type, float value) =>
            new() { Phase = ActivationPhase.EffectChanceCalculations, modifyType = type, modifyValue = value };
    }

    [Fact]
    public void A_chance_named_as_its_own_bonus_earns_none_and_is_drawn_once()
    {
        // A bonus of 50 would lift the chance to 90 and let the roll of 50 pass. Without it 50 is
        // over 40 and fails, and a second draw for the bonus would show up in Draws.
        Dice.Load(50);
        Run(new MoveEffect_FailCrit_Data
        {
            MoveEffectConditionals = [MoveEffectConditional.Chance], ChancePercent = 40,
            BonusChanceEffectConditional = MoveEffectConditional.Chance, BonusChancePercent = 50,
        });
        Assert.Equal((false, 1), (P1.CritFailed, Dice.Draws));
    }

    [Theory]
    [InlineData(BattleTextType.StaticValue, true, "own")]
    [InlineData(BattleTextType.StaticValue, false, "failed")]
    [InlineData(BattleTextType.List, true, "a b")]
    [InlineData(BattleTextType.Random, true, "b")]
    [InlineData(BattleTextType.StateStacks, true, "more full")]
    [InlineData(BattleTextType.ListConditional, true, "always")]
    public void Texts_are_the_owners_but_lists_and_failures_go_by_the_side_hit(BattleTextType location, bool success, string keys)
    {
        GiveState(P1, PonyStates.Decay, stacks: 3);
        // CheckKO is false for a pony still standing, so ListConditional goes past this entry to
        // the next, which has no condition and qualifies.
        var never = new BattleEffectConditional { MoveEffectConditionals = [MoveEffectConditional.CheckKO] };
        var effect = new MoveEffect_DisplayBattleText_Data
        {
            EffectTarget = Foe, BattleTextLocation = location, BattleTextPonyState = PonyStates.Decay,
            Player1BattleText = "own", Player2FailedBattleText = "failed", Player2BattleTextList = ["a", "b"],
            Player1BattleTexts = new() { AddStackBattleText = "more", FullStackBattleText = "full" },
            Player1BattleTextConditionals = [new() { battleText = "never", conditional = never }, new() { battleText = "always" }],
        };
        // P2 is passed as the side hit. The single, stacked and conditional texts still come from
        // the Player1 fields, the owner's, while the lists and the failure text come from the
        // Player2 fields. With three Decay stacks the stacked text yields both the added and the
        // full line.
        Assert.Equal(keys, string.Join(' ', effect.GetBattleText(P2, success).Select(text => text.value)));
    }

    [Theory]
    [InlineData(Maladies.Sleep, Maladies.Burned, false, false, Maladies.Sleep)]
    [InlineData(Maladies.Sleep, Maladies.Burned, true, true, Maladies.Burned)]
    [InlineData(Maladies.Sleep, Maladies.Sleep, true, false, Maladies.Sleep)]
    [InlineData(Maladies.BadlyPoisoned, Maladies.Poisoned, true, true, Maladies.BadlyPoisoned)]
    public void One_malady_follows_another_only_when_allowed(Maladies held, Maladies next, bool replaces, bool succeeds, Maladies result)
    {
        P1.ApplyMalady(held);
        // The same malady is refused even with overrideMalady set. Poisoned over BadlyPoisoned
        // counts as a success but leaves BadlyPoisoned in place.
        Assert.Equal(succeeds, new MoveEffect_ApplyMalady_Data { ApplyMalady = next, overrideMalady = replaces }.DoEffectSilent(P1, P2));
        Assert.Equal((result, result), (P1.Malady?.Malady, P1.PlayerCache.Malady));
    }

    [Fact]
    public void A_malady_a_state_and_a_weather_of_two_turns_end_after_the_second()
    {
        (Malady(Maladies.Sleep).coolDown, Malady(Maladies.Sleep).maximumTurnCount) = (CoolDown.staticTurnCount, 2);
        (State(PonyStates.Soaked).coolDown, State(PonyStates.Soaked).minimumTurns) = (CoolDown.staticTurnCount, 2);
        (WeatherRecord(Weather.Rain).CoolDownType, WeatherRecord(Weather.Rain).TurnCountMin) = (CoolDown.staticTurnCount, 2);
        Run(new MoveEffect_ApplyMalady_Data { ApplyMalady = Maladies.Sleep });
        Run(new MoveEffect_ApplyState_Data { StateToApply = PonyStates.Soaked });
        Run(new MoveEffect_ApplyWeather_Data { Weather = Weather.Rain });
        // Rain is already up, and without ForceWeather the hail must not displace it, or the
        // weather ending below would have no rain to remove.
        Run(new MoveEffect_ApplyWeather_Data { Weather = Weather.Hail, ForceWeather = false });
        MoveEffect_Data[] endings =
        [
            WhenDue(new MoveEffect_CureMalady_Data { CureMalady = Maladies.Sleep }),
            WhenDue(new MoveEffect_RemoveStates_Data { ponyStates = [PonyStates.Soaked] }),
            new MoveEffect_RemoveWeather_Data
            {
                WeatherToRemove = Weather.Rain, WeatherRemoveType = MoveEffect_RemoveWeather_Data.RemoveType.CoolDown,
            },
        ];
        // After the first turn the endings must do nothing, after the second all three must act,
        // so an ending that comes a turn early or late fails.
        foreach (bool lasts in (bool[])[true, false])
        {
            EndTurn();
            foreach (var ending in endings) Run(ending);
            Assert.Equal((lasts, lasts), (P1.HasMalady(Maladies.Sleep), P1.HasState(PonyStates.Soaked)));
            Assert.Equal(lasts, Controller.CurrentWeather is not null);
        }

        // TurnCount makes the Chance condition wait for the turn limit of what is to be removed,
        // in place of a percentage roll.
        static MoveEffect_Data WhenDue(MoveEffect_Data ending)
        {
            (ending.MoveEffectConditionals, ending.ChanceValueType) = ([MoveEffectConditional.Chance], ChanceType.TurnCount);
            return ending;
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_daze_is_refused_before_its_chance_on_a_frozen_pony_and_after_it_on_a_dazed_one(bool frozen, int draws)
    {
        if (frozen) P1.ApplyMalady(Maladies.Frozen);
        else GiveState(P1, PonyStates.Dazed).appliedType = BattlePonyStateData.AppliedType.None;
        // A chance of 100 cannot be the reason for the refusal, so Draws shows where it fell: a
        // frozen pony is turned down before the roll, a dazed one after it.
        var daze = new MoveEffect_ApplyState_Data
        {
            StateToApply = PonyStates.Dazed, MoveEffectConditionals = [MoveEffectConditional.Chance], ChancePercent = 100,
        };
        Assert.Equal((false, draws), (daze.CheckEffectConditionals(P1, P2), Dice.Draws));
    }

    [Fact]
    public void A_removal_by_turns_waits_for_every_state_it_names()
    {
        (State(PonyStates.Soaked).coolDown, State(PonyStates.Soaked).minimumTurns) = (CoolDown.staticTurnCount, 2);
        (State(PonyStates.Shrink).coolDown, State(PonyStates.Shrink).minimumTurns) = (CoolDown.staticTurnCount, 1);
        var removal = new MoveEffect_RemoveStates_Data
        {
            ponyStates = [PonyStates.Soaked, PonyStates.Shrink], MoveEffectConditionals = [MoveEffectConditional.Chance],
            ChanceValueType = ChanceType.TurnCount,
        };
        // Soaked needs two turn ends and Shrink one. Shrink is given a turn later, so that both
        // come due at the second EndTurn; before that the removal must hold back.
        GiveState(P1, PonyStates.Soaked);
        EndTurn();
        GiveState(P1, PonyStates.Shrink);
        Assert.False(removal.CheckEffectConditionals(P1, P2));
        EndTurn();
        Assert.True(removal.CheckEffectConditionals(P1, P2));
    }

    [Fact]
    public void Both_sides_may_change_how_long_a_weather_lasts()
    {
        // The hail modifier is passed over. P1's rain modifier goes first, 5 x 2 - 3 = 7; the
        // other order would give (5 - 3) x 2 = 4.
        GiveAbility(P1, BattleAbilities.Drizzle, Modifier(Weather.Rain, ModifyType.Multiply, 2), Modifier(Weather.Hail, ModifyType.Add, 9));
        GiveAbility(P2, BattleAbilities.Clear_Skies, Modifier(Weather.Rain, ModifyType.Subtract, 3));
        var rain = new Weather_Data { WeatherEnum = Weather.Rain, CoolDownType = CoolDown.staticTurnCount, TurnCountMin = 5 };
        Assert.Equal(7, rain.Copy().TurnLimit);

        static MoveEffect_ModifyCoolDown_Data Modifier(Weather weather, ModifyType type, int value) =>
            new()
            {
                Phase = ActivationPhase.ModifyWeather, AffectedWeather = weather, CooldownModifyType = type,
                ModifiedCoolDownValue = value
            };
    }

    [Theory]
    [InlineData("crit")]
    [InlineData("forced move")]
    [InlineData("played move")]
    [InlineData("skip attack")]
    [InlineData("skip turn")]
    [InlineData("weather miss")]
    [InlineData("evade")]
    [InlineData("fail")]
    [InlineData("miss")]
    [InlineData("hit")]
    [InlineData("cost")]
    [InlineData("shields")]
    [InlineData("stacks")]
    [InlineData("abilities")]
    [InlineData("weather")]
    [InlineData("clear skies")]
    [InlineData("cure")]
    [InlineData("state removal")]
    public void The_small_kinds_act_only_when_presented(string name)
    {
        // The arms need something they can visibly change: hail to clear, a burn to cure, a hit to
        // turn into a miss, a shield to remove. Without this setup some Acted tests, such as the
        // one for the cure, would be true before the effect ran.
        GiveState(P2, PonyStates.Shield_Fortify);
        P1.ApplyMalady(Maladies.Poisoned);
        P2.ApplyMalady(Maladies.Burned);
        Controller.CurrentWeather = WeatherRecord(Weather.Hail).Copy();
        P2.MoveDidHit = true;
        P1.PonyData.Ability = BattleAbilities.Fluff;
        (MoveEffect_Data Effect, Func<bool> Acted) kind = name switch
        {
            "crit" => (new MoveEffect_ForceCrit_Data(), () => P1.GetStatStageValue(StatStage.CRIT) == 3),
            "forced move" =>
                (new MoveEffect_ForceMove_Data { Move = Moves.Bite }, () => P2 is { ForceMove: Moves.Bite, SelectedMove: not null }),
            "played move" => (new MoveEffect_PlayMove_Data { Move = Moves.Bite }, () => P2 is { IsAttacking: true, SelectedMove: not null }),
            "skip attack" => (new MoveEffect_SkipAttack_Data(), () => P1.ShouldSkipAttack),
            "skip turn" => (new MoveEffect_SkipTurn_Data(), () => P1.PlayerTurnAction == Battle_PlayerData.TurnAction.Skip),
            "weather miss" => (new MoveEffect_WeatherWillMiss_Data(), () => !P1.WeatherWillHit),
            "evade" => (new MoveEffect_WillEvade_Data(), () => P2.WillEvade),
            "fail" => (new MoveEffect_WillFail_Data { FailureType = MoveEffect_WillFail_Data.FailType.Defensive }, () => P2.DefensiveFail),
            "miss" => (new MoveEffect_WillMiss_Data(), () => !P2.MoveDidHit),
            "hit" => (new MoveEffect_WillNotMiss_Data(), () => P1.MoveDidHit),
            "cost" => (new MoveEffect_ModifyGP_Data { GPOverride = 9 }, () => P2.GetMoveGP() == 9),
            "shields" => (new MoveEffect_ShatterShields_Data { DataTarget = Foe }, () => P2.ShieldsShattered),
            "stacks" => (new MoveEffect_ResetStacks_Data(), () => P1.Malady?.stacks == 1),
            "weather" => (new MoveEffect_ApplyWeather_Data { Weather = Weather.Rain }, () => Controller.CurrentWeather?.WeatherEnum == Weather.Rain),
            "clear skies" => (new MoveEffect_RemoveWeather_Data { WeatherRemoveType = MoveEffect_RemoveWeather_Data.RemoveType.All },
                () => Controller.CurrentWeather is null),
            "cure" => (new MoveEffect_CureMalady_Data { CureMalady = Maladies.Burned }, () => P2.Malady is null),
            "state removal" => (new MoveEffect_RemoveStates_Data { ponyStates = [PonyStates.Shield_Fortify] },
                () => !P2.HasState(PonyStates.Shield_Fortify)),
            _ => (new MoveEffect_AbilitySwap_Data(), () => PlayerCache.OverridenAbility[0] == BattleAbilities.Fluff),
        };
        // The foe is the target for each arm, though some kinds change the user instead; their
        // Acted looks at P1. The last arm serves "abilities" and would also take a misspelt name.
        kind.Effect.EffectTarget = Foe;
        // The silent call has to report success and still leave the battle as it was, which the
        // False below confirms.
        Assert.True(kind.Effect.DoEffectSilent(P1, P2));
        Assert.False(kind.Acted());
        Run(kind.Effect);
        Assert.True(kind.Acted());
    }

    [Fact]
    public void Some_kinds_refuse_what_would_make_no_sense()
    {
        // These facts are shared by the whole list: P1 is frozen and attacking with a move aimed
        // at itself, and P2 has no HP left. Dazed is refused on the frozen pony, and Soaked and
        // Burned are aimed at the fainted one.
        Move(Moves.Flex).Target = MoveTarget.Self;
        P1.SelectMove(Moves.Flex);
        P1.IsAttacking = true;
        P1.ApplyMalady(Maladies.Frozen);
        SetHP(P2, 0);
        MoveEffect_Data[] refused =
        [
            new MoveEffect_WillEvade_Data { EffectTarget = Foe },
            new MoveEffect_WillMiss_Data(),
            new MoveEffect_CanNotSwapPony_Data { EffectTarget = Foe },
            new MoveEffect_ShatterShields_Data(),
            new MoveEffect_OverrideMoveAnimation_Data { MoveToOverride = Moves.Buck },
            new MoveEffect_ApplyState_Data { StateToApply = PonyStates.Dazed },
            new MoveEffect_ApplyState_Data { StateToApply = PonyStates.Soaked, EffectTarget = Foe },
            new MoveEffect_ApplyMalady_Data { ApplyMalady = Maladies.Burned, EffectTarget = Foe },
            new MoveEffect_ModifyStat_Data { AppliedMoveClasses = [MoveClass.Basic] },
        ];
        Assert.All(refused, effect => Assert.False(effect.CheckEffectConditionals(P1, P2)));
    }

    /// <summary>
    /// Run returns the number of frames. The delays run side by side, so the longest counts: 1.2
    /// seconds at 60 frames a second is 72, where one after the other would take 102.
    /// </summary>
    [Fact]
    public void An_animation_stays_for_its_longest_delay() => Assert.Equal(72, Run(new MoveEffect_PlayAnimation_Data
    {
        SpawnLocations = [new() { Template = () => new("Spark"), Delay = 1.2f }, new() { Template = () => new("Puff"), Delay = 0.5f }],
    }));
}
