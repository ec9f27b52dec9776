namespace PonyTamer.Tests.Game.Battle.Rules;

/// <summary>Formulas and conditions, read in a battle of the test's own: no scene, screen or sound is built.</summary>
public abstract class RulesTest : RulesFixture
{
    readonly IDisposable standIn;

    protected RulesTest() : base(withServices: false)
    {
        Controller = new StandInBattle(P1, P2);
        standIn = BattleContext.StandIn(Controller);
    }

    protected StandInBattle Controller { get; }

    public override void Dispose()
    {
        standIn.Dispose();
        base.Dispose();
    }
}
