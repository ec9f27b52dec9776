namespace PonyTamer.Game.Front.PopUps;

/// <summary>Asks for one pony of the party.</summary>
public class UI_PopUp_PartySelect : InputResponderBehaviour
{
    /// <param name="ponySelection"><c>None</c> when nothing was chosen.</param>
    public delegate void DidFinish(UI_PopUp_PartySelect popUp, PonySelection ponySelection);

    public delegate bool CanSelectPony(PonySelection ponySelection);

    public delegate void DidSelectInvalidPony(Pony_Data ponyData);

    public DidFinish? DidFinishViewing { get; set; }

    // TODO: the members below are what the bag asks of the pop-up; the pop-up itself gives them their meaning.
    public CanSelectPony? IsPonySelectable;
    public DidSelectInvalidPony? OnSelectInvalidPony;
    public bool DismissOnConfirm = true;

    public View view => field ??= Node.Require<View>();

    public void View_Show(DidFinish? didFinish) => DidFinishViewing = didFinish;

    public void View_Hide() { }

    public void SetOverrideUICallback(Predicate<Pony_Data>? callback) { }

    public void SetHealthBarsEnabled(bool enabled) { }

    public virtual void ViewShow()
    {
        // TODO: the party's boxes and the choice among them.
    }
}
