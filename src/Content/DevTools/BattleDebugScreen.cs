/*
 * Builds the developer panel that lies over a battle and connects it to the battle given. Build
 * makes the nodes first, then the components that work on them, and last the event handlers, since
 * each step needs what the one before produced. The logger is shared: the menu holds it, and the
 * report reads its log. The recorder listens to the battle from the start, and the report is
 * handed its findings each time it is shown.
 */
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.DevTools.Debug;
using PonyTamer.Game.DevTools.Reports;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.DevTools;

/// <summary>The battle's developer panel: either side's forced move, the log over the battle, and the log as a report.</summary>
public static class BattleDebugScreen
{
    const float PanelWidth = 900, LogWidth = 760;

    /// <summary>
    /// Returns the menu component, which is already attached to the canvas built here. The battle
    /// must exist beforehand, because the recorder subscribes to it during this call.
    /// </summary>
    public static UI_DebugMenuBattle Build(BattleManager battle)
    {
        // The log's text starts empty and is given to the logger below, together with the node
        // that backs it.
        Node log = Box(Sprite.Solid, Palette.Veil).Named("Log").Wide(LogWidth).FillHeight(160).PinLeft(40)
            .With(Paragraph("", TypeSize.Small).AlignLeft().AlignTop().Cover(24).As(out TavikText logText));
        Node panel = Overlay("BattleDebugMenu", Panel(
            Heading("Battle Debug"),
            Toggle("Show the log").As(out Toggle logging),
            Forced("P1", out DropDown p1, out Button forceP1),
            Forced("P2", out DropDown p2, out Button forceP2),
            TextButton("Battle report").Named("Battle report").Wide(420).As(out Button openReport),
            TextButton("Send the battle log").Named("Send the battle log").Wide(420).As(out Button send)).Wide(PanelWidth).PinTopRight(40, 160));
        // The opener is a child of the canvas and not of the panel, so it stays available while
        // the panel is hidden.
        Node opener = TextButton("Battle debug", Palette.Slate).Named("Battle debug").Wide(340).PinTop(16).As(out Button open);

        Node report = Report(out UI_DebugMenu_FullBattle reportPanel);
        Node root = Canvas("BattleDebug", CanvasOrder.PopUps, log, panel, report, opener);
        var logger = root.Add(new Logger { Image = log, Text = logText });
        var recorder = new BattleRecorder();
        // Listening starts now and not when the report opens, so turns played with the panel shut
        // are there to read as well.
        recorder.Listen(battle);
        reportPanel.debugManager = root.Add(new DebugManager());
        var menu = root.Add(new UI_DebugMenuBattle
        {
            toggle_Logging = logging, dropdown_P1_ForceMove = p1, dropdown_P2_ForceMove = p2, logger = logger, battleManager = battle,
        });

        // The view comes with the overlay. Its handler is attached before anything here can show
        // it, so the first opening also runs View_Show.
        View view = panel.Part<View>();
        view.Showing += menu.View_Show;
        open.Clicked += () =>
        {
            if (view.IsOpen) view.Hide();
            else view.Show();
        };
        logging.Changed += menu.Logging_ToggleChanged;
        // The chosen text is read at the click, so the move forced is the one selected then and
        // not the one selected when the screen was built.
        forceP1.Clicked += () => menu.P1_ForceMove(p1.ChosenText);
        forceP2.Clicked += () => menu.P2_ForceMove(p2.ChosenText);
        send.Clicked += () => menu.EmailFiles();
        View reportView = report.Part<View>();
        // The recorder's info and the log are passed in at every showing, so reopening the report
        // brings it up to date.
        reportView.Showing += () => reportPanel.Show(recorder.Info, logger.myLog);
        openReport.Clicked += () =>
        {
            // The panel closes before the report opens. Closing the report only hides the report,
            // so the developer is then back at the battle and not at the panel.
            view.Hide();
            reportView.Show();
        };
        return menu;
    }

    /// <summary>The recorded turns, one at a time: both sides' sums, or one player's details, and the log below.</summary>
    static Node Report(out UI_DebugMenu_FullBattle panel)
    {
        // Makes a blank paragraph and hands out its text, so that each call below can fill a field
        // of the report directly.
        Node Text(out TavikText text) => Paragraph("", TypeSize.Small).As(out text);
        // Created ahead of the nodes, because they write into its fields and their buttons call
        // its methods.
        var report = new UI_DebugMenu_FullBattle();
        Node universal = Column(gap: 16,
            Text(out report.actionsText!), Text(out report.calculationDescriptionText!), Text(out report.calculationsText!),
            Text(out report.phaseCalculationsText!), Text(out report.statsText!), Text(out report.koText!)).Named("UniversalInfo").FillWidth();
        Node player = Column(gap: 16,
            Text(out report.playerTurnText!), Text(out report.ponyNameText!), Text(out report.actionSelectedText!), Text(out report.moveDetailsText!),
            Text(out report.powText!), Text(out report.conditionsText!), Text(out report.effectsText!), Text(out report.classMatchupText!),
            Text(out report.critDetailsText!), Text(out report.playerKOText!), Text(out report.ponyStatsText!),
            Text(out report.swappedPonyStatsText!)).Named("PlayerInfo").FillWidth();
        Node debugLog = Column(gap: 8, Caption("Log"), Text(out report.debugLogText!)).Named("DebugLog").FillWidth();
        // The summary, the player's details and the log are all in this one column; the report
        // receives each of them and the column itself as separate nodes.
        Node content = Column(gap: 32, universal, player, debugLog).FillWidth();
        Node node = Overlay("BattleReport", Panel(
            Row(gap: 24,
                Label("", TypeSize.Body).Heavy().Wide(560).AlignLeft().As<TavikText>(out report.turnText!),
                TextButton("Previous turn", onClick: report.PreviousTurn).Wide(300).As<Button>(out report.previousTurnButton!),
                TextButton("Next turn", onClick: report.NextTurn).Wide(300).As<Button>(out report.nextTurnButton!),
                TextButton("Player info", onClick: report.TogglePlayerInfo).Named("Player info").Wide(300).FocusedFirst().As(out Button pages),
                TextButton("Show P2", onClick: report.SwitchPlayer).Named("Switch player").Wide(260)),
            Scrolling(content).Sized(1840, 600),
            TextButton("Close", Palette.Slate).Named("Close report").As(out Button close)).Wide(1920).PinTop(124));
        // The label inside the button is handed over, so the report can change its wording as the
        // pages change.
        report.playerInfoButtonText = pages.Node.Part<TavikText>();
        // Found by name and not by its caption "Show P2", so the name given to the button above
        // and the one searched for here must stay the same.
        report.player1Tab = node.Find("Switch player");
        (report.universalInfo, report.playerInfo, report.debugLog, report.viewPortContent) = (universal, player, debugLog, content);
        View view = node.Part<View>();
        close.Clicked += () => view.Hide();
        // Attached last, once the fields above are filled.
        panel = node.Add(report);
        return node;
    }

    /// <summary>
    /// The options come from the menu class itself, so the text later passed back to its force
    /// methods is one it listed. The side goes into the names, giving "P1 forced move" and "Force
    /// P1", which keeps the two rows apart.
    /// </summary>
    static Node Forced(string side, out DropDown moves, out Button force) => Row(
        Label($"{side} move").AlignLeft().Wide(200),
        DropDown(UI_DebugMenuBattle.MoveOptions()).Named($"{side} forced move").Wide(420).As(out moves),
        TextButton("Force").Named($"Force {side}").Wide(200).As(out force)).AlignLeft();
}
