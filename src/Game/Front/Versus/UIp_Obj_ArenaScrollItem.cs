/*
 * Passes what it is given to its two tiles, first argument to the top one and second to the
 * bottom, and keeps no state of its own beyond those two references.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>One row of the arena list: two tiles.</summary>
public sealed class UIp_Obj_ArenaScrollItem : Component
{
    public required UIp_Btn_ArenaBox TopArenaBox, BottomArenaBox;

    public void SetArenaData(BattleScene_Data? top, BattleScene_Data? bottom)
    {
        TopArenaBox.SetBattleSceneData(top);
        BottomArenaBox.SetBattleSceneData(bottom);
    }

    public void SetDisplay(UIp_Btn_ArenaBox.DisplayType top, UIp_Btn_ArenaBox.DisplayType bottom)
    {
        TopArenaBox.SetDisplay(top);
        BottomArenaBox.SetDisplay(bottom);
    }

    public void SetSelected(bool top, bool bottom)
    {
        TopArenaBox.SetSelected(top);
        BottomArenaBox.SetSelected(bottom);
    }

    /// <summary>
    /// One handler serves both tiles, and plain assignment replaces whatever handler they had
    /// before.
    /// </summary>
    public void SetOnSelect(UIp_Btn_ArenaBox.DidSelectHandler handler) => TopArenaBox.OnSelect = BottomArenaBox.OnSelect = handler;
}
