using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>
/// Where a piece is worn, which decides how the rig turns it for each facing. Head pieces are drawn from the front, round a
/// head of radius 50 at the origin; the mane and the body's pieces are drawn from the side, facing east.
/// </summary>
enum Mount
{
    /// <summary>Behind the whole pony, centred on the head.</summary>
    Halo,
    /// <summary>Just behind the head.</summary>
    Hood,
    Mane,
    /// <summary>A pattern on the face.</summary>
    Blaze,
    /// <summary>On the face, under the eyes.</summary>
    Mask,
    /// <summary>Takes the muzzle's place.</summary>
    Beak,
    Fringe,
    /// <summary>The left ear, from its root; the rig mirrors it.</summary>
    Ear,
    /// <summary>The left of two things on the head; the rig mirrors it.</summary>
    Pair,
    /// <summary>The left of two things beside the muzzle.</summary>
    Tusk,
    /// <summary>On the brow, leaning the way the pony looks.</summary>
    Horn,
    Hat,
    /// <summary>Round the neck, drawn from the front.</summary>
    Collar,
    /// <summary>A pattern on the body, whose middle is the origin.</summary>
    Mark,
    /// <summary>Carried on the back, behind the body.</summary>
    Load,
    /// <summary>Worn over the body.</summary>
    Garb,
    Wing,
    Tail,
    /// <summary>Round each hoof.</summary>
    Cuff,
    /// <summary>An arm held up in place of a fore leg.</summary>
    Hand,
    /// <summary>Floats beside the pony, placed from the middle of its body.</summary>
    Orbit,
}

/// <summary>A colour by its role, so that one drawing serves both palettes.</summary>
enum Tone { Coat, Pale, Hair, Streak, Accent, Iris, Snow, Night, Gold, Rose, Bone }

/// <summary>A mane, a horn, a hat: shapes of one colour, each with its own outline, and the patterns inside them.</summary>
sealed record Piece(Mount Mount, Tone Tone, SKPath[] Shapes)
{
    public (Tone Tone, SKPath Shape, float LineWidth)[] Patterns { get; init; } = [];

    /// <summary>The colour of a smaller copy inside each shape.</summary>
    public Tone? CoreTone { get; init; }

    public Matrix3x2 Fit { get; init; } = Matrix3x2.Identity;

    public Piece Core(Tone tone) => this with { CoreTone = tone };

    public Piece Inlay(Tone tone, params SKPath[] shapes) =>
        this with { Patterns = [.. Patterns, .. shapes.Select(shape => (tone, shape, 0f))] };

    public Piece Lines(Tone tone, string data, float width = 3) => this with { Patterns = [.. Patterns, (tone, Shape.Path(data), width)] };

    public Piece In(Tone tone) => this with { Tone = tone };

    public Piece Sized(float scale, float degrees = 0) => this with { Fit = Fit * Curves.Grow(scale) * Curves.Turn(degrees) };
}
