namespace PonyTamer.Engine.Text;

/// <summary>Extra room between letters, words and lines, in shares of the type size.</summary>
public readonly record struct TextSpacing(float Letter = 0, float Word = 0, float Line = 0);

/// <summary>Breaks letters into lines. It works in shares of the type size, so trying another size only changes the width.</summary>
sealed class TextLayout
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.25f;

    // A text must fit a box that was sized from its own measure, whatever the rounding.
    const float Slack = 0.001f;

    readonly List<(Glyph Glyph, float Advance)> shaped = [];
    List<Letter> letters = [];
    TextSpacing spacing;

    /// <summary>The letters from <c>Start</c> up to <c>End</c>; <c>Baseline</c> is measured down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);

    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public bool SplitsAWord { get; private set; }

    public (Glyph Glyph, float Advance) this[int index] => shaped[index];

    public void Shape(List<Letter> text, FontWeight weight, FontStyle style, TextSpacing textSpacing)
    {
        letters = text;
        spacing = textSpacing;
        shaped.Clear();
        foreach (Letter letter in letters)
        {
            Glyph glyph = Glyph.Of(letter.Rune, weight, style | letter.Style);
            shaped.Add((glyph, (glyph.Advance + spacing.Letter + (letter.IsSpace ? spacing.Word : 0)) * letter.Scale));
        }
    }

    public bool FitsIn(Vector2 box) => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    public void Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsAWord = false;
        for (int start = 0; start < letters.Count;)
        {
            int next = NextLineStart(start, width + Slack);
            AddLine(start, next);
            start = next;
        }
    }

    int NextLineStart(int start, float width)
    {
        float used = 0;
        int lastChance = -1;
        for (int i = start; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.IsBreak) return i + 1;
            used += shaped[i].Advance;
            if (!letter.IsSpace && used - spacing.Letter > width && i > start)
            {
                SplitsAWord |= lastChance < 0;
                return lastChance < 0 ? i : lastChance;
            }
            if (letter.IsSpace || letter.Rune.Value is '-' or '—' && i > start && !letters[i - 1].IsSpace) lastChance = i + 1;
        }
        return letters.Count;
    }

    void AddLine(int start, int end)
    {
        while (end > start && (letters[end - 1].IsSpace || letters[end - 1].IsBreak)) end--;
        float width = end > start ? -spacing.Letter : 0;
        float scale = letters[start].Scale;
        for (int i = start; i < end; i++)
        {
            width += shaped[i].Advance;
            scale = MathF.Max(scale, letters[i].Scale);
        }

        // Capitals sit in the middle of their line, so that a centred word looks centred on its button.
        float top = Lines.Count > 0 ? Size.Y + spacing.Line : 0;
        Lines.Add(new(start, end, width, top + (LineHeight + CapHeight) / 2 * scale));
        Size = new(MathF.Max(Size.X, width), top + LineHeight * scale);
    }
}
