namespace PonyTamer.Game.Menus;

/// <summary>One travel move: its name on a label, and its icon.</summary>
public sealed class UIp_Obj_TravelMove : Component
{
    const string LockedMarkup = "<yellow>";

    public required TavikText txt_TravelName { get; init; }
    public required Image img_TravelIcon { get; init; }
    public required Image img_Label { get; init; }

    /// <param name="travelMove">None for a name that the catalogue does not know.</param>
    /// <param name="unlocked">A move the player cannot use yet is written in yellow.</param>
    public void UpdateUI(TravelMoves_Data? travelMove, bool unlocked)
    {
        bool known = travelMove is not null;
        txt_TravelName.Node.Active = img_TravelIcon.Node.Active = img_Label.Node.Active = known;
        txt_TravelName.Text = travelMove is null ? "" : (unlocked ? "" : LockedMarkup) + travelMove.Name;
        img_TravelIcon.Sprite = travelMove?.Sprite;
        img_TravelIcon.Color = known ? Color.White : Color.Black;
    }

    public void ClearUI()
    {
        img_TravelIcon.Node.Active = false;
        txt_TravelName.Node.Active = img_Label.Node.Active = true;
        txt_TravelName.Text = "None";
    }
}
