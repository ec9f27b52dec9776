namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>A piece of the world map and what stands on it.</summary>
public sealed class UIp_Btn_MapPiece : Component
{
    [Kept]
    public required Image img_MapPiece { get; init; }
    [Kept]
    public required Button btn_MapPiece { get; init; }
    [Kept]
    public bool avatarHere { get; set; }
    [Kept]
    public bool grandGemHere { get; set; }
    [Kept]
    public bool warpPointHere { get; set; }
    public bool unlocked { get; set; }
    public bool selected { get; set; }
}
