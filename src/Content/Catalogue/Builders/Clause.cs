using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Content.Catalogue.Builders;

/// <summary>One condition of an effect: its kind, whose data it reads, and how to write its parameters.</summary>
public sealed record Clause(MoveEffectConditional Kind, Who Subject, Action<MoveEffect_Data>? Fill = null)
{
    /// <summary>An effect has room for one condition of a kind, and the two class tests and the two malady tests share fields.</summary>
    public bool FitsOn(MoveEffect_Data effect) => !effect.MoveEffectConditionals.Exists(kind => Slot(kind) == Slot(Kind));

    public void WriteOn(MoveEffect_Data effect)
    {
        if (effect.MoveEffectConditionals.Count == 0) effect.DataTargets.Clear();
        effect.DataTargetReferenceType = DataTargetType.PerMoveEffectConditional;
        effect.MoveEffectConditionals.Add(Kind);
        effect.DataTargets.Add(Subject.Keyword);
        Fill?.Invoke(effect);
    }

    static MoveEffectConditional Slot(MoveEffectConditional kind) => kind switch
    {
        MoveEffectConditional.NotClass => MoveEffectConditional.IsClasses,
        MoveEffectConditional.NotMalady => MoveEffectConditional.CheckMalady,
        _ => kind,
    };
}
