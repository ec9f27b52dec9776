using PonyTamer.Art.Effects;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Battle.View;

public sealed class LockOnMarkTests : DrivenTest
{
    // The sights go up on the foe once and stay put until they fade: one mark, never two at once, never gone and back.
    [Fact]
    public void A_lock_shows_one_steady_mark_on_the_foe()
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(prepare: () =>
        {
            Teams.Field(Player.P1, PonySelection.Granitina);
            Globals.player1.AssignMove(PonySelection.Granitina, Moves.Lock_On, MoveGroup.Status);
        });
        driver.UntilChoice(battle);
        driver.Click("Fight");
        driver.Click("Lock On");
        driver.Click("Lock On");

        // Each change of what is shown: the mark, or none once one has been.
        var marksShown = new List<ClipPlayer?>();
        int turn = battle.turn, mostAtOnce = 0;
        driver.ReadOnUntil(battle, () =>
        {
            ClipPlayer[] marks = [.. battle.Node.Root.FindAll<ClipPlayer>().Where(mark => mark.Node.ActiveInTree && mark.IsPlayingClip(StateEffects.Targeted))];
            mostAtOnce = Math.Max(mostAtOnce, marks.Length);
            if (marks.Length == 1 && marksShown.LastOrDefault() != marks[0]) marksShown.Add(marks[0]);
            else if (marks.Length == 0 && marksShown.LastOrDefault() is not null) marksShown.Add(null);
            return battle.turn > turn && battle.WaitingForPlayerAction;
        });

        Assert.True(battle.P2_BattleData.HasState(PonyStates.Targeted));
        Assert.Equal(1, mostAtOnce);
        Assert.Single(marksShown.OfType<ClipPlayer>());
    }
}
