/*
 * Puts a row of travel moves on a canvas of its own and checks the names it shows, at once and as
 * its pages turn. The constructor builds the row and unlocks Cut and Warp for the tamer. Each test
 * then hands the row a made-up pony through Display and reads the active entries back through
 * Shown.
 */
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Game.Menus;

public sealed class TravelMovesTests : PauseTest
{
    readonly Obj_TravelMoves row;

    public TravelMovesTests()
    {
        row = TravelMovesParts.Row().Part<Obj_TravelMoves>();
        SceneLoader.Show("TravelMoves", Canvas("TravelMoves", 0, row.Node));
        Tamer.SetPonyTravelMovesUnlockedArray(["Cut", "Warp"]);
    }

    string[] Shown => [.. row.TravelMoveItems.Where(entry => entry.Node.Active).Select(entry => entry.txt_TravelName.Text)];

    void Display(params string[] moves) => row.DisplayTravelMovesForPony(new Pony_Data { PossibleTravelMoves = [.. moves] });

    [Fact]
    public void A_few_moves_fit_and_those_not_yet_usable_are_marked()
    {
        // Cut was unlocked in the constructor and comes out plain, while Surf_Fly was not and so
        // carries the yellow mark.
        Display("Cut", "Surf_Fly");
        Assert.Equal(["Cut", "<yellow>Surf"], Shown);

        Display();
        Assert.Equal(["None"], Shown);
        Assert.False(row.TravelMoveItems[0].img_TravelIcon.Node.Active);
    }

    [Fact]
    public void Many_moves_page_by_three_in_real_time_without_the_warp()
    {
        OpenMenu();
        // Eight moves less Warp leave seven, in pages of 3, 3 and 1, so the third turn wraps round
        // to the first page. Warp is left out even though it is unlocked.
        Display("Cut", "Smash", "Push", "Warp", "Ride", "Glow", "Surf", "Dive");
        Driver.Frames(1);
        Assert.Equal(["Cut", "Smash", "Push"], Shown);
        Driver.Seconds(5);
        Assert.Equal(["Ride", "Glow", "Surf"], Shown);
        Driver.Seconds(5);
        Assert.Equal(["Dive"], Shown);
        Driver.Seconds(5);
        Assert.Equal(["Cut", "Smash", "Push"], Shown);

        // Another species starts from its own first page.
        Driver.Seconds(5);
        Display("Glow", "Surf", "Dive", "Ride");
        Driver.Frames(1);
        Assert.Equal(["Glow", "Surf", "Dive"], Shown);
    }
}
