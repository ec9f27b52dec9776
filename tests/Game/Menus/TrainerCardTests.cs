/*
 * Opens the tamer card from the pause menu and compares its texts, ranks and badges with state set
 * up beforehand. The play-time cases skip the menu and call the static formatter with a number of
 * seconds.
 */
namespace PonyTamer.Tests.Game.Menus;

public sealed class TrainerCardTests : PauseTest
{
    /// <summary>
    /// Looked up afresh on each use, inactive nodes included, because the tests need the card's
    /// view as an argument before the card has been opened.
    /// </summary>
    UI_PauseMenu_TrainerID Card => Menu.Node.Parent!.Find<UI_PauseMenu_TrainerID>(includeInactive: true)!;

    [Fact]
    public void The_card_never_counts_past_a_total_and_a_rank_past_the_table_shows_its_last_step()
    {
        // Fourteen beaten challengers are more than the card's total of twelve, so a plain count
        // would read 14/12.
        for (int tamer = 0; tamer < 14; tamer++) AchievementManager.Shared.ChallengersDefeated[$"Challenger {tamer}"] = 1;
        Tamer.SetRank(9);
        OpenMenu();
        Open("Tamer ID", Card.View);

        Assert.Equal("Tamers Beaten: 12/12", Card.txt_WinsLoses.Text);
        Assert.Equal("Captured Ponies: 3/60", Card.txt_CaptureCount.Text);
        Assert.Same(Card.ArrivalRanks, Card.DisplayRanks);
        Assert.Equal(Card.ArrivalRanks[^1].RankText, Card.txt_Rank.Text);
        Assert.All(Card.img_Arrival_Badge, badge => Assert.Equal(Card.clr_Full, badge.Color));
        Assert.All(Card.img_Badge, badge => Assert.False(badge.Node.Active));
        Assert.False(Driver.Sees("None earned yet"));
        Assert.Equal("Niko & Zuzarora", Card.txt_Friends.Text);
        Assert.True(Driver.Sees("Badges"));

        Driver.Press(Key.X);
        Driver.Until(() => Menu.View.IsShown, limit: 2);
    }

    [Fact]
    public void A_new_tamer_is_told_in_words_that_no_badge_is_earned_yet()
    {
        OpenMenu();
        Open("Tamer ID", Card.View);
        Assert.True(Driver.Sees("None earned yet"));
    }

    /// <summary>
    /// The first case is 14399 seconds, one short of four hours: the odd 59 seconds are dropped and
    /// not rounded up.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 59 * 60 + 59, "Playtime: 3 hrs, 59 mins")]
    [InlineData(59, "Playtime: 0 hrs, 0 mins")]
    [InlineData(100 * 3600 + 60, "Playtime: 100 hrs, 1 mins")]
    public void Play_time_is_shown_in_whole_hours_and_minutes(double seconds, string shown) =>
        Assert.Equal(shown, UI_PauseMenu_TrainerID.PlayTimeText(seconds));
}
