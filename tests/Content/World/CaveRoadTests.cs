/*
 * Drives the road from Pinto Pass into the Crystal Cave and down to its vault, checking what opens
 * it, what stays changed, who appears there and where a lost battle ends. A CaveRoad wraps the
 * driver and offers the grids and the moves such as Approach, Talk, Through and Battle, while
 * CaveRoad.World gives the world being played. Each test makes its own driver and begins its own
 * adventure before it moves. Within a test the steps build on each other, since scrolls, cleared
 * obstacles and the player's cell carry forward.
 */
using PonyTamer.Content.World;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class CaveRoadTests
{
    [Fact]
    public void The_camper_points_the_way_to_the_pass_alpha_only_while_it_is_still_out()
    {
        using var driver = new Driver();
        var road = new CaveRoad(driver);
        road.Begin();
        CaveRoad.World.Stand(driver, road.Pass, road.Pass.Single('h').Toward(E), W);
        road.Talk("glowing like a lantern");

        // The ring and an unlocked entry for each of the area's alphas are granted directly, so
        // the camper's second talk can be checked without fighting a battle.
        Globals.player1.AddToInventory(ItemCapsules.Ultra_Ring, 1);
        foreach (PonySelection alpha in CaveRoad.World.GetAreaManager()!.AlphaPonies) Globals.player1.SetPonyUltraUnlocked(alpha);
        road.Talk("Nothing beats a campfire");
    }

    [Fact]
    public void The_gorge_boulder_holds_until_the_smashing_scroll_is_in_the_bag_and_then_stays_gone()
    {
        using var driver = new Driver();
        var road = new CaveRoad(driver);
        road.Begin();
        // The amount is set to zero outright, so the refusal does not depend on what the bag held
        // after Begin.
        Globals.player1.SetInventoryAmount(ItemCapsules.Skill_Scroll_Smash, 0);
        road.Approach(road.Pass, 'b', S);
        road.Talk("Cold air whistles round it.");
        driver.Hold(Key.Up, 1);
        Assert.Equal(PintoPassArea.Scene, CaveRoad.World.CurrentScene);
        // Scene and cell are both checked: the player neither slipped into the cave nor moved onto
        // the boulder's cell.
        Assert.Equal(road.Pass.Single('b').Toward(S), road.Cell(road.Pass));

        Globals.player1.AddToInventory(ItemCapsules.Skill_Scroll_Smash, 1);
        road.EnterFromPass();
        Assert.Equal(road.Cavern.Single('x').Toward(N), road.Cell(road.Cavern));

        // Out again: the pass is laid out afresh from its saved state, without the boulder.
        driver.HoldUntil(Key.Down, () => CaveRoad.World.CurrentScene == PintoPassArea.Scene, limit: 10);
        driver.UntilFree();
        // The player comes out on the very cell 'b' where the boulder stood, which could not be if
        // it had been laid out again.
        Assert.Equal(road.Pass.Single('b'), road.Cell(road.Pass));
        // Walking up leads back in with no talk and no key press for the boulder; the wait for the
        // cave's scene is itself the check.
        driver.HoldUntil(Key.Up, () => CaveRoad.World.CurrentScene == CrystalCaveArea.Scene, limit: 10);
    }

    /// <summary>
    /// Follows the road in the order its obstacles demand: the scroll handed over at 'q' must be in
    /// the bag before the "Cut it!" choices at 'v' and 'b', and 'b' is cut just before the way down
    /// at 'd'.
    /// </summary>
    [Fact]
    public void The_road_runs_from_the_mouth_through_the_camp_and_the_hollow_down_to_the_vault()
    {
        using var driver = new Driver();
        var road = new CaveRoad(driver);
        road.Begin();
        road.EnterFromPass();
        WorldSceneManager world = CaveRoad.World;

        // Dark, until a lead that glows takes over.
        VignetteSettings dark = world.adventureSettings.VignetteSettings.Find(look => look.name == CrystalCaveArea.Darkness)!;
        // The darkness is measured by the veil's horizontal scale, compared to two decimals: first
        // with the look's plain scale, then with its torch scale once Lushroom leads.
        Node veil = world.OverlayEffects.FullScreenImage.Node;
        Assert.True(veil.ActiveInTree);
        Assert.Equal(dark.scale, veil.LocalScale.X, 2);
        driver.Press(Key.Q);
        driver.Seconds(1);
        Assert.Equal(PonySelection.Lushroom, Globals.player1.GetPonyFromParty(0));
        Assert.Equal(dark.torchScale, veil.LocalScale.X, 2);

        road.WalkTo(road.Cavern, road.Cavern.Single('n').Toward(S), N);
        road.Talk("Bumps and bruises?");
        road.Approach(road.Cavern, 'k', S);
        road.Battle("A new lamp in the dark");
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger("Crystal_Cave.Caver_Tamsin"));

        road.Through(road.Cavern, 'e', E, road.Hollow);
        road.Approach(road.Hollow, 'q', E);
        // The tutorial opens in the middle of this talk and is closed with its own button, so the
        // presses are split into those before it and those after it.
        driver.PressUntil(Key.Z, () => TutorialManager.shared.IsShowing, limit: 20);
        driver.Click("Done");
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 30);
        Assert.Equal(1, Globals.player1.GetInventoryAmmount(ItemCapsules.Skill_Scroll_Cut));

        road.Approach(road.Hollow, 'v', N);
        driver.Click("Cut it!");
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 20);
        road.Approach(road.Hollow, 's', N);
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 20);
        // The count covers the whole bag, so any Stardust gained earlier on this road would change
        // the expected 2.
        Assert.Equal(2, Globals.player1.GetInventoryAmmount(ItemCapsules.Stardust));

        road.Approach(road.Hollow, 'b', N);
        driver.Click("Cut it!");
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 20);
        road.Through(road.Hollow, 'd', S, road.Vault);
        Assert.Equal(road.Vault.Single('u').Toward(S), road.Cell(road.Vault));

        // The tutor lies hidden where the floor glitters.
        road.Approach(road.Vault, 't', W);
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 20);
        Assert.Equal(1, Globals.player1.GetInventoryAmmount(MoveTutors.Jewel_Blast));
    }

    /// <summary>
    /// With over set to false the cave is examined just as a new adventure lays it out. With true,
    /// the postgame event is completed first and the player warps to the pass and back, so the cave
    /// is entered anew with the event already recorded.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Who_comes_down_to_the_vault_after_the_story_or_an_Alpha_is_not_there_before(bool over)
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, CrystalCaveArea.Plan);
        if (over)
        {
            AchievementManager.Shared.CompletedEvent(StoryEvents.Postgame);
            foreach ((string scene, string warp) in new[] { (PintoPassArea.Scene, PintoPassArea.Warp), (CrystalCaveArea.Scene, CrystalCaveArea.Warp) })
            {
                world.Warp(scene, warp);
                // The scene's name alone is not enough: the area's node must also be active in the
                // tree before control is awaited. UntilFree then hands back the world to use from
                // here on.
                driver.Until(() => world.CurrentScene == scene && world.CurrentAreaManager?.Node.ActiveInTree == true);
                world = driver.UntilFree();
            }
        }
        // The area is read only after the warps, so the lookups below search the cave as it stands
        // now. Each Single also fails if its figure is missing or there twice.
        AreaManager area = world.CurrentAreaManager!;
        Obj_NPE ace = area.GetAllTamers().Single(tamer => tamer.NPCID == "Deep_Vault.Ace_Garnet");
        Obj_NPE alpha = area.GetAllMaps()[2].NPCs.Single(entity => entity.PonySelection == PonySelection.Simber && entity.HideIfCantTrigger
            && entity.m_InteractEvents[0].Conditionals.Contains(NPEEvent.NPEEventConditional.DidNotCatchAlpha));
        Obj_NPE robots = area.GetAllMaps()[2].NPCs.Single(entity => entity.PonySelection == PonySelection.Poni_Bot
            && entity.m_InteractEvents[0].Conditionals.Contains(NPEEvent.NPEEventConditional.CaughtAlpha));
        // The ace and the alpha are judged by their parent nodes, which follow the story. The
        // robots are judged by their own node and stay away in both cases, as their event asks for
        // a caught alpha and none is caught here.
        Assert.Equal(over, ace.Node.Parent!.Active);
        Assert.False(robots.Node.Active);
        Assert.Equal(over, alpha.Node.Parent!.Active);
    }

    [Fact]
    public void A_battle_lost_in_the_cave_ends_before_the_camp_medic()
    {
        using var driver = new Driver();
        var road = new CaveRoad(driver);
        // The adventure begins right in the cave, without road.Begin, so that the party can be set
        // up first: a single named lead at level 1, meant to lose to the challenger at 'k'.
        Adventures.Begin(driver, CrystalCaveArea.Plan, () =>
        {
            Rambler.Lead(PonySelection.Zuzarora);
            Globals.player1.SetLevel(1);
        });
        road.Approach(road.Cavern, 'k', S);
        driver.UntilSees("A new lamp in the dark");
        driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        ChallengerRoad.PlayOut(driver, driver.Until<BattleManager>());

        // The limit is far wider than for a plain talk, because the presses must carry the player
        // from the end of the battle to the medic's words.
        driver.PressUntil(Key.Z, () => driver.Sees("You were carried in quite worn out."), limit: 120);
        driver.PressUntil(Key.Z, () => CaveRoad.World.PlayerIsFree, limit: 30);
        Assert.Equal(CrystalCaveArea.Scene, CaveRoad.World.CurrentScene);
        // Waking is checked in full: on the cell 'b', facing north, with health back at its
        // maximum and the challenger still counted as undefeated.
        Assert.Equal(road.Cavern.Single('b'), road.Cell(road.Cavern));
        Assert.Equal(N, CaveRoad.World.GetPlayerDirection());
        Assert.Equal(Globals.player1.GetPonyHPMax(), Globals.player1.GetPonyHP(PonySelection.Zuzarora));
        Assert.False(AchievementManager.Shared.GetDefeatedChallenger("Crystal_Cave.Caver_Tamsin"));
    }
}
