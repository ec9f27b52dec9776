/*
 * Plays each side scene in a freshly begun area: the test stands the tamer by a mark on the map,
 * talks or walks, and checks words, cells and entity state. Face, Hear and Answer carry most of
 * the talks, and Face has to come first, because the other two speak to whoever is faced. Hear and
 * Answer return only once the player is free, so the next step can start at once. Where a test
 * must look at something in the middle of a talk, it presses the keys itself. The grids come from
 * a second build of the plan and serve to turn marks into cells and back.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.BijouBog;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

/// <summary>The small scenes off the road, each played in its own area by the keys and the pointer.</summary>
public sealed class SideScenesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no two tests share a
    /// driver.
    /// </summary>
    readonly Driver driver = new();

    /// <summary>
    /// Looked up on each use and not kept, because a test may leave the adventure scene and come
    /// back to it; when there is no world yet, this waits for one.
    /// </summary>
    WorldSceneManager World => WorldSceneManager.shared ?? driver.Until<WorldSceneManager>();

    static PlayerCache Tamer => Globals.player1;

    [Fact]
    public void Turning_the_cavern_lamp_down_brings_Flicker_out_where_the_painter_sees_the_crystal_glow_and_turning_it_up_hides_it_again()
    {
        Adventures.Begin(driver, CrystalCaveArea.Plan);
        MapGrid cavern = CrystalCaveArea.Plan.Build().Maps[0].Grid;
        Obj_NPE flicker = Entity("Flicker");
        // Before the lamp is touched Flicker must be faint and passable, or the change after
        // dimming would prove nothing.
        driver.Until(() => flicker.npeOverworldSpriteRenderer!.Color.A < 0.5f, limit: 2);
        Assert.False(flicker.IsSolid);

        Face(cavern, 'F', N);
        Hear("Your hand passes right through it");
        Face(cavern, 'L', N);
        Answer(CampLamp.Offer, "Turn it down.");
        Assert.Equal(CampLamp.Dimmed, World.CurrentAreaManager!.CurrentAreaActiveState);
        // Both signs are awaited together, since the fade takes time: solid to the touch and fully
        // opaque.
        driver.Until(() => flicker.IsSolid && flicker.npeOverworldSpriteRenderer!.Color.A == 1, limit: 5);

        Face(cavern, 'F', N);
        Hear("glows like a night-light");
        Face(cavern, 'a', N);
        Hear("It glows all by itself");

        Face(cavern, 'L', N);
        Answer(CampLamp.Relight, "Turn it up.");
        driver.Until(() => !flicker.IsSolid && flicker.npeOverworldSpriteRenderer!.Color.A < 0.5f, limit: 5);
        // Being faint is not enough; the cell itself must be free to walk through again.
        Assert.True(World.CanMoveToPosition(cavern.PositionOf(cavern.Single('F')), ignorePlayer: true, null, ignoreInteraction: true));
        Face(cavern, 'a', N);
        Hear("Hold a light up to it");

        // Down once more, and out again.
        Face(cavern, 'L', N);
        Answer(CampLamp.Offer, "Turn it down.");
        driver.Until(() => flicker.IsSolid && flicker.npeOverworldSpriteRenderer!.Color.A == 1 && flicker.npeOverworldSpriteRenderer.Node.ActiveInTree, limit: 5);
    }

    /// <summary>
    /// The question is answered twice, first with a no that must change nothing, then with the
    /// swing.
    /// </summary>
    [Fact]
    public void A_swing_on_the_rope_ends_in_the_bog_and_back_where_the_tamer_came_in_rested_and_with_nothing_lost()
    {
        Adventures.Begin(driver, BijouBogArea.Plan, () =>
        {
            Tamer.SetPool([PonySelection.Zuzarora, PonySelection.Furum]);
            Tamer.SetParty([0, 1, -1]);
        });
        MapGrid bog = BijouBogArea.Plan.Build().Maps[0].Grid;
        // Noted before anything moves, as this is the spot where the swing must set the tamer
        // down.
        Vector3 cameIn = World.LastSpawnPoint;
        // Worn to a single point, so that full health afterwards can only come from the rest.
        Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
        (int bits, int gems) = (Tamer.GetBits(), Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem));

        // A no leaves the tamer dry where they stand.
        Face(bog, 'S', E);
        Answer(RopeSwing.Question, "Better not.");
        Assert.Equal(bog.Single('S').Behind(E), bog.SpotAt(World.Act_Player.GetPosition()));

        Face(bog, 'S', E);
        Answer(RopeSwing.Question, RopeSwing.Swing);
        // Only X and Y are compared; depth is left out.
        Assert.Equal(cameIn.XY(), World.Act_Player.GetPosition().XY());
        Assert.Equal(Tamer.GetPonyHPMax(), Tamer.GetPonyHP(PonySelection.Zuzarora));
        Assert.Equal((bits, gems), (Tamer.GetBits(), Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem)));
        Assert.Equal(BijouBogArea.Scene, World.CurrentScene);
    }

    [Fact]
    public void The_berry_bush_drops_a_berry_to_pick_up_when_shaken_and_another_only_once_it_has_ripened()
    {
        Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        // The bag is counted beforehand and the gain checked as a difference, so whatever a new
        // slot already holds does not matter.
        int held = Tamer.GetInventoryAmmount(BerryBush.Berry);

        Face(town, 'Q', N);
        Hear("a berry drops into the grass");
        Obj_NPE berry = Entity("Spawned item");
        Assert.Equal(town.Single('X'), town.SpotAt(berry.Node.Position));
        Face(town, 'Q', N);
        Hear("shaken it bare");

        Face(town, 'X', N);
        Hear("Jewel Berry");
        Assert.Equal(held + 1, Tamer.GetInventoryAmmount(BerryBush.Berry));
        // With the berry picked up, the bush must still block its cell while the berry's cell is
        // open again.
        Assert.False(World.CanMoveToPosition(town.PositionOf(town.Single('Q')), ignorePlayer: true, null, ignoreInteraction: true));
        Assert.True(World.CanMoveToPosition(town.PositionOf(town.Single('X')), ignorePlayer: true, null, ignoreInteraction: true));

        // Once the time is up, there is another.
        Entity("Berry Bush").m_InteractEvents[0].CurrentPlayDate = Clock.Now;
        Face(town, 'Q', N);
        Hear("a berry drops into the grass");
        // Counts only those active in the scene, so a picked-up berry that lingers inactive is not
        // taken for a second one. Entity would not do here, as it matches by name alone.
        Assert.Single(SceneLoader.FindAll<Obj_NPE>(), entity => entity.Name == "Spawned item" && entity.Node.ActiveInTree);
    }

    [Fact]
    public void The_picnicker_once_beaten_has_a_word_for_the_tamer_back_from_the_story()
    {
        Adventures.Begin(driver, PintoPassArea.Plan);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        Face(pass, 'p', E);
        driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        driver.UntilSettled();
        // The battle is not fought: the win is written into the cache by hand, and loading the
        // adventure scene then brings the tamer back as a winner.
        Globals.battleAdventureCache!.Result = BattleResult.Won;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        driver.PressUntil(Key.Z, () => driver.Sees("Aw, you won!"), limit: 60);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);

        Face(pass, 'p', E);
        Hear("I count them while I eat");
        // The same talk is held before and after this event, so the change of words is down to the
        // story's end.
        AchievementManager.Shared.CompletedEvent(StoryEvents.Postgame);
        Face(pass, 'p', E);
        Hear("sent the Paragon packing");
    }

    [Fact]
    public void A_wild_pony_of_another_colour_glints_where_it_stands_and_its_plain_neighbours_do_not()
    {
        Adventures.Begin(driver, PintoPassArea.Plan);
        driver.Seconds(1);
        // Any two wild ponies in sight will do, because the next lines set by hand which of them
        // is special, leaving nothing to chance.
        Obj_NPE[] spots = [.. SceneLoader.FindAll<Obj_NPE>().Where(entity => entity.GetIsWildEncounter() && entity.Node.ActiveInTree).Take(2)];
        (Obj_NPE special, Obj_NPE plain) = (spots[0], spots[1]);
        (special.IsSpecialEntity, plain.IsSpecialEntity) = (true, false);
        Vector3 cell = special.Node.Position;

        // The limit allows one full quiet spell between glints and two seconds to spare.
        driver.Until(() => special.EffectsSpriteAnim!.IsPlayingClip(TravelEffects.Sparkle), limit: Wilds.GlintQuiet + 2);
        Assert.False(plain.EffectsSpriteAnim!.IsPlayingClip(TravelEffects.Sparkle));
        // Two more quiet spells give the pony time to wander, and its position must still be
        // exactly the same.
        driver.Seconds(2 * Wilds.GlintQuiet);
        Assert.Equal(cell, special.Node.Position);
    }

    [Fact]
    public void Rollo_chases_down_whoever_steps_on_his_ground_once_a_visit_and_strolls_back_to_his_corner()
    {
        Adventures.Begin(driver, BijouBogArea.Plan);
        MapGrid bog = BijouBogArea.Plan.Build().Maps[0].Grid;
        Obj_NPE rollo = Entity("Rollo");
        // The westernmost cell of his ground is chosen so that the tamer can step onto it from the
        // west.
        Spot corner = bog.Single('C'), first = bog.Marked('O').MinBy(spot => spot.X);

        World.Stand(driver, bog, first.Toward(W), E);
        driver.HoldUntil(Key.Right, () => !World.PlayerIsFree, limit: 5);
        driver.PressUntil(Key.Z, () => driver.Sees(TaggingGround.Tag), limit: 10);
        // The tamer stepped on heading east, so Rollo has run up to the cell right in front of
        // them.
        Assert.Equal(first.Toward(E), bog.SpotAt(rollo.Node.Position));
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
        driver.Until(() => bog.SpotAt(rollo.Node.Position) == corner, limit: 5);

        // The same step again within one visit: the tamer must stay free and Rollo must stay in
        // his corner.
        World.Stand(driver, bog, first.Toward(W), E);
        driver.Hold(Key.Right, 0.5f);
        driver.Seconds(1);
        Assert.True(World.PlayerIsFree);
        Assert.Equal(corner, bog.SpotAt(rollo.Node.Position));
        Face(bog, 'C', E);
        Hear("Those are the rules");
    }

    [Fact]
    public void Tam_pops_up_in_one_orchard_nook_after_another_and_owns_up_when_found()
    {
        Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        Obj_NPE tam = Entity("Tam");
        HashSet<Spot> nooks = [.. town.Marked('D'), town.Single('E')], seen = [];
        // His cell is noted only while his sprite shows, so a move made out of sight does not
        // count as popping up. Two different cells end the wait.
        driver.Until(() =>
        {
            if (tam.npeOverworldSpriteRenderer!.Node.ActiveInTree) seen.Add(town.SpotAt(tam.Node.Position));
            return seen.Count >= 2;
        }, limit: 120);
        // The allowed set goes first: every cell seen must be one of the nooks, though not every
        // nook need have been seen.
        Assert.Subset(nooks, seen);

        driver.Until(() => tam.npeOverworldSpriteRenderer!.Node.ActiveInTree, limit: 60);
        Spot hiding = town.SpotAt(tam.Node.Position);
        // Which nook he is in is not known beforehand, so the first open side is searched for, and
        // the tamer then faces back from it towards him.
        Direction side = DirectionUtility.Compass.First(way =>
            World.CanMoveToPosition(town.PositionOf(hiding.Toward(way)), ignorePlayer: true, null, ignoreInteraction: true));
        World.Stand(driver, town, hiding.Toward(side), DirectionUtility.GetOppositeDirection(side));
        Hear(HideAndSeek.Found);
    }

    [Fact]
    public void Sprig_races_to_the_fountain_from_her_line_and_walks_back_and_Nell_calls_the_tamer_up_beside_her()
    {
        Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        Obj_NPE sprig = Entity("Sprig");
        Spot line = town.Single('S');

        // From any other side she only says where to stand.
        Face(town, 'S', S);
        Hear("Stand on my left");
        Assert.Equal(line, town.SpotAt(sprig.Node.Position));

        // Facing east puts the tamer on the cell west of her, the side she asks for. The talk is
        // stepped through by hand because she must be looked at when the race is won, before she
        // walks back.
        Face(town, 'S', E);
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees(TownMoments.RaceWon), limit: 20);
        // The race ends in her own row, one cell short of the fountain's leftmost column.
        Spot fountain = town.Marked('F').MinBy(spot => spot.X);
        Assert.Equal(new Spot(fountain.X - 1, line.Y), town.SpotAt(sprig.Node.Position));
        // She walks back every cell of the way, and does not jump there.
        HashSet<int> walked = [];
        driver.PressUntil(Key.Z, () =>
        {
            walked.Add(town.SpotAt(sprig.Node.Position).X);
            return World.PlayerIsFree;
        }, limit: 30);
        Assert.Equal(line, town.SpotAt(sprig.Node.Position));
        Assert.Equal(E, sprig.CurrentDirection);
        // With her line at column 3 and the fountain at 8, the range starts at 3 and counts 5,
        // giving 3 to 7: every column from the finish back to her line. A jump would leave a gap.
        Assert.Equal(Enumerable.Range(line.X, fountain.X - line.X), walked.Order());

        Spot nell = town.Single('i');
        Face(town, 'i', E);
        Hear(TownMoments.CalledOver);
        Assert.Equal(nell.Toward(N), town.SpotAt(World.Act_Player.GetPosition()));
        // The tamer spoke from the west and was called to the north, so the partner has ended up
        // on the cell where the tamer first stood.
        Assert.Equal(nell.Toward(W), town.SpotAt(World.Act_Partner.GetPosition()));
    }

    [Fact]
    public void The_mud_posmask_pops_up_on_its_patch_moves_about_and_sinks_without_ever_standing_in_the_way()
    {
        Adventures.Begin(driver, BijouBogArea.Plan);
        MapGrid bog = BijouBogArea.Plan.Build().Maps[0].Grid;
        Obj_NPE digger = Entity("Mud Posmask");
        Node body = digger.npeOverworldSpriteRenderer!.Node;
        Spot home = bog.Single('M');
        HashSet<Spot> cells = [];
        bool sank = false;
        // Polls until the digger has been seen on at least two cells and is then out of sight.
        // Sinking after only one cell does not end the wait, and solidity is checked on each poll,
        // above the mud and below.
        driver.Until(() =>
        {
            Assert.False(digger.IsSolid);
            if (body.ActiveInTree) cells.Add(bog.SpotAt(digger.Node.Position));
            else if (cells.Count > 1) sank = true;
            return sank;
        }, limit: 120);
        // One cell at most from home in either direction, diagonals included. The wait above makes
        // sure that there are cells to check.
        Assert.All(cells, cell => Assert.True(Math.Abs(cell.X - home.X) <= 1 && Math.Abs(cell.Y - home.Y) <= 1));

        // Under the mud it is no wall: the tamer walks straight over where it went down.
        Spot under = bog.SpotAt(digger.Node.Position);
        Assert.True(World.CanMoveToPosition(bog.PositionOf(under), ignorePlayer: true, null, ignoreInteraction: true));
    }

    [Fact]
    public void The_wisp_lantern_winks_out_and_back_and_the_wading_mothlass_flies_up_and_lands_as_deep_as_she_stood()
    {
        Adventures.Begin(driver, BijouBogArea.Plan);
        MapGrid bog = BijouBogArea.Plan.Build().Maps[0].Grid;
        Node flame = Entity("Wisp Lantern").npeOverworldSpriteRenderer!.Node;
        Face(bog, 'G', N);
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => !flame.Active, limit: 10);
        // No key is pressed here: the words must come by themselves once the blink is over, and
        // the flame must be lit again by then.
        driver.Until(() => driver.Sees(BogMoments.Winks), limit: BogMoments.BlinkSeconds + 1);
        Assert.True(flame.Active);
        // Inactive nodes are searched too, so the glow is found whether or not it is still
        // showing.
        Node wisp = Entity("Wisp Lantern").Node.Subtree(includeInactive: true).Single(node => node.Name == "Wisp Glow");
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
        driver.Seconds(BogMoments.GlowSeconds + 0.5f);
        Assert.False(wisp.Active);

        Node wings = Entity("Wading Mothlass").npeOverworldSpriteRenderer!.Node;
        // Her height in the water is noted before she flies, as the landing is measured against it
        // to three decimals.
        float wading = wings.LocalPosition.Y;
        Face(bog, 'W', N);
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => wings.LocalPosition.Y > wading + 0.3f, limit: 10);
        driver.PressUntil(Key.Z, () => driver.Sees(BogMoments.Settles), limit: 10);
        Assert.Equal(wading, wings.LocalPosition.Y, 3);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
    }

    /// <summary>
    /// Throws when nobody or more than one bears the name, so a test cannot go on with the wrong
    /// entity.
    /// </summary>
    static Obj_NPE Entity(string name) => SceneLoader.FindAll<Obj_NPE>().Single(entity => entity.Name == name);

    /// <summary>Stands before whoever is on the mark, facing them, with the partner behind.</summary>
    void Face(MapGrid map, char mark, Direction facing)
    {
        // Facing north, for example, means standing on the cell south of the mark, so the mark
        // must occur just once on the map.
        World.Stand(driver, map, map.Single(mark).Behind(facing), facing);

        // The action button is offered a moment after the probe has found somebody.
        driver.Seconds(0.25f);
    }

    /// <summary>Speaks to whoever is faced, reads on to the words, and on until the player is free.</summary>
    void Hear(string words)
    {
        // A press before the action button answers would speak to nobody.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees(words), limit: 10);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
    }

    /// <summary>Speaks to whoever is faced, picks the answer once the question is up, and reads on until the player is free.</summary>
    void Answer(string question, string answer)
    {
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        // Waits for the answer's control as well as the question, because the words can be seen
        // before there is anything to click.
        driver.PressUntil(Key.Z, () => driver.Sees(question) && driver.FindControl(answer) is not null, limit: 20);
        driver.Click(answer);
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
    }

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
