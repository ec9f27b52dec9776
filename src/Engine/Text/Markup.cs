/*
 * Turns a text with tags into letters, each carrying the scale, style and effect that the tags
 * before it left in force. Parse walks the text once and offers each bracketed run to a Pen, which
 * either takes it as a tag and changes its state or refuses it, so that the bracket is read as an
 * ordinary character. Other tag names are looked up in a static table, so an effect must be
 * registered before a text that uses it is parsed. Strip runs the same parse and keeps just the
 * runes.
 */
using System.Globalization;
using System.Text;

namespace PonyTamer.Engine.Text;

/// <summary>One character of a text, with what the tags before it made of it.</summary>
readonly record struct Letter(Rune Rune, float Scale, FontStyle Style, TextEffect? Effect)
{
    public bool IsBreak => Rune.Value == '\n';
    public bool IsSpace => Rune.Value == ' ';
}

/// <summary>
/// The tags in a text: <c>br</c>, <c>b</c>, <c>i</c>, <c>size=60%</c>, <c>color=#rrggbb</c> and the registered effects.
/// A tag may stay open; a later one overrides it, <c>&lt;/name&gt;</c> closes one and <c>&lt;/&gt;</c> all.
/// Anything else in angle brackets is ordinary text.
/// </summary>
public static class Markup
{
    /// <summary>
    /// Names match in any case, but TryTag compares the built-in tags exactly and tries them first:
    /// an effect registered as b is reached by the tag B, not by b.
    /// </summary>
    static readonly Dictionary<string, TextEffect> effects = new(StringComparer.OrdinalIgnoreCase);
    static readonly bool signedUp = EngineState.Holds(typeof(Markup), Reset);

    public static void Register(string tag, TextEffect effect) => effects[tag] = effect;

    public static void Reset() => effects.Clear();

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        if (!text.Contains('<')) return text;
        List<Letter> letters = [];
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Parse(string text, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Pen();
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            int tagEnd = rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && pen.TryTag(rest[1..tagEnd], letters))
            {
                // Skips the whole tag. A refused one loses its opening bracket alone to the
                // letters, so a real tag further inside the run is still found.
                rest = rest[(tagEnd + 1)..];
                continue;
            }
            // A surrogate pair becomes one letter and a lone surrogate the replacement character,
            // so the loop moves on each time and letter indices can differ from string indices.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            rest = rest[length..];
            if (rune.Value == '\t') rune = new Rune(' ');
            // A line feed is itself a control character and must be let through by name. A
            // carriage return is dropped, so CR LF gives one break.
            if (rune.Value == '\n' || !IsInvisible(rune)) letters.Add(pen.Write(rune));
        }
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    /// <summary>The tags that are open at one point of a text.</summary>
    struct Pen
    {
        List<(string Name, TextEffect Effect)>? open;
        float? scale;
        FontStyle style;

        public readonly Letter Write(Rune rune) => new(rune, scale ?? 1, style, open is [.., var last] ? last.Effect : null);

        public bool TryTag(ReadOnlySpan<char> tag, List<Letter> letters)
        {
            switch (tag)
            {
                case "br": letters.Add(Write(new Rune('\n'))); return true;
                case "b": style |= FontStyle.Bold; return true;
                case "/b": style &= ~FontStyle.Bold; return true;
                case "i": style |= FontStyle.Italic; return true;
                case "/i": style &= ~FontStyle.Italic; return true;
                case "/size": scale = null; return true;
                case "/color": return Close("color");
                case "/": this = default; return true;
            }
            if (tag.StartsWith("size=") && tag.EndsWith('%')) return TrySize(tag["size=".Length..^1]);
            if (tag.StartsWith("color=#")) return TryColor(tag["color=#".Length..]);

            bool closes = tag.StartsWith('/');
            var byName = effects.GetAlternateLookup<ReadOnlySpan<char>>();
            // The lookup hands back the key as registered, which lets Close compare names exactly
            // however the tag was typed.
            if (!byName.TryGetValue(closes ? tag[1..] : tag, out string? name, out TextEffect? effect)) return false;
            return closes ? Close(name) : Open(name, effect);
        }

        bool TrySize(ReadOnlySpan<char> digits)
        {
            // Takes bare digits: a sign, a space, an empty run or an overflow makes the tag
            // ordinary text. 60 gives a scale of 0.6.
            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int percent)) return false;
            scale = percent / 100f;
            return true;
        }

        bool TryColor(ReadOnlySpan<char> digits) =>
            digits.Length == 6 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)
            && Open("color", new FlatColorEffect(Color.Hex(rgb)));

        bool Open(string name, TextEffect effect)
        {
            (open ??= []).Add((name, effect));
            return true;
        }

        /// <summary>
        /// Removes the latest entry of that name, even from under others: after red, blue and a
        /// closing color, red is back. A closing tag with nothing to close is still swallowed.
        /// </summary>
        readonly bool Close(string name)
        {
            int index = open?.FindLastIndex(tag => tag.Name == name) ?? -1;
            if (index >= 0) open?.RemoveAt(index);
            return true;
        }
    }
}
