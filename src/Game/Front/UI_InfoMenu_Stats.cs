namespace PonyTamer.Game.Front;

/// <summary>The stats page of one pony.</summary>
// TODO: the page itself and every body; this is only what the battle screen calls.
public sealed class UI_InfoMenu_Stats : InputResponderBehaviour
{
    public delegate void OnFinish(UI_InfoMenu_Stats infoMenuStats);

    public Maladies malady;
    public OnFinish? OnFinishCallback;

    public void SetPlayer(Player player) { }

    public void SetPonyToDisplay(Pony_Data? ponyData) { }

    public void View_Show() { }

    public void View_Hide() { }

    public override void OnCancelAction() => OnFinishCallback?.Invoke(this);
}
