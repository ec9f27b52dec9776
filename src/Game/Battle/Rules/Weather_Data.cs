namespace PonyTamer.Game.Battle.Rules;

/// <summary>A weather. The battle holds its own copy, which carries the counters.</summary>
public sealed class Weather_Data
{
    /// <summary>One step of the weather's particles building up or dying down.</summary>
    public readonly record struct CustomWeatherConfiguration(float delayTime, float simulationSpeed, bool looping);

    public int ID = -1;
    public string StatusEffectName = "";
    public TrackType WeatherTrackType;
    public Weather WeatherEnum;
    public Template? WeatherEffect;
    [Kept]
    public Template? WeatherHurtEffect;
    public SpriteClip? OrbAnimationClip;
    public string Description = "";

    /// <summary>Joins the pools of both sides. Includes the effect that removes the weather when it is stale.</summary>
    public List<MoveEffect_Data> MoveEffects = [];
    public CoolDown CoolDownType;

    /// <summary>The length of a static count; a random count stays below <see cref="TurnCountMax"/>.</summary>
    public int TurnCountMin;
    public int TurnCountMax;
    public List<CustomWeatherConfiguration> ApplyWeatherConfigurations = [];
    public List<CustomWeatherConfiguration> RemoveWeatherConfigurations = [];
    public Battle_ActionAnimation.AnimationContext AnimationContext = [];
    public BattleText WeatherContinuesText = new();

    // The counters of a copy.
    public int TurnLimit;
    public int TurnCount;

    /// <summary>A copy for one application, with its duration decided.</summary>
    public Weather_Data Copy()
    {
        var copy = (Weather_Data)MemberwiseClone();
        copy.TurnLimit = CoolDownType switch
        {
            CoolDown.randomRangeTurnCount => Rng.Range(TurnCountMin, TurnCountMax),
            CoolDown.staticTurnCount => TurnCountMin,
            _ => 1,
        };
        copy.ModifyWeather();
        return copy;
    }

    /// <summary>Lets the effects of both sides lengthen or shorten the weather.</summary>
    public void ModifyWeather()
    {
        if (BattleContext.Current is not { } battle || battle.GetBattlePlayerData(Player.P1) is not { } p1) return;
        const MoveEffect_Data.ActivationPhase Phase = MoveEffect_Data.ActivationPhase.ModifyWeather;
        var effects = battle.GetMoveEffects(Phase, Player.P1).Concat(battle.GetMoveEffects(Phase, Player.P2));
        foreach (var modifier in effects.OfType<MoveEffect_ModifyCoolDown_Data>())
        {
            if (modifier.Affects(WeatherEnum) && modifier.CheckEffectConditionals(p1, p1.Opponent)) TurnLimit = modifier.Modify(TurnLimit);
        }
    }

    public void DecrementEndOfTurn() => TurnCount++;

    public void ReApply() => TurnCount = 0;

    public bool IsStale() => TurnCount >= TurnLimit;

    public string GetDisplayTitle() =>
        WeatherTrackType == TrackType.Countdown ? $"{StatusEffectName} (x{TurnLimit - TurnCount})" : StatusEffectName;
}
