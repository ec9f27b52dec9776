/*
 * Turns the enumerations that effects are authored with into arithmetic, comparisons and a choice
 * of side. The methods are extensions that keep no state and give a fallback for values they do
 * not list.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Rules.Effects;

/// <summary>What the small enumerations of an effect mean.</summary>
static class EffectOperators
{
    /// <summary>The five plain operations; any other type leaves the value.</summary>
    public static float Apply(this ModifyType type, float value, float operand) => type switch
    {
        ModifyType.Multiply => value * operand,
        ModifyType.Divide => value / operand,
        ModifyType.Subtract => value - operand,
        ModifyType.Add => value + operand,
        ModifyType.StaticValue => operand,
        _ => value,
    };

    /// <summary>
    /// Equality is exact, with no tolerance for rounding. A comparator not listed here counts as
    /// "not equal".
    /// </summary>
    public static bool Holds(this Comparator comparator, float left, float right) => comparator switch
    {
        Comparator.EqualTo => left == right,
        Comparator.GreaterThan => left > right,
        Comparator.LessThan => left < right,
        Comparator.GreaterThanOrEqualTo => left >= right,
        Comparator.LessThanOrEqualTo => left <= right,
        _ => left != right,
    };

    /// <summary>
    /// True for the keywords that mean the other side or its party.
    /// </summary>
    public static bool PointsAcross(this MoveEffectTargetKeyword keyword) =>
        keyword is MoveEffectTargetKeyword.Target or MoveEffectTargetKeyword.TargetParty;
}
