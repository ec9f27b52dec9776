/*
 * Hangs five battle components on one canvas node, Root, and exposes each as a property. Four are
 * added to their nodes here with no fields set, while Rename is looked up on the node that
 * NamePopUp returns.
 */
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

// TODO: the real layouts of the battle screen and of its pop-ups.
sealed class PlaceholderScreens
{
    public PlaceholderScreens()
    {
        Hud = Root.AddChild("Hud").Add(new UI_BattleHUD());
        Finished = Root.AddChild(Overlay("Finished")).Add(new UI_PopUp_BattleFinished());
        Details = Root.AddChild(Overlay("Details")).Add(new UI_PauseMenu_RivarirudDetails());
        Rename = Root.AddChild(GameParts.NamePopUp()).Require<UI_PopUp_EnterSingleValue>();
        Pool = Root.AddChild(Overlay("Pool")).Add(new UI_PopUp_PoolSelect());
    }

    /// <summary>
    /// Property initializers run before the constructor body, so Root exists by the time children
    /// are added.
    /// </summary>
    public Node Root { get; } = Canvas("Screens", CanvasOrder.PopUps);
    public UI_BattleHUD Hud { get; }
    public UI_PopUp_BattleFinished Finished { get; }
    public UI_PauseMenu_RivarirudDetails Details { get; }
    public UI_PopUp_EnterSingleValue Rename { get; }
    public UI_PopUp_PoolSelect Pool { get; }
}
