/*
 * Searches the built catalogue for effects that could never act, and for moves, statuses and
 * equips without a proper record. Effects gathers the effects of six tables with a label for the
 * holder, and Links flattens their chains; the tests query these two or the tables themselves,
 * often expecting an empty list of complaints. Flaw judges one link at a time against its root and
 * the phase and condition lists below, while EffectParameters finds parameters that nothing reads.
 * The tests only read the shared Records, so they can run in any order.
 */
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Content;

// Moves, statuses, abilities and equips: the ways an effect can be written and still never fire.
public sealed partial class CatalogueTests
{
    /// <summary>
    /// Flaw rejects an effect whose root phase is listed here, whatever its kind, so a phase that
    /// the battle starts to raise has to leave this list before a record can use it.
    /// </summary>
    static readonly ActivationPhase[] NeverRaised =
    [
        ActivationPhase.None, ActivationPhase.CriticalCalculations, ActivationPhase.PostMaladyActivation, ActivationPhase.StatStage,
        ActivationPhase.CureMalady, ActivationPhase.FailedApplyState, ActivationPhase.CatchPony, ActivationPhase.RunAttempt,
        ActivationPhase.PostHypeSlash, ActivationPhase.PostSpeedClash,
    ];

    static readonly MoveEffectTargetKeyword[] PartyTargets = [MoveEffectTargetKeyword.UserParty, MoveEffectTargetKeyword.TargetParty];

    /// <summary>
    /// In these phases Flaw admits only validators and the kinds that modify a stat, a stat stage,
    /// damage or a class matchup.
    /// </summary>
    static readonly ActivationPhase[] SilentPhases =
    [
        ActivationPhase.PreDamageCalculations, ActivationPhase.DamageCalculations, ActivationPhase.ClassMatchUpCalculations,
        ActivationPhase.StatStageCalculations,
    ];

    /// <summary>
    /// A move may not root an effect in these phases at all. Other holders may, as long as none of
    /// the link's conditions is in TurnConditions.
    /// </summary>
    static readonly ActivationPhase[] AfterTurnReset =
        [ActivationPhase.MaladyActivation, ActivationPhase.StateActivation, ActivationPhase.WeatherActivation, ActivationPhase.EndOfTurn];

    /// <summary>
    /// Conditions that depend on the current turn. They are refused only in combination with an
    /// AfterTurnReset phase and remain free to use elsewhere.
    /// </summary>
    static readonly MoveEffectConditional[] TurnConditions =
    [
        MoveEffectConditional.WasHitThisTurn, MoveEffectConditional.WasCritical, MoveEffectConditional.CheckMoveType,
        MoveEffectConditional.WillUseMove, MoveEffectConditional.WillUseMoveClass, MoveEffectConditional.IsAttackingFirst,
        MoveEffectConditional.IsForcingMove, MoveEffectConditional.PlayerTurnAction, MoveEffectConditional.MissesOrFails,
        MoveEffectConditional.CheckDamage, MoveEffectConditional.CompareClassMatchUp, MoveEffectConditional.SwappedThisTurn,
    ];

    /// <summary>The kinds that carry texts and marks which the battle never reads, and the bare conditions of a challenger's line.</summary>
    static readonly Type[] InertKinds =
    [
        typeof(MoveEffect_AbilitySwap_Data), typeof(MoveEffect_FailCatchWildPony_Data), typeof(MoveEffect_IgnoreAbility_Data),
        typeof(MoveEffect_WeatherWillMiss_Data), typeof(MoveEffect_WildPonyFlee_Data), typeof(BattleEffectConditional),
    ];

    /// <summary>
    /// The label is more than text for the failure message: Flaw tests whether it starts with
    /// "move" to tell moves from other holders, so rewording that prefix would switch off two of
    /// its rules. Effects on cure are not included here, and a test that needs them adds them
    /// itself.
    /// </summary>
    static IEnumerable<(string Holder, MoveEffect_Data Effect)> Effects =>
    [
        .. Records.MovesDataArray.SelectMany(move => move.Effects, (move, effect) => ($"move {move.Move}", effect)),
        .. Records.MaladiesDataArray.SelectMany(malady => malady.Effects, (malady, effect) => ($"malady {malady.Malady}", effect)),
        .. Records.StateDataArray.SelectMany(state => state.moveEffects, (state, effect) => ($"state {state.ponyState}", effect)),
        .. Records.WeatherDataArray.SelectMany(sky => sky.MoveEffects, (sky, effect) => ($"weather {sky.WeatherEnum}", effect)),
        .. Records.AbilitiesDataArray.SelectMany(ability => ability.Effects, (ability, effect) => ($"ability {ability.Name}", effect)),
        .. Records.BattleEquipsDataArray.SelectMany(equip => equip.MoveEffects, (equip, effect) => ($"equip {equip.Name}", effect)),
    ];

    static IEnumerable<MoveEffect_Data> Links => Effects.SelectMany(held => held.Effect.Chain());

    [Fact]
    public void Every_move_status_ability_and_equip_has_exactly_one_record()
    {
        // OneEach compares against the enum without its first value, so a missing record, a second
        // record and a record for that first value fail alike.
        OneEach(Records.MovesDataArray.Select(move => move.Move));
        // Tutor moves are matched to their enum through the text in RawType; a text that names no
        // MoveTutors value throws instead of failing the comparison.
        OneEach(Records.MovesDataArray.Where(move => move.IsMoveTutor).Select(move => Enum.Parse<MoveTutors>(move.RawType)));
        // Any is a value of the enum but has no record. Appending it fills the gap, and would
        // expose a record made for it as a duplicate.
        OneEach(Records.MaladiesDataArray.Select(malady => malady.Malady).Append(Maladies.Any));
        OneEach(Records.StateDataArray.Select(state => state.ponyState));
        OneEach(Records.WeatherDataArray.Select(weather => weather.WeatherEnum));
        OneEach(Records.AbilitiesDataArray.Select(ability => ability.BattleAbility));
        OneEach(Records.BattleEquipsDataArray.Select(equip => equip.BattleEquip));
        Assert.All(Records.StateDataArray, state => Assert.True(state.GetCanShowOrb(), state.StatusEffectName));
    }

    [Fact]
    public void Every_class_has_a_move_for_every_slot()
    {
        var offered = Records.MovesDataArray.Select(move => (move.PrimaryClass, move.MoveGroup)).Distinct();
        // Distinct comes first, so several moves of one class in one slot count once: 19 classes
        // times 4 slots makes 76 different pairs.
        Assert.Equal(19 * 4, offered.Count());
        Assert.DoesNotContain(Records.MovesDataArray, move => move.SecondaryClass == MoveClass.None);
    }

    [Fact]
    public void Nothing_does_nothing_but_what_the_rules_know_by_name()
    {
        // A move with positive power may go without effects, since its damage is already something
        // it does.
        Assert.Empty(Records.MovesDataArray.Where(move => move is { POW: <= 0, Effects: [] }).Select(move => move.Move));
        Assert.Empty(Records.BattleEquipsDataArray.Where(equip => equip.MoveEffects is []).Select(equip => equip.Name));
        // Order sorts the abilities found, so the expected ones have to stand in enum order too. A
        // new ability with neither effects nor flags fails until it is named here.
        Assert.Equal(
            [
                BattleAbilities.FixIndexThing, BattleAbilities.Copycat, BattleAbilities.Detect, BattleAbilities.Takeoff,
                BattleAbilities.Weatherproof,
            ],
            Records.AbilitiesDataArray.Where(ability => ability is { Effects: [], Flags: [] }).Select(ability => ability.BattleAbility).Order());

        // A state may be applied only when a malady is cured, and those effects lie outside Links.
        // Distinct is needed because several effects may apply the same state, which is no fault
        // here.
        var onCure = Records.MaladiesDataArray.SelectMany(malady => malady.EffectsOnCure);
        OneEach(Links.Concat(onCure).OfType<MoveEffect_ApplyState_Data>().Select(effect => effect.StateToApply).Distinct());
    }

    [Fact]
    public void Every_kind_of_effect_and_every_condition_is_put_to_use()
    {
        var kinds = typeof(MoveEffect_Data).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MoveEffect_Data)) && !type.IsAbstract);
        // Health capsules hold HealthCapEffect_Data, and Effects does not walk them, so that kind
        // is excused by hand. The check runs one way: an inert kind that some record uses still
        // passes.
        Assert.Empty(kinds.Except([.. Links.Select(effect => effect.GetType()), .. InertKinds, typeof(HealthCapEffect_Data)]));
        // Fails for a condition that no link lists, and equally for a link that lists the first
        // value of the enum.
        OneEach(Links.SelectMany(effect => effect.MoveEffectConditionals).Distinct());
    }

    /// <summary>
    /// A parameter is reported only when its value differs from that of a fresh record of the same
    /// kind, so writing out a default passes. If Chance is listed, the condition in
    /// BonusChanceEffectConditional counts as a reader as well.
    /// </summary>
    [Fact]
    public void No_effect_sets_a_parameter_that_neither_its_conditions_nor_its_kind_read() => Assert.Empty(
        from held in Effects
        from link in held.Effect.Chain()
        let unread = EffectParameters.Unread(link).ToList()
        where unread.Count > 0
        select $"{held.Holder}: {link.GetType().Name} sets {string.Join(", ", unread)}");

    /// <summary>
    /// Takes each link together with its root, because the phase is read from the root while kind,
    /// conditions and targets are judged on the link.
    /// </summary>
    [Fact]
    public void Every_effect_can_act_in_its_phase() => Assert.Empty(
        from held in Effects
        from link in held.Effect.Chain()
        let flaw = Flaw(held.Holder, held.Effect, link)
        where flaw is not null
        select $"{held.Holder}: {flaw}");

    [Fact]
    public void Every_timed_status_ends_itself()
    {
        // Only the first entry of ponyStates is compared, so a removal that lists the state's own
        // value second does not count as its end.
        Assert.All(Records.StateDataArray.Where(state => state.coolDown != CoolDown.infinite), state => Assert.Contains(state.moveEffects,
            effect => effect is MoveEffect_RemoveStates_Data { ChanceValueType: ChanceType.TurnCount } end
                && end.ponyStates[0] == state.ponyState));
        Assert.All(Records.MaladiesDataArray.Where(malady => malady.coolDown != CoolDown.infinite), malady => Assert.Contains(malady.Effects,
            effect => effect is MoveEffect_CureMalady_Data { ChanceValueType: ChanceType.TurnCount } end && end.CureMalady == malady.Malady));
        // Weather has no exemption for an infinite cooldown, and its removal may use any chance
        // type.
        Assert.All(Records.WeatherDataArray, weather => Assert.Contains(weather.MoveEffects,
            effect => effect is MoveEffect_RemoveWeather_Data end && end.WeatherToRemove == weather.WeatherEnum));
    }

    [Fact]
    public void A_forced_move_plays_itself_and_effects_find_the_style_of_animation_they_need()
    {
        // The forced move itself must hold a PlayMove effect in the ForceMove phase among its
        // direct effects; links further down a chain are not searched. A forced move without a
        // record ends the test with a null reference.
        foreach (var forcing in Links.OfType<MoveEffect_ForceMove_Data>())
            Assert.Contains(Records.PeekMoveData(forcing.Move)!.Effects,
                effect => effect is MoveEffect_PlayMove_Data { Phase: ActivationPhase.ForceMove });

        Assert.All(Records.MovesDataArray, move =>
        {
            // Playing a move or leeching needs a Turn animation group, while an animation override
            // must not have one, so a move cannot combine the two sorts of effect and pass.
            bool hasTurnGroup = move.AnimationContext.ContainsKey(Battle_ActionAnimation.AnimationType.Turn);
            if (move.Effects.Exists(effect => effect is MoveEffect_PlayMove_Data or MoveEffect_Leech_Data)) Assert.True(hasTurnGroup, move.Name);
            if (move.GetMoveEffect<MoveEffect_OverrideMoveAnimation_Data>() is not null) Assert.False(hasTurnGroup, move.Name);
        });
    }

    /// <summary>
    /// Returns the first matching complaint, or null when the link passes, so the order of the arms
    /// decides which reason is shown. Later arms can rely on earlier ones: past the second, link
    /// and root share a target. For example, a malady effect rooted in EndOfTurn passes the phase
    /// rule without conditions but fails it with WasCritical, whereas a move's effect in EndOfTurn
    /// fails either way. Formulas are validated only for stat and damage effects that got past the
    /// arms above them.
    /// </summary>
    static string? Flaw(string holder, MoveEffect_Data root, MoveEffect_Data link) => link switch
    {
        _ when NeverRaised.Contains(root.Phase) => "its phase is never raised",
        _ when link.Target != root.Target => "its links disagree on whose phase they answer",
        _ when SilentPhases.Contains(root.Phase) && link is not (MoveEffect_Validator_Data or MoveEffect_ModifyStat_Data
            or MoveEffect_ModifyStatStage_Data or MoveEffect_ModifyDamage_Data or MoveEffect_ModifyClassMatchup_Data) =>
            "it cannot act silently",
        _ when AfterTurnReset.Contains(root.Phase)
            && (holder.StartsWith("move") || link.MoveEffectConditionals.Intersect(TurnConditions).Any()) =>
            "the turn's data is gone by then",
        _ when root.Phase == ActivationPhase.ImpactPartDamage && !holder.StartsWith("move") => "every animation would set it off",
        MoveEffect_CureMalady_Data or MoveEffect_ResetStatStage_Data when root.Target != MoveEffectTargetKeyword.User =>
            "in the foe's phase it lands on the wrong side",
        _ when PartyTargets.Intersect([link.Target, link.EffectTarget, link.DataTarget, .. link.DataTargets]).Any() =>
            "the battle has no side for a party",
        MoveEffect_ModifyHP_Data { shouldShowPlayerFeedback: false } => "no knock-out would follow",
        MoveEffect_ModifyStat_Data { StatStage: not StatStage.None, MoveStat: not MoveEffect_ModifyStat_Data.MoveStats.None } =>
            "it changes the move along with the pony",
        MoveEffect_ModifyStat_Data stat when !stat.FormulaIsValid(stat.CustomFormula, out string error) => error,
        MoveEffect_ModifyDamage_Data damage when !damage.FormulaIsValid(damage.CustomFormula, out string error) => error,
        MoveEffect_ModifyDamage_Data { ShowRandomBounds: false, RandomLowerBound: not 0 } or
            MoveEffect_ModifyDamage_Data { ShowRandomBounds: false, RandomUpperBound: not 1 } => "it sets random bounds that its formula never draws",
        _ => null,
    };
}
