/*
 * Requires the target side to hold exactly CureMalady, then plays the malady's ending and removes
 * it. The chance roll can come from the malady itself instead of from this effect's own settings.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Ends a malady. With the chance type TurnCount, the chance is the malady's own.</summary>
public sealed class MoveEffect_CureMalady_Data : MoveEffect_Data
{
    public Maladies CureMalady;

    /// <summary>Shows the malady as interrupted rather than worn off.</summary>
    public bool IsForced;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.Malady?.Malady == CureMalady
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetDirectTarget(playerData, otherPlayerData) is not { Malady: { } malady } side) yield break;
        // The ending animation runs to its end before the cure, so the side still has the malady
        // while it plays. The HUD profile is refreshed last, to show the side as cured.
        yield return Animate(malady.AnimationContext, Ending(IsForced), playerData, otherPlayerData);
        side.CureMalady(stopShellAnimations: true);
        Controller?.UI_BattleHUD.UpdateUIProfile(true);
    }

    /// <summary>
    /// With TurnCount the malady's chance must be strictly above the roll: a chance of 30 passes on
    /// a roll of 29 but not on 30. Without a target or malady the comparison with null is false, so
    /// the cure fails.
    /// </summary>
    protected override bool CheckEffectConditionalChance(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        ChanceValueType == ChanceType.TurnCount
            ? GetDirectTarget(playerData, otherPlayerData)?.Malady?.CureEffectChance() > RollPercent()
            : base.CheckEffectConditionalChance(playerData, otherPlayerData);
}
