using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// The weather's coming and going.
public sealed partial class BattleManager
{
    public Weather_Data? CurrentWeather;
    public Weather PreviousTurnWeather;

    Node? WeatherObject;

    public Weather_Data? GetWeather() => CurrentWeather;

    public Weather GetPreviousTurnWeather() => PreviousTurnWeather;

    /// <summary>Changes the weather without showing it; <see cref="SpawnWeatherPart"/> does that.</summary>
    public IEnumerator ApplyWeather(Weather weather)
    {
        if (CurrentWeather is { } present)
        {
            if (present.WeatherEnum == weather)
            {
                present.ReApply();
                yield break;
            }
            bool isHeld = present.WeatherEnum == Weather.Sandstorm && Sides.Any(side => side.PlayerCache.BattleEquip == BattleEquips.Sand_Stone);
            if (isHeld) yield break;
            WeatherObject?.Destroy();
            UI_BattleHUD.RemoveFieldOrb(present);
            CurrentWeather = null;
        }
        CurrentWeather = DataManager.shared.GetWeatherData(weather);
        RecalculateStatStages();
        if (CurrentWeather is not null) UI_BattleHUD.AddFieldOrb(CurrentWeather);
        yield return null;
    }

    public IEnumerator SpawnWeatherPart()
    {
        SetCameraDestination(MoveAnimationCameraPosition.CenterScreen);
        yield return Wait.Seconds(0.5f);
        if (CurrentWeather is not { } weather) yield break;
        // A sandstorm that was held still has its particles.
        WeatherObject?.Destroy();
        WeatherObject = weather.WeatherEffect?.Spawn(WeatherParent);
        StartRoutine(ApplyWeatherConfigurationsPart());
        yield return RaiseForBothSides(ActivationPhase.ApplyWeather);
    }

    /// <summary>Does nothing unless that weather is the present one.</summary>
    public IEnumerator RemoveWeather(Weather weather, bool isForced)
    {
        if (CurrentWeather is not { } present || present.WeatherEnum != weather) yield break;
        yield return RemoveWeatherConfigurationsPart();
        var ending = isForced ? AnimationType.Interrupted : AnimationType.Deactivate;
        yield return PlayAnimationContext(present.AnimationContext, ending, P1_BattleData, P2_BattleData);
        UI_BattleHUD.RemoveFieldOrb(present);
        CurrentWeather = null;
        // Only now, or the stages would go on counting the weather that has just ended until the next one comes.
        RecalculateStatStages();
    }

    /// <summary>Winds the weather's particles up over its first moments.</summary>
    IEnumerator ApplyWeatherConfigurationsPart()
    {
        if (CurrentWeather is { } weather) yield return PlayWeatherConfigurationsPart(weather.ApplyWeatherConfigurations);
    }

    /// <summary>Winds the particles down, then clears them away.</summary>
    IEnumerator RemoveWeatherConfigurationsPart()
    {
        if (CurrentWeather is { } weather) yield return PlayWeatherConfigurationsPart(weather.RemoveWeatherConfigurations);
        WeatherObject?.Destroy();
    }

    IEnumerator PlayWeatherConfigurationsPart(List<Weather_Data.CustomWeatherConfiguration> configurations)
    {
        Node? weather = WeatherObject;
        foreach (var (delayTime, simulationSpeed, looping) in configurations)
        {
            yield return Wait.Seconds(delayTime);
            if (!weather.Exists()) continue;
            foreach (ParticleEmitter particles in weather.FindAll<ParticleEmitter>())
                (particles.PlaybackSpeed, particles.Loops) = (simulationSpeed, looping);
        }
    }
}
