/*
 * Measures a versus battle in the order it is played, from loading through the first choice and
 * the open move list to the turn itself. All three frame measurements also report as
 * battle_cpu_ratio, of which the summary keeps the highest.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>A versus battle: its load, the wait for a choice, and an exchange of moves.</summary>
public sealed class BattleBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        driver.StartGame().UntilSettled();
        meter.Freeze(Name, driver, () =>
        {
            BattleManager loading = driver.Spar();
            // Waiting for the sprites too keeps their painting inside the measured freeze.
            driver.Until(() => loading.P2_Pony.ponyData is not null && SpriteWarmer.IsDone);
        });
        BattleManager battle = driver.Until<BattleManager>();
        driver.UntilChoice(battle);
        meter.Frames(Name, cpuFigure: "battle_cpu_ratio");

        driver.Click("Fight");
        meter.Frames("battle-moves", cpuFigure: "battle_cpu_ratio");
        driver.UseMove("Lite");
        meter.Frames("battle-turn", cpuFigure: "battle_cpu_ratio");
    }
}
