/*
 * Holds one side's turn as plain values, which BattleTurnReport turns into text. A null
 * attackingPonyData leaves that side blank in the report, and a null moveData blanks only what
 * depends on the move. The factors start at 1, so one that was not set leaves a product unchanged.
 */
namespace PonyTamer.Game.DevTools.Reports;

/// <summary>What one side did in one turn, and the factors of its damage.</summary>
public sealed class BattleTurnInfo
{
    public enum Option { Fight, UseItem, Run, Skip }

    public Player player;
    public Option turnOption;
    public int turnIndex;
    public Moves_Data? moveData;
    public int variedDamage, totalDamageDealt, recoilDamage;
    public Pony_Data? attackingPonyData;
    public int attackingPonyPartyIndex;
    public Player defendingPlayer;
    public Pony_Data? defendingPonyData;
    public Dictionary<StatStage, int> statStages = [];
    public bool ponyKOed, defendingPonyKOed;
    public Weather activeWeather;
    public bool moveActivatedWeather;
    public int weatherDamage;
    public bool moveMissed;
    public PonyStates[] ponyStates = [];
    public bool moveActivatedPonyState;
    public int multiAttackHitAmount;
    public Maladies malady;
    public int maladyDamage;
    public bool moveAppliedMalady, attackedFirst;
    public BVGroup bvGroup;
    public int bvValue;
    public float classMatchUpFactor = 1, weatherFactor = 1, statesFactor = 1, maladyFactor = 1, battleEquipFactor = 1, criticalFactor = 1;

    readonly Dictionary<StatStage, float> statStageFactors = [];

    /// <summary>
    /// A stage with no stored factor reads as 1. The statStages table is separate and is not
    /// consulted here.
    /// </summary>
    public float GetStatStageFactor(StatStage stage) => statStageFactors.GetValueOrDefault(stage, 1);

    public void SetStatStageFactor(StatStage stage, float factor) => statStageFactors[stage] = factor;
}
