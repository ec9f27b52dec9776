namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>Marks the side whose phase it is as missed by the weather. Weather damage does not read the mark.</summary>
public sealed class MoveEffect_WeatherWillMiss_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) => playerData.WeatherWillHit = false;
}
