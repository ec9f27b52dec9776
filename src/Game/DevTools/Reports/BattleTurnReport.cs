/*
 * Turns the records of one turn into display text. Of walks the sides in the dictionary's order
 * and makes two passes for each, first the summary lines and then the details. Each pass adds
 * exactly one entry to each of its lists, blank where there is nothing to say, so the lists stay
 * parallel and index 0 belongs to the first side walked. The damage formulas are only printed with
 * their factors; the damage itself comes ready from the BattleTurnInfo.
 */
using System.Globalization;
using PonyTamer.Game.Battle.Engine;

namespace PonyTamer.Game.DevTools.Reports;

/// <summary>One turn as lines of text: each side appends one entry to every list, in the order in which it joined the turn.</summary>
public sealed class BattleTurnReport
{
    public string moveCalculationText = "Move = (POW * Matchup) * Ace * Weather * Mal * Crit * (SUM(States))";
    public string offenseCalculationText = "Offense = (ATK or EATK) * StageBuffDebugg * EquipBuff * (SUM(States))";
    public string defenseCalculationText = "Defense = (DEF or EDEF) * StageBuffDebugg * EquipBuff * (SUM(States))";
    public string totalDamageCalculationText = "Total Damage = (Defense) - (Offense + Move) + Var";
    public string weather = "N/A", playerWon = "N/A";
    public Player firstPlayer;
    public List<string> actions = [], totalDamages = [], powValues = [], aceValues = [], variedDamageValues = [], weatherDamageValues = [],
        maladyDamageValues = [], statsValues = [], stateValues = [], koValues = [];
    public List<int> turnOrder = [];
    public List<string> moveCalculationTexts = [], offenseCalculationTexts = [], defenseCalculationTexts = [], opposingDamageCalculationTexts = [],
        damageCalculationTexts = [], actionSelectedTexts = [], moveDetails = [], powDetails = [], conditionsDetails = [], effectsDetails = [],
        classMatchupDetails = [], critDetails = [], koDetails = [], ponyStatDetails = [], swappedPonyStatDetails = [];

    /// <summary>
    /// The invariant culture keeps the point as decimal mark, so 1.5 reads "1.5" even where the
    /// system would write "1,5".
    /// </summary>
    static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The following turn's records serve only to name the pony that replaces a fallen one. Pass
    /// null when there is no following turn.
    /// </summary>
    internal static BattleTurnReport Of(BattleInfo battle, Dictionary<Player, BattleTurnInfo> turn, Dictionary<Player, BattleTurnInfo>? next)
    {
        var report = new BattleTurnReport();
        foreach (BattleTurnInfo side in turn.Values)
        {
            report.AddUniversalLines(side);
            report.AddPlayerInfoToReport(battle, side, next?.GetValueOrDefault(side.player));
        }
        return report;
    }

    /// <summary>
    /// The order matters: the first eight lists are those that need a move, and AddUniversalLines
    /// blanks them with Take(8). A new list that depends on the move must go among them and the
    /// count must grow with it.
    /// </summary>
    List<string>[] UniversalLists => [actions, powValues, aceValues, moveCalculationTexts, koValues, offenseCalculationTexts, defenseCalculationTexts,
        opposingDamageCalculationTexts, totalDamages, variedDamageValues, weatherDamageValues, maladyDamageValues, statsValues, stateValues,
        damageCalculationTexts];

    List<string>[] PlayerLists => [actionSelectedTexts, moveDetails, powDetails, critDetails, conditionsDetails, effectsDetails,
        classMatchupDetails, koDetails, ponyStatDetails, swappedPonyStatDetails];

    void AddUniversalLines(BattleTurnInfo side)
    {
        // A side without a pony still adds a blank to each list, and 0 to turnOrder, so that the
        // other side's entries keep their index.
        if (side.attackingPonyData is not { } pony)
        {
            foreach (List<string> list in UniversalLists) list.Add("");
            turnOrder.Add(0);
            return;
        }
        string s = side.player.ToString(), o = side.defendingPlayer.ToString();
        if (side.moveData is { } move)
        {
            bool contact = move.Hit == MoveHit.Contact;
            float ace = CalculationsManager.CalculateAceValue(pony, move);
            // Halves go to the even neighbour: an ace of 1.5 on a POW of 75 gives 112.5, shown as
            // 112.
            double pow = Math.Round(ace * move.POW, MidpointRounding.ToEven);
            actions.Add(string.Format(CultureInfo.InvariantCulture, "{0} Action: {1} ({2})", s, move.Move, side.attackedFirst ? "1st" : "2nd"));
            powValues.Add(string.Format(CultureInfo.InvariantCulture, "{0} POW: {1}", s, pow));
            aceValues.Add(string.Format(CultureInfo.InvariantCulture, "{0} Ace: x{1}", s, Text(ace)));
            moveCalculationTexts.Add(string.Format(CultureInfo.InvariantCulture, "{0} Move = ({1} * {2})*{3}*{4}*{5}*{6}*({7})", s, pow,
                Text(side.classMatchUpFactor), Text(ace), Text(side.weatherFactor), Text(side.maladyFactor), Text(side.criticalFactor), Text(side.statesFactor)));
            // Filled when either pony went down. The phase is this side's place in the turn, 1 if
            // it attacked first and otherwise 2.
            koValues.Add(side.ponyKOed || side.defendingPonyKOed
                ? string.Format(CultureInfo.InvariantCulture, "{0} KO: {1} ({2})", s, $"Phase {(side.attackedFirst ? 1 : 2)}", move.Move)
                : "");
            // Only a contact move is shown with ATK against DEF. Any other kind, status moves
            // included, is shown with EATK against EDEF.
            StatStage offense = contact ? StatStage.ATK : StatStage.EATK, defense = contact ? StatStage.DEF : StatStage.EDEF;
            offenseCalculationTexts.Add(string.Format(CultureInfo.InvariantCulture, "{0} Offense = ({1})*{2}*{3}*({4})", s, offense,
                Text(side.GetStatStageFactor(offense)), Text(side.battleEquipFactor), Text(side.statesFactor)));
            // The line carries the defender's name, but its factors are read from the attacking
            // side's record.
            defenseCalculationTexts.Add(string.Format(CultureInfo.InvariantCulture, "{0} Defense = ({1})*{2}*{3}*({4})", o, defense,
                Text(side.GetStatStageFactor(defense)), Text(side.battleEquipFactor), Text(side.statesFactor)));
            // Two terms are printed as N/A and the result loses its sign. A contact move for 40
            // against P2 reads "P2 Damage = (DEF)*(ATK + N/A) + N/A=40".
            opposingDamageCalculationTexts.Add(string.Format(CultureInfo.InvariantCulture, "{0} Damage = ({1})*({2} + {3}) + {4}={5}", o, defense,
                offense, "N/A", "N/A", Math.Abs(side.totalDamageDealt)));
            turnOrder.Add(side.attackedFirst ? 1 : 2);
        }
        else
        {
            // Without a move the move's lines and the turn order stay blank, as for a side that did not attack.
            foreach (List<string> list in UniversalLists.Take(8)) list.Add("");
            turnOrder.Add(0);
        }
        // One value for the whole turn: each side with a pony overwrites it, so the last one
        // walked decides.
        weather = "Weather: " + (side.activeWeather == Weather.None ? "N/A" : side.activeWeather.ToString());
        // A negative total means healing: -30 reads "Healed: 30 HP", while 0 reads "Damage: 0 HP".
        totalDamages.Add($"{s} Total {(side.totalDamageDealt < 0 ? "Healed" : "Damage")}: {Math.Abs(side.totalDamageDealt)} HP");
        variedDamageValues.Add($"{s} Varied Damage: {side.variedDamage}");
        weatherDamageValues.Add($"{s} Weather: {(side.weatherDamage == 0 ? "N/A" : $"-{side.weatherDamage} HP")}");
        maladyDamageValues.Add($"{s} Mal: {(side.maladyDamage == 0 ? "N/A" : $"-{side.maladyDamage} HP")}");
        statsValues.Add(CreateStatsText(s, pony, side.bvGroup, side.bvValue));
        stateValues.Add($"{s} Active States: {string.Join(",", side.ponyStates)}");
        // Blank in both branches, but still added so that this list stays as long as the others.
        damageCalculationTexts.Add("");
    }

    /// <summary>
    /// The bonus value is only printed after its group, not added to the stats shown before it.
    /// </summary>
    public static string CreateStatsText(string side, Pony_Data pony, BVGroup group, int bvValue) =>
        $"{side} Stats: ATK: {pony.ATK} | EATK: {pony.EATK} | DEF: {pony.DEF} | EDEF: {pony.EDEF} | SPD: {pony.SPD} | BVG: {group} +{bvValue}";

    void AddPlayerInfoToReport(BattleInfo battle, BattleTurnInfo side, BattleTurnInfo? next)
    {
        if (side.attackingPonyData is not { } pony)
        {
            foreach (List<string> list in PlayerLists) list.Add("");
            return;
        }
        // If no side with a pony attacked first, firstPlayer keeps the default value of its enum.
        if (side.attackedFirst) firstPlayer = side.player;
        actionSelectedTexts.Add($"Action Selected: {side.turnOption}");
        if (side.moveData is { } move)
        {
            // A player missing from the table counts as level 0, so the limit after the slash then
            // reads 0.
            int gpLevel = battle.gpLevels.GetValueOrDefault(side.player);
            moveDetails.Add($"Move Details: GP Cost: {move.GP}/{gpLevel * Globals.GP_PER_LEVEL} | Base ACC: {move.ACC} | "
                + $"Effective ACC: {EffectiveAccuracy(side.player)} | Missed: {(side.moveMissed ? "Y" : "N")}");
            // The expression is written out, not evaluated: a contact move of POW 60 with no
            // stored factor reads "POW = 60 * (1 + 1 / 3)".
            powDetails.Add(move.Hit switch
            {
                MoveHit.Status => "POW = N/A",
                MoveHit.Contact => $"POW = {move.POW} * (1 + {Text(side.GetStatStageFactor(StatStage.ATK))} / 3)",
                MoveHit.Energy => $"POW = {move.POW} * (1 + {Text(side.GetStatStageFactor(StatStage.EATK))} / 3)",
                _ => "",
            });
            critDetails.Add($"Crit Details: Rate Val = {move.Critical} ({CalculationsManager.CalculateCriticalChance(move.Critical)}%) | Crit Val = x{Text(side.criticalFactor)}");
            conditionsDetails.Add($"Conditions: {move.Conditional}");
            effectsDetails.Add($"Effects: {move.EffectKeyword}");
            // With no defender the classes after "vs" come out empty and leave a bare underscore.
            // The first factor is capped at 4 and the last is not, so 6 shows as x4 and then as
            // Uncapped x6.
            Pony_Data? defender = side.defendingPonyData;
            classMatchupDetails.Add($"Class Matchup: N/A x{Text(Math.Min(side.classMatchUpFactor, 4))} | "
                + $"{move.PrimaryClass}_{move.SecondaryClass} vs {defender?.PrimaryClass}_{defender?.SecondaryClass} | Uncapped Val: x{Text(side.classMatchUpFactor)}");
        }
        else
        {
            // Just the six lists that describe the move. The action is already added, and the KO
            // and stat lists get their entries below in either case.
            foreach (List<string> list in (List<string>[])[moveDetails, powDetails, critDetails, conditionsDetails, effectsDetails, classMatchupDetails]) list.Add("");
        }
        if (side.ponyKOed)
        {
            string ko = $"KO'd At: Phase {(side.attackedFirst ? 1 : 2)} (Move Hit)";
            // The replacement is whichever pony the same player has in the next turn's record.
            // Without that record, or without a pony in it, the KO line ends early and the swap
            // entry is blank.
            if (next?.attackingPonyData is { } swapped)
            {
                ko += $" | Swappted To: {swapped.PonySelection} [Gem {next.attackingPonyPartyIndex}]";
                swappedPonyStatDetails.Add(CreateStatsText(side.player.ToString(), swapped, next.bvGroup, next.bvValue));
            }
            else swappedPonyStatDetails.Add("");
            koDetails.Add(ko);
            ponyStatDetails.Add(CreateStatsText(side.player.ToString(), pony, side.bvGroup, side.bvValue));
        }
        else
        {
            // Stats are listed only for a pony that fell, so both stat lists get blanks here to
            // stay in step.
            koDetails.Add("KO'd At: No KO");
            ponyStatDetails.Add("");
            swappedPonyStatDetails.Add("");
        }
    }

    /// <summary>From the open battle: the side's accuracy less the other side's evasion.</summary>
    static string EffectiveAccuracy(Player player)
    {
        // Reads the battle as it stands when the report is built, not as it stood in the reported
        // turn. With no battle open there is nothing to read.
        if (BattleManager.shared is not { } battle) return "N/A";
        Battle_PlayerData side = battle.GetBattlePlayerData(player), other = battle.GetBattlePlayerData(player == Player.P1 ? Player.P2 : Player.P1);
        // The difference is not clamped, so evasion above accuracy gives a negative number.
        return Text(side.GetPonyStat(StatStage.ACC) - other.GetPonyStat(StatStage.EVA));
    }
}
