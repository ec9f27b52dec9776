using static PonyTamer.Game.Core.Globals;

namespace PonyTamer.Game.Overworld;

// Leaving for a battle and coming back from it.
public sealed partial class WorldSceneManager
{
    const float HealingOverlap = 0.5f;

    public required SoundClip HealingJingle { get; init; }
    public required SoundClip GameOverJingle { get; init; }
    public required Conversation GameOverConversation { get; init; }

    /// <summary>Adds the overworld's side to the hand-off record that a script has begun, and switches scenes.</summary>
    public void PlayBattle()
    {
        if (battleAdventureCache is not { BattlePreset: { } preset } battle || CurrentAreaManager is not { } area) return;
        SaveAdventure(saveGame: false);
        NoteWhereabouts(battle, area);
        battle.tutorials.AddRange(adventureSettings.BattleTutorials.Where(tutorial => !Flags.GetCompletedTutorial(tutorial)));
        if (GenerateOverlayContext() is { OverlayEffect: not UI_OverlayEffect.OverlayEffect.None } overlay)
        {
            (overlay.Duration, overlay.isBattle) = (0, true);
            battle.AreaBattleOverlayEffectContext = overlay;
        }
        if (preset.ponyPresets.Length == 0) return;

        InBattle = true;
        preset.LoadAllDataIntoPlayer(Player.P2);
        foreach (PonyPreset pony in preset.ponyPresets) player2.AddPonyToParty(pony.ponySelection);
        battle.preBattlePlayerCacheJson = Tamer.GetSaveDataJson();
        (battle.gameoverScene, battle.gameoverSpawnWarpPoint) = ReturnPointAfterLoss(area);
        battle.AreaMoveEffects = area.AreaMoveEffects;
        string key = preset.DoorTransitionKey is "" or None ? globalSettings.DefaultBattleStartTransitionKey : preset.DoorTransitionKey;
        GameManager.shared.LoadScene(Scenes.BattleScene, key);
    }

    public void HealPony() => RecoverTeam();

    public void RecoverTeam()
    {
        Tamer.FullHealParty();
        Tamer.ModifyGP(PlayerCache.FullAmount);
        Tamer.ClearMalady();
        Act_Partner.StopMiniMalady();
    }

    /// <summary>The game over that a script asks for: back to the last spawn point, healed.</summary>
    public IEnumerator ShowGameOver()
    {
        if (!GameManager.shared.GetIsShowingLoading()) yield return GameManager.shared.ShowLoading(globalSettings.DefaultTransitionKey);
        SpawnPlayer(CurrentAreaManager?.GetSpawnPoint(SpawnValue, LastSpawnPoint));
        RecoverTeam();
        yield return GameManager.shared.HideLoading(globalSettings.DefaultTransitionKey);
    }

    void NoteWhereabouts(BattleAdventureCache battle, AreaManager area)
    {
        (battle.PlayerPosition, battle.PlayerDirection) = (GetPlayerPosition().WithZ(), GetPlayerDirection());
        (battle.PonyPosition, battle.PonyDirection) = (Act_Partner.TargetPlayerPosition, Act_Partner.GetDirection());
        (battle.IsSurfing, battle.IsDiving) = (Act_Player.IsSurfing, Act_Player.IsDive);
        (battle.IsRiding, battle.IsRunning) = (Act_Player.IsRiding, Act_Player.RunKeyDown);
        (battle.WalkPadEnabled, battle.GeneralSettings) = (IsShowingWalkPad, Options);
        (battle.CurrentScene, battle.CurrentSubArea, battle.AreaState) = (CurrentScene, CurrentSubArea, area.CurrentAreaActiveState);
        battle.IsReturningToCheckpoint = HasCheckpoint;
    }

    (string Scene, string WarpPoint) ReturnPointAfterLoss(AreaManager area)
    {
        if (HasCheckpoint) return (SaveData.CheckpointScene, SaveData.CheckpointWarppoint);
        if (area.gameOverWarpLocations.Find(place => Flags.GetCompletedEvent(place.MapSeenOverworldEvent)) is { } seen)
            return (seen.Scene, seen.WarpSpot);
        return (CurrentScene, area.GetSpawnPointAtPosition(LastSpawnPoint)?.WarpPoint ?? None);
    }

    void RestoreAfterBattle(Entry entry, AreaManager area, BattleAdventureCache battle)
    {
        bool lost = battle.Result == BattleAdventureCache.BattleResult.Lost;
        // The switch belongs to the area where the battle was fought; a loss may wake the player in another.
        if (battle.CurrentScene == CurrentScene) area.SetAreaActiveState(battle.AreaState);
        if (lost) WakeAtReturnPoint(entry, area, battle);
        else StandAsBefore(area, battle);
        Act_Partner.DetermineDirection(Act_Player.TargetPlayerPosition);
        entry.HidesOverlay = !lost && battle.AutoHideLoading;

        // Whoever lost comes round on dry land, and on foot.
        bool running = battle.IsRunning && !(lost && (battle.IsSurfing || battle.IsRiding));
        SetAfloat(battle.IsSurfing && !lost, battle.IsDiving && !lost);
        Act_Player.SetRunKeyDown(running);
        OverworldUI.SetIsRunning(running);
        OverworldUI.SetRunButtonEnabled(Act_Player.IsSurfing, force: false);

        CountBattle(entry, area, battle);
        foreach (string completed in battle.CompletedOverworldEvents) Flags.CompletedEvent(completed);
        OverworldUI.SetWalkPadEnabled(battle.WalkPadEnabled);
        if (!battle.IsChallenger) area.ClearSpecialEntities();
        // Out of sight as soon as the map shows, while it plays out the rest of its part in the battle.
        BeatenWildPony(area, battle)?.npeOverworldSpriteRenderer?.Enabled = false;
        if (battle.IsRiding && !lost && Act_Player.GetCanRiding()) Act_Player.ToggleRide(animated: false);
    }

    void WakeAtReturnPoint(Entry entry, AreaManager area, BattleAdventureCache battle)
    {
        // A spawn point without a name is no warp point; the one last used is meant.
        if (battle.gameoverSpawnWarpPoint != None) entry.SpawnPoint = area.GetSpawnPointWithWarpPoint(battle.gameoverSpawnWarpPoint);
        SpawnPlayer(entry.SpawnPoint);
        if (HasCheckpoint) LoadAdventure();
        else Tamer.FullHealParty();
    }

    void StandAsBefore(AreaManager area, BattleAdventureCache battle)
    {
        CurrentSubArea = battle.CurrentSubArea;
        if (area.GetMapByDisplayName(CurrentSubArea)?.SpawnPoints is [var onThisMap, ..]) area.UpdateMapVisibility(onThisMap);
        Act_Player.SetPosition(battle.PlayerPosition);
        Act_Partner.SetPosition(battle.PonyPosition);
        Act_Player.SetDirection(battle.PlayerDirection, true);
        SetWorldCameraToFollowPlayer(moveInstantly: true);
    }

    static void CountBattle(Entry entry, AreaManager area, BattleAdventureCache battle)
    {
        if (battle.IsChallenger)
        {
            area.SetNPEPosition(battle.NPCID, battle.TriggeredPosition);
            Flags.AddChallengerBattleCount();
            return;
        }
        if (battle.BattlePreset?.ponyPresets is [var wild, ..])
        {
            entry.ShowsCard = !Flags.GetPonyRevealed(area.PonyRadarEvent, wild.ponySelection);
            Flags.RevealRadarPony(area.PonyRadarEvent, wild.ponySelection);
        }
        Flags.AddWildBattle();
    }

    IEnumerator ResumeAfterBattle(Entry entry, AreaManager area, BattleAdventureCache battle)
    {
        IOverworldInteractable? entity = area.GetInteractable(battle.NPCID);
        if (battle.Result == BattleAdventureCache.BattleResult.Lost) yield return PlayGameOver(entry, area, entity);
        else yield return ResumeEntity(entry, battle, entity);
        if (BeatenWildPony(area, battle) is { } pony) StartRoutine(GrazeAwayUntilThePlayerMoves(area, pony));

        // The script may have begun another battle, whose record must stay.
        if (battleAdventureCache == battle) battleAdventureCache = null;
    }

    /// <summary>
    /// The pony just beaten or caught is gone from in front of the player, and the spot has none to meet until the player
    /// has stepped off the cell they came back on: another comes out on it then, and never on the player or the partner.
    /// </summary>
    IEnumerator GrazeAwayUntilThePlayerMoves(AreaManager area, Obj_NPE pony)
    {
        // Its own script may have sent it away for good already.
        bool standing = pony.Node.ActiveInTree;
        area.HideNPE(pony);
        pony.npeOverworldSpriteRenderer?.Enabled = true;
        if (!standing) yield break;

        Vector2 cameBackTo = Map.CellKey(GetPlayerPosition());
        Vector2 spot = Map.CellKey(pony.Node.Position.XY());
        yield return Wait.Until(() => Map.CellKey(GetPlayerPosition()) is var player && player != cameBackTo && player != spot
            && Map.CellKey(Act_Partner.GetPosition().XY()) != spot);
        if (pony.Exists()) area.ShowNPE(pony);
    }

    /// <summary>The wild pony that the battle just won was against, beaten or caught.</summary>
    static Obj_NPE? BeatenWildPony(AreaManager area, BattleAdventureCache battle) =>
        battle.Result == BattleAdventureCache.BattleResult.Won && area.GetInteractable(battle.NPCID) is Obj_NPE pony && pony.GetIsWildEncounter()
            ? pony : null;

    IEnumerator PlayGameOver(Entry entry, AreaManager area, IOverworldInteractable? entity)
    {
        entity?.ResetInteraction();
        AudioManager.shared.Play(AudioManager.AudioType.Background, GameOverJingle, loopClip: null);
        yield return GameManager.shared.ShowLoadingConversation(GameOverConversation);
        AudioManager.shared.Play(AudioManager.AudioType.Background, HealingJingle, loopClip: null);
        yield return Wait.Seconds(HealingJingle.Length - HealingOverlap);
        yield return GameManager.shared.HideLoading(entry.TransitionKey);
        PlayCurrentWorldSceneMusic(shouldFade: false);
        if (area.gameOverNPE is { } nurse) yield return Holding(nurse.Interact(NPEEvent.NPEEventTrigger.GameOver));
    }

    IEnumerator ResumeEntity(Entry entry, BattleAdventureCache battle, IOverworldInteractable? entity)
    {
        if (battle is { IsChallenger: true, ChallengerContext: { } history }) entity?.SetContext(RecordJson.Write(history));

        // A script that keeps the overlay means to hide it; if its entity is gone, nobody else would.
        if (!entry.HidesOverlay && (battle.AutoHideLoading || entity is null)) yield return GameManager.shared.HideLoading(entry.TransitionKey);
        ShowAddRadiance(battle.AddedRadiance, battle.AddRadiancePony);
        PlayerIsInteracting = false;
        yield return PlayAction(entity, NPEEvent.NPEEventTrigger.ActionButton, shouldHideUI: true);
        if (currentEntry == entry) PlayerIsInteracting = true;
    }
}
