/*
 * Applies the one change chosen in `m_ModifyWorld`, with the other fields serving as arguments
 * that only certain choices read. `Execute` goes straight to `Apply`, while `ExecuteCoroutine`
 * first picks out the overlay, radar and toggled-map changes and hands the rest to the same
 * `Apply`. Both paths need a loaded world scene and do nothing without one. A new kind of change
 * belongs in `Apply` if it is immediate, or in the coroutine's switch if the script must wait for
 * it.
 */
using static PonyTamer.Game.Scripting.Stages.NPEActionTrack;

namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>One change to the loaded area, to the entity or to the player's progress.</summary>
public sealed class NPEActionModifyWorld : NPEAction
{
    public enum ModifyWorldType
    {
        ToggleAreaState, HideNPE, FreeNPEFromCutsceneHold, CutsceneHoldOnNPE, SetFollower, HideLoading, AlignPlayerAndPartner,
        ShowPonyRadar, HidePonyRadar, ShowBigPonyRadar, HideBigPonyRadar, ShowNPE, SetStaticFloorSprite, SaveCheckpoint, SetAreaState,
        UpdateToggleMaps, GiveObjectivesReward, SetDefaultOverworldSprite,
    }

    public ModifyWorldType m_ModifyWorld;

    /// <summary>Who walks behind the entity for <see cref="ModifyWorldType.SetFollower"/>.</summary>
    public Actor m_SetFollowerEntity = Actor.Player;

    /// <summary>The follower's id, among the entities under the same parent.</summary>
    public string m_FollowerNPCID = NPEEvent.None;

    /// <summary>Notes for whoever authors the script.</summary>
    [Kept]
    public string m_TypeInNPEID = "", TypeInNPEID = "";

    public Sprite? m_StaticFloorSprite;
    public Obj_SpawnPoint? checkpointSpawnPoint;
    public AreaManager.AreaActiveState m_CustomAreaState;
    public Sprite? m_OverworldSprite;

    public override ActionType GetActionType() => ActionType.ModifyWorld;

    /// <summary>The effects stand-in never follows anybody.</summary>
    [Kept]
    public bool ShowFollowerInfoBox() => m_SetFollowerEntity == Actor.Effects;

    /// <summary>All but the changes that are shown over time: the overlay, the radar and the toggled maps.</summary>
    public override void Execute(Obj_NPE entity) => Apply(entity);

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        // Even `HideLoading`, which runs on the game manager, stops here without a world, because
        // its transition key comes from the world's settings.
        if (WorldSceneManager.shared is not { } world) yield break;
        switch (m_ModifyWorld)
        {
            case ModifyWorldType.HideLoading:
                yield return GameManager.shared.HideLoading(world.globalSettings.DefaultTransitionKey);
                break;
            case ModifyWorldType.ShowPonyRadar:
                yield return world.PlayShowPonyRadar();
                break;
            case ModifyWorldType.HidePonyRadar:
                yield return world.PlayHidePonyRadar();
                break;
            case ModifyWorldType.ShowBigPonyRadar:
                yield return world.PlayShowBigPonyRadar();
                break;
            case ModifyWorldType.HideBigPonyRadar:
                yield return world.PlayHideBigPonyRadar();
                break;
            case ModifyWorldType.UpdateToggleMaps:
                world.GetAreaManager()?.UpdateLayers();
                break;
            default:
                // Nothing is yielded on this branch, so an immediate change adds no wait of its
                // own to the script.
                Apply(entity);
                break;
        }
    }

    void Apply(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) return;
        // May be null; the area cases then skip their work, while those that touch only the entity
        // or the world still run.
        AreaManager? area = world.GetAreaManager();
        switch (m_ModifyWorld)
        {
            case ModifyWorldType.ToggleAreaState:
                // State A becomes B, and any state other than A becomes A.
                area?.SetAreaActiveState(area.CurrentAreaActiveState == AreaManager.AreaActiveState.A ? AreaManager.AreaActiveState.B : AreaManager.AreaActiveState.A);
                break;
            case ModifyWorldType.HideNPE:
                area?.HideNPE(entity);
                break;
            case ModifyWorldType.ShowNPE:
                area?.ShowNPE(entity);
                break;
            case ModifyWorldType.FreeNPEFromCutsceneHold:
                // Drops the entity's reference to its cutscene coroutine as well as the flag;
                // nothing here stops the coroutine itself. `CutsceneHoldOnNPE` sets only the flag.
                entity.CurrentCutsceneCoroutine = null;
                entity.WaitingOnPlayableBehavior = false;
                break;
            case ModifyWorldType.CutsceneHoldOnNPE:
                entity.WaitingOnPlayableBehavior = true;
                break;
            // With `Actor.Effects` the guard fails and the present follower stays. The other
            // actors replace it: `NPC`-style lookups search by id among the entity's siblings, and
            // an actor without an arm below sets null, which clears the follower.
            case ModifyWorldType.SetFollower when m_SetFollowerEntity != Actor.Effects:
                entity.Follower = m_SetFollowerEntity switch
                {
                    Actor.NPE => Obj_NPE.GetNPE(entity.Node.Parent, m_FollowerNPCID),
                    Actor.Player => world.GetPlayerNPE(),
                    Actor.Partner => world.GetPartnerNPE(),
                    _ => null,
                };
                break;
            case ModifyWorldType.AlignPlayerAndPartner:
                world.MovePlayerAndPartnerToNPELocations();
                break;
            // Skipped for an entity that has no floor sprite. The node is switched on first, so a
            // floor that was inactive is active when it takes the new image.
            case ModifyWorldType.SetStaticFloorSprite when entity.StaticFloorSprite is { } floor:
                floor.Node.Active = true;
                floor.Sprite = m_StaticFloorSprite;
                break;
            case ModifyWorldType.SaveCheckpoint:
                world.SaveCheckpoint(checkpointSpawnPoint);
                break;
            case ModifyWorldType.SetAreaState:
                area?.SetAreaActiveState(m_CustomAreaState);
                break;
            // Without an area there is no reward to read, so no money is added.
            case ModifyWorldType.GiveObjectivesReward when area is not null:
                Globals.player1.AddMoney(area.GetCompletedAllObjectivesReward());
                break;
            case ModifyWorldType.SetDefaultOverworldSprite:
                // The sprite is stored on the entity as well as given to the renderer, so the
                // stored default and the drawn image agree; an entity without a renderer still
                // keeps the new default.
                entity.NPEOverworldSprite = m_OverworldSprite;
                entity.npeOverworldSpriteRenderer?.Sprite = m_OverworldSprite;
                break;
        }
    }
}
