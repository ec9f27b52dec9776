namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>A class's badge: its icon, and its name on a pill.</summary>
public sealed class UIp_Obj_ClassLabel : Component
{
    public required UIp_Img_IcoClass ico_Icon { get; init; }
    public required Image img_Label { get; init; }
    public required TavikText txt_Label { get; init; }
    public bool isPrimaryClass { get; set; }

    /// <summary>
    /// A secondary class of <c>Basic</c> is no class at all, so that badge is not drawn: a nameless pill would be an empty
    /// box. It keeps its place, so that nothing beside it moves from one pony to the next.
    /// </summary>
    public void UpdateUI(ClassMatch_Data? classMatch_Data, bool displayLabel = true)
    {
        bool isNoClass = classMatch_Data is null || (classMatch_Data.SelectedMoveClass == MoveClass.Basic && !isPrimaryClass);
        ico_Icon.UpdateUI(classMatch_Data);
        txt_Label.Text = isNoClass ? "" : $"{classMatch_Data?.SelectedMoveClass}";
        img_Label.Sprite = classMatch_Data?.spr_ClassLabel;
        img_Label.Alpha = ico_Icon.img_Icon.Alpha = isNoClass ? 0 : 1;
        img_Label.Node.Active = displayLabel;
    }

    public void SetIsPrimaryClass(bool isPrimary) => isPrimaryClass = isPrimary;
}
