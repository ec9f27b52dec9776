namespace PonyTamer.Game.Core.Conversations;

// TODO: the screen overlay.
public sealed partial class UI_OverlayEffect : Component
{
    public sealed class OverlayContext;
}
