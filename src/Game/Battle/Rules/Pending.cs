/*
 * Gives the battle data types to refer to, with little behaviour behind them. The stat formulas
 * compute real numbers, the effect classes are abstract and carry just what they act on, and the
 * status records can be copied. There is no running battle to reach from here: the shared manager
 * is null, and both it and the data of a side are abstract.
 */
namespace PonyTamer.Game.Battle.Rules;

// TODO: delete this file when the battle rules, BattleManager and Battle_ActionAnimation arrive. It holds only what the records name of them.
public static class CalculationsManager
{
    /// <summary>
    /// The product is rounded up before the flat 15 is added, so the result is a whole number.
    /// Level 10 gives 49.5 * 1.2 = 59.4, then 60, then 75; level 0 gives 15.
    /// </summary>
    public static float CalculateHPStat(int hpLevel) => MathF.Ceiling(hpLevel * 4.95f * (hpLevel * 0.02f + 1)) + 15;
    public static int CalculateGPStat(int gpLevel) => gpLevel * 4 + 10;
    public static int CalculateBVValue(int bvLevel) => bvLevel * 2;
    public static float CalculateAceValue(Pony_Data ponyData, Moves_Data moveData) => 1;
}

public abstract class MoveEffect_Data
{
    public enum ActivationPhase { None }

    public abstract IEnumerator ActivateEffect(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData);
    /// <summary>
    /// An effect with nothing to say need not override this. The list is new on each call, so
    /// adding to it does not leak into another call.
    /// </summary>
    public virtual List<BattleText> GetBattleText(Battle_PlayerData playerData, bool success) => [];
}

public abstract class BattleEffectConditional : MoveEffect_Data;

public abstract class MoveEffect_ModifyStatStage_Data : MoveEffect_Data
{
    public StatStageEffect[] StagesToAffect = [];

    public sealed class StatStageEffect;
}

public abstract class MoveEffect_ApplyMalady_Data : MoveEffect_Data { public Maladies ApplyMalady; }

public abstract class MoveEffect_ApplyWeather_Data : MoveEffect_Data { public Weather Weather; }

public abstract class MoveEffect_ApplyState_Data : MoveEffect_Data { public PonyStates StateToApply; }

/// <summary>
/// The copy is a separate object that still compares equal to its source, since records compare by
/// value.
/// </summary>
public sealed record Malady_Data(Maladies Malady) { public Malady_Data Copy() => this with { }; }

public sealed record Weather_Data(Weather WeatherEnum) { public Weather_Data Copy() => this with { }; }

public sealed record BattlePonyStateData(PonyStates ponyState) { public BattlePonyStateData Copy() => this with { }; }

public abstract class Battle_PlayerData
{
    public Player Player;
    public Malady_Data? Malady;
    public HealthCaps_Data? SelectedHealthCap;
    public PonySelection SelectedHealthCapTarget;
    public bool ShouldCatchPony;

    public abstract bool GetIsVisible();
    public abstract List<BattlePonyStateData> GetStates();
    public abstract bool HasState(PonyStates ponyState);
    public abstract void RemoveState(PonyStates ponyState);
    public abstract void RemoveAllStates();
    public abstract void CureMalady(bool stopShellAnimations);
}

public abstract class BattleManager
{
    /// <summary>
    /// Always null here, so a caller must handle having no battle.
    /// </summary>
    public static BattleManager? shared => null;

    public abstract Battle_PlayerData GetBattlePlayerData(Player player);
}

public sealed class Battle_ActionAnimation
{
    public sealed class AnimationContext : Dictionary<int, Template>;
}
