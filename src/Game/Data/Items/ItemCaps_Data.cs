/*
 * Represents an item of which only the Jewel_Berry can be used, and that only while player 1 is
 * below the level cap.
 */
namespace PonyTamer.Game.Data.Items;

/// <summary>A treasure or a key item.</summary>
public sealed class ItemCaps_Data() : ItemRecord(isUnique: true)
{
    public ItemCapsules ItemCapsule;

    public override int Index => (int)ItemCapsule;
    public override string RawType => ItemCapsule.ToString();
    public override bool Usable => ItemCapsule == ItemCapsules.Jewel_Berry && !Globals.player1.IsAtLevelCap();
}
