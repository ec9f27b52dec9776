/*
 * Lists the travel moves as data records, each pairing a move's name with a sprite.
 */
using PonyTamer.Art.Icons;
using static PonyTamer.Game.Data.Vocabulary.TravelMoveNames;

namespace PonyTamer.Content.Catalogue;

/// <summary>The ways of getting about that a lead pony can offer, each with its icon.</summary>
public static class TravelMoves
{
    /// <summary>
    /// Icon names do not always follow move names: Glow takes Flash, Warp takes Teleport, and
    /// Surf_Fly and Hover share Fly, so check the pair when changing either.
    /// </summary>
    public static TravelMoves_Data[] All() =>
    [
        Move(Cut, TravelIcons.Cut),
        Move(Smash, TravelIcons.Smash),
        Move(Push, TravelIcons.Push),
        Move(Ride, TravelIcons.Ride),
        Move(Glow, TravelIcons.Flash),
        Move(Warp, TravelIcons.Teleport),
        Move(Surf, TravelIcons.Surf),
        Move(Surf_Fly, TravelIcons.Fly),
        Move(Hover, TravelIcons.Fly),
        Move(Dive, TravelIcons.Dive),
        Move(Waterfall, TravelIcons.Waterfall),
    ];

    static TravelMoves_Data Move(string name, Sprite icon) => new() { TravelMove = name, Sprite = icon };
}
