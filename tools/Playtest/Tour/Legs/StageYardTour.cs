using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Scripts that change the world, as the player starts them: the shop and the gem storage opened from people, a healer,
/// a lesson, a gift of bits, a checkpoint, a pan along the yard, a dance, a fainting pony, a ghost's tint and a trip to the proving ground.
/// </summary>
public sealed class StageYardTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, StageYard.Plan);
        MapGrid grid = StageYard.Plan.Build().Maps[0].Grid;
        driver.Seconds(1.5f);
        driver.Screenshot("yard");

        Talk('h', () => driver.Sees("Welcome in!"));
        Shoot("shop");
        driver.Click("Leave");
        driver.UntilFree();

        Talk('m', () => driver.Sees("Pony Gem Collection"));
        Shoot("gem-storage");
        driver.Click("Cancel");
        driver.UntilFree();

        Talk('n', () => driver.Sees("All better!"));
        Shoot("healed", 0.8f);
        Done();

        Talk('t', () => TutorialManager.shared.IsShowing);
        Shoot("lesson", 0.8f);
        Done();

        Talk('p', () => !driver.Sees("A gift for a keen tamer."));
        Shoot("bits", 0.6f);
        Done();

        Talk('e', () => driver.Sees("I will remember you"));
        Shoot("checkpoint");
        Done();

        Talk('v', () => world.WorldCamera.Targets.Count == 0);
        Shoot("pan", StageYard.PanSeconds * 0.7f);
        Done();

        Approach('d');
        driver.Press(Key.Z);
        Shoot("spin", 0.5f);
        Done();

        Approach('y');
        driver.Press(Key.Z);
        Shoot("faint", 1.2f);
        driver.Until(() => world.PlayerIsFree, limit: 5);

        Talk('g', () => driver.Sees("did I frighten you?"));
        Shoot("ghost");
        Done();

        Talk('w', () => world.GetCurrentWorldScene() == ProvingGround.Plan.Scene);
        driver.UntilFree();
        Shoot("arrived", 1);

        void Talk(char mark, Func<bool> until)
        {
            Approach(mark);
            driver.Press(Key.Z);
            driver.PressUntil(Key.Z, until, limit: 20);
        }

        void Approach(char mark)
        {
            // From the side, so that the tamer hides nothing of what the entity does.
            Spot spot = grid.Single(mark).Behind(W);
            world.Act_Player.SetPosition(grid.PositionOf(spot));
            world.Act_Player.SetDirection(W, true);
            world.Act_Partner.SetPosition(grid.PositionOf(spot.Behind(W)));
            world.WorldCamera.JumpTo(world.Act_Player.GetPosition().XY());
            driver.Frames(3);
        }

        void Done() => driver.TalkThrough(limit: 30);

        void Shoot(string picture, float seconds = 0.4f)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }
}
