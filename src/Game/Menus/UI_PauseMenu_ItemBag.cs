/*
 * Declares the bag's page names and the two callbacks that report a picked health cap, together
 * with its pony, or a picked capture gem.
 */
namespace PonyTamer.Game.Menus;

// TODO: the bag screen.
public partial class UI_PauseMenu_ItemBag : InputResponderBehaviour
{
    public enum Page { BasicItems, BattleEquips, MoveTutors, HealthCaps, CaptureGems, Priority }

    public delegate void OnSelectedHealthCap(HealthCaps_Data healthCapData, PonySelection ponySelection);

    public delegate void OnSelectedCaptureGem(CaptureGems_Data captureGemData);

    public OnSelectedHealthCap? DidSelectHealthCap;
    public OnSelectedCaptureGem? DidSelectCaptureGem;
}
