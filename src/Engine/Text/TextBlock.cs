namespace PonyTamer.Engine.Text;

/// <summary>
/// A text with its look, ready to be measured or drawn into a box. Setting a property only takes note of it:
/// the markup is read and the lines are broken when somebody asks, and the result is kept until something changes.
/// </summary>
public sealed partial class TextBlock
{
    readonly List<Letter> letters = [];
    readonly TextLayout layout = new();
    bool parsed = true;
    bool shaped;
    bool hasMovingTag;
    Vector2? arrangedIn;
    float arrangedSize;
    (float Width, Vector2 Size)? measured;

    public TextBlock() => Typewriter = new Typewriter(this);

    /// <summary>With its <see cref="Markup"/>. A different text restarts the typewriter, if that is on.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            Change(ref field, value);
            parsed = false;
            Typewriter.Restart();
        }
    } = "";

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => Markup.Strip(Text);

    public Font Font { get; set => Change(ref field, value); } = Font.Default;
    public FontStyle Style { get; set => Change(ref field, value); }
    public TextSpacing Spacing { get; set => Change(ref field, value); }

    /// <summary>The type size while <see cref="AutoSize"/> is off.</summary>
    public float Size { get; set => Change(ref field, value); } = 36;

    /// <summary>Takes the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits its box.</summary>
    public bool AutoSize { get; set => Change(ref field, value); }

    public float MinSize { get; set => Change(ref field, value); } = 24;
    public float MaxSize { get; set => Change(ref field, value); } = 72;
    public bool Wraps { get; set => Change(ref field, value); } = true;
    public TextAnchor Anchor { get; set => Restyle(ref field, value); } = TextAnchor.MiddleCenter;

    /// <summary>The colour of letters outside a colour tag. Its alpha fades the whole text, tagged letters too.</summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public TextGradient? Gradient { get; set => Restyle(ref field, value); }

    /// <summary>As a share of the type size. The wider of this and the font's own outline is drawn.</summary>
    public float OutlineWidth { get; set => Restyle(ref field, value); }

    public Typewriter Typewriter { get; }

    /// <summary>Counts the changes that can alter what <see cref="Measure"/> gives.</summary>
    public int Revision { get; private set; }

    /// <summary>Told of each such change.</summary>
    internal Action? Revised { get; set; }

    /// <summary>Told of every change to how the text looks, whether or not it alters the measure.</summary>
    internal Action? Restyled { get; set; }

    /// <summary>Looks the same from frame to frame while nothing is set: no typewriter at work and no moving tag.</summary>
    internal bool IsStill
    {
        get
        {
            _ = Letters; // A text just set is read here, or its tags would be those of the one before.
            return !hasMovingTag && !Typewriter.IsMoving;
        }
    }

    internal List<Letter> Letters
    {
        get
        {
            if (!parsed)
            {
                Markup.Parse(Text, letters);
                hasMovingTag = letters.Exists(static letter => letter.Effect is { IsStill: false });
            }
            parsed = true;
            return letters;
        }
    }

    /// <summary>The room the text asks for when it may be this wide. An auto-sized text asks at its largest.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        if (measured?.Width != width)
        {
            float size = AutoSize ? MaxSize : Size;
            BreakLines(width, size);
            arrangedIn = null;
            measured = (width, layout.Size * size);
        }
        return measured.Value.Size;
    }

    /// <summary>The type size the text has in a box.</summary>
    public float SizeIn(Vector2 box)
    {
        Arrange(box);
        return arrangedSize;
    }

    public int LineCountIn(Vector2 box)
    {
        Arrange(box);
        return layout.Lines.Count;
    }

    /// <summary>False when the text spills out of the box or a word had to be split.</summary>
    public bool FitsIn(Vector2 box)
    {
        Arrange(box);
        return Fits(box, arrangedSize);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        shaped = false;
        arrangedIn = null;
        measured = null;
        Revision++;
        Revised?.Invoke();
        Restyled?.Invoke();
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Restyled?.Invoke();
    }

    void Arrange(Vector2 box)
    {
        if (arrangedIn == box) return;
        arrangedSize = AutoSize ? LargestSizeIn(box) : Size;
        BreakLines(box.X, arrangedSize);
        arrangedIn = box;
    }

    // Whole sizes only, so that texts share their glyph pictures.
    float LargestSizeIn(Vector2 box)
    {
        BreakLines(box.X, MaxSize);
        if (Fits(box, MaxSize)) return MaxSize;
        int small = (int)MinSize;
        int tooLarge = Maths.CeilToInt(MaxSize);
        while (tooLarge - small > 1)
        {
            int size = (small + tooLarge) / 2;
            BreakLines(box.X, size);
            if (Fits(box, size)) small = size;
            else tooLarge = size;
        }
        return MathF.Min(MathF.Max(small, MinSize), MaxSize);
    }

    bool Fits(Vector2 box, float size) => !layout.SplitsAWord && layout.FitsIn(box / size);

    void BreakLines(float width, float size)
    {
        if (!shaped) layout.Shape(Letters, Font.Weight, Style, Spacing);
        shaped = true;
        layout.Break(Wraps ? width / size : float.PositiveInfinity);
    }
}
