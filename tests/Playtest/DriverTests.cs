/*
 * Exercises the driver on a small stage built here instead of the game: clicking, scrolling and
 * reporting failures. Field initialisers run in order, so the driver exists before the canvas is
 * shown. Buttons made by AddButton write their node name to the clicked list, which the tests
 * compare with the clicks they asked for.
 */
namespace PonyTamer.Tests.Playtest;

public sealed class DriverTests : IDisposable
{
    readonly Driver driver = new(seed: 7);
    readonly Node canvas = SceneLoader.Show("Stage", new Node("Canvas").With(new Canvas())).Root;
    readonly List<string> clicked = [];

    public void Dispose() => driver.Dispose();

    Node AddButton(Node parent, string name, string caption)
    {
        Node node = parent.AddChild(name).With(new Image { Sprite = Sprite.Solid }).With(new Node("Caption").With(new Label { Text = caption }));
        node.Size = new(300, 100);
        node.Add(new Button()).Clicked += () => clicked.Add(name);
        return node;
    }

    [Fact]
    public void It_clicks_by_name_or_label_but_never_through_a_cover()
    {
        AddButton(canvas, "Start", "<size=60%>New Game");
        driver.Click("Start");
        // Matches the caption despite its size tag and its capitals, so Start is recorded a second
        // time.
        driver.Click("new game");
        // Added after the button and filling the canvas, so it lies over it; the refused click
        // must name it and record nothing.
        canvas.AddChild("Curtain").With(new Image { Sprite = Sprite.Solid }).FillParent();
        Assert.Contains("Curtain", Assert.Throws<PlayFailure>(() => driver.Click("Start")).Message);
        Assert.Equal(["Start", "Start"], clicked);
    }

    [Fact]
    public void It_scrolls_to_a_row_that_is_out_of_sight()
    {
        Node window = canvas.AddChild("Window").With(new Image { Sprite = Sprite.Solid }, new Clipper());
        window.Size = new(400, 300);
        Node rows = window.AddChild("Rows").With(new ColumnLayout()).AnchorAt(new(0.5f, 1));
        rows.FitsWidth = rows.FitsHeight = true;
        window.Add(new ScrollView { Viewport = window, Content = rows });
        // Thirty rows of 100 units in a window 300 high leave Row 25 out of sight at first, and
        // Row 1 afterwards.
        for (int row = 0; row < 30; row++) AddButton(rows, $"Row {row}", "");
        driver.Click("Row 25");
        driver.Click("Row 1");
        Assert.Equal(["Row 25", "Row 1"], clicked);
    }

    [Fact]
    public void A_stall_or_a_logged_error_fails_with_the_seed_and_the_last_inputs()
    {
        driver.Press(Key.Tab);
        // No button exists, so the wait must run out. The (?s) lets the pattern span lines, and it
        // fixes the order: condition, seed, inputs.
        Assert.Matches("(?s)clicked.Count > 0.*seed 7.*Tab", Assert.Throws<PlayFailure>(() => driver.Until(() => clicked.Count > 0, limit: 1)).Message);
        Log.Error("Broken");
        // The logged error surfaces as a failure when frames are next run.
        Assert.Contains("Broken", Assert.Throws<PlayFailure>(() => driver.Frames()).Message);
    }
}
