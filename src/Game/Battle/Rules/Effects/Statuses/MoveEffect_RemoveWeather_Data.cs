/*
 * Asks the battle controller to take a weather away, with WeatherRemoveType choosing both the
 * condition and which weather is named.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Statuses;

/// <summary>Ends a weather.</summary>
public sealed class MoveEffect_RemoveWeather_Data : MoveEffect_Data
{
    /// <summary>Nothing; the named weather once it is stale; the named weather now; or whichever there is.</summary>
    public enum RemoveType { None, CoolDown, StaticValue, All }

    public RemoveType WeatherRemoveType;
    public Weather WeatherToRemove;
    public bool IsForced;

    /// <summary>
    /// Staleness is tested only here and not again on activation; it is that of the weather now
    /// present, and no weather counts as not stale.
    /// </summary>
    public override bool CheckEffectConditionals(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        (WeatherRemoveType != RemoveType.CoolDown || Controller?.GetWeather()?.IsStale() == true)
        && base.CheckEffectConditionals(playerData, otherPlayerData);

    public override IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (WeatherRemoveType == RemoveType.None || Controller is not { } battle || battle.GetWeather() is not { } present) yield break;
        // All names whatever is present, while CoolDown and StaticValue both pass WeatherToRemove.
        yield return battle.RemoveWeather(WeatherRemoveType == RemoveType.All ? present.WeatherEnum : WeatherToRemove, IsForced);
    }
}
