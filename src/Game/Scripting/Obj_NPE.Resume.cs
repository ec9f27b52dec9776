namespace PonyTamer.Game.Scripting;

// Picking up the event again after a battle.
public partial class Obj_NPE
{
    /// <summary>When the battle was this entity's, it stands where it stood and goes on after the battle, on the result's branch.</summary>
    public void LoadBattleAdventureCacheIfNeed()
    {
        if (Globals.battleAdventureCache is not { } battle || battle.NPCID != NPCID) return;
        (CurrentIdleEventIndex, CurrentIdleActionIndex, CurrentInteractEventIndex) = (battle.IdleEventIndex, battle.IdleActionIndex, battle.InteractEventIndex);
        CurrentTimeline = battle.GetResultTimeline();
        CurrentInteractActionIndex = battle.InteractActionIndex + 1;
        Node.Position = battle.NPCPosition;
        NextPosition = battle.NPCPosition;
        PlayAnimation(GetIdleAnimation(battle.NPCDirection));
        // A run that goes on restarts its cooldown when it ends; restarted now, it would refuse to go on at all.
        if (battle.Result == Globals.BattleAdventureCache.BattleResult.Lost && battle.InteractEventIndex >= 0 && battle.InteractEventIndex < m_InteractEvents.Count)
            m_InteractEvents[battle.InteractEventIndex].SetPlayableTime();
        if (battle.Result == Globals.BattleAdventureCache.BattleResult.Won && GetIsChallenger()) AchievementManager.Shared.DefeatedChallenger(NPCID);
        if (battle.Result == Globals.BattleAdventureCache.BattleResult.Won && battle.ChallengerNPCID != "")
            AchievementManager.Shared.DefeatedChallenger(battle.ChallengerNPCID);
        if (Follower is { } follower)
        {
            follower.Node.LocalPosition = battle.FollowerPosition;
            follower.SetDirection(battle.FollowerDirection);
        }
    }
}
