using PonyTamer.Art.Sound;

namespace PonyTamer.Content.Screens.Theme;

public static partial class Widgets
{
    /// <summary>The height of list rows, plain buttons and fields.</summary>
    public const float RowHeight = 88;

    const float RingReach = 9;

    /// <summary>The game's main button. It is named by its text.</summary>
    public static Node HexButton(string text, Color color, Action? onClick = null) =>
        Box(Skin.HexKey, color).Named(text).Sized(360, 124)
            .With(Label(text, TypeSize.Large).Heavy().Outlined().Cover(48, 10, 48, 20))
            .Clickable(Box(Skin.HexKeyRing, Palette.White).Cover(-7, -5, -7, -5), onClick);

    /// <summary>Draws the buttons below the node faint for as long as Z would do nothing there, and lit once it counts.</summary>
    public static Node FaintWhileActRests(this Node node)
    {
        node.Add(new UiGroup());
        node.Add(new ActRestLook());
        return node;
    }

    /// <summary>A smaller, rounded button: tabs, options, lesser commands.</summary>
    public static Node TextButton(string text, Color? color = null, Action? onClick = null) =>
        Box(Skin.Key, color ?? Palette.Neutral).Named(text).Sized(260, RowHeight)
            .With(Label(text, 36).Outlined().Cover(20, 4, 20, 12))
            .Clickable(onClick);

    /// <summary>A small hexagon with a mark: close, back, page, scroll.</summary>
    public static Node IconButton(string name, Sprite icon, Color? color = null, Action? onClick = null) =>
        Box(Skin.HexKnob, color ?? Palette.Neutral).Named(name).Sized(104 * HexAspect, 104)
            .With(Icon(icon).Cover(18, 20, 18, 26))
            .Clickable(Box(Skin.HexRing, Palette.White).Cover(-7), onClick);

    /// <summary>A <see cref="HexFrame"/> that is a button.</summary>
    public static Node HexTile(Sprite? portrait, Color background, float height = 200) =>
        HexFrame(portrait, background, height).Clickable(Box(Skin.HexRing, Palette.Sun).Cover(-2))
            .Set<Image>(hexagon => hexagon.AlphaHitThreshold = 0.1f);

    /// <summary>A row of a list: a button that fills the width and lays its cells out from the left.</summary>
    public static Node ListRow(params IEnumerable<Node> cells) =>
        Row(gap: 20, cells).Named("ListRow").AlignLeft().FillWidth().Tall(RowHeight).On(Skin.Round, Palette.Dusk).Padded(28, 0).Clickable();

    /// <summary>Makes any piece a button, with a rounded focus ring.</summary>
    public static Node Clickable(this Node node, Action? onClick = null) => node.Clickable(Ring(), onClick);

    /// <summary>Makes any piece a button, with a focus mark of its own shape.</summary>
    public static Node Clickable(this Node node, Node focusMark, Action? onClick = null)
    {
        var button = new Button();
        button.Clicked += onClick;
        return node.Controlled(button, focusMark).With(new TavikButton { OnClickSound = UiSounds.Select });
    }

    /// <summary>Gives a button another click sound, or none.</summary>
    public static Node Sounding(this Node button, SoundClip? sound) => button.Set<TavikButton>(click => click.OnClickSound = sound);

    /// <summary>It fills the width unless sized.</summary>
    public static Node Slider(float min, float max, float value, Color? color = null, bool wholeNumbers = false)
    {
        Node handle = Picture(Skin.HexKnob, 64 * HexAspect, 64).Named("Handle");
        Node track = Group("Track", Bar(color ?? Palette.Sky, height: 30).As("Fill", out Image fill), handle).Cover(40, 0, 40, 0);
        var slider = new Slider
        {
            Min = min, Max = max, WholeNumbers = wholeNumbers, Value = value, Track = track, Fill = fill, Handle = handle.Part<Image>(),
        };
        return Box(null, Color.White).Named("Slider").Tall(72).With(track).Controlled(slider, Ring());
    }

    /// <summary>A tick box, with its text if it has one.</summary>
    public static Node Toggle(string text, bool isOn = false)
    {
        Node box = Box(Skin.Round, Palette.Night).Sized(60).With(
            Box(Skin.RoundRing, Palette.Slate).Cover(-2),
            Box(Skin.Check, Palette.Mint).Named("Mark").Cover(-2).As(out Image mark));
        Node row = text == "" ? Row(box).Named("Toggle") : Row(gap: 20, box, Label(text)).Named(text);
        return row.Padded(12, 8).Controlled(new Toggle { IsOn = isOn, Mark = mark }, Ring());
    }

    /// <summary>It fills the width unless sized. It takes no key for a moment after it comes up, as the game's boxes take no Act.</summary>
    public static Node TextField(string placeholder, int characterLimit = 0)
    {
        Node hint = Label(placeholder, color: Palette.Faded).Named("Placeholder").AlignLeft().Cover(34, 0, 28, 0);
        Node text = BareLabel().Cover(28, 0, 28, 0).With(Box(Skin.Round, Palette.Sun).Sized(4, 48).PinLeft().As(out Image caret));
        var field = new TextField
        {
            Label = text.Part<Label>(), Caret = caret, Placeholder = hint, CharacterLimit = characterLimit,
            QuietOnBegin = TavikInputManager.ActRest, QuietLetters = "zx ",
        };
        return Hollow("TextField", text, hint).Controlled(field, Ring());
    }

    /// <summary>It fills the width unless sized.</summary>
    public static Node DropDown(params IReadOnlyList<string> options)
    {
        Node frame = Box(Skin.Panel, Color.White).Tall(440).PinBottom().With(ScrollList().Cover(20).As(out ScrollView rows));
        Node list = Canvas("List", CanvasOrder.OpenList, frame).With(new View { IsModal = true, Body = frame }).Hidden();
        Node caption = BareLabel().Cover(28, 0, 80, 0);
        var dropDown = new DropDown
        {
            Options = options, Caption = caption.Part<Label>(), List = list.Part<View>(), Rows = rows.Content,
            MakeRow = option => ListRow(Label(option, 36).FillWidth().AlignLeft()).Named(option).Tall(68).Part<Button>(),
        };

        // A modal view takes every press that misses its rows.
        list.Add(new PointerArea()).Pressed += dropDown.Close;
        frame.Add(new PointerArea());
        frame.Part<Image>().TakesHits = true;
        return Hollow("DropDown", caption, Icon(Skin.ArrowDown, 44).PinRight(24), list).Controlled(dropDown, Ring());
    }

    // For a control that writes the text itself.
    static Node BareLabel() => Lettered(new Label(), TypeSize.Body).AlignLeft();

    static Node Hollow(string name, params IEnumerable<Node> children) =>
        Box(Skin.Round, Palette.Night).Named(name).Tall(RowHeight).With(children.Append(Box(Skin.RoundRing, Palette.Slate).Cover(-2)));

    static Node Ring() => Box(Skin.FocusRing, Palette.White).Cover(-RingReach);

    static Node Controlled(this Node node, Control control, Node focusMark)
    {
        control.Face = node.Get<Image>();
        control.Face?.TakesHits = true;
        control.FocusMark = focusMark.Named("Focus").Part<Image>();
        return node.With(focusMark).With(control);
    }
}
