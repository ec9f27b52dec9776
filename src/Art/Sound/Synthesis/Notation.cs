namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>
/// How music is written. Bars are parted by "|", and the words of a bar share it equally. "-" holds the last word and
/// "." is a rest. A note is a name and an octave ("F#4", "Bb5"); a chord is a root and a kind ("C", "Am", "G7", "Dsus").
/// </summary>
public static class Notation
{
    /// <summary>A word with its start and length, in bars.</summary>
    public readonly record struct Mark(string Word, float Start, float Length);

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string[] Words(string bar) => bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static List<Mark> Read(string text)
    {
        List<Mark> marks = [];
        foreach ((int bar, string written) in Bars(text).Index())
        {
            string[] words = Words(written);
            foreach ((int place, string word) in words.Index())
            {
                float length = 1f / words.Length;
                if (word == "-") marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else marks.Add(new(word, bar + place * length, length));
            }
        }
        marks.RemoveAll(mark => mark.Word == ".");
        return marks;
    }

    public static int Pitch(string note) => Root(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>
    /// A chord's tone, counting up from 1 for the root, which lies within the octave from <paramref name="lowest"/>.
    /// 4 is the root an octave higher.
    /// </summary>
    public static int ChordTone(string chord, int tone, int lowest)
    {
        int root = lowest + (Root(chord, out string kind) - lowest % 12 + 12) % 12;
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 10],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new ArgumentException($"Unknown chord: {chord}"),
        };
        return root + steps[(tone - 1) % 3] + (tone - 1) / 3 * 12;
    }

    static int Root(string word, out string rest)
    {
        int shift = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        rest = word[(shift == 0 ? 1 : 2)..];
        return "C.D.EF.G.A.B".IndexOf(word[0]) + shift;
    }
}
