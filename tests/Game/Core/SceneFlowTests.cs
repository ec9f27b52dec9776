/*
 * Drives the running game through scene switches, loading overlays and tutorials, and checks which
 * scenes get built, what stays on screen and which global settings survive. The constructor
 * replaces the game's scenes with bare nodes that log themselves in built, then waits for the
 * title, so each test starts there with an empty log. Tests start a switch or a routine and step
 * the driver until a condition holds. Arrive waits for a switch that uncovers the screen, and
 * WhenDone turns a routine into a condition to poll.
 */
using PonyTamer.Playtest.Driving;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Core;

public sealed class SceneFlowTests : DrivenTest
{
    readonly List<Scenes> built = [];

    public SceneFlowTests()
    {
        driver.StartGame();
        // Bare scenes, so that only the switching is under test.
        foreach (Scenes scene in (Scenes[])[Scenes.TitleScene, Scenes.VSMatchScene, Scenes.TrailerScene, Scenes.BattleScene, Scenes.AdventureScene])
        {
            SceneLoader.Register(scene.ToString(), () =>
            {
                // Logged when the builder runs, so a scene that is built twice is listed twice.
                built.Add(scene);
                return new Node(scene.ToString());
            });
        }
        // Waits for the loading words first, so that Arrive is asked only once the opening switch
        // is under way.
        driver.UntilSees("Now Loading");
        Arrive(Scenes.TitleScene);
        // Forgets the title's own build, so that a later title in the list must come from the
        // test.
        built.Clear();
    }

    static GameManager Game => GameManager.shared;

    [Fact]
    public void A_second_switch_is_dropped_for_the_same_scene_and_otherwise_waits_its_turn()
    {
        Game.LoadScene(Scenes.VSMatchScene);
        driver.Frames(5);
        Game.LoadScene(Scenes.VSMatchScene);
        Game.LoadScene(Scenes.TrailerScene);
        Arrive(Scenes.TrailerScene);
        // The repeated versus request leaves no second entry, and the trailer is built only after
        // the versus scene.
        Assert.Equal([Scenes.VSMatchScene, Scenes.TrailerScene], built);
        Assert.Equal(["MasterScene", "TrailerScene"], SceneLoader.Loaded.Select(scene => scene.Name));
        // The trailer leaves the mode that the versus scene had set.
        Assert.Equal(Globals.Mode.VSMatch, Globals.GameMode);
    }

    [Fact]
    public void Asking_for_the_scene_that_is_on_changes_nothing()
    {
        // Differs from the None that a fresh title has, so a reset by the call would show.
        Globals.GameMode = Globals.Mode.VSMatch;
        Game.LoadScene(Scenes.TitleScene);
        driver.Frames(2);
        Assert.Equal((false, false, Globals.Mode.VSMatch), (Game.IsSwitching, Game.GetIsShowingLoading(), Globals.GameMode));
        Assert.Empty(built);
    }

    [Fact]
    public void The_versus_rules_step_aside_for_an_adventure_and_its_battles_and_come_back_with_the_versus_scene()
    {
        Globals.SetBattleRules(new BattleRules { Parity = 20, PoolSize = 3, AIDifficulty = 2 });
        // Keeps the reference, because the end of the test asks for this very object and not for
        // equal values.
        BattleRules chosen = Globals.GetBattleRules();

        foreach (Scenes scene in (Scenes[])[Scenes.AdventureScene, Scenes.BattleScene, Scenes.AdventureScene])
        {
            Game.LoadScene(scene);
            // Arrive would not do here, since battles and the adventure leave the overlay up.
            driver.Until(() => Game.CurrentScene == scene && !Game.IsSwitching);
            Assert.Equal(Globals.MAX_POOL_SIZE, Globals.GetBattleRules().PoolSize);
            // Writes to whichever rules are in force. Had the versus rules stayed active, chosen
            // would end with a difficulty of 3 instead of 2.
            Globals.GetBattleRules().AIDifficulty = 3;
        }
        Game.LoadScene(Scenes.TitleScene);
        Arrive(Scenes.TitleScene);
        Game.LoadScene(Scenes.VSMatchScene);
        Arrive(Scenes.VSMatchScene);

        Assert.Same(chosen, Globals.GetBattleRules());
        Assert.Equal((3, 2), (chosen.PoolSize, chosen.AIDifficulty));
    }

    // Battles and the adventure uncover the screen themselves, once they are ready.
    [Theory]
    [InlineData(Scenes.TrailerScene, true, false, false, Globals.Mode.None)]
    [InlineData(Scenes.TrailerScene, false, false, true, Globals.Mode.None)]
    [InlineData(Scenes.VSMatchScene, true, true, true, Globals.Mode.VSMatch)]
    [InlineData(Scenes.BattleScene, true, false, true, Globals.Mode.None)]
    [InlineData(Scenes.AdventureScene, true, false, true, Globals.Mode.AdventureArrival)]
    public void A_switch_leaves_the_overlay_up_only_when_asked_or_when_the_scene_uncovers_itself(
        Scenes target, bool callerHides, bool recordKeepsOverlay, bool overlayStays, Globals.Mode mode)
    {
        // The record can keep the overlay up by itself: in the versus row the caller asks for
        // hiding, and the overlay still stays.
        if (recordKeepsOverlay) Globals.battleAdventureCache = new() { AutoHideLoading = false };
        Game.LoadScene(target, autoHideLoading: callerHides);
        driver.Until(() => Game.CurrentScene == target && !Game.IsSwitching);
        // Gives an overlay that is due to fade the time to do so, so that one still showing is
        // there to stay.
        driver.Seconds(1);
        Assert.Equal((overlayStays, mode), (Game.GetIsShowingLoading(), Globals.GameMode));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_starts_its_arenas_music_unless_its_record_brings_none(bool hasRecord)
    {
        SoundSource music = AudioManager.shared.backgroundAudioSource;
        // A tune with a known name plays beforehand, so music left alone can be told from music
        // replaced.
        AudioManager.shared.Play(AudioManager.AudioType.Background, new SoundClip("Town", 30, _ => { }));
        Globals.BattleLocation = BattleLocations.Graveyard;
        // This record names no clip, and the battle then leaves the town's tune playing.
        if (hasRecord) Globals.battleAdventureCache = new();
        Game.LoadScene(Scenes.BattleScene);
        driver.Until(() => !Game.IsSwitching);
        SoundClip? arenaTune = DataManager.shared.GetBattleSceneData(BattleLocations.Graveyard)!.audioFrequencies[0].startAudioClip;
        Assert.Equal(hasRecord ? "Town" : arenaTune!.Name, music.Clip?.Name);
    }

    [Fact]
    public void A_switch_asked_for_while_the_overlay_fades_out_is_still_covered()
    {
        // The overlay is kept up so that the test can start the fade itself and ask for the next
        // switch three frames into it.
        Game.LoadScene(Scenes.TrailerScene, autoHideLoading: false);
        driver.Until(() => Game.CurrentScene == Scenes.TrailerScene);
        Game.StartRoutine(Game.HideLoading("Default"));
        driver.Frames(3);
        Game.LoadScene(Scenes.VSMatchScene);
        driver.Until(() => built.Contains(Scenes.VSMatchScene));
        // A progress of 1 is a fully covered screen, against the 0 that Arrive expects of an
        // uncovered one. It is read as soon as the new scene is built, the moment when a gap would
        // be seen.
        Assert.Equal(1, Game.TransitionFX.Progress);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_and_an_unknown_transition_are_logged_and_end_on_the_title()
    {
        // Replaces the builder from the constructor with one that throws.
        SceneLoader.Register("VSMatchScene", () => throw new InvalidDataException());
        List<string> errors = driver.ExpectErrors(() =>
        {
            Game.LoadScene(Scenes.VSMatchScene, "NoSuchKey");
            // The constructor cleared the list, so a title in it was built as the fallback from
            // the failed switch.
            driver.Until(() => built.Contains(Scenes.TitleScene));
            Arrive(Scenes.TitleScene);
        });
        Assert.Contains(errors, error => error.Contains("NoSuchKey"));
        Assert.Contains(errors, error => error.Contains("VSMatchScene"));
    }

    [Fact]
    public void Holding_escape_leaves_a_paused_scene_for_the_title_once_and_only_a_fresh_hold_quits()
    {
        Game.LoadScene(Scenes.VSMatchScene);
        Arrive(Scenes.VSMatchScene);
        // A hold of 1.9 s is just too short, and releasing the key ends the count: two more
        // seconds change nothing.
        driver.Hold(Key.Escape, 1.9f);
        driver.Seconds(2);
        Assert.Equal(Scenes.VSMatchScene, Game.CurrentScene);

        (Clock.TimeScale, Game.AutoHideLoading) = (0, false);
        // Game time stands still here, so the hold has to be counted without it.
        driver.WhileHolding(Key.Escape, () =>
        {
            driver.UntilSees("Back to Title Screen");
            driver.Seconds(2.1f);
        });
        // A second press, begun during the switch, must not count from time 0.
        driver.WhileHolding(Key.Escape, () => Arrive(Scenes.TitleScene));
        Assert.False(App.QuitRequested);
        // The test set this to false before leaving; the way out through Escape turns it back on,
        // or the title would stay covered.
        Assert.True(Game.AutoHideLoading);

        driver.HoldUntil(Key.Escape, () => App.QuitRequested, limit: 2.1f);
    }

    [Fact]
    public void An_area_that_the_scene_going_out_was_still_loading_is_closed_when_it_arrives()
    {
        SceneLoader.Register("Meadow", () => new Node("Meadow"));
        SceneLoader.Register(nameof(Scenes.AdventureScene), () => new Node("Adventure").With(new AreaLoader()));
        Game.LoadScene(Scenes.AdventureScene);
        driver.Until(() => Game.CurrentScene == Scenes.AdventureScene && !Game.IsSwitching);

        // The adventure asks for its area on every frame of the switch, up to the very frame in which it is closed.
        Game.LoadScene(Scenes.TitleScene);
        Arrive(Scenes.TitleScene);
        // A few more frames, so that an area arriving late would show in the list below.
        driver.Frames(3);

        Assert.Equal(["MasterScene", "TitleScene"], SceneLoader.Loaded.Select(scene => scene.Name));
    }

    sealed class AreaLoader : Component, IFrame
    {
        public void OnFrame()
        {
            if (GameManager.shared.IsSwitching) SceneLoader.Load("Meadow");
        }
    }

    [Fact]
    public void A_retried_battle_is_built_afresh_with_its_own_music()
    {
        Globals.battleAdventureCache = new() { AudioClip = new SoundClip("Battle", 30, _ => { }) };
        Game.LoadScene(Scenes.BattleScene);
        driver.Until(() => !Game.IsSwitching);
        // Stands for the music after a lost battle. Hearing "Battle" again at the end then proves
        // that the reload started it.
        AudioManager.shared.Play(AudioManager.AudioType.Background, new SoundClip("Defeat", 30, _ => { }));
        Game.ReloadScene();
        driver.Until(() => !Game.IsSwitching);
        // Unlike LoadScene, which ignores a request for the scene that is on, ReloadScene builds
        // it again.
        Assert.Equal([Scenes.BattleScene, Scenes.BattleScene], built);
        Assert.Equal("Battle", AudioManager.shared.backgroundAudioSource.Clip?.Name);
        Assert.True(Game.GetIsShowingLoading());
    }

    [Fact]
    public void The_loading_words_gain_a_dot_every_three_tenths_of_game_time()
    {
        driver.Until(WhenDone(Game.ShowLoading("Default")));
        TavikText words = Game.loading.LoadingText;
        List<string> seen = [];
        for (int frame = 0; frame < 80; frame++, driver.Frames())
        {
            // Notes only changes, so the list holds each wording once per turn and not once per
            // frame.
            if (seen is [] || seen[^1] != words.Text) seen.Add(words.Text);
        }
        // Four steps of 0.3 s make 1.2 s, when the dots start over. The 80 frames must run past
        // that but stop before 1.5 s, when the first dot would return.
        Assert.Equal(["Now Loading", "Now Loading.", "Now Loading..", "Now Loading...", "Now Loading"], seen);

        // With game time stopped, the driver's second passes without adding a dot.
        Clock.TimeScale = 0;
        string still = words.Text;
        driver.Seconds(1);
        Assert.Equal(still, words.Text);
    }

    [Fact]
    public void The_loading_words_stand_only_on_the_whole_overlay_and_not_while_it_fades_in_or_out()
    {
        UI_Loading overlay = Game.loading;
        Func<bool> shown = WhenDone(Game.ShowLoading("Default"));
        for (int frame = 0; !shown(); frame++, driver.Frames())
        {
            // Ends the loop with a failure if the routine never finishes.
            Assert.True(frame < 300);
            // Checked on each frame of the fade in, once the overlay is up, so words that appear
            // early are caught whenever it happens.
            if (overlay.IsShown) Assert.Equal((0f, 0f), (overlay.LoadingText.Alpha, overlay.LoadingImage.Alpha));
        }
        Assert.Equal((1f, 1f), (overlay.LoadingText.Alpha, overlay.LoadingImage.Alpha));

        Func<bool> hidden = WhenDone(Game.HideLoading("Default"));
        // One frame into the fade out, the overlay is still up but its words must already be gone.
        driver.Frames();
        Assert.True(overlay.IsShown);
        Assert.Equal((0f, 0f), (overlay.LoadingText.Alpha, overlay.LoadingImage.Alpha));
        driver.Until(hidden);
    }

    [Theory]
    [InlineData("Door", false, false)]
    [InlineData("Default", false, true)]
    [InlineData("BattleStart", true, false)]
    public void The_overlay_shows_what_the_transition_asks_for_and_a_battles_own_logo_first(string key, bool logo, bool words)
    {
        Sprite ownLogo = Sprite.Solid;
        // Set for all three rows, so the rows without a logo show that having one in the record is
        // not enough; the transition must ask for it.
        Globals.battleAdventureCache = new() { transitionLogo = ownLogo };
        driver.Until(WhenDone(Game.ShowLoading(key)));
        UI_Loading overlay = Game.loading;
        Assert.Equal((logo, words, words), (overlay.LogoImage.Node.ActiveInTree, overlay.LoadingText.Node.ActiveInTree, overlay.LoadingImage.Node.ActiveInTree));
        if (logo) Assert.Same(ownLogo, overlay.LogoImage.Sprite);
    }

    [Fact]
    public void Lines_on_the_overlay_are_not_written_over_the_logo_of_the_transition_before_them()
    {
        // Leaves the battle's logo up on purpose, for the lines that follow to clear away.
        driver.Until(WhenDone(Game.ShowLoading("BattleStart")));
        Assert.True(Game.loading.LogoImage.Node.ActiveInTree);
        Func<bool> isOver = WhenDone(Game.ShowLoadingConversation(new(new Dialogue("Everything went dark."))));
        driver.UntilSees("dark");
        Assert.False(Game.loading.LogoImage.Node.ActiveInTree);
        driver.PressUntil(Key.Z, isOver);
    }

    [Fact]
    public void The_overlay_takes_all_input_and_its_lines_need_one_press_to_finish_and_one_to_go_on()
    {
        List<TavikInputManager.InputAction> heard = [];
        _ = new CoroutineInputWatcher(heard.Add);
        // Shows that the watcher does hear keys before the overlay comes up. The later Z presses
        // must not reach it, so Cancel stays the only entry.
        driver.Press(Key.X);
        driver.Until(WhenDone(Game.ShowLoading("Default")));
        var lines = new Dialogue("Everything went dark, slowly and for rather a long while.") { NextDialogue = new("Then morning came.") };
        Func<bool> isOver = WhenDone(Game.ShowLoadingConversation(new(lines)));
        // Short enough that the long first line is still being written, so the next Z completes it
        // and the one after moves on.
        driver.Seconds(0.4f);
        Assert.True(Game.loading.TransitionText.GetIsReading());
        driver.Press(Key.Z);
        Assert.True(driver.Sees("dark") && !Game.loading.TransitionText.GetIsReading());
        driver.Press(Key.Z);
        driver.UntilSees("morning");
        driver.PressUntil(Key.Z, isOver);
        Assert.Equal([TavikInputManager.InputAction.Cancel], heard);
    }

    [Fact]
    public void A_tutorial_pages_by_keys_and_shows_once_but_a_hidden_one_records_nothing_and_frees_its_caller()
    {
        // Lets the first Z below land while Act still rests.
        driver.ReadsLessons = false;
        var tutorial = new TutorialData { CompleteEvent = "Taught", Tutorials = [new(Sprite.Solid, new("One")), new(Sprite.Solid, new("Two"))] };
        Func<bool> isOver = WhenDone(TutorialManager.shared.ShowTutorial(tutorial));
        driver.Seconds(1);
        TutorialManager.shared.HideTutorial();
        driver.Until(isOver, limit: 0.1f);
        // Hiding did not count as completing, so the tutorial is still due and can be shown again.
        Assert.True(tutorial.CheckConditionals());

        isOver = WhenDone(TutorialManager.shared.ShowTutorial(tutorial));
        driver.Seconds(1);
        // The first page is shown; a press in the moment after it came up was meant for what came before.
        driver.Press(Key.Z);
        Assert.True(driver.Sees("One"));
        // From here a press counts, so the same Z that did nothing a moment ago now turns the
        // page.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        Assert.True(driver.Sees("Two"));
        driver.Press(Key.Left, Key.Z);
        Assert.True(driver.Sees("One"));
        driver.PressUntil(Key.Z, isOver);
        // Read without stepping a frame: once completed, the tutorial's routine is over as soon as
        // it starts.
        Assert.True(WhenDone(TutorialManager.shared.ShowTutorial(tutorial))());
        Assert.True(TavikInputManager.Shared.GetResponderChainIsEmpty());
    }

    /// <summary>
    /// The routine starts right here and not at the first poll, so callers can act on the overlay
    /// before they wait. The returned condition only reads IsDone and can be asked as often as
    /// needed.
    /// </summary>
    static Func<bool> WhenDone(IEnumerator steps)
    {
        Routine routine = Game.StartRoutine(steps);
        return () => routine.IsDone;
    }

    /// <summary>
    /// Also waits for the overlay to go, so it suits only switches that hide it. After one to a
    /// battle or the adventure, or one with autoHideLoading off, the overlay stays up and the wait
    /// would not be met.
    /// </summary>
    void Arrive(Scenes scene)
    {
        driver.Until(() => Game.CurrentScene == scene && !Game.IsSwitching && !Game.GetIsShowingLoading());
        Assert.Equal(0, Game.TransitionFX.Progress);
    }
}
