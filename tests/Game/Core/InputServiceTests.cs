/*
 * Runs a TavikInputManager on the test stage with simulated keys and checks which responder hears
 * which call, and in what order. Tests push responders with BecomeFirstResponder, change keys
 * through InputFeed and then step frames, because a key change reaches the service only when a
 * frame runs. Listener and Talk write their calls into the shared list heard, so its order is the
 * order of delivery. A change of first responder adds release calls to that list, which some tests
 * filter out or clear.
 */
using static PonyTamer.Game.Core.Responders.TavikInputManager;

namespace PonyTamer.Tests.Game.Core;

public sealed class InputServiceTests : EngineTest
{
    readonly TavikInputManager input;
    readonly List<string> heard = [];

    public InputServiceTests() => input = Stage.Add(new TavikInputManager());

    [Fact]
    public void The_global_stack_outranks_the_normal_one_and_every_change_of_hands_lets_go_of_the_directions()
    {
        Listener menu = new("menu", heard), overlay = new("overlay", heard), popUp = new("pop-up", heard);
        input.BecomeFirstResponder(menu);
        input.BecomeFirstResponder(overlay, global: true);
        Hold(Key.Up);
        // The overlay stays on top, yet is told that the directions are let go.
        input.BecomeFirstResponder(popUp);
        // Each change of hands sends four releases to the responder that was in charge before it.
        // Pushing the overlay releases the menu, while pushing the pop-up and resigning the
        // overlay each release the overlay, so its four calls appear twice. Only then does the
        // pop-up receive the real release of Up.
        input.ResignFirstResponder(overlay);
        Release(Key.Up);
        Tap(Key.Z);

        Assert.Equal(
        [
            "menu OnUpReleased", "menu OnRightReleased", "menu OnDownReleased", "menu OnLeftReleased",
            "overlay OnUpPressed",
            "overlay OnUpReleased", "overlay OnRightReleased", "overlay OnDownReleased", "overlay OnLeftReleased",
            "overlay OnUpReleased", "overlay OnRightReleased", "overlay OnDownReleased", "overlay OnLeftReleased",
            "pop-up OnUpReleased", "pop-up OnAct",
        ], heard);
    }

    [Fact]
    public void A_press_of_the_same_frame_goes_to_the_screen_that_the_one_before_it_opened()
    {
        Listener popUp = new("pop-up", heard);
        Listener menu = new("menu", heard) { Acted = () => input.BecomeFirstResponder(popUp) };
        input.BecomeFirstResponder(menu);
        // No frame runs here, so X and the Z of the Tap below go down in the same frame. Act is
        // delivered first and opens the pop-up, which then gets the Cancel.
        InputFeed.SetKey(Key.X, true);
        Tap(Key.Z);

        Assert.Equal(["menu OnAct", "pop-up OnCancelAction"], heard.Where(call => !call.EndsWith("Released")));
    }

    [Fact]
    public void Pushing_a_responder_again_does_nothing_and_one_that_is_gone_is_passed_over()
    {
        Listener menu = new("menu", heard);
        input.BecomeFirstResponder(menu);
        input.BecomeFirstResponder(menu);
        var gone = Stage.Add(new GoneScreen());
        input.BecomeFirstResponder(gone);
        // The screen is destroyed without resigning, so the service itself has to skip it and fall
        // back to the menu.
        gone.Destroy();
        // Drops the release calls that the pushes caused, leaving only what the tap brings.
        heard.Clear();
        Tap(Key.Z);

        Assert.Equal(["menu OnAct"], heard);
        Assert.Same(menu, input.GetFirstResponder());
    }

    [Fact]
    public void A_held_action_counts_its_time_from_the_frame_that_first_saw_it()
    {
        input.BecomeFirstResponder(new Listener("menu", heard));
        Hold(Key.Z);
        Seconds(0.45f);
        // About 0.45 s have passed since the press, short of the 0.5 s asked for; the next 0.1 s
        // carries it over.
        Assert.False(input.GetButtonTimedPress(InputAction.Act, 0.5f));
        Seconds(0.1f);
        Assert.True(input.GetButtonTimedPress(InputAction.Act, 0.5f));
        Release(Key.Z);
        Assert.False(input.GetButtonTimedPress(InputAction.Act, 0.5f));

        // An on-screen button holds an action down until it lets go: one press.
        input.SetOverrideButtonPress(InputAction.Act, true);
        Frames(3);
        input.SetOverrideButtonPress(InputAction.Act, false);
        Frames();
        // One Act came from the Z key and one from the override, although the override stayed down
        // for three frames.
        Assert.Equal(2, heard.Count(call => call == "menu OnAct"));
    }

    [Fact]
    public void Each_action_of_the_game_is_read_and_claimed_through_the_map_action_of_its_own_name()
    {
        // The two lists are joined by name, so their order is free; a value added to one alone shows here.
        foreach (InputAction action in Enum.GetValues<InputAction>()) Assert.Equal(action.ToString(), GetMappedAction(action)?.ToString());
        // The loop above catches an InputAction without a partner; this also catches a
        // MappedAction without one.
        Assert.Equal(Enum.GetNames<MappedAction>().Order(), Enum.GetNames<InputAction>().Order());
    }

    /// <summary>A player who reads a speaker's one line and presses on at a second's beat does not hear it again.</summary>
    [Fact]
    public void A_talk_of_one_page_rests_after_it_at_the_beat_that_opened_and_closed_it()
    {
        Talk talk = new(input, heard);
        Listener speaker = new("speaker", heard) { Acted = () => input.BecomeFirstResponder(talk) };
        input.BecomeFirstResponder(speaker);
        Tap(Key.Z);
        Seconds(1);
        Tap(Key.Z);
        Seconds(1);
        // This press comes one second after the one that closed the talk, the same beat as before,
        // so neither the talk nor the speaker hears it.
        Tap(Key.Z);
        Assert.Equal(["speaker OnAct", "talk OnAct"], heard.Where(call => !call.EndsWith("Released")));

        // A pause longer than that beat, and Z speaks to them again.
        Seconds(2);
        Tap(Key.Z);
        Assert.Equal(["speaker OnAct", "talk OnAct", "speaker OnAct"], heard.Where(call => !call.EndsWith("Released")));
    }

    /// <summary>
    /// Leaves the key down after stepping, so time can pass before Release.
    /// </summary>
    static void Hold(Key key)
    {
        InputFeed.SetKey(key, true);
        Frames();
    }

    static void Release(Key key)
    {
        InputFeed.SetKey(key, false);
        Frames();
    }

    static void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    sealed class Listener(string name, List<string> heard) : IInputResponder
    {
        public Action? Acted { get; init; }

        public void OnUpPressed() => Note();
        public void OnUpReleased() => Note();
        public void OnRightReleased() => Note();
        public void OnDownReleased() => Note();
        public void OnLeftReleased() => Note();
        public void OnCancelAction() => Note();

        public void OnAct()
        {
            Note();
            // Runs after Note, so the listener's own call is listed before anything that Acted
            // sets off.
            Acted?.Invoke();
        }

        /// <summary>
        /// CallerMemberName fills in the name of the calling method, so renaming a handler changes
        /// the text that the tests compare.
        /// </summary>
        void Note([System.Runtime.CompilerServices.CallerMemberName] string call = "") => heard.Add($"{name} {call}");
    }

    // A conversation of one page: the press that reads it closes it.
    sealed class Talk(TavikInputManager input, List<string> heard) : IPagedBox
    {
        public bool RestsUntilPause => true;

        public void OnAct()
        {
            heard.Add("talk OnAct");
            input.ResignFirstResponder(this);
        }
    }

    sealed class GoneScreen : Component, IInputResponder
    {
        public void OnAct() => throw new InvalidOperationException("A destroyed screen was asked to act.");
    }
}
