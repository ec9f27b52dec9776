/*
 * Tests the pop-ups for messages, names, dialogue, volumes and health items by pressing their keys
 * and buttons in a running game. Each test places its pop-up on a canvas, gives it callbacks,
 * shows it, and then checks what was reported and whether it is still open. Where keys follow the
 * opening, a short wait lets the pop-up appear first.
 */
using PonyTamer.Content.Screens.PopUps;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Driving;
using static PonyTamer.Content.Screens.Parts.GameParts;

namespace PonyTamer.Tests.Game.Front;

public sealed class PopUpTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame(nameof(Scenes.None));

    public PopUpTests() => driver.Until(() => GameManager.IsRunning);

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The component is looked up from the canvas down, so a pop-up can share its canvas with
    /// others that it opens, as the health item's does with its picker.
    /// </summary>
    static T Placed<T>(params Node[] popUps) where T : Component
    {
        Node canvas = Widgets.Canvas("PopUps", CanvasOrder.PopUps, popUps);
        SceneLoader.Show("PopUps", canvas);
        return canvas.Part<T>();
    }

    /// <summary>
    /// A notice has no callback and closes on either key. A question reports on Z and stays open,
    /// leaving the closing to its callback, while X closes it unreported. With one button, X
    /// reports too.
    /// </summary>
    [Theory]
    [InlineData("notice", Key.Z, 0, false)]
    [InlineData("notice", Key.X, 0, false)]
    [InlineData("question", Key.Z, 1, true)]
    [InlineData("question", Key.X, 0, false)]
    [InlineData("one button", Key.X, 1, true)]
    public void A_message_reports_or_closes_by_the_keys(string kind, Key key, int reports, bool staysOpen)
    {
        var message = Placed<UI_PopUp_Message>(MessagePopUp());
        int reported = 0;
        if (kind == "one button") message.SetTitleAndMessageWithoutUserResponseButtons("Title", "Text", _ => reported++);
        else message.SetTitleAndMessage("Title", "Text", kind == "notice" ? null : _ => reported++);
        message.Show();
        driver.Seconds(0.3f);
        driver.Press(key);
        Assert.Equal((reports, staysOpen), (reported, message.view.IsOpen));
    }

    [Fact]
    public void A_name_needs_a_letter_ignores_the_game_keys_and_loses_its_trailing_dash()
    {
        var popUp = Placed<UI_PopUp_EnterSingleValue>(NamePopUp());
        List<string> names = [];
        popUp.Show(PonySelection.Simber, "Name", "Simber", names.Add);
        driver.Seconds(0.3f);
        // None of these keys submits or cancels: the pop-up stays open with Yes shut, and the list
        // checked at the end holds only the name typed afterwards.
        driver.Press(Key.Enter, Key.Tab, Key.Backspace);
        Assert.True(popUp.view.IsOpen && !popUp.yesButton.Interactable);

        // The exclamation mark and the trailing dash are both dropped, leaving "Ember".
        driver.Type("Ember!-");
        driver.Press(Key.Enter);
        Assert.Equal(["Ember"], names);
        Assert.False(popUp.view.IsOpen);
    }

    [Fact]
    public void A_dialogue_needs_every_line_acknowledged()
    {
        var popUp = Placed<UI_PopUp_Dialogue>(DialoguePopUp());
        bool finished = false;
        popUp.SetOnFinish(_ => finished = true);
        // The second line hangs on the first through NextDialogue. Seeing its speaker's name shows
        // that the first OK moved on to it rather than finishing.
        popUp.ShowDialogue(new("One") { NextDialogue = new("Two") { NPCName = "Kari" } });
        driver.Click("OK");
        driver.UntilSees("Kari");
        Assert.False(finished);
        driver.Click("OK");
        driver.Until(() => finished);
    }

    [Fact]
    public void Cancel_puts_the_volume_back_and_its_other_button_keeps_them_in_the_options_page_words()
    {
        var panel = Placed<UIp_Obj_VolumeControls>(VolumePopUp());
        // Resetting first gives a known start, music at -25 and sound not muted, which cancelling
        // has to bring back.
        panel.OnReset();
        panel.Node.FindAbove<View>()?.Show();
        driver.Seconds(0.3f);
        Assert.True(driver.Sees("Keep Volumes"));
        // One slider and one mute are changed, and seen to have changed, so that the cancel has
        // both kinds of setting to restore.
        driver.Press(Key.Right);
        driver.Click("Mute Sound");
        Assert.True(panel.audioSettings is { MusicDecibles: > -25, UIAudioMuted: true });
        driver.Press(Key.X);
        Assert.True(panel.audioSettings is { MusicDecibles: -25, UIAudioMuted: false });
    }

    [Fact]
    public void Moving_the_music_with_no_volumes_saved_yet_leaves_the_effects_where_they_were()
    {
        // With null settings the panel has no saved values to start from, so the effects level is
        // read from the mixer before the panel exists.
        AudioManager.shared.SetAudioSettings(null);
        Mixer mixer = AudioManager.shared.MasterAudioMixer;
        float effects = mixer[AudioManager.EffectsVolumeKey];
        var panel = Placed<UIp_Obj_VolumeControls>(VolumePopUp());
        panel.Node.FindAbove<View>()?.Show();
        driver.Seconds(0.3f);
        driver.Press(Key.Right);

        // Checking that the music did move keeps the next assertion from passing merely because
        // the key was ignored.
        Assert.True(panel.audioSettings.MusicDecibles > -25);
        Assert.Equal(effects, mixer[AudioManager.EffectsVolumeKey]);
    }

    [Fact]
    public void A_health_item_needs_a_patient_and_survives_a_cancelled_pick()
    {
        UI_PopUp_PartySelect picker = PickerPopUps.PartySelect();
        var popUp = Placed<UI_Popup_UseHealthItem>(HealthItemPopUp(picker), picker.Node);
        Globals.player1.ResetData();
        Globals.player1.AddPonyToPool(PonySelection.Simber);
        Globals.player1.AddPonyToParty(PonySelection.Simber);
        List<PonySelection> targets = [];
        popUp.SetHealthItem(Player.P1, HealthCaps.Medic_Oats);
        popUp.SetCompletion((_, pony) => targets.Add(pony));
        popUp.view.Show();
        // Simber is not hurt yet, so Use brings up a message to acknowledge instead of the picker.
        driver.Click("Use");
        driver.Click("OK");
        Assert.False(picker.view.IsOpen);

        // One point of health makes Simber a patient, and from here Use opens the picker.
        Globals.player1.SetPonyHP(PonySelection.Simber, 1);
        driver.Click("Use");
        // No closes only the picker: the item pop-up stays open with no target reported, so the
        // item can be used again.
        driver.Click("No");
        Assert.Empty(targets);
        Assert.True(popUp.view.IsOpen);

        driver.Click("Use");
        driver.Click("Party 1");
        driver.Click("Yes");
        Assert.Equal([PonySelection.Simber], targets);
        Assert.False(popUp.view.IsOpen);
        Assert.False(picker.view.IsOpen);
    }
}
