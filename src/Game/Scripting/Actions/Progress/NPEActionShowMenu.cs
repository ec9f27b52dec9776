namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Opens a shop or the gem storage, and waits until the player has closed it.</summary>
public sealed class NPEActionShowMenu : NPEAction
{
    public enum MenuType { None, Shop, GemStorage }

    public MenuType m_Menu;

    /// <summary>The stock of a shop, which the entity keeps in its save record.</summary>
    public ShopConfiguration? m_ShopConfiguration;

    public override ActionType GetActionType() => ActionType.ShowMenu;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) yield break;
        switch (m_Menu)
        {
            case MenuType.Shop when m_ShopConfiguration is { } stock:
                yield return world.ShowShop(stock);
                break;
            case MenuType.Shop:
                Log.Error($"The shop of {entity.Node.Name} has no stock to show.");
                break;
            case MenuType.GemStorage:
                yield return world.ShowGemStorage();
                break;
        }
    }
}
