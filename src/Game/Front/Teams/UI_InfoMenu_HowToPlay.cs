namespace PonyTamer.Game.Front.Teams;

/// <summary>A page of play hints beside the move details. It has no behaviour of its own.</summary>
public sealed class UI_InfoMenu_HowToPlay : Component;
