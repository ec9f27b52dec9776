/*
 * Places the player on chosen cells of the tile yard and photographs what the tiles and actors do
 * there. Walk keeps one world and grid throughout, and Stand turns offsets from the 's' mark into
 * cells. Most pictures are timed to catch a movement midway, so the waits belong to the animations
 * they follow.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The tile yard's cells at work under the actors, and the actors' small performances.</summary>
public sealed class TileYardTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, TileYard.Plan, () => Rambler.Lead(PonySelection.Zuzarora));
        MapGrid grid = TileYard.Plan.Build().Maps[0].Grid;
        Spot start = grid.Single('s');
        Act_Player player = world.Act_Player;

        Stand(1, 4, S);
        Pause(driver, "quag", 0.6f);
        Stand(2, 1, S);
        Pause(driver, "sedge-south", 0.4f);
        Stand(3, 1, W);
        Shoot(driver, "sedge-west", Key.Left, 0.2f);
        Stand(3, 3, E);
        Pause(driver, "glint-faced", 0.5f);
        Stand(6, 1, E);
        Shoot(driver, "litter", Key.Right, 0.15f);
        Stand(9, 1, S);
        // Single throws unless exactly one Obj_TileAnim is found, so a second animated tile in the
        // yard would break this step.
        driver.Until(() => SceneLoader.FindAll<Obj_TileAnim>().Single().spriteAnim.IsPlaying, limit: 3);
        Pause(driver, "cauldron", 0.3f);

        Stand(5, 3, E);
        world.Act_Partner.PlayHurt();
        // The hop starts beside the partner's hurt, and neither is waited for. The next two
        // pictures, at about 0.05 and 0.4 seconds, catch the same performance twice.
        player.StartRoutine(player.PlayHop(EmoteBubble.ActionEmote.Happy, EmoteBubble.ActionEmote.Love, S));
        Pause(driver, "hop", 0.05f);
        Pause(driver, "hurt-and-bubble", 0.35f);
        player.FadeOut(animated: true);
        Pause(driver, "fade-out", 0.15f);
        player.FadeIn(animated: false);
        Pause(driver, "faded-in", 0.3f);

        // A rider sits across its mount's back, and turning west mirrors the seat with the mount.
        Rambler.Lead(PonySelection.Drexaroc);
        // The world is already running, so the party has to be refreshed after the new lead is
        // chosen.
        world.UpdatePlayerParty();
        Stand(5, 3, E);
        driver.Press(Key.X);
        driver.Seconds(0.7f);
        Tap(Key.Left, "riding-west");
        Tap(Key.Right, "riding-east");

        void Stand(int east, int north, Direction facing) => world.Stand(driver, grid, new(start.X + east, start.Y + north), facing);

        void Tap(Key way, string picture)
        {
            // The hold is brief so that the mount turns without travelling far.
            driver.Hold(way, 0.03f);
            Pause(driver, picture, 0.3f);
        }
    }
}
