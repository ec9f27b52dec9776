/*
 * Tests the controls the way a player uses them: pointer, keys, wheel and typed text are fed in,
 * frames are run, and then the focus, the drawn quads or the reported events are checked. The
 * screens are built from the theme's own widgets. Button clicks and other events are written to
 * the list heard, so one comparison checks both what happened and in what order. Input takes
 * effect when frames run, so tests that feed it directly run Frames or Seconds before they look.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts out empty.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_a_usable_button()
    {
        Screen.AddChild(Row(Listed("A").As(out Button a), Listed("B").Disabled().As(out Node b)));
        a.Entered += () => heard.Add("enter");
        a.Pressed += () => heard.Add("press");
        a.Released += () => heard.Add("release");
        a.Exited += () => heard.Add("exit");

        Click(a.Node);
        // The press begins on A but ends on B, so A hears press, exit and release without being
        // clicked. The pointer was already over A, so there is no second enter.
        Drag(a.Node.ScreenArea.Center, b.ScreenArea.Center);
        Click(b);

        // The click itself, "A", comes after the release. The disabled B adds nothing and does not
        // take the focus either.
        Assert.Equal(["enter", "press", "release", "A", "press", "exit", "release"], heard);
        Assert.Equal("A", Focus);
    }

    [Fact]
    public void The_focus_ring_stays_bright_on_a_greyed_button()
    {
        Screen.AddChild(Listed("Taken").Disabled().As(out Node taken));
        // The focus is set by hand, since a click on a disabled button would not move it.
        UiEvents.Shared.Focus(taken);

        Quad ring = Picture().Quads.ToArray().First(quad => quad.Sprite == Skin.FocusRing);
        Assert.Equal(Color.White.Pack(), ring.TopLeft.Color);
    }

    [Fact]
    public void Only_the_focus_wears_the_ring_while_the_pointer_brightens_what_it_is_over()
    {
        Screen.AddChild(Row(Listed("Focused").As(out Node focused), Listed("Hovered").As(out Node hovered), Toggle("Bare").As(out Node bare)));
        UiEvents.Shared.Focus(focused);
        InputFeed.MovePointer(hovered.ScreenArea.Center);
        Frames();
        // A single colour, full white, means that the hovered button has no ring of its own.
        Assert.Equal([Color.White.Pack()], Rings());

        // A tick box has no face to brighten, so the pointer shows on it as a faint ring.
        InputFeed.MovePointer(bare.ScreenArea.Center);
        Frames();
        Assert.Equal(2, Rings().Length);

        // Colours are counted instead of quads, so the number of quads in one ring does not
        // matter.
        static uint[] Rings() => [.. Picture().Quads.ToArray().Where(quad => quad.Sprite == Skin.FocusRing).Select(quad => quad.TopLeft.Color).Distinct()];
    }

    [Fact]
    public void A_control_that_hover_focuses_takes_the_focus_from_the_pointer_and_lights_no_second_one()
    {
        Screen.AddChild(Row(Listed("A").As(out Button a), Listed("B").As(out Button b)));
        // Without this, the pointer would only brighten B and the focus would stay on A, as in the
        // test above.
        a.HoverFocuses = b.HoverFocuses = true;
        UiEvents.Shared.Focus(a);
        InputFeed.MovePointer(b.Node.ScreenArea.Center);
        Frames();
        Assert.Equal("B", Focus);
        uint[] underThePointer = Colours();

        // Away from it, the focus stays and the picture is the same: the pointer drew nothing of its own.
        InputFeed.MovePointer(Screen.ScreenArea.Max - new Vector2(4));
        Frames();
        Assert.Equal("B", Focus);
        Assert.Equal(underThePointer, Colours());

        // The colours of all quads are compared, so a brighter face or an extra faint ring would
        // show up as a difference.
        static uint[] Colours() => [.. Picture().Quads.ToArray().Select(quad => quad.TopLeft.Color)];
    }

    [Fact]
    public void A_control_that_comes_up_under_a_pointer_left_standing_takes_the_focus_only_once_the_pointer_moves()
    {
        Screen.AddChild(Row(Listed("Under the pointer").As(out Button under), Listed("Meant by the keys").As(out Button meant)));
        under.HoverFocuses = true;
        Frames();
        // The centre is read while the button is up. It is then hidden before the pointer goes
        // there, so that it later appears beneath a pointer that is already standing still.
        Vector2 where = under.Node.ScreenArea.Center;
        under.Node.Active = false;
        InputFeed.MovePointer(where);
        Frames();

        // A screen opens with a card under the resting pointer: the keys' choice holds.
        under.Node.Active = true;
        UiEvents.Shared.Focus(meant);
        for (int i = 0; i < 20; i++) Frames();
        Assert.Equal("Meant by the keys", Focus);

        // The step of 6 units stays inside the button, so only the movement is new, not what lies
        // beneath the pointer.
        InputFeed.MovePointer(where + new Vector2(6, 0));
        Frames();
        Assert.Equal("Under the pointer", Focus);
    }

    [Fact]
    public void A_hexagon_lets_the_pointer_through_its_corners_and_a_text_takes_none()
    {
        Node tile = HexTile(null, Palette.Blue);
        // Later children lie in front, so the label covers the tile and the tile covers the
        // button. The label must not catch the first click.
        Screen.With(Listed("Behind").Sized(600), tile.OnClick(() => heard.Add("Tile")), Label("In front of both").Sized(600));

        Click(tile);
        // This point is inside the tile's rectangle but outside its hexagon, so the click goes on
        // to the button behind.
        Click(tile.ScreenArea.Max - new Vector2(8));

        Assert.Equal(["Tile", "Behind"], heard);
    }

    [Fact]
    public void Directions_go_to_the_named_neighbour_or_else_the_nearest_usable_one()
    {
        // Only the first row is linked across: Right from A skips the disabled button to C, and
        // Right again wraps round to A. The second row has no links, so Left on D finds nothing
        // and stays.
        Screen.AddChild(Column(
            Row(Listed("A").FocusedFirst(), Listed("Locked").Disabled(), Listed("C")).LinkedAcross(),
            Row(Listed("D"), Listed("E"), Listed("F"))));

        foreach (Key key in new[] { Key.Right, Key.Right, Key.Down, Key.Left, Key.Right, Key.Down, Key.Right, Key.Up })
        {
            Press(key);
            heard.Add(Focus ?? "");
        }

        // From A the eight keys lead to C, A, D, D, E, E, F and C. The repeated letters are the
        // presses that found no neighbour.
        Assert.Equal("CADDEEFC", string.Concat(heard));
    }

    /// <summary>
    /// With "nobody" the interface handles the keys itself. With "acts" the game moves and clicks
    /// on its own, and a second handling would end on C or click twice. With "claims" the actions
    /// are taken away and nothing happens.
    /// </summary>
    [Theory]
    [InlineData("nobody", "B", 1)]
    [InlineData("acts", "B", 1)]
    [InlineData("claims", "A", 0)]
    public void One_press_is_one_move_or_one_click_whoever_handles_it(string game, string focus, int clicks)
    {
        Screen.AddChild(Column(Listed("A").FocusedFirst(), Listed("B"), Listed("C"))).Add(new Responder(game));

        Press(Key.Down, Key.Z);

        Assert.Equal((focus, clicks), (Focus, heard.Count));
    }

    [Fact]
    public void A_slider_reports_only_what_the_player_does()
    {
        // The width is fixed because the drag below picks its value by distance from the middle.
        Screen.AddChild(Slider(0, 10, 5, wholeNumbers: true).Wide(1080).FocusedFirst().As(out Slider slider));
        slider.Changed += value => heard.Add($"{value}");

        // The value is held to 10, and setting it from code is not reported. Right then changes
        // nothing at the upper end and is not reported either, so the first report is the 9 from
        // Left.
        slider.Value = 99;
        Press(Key.Right, Key.Left);
        // The press lands a little under a quarter of the way along, which gives 2 in whole
        // numbers. The drag ends far beyond the left end, which gives 0.
        Drag(DrawList.Screen.Center - new Vector2(290, 0), new Vector2(1, 1));

        Assert.Equal(["9", "2", "0"], heard);
    }

    [Fact]
    public void A_list_follows_the_focus_and_the_wheel_and_a_drag_clicks_no_row()
    {
        Screen.AddChild(ScrollList(Enumerable.Range(0, 20).Select(i => Listed($"{i}"))).Sized(600, 400).As(out ScrollView list));
        Node last = list.Content.Children[^1];
        list.Content.Children[0].Require<Button>().Focus();

        // Nineteen steps lead from row 0 to row 19, the last.
        Press([.. Enumerable.Repeat(Key.Down, 19)]);
        Seconds(1);
        // Position runs from 1 at the top to 0 at the end.
        Assert.Equal(("19", 0), (Focus, list.Position));
        Assert.True(list.Viewport.ScreenArea.Contains(last.ScreenArea.Min));

        float bottom = list.Offset;
        Drag(DrawList.Screen.Center, DrawList.Screen.Center - new Vector2(0, 100));
        // Pulling the pointer down by 100 draws the content with it, back towards the top, so the
        // offset falls by at least as much.
        Assert.True(list.Offset <= bottom - 100);
        // The drag began over the rows, but none of them may take it for a click.
        Assert.Empty(heard);

        // A turn this large would go far past the top, and the position must stop at 1.
        InputFeed.TurnWheel(50);
        Seconds(1);
        Assert.Equal(1, list.Position);
        // With the list at its top, row 5 lies outside the window. It still has a place on the
        // screen, but the pointer must not reach it there.
        Assert.Null(CanvasProbe.HitAt(list.Content.Children[5].ScreenArea.Center));
    }

    // Windows that hold some rows and a part of one, as a pop-up's list often does.
    [Theory, InlineData(400), InlineData(450), InlineData(530)]
    public void A_list_comes_to_rest_on_whole_rows_however_it_is_scrolled(float height)
    {
        Screen.AddChild(ScrollList(Enumerable.Range(0, 9).Select(i => Listed($"{i}"))).Sized(600, height).As(out ScrollView list));
        // The list needs some frames to lay itself out before its window and rows are measured.
        Seconds(0.1f);
        Rect window = list.Viewport.ScreenArea;
        List<Node> rows = list.Content.Children.ToList();
        bool Seen(Node row) => row.ScreenArea.Overlaps(window);
        bool Whole(Node row) => window.Contains(row.ScreenArea.Min) && window.Contains(row.ScreenArea.Max);

        (string how, Action scroll)[] ways =
        [
            ("to the end", () => list.Position = 0),
            ("a page up", () => list.Page(-1)),
            ("to the top", () => list.Position = 1),
            ("a page down", () => list.Page(1)),
            ("by the wheel", () => InputFeed.TurnWheel(-1)),
            ("to the focused last row", () => rows[^1].Require<Button>().Focus()),
            ("to the focused first row", () => rows[0].Require<Button>().Focus()),
        ];
        // The ways run one after another on the same list, so their order matters: the page up
        // starts from the end, the page down from the top.
        foreach ((string how, Action scroll) in ways)
        {
            scroll();
            // Scrolling takes time, and rows may be cut while it moves; only the place of rest is
            // checked.
            Seconds(1);
            // Only the row at the window's foot may be cut, as the sign that there is more below.
            int firstSeen = rows.FindIndex(Seen);
            Assert.True(Whole(rows[firstSeen]), $"the top row is cut after scrolling {how}");
            // Position 0 is the end, where there is nothing more below to hint at, so there the
            // row at the foot must be whole too.
            Assert.True(list.Position > 0 || rows.Where(Seen).All(Whole), $"a row is cut at the end after scrolling {how}");
        }
    }

    [Fact]
    public void A_held_direction_runs_down_a_list_and_its_bar_drags_it_back()
    {
        Screen.AddChild(ScrollList(Enumerable.Range(0, 12).Select(i => Listed($"{i}"))).Sized(600, 400).As(out ScrollBar bar));

        InputFeed.SetKey(Key.Down, true);
        Seconds(0.3f);
        // Nothing had the focus, so the press itself only picks the first row, and after 0.3
        // seconds the key has not begun to repeat.
        Assert.Equal("0", Focus);
        Seconds(2);
        // The key is still held when the last row is reached, and the focus stays there without
        // wrapping to the top.
        Assert.Equal(("11", 0), (Focus, bar.Value));

        // At value 0 the handle rests at the bottom of the bar, so the drag starts just inside the
        // lower corner and ends at the top.
        Drag(bar.Node.ScreenArea.Min + new Vector2(20), bar.Node.ScreenArea.Max);
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void A_text_field_filters_and_limits_and_its_keys_are_no_actions()
    {
        Screen.AddChild(Column(TextField("Name", characterLimit: 4).As(out TextField field), Listed("Done")).Wide(600));
        // A returned '\0' drops the character, and any other result is typed in its place.
        field.Filter = (_, _, typed) => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : '\0';
        field.Submitted += heard.Add;
        Click(field.Node);
        // The field ignores keys for a moment after it begins editing, so the test waits this out
        // before typing.
        Seconds(field.QuietOnBegin);

        // The filter drops the 1 and the limit of four drops the e and the r, which leaves SIMB.
        InputFeed.Type("s1imber");
        // The S key must neither type nor act as a control while the field has the keys. Left then
        // puts the caret before the B, Backspace removes the M, and Enter submits SIB and passes
        // the focus on to Done.
        Press(Key.S, Key.Left, Key.Backspace, Key.Enter);

        Assert.Equal(["SIB"], heard);
        Assert.Equal(("Done", false), (Focus, Keyboard.IsTyping));
    }

    [Fact]
    public void A_field_that_comes_up_takes_no_key_until_the_keys_have_rested_a_moment()
    {
        // Someone paging through a talk with Z still has it down when the name box comes up, and presses on at a quick beat.
        InputFeed.SetKey(Key.Z, true);
        Frames();
        Screen.AddChild(TextField("Name").FocusedFirst().As(out TextField field));
        field.Submitted += heard.Add;
        // More than a full rest goes by, but with Z still down it does not count.
        Seconds(field.QuietOnBegin + 0.2f);
        InputFeed.SetKey(Key.Z, false);
        for (int press = 0; press < 4; press++)
        {
            // Each press comes after 0.6 of the needed rest and starts it anew. The four waits add
            // up to 2.4 rests, yet none is complete, so neither the letters nor Enter get through.
            Seconds(field.QuietOnBegin * 0.6f);
            InputFeed.Type("z");
            Press(Key.Z, Key.Enter);
        }
        Assert.Equal(("", true), (field.Text, field.IsQuiet));

        Seconds(field.QuietOnBegin);
        Assert.False(field.IsQuiet);
        InputFeed.Type("Bo");
        Press(Key.Enter);
        Assert.Equal(["Bo"], heard);

        // Opened with no key down, it still rests a moment: a press just after it is no letter, nor an Enter.
        field.BeginEditing();
        InputFeed.Type("z");
        Press(Key.Enter);
        Assert.Equal(("Bo", 1), (field.Text, heard.Count));
        Seconds(field.QuietOnBegin);
        InputFeed.Type("b");
        Frames();
        Assert.Equal("Bob", field.Text);
    }

    [Fact]
    public void A_player_who_types_at_once_keeps_every_letter_while_the_keys_of_a_talk_still_type_nothing()
    {
        Screen.AddChild(TextField("Name").FocusedFirst().As(out TextField field));
        // The z is a key used to page through a talk and is dropped. The S that follows a tenth of
        // a second later is kept, and so is every letter after it.
        foreach (char letter in "zSparky")
        {
            InputFeed.Type(letter.ToString());
            Seconds(0.1f);
        }
        Assert.Equal("Sparky", field.Text);
        Assert.False(field.IsQuiet);
    }

    [Theory]
    [InlineData("capital")]
    [InlineData("backspace")]
    [InlineData("click")]
    public void The_keys_of_a_talk_type_nothing_at_a_reading_pace_until_the_player_begins_to_type(string begin)
    {
        // A name box with its default name, paged at the slow beat of battle text long after the rest has run out.
        Screen.AddChild(TextField("Name").FocusedFirst().As(out TextField field));
        field.Text = "Nimbula";
        for (int press = 0; press < 4; press++)
        {
            // At this pace the field is no longer quiet between presses, so the rest alone cannot
            // be what keeps these keys out.
            Seconds(1.3f);
            // Space, z and x take turns, together with a press of the Z key, because a real key
            // gives both a letter and a key press.
            InputFeed.Type(" zx"[press % 3].ToString());
            Press(Key.Z);
        }
        Assert.Equal(("Nimbula", false), (field.Text, field.IsQuiet));

        // Any one of these shows that the player means to type. From then on the talk's keys are
        // ordinary letters.
        if (begin == "capital") InputFeed.Type("Z");
        else if (begin == "backspace") Press(Key.Backspace);
        else Click(field.Node);
        Frames();
        InputFeed.Type("z x");
        Frames();
        // The capital is itself typed and Backspace removes the last letter, while the click only
        // begins the editing.
        string begun = begin switch { "capital" => "NimbulaZ", "backspace" => "Nimbul", _ => "Nimbula" };
        Assert.Equal(begun + "z x", field.Text);
    }

    [Fact]
    public void A_field_that_goes_away_gives_the_keys_back()
    {
        Node field = Screen.AddChild(TextField("Name").FocusedFirst());
        // IsTyping belongs to the whole keyboard, not to this field. If it stayed set once the
        // field was gone, keys would still be taken for typing.
        Assert.True(Keyboard.IsTyping);

        field.Destroy();

        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void A_drop_down_takes_a_choice_and_a_click_beside_it_only_closes_it()
    {
        // The menu is pinned to the bottom so that there is no room for the list beneath it and it
        // has to open upwards, which is checked below.
        Node menu = DropDown("One", "Two", "Three").Wide(400).PinBottom().FocusedFirst().As(out DropDown dropDown);
        Screen.With(menu, Listed("Beside").PinTopLeft().As(out Node beside));
        dropDown.Changed += _ => heard.Add(dropDown.ChosenText);

        // The first Z opens the list, Down goes from One to Two, and the second Z chooses it.
        Press(Key.Z, Key.Down, Key.Z);
        Seconds(0.5f);
        // The list is opened a second time, now by a click, so that there is something to close.
        Click(menu);
        Assert.True(dropDown.List.Body?.ScreenArea.Min.Y > menu.ScreenArea.Max.Y);
        // This click is used up by closing the list: Beside is not heard, no new choice is
        // reported, and the focus is back on the drop-down.
        Click(beside);

        Assert.Equal(["Two"], heard);
        Assert.Equal(("DropDown", false), (Focus, dropDown.List.IsOpen));
    }

    [Fact]
    public void A_debug_panel_s_button_fires_once_for_a_press()
    {
        Stage.Add(new TwoLines(heard));

        // The point is 90 units below the top of the screen, where the panel's second line stands.
        Click(new Vector2(50, DrawList.Height - 90));
        // Further frames would show a button that keeps answering after its one press.
        Frames(5);

        Assert.Equal(["Play"], heard);
        Assert.NotEqual(0, Picture().Quads.Length);
    }

    /// <summary>
    /// The name serves as both caption and log entry, which lets the tests compare Focus and heard
    /// with the same short strings.
    /// </summary>
    Node Listed(string name) => TextButton(name, onClick: () => heard.Add(name));

    sealed class TwoLines(List<string> heard) : DebugPanel
    {
        protected override void Declare()
        {
            Text("Transitions");
            // Button both declares the line and tells whether it was pressed, so its action runs
            // from within Declare.
            if (Button("Play")) heard.Add("Play");
        }
    }

    /// <summary>
    /// Stands for game code that shares the keys with the interface; the habit decides whether it
    /// ignores them, acts on them itself or claims them.
    /// </summary>
    sealed class Responder(string habit) : Component, IFrame
    {
        public void OnFrame()
        {
            if (habit == "acts" && ActionMap.Player.WentDown(MappedAction.Down)) UiEvents.Shared.Move(MappedAction.Down);
            if (habit == "acts" && ActionMap.Player.WentDown(MappedAction.Act)) UiEvents.Shared.FocusedControl?.Click();
            // The claims are renewed on every frame without waiting for a press, so they hold
            // whenever the key comes.
            if (habit != "claims") return;
            UiEvents.Shared.Claim(MappedAction.Down);
            UiEvents.Shared.Claim(MappedAction.Act);
        }
    }
}
