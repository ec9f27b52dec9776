namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>A piece of the world map and what stands on it.</summary>
public sealed class UIp_Btn_MapPiece : Component
{
    public required Image img_MapPiece { get; init; }
    public required Button btn_MapPiece { get; init; }
    public bool avatarHere { get; set; }
    public bool grandGemHere { get; set; }
    public bool warpPointHere { get; set; }
    public bool unlocked { get; set; }
    public bool selected { get; set; }
}
