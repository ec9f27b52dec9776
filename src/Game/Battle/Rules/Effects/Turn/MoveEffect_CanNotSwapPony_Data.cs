/*
 * Passes the condition only when the target side is P1, then tells the battle HUD what is keeping
 * the pony in.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>Disables the player's swap buttons. The opponent has none, so it fails there.</summary>
public sealed class MoveEffect_CanNotSwapPony_Data : OneFrameEffect
{
    public enum EffectReason { None, Malady, State }

    public EffectReason MoveEffectEffectReason;
    public Maladies CurrentMalady;
    public PonyStates State;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.Player == Player.P1
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // The reason picks the UpdatePonySwap overload, by state or by malady, so only the field
        // that matches it is read. With the reason None the HUD is not called.
        if (MoveEffectEffectReason == EffectReason.State) Controller?.UI_BattleHUD.UpdatePonySwap(State);
        else if (MoveEffectEffectReason == EffectReason.Malady) Controller?.UI_BattleHUD.UpdatePonySwap(CurrentMalady);
    }
}
