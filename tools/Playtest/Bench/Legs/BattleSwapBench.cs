using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>A turn of a versus battle in which the player swaps their lead for the next pony of the party.</summary>
public sealed class BattleSwapBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        BattleManager battle = driver.StartGame().Spar();
        driver.UntilChoice(battle);
        PonySelection leaving = battle.P1_BattleData.Species;
        driver.Click("Fight");
        driver.Click("NextPony");
        driver.Click("Lite");
        meter.Frames(Name, changing: true);
        if (battle.P1_BattleData.Species == leaving) throw new InvalidOperationException("The lead never left, so the swap was not measured.");
    }
}
