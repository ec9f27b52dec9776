/*
 * Tests how damage and healing amounts are worked out, applied and altered.
 * MoveEffect_ModifyHP_Data turns a DeltaType and a Modifier into an HP change, the ModifyDamage
 * tests rewrite P1.DamageDone, and the rest cover leeching, trapping and class match-ups. Run
 * plays an effect as a presented routine and DoEffectSilent resolves it directly; some tests use
 * both on one object to show that the amounts agree.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Numbers.MoveEffect_ModifyHP_Data;

namespace PonyTamer.Tests.Game.Battle.Rules;

public sealed class DamageEffectTests : PresentedRulesTest
{
    // Simber hitting itself: 42 x 165 / 85 x 5/7 = 58.2.
    [Theory]
    [InlineData(DeltaType.Fixed, 7.9f, 7)]
    [InlineData(DeltaType.Percent, 20, 15)]
    [InlineData(DeltaType.ProgressiveTurnCount, 10, 22)]
    [InlineData(DeltaType.StateStacks, 1, 37)]
    [InlineData(DeltaType.MoveHitType, 0.5f, 29)]
    [InlineData(DeltaType.DamageDone, 0.25f, 15)]
    [InlineData(DeltaType.State, 2, 24)]
    [InlineData(DeltaType.Fixed, -5, 0)]
    public void The_amount_comes_in_many_ways(DeltaType delta, float modifier, int lost)
    {
        // The progressive row comes to 30 percent of 75 on turn 3, which is 22.5, and fractions
        // are dropped. Five stacks run past the two StatStackValues and take the last, 0.5 x 75 =
        // 37.5. State multiplies the stored 12 by 2, DamageDone takes a quarter of the foe's 60,
        // and a negative amount costs nothing.
        Controller.turn = 3;
        GiveState(P1, PonyStates.Decay, stacks: 5).data = 12f;
        P1.SelectMove(Moves.Buck);
        P2.DamageTaken = 60;
        var hurt = new MoveEffect_ModifyHP_Data
        {
            deltaType = delta, Modifier = modifier, progressiveTurnFactor = 10,
            StateStacksState = PonyStates.Decay, StatStackValues = [0, 0.5f], ModifyByState = PonyStates.Decay,
        };
        Run(hurt);
        Assert.Equal(75 - lost, P1.HP);
        // The same object must take the same amount again. Even the largest row, 37 twice, leaves
        // 1 HP, so no row ends in a knock-out.
        hurt.DoEffectSilent(P1, P2);
        Assert.Equal(75 - 2 * lost, P1.HP);
    }

    [Theory]
    [InlineData(0.2, 10)]
    [InlineData(0.25, 20)]
    [InlineData(1, 1)]
    public void A_random_modifier_goes_by_its_frequencies(double roll, float amount)
    {
        // The shares add up to 0.25 and then 1, and a roll equal to a bound belongs to the next
        // entry, so 0.25 already gives 20. A roll of 1 lies past the last bound and leaves the
        // amount at 1.
        Dice.LoadShare(roll);
        var hurt = new MoveEffect_ModifyHP_Data
        {
            deltaType = DeltaType.Fixed, ModifyHPModifierValue = ModifierValue.Random, ModifierFrequencies = [new(10, 0.25f), new(20, 0.75f)],
        };
        Assert.Equal(amount, hurt.GetModifiedAmount(P1, P1));
    }

    [Fact]
    public void Healing_is_counted_from_nothing_and_a_drain_stops_at_full_health()
    {
        SetHP(P1, 60);
        new MoveEffect_ModifyHP_Data { modifierType = ModifierType.Heal, deltaType = DeltaType.Fixed, Modifier = 10 }.DoEffectSilent(P1, P2);
        Assert.Equal(10, P1.HealingDone);
        P2.DamageTaken = 60;
        // HP stands at 70, so of the 30 drained from 60 only 5 fit under the maximum. HealingDone
        // grows by what was gained, 10 + 5.
        Run(new MoveEffect_ModifyHP_Data { modifierType = ModifierType.Heal, deltaType = DeltaType.DamageDone, Modifier = 0.5f });
        Assert.Equal((75, 15), (P1.HP, P1.HealingDone));
    }

    // The figure over the pony says what her bar did: a heal over a nearly full bar, or a blow past what was left, shows
    // the change and not the whole amount. Max HP 75.
    [Theory]
    [InlineData(ModifierType.Heal, 70, 20, 75, "6%")]
    [InlineData(ModifierType.Heal, 40, 20, 60, "26%")]
    [InlineData(ModifierType.Damage, 4, 20, 0, "-5%")]
    [InlineData(ModifierType.Damage, 40, 20, 20, "-26%")]
    public void The_figure_of_an_HP_effect_says_what_the_bar_changed_by(ModifierType type, int hp, float amount, int hpAfter, string figure)
    {
        SetHP(P1, hp);
        var effect = new MoveEffect_ModifyHP_Data { modifierType = type, deltaType = DeltaType.Fixed, Modifier = amount, shouldShowPlayerFeedback = true };
        TavikText text = Controller.P1_Pony.obj_FeedbackText.txt_ImpactFeedback;
        var routine = Controller.StartRoutine(effect.DoEffect(P1, P2));
        string shown = "";
        // The cap of 3600 frames keeps a routine that never finishes from hanging the test.
        for (int frames = 0; !routine.IsDone && frames < 3600; frames++)
        {
            Frames();
            // The last text seen is kept, as the label may be blank again by the time the routine
            // ends.
            if (text.Text != "") shown = text.Text;
        }
        // Tags are stripped to leave the bare figure. Percentages are cut, not rounded: 5 of 75 is
        // 6.67 and shows as 6.
        Assert.Equal(figure, System.Text.RegularExpressions.Regex.Replace(shown, "<[^>]*>", ""));
        // A knock-out sends the next pony out: her HP is no longer the one hit.
        if (hpAfter > 0) Assert.Equal(hpAfter, P1.HP);
        if (type == ModifierType.Heal) Assert.Equal(hpAfter - hp, P1.HealingDone);
    }

    [Fact]
    public void Only_the_result_modifiers_for_its_source_adjust_an_amount()
    {
        GiveAbility(P1, BattleAbilities.Magic_Guard,
            new MoveEffect_ModifyResult_Data { Phase = ActivationPhase.ModifyResult, Value = 0.5f },
            new MoveEffect_ModifyResult_Data { Phase = ActivationPhase.ModifyResult, Value = 0, ModifyTarget = Damager.Weather });
        // Two hits of 20 would cost 40, yet only 20 is lost: the modifier of 0.5 applies, and the
        // one for Weather, whose 0 would wipe the damage out, stays aside.
        var burn = new MoveEffect_ModifyHP_Data { deltaType = DeltaType.Fixed, Modifier = 20, damager = Damager.Malady };
        Run(new MoveEffect_TriggerDamage_Data { damager = Damager.MoveEffect, moveEffect = burn });
        burn.DoEffectSilent(P1, P2);
        Assert.Equal(55, P1.HP);
    }

    [Fact]
    public void Two_trapped_ponies_each_suffer_the_move_that_trapped_them()
    {
        Chart(MoveClass.Aqua, MoveClass.Fire, 2);
        var squeeze = new MoveEffect_ModifyHP_Data { deltaType = DeltaType.Move };
        // Both trapped states share this one effect object, so it must not carry anything over
        // from one pony to the other. The moves are chosen before the states are given, so that
        // each state has a move to go by.
        State(PonyStates.Trapped).moveEffects = [squeeze];
        P1.SelectMove(Moves.Squeeze_Hug);
        P2.SelectMove(Moves.Whirlpool);
        GiveState(P1, PonyStates.Trapped);
        GiveState(P2, PonyStates.Trapped);
        EndTurn();
        squeeze.DoEffectSilent(P1, P2);
        squeeze.DoEffectSilent(P2, P1);
        Assert.Equal((57, 73), (P1.HP, P2.HP));
    }

    [Theory]
    [InlineData(ModifyType.Multiply, 20, 30)]
    [InlineData(ModifyType.Subtract, 20, 18.5f)]
    [InlineData(ModifyType.StateStacks, 20, 60)]
    [InlineData(ModifyType.State, 20, 18)]
    [InlineData(ModifyType.Survive, 75, 74)]
    [InlineData(ModifyType.Survive, 74.5f, 74.5f)]
    [InlineData(ModifyType.CustomFormula, 20, 1)]
    [InlineData(ModifyType.Level, 20, 0)]
    public void Damage_can_be_rewritten(ModifyType type, float before, float after)
    {
        // StateStacks gives 20 x 1.5 x 2 stacks = 60, while State ignores the 20 and gives 12 x
        // 1.5 = 18. Survive cuts only damage that would take all 75 HP, down to 74; 74.5 passes
        // unchanged.
        GiveState(P1, PonyStates.Decay, stacks: 2).data = 12f;
        P1.DamageDone = before;
        Run(new MoveEffect_ModifyDamage_Data
        {
            modifyType = type, modifyValue = 1.5f, StateStackState = PonyStates.Decay, ModifyByState = PonyStates.Decay,
            CustomFormula = "FOE_LEVEL / 200",
        });
        Assert.Equal(after, P1.DamageDone);
    }

    [Fact]
    public void A_rewrite_may_then_weigh_the_attackers_match_up()
    {
        Chart(MoveClass.Aqua, MoveClass.Fire, 1.5f);
        Choose(P2, MoveClass.Aqua, MoveClass.None);
        P1.DamageDone = 20;
        // 20 x 1.5 from modifyValue, then x 1.5 again for Aqua against Fire, makes 45.
        Run(new MoveEffect_ModifyDamage_Data { modifyType = ModifyType.Multiply, modifyValue = 1.5f, UseClassMatchUp = true });
        Assert.Equal(45, P1.DamageDone);
    }

    // The foe's hit on Simber: 42 x 115 / 85 x 5/7 = 40.588.
    [Theory]
    [InlineData(ModifyType.Multiply, 81.176f)]
    [InlineData(ModifyType.Divide, 20.294f)]
    [InlineData(ModifyType.Add, 20.294f)]
    [InlineData(ModifyType.Subtract, 20.294f)]
    [InlineData(ModifyType.StaticValue, 40.588f)]
    public void A_counter_recalculates_the_foes_hit(ModifyType type, float damage)
    {
        P2.SelectMove(Moves.Buck);
        // The foe's 40.588 is worked out afresh and then adjusted by modifyValue 2: doubled by
        // Multiply, halved by Divide, left as it is under StaticValue.
        Run(new MoveEffect_ModifyDamage_Data { modifyType = ModifyType.ReCalculateDamage, CalculatedModifyType = type, modifyValue = 2 });
        Assert.Equal(damage, P1.DamageDone, 0.001f);
    }

    [Fact]
    public void A_leech_heals_by_a_share_of_the_damage()
    {
        SetHP(P1, 10);
        P1.DamageDone = 31;
        Run(new MoveEffect_Leech_Data { Modifier = 0.5f });
        Assert.Equal(25, P1.HP);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_match_up_override_replaces_one_entry_for_one_turn(bool whateverTheDefender, float factor)
    {
        Chart(MoveClass.Fire, MoveClass.Aqua, 0.5f);
        Move(Moves.Buck).Effects =
        [
            new MoveEffect_ModifyClassMatchup_Data
            {
                Phase = ActivationPhase.ClassMatchUpCalculations, AttackingMoveClass = MoveClass.Fire, DefendingMoveClass = MoveClass.Aqua,
                ModifierOveride = 2, TreatPonyAsDefendingMoveClass = whateverTheDefender,
            },
        ];
        Choose(P1, MoveClass.Fire, MoveClass.Air);
        P1.IsAttacking = true;
        // The callback lets the move's effects take part in the calculation; in the false row the
        // override of 2 replaces the chart's 0.5.
        Assert.Equal(factor, CalculationsManager.CalculateClassMatchUpFactor(P1, P2, Controller.ActivateMoveEffectsSilently));
        EndTurn();
        P1.SelectMove(Moves.Buck);
        // Without a callback no effect is run here, so 0.5 shows that the override did not outlive
        // the turn.
        Assert.Equal(0.5f, CalculationsManager.CalculateClassMatchUpFactor(P1, P2, null));
    }
}
