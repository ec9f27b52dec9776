/*
 * Supplies the shared row data of an item from plain fields, while each derived kind provides its
 * own index, raw name and usability rule.
 */
namespace PonyTamer.Game.Data.Items;

/// <summary>What the four kinds of item have in common.</summary>
public abstract class ItemRecord(bool isUnique) : IUIItemDisplayable
{
    public Sprite? Sprite;
    public string Name = "", Description = "";
    public int BuyWorth, SellWorth;
    /// <summary>
    /// The constructor argument is only the starting value; the field can still be changed for a
    /// single record.
    /// </summary>
    public bool IsUnique = isUnique;

    public Sprite? Icon => Sprite;
    public string DisplayText => Name;
    public string ItemDescription => Description;
    public object Data => this;
    public bool AlternateItem => false;
    public abstract int Index { get; }
    public abstract string RawType { get; }
    public abstract bool Usable { get; }
}
