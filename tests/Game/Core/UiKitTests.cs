/*
 * Exercises the interface parts one at a time: typed text, styled text, canvases, page dots,
 * scrolling lists and segmented controls. Each test builds its part from nodes on the stage, works
 * it through its public calls or button clicks, lets frames pass where it moves, and reads back
 * what would be drawn. For the scrolling list the test class is itself data source and delegate,
 * so rowCount sets the number of rows and clicked gathers the answers.
 */
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Game.Core;

public class UiKitTests : ServicesTest, TavikScrollView.TavikScrollViewDataSource, TavikScrollView.TavikScrollViewDelegate
{
    /// <summary>
    /// Thirty characters with the spaces, so a frame count divides evenly into frames per
    /// character.
    /// </summary>
    const string ThirtyLetters = "abcdefghij abcdefghi abcdefghi";

    readonly List<string> clicked = [];
    int rowCount;

    /// <summary>
    /// At 0.15 the thirty characters take 30 frames, one each; at 0.3 they take 60, two each. With
    /// no delay the text is there at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.15f, 30)]
    [InlineData(0.3f, 60)]
    public void The_read_delay_is_a_delay(float readDelay, int expectedFrames)
    {
        TavikText text = Stage.Add(new TavikText { UseTypeWriter = true, ReadDelay = readDelay });
        text.Text = ThirtyLetters;
        int frames = 0;
        // The limit of 200 frames ends the loop if the reading never does, and the range check
        // then fails.
        for (; text.GetIsReading() && frames < 200; frames++) Frames();
        Assert.InRange(frames, expectedFrames, expectedFrames + 1);
    }

    [Fact]
    public void A_text_is_revealed_once_and_not_before_its_node_is_active()
    {
        TavikText text = Stage.AddChild("Words").Add(new TavikText { UseTypeWriter = true });
        text.Node.Active = false;
        text.Text = ThirtyLetters;
        // Time spent inactive must not use up the reveal: it still has to be running when the node
        // wakes.
        Seconds(2);
        text.Node.Active = true;
        Assert.True(text.GetIsReading());

        text.SkipToEnd();
        // Setting the words already held does not type them again.
        text.Text = ThirtyLetters;
        Assert.False(text.GetIsReading());
        // The mesh is changed behind the component's back; setting the same words must put them
        // back, still without typing.
        text.TextMesh.Text = "something else";
        text.Text = ThirtyLetters;
        Assert.Equal((ThirtyLetters, false), (text.TextMesh.Text, text.GetIsReading()));
    }

    [Fact]
    public void An_unknown_font_family_is_reported_and_the_font_kept()
    {
        TavikText text = Stage.Add(new TavikText { ShowShadows = true });
        text.FontFamily = "Nowhere";
        Assert.Contains("Nowhere", Assert.Single(TakeFailures()));
        // The font kept is the shadowed one of the first family, because ShowShadows is on.
        Assert.Equal(TextStyles.FontFamilies()[0].ShadowedFont, text.TextMesh.Block.Font);
    }

    [Fact]
    public void No_class_tag_shows_as_text_and_gold_keeps_its_colours_but_fades_with_the_text()
    {
        TextStyles.RegisterTags();
        // The tags follow the enum's names in lower case, so a class added without a registered
        // tag fails here.
        Assert.All(Enum.GetNames<MoveClass>(), name => Assert.Equal("x", Markup.Strip($"<class_{name.ToLowerInvariant()}>x")));

        var list = new DrawList();
        foreach (Color color in (Color[])[Color.White, Color.Black, Color.Clear])
            new TextBlock { Text = "<gold>x", Color = color }.Draw(list, Matrix3x2.Identity, DrawList.Screen, Color.White);
        // Three blocks of one letter are drawn but two quads arrive: the clear one adds nothing.
        Assert.Equal(2, list.Quads.Length);
        // White and black text give the same corner, so gold ignores the text's own colour; the
        // next check shows that it shades from top to bottom.
        Assert.Equal(list.Quads[0].TopLeft, list.Quads[1].TopLeft);
        Assert.NotEqual(list.Quads[0].TopLeft.Color, list.Quads[0].BottomLeft.Color);
    }

    [Fact]
    public void A_canvas_stops_input_as_it_starts_to_hide_and_fades_back_in()
    {
        Node node = Stage.AddChild("Canvas").With(new Canvas());
        UiGroup group = node.Add(new UiGroup());
        TavikCanvas canvas = node.Add(new TavikCanvas { CanvasGroupRef = group });
        canvas.Hide();
        // No frame has passed since Hide: the canvas is still seen while it fades, but already
        // takes no input.
        Assert.True(canvas.IsVisible && !group.Interactable && !group.BlocksPointer);
        Seconds(0.3f);
        Assert.False(canvas.IsVisible);

        canvas.Show(TavikCanvas.TransitionEnum.SlowFade);
        Seconds(0.5f);
        // Half way after half a second, so the slow fade lasts about one second, and 1.1 seconds
        // in all see it finished.
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        Seconds(0.6f);
        Assert.Equal((1f, true), (group.Alpha, group.Interactable));
        canvas.Hide(TavikCanvas.TransitionEnum.Immediate);
        Assert.Equal((0f, false), (group.Alpha, canvas.IsVisible));
    }

    [Fact]
    public void Page_dots_are_reused_and_stop_at_both_ends()
    {
        Node row = Stage.AddChild("Dots");
        TavikPageIndicator dots = Stage.Add(new TavikPageIndicator { ChildIndiatorParent = row, PageIndicatorTemplate = Dot });
        dots.ConfigurePageCount(5);
        // Going from five pages to three keeps all five dots in the row, but the search finds
        // images on three, with the last page lit.
        dots.ConfigurePageCount(3);
        dots.Back();
        // Back on the first page does nothing, and four steps over three pages stop at the last.
        for (int i = 0; i < 4; i++) dots.Next();
        Assert.True(dots.GetIsAtLastPage());
        Assert.Equal(5, row.Children.Count);
        Assert.Equal([0.2f, 0.2f, 1], row.FindAll<Image>().Select(image => image.Alpha));

        // With no pages there is nothing to light, so neither call may fail or alter the dots.
        dots.ConfigurePageCount(0);
        dots.Back();
        Assert.Equal([0.2f, 0.2f, 1], row.FindAll<Image>().Select(image => image.Alpha));

        static TavikPageIndicatorElement Dot()
        {
            var node = new Node("Dot");
            return node.Add(new TavikPageIndicatorElement { IconImage = node.Add(new Image()) });
        }
    }

    [Fact]
    public void A_list_pages_only_when_it_overflows_and_a_rebuilt_row_answers_once()
    {
        Node viewport = Stage.AddChild("Viewport");
        viewport.Size = new(500, 300);
        Node content = viewport.AddChild("Content").AnchorAt(Vector2.UnitY).With(new ColumnLayout());
        ScrollView scroll = viewport.Add(new ScrollView { Viewport = viewport, Content = content });
        rowCount = 9;
        TavikScrollView list = Stage.Add(
            new TavikScrollView { scrollRect = scroll, tavikScrollViewDelegate = this, tavikScrollViewDataSource = this });
        list.OnScrollDown();
        // Nine rows of 100 are 900 high in a viewport of 300, which leaves 600 to scroll; one page
        // of 300 is half of that.
        Assert.Equal(0.5f, scroll.Position, 0.001f);

        // Three rows fill the 300 exactly, so there is nothing to scroll and the position stays at
        // 1.
        rowCount = 3;
        list.LayoutScrollView();
        list.OnScrollDown();
        Assert.Equal(1, scroll.Position);
        content.Children[0].Require<Button>().Click();
        content.Children[2].Require<Button>().Click();
        // Rows were laid out twice, and a handler left from the first time would add a name twice.
        Assert.Equal(["Row 0", "Row 2"], clicked);
        // The highlight moved with the second click, so row 2 alone is lit.
        Assert.Equal([0f, 0, 1], content.FindAll<Image>().Select(image => image.Alpha));
    }

    [Fact]
    public void A_segment_chosen_while_hidden_stays_chosen_and_only_changes_are_reported()
    {
        var look = new TavikSegmentedControl.SegmentOptionState { SelectedSprite = Sprite.Solid };
        var row = new Node("Row");
        TavikSegmentOption[] options = [Option(), Option()];
        TavikSegmentedControl control = row.Add(new TavikSegmentedControl { TitleText = new(), SegmentOptions = options });
        // Chosen before the row joins the stage; the choice must survive the start of the control.
        control.SetSelectedIndex(1);
        Stage.AddChild(row);
        Assert.Equal([null, Sprite.Solid], options.Select(option => option.OptionImage.Sprite));

        List<int> reported = [];
        control.SetDidSelectOption(reported.Add);
        options[1].OptionButton.Click();
        options[0].OptionButton.Click();
        // Both indexes lie outside the two options, so they neither change the choice nor get
        // reported. The click on option 1 is silent too, as it was already chosen.
        control.SetSelectedIndex(2);
        control.SetSelectedIndex(-1);
        Assert.Equal([0], reported);
        Assert.Equal([Sprite.Solid, null], options.Select(option => option.OptionImage.Sprite));
        // Focus is a ring: a focused option that is not chosen must not take the chosen look as well.
        Assert.All(options, option => Assert.Null(option.OptionButton.Sprites?.Focused));

        TavikSegmentOption Option()
        {
            Node node = row.AddChild("Option");
            return node.Add(new TavikSegmentOption
            {
                OptionImage = node.Add(new Image()), OptionButton = node.Add(new Button()), OptionText = new(), OptionSpriteState = look,
            });
        }
    }

    [Fact]
    public void Holding_an_option_that_is_not_chosen_lights_it_until_release_and_the_chosen_one_stays_as_it_is()
    {
        Sprite chosen = Sprite.Solid, plain = new("Plain", 1, 1, _ => { }), held = new("Held", 1, 1, _ => { });
        var look = new TavikSegmentedControl.SegmentOptionState
        {
            SelectedSprite = chosen, UnselectedSprite = plain, HighlightedSprite = held, UnSelectedTextColor = Color.Grey,
        };
        var row = Stage.AddChild("Row");
        TavikSegmentOption[] options = [.. Enumerable.Range(0, 2).Select(_ => Option())];
        row.Add(new TavikSegmentedControl { TitleText = new(), SegmentOptions = options }).SetSelectedIndex(0);

        // Both options are pressed at once to compare them: the chosen one keeps its sprite and
        // white text, the other takes the held sprite and black text.
        foreach (TavikSegmentOption option in options) option.OnPressDown();
        Assert.Equal([(chosen, Color.White), (held, Color.Black)], options.Select(option => (option.OptionImage.Sprite, option.OptionText.Color)));
        foreach (TavikSegmentOption option in options) option.OnRelease();
        Assert.Equal([(chosen, Color.White), (plain, Color.Grey)], options.Select(option => (option.OptionImage.Sprite, option.OptionText.Color)));

        TavikSegmentOption Option()
        {
            Node node = row.AddChild("Option");
            return node.Add(new TavikSegmentOption
            {
                OptionImage = node.Add(new Image()), OptionButton = node.Add(new Button()), OptionText = node.AddChild("Label").Add(new TavikText()), OptionSpriteState = look,
            });
        }
    }

    /// <summary>
    /// The template is a bare node 100 high, which the paging figures rely on; the button and image
    /// found on the rows do not come from here.
    /// </summary>
    Template TavikScrollView.TavikScrollViewDataSource.ElementTemplate() => () => new Node("Row") { Height = 100 };

    /// <summary>
    /// A new rowCount takes effect at the next layout.
    /// </summary>
    int TavikScrollView.TavikScrollViewDataSource.NumberOfElements() => rowCount;

    void TavikScrollView.TavikScrollViewDelegate.DidSelectElement(Node element) => clicked.Add(element.Name);

    /// <summary>
    /// The name carries the index, so a click can be traced to the row that was configured for it.
    /// </summary>
    void TavikScrollView.TavikScrollViewDelegate.ConfigureElement(Node element, int atIndex) => element.Name = $"Row {atIndex}";
}
