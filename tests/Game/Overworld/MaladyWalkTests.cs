/*
 * Poisons the lead and walks it one step at a time through the malady's whole count, taken from
 * the data, to check which steps cost HP and that the last one cures.
 */
namespace PonyTamer.Tests.Game.Overworld;

public sealed class MaladyWalkTests : RambleTest
{
    static PlayerCache Tamer => Globals.player1;

    [Fact]
    public void A_lingering_malady_hurts_the_lead_every_fourth_step_and_is_walked_off_at_the_end_of_its_count()
    {
        Tamer.SetMalady(Maladies.Poisoned);
        int count = DataManager.shared.GetMaladyData(Maladies.Poisoned)!.OverworldStepCureCount;
        Routine check = Rambler.World.StartRoutine(Rambler.World.CheckMalady(Maladies.Poisoned));
        Driver.Until(() => check.IsDone, limit: 2);
        // Index 0 holds the HP before the first step, so hp[step] can be compared with hp[step -
        // 1].
        List<int> hp = [Tamer.GetPonyHP(PonySelection.Zuzarora)];

        // Up and down the road, a step at a time, noting the lead's HP after each.
        for (int step = 1; step < count; step++)
        {
            // Steps 1 to 4 go right and 5 to 8 left, so the walk stays on one stretch of road.
            Rambler.Walk(step % 8 is >= 1 and <= 4 ? Key.Right : Key.Left, 1);
            hp.Add(Tamer.GetPonyHP(PonySelection.Zuzarora));
        }
        int[] hurtAt = [.. Enumerable.Range(1, count - 1).Where(step => hp[step] < hp[step - 1])];
        Assert.Equal([.. Enumerable.Range(1, count - 1).Where(step => step % 4 == 0)], hurtAt);
        Assert.Equal(Maladies.Poisoned, Tamer.Malady);

        Rambler.Walk(Key.Right, 1);
        Driver.PressUntil(Key.Z, () => Rambler.World.PlayerIsFree && Tamer.Malady == Maladies.None, limit: 20);
        // The curing step itself must cost no HP.
        Assert.Equal(hp[^1], Tamer.GetPonyHP(PonySelection.Zuzarora));
    }
}
