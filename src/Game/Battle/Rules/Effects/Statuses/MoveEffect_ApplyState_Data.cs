/*
 * Checks that the target side can take StateToApply, then looks up the state's data and hands it
 * to that side. The presented and the silent activation share AddState, so they change the battle
 * alike and differ only in the animation.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Puts a battle state on a side, or stacks or renews it.</summary>
public sealed class MoveEffect_ApplyState_Data : MoveEffect_Data
{
    public PonyStates StateToApply;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side || side.GetIsPonyKO()) return false;
        // Frozen and Sleep keep Dazed out; other states are not held back by a malady here.
        if (StateToApply == PonyStates.Dazed && side.Malady?.Malady is Maladies.Frozen or Maladies.Sleep) return false;
        // A side without the state gives null here, which differs from AppliedType.None and so
        // passes. Only a state already held with AppliedType.None blocks a second application.
        return base.CheckEffectConditionals(playerData, otherPlayerData)
            && side.GetState(StateToApply)?.appliedType != BattlePonyStateData.AppliedType.None;
    }

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var state = AddState(playerData, otherPlayerData);
        yield return Animate(state?.Animations, Battle_ActionAnimation.AnimationType.Activate, playerData, otherPlayerData);
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        AddState(playerData, otherPlayerData);

    BattlePonyStateData? AddState(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var state = DataManager.shared.GetStateData(StateToApply);
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.AddState(state);
        return state;
    }
}
