using PonyTamer.Content.Screens.Battle;

namespace PonyTamer.Tests.Game.Battle.Rules;

/// <summary>Effects as the battle shows them: the real controller, its screen and the stage, never started.</summary>
public abstract class PresentedRulesTest : RulesFixture
{
    protected PresentedRulesTest() : base(withServices: true)
    {
        Controller = BattleScene.Build();
        (Controller.P1_BattleData, Controller.P2_BattleData) = (P1, P2);
        // Never started, so that a test raises the phases it wants and no others.
        Controller.Enabled = false;
        Stage.AddChild(Controller.Node);
    }

    protected BattleManager Controller { get; }

    /// <summary>Runs an effect presented, in player 1's phase, and gives the frames it took.</summary>
    protected int Run(MoveEffect_Data effect)
    {
        var routine = Controller.StartRoutine(effect.DoEffect(P1, P2));
        int frames = 0;
        for (; !routine.IsDone && frames < 3600; frames++) Frames();
        Assert.True(routine.IsDone);
        return frames;
    }
}
