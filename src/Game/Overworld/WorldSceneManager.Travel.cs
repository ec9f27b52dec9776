/*
 * Moves the player between places and records where the adventure stands. A door within the area
 * runs as one routine that relocates the player between two halves of a screen transition, while a
 * scene change or a warp goes through area loading. Door passages and warps that run to their end
 * finish by saving. Every save here funnels into SaveAdventure, which needs a current area because
 * the record describes it.
 */
namespace PonyTamer.Game.Overworld;

// Doors, warps, checkpoints and saving.
public sealed partial class WorldSceneManager
{
    static readonly Wait Beat = Wait.Seconds(0.25f);

    // Apart from the busy flag, since a script can send the player through a door and finish before they are out of it.
    bool isPassingDoor;

    bool HasCheckpoint => SaveData.CheckpointWarppoint != "";

    public void EnterScene(string worldScene, Obj_Door.DoorValue doorValue, string transitionKey)
    {
        if (!CanEnter(worldScene)) return;
        // Runs only once entry is allowed, so a refused entry leaves the checkpoint in place.
        ClearCheckpointSave();
        SpawnValue = doorValue;
        LoadMap(worldScene, transitionKey, firstLoad: false);
    }

    public void EnterDoor(Obj_Door.DoorValue door, string transitionKey)
    {
        OverworldUI.StopShowingAreaText();
        // A door with no spawn point in the current area, or no area at all, moves nobody, though
        // the area text has already been stopped.
        if (CurrentAreaManager?.GetSpawnPoint(door, Vector3.Zero) is not { } spawnPoint) return;
        Remember(spawnPoint);
        StartRoutine(TransitionThroughDoor(spawnPoint, transitionKey));
    }

    public IEnumerator TransitionThroughDoor(Obj_SpawnPoint spawnPoint, string transitionKey)
    {
        // Keeps PlayerIsFree false until the closing beat is over, even if the script that opened
        // the door ends sooner.
        isPassingDoor = true;
        Act_Player.SetMovementEnabled(false);
        Act_Player.FadeOut(animated: true);
        yield return GameManager.shared.PlayTransition(transitionKey, isExit: true);
        yield return Beat;
        // The move falls between the exit and entry halves of the transition, after the player has
        // begun fading out, so the jump in position is not seen.
        SpawnPlayer(spawnPoint);
        yield return PlaySpecialEffect(GenerateOverlayContext());
        Act_Player.FadeIn(animated: true);
        yield return GameManager.shared.PlayTransition(transitionKey, isExit: false);
        yield return Beat;
        isPassingDoor = false;
        // When an interaction still owns the player, movement stays locked here.
        if (!PlayerIsInteracting) ReleaseMovement();
        if (CurrentAreaManager is not { } area || InBattle) yield break;

        Map? map = area.GetMap(spawnPoint);
        if (spawnPoint.ShowAreaLabel) OverworldUI.ShowSubAreaText(CurrentSubArea);
        else if (map == area.MainMap && !IsNewAdventure() && !BlockAreaTextFromShowing) OverworldUI.ShowAreaText(area);
        // The block is used up by a single passage, even one that showed a sub-area label and
        // never consulted it.
        BlockAreaTextFromShowing = false;
        if (map?.SceneAudio is not null) PlayCurrentWorldSceneMusic(shouldFade: true);
        LabelLocation(area, spawnPoint);
        SaveAdventure(saveGame: true);
    }

    public void Warp(string worldScene, string warpName) => StartRoutine(PlayWarp(worldScene, warpName));

    public void OnTeleport(string worldScene, string warpName) => Warp(worldScene, warpName);

    public IEnumerator PlayWarp(string worldScene, string warpName)
    {
        if (IsPaused)
        {
            // The menu closes before the destination is checked, so a refused warp still leaves
            // the game unpaused.
            HidePauseMenu();
            RedrawLead();
        }
        if (!CanEnter(worldScene)) yield break;
        Entry entry = BeginEntry(globalSettings.DefaultTransitionKey);
        yield return Beat;
        yield return PlayWarpUp();
        yield return LoadWorldScene(worldScene, entry.TransitionKey, firstLoad: false);
        if (CurrentAreaManager is not { } area) yield break;

        // The arrival is on foot, even if the warp began while surfing or diving.
        SetAfloat(surfing: false, diving: false);
        Obj_SpawnPoint? spawnPoint = area.GetSpawnPointWithWarpPoint(warpName);
        SpawnPlayer(spawnPoint);
        PlayCurrentWorldSceneMusic(shouldFade: false);
        OverworldUI.UpdatePonyRadar(area);
        LabelLocation(area, spawnPoint);
        yield return PlaySpecialEffect(GenerateOverlayContext());
        yield return GameManager.shared.HideLoading(entry.TransitionKey);
        yield return PlayWarpDown();
        EndEntry(entry);
        EnabledHud();
        SaveAdventure(saveGame: true);
    }

    public IEnumerator PlayWarpUp()
    {
        // Not waited for, so the fade overlaps the overlay's warp effect; PlayWarpDown instead
        // fades in after its effect has ended.
        Act_Player.FadeOut(animated: true);
        yield return OverworldUI.PlayWarpUp(Lead);
    }

    public IEnumerator PlayWarpDown()
    {
        yield return OverworldUI.PlayWarpDown(Lead);
        Act_Player.FadeIn(animated: true);
    }

    /// <summary>Until the player leaves for another area, a lost battle and a loaded game both begin at this spawn point.</summary>
    public void SaveCheckpoint(Obj_SpawnPoint? spawnPoint)
    {
        // Without a spawn point the earlier checkpoint stands and nothing is saved.
        if (spawnPoint is null) return;
        (SaveData.CheckpointScene, SaveData.CheckpointWarppoint) = (CurrentScene, spawnPoint.WarpPoint);
        SaveAdventure(saveGame: true);
    }

    public void ClearCheckpointSave() => SaveData.CheckpointScene = SaveData.CheckpointWarppoint = "";

    /// <summary>Brings the adventure's record in memory up to date, and tells whether it was written to the slot too.</summary>
    public bool SaveAdventure(bool saveGame)
    {
        // False has three causes: nothing could be recorded, only memory was asked for, or the
        // slot write failed. In the last two the record in memory is already updated.
        if (adventureSettings.SkipEssentials || CurrentAreaManager is not { } area) return false;
        SaveData.Save(CurrentScene, area.GetSaveData(leavingArea: false));
        (SaveData.CurrentWorldScene, SaveData.SpawnPosition) = (CurrentScene, LastSpawnPoint);
        SaveManager.SetAdventureJSON(SaveData.GetJson());
        if (!saveGame || !SaveManager.SaveAllData()) return false;
        // Reached only after a successful write, so SavedOptions never runs ahead of the slot.
        SaveManager.SavedOptions = RecordJson.Write(Options);
        return true;
    }

    public void OnSaveGame() => SaveAdventure(saveGame: true);

    public void OnSaveGame(bool playSound)
    {
        // The menu's "saved" flourish is shown only for a save that reached the slot.
        if (SaveAdventure(saveGame: true)) StartRoutine(PauseMenu.PlaySaveGameAnimation(playSound));
    }

    /// <summary>
    /// Diving on its own leaves the human idle and the travel move at None; only surfing changes
    /// those and the partner's action.
    /// </summary>
    void SetAfloat(bool surfing, bool diving)
    {
        CurrentTravelMove = surfing ? SurfMove : None;
        Act_Player.SetIsDive(diving);
        Act_Player.SetHumanAction(surfing ? CharacterAnimation.HumanAction.Surf : CharacterAnimation.HumanAction.Idle);
        Act_Partner.SetPonyAction(surfing ? CharacterAnimation.Action.Surf : CharacterAnimation.Action.None);
        Act_Player.SetIsSurfing(surfing);
    }
}
