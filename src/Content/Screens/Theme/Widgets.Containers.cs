namespace PonyTamer.Content.Screens.Theme;

/// <summary>The words that every screen is written in. Each makes a fresh node; see docs/screens.md.</summary>
public static partial class Widgets
{
    /// <summary>What is kept free along the edges of the screen.</summary>
    public const float Margin = 60;

    public const float HeaderHeight = 140;
    public const float FooterHeight = 84;

    const float UsualGap = 24;

    public static Node Canvas(string name, int order, params IEnumerable<Node> children) =>
        new Node(name).With(new Canvas { Order = order }).With(children);

    /// <summary>A bare holder that fills its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Fill().With(children);

    /// <summary>A view without a background, which lets the pointer through. It starts hidden.</summary>
    public static Node Overlay(string name, params IEnumerable<Node> children) => Viewed(new View(), Group(name, children));

    /// <summary>A view that fills the screen with the backdrop. It starts hidden.</summary>
    public static Node Page(string name, params IEnumerable<Node> children) =>
        Viewed(new View { IsModal = true }, Group(name, children).With(new Image { Sprite = Skin.Backdrop }));

    /// <summary>A pop-up: a panel that rises in the middle of the dimmed screen. It starts hidden.</summary>
    public static Node Modal(string name, float width, params IEnumerable<Node> children)
    {
        Node panel = Panel(children).Padded(64, 52).Gap(32).Wide(width);
        var view = new View { IsModal = true, ComesToFront = true, Body = panel, HiddenOffset = new Vector2(0, -70) };
        return Viewed(view, Box(Sprite.Solid, Palette.Veil).Named(name).With(panel));
    }

    /// <summary>The title band along the top of a page; whatever else is given stands at its right.</summary>
    public static Node Header(string title, params IEnumerable<Node> extras) =>
        Box(Sprite.Solid, Palette.Indigo).Named("Header").Tall(HeaderHeight).PinTop().With(
            Box(Sprite.Solid, Palette.Slate).Tall(6).PinBottom(),
            Row([Gem(Palette.Rose, 64), Heading(title).Named("Title").FillWidth().AlignLeft(), .. extras]).Cover(Margin, 0, Margin, 6));

    /// <summary>The band along the bottom of a page, for <see cref="Hint"/>s.</summary>
    public static Node Footer(params IEnumerable<Node> hints) =>
        Box(Sprite.Solid, Palette.Indigo).Named("Footer").Tall(FooterHeight).PinBottom().With(
            Row(gap: 48, hints).AlignRight().Cover(Margin, 0, Margin, 0));

    /// <summary>A row over all of a page that lies between its header and its footer.</summary>
    public static Node Body(params IEnumerable<Node> columns) =>
        Row(gap: 32, columns).Named("Body").Cover(Margin, HeaderHeight + 32, Margin, FooterHeight + 32);

    public static Node Row(params IEnumerable<Node> children) => Row(UsualGap, children);

    public static Node Row(float gap, params IEnumerable<Node> children) => Fitted("Row", new RowLayout { Gap = gap }, children);

    public static Node Column(params IEnumerable<Node> children) => Column(UsualGap, children);

    public static Node Column(float gap, params IEnumerable<Node> children) => Fitted("Column", new ColumnLayout { Gap = gap }, children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> cells) =>
        Fitted("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Gap = UsualGap }, cells);

    /// <summary>A grid of interlocking hexagons of one height.</summary>
    public static Node Honeycomb(int columns, float cellHeight, params IEnumerable<Node> cells) =>
        Grid(columns, cellHeight * HexAspect, cellHeight, cells).Gap(10).Set<GridLayout>(grid => grid.IsHoneycomb = true);

    /// <summary>A column on the indigo panel.</summary>
    public static Node Panel(params IEnumerable<Node> children) =>
        Column(children).Named("Panel").Padded(44, 40).With(new Image { Sprite = Skin.Panel });

    /// <summary>A column on a raised plate, for a part of a panel.</summary>
    public static Node Card(params IEnumerable<Node> children) => Column(gap: 12, children).Named("Card").Padded(28, 20).On(Skin.Round, Palette.Dusk);

    /// <summary>A column in a dark hollow, for descriptions and lists.</summary>
    public static Node Well(params IEnumerable<Node> children) => Card(children).Named("Well").Tinted(Palette.Night);

    /// <summary>Gives a row, column or group a background.</summary>
    public static Node On(this Node node, Sprite sprite, Color color) => node.With(new Image { Sprite = sprite, Color = color, TakesHits = false });

    public static Node Space(float size) => new Node("Space").Sized(size);

    /// <summary>Takes the room that is left in a row or column, pushing its neighbours apart.</summary>
    public static Node Spring() => new Node("Spring").Fill();

    public static Node Divider() => Box(Skin.Pill, Palette.Slate).Named("Divider").Tall(4);

    /// <summary>Rows that scroll. It fills its parent unless sized; the rows' holder is its scroll view's content.</summary>
    public static Node ScrollList(params IEnumerable<Node> rows) =>
        Scrolling(Column(gap: 12, rows)).Named("ScrollList").Set<ScrollView>(view => view.WholeRows = true);

    /// <summary>Puts any column, grid or paragraph behind a window with a scroll bar.</summary>
    public static Node Scrolling(Node content)
    {
        // The padding leaves room for focus rings, which the window would cut.
        content.Get<Layout>()?.Padding = new Edges(12);
        Node viewport = Group("Viewport", content.Named("Content").FillWidth().PinTop()).Cover(0, 0, 32, 0).Clipped();
        var view = new ScrollView { Viewport = viewport, Content = content };
        Node handle = Box(Skin.Round, Palette.Faded).Named("Handle").As(out Image grip).Cover(12, 0, 12, 0);
        Node bar = Group("ScrollBar", Box(Skin.Round, Palette.Night).Cover(12, 0, 12, 0), handle).Wide(42).FillHeight(12).PinRight(-8);
        return Group("Scrolling", viewport, bar.With(new ScrollBar { View = view, Handle = handle, Face = grip })).With(new Image(), view);
    }

    static Node Fitted(string name, Layout layout, IEnumerable<Node> children) =>
        new Node(name) { FitsWidth = true, FitsHeight = true }.With(layout).With(children);

    static Node Viewed(View view, Node node)
    {
        Control[] controls = [.. node.FindAll<Control>().Where(control => control.TakesFocus && control.Interactable)];
        view.FirstFocus = Array.Find(controls, control => control.FocusesWhenShown) ?? controls.FirstOrDefault();
        return node.With(view).Hidden();
    }
}
