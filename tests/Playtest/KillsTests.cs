/*
 * Runs three kills from seed 40, requiring no failures and that old and new loads together account
 * for all three.
 */
using PonyTamer.Playtest.Kills;

namespace PonyTamer.Tests.Playtest;

public sealed class KillsTests
{
    [Fact]
    public void A_game_killed_while_it_saves_leaves_a_slot_that_loads_as_it_was_or_as_it_was_becoming()
    {
        KillsCommand.Tally tally = KillsCommand.Kill(count: 3, seed: 40, _ => { });

        Assert.Empty(tally.Failures);
        Assert.Equal(3, tally.LoadedOld + tally.LoadedNew);
    }
}
