namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: opening a shop or the gem storage; only what the entity and its runners look at is declared so far.
public sealed class NPEActionShowMenu : NPEAction
{
    public enum MenuType { None, Shop, GemStorage }

    public MenuType m_Menu;

    /// <summary>The stock of a shop, which the entity keeps in its save record.</summary>
    public ShopConfiguration? m_ShopConfiguration;

    public override ActionType GetActionType() => ActionType.ShowMenu;
}
