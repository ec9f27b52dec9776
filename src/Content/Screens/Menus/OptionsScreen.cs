/*
 * Builds the options page as a tree of nodes and returns the UI_PauseMenu_Options component that
 * runs it. Build makes the general column and the volume controls first, each with a component of
 * its own, then the row of touch controls, and sets them in a page with a header and a footer. The
 * controls are caught with As(out ...) as the tree is made, so that one initialiser can hand them
 * to the component. Events are subscribed last, because their handlers are methods of that
 * component.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>The options: a page of general settings and a page of volumes, with the touch controls along the foot.</summary>
public static class OptionsScreen
{
    const float NoticeHeight = 48;
    /// <summary>Both pages stand in a panel of one height, the taller page's, so that the buttons below it never move.</summary>
    const float PanelHeight = 627;

    /// <summary>
    /// Each call makes a new tree with its own subscriptions. The caller gets the component and
    /// reaches the tree through its Node, as PauseMenuScreen does when it puts the page in its
    /// holder.
    /// </summary>
    public static UI_PauseMenu_Options Build()
    {
        Node general = Column(gap: 18,
            Segmented("Text Speed", "Slow", "Normal", "Fast").As(out TavikSegmentedControl textSpeed),
            Segmented("Joystick Sensitivity", "Less", "Normal", "More").As(out TavikSegmentedControl joystick),
            Segmented("Level Up Animation", "Show", "Skip").As(out TavikSegmentedControl levelUp),
            Segmented("Damage Shown As", "Percent", "Points").As(out TavikSegmentedControl feedback),
            Segmented("Stat Changes Shown As", "x1.5", "+50%").As(out TavikSegmentedControl buffCard),
            Segmented("Move Power Shown", "Plain", "With Ace").As(out TavikSegmentedControl movePower)).FillWidth();
        // The component goes on the column's own node. A new setting therefore needs a control in
        // the column above and a property filled here.
        var generalPanel = general.Add(new UIp_Obj_GeneralSettings
        {
            TextSpeedSegmentedControl = textSpeed, JoystickSensitivitySegmentedControl = joystick, LevelUpSegmentedControl = levelUp,
            FeedbackTextSegmentedControl = feedback, BuffCardDisplaySegmentedControl = buffCard, MovePowDislaySegmentedControl = movePower,
        });

        Node volume = VolumeControls().With(
            Space(24),
            HexButton("Keep Volumes", Palette.Confirm).Sounding(UiSounds.Confirm).As(out Button confirm),
            // Its line is kept free while it is empty, so that the word appearing moves nothing below it.
            Caption("").Named("Volumes kept").FillWidth().Tall(NoticeHeight).As(out TavikText kept));
        // Down from the sound's line, its slider or its mute button, goes on to Keep Volumes below, and Up comes back to the slider.
        var volumes = volume.Part<UIp_Obj_VolumeControls>();
        (volumes.SoundEffectsSlider.Down, volumes.SoundEffectsMuteButton.Down, confirm.Up) = (confirm, confirm, volumes.SoundEffectsSlider);

        // The Walk Pad's icon starts with no picture, as the component is given the image together
        // with both sprites it can show, WalkPadSprite and JoyPadSprite.
        Node touch = Row(gap: 24,
            Box(Skin.Key, Color.White).Named("Touch HUD").Sized(420, RowHeight).As(out Image touchFace).With(Row(gap: 14,
                Icon(GlyphIcons.Menu, 48).As(out Image touchIcon),
                Label("Touch HUD: OFF", 36).Outlined().As(out TavikText touchText)).Cover(20, 4, 20, 12)).Clickable().As(out Button touchHud),
            Box(Skin.Key, Palette.Neutral).Named("Walk Pad").Sized(440, RowHeight).With(Row(gap: 14,
                Icon(null, 48).As(out Image padIcon),
                Label("Joystick Mode", 36).Outlined().As(out TavikText padText)).Cover(20, 4, 20, 12)).Clickable().As(out Button padType));

        // General and volume are children of the same panel, and the Volume and General buttons in
        // the header switch between them through the component. The cover's insets add 40 to the
        // header's height and 32 to the footer's, which keeps the column clear of both.
        Node page = Page("Options",
            Column(gap: 40, Panel(general, volume).Padded(60, 40).Wide(1500).Tall(PanelHeight).AlignTop(), touch).Cover(Margin, HeaderHeight + 40, Margin, FooterHeight + 32).AlignTop(),
            Header("Options",
                TextButton("Volume", Palette.Blue).As(out Button showVolume),
                TextButton("General", Palette.Blue).As(out Button showGeneral),
                TextButton("Reset", Palette.Gold).As(out Button reset),
                TextButton("Close", Palette.Danger).Sounding(UiSounds.Back).As(out Button close)),
            Footer(Hint("Z", "Choose"), Hint("X", "Close")));

        var screen = page.Add(new UI_PauseMenu_Options
        {
            TouchHudText = touchText, TouchHudIcon = touchIcon, TouchHudBackgroundIcon = touchFace,
            TouchHudBackgroundOn = Skin.Key, TouchHudBackgroundOff = Skin.Round,
            WalkPadTypeButton = padType, WalkPadTypeImage = padIcon, WalkPadSprite = GlyphIcons.Menu, JoyPadSprite = GlyphIcons.Run,
            WalkPadTypeText = padText, VolumeControls = volumes, GeneralSettings = generalPanel,
            ShowVolumeControlsButton = showVolume, ShowGeneralSettingsButton = showGeneral, VolumesKeptText = kept,
            DefaultCancelSelectable = close,
        });
        // Replaces the white the box was built with, so that the button starts in the same neutral
        // as the Walk Pad beside it.
        touchFace.Color = Palette.Neutral;
        screen.View.Showing += screen.View_Show;
        screen.VolumeControls.Changed += screen.OnVolumesChanged;
        showVolume.Clicked += screen.OnShowVolumeSettings;
        showGeneral.Clicked += screen.OnShowGeneralSettings;
        reset.Clicked += screen.OnReset;
        // PauseMenuScreen registers this same OnClose as the way to shut the options along with
        // the menu, so a change to it affects both routes.
        close.Clicked += screen.OnClose;
        confirm.Clicked += screen.OnConfirmAudio;
        touchHud.Clicked += screen.OnToggleWalkPad;
        padType.Clicked += screen.OnToggleWalkPadType;
        return screen;
    }
}
