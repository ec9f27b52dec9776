/*
 * Turns the player's input into movement, actions, party swaps and the pause menu, and reads the
 * options that shape them. Most actions first ask PlayerIsFree, so input does nothing while an
 * interaction owns the player. The lead can change in two ways: PerformSwap rotates the party at
 * once, while the pause menu notes the lead on opening and compares it on closing. Both then bring
 * the swap effect, the ride, the run button and the overlay into line with the new lead. The run
 * state lives in Act_Player, and the HUD is made to follow it.
 */
namespace PonyTamer.Game.Overworld;

// The keys, the pause menu, the lead swap and the options.
public sealed partial class WorldSceneManager : IInputResponder
{
    const string SurfMove = TravelMoveNames.Surf, FlyMove = TravelMoveNames.Surf_Fly, DiveMove = TravelMoveNames.Dive;

    /// <summary>
    /// The lead at the moment the menu opened, and None again once it is hidden.
    /// </summary>
    PonySelection PausedPony;
    /// <summary>
    /// The flip of player and partner as last recorded. Closing the menu compares it with the
    /// current flip to learn whether the player's own sprite changed.
    /// </summary>
    bool PlayerIsSwappedWithPartner;

    /// <summary>The HUD's view, hidden while the game is paused.</summary>
    public required View OverworldMenu { get; init; }

    public required UI_PauseMenu PauseMenu { get; init; }
    public required SpriteClip SwapAnimationClip { get; init; }
    public required SoundClip SwapAudioClip { get; init; }

    /// <summary>How long before the end of an area's entry a menu press still opens the menu when the player is freed.</summary>
    const float HeldMenuPress = 0.5f;

    static bool LeadCanDash => LeadCan(SurfMove) || LeadCan(FlyMove);

    public void OnUpPressed() => Steer(Direction.N, true);

    public void OnUpReleased() => Steer(Direction.N, false);

    public void OnRightPressed() => Steer(Direction.E, true);

    public void OnRightReleased() => Steer(Direction.E, false);

    public void OnDownPressed() => Steer(Direction.S, true);

    public void OnDownReleased() => Steer(Direction.S, false);

    public void OnLeftPressed() => Steer(Direction.W, true);

    public void OnLeftReleased() => Steer(Direction.W, false);

    public void OnAct()
    {
        if (!PlayerIsFree) return;
        // Whatever stands ahead wins over the partner's line, which plays only while the HUD's
        // action button is on.
        if (GetInteractable() is { } ahead && ahead.CanInteract(NPEEvent.NPEEventTrigger.Any))
            TriggerAction(ahead, NPEEvent.NPEEventTrigger.ActionButton, shouldHideUI: true);
        else if (OverworldUI.GetActionEnabled()) StartRoutine(PlayPonySpeak(ActivePonySpeach));
    }

    /// <summary>Runs or walks; on the water, dashes if the lead pony can.</summary>
    public void OnCancelAction()
    {
        if (!PlayerIsFree) return;
        if (Act_Player.IsSurfing && !LeadCanDash)
        {
            OverworldUI.SetRunButtonEnabled(false, force: true);
            SetRunning(false);
            return;
        }
        // On the water the run key itself is flipped, while ashore ToggleRun decides. ShowRunning
        // then copies the outcome to the HUD.
        if (Act_Player.IsSurfing) Act_Player.SetRunKeyDown(!Act_Player.RunKeyDown);
        else Act_Player.ToggleRun();
        ShowRunning();
    }

    public void OnMenu()
    {
        if (PlayerIsFree) OnShowPauseMenu();
        // The player sees the area and asks for the menu while the entry finishes settling in: the press is not lost.
        else if (currentEntry is { IsRevealing: true } entry && !IsPlayingCutscene) entry.MenuAskedAt = Clock.RealTime;
    }

    /// <summary>
    /// The two swaps pass the same party places in opposite order, and neither works during a dive.
    /// </summary>
    public void OnSwapLeft()
    {
        if (!Act_Player.IsDive) PerformSwap(1, 2);
    }

    public void OnSwapRight()
    {
        if (!Act_Player.IsDive) PerformSwap(2, 1);
    }

    public void UpdateRunButton()
    {
        // Ashore the button follows the walk pad. On the water it follows the lead's surfing, and
        // a lead that cannot surf also stops running.
        if (!Act_Player.IsSurfing)
        {
            OverworldUI.SetRunButtonEnabled(OverworldUI.GetWalkPadIsActive(), force: false);
            return;
        }
        if (!LeadCan(SurfMove)) SetRunning(false);
        OverworldUI.SetRunButtonEnabled(LeadCan(SurfMove), force: true);
    }

    public void OnShowPauseMenu()
    {
        IsPaused = true;
        OverworldMenu.Hide();
        PauseMenu.View.Show();
        // Noted before the player can reorder the party, as OnClosePauseMenu has nothing else to
        // compare with.
        PausedPony = Lead;
        Clock.TimeScale = 0;
    }

    public void OnClosePauseMenu()
    {
        // The experience and bits presentations call this without looking, so it must do nothing
        // when the game is not paused.
        if (!IsPaused) return;
        // Read before HidePauseMenu, which sets PausedPony back to None and would make every
        // closing look like a change of lead.
        bool leadChanged = Lead != PausedPony;
        HidePauseMenu();
        After(Beat.Duration, ResetTouchControls);
        RedrawLead();
        if (!leadChanged) return;

        // If the recorded flip was false and is now true, or the reverse, the player's sprite
        // changed too and gets the effect as well as the partner.
        bool flipped = Act_Player.GetShouldFlipHumanAndPony() != PlayerIsSwappedWithPartner;
        PlaySwapEffect(onPartner: true, onPlayer: flipped);
        // Asked only while riding: FitRideToLead can also mount a player whose run key is down,
        // and closing a menu should not do that.
        if (Act_Player.IsRiding) FitRideToLead();
        UpdateRunButton();
        Act_Partner.UpdateStaticFloor();
        RelightOverlay();
        // The action stays on for an NPE ahead, except for an item while the player surfs with a
        // lead that can surf.
        if (GetInteractable() is Obj_NPE ahead)
            SetActionEnabled(!(Act_Player.IsSurfing && LeadCan(SurfMove) && ahead.GetIsItem()), ahead, force: true);
        if (CurrentMalady is { } malady && (Tamer.GetPonyHP(Lead) == 1 || malady.CanCureMalady(LeadData))) PlayCureMaladySync();
    }

    /// <summary>Lets go of a touch that the menu interrupted.</summary>
    public void ResetTouchControls()
    {
        // Turning the pad off and on drops the held touch. A pad that was already off must stay
        // off, hence the check.
        if (!GetWalkPadActive()) return;
        SetWalkPadActive(false);
        SetWalkPadActive(true);
    }

    /// <summary>
    /// Runs ahead of the swap, so that OnClosePauseMenu has the old flip to compare with.
    /// </summary>
    public void WillSwapPartnerPony(PonySelection pony) => PlayerIsSwappedWithPartner = Act_Player.GetShouldFlipHumanAndPony();

    public void OnSwapPartnerPony(PonySelection pony) => Flags.AddSwapOverworld();

    public void PerformSwap(int primaryIndex, int secondaryIndex)
    {
        if (!PlayerIsFree) return;
        // Must be read before RotateParty, since the flip may depend on who leads.
        bool flippedBefore = Act_Player.GetShouldFlipHumanAndPony();
        RotateParty(primaryIndex, secondaryIndex);
        if (CurrentMalady?.OverworldShouldHealOnSwap() == true) PlayCureMaladySync();
        if (GetInteractable() is { } ahead) SetActionEnabled(ahead.CanInteract(NPEEvent.NPEEventTrigger.Any), ahead, force: true);
        FitRideToLead();

        bool flippedAfter = Act_Player.GetShouldFlipHumanAndPony();
        if (flippedBefore || flippedAfter) PlayerIsSwappedWithPartner = flippedAfter;
        // With no flip before or after, only the partner changes and flashes. With a flip both
        // times only the player does, and when the flip itself changes both do.
        PlaySwapEffect(onPartner: !(flippedBefore && flippedAfter), onPlayer: flippedBefore || flippedAfter);
        RedrawLead();
        PartnerCutsceneActor.PonySelection = Lead;
        Flags.AddSwapOverworld();
        RelightOverlay();
        if (!Act_Player.IsSurfing) return;
        // A new lead that can dash starts dashing at once on the water, and one that cannot loses
        // both the button and the run state.
        OverworldUI.SetRunButtonEnabled(LeadCanDash, force: true);
        SetRunning(LeadCanDash);
    }

    /// <param name="travelMove">None, or "None", to come ashore.</param>
    public void SetTravelMoveActive(string? travelMove)
    {
        if (travelMove == DiveMove) Act_Player.SetIsDive(!Act_Player.IsDive);
        // Other moves end here, so CurrentTravelMove and the music stay as they were.
        if (travelMove is not (null or None or SurfMove)) return;

        // The old state is read before SetIsSurfing overwrites it. The music then restarts on
        // entering or leaving the water, but not when None arrives while already ashore.
        bool surfs = travelMove == SurfMove, surfed = Act_Player.IsSurfing;
        // The player dismounts before surfing begins, so the two states never overlap here.
        if (surfs && Act_Player.IsRiding) Act_Player.ToggleRide(animated: true);
        Act_Player.SetIsSurfing(surfs);
        if (surfs || surfed) PlayCurrentWorldSceneMusic(shouldFade: true);
        CurrentTravelMove = travelMove ?? None;
        UpdateRunButton();
    }

    /// <summary>
    /// Settings 0 to 2 pick a tuned speed, and any other value falls back to a factor of 1.
    /// </summary>
    public float GetTextSpeedFactor() => Options.TextSpeed switch
    {
        0 => adventureSettings.TextSpeedSlow,
        1 => adventureSettings.TextSpeedNormal,
        2 => adventureSettings.TextSpeedFast,
        _ => 1,
    };

    /// <summary>How far the joystick has to be pushed.</summary>
    public float GetJoystickSensitivity() => Options.JoystickSensitivity switch
    {
        0 => adventureSettings.DefaultSensitivity / adventureSettings.JoystickSensitivityLess,
        1 => adventureSettings.DefaultSensitivity / adventureSettings.JoystickSensitivityNormal,
        2 => adventureSettings.DefaultSensitivity / adventureSettings.JoystickSensitivityMore,
        _ => 1,
    };

    public void JoystickSensitivityDidUpdate(int joystickSensitivity)
    {
        Options.JoystickSensitivity = joystickSensitivity;
        OverworldUI.UpdateJoystickSensitivity();
    }

    public bool GetShouldShowLevelUpAnimation() => Options.LevelUp == 0;

    public void SetWalkPadActive(bool active) => OverworldUI.SetWalkPadEnabled(active);

    public bool GetWalkPadActive() => OverworldUI.GetWalkPadIsActive();

    public void SetWalkPadMode(bool isJoystick) => OverworldUI.SetWalkPadMode(isJoystick);

    public void OnQuitGame() => GameManager.shared.PlayEscapeToTile();

    [Kept]
    public void OnControlsViewDone() => Act_Player.SetMovementEnabled(true);

    // A release always gets through: lost in a cutscene, it would leave the player walking afterwards.
    void Steer(Direction direction, bool pressed)
    {
        if (!pressed || !IsPlayingCutscene) Act_Player.SetDirectionPressed(direction, pressed);
    }

    void SetRunning(bool running)
    {
        Act_Player.SetRunKeyDown(running);
        ShowRunning();
    }

    void ShowRunning()
    {
        // The HUD offers only a toggle, so it is called just when the two disagree. An
        // unconditional call would flip a button that was already right.
        if (OverworldUI.GetIsRunning() != Act_Player.RunKeyDown) OverworldUI.OnToggleRun();
    }

    void HidePauseMenu()
    {
        (IsPaused, PausedPony) = (false, PonySelection.None);
        OverworldMenu.Show();
        PauseMenu.View_Close();
        PauseMenu.View.Hide();
        // Undoes the stop made by OnShowPauseMenu. Without it the world would stay frozen after
        // the menu is gone.
        Clock.TimeScale = 1;
    }

    void FitRideToLead()
    {
        // A rider whose lead can be ridden is only repositioned, and one whose lead cannot is
        // dismounted. A player on foot mounts only if the lead allows it, the run key is down and
        // they are not surfing.
        bool canRide = Act_Player.GetCanRiding();
        if (Act_Player.IsRiding && canRide) Act_Player.UpdateRideLocation();
        else if (Act_Player.IsRiding || (canRide && Act_Player.RunKeyDown && !Act_Player.IsSurfing)) Act_Player.ToggleRide(animated: true);
    }

    void PlaySwapEffect(bool onPartner, bool onPlayer)
    {
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, SwapAudioClip);
        if (onPartner) Act_Partner.PlayOverlayEffect(SwapAnimationClip);
        if (onPlayer) Act_Player.PlayOverlayEffect(SwapAnimationClip);
    }

    /// <summary>A cave's darkness depends on who leads.</summary>
    void RelightOverlay()
    {
        if (OverlayEffects.overlayEffect != UI_OverlayEffect.OverlayEffect.None) StartRoutine(PlaySpecialEffect(GenerateOverlayContext()));
    }
}
