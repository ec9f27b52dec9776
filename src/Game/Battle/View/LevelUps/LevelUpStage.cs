namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>A stage of the level-up, which has the input to itself for as long as it runs.</summary>
public abstract class LevelUpStage : Component, IInputResponder
{
    public abstract void OnAct();

    public virtual void OnLeftReleased() { }

    public virtual void OnRightReleased() { }

    protected IEnumerator TakingInput(IEnumerator steps)
    {
        TavikInputManager.Shared.BecomeFirstResponder(this);
        try
        {
            yield return steps;
        }
        finally
        {
            TavikInputManager.Shared.ResignFirstResponder(this);
        }
    }

    protected CoroutineWatcher SideBySide(IEnumerable<IEnumerator> routines)
    {
        var watcher = new CoroutineWatcher([.. routines.Select(StartRoutine)]);
        watcher.Watch(this);
        return watcher;
    }
}
