/*
 * Walks ResetEffects in order and asks the target side to reset each stage named there, unless the
 * stage's sign puts it outside that entry's ResetTarget.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Stats;

/// <summary>Sets stat stages back to 0.</summary>
public sealed class MoveEffect_ResetStatStage_Data : OneFrameEffect
{
    public enum EnumResetTarget { None, Buffs, Debuffs, Both }

    /// <summary>ATK to PRI have the values of the stats of the same names.</summary>
    public enum EnumStatStage { None, ATK, EATK, DEF, EDEF, SPD, ACC, EVA, CRIT, PRI, ALL }

    public sealed class EnumResetEffect
    {
        public EnumResetTarget ResetTarget;
        public EnumStatStage StatStage;
    }

    public EnumResetEffect[] ResetEffects = [];

    /// <summary>
    /// The cast goes by number, so the order of EnumStatStage must follow StatStage: ATK is 1 and
    /// PRI is 9. None and ALL fall outside that range and become StatStage.None.
    /// </summary>
    public static StatStage StatStageForEnumStatStage(EnumStatStage stat) =>
        stat is >= EnumStatStage.ATK and <= EnumStatStage.PRI ? (StatStage)stat : StatStage.None;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetDirectTarget(playerData, otherPlayerData) is not { } side) return;
        foreach (var reset in ResetEffects)
        {
            var stats = reset.StatStage == EnumStatStage.ALL ? Enum.GetValues<EnumStatStage>() : [reset.StatStage];
            foreach (var stat in stats.Select(StatStageForEnumStatStage))
            {
                // Buffs spares a stage below 0 and Debuffs one above 0: at -2, Buffs leaves it
                // alone while Debuffs or Both resets it.
                bool isSpared = (reset.ResetTarget, side.GetStatStageValue(stat))
                    is (EnumResetTarget.Buffs, < 0) or (EnumResetTarget.Debuffs, > 0);
                if (!isSpared) side.ResetStatStage(stat);
            }
        }
    }
}
