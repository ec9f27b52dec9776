/*
 * Tests the bot that plays planned battles by itself. A profile turns the lists of its two
 * configurations into a queue of actions, each with a record for either player, and the bot works
 * through that queue in its own scene. Some tests build a profile by hand and look only at the
 * plan or at the players it sets up. Others use Start or RunToTheEnd to play a named profile in a
 * driven game and look at the battle, the save files and the time scale.
 */
using PonyTamer.Content.DevTools;
using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.Battle.Rules;
using PonyTamer.Game.DevTools.Bot;
using PonyTamer.Game.Battle.Rules.Effects;
using PonyTamer.Game.Battle.Rules.Effects.Statuses;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.DevTools;

public sealed class BattleBotTests
{
    [Fact]
    public void The_plan_crosses_the_lists_with_the_last_list_fastest_and_the_attacking_pass_first()
    {
        // Each player has lists for attacking and for defending. The first pass pairs player 1's
        // attack lists with player 2's defence lists, and the second pass swaps the roles.
        var profile = new BattleBotProfile
        {
            Player1Configuration = new()
            {
                Player = Player.P1, LevelsToAttackWith = [5, 6], PoniesToAttackWith = [PonySelection.Simber], MovesToAttackWith = [Moves.Buck],
                LevelsToDefendWith = [7], PoniesToDefendWith = [PonySelection.Mauss], MovesToDefendWith = [Moves.Bluff],
            },
            Player2Configuration = new()
            {
                Player = Player.P2, LevelsToDefendWith = [1, 2, 3], PoniesToDefendWith = [PonySelection.Orscina],
                MovesToDefendWith = [Moves.Tackle, Moves.Bite], LevelsToAttackWith = [9], PoniesToAttackWith = [PonySelection.Furum], MovesToAttackWith = [Moves.Uproar],
            },
        };
        profile.ConfigureBattleBot();
        profile.ConfigureBattleBotActions();

        string[] plan = [.. profile.Actions.Select(a => $"{a.Player1Data.Level}{a.Player1Data.Move}/{a.Player2Data.Level}{a.Player2Data.Move}")];
        Assert.Equal(
        [
            "5Buck/1Tackle", "5Buck/1Bite", "5Buck/2Tackle", "5Buck/2Bite", "5Buck/3Tackle", "5Buck/3Bite",
            "6Buck/1Tackle", "6Buck/1Bite", "6Buck/2Tackle", "6Buck/2Bite", "6Buck/3Tackle", "6Buck/3Bite",
            "7Bluff/9Uproar",
        ], plan);
        // The first pass gives 2 levels × 1 pony × 1 move against 3 levels × 1 pony × 2 moves,
        // which is 12 actions; the second gives 1.
        Assert.Equal(13, profile.GetBotActionsCount());
    }

    [Fact]
    public void The_queries_compare_the_current_record_with_the_planned_one()
    {
        // The action holds one planned record for each player, and a query compares the record
        // passed in with the one for the same player. Here player 1 is planned with no move at
        // all.
        var action = new BattleBotActionData(new(Player.P1, PonySelection.Simber, 10, Moves.None), new(Player.P2, PonySelection.Mauss, 5, Moves.Tackle));
        var current = new BattleBotPlayerData(Player.P1, PonySelection.Simber, 10, Moves.Buck);
        Assert.False(action.IsChangingLevel(current));
        Assert.False(action.IsSwappingPony(current));
        Assert.False(action.IsUsingMove(current));
        // Swapping asks whether the moves differ, and Buck differs from None. Using a move is
        // false above because None is planned.
        Assert.True(action.IsSwappingMove(current));
        // Nothing but the player is given, so the planned level, pony and move of player 2 all
        // count as changes.
        var other = new BattleBotPlayerData(Player.P2);
        Assert.True(action.IsChangingLevel(other) && action.IsSwappingPony(other) && action.IsUsingMove(other));
    }

    /// <summary>Runs the bot scene with a profile until the queue is empty; gives the bot.</summary>
    static BattleBot Start(Driver driver, string profile)
    {
        // The scene finds its profile through this static name, so it has to be set before the
        // game starts.
        BattleBotScene.ProfileName = profile;
        driver.StartGame(nameof(Scenes.BattleBotScene));
        BattleBot bot = driver.Until<BattleBot>();
        // Returns once the battle is loaded, with actions still queued; RunToTheEnd is what waits
        // for them to be played.
        driver.Until(() => bot.BattleSceneLoaded, 60);
        return bot;
    }

    static BattleBot RunToTheEnd(Driver driver, string profile)
    {
        BattleBot bot = Start(driver, profile);
        // A queue that was empty from the start would pass the next wait at once and prove
        // nothing.
        Assert.True(bot.ActionsCount > 0);
        driver.Until(() => bot.ActionsCount == 0, 3000, "an empty queue");
        // The last action leaves the queue before the battle has finished playing it, so the wait
        // goes on until the battle asks for input again.
        driver.Until(() => BattleManager.shared is { WaitingForPlayerAction: true }, 120, "the battle to wait for the player");
        return bot;
    }

    [Theory]
    [InlineData("Moves")]
    [InlineData("LearnedMoves")]
    [InlineData("Maladies")]
    [InlineData("States")]
    public void Each_profile_plays_until_its_queue_is_empty_and_then_gives_back_the_time_scale(string profile)
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        BattleBot bot = RunToTheEnd(driver, profile);
        // Time for anything that would still refill the queue, change the time scale or stop the
        // bot after its work is done.
        driver.Seconds(10);
        Assert.Equal(0, bot.ActionsCount);
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(bot.Stopped);
    }

    [Fact]
    public void A_run_writes_no_file_and_the_progress_comes_back_on_the_title()
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        driver.StartGame().UntilSettled();
        BattleEquips equip = Enum.GetValues<BattleEquips>()[1];
        SaveManager.UniversalCache.AddToInventory(equip);
        // Shows that saving works before the run, so that the refusal below can be put down to the
        // bot.
        Assert.True(SaveManager.SaveUniversalSave());
        string universal = Path.Combine(driver.SaveFolder, SaveManager.GetUniversalSaveFileName());
        byte[] before = File.ReadAllBytes(universal);

        BattleBot bot = RunToTheEnd(driver, "Moves");
        // During the run the universal cache does not hold the player's progress: the item just
        // saved counts 0.
        Assert.Equal(0, SaveManager.UniversalCache.GetInventoryAmmount(equip));
        Assert.False(SaveManager.SaveUniversalSave());
        Assert.Equal(before, File.ReadAllBytes(universal));

        // Leaving for the title is what stops the bot, and the stop brings back the progress and
        // the right to save.
        GameManager.shared.LoadScene(Scenes.TitleScene);
        driver.Until(() => bot.Stopped, 60, "the bot to stop");
        Assert.Equal(1, SaveManager.UniversalCache.GetInventoryAmmount(equip));
        Assert.True(SaveManager.SaveUniversalSave());
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_variants_plan_from_the_catalogue_and_the_malady_profile_changes_only_copies()
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        driver.StartGame().UntilSettled();
        DataManager catalogue = DataManager.shared;

        var learned = new BattleBotProfile_LearnedMoves
        {
            Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [10], PoniesToAttackWith = [PonySelection.Simber] },
            Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [4], PoniesToDefendWith = [PonySelection.Mauss] },
        };
        learned.ConfigureBattleBot();
        learned.ConfigureBattleBotActions();
        // Worked out from the real catalogue, so the test holds when learned moves are rebalanced:
        // every move learned up to the attacker's level 10, lowest level first.
        Moves[] expected = [.. catalogue.GetPonyData(PonySelection.Simber)!.PossibleLearnedMoves.Where(e => e.Level <= 10).OrderBy(e => e.Level).Select(e => e.Move)];
        Assert.NotEmpty(expected);
        Assert.Equal(expected, learned.Actions.Select(action => action.Player1Data.Move));
        // No moves were listed for the defender, so the plan falls back on Tackle for it.
        Assert.All(learned.Actions, action => Assert.Equal((Moves.Tackle, 4), (action.Player2Data.Move, action.Player2Data.Level)));

        // With one level and one pony on either side, the number of planned actions equals the
        // number of moves that the profile picked.
        int Planned(Maladies target)
        {
            var profile = new BattleBotProfile_Maladies
            {
                TargetMalady = target,
                Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [30], PoniesToAttackWith = [PonySelection.Mothlass] },
                Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [30], PoniesToDefendWith = [PonySelection.Mauss] },
            };
            profile.ConfigureBattleBot();
            profile.ConfigureBattleBotActions();
            return profile.GetBotActionsCount();
        }
        // Any counts a move once even if several of its effects apply a malady.
        int MaladyMoves(Func<MoveEffect_ApplyMalady_Data, bool> which) =>
            catalogue.MovesDataArray.Count(move => move.Effects.OfType<MoveEffect_ApplyMalady_Data>().Any(which));
        // None as the target means no filter: every move that applies some malady is planned.
        Assert.Equal(MaladyMoves(_ => true), Planned(Maladies.None));
        Assert.Equal(MaladyMoves(effect => effect.ApplyMalady == Maladies.Sleep), Planned(Maladies.Sleep));
        // Makes sure that the filter leaves something out; otherwise the two equalities above
        // could hold without any filtering.
        Assert.True(Planned(Maladies.Sleep) < Planned(Maladies.None));
    }

    [Fact]
    public void The_malady_profile_makes_its_move_certain_on_a_copy_and_holds_its_queue_while_player_2_suffers()
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        BattleBot bot = Start(driver, "Maladies");
        var profile = (BattleBotProfile_Maladies)bot.BattleBotProfile;
        driver.Until(() => bot.ActionsCount < profile.GetBotActionsCount() + 1 && BattleManager.shared!.P1_BattleData.SelectedMove is not null, 120);
        Moves_Data chosen = BattleManager.shared!.P1_BattleData.SelectedMove!;
        Moves_Data original = DataManager.shared.GetMoveData(chosen.Move)!;
        // The bot's changes must stay on a copy, because the catalogue's record is shared by every
        // battle that uses the move.
        Assert.NotSame(original, chosen);
        // The copy's first malady effect has None as its one condition, while the catalogue's
        // record must still have something else there.
        Assert.Equal([MoveEffect_Data.MoveEffectConditional.None], chosen.Effects.OfType<MoveEffect_ApplyMalady_Data>().First().MoveEffectConditionals);
        Assert.NotEqual([MoveEffect_Data.MoveEffectConditional.None], original.Effects.OfType<MoveEffect_ApplyMalady_Data>().First().MoveEffectConditionals);

        driver.Until(() => BattleManager.shared is { WaitingForPlayerAction: true } && BattleManager.shared.P2_BattleData.Malady is not null, 300);
        // Taken while player 2 already suffers, so any action removed from now on would show as a
        // smaller count.
        int queued = profile.GetBotActionsCount();
        driver.Until(() => BattleManager.shared!.P1_BattleData.PlayerTurnAction == PonyTamer.Game.Battle.Rules.Battle_PlayerData.TurnAction.Attack, 60);
        // While the malady lasts the bot fills its turns with Tackle, and those turns do not come
        // out of the plan.
        Assert.Equal(Moves.Tackle, BattleManager.shared!.P1_BattleData.SelectedMove?.Move);
        Assert.Equal(queued, profile.GetBotActionsCount());
    }

    [Fact]
    public void The_start_gives_both_sides_every_species_and_the_first_turn_with_levels_from_the_level_asked_for()
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        driver.StartGame().UntilSettled();
        var profile = new BattleBotProfile
        {
            Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [60], PoniesToAttackWith = [PonySelection.Simber], MovesToAttackWith = [Moves.Tackle] },
            Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [1], PoniesToDefendWith = [PonySelection.Mauss], MovesToDefendWith = [Moves.Tackle] },
        };
        profile.ConfigureBattleBot();
        profile.ConfigureBattleBotActions();
        profile.ConfigureGlobals();

        PlayerCache one = Globals.player1, two = Globals.player2;
        // Player 1's 24 and 12 are two fifths and one fifth of the 60 asked for. The same shares
        // of player 2's level 1 are below 1, and they are expected as 0 for HP and GP but 1 for
        // BV.
        Assert.Equal((Globals.Settings.Global.LevelCap, 24, 24, 12), (one.Level, one.HPLevel, one.GPLevel, one.BVLevel));
        Assert.Equal((1, 0, 0, 1), (two.Level, two.HPLevel, two.GPLevel, two.BVLevel));
        Assert.Equal(("P2", "Pony P2", HumanSelection.Kari), (two.HumanName, two.PonyName, two.HumanSelection));
        Assert.True(one.GetPonyCaught(PonySelection.None) && one.GetPonyCaught(PonySelection.Xenoir));
        Assert.Equal([PonySelection.Simber], one.GetAllPoniesFromPool());
        // The current record starts with the first pony and level but no move, so the first
        // planned move still counts as a change.
        Assert.Equal((PonySelection.Mauss, 1, Moves.None), (profile.Player2Data.Pony, profile.Player2Data.Level, profile.Player2Data.Move));
    }

    [Fact]
    public void A_planned_swap_brings_the_new_pony_in_at_once_and_fells_nobody()
    {
        using var driver = new Driver { FrameTime = RandomBattle.CoarseFrame };
        BattleBot bot = Start(driver, "Moves");
        // The profile's record of player 1 changes at the swap, so this wait ends in the very
        // frame in which the checks below look at the battle.
        driver.Until(() => bot.BattleBotProfile.Player1Data.Pony == PonySelection.Orscina, 3000, "the swap to Orscina");
        Battle_PlayerData side = BattleManager.shared!.P1_BattleData;
        Assert.Equal(PonySelection.Orscina, side.PonyData.PonySelection);
        // A swap that worked by felling the old pony would show here or in the HP below.
        Assert.False(side.GetIsPonyKO());
        Assert.True(Globals.player1.GetPonyHP(PonySelection.Orscina) > 0);
        driver.Until(() => BattleManager.shared is { WaitingForPlayerAction: true }, 120, "the next wait");
        // Still the same pony after the turn has played out, so the swap was not undone by the
        // battle's own course.
        Assert.Equal(PonySelection.Orscina, BattleManager.shared!.P1_BattleData.PonyData.PonySelection);
    }
}
