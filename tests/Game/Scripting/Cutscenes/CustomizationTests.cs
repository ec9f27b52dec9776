using PonyTamer.Content.Screens.Story;
using PonyTamer.Game.Scripting.Cutscenes.Introduction;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Scripting.Cutscenes.Introduction.UI_IntroPlayerCustomization;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

/// <summary>The introduction's questions, asked over the title and answered by keys and pointer.</summary>
public sealed class CustomizationTests : DrivenTest
{
    readonly UI_IntroPlayerCustomization screen;

    public CustomizationTests()
    {
        driver.StartGame().UntilSettled();
        screen = CustomizationScreen.Build();
        SceneLoader.FindScene(nameof(Scenes.MasterScene))!.Root.AddChild(screen.Node);
        driver.Frames();
        screen.ResetView();
    }

    /// <summary>Shows the page and waits for it, as the introduction does.</summary>
    Routine Ask(CustomizeContentEnum page)
    {
        screen.ShowView(page);
        Routine answered = screen.StartRoutine(screen.WaitForInput());
        driver.Until(() => screen.View.Interactable);
        driver.UntilActAnswers();
        return answered;
    }

    [Fact]
    public void The_keys_that_the_page_names_choose_a_tamer_and_each_answer_suggests_the_next()
    {
        Routine answered = Ask(CustomizeContentEnum.HumanSelect);
        Assert.All((string[])["Arrows", "Move", "Z", "Choose"], hint => Assert.True(driver.Sees(hint), hint));
        driver.Press(Key.Right, Key.Z);
        driver.Until(() => answered.IsDone);
        Assert.Equal(HumanSelection.Kari, screen.HumanSelection);
        Assert.Equal(CustomizeContentEnum.None, screen.ShownContent);

        answered = Ask(CustomizeContentEnum.HumanName);
        Assert.Equal("Kari", screen.HumanNameInputField.Text);
        // The name offered is a name to take: its confirm is lit.
        Assert.NotNull(driver.FindControl("That's me"));
        // One Enter on the typed name answers, as the page's words say.
        driver.Press(Key.Enter);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Kari", screen.HumanName);
        Assert.Equal(SuggestedPonyName, screen.PonyNameInputField.Text);
    }

    [Fact]
    public void A_suggested_name_is_replaced_by_what_is_typed_as_a_placeholder_would_be()
    {
        Routine answered = Ask(CustomizeContentEnum.HumanSelect);
        driver.Press(Key.Z);
        driver.Until(() => answered.IsDone);

        answered = Ask(CustomizeContentEnum.HumanName);
        Assert.True(screen.HumanNameInputField.IsSuggestion);
        driver.Type("Tam");
        Assert.Equal(("Tam", false), (screen.HumanNameInputField.Text, screen.HumanNameInputField.IsSuggestion));
        driver.Press(Key.Enter);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Tam", screen.HumanName);

        // Backspace takes the whole suggestion away, leaving the field to type in.
        answered = Ask(CustomizeContentEnum.PonyName);
        driver.Press(Key.Backspace);
        Assert.Equal("", screen.PonyNameInputField.Text);
        driver.Type("Pip");
        driver.Press(Key.Enter);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Pip", screen.PonyName);
    }

    [Theory]
    [InlineData(CustomizeContentEnum.HumanName, "That's me")]
    [InlineData(CustomizeContentEnum.PonyName, "Perfect")]
    public void A_suggestion_is_kept_by_the_confirm_button_untouched_and_replaced_by_letters_after_a_click_in_the_field(
        CustomizeContentEnum page, string confirm)
    {
        bool isTamer = page == CustomizeContentEnum.HumanName;
        TextField field = isTamer ? screen.HumanNameInputField : screen.PonyNameInputField;
        string Answer() => isTamer ? screen.HumanName : screen.PonyName;

        field.Suggest(SuggestedPonyName);
        Routine answered = Ask(page);
        driver.Click(confirm);
        driver.Until(() => answered.IsDone);
        Assert.Equal(SuggestedPonyName, Answer());

        screen.ResetView();
        field.Suggest(SuggestedPonyName);
        answered = Ask(page);
        driver.Click(field.Node.ScreenArea.Center);
        Assert.True(field.IsSuggestion);
        driver.Type("Pip");
        driver.Press(Key.Enter);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Pip", Answer());
    }

    [Fact]
    public void A_press_while_the_page_fades_in_answers_nothing()
    {
        // Reading on through the professor's lines with the action button must not pick a tamer unseen.
        screen.ShowView(CustomizeContentEnum.HumanSelect);
        Routine answered = screen.StartRoutine(screen.WaitForInput());
        driver.Press(Key.Z);
        driver.Seconds(1);
        Assert.Equal((HumanSelection.None, CustomizeContentEnum.HumanSelect, false), (screen.HumanSelection, screen.ShownContent, answered.IsDone));

        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.Until(() => answered.IsDone);
        Assert.Equal(HumanSelection.Niko, screen.HumanSelection);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void Presses_at_the_talks_beat_pick_no_tamer_however_long_they_go_on_and_the_first_after_a_pause_does(float beat)
    {
        screen.ShowView(CustomizeContentEnum.HumanSelect);
        Routine answered = screen.StartRoutine(screen.WaitForInput());
        float shownAt = Clock.RealTime;
        // The talk's beat goes on as the page comes up, well past the longest rest: each press is looked at against what the
        // page showed just before it, and none of them chooses. Once the page is in, the ring is on a tamer and the hints are
        // there, both faint, so that the page reads as waiting.
        while (Clock.RealTime - shownAt < 4 * TavikInputManager.LongestActRest)
        {
            Assert.False(screen.TakesTamerChoice);
            if (screen.View.Interactable) Assert.Equal(("Niko", Faint), (UiEvents.Shared.Focused?.Name, Looks()));
            driver.Press(Key.Z);
            Assert.Equal(HumanSelection.None, screen.HumanSelection);
            driver.Seconds(beat);
        }
        // A pause to look lights the ring and the hints in the frame that Z counts, and the next press chooses the tamer with
        // the ring.
        driver.Until(() =>
        {
            if (Looks() == Lit) return true;
            Assert.True(TavikInputManager.Shared.IsActResting);
            return false;
        }, limit: TavikInputManager.LongestActRest + 0.1f);
        Assert.False(TavikInputManager.Shared.IsActResting);
        Assert.True(screen.TakesTamerChoice);
        Assert.Equal("Niko", UiEvents.Shared.Focused?.Name);
        driver.Press(Key.Z);
        driver.Until(() => answered.IsDone);
        Assert.Equal(HumanSelection.Niko, screen.HumanSelection);
    }

    const string Faint = "faint", Lit = "lit";

    // The tamers with the ring and the key hints, as the player sees them.
    string Looks() => screen.HumanSelectLooks.All(look => look.Alpha == 1) ? Lit
        : screen.HumanSelectLooks.All(look => look.Alpha < 1) ? Faint : "mixed";

    [Fact]
    public void A_direction_on_the_resting_tamer_page_moves_the_faint_ring_lights_it_and_then_z_takes_it()
    {
        screen.ShowView(CustomizeContentEnum.HumanSelect);
        Routine answered = screen.StartRoutine(screen.WaitForInput());
        driver.Until(() => screen.View.Interactable);
        driver.Press(Key.Z);
        Assert.Equal((false, "Niko", Faint), (screen.TakesTamerChoice, UiEvents.Shared.Focused?.Name, Looks()));
        driver.Press(Key.Right);
        Assert.Equal((true, "Kari", Lit), (screen.TakesTamerChoice, UiEvents.Shared.Focused?.Name, Looks()));
        driver.Press(Key.Z);
        driver.Until(() => answered.IsDone);
        Assert.Equal(HumanSelection.Kari, screen.HumanSelection);
    }

    [Fact]
    public void Presses_meant_for_the_talk_before_it_type_nothing_into_the_name_that_comes_up()
    {
        // The professor's last line is closed with Z, which is still down as the page comes up; more follow at a reader's beat.
        screen.PonyNameInputField.Text = SuggestedPonyName;
        driver.WaitsForTextFields = false;
        screen.ShowView(CustomizeContentEnum.PonyName);
        Routine answered = screen.StartRoutine(screen.WaitForInput());
        driver.WhileHolding(Key.Z, () => driver.Until(() => screen.View.Interactable));
        for (int press = 0; press < 2; press++)
        {
            driver.Seconds(0.2f);
            driver.Press(Key.Z, Key.Enter);
        }
        Assert.Equal((SuggestedPonyName, false), (screen.PonyNameInputField.Text, answered.IsDone));

        driver.WaitsForTextFields = true;
        driver.Type("s");
        driver.Press(Key.Enter);
        driver.Until(() => answered.IsDone);
        Assert.Equal(SuggestedPonyName + "s", screen.PonyName);
    }

    [Theory]
    [InlineData(CustomizeContentEnum.HumanName, "That's me")]
    [InlineData(CustomizeContentEnum.PonyName, "Perfect")]
    public void A_click_just_under_the_name_leaves_the_field_typing(CustomizeContentEnum page, string confirm)
    {
        Routine answered = Ask(page);
        bool isTamer = page == CustomizeContentEnum.HumanName;
        TextField field = isTamer ? screen.HumanNameInputField : screen.PonyNameInputField;
        Node content = isTamer ? screen.HumanNameContent : screen.PonyNameContent;
        field.Suggest(SuggestedPonyName);

        // On the hint line under the field, and on the page's bare panel beside it.
        Rect area = field.Node.ScreenArea;
        driver.Click(content.Find("NameHint")!.ScreenArea.Center);
        driver.Click(new Vector2(area.Min.X - 100, area.Center.Y));
        Assert.True(field.IsEditing);
        driver.Type("Mochi");
        driver.Click(confirm);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Mochi", isTamer ? screen.HumanName : screen.PonyName);
    }

    [Theory]
    [InlineData(" - Mary-Jo  -", "Mary-Jo")]
    [InlineData("Ann Lee", "Ann Lee")]
    public void A_name_is_kept_without_spaces_and_hyphens_at_its_ends(string typed, string kept)
    {
        Routine answered = Ask(CustomizeContentEnum.PonyName);
        driver.Type(typed);
        driver.Click("Perfect");
        driver.Until(() => answered.IsDone);
        Assert.Equal(kept, screen.PonyName);
    }

    [Theory]
    [InlineData(CustomizeContentEnum.HumanName, "That's me")]
    [InlineData(CustomizeContentEnum.PonyName, "Perfect")]
    public void A_name_that_is_only_spaces_and_hyphens_is_refused_and_the_page_stays(CustomizeContentEnum page, string confirm)
    {
        Routine answered = Ask(page);
        // As in every name box, the confirm is greyed while there is no name to take.
        Assert.Null(driver.FindControl(confirm));
        driver.Type(" -- ");
        driver.Frames(2);
        Assert.Null(driver.FindControl(confirm));
        screen.OnSetHumanName();
        screen.OnSetPonyName();
        driver.Seconds(1);
        Assert.Equal(page, screen.ShownContent);
        Assert.True(screen.View.Interactable);
        Assert.False(answered.IsDone);

        driver.Type("Bo");
        driver.Click(confirm);
        driver.Until(() => answered.IsDone);
        Assert.Equal("Bo", page == CustomizeContentEnum.HumanName ? screen.HumanName : screen.PonyName);
    }
}
