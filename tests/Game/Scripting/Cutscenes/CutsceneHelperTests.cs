using PonyTamer.Game.Scripting.Cutscenes;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

/// <summary>The steps that hand-made cutscenes share, played on the script yard's farmer.</summary>
public sealed class CutsceneHelperTests : ScriptYardTest
{
    Obj_NPE Farmer => At('q');

    Routine Play(IEnumerator steps) => Farmer.StartRoutine(steps);

    [Theory]
    [InlineData(Dialogue.DialogueNameType.Unknown, "???")]
    [InlineData(Dialogue.DialogueNameType.Inherit, "Farmer")]
    [InlineData(Dialogue.DialogueNameType.Custom, "Stranger")]
    public void A_line_names_its_speaker_by_its_kind_of_name(Dialogue.DialogueNameType kind, string shown)
    {
        // The custom name is filled in for all three kinds, so "???" and "Farmer" show that the
        // kind decides and not the mere presence of a name.
        Conversation words = Says(new Dialogue("Lovely weather.") { NameType = kind, NPCName = "Stranger" });
        Routine talk = Play(CutsceneHelper.PlayText(Farmer, words));
        Driver.UntilSees("Lovely weather.");
        Assert.Contains(shown, Driver.Texts());
        Driver.PressUntil(Key.Z, () => talk.IsDone);
        // Playing must leave the conversation as it was: the name is not overwritten by the one
        // shown, and the working copy is gone, so the same words can be played again.
        Assert.Equal("Stranger", words.dialogue.NPCName);
        Assert.Null(words.dialogue.Cache);
    }

    [Fact]
    public void Every_page_of_a_conversation_names_its_speaker_whether_a_cutscene_or_a_talk_plays_it()
    {
        // The same two pages go through both ways of playing a conversation, the cutscene helper
        // and the talk event.
        foreach (Func<Conversation, IEnumerator> playing in (Func<Conversation, IEnumerator>[])
            [words => CutsceneHelper.PlayText(Farmer, words), words => Talk(words).ExecuteCoroutine(Farmer)])
        {
            Routine talk = Play(playing(Says(Line("Lovely weather."), Line("Rain by noon, mind."))));
            foreach (string page in (string[])["Lovely weather.", "Rain by noon, mind."])
            {
                Driver.PressUntil(Key.Z, () => Driver.Sees(page), limit: 10);
                // The page and the name have to be on screen in the same check, so a name that is
                // lost when the page turns fails here.
                Driver.Until(() => Driver.Sees(page) && Driver.Texts().Contains("Farmer"), limit: 2, $"the speaker's name over \"{page}\"");
            }
            Driver.PressUntil(Key.Z, () => talk.IsDone);
        }
    }

    [Fact]
    public void A_hidden_name_shows_no_name_at_all()
    {
        Routine talk = Play(CutsceneHelper.PlayTextWithoutWorld(Farmer, Says(new Dialogue("Psst.") { NameType = Dialogue.DialogueNameType.Hidden, NPCName = "Spy" })));
        Driver.UntilSees("Psst.");
        // The dialogue does carry a name, so its absence from the screen comes from the Hidden
        // kind.
        Assert.DoesNotContain("Spy", Driver.Texts());
        Driver.PressUntil(Key.Z, () => talk.IsDone);
    }

    [Fact]
    public void A_chosen_option_moves_the_speaker_onto_its_branch_and_the_replacements_fill_the_copy_only()
    {
        Conversation question = Says(Ask("Tea or <Drink>?", ("Tea", "Tea", null), ("Coffee", "Coffee", null)));
        // The replacement is registered on the cache, the copy made for this playing, and turns
        // "<Drink>" into "coffee" on screen.
        Routine talk = Play(CutsceneHelper.PlayText(Farmer, question, cache => cache.AddCustomKeyReplacement("<Drink>", "coffee")));
        Driver.UntilSees("Tea or coffee?");
        Driver.Seconds(1.5f);
        Driver.Click("Coffee");
        Driver.PressUntil(Key.Z, () => talk.IsDone);
        Assert.Equal("Coffee", Farmer.CurrentTimeline);
        Assert.Null(question.dialogue.Cache);
        // The placeholder is still in the source text, so a later playing can fill it with
        // something else.
        Assert.Equal("Tea or <Drink>?", question.dialogue.GetRawText());
    }

    [Fact]
    public void The_actors_stand_in_for_the_player_and_only_moving_the_player_back_brings_them_back()
    {
        Face('q', N);
        World.SetupPlayerAndPartnerActors();
        CutsceneHelper.SwapPlayerForActor();
        Obj_NPE player = World.PlayerCutsceneActor, partner = World.PartnerCutsceneActor;
        // The player's actor has to take over both the cell and the facing; Face has left the
        // player looking N. Positions are compared without depth.
        Assert.Equal((World.Act_Player.TargetPlayerPosition.XY(), N), (player.Node.Position.XY(), player.CurrentDirection));
        Assert.Equal(World.Act_Partner.TargetPlayerPosition.XY(), partner.Node.Position.XY());
        Assert.False(World.Act_Player.Node.Active || World.Act_Partner.Node.Active);

        // Swapping back on its own hides the actors but does not show the player. The real figures
        // return only after they have been moved to the actors' places, so cutscenes need the move
        // before the swap.
        CutsceneHelper.SwapActorForPlayer();
        Assert.False(player.Node.Active || partner.Node.Active || World.Act_Player.Node.Active);
        World.MovePlayerAndPartnerToNPELocations();
        CutsceneHelper.SwapActorForPlayer();
        Assert.True(World.Act_Player.Node.Active && World.Act_Partner.Node.Active);
        Assert.False(player.Node.Active || partner.Node.Active);
    }

    [Fact]
    public void A_tamer_clip_is_looked_up_under_the_players_tamer_and_a_missing_one_changes_nothing()
    {
        Human_Data niko = DataManager.shared.GetHumanData(HumanSelection.Niko)!;
        CutsceneHelper.PlayHumanAnimation(Farmer, "Cheer_S");
        // The helper puts the tamer's name in front of the pose, so "Cheer_S" is looked up as
        // "Niko_Cheer_S".
        Assert.Same(niko.GetAnimationForKey("Niko_Cheer_S"), Farmer.SpriteAnim!.Clip);
        CutsceneHelper.PlayHumanAnimation(Farmer, "no_such_pose");
        Assert.Same(niko.GetAnimationForKey("Niko_Cheer_S"), Farmer.SpriteAnim.Clip);
    }

    [Theory]
    [InlineData(HumanSelection.Niko)]
    [InlineData(HumanSelection.Kari)]
    public void Every_pose_that_cutscenes_name_is_in_each_tamers_record(HumanSelection tamer)
    {
        Globals.player1.HumanSelection = tamer;
        Human_Data record = DataManager.shared.GetHumanData(tamer)!;
        foreach (string pose in HumanPoses.All)
        {
            CutsceneHelper.PlayHumanAnimation(Farmer, pose);
            // Both halves are needed: an unknown pose leaves the old clip running without
            // complaint, so the clip must exist in the record and be the one playing. The pose is
            // the failure message.
            Assert.True(record.GetAnimationForKey($"{tamer}_{pose}") is { } clip && Farmer.SpriteAnim!.IsPlayingClip(clip), pose);
        }
        // Catches a record that answers different poses with one and the same clip.
        Assert.NotSame(record.GetAnimationForKey($"{tamer}_{HumanPoses.Front}"), record.GetAnimationForKey($"{tamer}_{HumanPoses.West}"));
    }

    [Fact]
    public void The_camera_moves_a_cell_for_each_direction_in_equal_shares_of_the_time()
    {
        FollowCamera camera = World.GetCamera();
        // Without targets the camera has nothing to follow, so any movement comes from the
        // sequence.
        camera.RemoveAllTargets();
        Vector3 start = camera.Node.Position;
        float began = Clock.Time;
        Routine move = Play(CutsceneHelper.CameraMoveSequence(Farmer, camera, 1.5f, E, E, N));
        // 1.5 seconds over three directions gives 0.5 each, so the camera is one cell east by now;
        // the extra frame lets the first step finish.
        Driver.Seconds(0.5f + Driver.FrameTime);
        Assert.Equal(start.X + WorldSceneManager.GRID_SIZE, camera.Node.Position.X, 0.01f);
        Driver.Until(() => move.IsDone);
        // Each of the three steps may overrun by a frame.
        Assert.InRange(Clock.Time - began, 1.5f, 1.5f + 3 * Driver.FrameTime);
        // E, E, N adds up to two cells east and one north.
        Assert.True(Vector3.Distance(start + new Vector3(2, 1, 0) * WorldSceneManager.GRID_SIZE, camera.Node.Position) < 0.001f);
        // With no directions there is nothing to share the time between, and the routine is done
        // as soon as it starts.
        Assert.True(Play(CutsceneHelper.CameraMoveSequence(Farmer, camera, 1, [])).IsDone);
    }

    [Fact]
    public void A_hop_ends_when_its_dust_would_rise_and_the_figure_lands_where_it_was()
    {
        AdventureSettings settings = World.GetAdventureSettings();
        Node figure = Farmer.SpriteAnim!.Node;
        float ground = figure.LocalPosition.Y, began = Clock.Time;
        Routine hop = Play(CutsceneHelper.Hop(Farmer));
        Driver.Frames();
        Assert.True(figure.LocalPosition.Y > ground);
        Driver.Until(() => hop.IsDone);
        // The routine lasts the fall, less the dust's offset, plus the dust's delay. It may end
        // one frame early or two late.
        Assert.InRange(Clock.Time - began, settings.FallDuration - settings.HopDustOffset + settings.HopDustDelay - Driver.FrameTime, settings.FallDuration - settings.HopDustOffset + settings.HopDustDelay + 2 * Driver.FrameTime);
        // The routine's end is timed by the dust, not by the landing, so the figure gets a further
        // full fall to settle before its height is checked.
        Driver.Seconds(settings.FallDuration);
        Assert.Equal(ground, figure.LocalPosition.Y, 0.001f);
    }
}

/// <summary>Cutscenes that start themselves when their area opens.</summary>
public sealed class SelfStartingCutsceneTests : ScriptYardTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void One_that_may_play_keeps_the_area_card_back_and_plays_on_its_own(bool allowed, bool plays)
    {
        // Cleared first, so that a true value afterwards can only come from the cutscene.
        World.BlockAreaTextFromShowing = false;
        var cutscene = new Opening(allowed);
        World.CurrentAreaManager!.Node.Add(cutscene);
        Driver.Frames(2);
        // Both follow the permission: a refused cutscene neither holds the area card back nor
        // plays.
        Assert.Equal((plays, plays), (World.BlockAreaTextFromShowing, cutscene.Played));
        // The loading screen still hides by itself in either case.
        Assert.True(GameManager.shared.AutoHideLoading);
    }

    sealed class Opening(bool allowed) : CustomCutscene
    {
        public bool Played { get; private set; }

        /// <summary>
        /// Asks to be started by the area; CanExecute still has the last word.
        /// </summary>
        protected override bool StartsItself => true;

        public override bool CanExecute() => allowed;

        public override IEnumerator Execute()
        {
            // An iterator's body runs only when it is stepped, so this shows that the cutscene was
            // really driven and not just created.
            Played = true;
            yield break;
        }
    }
}
