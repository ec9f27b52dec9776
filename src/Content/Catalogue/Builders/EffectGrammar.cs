using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>
/// Qualifies and joins effects: <c>Inflict(Burned).Chance(20).If(Foe.Wounded).Then(...)</c>. Conditions that one effect has no room
/// for go on a gate in front of it, so always go on with the effect that is returned.
/// </summary>
public static class EffectGrammar
{
    public static MoveEffect_Data If(this MoveEffect_Data effect, params Clause[] clauses)
    {
        foreach (var clause in clauses)
        {
            if (effect.ConditionalCompartor != MoveEffectConditionalCompartor.AND || !clause.FitsOn(effect)) effect = effect.Gated();
            clause.WriteOn(effect);
        }
        return effect;
    }

    public static MoveEffect_Data Unless(this MoveEffect_Data effect, Clause clause)
    {
        if (effect.MoveEffectConditionals.Count > 0) effect = effect.Gated();
        effect.ConditionalCompartor = MoveEffectConditionalCompartor.NOT;
        clause.WriteOn(effect);
        return effect;
    }

    public static MoveEffect_Data Chance(this MoveEffect_Data effect, int percent) =>
        effect.If(new Clause(MoveEffectConditional.Chance, Words.Me, e => e.ChancePercent = percent));

    /// <summary>A chance that nothing raises or lowers. Modifiers go by whose phase it is, which is wrong for a retaliation.</summary>
    public static MoveEffect_Data FixedChance(this MoveEffect_Data effect, int percent) => effect.Gated().Chance(percent);

    /// <summary>Once a battle for the whole side. Write it last.</summary>
    public static MoveEffect_Data Once(this MoveEffect_Data effect)
    {
        var action = effect.Action();
        action.Trigger = TriggerRate.Once;
        if (action != effect) action.TriggerPool = [effect];
        return effect;
    }

    public static MoveEffect_Data Then(this MoveEffect_Data effect, MoveEffect_Data next)
    {
        var last = effect;
        while (last.OnSuccessfulActivationMoveEffect is { } later) last = later;
        last.OnSuccessfulActivationMoveEffect = next;
        return effect.Answering(effect.Target);
    }

    public static MoveEffect_Data Else(this MoveEffect_Data effect, MoveEffect_Data fallback)
    {
        effect.Action().OnFailureActivationMoveEffect = fallback;
        return effect.Answering(effect.Target);
    }

    /// <summary>The line for a success. {me} is the owner's pony, {foe} the other, {who} the one the effect lands on.</summary>
    public static MoveEffect_Data Say(this MoveEffect_Data effect, string line)
    {
        var action = effect.Action();
        line = line.Replace("{who}", action.EffectTarget == MoveEffectTargetKeyword.Target ? "{foe}" : "{me}");
        (action.Player1BattleText, action.Player2BattleText) = (EffectTexts.Line(line, Player.P1), EffectTexts.Line(line, Player.P2));
        return effect;
    }

    /// <summary>The line for a failure. It names nobody.</summary>
    public static MoveEffect_Data OrSay(this MoveEffect_Data effect, string line)
    {
        effect.Action().Player1FailedBattleText = effect.Action().Player2FailedBattleText = line;
        return effect;
    }

    /// <summary>The effect behind the gates.</summary>
    public static MoveEffect_Data Action(this MoveEffect_Data effect) =>
        effect is MoveEffect_Validator_Data { OnSuccessfulActivationMoveEffect: { } inner } ? inner.Action() : effect;

    /// <summary>The effect and everything it can set off.</summary>
    public static List<MoveEffect_Data> Chain(this MoveEffect_Data effect)
    {
        List<MoveEffect_Data> chain = [effect];
        for (int i = 0; i < chain.Count; i++)
        {
            if (chain[i].OnSuccessfulActivationMoveEffect is { } next) chain.Add(next);
            if (chain[i].OnFailureActivationMoveEffect is { } fallback) chain.Add(fallback);
            if (chain[i] is MoveEffect_TriggerDamage_Data { moveEffect: { } damage }) chain.Add(damage);
        }
        return chain;
    }

    /// <summary>Every link works out for itself who its owner is, so all must agree on whose phase they answer.</summary>
    internal static MoveEffect_Data Answering(this MoveEffect_Data effect, MoveEffectTargetKeyword side)
    {
        foreach (var link in effect.Chain()) link.Target = side;
        return effect;
    }

    internal static MoveEffect_Data Gated(this MoveEffect_Data effect) =>
        new MoveEffect_Validator_Data { Phase = effect.Phase, Target = effect.Target, OnSuccessfulActivationMoveEffect = effect };
}
