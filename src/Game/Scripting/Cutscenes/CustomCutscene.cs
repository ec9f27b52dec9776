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
}
