/*
 * Checks that a canvas reuses its picture as long as nothing changes and yet misses no change.
 * Shot writes out the quads of the current picture as text, and Redrawn does the same after
 * forcing a full walk, so a kept picture can be compared with a fresh one. The Counter graphic
 * sits on the same canvas, and its Draws value rises when the tree is walked. The constructor
 * builds the shared scene and runs frames before a test begins.
 */
namespace PonyTamer.Tests.Engine.Ui;

/// <summary>A canvas keeps its picture while nothing on it changes, and every change still reaches the screen.</summary>
public sealed class CanvasKeepingTests : UiTest
{
    /// <summary>
    /// Square and OtherSquare have the same size, so swapping them changes only the sprite a quad
    /// names, whereas Wide has another shape as well.
    /// </summary>
    static readonly Sprite Square = new("Square", 40, 40, _ => { });
    static readonly Sprite OtherSquare = new("Other square", 40, 40, _ => { });
    static readonly Sprite Wide = new("Wide", 80, 40, _ => { });
    static readonly Color Red = new(1, 0, 0);

    readonly Node panel;
    readonly Node face;
    readonly Image image;
    readonly Label caption;
    readonly Counter counter = new();

    public CanvasKeepingTests()
    {
        // The face and the caption share the panel, so moving the panel or fading its group must
        // reach both. The counter stands outside it, directly on the screen.
        panel = Screen.AddChild("Panel").With(new UiGroup());
        panel.Size = new(600, 400);
        face = panel.AddChild("Face").With(image = new Image { Sprite = Square });
        face.Size = new(100, 100);
        Node text = panel.AddChild("Caption").With(caption = new Label { Text = "Hello" });
        text.Size = new(300, 60);
        text.AnchoredPosition = new(0, -120);
        Screen.AddChild("Counted").With(counter).Size = new(50, 50);
        Frames();
    }

    /// <summary>
    /// Each name must have a case in the switch of the test below, which throws on a name it does
    /// not know.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "move", "move the parent", "scale", "turn", "resize", "anchor", "pivot", "hide", "reorder", "add", "remove",
        "colour", "like sprite", "unlike sprite", "no sprite", "fill", "effect", "effect in place", "disable",
        "group alpha", "text", "text colour", "text anchor", "outline",
    ];

    [Fact]
    public void An_unchanged_canvas_gives_the_same_picture_without_walking_its_tree_again()
    {
        List<string> first = Shot();
        for (int i = 0; i < 5; i++)
        {
            Frames();
            Assert.Equal(first, Shot());
        }

        // One walk in all, counted from the constructor on, serves all six shots.
        Assert.Equal(1, counter.Draws);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_kind_of_change_reaches_the_screen_on_the_next_frame(string change)
    {
        var effect = new ColorEffect();
        // The effect is set beforehand so that the change later happens inside an object already
        // in use, without any property of the image being set.
        if (change == "effect in place") image.Effect = effect;
        // The first shot gives the canvas a picture to keep, so the change has to replace a kept
        // picture and not merely come before the first one.
        Shot();
        List<string> before = Shot();

        Action apply = change switch
        {
            "move" => () => face.LocalPosition += new Vector3(30, 0, 0),
            "move the parent" => () => panel.LocalPosition += new Vector3(0, 40, 0),
            "scale" => () => face.LocalScale = new Vector3(2, 2, 1),
            "turn" => () => face.Rotation = 30,
            "resize" => () => face.Width = 160,
            "anchor" => () => face.AnchorAt(new Vector2(0, 1)),
            "pivot" => () => face.Pivot = Vector2.Zero,
            "hide" => () => face.Active = false,
            "reorder" => () => face.SiblingIndex = int.MaxValue,
            "add" => () => panel.AddChild("New").With(new Image { Sprite = Square }).Size = new(20, 20),
            "remove" => () => caption.Node.Destroy(),
            "colour" => () => image.Color = Red,
            "like sprite" => () => image.Sprite = OtherSquare,
            "unlike sprite" => () => image.Sprite = Wide,
            "no sprite" => () => image.Sprite = null,
            "fill" => () => image.FillAmount = 0.5f,
            "effect" => () => image.Effect = new ColorEffect { Shine = 1 },
            "effect in place" => () => effect.Shine = 1,
            "disable" => () => image.Enabled = false,
            "group alpha" => () => panel.Get<UiGroup>()!.Alpha = 0.5f,
            "text" => () => caption.Text = "Goodbye",
            "text colour" => () => caption.Color = Red,
            "text anchor" => () => caption.Block.Anchor = TextAnchor.UpperLeft,
            "outline" => () => caption.Block.OutlineWidth = 0.1f,
            _ => throw new ArgumentException(change),
        };
        apply();
        Frames();
        List<string> after = Shot();

        Assert.NotEqual(before, after);
        // Being different is not enough: a picture with one part new and another part stale would
        // pass the check above, but it would not equal a full redraw.
        Assert.Equal(Redrawn(), after);
    }

    [Fact]
    public void A_control_that_the_pointer_enters_lights_up_and_goes_back_when_it_leaves()
    {
        image.Color = new Color(0.3f, 0.3f, 0.5f);
        face.With(new Button { Face = image });
        Frames();
        List<string> resting = Shot();
        // The count is taken at rest, so the frame and shot that follow show whether a button
        // nobody touches causes walks.
        int walks = counter.Draws;
        Frames();
        Assert.Equal(resting, Shot());
        Assert.Equal(walks, counter.Draws);

        InputFeed.MovePointer(face.ScreenArea.Center);
        Frames();
        List<string> lit = Shot();
        // This point near the corner of the screen is off the face, so the button loses the
        // pointer.
        InputFeed.MovePointer(Vector2.One);
        Frames();

        Assert.NotEqual(resting, lit);
        // The forced redraw comes first and the kept picture after it, and the next check ties
        // both to the resting look.
        Assert.Equal(Redrawn(), Shot());
        Assert.Equal(resting, Shot());
    }

    [Fact]
    public void A_text_that_moves_by_itself_is_drawn_afresh_each_frame_while_the_rest_is_kept()
    {
        Markup.Register("wave", new RainbowEffect(1, period: 1));
        caption.Text = "<wave>Hello</wave>";
        Frames();
        Shot();
        int draws = counter.Draws;

        List<string> early = Shot();
        Seconds(0.25f);
        List<string> later = Shot();

        Assert.NotEqual(early, later);
        Assert.Equal(Redrawn(), Shot());
        // The one extra walk is the one Redrawn forces. The shots before it drew the moving text
        // again without asking the counter to draw.
        Assert.Equal(draws, counter.Draws - 1);
    }

    [Fact]
    public void A_typewriter_shows_each_letter_as_it_comes_and_then_the_picture_stands()
    {
        caption.Block.Typewriter.IsOn = true;
        caption.Block.Typewriter.SecondsPerLetter = 0.05f;
        caption.Text = "Hello there";
        Frames();

        // At 0.05 seconds a letter, about two more characters come between one sample and the
        // next. The counts include the quads of the other graphics, but those stay the same, so
        // only the caption can make them grow.
        List<int> counts = [];
        for (int i = 0; i < 6; i++)
        {
            counts.Add(Shot().Count);
            Seconds(0.1f);
        }
        // Eleven characters need little more than half a second, so the text is surely complete
        // after this.
        Seconds(1);
        List<string> done = Shot();
        int draws = counter.Draws;
        Frames();

        // A space adds no quad, so neighbouring counts may be equal, but they must not fall.
        Assert.True(counts.SequenceEqual(counts.Order()) && counts[^1] > counts[0], string.Join(' ', counts));
        Assert.Equal(done, Shot());
        Assert.Equal(draws, counter.Draws);
    }

    /// <summary>The picture as a list of quads, each written out whole.</summary>
    static List<string> Shot() =>
    [
        .. Picture().Quads.ToArray().Select(quad =>
            $"{quad.Sprite} {quad.BottomLeft} {quad.BottomRight} {quad.TopRight} {quad.TopLeft} {quad.Scale} {quad.Clip} {quad.Effect?.Shine}"),
    ];

    /// <summary>The picture of a walk over the whole tree, with nothing kept.</summary>
    List<string> Redrawn()
    {
        // Switching the canvas off and on makes it drop what it kept. No frame runs in between, so
        // time stands still and the result can be compared with a shot taken just before.
        Canvas canvas = Screen.Get<Canvas>()!;
        canvas.Enabled = false;
        canvas.Enabled = true;
        return Shot();
    }

    /// <summary>Draws a small square, and counts how often it is asked to.</summary>
    sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(DrawList list, in Matrix3x2 toScreen, Rect area, Color tint)
        {
            Draws++;
            list.Add(Square, area, toScreen, tint);
        }
    }
}
