using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class CommandTests : BattleScreenTest
{
    static readonly int Simber = (int)PonySelection.Simber;

    string Price => Screen.p1_Moveset.txt_GPCost.Text;

    // The words' beat of a new player, who presses Z every fifth of a second to a second: through the entrance, a turn that
    // knocks the foe's first pony out and brings in the next, or a lesson over the commands. Pressed on at that beat, the
    // commands hold off for the longest rest from when they came up, and then a press opens Fight.
    [Theory]
    [InlineData("versus entrance", 0.2f)]
    [InlineData("wild entrance", 0.3f)]
    [InlineData("wild entrance", 0.6f)]
    [InlineData("wild entrance", 1f)]
    [InlineData("send-out", 0.3f)]
    [InlineData("send-out", 1f)]
    [InlineData("lesson", 0.3f)]
    public void Pressing_on_through_the_words_chooses_nothing_until_the_commands_have_been_up_a_while(string words, float beat)
    {
        Driver.LooksAtNewCommands = false;
        Driver.ReadsLessons = false;
        Func<bool> commandsAreUp = () => Screen.p1_Obj_ActionSelect.ActiveInTree;
        if (words == "send-out")
        {
            Begin(() => Globals.player2.SetPonyHP(PonySelection.Orscina, 1));
            Driver.Click("Fight");
            Driver.Click("Lite");
            commandsAreUp = () => Fight.P2_BattleData.Species != PonySelection.Orscina && Screen.p1_Obj_ActionSelect.ActiveInTree;
        }
        else if (words == "lesson")
        {
            Begin();
            var lesson = new TutorialData
            {
                CompleteEvent = "Lesson",
                Tutorials = [new(Sprite.Solid, new("Fight picks a move.")), new(Sprite.Solid, new("Bag throws a gem."))],
            };
            Routine shown = TutorialManager.shared.StartRoutine(TutorialManager.shared.ShowTutorial(lesson));
            // The beat never turns a lesson's first page: the player pauses to read it, and then presses on through it.
            float opened = Clock.RealTime;
            Driver.PressUntil(Key.Z, () => Clock.RealTime - opened > 3, limit: 5, beat);
            Driver.Seconds(TavikInputManager.ActRest + 0.1f);
            commandsAreUp = () => shown.IsDone;
        }
        else
        {
            Driver.Spar(words == "wild entrance" ? Sparring.Adventure(isChallenger: false) : null);
        }
        Driver.PressUntil(Key.Z, commandsAreUp, limit: 120, beat);
        float cameUp = Clock.RealTime;
        Driver.PressUntil(Key.Z, () => Clock.RealTime - cameUp > TavikInputManager.LongestActRest - 0.1f, beat: beat);
        Assert.False(Screen.GetIsShowingMoveSelect());
        Assert.True(Screen.p1_Obj_ActionSelect.ActiveInTree);

        Driver.PressUntil(Key.Z, Screen.GetIsShowingMoveSelect, limit: TavikInputManager.LongestActRest, beat);
        Assert.InRange(Clock.RealTime - cameUp, TavikInputManager.LongestActRest - 0.1f, TavikInputManager.LongestActRest + beat + 0.2f);
    }

    // A player who presses on from the versus battle's first words, at a quick beat or one as slow as a second a press: the
    // row gives way to a press once it has been up a while, as Fight can be backed out of, and the moves once they have
    // been up the longest rest too, since one who still presses with them in view means the ringed one. Until then they
    // stay faint for as long as a press would do nothing.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void Presses_at_the_words_beat_use_a_move_only_once_the_moves_have_been_up_the_longest_rest(float beat)
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar();
        Driver.PressUntil(Key.Z, Screen.GetIsShowingMoveSelect, limit: 60, beat);
        float movesCameUp = Clock.RealTime;
        UiGroup moves = Screen.p1_Obj_Moveset.Require<UiGroup>();
        Driver.PressUntil(Key.Z, () =>
        {
            Assert.True(moves.Alpha < 1 == TavikInputManager.Shared.IsActResting);
            return battle.P1_BattleData.PlayerTurnAction != Battle_PlayerData.TurnAction.None;
        }, limit: 3 * TavikInputManager.LongestActRest, beat);
        Assert.Equal(Battle_PlayerData.TurnAction.Attack, battle.P1_BattleData.PlayerTurnAction);
        Assert.InRange(Clock.RealTime - movesCameUp, TavikInputManager.LongestActRest, TavikInputManager.LongestActRest + beat + 0.2f);
    }

    // One who stops pressing as the words end finds the row lit once the beat they kept has run out, with no longer wait;
    // and the moves that a Z after a pause brings up are lit a reader's rest after it, and the next Z uses one.
    [Fact]
    public void A_player_who_has_stopped_pressing_finds_the_row_and_the_moves_lit_and_ready_at_once()
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar(Sparring.Adventure(isChallenger: false));
        float lastPress = float.NegativeInfinity;
        while (!Screen.p1_Obj_ActionSelect.ActiveInTree)
        {
            Assert.True(Clock.RealTime < 60, "The commands never came up.");
            if (Clock.RealTime - lastPress < 0.4f)
            {
                Driver.Frames();
                continue;
            }
            lastPress = Clock.RealTime;
            Driver.Press(Key.Z);
        }
        float rowCameUp = Clock.RealTime;
        UiGroup row = Screen.p1_Obj_ActionSelect.Require<UiGroup>(), moves = Screen.p1_Obj_Moveset.Require<UiGroup>();
        Driver.Until(() => row.Alpha == 1, limit: TavikInputManager.LongestActRest);
        float lit = MathF.Max(rowCameUp + TavikInputManager.GlanceRest, lastPress + TavikInputManager.ActRest);
        Assert.InRange(Clock.RealTime, lit - 0.05f, lit + 0.05f);

        Driver.Seconds(1);
        float fight = Clock.RealTime;
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
        Driver.Until(() => moves.Alpha == 1, limit: TavikInputManager.LongestActRest);
        Assert.InRange(Clock.RealTime - fight, TavikInputManager.ActRest, TavikInputManager.ActRest + 0.1f);
        Driver.Press(Key.Z);
        Assert.Equal(Battle_PlayerData.TurnAction.Attack, battle.P1_BattleData.PlayerTurnAction);
    }

    // One who stopped, chose Fight and then presses on at a beat of their own means the moves they are looking at: the
    // rest holds those presses off no longer than the longest rest, so a beat begun at Fight cannot hold the moves for good.
    [Fact]
    public void Presses_begun_at_a_Fight_chosen_after_a_pause_use_a_move_once_the_longest_rest_is_over()
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar(Sparring.Adventure(isChallenger: false));
        Driver.PressUntil(Key.Z, () => Screen.p1_Obj_ActionSelect.ActiveInTree, limit: 60, beat: 0.4f);
        Driver.Seconds(2);
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
        float fight = Clock.RealTime;

        Driver.PressUntil(Key.Z, () => battle.P1_BattleData.PlayerTurnAction != Battle_PlayerData.TurnAction.None, limit: 4, beat: 0.6f);
        Assert.InRange(Clock.RealTime - fight, TavikInputManager.LongestActRest, TavikInputManager.LongestActRest + 0.7f);
    }

    [Fact]
    public void An_arrow_pressed_among_the_moves_lets_the_next_Z_use_the_move_it_chose_at_once()
    {
        Begin();
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
        Driver.LooksAtNewCommands = false;
        Driver.Press(Key.Right, Key.Z);
        Assert.Equal(Battle_PlayerData.TurnAction.Attack, Fight.P1_BattleData.PlayerTurnAction);
        Assert.Equal(Screen.p1_Moveset.GetMove(1), Fight.P1_BattleData.SelectedMove?.Move);
    }

    // A player who presses on from the screen before, while the battle loads and through its entrance, sees neither the
    // commands nor the moves until both ponies are in and the entrance is over.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_the_commands_nor_the_moves_come_before_the_entrance_is_over(bool wild)
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar(wild ? Sparring.Adventure(isChallenger: false) : null);
        Assert.True(GameManager.shared.GetIsShowingLoading());

        List<string> early = [];
        Driver.PressUntil(Key.Z, () =>
        {
            UI_BattleHUD screen = battle.UI_BattleHUD;
            bool entered = !GameManager.shared.GetIsShowingLoading()
                && screen.p1_Obj_Profile.LocalPosition == screen.p1_ProfileStartPosition.LocalPosition;
            if (!entered && screen.p1_Obj_ActionSelect.ActiveInTree) early.Add($"the commands at {Clock.RealTime:0.0} s");
            if (!entered && screen.GetIsShowingMoveSelect()) early.Add($"the moves at {Clock.RealTime:0.0} s");
            return battle.WaitingForPlayerAction && screen.p1_Obj_ActionSelect.ActiveInTree;
        }, limit: 60, beat: 0.15f);
        Assert.Empty(early);
    }

    [Fact]
    public void A_player_who_waited_for_the_commands_opens_the_moves_with_the_first_Z()
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar(Sparring.Adventure(isChallenger: false));
        Driver.Until(() => battle.UI_BattleHUD.p1_Obj_ActionSelect.ActiveInTree, limit: 60);
        Driver.Seconds(TavikInputManager.GlanceRest);
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
    }

    // The rest for a player still pressing on shows: the row comes up faint, a Z then does nothing and keeps it faint, and
    // it lights in time for the first Z that opens Fight. So do the moves that Fight brings up, until Z would use one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_commands_and_the_moves_look_ready_exactly_while_Z_takes_them(bool moves)
    {
        Driver.LooksAtNewCommands = false;
        BattleManager battle = Driver.Spar(Sparring.Adventure(isChallenger: false));
        Driver.PressUntil(Key.Z, () => battle.UI_BattleHUD.p1_Obj_ActionSelect.ActiveInTree, limit: 60, beat: 0.3f);
        if (moves) Driver.PressUntil(Key.Z, Screen.GetIsShowingMoveSelect, limit: 5, beat: 0.3f);
        Driver.Frames();
        UiGroup panel = (moves ? Screen.p1_Obj_Moveset : Screen.p1_Obj_ActionSelect).Require<UiGroup>();
        Func<bool> tookZ = moves
            ? () => battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.Attack
            : Screen.GetIsShowingMoveSelect;
        Assert.True(panel.Alpha < 1 && TavikInputManager.Shared.IsActResting);
        Driver.Seconds(0.3f);
        Driver.Press(Key.Z);
        Driver.Frames();
        Assert.True(panel.Alpha < 1 && !tookZ());

        Driver.Until(() => panel.Alpha == 1, limit: TavikInputManager.LongestActRest + 0.1f);
        Assert.False(TavikInputManager.Shared.IsActResting);
        Driver.Press(Key.Z);
        Assert.True(tookZ());
    }

    // A new player presses Z once a second, or now and then, a key held as long as a finger holds it, through a turn's words
    // and on as the commands come up: the press that lands with them was meant for the words.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 1f)]
    [InlineData(0f, 3f)]
    [InlineData(1.5f, 3f)]
    public void The_press_that_meets_the_commands_as_a_turn_s_words_end_chooses_nothing(float lateBy, float beat)
    {
        const float Held = 0.12f;
        Driver.FrameTime = 1f / 60;
        Driver.LooksAtNewCommands = false;
        Begin(handOff: Sparring.Adventure(isChallenger: false));
        Driver.Click("Fight");
        Driver.Click("Lite");
        Func<bool> commandsAreUp = () => Screen.p1_Obj_ActionSelect.ActiveInTree;
        float nextPress = Clock.RealTime + lateBy;
        Driver.Until(() =>
        {
            if (commandsAreUp() || Clock.RealTime < nextPress) return commandsAreUp();
            nextPress = Clock.RealTime + beat;
            Driver.Hold(Key.Z, Held);
            return commandsAreUp();
        }, limit: 60);

        Driver.Hold(Key.Z, Held);
        Assert.True(commandsAreUp());
        Assert.False(Screen.GetIsShowingMoveSelect());

        Driver.Seconds(TavikInputManager.LongestActRest);
        Driver.Hold(Key.Z, Held);
        Assert.True(Screen.GetIsShowingMoveSelect());
    }

    // The win is a level short of the next: after an adventure battle the level-up, watched or not, is played through too.
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void A_whole_battle_can_be_played_with_the_keys_alone_or_the_mouse_alone(bool withKeys, int? levelUpSetting)
    {
        Driver.FrameTime = 0.1f;
        Globals.BattleAdventureCache? handOff = null;
        if (levelUpSetting is { } setting)
        {
            handOff = Sparring.Adventure(isChallenger: true);
            handOff.GeneralSettings = new() { LevelUp = setting };
        }
        BattleManager battle = Driver.Spar(handOff, () =>
        {
            (Globals.player1.Level, Globals.player2.Level) = (12, 5);
            Globals.player1.EXP = Globals.EXP_PER_LEVEL - 1;
        });
        for (int step = 0; step < 5000 && !battle.HasEnded; step++)
        {
            if (withKeys) Driver.Press(Key.Z);
            else if ((Driver.FindControl("Continue") ?? Driver.FindControl("Fight") ?? Driver.FindControl("Lite") ?? Driver.FindControl("HP Bonus")) is { } next) Driver.Click(next);
            Driver.Frames(3);
        }
        Assert.True(battle.HasEnded);
        Assert.Equal(handOff is null ? 12 : 13, Globals.player1.Level);
    }

    [Fact]
    public void The_move_chosen_with_the_keys_on_the_first_turn_of_a_wild_battle_is_used_and_told()
    {
        BattleManager battle = Driver.Spar(Sparring.Adventure(isChallenger: false));
        Driver.PressUntil(Key.Z, () => battle.UI_BattleHUD.p1_Obj_ActionSelect.ActiveInTree);
        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Frames(2);
        Moves? chosen = battle.P1_BattleData.SelectedMove?.Move;
        Assert.NotNull(chosen);
        int turn = battle.turn;
        HashSet<string> told = [];
        for (int step = 0; step < 2000 && battle.turn == turn; step++)
        {
            told.Add(Screen.txt_Banner.Text);
            foreach (var box in SceneLoader.FindAll<Obj_DialogueBox>()) told.Add(box.BodyText.Text);
            Driver.Seconds(0.3f);
            Driver.Press(Key.Z);
        }
        Assert.Contains(told, line => line.Contains("Simber uses"));
    }

    // As the handbook tells it: a first tap shows the move's class, price and accuracy, and its words wait behind Info.
    [Fact]
    public void A_first_tap_shows_a_move_s_figures_and_Info_tells_what_it_does()
    {
        Begin();
        Driver.Click("Fight");
        Driver.Click("Heavy");
        Moves_Data heavy = Assert.IsType<Moves_Data>(Screen.p1_Moveset.GetMoveData(MoveGroup.Heavy));
        Assert.Same(DataManager.shared.GetClassData(heavy.PrimaryClass)?.spr_ClassIcon, Screen.p1_MoveClassP.img_Icon.Sprite);
        Assert.Equal(($"GP: {heavy.GP}", heavy.GetDisplayACC()), (Price, Screen.p1_obj_ACC.txt_Label.Text));
        Assert.False(Screen.obj_moveInfo.Node.ActiveInTree);

        Driver.Click("Info");
        Assert.True(Screen.obj_moveInfo.Node.ActiveInTree);
        Assert.Equal(heavy.Description, Screen.obj_moveInfo.descriptionBox.descriptionText.Text);
    }

    [Fact]
    public void A_first_tap_selects_a_move_and_a_second_confirms_it_if_it_can_be_paid_for()
    {
        Begin();
        Driver.Click("Fight");
        Driver.Click("Heavy");
        Moves_Data heavy = Assert.IsType<Moves_Data>(Screen.p1_Moveset.GetMoveData(MoveGroup.Heavy));
        Assert.Equal((heavy.Move, $"GP: {heavy.GP}"), (Screen.SelectedMove, Price));

        Globals.player1.CurrentGP = heavy.GP - 1;
        Driver.Click("Heavy");
        Assert.Null(Fight.P1_BattleData.SelectedMove);

        Globals.player1.CurrentGP = heavy.GP;
        Driver.Click("Heavy");
        Assert.Equal(heavy.Move, Fight.P1_BattleData.SelectedMove?.Move);
    }

    // As the lesson tells it, a first tap shows the move and a second uses it: also on a move that the keys selected, or
    // the one that the panel opens on.
    [Theory]
    [InlineData("Heavy", true)]
    [InlineData("Lite", false)]
    public void A_click_on_the_selected_move_uses_it_only_when_the_pointer_tapped_it_before(string slot, bool focusedByKeys)
    {
        Begin();
        Driver.Press(Key.Z);
        if (focusedByKeys) Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused(slot));
        Moves_Data move = Assert.IsType<Moves_Data>(Screen.p1_Moveset.GetMoveData(Enum.Parse<MoveGroup>(slot)));
        Assert.Equal(move.Move, Screen.SelectedMove);

        Driver.Click(slot);
        Assert.Null(Fight.P1_BattleData.SelectedMove);
        Assert.Equal((move.Move, $"GP: {move.GP}"), (Screen.SelectedMove, Price));
        Driver.Click(slot);
        Assert.Equal(move.Move, Fight.P1_BattleData.SelectedMove?.Move);
    }

    [Fact]
    public void A_tap_on_another_control_of_the_panel_makes_the_next_click_on_the_move_a_first_tap_again()
    {
        Begin();
        Driver.Click("Fight");
        Driver.Click("Lite");
        Driver.Click("Info");
        Driver.Click("Info");
        Driver.Click("Lite");
        Assert.Null(Fight.P1_BattleData.SelectedMove);
        Driver.Click("Lite");
        Assert.Equal(Screen.p1_Moveset.GetMove(0), Fight.P1_BattleData.SelectedMove?.Move);
    }

    [Fact]
    public void By_the_keys_the_move_with_the_ring_is_the_one_described_and_one_Z_uses_it()
    {
        Begin();
        Driver.Press(Key.Z);
        Driver.Press(Key.Down);
        Moves_Data heavy = Assert.IsType<Moves_Data>(Screen.p1_Moveset.GetMoveData(MoveGroup.Heavy));
        Assert.True(Driver.IsFocused("Heavy"));
        Assert.Equal((heavy.Move, $"GP: {heavy.GP}"), (Screen.SelectedMove, Price));
        Assert.Equal([false, false, true, false], [.. new[] { "Lite", "Status", "Heavy", "Tutor" }.Select(IsLit)]);

        Driver.Press(Key.Z);
        Assert.Equal(heavy.Move, Fight.P1_BattleData.SelectedMove?.Move);

        bool IsLit(string slot) => Driver.FindControl(slot)!.Node.Get<UIp_Btn_MoveSlot>()!.selected;
    }

    [Fact]
    public void By_the_keys_only_what_has_the_ring_looks_chosen_and_the_commands_keep_it_in_their_row()
    {
        Begin();
        Driver.Press(Key.Left);
        Assert.True(Driver.IsFocused("Fight"));

        // On a pony's hex, Z would swap: the move picked before stays picked, but does not look it.
        Driver.Press(Key.Z);
        Driver.PressUntil(Key.Right, () => Driver.IsFocused("NextPony"), limit: 3);
        Driver.Frames();
        Assert.NotEqual(MoveGroup.None, Screen.p1_Moveset.GetSelectedMoveGroup());
        Assert.DoesNotContain(true, LooksChosen());
        Driver.Press(Key.Left);
        Driver.Frames();
        Assert.Equal(1, LooksChosen().Count(looks => looks));

        // Back from the stats page the ring is on Stats again, so Right then Z asks to run, as the row shows.
        Driver.Press(Key.X);
        Driver.Choose("Stats", Key.Right);
        Driver.Until(() => SceneLoader.Find<UI_InfoMenu_Stats>()?.Node.Require<PonyTamer.Engine.Ui.View>().IsShown == true);
        PonyTamer.Engine.Ui.View stats = SceneLoader.Find<UI_InfoMenu_Stats>()!.Node.Require<PonyTamer.Engine.Ui.View>();
        Driver.PressUntil(Key.X, () => stats.IsHidden, limit: 3);
        Assert.True(Driver.IsFocused("Stats"));
        Driver.Press(Key.Right);
        Assert.True(Driver.IsFocused("Run"));

        IEnumerable<bool> LooksChosen() => Screen.p1_Moveset.SlotButtons.Select(slot => slot.img_Button.Sprite == slot.spr_Selected);
    }

    [Fact]
    public void With_the_bag_shut_Right_three_times_still_ends_on_Run_and_goes_no_further()
    {
        Begin(() => Array.Clear(Globals.player1.PlayerHealthCaps), Sparring.Adventure(isChallenger: true));
        Assert.False(Screen.btn_bag.Interactable);
        Driver.Press(Key.Right, Key.Right, Key.Right);
        Assert.True(Driver.IsFocused("Run"));
        Driver.Press(Key.Right);
        Assert.True(Driver.IsFocused("Run"));
    }

    [Fact]
    public void The_keys_reach_help_and_Cancel_steps_back_to_the_commands()
    {
        Begin();
        Driver.Press(Key.Z);
        Driver.Choose("Info", Key.Right);
        Assert.True(Screen.IsShowingHelp && !Screen.GetIsShowingMoveSelect());
        // On the way to Info the keys passed over Status, which is the move now described and focused again.
        Driver.Press(Key.X);
        Assert.True(Screen.GetIsShowingMoveSelect() && Driver.IsFocused("Status"));
        Assert.Equal(MoveGroup.Status, Screen.p1_Moveset.GetSelectedMoveGroup());
        Driver.Press(Key.X);
        Assert.True(Driver.IsFocused("Fight"));
    }

    // The malady orbs of the profiles lie above the moves; with a malady shown they can be tapped, but not while the moves are up.
    [Fact]
    public void Over_the_moves_the_arrows_stay_among_the_panel_s_controls_with_both_maladies_shown()
    {
        Begin();
        foreach ((Battle_PlayerData side, UIp_Img_MaladyOrb orb) in new[] { (Fight.P1_BattleData, Screen.p1_obj_MaladyOrb), (Fight.P2_BattleData, Screen.p2_obj_MaladyOrb) })
        {
            side.Malady = DataManager.shared.GetMaladyData(Maladies.Stunned);
            orb.UpdateUI(side);
            Assert.True(orb.maladyButton!.Interactable);
        }
        Driver.Press(Key.Z);
        Node dock = Driver.FindControl("Info")!.Node.Parent!;
        foreach (string slot in (string[])["Lite", "Status", "Heavy", "Tutor"])
        {
            foreach (Key arrow in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            {
                Driver.FindControl(slot)!.Focus();
                Driver.Press(arrow);
                Control? focused = UiEvents.Shared.FocusedControl;
                Assert.True(focused is not null && focused.Node.IsWithin(dock), $"{arrow} from {slot} went to {focused?.Node.Name}");
            }
        }
    }

    [Fact]
    public void While_the_player_chooses_the_camera_drifts_but_both_ponies_stay_whole_in_view()
    {
        Begin();
        // The commands come up as the camera glides back from the player's entrance.
        Driver.Seconds(1);
        Rect[] Ponies() => [.. ((Battle_Pony[])[Fight.P1_Pony, Fight.P2_Pony]).Select(pony => pony.spr_Pony.Node.Get<WorldSprite>()!.Bounds)];
        bool leaned = false;
        // At the commands, then in the move panel: the drift runs at both, every three to five seconds.
        foreach (bool inMovePanel in (bool[])[false, true])
        {
            if (inMovePanel) Driver.Click("Fight");
            for (float waited = 0; waited < 12; waited += Driver.FrameTime)
            {
                Driver.Frames();
                Rect view = Fight.WorldCamera.View;
                foreach (Rect pony in Ponies())
                    Assert.True(view.Min.X <= pony.Min.X && pony.Max.X <= view.Max.X, $"a pony at {pony} is cut by the view {view}");
                leaned |= !Fight.IsCameraAtPosition(Fight.P1_P2_Pony_Position);
            }
        }
        Assert.True(leaned);
    }

    [Fact]
    public void Fight_Back_and_Info_reach_the_battle_that_the_screen_belongs_to()
    {
        Begin();
        Driver.Click("Fight");
        Assert.StartsWith("Choose a move", Screen.txt_Banner.Text);

        Fight.SetCameraDestination(Fight.P1_BattleData);
        Driver.Click("Info");
        Assert.True(Fight.IsCameraAtPosition(Fight.P1_P2_Pony_Position));
        Driver.Click("Info");

        Driver.Click("Back");
        Assert.DoesNotContain("Choose a move", Screen.txt_Banner.Text);
    }

    [Theory]
    [InlineData(Player.P1)]
    [InlineData(Player.P2)]
    public void A_tap_on_either_portrait_brings_the_party_gems_back_in_while_the_battle_waits_for_a_choice(Player tapped)
    {
        Begin();
        Fight.StartRoutine(Screen.SlideOutGems(Player.P1));
        Driver.Seconds(1);
        Node gems = Screen.p1_obj_PartyGems.Node;
        Assert.NotEqual(Screen.p1_PartyGemsStartPosition.Position, gems.Position);

        Image portrait = tapped == Player.P1 ? Screen.p1_img_HexPortrait : Screen.p2_img_HexPortrait;
        Driver.Click(portrait.Node.Parent!.Get<Button>()!);
        Driver.Seconds(1);
        Assert.Equal(Screen.p1_PartyGemsStartPosition.Position, gems.Position);
    }

    [Fact]
    public void Without_the_GP_for_any_attack_Tackle_is_offered_and_swaps_are_blocked()
    {
        Begin();
        Globals.player1.CurrentGP = 0;
        Screen.UpdatePonySwapGP();
        Driver.Click("Fight");
        Assert.True(Screen.GetGPIsLow());
        Assert.Null(Screen.p1_Moveset.btn_MoveSlot_Heavy.MoveData);
        Assert.True(Screen.p1_NextPony is { obj_GPSpr.Active: true, btn_NextMove.Interactable: false });
    }

    // The status move is the only one cheaper than the GP left; a Lite move costing all of it is drawn as out of reach, yet can be confirmed.
    [Theory]
    [InlineData(MoveHit.Status, true)]
    [InlineData(MoveHit.Energy, false)]
    public void Tackle_stands_in_only_when_no_move_that_can_strike_is_affordable(MoveHit statusHit, bool isGPLow)
    {
        Begin();
        Moves_Data[] moves = [.. DataManager.shared.MovesDataArray.Where(move => move.GP > 0 && move.Move != Moves.Tackle).OrderBy(move => move.GP)];
        Moves_Data status = moves.First(move => move.Hit == statusHit);
        Moves_Data lite = moves.First(move => move.Hit == MoveHit.Contact && move.GP > status.GP);
        Moves_Data heavy = moves.Last(move => move.Hit == MoveHit.Energy);
        int species = (int)Fight.P1_BattleData.Species;
        PlayerCache own = Globals.player1;
        (own.MoveSlotLite[species], own.MoveSlotStatus[species], own.MoveSlotHeavy[species], own.MoveSlotTutor[species]) =
            (lite.Move, status.Move, heavy.Move, Moves.None);
        own.CurrentGP = lite.GP;

        Driver.Click("Fight");
        Assert.Equal(isGPLow, Screen.GetGPIsLow());
        Assert.Equal(isGPLow ? Moves.Tackle : lite.Move, Screen.p1_Moveset.btn_MoveSlot_Lite.MoveData?.Move);
        Assert.Equal(isGPLow ? null : heavy.Move, Screen.p1_Moveset.btn_MoveSlot_Heavy.MoveData?.Move);
        Driver.UseMove("Lite");
        Assert.Equal(Screen.p1_Moveset.GetMove(0), Fight.P1_BattleData.SelectedMove?.Move);
    }

    [Fact]
    public void Stepping_round_the_party_previews_each_swap_at_its_price_and_then_withdraws_it()
    {
        Begin();
        Driver.Click("Fight");
        foreach ((string name, int target) in new[] { ("Mauss", 1), ("Shyshock", 2), ("Simber", -1) })
        {
            Driver.Click("NextPony");
            Assert.Equal((name, target), (Screen.p1_txt_PonyName.Text, Fight.P1_BattleData.PartyIndexToSwapTo));
            Assert.Equal(target >= 0 ? $"{name} swaps in for Simber: choose her move." : "Choose a move for Simber.", Screen.txt_Banner.Text);
            Assert.Equal(target >= 0, Price.EndsWith("<blink_blue>+ 2"));
        }
    }

    // A portrait stands beside both rows of moves: the keys enter the top one, so Left twice from the right reaches the
    // first move, not the heavy one below it.
    [Fact]
    public void From_a_portrait_the_arrows_go_to_the_top_row_of_moves_first()
    {
        Begin();
        Driver.Click("Fight");
        foreach ((string portrait, Key toward, string[] path) in new[] { ("NextPony", Key.Left, new[] { "Status", "Lite" }), ("PreviousPony", Key.Right, ["Lite", "Status"]) })
        {
            Driver.FindControl(portrait)!.Focus();
            foreach (string slot in path)
            {
                Driver.Press(toward);
                Assert.True(Driver.IsFocused(slot), $"{toward} from {portrait} should reach {slot}");
            }
        }
    }

    // A click on a pony's hex leaves the ring there, where Z steps on to the next pony: so until the keys come onto a move,
    // neither the move that the preview selected nor its figures and price look like the move that Z would use.
    [Fact]
    public void After_a_click_on_a_pony_Z_steps_on_and_no_move_looks_chosen_until_the_keys_reach_one()
    {
        Begin();
        Driver.Click("Fight");
        Driver.Click("NextPony");
        Driver.Frames();
        Assert.True(Driver.IsFocused("NextPony"));
        Assert.DoesNotContain(true, LooksChosen());
        Assert.All(Figures(), alpha => Assert.True(alpha < 1));

        Driver.Press(Key.Z);
        Assert.Equal(("Shyshock", 2), (Screen.p1_txt_PonyName.Text, Fight.P1_BattleData.PartyIndexToSwapTo));
        Assert.Equal(Battle_PlayerData.TurnAction.None, Fight.P1_BattleData.PlayerTurnAction);

        Driver.Press(Key.Left);
        Driver.Frames();
        Assert.Equal(1, LooksChosen().Count(looks => looks));
        Assert.All(Figures(), alpha => Assert.Equal(1, alpha));
        Moves_Data? ringed = Screen.p1_Moveset.GetMoveData(Screen.p1_Moveset.SelectedMoveSlot);
        Driver.Press(Key.Z);
        Assert.Equal(ringed?.Move, Fight.P1_BattleData.SelectedMove?.Move);

        IEnumerable<bool> LooksChosen() => Screen.p1_Moveset.SlotButtons.Select(slot => slot.img_Button.Sprite == slot.spr_Selected);
        IEnumerable<float> Figures() => new[] { Screen.p1_MoveClassP.Node.Parent!, Screen.p1_obj_ACC.Node.Parent!, Screen.p1_Moveset.tran_txtGPParent }
            .Select(node => node.Require<UiGroup>().Alpha);
    }

    // A swap picked by the keys leaves the ring on the portrait, which now shows the next pony: Down leaves it for the move at
    // the portrait's foot, and Z there uses the newcomer's move instead of stepping on round the party.
    [Theory]
    [InlineData(Key.Right, "NextPony", "Tutor", "Mauss")]
    [InlineData(Key.Left, "PreviousPony", "Heavy", "Shyshock")]
    public void After_a_swap_picked_by_the_keys_Down_reaches_the_move_below_the_portrait(Key toward, string portrait, string below, string newcomer)
    {
        Begin();
        Driver.Click("Fight");
        Driver.PressUntil(toward, () => Driver.IsFocused(portrait), limit: 3);
        Driver.Press(Key.Z);
        int target = Fight.P1_BattleData.PartyIndexToSwapTo;
        Assert.Equal(newcomer, Screen.p1_txt_PonyName.Text);

        Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused(below));
        Assert.Equal(below, Screen.p1_Moveset.GetSelectedMoveGroup().ToString());
        Moves_Data? move = Screen.p1_Moveset.GetMoveData(Screen.p1_Moveset.SelectedMoveSlot);
        Driver.Frames();
        Driver.Press(Key.Z);
        Assert.NotNull(move);
        Assert.Equal((move.Move, target), (Fight.P1_BattleData.SelectedMove?.Move, Fight.P1_BattleData.PartyIndexToSwapTo));
    }

    // Simber, in peril on the field, stays out while Mauss is previewed: the whole profile is Mauss's until the turn swaps them.
    [Fact]
    public void A_previewed_swap_shows_the_previewed_pony_in_every_part_of_the_profile()
    {
        Begin(() => Globals.player1.SetPonyHP(PonySelection.Simber, 1));
        Driver.Click("Fight");
        Driver.Click("NextPony");

        Pony_Data mauss = DataManager.shared.GetPonyData(PonySelection.Mauss)!;
        UIp_Img_PartyGems gems = Screen.p1_obj_PartyGems;
        Assert.Equal("Mauss", Screen.p1_txt_PonyName.Text);
        Assert.Same(mauss.GetHexPortrait(Player.P1), Screen.p1_img_HexPortrait.Sprite);
        Assert.Equal(Globals.player1.GetPonyHP(PonySelection.Mauss), Screen.p1_bar_HP.HPBar.TargetValue);
        Assert.Same(Screen.p1_obj_MaladyOrb.anim_Healthy, Screen.p1_obj_MaladyOrb.anim_Orb.Clip);
        Assert.Same(DataManager.shared.GetClassData(mauss.PrimaryClass)?.spr_ClassIcon, gems.ico_ClassP.img_Icon.Sprite);
        Assert.Equal([gems.anim_Active, gems.anim_Selected, gems.anim_Active], gems.spr_Gems_Slot.Select(gem => gem.Clip));
        Assert.Equal(PonySelection.Simber, Fight.P1_BattleData.Species);

        Driver.Click("NextPony");
        Driver.Click("NextPony");
        Assert.Equal("Simber", Screen.p1_txt_PonyName.Text);
        Assert.Same(Screen.p1_obj_MaladyOrb.anim_Peril, Screen.p1_obj_MaladyOrb.anim_Orb.Clip);
        Assert.Same(gems.anim_Selected, gems.spr_Gems_Slot[0].Clip);
    }

    [Fact]
    public void A_shattered_pony_cannot_be_swapped_in_nor_any_but_a_Fire_or_Ice_pony_while_frozen()
    {
        Begin(() => Globals.player1.SetPonyHP(PonySelection.Shyshock, 0));
        Fight.P1_BattleData.ApplyMalady(Maladies.Frozen);
        Driver.Click("Fight");
        Assert.True(Screen.p1_PrevPony is { obj_ShatteredSpr.Active: true, btn_NextMove.Interactable: false });
        Assert.True(Screen.p1_NextPony is { obj_FrozenSpr.Active: true, btn_NextMove.Interactable: false });
        Screen.p1_NextPony.UpdateUI(PonySelection.Simber, Maladies.Frozen);
        Assert.True(Screen.p1_NextPony.btn_NextMove.Interactable);
    }

    [Fact]
    public void Going_Ultra_is_charged_once_and_not_on_later_moves()
    {
        Begin(() => Globals.player2.Level = 1);
        Driver.Click("Fight");
        Driver.Click("GoUltra");
        Assert.EndsWith("+ 10", Price);
        Driver.UseMove("Lite");
        FinishTurn();

        Driver.Click("Fight");
        Assert.True(Fight.P1_BattleData.IsUltra);
        Assert.DoesNotContain("+", Price);
        Assert.Null(Driver.FindControl("GoUltra") ?? Driver.FindControl("LeaveUltra"));
    }

    // Going Ultra is asked for whatever it costs; the price then shows in red what the move cannot pay, and Z on the move
    // leaves the choice open, with the ring where it was.
    [Fact]
    public void Ultra_is_asked_for_by_the_keys_with_too_little_GP_and_the_ring_follows_it()
    {
        Begin();
        Globals.player1.CurrentGP = 4;
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
        Driver.Press(Key.Up);
        Assert.True(Driver.IsFocused("GoUltra"));
        Driver.Press(Key.Z);
        Assert.True(Driver.IsFocused("LeaveUltra"));
        Assert.Equal(("+ 10", new Color(1, 0, 0)), (Price[^4..], Screen.p1_Moveset.txt_GPCost.Color));

        Driver.Click("Lite");
        Driver.Press(Key.Z);
        Assert.True(Screen.GetIsShowingMoveSelect());
        Assert.True(Driver.IsFocused("Lite"));
        Driver.Press(Key.Up);
        Driver.Press(Key.Z);
        Assert.True(Driver.IsFocused("GoUltra"));
        Assert.DoesNotContain("+", Price);
    }

    [Fact]
    public void A_disabled_Ultra_button_is_greyed_where_it_stands_and_leaving_Ultra_gives_the_rim_its_colour_back()
    {
        Begin();
        Driver.Click("Fight");
        UIp_Btn_GoUltra ultra = Screen.GoUltraButton;
        var (face, rest) = (ultra.InactiveButton, ultra.ActiveButton);
        (Color background, Color rim) = (face.BackgroundImage.Color, face.RimImage.Color);

        ultra.SetDisabled();
        Assert.Equal(("Go ULTRA", ultra.DisabledColor, ultra.DisabledColor), (face.GoUltraText.Text, face.BackgroundImage.Color, face.IconImage.Color));
        Assert.Equal((true, false), (face.MainButton.Node.Active, rest.MainButton.Node.Active));
        ultra.SetDisabled(false);
        Assert.Equal((ultra.GoUltraUnselectedText, background), (face.GoUltraText.Text, face.BackgroundImage.Color));

        Driver.Click("GoUltra");
        Driver.Frames(5);
        Assert.NotEqual(rim, rest.RimImage.Color);
        Driver.Click("LeaveUltra");
        Driver.Frames(5);
        Assert.Equal((rim, false), (rest.RimImage.Color, Fight.P1_BattleData.GoUltra));
    }

    [Fact]
    public void An_item_used_after_previewing_a_swap_leaves_the_active_pony_s_moves_on_offer()
    {
        Begin(() => Globals.player2.Level = 1);
        Driver.Click("Fight");
        Driver.Click("NextPony");
        Driver.Click("Back");
        Screen.OnSelectHealthCap(DataManager.shared.HealthCapsDataArray[1], PonySelection.Simber);
        FinishTurn();

        Driver.Click("Fight");
        Assert.Equal(Globals.player1.GetMoveFromMoveSlot(PonySelection.Simber, MoveGroup.Heavy), Screen.p1_Moveset.GetMove(2));
        Assert.Equal(-1, Screen.p1_PartyIndexToSwapTo);
    }

    [Fact]
    public void An_empty_Lite_slot_can_be_selected_but_has_no_help_and_cannot_be_confirmed()
    {
        Begin(() => Globals.player1.MoveSlotLite[Simber] = Moves.None);
        Driver.Click("Fight");
        Driver.Click("Info");
        Driver.Click("Lite");
        Assert.True(Screen.GetIsShowingMoveSelect() && !Screen.IsShowingHelp && Fight.WaitingForPlayerAction);
    }

    [Fact]
    public void An_empty_slot_picked_after_a_move_shows_none_of_that_moves_figures()
    {
        Begin(() => Globals.player1.MoveSlotTutor[Simber] = Moves.None);
        Driver.Click("Fight");
        Assert.NotEqual("----", Screen.p1_obj_ACC.txt_Label.Text);

        Driver.Click("Tutor");
        Assert.Equal(("----", "----"), (Screen.p1_obj_ACC.txt_Label.Text, Screen.p1_obj_IcoHIT.txt_Label?.Text));
        Assert.All((UIp_Img_IcoClass[])[Screen.p1_MoveClassP, Screen.p1_MoveClassS], icon => Assert.Same(icon.emptyIcon, icon.img_Icon.Sprite));
    }

    [Fact]
    public void The_screen_serves_the_battle_that_its_scene_was_built_with_and_lets_go_of_it_when_the_scene_goes()
    {
        Begin();
        UI_BattleHUD screen = Screen;
        Assert.Same(Fight, screen.Battle);
        Assert.Same(Fight.P2_BattleData, screen.Player2BattleData);

        SceneLoader.Unload(SceneLoader.FindScene(nameof(Scenes.BattleScene))!);
        Driver.Frames(2);
        Assert.Null(SceneLoader.FindScene(nameof(Scenes.BattleScene)));
        Assert.Null(screen.Battle);
    }

    [Fact]
    public void Without_its_battle_the_screen_takes_taps_and_calls_and_raises_nothing()
    {
        Begin();
        UI_BattleHUD screen = Screen;
        string name = screen.p1_txt_PonyName.Text;
        Fight.Destroy();
        Driver.Frames(1);
        Assert.Null(screen.Battle);

        Action[] calls =
        [
            screen.View_Show, () => screen.UpdateUI(0, 0, false), screen.PrevPony_Click, screen.GoUltra_Click, screen.FightCancel_Click,
            () => screen.ToggleHelp(true), screen.OnTogglePlayer2MaladyDetails, screen.OnShowBag, screen.ShowWildUI, screen.PlayKOAnimation,
        ];
        foreach (Action call in calls) call();
        Driver.Frames(2);
        Assert.Null(screen.Player1BattleData);
        Assert.Equal(name, screen.p1_txt_PonyName.Text);
    }
}
