namespace PonyTamer.Game.Overworld.Hud;

/// <summary>The layer over the map: its buttons, touch controls, area card, banners and radar. The controller tells it what to show.</summary>
public sealed partial class UI_Overworld : Component
{
    const float FadeDuration = 0.25f;

    /// <summary>A pad's image takes a touch wherever it is not quite clear.</summary>
    const float PadHitAlpha = 0.01f;

    static readonly Wait Fade = Wait.Seconds(FadeDuration);

    IOverworldInteractable? Interactable;
    Tween? iconFade;
    Routine runFlicker = Routine.Done;
    bool ActionButtonEnabled, WalkPadIsActive, IsRunning, MenuIsEnabled = true;
    bool IsJoystick = true;

    public required UI_Overworld_Dialogue Dialogue { get; init; }
    public required Image ToggleRunImage { get; init; }
    public required Sprite ToggleRunWalkSprite { get; init; }
    public required Sprite ToggleRunRunSprite { get; init; }
    public required Node ActionButtonObject { get; init; }
    public required Image ActionButtonBackgroundImage { get; init; }
    public required Image ActionButtonImage { get; init; }

    /// <summary>For an interactable that has no icon of its own.</summary>
    public required Sprite PlainActionSprite { get; init; }

    /// <summary>Its arms are tagged with their directions, which is how the input service reads them.</summary>
    public required Node WalkPad { get; init; }

    public required Node JoystickPad { get; init; }
    public required TouchJoystick WalkPadJoyStick { get; init; }
    public required Node MenuButton { get; init; }
    public required Obj_Warp Warp { get; init; }

    static WorldSceneManager? World => WorldSceneManager.shared;

    Sprite RunSprite => IsRunning ? ToggleRunRunSprite : ToggleRunWalkSprite;

    public void SetActionEnabled(bool enabled, IOverworldInteractable? interactable, bool force)
    {
        if (interactable?.Priority < Interactable?.Priority) return;
        if (WalkPadIsActive && !enabled && !force)
        {
            // The empty button stays as part of the touch controls.
            iconFade = ActionButtonImage.ColorTo(Color.Clear, FadeDuration);
            ShowActionBackground();
            Interactable = null;
            return;
        }
        ActionButtonImage.TakesHits = ActionButtonBackgroundImage.TakesHits = enabled;
        Color target = enabled ? Color.White : Color.Clear;
        if (enabled) ActionButtonImage.Sprite = interactable is null ? null : interactable.InteractIcon ?? PlainActionSprite;
        if (!force && ActionButtonImage.Color == target && iconFade is not { IsDone: false })
        {
            if (enabled && interactable is null) ActionButtonImage.Color = Color.Clear;
            return;
        }
        ActionButtonEnabled = enabled;
        iconFade = ActionButtonImage.ColorTo(target, FadeDuration);
        ActionButtonBackgroundImage.ColorTo(target, FadeDuration);
        Interactable = enabled ? interactable : null;
    }

    public bool GetActionEnabled() => ActionButtonImage.Color == Color.White;

    /// <summary>Asks what the action key asks: nothing happens in the middle of a scene, a pause or a change of area.</summary>
    public void OnAction()
    {
        if (ActionButtonEnabled && World is { PlayerIsFree: true } world)
            world.TriggerAction(Interactable, NPEEvent.NPEEventTrigger.ActionButton, shouldHideUI: true);
    }

    public void SetWalkPadEnabled(bool enabled)
    {
        WalkPadIsActive = enabled;
        (IsJoystick ? JoystickPad : WalkPad).Active = enabled;
        // The action button belongs to the touch controls: with them off it would only stand over the one being talked
        // to, and the action key does its work. It keeps its offer meanwhile, for when they come back.
        ActionButtonObject.Active = enabled;
        ShowMenuButton();
        SetRunButtonEnabled(enabled, force: false);
        if (enabled) ShowActionBackground();
        else if (Interactable is null) ActionButtonBackgroundImage.ColorTo(Color.Clear, FadeDuration);
    }

    public void SetWalkPadMode(bool isJoystick)
    {
        IsJoystick = isJoystick;
        (isJoystick ? WalkPad : JoystickPad).Active = false;
        SetWalkPadEnabled(WalkPadIsActive);
    }

    public bool GetWalkPadIsActive() => WalkPadIsActive;

    public void UpdateJoystickSensitivity()
    {
        if (World is { } world) WalkPadJoyStick.StickRange = world.GetJoystickSensitivity();
    }

    public void SetRunButtonEnabled(bool enabled, bool force) => ShowRunToggle(enabled || (WalkPadIsActive && !force));

    public void OnToggleRun()
    {
        IsRunning = !IsRunning;
        runFlicker.Stop();
        if (WalkPad.Active || JoystickPad.Active) ShowRunToggle(true);
        else runFlicker = StartRoutine(FlickerRunIcon());
    }

    public bool GetIsRunning() => IsRunning;

    public void SetIsRunning(bool value)
    {
        IsRunning = value;
        ToggleRunImage.Sprite = RunSprite;
    }

    public void SetMenuEnabled(bool enabled)
    {
        MenuIsEnabled = enabled;
        ShowMenuButton();
    }

    [Kept]
    public void SetMenuButtonEnabled(bool enabled) => SetMenuEnabled(enabled);

    public IEnumerator DisplayDialogue(Dialogue dialogue, Action<Dialogue?>? DidSelectOption = null, Action<bool>? DidProgressDialogue = null)
    {
        Dialogue.Node.Active = true;
        yield return Dialogue.DisplayConversation(dialogue, DidSelectOption, DidProgressDialogue);
    }

    /// <summary>The player holds the item up for as long as the conversation lasts.</summary>
    public IEnumerator DisplayItem(IUIItemDisplayable itemDisplayable, Dialogue dialogue)
    {
        World?.ShowGotItem(itemDisplayable.Icon);
        yield return DisplayDialogue(dialogue, DidProgressDialogue: isFinished =>
        {
            if (isFinished) World?.StopGotItem();
        });
    }

    [Kept]
    public bool GetIsShowingText() => Dialogue.Node.Active;

    public IEnumerator PlayWarpUp(PonySelection ponySelection) => Warp.PlayWarpUp(ponySelection);

    public IEnumerator PlayWarpDown(PonySelection ponySelection) => Warp.PlayWardDown(ponySelection);

    // Hiding the HUD ends its routines wherever they were.
    protected override void OnEnabled()
    {
        CloseAreaCardAtOnce();
        if (ToggleRunImage.Color != Color.White) ShowRunToggle(WalkPadIsActive);
    }

    protected override void OnStarted()
    {
        UpdateJoystickSensitivity();
        ActionButtonObject.Active = true;
        ActionButtonImage.Color = Color.Clear;
        Notification.Reset();
        NotificationSmall.Reset();
        // Not simply on: the controller has already applied the touch-controls option by now, as it loads the adventure.
        SetWalkPadEnabled(WalkPadIsActive);
        foreach (Image arm in WalkPad.FindAll<Image>(includeInactive: true)) arm.AlphaHitThreshold = PadHitAlpha;
        Objectives.Close();
    }

    // The menu button is a touch control too: without them the menu key opens the menu, and nothing stands over the map.
    void ShowMenuButton() => MenuButton.Active = MenuIsEnabled && WalkPadIsActive;

    void ShowActionBackground()
    {
        ActionButtonBackgroundImage.KillTweens();
        ActionButtonBackgroundImage.Color = Color.White;
    }

    void ShowRunToggle(bool shown)
    {
        runFlicker.Stop();
        ToggleRunImage.KillTweens();
        (ToggleRunImage.Sprite, ToggleRunImage.Color) = (RunSprite, Color.White);
        ToggleRunImage.Node.Active = shown;
    }

    /// <summary>Without touch controls the icon shows only for a moment, changing from the old pace to the new.</summary>
    IEnumerator FlickerRunIcon()
    {
        ToggleRunImage.Color = Color.Clear;
        ToggleRunImage.Node.Active = true;
        ToggleRunImage.ColorTo(Color.White, FadeDuration);
        yield return Fade;
        ToggleRunImage.Sprite = RunSprite;
        yield return Wait.Seconds(2 * FadeDuration);
        ToggleRunImage.ColorTo(Color.Clear, FadeDuration);
        yield return Fade;
        ToggleRunImage.Node.Active = false;
    }
}
