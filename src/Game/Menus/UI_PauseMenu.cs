namespace PonyTamer.Game.Menus;

// TODO: the pause menu.
public sealed class UI_PauseMenu : InputResponderBehaviour
{
    public Action<PonySelection>? WillSwapPartnerPonyCallback, DidSwapPartnerPonyCallback;
    public Action<ItemCaps_Data>? DidSelectItemCap;
    public Action<string, string>? OnTeleport;

    public View View => Node.Require<View>();

    public void SetOnJoystickSensitivityUpdate(Action<int> onUpdate) { }

    public void View_Close() { }

    public IEnumerator PlaySaveGameAnimation(bool playSound)
    {
        yield break;
    }

    public override void OnCancelAction() => OnMenu();
}
