using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Game.Scripting;

public sealed class BarkTests : ScriptYardTest
{
    [Fact]
    public void A_bark_at_the_edge_of_the_view_is_kept_whole_on_screen_and_goes_back_over_the_head_when_there_is_room_or_the_caller_is_out_of_sight()
    {
        Obj_NPE caller = At('g');
        Node bark = caller.BarkObject!;
        Vector3 home = caller.UICanvas!.LocalPosition;
        (caller.UICanvas.Active, bark.Active, caller.BarkText!.Text) = (true, true, "Over here! Come and see the whole valley from up on the hill!");
        FollowCamera camera = World.WorldCamera;
        camera.RemoveAllTargets();
        Vector2 head = caller.Node.Position.XY();
        Driver.Frames(2);
        float over = Shown().Center.X;

        // The caller on the left edge, on the right edge, and on the top edge of the view.
        foreach (Vector2 edge in (Vector2[])[new(-1, 0), new(1, 0), new(0, 1)])
        {
            camera.JumpTo(head - edge * camera.ViewSize * 0.49f);
            Driver.Frames(2);
            (Rect view, Rect shown) = (camera.View, Shown());
            Assert.True(view.Contains(shown.Min) && view.Contains(shown.Max), $"At {edge} the bark is {shown}, the view {view}.");
        }
        camera.JumpTo(head);
        Driver.Frames(2);
        Assert.Equal(over, Shown().Center.X, 3);

        // Nor does a caller out of sight show his bark at the edge.
        camera.JumpTo(head + new Vector2(camera.ViewSize.X, 0));
        Driver.Frames(2);
        Assert.Equal(over, Shown().Center.X, 3);

        // Put away at the edge, it is back over the head when it next shows, even before anything keeps it in view.
        camera.JumpTo(head - new Vector2(0.49f, 0) * camera.ViewSize);
        Driver.Frames(2);
        caller.HideBark();
        Assert.Equal(home, caller.UICanvas.LocalPosition);

        Rect Shown() => bark.Area.Transformed(bark.WorldMatrix);
    }

    [Fact]
    public void A_caller_who_is_spoken_to_stops_calling_so_that_the_call_does_not_cover_the_one_who_came_to_talk()
    {
        Obj_NPE caller = At('g');
        caller.Idles(Event("Calling", Bark("Mind the gap!", 30), Pause(1)).Priority(1));
        Driver.Until(() => caller.BarkObject!.ActiveInTree, limit: 10);

        caller.m_InteractEvents.Clear();
        caller.m_InteractEvents.Add(Event("Chat", Talk(Says(Line("Welcome to the yard.")))));
        World.TriggerAction(caller, NPEEventTrigger.ActionButton, shouldHideUI: true);
        Driver.Frames(2);
        Assert.False(caller.BarkObject!.ActiveInTree);
        TalkThrough();
    }
}
