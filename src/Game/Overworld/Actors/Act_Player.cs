using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Overworld.Actors;

/// <summary>An actor on the overworld's grid: the tamer, who leads, or as <see cref="Act_Partner"/> the pony that follows.</summary>
public partial class Act_Player : Component, IPhysicsStep, IFrame, IContactListener
{
    /// <summary>Doors, probes and entities know the player's box by its node's name and tag.</summary>
    public const string NodeName = "Spr_Player", Tag = "Player";

    /// <summary>None on the partner itself.</summary>
    public Act_Player? Partner;
    /// <summary>One cell ahead of the player; the partner has none.</summary>
    public Act_Probe? Probe;
    /// <summary>On the player's own cell.</summary>
    public Act_Probe? PlayerProbe;
    public required ActorRig Rig;
    public PlayerDidTakeStepHandler? OnPlayerTookStep;

    /// <summary>The real time at which the last step ended.</summary>
    float TimeSinceLastMove = float.MaxValue;

    public delegate void PlayerDidTakeStepHandler();

    public EmoteBubble ReactionEmoteBubble => Rig.ReactionEmoteBubble;

    public bool IsHuman { get; protected set; }

    /// <summary>The idle timer is armed.</summary>
    public bool ShouldTriggerIdled { get; set; }

    /// <summary>Running or dashing; also true while riding.</summary>
    public bool RunKeyDown { get; private set; }

    public bool IsRiding { get; private set; }

    public bool IsSurfing { get; private set; }

    public bool IsDive { get; private set; }

    public bool IsInWhirlpool { get; private set; }

    /// <summary>Marks the pair as leader and follower; nothing asks it.</summary>
    [Kept]
    public bool IsFollower { get; private set; }

    protected static WorldSceneManager World =>
        WorldSceneManager.shared ?? throw new InvalidOperationException("An actor needs the adventure scene's controller.");

    /// <summary>The travel moves of the pony that leads the party.</summary>
    protected static IReadOnlyList<string> LeadMoves => (IReadOnlyList<string>?)Lead?.PossibleTravelMoves ?? [];

    static AdventureSettings Settings => World.GetAdventureSettings();

    static PonySelection LeadSpecies => Globals.player1.GetPonyFromParty(0);

    static Pony_Data? Lead => DataManager.shared.GetPonyData(LeadSpecies);

    /// <summary>Lower on the screen is nearer. Everything that stands on a map is sorted by this.</summary>
    public static float DepthAt(float y) => y / 100;

    [Kept]
    public Act_Probe? GetSpecialProbe() => PlayerProbe;

    public void ResetProbe() => Probe?.ForceReset();

    public bool GetIsRunning() => RunKeyDown;

    [Kept]
    public bool GetIsRiding() => IsRiding;

    public bool GetIsSurfing() => IsSurfing;

    [Kept]
    public bool GetIsDive() => IsDive;

    public bool GetCanRiding() => LeadMoves.Contains(TravelMoveNames.Ride);

    public void SetRunKeyDown(bool isDown)
    {
        RunKeyDown = isDown;
        Partner?.SetRunKeyDown(isDown);
    }

    /// <summary>With a pony that can be ridden, this mounts and dismounts instead.</summary>
    public void ToggleRun()
    {
        if (GetCanRiding())
        {
            SetRunKeyDown(!IsRiding);
            ToggleRide(animated: true);
            return;
        }
        SetRunKeyDown(!RunKeyDown);
        Partner?.PonyPace = RunKeyDown ? Pace.Run : Pace.None;
        SetHumanAction(RunKeyDown ? HumanAction.Run : IsMoving ? HumanAction.Walk : HumanAction.Idle);
    }

    public void SetIsSurfing(bool isSurfing)
    {
        IsSurfing = isSurfing;
        Partner?.SetIsSurfing(isSurfing);
        Probe?.SetSurfing(isSurfing);
        PlayerProbe?.SetSurfing(isSurfing);
        UpdatePlayerPartnerAnims();
        UpdateStaticFloorIfNeeded();
    }

    [Kept]
    public void SetIsPartner()
    {
        IsFollower = true;
        Partner?.SetIsPartner();
    }

    public void SetIsDive(bool isDive)
    {
        IsDive = isDive;
        Partner?.SetIsDive(isDive);
    }

    public void SetIsInWhirlpool(bool isInWhirldpool)
    {
        Partner?.SetIsInWhirlpool(isInWhirldpool);
        IsInWhirlpool = isInWhirldpool;
        SetAnimation(CurrentPlayerDirection);
    }

    public virtual void OnPhysicsStep()
    {
        if (MovementEnabled)
        {
            InputCheck();
            MoveProbe();
        }
        MovePlayer();
        if (World.GetAreaLoaded()) UpdateTileEffects();
    }

    public void OnFrame()
    {
        if (ShouldTriggerIdled && Clock.RealTime > TimeSinceLastMove + Settings.IdleTimer)
        {
            ShouldTriggerIdled = false;
            World.OnPlayerIdleStateChanged(true);
        }
        UpdateSpriteRenderLayers();
        if (TriggerActionButtonParter && PressedDirection() == Direction.None)
        {
            TriggerActionButtonParter = false;
            World.UpdateActionButtonCanInteractWithPartner();
        }
    }

    protected override void OnCreated()
    {
        truePosition = TargetPlayerPosition = Node.Position with { Z = 0 };
        IsHuman = true;
    }

    protected override void OnEnabled()
    {
        UpdatePlayerPartnerAnims();
        Rig.PlayerSpriteAnim.DefaultClip = PlayerCharacter.GetAnimation(Direction.N);
    }

    protected override void OnStarted()
    {
        PlayerCharacter.IsHuman = IsHuman;
        Rig.FootDecorSpriteRenderer.Sprite = null;
        TimeSinceLastMove = Clock.RealTime;
    }
}
