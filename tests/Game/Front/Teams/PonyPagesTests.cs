/*
 * Plays the running game through a driver that clicks, presses keys and waits for text, then
 * checks the page objects and the player cache behind them. Most tests fill a versus pool through
 * Open, go on to a page by its button, and wait for a text of that page before they read its
 * object. Others start from a spar or from the gem storage, where the stages or Ultra looks
 * differ. The first player's cache, the battle rules and the game's catalogue are shared with the
 * running game, so what a test writes there is what the pages read.
 */
using SkiaSharp;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front.Teams;

/// <summary>The stats page, the BV screen and the move details page, as the team builder opens them.</summary>
public sealed class PonyPagesTests : DrivenTest
{
    static PlayerCache One => Globals.player1;

    /// <summary>A team of ponies that have an Ultra form, unlocked.</summary>
    PonySelection[] Open(int size, Action? prepare = null)
    {
        // The callback below fills this in. It needs a value first, because an assignment inside a
        // lambda does not count as one for the reads after it.
        PonySelection[] team = [];
        // The ponies are picked inside the callback because the catalogue it reads belongs to the
        // running game. Nobody has been recruited yet at that point, so prepare can still set
        // levels or an equip before the team is built.
        Workshop.Versus(driver, () =>
        {
            // A species without data gives null, which is not equal to true, so it is passed over.
            // Take gives fewer than asked when too few ponies match, and the tests that index the
            // team count on getting the full number.
            team = [.. Globals.Settings.VSMatch.InitialUnlockedPonies.Where(pony => DataManager.shared.GetPonyData(pony)?.HasUltraForm() == true).Take(size)];
            foreach (PonySelection pony in team) One.SetPonyUltraUnlocked(pony);
            prepare?.Invoke();
        });
        // The order of recruiting is the order of the pool: team[0] stands in Pool 1 and team[2]
        // in Pool 3. The tests name slots and gems by that.
        foreach (PonySelection pony in team) driver.Recruit(pony);
        return team;
    }

    [Fact]
    public void The_stats_page_shows_the_pool_steps_through_it_and_puts_back_the_Ultra_look_it_opened_on()
    {
        (PonySelection first, PonySelection second) = Open(2) is [var one, var two] ? (one, two) : default;
        driver.Click("Pool 1");
        // A click on a pool slot gets two frames to take effect, so that the next button acts on
        // the pony of that slot.
        driver.Frames(2);
        driver.Click("See Ultra");
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();
        Assert.True(driver.Sees("100%") && driver.Sees("0%"));
        // A versus team's partner is a name and no pony: the page does not call it the tamer's partner.
        Assert.True(driver.Sees("Partner name") && !driver.Sees("Tamer's partner"));
        // The label names the look the button would turn to. "See Base" therefore means that the
        // Ultra look is on show.
        Assert.Equal("See Base", page.txt_ultra.Text);
        Assert.False(page.obj_Malady.Node.ActiveInTree);
        // With two ponies the step back and the step on lead to the same one, and just the
        // NextPony arrow can be found.
        Assert.Null(driver.FindControl("PreviousPony"));

        Assert.Equal(1, page.btn_next_pony.Fade?.Alpha);
        driver.Click("NextPony");
        Assert.Equal(second, page.PonyData?.PonySelection);
        // Stepping away has ended the first pony's Ultra look for now. The check after Back shows
        // that this was only a preview change, undone when the page closes.
        Assert.False(One.GetUltraIsActive(first));
        driver.Click("Back");
        driver.UntilSees("Team Select");
        Assert.True(One.GetUltraIsActive(first));
        Assert.False(One.GetUltraIsActive(second));
    }

    [Fact]
    public void On_the_stats_page_Left_and_Right_turn_to_the_ponies_that_the_arrows_show()
    {
        PonySelection[] team = Open(3);
        driver.Click("Pool 1");
        driver.Frames(2);
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();
        Assert.True(page.btn_prev_pony.btn_NextMove.IsUsable);

        driver.Press(Key.Right);
        // The steps go round in a ring of three. Right goes from team[0] to team[1]; the two Lefts
        // that follow go back to team[0] and then over the start to team[2].
        Assert.Equal(team[1], page.PonyData?.PonySelection);
        Assert.True(driver.IsFocused("NextPony"));
        driver.Press(Key.Left, Key.Left);
        Assert.Equal(team[2], page.PonyData?.PonySelection);
        Assert.True(driver.IsFocused("PreviousPony"));
        // Away from the arrows the keys go from control to control, and every one is in their reach.
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("Back"));
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Move Details"));
        Assert.Equal(team[2], page.PonyData?.PonySelection);
        driver.Press(Key.Left);
        // This Left was pressed on Move Details, so it only carries the ring to the arrow. The
        // page still shows team[2], and Z on NextPony then wraps round to team[0].
        Assert.True(driver.IsFocused("NextPony"));
        driver.Press(Key.Z);
        Assert.Equal(team[0], page.PonyData?.PonySelection);
        // The ring is still on NextPony, where Right steps the pony instead of moving the focus:
        // team[0] becomes team[1].
        driver.Press(Key.Right);
        Assert.Equal(team[1], page.PonyData?.PonySelection);

        // On the row of gems the arrows walk the row, and See Ultra above it is in reach of the keys.
        // A gem of an empty slot has no pony to show, and the ring passes it by.
        driver.FindControl("NextPony")!.Focus();
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Pool gem 3"));
        // At the row's ends the ring stays on it, and the pony stays too, however often the key is pressed.
        driver.Press(Key.Right, Key.Right);
        Assert.True(driver.IsFocused("Pool gem 3"));
        driver.Click("Pool gem 1");
        // Gem 1 is the left end of the row. Two presses show that the ring neither leaves the row
        // nor wraps to gem 3.
        driver.Press(Key.Left, Key.Left);
        Assert.True(driver.IsFocused("Pool gem 1"));
        Assert.Equal(team[0], page.PonyData?.PonySelection);
        // Walking the gems moves the ring alone, from gem 1 by gem 2 to gem 3. The pony changes on
        // a click, so team[0] is still shown when the ring reaches the Ultra button.
        driver.Press(Key.Right, Key.Right);
        Assert.True(driver.IsFocused("Pool gem 3"));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("Ultra"));
        Assert.Equal(team[0], page.PonyData?.PonySelection);
        driver.Press(Key.Z);
        Assert.Equal("See Base", page.txt_ultra.Text);
    }

    [Fact]
    public void The_stats_page_of_a_lone_pony_shows_its_weaknesses_and_greys_out_the_equip_until_one_is_carried()
    {
        // The equip is cleared before the page first opens, so the greyed state below does not
        // depend on what the player carried.
        PonySelection[] team = Open(1, () => One.BattleEquip = BattleEquips.None);
        Pony_Data pony = DataManager.shared.GetPonyData(team[0])!;
        int weaknesses = DataManager.shared.GetWeaknessesClassMatchData(pony).Count;
        driver.Click("Pool 1");
        driver.Frames(2);
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();

        Assert.Null(driver.FindControl("PreviousPony"));
        Assert.Null(driver.FindControl("NextPony"));
        // A missing Fade gives null, and null < 1 is false, so this also fails when an arrow has
        // no Fade at all. The lit arrow of the two-pony test has an alpha of exactly 1.
        Assert.All([page.btn_prev_pony, page.btn_next_pony], button => Assert.True(button.Fade?.Alpha < 1));
        Assert.Equal($"Weaknesses: {weaknesses}", page.txt_Weaknesses.Text);
        // The weaknesses fill the slots from the front. With three of them, the first three slots
        // must differ from the empty sprite and the rest must be that very sprite object.
        Assert.All(page.img_weaknessSlots.Skip(weaknesses), slot => Assert.Same(page.spr_emptyWeaknessSlot, slot.Sprite));
        Assert.All(page.img_weaknessSlots.Take(weaknesses), slot => Assert.NotSame(page.spr_emptyWeaknessSlot, slot.Sprite));
        Assert.False(page.obj_BattleEquip.Enabled);
        Assert.Equal(PonyTamer.Content.Screens.Teams.TeamParts.NoEquip, page.obj_BattleEquip.txt_EquipName.Text);

        BattleEquips_Data equip = DataManager.shared.BattleEquipsDataArray.First(item => item.BattleEquip != BattleEquips.None);
        // The equip is written straight into the cache while the page is open, and the page is
        // then left and opened again before it is checked. The old page reference is read
        // afterwards, so the test counts on the same screen object being used again.
        One.BattleEquip = equip.BattleEquip;
        driver.Click("Back");
        driver.UntilSees("Team Select");
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        Assert.True(page.obj_BattleEquip.Enabled);
        Assert.Equal(equip.DisplayText, page.obj_BattleEquip.txt_EquipName.Text);
    }

    [Fact]
    public void A_pool_gem_shows_the_pony_of_its_own_slot_when_the_pool_has_a_gap()
    {
        PonySelection[] team = Open(3);
        // The gap is made by hand after recruiting, which leaves team[0] and team[2] in slots 1
        // and 3. If gems were numbered by the ponies present, team[2] would be under gem 2.
        One.Pool[1] = PonySelection.None;
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();
        driver.Click("Pool gem 3");
        Assert.Equal(team[2], page.PonyData?.PonySelection);
        // The empty slot offers no gem control, so the numbering has a hole where the pool has
        // one.
        Assert.Null(driver.FindControl("Pool gem 2"));
    }

    [Fact]
    public void A_pony_without_an_Ultra_form_to_see_gets_a_greyed_Ultra_button_without_a_label()
    {
        Workshop.Versus(driver);
        // The comparison with false leaves out species without data as well as those with an Ultra
        // form. First throws if none is left, so the test cannot pass without such a pony.
        driver.Recruit(Globals.Settings.VSMatch.InitialUnlockedPonies.First(pony => DataManager.shared.GetPonyData(pony)?.HasUltraForm() == false));
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();

        Assert.False(page.btn_ultra.Interactable);
        // The face is drawn at half strength and the label at none, so the button keeps its place
        // without naming a form.
        Assert.Equal((0.5f, 0f), (page.btn_ultra.Face!.Color.A, page.txt_ultra.Color.A));
    }

    [Fact]
    public void In_a_battle_the_stats_page_shows_the_live_stages_of_the_pony_in_play()
    {
        BattleManager battle = driver.StartGame().Spar();
        driver.UntilChoice(battle);
        Battle_PlayerData side = battle.P1_BattleData;
        // The stages are written into the battle's own data before the page opens. One is raised
        // and one lowered to cover both directions, and DEF is left alone for the arrow check.
        side.StatStages.Of(side.Species)[StatStage.ACC] = 2;
        side.StatStages.Of(side.Species)[StatStage.ATK] = -1;
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        UI_InfoMenu_Stats page = driver.Until<UI_InfoMenu_Stats>();
        // The text begins with its colour entry, so only the start is compared. Both indexes used
        // here fit the stage plus 3: ACC at +2 takes entry 5, and ATK at -1 takes gradient 2.
        Assert.StartsWith(page.StageTextColors[5], page.txt_ACC.Text);
        // The battle's figure is cut to a whole number, not rounded, and the page has to show the
        // same cut.
        Assert.Equal($"{(int)side.GetPonyStat(StatStage.ATK, side.Species)}", page.txt_ATK.Text);
        Assert.Same(page.StatStageGradients[2], page.txt_ATK.Gradient);
        // Single also demands that exactly one arrow belongs to the stat. A changed stat shows its
        // arrow, and the untouched one hides it.
        Assert.True(page.StatArrows.Single(arrow => arrow.statStage == StatStage.ATK).image.Node.ActiveInTree);
        Assert.False(page.StatArrows.Single(arrow => arrow.statStage == StatStage.DEF).image.Node.ActiveInTree);
        // A battle turns the page's extras round: the malady is shown and the Ultra button hidden,
        // while in the team builder the malady is hidden and the Ultra button is there.
        Assert.True(page.obj_Malady.Node.ActiveInTree && !page.btn_ultra.Node.ActiveInTree);
    }

    [Fact]
    public void The_move_details_page_switches_between_the_ponys_moves_and_Cancel_leaves_it_once()
    {
        PonySelection pony = Open(1)[0];
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        Moves_Data heavy = DataManager.shared.GetMoveData(One.GetMoveFromMoveSlot(pony, MoveGroup.Heavy))!;
        driver.Click("Heavy tab");
        // Its name is on the moveset buttons all along: the page itself must have switched.
        driver.Until(() => SceneLoader.FindAll<UI_InfoMenu_MoveDetails>().Any(page => page.view.IsOpen && page.MoveData?.Move == heavy.Move));
        // An accuracy of 1000 or more is written as two dashes: 1000 reads "ACC: --", while 999
        // goes through GetDisplayACC.
        Assert.True(driver.Sees(heavy.ACC >= 1000 ? "ACC: --" : $"ACC: {heavy.GetDisplayACC()}"));
        Assert.True(driver.Sees("POW x "));
        // A cost is counted on one row of ten, so the bar shows it beside its figure with no row gem that would read 0.
        UIp_Bar_GP cost = driver.Until<UI_InfoMenu_MoveDetails>().bar_GPCostBar!;
        Assert.Equal(($"{heavy.GP}", false), (cost.ValueText?.Text, cost.BarGP.LayerBoxImage!.Node.ActiveInTree));

        driver.Press(Key.X);
        driver.UntilSees("Pony Stats");
        // The driver still finds a page after it has closed, so finding it proves nothing and the
        // open state of both views is checked. One press must close the details and leave the
        // stats page standing.
        Assert.False(driver.Until<UI_InfoMenu_MoveDetails>().view.IsOpen);
        Assert.True(driver.Until<UI_InfoMenu_Stats>().view.IsOpen);
    }

    [Fact]
    public void The_move_details_page_opens_with_the_ring_on_the_move_shown_so_the_first_Down_goes_on()
    {
        Open(1);
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        Assert.True(driver.IsFocused("Lite"));
        driver.Press(Key.Down);
        Assert.False(driver.IsFocused("Lite"));
        // Down has to move the ring and the move together. Had the ring started elsewhere, the
        // first press would only have brought it to Lite.
        Assert.Equal(MoveGroup.Heavy, driver.Until<UI_InfoMenu_MoveDetails>().MoveData?.MoveGroup);
    }

    // The chart's every mark is an answer the player reads, the even one too: each stands at least 14 pixels tall in a 1280 by 720 window.
    [Fact]
    public void Every_match_up_mark_on_the_move_details_page_reads_at_14_pixels_in_a_1280_window()
    {
        Open(1);
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        UIp_Obj_ClassMatchupListedBox[] boxes = driver.Until<UI_InfoMenu_MoveDetails>().obj_ClassMatchupChart.ico_Matchup;
        // A box that shows the even sprite is needed for its size on screen. First throws when the
        // chart has no such box in view.
        UIp_Obj_ClassMatchupListedBox even = boxes.First(box => box.img_icoMatch.Node.ActiveInTree && box.img_icoMatch.Sprite == box.spr_ico);
        Image mark = even.img_icoMatch;
        foreach (Sprite sprite in new[] { even.spr_ico, even.spr_GoodSprite, even.spr_BadSprite, even.spr_FailSprite })
        {
            // The inked part of the height is taken from canvas units to a window 1280 wide. On a
            // canvas 1920 wide, a mark 30 units high and inked over 0.75 of it gives 0.75 * 30 *
            // 1280 / 1920 = 15 pixels, which passes.
            float pixels = InkedShare(sprite) * mark.Node.ScreenArea.Height * 1280 / DrawList.Width;
            Assert.True(pixels >= 14, $"{sprite} stands {pixels:0.0} px tall");
        }
    }

    /// <summary>
    /// Gives the share of a sprite's height that its ink spans, from a 64 by 64 picture. A row
    /// counts when one of its pixels has an alpha above 40, and gaps between the first and last
    /// such row count too. Ink from row 10 to row 57 gives (57 - 10 + 1) / 64 = 0.75; a blank
    /// sprite gives 0.
    /// </summary>
    static float InkedShare(Sprite sprite)
    {
        using SKBitmap picture = sprite.Rasterize(64, 64);
        int[] rows = [.. Enumerable.Range(0, 64).Where(y => Enumerable.Range(0, 64).Any(x => picture.GetPixel(x, y).Alpha > 40))];
        return rows.Length == 0 ? 0 : (rows[^1] - rows[0] + 1) / 64f;
    }

    // Turn order counts from an ordinary move's, the commonest: most moves read 0, the quick ones +1, the slow ones -1.
    [Fact]
    public void The_move_details_page_gives_every_move_its_turn_order_against_an_ordinary_move()
    {
        PonySelection pony = Open(1)[0];
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        UI_InfoMenu_MoveDetails page = driver.Until<UI_InfoMenu_MoveDetails>();
        Moves_Data[] moves = DataManager.shared.MovesDataArray;
        // The ordinary priority is the one that the largest number of moves share. Were the
        // priorities 3, 3, 3, 4 and 2, it would be 3, and the page would show 0, 0, 0, +1 and -1.
        int ordinary = moves.GroupBy(move => move.Priority).MaxBy(same => same.Count())!.Key;
        // Without a quicker move in the catalogue the loop would never reach the branch that adds
        // a plus sign.
        Assert.Contains(moves, move => move.Priority > ordinary);
        foreach (Moves_Data move in moves)
        {
            // Each move goes into the Lite slot whatever its own group, so one tab serves for them
            // all. The slots are indexed by the species' number. The pony is then set and the tab
            // clicked again to make the page read the new move.
            One.MoveSlotLite[(int)pony] = move.Move;
            page.SetPonyData(DataManager.shared.GetPonyData(pony));
            page.ClickMoveGroup(MoveGroup.Lite);
            int shown = move.Priority - ordinary;
            // The move's name stands on both sides so that a failure says which move it was. A
            // negative number brings its own minus sign, and 0 gets none.
            Assert.Equal($"{move.Move} Priority: {(shown > 0 ? "+" : "")}{shown}", $"{move.Move} {page.txt_Priority.Text}");
        }
    }

    // Yawn gives no malady itself: its drowsiness brings sleep a turn later, and the effects say so.
    [Theory]
    [InlineData(Moves.Yawn, "Foe")]
    [InlineData(Moves.Power_Nap, "Self")]
    public void The_move_effects_show_the_state_a_move_gives_beside_its_malady(Moves move, string whose)
    {
        PonySelection pony = Open(1)[0];
        One.MoveSlotStatus[(int)pony] = move;
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        UI_InfoMenu_MoveDetails page = driver.Until<UI_InfoMenu_MoveDetails>();
        UIp_Obj_ClassMatchupChart chart = page.obj_ClassMatchupChart;
        driver.Click("Status tab");
        driver.Click("Match-ups / Effects");
        BattlePonyStateData drowsy = DataManager.shared.GetStateData(PonyStates.Drowsy)!;
        Assert.True(driver.Sees(drowsy.StatusEffectName) && driver.Sees(drowsy.Description));
        // Single fails on no row as well as on two, and hands back the one it found for the checks
        // on target and picture.
        UIp_Obj_StateChange shown = Assert.Single(chart.StateChanges, row => row.Node.ActiveInTree);
        Assert.Equal((whose, drowsy.OrbSprite), (shown.TargetText.Text, shown.OrbImage.Sprite));
        Assert.Equal("No Malady", chart.MaladyLabel.txt_Label.Text);

        // Every move's states have rows enough, so none is left out.
        foreach (Moves_Data each in DataManager.shared.MovesDataArray)
        {
            // The chart is fed directly here, without the page, which lets the whole catalogue run
            // through one open screen.
            chart.SetMoveData(each);
            // A state may hang on a later step of an effect, so the whole chain is counted. An
            // effect that first does something else and then applies a state adds 1.
            int given = each.Effects.Sum(effect => Chain(effect).Count(step => step is MoveEffect_ApplyState_Data));
            Assert.True(given <= chart.StateChanges.Count, $"{each.Move} gives {given} states");
            Assert.Equal(given, chart.StateChanges.Count(row => row.Node.Active));
        }

        // Follows an effect through its follow-ups, the first step included. A null start gives
        // nothing, and the walk ends at the step that has no follow-up.
        static IEnumerable<MoveEffect_Data> Chain(MoveEffect_Data? step)
        {
            for (; step is not null; step = step.OnSuccessfulActivationMoveEffect) yield return step;
        }
    }

    [Fact]
    public void The_move_details_page_turns_its_chart_to_the_moves_effects_and_back()
    {
        PonySelection pony = Open(1)[0];
        // One to four stat changes: at least one, so that there is a row to check, and fewer than
        // five.
        Moves_Data boost = DataManager.shared.MovesDataArray.First(move => move.GetStatStageChanges().Count is > 0 and < 5);
        One.MoveSlotStatus[(int)pony] = boost.Move;
        driver.Click("Stats");
        driver.Click("Move Details");
        driver.UntilSees("HIT: ");
        UIp_Obj_ClassMatchupChart chart = driver.Until<UI_InfoMenu_MoveDetails>().obj_ClassMatchupChart;
        // The chart is turned while the Lite move is still shown. The tab is changed only
        // afterwards, so the effects have to be refreshed in the open chart.
        driver.Click("Match-ups / Effects");
        Assert.False(chart.ClassMatchUpContent.ActiveInTree);

        // Another move while the effects show: they follow it.
        driver.Click("Status tab");
        driver.UntilSees(boost.DisplayText);
        int changes = boost.GetStatStageChanges().Count;
        Assert.Equal(changes, chart.BuffChanges.Count(row => row.Node.ActiveInTree));
        Assert.Equal($"{boost.GetStatStageChanges()[0].Value}", chart.BuffChanges[0].ValueText.Text);
        string malady = boost.GetMalady() == Maladies.None ? "No Malady" : UIp_Img_Malady.GetMaladyDisplayString(boost.GetMalady());
        Assert.Equal(malady, chart.MaladyLabel.txt_Label.Text);

        driver.Click("Match-ups / Effects");
        Assert.True(chart.ClassMatchUpContent.ActiveInTree);
        Assert.False(chart.MoveDetailContent.ActiveInTree);
    }

    [Fact]
    public void BVs_follow_the_chosen_group_and_switching_them_off_keeps_each_ponys_group()
    {
        PonySelection pony = Open(1, () => One.BVLevel = 5)[0];
        driver.Click("BVs");
        driver.UntilSees("BV Boost");
        driver.Click("Energy");
        Assert.Equal(BVGroup.Energy, One.GetPonySelectedBVGroup(pony));
        // Five level points are ten Bonus Values, as the level points page and the battle count them.
        Assert.True(driver.Sees("BV Boost: +10"));
        UI_CustomizeMenu_Stats screen = driver.Until<UI_CustomizeMenu_Stats>();
        // The chosen group's button wears its own sprite and the others the neutral one. Same
        // compares the objects, so a look-alike would not do.
        Assert.Same(screen.spr_energy, screen.btn_energyStats.Face?.Sprite);
        Assert.Same(screen.spr_neutral, screen.btn_physicalStats.Face?.Sprite);
        Assert.Equal((true, false, false),
            (screen.spr_anim_energy.Node.ActiveInTree, screen.spr_anim_physical.Node.ActiveInTree, screen.spr_anim_speed.Node.ActiveInTree));
        Assert.Equal(1f, screen.txt_energyStats.Color.A);
        // The labels not chosen are dimmed to 120 of 255, about 0.47. The tolerance allows for
        // rounding in the float.
        Assert.All([screen.txt_physicalStats, screen.txt_SpeedStats], label => Assert.Equal(120 / 255f, label.Color.A, 0.001f));

        driver.Click("Toggle BVs");
        driver.UntilSees("Enable BVs");
        Assert.True(driver.Sees("BV Boost: --"));
        // Switched off, a group's button can no longer be found as a control, though the screen
        // still draws it with the sprite for no group.
        Assert.Null(driver.FindControl("Physical"));
        Assert.All([screen.btn_physicalStats, screen.btn_energyStats, screen.btn_SpeedStats], button => Assert.Same(screen.spr_null, button.Face?.Sprite));
        Assert.False(screen.spr_anim_energy.Node.ActiveInTree);
        driver.Click("Toggle BVs");
        driver.UntilSees("Disable BVs");
        Assert.Equal(BVGroup.Energy, One.GetPonySelectedBVGroup(pony));
    }

    /// <summary>
    /// Two pairs of points and level, so that neither the boost nor the level in the sentence can
    /// be a fixed text. Five points make 10 Bonus Values.
    /// </summary>
    [Theory]
    [InlineData(5, 20)]
    [InlineData(11, 35)]
    public void The_BV_page_and_the_level_points_count_the_boost_in_one_unit_and_say_what_the_bars_add(int bvLevel, int level)
    {
        Open(1, () => (One.BVLevel, One.Level) = (bvLevel, level));
        int values = CalculationsManager.CalculateBVValue(bvLevel);
        driver.Click("BVs");
        driver.UntilSees("BV Boost");
        Assert.True(driver.Sees($"BV Boost: +{values}"));
        Assert.True(driver.Sees($"Each group stat gets {values} BVs; at Lv {level} they add the blue figure."));
        driver.Click("Toggle BVs");
        driver.UntilSees("BVs are off: no stat gets a boost.");
        // The BVs are switched on again before leaving, so the level points page is compared with
        // the boost in force.
        driver.Click("Toggle BVs");
        driver.Click("Back");

        driver.Click("Level Points");
        driver.UntilSees("Apply");
        Assert.True(driver.Sees($"{values} Bonus Values ({bvLevel} Lv Points)"));
    }

    [Fact]
    public void The_BV_screens_Ultra_preview_ends_with_another_pool_slot_and_is_not_offered_when_the_rules_forbid_Ultras()
    {
        PonySelection first = Open(2)[0];
        driver.Click("Pool 1");
        driver.Frames(2);
        driver.Click("BVs");
        driver.UntilSees("BV Boost");
        driver.Click("See Ultra");
        Assert.True(One.GetUltraIsActive(first));
        driver.Click("Pool 2");
        driver.Frames(2);
        // Moving to another slot ends the preview without a second press on the Ultra button.
        Assert.False(One.GetUltraIsActive(first));
        driver.Click("Back");

        // The rule is changed on the rules object in use, between closing the screen and opening
        // it again, so the second opening has to go by it.
        Globals.GetBattleRules().UltrasAllowed = false;
        driver.Click("BVs");
        driver.UntilSees("BV Boost");
        Assert.Null(driver.FindControl("See Ultra"));
    }

    [Fact]
    public void Stepping_through_the_stats_page_or_closing_the_BV_screen_leaves_the_team_in_the_forms_it_takes_the_field_in()
    {
        Workshop.GemStorage(driver, PonySelection.Simber);
        PonySelection[] team = [.. One.GetAllPoniesFromPool()];
        // The slices and indexes below need three ponies in the pool.
        Assert.True(team.Length >= 3);
        One.SetPonyUltraActive(team[1], true);
        One.SetPonyUltraActive(team[2], true);

        driver.Click("Pool 1");
        driver.Frames(2);
        driver.Click("Stats");
        driver.UntilSees("Pony Stats");
        driver.Click("NextPony");
        driver.Click("NextPony");
        // The page now stands on team[2], and both Ultra looks are off while it is open. That
        // makes the check after Back a real restoring, not a state that was never touched.
        Assert.False(One.GetUltraIsActive(team[1]) || One.GetUltraIsActive(team[2]));
        driver.Click("Back");
        driver.UntilSees("Pony Gem Collection");
        Assert.Equal([false, true, true], team[..3].Select(One.GetUltraIsActive));

        // The tutorial's event for BVs is marked as complete before the button is used from the
        // gem storage.
        AchievementManager.Shared.CompletedEvent(TutorialBook.BVs.CompleteEvent);
        driver.Click("BVs");
        driver.Click("Pool 2");
        driver.Frames(2);
        driver.Click("Back");
        driver.UntilSees("Pony Gem Collection");
        Assert.Equal([false, true, true], team[..3].Select(One.GetUltraIsActive));
    }
}
