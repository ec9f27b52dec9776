using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

/// <summary>Whoever walks up to what stands on the square stops against it, not a cell short.</summary>
public sealed class FootprintTests : IDisposable
{
    readonly Driver driver = new();
    readonly TownVisit town;

    public FootprintTests() => town = new TownVisit(driver).Begin();

    [Theory]
    [InlineData('H', E, Key.Right)] // the hall's west wall
    [InlineData('P', N, Key.Up)] // a sign, from the road below it
    [InlineData('P', W, Key.Left)] // and from beside it
    public void A_walk_up_to_a_wall_or_a_sign_ends_on_the_cell_beside_it(char mark, Direction heading, Key key)
    {
        MapGrid square = town.Square;
        Spot facing = square.Marked(mark).OrderBy(spot => heading == W ? -spot.X : spot.X).ThenBy(spot => spot.Y).First();
        Spot start = facing.Behind(heading).Behind(heading).Behind(heading);
        town.World.Stand(driver, square, start, heading);

        driver.Hold(key, 1.5f);
        driver.Until(() => !town.World.Act_Player.IsMoving);
        Assert.Equal(facing.Behind(heading), square.SpotAt(town.World.Act_Player.GetPosition()));
    }

    public void Dispose() => driver.Dispose();
}
