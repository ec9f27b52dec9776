using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting;

// The entity's side of the controller's interactions.
public partial class Obj_NPE
{
    public Direction FacingDirection => CurrentDirection;

    /// <summary>The action button keeps the higher of two; entities never ask for more.</summary>
    public int Priority => 0;

    public Sprite? InteractIcon
    {
        get
        {
            if (!IsSolid && !RequiresSpecialProbe && npeType != NPEType.HiddenItem) return null;
            if (TravelMoveIcon() is { } travel) return travel;
            return GetPrioritizedEvent(m_InteractEvents, NPEEventTrigger.ActionButton)?.CustomActionIcon ?? CustomActionIcon;
        }
    }

    public bool CanInteract(NPEEventTrigger trigger)
    {
        if (npeType == NPEType.Zone) return true;
        if (m_InteractEvents.Count == 0 || World?.GetPlayer().GetCanInterct() == false) return false;
        if (npeType is not (NPEType.Interactive or NPEType.Trigger) && npeOverworldSpriteRenderer is not { IsLive: true }) return false;
        if (npeType == NPEType.Interactive && !IsSolid && !RequiresSpecialProbe && !CanTrigger(NPEEventTrigger.PlayerCollision)) return false;
        return CanTrigger(trigger);
    }

    public bool CanIgnoreInteracting() => npeType == NPEType.Interactive && !IsSolid && CanTrigger(NPEEventTrigger.PlayerCollision);

    public bool ShouldShowActionButton() => npeType != NPEType.Zone;

    public bool ShouldHideUI() => ShouldHideHUD;

    /// <summary>A challenger takes back its history after a battle.</summary>
    public void SetContext(string context)
    {
        if (GetIsChallenger() && RecordJson.TryRead(context, out NPEChallengerContext? history)) ChallengerContext = history;
    }

    /// <summary>The map stands still during the interaction, unless it plays a cutscene, which moves things itself.</summary>
    public bool ShouldSetWaiting(NPEEventTrigger trigger) =>
        GetPrioritizedEvent(m_InteractEvents, trigger) is { } chosen && !chosen.m_Actions.OfType<NPEActionCutscene>().Any();

    /// <summary>Forgets an interaction that will not go on, such as one that a lost battle cut short; the next run starts on the main branch.</summary>
    public void ResetInteraction()
    {
        (CurrentInteractEventIndex, CurrentInteractActionIndex) = (-1, -1);
        CurrentTimeline = MainTimeline;
    }

    /// <summary>Plays the interact event for the trigger, or goes on with the one that is running or was cut short by a battle.</summary>
    public IEnumerator Interact(NPEEventTrigger trigger)
    {
        if (trigger == NPEEventTrigger.NPEAction && CurrentInteractEventIndex != -1) yield break;
        NPEEvent? chosen = ChooseInteraction(trigger);
        if (chosen is null || !chosen.GetEventCanTrigger(this))
        {
            // A resumed event that may no longer play is dropped with the branch its battle chose.
            if (chosen is not null) ResetInteraction();
            Globals.battleAdventureCache = null;
            yield break;
        }

        IsWaiting = false;
        InteractTriggerPosition = NextPosition;
        CurrentInteractEventIndex = m_InteractEvents.IndexOf(chosen);

        // Whoever is spoken to stops calling out, so that the call does not hang over the face of the one who came to talk.
        HideBark();
        CurrentDirection = DirectionUtility.GetOppositeDirection(World?.GetPlayerDirection() ?? DirectionUtility.GetOppositeDirection(CurrentDirection));
        if (chosen.FaceEntityOnInteraction && isAnimated && SpriteAnim is not null) PlayAnimation(GetIdleAnimation(CurrentDirection));
        yield return PlayInteractiveActions(chosen);

        CurrentInteractEventIndex = -1;
        if (DisableIfAnyEventCompletes || (DeleteAfterInteractions && !CanTrigger(trigger))) HideForGood();
        if (chosen.FaceEntityOnInteraction && isAnimated && SpriteAnim is { } animator) FaceAfterInteraction(animator);
        if (CurrentIdleEventIndex >= 0 && CurrentIdleEventIndex < m_IdleEvents.Count && CurrentIdleActionIndex >= 0
            && m_IdleEvents[CurrentIdleEventIndex].m_Actions.ElementAtOrDefault(CurrentIdleActionIndex) is NPEActionWalk
            {
                m_WalkHaltType: NPEActionWalk.HaltType.Reverse,
            } walk)
            walk.m_IsReversed = !walk.m_IsReversed;
        InteractTriggerPosition = Vector3.Zero;
        if (Globals.battleAdventureCache is { Result: not Globals.BattleAdventureCache.BattleResult.None }) Globals.battleAdventureCache = null;
        ShouldResetWalkAnimation = true;
        if (GetIsPony() && PonySelection != PonySelection.None) RegisterEncounter();
    }

    NPEEvent? ChooseInteraction(NPEEventTrigger trigger)
    {
        if (trigger == NPEEventTrigger.NPEAction) return GetPrioritizedEvent(m_InteractEvents, NPEEventTrigger.NPEAction);
        if (CurrentInteractEventIndex >= 0 && CurrentInteractEventIndex < m_InteractEvents.Count) return m_InteractEvents[CurrentInteractEventIndex];
        return GetPrioritizedEvent(m_InteractEvents, trigger);
    }

    bool CanTrigger(NPEEventTrigger trigger) => GetPrioritizedEvent(m_InteractEvents, trigger) is not null;

    void HideForGood()
    {
        FinishedInteractions = true;
        Area?.HideNPE(this);
        World?.ResetPlayerProbe();
        Node.Active = false;
    }

    void FaceAfterInteraction(ClipPlayer animator)
    {
        if (GetIdleAnimation(CurrentDirection) is { } idle)
        {
            PlayAnimation(idle);
            return;
        }
        animator.Stop();
        npeOverworldSpriteRenderer?.Sprite = NPEOverworldSprite;
    }

    /// <summary>A pony met for the first time is announced; so is a chroma form not seen before.</summary>
    void RegisterEncounter()
    {
        PlayerCache tamer = Globals.player1;
        if (!tamer.GetPonySeen(PonySelection))
        {
            World?.NewPonySeen(PonySelection, IsUltra, IsChroma);
            tamer.SetPonySeen(PonySelection);
        }
        else if (IsChroma && !tamer.GetChromaSeen(PonySelection))
        {
            tamer.SetPonyChromaSeen(PonySelection);
            World?.NewPonyChromaDiscovered(PonySelection, IsUltra);
        }
    }

    /// <summary>The lead pony's own icon for the travel move of the event that would play.</summary>
    Sprite? TravelMoveIcon()
    {
        if (GetPrioritizedEvent(m_InteractEvents, NPEEventTrigger.Any)?.m_Actions.OfType<NPEActionTravelMoves>().FirstOrDefault() is not { } travel)
            return null;
        Pony_Data? lead = DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(0));
        return lead?.TravelMoveOverrides.Find(entry => entry.TravelMove == travel.m_TravelMove)?.InteractIcon;
    }
}
