/*
 * Finds the entities that stand on an area's maps and shows, hides, moves or signals them. Changes
 * by id go through GetAllMapNPEs, which builds a new list on each call and covers only maps active
 * in the tree, so an id on a hidden map changes nothing. Entities in TriggerNPEs are called when
 * the area's active state changes, whichever map they stand on.
 */
namespace PonyTamer.Game.Overworld.Areas;

// The scripted entities.
public sealed partial class AreaManager
{
    /// <summary>Those of the maps that are shown, hidden entities included.</summary>
    public List<Obj_NPE> GetAllMapNPEs()
    {
        List<Obj_NPE> entities =
        [
            .. GetAllMaps().Where(map => map.MapObject.ActiveInTree).SelectMany(map => map.NPCs.Concat(map.Interactives).Concat(map.Items)),
        ];
        // Entries that no longer exist are dropped here, so callers need not check for them.
        if (entities.RemoveAll(entity => !entity.Exists()) > 0)
            Log.Error($"AreaManager::GetAllMapNPEs null NPEs are present in {MainMap.DisplayName}");
        return entities;
    }

    /// <summary>
    /// Covers hidden maps too and does not filter by Exists.
    /// </summary>
    public List<Obj_NPE> GetAllMapItems() => [.. GetAllMaps().SelectMany(map => map.Items)];

    public List<Obj_NPE> GetAllTamers() =>
        [.. GetAllMaps().SelectMany(map => map.NPCs).Where(npc => npc.npeType == Obj_NPE.NPEType.Challenger)];

    public Obj_NPE? GetNPE(string npeID) => GetAllMapNPEs().Find(entity => entity.NPCID == npeID);

    /// <summary>Also finds those on hidden maps.</summary>
    public IOverworldInteractable? GetInteractable(string id) => GetAllMaps().SelectMany(map => map.NPCs)
        .Concat(GetAllMaps().SelectMany(map => map.Interactives))
        .FirstOrDefault(entity => entity.Exists() && entity.NPCID == id);

    public void HideNPE(Obj_NPE npe) => npe.Node.Active = false;

    public void ShowNPE(Obj_NPE npe) => npe.Node.Active = true;

    public void HideNPE(string npeID) => SetNPEActive(npeID, false);

    public void ShowNPE(string npeID) => SetNPEActive(npeID, true);

    /// <summary>
    /// An unknown id does nothing, and of duplicate ids only the first found changes.
    /// </summary>
    public void SetNPEActive(string npeID, bool active) => GetNPE(npeID)?.Node.Active = active;

    public void SetNPEPosition(string NPEID, Vector3 position)
    {
        // The entity keeps its own Z: sent to (3, 4, 9) from Z 2, it lands at (3, 4, 2).
        if (GetNPE(NPEID)?.Node is { } node) node.Position = position with { Z = node.Position.Z };
    }

    public void SetWaiting(bool isWaiting)
    {
        foreach (Obj_NPE entity in GetAllMapNPEs()) entity.SetIsWaiting(isWaiting);
    }

    public void ClearSpecialEntities()
    {
        foreach (Obj_NPE entity in GetAllMapNPEs()) entity.ClearSpecialEntityIfNeeded();
    }

    public void RegisterNPEForStateTriggers(Obj_NPE npe)
    {
        // A second entry would play the entity's trigger events twice per change.
        if (!TriggerNPEs.Contains(npe)) TriggerNPEs.Add(npe);
    }

    [Kept]
    public AreaActiveState GetAreaActiveState() => CurrentAreaActiveState;

    public void SetAreaActiveState(AreaActiveState areaActiveState)
    {
        if (areaActiveState == CurrentAreaActiveState) return;
        // Stored before the events play, so an entity that asks for the state gets the new one.
        CurrentAreaActiveState = areaActiveState;
        foreach (Obj_NPE entity in TriggerNPEs) entity.PlayTriggerEvents();
    }
}
