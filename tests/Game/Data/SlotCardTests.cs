/*
 * Enters a house on the proving ground and checks that the slot's card names the outer area, while
 * the world itself reports the house, both before and after the slot is loaded again.
 */
using PonyTamer.Content.Settings;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Game.Data;

/// <summary>What a slot's card says of where its adventure will open.</summary>
public sealed class SlotCardTests() : YardTest(ProvingGround.Plan, "Proving_Ground")
{
    [Fact]
    public void A_slot_saved_inside_a_house_names_the_area_of_the_house_and_opens_in_the_house()
    {
        World.EnterDoor(DoorValue.iB, Transitions.Door);
        Driver.UntilFree();
        Assert.Equal("Proving House", World.CurrentSubArea);
        Assert.Equal("Proving Ground", SaveManager.GetFileMetaData(0)?.LocationLabel);

        // The card's label alone cannot tell where the player is, so the load must bring back the
        // house from the rest of the save.
        ReloadSlot();
        Assert.Equal("Proving House", World.CurrentSubArea);
        Assert.Equal("Proving Ground", SaveManager.GetFileMetaData(0)?.LocationLabel);
    }
}
