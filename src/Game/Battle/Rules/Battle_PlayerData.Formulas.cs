using static PonyTamer.Game.Battle.Rules.Effects.Stats.MoveEffect_ModifyStat_Data;

namespace PonyTamer.Game.Battle.Rules;

// The tokens of custom formulas, such as "FOE_HP / FOE_HP_MAX * 100 + ATK_STATSTAGE * 10".
public sealed partial class Battle_PlayerData
{
    /// <summary>EATK and EDEF come before ATK and DEF, or the shorter names would be found inside them.</summary>
    static readonly StatStage[] FormulaStats =
        [StatStage.ACC, StatStage.EATK, StatStage.CRIT, StatStage.EDEF, StatStage.ATK, StatStage.DEF, StatStage.EVA, StatStage.SPD];

    /// <summary>Puts the values of one side in the place of its tokens, which begin with FOE_ unless it is this side.</summary>
    public string ConfigureCustomFormula(Battle_PlayerData playerData, BattleStatOverride statOverride, string formula, bool forceFoe)
    {
        string text = formula.ToUpperInvariant();
        string prefix = forceFoe || playerData != this ? "FOE_" : "";
        var record = playerData.PlayerCache;
        var pony = playerData.PonyData;

        foreach (var stat in FormulaStats)
        {
            Fill($"{prefix}{stat}_STATSTAGE", () => playerData.GetStatStageValue(stat));
            Fill($"{prefix}{stat}", () => CalculationsManager.CalculateStat(stat, playerData));
        }
        Fill($"{prefix}LEVEL", () => record.Level);
        Fill($"{prefix}GP_MAX", () => record.GetPonyGPMax());
        Fill($"{prefix}GP", () => record.CurrentGP);
        Fill($"{prefix}HP_MAX", () => playerData.MaxHP);
        Fill($"{prefix}HP", () => record.GetPonyHP(pony.PonySelection == PonySelection.None ? PonySelection.Simber : pony.PonySelection));
        Fill("RANDOM", () => Rng.Range(statOverride.RandomLowerBound, statOverride.RandomUpperBound));
        Fill($"{prefix}ACE", () => ClassPair.Of(pony).IsPureBasic && pony.Ability == BattleAbilities.Proficient ? 1.5f : 1.25f);
        Fill($"{prefix}MALADY", () => playerData.HasMalady(statOverride.FormulaMalady) ? statOverride.CustomFormulaMaladyBonus : 0);
        return text;

        void Fill(string token, Func<float> value)
        {
            if (text.Contains(token)) text = text.Replace(token, Arithmetic.Format(value()));
        }
    }

    /// <summary>Any matches every malady, None matches none.</summary>
    public bool HasMalady(Maladies malady) => Malady is not null && (malady == Maladies.Any || malady == Malady.Malady);

    /// <summary>The foe's tokens go first: this side's are contained in them.</summary>
    internal string FillFormula(BattleStatOverride parameters, Battle_PlayerData? foe)
    {
        string text = parameters.Formula.ToUpperInvariant();
        if (foe is not null && text.Contains("FOE")) text = ConfigureCustomFormula(foe, parameters, text, forceFoe: true);
        return ConfigureCustomFormula(this, parameters, text, forceFoe: false);
    }
}
