using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>
/// Scrolling down the encyclopaedia's list of species, all of them seen, with the wheel and then a step at a time, each
/// step showing its pony.
/// </summary>
public sealed class SpeciesListBench : BenchLeg
{
    const int Notches = 12;
    const int Steps = 12;
    const float Pause = 0.2f;

    public override void Measure(Driver driver, Meter meter)
    {
        _ = new Rambler(driver, PonySelection.Zuzarora);
        foreach (PonySelection species in Enum.GetValues<PonySelection>().Where(species => species != PonySelection.None)) Globals.player1.SetPonySeen(species);
        driver.Press(Key.Tab);
        driver.Click("Rivarirud");
        driver.PointAt("Hex 1");
        meter.Steps(Name, driver, () =>
        {
            for (int i = 0; i < Notches; i++)
            {
                driver.Scroll(-1);
                driver.Seconds(Pause);
            }
            for (int i = 0; i < Steps; i++)
            {
                driver.Click("Next");
                driver.Seconds(Pause);
            }
        });
    }
}
