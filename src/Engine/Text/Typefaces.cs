using SkiaSharp;

namespace PonyTamer.Engine.Text;

/// <summary>The embedded faces, so that text looks the same on every machine.</summary>
public static class Typefaces
{
    [OutlivesGames("An embedded face, read once")]
    static readonly Lazy<SKTypeface> semiBold = Embedded("SemiBold");
    [OutlivesGames("An embedded face, read once")]
    static readonly Lazy<SKTypeface> bold = Embedded("Bold");
    [OutlivesGames("An embedded face, read once")]
    static readonly Lazy<SKTypeface> extraBold = Embedded("ExtraBold");

    public static SKTypeface SemiBold => semiBold.Value;
    public static SKTypeface Bold => bold.Value;
    public static SKTypeface ExtraBold => extraBold.Value;

    /// <summary>True when every weight has a glyph of its own for the character, and so draws no stand-in for it.</summary>
    public static bool Draws(char character) => Has(SemiBold, character) && Has(Bold, character) && Has(ExtraBold, character);

    static bool Has(SKTypeface face, char character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static Lazy<SKTypeface> Embedded(string weight) =>
        new(() => SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")));
}
