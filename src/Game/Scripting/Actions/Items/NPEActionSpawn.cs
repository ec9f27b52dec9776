using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;

namespace PonyTamer.Game.Scripting.Actions.Items;

/// <summary>Puts a new item on the map, at a waypoint or a given place, with a named item or one drawn from its family.</summary>
public sealed class NPEActionSpawn : NPEAction
{
    public enum SpawnableLocationType { Waypoint, Specific }

    public enum SpawnEntity { Item }

    public enum ItemSpawnType { Specific, Random }

    public SpawnableLocationType m_LocationType = SpawnableLocationType.Waypoint;

    /// <summary>The place for <see cref="SpawnableLocationType.Specific"/>.</summary>
    public Vector2 m_SpawnLocation;

    public string m_spawnWaypoint = NPEEvent.None;
    public SpawnEntity m_Spawnable = SpawnEntity.Item;
    public ItemTypes m_ItemType = ItemTypes.HealthCapsule;
    public ItemSpawnType m_ItemSpawn = ItemSpawnType.Random;

    /// <summary>The item's name for <see cref="ItemSpawnType.Specific"/>.</summary>
    public string m_item = NPEEvent.None;

    public override ActionType GetActionType() => ActionType.Spawn;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Spawn(entity);
        yield break;
    }

    /// <summary>The names of the family's items, in order, the family's "None" first; none for no family.</summary>
    public List<string> GetItemList() => m_ItemType switch
    {
        ItemTypes.BasicCapsule => [.. Enum.GetNames<ItemCapsules>()],
        ItemTypes.HealthCapsule => [.. Enum.GetNames<HealthCaps>()],
        ItemTypes.BattleEquip => [.. Enum.GetNames<BattleEquips>()],
        ItemTypes.CaptureGem => [.. Enum.GetNames<CaptureGems>()],
        ItemTypes.MoveTutor => [.. Enum.GetNames<MoveTutors>()],
        _ => [],
    };

    void Spawn(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world || Place(world, entity) is not { } place || m_Spawnable != SpawnEntity.Item) return;
        if (world.adventureSettings.ItemSpawnable is not { } template)
        {
            Log.Error("NPEActionSpawn::ExecuteCoroutine The adventure settings have no ItemSpawnable");
            return;
        }
        if (ItemName() is not { } name) return;
        Obj_NPE spawned = world.SpawnSpawnable<Obj_NPE>(template, place);
        if (spawned.m_InteractEvents.FirstOrDefault()?.m_Actions.FirstOrDefault() is not NPEActionItem gift) return;
        gift.NPE ??= spawned;
        gift.m_TypeItem = m_ItemType;
        Obj_NPE.SetItemOnAction(gift, m_ItemType == ItemTypes.MoveTutorConsumable ? ItemTypes.MoveTutor : m_ItemType, name);
        gift.UpdateSprite();
    }

    Vector2? Place(WorldSceneManager world, Obj_NPE entity)
    {
        switch (m_LocationType)
        {
            case SpawnableLocationType.Waypoint:
                if (world.GetWayPoint(m_spawnWaypoint) is { } waypoint) return waypoint.Position.XY();
                Log.Error($"NPEActionSpawn::ExecuteCoroutine No waypoint named {m_spawnWaypoint} for {entity.Node.Name}");
                return null;
            case SpawnableLocationType.Specific:
                return m_SpawnLocation;
            default:
                return entity.Node.Position.XY();
        }
    }

    /// <summary>
    /// The named item, or one drawn from the family. A draw never gives the family's "None", which would be a gift of nothing,
    /// and, as ever, never its last item. A consumable tutor is drawn from the tutors; with no family there is nothing to
    /// draw, and nothing is placed.
    /// </summary>
    string? ItemName()
    {
        if (m_ItemSpawn == ItemSpawnType.Specific) return m_item;
        List<string> names = m_ItemType == ItemTypes.MoveTutorConsumable ? [.. Enum.GetNames<MoveTutors>()] : GetItemList();
        return names.Count > 2 ? names[Rng.Range(1, names.Count - 1)] : null;
    }
}
