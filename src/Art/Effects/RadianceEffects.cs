using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>What plays on a species' radiance panel.</summary>
public static class RadianceEffects
{
    static readonly Stage OverLock = new(200, 200);

    /// <summary>
    /// The cross that bars the Ultra box shakes, cracks and flies apart. It plays over the cross's own picture, which fills
    /// about the middle half of each frame; the box is hidden once it ends.
    /// </summary>
    public static readonly SpriteClip BlockBreak = Once(OverLock, (s, t) =>
    {
        // The same cross as the icon under it: 47 % of the frame across (Reach either way), a thick white stroke with a dark rim.
        const float Reach = 45, Stroke = 34, Rim = 59;
        float burst = During(t, 0.36f, 1);
        if (burst == 0)
        {
            const string Cross = "M-45 -45L45 45M45 -45L-45 45";
            s.At(7 * Sin(t * 7), 0, 0, 1, 1, () =>
            {
                s.Line(Cross, White.Outline(), Rim).Line(Cross, White, Stroke);
                if (t > 0.2f) s.Line(Shape.Line(-10, -26, 4, -8, -6, 6, 9, 24), Gold, 10);
            });
            return;
        }
        float thinning = Fade(burst, 0.35f);
        s.Each(4, i =>
        {
            float heading = 0.125f + i * 0.25f;
            (float flight, float size) = (46 * Out(burst), 1 - 0.45f * Out(burst));
            s.At(Cos(heading) * flight, Sin(heading) * flight, heading * 360 + (i % 2 == 0 ? 60 : -60) * burst, size, size, () => s
                .Line(Shape.Line(6, 0, Reach * 1.41f, 0), White.Outline(), Rim * thinning)
                .Line(Shape.Line(6, 0, Reach * 1.41f, 0), White, Stroke * thinning));
        });
        s.Put(Bang, White, 0, 0, 130 * Arch(burst * 2.2f)).Fling(burst, 8, Shard, Gold, 72, 24);
    }, frames: 12, rate: 16);
}
