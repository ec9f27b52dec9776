namespace PonyTamer.Game.Core;

// TODO: start-up and scene switching.
public sealed partial class GameManager : Service<GameManager>
{
    public required GameSettings gameSettings { get; init; }
    public required ShopConfiguration NewAdventureShopConfiguration { get; init; }
    public Scenes CurrentScene { get; set; }
}
