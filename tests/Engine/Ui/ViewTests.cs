/*
 * Checks how a view changes state, raises its events and takes or returns the focus. Each test
 * starts from an open page and a hidden modal, and collects events and clicks in one list, whose
 * exact order is what gets compared.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Engine.Ui;

public sealed class ViewTests : UiTest
{
    readonly List<string> heard = [];
    readonly View popUp;
    readonly Node opener;
    readonly Button yes;

    public ViewTests()
    {
        Screen.With(
            Modal("PopUp", 800, HexButton("Yes", Palette.Confirm, () => heard.Add("yes")).As(out yes)).As(out popUp),
            Page("Page", TextButton("Opener", onClick: () => heard.Add("opener")).PinTop().As(out opener)).Open());
    }

    [Fact]
    public void A_view_shows_and_hides_in_real_time_and_ends_inactive()
    {
        Clock.TimeScale = 0;
        popUp.Showing += () => heard.Add($"showing {popUp.Node.Active}");
        popUp.Shown += () => heard.Add("shown");
        popUp.Hiding += () => heard.Add("hiding");
        popUp.Hidden += () => heard.Add($"hidden {popUp.Node.Active}");

        popUp.Show();
        // The second call must not raise Showing again.
        popUp.Show();
        Frames(3);
        Assert.True(popUp is { IsShowing: true, Group.Alpha: > 0 and < 1 });
        Seconds(0.3f);
        popUp.Hide();
        Seconds(0.3f);

        // The node is already active when Showing is raised, and already inactive when Hidden is.
        Assert.Equal(["showing True", "shown", "hiding", "hidden False"], heard);
    }

    [Fact]
    public void A_view_turned_round_halfway_comes_to_rest_in_its_place()
    {
        popUp.Show();
        Frames(4);
        popUp.Hide();
        Frames();
        popUp.Show();
        Seconds(0.5f);

        Assert.Equal((ViewState.Shown, 1f, "Yes"), (popUp.State, popUp.Group.Alpha, Focus));
        Assert.Equal(Vector2.Zero, popUp.Body?.AnchoredPosition);

        // Switching the node off directly must also leave the view hidden, without Hide.
        popUp.Node.Active = false;
        Assert.True(popUp.IsHidden);
    }

    [Fact]
    public void A_modal_keeps_the_pointer_and_the_keys_and_then_gives_the_focus_back()
    {
        Assert.Equal("Opener", Focus);
        popUp.Show();

        Click(opener);
        Press(Key.Up, Key.Z);
        popUp.Hide();
        // A click while the view is hiding must not count, or "yes" would be heard twice.
        yes.Click();
        Press(Key.Z);

        Assert.Equal(["yes", "opener"], heard);
    }

    [Fact]
    public void The_press_that_opens_a_view_clicks_nothing_in_it()
    {
        opener.OnClick(() => popUp.Show());

        // The key is never released, so for a whole second the held press must not reach the
        // button that takes the focus.
        InputFeed.SetKey(Key.Z, true);
        Seconds(1);

        Assert.Equal(["opener"], heard);
        Assert.Equal("Yes", Focus);
    }
}
