namespace PonyTamer.Game.Overworld;

// TODO: the rest of the contract.
/// <summary>Something that the player can interact with.</summary>
public interface IOverworldInteractable
{
    bool CanInteract(NPEEvent.NPEEventTrigger trigger);

    bool ShouldShowActionButton();
}
