/*
 * Gives UI tests a canvas on the stage and input helpers that step frames themselves, so a test
 * can assert straight after a call.
 */
using PonyTamer.Content.Screens.Theme;

namespace PonyTamer.Tests.Engine.Ui;

/// <summary>An empty canvas, and a player's hands.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Screen = Stage.AddChild(Widgets.Canvas("Screen", 0));

    protected Node Screen { get; }

    protected static string? Focus => UiEvents.Shared.Focused?.Name;

    protected static void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            InputFeed.SetKey(key, true);
            InputFeed.SetKey(key, false);
            Frames(2);
        }
    }

    protected static void Click(Node node) => Click(node.ScreenArea.Center);

    protected static void Click(Vector2 place) => Drag(place, place);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MovePointer(from);
        InputFeed.SetPointerButton(true);
        Frames();
        InputFeed.MovePointer(to);
        Frames();
        InputFeed.SetPointerButton(false);
        Frames();
    }

    /// <summary>
    /// Draws the current state without stepping a frame, into a fresh list.
    /// </summary>
    protected static DrawList Picture()
    {
        var list = new DrawList();
        EngineLoop.Draw(list);
        return list;
    }
}
