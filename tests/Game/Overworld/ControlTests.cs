/*
 * Checks what moves the player in the overworld and what holds the player still: an experience
 * presentation, the run button, a cutscene and the touch controls. Each test first sets the touch
 * option or the pad through Rambler.World, then feeds in keys or pointer input through Driver and
 * reads the outcome from Player and Rambler.Cell.
 */
using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class ControlTests : RambleTest
{
    UIp_Obj_GeneralSettings.GeneralSettingsSaveData Options => Rambler.World.SaveData.GeneralSettingsSaveData;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_experience_presentation_holds_the_player_and_after_it_the_touch_pad_follows_the_option_whatever_it_was_before(bool touchOn)
    {
        Options.TouchHUDOn = touchOn;
        // The pad starts opposite to the option, so merely restoring its earlier state would fail:
        // with touchOn true it starts off and must end on.
        Rambler.World.SetWalkPadActive(!touchOn);

        Routine shown = Rambler.World.StartRoutine(Rambler.World.PlayEXPGained(5));
        Driver.Frames(2);
        Assert.False(shown.IsDone || Rambler.World.PlayerIsFree || Player.GetMovementEnabled());
        Driver.Until(() => shown.IsDone, limit: 10);
        Driver.Until(() => Rambler.World.PlayerIsFree, limit: 5);

        Assert.Equal(touchOn, Rambler.World.GetWalkPadActive());
        Assert.Equal(touchOn, Driver.FindControl("RunToggle") is not null);
    }

    [Fact]
    public void The_run_button_changes_the_pace_and_not_only_its_icon()
    {
        Options.TouchHUDOn = true;
        Rambler.World.SetWalkPadActive(true);
        Driver.Frames(2);

        Driver.Click("RunToggle");
        Assert.True(Player.RunKeyDown && Rambler.World.OverworldUI.GetIsRunning());
        Driver.Click("RunToggle");
        Assert.False(Player.RunKeyDown || Rambler.World.OverworldUI.GetIsRunning());
    }

    [Fact]
    public void A_key_let_go_during_a_cutscene_leaves_the_player_standing_after_it()
    {
        Spot start = Rambler.Cell;
        Driver.WhileHolding(Key.Right, () =>
        {
            // The cutscene has to begin in mid-step with the key still down; the key is let go on
            // leaving this block, before the cutscene is finished.
            Driver.Until(() => Player.IsMoving, limit: 1);
            Rambler.World.SetupCustomCustcene();
            Driver.Seconds(0.5f);
        });
        Rambler.World.FinishCustomCutscene(walkPadEnabled: false);
        Spot after = Rambler.Cell;
        Driver.Seconds(1);

        Assert.Equal(after, Rambler.Cell);
        // One cell is allowed for the step already under way when the cutscene began.
        Assert.True(after.X - start.X <= 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walk_pad_and_the_joystick_walk_the_player_while_the_pointer_holds_them(bool isJoystick)
    {
        Options.TouchHUDOn = true;
        Rambler.World.SetWalkPadMode(isJoystick);
        Rambler.World.SetWalkPadActive(true);
        Driver.Frames(2);
        Spot start = Rambler.Cell;
        Rect pad = Driver.UntilControl(isJoystick ? "Joystick" : "Right").Node.ScreenArea;

        Driver.PointAt(pad.Center);
        InputFeed.SetPointerButton(true);
        // The joystick has to be dragged off its centre, here a full width to the right, while the
        // Right button only needs holding where it was pressed.
        if (isJoystick) Driver.PointAt(pad.Center + new Vector2(pad.Size.X, 0));
        Driver.Until(() => Rambler.Cell.X >= start.X + 2, limit: 3);
        InputFeed.SetPointerButton(false);
        Driver.Until(() => !Player.IsMoving, limit: 1);
        // The cell is read only once the last step has ended, so that finishing that step is not
        // mistaken for walking on.
        Spot stopped = Rambler.Cell;
        Driver.Seconds(0.5f);

        Assert.Equal((stopped, start.Y), (Rambler.Cell, Rambler.Cell.Y));
    }
}
