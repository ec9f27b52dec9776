using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Game.Scripting;

public sealed class BarkTests : ScriptYardTest
{
    [Fact]
    public void A_bark_at_the_edge_of_the_view_is_kept_whole_on_screen_and_goes_back_over_the_head_when_there_is_room_or_the_caller_is_far_out_of_sight()
    {
        Obj_NPE caller = At('g');
        Node bark = caller.BarkObject!;
        Vector3 home = caller.UICanvas!.LocalPosition;
        (caller.UICanvas.Active, bark.Active, caller.BarkText!.Text) = (true, true, "Over here! Come and see the whole valley from up on the hill!");
        FollowCamera camera = World.WorldCamera;
        camera.RemoveAllTargets();
        Vector2 head = caller.Node.Position.XY();
        Driver.Frames(2);
        Vector2 over = Shown().Center;

        // The caller on the left, right and top edges of the view, and below its bottom edge, across which the bark would lie.
        Vector2 edge = camera.ViewSize * 0.49f;
        foreach (Vector2 centre in (Vector2[])[head + edge with { Y = 0 }, head - edge with { Y = 0 }, head - edge with { X = 0 },
            new(head.X, over.Y + camera.ViewSize.Y / 2)])
        {
            camera.JumpTo(centre);
            Driver.Frames(2);
            // At least 8 pixels of a 720-line screen between the bark and each edge.
            (Rect view, Rect shown) = (camera.View.Inset(new Edges(camera.ViewSize.Y * 8 / 720)), Shown());
            Assert.True(view.Contains(shown.Min) && view.Contains(shown.Max), $"Looking at {centre} the bark is {shown}, the view {view}.");
        }
        camera.JumpTo(head);
        Driver.Frames(2);
        Assert.Equal(over.X, Shown().Center.X, 3);

        // Nor does a caller out of sight show his bark at the edge.
        camera.JumpTo(head + new Vector2(camera.ViewSize.X, 0));
        Driver.Frames(2);
        Assert.Equal(over.X, Shown().Center.X, 3);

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
