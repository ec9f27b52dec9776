namespace PonyTamer.Game.Core.UiKit;

/// <summary>The text of every screen: a label in one of the game's font families, with a typewriter and colour fades.</summary>
public sealed class TavikText : Component
{
    // A read delay of 0.3, that of ordinary speech, types 30 letters a second.
    const float LettersPerReadDelay = 9;

    string text = "Tavik Text";
    bool awaitsFont;

    public TavikText() => (Block.AutoSize, Block.MinSize, Block.MaxSize, Block.Size) = (true, 10, 1000, 24);

    /// <summary>What draws the text. It joins the node when this component is created, unless it was added before.</summary>
    public Label TextMesh { get; } = new();

    /// <summary>With its markup. The same text again is not revealed again; a new one waits for the node to be active.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (text == value)
            {
                if (IsLive && TextMesh.Text != text) ShowAtOnce();
                return;
            }
            text = value;
            if (IsLive || !UseTypeWriter) ShowText();
        }
    }

    /// <summary>A key of <see cref="GlobalSettings.FontFamilies"/>.</summary>
    public string FontFamily
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ApplyFont();
            Reveal();
        }
    } = "PixelFont";

    public bool ShowShadows
    {
        get;
        set
        {
            field = value;
            ApplyFont();
        }
    }

    public bool AutoSize { get => Block.AutoSize; set => Block.AutoSize = value; }
    [Kept]
    public float AutoSizeMin { get => Block.MinSize; set => Block.MinSize = value; }
    public float AutoSizeMax { get => Block.MaxSize; set => Block.MaxSize = value; }
    public float FontSize { get => Block.Size; set => Block.Size = value; }
    public Color Color { get => Block.Color; set => Block.Color = value; }
    public float Alpha { get => TextMesh.Alpha; set => TextMesh.Alpha = value; }
    public TextGradient? Gradient { get => Block.Gradient; set => Block.Gradient = value; }
    public TextAnchor textAnchor { get => Block.Anchor; set => Block.Anchor = value; }
    [Kept]
    public FontStyle fontStyle { get => Block.Style; set => Block.Style = value; }

    // The outline and the spacings are shares of the type size.
    public float BorderWidth { get => Block.OutlineWidth; set => Block.OutlineWidth = value; }
    [Kept]
    public float SpacingCharacter { get => Block.Spacing.Letter; set => Block.Spacing = Block.Spacing with { Letter = value }; }
    [Kept]
    public float SpacingWord { get => Block.Spacing.Word; set => Block.Spacing = Block.Spacing with { Word = value }; }
    [Kept]
    public float SpacingLine { get => Block.Spacing.Line; set => Block.Spacing = Block.Spacing with { Line = value }; }

    public bool UseTypeWriter { get => AnimatorPlayer.IsOn; set => AnimatorPlayer.IsOn = value; }
    [Kept]
    public bool ShowAppearanceDisappearanceAnimations { get => AnimatorPlayer.FadesIn; set => AnimatorPlayer.FadesIn = value; }

    /// <summary>Changed text goes past the typewriter.</summary>
    public bool ShowTextNoFormatting { get; set; }

    /// <summary>Larger types more slowly and 0 shows a text at once. Until it is set, the typewriter keeps its own pace.</summary>
    /// <remarks>
    /// A delay, not a speed: every box hands over a read speed in seconds a step, and the overworld divides it by the
    /// player's text-speed factor, so a speed here would make "Fast" the slowest and a cleared box crawl.
    /// </remarks>
    public float ReadDelay
    {
        get;
        set
        {
            field = value;
            AnimatorPlayer.SecondsPerLetter = value / LettersPerReadDelay;
        }
    } = 0.05f;

    [Kept]
    public float SpeedReadScale { get; set; } = 1;

    TextBlock Block => TextMesh.Block;

    Typewriter AnimatorPlayer => Block.Typewriter;

    public void ShowText()
    {
        if (ShowTextNoFormatting) ShowAtOnce();
        else Reveal();
    }

    public void ClearText() => TextMesh.Text = text = "";

    public void SkipToEnd() => AnimatorPlayer.Skip();

    public bool GetIsReading() => AnimatorPlayer.IsReading;

    /// <summary>
    /// Writes the page out, at once when the player presses, and only then shows the sign that it waits for them: never while a
    /// line still types. A line that writes itself to its end holds the sign back for a glance more: a press that comes that
    /// soon was aimed at the typing the player saw, and must not turn a page that they have not read. The caller forgets the
    /// presses made until this ends.
    /// </summary>
    public IEnumerator WriteOut(Node? waitingSign, Func<bool> pressed)
    {
        waitingSign?.Active = false;
        bool wroteItself = false;
        while (GetIsReading())
        {
            wroteItself = !pressed();
            if (!wroteItself) SkipToEnd();
            yield return null;
        }
        if (wroteItself) yield return Wait.RealSeconds(TavikInputManager.GlanceRest);
        waitingSign?.Active = true;
    }

    /// <summary>None without the game's settings, or for a family that they do not list.</summary>
    public Font? GetFont(string fontFamily)
    {
        if (!GameManager.IsRunning) return null;
        GlobalSettings.FontFamily? family = GameManager.shared.gameSettings.Global.GetFontFaily(fontFamily);
        if (family is null) Log.Error($"TavikText::GetFont no font family named {fontFamily}.");
        return ShowShadows ? family?.ShadowedFont : family?.Font;
    }

    [Kept]
    public HorizontalAlignment GetHorizontalAlignment() => textAnchor.Horizontal();

    public VerticalAlignment GetVerticalAlignment() => textAnchor.Vertical();

    public void SetLeftAlignment() => textAnchor = TextAnchors.Combine(HorizontalAlignment.Left, GetVerticalAlignment());

    public void SetColor(Color color) => Color = color;

    [Kept]
    public void SetGradient(TextGradient? gradient) => Gradient = gradient;

    [Kept]
    public void SetShadowsActive(bool isActive) => ShowShadows = isActive;

    public void SetAutoSize(bool autoSize) => AutoSize = autoSize;

    public void SetFontSize(float fontSize) => FontSize = fontSize;

    public IEnumerator PlayFadeToColor(Color fadeToColor, float duration)
    {
        yield return CoroutineUtility.LerpColor(duration, Color, fadeToColor, SetColor);
    }

    public IEnumerator PlayFadeOut(float duration) => PlayFadeToColor(Color.Clear, duration);

    /// <summary>Ends white, whatever colour the text had.</summary>
    [Kept]
    public IEnumerator PlayFadeIn(float duration) => PlayFadeToColor(Color.White, duration);

    protected override void OnCreated()
    {
        if (Node.Get<Label>() != TextMesh) Node.Add(TextMesh);
        ApplyFont();
        Reveal();
    }

    protected override void OnEnabled()
    {
        if (TextMesh.Text != text) ShowText();
    }

    // The master scene's own texts may be created before the settings are there.
    protected override void OnStarted()
    {
        if (awaitsFont) ApplyFont();
    }

    void ApplyFont()
    {
        awaitsFont = !GameManager.IsRunning;
        Block.Font = GetFont(FontFamily) ?? Block.Font;
    }

    void Reveal()
    {
        if (TextMesh.Text == text) AnimatorPlayer.Restart();
        else TextMesh.Text = text;
    }

    void ShowAtOnce()
    {
        TextMesh.Text = text;
        AnimatorPlayer.Skip();
    }
}
