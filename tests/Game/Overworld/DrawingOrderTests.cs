/*
 * Checks that the player has the smaller depth when facing north from the row below someone, and
 * not when facing south from the row above.
 */
using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class DrawingOrderTests : StageYardTest
{
    [Theory]
    [InlineData(Direction.N, true)]
    [InlineData(Direction.S, false)]
    public void Whoever_stands_on_the_lower_row_is_drawn_in_front_of_the_person_they_face(Direction facing, bool playerInFront)
    {
        Obj_NPE keeper = At('h');
        Face('h', facing);
        Driver.Frames(2);

        // The smaller depth is drawn later, over the other.
        Assert.Equal(playerInFront, World.Act_Player.Node.Position.Z < keeper.Node.Position.Z);
    }
}
