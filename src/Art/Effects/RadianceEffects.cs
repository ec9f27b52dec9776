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
    /// The padlock that keeps the Ultra box shut shakes, cracks and bursts. It plays over the padlock's own picture, drawn at
    /// the same size, so the lock does not jump as the clip starts; the box is hidden once it ends.
    /// </summary>
    public static readonly SpriteClip BlockBreak = Once(OverLock, (s, t) =>
    {
        // The same padlock as the icon under it, which fills its own picture as the lock fills this frame.
        const float LockSize = 200;
        float burst = During(t, 0.36f, 1);
        if (burst == 0)
        {
            s.Put(Padlock, White, 7 * Sin(t * 7), 0, LockSize, 0);
            if (t > 0.2f) s.Line(Shape.Line(-10, -26, 4, -8, -6, 6, 9, 24), Gold, 10);
            return;
        }
        // It shrinks as it fades, so that nothing of it leaves the frame.
        float size = LockSize * (1 - 0.4f * Out(burst));
        s.Put(Padlock, White.WithAlpha(Fade(burst, 0.35f)), 0, 0, size, 0);
        s.Put(Bang, White, 0, 0, 130 * Arch(burst * 2.2f)).Fling(burst, 8, Shard, Gold, 72, 24);
    }, frames: 12, rate: 16);
}
