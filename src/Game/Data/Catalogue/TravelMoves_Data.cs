namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A way of getting about that some species offer.</summary>
public sealed class TravelMoves_Data
{
    public string TravelMove = "None";
    public Sprite? Sprite;

    /// <summary>The name without its variant: "Surf_Fly" is "Surf".</summary>
    public string Name => TravelMove.Split('_')[0];
}
