namespace PonyTamer.Game.Menus;

/// <summary>One warp point in the world map's list.</summary>
public sealed class Obj_MapLocationScrollElement : Component
{
    public required TavikText LocationText { get; init; }

    /// <summary>Its place in the list of locations.</summary>
    public int index { get; set; }

    public string DisplayText => LocationText.Text;
}
