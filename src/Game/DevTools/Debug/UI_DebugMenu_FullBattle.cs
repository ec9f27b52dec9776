using PonyTamer.Game.DevTools.Reports;

namespace PonyTamer.Game.DevTools.Debug;

/// <summary>A place in a scene for the developer's own battle tools; it holds nothing.</summary>
public sealed class DebugManager : Component;

/// <summary>
/// The battle report panel: one recorded turn at a time, either as both sides' sums and calculations or as one side's details,
/// with the log below.
/// </summary>
public sealed class UI_DebugMenu_FullBattle : Component
{
    /// <summary>The newest lines of the log, each cut to one line of the panel; the log's own overlay shows the rest.</summary>
    const int LogLines = 6, LogLineLength = 90;

    public Node? universalInfo, playerInfo, debugLog;
    public TavikText? turnText, playerInfoButtonText;
    public Node? player1Tab;
    public TavikText? ponyNameText;
    public Button? previousTurnButton, nextTurnButton;
    public TavikText? actionsText, calculationsText, statsText, calculationDescriptionText, phaseCalculationsText, koText, playerTurnText,
        actionSelectedText, moveDetailsText, powText, conditionsText, effectsText, classMatchupText, critDetailsText, playerKOText, ponyStatsText,
        swappedPonyStatsText, debugLogText;
    public Node? viewPortContent;
    public DebugManager? debugManager;
    public BattleTurnReport[] reports = [];
    public int currentIndex;
    public Player player = Player.P1;

    /// <summary>Which page is up: the player's details, or the turn's sums for both sides.</summary>
    public bool ShowsPlayerInfo { get; private set; }

    BattleInfo? battle;
    string log = "";

    /// <summary>Reads the battle's turns afresh and shows the latest.</summary>
    public void Show(BattleInfo record, string logText)
    {
        (battle, log) = (record, logText);
        reports = record.GenerateUniversalReport();
        currentIndex = Math.Max(0, reports.Length - 1);
        Redraw();
    }

    public void PreviousTurn() => Turn(-1);

    public void NextTurn() => Turn(+1);

    void Turn(int step)
    {
        currentIndex = Math.Clamp(currentIndex + step, 0, Math.Max(0, reports.Length - 1));
        Redraw();
    }

    /// <summary>Between the turn's sums and a player's details.</summary>
    public void TogglePlayerInfo()
    {
        ShowsPlayerInfo = !ShowsPlayerInfo;
        Redraw();
    }

    public void SwitchPlayer()
    {
        player = player == Player.P1 ? Player.P2 : Player.P1;
        Redraw();
    }

    void Redraw()
    {
        universalInfo?.Active = !ShowsPlayerInfo;
        playerInfo?.Active = ShowsPlayerInfo;
        player1Tab?.Active = ShowsPlayerInfo;
        Set(player1Tab?.Find<TavikText>(includeInactive: true), "Show " + (player == Player.P1 ? Player.P2 : Player.P1));
        Set(playerInfoButtonText, ShowsPlayerInfo ? "Both sides" : "Player info");
        Set(debugLogText, Lines(log.Split('\n').Where(line => line != "").Take(LogLines)
            .Select(line => line.Length > LogLineLength ? line[..LogLineLength] + "..." : line)));
        previousTurnButton?.Interactable = currentIndex > 0;
        nextTurnButton?.Interactable = currentIndex < reports.Length - 1;
        if (reports.Length == 0)
        {
            Set(turnText, "No turn has been played yet.");
            foreach (TavikText? text in (TavikText?[])[actionsText, calculationsText, statsText, phaseCalculationsText, koText, playerTurnText,
                actionSelectedText, moveDetailsText, powText, conditionsText, effectsText, classMatchupText, critDetailsText, playerKOText,
                ponyStatsText, swappedPonyStatsText, ponyNameText])
                Set(text, "");
            return;
        }
        BattleTurnReport report = reports[currentIndex];
        Set(turnText, $"Turn {currentIndex + 1} of {reports.Length}");
        Set(calculationDescriptionText, Lines([report.moveCalculationText, report.offenseCalculationText, report.defenseCalculationText,
            report.totalDamageCalculationText]));
        // No block holds more than eight lines, so that one which the window cuts at its foot stays on the screen.
        Set(actionsText, Lines([.. report.actions, report.weather, .. report.powValues, .. report.aceValues]));
        Set(calculationsText, Lines([.. report.moveCalculationTexts, .. report.offenseCalculationTexts, .. report.defenseCalculationTexts,
            .. report.opposingDamageCalculationTexts]));
        Set(phaseCalculationsText, Lines([.. report.totalDamages, .. report.variedDamageValues, .. report.weatherDamageValues,
            .. report.maladyDamageValues]));
        Set(statsText, Lines([.. report.statsValues, .. report.stateValues]));
        Set(koText, Lines(report.koValues) is { Length: > 0 } ko ? ko : "No KO");

        // The recorder adds player 1's side first, so each list's first entry is player 1's.
        int side = player == Player.P1 ? 0 : 1;
        string name = battle?.playerNames.GetValueOrDefault(player) ?? "";
        Set(playerTurnText, (name == "" || name == player.ToString() ? $"{player}" : $"{player} ({name})") + ": " + Entry(report.turnOrder.ConvertAll(order => order switch
        {
            1 => "attacked first",
            2 => "attacked second",
            _ => "did not attack",
        }), side));
        Set(ponyNameText, battle?.ponyNames.GetValueOrDefault(player) ?? "");
        Set(actionSelectedText, Entry(report.actionSelectedTexts, side));
        Set(moveDetailsText, Entry(report.moveDetails, side));
        Set(powText, Entry(report.powDetails, side));
        Set(conditionsText, Entry(report.conditionsDetails, side));
        Set(effectsText, Entry(report.effectsDetails, side));
        Set(classMatchupText, Entry(report.classMatchupDetails, side));
        Set(critDetailsText, Entry(report.critDetails, side));
        Set(playerKOText, Entry(report.koDetails, side));
        Set(ponyStatsText, Entry(report.ponyStatDetails, side));
        Set(swappedPonyStatsText, Entry(report.swappedPonyStatDetails, side));
    }

    static string Entry(List<string> lines, int side) => side < lines.Count ? lines[side] : "";

    static string Lines(IEnumerable<string> lines) => string.Join("\n", lines.Where(line => line != ""));

    /// <summary>An empty line takes no room: a side without a move has none of the move's details.</summary>
    static void Set(TavikText? text, string value)
    {
        if (text is null) return;
        text.Text = value;
        text.Node.Active = value != "";
    }
}
