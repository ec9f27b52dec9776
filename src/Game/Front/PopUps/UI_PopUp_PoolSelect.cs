namespace PonyTamer.Game.Front.PopUps;

/// <summary>Asks for one pony of the pool.</summary>
// TODO: the pop-up itself; this is only what the battle calls. The first two belong to the party's pop-up.
public sealed class UI_PopUp_PoolSelect : UI_PopUp_PartySelect
{
    public void ShowView(string? title, string? message, bool showContinue, DidFinish didFinish) => DidFinishViewing = didFinish;

    public void SetDisplayPony(Pony_Data ponyData) { }
}
