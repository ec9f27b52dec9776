namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Marks a side's shields as broken for this turn; the shields' own effects react to the mark.</summary>
public sealed class MoveEffect_ShatterShields_Data : OneFrameEffect
{
    static readonly PonyStates[] Shields =
        [PonyStates.Shield_Barrier, PonyStates.Shield_EnergyWall, PonyStates.Shield_ForceField, PonyStates.Shield_Fortify];

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetDataTargetPlayerData(playerData, otherPlayerData, MoveEffectConditional.ShieldsShattered)?.HasAnyState(Shields) == true
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        GetEffectTargetPlayerData(playerData, otherPlayerData)?.ShieldsShattered = true;
}
