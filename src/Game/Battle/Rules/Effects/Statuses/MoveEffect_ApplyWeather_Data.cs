/*
 * Either renews the weather that is present or has the battle controller start a new one; without
 * a controller, activation does nothing.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Starts a weather, or restarts its count if it is already there.</summary>
public sealed class MoveEffect_ApplyWeather_Data : MoveEffect_Data
{
    public Weather Weather;

    /// <summary>Replaces another weather instead of failing.</summary>
    public bool ForceWeather = true;

    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        // Only a different weather blocks the effect when ForceWeather is off. The same weather
        // passes, because ActivateEffect then renews it, and so does a clear field.
        if (!ForceWeather && Controller?.GetWeather() is { } present && present.WeatherEnum != Weather) return false;
        return base.CheckEffectConditionals(playerData, otherPlayerData);
    }

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (Controller is not { } battle) yield break;
        if (battle.GetWeather() is { } present && present.WeatherEnum == Weather)
        {
            // Renewing ends the routine here, so the weather is neither applied nor spawned a
            // second time.
            present.ReApply();
            yield break;
        }
        yield return battle.ApplyWeather(Weather);
        yield return battle.SpawnWeatherPart();
    }
}
