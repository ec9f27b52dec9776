using PonyTamer.Art.Icons;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;

namespace PonyTamer.Content.World.Scripting;

/// <summary>Items that lie on the ground, the gifts that people hand over, and the words that tell the player of a find.</summary>
public static class Pickups
{
    // A bag icon is bigger than a cell; on the ground it lies at the size of a small find.
    const float GroundScale = 0.55f;

    // How far down the ground icon's picture its foot lies, from the middle, as a fraction of the picture's height.
    const float ShadowAt = 0.45f;

    // A shade narrower than a person's, and wider than the icon, so that it shows on either side of it.
    const float ShadowScale = 0.85f;

    /// <summary>The line that every find is told with.</summary>
    public const string FoundWords = "<Player1> found <Quantity> <PickupColor><PickupName><(s)></>!";

    /// <summary>What the adventure places when a script spawns an item; the spawn names its item.</summary>
    public static readonly Template Spawnable = () => Item(Gift(HealthCaps.Medic_Oats), "Spawned item").Node;

    /// <summary>An item on its cell that is picked up once, and then gone for good.</summary>
    public static Obj_NPE Item(NPEActionItem gift, string name = "Item", bool hidden = false)
    {
        Obj_NPE item = EntityParts.Thing(name, hidden ? Obj_NPE.NPEType.HiddenItem : Obj_NPE.NPEType.Item, TileType.Item,
            hidden ? null : IconOf(gift.m_TypeItem));
        if (item.npeOverworldSpriteRenderer is { } body)
        {
            // Lying flat in the middle of its cell, not standing on its feet like a person.
            body.Node.LocalScale = new Vector3(GroundScale, GroundScale, 1);
            body.Node.LocalPosition = body.Node.LocalPosition with { Y = 0 };
            // A little shadow where it touches the ground, so that it reads as lying on its own cell and not floating
            // beside whoever stands on the cell below.
            if (item.NPEOverworldSprite is { } picture)
            {
                WorldSprite shadow = ActorParts.Shadow(item.Node);
                shadow.Node.LocalPosition = shadow.Node.LocalPosition with { Y = -picture.WorldSize.Y * GroundScale * ShadowAt };
                shadow.Node.LocalScale = new Vector3(ShadowScale, ShadowScale, 1);
                item.shadowSpriteRenderer = shadow;
            }
        }
        item.DeleteAfterInteractions = true;
        gift.NPE = item;
        return item.Interacts(Scripts.Event("Pick up", gift).Completes());
    }

    public static NPEActionItem Gift(HealthCaps item, int quantity = 1) => Told(new() { m_TypeItem = ItemTypes.HealthCapsule, HealthCap = item, Quantity = quantity });

    public static NPEActionItem Gift(ItemCapsules item, int quantity = 1) => Told(new() { m_TypeItem = ItemTypes.BasicCapsule, ItemCapsule = item, Quantity = quantity });

    public static NPEActionItem Gift(CaptureGems item, int quantity = 1) => Told(new() { m_TypeItem = ItemTypes.CaptureGem, CaptureGem = item, Quantity = quantity });

    /// <summary>A tutor that stays in the bag, to be taught again and again.</summary>
    public static NPEActionItem Gift(MoveTutors tutor) => Told(new() { m_TypeItem = ItemTypes.MoveTutor, MoveTutor = tutor });

    public static NPEActionItem Gift(BattleEquips item) => Told(new() { m_TypeItem = ItemTypes.BattleEquip, BattleEquip = item });

    /// <param name="consumable">It is used up in teaching, rather than kept.</param>
    public static NPEActionItem Gift(MoveTutors item, int quantity = 1, bool consumable = false) => Told(new()
    {
        m_TypeItem = consumable ? ItemTypes.MoveTutorConsumable : ItemTypes.MoveTutor, MoveTutor = item, Quantity = quantity,
    });

    static NPEActionItem Told(NPEActionItem gift)
    {
        gift.m_Conversation = new Conversation(new Dialogue(FoundWords) { NameType = Dialogue.DialogueNameType.Hidden });
        return gift;
    }

    static Sprite IconOf(ItemTypes family) => family switch
    {
        ItemTypes.BasicCapsule => BagIcons.Basic,
        ItemTypes.HealthCapsule => BagIcons.HealthCap,
        ItemTypes.BattleEquip => BagIcons.BattleEquip,
        ItemTypes.CaptureGem => BagIcons.CaptureGem,
        ItemTypes.MoveTutor or ItemTypes.MoveTutorConsumable => BagIcons.MoveTutor,
        _ => BagIcons.Empty,
    };
}
