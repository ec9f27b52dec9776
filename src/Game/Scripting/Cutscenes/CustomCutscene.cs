namespace PonyTamer.Game.Scripting.Cutscenes;

/// <summary>
/// A hand-made story scene of an area. It plays as one routine against the overworld; whatever it starts alongside runs on this
/// component, so it stops with the area.
/// </summary>
public abstract class CustomCutscene : Component
{
    /// <summary>Whether the cutscene may play now.</summary>
    public virtual bool CanExecute() => true;

    /// <summary>Plays the cutscene to its end.</summary>
    public abstract IEnumerator Execute();

    /// <summary>Plays as soon as its area opens, when it may play then; nothing waits for it.</summary>
    protected virtual bool StartsItself => false;

    /// <summary>For one that starts itself: the loading overlay stays up until the cutscene lifts it.</summary>
    protected virtual bool HoldsLoading => false;

    protected override void OnCreated()
    {
        if (!StartsItself || !CanExecute()) return;
        if (WorldSceneManager.shared is { } world) world.BlockAreaTextFromShowing = true;
        if (HoldsLoading) GameManager.shared.AutoHideLoading = false;
    }

    protected override void OnStarted()
    {
        if (StartsItself && CanExecute()) StartRoutine(Execute());
    }
}
