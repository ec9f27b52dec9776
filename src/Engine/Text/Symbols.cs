/*
 * Holds outlines for arrows, shapes and signs, and gives the one asked for as a path in glyph
 * units, or null for a rune it does not know. Trace chooses an outline and a quarter turn, and
 * Turned parses, rotates and places it, so one drawing can serve several directions.
 */
using System.Text;
using SkiaSharp;

namespace PonyTamer.Engine.Text;

/// <summary>Signs that the faces lack, drawn to stand beside their capitals.</summary>
static class Symbols
{
    public const float Advance = 90;

    // Each is drawn around the origin, y down, about 70 across.
    const string Arrow = "M-36 -8H2V-29L37 0 2 29V8H-36Z";
    const string DoubleArrow = "M-41 0L-12 -26V-8H12V-26L41 0 12 26V8H-12V26Z";
    const string Triangle = "M-27 -33L33 0 -27 33Z";
    const string Star = "M0 -38L12 -14 39 -10 19 9 24 36 0 23 -24 36 -19 9 -39 -10 -12 -14Z";
    const string Heart = "M0 35C-62 -6 -26 -56 0 -19C26 -56 62 -6 0 35Z";
    const string Note = "M-1 -38H10Q14 -28 25 -21Q36 -11 27 5Q26 -10 10 -13V18C10 42 -30 44 -30 24C-30 11 -13 5 -1 10Z";
    const string Tick = "M-37 3L-25 -9 -11 6 26 -33 38 -21 -11 31Z";
    const string Diamond = "M0 -36L32 0 0 36 -32 0Z";
    const string Disc = "M-28 0A28 28 0 1 0 28 0A28 28 0 1 0 -28 0Z";

    public static SKPath? Trace(Rune rune) => rune.Value switch
    {
        '→' => Turned(Arrow, 0),
        '↓' => Turned(Arrow, 90),
        '←' => Turned(Arrow, 180),
        '↑' => Turned(Arrow, 270),
        '↔' => Turned(DoubleArrow, 0),
        '↕' => Turned(DoubleArrow, 90),
        '▶' or '►' => Turned(Triangle, 0),
        '▼' => Turned(Triangle, 90),
        '◀' or '◄' => Turned(Triangle, 180),
        '▲' => Turned(Triangle, 270),
        '★' => Turned(Star, 0),
        '♥' or '❤' => Turned(Heart, 0),
        '♪' => Turned(Note, 0),
        '✓' or '✔' => Turned(Tick, 0),
        '◆' => Turned(Diamond, 0),
        '●' => Turned(Disc, 0),
        _ => null,
    };

    static SKPath Turned(string outline, float degrees)
    {
        SKPath path = SKPath.ParseSvgPathData(outline);
        // Moves the centre from the origin to the middle of the advance, 45 along, and half a
        // capital's height above the baseline, which is negative because y runs down.
        SKMatrix besideCapitals = SKMatrix.CreateTranslation(Advance / 2, -TextLayout.CapHeight * Glyph.Em / 2);
        // The turn must come before the move, or the sign would swing around the origin. With y
        // down, 90 degrees takes a right arrow to a down arrow.
        path.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(besideCapitals));
        return path;
    }
}
