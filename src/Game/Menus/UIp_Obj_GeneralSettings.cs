namespace PonyTamer.Game.Menus;

/// <summary>The options page: text speed, joystick sensitivity and how battles show levels, damage, stat changes and power.</summary>
public sealed partial class UIp_Obj_GeneralSettings : Component
{
    public delegate void GeneralSettingsDidUpdateJoystickSensitivity(int joystickSensitivity);

    bool handlersInstalled;

    public required TavikSegmentedControl TextSpeedSegmentedControl { get; init; }
    public required TavikSegmentedControl JoystickSensitivitySegmentedControl { get; init; }
    public required TavikSegmentedControl LevelUpSegmentedControl { get; init; }
    public required TavikSegmentedControl FeedbackTextSegmentedControl { get; init; }
    public required TavikSegmentedControl BuffCardDisplaySegmentedControl { get; init; }
    public required TavikSegmentedControl MovePowDislaySegmentedControl { get; init; }

    /// <summary>The adventure's own record, edited in place.</summary>
    public GeneralSettingsSaveData SaveData { get; private set; } = new();

    public GeneralSettingsDidUpdateJoystickSensitivity? OnJoystickSensitivityDidUpdate { get; private set; }

    public void SetOnJoystickSensitivityUpdate(GeneralSettingsDidUpdateJoystickSensitivity? onUpdate) => OnJoystickSensitivityDidUpdate = onUpdate;

    /// <summary>Takes the adventure's live record, which a reload of the adventure may have replaced since the last time.</summary>
    public void LoadGeneralSettings()
    {
        if (WorldSceneManager.shared is { } world) SaveData = world.SaveData.GeneralSettingsSaveData;
    }

    public void UpdateUI()
    {
        TextSpeedSegmentedControl.SetSelectedIndex(SaveData.TextSpeed);
        JoystickSensitivitySegmentedControl.SetSelectedIndex(SaveData.JoystickSensitivity);
        LevelUpSegmentedControl.SetSelectedIndex(SaveData.LevelUp);
        FeedbackTextSegmentedControl.SetSelectedIndex(SaveData.FeedbackText);
        BuffCardDisplaySegmentedControl.SetSelectedIndex(SaveData.BuffCardDisplay);
        MovePowDislaySegmentedControl.SetSelectedIndex(SaveData.MovePowDisplay);
    }

    public void SaveGeneralSettings()
    {
        if (WorldSceneManager.shared is { } world) world.SaveData.GeneralSettingsSaveData = SaveData;
    }

    public void Save() => SaveGeneralSettings();

    [Kept]
    public void OnFinishedDisplaying() => SaveGeneralSettings();

    /// <summary>
    /// The defaults are written into the live record rather than a new one: the joystick's choice goes to the adventure's
    /// record through the overworld, and would otherwise be lost when this page's record replaced it on closing.
    /// </summary>
    public void OnReset()
    {
        var defaults = new GeneralSettingsSaveData();
        (SaveData.TextSpeed, SaveData.JoystickSensitivity, SaveData.LevelUp) = (defaults.TextSpeed, defaults.JoystickSensitivity, defaults.LevelUp);
        (SaveData.FeedbackText, SaveData.BuffCardDisplay, SaveData.MovePowDisplay) = (defaults.FeedbackText, defaults.BuffCardDisplay, defaults.MovePowDisplay);
        (SaveData.TouchHUDOn, SaveData.IsJoystick) = (defaults.TouchHUDOn, defaults.IsJoystick);
        UpdateUI();
    }

    public void OnUpdateTextSpeed(int value) => SaveData.TextSpeed = value;

    public void OnUpdateJoystickSensitivity(int value)
    {
        if (OnJoystickSensitivityDidUpdate is { } update) update(value);
        else SaveData.JoystickSensitivity = value;
    }

    public void OnUpdateLevelUp(int value) => SaveData.LevelUp = value;

    public void OnUpdateFeedbackText(int value) => SaveData.FeedbackText = value;

    public void OnUpdateBuffCard(int value) => SaveData.BuffCardDisplay = value;

    public void OnUpdateMovePow(int value) => SaveData.MovePowDisplay = value;

    protected override void OnEnabled()
    {
        LoadGeneralSettings();
        UpdateUI();
        if (handlersInstalled) return;
        handlersInstalled = true;
        TextSpeedSegmentedControl.SetDidSelectOption(OnUpdateTextSpeed);
        JoystickSensitivitySegmentedControl.SetDidSelectOption(OnUpdateJoystickSensitivity);
        LevelUpSegmentedControl.SetDidSelectOption(OnUpdateLevelUp);
        FeedbackTextSegmentedControl.SetDidSelectOption(OnUpdateFeedbackText);
        BuffCardDisplaySegmentedControl.SetDidSelectOption(OnUpdateBuffCard);
        MovePowDislaySegmentedControl.SetDidSelectOption(OnUpdateMovePow);
    }
}
