/*
 * Showing the shop at once reports its exit to whoever set OnShopExit.
 */
namespace PonyTamer.Game.Menus;

// TODO: the shop.
public sealed class UI_Shop : Component
{
    public Action<UI_Shop>? OnShopExit;

    public void OnShowShop() => OnShopExit?.Invoke(this);

    public void SetShopConfiguration(ShopConfiguration configuration) { }
}
