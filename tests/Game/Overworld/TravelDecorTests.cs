/*
 * Checks that foot decor limited to certain travel moves is withheld unless the actor's pony knows
 * one of them, with null and an empty list both counting as none.
 */
using PonyTamer.Art.Places;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class TravelDecorTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "Ride" }, false)]
    [InlineData(new[] { "Ride", "Surf" }, true)]
    public void A_wake_kept_for_swimmers_shows_only_under_an_actor_whose_pony_can_swim(string[]? travelMoves, bool shown)
    {
        // A clip is set, so a null result can come only from the travel moves.
        var water = new TileProperties { FootDecorAnimationClip = Underfoot.WakeSide, ShowFootDecorOnlyWithTravelMoves = true, TravelMoves = ["Surf"] };
        Assert.Equal(shown, water.GetFootDecorAnimation(isMoving: true, isRunning: true, E, travelMoves) is not null);
    }
}
