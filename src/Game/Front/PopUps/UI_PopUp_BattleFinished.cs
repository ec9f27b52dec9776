namespace PonyTamer.Game.Front.PopUps;

/// <summary>The way out of a battle: quitting, running, and the choices at its end.</summary>
// TODO: the pop-up itself and every body; this is only what the battle calls.
public sealed class UI_PopUp_BattleFinished : Component
{
    public delegate void DidCancel(UI_PopUp_BattleFinished battleFinishedPopup);

    public delegate void DidRun(UI_PopUp_BattleFinished battleFinishedPopup);

    public void DisplayOverworldFormat(bool isChallenger) { }

    public void DisplayOverworldRetry() { }

    public void DisplayVSMatchFormat() { }

    public void DisplayEndOfVSMatchFormat(bool wonBattle) { }

    public void SetDidCancelCallback(DidCancel callback) { }

    public void SetDidRunCallback(DidRun callback) { }
}
