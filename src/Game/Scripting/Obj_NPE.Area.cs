/*
 * Keeps the few facts by which areas and probes know an entity, and answers their questions from
 * those or with fixed values. npeType decides what counts as an item and whether the action button
 * shows. FinishedInteractions goes out through the save record as ShouldHide and comes back the
 * same way. The setup and cutscene hooks have empty bodies.
 */
namespace PonyTamer.Game.Scripting;

// TODO: only what areas and probes ask of an entity is here; the real entity replaces this file.
public partial class Obj_NPE : IOverworldInteractable
{
    /// <summary>
    /// Starts as Human, the enum's zero value, until something sets it.
    /// </summary>
    public NPEType npeType;
    public string NPCID = "";
    public bool IsSolid = true, RequiresSpecialProbe, FinishedInteractions;

    public enum NPEType { Human, Pony, WildEncounter, Item, Challenger, Zone, Interactive, HiddenItem, Trigger }

    public sealed class NPESaveData
    {
        public string Id = "";
        public bool ShouldHide;
    }

    public NPESaveData GetNPESaveData(bool leavingArea) => new() { Id = NPCID, ShouldHide = FinishedInteractions };

    /// <summary>
    /// A null record counts as not hidden, so loading one clears a flag already set. The record's
    /// Id is not compared with NPCID; the caller must pass the matching one.
    /// </summary>
    public void LoadNPESaveData(NPESaveData? record) => FinishedInteractions = record?.ShouldHide ?? false;

    public bool CanInteract(NPEEvent.NPEEventTrigger trigger) => true;

    public bool ShouldShowActionButton() => npeType != NPEType.Zone;

    public void OnFinishSetupAreaManager(AreaManager area) { }

    public void LoadFootDecorIfNeeded() { }

    public void SetIsWaiting(bool isWaiting) { }

    public void ClearSpecialEntityIfNeeded() { }

    public void PlayTriggerEvents() { }

    public PonySelection PonySelection;
    public Direction CurrentDirection = Direction.S;
    public bool IsChroma, IsUltra;

    public Sprite? InteractIcon => null;

    public int Priority => 0;

    public Direction FacingDirection => CurrentDirection;

    public bool GetIsItem() => npeType is NPEType.Item or NPEType.HiddenItem;

    public bool CanIgnoreInteracting() => false;

    public bool ShouldHideUI() => true;

    public bool ShouldSetWaiting(NPEEvent.NPEEventTrigger trigger) => true;

    public IEnumerator Interact(NPEEvent.NPEEventTrigger trigger)
    {
        // Makes the method an iterator that ends on its first step, so a caller waiting on it goes
        // straight on.
        yield break;
    }

    public void SetContext(string context) { }

    public void ResetInteraction() { }

    public void SetDirection(Direction direction) => CurrentDirection = direction;

    public void ConfigureForCurrentPlayer(CharacterAnimation walking, CharacterAnimation idle) { }

    public void SetStaticFloorHidden() { }

    public void CutsceneComplete() { }
}

// TODO: an entity's scripted event.
public sealed partial class NPEEvent
{
    /// <summary>
    /// ActionButton is 0, so an unset trigger reads as the action button; Any is 3, and 4 to 7 have
    /// no name here.
    /// </summary>
    public enum NPEEventTrigger { ActionButton, PlayerCollision, LineOfSight, Any, NPECollision = 8, GameOver = 11 }
}

// TODO: an entity's contact sensor.
public sealed partial class NPEHitBox : Component;
