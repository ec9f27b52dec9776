namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Inflicts a malady, or renews it where the malady allows that.</summary>
public sealed class MoveEffect_ApplyMalady_Data : MoveEffect_Data
{
    public Maladies ApplyMalady;

    /// <summary>Replaces a malady of another kind instead of failing.</summary>
    public bool overrideMalady;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side || side.GetIsPonyKO()) return false;
        if (side.Malady is { Malady: not Maladies.None } held && !CanFollow(held)) return false;
        return base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        ActivateEffectSilent(playerData, otherPlayerData);
        var context = DataManager.shared.GetMaladyData(ApplyMalady)?.AnimationContext;
        yield return Animate(context, Battle_ActionAnimation.AnimationType.Activate, playerData, otherPlayerData);
        if (Controller is not { } battle || otherPlayerData is null) yield break;
        yield return battle.FeedbackPart(playerData, otherPlayerData);
        // The hit's feedback shows on the pony that was struck; a malady that the user brought on itself is announced on the user.
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is { } side) yield return battle.MaladyFeedbackPart(side);
    }

    public override void ActivateEffectSilent(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        side.ApplyMalady(ApplyMalady);
        Globals.AddMoveEffectHistory(this, true, side.Player);
    }

    /// <summary>A dose that worsens the malady already there is told as the worse one, as the word over the pony tells it.</summary>
    public override List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success) =>
        success && playerData.Malady is { reApplyType: Malady_Data.ReApplyType.moveEffect, reApplyMoveEffect: MoveEffect_ApplyMalady_Data worse } held
            && held.Malady == ApplyMalady && worse.ApplyMalady != ApplyMalady
            ? worse.GetBattleText(playerData, success)
            : base.GetBattleText(playerData, success);

    public override T[] GetMoveEffects<T>(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var effects = base.GetMoveEffects<T>(playerData, otherPlayerData);
        return effects is MoveEffect_ModifyEffectChance_Data[] modifiers
            ? [.. modifiers.Where(modifier => modifier.AffectedMalady == ApplyMalady).Cast<T>()]
            : effects;
    }

    bool CanFollow(Malady_Data held) => held.ShouldReApplyMalady(ApplyMalady) ? held.CanReApplyMalady(ApplyMalady) : overrideMalady;
}
