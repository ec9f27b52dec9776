/*
 * Exercises the developer tools: the debug log, the cheats that change player 1, the report
 * uploads, the data queries and the title and pause menu entries. Some tests call the menu objects
 * directly and read the result from Globals.player1, while others click through a running game.
 * Uploads and exports go to a loopback server, whose recorded requests are then compared. The
 * player cache, App.Settings and the log event are shared static state, so tests reset the player
 * before relying on its contents and unhook their log handlers.
 */
using PonyTamer.Game.DevTools.Debug;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.DevTools;

public sealed class DebugMenuTests
{
    /// <summary>
    /// The limit is inclusive: a log of 2000 characters is left whole, and one of 2001 is cut down
    /// to 1000.
    /// </summary>
    [Theory]
    [InlineData(2000, 2000)]
    [InlineData(2001, 1000)]
    public void The_log_keeps_its_newest_part_once_it_grows_too_long(int before, int after)
    {
        // Logging "n" puts two characters, "n" and a line break, in front of the old text.
        // Starting at before - 2 therefore makes the log exactly as long as the case says.
        var logger = new Logger { myLog = new string('o', before - 2) };
        logger.Log("n", "", LogKind.Info);
        Assert.Equal(after, logger.myLog.Length);
        // New entries go to the front, so cutting the tail is what keeps the newest part.
        Assert.StartsWith("n\n", logger.myLog);
        Assert.Equal("n", logger.output);
    }

    /// <summary>
    /// Starts a settled game whose saves go to the driver's own folder. The caller owns the
    /// returned driver and has to dispose it.
    /// </summary>
    static Driver Game(string endpoint = "")
    {
        var driver = new Driver();
        driver.StartGame(new AppSettings { SaveFolder = driver.SaveFolder, DebugReportEndpoint = endpoint }).UntilSettled();
        return driver;
    }

    [Fact]
    public void The_menu_changes_player_1_and_does_nothing_where_it_has_nothing_to_act_on()
    {
        using Driver driver = Game();
        var menu = new UI_DebugMenu();
        PlayerCache player = Globals.player1;
        player.ResetData();

        // With no ponies these two must neither throw nor add one, and a name that is no
        // PonySelection must be ignored.
        menu.LastPonyPeril();
        menu.DepleteHealth();
        menu.AddPonyToParty("Nonsense");
        Assert.Empty(player.GetAllPoniesFromPool());

        PonySelection[] six = [PonySelection.Simber, PonySelection.Mauss, PonySelection.Orscina, PonySelection.Furum, PonySelection.Verrow, PonySelection.Thestra];
        foreach (PonySelection pony in six) player.AddPonyToPool(pony);
        // Simber starts out hurt, to show that the peril cheat sets the first pony to exactly 1 HP
        // whatever it had, and the other five to 0.
        player.ModifyPonyHP(PonySelection.Simber, -5);
        menu.LastPonyPeril();
        Assert.Equal(1, player.GetPonyHP(PonySelection.Simber));
        Assert.All(six.Skip(1), pony => Assert.Equal(0, player.GetPonyHP(pony)));

        // The pool already holds six, so the newcomer takes slot 5, where Thestra was, and arrives
        // with full HP although Thestra had none left.
        menu.AddPonyToParty(nameof(PonySelection.Xenoir));
        Assert.Equal(PonySelection.Xenoir, player.GetPonyFromPool(5));
        Assert.Equal(player.GetPonyHPMax(), player.GetPonyHP(PonySelection.Xenoir));
        Assert.True(player.GetPonyCaught(PonySelection.Xenoir));

        // Without a chosen avatar there is nothing to swap, so None has to stay None.
        player.HumanSelection = HumanSelection.None;
        menu.SwapAvatar();
        Assert.Equal(HumanSelection.None, player.HumanSelection);
        player.HumanSelection = HumanSelection.Kari;
        menu.SwapAvatar();
        Assert.Equal(HumanSelection.Niko, player.HumanSelection);

        player.SetBits(5);
        menu.MaxOutMoney();
        Assert.Equal(Globals.MAX_MONEY, player.GetBits());
        // An unknown name leaves the malady as it was, and the same call with a valid name then
        // shows that the cheat does work.
        menu.ApplyMalady("Not a malady");
        Assert.Equal(Maladies.None, player.Malady);
        menu.ApplyMalady(nameof(Maladies.Sleep));
        Assert.Equal(Maladies.Sleep, player.Malady);
    }

    [Fact]
    public void The_save_report_is_posted_as_a_form_and_its_dump_file_is_always_deleted()
    {
        // Answers each request with 204 and no body, which the upload has to accept as success.
        using var server = new LoopbackServer(_ => (204, ""));
        using Driver driver = Game(server.Address + "/hook/token");
        Assert.True(new UI_DebugMenu().EmailFiles());
        LoopbackServer.Request request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/hook/token", "application/x-www-form-urlencoded"), (request.Method, request.Path, request.ContentType));
        Assert.Equal("username=Debug+Bot&content=Save+Game+Data&embeds=DebugFile.txt", request.Body);
        // The dump is written into the save folder for the upload and must be gone after a
        // success. The refused upload in the next test checks the same after a failure.
        Assert.False(File.Exists(Path.Combine(driver.SaveFolder, UI_DebugMenu.DumpFileName)));

        var logger = new Logger { myLog = "a line" };
        // The battle variant sends the text of its logger as the content, with no embeds field.
        Assert.True(new UI_DebugMenuBattle { logger = logger }.EmailFiles());
        Assert.Equal("username=Debug+Bot&content=a+line", server.Requests.Last().Body);

        var query = new DataQuery();
        Assert.True(query.RunBVStatCalcs());
        // Form encoding writes a blank as "+", where EscapeDataString writes "%20", hence the
        // replacement. A real plus sign is already "%2B" by then, so the two cannot be confused.
        Assert.Equal("username=Debug+Bot&content=" + Uri.EscapeDataString(query.StatTable()).Replace("%20", "+"), server.Requests.Last().Body);
    }

    [Fact]
    public void A_refused_or_unset_upload_fails_quietly_and_never_shows_the_address()
    {
        using var refusing = new LoopbackServer(_ => (500, ""));
        using Driver driver = Game(refusing.Address + "/hook/secret-token");
        List<string> errors = driver.ExpectErrors(() => Assert.False(new UI_DebugMenu().EmailFiles()));
        // The path of the endpoint carries a token, so neither it nor the host may turn up in a
        // logged error.
        Assert.DoesNotContain(errors, error => error.Contains("secret-token") || error.Contains(refusing.Address));
        // Without this, the check above would also pass if no error had been logged at all.
        Assert.NotEmpty(errors);
        Assert.False(File.Exists(Path.Combine(driver.SaveFolder, UI_DebugMenu.DumpFileName)));

        // Replaces the settings while the game runs, and the upload picks up the missing endpoint
        // at once. It then returns false with no error, and the server's count stays at one
        // request.
        App.Settings = new AppSettings { SaveFolder = driver.SaveFolder };
        Assert.Empty(driver.ExpectErrors(() => Assert.False(new UI_DebugMenuBattle { logger = new() }.EmailFiles())));
        Assert.Single(refusing.Requests);
    }

    [Fact]
    public void Unlocking_all_skips_what_cannot_have_the_form_and_the_alpha_list_reads_past_its_prefix()
    {
        using Driver driver = Game();
        var menu = new UI_DebugMenu();
        PlayerCache player = Globals.player1;
        player.ResetData();

        // Drops the "Alpha_" prefix, trims the trailing blank and turns the dash into an
        // underscore, which gives the name of the enum member.
        Assert.Equal("Poni_Bot", UI_DebugMenu.AlphaOptionSpecies("Alpha_Poni-Bot "));
        menu.UnlockAlphaPony("Alpha_Poni-Bot");
        Assert.True(player.GetAlphaUnlocked(PonySelection.Poni_Bot));
        // Unlocking the alpha form also marks the species as caught.
        Assert.True(player.GetPonyCaught(PonySelection.Poni_Bot));

        menu.UnlockUltraPony("All");
        // The unlock arrays are indexed by the numeric value of PonySelection. Burnatina and Furum
        // are the ones that "All" has to pass over, and Simber shows that it still unlocks others.
        Assert.False(player.UltraPoniesUnlocked[(int)PonySelection.Burnatina]);
        Assert.False(player.UltraPoniesUnlocked[(int)PonySelection.Furum]);
        Assert.True(player.UltraPoniesUnlocked[(int)PonySelection.Simber]);

        menu.UnlockChromaPony(nameof(PonySelection.Mauss));
        Assert.True(player.ChromaPoniesUnlocked[(int)PonySelection.Mauss]);
        // Unlocking a single chroma pony leaves it unseen, whereas "All" marks it as seen too.
        Assert.False(player.ChromaPoniesSeen[(int)PonySelection.Mauss]);
        menu.UnlockChromaPony("All");
        Assert.True(player.ChromaPoniesSeen[(int)PonySelection.Mauss]);
    }

    [Fact]
    public void Items_are_filled_to_their_caps_and_refilling_tops_up_only_what_is_owned()
    {
        using Driver driver = Game();
        var menu = new UI_DebugMenu();
        PlayerCache player = Globals.player1;
        player.ResetData();

        // Owning 2 of one item and 0 of another separates the two cases: the first rises to its
        // cap, the second stays at 0.
        player.AddToInventory(HealthCaps.Medic_Oats, 2);
        menu.RefillItems();
        Assert.Equal(Globals.MAX_ITEMS_HEALTHCAPS, player.GetInventoryAmmount(HealthCaps.Medic_Oats));
        Assert.Equal(0, player.GetInventoryAmmount(HealthCaps.Super_Oats));

        menu.GetAllItems();
        Assert.Equal(Globals.MAX_ITEMS_CAPTUREGEMS, player.GetInventoryAmmount(CaptureGems.Master_Gem));
        Assert.Equal(Globals.MAX_ITEMS_ITEMCAPS, player.GetInventoryAmmount(ItemCapsules.Chroma_Scale));
        // Tutor moves are held in the inventory as well, counted by move and with a cap of their
        // own. Any one from the catalogue will do.
        Moves tutor = DataManager.shared.MovesDataArray.First(move => move.IsMoveTutor).Move;
        Assert.Equal(Globals.MAX_ITEMS_MOVETUTOR, player.GetInventoryAmmount(tutor));

        menu.UnlockAllTravelMoves();
        Assert.All(DataManager.shared.TravelMovesDataArray, move => Assert.True(player.GetTravelMoveUnlocked(move.TravelMove)));
    }

    [Fact]
    public void The_data_query_finds_moves_whose_effects_were_never_written_and_tabulates_the_stats()
    {
        using Driver driver = Game();
        var query = new DataQuery();
        // The catalogue as built has no gaps, so whatever the query finds below comes from the
        // change made to Buck.
        Assert.Equal("", query.RunValidMovesQuery());

        // This is the record that the catalogue itself uses, as the query sees the change made to
        // it. Its old keyword and effects are saved here and put back in the finally block, or
        // later readers would find a broken move.
        Moves_Data buck = DataManager.shared.PeekMoveData(Moves.Buck)!;
        (string keyword, List<PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data> effects) = (buck.EffectKeyword, buck.Effects);
        var warnings = new List<string>();
        void Take(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning) warnings.Add(entry.Message);
        }
        PonyTamer.Engine.Diagnostics.Log.Logged += Take;
        try
        {
            (buck.EffectKeyword, buck.Effects) = ("Daze", []);
            // A move counts as incomplete when it has an effect keyword but an empty effects list.
            // The result is its name followed by a comma.
            Assert.Equal(buck.GetName() + ",", query.RunValidMovesQuery());
            Assert.Contains(buck.GetName() + " is missing its move effects: Daze", warnings);
        }
        finally
        {
            // The event is static, so a handler left in place would go on collecting after this
            // test.
            PonyTamer.Engine.Diagnostics.Log.Logged -= Take;
            (buck.EffectKeyword, buck.Effects) = (keyword, effects);
        }

        Globals.player1.SetLevel(50);
        // Simber cannot learn Sand Spray, so its status slot keeps what it had.
        Moves status = Globals.player1.GetStatusMove(PonySelection.Simber);
        // Gives each slot its checked move if the pony can learn it and leaves the slot alone
        // otherwise, which is why the status move was read beforehand.
        DataQuery.AssignCheckedMoves(Globals.player1);
        Assert.Equal((Moves.Flame_Wing, Moves.Fire_Stream, status, Moves.Wing_Blade), (Globals.player1.GetLiteMove(PonySelection.Simber),
            Globals.player1.GetHeavyMove(PonySelection.Simber), Globals.player1.GetStatusMove(PonySelection.Simber), Globals.player1.GetTutorMove(PonySelection.Simber)));

        string table = query.StatTable();
        string[] blocks = table.Split("********");
        // A single run of eight asterisks divides the table into two blocks. Level and BV Level
        // rise together between them, from 1 and 0 to 6 and 5.
        Assert.Equal(2, blocks.Length);
        Assert.StartsWith("****" + Environment.NewLine + "Level 1, BV Level: 0, BV Group: Physical", table);
        Assert.Contains("Level 6, BV Level: 5, BV Group: Physical" + Environment.NewLine + "BASE: ATK ", table);
    }

    [Fact]
    public void The_title_menu_reads_publishes_and_removes_the_catalogue_at_the_export_route_and_sends_nothing_without_one()
    {
        // An empty JSON array is a valid answer to the read request.
        using var server = new LoopbackServer(_ => (200, "[]"));
        using var driver = new Driver();
        driver.StartGame(new AppSettings { SaveFolder = driver.SaveFolder, DeveloperMode = true, ExportRoute = server.Address + "/api" });
        driver.UntilSees("Debug");
        driver.Click("Debug");

        // Steps frames until the server has seen the given total of requests, with short sleeps
        // because the requests take real time. It gives up after 30 seconds without failing, and
        // the comparison of the requests then shows what is missing. The two extra frames let the
        // game handle the last answer.
        void Await(int requests)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (server.Requests.Count < requests && clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                driver.Frames();
                Thread.Sleep(1);
            }
            driver.Frames(2);
        }
        driver.Click("Read Catalogue kind");
        // The totals are cumulative: one read, then one delete, then one post per ability.
        Await(1);
        driver.Click("Remove kind");
        Await(2);
        // One less than the enum has, since None is not published.
        int abilities = Enum.GetValues<BattleAbilities>().Length - 1;
        driver.Click("Publish kind");
        Await(2 + abilities);
        Assert.Equal(["GET /api/Ability", "DELETE /api/Ability", .. Enumerable.Repeat("POST /api/Ability", abilities)],
            server.Requests.Select(request => $"{request.Method} {request.Path}"));

        // Starts the game again with no export route. The old server keeps running, so any request
        // that still went out would raise its count.
        App.Settings = new AppSettings { SaveFolder = driver.SaveFolder, DeveloperMode = true };
        driver.StartGame(App.Settings);
        driver.UntilSees("Debug");
        driver.Click("Debug");
        driver.Click("Publish all");
        driver.Frames(10);
        Assert.Equal(2 + abilities, server.Requests.Count);
    }

    [Fact]
    public void The_battle_shortcut_waits_for_a_party_on_both_sides_and_leaves_the_paused_adventure()
    {
        using var driver = new Driver();
        driver.StartGame(developerMode: true);
        driver.UntilSees("Debug");
        driver.Click("Debug");
        var warned = new List<string>();
        void Take(LogEntry entry)
        {
            if (entry.Kind == LogKind.Warning) warned.Add(entry.Message);
        }
        // Hooked up just around the click, so that the list holds the warnings of that attempt.
        PonyTamer.Engine.Diagnostics.Log.Logged += Take;
        driver.Click("Battle scene");
        driver.Seconds(2);
        PonyTamer.Engine.Diagnostics.Log.Logged -= Take;
        Assert.Null(SceneLoader.FindScene(nameof(Scenes.BattleScene)));
        Assert.Contains("UI_DebugMenu: a battle needs a party on both sides.", warned);

        // Brings the game into the adventure with a party for player 1. Player 2 still has none,
        // so Mauss is added to the pool and then to the party.
        new PonyTamer.Playtest.Proving.Rambler(driver, PonySelection.Zuzarora, developerMode: true);
        Globals.player2.AddPonyToPool(PonySelection.Mauss);
        Globals.player2.AddPonyToParty(PonySelection.Mauss);
        driver.Press(Key.Tab);
        driver.Click("Debug");
        driver.Seconds(0.6f);
        driver.Click("Battle scene");
        driver.UntilScene(nameof(Scenes.BattleScene));
        // The scene being loaded is not enough: the battle must also get as far as asking the
        // player for an action.
        driver.Until(() => PonyTamer.Game.Battle.Engine.BattleManager.shared is { WaitingForPlayerAction: true }, 60, "the battle to wait for the player");
    }

    [Fact]
    public void Deleting_everything_from_the_paused_adventure_reaches_the_title()
    {
        using var driver = new Driver();
        new PonyTamer.Playtest.Proving.Rambler(driver, PonySelection.Zuzarora, developerMode: true);
        driver.Press(Key.Tab);
        driver.Click("Debug");
        driver.Seconds(0.6f);
        driver.Click("Delete everything");
        driver.UntilScene(nameof(Scenes.TitleScene));
        driver.UntilSees("Battle Bot");
        // Arriving at the title does not prove the deletion, so the data of save slot 0 must be
        // gone too.
        Assert.Null(SaveManager.GetFileMetaData(0));
    }
}
