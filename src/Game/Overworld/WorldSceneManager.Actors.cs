/*
 * Gives actors, doors and whirlpools one place to reach the player, the partner and the current
 * area. SetAreaManager looks the area up in the loaded scene; until it finds one, tile queries
 * give null and EnterDoor does nothing. CurrentSubArea decides which part of the area tile queries
 * look at, and EnterDoor keeps it in step with the player.
 */
namespace PonyTamer.Game.Overworld;

// TODO: only what the actors, doors and areas ask of the controller is here; the real controller replaces this file.
public sealed partial class WorldSceneManager
{
    /// <summary>
    /// One list reused by each CanMoveToPosition call; its contents mean nothing between calls.
    /// </summary>
    readonly List<ContactBox> boxesAhead = [];

    public string CurrentScene = "", CurrentSubArea = "None";

    public Node PlayerTransformRoot => Node;

    /// <summary>
    /// Searched for once and then kept, inactive nodes included; First throws if the scene has no
    /// player.
    /// </summary>
    public Act_Player Act_Player => field ??= Node.FindAll<Act_Player>(includeInactive: true).First();

    public Act_Partner Act_Partner => field ??= Node.FindAll<Act_Partner>(includeInactive: true).First();

    public Act_Player GetPlayer() => Act_Player;

    public Act_Partner GetPartner() => Act_Partner;

    public Node GetPlayerRoot() => PlayerTransformRoot;

    public Node GetPlayerRideRoot() => Act_Player.Node;

    public string GetCurrentWorldScene() => CurrentScene;

    public AdventureSettings GetAdventureSettings() => Globals.Settings.Adventure;

    public bool GetAreaLoaded() => CurrentAreaManager.Exists();

    public void SetAreaManager() => CurrentAreaManager = SceneLoader.Find<AreaManager>();

    public TileProperties? GetTileProperties(Vector2 position) => CurrentAreaManager?.GetTileProperties(position, CurrentSubArea);

    // TODO: start the interactions that lie in the way.
    public bool CanMoveToPosition(Vector3 position, bool ignorePlayer, Node? ignoreObject, bool ignoreInteraction)
    {
        Contacts.At(position.XY(), boxesAhead);
        foreach (ContactBox box in boxesAhead)
        {
            if (box.Node == ignoreObject) continue;
            if (!ignorePlayer && box.Tag is Act_Player.Tag or Act_Partner.Tag) return false;
            TileType kind = Act_Probe.KindOf(box);
            // The player's state lifts one kind of wall: Wall_Surf while surfing, Wall_Coast
            // otherwise.
            if (kind == TileType.None || kind == (Act_Player.IsSurfing ? TileType.Wall_Surf : TileType.Wall_Coast)) continue;
            // An entity on the cell decides by its own IsSolid; only without one does the player's
            // list of obstructing tiles count, and with no probe nothing obstructs.
            if (Act_Probe.GetNPE(box)?.IsSolid ?? Act_Player.Probe?.ObstructionTiles.Contains(kind) == true) return false;
        }
        return true;
    }

    // TODO: the transition, the music and the save.
    public void EnterDoor(Obj_Door.DoorValue door, string transitionKey)
    {
        // Leaves before movement is switched off, so an unknown label cannot strand the player.
        if (CurrentAreaManager?.GetSpawnPoint(door, Vector3.Zero) is not { } spawnPoint) return;
        Act_Player.SetMovementEnabled(false);
        After(0.5f, () =>
        {
            // Set before anyone is placed, since tile queries made from then on must look in the
            // new sub-area.
            CurrentSubArea = CurrentAreaManager.GetSubAreaText(spawnPoint);
            Act_Player.Spawn(spawnPoint);
            // While the player is riding, the partner is not placed separately.
            if (!Act_Player.IsRiding) Act_Partner.Spawn(spawnPoint);
            CurrentAreaManager.UpdateMapVisibility(spawnPoint);
            Act_Player.SetMovementEnabled(true);
        });
    }

    // TODO: loading another area.
    public void EnterScene(string worldScene, Obj_Door.DoorValue doorValue, string transitionKey) { }

    // TODO: the action button.
    public void SetActionEnabled(bool enabled, IOverworldInteractable? interactable, bool force) { }

    public void ResetNPEInteractable() { }

    // TODO: the partner's speech.
    public bool GetIsIdle() => false;

    public void OnPlayerIdleStateChanged(bool isIdle) { }

    public void OnFacePartner(bool isFacingPartner) { }

    public void UpdateActionButtonCanInteractWithPartner() { }
}
