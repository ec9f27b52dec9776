using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The player in the stage yard, among people whose scripts change the world.</summary>
public abstract class StageYardTest() : YardTest(StageYard.Plan, "Stage_Yard")
{
    /// <summary>Stands below the entity on the mark, facing it, with the partner behind.</summary>
    protected void Approach(char mark)
    {
        Spot spot = Grid.Single(mark).Behind(Direction.N);
        World.Act_Player.SetPosition(Grid.PositionOf(spot));
        World.Act_Player.SetDirection(Direction.N, true);
        World.Act_Partner.SetPosition(Grid.PositionOf(spot.Behind(Direction.N)));
        World.Act_Partner.SetDirection(Direction.N, true);
        World.WorldCamera.JumpTo(World.Act_Player.GetPosition().XY());
        Driver.Frames(3);
    }

    /// <summary>Plays the action on the entity and counts the frames until it has ended.</summary>
    protected int FramesOf(NPEAction action, Obj_NPE entity)
    {
        Routine playing = entity.StartRoutine(action.ExecuteCoroutine(entity));
        int frames = 0;
        while (!playing.IsDone && frames < 1200)
        {
            Driver.Frames();
            frames++;
        }
        return frames;
    }
}
