using PonyTamer.Art.Effects;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// The small scenes off the road, as a player comes across them: a wild pony of another colour glinting in the pass and the
/// picnicker back after the story, the town's berry bush, Posy's hiding brother, Sprig's race and Fisher Nell, the bog's rope
/// swing, Rollo's tagging ground, the wisp lantern, the wading Mothlass, the mud's Posmask and the clinic's bandaged pony, and
/// the cavern's old lamp with Flicker, who comes out only in its dark.
/// </summary>
public sealed class SideScenesTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        // The lead glows, so that the cavern can be seen.
        WorldSceneManager world = Adventures.Begin(driver, PintoPassArea.Plan, () =>
        {
            Globals.player1.SetPool([PonySelection.Lushroom, PonySelection.Zuzarora]);
            Globals.player1.SetParty([0, 1, -1]);
            Globals.player1.FullHealParty();
        });
        var road = new Road(driver, world);
        Pass(driver, road);
        Travel(driver, PintoTownArea.Scene, PintoTownArea.PassRoad);
        Town(driver, road);
        Travel(driver, BijouBogArea.Scene, BijouBogArea.TownRoad);
        Bog(driver, road);
        Travel(driver, CrystalCaveArea.Scene, CrystalCaveArea.Mouth);
        Cave(driver, road);
    }

    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("No adventure is on.");

    static void Travel(Driver driver, string scene, Obj_Door.DoorValue label)
    {
        World.EnterScene(scene, label, Globals.Settings.Global.DefaultTransitionKey);
        driver.Until(() => WorldSceneManager.shared?.CurrentScene == scene, limit: 30);
        driver.UntilFree();
    }

    static void Pass(Driver driver, Road road)
    {
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        Obj_NPE shining = SceneLoader.FindAll<Obj_NPE>().Where(entity => entity.GetIsWildEncounter() && entity.Node.ActiveInTree)
            .OrderBy(entity => pass.SpotAt(entity.Node.Position).X).First();
        shining.IsSpecialEntity = true;
        road.Stand(pass, pass.SpotAt(shining.Node.Position).Toward(S).Toward(S), N);
        driver.Until(() => shining.EffectsSpriteAnim!.IsPlayingClip(TravelEffects.Sparkle), limit: 10);
        road.Pause("side-wild-glint", 0.3f);

        // Beaten on the way up, and met again once the story is over.
        Obj_NPE tansy = SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.Name == "Picnicker Tansy");
        tansy.m_InteractEvents[0].completed = true;
        AchievementManager.Shared.DefeatedChallenger(tansy.NPCID);
        AchievementManager.Shared.CompletedEvent(StoryEvents.Postgame);
        Face(driver, road, pass, 'p', E);
        Chat(driver, "sent the Paragon packing", "side-picnicker-after-the-story");
        AchievementManager.Shared.RemoveCompletedEvent(StoryEvents.Postgame);
    }

    static void Town(Driver driver, Road road)
    {
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        Face(driver, road, town, 'Q', N);
        Read(driver, "give it a good shake", "side-berry-bush-shaken");
        driver.PressUntil(Key.Z, () => driver.Sees("drops into the grass"), limit: 10);
        TownScenesTour.Snap(driver, "side-berry-dropped");
        driver.TalkThrough(limit: 60);
        Face(driver, road, town, 'X', N);
        Chat(driver, "Jewel Berry", "side-berry-picked-up");

        // Posy's brother, in whichever nook he has popped up in.
        Obj_NPE tam = SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.Name == "Tam");
        driver.Until(() => tam.npeOverworldSpriteRenderer!.Node.ActiveInTree, limit: 60);
        Spot nook = town.SpotAt(tam.Node.Position);
        Direction side = DirectionUtility.Compass.First(way =>
            World.CanMoveToPosition(town.PositionOf(nook.Toward(way)), ignorePlayer: true, null, ignoreInteraction: true));
        road.Stand(town, nook.Toward(side), DirectionUtility.GetOppositeDirection(side));
        driver.Seconds(0.3f);
        Chat(driver, HideAndSeek.Found, "side-tam-found");

        // Sprig races from her line to the fountain, and Nell has the tamer step up onto the bank.
        Face(driver, road, town, 'S', E);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("Ready, steady"), limit: 10);
        driver.Press(Key.Z);
        driver.Seconds(0.4f);
        TownScenesTour.Snap(driver, "side-sprig-running");
        driver.PressUntil(Key.Z, () => driver.Sees(TownMoments.RaceWon), limit: 20);
        driver.Seconds(1.2f);
        TownScenesTour.Snap(driver, "side-sprig-at-the-fountain");

        // Once she has said so, she walks back to her line, a cell at a time.
        Obj_NPE sprig = SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.Name == "Sprig");
        float atTheFountain = sprig.Node.Position.X;
        driver.PressUntil(Key.Z, () => sprig.Node.Position.X < atTheFountain - 1.5f * WorldSceneManager.GRID_SIZE, limit: 30);
        driver.Screenshot("side-sprig-walking-back");
        driver.TalkThrough(limit: 60);
        Face(driver, road, town, 'i', E);
        Chat(driver, TownMoments.CalledOver, "side-nell-calls-the-tamer-over");
    }

    static void Bog(Driver driver, Road road)
    {
        IReadOnlyList<MapBuilder> maps = BijouBogArea.Plan.Build().Maps;
        (MapGrid bog, MapGrid clinic) = (maps[0].Grid, maps[2].Grid);
        Face(driver, road, bog, 'S', E);
        Ask(driver, RopeSwing.Question, "side-swing-offer");
        driver.Click(RopeSwing.Swing);
        driver.PressUntil(Key.Z, () => driver.Sees("SPLOSH"), limit: 20);
        TownScenesTour.Snap(driver, "side-swing-splosh");
        driver.PressUntil(Key.Z, () => driver.Sees("dripping"), limit: 30);
        TownScenesTour.Snap(driver, "side-swing-back-where-you-came-in");
        driver.TalkThrough(limit: 60);

        Spot ground = bog.Marked('O').MinBy(spot => spot.X);
        road.Stand(bog, ground.Toward(W), E);
        driver.HoldUntil(Key.Right, () => !World.PlayerIsFree, limit: 5);
        driver.PressUntil(Key.Z, () => driver.Sees(TaggingGround.Tag), limit: 10);
        TownScenesTour.Snap(driver, "side-rollo-tags");
        driver.TalkThrough(limit: 60);

        Face(driver, road, bog, 'G', N);
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees(BogMoments.Winks), limit: 20);
        driver.Seconds(0.4f);
        TownScenesTour.Snap(driver, "side-wisp-lantern-glows");
        driver.TalkThrough(limit: 60);
        Face(driver, road, bog, 'W', N);
        Chat(driver, "hovers over the reeds", "side-mothlass-in-the-air");
        Obj_NPE digger = SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.Name == "Mud Posmask");
        road.Stand(bog, bog.Single('M').Toward(S).Toward(S), N);
        driver.Until(() => digger.npeOverworldSpriteRenderer!.Node.ActiveInTree, limit: 60);
        road.Pause("side-posmask-up-from-the-mud", 0.5f);

        road.Enter(bog, 'H', 3);
        road.Stand(clinic, clinic.Single('q').Toward(S), N);
        road.Pause("side-clinic-bandaged-pony", 2.5f);
        road.Stand(clinic, clinic.Single('x').Toward(N), S);
        road.Exit();
    }

    static void Cave(Driver driver, Road road)
    {
        MapGrid cavern = CrystalCaveArea.Plan.Build().Maps[0].Grid;
        Face(driver, road, cavern, 'F', N);
        Chat(driver, "Your hand passes right through it", "side-flicker-unseen");

        Face(driver, road, cavern, 'L', N);
        Answer(driver, CampLamp.Offer, "Turn it down.", "side-lamp-offer");
        road.Pause("side-flicker-comes-out", 1);

        Face(driver, road, cavern, 'F', N);
        Chat(driver, "night-light", "side-flicker-glows");
        Face(driver, road, cavern, 'a', N);
        Chat(driver, "It glows all by itself", "side-painter-in-the-dark");

        Face(driver, road, cavern, 'L', N);
        Answer(driver, CampLamp.Relight, "Turn it up.", "side-lamp-relight");
        road.Pause("side-flicker-hides-again", 2.5f);
    }

    /// <summary>Stands before whoever is on the mark, facing them, and gives the action button its moment.</summary>
    static void Face(Driver driver, Road road, MapGrid map, char mark, Direction facing)
    {
        road.Stand(map, map.Single(mark).Behind(facing), facing);
        driver.Seconds(0.3f);
    }

    /// <summary>Reads on to the words, photographs them, and on until the player is free.</summary>
    static void Chat(Driver driver, string words, string picture)
    {
        Read(driver, words, picture);
        driver.TalkThrough(limit: 60);
    }

    /// <summary>Photographs the question with its answers, picks one, and reads on until the player is free.</summary>
    static void Answer(Driver driver, string question, string answer, string picture)
    {
        Ask(driver, question, picture);
        driver.Click(answer);
        driver.TalkThrough(limit: 60);
    }

    /// <summary>Speaks to whoever the player faces, reads on until the words are on screen, and photographs them.</summary>
    static void Read(Driver driver, string words, string picture)
    {
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 20);
        driver.Seconds(1.2f);
        TownScenesTour.Snap(driver, picture);
    }

    /// <summary>Speaks to whoever the player faces, waits for the question and its answers, and photographs them.</summary>
    static void Ask(Driver driver, string question, string picture)
    {
        driver.Press(Key.Z);
        driver.UntilSees(question);
        driver.Seconds(1.5f);
        TownScenesTour.Snap(driver, picture);
    }

}
