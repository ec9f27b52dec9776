using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Bench;

/// <summary>A turn of a versus battle in which the player's lead changes, asked for among the moves: the change and what it first shows.</summary>
public abstract class BattleChangeBench : BenchLeg
{
    /// <summary>The control that asks for the change before the Lite move is chosen.</summary>
    protected abstract string Choice { get; }

    public override void Measure(Driver driver, Meter meter)
    {
        BattleManager battle = driver.StartGame().Spar();
        driver.UntilChoice(battle);
        PonySelection before = battle.P1_BattleData.Species;
        driver.Click("Fight");
        driver.Click(Choice);
        driver.UseMove("Lite");
        meter.Frames(Name, changing: true);
        if (!HasChanged(battle.P1_BattleData, before)) throw new InvalidOperationException($"The lead never changed, so {Name} measured nothing.");
    }

    protected abstract bool HasChanged(Battle_PlayerData lead, PonySelection before);
}
