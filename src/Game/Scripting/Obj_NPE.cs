namespace PonyTamer.Game.Scripting;

/// <summary>
/// Every scripted thing on a map: people, ponies, challengers, wild-encounter spots, items, interactive objects, zones and
/// invisible triggers. The controller decides when an interaction plays; the entity decides what plays.
/// </summary>
public partial class Obj_NPE : Component, IOverworldInteractable, INPEHitBox, IFrame, IContactListener
{
    public const string MainTimeline = "Main";

    const float FirstPlayDelay = 1;

    public enum NPEType { Human, Pony, WildEncounter, Item, Challenger, Zone, Interactive, HiddenItem, Trigger }

    public enum NPEDialogueBoxType
    {
        None, Black, SpeechPurple, Metal, Wood, Screen, AlicornRed, AlicornPurple, AlicornPink, AlicornBlue, Stone, Pickup,
    }

    /// <summary>The trigger keys of an entity, which a friend shares.</summary>
    public sealed class NPEContext
    {
        public List<string> Triggers = [];
    }

    /// <summary>The player's history with one challenger.</summary>
    public sealed class NPEChallengerContext
    {
        public int numberOfChallenges, numberOfWins, numberOfLosses, numberOfTimesWentUltra;
        public int numberOfHypeSlashes, numberOfSpeedClashes, numberOfTimesPlayerWentUltra;
    }

    public NPEType npeType;

    /// <summary>Unique in its area: saves, the battle hand-off, timelines and actions find the entity by it.</summary>
    public string NPCID = "";

    public string Name = "";
    public PonySelection PonySelection;
    public List<NPEEvent> m_StartUpEvents = [], m_IdleEvents = [], m_InteractEvents = [], m_TriggerEvents = [];

    /// <summary>Plays sprite clips; otherwise it shows <see cref="NPEOverworldSprite"/>.</summary>
    public bool isAnimated = true;

    public NPEAnimationClipDictionary NPEOverworldAnimations = [];
    public NPEAnimationClipDictionary NPEOverworldTriggerAnimations = [];
    public NPEHitBox? HitBox;
    public WorldSprite? npeOverworldSpriteRenderer, shadowSpriteRenderer;
    public ClipPlayer? EffectsSpriteAnim;
    public Sprite? CustomActionIcon;
    public Sprite? NPEOverworldSprite;
    public ClipPlayer? SpriteAnim;

    /// <summary>The entity's own canvas, which holds the bark.</summary>
    public Node? UICanvas;

    public EmoteBubble? ReactionEmoteBubble;
    public Node? BarkObject;
    public TavikText? BarkText;
    public ClipPlayer? FootDecorSpriteAnim;
    public WorldSprite? FootDecorSpriteRenderer, StaticFloorSprite;

    /// <summary>Walks one cell behind.</summary>
    public Obj_NPE? Follower;

    /// <summary>Shares this entity's trigger keys.</summary>
    public Obj_NPE? Friend;

    public Direction CurrentDirection = Direction.S;
    public AreaManager.AreaActiveState AreaNPEBelongsTo;
    public NPEDialogueBoxType BoxTypeOverride;
    public string SoundSuite = "Default";
    public string TextSpeed = "Normal";
    public bool ShowStepEffectWildEncounter;
    public bool IsSolid = true;

    /// <summary>Hidden for good once nothing more can trigger.</summary>
    public bool DeleteAfterInteractions;

    public bool HideIfCantTrigger;
    public bool DisableIfAnyEventCompletes;
    public bool IsChroma, IsUltra;
    public bool ShouldHideHUD = true;
    public bool RequiresSpecialProbe;
    public bool IgnoreZPosition;
    public bool IgnoreFlipX;

    /// <summary>The side of the square of cells that the entity covers; its base cell is the south-east corner.</summary>
    public int NPEWidth = 1;

    public bool AutoSetName = true;

    /// <summary>The branch that the running script is on.</summary>
    public string CurrentTimeline
    {
        get;
        set => field = value is "0" or "1" or "2" ? MainTimeline : value;
    } = MainTimeline;

    public NPEContext Context { get; private set; } = new();
    public NPEChallengerContext ChallengerContext = new();

    /// <summary>The entity was hidden for good.</summary>
    public bool FinishedInteractions;

    public int CurrentIdleEventIndex = -1, CurrentIdleActionIndex = -1;
    public int CurrentInteractEventIndex = -1, CurrentInteractActionIndex = -1;

    /// <summary>The cell that the entity stands on or is moving to.</summary>
    public Vector3 NextPosition;

    /// <summary>Where the entity stood when the running interaction began; zero otherwise.</summary>
    public Vector3 InteractTriggerPosition;

    public bool IsSpecialEntity;
    public bool IsActivePopup;
    public bool ShouldResetWalkAnimation;

    /// <summary>A timeline stage holds the entity.</summary>
    public bool WaitingOnPlayableBehavior;

    public Routine? CurrentCutsceneCoroutine;
    public bool ShouldHideOverworldSprite;

    /// <summary>Set by the area while an interaction holds the map still.</summary>
    public bool IsWaiting;

    public bool FirstPlay = true;
    public bool ShouldKillCutsceneCortouine;
    public Routine? CurrentWalkAction;
    public Vector3 StartPosition;

    /// <summary>The interact events that answer a line of sight, whether or not they can play yet.</summary>
    List<NPEEvent> _cachedLineOfSightEvents = [];
    /// <summary>The one idle cycle; it runs each idle event's actions itself and waits for them, so no second handle is kept.</summary>
    Routine idleCycle = Routine.Done;
    readonly Dictionary<NPEEvent, Routine> WaitingForActivationCoroutines = [];
    readonly Dictionary<int, int> IdleFutureEndingActions = [], InteractiveFutureEndingActions = [];

    static WorldSceneManager? World => WorldSceneManager.shared;

    static AreaManager? Area => World?.GetAreaManager();

    public NPEType GetNPEType() => npeType;

    public bool GetIsItem() => npeType is NPEType.Item or NPEType.HiddenItem;

    public bool GetIsChallenger() => npeType == NPEType.Challenger;

    [Kept]
    public bool GetIsHuman() => npeType == NPEType.Human;

    public bool GetIsInteractive() => npeType == NPEType.Interactive;

    public bool GetIsPony() => npeType == NPEType.Pony;

    public bool GetIsWildEncounter() => npeType == NPEType.WildEncounter;

    [Kept]
    public bool GetIsActor() => npeType is NPEType.Human or NPEType.Challenger or NPEType.Pony or NPEType.Interactive;

    public bool GetIsStageActor() => Node.FindAbove<NPEStage>() is not null;

    public void SetIsWaiting(bool isWaiting) => IsWaiting = isWaiting;

    /// <summary>An interaction action or a timeline action runs: idle actions wait between their steps.</summary>
    public bool ShouldPauseIdle() => CurrentInteractActionIndex >= 0 || CurrentCutsceneCoroutine is { IsDone: false };

    /// <summary>The one idle cycle starts here, also before the first start; it stands aside while an interaction runs.</summary>
    protected override void OnEnabled() => StartIdleCycle();

    protected override void OnStarted()
    {
        StartPosition = NextPosition = Node.Position;
        foreach (NPEActionWalk walk in m_IdleEvents.Concat(m_InteractEvents).SelectMany(e => e.m_Actions).OfType<NPEActionWalk>()) SetWanderAreaIfNeeded(walk);
        if (ReactionEmoteBubble is { } bubble) bubble.Node.Active = true;
        foreach (NPEEvent startup in m_StartUpEvents) StartRoutine(PlayStartupActions(startup));
        foreach (NPEEvent idle in m_IdleEvents)
        {
            if (idle.GetRequiresWaiting()) StartWaiting(idle);
        }
        HitBox?.SetHitBoxObserver(this);
        HitBox?.Node.Position = Node.Position;
        if (NPCID == "") NPCID = CreateNPCID();
        CreateName(force: false);
        LoadBattleAdventureCacheIfNeed();
        ShowDefaultGraphics();
        NextPosition = Node.Position;
        if (GetIsPony() && PonySelection != PonySelection.None && DataManager.shared.GetPonyData(PonySelection) is { } species)
            ReactionEmoteBubble?.SetCardinalDirectionsForPony(species);
        Node.LocalPosition = Node.LocalPosition with { Z = Node.LocalPosition.Y / 100 };
        _cachedLineOfSightEvents = [.. m_InteractEvents.Where(e => e.EventTriggers.Contains(NPEEvent.NPEEventTrigger.LineOfSight))];
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        WaitingForActivationCoroutines.Clear();

        // A step cut short by hiding the entity would leave it between two cells, and its hit box ahead of it.
        if (NPCTweener is { IsDone: false } step) step.Complete();
        HitBox?.Node.LocalPosition = Vector3.Zero;
    }

    public void OnFrame()
    {
        PresentFrame();
        LookForPlayer();
    }

    /// <summary>Great-grandparent, parent and own name; blanks become underscores.</summary>
    string CreateNPCID()
    {
        Node? parent = Node.Parent;
        if (parent is null) return "";
        Node? grandparent = parent.Parent;
        Node? first = GetIsStageActor() || grandparent?.Parent is null ? grandparent : grandparent.Parent;
        return $"{first?.Name ?? ""}.{parent.Name}.{Node.Name}".Replace(' ', '_');
    }
}
