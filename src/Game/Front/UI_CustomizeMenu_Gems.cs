/*
 * Hands control straight back: ShowView only invokes OnGoBack, if set.
 */
namespace PonyTamer.Game.Front;

// TODO: the team builder.
public sealed class UI_CustomizeMenu_Gems : Component
{
    public Action<UI_CustomizeMenu_Gems>? OnGoBack;

    public void ShowView() => OnGoBack?.Invoke(this);
}
