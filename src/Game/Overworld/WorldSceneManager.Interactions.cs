using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Overworld;

// Who owns the player, and the HUD while someone does.
public sealed partial class WorldSceneManager
{
    readonly Queue<IOverworldInteractable> QueuedNPEEvents = new();

    bool IsShowingWalkPad;
    bool isHudDisabled;

    /// <param name="interactable">None for whatever is in front of the player.</param>
    public void TriggerAction(IOverworldInteractable? interactable, NPEEventTrigger trigger, bool shouldHideUI)
    {
        // A line of sight asks on every frame, so a refusal must touch nothing.
        if (interactable?.CanInteract(trigger) == false) return;
        if (!PlayerIsInteracting) StartAction(interactable, trigger, shouldHideUI);
        // Queued or dropped, it leaves the player's movement to the interaction that owns them, which would otherwise let
        // them walk off in the middle of a conversation.
        else if (interactable?.CanIgnoreInteracting() == true && !QueuedNPEEvents.Contains(interactable)) QueuedNPEEvents.Enqueue(interactable);
    }

    /// <summary>Never queues: a trigger that cannot be played now is dropped.</summary>
    public void TriggerActionIgnorePlayerInteraction(IOverworldInteractable? interactable, NPEEventTrigger trigger, bool shouldHideUI)
    {
        if (interactable?.CanInteract(trigger) != false) StartAction(interactable, trigger, shouldHideUI);
    }

    public IEnumerator PlayAction(IOverworldInteractable? interactable, NPEEventTrigger trigger, bool shouldHideUI)
    {
        if (interactable is null || IsPaused || PlayerIsInteracting || InBattle) yield break;
        PlayerIsInteracting = true;
        Entry? entryAtStart = currentEntry;
        Act_Player.SetMovementEnabled(false);
        yield return Wait.While(Act_Player.GetIsMoving);
        if (trigger == NPEEventTrigger.LineOfSight)
            Act_Player.SetDirection(DirectionUtility.GetOppositeDirection(interactable.FacingDirection), true);

        AreaManager? waiting = interactable.ShouldSetWaiting(trigger) ? CurrentAreaManager : null;
        waiting?.SetWaiting(true);
        IsShowingWalkPad = OverworldUI.GetWalkPadIsActive();
        bool hidesHud = shouldHideUI && interactable.ShouldHideUI();
        if (hidesHud) DisableHud();

        // In routines of their own, so that a script that fails still gives the player back.
        yield return StartRoutine(interactable.Interact(trigger));
        while (!IsLeaving() && QueuedNPEEvents.TryDequeue(out IOverworldInteractable? queued))
            yield return StartRoutine(queued.Interact(NPEEventTrigger.PlayerCollision));
        if (IsLeaving()) yield break;

        ReleaseMovement();
        if (hidesHud) EnabledHud();
        PlayerIsInteracting = false;
        if (waiting.Exists()) waiting.SetWaiting(false);
        if (AchievementsToShow.TryDequeue(out AchievementManager.Achievements achievement)) CompletedAchievement(achievement);

        // The script has started a battle or a change of area, which owns the player from here on.
        bool IsLeaving() => InBattle || (currentEntry is not null && currentEntry != entryAtStart);
    }

    public IOverworldInteractable? GetInteractable() => Probe.GetInteractableObject() ?? Act_Player.PlayerProbe?.GetInteractableObject();

    public void SetActionEnabled(bool enabled, IOverworldInteractable? interactable, bool force)
    {
        if (enabled && PlayerIsInteracting) return;
        Probe.ResetActionEnabledState();
        OverworldUI.SetActionEnabled(enabled, interactable, force);
    }

    public void ResetNPEInteractable()
    {
        SetActionEnabled(false, null, force: false);
        ResetPonySpeak();
    }

    [Kept]
    public void SetPlayerMovementEnabled(bool value) => Act_Player.SetMovementEnabled(value);

    public void DisableHud()
    {
        isHudDisabled = true;
        OverworldUI.SetActionEnabled(false, null, force: true);
        OverworldUI.SetMenuEnabled(false);
        OverworldUI.SetRunButtonEnabled(false, force: true);
        OverworldUI.SetWalkPadEnabled(false);
    }

    /// <summary>Gives movement back too. The walk pad follows the option, whatever it was before.</summary>
    public void EnabledHud()
    {
        isHudDisabled = false;
        IOverworldInteractable? offered = (Probe.IsOverInteractable() ? GetInteractable() : null) ?? ActivePonySpeach;
        if (offered is not null) OverworldUI.SetActionEnabled(true, offered, force: true);
        OverworldUI.SetWalkPadEnabled(Options.TouchHUDOn);
        ReleaseMovement();
        OverworldUI.SetMenuEnabled(true);
        UpdateRunButton();
    }

    void StartAction(IOverworldInteractable? interactable, NPEEventTrigger trigger, bool shouldHideUI) =>
        StartRoutine(PlayAction(interactable ?? GetInteractable(), interactable is null ? NPEEventTrigger.ActionButton : trigger, shouldHideUI));

    void ReleaseMovement() => Act_Player.SetMovementEnabled(!isPassingDoor && !InBattle);

    /// <summary>Holds the player for a presentation. One that is part of a longer sequence leaves things as it found them.</summary>
    IEnumerator Holding(IEnumerator presentation)
    {
        (bool wasBusy, bool couldMove, bool hadHud) = (PlayerIsInteracting, Act_Player.GetMovementEnabled(), !isHudDisabled);
        PlayerIsInteracting = true;
        Act_Player.SetMovementEnabled(false);
        DisableHud();
        yield return StartRoutine(presentation);
        if (hadHud || !wasBusy) EnabledHud();
        if (wasBusy) Act_Player.SetMovementEnabled(couldMove);
        PlayerIsInteracting = wasBusy;
    }

    /// <summary>Starts a presentation as soon as nothing else owns the player.</summary>
    void StartWhenFree(IEnumerator presentation)
    {
        StartRoutine(Deferred());

        IEnumerator Deferred()
        {
            yield return Wait.Until(() => PlayerIsFree);
            yield return presentation;
        }
    }
}
