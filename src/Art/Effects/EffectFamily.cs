using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>
/// One element in every delivery, so that a move can look like its name. All are drawn at world scale for an attacker who faces east.
/// Those that play once last about half a second and end empty.
/// </summary>
public sealed class EffectFamily
{
    /// <summary>From an attacker's muzzle to the defender's middle, in world units.</summary>
    public const float BeamLength = Deliveries.BeamReach / Ink.PixelsPerUnit;

    internal EffectFamily(string name, Element element)
    {
        Name = name;
        Color = element.Main;
        Bright = element.Bright;
        Strike = Play(Stage.Hit, Impacts.Strike, "strike");
        Bite = Play(Stage.Hit, Impacts.Bite, "bite");
        Slash = Play(Stage.Hit, Impacts.Slash, "slash");
        Claw = Play(Stage.Hit, Impacts.Claw, "claw");
        Hoof = Play(Stage.Hit, Impacts.Hoof, "hoof");
        Pierce = Play(new(560, 340, 0.6f), Impacts.Pierce, "pierce");
        Burst = Play(Stage.Ground, Impacts.Burst, "burst");
        Charge = Play(Stage.Hit, Deliveries.Charge, "charge");
        Shower = Play(Stage.Ground, Deliveries.Shower, "shower");
        Shot = Repeat(new(380, 220, 0.72f), Deliveries.Shot, "shot");
        Lob = Repeat(new(220, 220), Deliveries.Lob, "lob");
        Beam = Repeat(new(Deliveries.BeamReach + 200, 260, 80 / (Deliveries.BeamReach + 200)), Deliveries.Beam, "beam");
        Wave = Repeat(new(520, 480, 0.5f, 0.1f), Deliveries.Wave, "wave");
        Vortex = Repeat(Stage.Ground, Deliveries.Vortex, "vortex");
        Aura = Repeat(Stage.Ground, Deliveries.Aura, "aura");
        Particle = Sketch.Icon(s => element.PutPiece(s, 50, 50, 100), $"{name} particle");
        Speck = Sketch.Icon(s => element.PutSpeck(s, 50, 50, 100), $"{name} speck");
        Tint = ScreenWash(Color.Lerp(Color, Ink.Indigo, 0.75f).WithAlpha(0.72f), Color.Lerp(Color, Ink.Indigo, 0.3f)
            .WithAlpha(0.45f), $"{name} tint");

        SpriteClip Play(Stage stage, Action<Sketch, Element, float> draw, string kind) =>
            Once(stage, (s, t) => draw(s, element, t), name: $"{name} {kind}");

        SpriteClip Repeat(Stage stage, Action<Sketch, Element, float> draw, string kind) =>
            Loop(stage, (s, t) => draw(s, element, t), name: $"{name} {kind}");
    }

    public string Name { get; }
    public Color Color { get; }
    public Color Bright { get; }

    /// <summary>Once, on the defender's middle; so too the bite, slash, claw, hoof and pierce.</summary>
    public SpriteClip Strike { get; }
    public SpriteClip Bite { get; }
    public SpriteClip Slash { get; }
    public SpriteClip Claw { get; }
    public SpriteClip Hoof { get; }
    public SpriteClip Pierce { get; }

    /// <summary>Once, erupting from the feet.</summary>
    public SpriteClip Burst { get; }

    /// <summary>Once, falling on a pony; placed at its feet.</summary>
    public SpriteClip Shower { get; }

    /// <summary>Once, gathering at the muzzle.</summary>
    public SpriteClip Charge { get; }

    /// <summary>Loops on the spot with its trail behind it, to be moved in a line.</summary>
    public SpriteClip Shot { get; }

    /// <summary>Loops on the spot, tumbling, to be moved in an arc.</summary>
    public SpriteClip Lob { get; }

    /// <summary>Loops, from the muzzle to <see cref="BeamLength"/> east of it.</summary>
    public SpriteClip Beam { get; }

    /// <summary>Loops on the spot, to be moved along the ground.</summary>
    public SpriteClip Wave { get; }

    /// <summary>Loops, standing on a pony's feet; so too the aura.</summary>
    public SpriteClip Vortex { get; }
    public SpriteClip Aura { get; }

    /// <summary>For particle systems; a quarter of a unit across, as is the speck.</summary>
    public Sprite Particle { get; }
    public Sprite Speck { get; }

    /// <summary>A see-through wash for the whole battlefield.</summary>
    public Sprite Tint { get; }

    public IEnumerable<SpriteClip> Clips => [Strike, Bite, Slash, Claw, Hoof, Pierce, Burst, Shower, Charge, Shot, Lob, Beam, Wave,
        Vortex, Aura];
}
