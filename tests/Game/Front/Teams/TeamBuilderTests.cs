/*
 * Plays the team builder by clicks and by keys, and compares what it shows with the pools, equips
 * and names in the two players' caches. A test opens the builder through Workshop, for a versus
 * match or as the adventure's gem storage, and may pass a callback that prepares the player before
 * the screen is up. Recruiting fills pool slots in order, and the builder keeps a shown pony, a
 * chosen slot and a focus ring that the tests follow separately. Pool slots are named from 1 on
 * screen and counted from 0 in the arrays.
 */
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front.Teams;

public sealed class TeamBuilderTests : DrivenTest
{
    /// <summary>
    /// Six ponies, enough to fill a pool, in the order in which they must stand in it.
    /// </summary>
    static readonly PonySelection[] FirstTeam =
        [PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Mothlass, PonySelection.Shyshock, PonySelection.Vinerva];

    /// <summary>
    /// No pony here is in the first team, so a pool compared with either list shows whose it is.
    /// Xenoir also serves as the outsider for a pool filled from the first team.
    /// </summary>
    static readonly PonySelection[] SecondTeam =
        [PonySelection.Verrow, PonySelection.Petrifus, PonySelection.Thestra, PonySelection.Rainbryte, PonySelection.Furum, PonySelection.Xenoir];

    static PlayerCache One => Globals.player1;
    static PlayerCache Two => Globals.player2;

    /// <summary>
    /// Recruits one after another, so the order of the arguments is the order of the slots filled.
    /// </summary>
    void Recruit(params PonySelection[] ponies)
    {
        foreach (PonySelection pony in ponies) driver.Recruit(pony);
    }

    [Fact]
    public void Up_and_Down_in_the_honeycomb_go_to_the_next_row_and_never_over_it()
    {
        Workshop.Versus(driver);
        // The rows are told apart by the height of their hexes' centres, sorted from the largest.
        // Up has to lead from rows[2] to rows[1], so a larger value lies higher on the screen.
        float[] rows = [.. CanvasProbe.ReachableControls().Where(control => control.Node.Name.EndsWith(" hex"))
            .Select(control => control.Node.ScreenArea.Center.Y).Distinct().OrderDescending()];
        // The third row has neighbours above and below. The exact comparison works because the
        // heights were read from these same controls.
        Control start = CanvasProbe.ReachableControls().First(control => control.Node.Name.EndsWith(" hex") && control.Node.ScreenArea.Center.Y == rows[2]);
        foreach ((Key key, float row) in new[] { (Key.Up, rows[1]), (Key.Down, rows[3]) })
        {
            // The ring is put back on the same hex before each key, so Down is not measured from
            // where Up has led.
            start.Focus();
            driver.Press(key);
            Assert.Equal(row, UiEvents.Shared.FocusedControl!.Node.ScreenArea.Center.Y);
        }
    }

    [Fact]
    public void The_arrows_walk_the_pool_row_before_they_leave_it_and_Down_from_it_never_lands_on_Cancel()
    {
        Workshop.Versus(driver);
        Recruit(FirstTeam[..2]);
        foreach (string slot in (string[])["Pool 1", "Pool 2"])
        {
            driver.FindControl(slot)!.Focus();
            driver.Press(Key.Down);
            // The slot's name is passed as the message, so a failure tells from which slot Down
            // went astray.
            Assert.True(driver.IsFocused("Stats"), slot);
        }
        driver.FindControl("Pool 1")!.Focus();
        driver.Press(Key.Right);
        Assert.True(driver.IsFocused("Pool 2"));
        // The empty slots are passed over to what stands beside the row.
        driver.Press(Key.Right);
        Assert.True(driver.IsFocused("Battle equip"));
        driver.FindControl("Pool 2")!.Focus();
        // The second Left is pressed at the row's end and must leave the ring on Pool 1.
        driver.Press(Key.Left, Key.Left);
        Assert.True(driver.IsFocused("Pool 1"));
    }

    [Fact]
    public void Both_teams_are_built_in_turn_and_then_the_party_selection_follows()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        Assert.True(driver.Sees("P1: Robin"));
        AssertOpensOnZuzaroraWithTheFirstSlotLit(builder);
        Recruit(FirstTeam[..5]);
        // Five of the six slots are filled, and the way on is still missing. The sixth pony makes
        // the difference.
        Assert.Null(driver.FindControl("Finished"));
        Recruit(FirstTeam[5]);
        Assert.Equal(FirstTeam, One.Pool);

        driver.Click("Finished");
        driver.UntilSees("CPU: Wren");
        // The second team's builder offers Back, where the first team's offers Cancel.
        Assert.True(driver.Sees("Back"));
        // The foe's team opens as the player's did, not on the pony looked at last.
        AssertOpensOnZuzaroraWithTheFirstSlotLit(builder);
        driver.Click("Partner name");
        driver.UntilSees("Foe Pony's Name?");
        driver.Type("Nettle");
        driver.Press(Key.Enter);
        driver.Until(() => Two.PonyName == "Nettle");
        // The same button now renames the foe's pony, and the player's own must keep its name.
        Assert.Equal("Rerar", One.PonyName);
        Recruit(SecondTeam);
        driver.Click("Finished");
        driver.UntilSees("Party Select");
        // Both pools are compared once more at the end, since building the second team must not
        // have touched the first.
        Assert.Equal(FirstTeam, One.Pool);
        Assert.Equal(SecondTeam, Two.Pool);
    }

    static void AssertOpensOnZuzaroraWithTheFirstSlotLit(UI_CustomizeMenu_Gems builder)
    {
        Assert.Equal(PonySelection.Zuzarora, builder.ponyData?.PonySelection);
        // FindIndex gives the first lit box, or -1 when none is lit, so a 0 says that the first
        // slot is lit. It does not look at the boxes after it.
        Assert.Equal(0, Array.FindIndex(builder.obj_PoolSelect.obj_PoolBox, box => box.isSelected));
        Assert.Equal(builder.zuzaroraFormPonyHex.Node, UiEvents.Shared.FocusedControl?.Node);
    }

    [Fact]
    public void An_ability_is_shown_by_its_name_in_words()
    {
        Workshop.Versus(driver);
        driver.Click("Mauss hex");
        // The ability has to read as two words with a space between them, as a player would write
        // it.
        driver.UntilSees("Small Fry");
    }

    [Fact]
    public void Stats_BVs_and_Change_Moves_look_shut_until_a_pony_is_taken_and_lit_after()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        TavikText[] labels = [builder.txt_stats, builder.txt_BVs, builder.txt_changeMoves];
        Assert.All(labels, label => Assert.Equal(0.5f, label.Color.A));
        // The two buttons are tested in one condition, which fails as soon as either can be
        // pressed.
        Assert.False(builder.btn_BVs.Interactable || builder.btn_changeMoves.Interactable);

        Recruit(PonySelection.Simber);
        // The whole colour is compared, so the labels must be back at full alpha as well as white.
        Assert.All(labels, label => Assert.Equal(Color.White, label.Color));
    }

    /// <summary>Going back asks first, on its harmless answer; then yes.</summary>
    void DropTheTeam()
    {
        driver.UntilSees(UI_CustomizeMenu_Gems.DropTeamTitle);
        driver.Click("Yes");
    }

    [Fact]
    public void Back_from_the_second_team_asks_first_then_empties_it_and_returns_to_the_first_as_it_was()
    {
        Workshop.Versus(driver);
        Recruit(FirstTeam);
        driver.Click("Finished");
        Recruit(SecondTeam[..2]);
        // The second player gets an equip too, so that dropping the team can be seen to clear more
        // than the pool.
        Two.BattleEquip = BattleEquips.Aviators;

        // Cancel pressed in haste, then Act: the question opens on no, and the team stays.
        driver.Press(Key.X);
        driver.UntilSees(UI_CustomizeMenu_Gems.DropTeamTitle);
        Assert.True(driver.IsFocused("No"));
        // Z takes the answer that has the ring, which is No. The two ponies must still be there
        // once the question has gone.
        driver.Press(Key.Z);
        driver.Until(() => !driver.Sees(UI_CustomizeMenu_Gems.DropTeamTitle));
        Assert.Equal(SecondTeam[..2], Two.Pool[..2]);
        Assert.True(driver.Sees("CPU: Wren"));

        driver.Click("Back");
        DropTheTeam();
        driver.UntilSees("P1: Robin");
        Assert.True(driver.Sees("Cancel"));
        Assert.Equal(FirstTeam, One.Pool);
        // Yes empties the second side alone: its slots and its equip go, while the first team
        // keeps its six.
        Assert.All(Two.Pool, slot => Assert.Equal(PonySelection.None, slot));
        Assert.Equal(BattleEquips.None, Two.BattleEquip);

        driver.Click("Cancel");
        DropTheTeam();
        driver.UntilSees("Rules");
        // Cancel on the first team asks the same question, then empties that pool too and goes
        // back to the rules.
        Assert.All(One.Pool, slot => Assert.Equal(PonySelection.None, slot));
    }

    [Fact]
    public void With_a_full_pool_Select_puts_the_pony_into_the_chosen_slot_keeping_its_HP()
    {
        Workshop.Versus(driver);
        Recruit(FirstTeam);
        // An odd figure is given to the third slot so that it can be recognised after the swap.
        One.CurrentHP[2] = 7;
        driver.Click("Pool 3");
        driver.Frames(2);
        driver.Recruit(PonySelection.Xenoir);
        // HP belongs to the slot and not to the pony: Xenoir takes index 2 and finds the 7 that
        // was there.
        Assert.Equal((PonySelection.Xenoir, 7), (One.Pool[2], One.CurrentHP[2]));
        Assert.Equal([FirstTeam[0], FirstTeam[1], PonySelection.Xenoir, .. FirstTeam[3..]], One.Pool);
        // The slot filled stays the chosen one, and the heading still counts it from 1.
        Assert.True(driver.Sees("Pool #3"));
    }

    [Fact]
    public void A_tap_on_a_pool_slot_shows_its_pony_and_a_pony_from_outside_fills_the_next_open_slot()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        Recruit(FirstTeam[..2]);
        driver.Click("Pool 1");
        driver.Frames(2);
        Assert.Equal(FirstTeam[0], builder.ponyData?.PonySelection);

        driver.Recruit(PonySelection.Xenoir);
        // Pool 1 was chosen, yet its pony is not replaced while there is room. Xenoir goes to
        // index 2, the first open slot, and the choice moves there with it.
        Assert.Equal((PonySelection.Xenoir, 2), (One.Pool[2], builder.obj_PoolSelect.firstButtonSlot));
    }

    [Fact]
    public void A_click_on_the_pool_slot_already_lit_shows_its_pony_again()
    {
        // The builder opens on the Zuzarora hex while the first slot of a team brought along stays lit.
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver, () => Array.ForEach(FirstTeam, pony => One.AddPonyToPool(pony)));
        // The lit slot and the shown pony disagree at the start. A click on Pool 1 does not change
        // the slot number, so a builder that answered only to a change of slot would go on showing
        // Zuzarora.
        Assert.Equal((0, PonySelection.Zuzarora), (builder.obj_PoolSelect.firstButtonSlot, builder.ponyData?.PonySelection));

        driver.Click("Pool 1");
        driver.Frames(2);
        Assert.Equal(FirstTeam[0], builder.ponyData?.PonySelection);
        Assert.True(driver.Sees($"{FirstTeam[0]}"));
    }

    [Fact]
    public void A_second_tap_on_the_chosen_hex_takes_away_its_lit_look_but_keeps_the_choice()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        driver.Click($"{PonySelection.Simber} hex");
        // The hex is looked up by the species in its data. A hex without data gives null and is
        // passed over.
        UIp_Btn_PonyHex hex = builder.ponyHexes.Single(each => each.Rivarirud_Data?.PonySelection == PonySelection.Simber);
        Assert.True(hex.GetSelected());
        driver.Click($"{PonySelection.Simber} hex");
        Assert.False(hex.GetSelected());
        Assert.Equal(PonySelection.Simber, builder.ponyData?.PonySelection);
        driver.Click("Select");
        // Select still takes the pony although its hex is no longer lit, so the choice is kept
        // apart from the look.
        Assert.Equal(PonySelection.Simber, One.Pool[0]);
    }

    [Fact]
    public void A_species_neither_caught_nor_unlocked_for_versus_cannot_be_chosen()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        // Looks for a species that has a hex on screen but has not been caught. Zuzarora's forms
        // and None are left out. First throws when nothing fits, so the click below has a real
        // target.
        PonySelection locked = Enum.GetValues<PonySelection>().First(species =>
            !Globals.IsZuzaroraForm(species) && species != PonySelection.None && !One.GetPonyCaught(species) && driver.FindControl($"{species} hex") is not null);
        driver.Click($"{locked} hex");
        Assert.NotEqual(locked, builder.ponyData?.PonySelection);
    }

    [Fact]
    public void Names_are_typed_into_the_pop_up_and_the_new_partner_name_shows_at_once()
    {
        Workshop.Versus(driver);
        driver.Click("Tamer name");
        driver.Type("Juniper");
        // Enter confirms the pop-up. The wait that follows is for the result, the name on screen
        // or in the cache.
        driver.Press(Key.Enter);
        driver.UntilSees("Juniper");
        driver.Click("Partner name");
        driver.Type("Pip");
        driver.Press(Key.Enter);
        driver.Until(() => One.PonyName == "Pip");
        Assert.Equal("Juniper", One.HumanName);
        // The new names stand alone in the headings until the screen is next drawn in full.
        Assert.True(driver.Sees("Pip") && !driver.Sees("Pony: Pip") && !driver.Sees("P1: Juniper"));

        // Recruiting makes the builder draw itself in full, which brings back the headings with
        // their prefixes.
        driver.Recruit(PonySelection.Simber);
        Assert.True(driver.Sees("P1: Juniper") && driver.Sees("Pony: Pip"));
        driver.Click("Nickname");
        driver.Type("Cinder");
        driver.Press(Key.Enter);
        // The nickname is kept for the species and is apart from the partner's name typed before.
        driver.Until(() => One.GetPonyFormName(PonySelection.Simber) == "Cinder");
    }

    [Fact]
    public void The_battle_equip_and_the_health_item_are_chosen_from_their_lists()
    {
        Workshop.Versus(driver);
        driver.Recruit(PonySelection.Simber);
        driver.Click("Battle equip");
        driver.Click("Aviators");
        driver.Click("Yes");
        driver.Click("Health item");
        driver.Click("Revival Pod");
        driver.Click("Yes");
        // The health item is waited for because it is the last thing chosen. The equip was
        // confirmed before it, so it can be read at once.
        driver.Until(() => One.Versus_HealthEquip == HealthCaps.Revival_Pod);
        Assert.Equal(BattleEquips.Aviators, One.BattleEquip);
        Assert.True(driver.Sees("Aviators") && driver.Sees("Revival Pod"));

        // A click leaves the ring on the row and the pointer resting there: the first Z goes on to Yes, the second takes it.
        driver.Click("Health item");
        driver.Click("Deluxe Tonic");
        Assert.True(driver.IsFocused("Deluxe Tonic"));
        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Yes"));
        driver.Press(Key.Z);
        driver.Until(() => One.Versus_HealthEquip == HealthCaps.Deluxe_Tonic);
    }

    [Fact]
    public void The_rules_cut_a_team_to_the_pool_size_lock_the_slots_beyond_it_take_away_a_forbidden_equip_and_replace_Heavy_moves_learned_above_the_parity()
    {
        // Declared out here because the callback assigns them and the checks after it need them.
        Moves late = Moves.None, early = Moves.None;
        Workshop.Versus(driver, () =>
        {
            // The catalogue is the running game's, so it is read once the game has started.
            Pony_Data.PonyMovesData[] heavy = [.. TeamRules.Candidates(DataManager.shared.GetPonyData(PonySelection.Simber)!, MoveGroup.Heavy)];
            (late, early) = (heavy.Last().Move, heavy.First(entry => entry.Level <= 20).Move);
            foreach (PonySelection pony in FirstTeam) One.AddPonyToPool(pony);
            // Simber is given the last Heavy candidate, which the rules below must not allow. The
            // move expected instead is the first one on the list that is learned at level 20 or
            // earlier.
            One.AssignMove(PonySelection.Simber, late, MoveGroup.Heavy);
            One.BattleEquip = BattleEquips.Aviators;
            // The rules come last, when the team already breaks them in three ways: six ponies for
            // three slots, a late move and an equip. ItemsAllowed does not save the equip, as the
            // check below expects it gone.
            Globals.SetBattleRules(new BattleRules { Parity = 20, PoolSize = 3, ItemsAllowed = true });
        });
        driver.UntilSees("Team Adjusted");
        // The first three ponies stay in their places and the other slots are emptied. The pool
        // keeps its six entries.
        Assert.Equal([.. FirstTeam[..3], PonySelection.None, PonySelection.None, PonySelection.None], One.Pool);
        Assert.Equal(early, One.GetMoveFromMoveSlot(PonySelection.Simber, MoveGroup.Heavy));
        Assert.Equal(BattleEquips.None, One.BattleEquip);
        Assert.False(driver.Sees("Aviators"));
        driver.Click("OK");
        // Three ponies make a full team under these rules, so the way on is offered although half
        // the slots are empty.
        Assert.NotNull(driver.UntilControl("Finished"));

        driver.Click("BVs");
        driver.UntilSees("Bonus Values");
        UIp_Obj_PoolBox[] boxes = driver.Until<UI_CustomizeMenu_Stats>().pool_select.obj_PoolBox;
        // The BV screen has to lock the same slots as the rules do: indexes 0 to 2 are open and 3
        // to 5 shut.
        Assert.Equal([true, true, true, false, false, false], boxes.Select(box => box.isInteractable));
    }

    [Fact]
    public void The_gem_storage_keeps_the_adventure_team_whatever_rules_a_match_left_behind()
    {
        // Strict rules are set before the storage opens. Applied to the adventure team, they would
        // cut it to one pony and forbid moves learned above level 5.
        Globals.SetBattleRules(new BattleRules { Parity = 5, PoolSize = 1 });
        UI_CustomizeMenu_Gems storage = Workshop.GemStorage(driver, PonySelection.Simber);
        Assert.True(driver.Sees("Pony Gem Collection"));
        PonySelection[] pool = [.. One.Pool];
        Moves[] heavy = [.. pool.Select(pony => One.GetMoveFromMoveSlot(pony, MoveGroup.Heavy))];
        // With a single pony in the pool, a cut to one would change nothing and the test could not
        // notice it.
        Assert.True(pool.Count(pony => pony != PonySelection.None) > 1);

        driver.Click("Cancel");
        driver.Until(() => !storage.view.IsOpen);
        WorldSceneManager world = driver.UntilFree();
        // The storage is opened a second time from the world, so that the team is checked after a
        // reopening too.
        world.StartRoutine(world.ShowGemStorage());
        // The absence of a message cannot be waited for, so it gets half a second in which it
        // could appear.
        driver.Seconds(0.5f);
        Assert.False(driver.Sees("Team Adjusted"));
        Assert.Equal(pool, One.Pool);
        Assert.Equal(heavy, pool.Select(pony => One.GetMoveFromMoveSlot(pony, MoveGroup.Heavy)));
    }

    [Fact]
    public void In_the_gem_storage_an_Ultra_look_is_put_back_when_its_hex_is_left_and_an_uncaught_pony_cannot_be_chosen()
    {
        UI_CustomizeMenu_Gems storage = Workshop.GemStorage(driver, PonySelection.Simber, PonySelection.Orscina);
        // Ultra looks wait for level 35: this tamer is 38.
        One.SetLevel(38);
        One.SetPonyUltraUnlocked(PonySelection.Simber);
        driver.Click($"{PonySelection.Orscina} hex");
        // Simber is reached from another hex, so the look is turned on after a fresh choice.
        // Leaving for Orscina must then turn it off.
        driver.Click($"{PonySelection.Simber} hex");
        driver.Click("See Ultra");
        Assert.True(One.GetUltraIsActive(PonySelection.Simber));
        driver.Click($"{PonySelection.Orscina} hex");
        Assert.False(One.GetUltraIsActive(PonySelection.Simber));

        driver.Click($"{PonySelection.Mauss} hex");
        // The click on Mauss, who was not among the ponies asked for, is without effect, and
        // Orscina stays shown.
        Assert.Equal(PonySelection.Orscina, storage.ponyData?.PonySelection);
    }

    [Fact]
    public void A_team_is_picked_with_the_keys_alone()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        driver.Choose($"{PonySelection.Simber} hex", Key.Right);
        // Acting on a hex the first time only shows the pony. The empty first slot proves that
        // nothing was taken yet.
        Assert.Equal((PonySelection.Simber, PonySelection.None), (builder.ponyData?.PonySelection, One.Pool[0]));
        // The next Act on the hex shown takes it, as Select does; once in the pool, Act there does nothing more.
        driver.Press(Key.Enter);
        Assert.Equal([PonySelection.Simber, PonySelection.None], One.Pool[..2]);
        driver.Press(Key.Z);
        // A third Act must not put Simber into the second slot as well.
        Assert.Equal(PonySelection.None, One.Pool[1]);

        driver.Choose($"{PonySelection.Orscina} hex", Key.Right);
        driver.Choose("Select", Key.Right);
        Assert.Equal(PonySelection.Orscina, One.Pool[1]);
        // Left from Select leads back to the hex the ring came from, so the walk through the grid
        // can go on there.
        driver.Press(Key.Left);
        Assert.True(driver.IsFocused($"{PonySelection.Orscina} hex"));

        driver.Choose("Stats", Key.Down);
        driver.UntilSees("Pony Stats");
        driver.Press(Key.X);
        driver.UntilSees("Team Select");
        driver.Choose("Cancel", Key.Left);
        driver.UntilSees(UI_CustomizeMenu_Gems.DropTeamTitle);
        driver.Choose("Yes", Key.Left);
        driver.UntilSees("Rules");
        Assert.Equal(PonySelection.None, One.Pool[0]);
    }

    [Fact]
    public void By_the_keys_Stats_opens_the_pool_slot_taken_with_Z_not_the_pony_taken_last()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        // The first six hexes, as a player fills a pool from the grid: Zuzarora is shown already, so one Z takes her;
        // then each Z shows the next and a second takes it.
        driver.Press(Key.Z);
        // Starts at 1 because Zuzarora has been taken already. For a pool of six that makes five
        // rounds, each with one step to the right, a Z to show and a Z to take.
        for (int taken = 1; taken < Globals.MAX_POOL_SIZE; taken++)
        {
            driver.Press(Key.Right);
            driver.Press(Key.Z);
            driver.Press(Key.Z);
        }
        Assert.DoesNotContain(PonySelection.None, One.Pool);
        PonySelection last = One.Pool[^1], third = One.Pool[2];
        // The pony taken last is on show before the ring goes to the pool. That is the one Stats
        // would open if the slot chosen later were ignored.
        Assert.Equal(last, builder.ponyData?.PonySelection);

        // Down to the buttons under the pool, up into it, and along to the third slot.
        driver.PressUntil(Key.Down, () => driver.IsFocused("Stats"));
        driver.Press(Key.Up);
        driver.PressUntil(Key.Right, () => driver.IsFocused("Pool 3"));
        driver.Press(Key.Z);
        driver.Frames(2);
        Assert.Equal(third, builder.ponyData?.PonySelection);

        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Stats"));
        driver.Press(Key.Z);
        driver.UntilSees("Pony Stats");
        // The third pony, chosen by Z on its slot, must be the one opened, and the pool was filled
        // with different ponies so that it cannot be mistaken for the last.
        Assert.Equal(third, driver.Until<UI_InfoMenu_Stats>().PonyData?.PonySelection);
        Assert.True(driver.Sees($"{third}"));
    }

    // A click on one slot, then the arrows along the row: the ring, the lit slot, the panel and Stats all follow the arrows.
    [Fact]
    public void The_pool_slot_with_the_ring_is_the_one_shown_and_the_one_Stats_opens()
    {
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver);
        Recruit(FirstTeam[..3]);
        driver.Click("Pool 2");
        driver.Frames(2);
        Assert.Equal(FirstTeam[1], builder.ponyData?.PonySelection);

        driver.Press(Key.Right);
        driver.Frames(2);
        Assert.True(driver.IsFocused("Pool 3"));
        // No Z was pressed: moving the ring within the row is enough to choose index 2 and show
        // its pony.
        Assert.Equal((2, FirstTeam[2]), (builder.obj_PoolSelect.firstButtonSlot, builder.ponyData?.PonySelection));
        // Past the last pony the ring leaves the row, and the pony it left stays chosen.
        driver.Press(Key.Right);
        driver.Frames(2);
        Assert.True(driver.IsFocused("Battle equip"));
        Assert.Equal(2, builder.obj_PoolSelect.firstButtonSlot);
        // The ring had gone on to the battle equip, so it is set back on Pool 3 before Left is
        // tried.
        driver.FindControl("Pool 3")!.Focus();
        driver.Press(Key.Left);
        driver.Frames(2);
        Assert.Equal((1, FirstTeam[1]), (builder.obj_PoolSelect.firstButtonSlot, builder.ponyData?.PonySelection));

        driver.Press(Key.Down);
        driver.Press(Key.Z);
        driver.UntilSees("Pony Stats");
        // Pool 2 was reached by the arrow and left by Down, and the page must open on that pony,
        // at index 1.
        Assert.Equal(FirstTeam[1], driver.Until<UI_InfoMenu_Stats>().PonyData?.PonySelection);
    }

    [Fact]
    public void Zuzarora_takes_the_form_picked_for_it_and_an_unlocked_chroma_and_level_points_are_set_from_the_builder()
    {
        PonySelection form = PonySelection.None;
        UI_CustomizeMenu_Gems builder = Workshop.Versus(driver, () =>
        {
            // Takes the third form in the order of the enumeration. It is marked as caught next,
            // so that the list of forms can offer it.
            form = Enum.GetValues<PonySelection>().Where(Globals.IsZuzaroraForm).Skip(2).First();
            One.SetPonyCaught(form, CaptureGems.Capture_Gem);
            One.SetPonyChromaUnlocked(PonySelection.Simber);
        });
        // A chroma is unlocked for Simber alone, so its button must stay hidden until Simber is
        // shown.
        Assert.False(builder.btn_toggleChroma.Node.ActiveInTree);
        driver.Recruit(PonySelection.Zuzarora);
        driver.Click("Alt Forms");
        driver.Click(form.ToString());
        driver.Click("Done");
        Assert.Equal(form, builder.ponyData?.PonySelection);
        driver.Click("Select");
        // The form stands in the first slot, where Zuzarora was recruited, and has not been added
        // as a second pony.
        Assert.Equal(form, One.Pool[0]);
        Assert.False(builder.btn_toggleChroma.Node.ActiveInTree);

        driver.Recruit(PonySelection.Simber);
        driver.Click("Chroma");
        Assert.True(One.GetChromaIsActive(PonySelection.Simber));

        (int hp, int gp, int bv) = (One.HPLevel, One.GPLevel, One.BVLevel);
        driver.Click("Level Points");
        driver.Click("Max GP");
        driver.Click("Apply");
        driver.Until(() => One.GPLevel > gp);
        // Applying Max GP only moves points between the three levels, so their sum stays as it
        // was. From 4, 3 and 2, for example, the new levels must again add up to 9.
        Assert.Equal(hp + gp + bv, One.HPLevel + One.GPLevel + One.BVLevel);
    }

    [Fact]
    public void An_unlocked_Alpha_ability_is_chosen_for_battle_and_a_saved_team_keeps_it()
    {
        Workshop.Versus(driver, () => One.SetPonyAlphaUnlocked(PonySelection.Simber));
        Pony_Data simber = DataManager.shared.GetPonyData(PonySelection.Simber)!;
        driver.Recruit(PonySelection.Simber);
        driver.Click("Alternate ability");
        // Both the ability used in battle and the flag behind it are checked, since the preset has
        // to bring back the two together.
        Assert.Equal((simber.AbilityAlpha, true), (One.GetBattleAbility(PonySelection.Simber), One.GetAlphaIsActive(PonySelection.Simber)));

        driver.Click("Save as Preset");
        driver.Press(Key.Enter);
        driver.Click("OK");
        // The normal ability is chosen again after saving. Otherwise the Alpha one would still be
        // active and loading the preset would prove nothing.
        driver.Click("Ability");
        Assert.Equal((simber.Ability, false), (One.GetBattleAbility(PonySelection.Simber), One.GetAlphaIsActive(PonySelection.Simber)));
        driver.Click("Choose Preset");
        driver.Click("Preset 1");
        driver.Click("Confirm");
        // Waits for the loaded preset to reach the cache before the ability is read from it.
        driver.Until(() => One.GetAlphaIsActive(PonySelection.Simber));
        Assert.Equal(simber.AbilityAlpha, One.GetBattleAbility(PonySelection.Simber));
    }
}
