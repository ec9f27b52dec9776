using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Overworld;

// What scripts and cutscenes ask of the overworld.
public sealed partial class WorldSceneManager
{
    /// <summary>
    /// Holds a stage from its spawning in PlayCutscene until it is destroyed there. A hand-written
    /// cutscene does not set it, so null does not mean that no cutscene is playing;
    /// IsPlayingCutscene tells that.
    /// </summary>
    NPEStage? currentCutscene;

    /// <summary>Entities that stand in for the actors, inactive until they are handed out.</summary>
    public required Obj_NPE PlayerCutsceneActor { get; init; }

    public required Obj_NPE PartnerCutsceneActor { get; init; }
    /// <summary>
    /// Neither SetupPlayerAndPartnerActors nor DismissStandIns touches this one: GetEffectsNPE
    /// switches it on as it stands.
    /// </summary>
    public required Obj_NPE EffectsCutsceneActor { get; init; }
    public required Node SpawnableParent { get; init; }
    public required Node StageParent { get; init; }

    /// <summary>Begins a hand-written cutscene, and tells whether the walk pad was showing.</summary>
    public bool SetupCustomCustcene()
    {
        // Read before DisableHud, so that the answer is the state the script found.
        bool walkPadWasShown = GetWalkPadActive();
        IsPlayingCutscene = true;
        DisableHud();
        Act_Player.SetMovementEnabled(false);
        return walkPadWasShown;
    }

    /// <summary>The walk pad then follows the option, whatever it was before.</summary>
    public void FinishCustomCutscene(bool walkPadEnabled)
    {
        IsPlayingCutscene = false;
        EnabledHud();
        SetWorldCameraToFollowPlayer(moveInstantly: true);
    }

    public void SetupPlayerAndPartnerActors()
    {
        Human_Data? human = DataManager.shared.GetHumanData(Tamer.HumanSelection);
        bool surfing = Act_Player.IsSurfing;
        PlayerCutsceneActor.ConfigureForCurrentPlayer(Clips(surfing ? HumanAction.Surf : HumanAction.Walk), Clips(surfing ? HumanAction.Surf : HumanAction.Idle));
        PartnerCutsceneActor.PonySelection = Lead;
        PartnerCutsceneActor.ConfigureForCurrentPlayer(Act_Partner.GetAnimations(), Act_Partner.GetAnimations());
        (PartnerCutsceneActor.IsChroma, PartnerCutsceneActor.IsUltra) = (Act_Partner.IsChroma, Act_Partner.IsUltra);

        // Copied, because the record refills one set for every request.
        CharacterAnimation Clips(HumanAction action) =>
            human?.GetCharacterAnimation(action, EmoteBubble.ActionEmote.None) is { } clips ? new(clips) : new();
    }

    public Obj_NPE GetPlayerNPE() => Activated(PlayerCutsceneActor);

    public Obj_NPE GetPartnerNPE() => Activated(PartnerCutsceneActor);

    public Obj_NPE GetEffectsNPE() => Activated(EffectsCutsceneActor);

    public void MovePlayerAndPartnerToNPELocations()
    {
        (Obj_NPE player, Obj_NPE partner) = (GetPlayerNPE(), GetPartnerNPE());
        SetActorsActive(true);
        Act_Player.SetPosition(player.Node.Position);
        Act_Player.SetDirection(player.CurrentDirection, true);
        Act_Partner.SetPosition(partner.Node.Position);
        Act_Partner.SetDirection(partner.CurrentDirection, true);
        // Turns the partner from its own cell towards the player's, which works only once both
        // have been moved.
        Act_Partner.SetDirection(DirectionUtility.GetDirection(Act_Partner.TargetPlayerPosition, Act_Player.TargetPlayerPosition), false);
        Act_Player.UpdateTileInformation();
        Act_Partner.UpdateTileInformation();
    }

    /// <summary>
    /// Waits until the stage has finished and the real actors are back in charge. The player and
    /// partner positions and directions in the context are overwritten here, so a caller need not
    /// fill them.
    /// </summary>
    public IEnumerator PlayCutscene(Template<NPEStage> stageTemplate, NPEStageContext context)
    {
        IsPlayingCutscene = true;
        bool rode = Act_Player.IsRiding;
        if (rode)
        {
            Act_Player.ToggleRide(animated: true);
            yield return Wait.Seconds(adventureSettings.RideHopDuration);
        }
        SetupPlayerAndPartnerActors();
        (context.PlayerPosition, context.PlayerDirection) = (GetPlayerPosition().WithZ(), GetPlayerDirection());
        (context.PartnerPosition, context.PartnerDirection) = (Act_Partner.TargetPlayerPosition, Act_Partner.GetDirection());

        NPEStage stage = currentCutscene = stageTemplate.Spawn(StageParent);
        SetActorsActive(false);
        if (context.SwapEntitiesWithActorsOnStart)
        {
            StandIn(PlayerCutsceneActor, context.PlayerPosition, context.PlayerDirection);
            StandIn(PartnerCutsceneActor, context.PartnerPosition, context.PartnerDirection);
        }
        yield return StartRoutine(stage.PlayCutscene(context));
        if (context.SwapActorsWithEntitiesOnEnd) DismissStandIns();
        stage.Node.Destroy();
        // Cleared once the stage is destroyed, so that GetCutscene and GetWayPoint no longer reach
        // into it.
        currentCutscene = null;
        foreach (Obj_NPE entity in CurrentAreaManager?.GetAllMapNPEs() ?? []) entity.CutsceneComplete();

        SetActorsActive(true);
        SetWorldCameraToFollowPlayer(moveInstantly: true);
        IsPlayingCutscene = false;
        // Compares with the state at the start because the script may have changed it. A rider
        // still on foot gets back on, one the script has already put back on is left alone, and a
        // walker left riding gets off.
        if (Act_Player.IsRiding != rode) Act_Player.ToggleRide(animated: true);
        Act_Player.StopMoving();
    }

    public NPEStage? GetCutscene() => currentCutscene;

    /// <summary>
    /// The area is asked first, so its way point wins over a stage anchor of the same name. Null if
    /// neither has it.
    /// </summary>
    public Node? GetWayPoint(string wayPointName) => CurrentAreaManager?.GetWayPoint(wayPointName)?.Node ?? currentCutscene?.GetAnchor(wayPointName);

    public IEnumerator ShowDialogue(Dialogue dialogue, Action<Dialogue?>? DidSelectOption = null, Action<bool>? DidProgressDialogue = null) =>
        OverworldUI.DisplayDialogue(dialogue, DidSelectOption, DidProgressDialogue);

    [Kept]
    public IEnumerator ShowItemUI(IUIItemDisplayable itemDisplayable, Dialogue dialogue) => OverworldUI.DisplayItem(itemDisplayable, dialogue);

    public void ResetPlayerProbe() => Act_Player.ResetProbe();

    public void MovePlayer() => Act_Player.MovePlayerForward();

    public void MovePlayerInDirection(Vector3 startPosition, Direction direction) => Act_Player.MovePlayerInDirection(startPosition, direction);

    public T SpawnSpawnable<T>(Template template, Vector2 position) where T : class =>
        SpawnableParent.AddChild(template().At(position.X, position.Y)).Require<T>();

    /// <summary>
    /// The flag changes before the layers are refreshed, so the refresh works from the new state.
    /// With no area loaded, only the flag changes.
    /// </summary>
    public void AddToggleEvent(string toggleEvent)
    {
        Flags.AddToggleEvent(toggleEvent);
        CurrentAreaManager?.UpdateLayers();
    }

    public void RemoveToggleEvent(string toggleEvent)
    {
        Flags.RemoveToggleEvent(toggleEvent);
        CurrentAreaManager?.UpdateLayers();
    }

    public Act_Player GetPlayer() => Act_Player;

    public Act_Partner GetPartner() => Act_Partner;

    /// <summary>The cell that the player stands on, or is stepping onto.</summary>
    public Vector2 GetPlayerPosition() => Act_Player.TargetPlayerPosition.XY();

    public Direction GetPlayerDirection() => Act_Player.GetDirection();

    [Kept]
    public CharacterAnimation GetPlayerCharacterAnimation() => Act_Player.GetAnimations();

    [Kept]
    public CharacterAnimation GetPartnerCharacterAnimation() => Act_Partner.GetAnimations();

    public Node GetPlayerRoot() => PlayerTransformRoot;

    public Node GetPlayerRideRoot() => Act_Player.Node;

    [Kept]
    public bool GetPlayerIsMoving() => Act_Player.IsMoving;

    public bool GetIsSurfing() => Act_Player.IsSurfing;

    /// <summary>
    /// Looks in the sub-area that the player is in, whatever map the position lies on; null with no
    /// area loaded.
    /// </summary>
    public TileProperties? GetTileProperties(Vector2 position) => CurrentAreaManager?.GetTileProperties(position, CurrentSubArea);

    public FollowCamera GetCamera() => WorldCamera;

    [Kept]
    public Vector2 GetCenterScreenPositionInWorldPosition() => WorldCamera.TargetPosition;

    static Obj_NPE Activated(Obj_NPE actor)
    {
        actor.Node.Active = true;
        return actor;
    }

    /// <summary>
    /// Placed while possibly still inactive, so that it does not show at its old spot first.
    /// </summary>
    static void StandIn(Obj_NPE actor, Vector3 position, Direction direction)
    {
        actor.Node.Position = position;
        Activated(actor).SetDirection(direction);
    }

    void SetActorsActive(bool active) => Act_Player.Node.Active = Act_Partner.Node.Active = active;

    void DismissStandIns()
    {
        MovePlayerAndPartnerToNPELocations();
        Act_Partner.SetIsChroma(PartnerCutsceneActor.IsChroma);
        Act_Partner.SetIsUltra(PartnerCutsceneActor.IsUltra);
        PlayerCutsceneActor.Node.Active = PartnerCutsceneActor.Node.Active = false;
        PartnerCutsceneActor.SetStaticFloorHidden();
    }
}
