using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>
/// The words that the tables of moves, statuses, abilities and equips are written in. This file says when an effect fires; the others
/// what it does. Words that only make sense at one moment, such as <see cref="Power"/>, come with their phase.
/// </summary>
public static partial class Words
{
    public const MoveHit Contact = MoveHit.Contact, Energy = MoveHit.Energy;

    public static readonly Who Me = new(MoveEffectTargetKeyword.User);
    public static readonly Who Foe = new(MoveEffectTargetKeyword.Target);

    public static Clause During(Weather weather) => new(MoveEffectConditional.CheckWeather, Me, e => e.CurrentWeather = weather);

    public static Clause NotDuring(Weather weather) => new(MoveEffectConditional.NotWeather, Me, e => e.NotWeathers = [weather]);

    public static Clause AnyWeather => NotDuring(Weather.None);

    public static Clause JustBegan(Weather weather) => new(MoveEffectConditional.AddedWeather, Me, e => e.AddedWeatherThisTurn = weather);

    /// <summary>For the effect that ends a malady or state: its own count of turns has run out.</summary>
    public static Clause TimeIsUp => new(MoveEffectConditional.Chance, Me, e => e.ChanceValueType = ChanceType.TurnCount);

    public static MoveEffect_Data At(ActivationPhase phase, MoveEffect_Data effect)
    {
        effect.Phase = phase;
        return effect;
    }

    public static MoveEffect_Data AtFoes(ActivationPhase phase, MoveEffect_Data effect)
    {
        // Result modifiers are taken from the side whose phase it is, and the foe's have no say over this effect.
        foreach (var change in effect.Chain().OfType<MoveEffect_ModifyHP_Data>()) change.damager = Damager.None;
        return At(phase, effect).Answering(MoveEffectTargetKeyword.Target);
    }

    /// <summary>For stages and stats that hold as long as the effect is in play. The foe cannot be asked about.</summary>
    public static MoveEffect_Data Lasting(MoveEffect_Data effect) => At(ActivationPhase.StatStageCalculations, effect);

    public static MoveEffect_Data[] OnEntry(Func<MoveEffect_Data> effect) =>
        [At(ActivationPhase.StartOfBattle, effect()), At(ActivationPhase.PostSwap, effect())];

    public static MoveEffect_Data AtTurnStart(MoveEffect_Data effect) => At(ActivationPhase.StartOfTurn, effect);

    public static MoveEffect_Data BeforeMoving(MoveEffect_Data effect) => At(ActivationPhase.PreAttack, effect);

    /// <summary>After the roll to hit, which the effect may overrule.</summary>
    public static MoveEffect_Data OnAim(MoveEffect_Data effect) => At(ActivationPhase.PostMoveHitCalculations, effect);

    public static MoveEffect_Data WhenAimedAt(MoveEffect_Data effect) => AtFoes(ActivationPhase.PostMoveHitCalculations, effect);

    /// <summary>After the owner's move, whether it hit, missed or was never made.</summary>
    public static MoveEffect_Data AfterMoving(MoveEffect_Data effect) => At(ActivationPhase.PostAttack, effect);

    /// <summary>After a damaging move of the owner has landed.</summary>
    public static MoveEffect_Data OnHit(MoveEffect_Data effect) => At(ActivationPhase.PostAttackMoveHit1, effect.If(Me.Attacks));

    public static MoveEffect_Data OnTouch(MoveEffect_Data effect) =>
        At(ActivationPhase.PostAttackMoveHit1, effect.If(Me.Uses(MoveHit.Contact)));

    /// <summary>The attacker's recoil may already have brought in the owner's next pony, which was not the one hit.</summary>
    public static MoveEffect_Data WhenHit(MoveEffect_Data effect) =>
        AtFoes(ActivationPhase.PostAttackMoveHit1, effect.If(Foe.Attacks).Unless(Me.LostAPony));

    public static MoveEffect_Data WhenTouched(MoveEffect_Data effect) => WhenHit(effect.If(Foe.Uses(MoveHit.Contact)));

    /// <summary>Once the replacement is in, if the battle goes on.</summary>
    public static MoveEffect_Data WhenFoeFalls(MoveEffect_Data effect) => AtFoes(ActivationPhase.PonyKO, effect.If(Me.Standing, Foe.Standing));

    /// <summary>For equips: the fallen pony has left by now and taken its ability along.</summary>
    public static MoveEffect_Data WhenAllyFalls(MoveEffect_Data effect) => At(ActivationPhase.PonyKO, effect.If(Me.Standing, Foe.Standing));

    public static MoveEffect_Data AtTurnEnd(MoveEffect_Data effect) => At(ActivationPhase.EndOfTurn, effect.If(Me.Standing, Foe.Standing));

    /// <summary>At the end of each turn, in the step for maladies, states or weather; its damage counts as coming from that source.</summary>
    public static MoveEffect_Data Upkeep(Damager source, MoveEffect_Data effect)
    {
        foreach (var change in effect.Chain().OfType<MoveEffect_ModifyHP_Data>())
        {
            if (change.modifierType == MoveEffect_ModifyHP_Data.ModifierType.Damage) change.damager = source;
        }
        return At(source switch
        {
            Damager.Malady => ActivationPhase.MaladyActivation,
            Damager.Weather => ActivationPhase.WeatherActivation,
            _ => ActivationPhase.StateActivation,
        }, effect);
    }

    /// <summary>Makes the effects that the player sees happen slide out the name of the ability or equip behind them.</summary>
    public static MoveEffect_Data[] Labelled(BattleBannerTrigger label, EffectSet[] sets)
    {
        var effects = EffectSet.Join(sets);
        foreach (var effect in effects.Where(effect => !IsBookkeeping(effect)))
        {
            for (var action = effect.Action(); action is not null; action = action.OnFailureActivationMoveEffect?.Action())
                action.BannerTrigger = label;
        }
        return effects;
    }

    public static string DisplayName(Enum value) => value.ToString().Replace('_', ' ');

    static bool IsBookkeeping(MoveEffect_Data effect) => effect.Action() is MoveEffect_FailCrit_Data || effect.Phase
        is ActivationPhase.StatStageCalculations or ActivationPhase.PreDamageCalculations or ActivationPhase.DamageCalculations
        or ActivationPhase.ClassMatchUpCalculations or ActivationPhase.EffectChanceCalculations or ActivationPhase.ModifyWeather;
}
