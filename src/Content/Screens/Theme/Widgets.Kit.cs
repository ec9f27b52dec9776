namespace PonyTamer.Content.Screens.Theme;

// The game's own interface components, dressed.
public static partial class Widgets
{
    static readonly TavikSegmentedControl.SegmentOptionState SegmentLooks = new()
    {
        SelectedSprite = Skin.KeyIn(Palette.Violet),
        UnselectedSprite = Skin.KeyIn(Palette.Dusk),
        HighlightedSprite = Skin.KeyIn(Palette.Slate),
        UnSelectedTextColor = Palette.Mist,
        HighlightedTextColor = Palette.White,
    };

    /// <summary>Red when nearly empty, then yellow, then green.</summary>
    public static Gradient HealthColors => Gradient.Even(Palette.Cherry, Palette.Sun, Palette.Mint, Palette.Mint);

    /// <summary>A <see cref="Bar"/> with a <see cref="TavikBarProgress"/>, which counts and writes its value across itself.</summary>
    public static Node ValueBar(Gradient colors, float height = 40)
    {
        Node bar = Bar(Color.White, height: height).As("Fill", out Image fill).As(out Image track);
        bar.AddChild(Label("", MathF.Max(TypeSize.Tiny, height * 0.7f)).BarFigure().PinCenter().As(out TavikText value));
        return bar.With(new TavikBarProgress { BackgroundImage = track, FillImage = fill, FillText = value, FillGradient = colors });
    }

    /// <summary>A title and a row of options, with a <see cref="TavikSegmentedControl"/>. It fills the width.</summary>
    public static Node Segmented(string title, params IEnumerable<string> options)
    {
        TavikSegmentOption[] segments = [.. options.Select(Segment)];
        Node choices = Row(gap: 12, segments.Select(segment => segment.Node)).FillWidth().Share(1.8f);
        return Entry(title, choices).As(out TavikText text).With(new TavikSegmentedControl { TitleText = text, SegmentOptions = segments });
    }

    /// <summary>A row of gems with a <see cref="TavikPageIndicator"/>.</summary>
    public static Node PageDots()
    {
        Node row = Row(gap: 14).Named("PageDots");
        return row.With(new TavikPageIndicator { PageIndicatorTemplate = PageDot, ChildIndiatorParent = row });
    }

    /// <summary>A <see cref="Canvas"/> with a <see cref="TavikCanvas"/>. It starts hidden.</summary>
    public static Node FadingCanvas(string name, int order, TavikCanvas.TransitionEnum transition, bool takesInput, params IEnumerable<Node> children)
    {
        var group = new UiGroup { Interactable = takesInput, BlocksPointer = takesInput };
        var fading = new TavikCanvas { CanvasGroupRef = group, DefaultTransition = transition, IsInteractable = takesInput };
        return Canvas(name, order, children).With(group, fading).Hidden();
    }

    static TavikSegmentOption Segment(string text)
    {
        Node key = TextButton(text, Color.White).FillWidth().Tall(76).As(out Image face).As(out TavikText label).As(out Button button);
        return key.Add(new TavikSegmentOption { OptionImage = face, OptionText = label, OptionButton = button, OptionSpriteState = SegmentLooks });
    }

    static TavikPageIndicatorElement PageDot() =>
        Gem(Palette.Paper, 36).As(out Image gem).Add(new TavikPageIndicatorElement { IconImage = gem, UnselectedAlpha = 0.3f });
}
