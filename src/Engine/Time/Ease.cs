/*
 * Turns linear progress into eased progress. Apply pins input at or beyond either end to exactly 0
 * or 1, computes the In shapes directly, and gets most Out and InOut shapes by calling itself
 * through two helpers.
 */
namespace PonyTamer.Engine.Time;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InSine, OutSine, InOutSine, InBack, OutBack, OutBounce, OutElastic }

public static class Easing
{
    /// <summary>
    /// Pulls InBack below 0 until t passes about 0.63 (1.70158 / 2.70158), so eased values can
    /// leave the range 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve; the ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>
    /// Turns the curve half a circle: OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.Apply(t * 2) / 2 : 1 - ease.Apply(2 - t * 2) / 2;
}
