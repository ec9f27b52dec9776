using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Rules;

/// <summary>The one point from which the rules reach the running battle. None means that no battle runs.</summary>
public static class BattleContext
{
    static IBattleContext? standIn;
    static readonly bool signedUp = EngineState.Holds(typeof(BattleContext), Reset);

    /// <summary>The battle scene's controller while the scene is loaded, unless a stand-in has taken its place.</summary>
    public static IBattleContext? Current => standIn ?? BattleManager.shared;

    /// <summary>Puts a battle of the caller's own in place of the scene's until the returned scope is disposed.</summary>
    public static IDisposable StandIn(IBattleContext battle)
    {
        standIn = battle;
        return new Scope(battle);
    }

    /// <summary>Drops any stand-in, for a fresh game in the same process.</summary>
    public static void Reset() => standIn = null;

    /// <summary>A side's own effects of a phase, then those of the other side that answer it.</summary>
    public static List<MoveEffect_Data> EffectsOfPhase(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var effects = playerData.GetEffects();
        effects.RemoveAll(effect =>
            effect.Phase != activationPhase || effect.Target is not (MoveEffectTargetKeyword.None or MoveEffectTargetKeyword.User));
        foreach (MoveEffect_Data effect in otherPlayerData?.GetEffects() ?? [])
        {
            if (effect.Phase == activationPhase && effect.Target == MoveEffectTargetKeyword.Target) effects.Add(effect);
        }
        return effects;
    }

    sealed class Scope(IBattleContext battle) : IDisposable
    {
        public void Dispose()
        {
            if (standIn == battle) standIn = null;
        }
    }
}
