namespace PonyTamer.Engine;

/// <summary>The engine as its host sees it: hand it the elapsed time, ask it for a picture.</summary>
public static class EngineLoop
{
    public const float FrameTime = 1f / 60;

    /// <summary>Runs the logic of one frame. Any step length works; a window uses <see cref="FrameTime"/>.</summary>
    public static void Step(float realSeconds = FrameTime)
    {
        Clock.BeginFrame(realSeconds);
        InputFeed.BeginFrame();
        SceneLoader.FinishPending();
        Callbacks.StartNewcomers();
        while (Clock.BeginPhysicsStep())
        {
            Callbacks.PhysicsStep();
            Contacts.Step();
            Routines.Resume(Moment.PhysicsStep);
        }
        UiEvents.Shared.ServePointer();
        Callbacks.Frame();
        UiEvents.Shared.ServeKeys();
        Routines.Resume(Moment.Frame);
        Tweens.Advance();
        Callbacks.LateFrame();
        ClipPlayer.RefreshCanvases();
        Routines.Resume(Moment.EndOfFrame);
        Callbacks.DropLeavers();
    }

    /// <summary>Fills the list with what is on screen now. A run without a window never needs to.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Callbacks.Draw(list);
        list.ReleaseStale();
    }

    /// <summary>Returns every holder of a game's state, the engine's and the game's, to how it was at start-up.</summary>
    public static void Reset()
    {
        // The scenes close first, so that their components' last callbacks still find the clock, the contacts and the mixer.
        SceneLoader.Reset();
        EngineState.ResetAll();
    }
}
