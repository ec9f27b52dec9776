/*
 * Plays Pinto Town's scenes through a simulated player and checks what they leave behind in the
 * game's state. The constructor begins a visit with a known party, and a test then enters a
 * building by its map letter, places the player, waits until the act key answers, presses Z and
 * pages on until the player is free. Shop, Review and TalkThrough share that paging and hand back
 * the lines seen on the way. The tests read and write the player and story through global objects,
 * so a change made early in a test still counts further down.
 */
using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Game.Scripting.Actions.Cameras;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Game.Scripting.Cutscenes.Chroma;
using PonyTamer.Game.Scripting.Cutscenes.Healing;
using PonyTamer.Game.Scripting.Cutscenes.Town;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

/// <summary>Pinto Town's scenes, played in the town itself.</summary>
public sealed class TownScenesTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, which hands it to the visit, and disposed of in
    /// Dispose. xUnit builds a new instance of the class for each test case, so no driver is
    /// carried from one test into the next.
    /// </summary>
    readonly Driver driver = new();
    readonly TownVisit town;

    public TownScenesTests() => town = new TownVisit(driver).Begin(() =>
    {
        // The lead is the pool's second pony, so that nothing can mistake the pool's first for it.
        Tamer.SetPool([PonySelection.Furum, PonySelection.Zuzarora]);
        // The entries are places in the pool, lead first, and -1 fills no slot. Here 1 puts
        // Zuzarora in the lead and 0 makes Furum the partner; tests that need it the other way
        // round set [0, 1, -1].
        Tamer.SetParty([1, 0, -1]);
        Tamer.FullHealParty();
    });

    /// <summary>
    /// Looked up at each use and not kept, so the tests see whatever player Globals holds at that
    /// moment.
    /// </summary>
    static PlayerCache Tamer => Globals.player1;

    static AchievementManager Story => AchievementManager.Shared;

    [Fact]
    public void A_room_sits_in_the_middle_of_the_screen_wherever_the_player_stands_and_a_cutscene_still_moves_the_view_past_its_walls()
    {
        town.Enter('B');
        MapGrid stable = town.Map("Crystal Stable");
        FollowCamera camera = town.World.WorldCamera;
        // A closed room has bounds, so the value may be taken without a check; the square gives
        // null, as the end of this test shows.
        Vector2 middle = stable.VisibleBounds()!.Value.Center;
        // Three places well apart: the grid's first cell, its last column, and the cell just above
        // the 'x'. A view that followed the player would have a different centre for each.
        foreach (Spot spot in new[] { new Spot(0, 0), new Spot(stable.Width - 1, 3), stable.Single('x').Toward(N) })
        {
            town.World.Stand(driver, stable, spot, N);
            // The camera gets a second to settle before it is measured, as it does after each
            // later change of place or target.
            driver.Seconds(1);
            Assert.Equal(0, Vector2.Distance(middle, camera.View.Center), 0.01f);
        }

        // Six steps south of one grid cell each, so the camera has to end six cells below the
        // room's middle, which the rule that centres a room would otherwise forbid.
        var pan = new NPEActionCameraMove
        {
            m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Freeform,
            m_CameraMoveDirections = [S, S, S, S, S, S],
            Duration = 0.6f,
        };
        Obj_NPE player = town.World.GetPlayerNPE();
        Routine panning = player.StartRoutine(pan.ExecuteCoroutine(player));
        driver.Until(() => panning.IsDone, limit: 5);
        // South lowers Y, hence the minus: with the middle at 10 and a cell of 1, the camera has
        // to stop at 4.
        Assert.Equal(middle.Y - 6 * WorldSceneManager.GRID_SIZE, camera.Position.Y, 0.01f);

        // Out on the square, which runs on beyond its edges, the view is on the player.
        town.World.SetWorldCameraToFollowPlayer(moveInstantly: true);
        town.Leave(stable);
        driver.Seconds(1);
        // No bounds means there is no middle to hold the view to, which is why the next check
        // measures from the player instead.
        Assert.Null(town.Square.VisibleBounds());
        Assert.Equal(0, Vector2.Distance(town.World.Act_Player.GetPosition().XY(), camera.View.Center), 0.01f);
    }

    /// <summary>
    /// Compares the camera's half height before, during and after a stay in the stable, and gives
    /// it a target other than the player in between.
    /// </summary>
    [Fact]
    public void A_room_fills_most_of_the_view_stays_in_its_middle_whoever_the_camera_is_given_and_the_square_is_seen_as_before()
    {
        FollowCamera camera = town.World.WorldCamera;
        // Read before going in, since it is the measure that the view must return to at the end.
        float open = camera.HalfHeight;
        town.Enter('B');
        MapGrid stable = town.Map("Crystal Stable");
        Rect room = stable.VisibleBounds()!.Value;
        // Up close, with a cell free beneath it for the way out.
        Assert.True(camera.HalfHeight < open);
        // The view is centred on the room, so one cell added to half the height leaves a cell free
        // above as well as below. With a cell of 1, a room 8 high gives 4 + 1 = 5.
        Assert.Equal(room.Size.Y / 2 + WorldSceneManager.GRID_SIZE, camera.HalfHeight, 0.001f);

        // As a conversation does with the one spoken to, in the room's far corner.
        Node corner = town.World.Act_Player.Node.Parent!.AddChild(new Node("Corner") { Position = room.Max.WithZ(0) });
        // The player has to go first, or the camera would have two targets and the corner alone
        // would not be put to the test.
        camera.RemoveAllTargets();
        camera.AddTarget(corner, duration: 0.3f);
        driver.Seconds(1);
        Assert.Equal(0, Vector2.Distance(room.Center, camera.View.Center), 0.01f);

        // The player was taken off the camera's targets above, so the camera must be given back
        // before the square can be judged.
        town.World.SetWorldCameraToFollowPlayer(moveInstantly: true);
        town.Leave(stable);
        driver.Seconds(1);
        // Compared without a tolerance: the old height has to come back exactly, not nearly.
        Assert.Equal(open, camera.HalfHeight);
    }

    /// <summary>
    /// Follows one heal step by step, then a second in the same visit. The second relies on the
    /// first having played, as that is what brings the plain healing scene in its place.
    /// </summary>
    [Fact]
    public void The_first_visit_heals_once_the_heart_has_spun_and_sends_both_nurses_back_to_work_and_later_visits_heal_the_same_way()
    {
        // One point left makes the moment of healing visible; a pony in full health would pass the
        // checks below without being healed.
        Tamer.SetPonyHP(PonySelection.Zuzarora, 1);
        int full = Tamer.GetPonyHPMax();
        town.Enter('B');
        MapGrid stable = town.Map("Crystal Stable");
        var first = town.Cutscene<PintoTown_CrystalStable_FirstHeal_Cutscene>();
        town.Face(stable, 'S', N);

        // A press made before the act key answers would be lost, and the scene would not begin.
        driver.UntilActAnswers();

        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => first.Spotlight.Node.Active, limit: 60);
        // The spotlight is on but the health is still 1, which proves that the healing waits for
        // the show and does not come with the nurse's words.
        Assert.Equal(1, Tamer.GetPonyHP(PonySelection.Zuzarora));
        driver.Until(() => first.HasHealed, limit: 5);
        Assert.Equal(full, Tamer.GetPonyHP(PonySelection.Zuzarora));
        // Y grows to the north, so a greater Y than the doorway's means that the pony is beyond
        // it, inside the healing room.
        Assert.True(first.PartnerNPE!.Node.Position.Y > first.PonyDoorWaypoint.Node.Position.Y, "the partner is still in the healing room");
        // Both nurses are held for the scene at this point. The same two flags must be clear after
        // the talk, or the nurses would stay where the scene left them.
        Assert.True(first.NurseSoy.WaitingOnPlayableBehavior && first.NurseYora.WaitingOnPlayableBehavior);

        town.TalkThrough();
        Assert.False(first.NurseSoy.WaitingOnPlayableBehavior || first.NurseYora.WaitingOnPlayableBehavior);
        Vector3 yora = first.NurseYora.Node.Position;
        // A cleared flag alone does not prove that work goes on, so one nurse must also be seen to
        // move within ten seconds.
        driver.Until(() => first.NurseYora.Node.Position != yora, limit: 10);
        // Compared by cell and not by exact position, so the partner may be heading for a slightly
        // different point within the doorway's cell.
        Assert.Equal(stable.SpotAt(first.PonyDoorWaypoint.Node.Position), stable.SpotAt(town.World.Act_Partner.TargetPlayerPosition));

        // A party in full health goes through the same scene, with the plain healing from now on.
        var again = town.Cutscene<Generic_Healing_Cutscene>();
        town.Face(stable, 'S', N);
        driver.Press(Key.Z);
        driver.UntilSees("Welcome back");
        driver.PressUntil(Key.Z, () => again.HasHealed, limit: 60);
        town.TalkThrough();
        Assert.Same(first.NurseSoy, again.Nurse);
        // Here the nurse is still waiting on her behaviour after the talk, unlike the two of the
        // first visit, who were released.
        Assert.True(again.Nurse.WaitingOnPlayableBehavior);
    }

    /// <summary>
    /// The order of the first two calls matters. The name goes to the pony that leads at that
    /// moment, Zuzarora, and then Furum takes the lead, so "Pip" is the partner's name and must not
    /// be spoken. Swapped, Furum would be called Pip.
    /// </summary>
    [Fact]
    public void The_nurse_names_the_pony_that_walks_in_whoever_leads()
    {
        Tamer.SetPonyName("Pip");
        Tamer.SetParty([0, 1, -1]);
        town.Enter('B');
        MapGrid stable = town.Map("Crystal Stable");
        town.Face(stable, 'S', N);
        driver.UntilActAnswers();

        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.Sees("In you pop, Furum!"), limit: 30);
        // Looks at the screen just as the nurse's line is up, since the paging stops on that very
        // line.
        Assert.False(driver.Sees("Pip"), "the partner's name belongs to the partner, who stays out here");
    }

    /// <summary>
    /// Names the partner in the same way as the nurse's test, before the lead changes, but follows
    /// the whole scene: the question, the work and the closing words.
    /// </summary>
    [Fact]
    public void AuntiHaze_names_the_lead_that_she_works_on_whoever_leads()
    {
        Tamer.SetPonyName("Pip");
        Tamer.SetParty([0, 1, -1]);
        town.Enter('U');
        town.Face(town.Map("AuntiHaze's House"), 'h', W);
        driver.UntilActAnswers();

        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.FindControl("Yes please!") is not null, limit: 20);
        driver.Seconds(1.5f);
        Assert.True(driver.Sees("can do for Furum?"));
        driver.Click("Yes please!");
        List<string> said = TalkThrough();
        Assert.Contains(said, text => text.Contains("Stand still, Furum"));
        Assert.Contains(said, text => text.Contains("Furum will wear those colours"));
        // Searches all the lines gathered after the answer, so a wrong name on an early page is
        // caught too.
        Assert.DoesNotContain(said, text => text.Contains("Pip"));
    }

    /// <summary>
    /// Plays the same talk once for each row. With six alphas in the story, three caught leave 3,
    /// and skipping one leaves five caught and "Only one left!".
    /// </summary>
    [Fact]
    public void Elder_Barnie_counts_the_alphas_still_to_catch()
    {
        town.Enter('R');
        MapGrid house = town.Map("Barnie's House");
        // The two postgame rows must stay last: the event is completed in the first of them and is
        // not taken back, so a story row after them would be heard as postgame.
        foreach ((PonySelection[] caught, bool postgame, string heard) in (ReadOnlySpan<(PonySelection[], bool, string)>)
        [
            ([], false, "There are 6 of them"),
            ([.. PintoTown_EdlerBarnie_Alpha_Cutscene.StoryAlphas.Take(3)], false, "still leaves 3 of them"),
            ([.. PintoTown_EdlerBarnie_Alpha_Cutscene.StoryAlphas.Skip(1)], false, "Only one left!"),
            ([.. PintoTown_EdlerBarnie_Alpha_Cutscene.StoryAlphas], false, "Every last one."),
            ([.. PintoTown_EdlerBarnie_Alpha_Cutscene.StoryAlphas], true, "there are 7 of those"),
            ([.. PintoTown_EdlerBarnie_Alpha_Cutscene.PostgameAlphas], true, "Every last one."),
        ])
        {
            // All rows share one player, so what the row before had caught is wiped first. The
            // last row therefore has just the postgame alphas marked.
            Array.Clear(Tamer.AlphaPoniesUnlocked);
            foreach (PonySelection alpha in caught) Tamer.AlphaPoniesUnlocked[(int)alpha] = true;
            if (postgame) Story.CompletedEvent(StoryEvents.Postgame);
            town.Face(house, 'e', E);
            List<string> said = [];
            driver.UntilActAnswers();
            driver.Press(Key.Z);
            driver.PressUntil(Key.Z, () =>
            {
                // Texts are taken at each look, so one line may be in the list many times. That
                // does no harm, as the checks ask whether a line is there and not how often.
                said.AddRange(driver.Texts());
                return town.World.PlayerIsFree;
            }, limit: 30);
            driver.UntilActAnswers();
            Assert.Contains(said, line => line.Contains(heard));
            // A line that still holds "Count>" was shown with the tag for its number left in
            // place.
            Assert.DoesNotContain(said, line => line.Contains("Count>"));
        }
    }

    /// <summary>
    /// The researcher keeps two records, the sum of levels and the number of species at the top,
    /// and pays for what has grown since. The test sets the records itself and watches bits, scales
    /// and records after each review.
    /// </summary>
    [Fact]
    public void The_researcher_pays_for_new_levels_and_gives_scales_for_newly_maxed_species_and_a_second_look_pays_nothing()
    {
        town.Enter('L');
        MapGrid lab = town.Map("Radiance Lab");
        town.Face(lab, 'r', N);
        TalkThrough();
        // The first talk gives one scale by itself, so the totals further down count from 1 and
        // not from 0.
        Assert.Equal(1, Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale));
        // A first look that finds nothing to pay for speaks of no look before it.
        Story.SetCheckedRadianceLevelSum(PintoTown_RadianceResearcher_Cutscene.GetCurrentRadianceLevelsSum());
        Assert.DoesNotContain(Review(), line => line.Contains("last time") || line.Contains("since my last look"));

        int top = Globals.Settings.Adventure.RadianceLevels.Count;
        // The level is set before both records are taken, so this rise is already counted as seen
        // and earns nothing.
        Tamer.SetRadianceLevel(PonySelection.Zuzarora, top - 2);
        Story.SetCheckedRadianceLevelSum(PintoTown_RadianceResearcher_Cutscene.GetCurrentRadianceLevelsSum());
        Story.SetCheckedRadianceLevelMaxSum(PintoTown_RadianceResearcher_Cutscene.GetCurrentMaxRadianceLevelsSum());
        (int baseline, int maxedBefore) = (Story.GetCheckedRadianceLevelSum(), Story.GetCheckedRadianceLevelMaxSum());

        // From one below the top to the top is two levels, and one more species at its brightest.
        Tamer.SetRadianceLevel(PonySelection.Zuzarora, top - 1);
        // Read just before the review, so the difference is that review's pay alone.
        int bits = Tamer.GetBits();
        Review();
        // Two levels bring 900 bits, and one species newly at the top brings a scale, from 1 to 2.
        Assert.Equal((bits + 900, 2), (Tamer.GetBits(), Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale)));
        int checkedMaxed = maxedBefore + 1;
        Assert.Equal((baseline + 2, checkedMaxed), (Story.GetCheckedRadianceLevelSum(), Story.GetCheckedRadianceLevelMaxSum()));

        List<string> said = Review();
        Assert.Contains(said, line => line.Contains("Nothing new to write down yet"));
        Assert.DoesNotContain(said, line => line.Contains("Scanning"));
        Assert.Equal((bits + 900, 2), (Tamer.GetBits(), Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale)));
        // The records must stay put when nothing is paid, or the next review would start from the
        // wrong sums.
        Assert.Equal((baseline + 2, checkedMaxed), (Story.GetCheckedRadianceLevelSum(), Story.GetCheckedRadianceLevelMaxSum()));

        // No new level, but a species maxed since the last look still earns its scale.
        Story.SetCheckedRadianceLevelMaxSum(checkedMaxed - 1);
        said = Review();
        Assert.Contains(said, line => line.Contains("Nothing new to write down yet"));
        // The sum of levels matches its record, so the bits stand still, while the record of maxed
        // species is one short and brings the third scale.
        Assert.Equal((bits + 900, 3), (Tamer.GetBits(), Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale)));
        Assert.Equal(checkedMaxed, Story.GetCheckedRadianceLevelMaxSum());
    }

    /// <summary>
    /// The gift needs two things at once: too few bits for the cheapest gem and no Capture Gem in
    /// the bag. Each is broken alone first, and then the gift is played.
    /// </summary>
    [Fact]
    public void The_market_keeper_hands_spare_gems_only_to_a_tamer_who_has_none_and_cannot_buy_one()
    {
        town.Enter('M');
        MapGrid market = town.Map("Pinto Market");
        var spare = town.Cutscene<SpareGemsCutscene>();
        // Empties the bag by taking away as many of each gem as it holds; None is left out because
        // it stands for no gem.
        foreach (CaptureGems gem in Enum.GetValues<CaptureGems>().Where(gem => gem != CaptureGems.None))
            Tamer.RemoveFromInventory(gem, Tamer.GetInventoryAmmount(gem));
        // The cheapest row sets the limit. If it cost 200, a tamer with 200 bits would be refused
        // and one with 199 could be helped.
        int price = spare.Shop.CaptureGems.Min(row => row.GetCalculatedPrice());
        Tamer.SetBits(price);
        Assert.False(spare.CanExecute(), "a tamer who can pay for a gem buys one");
        // Now too poor to buy, so the gem added next is the one thing left that can stop the
        // scene.
        Tamer.SetBits(price - 1);
        Tamer.AddToInventory(CaptureGems.Capture_Gem);
        Assert.False(spare.CanExecute(), "a tamer with a Capture Gem still has one to throw");
        Tamer.RemoveFromInventory(CaptureGems.Capture_Gem);
        // A rare gem that works only at night, or on some classes, is no way to keep catching.
        Tamer.AddToInventory(CaptureGems.Night_Gem);

        List<string> said = Shop(market);
        // The bag held no Capture Gem, so the total is the size of the gift itself, and the same
        // total after the second visit shows that nothing was added.
        Assert.Equal(PintoTownArea.SpareGems, Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem));
        Assert.Contains(said, line => line.Contains("on the house"));
        // With gems in the bag, it is the plain shop again.
        said = Shop(market);
        Assert.Equal(PintoTownArea.SpareGems, Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem));
        Assert.DoesNotContain(said, line => line.Contains("on the house"));
    }

    /// <summary>
    /// The player stands diagonally below the keeper and looks north at the counter beside him,
    /// while the partner takes the cell in front where a customer would stand.
    /// </summary>
    [Fact]
    public void The_market_keeper_serves_across_either_counter_while_the_partner_stands_at_the_front()
    {
        town.Enter('M');
        MapGrid market = town.Map("Pinto Market");
        Spot keeper = market.Single('k');
        foreach (Direction side in new[] { W, E })
        {
            town.World.Stand(driver, market, keeper.Toward(side).Toward(S), N);
            town.World.Act_Partner.SetPosition(market.PositionOf(keeper.Toward(S)));
            driver.Frames(3);
            driver.PressUntil(Key.Z, () => driver.Sees("Welcome to the market!"), limit: 10);
            driver.PressUntil(Key.Z, () => driver.FindControl("Trade") is not null, limit: 60);
            driver.Click("Leave");
            TalkThrough();
        }
    }

    /// <summary>
    /// The keeper of the hall is two cells from the player, with the podium between them.
    /// </summary>
    [Fact]
    public void The_mayor_greets_a_tamer_across_his_podium_so_that_neither_stands_over_the_other()
    {
        town.Enter('H');
        MapGrid hall = town.Map(PintoTownArea.HallName);
        Spot mayor = hall.Single('y'), podium = hall.Single('o');
        Assert.Equal(mayor.Toward(S), podium);

        town.World.Stand(driver, hall, podium.Toward(S), N);
        // Walks against the podium for half a second; the player must still be in the same cell,
        // or he could step up to where the mayor stands.
        driver.Hold(Key.Up, 0.5f);
        Assert.Equal(podium.Toward(S), hall.SpotAt(town.World.Act_Player.GetPosition()));
        driver.Press(Key.Z);
        driver.UntilSees("Welcome to Pinto Town Hall!");
        TalkThrough();
    }

    /// <summary>
    /// Runs at a quick and a slow beat. At 1 s the five extra presses last more than five seconds,
    /// so a rest counted from the last page alone would have to be longer than that to hold them
    /// all off.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void Paging_through_the_mayor_at_any_beat_and_pressing_on_past_his_last_page_never_greets_again_until_a_pause(float beat)
    {
        town.Enter('H');
        MapGrid hall = town.Map(PintoTownArea.HallName);
        town.World.Stand(driver, hall, hall.Single('o').Toward(S), N);
        driver.Press(Key.Z);
        driver.UntilSees("Welcome to Pinto Town Hall!");
        driver.PressUntil(Key.Z, () => town.World.PlayerIsFree, limit: 20, beat: beat);

        // The same beat goes on past the last page: every press lands on the mayor and rests.
        for (int press = 0; press < 5; press++)
        {
            driver.Seconds(beat);
            driver.Press(Key.Z);
            // A few frames let a greeting begin, if there is to be one, before the player is
            // checked.
            driver.Frames(3);
            Assert.True(town.World.PlayerIsFree, $"press {press + 1} after the last page, at a beat of {beat} s, greeted again");
        }

        // Once the presses stop for a while longer than that, Z greets again at once.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.UntilSees("Welcome to Pinto Town Hall!");
        TalkThrough();
    }

    /// <summary>Speaks to the keeper until the shop is up, and leaves it; says what was said on the way.</summary>
    List<string> Shop(MapGrid market)
    {
        List<string> said = [];
        town.Face(market, 'k', N);
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () =>
        {
            said.AddRange(driver.Texts());
            return driver.FindControl("Trade") is not null;
        }, limit: 60);
        driver.Click("Leave");
        // Hands on the same list, so that the keeper's parting words are added to what was said
        // before the shop opened.
        TalkThrough(said);
        return said;
    }

    /// <summary>
    /// Changes the lead and then undoes it. What lasts is having seen and unlocked the colours;
    /// wearing them is what the second scene takes back.
    /// </summary>
    [Fact]
    public void AuntiHaze_changes_the_lead_into_its_chroma_colours_and_back_and_it_sings_in_its_own_voice()
    {
        town.Enter('U');
        MapGrid house = town.Map("AuntiHaze's House");
        var chromify = town.Cutscene<AuntiHaze_Chromify_Cutscene>();
        var undo = town.Cutscene<AuntiHaze_UndoChromify_Cutscene>();
        Assert.False(Tamer.GetChromaSeen(PonySelection.Zuzarora) || Tamer.GetChromaUnlocked(PonySelection.Zuzarora));
        Assert.False(undo.CanExecute());

        HashSet<SoundClip?> heard = Change("Yes please!");
        Assert.True(Tamer.GetChromaSeen(PonySelection.Zuzarora) && Tamer.GetChromaUnlocked(PonySelection.Zuzarora) && Tamer.GetChromaIsActive(PonySelection.Zuzarora));
        // Act_Partner is the pony that walks with the player, which here is the lead, so its look
        // has to change along with the stored state.
        Assert.True(town.World.Act_Partner.IsChroma);
        Assert.False(Tamer.GetChromaUnlocked(PonySelection.Furum));
        Assert.Contains(DataManager.shared.GetPonyData(PonySelection.Zuzarora)!.DefaultAudio, heard);
        // Furum's voice is ruled out as well, since a scene that took the wrong pony from the pool
        // would sing with it.
        Assert.DoesNotContain(DataManager.shared.GetPonyData(PonySelection.Furum)!.DefaultAudio, heard);

        chromify.PlayCutscene();
        // The colours are already on, so asking for the scene again must start nothing: five
        // frames later the player is still free.
        driver.Frames(5);
        Assert.True(town.World.PlayerIsFree);

        Change("Change back");
        Assert.True(Tamer.GetChromaSeen(PonySelection.Zuzarora) && Tamer.GetChromaUnlocked(PonySelection.Zuzarora));
        Assert.False(Tamer.GetChromaIsActive(PonySelection.Zuzarora) || town.World.Act_Partner.IsChroma);

        // Every sound of the scene's effects, as it plays.
        HashSet<SoundClip?> Change(string answer)
        {
            town.Face(house, 'h', W);
            driver.UntilActAnswers();
            driver.Press(Key.Z);
            driver.PressUntil(Key.Z, () => driver.FindControl(answer) is not null, limit: 20);
            driver.Seconds(1.5f);
            driver.Click(answer);
            HashSet<SoundClip?> sounds = [];
            driver.PressUntil(Key.Z, () =>
            {
                // Notes the last effect played at each look. Repeats fall together in the set, and
                // the entry may be null if nothing has played yet.
                sounds.Add(AudioManager.shared.EffectsMid.LastOneShot);
                return town.World.PlayerIsFree;
            }, limit: 60);
            return sounds;
        }
    }

    /// <summary>
    /// Expects the player to be facing the researcher already, and leaves him there, so it can be
    /// called again and again.
    /// </summary>
    List<string> Review()
    {
        List<string> said = [];
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () => driver.FindControl("Review my ponies") is not null, limit: 20);
        driver.Seconds(1.5f);
        driver.Click("Review my ponies");
        return TalkThrough(said);
    }

    /// <summary>
    /// Starts a talk if none is running, or carries on with the one that is, and pages until the
    /// player is free. A list passed in is added to and returned; without one a new list is made.
    /// </summary>
    List<string> TalkThrough(List<string>? said = null)
    {
        said ??= [];
        if (town.World.PlayerIsFree) driver.Press(Key.Z);
        driver.PressUntil(Key.Z, () =>
        {
            said.AddRange(driver.Texts());
            return town.World.PlayerIsFree;
        }, limit: 60);
        return said;
    }

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
