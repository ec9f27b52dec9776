namespace PonyTamer.Game.Scripting.Actions;

/// <summary>
/// One step of an entity's script. An authored list holds actions of mixed kinds, and one action object serves every run
/// of its event for as long as the area is loaded. A plain action, of no kind, pauses for one frame.
/// </summary>
public class NPEAction
{
    public enum ActionPlayType { Now, Together, FinishAfter }

    public enum ActionType
    {
        Walk, Turn, Wait, Talk, Emote, Bark, Item, Battle, CustomAnimation, Sound, TravelMoves, MovePlayer, SpecielEffect, GameOver,
        CameraEffect, JumpToAction, EnablePonySpeach, BackgroundMusic, HealPony, ShowMenu, AddBits, UpdateIsSolid, Cutscene,
        WaitForUserInput, TransitionToScene, ChangeRenderLayer, SetPosition, CameraMove, ModifyWorld, Spawn, PlayTutorial,
        TriggerEvent, SetVisible, ModifyOverworldEvent, SpriteTint, None,
    }

    /// <summary>A walk clip for each direction.</summary>
    public sealed class DirectionAnimationDictionary : SerializedDictionary<Direction, SpriteClip>;

    /// <summary><see cref="ActionPlayType.Now"/> is waited for; the others start alongside the actions that follow.</summary>
    public ActionPlayType Timing;

    /// <summary>With <see cref="SplitTimeline"/>, the action plays only while the entity is on <see cref="BranchedTimeline"/>.</summary>
    public bool SplitTimeline;

    public string BranchedTimeline = Obj_NPE.MainTimeline;

    /// <summary>Keys that the runner adds to, or removes from, the entity's list once the action is done; "None" is none.</summary>
    public string AddTriggerKey = NPEEvent.None, RemoveTriggerKey = NPEEvent.None;

    /// <summary>A note for whoever authors the script.</summary>
    [Kept]
    public string FutureAction = "";

    /// <summary>For <see cref="ActionPlayType.FinishAfter"/>: the later action of the same list that ends this one.</summary>
    public NPEAction? FinishedAfterAction;

    /// <summary>Played straight after this one, and waited for with it.</summary>
    public NPEAction? NextAction;

    /// <summary>In seconds; what it measures depends on the kind. A timeline clip sets it to its own length.</summary>
    public float Duration;

    /// <summary>Set when a timeline clip plays the action.</summary>
    public bool IsCutsceneAction;

    /// <summary>On a timeline, the action is stopped when the entity's next timeline action starts.</summary>
    public bool ShouldKillOnNextAction;

    /// <summary>The entity that holds the action.</summary>
    public Obj_NPE? NPE;

    /// <summary>Whether a timeline that plays this waits until it is done.</summary>
    public virtual bool ShouldPauseCutscene() => false;

    /// <summary>Called by a timeline track before it starts the action.</summary>
    public virtual void Reset() { }

    /// <summary>The effect at once, without its waits: for entities that are not active, and for early world changes.</summary>
    public virtual void Execute(Obj_NPE entity) { }

    /// <summary>The action as the runners and timelines play it.</summary>
    public virtual IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        yield return null;
    }

    public virtual ActionType GetActionType() => ActionType.None;
}
