/*
 * Checks what the battle screen shows by running a battle and reading the text, sprites and
 * positions of its parts. A test calls Begin first, which can take a callback that sets up the
 * teams and a hand-off that picks the kind of battle, and then changes the battle's data or starts
 * one of the screen's routines. Time moves only when Driver steps frames, waits, clicks or
 * presses, so an assertion straight after StartRoutine sees what the routine did in its first
 * step. Fight, Screen, Driver and the Globals players are shared by the steps of a test, so the
 * order of its lines matters.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Content.Catalogue;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class DisplayTests : BattleScreenTest
{
    // The marks of a state float over the pony, never up into her side's profile and its gems, however the camera drifts
    // while the player chooses: a tall mushroom cap and a recharging foe were the worst of it.
    [Fact]
    public void The_marks_of_a_state_stay_below_the_profiles_while_the_player_chooses()
    {
        // The teams are fielded in Begin's callback rather than after it, so that the battle opens
        // with these ponies already on the field.
        Begin(() =>
        {
            Teams.Field(Player.P1, PonySelection.Lushroom, PonySelection.Simber, PonySelection.Mauss);
            Teams.Field(Player.P2, PonySelection.Vinerva, PonySelection.Orscina, PonySelection.Mauss);
        });
        Fight.P1_BattleData.AddState(DataManager.shared.GetStateData(PonyStates.Drowsy));
        Fight.P2_BattleData.AddState(DataManager.shared.GetStateData(PonyStates.Recharging));
        // The lower edges of the profiles are measured once, before the loop, while the marks are
        // measured anew on each frame. The test therefore takes the profiles to stand still while
        // the camera moves.
        var marks = new[]
        {
            (Mark(Fight.P1_Pony, StateEffects.Drowsy), Bottom(Screen.p1_Obj_Profile, Screen.p1_obj_PartyGems.Node)),
            (Mark(Fight.P2_Pony, StateEffects.Recharging), Bottom(Screen.p2_Obj_Profile, Screen.p2_obj_PartyGems.Node)),
        };
        // Twelve seconds are stepped frame by frame because the drift may lift a mark too high for
        // only a moment, which a single look at the end would miss.
        for (float waited = 0; waited < 12; waited += Driver.FrameTime)
        {
            Driver.Frames();
            Rect view = Fight.WorldCamera.View;
            foreach ((WorldSprite mark, float profileBottom) in marks)
            {
                // Turns the mark's top from world units into screen units: its height above the
                // bottom of the view, as a share of the view, times the screen's height. A top
                // three quarters of the way up the view gives 0.75 of DrawList.Height. The view is
                // read again on each frame because the camera moves.
                float top = (mark.Bounds.Max.Y - view.Min.Y) / view.Size.Y * DrawList.Height;
                Assert.True(top < profileBottom, $"{mark.Node.Name} reaches {top:0} under a profile that ends at {profileBottom:0}");
            }
        }

        // Finds the mark by the clip it plays, anywhere under the pony. First throws if no player
        // has that clip, so the states must be added, and their marks made, before this is called.
        static WorldSprite Mark(Battle_Pony pony, SpriteClip clip) =>
            pony.Node.FindAll<ClipPlayer>().First(player => player.Clip == clip).Node.Require<WorldSprite>();
        // Y grows upwards here, so the smallest Min.Y belongs to whichever part hangs lowest, be
        // it the profile or its gems.
        static float Bottom(params Node[] parts) => parts.Min(part => part.ScreenArea.Min.Y);
    }

    // The malady is the whole team's and a knock-out cures it: the pony who comes in after is well, and an open
    // description of the malady must go with it rather than say she sleeps under her healthy heart.
    [Fact]
    public void An_open_malady_description_closes_when_a_knock_out_cures_the_malady()
    {
        Begin();
        // This changes only the battle's data. The profile learns of it through the Redraw that
        // follows, and the orb must be there before its details can be toggled open.
        Fight.P1_BattleData.ApplyMalady(Maladies.Sleep);
        Redraw();
        Screen.OnTogglePlayer1MaladyDetails();
        Redraw();
        Assert.True(Screen.p1_stateOrbs.IsOpen);

        Fight.P1_BattleData.PonyKO();
        Redraw();
        Assert.Null(Fight.P1_BattleData.Malady);
        // Looks at the row's own flag and at the orb's node, since one could be put right while
        // the other still leaves the old description in sight.
        Assert.False(Screen.p1_stateOrbs.IsOpen || Screen.p1_stateOrbs.OpenOrb.Node.Active);

        // Refreshes the profiles without animation and then lets a frame run, so that the
        // assertions read a settled screen.
        void Redraw()
        {
            Screen.UpdateUIProfile(false);
            Driver.Frames();
        }
    }

    [Fact]
    public void A_wild_pony_hides_its_HP_and_its_empty_party_slots_are_never_shattered()
    {
        // The hand-off with isChallenger false makes the opponent a wild pony, which brings up the
        // wild group in place of the tamer's.
        Begin(handOff: Sparring.Adventure(isChallenger: false));
        Assert.True(Screen.WildUIGroup.Active && !Screen.TamerUIGroup.Active);
        // Assert.False also fails on null, so a missing FillText does not pass for a hidden one.
        Assert.False(Screen.p2_bar_HP.HPBar.FillText?.Node.Active);
        Assert.Equal(Color.Black, Screen.ImageCaptureGem.Color);
        Assert.DoesNotContain(Screen.P2_PartySlots, slot => slot.ShatteredPony.Active || slot.MysteryPony.Active);
    }

    [Fact]
    public void A_tamer_s_ponies_are_a_mystery_until_they_are_sent_out_under_the_tamer_s_name()
    {
        Begin();
        // Without this check an empty name would still let the caption pass, as a bare "'s party".
        Assert.NotEqual("", Globals.player2.HumanName);
        Assert.Equal($"{Globals.player2.HumanName}'s party", Screen.TamerCaption?.Text);
        // Slot 0 holds the pony already sent out, so only the two behind her are still a mystery.
        Assert.Equal([false, true, true], Screen.P2_PartySlots.Select(slot => slot.MysteryPony.Active));
        Globals.player2.SetPonyHP(PonySelection.Orscina, 0);
        // Orscina, from slot 0, is now at 0 HP and the opponent's index moves to 1. Slot 1 thus
        // stops being a mystery, slot 0 shatters, and slot 2 stays as it was.
        Screen.UpdateUI(0, 1, false);
        Assert.Equal([false, false, true], Screen.P2_PartySlots.Select(slot => slot.MysteryPony.Active));
        Assert.Equal([true, false, false], Screen.P2_PartySlots.Select(slot => slot.ShatteredPony.Active));
    }

    [Fact]
    public void A_slot_without_a_move_says_so_and_a_move_put_in_it_takes_the_words_away()
    {
        Begin();
        Driver.Click("Fight");
        UIp_Btn_MoveSlot slot = Screen.p1_Moveset.btn_MoveSlot_Tutor;
        // Empties the slot whatever move it held, so the test does not depend on the pony's
        // moveset.
        slot.Clear();
        // The words sit in a text of their own beside the move's name, so the name must be empty
        // while the other text is in sight, with its parents active too.
        Assert.Equal(("", "No move", true), (slot.txt_MoveName.Text, slot.txt_Empty?.Text, slot.txt_Empty?.Node.ActiveInTree));
        slot.SetupButton(DataManager.shared.MovesDataArray[0]);
        Assert.False(slot.txt_Empty?.Node.Active);
    }

    [Fact]
    public void The_hint_to_choose_a_move_goes_once_one_is_chosen()
    {
        Begin();
        Driver.UntilChoice(Fight);
        // Both halves of the click are made by hand: the screen opens its panel and the battle is
        // told of the choice. The banner's hint is read only after both.
        Screen.Fight_Click();
        Fight.Fight_Clicked();
        Assert.StartsWith("Choose a move", Screen.txt_Banner.Text);
        Screen.p1_Moveset.MoveButton_Click(0);
        // The move is looked for only after a second click on the same slot; the test does not
        // claim that the first click alone selects it.
        Screen.p1_Moveset.MoveButton_Click(0);
        Assert.NotNull(Fight.P1_BattleData.SelectedMove);
        Assert.Equal("", Screen.txt_Banner.Text);
    }

    // Shows a line that waits for the player to confirm it, as the battle's routines do.
    Routine ShowWaitingLine() =>
        Fight.StartRoutine(Screen.SetBannerText(DataManager.shared.BattleTextDataArray.First(row => row.ShouldConfirm).BattleTextKey, Fight.P1_BattleData));

    [Fact]
    public void A_line_that_must_be_confirmed_puts_the_commands_away_and_brings_them_back()
    {
        Begin();
        Routine line = ShowWaitingLine();
        // The commands are asked for after the line has begun, so the waiting line has to win over
        // a direct call to show them.
        Screen.ShowActionSelect();
        Driver.Seconds(3);
        // Three seconds without input must neither finish the line nor let the commands out.
        Assert.False(line.IsDone || Screen.p1_Obj_ActionSelect.Active);
        Driver.Click("Continue");
        Driver.Until(() => line.IsDone, 1);
        Assert.True(Screen.p1_Obj_ActionSelect.Active && !Screen.p1_Obj_ContinueButton.Active);
    }

    // As at the end of an entrance whose last line still waits: the commands offered meanwhile come once it is confirmed.
    [Fact]
    public void Commands_offered_while_a_line_waits_come_once_it_is_confirmed()
    {
        Begin();
        // With the commands hidden beforehand, the line has none of its own to put back. Their
        // appearance at the end can then only come from the offer made while it waited.
        Screen.HideActionSelect();
        Routine line = ShowWaitingLine();
        Screen.OfferActionSelect();
        Driver.Seconds(1);
        Assert.False(Screen.p1_Obj_ActionSelect.Active);
        Driver.Click("Continue");
        Driver.Until(() => line.IsDone, 1);
        Assert.True(Screen.p1_Obj_ActionSelect.Active);
    }

    // A line that comes to wait while the one before it is still putting the panels back keeps them away: the commands never
    // stand ready beside a line that takes the next Z, and come once that line too is answered.
    [Fact]
    public void Commands_put_away_by_an_answered_line_wait_for_the_line_that_follows_it()
    {
        Begin();
        Screen.ShowActionSelect();
        Routine first = ShowWaitingLine();
        Driver.Seconds(1);
        Driver.Click("Continue");
        // A fifth of a second after the answer the first line is still winding up, and the second
        // is started inside that gap. A longer wait here could let the first finish and leave the
        // overlap untested.
        Driver.Seconds(0.2f);
        Routine second = ShowWaitingLine();
        // The first line must end on its own, although the second is already waiting for an
        // answer.
        Driver.Until(() => first.IsDone, 1);
        // One more second gives the first line's return of the panels time to show, should it
        // wrongly go ahead.
        Driver.Seconds(1);
        Assert.True(Screen.waitingOnUserResponse && Screen.p1_Obj_ContinueButton.Active);
        Assert.False(Screen.p1_Obj_ActionSelect.Active);
        Driver.Click("Continue");
        Driver.Until(() => second.IsDone, 1);
        Assert.True(Screen.p1_Obj_ActionSelect.Active && !Screen.p1_Obj_ContinueButton.Active);
    }

    // Lines that follow one another each take the press that answers them, at a reader's beat or a quicker one.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    public void A_player_reading_line_after_line_turns_each_with_one_press(float beat)
    {
        Begin();
        Screen.HideActionSelect();
        Routine first = ShowWaitingLine();
        // The beat is counted from the start of the line, so at 0.6 the press comes 0.6 seconds
        // after the line began.
        Driver.Seconds(beat);
        Driver.Press(Key.Z);
        Driver.Until(() => first.IsDone, 1);
        Routine second = ShowWaitingLine();
        Driver.Seconds(beat);
        Driver.Press(Key.Z);
        Driver.Seconds(0.1f);
        // Read a tenth of a second after the press, before the line has finished, to show that
        // this one press was taken and no second one is needed.
        Assert.False(Screen.waitingOnUserResponse);
        Driver.Until(() => second.IsDone, 1);
    }

    // As the rewards after a win: a player who pressed on while the answered line lingered is held off the next line for a
    // moment, and its sign that it waits shows only once a press would answer it, so no press is lost under a lit sign.
    [Fact]
    public void A_line_after_presses_into_a_lull_shows_it_waits_only_once_a_press_answers_it()
    {
        Begin();
        Screen.HideActionSelect();
        Routine first = ShowWaitingLine();
        Driver.Seconds(1);
        Driver.Press(Key.Z);
        Driver.Until(() => first.IsDone, 1);
        // No line is waiting any more when this press comes, so it answers nothing. It is what
        // makes the input rest when the next line arrives.
        Driver.Press(Key.Z);
        Driver.Seconds(0.5f);
        Node marker = Screen.p1_Obj_BannerContinueMarker;

        Routine second = ShowWaitingLine();
        Driver.Frames();
        // The rest is checked first, since without it the press below would answer the line and
        // the test would prove nothing about early presses.
        Assert.True(TavikInputManager.Shared.IsActResting);
        Assert.False(marker.Active);
        Driver.Press(Key.Z);
        // The press made during the rest is dropped: the line still waits, and the marker stays
        // dark because a press would not yet count.
        Assert.True(Screen.waitingOnUserResponse);
        Assert.False(marker.Active);

        // LongestActRest bounds the wait, so the marker may not come later than the longest time
        // presses can be held off. Once it is lit the rest must be over, and the next press has to
        // end the line.
        Driver.Until(() => marker.Active, TavikInputManager.LongestActRest);
        Assert.False(TavikInputManager.Shared.IsActResting);
        Driver.Press(Key.Z);
        Driver.Until(() => second.IsDone, 1);
    }

    // Given from the bag to a pony on the bench, a capsule heals her and not the pony out on the field, and its line says
    // whom it reached, since the heal plays out over the one on the field: by the name her tamer gave her, as every line does.
    [Fact]
    public void A_capsule_given_to_a_benched_pony_names_her_as_it_heals_her()
    {
        Begin();
        PlayerCache own = Globals.player1;
        // Party index 1 is on the bench, since index 0 opens the battle.
        PonySelection benched = own.GetPonyFromParty(1);
        own.SetPonyFormName(benched, "Sprocket");
        own.SetPonyHP(benched, 1);
        // The capsule is put in the bag before it is chosen, so the turn uses one that the player
        // owns.
        own.AddToInventory(HealthCaps.Super_Oats);
        Fight.SetHealthCapData(DataManager.shared.HealthCapsDataArray.First(capsule => capsule.HealthItem == HealthCaps.Super_Oats), benched);
        List<string> lines = [];
        int turn = Fight.turn;
        // The condition doubles as a recorder: it notes the banner each time it is asked, then
        // ends the reading once the turn number has gone up. The same line may be noted many
        // times, which does no harm to a search for one of them.
        Driver.ReadOnUntil(Fight, () =>
        {
            lines.Add(Screen.txt_Banner.Text);
            return Fight.turn > turn;
        });
        Assert.Contains("That hit the spot for Sprocket!", lines);
        // She began at 1 HP, so 61 means the capsule gave her 60.
        Assert.Equal(61, own.GetPonyHP(benched));
    }

    [Fact]
    public void A_level_being_gained_shows_on_the_player_s_profile_and_not_on_the_opponent_s()
    {
        Begin();
        Fight.StartRoutine(Screen.co_UpdateUIProfile(animated: false, useLevelPlusOne: true));
        // No frame is stepped between the start and this line, so the routine has to set both
        // levels in its first step when it is not animated. At level 50 the player's profile reads
        // 51 while the opponent's keeps its own number.
        Assert.Equal(($"{Globals.player1.Level + 1}", $"{Globals.player2.Level}"), (Screen.p1_txt_PonyLevel.Text, Screen.p2_txt_PonyLevel.Text));
    }

    [Fact]
    public void The_keys_of_a_line_are_filled_from_the_battle()
    {
        Begin();
        Battle_PlayerData own = Fight.P1_BattleData;
        // Two stats go up and one goes down, so the lines below can tell whether the filling keeps
        // them apart: the Buff line picks ATK and SPD and passes over DEF, and the Debuff line
        // picks DEF alone.
        own.StatStageChanges.AddRange([new(StatStage.ATK, 1), new(StatStage.DEF, -1), new(StatStage.SPD, 2)]);
        (own.PartyIndexToSwapTo, own.BitsGained, own.IsAttacking) = (1, 45, true);
        own.PlayerCache.BattleEquip = BattleEquips.Rain_Stone;
        own.SelectMove(Moves.Fire_Fang);
        // The override to Aqua does not reach the line: FailedMoveClass is still expected to read
        // Fire, the class of Fire Fang.
        own.primaryToPrimaryOverride = new(MoveClass.Aqua, 0);
        Fight.P2_BattleData.SelectedHealthCap = DataManager.shared.HealthCapsDataArray[0];
        (string Key, string Text, string Filled)[] lines =
        [
            ("Buff", "<P1Stat1> <P1Stat2> <P2Stat1>.", "ATK SPD ."),
            ("Debuff", "<P1Stat1> <P1Stat2>", "DEF <P1Stat2>"),
            ("Swap", "<P1NextPony> <P1Move> <FailedMoveClass>", "Mauss Fire Fang Fire"),
            ("Equip", "a_b <P1Equip>", "a b Rain Stone"),
            ("Other", "<TrapName> <StoredValP1> <Bits> <Level+><P2Item>", "Trap 0 45 51"),
            ("Item", "[<P2Move>]", "[]"),
        ];
        // The expected texts also fix what happens when there is nothing to fill in. P2Stat1
        // becomes empty, as does P2Move, but P1Stat2 stays as written when only one stat was
        // lowered. Underscores turn into spaces, so "a_b" reads "a b" and Rain_Stone reads "Rain
        // Stone".
        Assert.All(lines, line => Assert.Equal(line.Filled, Screen.GetBattleTextString(new() { BattleTextKey = line.Key, English = line.Text }, own)));
    }

    [Fact]
    public void A_hit_that_gets_through_and_a_move_that_comes_to_nothing_say_whose()
    {
        Begin();
        // Looks up the real line and fills it for one side. The side passed in decides the
        // wording: the player's pony goes by her bare name, while the opponent's is marked as the
        // foe's.
        string Said(BattleText line, Battle_PlayerData side) => Screen.GetBattleTextString(DataManager.shared.GetBattleText(line), side);
        string own = Fight.P1_BattleData.PlayerCache.GetPonyFormName(Fight.P1_BattleData.Species);
        string foe = Fight.P2_BattleData.PlayerCache.GetPonyFormName(Fight.P2_BattleData.Species);

        Assert.Equal($"That one got through to {own}!", Said(BattleLines.HitLight, Fight.P1_BattleData));
        Assert.Equal($"That one got through to the foe's {foe}!", Said(BattleLines.HitLight, Fight.P2_BattleData));
        Assert.Equal($"But {own}'s move comes to nothing.", Said(BattleLines.FailMove, Fight.P1_BattleData));
        Assert.Equal($"But the foe {foe}'s move comes to nothing.", Said(BattleLines.FailMove, Fight.P2_BattleData));
    }

    [Fact]
    public void Every_line_and_every_move_name_fits_its_place_with_the_widest_names()
    {
        // W is among the widest letters, so thirteen of them stand for the worst case a name can
        // bring.
        const string Widest = "WWWWWWWWWWWWW";
        Begin(() =>
        {
            Globals.player1.HumanName = Globals.player2.HumanName = Widest;
            Globals.player1.SetPonyFormName(PonySelection.Simber, Widest);
            Globals.player2.SetPonyFormName(PonySelection.Orscina, Widest);
        });
        AssertFits(Screen.p1_txt_PonyName, Widest);
        // Rows are measured after their keys are filled, because the long names enter only then
        // and the raw row would be too short to prove anything.
        Assert.All(DataManager.shared.BattleTextDataArray, row => AssertFits(Screen.txt_Banner, Screen.GetBattleTextString(row, Fight.P1_BattleData)));
        Driver.Click("Fight");
        // The fit is judged against the size the place has at that moment, so the banner is
        // measured again after each click, with the line that belongs to the panel just opened.
        AssertFits(Screen.txt_Banner, Screen.GetBattleTextString(DataManager.shared.GetBattleText(BattleLines.MoveSelect), Fight.P1_BattleData));
        Driver.Click("NextPony");
        AssertFits(Screen.txt_Banner, Screen.GetBattleTextString(DataManager.shared.GetBattleText(BattleLines.SwapMoveSelect), Fight.P1_BattleData));
        Assert.All(DataManager.shared.MovesDataArray, move => AssertFits(Screen.p1_Moveset.btn_MoveSlot_Lite.txt_MoveName, move.Name));
        // The description box is measured only once its panel has been opened.
        Driver.Click("Info");
        Assert.All(DataManager.shared.MovesDataArray, move => AssertFits(Screen.obj_moveInfo.descriptionBox.descriptionText, move.Description));

        // An open orb keeps one height for every description.
        UIp_Btn_StateOrb orb = Screen.p1_stateOrbs.OpenOrb;
        (Node? area, TavikText? description) = (orb.TextAreaTransform, orb.DescriptionText);
        Assert.True(area is not null && description is not null);
        // States, maladies and weather share the one orb, so they are gathered as plain objects
        // and passed through the same update.
        object[] entries = [.. DataManager.shared.StateDataArray, .. DataManager.shared.MaladiesDataArray, .. DataManager.shared.WeatherDataArray];
        Assert.All(entries, entry =>
        {
            orb.UpdateUI(entry);
            // The height is compared after each entry, so a long description that stretched the
            // orb would be caught at once, even if a later, shorter one shrank it back.
            Assert.Equal(orb.DefaultTextHeight, area.Height);
            Assert.True(description.TextMesh.Block.FitsIn(area.Size), description.Text);
        });

        // Writes the text into the real place and leaves it there, so callers must not count on
        // what the place said before. Fitting alone is not enough, as the text could be shrunk
        // without end; the second check sets the floor.
        static void AssertFits(TavikText place, string text)
        {
            place.Text = text;
            Assert.True(place.TextMesh.Block.FitsIn(place.Node.Size), text);
            // Shrunk to fit, it stays readable.
            Assert.True(place.TextMesh.Block.SizeIn(place.Node.Size) >= PonyTamer.Content.Screens.Theme.TypeSize.Tiny, text);
        }
    }

    [Fact]
    public void Orbs_page_through_their_entries_open_one_and_survive_running_out()
    {
        Begin();
        UIp_Obj_StateOrbs row = Screen.p1_stateOrbs;
        BattlePonyStateData[] states = [.. DataManager.shared.StateDataArray.Where(state => state.GetCanShowOrb()).Take(5)];
        foreach (BattlePonyStateData state in states) row.Show(state);
        // A copy of a state already in the row must not gain an orb of its own. Were it added, it
        // would fill the third place of the second page, which is expected to be empty below.
        row.Show(states[0].Copy());
        Driver.Seconds(1.1f);
        // The row holds three orbs, so five states make two pages: 0 to 2, then 3 and 4 with a
        // gap. After 1.1 seconds the row has turned to the second.
        Assert.Equal([states[3], states[4], null], row.ClosedOrbs.Select(orb => orb.OrbData));

        Driver.Click("P1 Orbs/Row/Orb 1");
        Assert.True(Driver.Sees(states[3].GetDisplayTitle()));
        Driver.Click("OpenOrb");
        // Closing the open orb brings the row back to its first page, with states 0 to 2.
        Assert.Equal(states[..3], row.ClosedOrbs.Select(orb => orb.OrbData));

        // The original objects are removed, which must also account for the copy shown above, or
        // an orb would remain at the end.
        foreach (BattlePonyStateData state in states) row.Remove(state);
        Driver.Seconds(3);
        Assert.DoesNotContain(row.ClosedOrbs, orb => orb.Node.Active);
    }

    [Fact]
    public void The_opponent_s_orbs_fill_its_row_from_the_outer_end()
    {
        Begin();
        UIp_Obj_StateOrbs row = Screen.p2_stateOrbs;
        foreach (BattlePonyStateData state in DataManager.shared.StateDataArray.Where(state => state.GetCanShowOrb()).Take(2)) row.Show(state);
        Driver.Frames(1);
        // The opponent's row is mirrored: its first orb lies furthest right and the next one
        // further in.
        Assert.True(row.ClosedOrbs[0].Node.ScreenArea.Center.X > row.ClosedOrbs[1].Node.ScreenArea.Center.X);
    }

    [Theory]
    [InlineData(0, "x1.5")]
    [InlineData(1, "50%")]
    public void More_changed_stats_than_cards_are_dealt_in_two_batches(int display, string raised)
    {
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: true);
        // The setting only changes how the same raise is written: one stage up reads "x1.5" with
        // display 0 and "50%" with display 1.
        handOff.GeneralSettings = new() { BuffCardDisplay = display };
        Begin(handOff: handOff);
        Driver.Seconds(5);
        // Walks the enum from ATK to SPD, which gives five changed stats for four cards.
        for (StatStage stat = StatStage.ATK; stat <= StatStage.SPD; stat++) Fight.P1_BattleData.UpdateStatStage(stat, 1);
        UIp_Obj_BuffStat[] cards = Screen.p1_CardBuffGroup.buffStats;
        // Two batches at four seconds each make eight. The waits below follow from this: five
        // seconds in, the second batch is out with its one card, and at nine both are done.
        Assert.Equal(8, Screen.EstimatedBuffCardAnimationTime(Fight.P1_BattleData));

        Fight.StartRoutine(Screen.SlideInBuffCards(Fight.P1_BattleData));
        // Read with no frame in between, so the first batch of four has to be marked open, with
        // its values written, as soon as the routine starts.
        Assert.Equal((4, raised), (cards.Count(card => card.isOpen), cards[0].txt_BuffValue.Text));
        Driver.Seconds(5);
        Assert.Single(cards, card => card.isOpen);
        Driver.Seconds(4);
        Assert.DoesNotContain(cards, card => card.isOpen);
    }

    // Each plate slides in from past its edge of the screen with its side's entrance; once the commands are up, both lie whole
    // in sight, portrait and all.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_entrance_both_profiles_lie_whole_inside_the_screen(bool wild)
    {
        // Without a hand-off the battle is against a tamer, so the two cases cover both kinds of
        // entrance.
        Begin(handOff: wild ? Sparring.Adventure(isChallenger: false) : null);
        foreach (Node plate in (Node[])[Screen.p1_Obj_Profile, Screen.p2_Obj_Profile])
        {
            Rect shown = plate.ScreenArea;
            // Two opposite corners inside the screen are enough, since the plate's area and the
            // screen are both upright rectangles.
            Assert.True(DrawList.Screen.Contains(shown.Min) && DrawList.Screen.Contains(shown.Max), $"{plate.Name} at {shown}");
        }
    }

    [Fact]
    public void The_party_gems_and_the_stat_cards_come_and_go_without_crossing_the_edge_of_the_screen()
    {
        Begin();
        Fight.P1_BattleData.UpdateStatStage(StatStage.ATK, 1);
        Fight.P2_BattleData.UpdateStatStage(StatStage.DEF, -1);
        Node[] watched =
        [
            Screen.p1_obj_PartyGems.Node, Screen.p2_obj_PartyGems.Node,
            .. Screen.p1_CardBuffGroup.buffStats.Concat(Screen.p2_CardBuffGroup.buffStats).Select(card => card.img_statBar.Node),
        ];
        Fight.StartRoutine(Screen.SlideOutGems(Player.P1));
        Fight.StartRoutine(Screen.SlideOutGems(Player.P2));
        // The gems are watched while they leave, and only then are they called back together with
        // the cards, so both directions are covered.
        Watch(1.5f);
        Fight.StartRoutine(Screen.SlideInGems(Player.P1));
        Fight.StartRoutine(Screen.SlideInGems(Player.P2));
        Fight.StartRoutine(Screen.SlideInBuffCards(Fight.P1_BattleData));
        Fight.StartRoutine(Screen.SlideInBuffCards(Fight.P2_BattleData));
        Watch(6);

        void Watch(float seconds)
        {
            for (float t = 0; t < seconds; t += Driver.FrameTime)
            {
                Driver.Frames(1);
                // Only nodes in sight count: a part that is switched off may rest anywhere, but it
                // must be switched off before it would cross the edge.
                foreach (Node node in watched.Where(node => node.ActiveInTree))
                {
                    Rect shown = node.ScreenArea;
                    Assert.True(DrawList.Screen.Contains(shown.Min) && DrawList.Screen.Contains(shown.Max), $"{node.Name} at {shown}");
                }
            }
        }
    }

    // The cards stand in a row under the plates, where an open orb's words come down over them.
    [Fact]
    public void An_orb_that_opens_sends_both_sides_stat_cards_away()
    {
        Begin();
        Driver.Seconds(5);
        // More of the player's stats than there are cards, which are dealt in two batches, and one of the foe's.
        for (StatStage stat = StatStage.ATK; stat <= StatStage.SPD; stat++) Fight.P1_BattleData.UpdateStatStage(stat, 1);
        Fight.P2_BattleData.UpdateStatStage(StatStage.DEF, -1);
        Fight.StartRoutine(Screen.SlideInBuffCards(Fight.P1_BattleData));
        Fight.StartRoutine(Screen.SlideInBuffCards(Fight.P2_BattleData));
        UIp_Obj_BuffStat[] cards = [.. Screen.p1_CardBuffGroup.buffStats, .. Screen.p2_CardBuffGroup.buffStats];
        Driver.Seconds(1);
        // Four of the player's five cards and the foe's single one are open. The player's fifth is
        // still due in the second batch, so the orb opens in the middle of the dealing.
        Assert.Equal(5, cards.Count(card => card.isOpen));

        Screen.p1_stateOrbs.OpenClosedOrb(DataManager.shared.GetMaladyData(Maladies.Burned));
        // At sixty frames a second this is eight seconds, as long as two batches are estimated to
        // take. The second batch therefore has to be called off too, not merely the cards already
        // out.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            Driver.Frames(1);
            Assert.DoesNotContain(cards, card => card.isOpen);
        }
    }

    [Fact]
    public void A_pending_catch_pulses_the_gem_and_the_wild_pony_s_knock_out_completes_it()
    {
        Begin(handOff: Sparring.Adventure(isChallenger: false));
        (Fight.P1_BattleData.ShouldCatchPony, Fight.P1_BattleData.PonyCaughtCaptureGem) = (true, CaptureGems.Super_Gem);
        Screen.PlayIdleCaughtPonyAnimation();
        Driver.Until(() => Screen.ImageCaptureGemOverlay.Alpha > 0.9f, 2);
        // The foe is still standing at this point, so the knock-out animation must leave the gem
        // black even though a catch is pending.
        Screen.PlayKOAnimation();
        Assert.Equal(Color.Black, Screen.ImageCaptureGem.Color);

        // With her HP at 0 the same call now completes the catch, and the gem takes the sprite of
        // the one that caught her.
        Globals.player2.SetPonyHP(PonySelection.Orscina, 0);
        Screen.PlayKOAnimation();
        Assert.Equal(DataManager.shared.GetCaptureGemData(CaptureGems.Super_Gem)?.Sprite, Screen.ImageCaptureGem.Sprite);
        Driver.Until(() => Screen.SpriteAnimCaptureGemTwinkle.IsPlaying, 2);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_wild_gem_shows_the_gem_it_was_caught_with_unless_that_Ultra_form_is_still_locked(bool caught, bool isUltra, bool shown)
    {
        const PonySelection Wild = PonySelection.Orscina;
        // The record of catches is written in the callback, before the wild display is first
        // drawn, because the twinkle is checked right after Begin.
        Begin(() => (Globals.player1.PoniesCaught[(int)Wild], Globals.player1.PoniesCaughtGems[(int)Wild]) = (caught, caught ? CaptureGems.Super_Gem : CaptureGems.None),
            Sparring.Adventure(isChallenger: false));
        Assert.Equal(caught, Screen.SpriteAnimCaptureGemTwinkle.Node.Active);
        Globals.player2.SetPonyUltraActive(Wild, isUltra);
        // The Ultra form is switched on after the display was drawn, so it has to be drawn again.
        // A pony caught in her usual form then shows a black gem, as the third case expects.
        Screen.ShowWildUI();

        Assert.Equal(shown ? Color.White : Color.Black, Screen.ImageCaptureGem.Color);
        if (shown) Assert.Equal(DataManager.shared.GetCaptureGemData(CaptureGems.Super_Gem)?.Sprite, Screen.ImageCaptureGem.Sprite);
    }

    // The number comes once the level's animation has played: 1 to 5 as they are, "?" at 0 and below, "!" above 5.
    [Theory]
    [InlineData(3, "3")]
    [InlineData(0, "?")]
    [InlineData(-1, "?")]
    [InlineData(7, "!")]
    public void The_threat_level_plays_its_animation_and_then_shows_its_mark(int threatLevel, string mark)
    {
        Begin(handOff: Sparring.Adventure(isChallenger: false));
        UIp_Obj_ThreatLevel threat = Screen.ThreatLevel;
        // The clip and the mark follow different rules. Level 0 plays the numbered clip at index 0
        // yet ends on "?", while below 0 the unknown clip plays; 7 gets the special clip and "!".
        SpriteClip clip = threatLevel switch
        {
            < 0 => threat.ThreatLevelUnknownAnimation,
            > 5 => threat.ThreatLevelSpecialAnimation,
            _ => threat.ThreatLevelAnimations[threatLevel],
        };
        // Cleared first, so that a mark left from the opening of the battle cannot pass for the
        // one this routine writes.
        threat.ThreatLevelNumberText.Text = "";
        Routine shown = Fight.StartRoutine(Screen.PlayThreatLevel(threatLevel));

        Assert.Equal((clip, ""), (threat.ThreatLevelSpriteAnim.Clip, threat.ThreatLevelNumberText.Text));
        // The limit is tied to the clip's own length, so a longer animation does not break the
        // test, while a mark that never comes still does.
        Driver.Until(() => shown.IsDone, clip.Length + 1);
        Assert.Equal(mark, threat.ThreatLevelNumberText.Text);
    }

    [Fact]
    public void The_big_word_opens_its_band_holds_its_word_a_second_and_is_gone_after_two()
    {
        Begin();
        UIp_Obj_BigWords words = Screen.obj_BigWords;
        // The open height has to be read before the animation starts, since the band closes to
        // nothing at its beginning.
        float openHeight = words.tran_Veil.Size.Y, start = Clock.Time;
        Screen.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.Victory);
        At(0.05f);
        Assert.Equal(0, words.tran_Veil.Size.Y);
        At(0.65f);
        Assert.Equal((openHeight, Vector3.Zero, true), (words.tran_Veil.Size.Y, words.tran_Text.LocalPosition, words.spr_Animnator.IsPlayingClip(words.anim_Victory)));
        At(1.55f);
        Assert.Equal(Vector3.Zero, words.tran_Text.LocalPosition);
        At(2.0f);
        // At two seconds the band is still there but already closing, and by 2.2 both it and the
        // word are gone.
        Assert.True(words.tran_Veil.Active && words.tran_Veil.Size.Y < openHeight);
        At(2.2f);
        Assert.False(words.tran_Veil.Active || words.tran_Text.Active);

        // Moments are counted from the start, not from the last check, so overshoot does not add
        // up: going from 0.05 to 0.65 waits 0.6 seconds, less whatever the earlier waits ran over.
        void At(float moment) => Driver.Seconds(moment - (Clock.Time - start));
    }

    [Theory]
    [InlineData(2, "<blink_gold>+2")]
    [InlineData(0, "<blink_gold>0")]
    [InlineData(-10, "<blink_gold>-10")]
    public void A_GP_change_is_shown_for_a_second_with_its_sign(int change, string shown)
    {
        Begin();
        Fight.StartRoutine(Screen.ShowGPChange(change));
        // A plus is written only for a gain. Zero stands bare, and a loss brings its own minus, so
        // -10 must not gain a second sign.
        Assert.Equal((true, shown), (Screen.txt_gpChange.Node.Active, Screen.txt_gpChange.Text));
        Driver.Seconds(1.1f);
        Assert.False(Screen.txt_gpChange.Node.Active);
    }

    // The bits stand high between the two profiles, clear of both plates, the party gems and a tamer's party sockets.
    [Fact]
    public void The_bits_won_stand_clear_of_both_profiles_and_the_tamer_s_party()
    {
        Begin();
        Screen.ShowBitsGained(120);
        Driver.Frames(2);
        Rect bits = Screen.obj_BitsReward.ScreenArea;
        Node[] profileParts =
        [
            Screen.p1_Obj_Profile.Find("Plate")!, Screen.p2_Obj_Profile.Find("Plate")!, Screen.p1_obj_PartyGems.Node, Screen.p2_obj_PartyGems.Node,
            .. Screen.P2_PartySlots.Select(slot => slot.Pony.Node.Parent!),
        ];
        // Parts out of sight are passed over, since the bits cannot cover what is not drawn.
        foreach (Node part in profileParts.Where(part => part.ActiveInTree))
            Assert.False(bits.Overlaps(part.ScreenArea), $"the bits at {bits} cover {part.Name} at {part.ScreenArea}");
    }

    [Fact]
    public void The_bank_shown_stays_within_what_the_bank_can_hold()
    {
        Begin();
        // Both ends are tried: 30 less 45 would be -15 and stops at 0, while 999,990 and 120 would
        // be 1,000,110 and stops at 999,999. The change itself is still written in full, as 45 and
        // 120.
        foreach ((int bank, int change, string sign, int total) in new[] { (30, -45, "<red>- 45", 0), (999_990, 120, "<gold>+ 120", 999_999) })
        {
            Globals.player1.bitsTotal = bank;
            Screen.ShowBitsGained(change);
            Assert.Equal((sign, $"<blink_gold>{total}"), (Screen.txt_BitsReward.Text, Screen.txt_BitsBank.Text));
        }
    }

    [Fact]
    public void A_challenger_s_arrow_to_go_on_shows_only_once_each_page_is_written_out_not_at_its_commas()
    {
        Begin();
        var speaker = new CharacterBattleDialog();
        // The commas are there on purpose: the writing pauses at them, and such a pause must not
        // be taken for the end of the page.
        var lines = new Dialogue("Well, well, well. Look who wandered in, all alone.") { NextDialogue = new("So, shall we?") };
        Node marker = Screen.p2_DialogBox.ContinueMarker;
        Routine talk = Fight.StartRoutine(Screen.ShowCharacterDialogs(speaker, [new() { conversation = new(lines) }]));
        foreach (string page in (string[])["Look who", "shall we"])
        {
            Driver.Until(() => Screen.p2_DialogBox.BodyText.Text.Contains(page));
            // The frame is stepped at the end of each turn of the loop, so the arrow is checked on
            // the first frame too, and only while the page is still being read out.
            for (int frame = 0; Screen.p2_DialogBox.BodyText.GetIsReading(); frame++, Driver.Frames())
            {
                Assert.False(marker.ActiveInTree, $"the arrow shows on frame {frame}, while the page is still being written");
            }
            // It comes a glance after the last letter, when Z would turn the page.
            float written = Clock.RealTime;
            Driver.Until(() => marker.ActiveInTree, limit: 1);
            // The delay is bounded on both sides: an arrow sooner than GlanceRest would invite a
            // press too early, and one more than 0.05 seconds late would keep the player waiting.
            Assert.InRange(Clock.RealTime - written, TavikInputManager.GlanceRest, TavikInputManager.GlanceRest + 0.05f);
            Driver.Press(Key.Z);
        }
        Driver.Until(() => talk.IsDone);
        Assert.False(marker.ActiveInTree);
    }

    [Theory]
    [InlineData("act", "Suit yourself.")]
    [InlineData("click", "Coward!")]
    [InlineData("steer", "Coward!")]
    public void A_challenger_s_question_is_answered_by_a_click_or_the_keys_and_Act_alone_passes_it_by(string answer, string reply)
    {
        Begin();
        // The question has two ways on: an option's own NextDialogue when one is picked, and the
        // question's NextDialogue when it is passed by.
        var question = new Dialogue("Shall we make this one interesting?")
        {
            Options = [new("Yes") { NextDialogue = new("Good!") }, new("No") { NextDialogue = new("Coward!") }],
            NextDialogue = new("Suit yourself."),
        };
        var speaker = new CharacterBattleDialog();
        Routine talk = Fight.StartRoutine(Screen.ShowCharacterDialogs(speaker, [new() { conversation = new(question) }]));
        Driver.Until(Screen.p2_DialogBox.BodyText.GetIsReading);
        Assert.Same(speaker, Screen.p2_DialogBox.currentCharacterBattleDialog);
        // The options must not be there while the question is being written. The press that
        // follows ends the writing, and they have to appear within a fifth of a second.
        Assert.Null(Driver.FindControl("No"));
        Driver.Press(Key.Z);
        Driver.UntilControl("No", 0.2f);

        // The next press at a reader's beat came for the text: it leaves the question standing.
        Driver.Seconds(0.2f);
        Driver.Press(Key.Z);
        Driver.Seconds(0.2f);
        Assert.NotNull(Driver.FindControl("No"));
        Assert.False(Driver.Sees(reply));
        // Waits until a press counts again; otherwise the answer below could be dropped like the
        // one before it.
        Driver.UntilActAnswers();

        // No option is picked out at first, which is why Act alone passes the question by. The
        // first Down goes to Yes and the second to No, so Z then gives "Coward!".
        if (answer == "steer") Driver.Press(Key.Down, Key.Down);
        if (answer == "click") Driver.Click("No");
        else Driver.Press(Key.Z);
        Driver.UntilSees(reply, 1);
        Driver.PressUntil(Key.Z, () => talk.IsDone);
        // Once the talk ends, nothing of it may stay in the responder chain, where it would go on
        // taking the keys meant for the battle.
        Assert.True(TavikInputManager.Shared.GetResponderChainIsEmpty());
    }
}
