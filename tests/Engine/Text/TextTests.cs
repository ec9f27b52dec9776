/*
 * Tests text blocks from markup to finished quads: tags, line breaking, automatic size, anchors,
 * missing glyphs, the typewriter, and drawing without allocation. Measuring tests ask the block
 * directly, while drawing tests mostly go through Draw, which draws into Box and returns the
 * quads. A plain letter gives one quad and a space none, so counting quads counts visible letters.
 * The constructor registers the colour tags that the texts use.
 */
namespace PonyTamer.Tests.Engine.Text;

public class TextTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// The box spans 100 to 1100 across and 100 to 500 upwards, so its upper left corner is (100,
    /// 500).
    /// </summary>
    static readonly Rect Box = new(100, 100, 1000, 400);

    public TextTests()
    {
        Markup.Register("red", new FlatColorEffect(Red));
        Markup.Register("blue", new FlatColorEffect(Blue));
        Markup.Register("plain", TextEffect.None);
    }

    /// <summary>
    /// The innermost open tag decides the colour. Closing red beneath an open blue therefore
    /// changes nothing (rbb), while &lt;/&gt; closes all that is open, not just blue (rbw). The
    /// plain tag covers red with no effect, and closing a blue that was not opened is ignored
    /// (rww). In the last case "&lt;3" and "&lt;x&gt;" are no known tags and are drawn as text.
    /// </summary>
    [Theory]
    [InlineData("a<red>bc", "wrr")]
    [InlineData("<red>a<blue>b</blue>c</red>d", "rbrw")]
    [InlineData("<red>a<blue>b</red>c", "rbb")]
    [InlineData("<red>a<blue>b</>c", "rbw")]
    [InlineData("<red>a<plain>b</blue>c", "rww")]
    [InlineData("<color=#0000ff>a</color>b", "bw")]
    [InlineData("<3<red>a<x>", "wwrrrr")]
    public void Tags_stay_open_until_overridden_or_closed(string text, string colours)
    {
        IEnumerable<char> drawn = Draw(new TextBlock { Text = text }).Select(quad =>
            quad.TopLeft.Color == Red.Pack() ? 'r' : quad.TopLeft.Color == Blue.Pack() ? 'b' : 'w');
        Assert.Equal(colours, string.Concat(drawn));
    }

    [Fact]
    public void Size_tags_scale_and_break_tags_break()
    {
        Vector2 whole = new TextBlock { Text = "Level" }.Measure();
        // The first word is drawn at 0.6 of the size and the second at full size, which makes 1.6
        // widths.
        Assert.Equal(whole.X * 1.6f, new TextBlock { Text = "<size=60%>Level<size=100%>Level" }.Measure().X, 0.01f);
        // The break tag ends one line and "\r\n" counts as a single further break, so there are
        // three lines, the middle one empty.
        Assert.Equal(whole.Y * 3, new TextBlock { Text = "Level<br>\r\nLevel" }.Measure().Y, 0.01f);
        Assert.Equal("a\nb <c>", Markup.Strip("<red>a<br></>b <c>"));
    }

    [Fact]
    public void Lines_break_between_words_and_inside_one_only_as_a_last_resort()
    {
        float width = new TextBlock { Text = "pony pony" }.Measure().X;
        var block = new TextBlock { Text = "pony pony pony pony pony" };
        // The width holds two words, so five words fall into lines of two, two and one.
        Assert.Equal(3, block.LineCountIn(new(width, 500)));
        Assert.True(block.FitsIn(block.Measure(width)));

        block.Text = "ponyponyponypony";
        // Sixteen letters without a space have to be cut in two. The height is ample, yet FitsIn
        // says no, because a word was broken.
        Assert.Equal(2, block.LineCountIn(new(width, 500)));
        Assert.False(block.FitsIn(new(width, 500)));
        block.Wraps = false;
        Assert.Equal(1, block.LineCountIn(new(width, 500)));
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits()
    {
        var box = new Vector2(400, 150);
        var block = new TextBlock { Text = "The wild pony is confused by it all", AutoSize = true, MinSize = 10, MaxSize = 1000 };
        float size = block.SizeIn(box);
        Assert.True(block.FitsIn(box));
        // A block of fixed size, one unit larger, no longer fits, so the size found is within one
        // unit of the largest possible.
        Assert.False(new TextBlock { Text = block.Text, Size = size + 1 }.FitsIn(box));
        // When no size fits, the smallest allowed one is the answer.
        Assert.Equal(10, block.SizeIn(new(5, 5)));
        block.MaxSize = 20;
        Assert.Equal(20, block.SizeIn(box));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 100, 500)]
    [InlineData(TextAnchor.MiddleCenter, 600, 300)]
    [InlineData(TextAnchor.LowerRight, 1100, 100)]
    public void The_anchor_places_the_text_in_its_box(TextAnchor anchor, float x, float y)
    {
        // The trailing space gives no quad, and the centred case allows only 1 unit of error, so
        // the space may hardly push the letter aside. In the corners the letter's centre lies
        // about half a letter inwards, hence the 30.
        Quad quad = Assert.Single(Draw(new TextBlock { Text = "H ", Anchor = anchor }));
        Vector2 centre = (quad.BottomLeft.Position + quad.TopRight.Position) / 2;
        Assert.True(Box.Contains(centre));
        Assert.InRange(Vector2.Distance(centre, new(x, y)), 0, anchor == TextAnchor.MiddleCenter ? 1 : 30);
    }

    [Fact]
    public void A_missing_glyph_is_a_drawn_sign_or_a_question_mark()
    {
        Quad[] quads = Draw(new TextBlock { Text = "?馬🐴→" });
        float[] widths = [.. quads.Select(quad => quad.Sprite.Size.X)];
        // The first quad is a real question mark, and the next two must be as wide. The horse
        // emoji takes two chars but must give one quad; otherwise the fourth quad would be another
        // question mark, not the wider arrow.
        Assert.Equal([widths[0], widths[0], widths[0]], widths[..3]);
        Assert.True(widths[3] > widths[0]);
    }

    [Fact]
    public void The_typewriter_reads_at_once_in_real_time_and_can_be_skipped()
    {
        // With game time stopped, letters can only come from real time.
        Clock.TimeScale = 0;
        var block = new TextBlock { Typewriter = { IsOn = true, SecondsPerLetter = 0.1f }, Text = "<red>abcdefghij" };
        Assert.True(block.Typewriter.IsReading);
        Seconds(0.45f);
        // The first letter shows at once and 0.45 seconds bring four more at 0.1 each. The tag
        // takes no time.
        Assert.Equal(5, Draw(block).Length);

        // A new speed midway must not change the letters already shown. At 0.05 each, 0.3 seconds
        // are enough for the five that are left.
        block.Typewriter.SecondsPerLetter = 0.05f;
        Assert.Equal(5, Draw(block).Length);
        Seconds(0.3f);
        Assert.False(block.Typewriter.IsReading);

        block.Text = "again";
        Assert.Single(Draw(block));
        block.Typewriter.Skip();
        Assert.False(block.Typewriter.IsReading);
        Assert.Equal(5, Draw(block).Length);
    }

    [Fact]
    public void Drawing_an_unchanged_text_allocates_nothing()
    {
        var font = new Font(FontWeight.Bold) { OutlineWidth = 0.08f, ShadowOffset = new(0, -0.1f) };
        var block = new TextBlock { Text = "Some <red>tagged</> words", AutoSize = true, Font = font };
        var list = new DrawList();
        block.Draw(list, Matrix3x2.Identity, Box, Color.White);
        // The text has 15 visible letters, and the outline and the shadow each add a quad to every
        // one.
        Assert.Equal(15 * 3, list.Quads.Length);

        // The first draw is left out of the count, since the layout is made there. Setting the
        // same text and size again must not cause a new layout. The counter covers this thread
        // only, so tests running on others do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        block.Text = "Some <red>tagged</> words";
        block.Size = block.Size;
        block.Draw(list, Matrix3x2.Identity, Box, Color.White);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Quad[] Draw(TextBlock block)
    {
        var list = new DrawList();
        block.Draw(list, Matrix3x2.Identity, Box, Color.White);
        return list.Quads.ToArray();
    }
}
