/*
 * Pins the move power shown for an ace, where an exact half goes to the even number: 1.25 × 50 =
 * 62.5 shows 62.
 */
namespace PonyTamer.Tests.Game.Front.Teams;

public sealed class AcePowerTests
{
    /// <summary>
    /// As a float, 1.1 is slightly too large, so 1.1 × 55 worked out in double precision would pass
    /// 60.5 and round to 61. The single-precision product is exactly 60.5, which goes to 60.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 50, 62)]
    [InlineData(1.1f, 45, 50)]
    [InlineData(1.1f, 55, 60)]
    [InlineData(1.5f, 35, 52)]
    [InlineData(1f, 80, 80)]
    public void The_powers_of_an_ace_round_halves_to_even_in_single_precision(float factor, int power, int shown) =>
        Assert.Equal(shown, UI_InfoMenu_MoveDetails.AcePower(factor, power));
}
