/*
 * Checks the text that BattleInfo makes out of recorded turns, first with turns fed by hand and
 * then with a battle that a bot plays in the running game. The hand-fed tests start a turn, add a
 * record for a player, set values on that record and compare the generated strings. The panel test
 * lets the bot spend part of its plan, then opens the report by clicks and reads the texts on
 * screen. A record has to be added for a player after StartTurn and before the setters for that
 * player are called, as the tests do.
 */
using System.Text.RegularExpressions;
using PonyTamer.Game.DevTools.Reports;

namespace PonyTamer.Tests.Game.DevTools;

public sealed class BattleReportTests
{
    /// <summary>
    /// The five stats all differ, so a report that mixed two of them up would not match the
    /// expected line.
    /// </summary>
    static readonly Pony_Data Fiery = new() { PonySelection = PonySelection.Simber, PrimaryClass = MoveClass.Fire, ATK = 11, EATK = 12, DEF = 13, EDEF = 14, SPD = 15 };
    /// <summary>
    /// The stats stay at zero, which tells this pony apart from Fiery in the stat lines: "ATK: 0"
    /// against "ATK: 11".
    /// </summary>
    static readonly Pony_Data Watery = new() { PonySelection = PonySelection.Orscina, PrimaryClass = MoveClass.Aqua, SecondaryClass = MoveClass.Ice };

    /// <summary>
    /// Needs at least one class, since classes[0] throws on an empty array. A missing second class
    /// becomes the enum's default value. The fixed GP of 3 and ACC of 90 come back in the expected
    /// move details.
    /// </summary>
    static Moves_Data Move(Moves move, MoveHit hit, int pow, params MoveClass[] classes) =>
        new() { Move = move, Hit = hit, POW = pow, GP = 3, ACC = 90, Critical = 0, PrimaryClass = classes[0], SecondaryClass = classes.ElementAtOrDefault(1) };

    [Fact]
    public void A_battle_with_no_turns_reports_nothing()
    {
        var battle = new BattleInfo();
        Assert.Empty(battle.GenerateUniversalReport());
        // An opened turn without any player record still counts as nothing to report.
        battle.StartTurn();
        Assert.Empty(battle.GenerateUniversalReport());
    }

    [Fact]
    public void A_hand_fed_turn_gives_the_lines_of_both_sides()
    {
        var battle = new BattleInfo();
        battle.SetGPLevel(Player.P1, 5);
        battle.StartTurn();
        battle.AddTurnInfo(Player.P1);
        // P2 gets a record but no values, so its entries for action, POW and weather damage are
        // expected to be empty strings and not to be left out.
        battle.AddTurnInfo(Player.P2);
        battle.SetAttackingPony(Player.P1, Fiery);
        battle.SetAttacksFirst(Player.P1);
        battle.SetMoveData(Player.P1, Move(Moves.Flame_Wing, MoveHit.Contact, 2, MoveClass.Fire, MoveClass.Aqua));
        battle.SetDefendingPlayer(Player.P1, Player.P2);
        battle.SetDefendingPony(Player.P1, Watery);
        battle.SetTotalDamageDealt(Player.P1, 17);
        battle.SetVariedDamageDealt(Player.P1, 2);
        battle.SetWeatherDamage(Player.P1, 4);
        battle.SetActiveWeather(Player.P1, Weather.Rain);
        battle.SetClassMatchUpFactor(Player.P1, 6);
        battle.SetStatStageFactor(Player.P1, StatStage.ATK, 1.5f);
        // Kept in a variable because the test changes the array later, after the first report.
        PonyStates[] states = [PonyStates.None, PonyStates.TrappedStareDown];
        battle.SetPonyStates(Player.P1, states);
        battle.SetAttackingPonyKOed(Player.P1, true);
        battle.SetSelectionOption(Player.P1, BattleTurnInfo.Option.Fight);
        battle.EndTurn();
        // The second turn stays open and holds just P1's pony. Orscina and her zero stats are what
        // the first turn's KO and swap lines are expected to show.
        battle.StartTurn();
        battle.AddTurnInfo(Player.P1);
        battle.SetAttackingPony(Player.P1, Watery);

        BattleTurnReport[] reports = battle.GenerateUniversalReport();
        Assert.Equal(2, reports.Length);
        // The open turn is reported but not counted: two reports, one ended turn.
        Assert.Equal(1, battle.GetNumberOfTurns());
        BattleTurnReport turn = reports[0];
        Assert.Equal(["P1 Action: Flame_Wing (1st)", ""], turn.actions);
        Assert.Equal(["P1 POW: 2", ""], turn.powValues);
        Assert.Equal("P1 Ace: x1.25", turn.aceValues[0]);
        // The class factor enters this formula as the full 6, while the matchup details show x4
        // and give 6 as the uncapped value.
        Assert.Equal("P1 Move = (2 * 6)*1.25*1*1*1*(1)", turn.moveCalculationTexts[0]);
        Assert.Equal("P1 KO: Phase 1 (Flame_Wing)", turn.koValues[0]);
        // The entry is 1 for the player who attacks first and 0 for the other.
        Assert.Equal([1, 0], turn.turnOrder);
        Assert.Equal("P1 Offense = (ATK)*1.5*1*(1)", turn.offenseCalculationTexts[0]);
        Assert.Equal("P2 Defense = (DEF)*1*1*(1)", turn.defenseCalculationTexts[0]);
        Assert.Equal("P2 Damage = (DEF)*(ATK + N/A) + N/A=17", turn.opposingDamageCalculationTexts[0]);
        Assert.Equal("Weather: Rain", turn.weather);
        Assert.Equal("P1 Total Damage: 17 HP", turn.totalDamages[0]);
        Assert.Equal(["P1 Weather: -4 HP", ""], turn.weatherDamageValues);
        Assert.Equal("P1 Mal: N/A", turn.maladyDamageValues[0]);
        Assert.Equal("P1 Stats: ATK: 11 | EATK: 12 | DEF: 13 | EDEF: 14 | SPD: 15 | BVG: None +0", turn.statsValues[0]);
        Assert.Equal("P1 Active States: None,TrappedStareDown", turn.stateValues[0]);
        Assert.Equal(Player.P1, turn.firstPlayer);
        Assert.Equal("Action Selected: Fight", turn.actionSelectedTexts[0]);
        Assert.Equal("Move Details: GP Cost: 3/20 | Base ACC: 90 | Effective ACC: N/A | Missed: N", turn.moveDetails[0]);
        Assert.Equal("POW = 2 * (1 + 1.5 / 3)", turn.powDetails[0]);
        Assert.Equal("Class Matchup: N/A x4 | Fire_Aqua vs Aqua_Ice | Uncapped Val: x6", turn.classMatchupDetails[0]);
        Assert.Equal("KO'd At: Phase 1 (Move Hit) | Swappted To: Orscina [Gem -1]", turn.koDetails[0]);
        Assert.StartsWith("P1 Stats: ATK: 0", turn.swappedPonyStatDetails[0]);
        Assert.StartsWith("P1 Stats: ATK: 11", turn.ponyStatDetails[0]);
        // Reflection covers each public string list of the report, so a list added later must also
        // hold one entry per recorded player, or indexing by player would break.
        Assert.All(turn.GetType().GetFields().Where(f => f.FieldType == typeof(List<string>)), field => Assert.Equal(2, ((List<string>)field.GetValue(turn)!).Count));

        // Changing the caller's array must not alter a turn that is already recorded.
        states[1] = PonyStates.None;
        Assert.Equal("P1 Active States: None,TrappedStareDown", battle.GenerateUniversalReport()[0].stateValues[0]);
        Assert.Equal("KO'd At: No KO", reports[1].koDetails[0]);
        Assert.Equal([0], reports[1].turnOrder);
        Assert.Equal([""], reports[1].actions);
        Assert.StartsWith("P1 Total Damage", reports[1].totalDamages[0]);
        Assert.Equal(2, battle.GenerateUniversalReport().Length);
        battle.EndTurn();
        battle.StartTurn();
        // Once earlier turns exist, a turn without player records does get a report, with empty
        // lists.
        BattleTurnReport open = battle.GenerateUniversalReport()[^1];
        Assert.Equal((3, 0), (battle.GenerateUniversalReport().Length, open.actions.Count));
    }

    /// <summary>
    /// Fiery's Fire class raises the power by 1.25 for a move of two classes and by 1.5 for a move
    /// of one. So 2 gives 2.5 and reports 2, 14 gives 17.5 and reports 18, 3 gives 4.5 and reports
    /// 4, and 5 gives 7.5 and reports 8.
    /// </summary>
    [Theory]
    [InlineData(2, MoveClass.Fire, MoveClass.Aqua, "2")]
    [InlineData(14, MoveClass.Fire, MoveClass.Aqua, "18")]
    [InlineData(3, MoveClass.Fire, MoveClass.None, "4")]
    [InlineData(5, MoveClass.Fire, MoveClass.None, "8")]
    public void The_reported_POW_rounds_half_to_even(int pow, MoveClass primary, MoveClass secondary, string reported)
    {
        var battle = new BattleInfo();
        battle.StartTurn();
        battle.AddTurnInfo(Player.P2);
        battle.SetAttackingPony(Player.P2, Fiery);
        battle.SetMoveData(Player.P2, Move(Moves.Tackle, MoveHit.Energy, pow, primary, secondary));
        // P2 is at index 0 here: entries follow the recorded players, not the player numbers.
        Assert.Equal("P2 POW: " + reported, battle.GenerateUniversalReport()[0].powValues[0]);
    }
}

public sealed class BattleReportPanelTests
{
    [Fact]
    public void A_bot_battle_is_recorded_turn_by_turn_and_paged_in_the_report_panel()
    {
        using var driver = new Driver { FrameTime = PonyTamer.Playtest.Battles.RandomBattle.CoarseFrame };
        PonyTamer.Content.DevTools.BattleBotScene.ProfileName = "Moves";
        driver.StartGame(nameof(Scenes.BattleBotScene), developerMode: true);
        var bot = driver.Until<PonyTamer.Game.DevTools.Bot.BattleBot>();
        driver.Until(() => bot.BattleSceneLoaded, 60);
        int planned = bot.ActionsCount;
        // The count falls as the bot works through its plan, so three fewer means three planned
        // turns were taken.
        driver.Until(() => bot.ActionsCount <= planned - 3, 600, "three planned turns");

        driver.Click("Battle debug");
        driver.Click("Battle report");
        driver.UntilSees("P1 Action: Tackle");
        string latest = driver.Texts().First(text => text.StartsWith("Turn ", StringComparison.Ordinal));
        // The back-reference demands the same number twice, as in "Turn 3 of 3": the panel opens
        // at the newest turn.
        Assert.Matches(@"^Turn (\d+) of \1$", latest);
        bool Damaged() => driver.Texts().Any(text => Regex.IsMatch(text, "Total Damage: [1-9]"));
        // Sampled before paging, because the texts of this turn are gone from the screen
        // afterwards.
        bool damaged = Damaged();

        driver.Click("Previous turn");
        // From "Turn 3 of 3" the second word is 3, so the wait is for "Turn 2 of ".
        driver.UntilSees("Turn " + (int.Parse(latest.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture) - 1) + " of ");
        // A hit that landed is reported with the damage that the foe took, in one of the two turns at least.
        Assert.True(damaged || Damaged());
        driver.Click("Player info");
        driver.UntilSees("Action Selected: Fight");
        Assert.False(driver.Sees("P2 Action:"));
        driver.Click("Switch player");
        // The button names the player it would switch to, so "Show P1" means that P2 is now on
        // view.
        driver.UntilSees("Show P1");
    }
}
