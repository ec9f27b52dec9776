using static PonyTamer.Game.Core.Globals;

namespace PonyTamer.Game.Scripting.Actions.Battles;

/// <summary>
/// Starts a battle from a script: against a challenger, a wild pony drawn from weighted groups, or an Alpha. The hand-off
/// record carries the opponent and the way back into the script; the branch named for the result goes on afterwards.
/// </summary>
public sealed class NPEActionBattle : NPEAction
{
    const float HandOverWait = 2;

    public enum BattleType { None, Challenger, WildEncounter, Alpha }

    /// <summary>Whether the loading overlay hides by itself when the adventure comes back.</summary>
    public bool AutoHideLoading = true;

    /// <summary>The wild chances, readably, for whoever authors the groups.</summary>
    List<string> SpawnRates = [];

    public string m_WonBattleTimeline = "Success";
    public string m_LostBattleTimeline = "Fail";
    public string m_ForfeitBattleTimeline = "Forfeit";

    /// <summary>A tutorial to show in the battle.</summary>
    public TutorialData? m_Tutorial;

    public BattleType m_TypeBattle;

    /// <summary>The challenger's team and battle; the adventure's default when none is authored.</summary>
    public TamerBattleSetup? m_BattlePreset;

    /// <summary>The battle forbids running away.</summary>
    public bool m_ValidateForfeitResopnse;

    /// <summary>Who is fought, when it is not the entity that starts the battle: a win counts as beating this challenger.</summary>
    public Obj_NPE? m_Challenger;

    public List<WildBattleSetup> m_PonySpawnGroups = [];
    public WildBattleSetup? m_AlphaEncounter;

    public IReadOnlyList<string> GetSpawnRates() => SpawnRates;

    public override ActionType GetActionType() => ActionType.Battle;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        BattleAdventureCache battle = battleAdventureCache = new BattleAdventureCache();
        NoteWayBack(entity, battle);
        AdventureSettings settings = WorldSceneManager.shared?.adventureSettings ?? Globals.Settings.Adventure;
        switch (m_TypeBattle)
        {
            case BattleType.Challenger:
                Challenge(entity, battle, settings);
                break;
            case BattleType.WildEncounter:
                if (m_PonySpawnGroups.Count == 0 && settings.DefaultWildBattleSetup is { } fallback)
                {
                    m_PonySpawnGroups.Add(fallback);
                    UpdateSpawnRates();
                }
                Meet(battle, entity.GetBattlePreset(m_PonySpawnGroups));
                break;
            case BattleType.Alpha:
                Meet(battle, m_AlphaEncounter is { } alpha ? entity.GetBattlePreset([alpha]) : null);
                break;
        }
        (battle.WonBattleTimeline, battle.LostBattleTimeline, battle.ForfeitTimeline) = (m_WonBattleTimeline, m_LostBattleTimeline, m_ForfeitBattleTimeline);
        battle.TriggeredPosition = entity.InteractTriggerPosition;
        if (entity.Follower is { } follower) (battle.FollowerPosition, battle.FollowerDirection) = (follower.Node.LocalPosition, follower.CurrentDirection);
        battle.ClearSpecialEntity = entity.IsSpecialEntity;
        if (m_Tutorial is { } tutorial) battle.tutorials.Add(tutorial);
        if (m_ValidateForfeitResopnse) battle.BattlePreset?.CanRunFromBattle = false;

        if (battle.BattlePreset is not { ponyPresets.Length: > 0 })
        {
            // Nothing to fight: the script must not wait for a battle that never comes.
            Log.Error($"NPEActionBattle::ExecuteCoroutine No opponent for the {m_TypeBattle} battle of {entity.Node.Name}");
            if (battleAdventureCache == battle) battleAdventureCache = null;
            entity.ResetInteraction();
            yield break;
        }
        WorldSceneManager.shared?.PlayBattle();
        yield return Wait.Seconds(HandOverWait);
    }

    /// <summary>Rebuilds the readable chances from the groups that are there.</summary>
    public void UpdateSpawnRates() => CreatePercentages(m_PonySpawnGroups);

    /// <summary>Each group's share of the weights, by rarity and species, the likeliest first.</summary>
    public void CreatePercentages(List<WildBattleSetup> groups)
    {
        SpawnRates.Clear();
        AdventureSettings settings = WorldSceneManager.shared?.adventureSettings ?? Globals.Settings.Adventure;
        float total = groups.Sum(group => (float)settings.GetSpawnWeight(group.RarityFrequency));
        IEnumerable<(int Percent, string Text)> rates = groups.Select(group =>
        {
            int percent = (int)(settings.GetSpawnWeight(group.RarityFrequency) / total * 100);
            return (percent, $"[{group.RarityFrequency}] {group.Pony}: {percent}%");
        });
        SpawnRates.AddRange(rates.OrderByDescending(rate => rate.Percent).Select(rate => rate.Text));
    }

    /// <summary>Where the entity's script stood, so that it can go on after the battle; an idle walk is not walked again.</summary>
    void NoteWayBack(Obj_NPE entity, BattleAdventureCache battle)
    {
        (battle.IdleEventIndex, battle.IdleActionIndex) = (entity.CurrentIdleEventIndex, entity.CurrentIdleActionIndex);
        if (entity.CurrentIdleEventIndex >= 0 && entity.CurrentIdleActionIndex != -1 && entity.CurrentIdleEventIndex < entity.m_IdleEvents.Count
            && entity.m_IdleEvents[entity.CurrentIdleEventIndex].m_Actions is var idle && idle.ElementAtOrDefault(entity.CurrentIdleActionIndex) is NPEActionWalk)
            battle.IdleActionIndex = (entity.CurrentIdleActionIndex + 1) % idle.Count;
        (battle.InteractEventIndex, battle.InteractActionIndex) = (entity.CurrentInteractEventIndex, entity.CurrentInteractActionIndex);
        (battle.NPCID, battle.NPCPosition, battle.NPCDirection) = (entity.NPCID, entity.NextPosition, entity.CurrentDirection);
        battle.ChallengerNPCID = m_Challenger?.NPCID ?? "";
        (battle.AutoHideLoading, battle.battleType, battle.ChallengerBattleDialog) = (AutoHideLoading, m_TypeBattle, null);
    }

    void Challenge(Obj_NPE entity, BattleAdventureCache battle, AdventureSettings settings)
    {
        m_BattlePreset ??= settings.DefaultTamerBattleSetup;
        if (m_BattlePreset is not { } preset) return;

        // The battle may change what it is given, never what was authored.
        battle.BattlePreset = preset.Copy();
        battle.BattleSceneData = DataManager.shared.GetBattleSceneData(preset.BattleLocation);
        (battle.IsChallenger, battle.AudioClip, battle.Wager, battle.transitionLogo) = (true, preset.BattleAudioClip, preset.GetWager(), preset.LoadingLogo);
        if (preset.BattleDialog is not null && Obj_NPE.BattleInstantiate(preset) is { } lines)
        {
            lines.CharacterName = entity.Name;
            battle.ChallengerBattleDialog = lines;
        }
        string history = entity.GetNPESaveData(leavingArea: false).EntityContextJSON;
        battle.ChallengerContext = history != "" && RecordJson.TryRead(history, out Obj_NPE.NPEChallengerContext? saved) ? saved : new();
    }

    static void Meet(BattleAdventureCache battle, TamerBattleSetup? preset)
    {
        if (preset is null) return;
        battle.BattlePreset = preset;
        battle.BattleSceneData = DataManager.shared.GetBattleSceneData(preset.BattleLocation);
        (battle.AudioClip, battle.transitionLogo) = (preset.BattleAudioClip, preset.LoadingLogo);
    }
}
