/*
 * Visits the marked cells of the script yard's north in turn, placing the player with
 * ScriptYardTour.Stand instead of walking between them. Each scene is set off by the action key or
 * by walking into it, awaited by its words on screen, photographed by the local Pause and talked
 * through. The rival comes last, because his battle leaves the adventure scene and returns to it.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// The north of the script yard: people who walk by themselves, a chase, the herb on the ground, the gardener's find, and
/// the rival's battle there and back.
/// </summary>
public sealed class ScriptWalkersTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        WorldSceneManager world = Adventures.Begin(driver, ScriptYard.Plan);
        MapGrid grid = ScriptYard.Plan.Build().Maps[0].Grid;
        ScriptYardTour.Stand(driver, world, grid, grid.Single('y').Toward(S).Toward(S).Toward(E).Toward(E), N);
        Pause("walkers", 3);

        // Behind(N) is the cell south of the mark, so the player facing north looks straight at
        // it.
        ScriptYardTour.Stand(driver, world, grid, grid.Single('i').Behind(N), N);
        driver.Press(Key.Z);
        driver.UntilSees("found 2 Red Herbs!");
        driver.Seconds(1);
        Pause("herb", 0.2f);
        driver.TalkThrough(limit: 30);

        ScriptYardTour.Stand(driver, world, grid, grid.Single('z').Behind(N), N);
        driver.Press(Key.Z);
        driver.UntilSees(ScriptYard.GardenerDigs);
        driver.TalkThrough(limit: 30);
        Pause("dug", 0.5f);

        // Four cells east of the chaser's mark; the player starts one cell south of that and holds
        // Up to step into the run.
        Spot onRun = grid.Single('c').Toward(E).Toward(E).Toward(E).Toward(E);
        ScriptYardTour.Stand(driver, world, grid, onRun.Toward(S), N);
        driver.HoldUntil(Key.Up, () => driver.Sees(ScriptYard.Tagged), limit: 10);
        Pause("chase", 1.2f);
        driver.TalkThrough(limit: 30);

        ScriptYardTour.Stand(driver, world, grid, grid.Single('r').Toward(S).Toward(S), N);
        driver.HoldUntil(Key.Up, () => driver.Sees(ScriptYard.RivalCall), limit: 20);
        Pause("rival", 0.5f);
        driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        driver.UntilChoice(driver.Until<BattleManager>());
        Pause("rival-battle", 0.5f);
        // The win is written straight into the battle's result, then the adventure is loaded
        // again, so the rival speaks his beaten lines without a fight.
        Globals.battleAdventureCache!.Result = Globals.BattleAdventureCache.BattleResult.Won;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        driver.UntilSees(ScriptYard.RivalBeaten, limit: 60);
        Pause("rival-beaten", 1);
        // Reads the shared manager afresh, as the scene has been loaded again since world was
        // taken; while it is null the player counts as not free.
        driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true }, limit: 30);

        void Pause(string picture, float seconds)
        {
            driver.Seconds(seconds);
            driver.Screenshot(picture);
        }
    }
}
