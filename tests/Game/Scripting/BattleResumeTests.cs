/*
 * Follows the duellist's script across a battle and checks the branch, position and state with
 * which it goes on. Some tests get there through StartDuel, then play the battle by clicks or end
 * it with Return. Others write Globals.battleAdventureCache by hand to set up the moment after a
 * battle, and then call Interact themselves. That cache carries the result back to the script,
 * which clears it when it is done.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The duellist's script across a battle: what it kept, and where it goes on.</summary>
public sealed class BattleResumeTests : ScriptYardTest
{
    Obj_NPE Duellist => At('d');

    [Fact]
    public void After_running_from_the_battle_the_duellist_goes_on_after_it_on_the_forfeit_branch_and_keeps_its_state()
    {
        Obj_NPE farmer = At('q');
        farmer.m_InteractEvents[0].completed = true;
        StartDuel();
        BattleManager battle = Driver.Until<BattleManager>(limit: 30);
        Driver.UntilChoice(battle);
        Driver.Click("Run");
        Driver.Seconds(0.5f);
        Driver.Click("Run");
        Driver.ReadOnUntil(battle, () => battle.HasEnded);
        Driver.UntilSees("You ran off!", limit: 60);

        Assert.Equal("Forfeit", Duellist.CurrentTimeline);
        // Looks the farmer up anew instead of using the variable, so that the yard as it stands
        // after the battle is what gets checked.
        Assert.True(At('q').m_InteractEvents[0].completed);
        TalkThrough();
        Assert.Equal(Obj_NPE.MainTimeline, Duellist.CurrentTimeline);
        Assert.Null(Globals.battleAdventureCache);
    }

    [Fact]
    public void A_won_battle_marks_the_challenger_beaten_and_goes_on_the_success_branch()
    {
        StartDuel();
        Return(BattleResult.Won);
        Driver.UntilSees("Well fought!", limit: 60);
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger(Duellist.NPCID));
        TalkThrough();
    }

    [Fact]
    public void After_a_lost_battle_the_duellist_starts_afresh_on_the_main_branch()
    {
        StartDuel();
        Return(BattleResult.Lost);
        TalkThrough();
        Assert.Equal(Obj_NPE.MainTimeline, Duellist.CurrentTimeline);
        Assert.Equal((-1, -1), (Duellist.CurrentInteractEventIndex, Duellist.CurrentInteractActionIndex));
        // A lost duel is not resumed: this line stays unsaid, both now and when the next duel
        // opens.
        Assert.False(Driver.Sees("Better luck next time."));

        StartDuel();
        Assert.False(Driver.Sees("Better luck next time."));
    }

    [Fact]
    public void A_resumed_duel_that_may_no_longer_play_is_dropped_with_its_branch_and_record()
    {
        // Sets up by hand what a won battle leaves: the result, the position one past the battle
        // action, and the Success branch. The event is also marked completed, so it may no longer
        // play, and Interact has to clear all three within a frame.
        Globals.battleAdventureCache = new() { NPCID = Duellist.NPCID, Result = BattleResult.Won };
        (Duellist.CurrentInteractEventIndex, Duellist.CurrentInteractActionIndex) = (0, ScriptYard.DuelBattle + 1);
        Duellist.CurrentTimeline = "Success";
        Duellist.m_InteractEvents[0].completed = true;

        Routine resuming = Duellist.StartRoutine(Duellist.Interact(NPEEvent.NPEEventTrigger.PlayerCollision));
        Driver.Frames(1);

        Assert.True(resuming.IsDone);
        Assert.Equal((-1, -1), (Duellist.CurrentInteractEventIndex, Duellist.CurrentInteractActionIndex));
        Assert.Equal(Obj_NPE.MainTimeline, Duellist.CurrentTimeline);
        Assert.Null(Globals.battleAdventureCache);
    }

    [Theory]
    [InlineData(BattleResult.Won, true)]
    [InlineData(BattleResult.Lost, false)]
    public void A_duel_on_a_cooldown_goes_on_after_a_won_battle_and_a_lost_one_restarts_the_cooldown(BattleResult result, bool goesOn)
    {
        NPEEvent duel = Duellist.m_InteractEvents[0];
        duel.Conditionals.Add(NPEEvent.NPEEventConditional.CoolDownTime);
        duel.CooldownInSeconds = 60;
        Globals.battleAdventureCache = new()
        {
            NPCID = Duellist.NPCID, NPCPosition = Duellist.Node.Position, NPCDirection = Direction.N, InteractActionIndex = ScriptYard.DuelBattle,
            Result = result, WonBattleTimeline = "Success",
        };
        Duellist.LoadBattleAdventureCacheIfNeed();

        if (!goesOn)
        {
            // After a loss, loading the cache is enough to start the cooldown; nothing has been
            // played.
            Assert.True(duel.CurrentPlayDate > Clock.Now);
            return;
        }
        // After a win the event must resume in spite of its cooldown condition, and the next play
        // time must be set by the time it ends.
        Routine resuming = Duellist.StartRoutine(Duellist.Interact(NPEEvent.NPEEventTrigger.PlayerCollision));
        Driver.UntilSees("Well fought!", limit: 60);
        Driver.PressUntil(Key.Z, () => resuming.IsDone, limit: 30);
        Assert.True(duel.CurrentPlayDate > Clock.Now);
    }

    /// <summary>Talks to the duellist until its script starts the battle.</summary>
    [Fact]
    public void A_duellist_moved_while_hidden_is_met_where_it_now_stands_and_stays_there_after_the_battle()
    {
        Spot moved = new(8, 9);
        // The move is made while the node is off, so the hit box has to be in the new place once
        // it is on again. Getting the opening line from the cell before it shows that it is.
        Duellist.Node.Active = false;
        new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Specific, m_Destination = Grid.PositionOf(moved) }
            .Execute(Duellist);
        Duellist.Node.Active = true;
        Driver.Frames(2);

        StartDuel(moved);
        Return(BattleResult.Won);
        Driver.UntilSees("Well fought!", limit: 60);
        TalkThrough();
        Assert.Equal(moved, Grid.SpotAt(Duellist.Node.Position));
        Assert.Equal(Duellist.Node.Position.XY(), Duellist.HitBox!.Node.Position.XY());
    }

    /// <summary>
    /// Without a cell the duellist is met at the mark 'd'; a test that has moved it passes the new
    /// one. The player stands one cell to the south facing north, and the method returns once a
    /// BattleManager exists, which the callers count on.
    /// </summary>
    void StartDuel(Spot? at = null)
    {
        Stand((at ?? Grid.Single('d')).Behind(Direction.N), Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("Ready for a battle?");
        Driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
    }

}
