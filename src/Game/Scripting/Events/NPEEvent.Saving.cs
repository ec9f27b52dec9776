using System.Globalization;

namespace PonyTamer.Game.Scripting.Events;

// What an event keeps in its entity's save record.
public sealed partial class NPEEvent
{
    public sealed class NPEEventSaveData
    {
        public string eventId = "";
        public bool completed;
        public string CurrentPlayDate = "";
        public string ShopData = "";
    }

    /// <param name="leavingArea">An event that resets with its map is then stored open.</param>
    public NPEEventSaveData GetNPEEventSaveData(bool leavingArea) => new()
    {
        eventId = EventDescription,
        completed = !(leavingArea && resetWhenMapLoads) && completed,
        CurrentPlayDate = CurrentPlayDate.ToString(CultureInfo.CurrentCulture),
        ShopData = GetShop()?.GetSaveData() ?? "",
    };

    /// <summary>A date that cannot be read counts as long past, so that a cooldown is over.</summary>
    public void LoadNPEEventSaveData(NPEEventSaveData record)
    {
        completed = record.completed;
        CurrentPlayDate = DateTime.TryParse(record.CurrentPlayDate, CultureInfo.CurrentCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : DateTime.MinValue;
        GetShop()?.LoadSaveData(record.ShopData);
    }

    /// <summary>The stock of the event's first shop.</summary>
    ShopConfiguration? GetShop() =>
        m_Actions.OfType<NPEActionShowMenu>().FirstOrDefault(menu => menu.m_Menu == NPEActionShowMenu.MenuType.Shop)?.m_ShopConfiguration;
}
