/*
 * Checks how raw key, pointer, text and stick input turns into what a frame sees. Tests feed
 * changes through InputFeed, then call BeginFrame, often by way of OverFrames, and read the held
 * actions, the keyboard or the pointer. Changes that would hide one another within a frame are
 * spread over later frames in the order they came. The feed is static, so the constructor resets
 * it before each test.
 */
namespace PonyTamer.Tests.Engine;

public class InputTests
{
    static readonly ActionMap Player = ActionMap.Player;

    public InputTests() => InputFeed.Reset();

    static void Tap(Key key)
    {
        InputFeed.SetKey(key, true);
        InputFeed.SetKey(key, false);
    }

    /// <summary>
    /// Begins a frame before each read, so the first result already shows input fed before the
    /// call.
    /// </summary>
    static T[] OverFrames<T>(int frames, Func<T> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        InputFeed.BeginFrame();
        return read();
    })];

    [Fact]
    public void Two_taps_inside_one_frame_are_two_presses()
    {
        Tap(Key.Z);
        Tap(Key.Z);
        Assert.Equal([true, false, true, false, false], OverFrames(5, () => Player.IsHeld(MappedAction.Act)));
    }

    [Fact]
    public void A_quick_click_lands_where_it_was_made()
    {
        InputFeed.MovePointer(new(10, 20));
        InputFeed.SetPointerButton(true);
        InputFeed.SetPointerButton(false);
        InputFeed.MovePointer(new(500, 20));
        // The move and the press share a frame, the release takes the next, and the later move
        // waits for the third, so the click is never seen at 500.
        Assert.Equal([(10f, true), (10f, false), (500f, false)], OverFrames(3, () => (Pointer.Position.X, Pointer.IsHeld)));
    }

    [Fact]
    public void Keys_in_a_text_field_are_no_actions_even_when_they_outlast_the_editing()
    {
        Keyboard.IsTyping = true;
        InputFeed.SetKey(Key.Enter, true);
        InputFeed.BeginFrame();
        Assert.True(Keyboard.WasStruck(Key.Enter));
        Keyboard.IsTyping = false;
        // A second press with no release between is still the same hold, so it stays no action
        // after typing ends. Only the release and new press below make it one.
        InputFeed.SetKey(Key.Enter, true);
        Assert.Equal([false, false], OverFrames(2, () => Player.IsHeld(MappedAction.Act)));

        InputFeed.SetKey(Key.Enter, false);
        InputFeed.SetKey(Key.Enter, true);
        Assert.Equal([false, true], OverFrames(2, () => Player.IsHeld(MappedAction.Act)));
    }

    [Fact]
    public void Text_typed_after_a_backspace_arrives_after_it()
    {
        InputFeed.Type("ab");
        Tap(Key.Backspace);
        InputFeed.Type("c");
        Assert.Equal([("ab", true), ("c", false)], OverFrames(2, () => (Keyboard.TypedText, Keyboard.WasStruck(Key.Backspace))));
    }

    [Fact]
    public void A_stick_gives_one_steady_direction()
    {
        MappedAction[] Held(float x, float y)
        {
            Player.SetCustomAxis(ActionMap.HorizontalAxis, x);
            Player.SetCustomAxis(ActionMap.VerticalAxis, y);
            InputFeed.BeginFrame();
            return [.. Enum.GetValues<MappedAction>().Where(Player.IsHeld)];
        }

        Assert.Empty(Held(0.4f, 0));
        Assert.Equal([MappedAction.Right], Held(0.7f, 0.6f));
        // Right was already held, so it stays although the vertical is now slightly larger.
        Assert.Equal([MappedAction.Right], Held(0.65f, 0.7f));
        // From rest 0.4 gave nothing, but with a direction already held it is enough to turn to
        // Down. At 0.2 the hold ends.
        Assert.Equal([MappedAction.Down], Held(0.1f, -0.4f));
        Assert.Empty(Held(0, -0.2f));
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        InputFeed.SetKey(Key.Escape, true);
        InputFeed.SetPadButton(PadButton.South, true);
        InputFeed.MoveStick(new(0, 1));
        InputFeed.SetPointerButton(true);
        InputFeed.BeginFrame();
        Assert.Equal(4, Enum.GetValues<MappedAction>().Count(Player.IsHeld));

        InputFeed.LoseFocus();
        InputFeed.BeginFrame();
        Assert.DoesNotContain(Enum.GetValues<MappedAction>(), Player.IsHeld);
        // Losing focus must also report the release, not merely clear the held state.
        Assert.True(Keyboard.WentUp(Key.Escape));
        Assert.Null(Pointer.FirstTouch);
    }
}
