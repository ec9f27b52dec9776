/*
 * Draws buttons in Declare and acts on a press in the same pass, by handing the work to a
 * UI_DebugMenu and a UI_DebugMenuBattle that the window creates itself. The step counters, the
 * open flag and the logging flag live here and carry over between passes. Everything above the
 * BattleManager check works on player 1's record in any scene, and the battle part below it runs
 * only while a battle manager exists.
 */
using PonyTamer.Game.Battle.Engine;

namespace PonyTamer.Game.DevTools.Debug;

/// <summary>
/// The developer's menu over every scene, shown with the developer tools switched on: player 1's record, and in a battle the
/// forced moves, the log and its report. A button that shows a value steps to the next one.
/// </summary>
public sealed class DeveloperMenuWindow : DebugPanel
{
    readonly UI_DebugMenu menu = new();
    readonly UI_DebugMenuBattle battleMenu = new() { logger = new Logger() };
    bool isOpen;
    /// <summary>
    /// These counters only grow, and each use takes them modulo the option count, so the list may
    /// change length between passes.
    /// </summary>
    int species = 1, p1Move, p2Move;
    bool logging;

    protected override void OnEnabled() => battleMenu.logger!.StartLogging();

    /// <summary>
    /// Pairs with StartLogging: a subscription left behind would make the logger take each entry
    /// twice after the next enabling.
    /// </summary>
    protected override void OnDisabled() => battleMenu.logger!.StopLogging();

    protected override void Declare()
    {
        if (Button("Dev menu")) isOpen = !isOpen;
        if (!isOpen) return;

        PlayerCache player = Globals.player1;
        Text($"Level {player.Level} | HP {player.HPLevel} | GP {player.GPLevel} | BV {player.BVLevel}");
        // The setters take the target level, not a step, and work out the difference themselves.
        if (Button("Level +1")) menu.SetLevel(player.Level + 1);
        if (Button("HP level +1")) menu.SetHPLevel(player.HPLevel + 1);
        if (Button("GP level +1")) menu.SetGPLevel(player.GPLevel + 1);
        if (Button("BV level +1")) menu.SetBVLevel(player.BVLevel + 1);
        if (Button("Restore health")) Changed(menu.RestoreHealth);
        if (Button("Deplete health")) Changed(menu.DepleteHealth);
        if (Button("Last pony peril")) Changed(menu.LastPonyPeril);
        if (Button("Restore GP")) Changed(menu.RestoreGP);
        if (Button("Deplete GP")) Changed(menu.DepleteGP);
        if (Button("Max out money")) menu.MaxOutMoney();
        if (Button("Swap avatar")) menu.SwapAvatar();
        string[] options = UI_DebugMenu.SpeciesOptions();
        // Without a running catalogue the list is empty, and the modulo below would divide by
        // zero.
        if (options.Length > 0)
        {
            string chosen = options[species % options.Length];
            if (Button("Species: " + chosen)) species++;
            if (Button("Catch it")) menu.CatchPony(chosen);
            if (Button("Add it to the party")) menu.AddPonyToParty(chosen);
        }
        if (Button("Catch every species")) menu.CatchPony("All");
        if (Button("Send the save data")) menu.EmailFiles();

        if (BattleManager.shared is not { } battle) return;
        // Set before the force buttons, which do nothing while the panel has no battle manager.
        battleMenu.battleManager = battle;
        string[] moves = UI_DebugMenuBattle.MoveOptions();
        // The label uses the old count and the press the raised one: with 3 options, a count of 2
        // shows the last, and a press makes it 3, which wraps to "None".
        if (Button("P1 forced move: " + moves[p1Move % moves.Length])) battleMenu.P1_ForceMove(moves[++p1Move % moves.Length]);
        if (Button("P2 forced move: " + moves[p2Move % moves.Length])) battleMenu.P2_ForceMove(moves[++p2Move % moves.Length]);
        if (Button(logging ? "Hide the log" : "Show the log")) battleMenu.Logging_ToggleChanged(logging = !logging);
        // Shows the latest message alone, while the report below sends the accumulated log.
        if (logging) Text(battleMenu.logger!.output);
        if (Button("Send the battle log")) battleMenu.EmailFiles();
    }

    /// <summary>In a battle, its profiles show the change at once.</summary>
    static void Changed(Action change)
    {
        change();
        BattleManager.shared?.UI_BattleHUD.UpdateUIProfile(false);
    }
}
