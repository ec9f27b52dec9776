namespace PonyTamer.Game.Scripting.Cutscenes;

// TODO: a hand-written cutscene; only its test of whether it may play, and its playing, are declared so far.
public abstract class CustomCutscene
{
    public abstract bool CanExecute();

    /// <summary>Plays the cutscene to its end.</summary>
    public abstract IEnumerator Execute();
}
