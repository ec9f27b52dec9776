using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Scripted people at work: a question with its choices and one that asks it again, an emote, a bark over a head, a lookout who stops the player, and a pony.</summary>
public sealed class ScriptYardTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, ScriptYard.Plan);
        MapGrid grid = ScriptYard.Plan.Build().Maps[0].Grid;
        Stand(driver, world, grid, grid.Single('q').Behind(N), N);
        Pause("yard", 2.5f);

        driver.Press(Key.Z);
        driver.UntilSees("Do you like ponies?");
        driver.Seconds(1.5f);
        Pause("question", 0.2f);
        driver.Click("Say that again?");
        driver.Seconds(1.5f);
        Pause("asked-again", 0.2f);
        driver.TalkThrough(limit: 30);

        Stand(driver, world, grid, grid.Single('b').Behind(E).Behind(E), E);
        driver.Until(() => world.CurrentAreaManager?.GetNPE("Script_Yard.b")?.BarkObject?.ActiveInTree == true, limit: 10);
        Pause("bark", 0.5f);

        Stand(driver, world, grid, grid.Single('g').Toward(S).Toward(S).Toward(S).Toward(E), W);
        driver.HoldUntil(Key.Left, () => driver.Sees("Halt!"));
        driver.Seconds(1);
        Pause("lookout", 0.2f);
        driver.TalkThrough(limit: 30);

        Stand(driver, world, grid, grid.Single('p').Behind(E), E);
        driver.Press(Key.Z);
        Pause("pony", 0.6f);
        driver.Until(() => world.PlayerIsFree, limit: 20);

        void Pause(string picture, float seconds)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }

    /// <summary>Puts the player on the cell, facing that way, with the partner behind and the camera on them.</summary>
    internal static void Stand(Driver driver, WorldSceneManager world, MapGrid grid, Spot spot, Direction facing)
    {
        world.Act_Player.SetPosition(grid.PositionOf(spot));
        world.Act_Player.SetDirection(facing, true);
        world.Act_Partner.SetPosition(grid.PositionOf(spot.Behind(facing)));
        world.WorldCamera.JumpTo(world.Act_Player.GetPosition().XY());
        driver.Frames(3);
    }
}
