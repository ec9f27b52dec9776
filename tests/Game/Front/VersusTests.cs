/*
 * Plays versus matches through their own screens, from the rules, teams and arenas to the party
 * selection and the battle. Tests of the menus go in with EnterVersus and fill the pools with
 * BuildTeam, while tests of the party selection jump there with ReturnToParties, which prepares
 * both pools and a navigation route before it loads the scene. The driver clicks and presses as a
 * player would, and the results are read both from the screen and from the rules and player caches
 * in Globals. That state outlives a single screen, so the order of steps in a test matters.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front;

public sealed class VersusTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts its own game and no test sees
    /// the rules or teams left by another driver's clicks.
    /// </summary>
    readonly Driver driver = new Driver().StartGame();

    public void Dispose() => driver.Dispose();

    void EnterVersus()
    {
        // Settles before the click and again after the scene change, so that callers can use the
        // menu at once. It needs the title on screen, which is why it can be called again after a
        // match is left for the title.
        driver.UntilSettled();
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
    }

    void BuildTeam(params PonySelection[] ponies)
    {
        // Each pony takes two clicks, one on its hex and one on Select. Finished closes the team
        // of one side, so a custom match calls this twice, first for player 1 and then for player
        // 2.
        foreach (PonySelection pony in ponies)
        {
            driver.Click($"{pony} hex");
            driver.Click("Select");
        }
        driver.Click("Finished");
    }

    /// <summary>Presses Z until the battle is over and its pop-up offers a rematch.</summary>
    void PlayBattleOut()
    {
        driver.UntilScene(nameof(Scenes.BattleScene));
        // Longer frames bring the battle to its end in fewer steps. The frame time is restored at
        // the end, or the waits that follow would run at the coarse step too.
        driver.FrameTime = 0.1f;
        driver.PressUntil(Key.Z, () => driver.FindControl("Rematch") is not null, limit: 3000);
        Assert.True(driver.Until<BattleManager>().HasEnded);
        driver.FrameTime = EngineLoop.FrameTime;
    }

    [Fact]
    public void Back_from_the_rules_the_ring_is_on_Custom_Match_again()
    {
        EnterVersus();
        // The ring is moved there with the keys, so that the way in and the way back are both made
        // without the pointer.
        driver.PressUntil(Key.Down, () => driver.IsFocused("Custom Match"), limit: 3);
        driver.Press(Key.Z);
        driver.UntilSees("Rules");
        driver.Seconds(0.5f);
        driver.Press(Key.X);
        driver.Until(() => driver.FindControl("Custom Match") is not null);
        driver.Seconds(0.5f);
        Assert.True(driver.IsFocused("Custom Match"));
    }

    [Fact]
    public void A_custom_match_is_set_up_played_and_rematched_with_the_mouse_and_keys()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Lv 20");
        driver.Click("Pool size 3");
        driver.Click("Next");

        BuildTeam(PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss);
        BuildTeam(PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum);

        UI_VSMenu_ArenaSelect arenas = driver.Until<UI_VSMenu_ArenaSelect>();
        // The tile is found by the arena it carries, not by its place in the list, which depends
        // on what is unlocked.
        UIp_Btn_ArenaBox beach = SceneLoader.FindAll<UIp_Btn_ArenaBox>().First(tile => tile.BattleSceneData?.Location == BattleLocations.Beach);
        driver.Click(beach.ArenaButton);
        Assert.Equal(BattleLocations.Beach, Globals.GetBattleRules().BattleLocation);
        driver.Click("Next");

        // The computer has picked its three and is ready; player 1 picks two, resets, and picks three.
        driver.UntilSees("Selecting...");
        Assert.True(driver.Sees("Ready!"));
        Assert.Equal(3, Globals.player2.GetPartySize());
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        Assert.True(driver.Sees("Selecting..."));
        driver.Click("Player 1 Reset");
        Assert.Equal(0, Globals.player1.GetPartySize());
        driver.Click("Player 1 pool/Slot 3/Pick 3");
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        // The party keeps the order of the picks, not of the pool: slots 3, 1 and 2 give Mauss,
        // Simber and Orscina. The two picks made before the reset must leave no trace.
        Assert.Equal([PonySelection.Mauss, PonySelection.Simber, PonySelection.Orscina], Globals.player1.GetParty());
        Assert.True(driver.Sees("All Set?"));
        driver.Click("Player 1 Ready");

        PlayBattleOut();
        Assert.Equal(BattleLocations.Beach, Globals.BattleLocation);
        driver.Click("Rematch");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSees("Selecting...");

        // The rematch builds the arena list anew; stepping back to it finds Beach still chosen, not Random.
        driver.Click("Arena");
        UIp_Btn_ArenaBox[] tiles = [.. driver.Until<UI_VSMenu_ArenaSelect>().ContentParent.FindAll<UIp_Btn_ArenaBox>()];
        // The Random tile carries no scene data and would appear here as None, so this also fails
        // if Random is marked beside Beach or instead of it.
        Assert.Equal([BattleLocations.Beach], tiles.Where(tile => tile.Selected).Select(tile => tile.BattleSceneData?.Location ?? BattleLocations.None));
        Assert.Equal(BattleLocations.Beach, Globals.GetBattleRules().BattleLocation);
        Assert.False(Globals.PickedRandomBattleLocation);
        driver.Click("Next");
        // The rematch keeps the pools but not the picks, so player 1 chooses three again before
        // Ready can be clicked.
        foreach (int slot in (int[])[1, 2, 3]) driver.Click($"Player 1 pool/Slot {slot}/Pick {slot}");
        driver.Click("Player 1 Ready");
        PlayBattleOut();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_custom_match_prepares_both_sides_at_the_parity_and_an_Ultra_needs_the_ring_that_comes_with_the_unlocks(bool ultras)
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Lv 35");
        // The toggle is on when the screen first opens, so a single click turns Ultras off.
        if (!ultras) driver.Click("Ultras");
        driver.Click("Next");

        foreach (PlayerCache side in (PlayerCache[])[Globals.player1, Globals.player2])
        {
            // The parity is shared out among the three levels: 11 + 11 + 13 = 35. Both sides must
            // get the same split, whichever way the toggle stands.
            Assert.Equal((35, 11, 11, 13), (side.Level, side.GPLevel, side.BVLevel, side.HPLevel));
            // The ring and the unlock go together: with Ultras allowed each side holds one ring
            // and Simber's Ultra is unlocked, and otherwise it has neither.
            Assert.Equal(ultras ? 1 : 0, side.GetInventoryAmmount(ItemCapsules.Ultra_Ring));
            Assert.Equal(ultras, side.GetUltraUnlocked(PonySelection.Simber));
        }
        Assert.Equal(ultras, Globals.GetBattleRules().UltrasAllowed);
    }

    [Fact]
    public void A_saved_team_brings_back_its_level_points_and_the_match_plays_with_what_the_builder_showed()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Lv 35");
        driver.Click("Pool size 1");
        driver.Click("Next");
        driver.Click("Level Points");
        driver.Click("Max HP");
        driver.Click("Max GP");
        driver.Click("Apply");
        // Waits until Apply has taken effect. The 35 points now stand at 18 for HP, 17 for GP and
        // none for BV, and the stats expected later are worked out from those two levels with the
        // game's own formulas.
        driver.Until(() => Globals.player1.GPLevel == 17);
        (int hp, int gp) = ((int)CalculationsManager.CalculateHPStat(18), CalculationsManager.CalculateGPStat(17));
        driver.Click($"{PonySelection.Simber} hex");
        driver.Click("Select");
        driver.Click("Save as Preset");
        driver.Type("Trio");
        driver.Press(Key.Enter);
        driver.Click("OK");

        // A new match starts from the parity's own split; the saved team takes its own back.
        driver.Click("Cancel");
        driver.Click("Yes");
        driver.UntilSees("Rules");
        driver.Seconds(1);
        driver.Click("Next");
        driver.UntilSees("Choose Preset");
        // The tuple runs HP, GP, BV here, so the parity's own split reads 13, 11, 11. Seeing it
        // first proves that the 18, 17, 0 below comes from the preset and was not simply left
        // over.
        Assert.Equal((13, 11, 11), (Globals.player1.HPLevel, Globals.player1.GPLevel, Globals.player1.BVLevel));
        driver.Click("Choose Preset");
        driver.Click("Trio");
        driver.Click("Confirm");
        driver.Until(() => Globals.player1.Pool[0] == PonySelection.Simber);
        Assert.Equal((18, 17, 0), (Globals.player1.HPLevel, Globals.player1.GPLevel, Globals.player1.BVLevel));
        driver.Click("Stats");
        // The builder's figure is checked here and the battle's further down against the same hp,
        // so the two cannot drift apart unnoticed.
        driver.UntilSees($"{hp}/{hp}");
        Assert.True(driver.Sees($"{gp}"));
        driver.Click("Back");

        driver.Click("Finished");
        BuildTeam(PonySelection.Verrow);
        driver.Until<UI_VSMenu_ArenaSelect>();
        driver.Click("Next");
        // With one pony on each side the parties need no picking, so Ready can be clicked straight
        // away.
        driver.Click("Player 1 Ready");
        driver.UntilScene(nameof(Scenes.BattleScene));
        driver.UntilSees($"{hp}/{hp}");
        Assert.Equal((hp, gp), (Globals.player1.GetPonyHP(PonySelection.Simber), Globals.player1.CurrentGP));
    }

    [Fact]
    public void A_random_battle_gives_both_sides_full_teams_and_nothing_on_the_menu_can_change_them_while_it_loads()
    {
        EnterVersus();
        driver.Click("Random Battle");
        Assert.Null(driver.FindControl("Back to Title"));
        // Pressed while the battle is still loading: neither going back nor choosing may touch the
        // menu any more, and the scene reached below must still be the battle.
        driver.Press(Key.X, Key.Z);

        driver.UntilScene(nameof(Scenes.BattleScene));
        driver.UntilSettled();
        Assert.Equal(Scenes.BattleScene, GameManager.shared.CurrentScene);
        foreach (PlayerCache side in (PlayerCache[])[Globals.player1, Globals.player2])
        {
            // A random battle is fought at level 50 with a split of its own, 25 + 10 + 15 = 50,
            // and not with the one a custom match gives.
            Assert.Equal((50, 25, 10, 15), (side.Level, side.HPLevel, side.BVLevel, side.GPLevel));
            Assert.Equal((6, 3), (side.GetPoolSize(), side.GetPartySize()));
            Assert.Equal(1, side.GetInventoryAmmount(ItemCapsules.Ultra_Ring));
        }
    }

    [Fact]
    public void Back_by_the_pointer_leaves_the_menu_it_returns_to_focused_on_the_button_that_left_it()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Next");
        driver.UntilSees("Team Select");
        // The first step back is made with a key and the second with the pointer, so the focus has
        // to be right after the pointer was the last thing used.
        driver.Press(Key.X);
        driver.UntilSees("Battle Rules");
        driver.Click("Back");
        driver.UntilSettled();
        Assert.True(driver.IsFocused("Custom Match"));
    }

    [Fact]
    public void The_rules_show_one_parity_chosen_the_highest_open_one_when_the_stored_one_is_locked()
    {
        EnterVersus();
        driver.Click("Custom Match");
        UI_VSMenu_BattleRules rules = driver.Until<UI_VSMenu_BattleRules>();
        // Reads the choice from the sprite each button wears, anew at each call. It returns a
        // list, so that two parities marked at once would fail as surely as none.
        string[] Chosen() => [.. rules.ParityObjects.Where(choice => choice.ImageRef.Sprite == rules.SelectedSprite).Select(choice => choice.TextRef.Text)];

        // The stored parity is still 50 while the screen marks Lv 35: opening the rules shows an
        // open choice without writing it back. Next is what stores it, as the end of this test
        // shows with 20.
        Assert.Equal(50, Globals.GetBattleRules().Parity);
        Assert.Equal(["Lv 35"], Chosen());
        Assert.False(rules.ParityObjects[^1].ButtonRef.Interactable);
        // What is shut says how it opens, in the caption beside it, and that the lock is the custom match's: a random battle is fought at its own level.
        Assert.True(driver.Sees("Lv 40 opens here once you reach it in an adventure.") && driver.Sees("4 and 5 are still in training."));

        driver.Click("Lv 20");
        Assert.Equal(["Lv 20"], Chosen());
        // The level changes while the screen is already open, so UpdateUI is called to bring the
        // caption up to date.
        SaveManager.UniversalCache.ReachLevel(50);
        rules.UpdateUI();
        Assert.True(driver.Sees("Both teams fight at this level."));
        driver.Click("Next");
        Assert.Equal(20, Globals.GetBattleRules().Parity);
    }

    [Fact]
    public void The_arrows_keep_to_a_line_of_rules_and_stop_at_its_last_open_choice()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Until<UI_VSMenu_BattleRules>();
        UiEvents.Shared.Focus(driver.FindControl("AI 2"));

        // The computer's 4 and 5 are shut: Right from 3 stays on 3, and Z then chooses 3, not another parity.
        driver.Press(Key.Right);
        Assert.True(driver.IsFocused("AI 3"));
        // Right finds nothing open and stays on AI 3, Z chooses it, and Left moves only the focus
        // to AI 2. Focus and choice now differ on purpose.
        driver.Press(Key.Right, Key.Z, Key.Left);
        Assert.True(driver.IsFocused("AI 2"));
        driver.Click("Next");
        // AI 3 is stored although the focus was on AI 2, as only Z chooses. The parity was not
        // touched, and the 35 that the screen marked is stored.
        Assert.Equal((3, 35), (Globals.GetBattleRules().AIDifficulty, Globals.GetBattleRules().Parity));
    }

    [Fact]
    public void The_keys_open_the_rules_on_the_chosen_parity_and_enter_every_line_at_its_chosen_value()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Until<UI_VSMenu_BattleRules>();
        driver.UntilSettled();
        Assert.True(driver.IsFocused("Lv 35"));

        // Moving left without Z changes the focus and not the choice. Down then goes to the chosen
        // AI 1, and not to whatever lies below the parity the ring had reached.
        driver.Press(Key.Left, Key.Left, Key.Down);
        Assert.True(driver.IsFocused("AI 1"));
        driver.Press(Key.Right, Key.Right, Key.Down);
        Assert.True(driver.IsFocused("Pool size 6"));
        driver.Press(Key.Left, Key.Left, Key.Up);
        Assert.True(driver.IsFocused("AI 1"));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("Lv 35"));
        // From Lv 35 the three presses pass AI 1 and Pool size 6 and end on the line of toggles;
        // Up then has to come back to the chosen pool size.
        driver.Press(Key.Down, Key.Down, Key.Down);
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("Pool size 6"));

        // What may be carried has no one choice: it is entered at its start, whichever gem the ring came down from.
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Battle Equips"));
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Next"));
        // Down from Back goes to the first line, not over the shut parities and computers to the last toggle.
        driver.FindControl("Back")!.Focus();
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Lv 35"));
    }

    [Fact]
    public void The_rules_light_the_gems_up_to_the_pool_size_and_Next_stores_every_choice()
    {
        EnterVersus();
        driver.Click("Custom Match");
        UI_VSMenu_BattleRules rules = driver.Until<UI_VSMenu_BattleRules>();
        int[] Lit() => [.. rules.PoolSizeObjects.Where(gem => gem.ImageRef.Sprite == rules.highlightedSprite).Select(gem => gem.Count)];
        int[] Numbered() => [.. rules.PoolSizeObjects.Where(gem => gem.TextRef.Node.Active).Select(gem => gem.Count)];
        int[] ChosenAI() => [.. rules.AIDifficultyObjects.Where(choice => choice.ImageRef.Sprite == rules.SelectedSprite).Select(choice => choice.Difficulty)];
        // Joins the three lists into one line, so that a single comparison covers the whole
        // picture. "1 2 3 | 3 | 2" means that gems 1 to 3 are lit, only the third shows its
        // number, and AI 2 is chosen.
        string Drawn() => string.Join(" | ", new[] { Lit(), Numbered(), ChosenAI() }.Select(counts => string.Join(' ', counts)));

        Assert.Equal("1 2 3 4 5 6 | 6 | 1", Drawn());
        Assert.True(rules.EquipToggle.IsOn && rules.ItemToggle.IsOn && rules.UltrasToggle.IsOn);
        Assert.All(rules.AIDifficultyObjects, choice => Assert.Equal(choice.Difficulty <= 3, choice.ButtonRef.Interactable));

        driver.Click("Pool size 3");
        driver.Click("AI 2");
        driver.Click("Battle Equips");
        Assert.Equal("1 2 3 | 3 | 2", Drawn());
        Assert.All(rules.PoolSizeObjects.Where(gem => gem.Count > 3), gem => Assert.Equal(rules.disabledSpite, gem.ImageRef.Sprite));

        driver.Click("Next");
        BattleRules stored = Globals.GetBattleRules();
        // Battle Equips was clicked once and so is off, while items and Ultras were left alone and
        // stay on.
        Assert.Equal((3, 2, false, true, true), (stored.PoolSize, stored.AIDifficulty, stored.EquipsAllowed, stored.ItemsAllowed, stored.UltrasAllowed));
        Assert.Equal(BattleLocations.Meadow, stored.BattleLocation);
    }

    [Fact]
    public void Rules_set_and_left_by_Back_are_as_they_were_set_when_the_screen_opens_again()
    {
        EnterVersus();
        // Set directly, since the arena is not chosen on this screen. It would be lost if going
        // back and opening the screen again replaced the rules instead of keeping them.
        Globals.GetBattleRules().BattleLocation = BattleLocations.Beach;
        driver.Click("Custom Match");
        UI_VSMenu_BattleRules rules = driver.Until<UI_VSMenu_BattleRules>();
        driver.Seconds(0.5f);
        driver.Click("Pool size 3");
        driver.Click("Ultras");
        driver.Press(Key.X);
        driver.Until(() => driver.FindControl("Custom Match") is not null);
        driver.Seconds(0.5f);

        driver.Click("Custom Match");
        driver.UntilSees("Rules");
        driver.Seconds(0.5f);
        // Index 2 is the gem for a pool of three, and its number shows only when three is the
        // chosen size. The screen object found before Back is read again here.
        Assert.Equal((true, false), (rules.PoolSizeObjects[2].TextRef.Node.Active, rules.UltrasToggle.IsOn));
        BattleRules kept = Globals.GetBattleRules();
        Assert.Equal((3, false, BattleLocations.Beach), (kept.PoolSize, kept.UltrasAllowed, kept.BattleLocation));
    }

    [Fact]
    public void Leaving_a_match_for_the_title_turns_Ultras_off_for_the_next_one()
    {
        EnterVersus();
        driver.Click("Random Battle");
        driver.UntilScene(nameof(Scenes.BattleScene));
        driver.UntilSettled();
        // The match is left while it is still being fought, so the rules are not changed by any
        // result.
        driver.Click("Run");
        driver.Click("Main Menu");
        driver.UntilScene(nameof(Scenes.TitleScene));
        EnterVersus();
        driver.Click("Custom Match");
        Assert.False(driver.Until<UI_VSMenu_BattleRules>().UltrasToggle.IsOn);
    }

    [Fact]
    public void The_rules_of_a_match_reach_neither_the_adventure_nor_its_gem_storage()
    {
        PonySelection[] team = [PonySelection.Simber, PonySelection.Mauss, PonySelection.Orscina];
        WorldSceneManager world = Adventures.Begin(driver, ProvingGround.Plan, () =>
        {
            // Stands for the rules of an earlier match. Each value differs from what the adventure
            // must have afterwards, so a single one carried over would show.
            Globals.SetBattleRules(new() { Parity = 10, PoolSize = 1, UltrasAllowed = false, AIDifficulty = 3 });
            foreach (PonySelection pony in team)
            {
                Globals.player1.SetPonyCaught(pony, CaptureGems.Capture_Gem);
                Globals.player1.AddPonyToPool(pony);
            }
        });
        BattleRules rules = Globals.GetBattleRules();
        Assert.Equal((50, 6, true, 1), (rules.Parity, rules.PoolSize, rules.UltrasAllowed, rules.AIDifficulty));

        // An opponent's preset may set the rules again in the middle of the adventure.
        Globals.SetBattleRules(new() { Parity = 10, PoolSize = 1 });
        // Taken before the storage opens and compared after it. The rules now allow a pool of one,
        // so cutting the team down to the match's size would show as a smaller number.
        int pool = Globals.player1.GetPoolSize();
        Assert.True(pool >= team.Length);
        world.StartRoutine(world.ShowGemStorage());
        driver.Until(() => world.GemStorage.view.IsShown);
        Assert.Equal(pool, Globals.player1.GetPoolSize());
    }

    /// <summary>
    /// The order matters, as ReturnToParties fills the pools from the front: slot 3 is Mauss and
    /// slot 5 is Thestra, and a size of 0 leaves a side without ponies.
    /// </summary>
    static readonly PonySelection[] Roster =
        [PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum];

    /// <summary>Comes back to the party selection as a rematch does, with pools of these sizes.</summary>
    UI_Versus_PartySelect ReturnToParties(int firstPool, int secondPool)
    {
        driver.UntilSettled();
        foreach ((PlayerCache side, int size) in new[] { (Globals.player1, firstPool), (Globals.player2, secondPool) })
        {
            side.ClearPonyParty();
            foreach (PonySelection pony in Roster.Take(size))
            {
                side.SetPonyCaught(pony, CaptureGems.Capture_Gem);
                side.AddPonyToPool(pony);
            }
        }
        // The route has to be set before the scene loads, because it is what sends the versus
        // scene to the party selection instead of its first menu.
        Globals.VSMatchNavigationRoute = Globals.VSMatchAutoNavigationRoute.PartySelect;
        GameManager.shared.LoadScene(Scenes.VSMatchScene);
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        return driver.Until<UI_Versus_PartySelect>();
    }

    [Fact]
    public void With_one_pony_each_both_parties_are_set_at_once_and_only_Ready_is_left_to_press()
    {
        UI_Versus_PartySelect parties = ReturnToParties(1, 1);

        // The route is used up on arrival; left set, it would still be there the next time the
        // versus scene is entered.
        Assert.Equal(Globals.VSMatchAutoNavigationRoute.None, Globals.VSMatchNavigationRoute);
        Assert.Null(driver.FindControl("Custom Match"));
        Assert.Equal((1, 1), (Globals.player1.GetPartySize(), Globals.player2.GetPartySize()));
        Assert.True(parties.player2IsReadySet);
        Assert.Equal(["Ready!", "Ready!"], new[] { parties.txt_player1Ready, parties.txt_player2Ready }.Select(text => text.Text.Replace("<litebow>", "")));
        Assert.Null(driver.FindControl("Player 1 Reset"));
        // Overwrite is still drawn, as its active node shows, but the driver finds no control
        // there to use: with one pony there is no other choice to make for the computer.
        Assert.Null(driver.FindControl("Overwrite"));
        Assert.True(parties.btn_overwrite.Node.Active);

        driver.Click("Player 1 Ready");
        driver.UntilScene(nameof(Scenes.BattleScene));
    }

    [Fact]
    public void A_pony_s_Info_names_its_ability_in_words()
    {
        UI_Versus_PartySelect parties = ReturnToParties(3, 1);
        Assert.Equal(PonySelection.Mauss, Globals.player1.Pool[2]);
        driver.Click("Player 1 pool/Slot 3/Info 3");
        driver.Until(() => parties.obj_PartySelectInfoBoxP1.view.IsShown, limit: 2);
        Assert.Equal("Small Fry", parties.obj_PartySelectInfoBoxP1.txt_Ability.Text);
    }

    [Fact]
    public void The_computer_picks_three_of_five_and_player_1_may_pick_for_it_instead()
    {
        UI_Versus_PartySelect parties = ReturnToParties(2, 5);

        // Intersect yields each pony once, so a count of 3 means three different ponies, all of
        // them from the computer's pool of five.
        Assert.Equal(3, Globals.player2.GetParty().Intersect(Roster.Take(5)).Count());
        Assert.True(parties.player2IsReadySet);
        // The focus stays on the pony just picked, so the next Act opens no Info.
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        driver.Frames(2);
        Assert.True(driver.IsFocused("Pick 2"));
        driver.Press(Key.Z);
        Assert.False(parties.obj_PartySelectInfoBoxP1.view.IsOpen);
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        // Player 1 has only two ponies, so two picks complete the party and a third is not waited
        // for.
        Assert.Equal("All Set?", parties.txt_player1Ready.Text);
        Assert.Null(driver.FindControl("Player 1 pool/Slot 1/Pick 1"));

        // Taking over from the computer clears its picks and its readiness together, so that the
        // three picks below start from an empty party.
        driver.Click("Overwrite");
        Assert.False(parties.player2IsReadySet);
        Assert.Equal(0, Globals.player2.GetPartySize());
        foreach (int slot in (int[])[5, 4, 3]) driver.Click($"Player 2 pool/Slot {slot}/Pick {slot}");
        Assert.Equal([PonySelection.Thestra, PonySelection.Verrow, PonySelection.Mauss], Globals.player2.GetParty());
        // The row is closed now, and the three chosen still stand out from the two left over.
        UIp_Obj_PoolBoxPartySelect[] boxes = parties.obj_poolPartySelectPlayer2.poolBoxes;
        // Slots 3, 4 and 5 were picked, so the last three of the five are true. A picked card must
        // not dim when its button is disabled, or it would look like the two left over.
        Assert.Equal([false, false, true, true, true], boxes.Take(5).Select(box => box.IsPicked && !box.btn_Select.DimsWhenDisabled));
        Assert.DoesNotContain(boxes.Take(5), box => box.btn_Select.Interactable);
        // Player 2 being ready is not enough by itself; the scene must not change until player 1
        // is ready as well.
        driver.Click("Player 2 Ready");
        Assert.Equal(Scenes.VSMatchScene, GameManager.shared.CurrentScene);
        driver.Click("Player 1 Ready");
        driver.UntilScene(nameof(Scenes.BattleScene));
    }

    [Fact]
    public void Once_three_are_picked_with_the_keys_the_focus_is_on_Ready_and_Z_starts_the_match()
    {
        ReturnToParties(5, 3);
        driver.Frames(2);
        // Each round picks the focused card and steps right, so the loop ends on the third card
        // with two ponies picked. The Z after it picks the last one and sends the focus to Ready.
        foreach (string pick in (string[])["Pick 1", "Pick 2"])
        {
            Assert.True(driver.IsFocused(pick));
            driver.Press(Key.Z);
            driver.Press(Key.Right);
        }
        driver.Press(Key.Z);
        Assert.Equal(3, Globals.player1.GetPartySize());
        Assert.True(driver.IsFocused("Player 1 Ready"));
        driver.Press(Key.Z);
        driver.UntilScene(nameof(Scenes.BattleScene));
    }

    [Fact]
    public void A_side_without_ponies_is_never_ready_so_no_battle_starts_with_nobody()
    {
        UI_Versus_PartySelect parties = ReturnToParties(0, 2);

        Assert.True(parties.player2IsReadySet);
        Assert.False(parties.player1IsReady);
        Assert.Null(driver.FindControl("Player 1 Ready"));
        // There is no Ready button to press, so its handler is called directly to show that it
        // refuses by itself and does not rely on the button being out of reach.
        parties.OnPlayer1Ready();
        driver.Seconds(1);
        Assert.Equal(Scenes.VSMatchScene, GameManager.shared.CurrentScene);
        Assert.False(GameManager.shared.IsSwitching);
    }

    [Fact]
    public void The_arena_list_puts_the_open_arenas_first_and_Random_only_ever_draws_an_open_one()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Pool size 1");
        driver.Click("Next");
        BuildTeam(PonySelection.Simber);
        BuildTeam(PonySelection.Verrow);
        UI_VSMenu_ArenaSelect screen = driver.Until<UI_VSMenu_ArenaSelect>();
        driver.Until(() => screen.Node.Require<View>().IsShown);

        UIp_Btn_ArenaBox[] tiles = [.. screen.ContentParent.FindAll<UIp_Btn_ArenaBox>()];
        Assert.Equal(UIp_Btn_ArenaBox.DisplayType.Random, tiles[0].Display);
        UIp_Btn_ArenaBox.DisplayType[] shown = [.. tiles.Skip(1).Select(tile => tile.Display).Where(display => display != UIp_Btn_ArenaBox.DisplayType.Empty)];
        // Compares the tiles after Random with a sorted copy of themselves, so they must already
        // stand in the order of the DisplayType values. Empty tiles were dropped first and do not
        // count.
        Assert.Equal(shown.Order(), shown);
        Assert.Contains(UIp_Btn_ArenaBox.DisplayType.Locked, shown);
        BattleLocations[] open = [.. tiles.Where(tile => tile.Display == UIp_Btn_ArenaBox.DisplayType.Unlocked).Select(tile => tile.BattleSceneData!.Location)];
        Sprite?[] openPictures = [.. tiles.Where(tile => tile.Display == UIp_Btn_ArenaBox.DisplayType.Unlocked).Select(tile => tile.BattleSceneData!.BackgroundSprite)];

        // Each tile is named, so that a picture need not be recognised to be chosen.
        Assert.All(tiles.Where(tile => tile.Display != UIp_Btn_ArenaBox.DisplayType.Empty),
            tile => Assert.Equal(tile.BattleSceneData?.GetDisplayName() ?? "Random", tile.ArenaNameText!.Text));
        UIp_Btn_ArenaBox locked = tiles.First(tile => tile.Display == UIp_Btn_ArenaBox.DisplayType.Locked);
        Assert.False(locked.ArenaButton.IsUsable);
        // A single draw could land on an open arena by luck, so it is repeated. The stored arena
        // and the picture shown must both come from the open ones each time.
        for (int draw = 0; draw < 12; draw++)
        {
            driver.Click(tiles[0].ArenaButton);
            driver.Seconds(0.3f);
            Assert.Contains(Globals.GetBattleRules().BattleLocation, open);
            Assert.Contains(screen.RandomArenaImages[1].Sprite, openPictures);
            Assert.True(Globals.PickedRandomBattleLocation);
            // Choosing Random again keeps its frame: it is still the choice.
            Assert.True(tiles[0].Selected && tiles[0].SelectionImage.Node.Active);
        }

        // Choosing an arena by hand has to undo the random choice completely: its pictures go, the
        // flag is cleared, and the stored arena is the one on the tile.
        driver.Click(tiles[3].ArenaButton);
        driver.Frames(2);
        Assert.All(screen.RandomArenaImages, image => Assert.False(image.Node.Active));
        Assert.Equal((tiles[3].BattleSceneData!.Location, false), (Globals.GetBattleRules().BattleLocation, Globals.PickedRandomBattleLocation));
    }

    [Fact]
    public void A_picked_pony_keeps_its_place_for_the_arrows_so_each_press_is_one_card()
    {
        ReturnToParties(4, 3);
        driver.Frames(2);
        // The computer's row is closed: its picks hold no place, so Right from the last card goes on as it always did.
        driver.FindControl("Pick 3")!.Focus();
        driver.Press(Key.Right);
        Assert.Equal("Info 1", UiEvents.Shared.Focused?.Name);
        driver.FindControl("Pick 1")!.Focus();
        // Right Z Left Z picks the first two; Right Right then steps over the picked second card onto the third, and Z picks her.
        driver.Press(Key.Right, Key.Z, Key.Left, Key.Z, Key.Right);
        Assert.True(driver.IsFocused("Pick 2"));
        // The card in focus is already picked, so Z must do nothing: the party stays at two,
        // neither growing nor losing her.
        driver.Press(Key.Z);
        Assert.Equal(2, Globals.player1.GetPartySize());
        driver.Press(Key.Right, Key.Z);
        // The picks were made in the order 2, 1, 3, so sets are compared and the order is left
        // aside; places still empty in the party are filtered out as None.
        Assert.Equal(Roster.Take(3).ToHashSet(), Globals.player1.GetParty().Where(pony => pony != PonySelection.None).ToHashSet());
        // No Close on screen means that none of the presses opened an Info box by mistake.
        Assert.False(driver.Sees("Close"));
    }
}
