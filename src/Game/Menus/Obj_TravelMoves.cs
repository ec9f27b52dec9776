namespace PonyTamer.Game.Menus;

// TODO: the travel moves widget; this is only what the encyclopaedia asks of it.
public sealed class Obj_TravelMoves : Component
{
    public void DisplayTravelMovesForPony(Pony_Data ponyData) { }
}
