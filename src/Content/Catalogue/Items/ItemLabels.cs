namespace PonyTamer.Content.Catalogue.Items;

static class ItemLabels
{
    /// <summary>Names an item after its value and prices it; shops buy back at half.</summary>
    public static T Labelled<T>(this T item, Sprite icon, int price, string description) where T : ItemRecord
    {
        item.Name = item.RawType.Replace('_', ' ');
        item.Sprite = icon;
        item.Description = description;
        item.BuyWorth = price;
        item.SellWorth = price / 2;
        return item;
    }
}
