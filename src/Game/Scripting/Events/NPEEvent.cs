namespace PonyTamer.Game.Scripting.Events;

/// <summary>
/// One authored script of an entity: the triggers that it answers, the conditions that gate it, its priority, its actions,
/// the rule by which it completes, and the story flags that it sets.
/// </summary>
public sealed partial class NPEEvent
{
    public const string None = "None";

    public enum NPEEventTrigger
    {
        ActionButton, PlayerCollision, LineOfSight, Any, ProbeCollision, None, PartnerCollisionEnter, PartnerOrPlayerCollision,
        NPECollision, PlayerEntersPaths, NPEAction, GameOver,
    }

    public enum NPECompletionTrigger { None, PlayedActions, FinishedOnTimeline, NotOnTimeline }

    public enum AchievementType { None, Challenger }

    public enum NPEEventConditional
    {
        Level, Pony, NumberOfPonies, CoolDownTime, InteractEventCompleted, NotSurfing, Surfing, CompletedOverworldEvent,
        TriggerIsActive, CheckAchievement, CheckSteps, IsSpecialEntity, TriggerDirection, DidNotCompleteOverworldEvent, AreaState,
        RequiresTravelMove, CaughtSpecies, OncePerSceneLoad, DidNotCatchAlpha, NPEInActiveAreaState, IsSolid, IsNotSolid,
        NPENotInActiveAreaState, NotAreaState, CanNotUseTravelMove, HasItemCapsule, DoesNotHaveItemCapsule, InteractEventNotCompleted,
        CaughtAlpha, DidNotCactchSpecies, CustomCutsceneCanExecute, PonyIsChroma, PonyIsNotChroma, IsBoy, IsGirl, HasThreeShards,
        IsPostGame, IsNotPostGame, CompletedObjectives, AlphaIsSpawned,
    }

    /// <summary>The event's identity, and the key of its save record.</summary>
    public string EventDescription = "Event";

    /// <summary>The higher wins when several events could play.</summary>
    public int priority;

    /// <summary>A completed event never triggers.</summary>
    public bool completed;

    /// <summary>Stored open when the player leaves the area, so it plays again on the next visit.</summary>
    public bool resetWhenMapLoads;

    public List<NPEEventTrigger> EventTriggers = [NPEEventTrigger.ActionButton];

    /// <summary>How far a line-of-sight event reaches, in cells.</summary>
    public uint NumberOfTiles = 1;

    public NPECompletionTrigger CompletionTrigger;

    /// <summary>The branch that the timeline rules of completion compare with.</summary>
    public string CompletionTimeline = Obj_NPE.MainTimeline;

    /// <summary>Removed from the entity's keys once the conditions hold again after a run.</summary>
    public string OnActiveRemoveTrigger = None;

    public bool FaceEntityOnInteraction = true;

    /// <summary>The position, in the owner's interact list, of an event whose completion completes this one too; -1 for none.</summary>
    public int EventIndexToCompleteWith = -1;

    public bool InverseConditionalsResult;

    /// <summary>Tested in order; the first that fails decides.</summary>
    public List<NPEEventConditional> Conditionals = [];

    public int RequiredLevel = 1;
    public PonySelection RequiredPony;
    public int RequiredNumberOfPonies = 1;
    public float CooldownInSeconds;

    /// <summary>The position of the interact event that the completion conditions watch.</summary>
    public int EventIndex = -1;

    public string CompletedOverworldEvent = None, DidNotCompleteOverworldEvent = None;

    /// <summary>Toggle events switched on and off when an interaction with this event ends.</summary>
    public List<string> ToggleEventOn = [], ToggleEventOff = [];

    public string TriggerKey = None;

    public List<NPEAction> m_Actions = [];

    /// <summary>Recorded in the story when the event completes by its own rule.</summary>
    public string CompletedEvent = None;

    /// <summary>Recorded in the story whenever a run of the event ends.</summary>
    public string InteractUnlockEvent = None;

    public bool ForceRequiresWaiting;

    /// <summary>A trigger key whose arrival in the entity's list opens the event again.</summary>
    public string ResetOnTrigger = None;

    public Sprite? CustomActionIcon;

    /// <summary>The state that the area takes when the event is played or completed.</summary>
    public AreaManager.AreaActiveState TriggerAreaActiveState;

    public AchievementType AchievementCategory;
    public bool ChallengerIsDefeated;

    /// <summary>Steps to walk before a step-gated event plays again.</summary>
    public int NumberOfSteps = 60;

    public Direction TriggerDirection;

    /// <summary>True: the side of the entity that the player stands on; false: the side as the entity sees it.</summary>
    public bool TriggerDirectionIsObjective = true;

    public AreaManager.AreaActiveState AreaActiveState, NotAreaState;
    public string TravelMove = None;
    public PonySelection CaughtSpecies, DidNotCatchSpecies, CaughtAlphaSpecies, DidNotCatchAlphaSpecies;
    public ItemCapsules ItemCapsule;
    public CustomCutscene? m_CustomCutscene;

    /// <summary>When a cooldown ends; wall-clock time, so that it also runs while the game is closed.</summary>
    public DateTime CurrentPlayDate = Clock.Now;

    /// <summary>The step count at which a step-gated event plays again.</summary>
    public int CurrentSteps;

    /// <summary>Runs ended since the area's scene was loaded; it lives with the scene, not in the save.</summary>
    public int EventRanSinceSceneLoad;

    /// <summary>Whether the event could play now. The inversion covers the whole test.</summary>
    public bool GetEventCanTrigger(Obj_NPE entity) => !completed && (CheckConditionalsPass(entity) ^ InverseConditionalsResult);

    /// <summary>Whether a run must be followed by a wait until the conditions hold again.</summary>
    public bool GetRequiresWaiting() => ForceRequiresWaiting || OnActiveRemoveTrigger != None;

    public void SetPlayableTime() => CurrentPlayDate = Clock.Now.AddSeconds(CooldownInSeconds);

    public void SetStepThreshold() => CurrentSteps = AchievementManager.Shared.GetNumberOfSteps() + NumberOfSteps;

    /// <summary>The first walk of the script, whose cells a path event watches.</summary>
    public NPEActionWalk? GetFirstWalk() => m_Actions.OfType<NPEActionWalk>().FirstOrDefault();

    static bool IsSet(string storyEvent) => storyEvent is not ("" or None);
}
