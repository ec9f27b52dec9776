using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Effects;

/// <summary>How the stuff of an effect behaves.</summary>
enum Temper { Blazing, Liquid, Swirling, Solid, Crackling, Radiant, Rippling, Smoky }

/// <summary>The stuff that a family of effects is made of.</summary>
/// <param name="Piece">The large thing that is thrown.</param>
/// <param name="Speck">The small thing that is scattered.</param>
sealed record Element(Temper Temper, Color Main, Color Bright, Motif Piece, Motif Speck)
{
    /// <summary>The turn, in degrees, that makes the piece fly east point first; none for a piece that tumbles.</summary>
    public float? Heading { get; init; }

    public Sketch PutPiece(Sketch s, float x, float y, float size, float turn = 0) => s.Put(Piece, Main, x, y, size, turn, Bright);

    public Sketch PutSpeck(Sketch s, float x, float y, float size, float turn = 0) =>
        s.Put(Speck, Color.Lerp(Main, Bright, 0.85f), x, y, size, turn, Bright.Lighten(0.6f));
}
