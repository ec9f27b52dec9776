namespace PonyTamer.Game.Overworld;

/// <summary>Something that the player can interact with: an entity on a map, or a line of the partner's.</summary>
public interface IOverworldInteractable
{
    Sprite? InteractIcon { get; }

    /// <summary>The action button keeps the higher of two that offer themselves.</summary>
    int Priority { get; }

    Direction FacingDirection { get; }

    bool CanInteract(NPEEvent.NPEEventTrigger trigger);

    /// <summary>A trigger that comes during another interaction waits its turn instead of being dropped.</summary>
    bool CanIgnoreInteracting();

    bool ShouldShowActionButton();

    bool ShouldHideUI();

    IEnumerator Interact(NPEEvent.NPEEventTrigger trigger);

    /// <summary>After a battle, hands back what it added to a challenger's history, as JSON.</summary>
    void SetContext(string context);

    /// <summary>The area's entities stand still during the interaction.</summary>
    bool ShouldSetWaiting(NPEEvent.NPEEventTrigger trigger);

    void ResetInteraction();
}
