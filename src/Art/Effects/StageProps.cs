using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>The still pictures that go with every combatant.</summary>
public static class StageProps
{
    public static readonly Sprite Shadow = Picture(new(320, 72), s => s.Flat(Shape.Oval(0, 0, 150, 30), Ink.OutlineTone.WithAlpha(0.28f)));

    public static readonly Sprite FloatShadow = Picture(new(320, 72), s => s.Flat(Shape.Oval(0, 0, 110, 22), Ink.OutlineTone.WithAlpha(0.2f)));

    /// <summary>Behind the count of a move's hits.</summary>
    public static readonly Sprite HitBadge = Sketch.Icon(s => s.Put(Motifs.Bang, Red, accent: Red));
}
