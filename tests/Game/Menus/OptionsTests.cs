/*
 * Plays the options page of the pause menu, with its general and volume settings, and checks what
 * is stored against what is shown. Two stores are involved: general choices go into the record
 * inside the adventure's save data, while volumes live in the audio manager and are written by
 * Keep Volumes. Tests open the menu first and then the page, and go back to the menu before
 * opening the page a second time. Several follow the focus ring from control to control, because
 * the arrow keys and Z depend on where it stands.
 */
namespace PonyTamer.Tests.Game.Menus;

public sealed class OptionsTests : PauseTest
{
    UI_PauseMenu_Options Options => Menu.OptionsMenu;

    /// <summary>
    /// Looked up through the world at each use, so a check sees the record now in force even if
    /// another object had taken its place.
    /// </summary>
    UIp_Obj_GeneralSettings.GeneralSettingsSaveData Record => World.SaveData.GeneralSettingsSaveData;

    static AudioManager.AudioSaveData Audio => AudioManager.shared.audioSaveData!;

    [Fact]
    public void Options_stay_with_the_adventure_and_volumes_with_the_game_over_a_restart()
    {
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Fast");
        Driver.Click("More");
        Driver.Click("Skip");
        // The record stores the number of the choice, and the world turns it into a working value:
        // More is stored as 2 and read here as 25.
        Assert.Equal(25, World.GetJoystickSensitivity());
        Driver.Click("Volume");
        Driver.Click("Mute Music");
        Driver.Click("Keep Volumes");
        Assert.True(Driver.Sees(UI_PauseMenu_Options.VolumesKept));
        Driver.Click("Close");
        Driver.Until(() => Menu.View.IsShown, limit: 2);
        Assert.Equal(2, World.GetTextSpeedFactor());
        // Saves the adventure, and with it the general choices. The volumes were already written
        // by Keep Volumes.
        Assert.True(World.SaveAdventure(saveGame: true));

        Restart();
        // Checked before an adventure is loaded, which shows that the volumes come back with the
        // game itself.
        Assert.True(Audio.BackgroundAudioMuted);
        Assert.Equal(Mixer.MutedDecibels, AudioManager.shared.MasterAudioMixer["MusicVolume"]);
        // Loading the slot fills AdventureCache with the text that is read as a record on the next
        // line, so the order matters.
        Assert.True(SaveManager.LoadAdventureSlot(0));
        var saved = RecordJson.Read<OverworldSaveData>(SaveManager.AdventureCache).GeneralSettingsSaveData;
        Assert.Equal((2, 2, 1), (saved.TextSpeed, saved.JoystickSensitivity, saved.LevelUp));
    }

    [Fact]
    public void The_options_open_on_the_text_speed_in_use_and_a_first_Z_keeps_it()
    {
        OpenMenu();
        Open("Options", Options.View);
        Assert.True(Driver.IsFocused("Normal"));
        // The ring opens on the choice in use, so a hasty Z picks the same value again. Had it
        // opened on the first choice, this press would have changed the speed.
        Driver.Press(Key.Z);
        Assert.Equal(1, Record.TextSpeed);

        Driver.Click("Fast");
        Driver.Click("Close");
        Driver.Until(() => Menu.View.IsShown, limit: 2);
        Open("Options", Options.View);
        Assert.True(Driver.IsFocused("Fast"));
    }

    [Fact]
    public void Down_on_the_general_page_goes_line_by_line_then_on_to_the_touch_controls()
    {
        OpenMenu();
        Open("Options", Options.View);
        // Climbs from the focused control to the segmented control around it and gives that line's
        // name, or null when the focus is outside such a line.
        string? Line() => UiEvents.Shared.Focused?.FindAbove<TavikSegmentedControl>()?.Node.Name;
        string[] lines = ["Text Speed", "Joystick Sensitivity", "Level Up Animation", "Damage Shown As", "Stat Changes Shown As", "Move Power Shown"];
        Assert.Equal(lines[0], Line());
        foreach (string line in lines[1..])
        {
            Driver.Press(Key.Down);
            Assert.Equal(line, Line());
        }
        Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused("Touch HUD"));
    }

    [Fact]
    public void Options_reopened_on_the_volumes_have_the_ring_on_the_music_and_the_tab_turns_back_at_the_first_click()
    {
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Volume");
        Driver.Click("Close");
        Driver.Until(() => Menu.View.IsShown, limit: 2);
        Open("Options", Options.View);
        Assert.Equal(UI_PauseMenu_Options.SettingsPage.VolumeSettings, Options.CurrentSettingsPage);
        Assert.True(Options.VolumeControls.BackgroundSlider.IsFocused);
        Driver.Click("General");
        Assert.Equal(UI_PauseMenu_Options.SettingsPage.GeneralSettings, Options.CurrentSettingsPage);
    }

    [Fact]
    public void Keep_Volumes_says_so_when_the_volumes_could_not_be_written()
    {
        // A folder is put where the temporary save file would go. A file cannot be written under a
        // name a folder holds, so the write fails without touching any real save.
        string blocker = Path.Combine(Driver.SaveFolder, $"{SaveManager.UniversalSaveFileName}.txt.tmp");
        Directory.CreateDirectory(blocker);
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Volume");
        // The failed write is expected to log an error, so the click runs inside ExpectErrors,
        // which hands the errors back to be checked.
        var errors = Driver.ExpectErrors(() => Driver.Click("Keep Volumes"));
        Assert.Contains(errors, error => error.Contains(SaveManager.UniversalSaveFileName));
        Assert.True(Driver.Sees(UI_PauseMenu_Options.VolumesNotKept));

        Directory.Delete(blocker);
        Driver.Click("Mute Music");
        // Measured before the message changes, to be compared with the place after it.
        Vector2 touchHud = TouchHudPlace();
        Driver.Click("Keep Volumes");
        Assert.True(Driver.Sees(UI_PauseMenu_Options.VolumesKept));
        // The line was kept for the word: nothing below it moves.
        Assert.Equal(touchHud, TouchHudPlace());

        // A level changed after keeping is not kept until Keep Volumes is pressed again.
        Driver.Click("Mute Music");
        Assert.False(Driver.Sees(UI_PauseMenu_Options.VolumesKept));

        // The arrows go on from a clicked mute button as the page is laid out: Keep Volumes is next below the sound, even
        // with the touch controls on and their pad button, nearer the mute button's side, ready to take the press.
        Driver.Click("Touch HUD");
        Driver.Click("Mute Sound");
        Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused("Keep Volumes"));
        Driver.Press(Key.Z);
        Assert.True(Driver.Sees(UI_PauseMenu_Options.VolumesKept));

        static Vector2 TouchHudPlace() => SceneLoader.Find("Touch HUD")!.ScreenArea.Center;
    }

    [Fact]
    public void On_the_volumes_up_and_down_go_from_line_to_line_however_the_slider_got_the_ring_and_right_at_its_end_reaches_its_mute()
    {
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Volume");
        UIp_Obj_VolumeControls volumes = Options.VolumeControls;
        (Slider music, Slider sound) = (volumes.BackgroundSlider, volumes.SoundEffectsSlider);
        // The ring is given by pointer here, since a slider focused by a click must answer Up and
        // Down like one reached by keys.
        Driver.Click(music.Node.ScreenArea.Center);
        // Read after the click, because a click on a slider may itself move its value.
        float musicLevel = music.Value, soundLevel = sound.Value;

        Driver.Press(Key.Down);
        Assert.True(sound.IsFocused);
        Driver.Press(Key.Left);
        // Left must lower the sound alone. A music level that moved as well would mean that the
        // first slider still took the keys.
        Assert.Equal(musicLevel, music.Value);
        Assert.True(sound.Value < soundLevel);
        Driver.Press(Key.Up);
        Assert.True(music.IsFocused);

        // Right raises the music to the top of its range, and one press more goes on to its mute button.
        while (music.Value < music.Max) Driver.Press(Key.Right);
        // The press that reaches the top is spent on the value, so the ring is still on the
        // slider; the next one has no value left to raise and moves on.
        Assert.True(music.IsFocused);
        Driver.Press(Key.Right);
        Assert.True(volumes.BackgroundMusicMuteButton.IsFocused);
        Driver.Press(Key.Down);
        Assert.True(volumes.SoundEffectsMuteButton.IsFocused);
        Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused("Keep Volumes"));
        Driver.Press(Key.Up);
        // Up from Keep Volumes goes to the slider, not back to the mute button the ring came from.
        Assert.True(sound.IsFocused);
        Driver.Press(Key.Down);
        Assert.True(Driver.IsFocused("Keep Volumes"));
    }

    [Fact]
    public void After_a_reset_every_later_choice_is_kept_the_joystick_too()
    {
        var live = Record;
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Fast");
        Driver.Click("Reset");
        Assert.Equal(1, Record.TextSpeed);
        Driver.Click("More");
        Driver.Click("Slow");
        Driver.Click("Close");
        Driver.Until(() => Menu.View.IsShown, limit: 2);

        // Reset has to refill the same record. Were a new one put in its place, controls still
        // holding the old one would write later choices where no save would find them.
        Assert.Same(live, Record);
        Assert.Equal((0, 2), (Record.TextSpeed, Record.JoystickSensitivity));
    }

    [Fact]
    public void A_muted_channel_is_unmuted_by_its_own_button_and_cancel_and_reset_bring_back_levels()
    {
        OpenMenu();
        Open("Options", Options.View);
        Driver.Click("Volume");
        Driver.Click("Mute Sound");
        Assert.True(Audio.UIAudioMuted);
        Assert.Equal(Mixer.MutedDecibels, AudioManager.shared.MasterAudioMixer["EffectsVolume"]);
        Driver.Click("Mute Sound");
        Assert.False(Audio.UIAudioMuted);

        var volumes = Options.VolumeControls;
        volumes.OnSoundEffectsSliderChange(0.5f);
        // One slider drives two levels with different ranges: at 0.5 the interface stands at 7 and
        // the effects at -13.5 decibels.
        Assert.Equal((7f, -13.5f), (Audio.UIDecibles, Audio.EffectsDecibles));
        volumes.OnBackgroundSliderChange(0);
        volumes.OnCancel();
        // Cancel drops the move to 0 and brings the music back to the -25 it had before.
        Assert.Equal(-25, Audio.MusicDecibles);
        Driver.Click("Mute Music");
        Driver.Click("Reset");
        // Reset returns the levels to their defaults and also lifts the mute that was set just
        // before it.
        Assert.Equal((-25f, 7f, -7f, false), (Audio.MusicDecibles, Audio.UIDecibles, Audio.EffectsDecibles, Audio.BackgroundAudioMuted));
    }

    [Fact]
    public void Values_no_option_offers_open_the_page_and_count_as_plain()
    {
        (Record.TextSpeed, Record.JoystickSensitivity) = (3, 3);
        // The choices are stored as 0, 1 and 2, so 3 matches none of them. Both factors then fall
        // back to 1 instead of failing.
        Assert.Equal((1f, 1f), (World.GetTextSpeedFactor(), World.GetJoystickSensitivity()));
        OpenMenu();
        Open("Options", Options.View);
        // No segment is marked for an unknown value, yet a click on one still stores its number as
        // usual.
        Assert.Null(Options.GeneralSettings.TextSpeedSegmentedControl.CurrentSelectedOption);
        Driver.Click("Fast");
        Assert.Equal(2, Record.TextSpeed);
    }

    [Fact]
    public void The_touch_controls_and_their_kind_follow_the_buttons()
    {
        OpenMenu();
        Open("Options", Options.View);
        // The kind of pad cannot be chosen until the touch controls are switched on.
        Assert.False(Options.WalkPadTypeButton.Interactable);
        Driver.Click("Touch HUD");
        Assert.True(World.GetWalkPadActive() && Record.TouchHUDOn);
        Assert.Equal("Touch HUD: ON", Options.TouchHudText.Text);
        Driver.Click("Walk Pad");
        Assert.Equal(("WalkPad Mode", false), (Options.WalkPadTypeText.Text, Record.IsJoystick));
    }

    [Fact]
    public void The_buttons_under_the_pages_stand_still_when_the_page_is_turned_and_each_page_fits_its_panel()
    {
        OpenMenu();
        Open("Options", Options.View);
        // Both pages are measured against this one panel, each while it is the page on show.
        Node panel = Options.VolumeControls.Node.Parent!;
        // A function and not a stored value, so the place is measured afresh after every turn of
        // the page.
        Rect Place() => Options.WalkPadTypeButton.Node.ScreenArea;
        Rect general = Place();
        Assert.True(Holds(panel, Options.GeneralSettings.Node), "the general page overflows its panel");
        Driver.Click("Volume");
        Assert.Equal(general, Place());
        Assert.True(Holds(panel, Options.VolumeControls.Node), "the volume page overflows its panel");
        Driver.Click("General");
        Assert.Equal(general, Place());
    }

    /// <summary>
    /// For upright rectangles it is enough that two opposite corners lie inside: the other two
    /// share their coordinates.
    /// </summary>
    static bool Holds(Node outer, Node inner) =>
        outer.ScreenArea.Contains(inner.ScreenArea.Min) && outer.ScreenArea.Contains(inner.ScreenArea.Max);
}
