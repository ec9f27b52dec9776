namespace PonyTamer.Game.Scripting;

// TODO: only what areas and probes ask of an entity is here; the real entity replaces this file.
public partial class Obj_NPE : IOverworldInteractable
{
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

    public void LoadNPESaveData(NPESaveData? record) => FinishedInteractions = record?.ShouldHide ?? false;

    public bool CanInteract(NPEEvent.NPEEventTrigger trigger) => true;

    public bool ShouldShowActionButton() => npeType != NPEType.Zone;

    public void OnFinishSetupAreaManager(AreaManager area) { }

    public void LoadFootDecorIfNeeded() { }

    public void SetIsWaiting(bool isWaiting) { }

    public void ClearSpecialEntityIfNeeded() { }

    public void PlayTriggerEvents() { }
}

// TODO: an entity's scripted event.
public sealed partial class NPEEvent
{
    public enum NPEEventTrigger { ActionButton, PlayerCollision, LineOfSight, Any }
}

// TODO: an entity's contact sensor.
public sealed partial class NPEHitBox : Component;
