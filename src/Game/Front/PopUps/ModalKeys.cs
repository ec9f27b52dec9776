namespace PonyTamer.Game.Front.PopUps;

/// <summary>Takes the keys for a pop-up that is driven only by its controls, so that Cancel closes it and not the screen behind.</summary>
public sealed class ModalKeys : InputResponderBehaviour;
