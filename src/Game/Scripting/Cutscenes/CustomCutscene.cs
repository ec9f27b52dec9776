namespace PonyTamer.Game.Scripting.Cutscenes;

// TODO: a hand-written cutscene; only its test of whether it may play is declared so far.
public abstract class CustomCutscene
{
    public abstract bool CanExecute();
}
