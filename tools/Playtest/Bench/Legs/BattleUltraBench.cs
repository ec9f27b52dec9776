using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>A turn of a versus battle in which the lead goes Ultra: the change of form and the new form's first clips.</summary>
public sealed class BattleUltraBench : BenchLeg
{
    public override void Measure(Driver driver, Meter meter)
    {
        BattleManager battle = driver.StartGame().Spar();
        driver.UntilChoice(battle);
        driver.Click("Fight");
        driver.Click("GoUltra");
        driver.Click("Lite");
        meter.Frames(Name, changing: true);
        if (!battle.P1_BattleData.IsUltra) throw new InvalidOperationException("The lead never went Ultra, so the change was not measured.");
    }
}
