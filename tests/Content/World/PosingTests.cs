/*
 * Poses an entity without any Driver and checks which clip its key gives: the one for the current
 * facing when the direction is asked for, and otherwise the one facing south, whichever way the
 * nurse is turned.
 */
using PonyTamer.Art.People;
using PonyTamer.Content.Catalogue.Tamers;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class PosingTests
{
    [Theory]
    [InlineData(S)]
    [InlineData(N)]
    [InlineData(E)]
    [InlineData(W)]
    public void A_pose_asked_for_in_the_facing_is_drawn_that_way_round_and_the_bare_key_faces_the_player(Direction facing)
    {
        Person look = Townsfolk.Nurse;
        Obj_NPE nurse = EntityParts.Person(look, "Nurse").Posing(look, "idle_nod", Stance.Nod).Facing(facing);

        Assert.Same(look.Clip(Stance.Nod, facing), nurse.GetCustomAnimation("idle_nod", useCurrentDirection: true));
        // The clip check alone would miss a correct clip drawn mirrored.
        Assert.False(nurse.npeOverworldSpriteRenderer!.FlipX);
        Assert.Same(look.Clip(Stance.Nod, S), nurse.GetCustomAnimation("idle_nod", useCurrentDirection: false));
    }
}
