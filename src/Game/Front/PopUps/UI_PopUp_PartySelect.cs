namespace PonyTamer.Game.Front.PopUps;

/// <summary>Asks for one pony of the party.</summary>
public class UI_PopUp_PartySelect : InputResponderBehaviour
{
    /// <param name="ponySelection"><c>None</c> when nothing was chosen.</param>
    public delegate void DidFinish(UI_PopUp_PartySelect popUp, PonySelection ponySelection);

    public DidFinish? DidFinishViewing { get; set; }

    public virtual void ViewShow()
    {
        // TODO: the party's boxes and the choice among them.
    }
}
