/*
 * Shows either the general settings or the volumes, and keeps the touch control buttons in step
 * with the overworld. View_Show loads the settings, copies the joystick choice and reopens the
 * page last in use. Each walk control toggle then changes its button, the loaded SaveData and the
 * overworld, if one is running. OnClose calls Save on the general settings, so a toggle's new
 * value sits in SaveData until then.
 */
namespace PonyTamer.Game.Menus;

/// <summary>The options screen: the general settings and the volumes, a page each, and the on-screen walk controls.</summary>
public sealed class UI_PauseMenu_Options : InputResponderBehaviour
{
    public enum SettingsPage { GeneralSettings, VolumeSettings }

    const float HudIconOffOpacity = 0.7058824f;

    public required TavikText TouchHudText { get; init; }
    public required Image TouchHudIcon { get; init; }
    public required Image TouchHudBackgroundIcon { get; init; }
    public required Sprite TouchHudBackgroundOn { get; init; }
    public required Sprite TouchHudBackgroundOff { get; init; }
    public required Button WalkPadTypeButton { get; init; }
    public required Image WalkPadTypeImage { get; init; }
    public required Sprite WalkPadSprite { get; init; }
    public required Sprite JoyPadSprite { get; init; }
    public required TavikText WalkPadTypeText { get; init; }
    public required UIp_Obj_VolumeControls VolumeControls { get; init; }
    public required UIp_Obj_GeneralSettings GeneralSettings { get; init; }
    public required Button ShowVolumeControlsButton { get; init; }
    public required Button ShowGeneralSettingsButton { get; init; }

    /// <summary>Says under the volumes whether keeping them reached the file.</summary>
    public TavikText? VolumesKeptText { get; init; }
    public const string VolumesKept = "Volumes kept.", VolumesNotKept = "The volumes could not be saved. Try again.";

    /// <summary>
    /// A copy of the saved choice, replaced on each View_Show; the starting value counts only
    /// before the first one.
    /// </summary>
    public bool IsJoystick { get; private set; } = true;
    public SettingsPage CurrentSettingsPage { get; private set; }

    public View View => Node.Require<View>();

    static WorldSceneManager? World => WorldSceneManager.shared;

    public void SetOnJoystickSensitivityUpdate(UIp_Obj_GeneralSettings.GeneralSettingsDidUpdateJoystickSensitivity? onUpdate) =>
        GeneralSettings.SetOnJoystickSensitivityUpdate(onUpdate);

    /// <summary>Bound to the view's show event.</summary>
    public void View_Show()
    {
        // With no overworld running, the HUD is drawn as off.
        ConfigureTouchHudButton(World?.GetWalkPadActive() ?? false);
        // The load has to come before IsJoystick is read, and the type button is drawn after both,
        // or it would show the earlier choice.
        GeneralSettings.LoadGeneralSettings();
        IsJoystick = GeneralSettings.SaveData.IsJoystick;
        ConfigureToggleWalkPadTypeButton();
        ShowPage(CurrentSettingsPage);
        // The cursor starts on the text speed in use, so that the first Z changes nothing; on the volumes, on the music.
        if (CurrentSettingsPage == SettingsPage.GeneralSettings)
            GeneralSettings.TextSpeedSegmentedControl.CurrentSelectedOption?.OptionButton.Focus();
        else VolumeControls.BackgroundSlider.Focus();
    }

    /// <summary>
    /// Only draws; changing the world and the settings is left to the caller. The walk pad type can
    /// be chosen only while the HUD is on.
    /// </summary>
    public void ConfigureTouchHudButton(bool hudIsActive)
    {
        TouchHudText.Text = hudIsActive ? "Touch HUD: ON" : "Touch HUD: OFF";
        TouchHudIcon.Color = Color.White.WithAlpha(hudIsActive ? 1 : HudIconOffOpacity);
        TouchHudBackgroundIcon.Sprite = hudIsActive ? TouchHudBackgroundOn : TouchHudBackgroundOff;
        WalkPadTypeButton.Interactable = hudIsActive;
    }

    public void ConfigureToggleWalkPadTypeButton()
    {
        WalkPadTypeImage.Sprite = IsJoystick ? JoyPadSprite : WalkPadSprite;
        WalkPadTypeText.Text = IsJoystick ? "Joystick Mode" : "WalkPad Mode";
    }

    public void OnShowGeneralSettings() => ShowPage(SettingsPage.GeneralSettings);

    public void OnShowVolumeSettings() => ShowPage(SettingsPage.VolumeSettings);

    public void OnToggleWalkPad()
    {
        // The world holds the current state, so the new one is worked out from it and then passed
        // to the button, the settings and the world.
        bool active = !(World?.GetWalkPadActive() ?? false);
        ConfigureTouchHudButton(active);
        GeneralSettings.SaveData.TouchHUDOn = active;
        World?.SetWalkPadActive(active);
        WalkPadTypeButton.Interactable = active;
    }

    /// <summary>
    /// This toggle flips the field held here and does not ask the world. The picture and text name
    /// the mode now in use, not the one a press would bring.
    /// </summary>
    public void OnToggleWalkPadType()
    {
        IsJoystick = !IsJoystick;
        ConfigureToggleWalkPadTypeButton();
        GeneralSettings.SaveData.IsJoystick = IsJoystick;
        World?.SetWalkPadMode(IsJoystick);
    }

    public void OnConfirmAudio() => VolumesKeptText?.Text = SaveManager.SaveUniversalSave() ? VolumesKept : VolumesNotKept;

    /// <summary>Bound to the volumes' changes: once a level moves again, what was kept is no longer what is heard.</summary>
    public void OnVolumesChanged() => VolumesKeptText?.Text = "";

    public void OnReset()
    {
        // The reset goes to the page in view alone, so resetting the volumes leaves the general
        // settings as they are.
        if (CurrentSettingsPage == SettingsPage.GeneralSettings) GeneralSettings.OnReset();
        else VolumeControls.OnReset();
    }

    public void OnClose()
    {
        GeneralSettings.Save();
        View.Hide();
    }

    /// <summary>
    /// One page is active at a time, and the one button shown leads to the other: with the general
    /// settings open, only the volumes button is visible. The notice is cleared here, so it does
    /// not reappear when the player comes back to the volumes.
    /// </summary>
    void ShowPage(SettingsPage page)
    {
        CurrentSettingsPage = page;
        VolumesKeptText?.Text = "";
        bool general = page == SettingsPage.GeneralSettings;
        GeneralSettings.Node.Active = general;
        VolumeControls.Node.Active = !general;
        ShowVolumeControlsButton.Node.Active = general;
        ShowGeneralSettingsButton.Node.Active = !general;
    }
}
