namespace PonyTamer.Game.Battle.View;

/// <summary>The level-up overlay.</summary>
public sealed class Obj_LevelUp : Component
{
    public enum LevelUpPart { None, ButtonsSelectable, HPModified, FinishAnimation, WaitingForUserInput, FinishedUserInput }

    public delegate void DidReachAnimationPart(LevelUpPart part);

    public IEnumerator PlayLevelUp(PlayerCache playerCache, DidReachAnimationPart? didReachAnimationPart, bool applyLevelUp)
    {
        // TODO: the tabs, the learned moves and the choice of an upgrade.
        if (applyLevelUp) playerCache.LevelUp();
        yield break;
    }

    public void UserResponded() { } // TODO: go on to the next stage.
}
