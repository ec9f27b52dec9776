namespace PonyTamer.Game.Battle.Rules.Effects.Presentation;

/// <summary>Plays an animation from the effect side, then shows objects on its pony, then starts shell animations.</summary>
public sealed class MoveEffect_PlayAnimation_Data : MoveEffect_Data
{
    /// <summary>All appear at once; the longest delay is how long the run stays with them.</summary>
    public List<Malady_Data.TargetLocationAnimation> SpawnLocations = [];
    public List<string> CustomShellAnimations = [];
    public Battle_ActionAnimation.AnimationType AnimationType = Battle_ActionAnimation.AnimationType.Turn;
    public Battle_ActionAnimation.AnimationContext? AnimationContext;

    /// <summary>Makes the side whose phase it is the attacker first, which is what the animation's camera goes by.</summary>
    public bool SetAttacker;

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) yield break;
        if (AnimationContext is not null && SetAttacker)
        {
            playerData.IsAttacking = true;
            otherPlayerData?.IsAttacking = false;
        }
        yield return Animate(AnimationContext, AnimationType, side, Across(side, playerData, otherPlayerData));

        float longestDelay = 0;
        foreach (var spawn in SpawnLocations)
        {
            side.BattlePony?.PlayBattleEffectAnimation(spawn.Template, spawn.TargetPoint);
            longestDelay = MathF.Max(longestDelay, spawn.Delay);
        }
        if (longestDelay > 0) yield return Wait.Seconds(longestDelay);
        if (CustomShellAnimations.Count > 0) side.BattlePony?.PlayCustomShellAnimations([.. CustomShellAnimations]);
    }
}
