using PonyTamer.Art.Effects;
using PonyTamer.Content.Templates;
using static PonyTamer.Content.Templates.EffectNodes;

namespace PonyTamer.Content.Catalogue.Staging;

/// <summary>What the battle controller shows for a class, whatever the move.</summary>
public static class ClassStaging
{
    /// <summary>The debris of a damaging hit. It stays behind the move's own impact, and two of them look well together.</summary>
    public static Template Explosion(MoveClass moveClass) => () => new Node($"{moveClass} explosion").With(
        Playing(BattleEffects.HitSpark, StageOrder.Status).Scaled(0.8f),
        Emitting(Spray(Flavour.Of(moveClass).Look.Speck, count: 6)));
}
