/*
 * Removes the listed states from the target side, one after another, each followed by its own
 * ending animation. The effect may run as soon as the side has any of them, but the TurnCount
 * chance is stricter and asks for all of them.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Ends battle states. A state ends itself by carrying one of these with the Chance condition and the type TurnCount.</summary>
public sealed class MoveEffect_RemoveStates_Data : MoveEffect_Data
{
    /// <summary>Shows the states as interrupted rather than worn off.</summary>
    public bool Isforced;
    public PonyStates[] ponyStates = [];

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.HasAnyState(ponyStates) == true
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    public override List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success) =>
        BattleTextLocation == BattleTextType.StateStacks
            ? SpentStackTexts(playerData, BattleTextPonyState)
            : base.GetBattleText(playerData, success);

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // The loop covers the whole list, so a kind the side does not hold still goes through
        // RemoveState and Animate.
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) yield break;
        foreach (var kind in ponyStates)
        {
            side.RemoveState(kind);
            yield return Animate(DataManager.shared.GetStateData(kind)?.Animations, Ending(Isforced), playerData, otherPlayerData);
        }
    }

    protected override bool CheckEffectConditionalChance(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // Each listed state must be present and exactly at its limit: with a turnLimit of 3 it
        // passes when turnsActive is 3, not at 2 or 4. A missing state fails the test.
        if (ChanceValueType == ChanceType.TurnCount)
            return ponyStates.All(kind => CurrentDataPlayerData?.GetState(kind) is { } state && state.turnsActive == state.turnLimit);
        // Only an explicit false counts as stalled; a missing side or state gives null and leaves
        // the decision to the base check.
        bool hasStalled = ChanceValueType == ChanceType.StacksNotProgressed
            && GetEffectTargetPlayerData(playerData, otherPlayerData)?.GetState(StacksState)?.GetStackProgressed() == false;
        return hasStalled || base.CheckEffectConditionalChance(playerData, otherPlayerData);
    }
}
