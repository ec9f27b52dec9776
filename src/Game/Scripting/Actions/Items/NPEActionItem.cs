namespace PonyTamer.Game.Scripting.Actions.Items;

/// <summary>
/// Gives the player an item: into the bag, into the collection counts, held up in the got-item pose, and told in the item's
/// conversation. Item entities, hidden items, people who hand something over and cutscenes all give this way.
/// </summary>
public sealed class NPEActionItem : NPEAction
{
    const int ShardsPerScale = 4;

    public enum ItemTypes { None, BasicCapsule, HealthCapsule, BattleEquip, CaptureGem, MoveTutor, MoveTutorConsumable }

    /// <summary>The item family; the field of that family names the item.</summary>
    public ItemTypes m_TypeItem;

    public BattleEquips BattleEquip;
    public ItemCapsules ItemCapsule;
    public HealthCaps HealthCap;
    public CaptureGems CaptureGem;
    public MoveTutors MoveTutor;
    public int Quantity = 1;

    /// <summary>Its first line is the got-item text.</summary>
    public Conversation? m_Conversation;

    /// <summary>The voice of the conversation; "None" takes the entity's.</summary>
    public string m_CustomSoundSuite = NPEEvent.None;

    bool _showingItem;

    public override ActionType GetActionType() => ActionType.Item;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (entity.GetItemDisplayable(this) is not { } shown) yield break;
        PlayerCache tamer = Globals.GetPlayerCache(Player.P1);

        // Four shards make a scale. The exchange is this gift's alone: the next gift of the same action is shards again.
        NPEActionItem gift = this;
        if (m_TypeItem == ItemTypes.BasicCapsule && ItemCapsule == ItemCapsules.Chroma_Shard && tamer.CheckChromaScaleInventory(Quantity))
        {
            int shards = tamer.GetInventoryAmmount(ItemCapsules.Chroma_Shard) + Quantity;
            tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, shards % ShardsPerScale);
            gift = (NPEActionItem)MemberwiseClone();
            (gift.ItemCapsule, gift.Quantity) = (ItemCapsules.Chroma_Scale, shards / ShardsPerScale);
            if (entity.GetItemDisplayable(gift) is not { } scale) yield break;
            shown = scale;
        }
        gift.AddToInventory(tamer);
        if (gift.CountCollected() is { } item) m_Conversation?.dialogue.Cache = Told(entity, gift, item);

        if (entity.GetIsItem() && entity.DeleteAfterInteractions)
        {
            entity.npeOverworldSpriteRenderer?.Sprite = null;
            entity.SpriteAnim?.Stop();
            entity.EffectsSpriteAnim?.Node.Active = false;
            entity.shadowSpriteRenderer?.Node.Active = false;
        }

        // The first page turn of the conversation puts the find away; without a conversation it would be held up for good.
        if (m_Conversation is { } conversation && WorldSceneManager.shared is { } world)
        {
            _showingItem = true;
            world.ShowGotItem(shown.Icon);
            yield return world.ShowDialogue(conversation.dialogue, DidProgressDialogue: DidProgressDialogue);
        }
        yield return Wait.Seconds(Duration);
    }

    /// <summary>Adds the item to the bag by its family; the bag keeps each count within bounds.</summary>
    public void AddToInventory(PlayerCache player)
    {
        switch (m_TypeItem)
        {
            case ItemTypes.BasicCapsule:
                player.AddToInventory(ItemCapsule, Quantity);
                break;
            case ItemTypes.HealthCapsule:
                player.AddToInventory(HealthCap, Quantity);
                break;
            case ItemTypes.BattleEquip:
                player.AddToInventory(BattleEquip, Quantity);
                break;
            case ItemTypes.CaptureGem:
                player.AddToInventory(CaptureGem, Quantity);
                break;
            case ItemTypes.MoveTutor or ItemTypes.MoveTutorConsumable:
                player.AddToInventory(MoveTutor, Quantity, consumable: m_TypeItem == ItemTypes.MoveTutorConsumable);
                break;
        }
    }

    /// <summary>Shows the item on its entity; a hidden item shows nothing of what it is.</summary>
    public void UpdateSprite()
    {
        if (NPE is not { } entity) return;
        AdventureSettings.ItemIconImages icons = (WorldSceneManager.shared?.adventureSettings ?? Globals.Settings.Adventure).GetIconImages();
        Sprite? icon = entity.GetNPEType() == Obj_NPE.NPEType.HiddenItem ? icons.Empty : m_TypeItem switch
        {
            ItemTypes.BasicCapsule => icons.Basic,
            ItemTypes.HealthCapsule => icons.HealthCap,
            ItemTypes.BattleEquip => icons.BattleEquip,
            ItemTypes.CaptureGem => icons.CaptureGem,
            ItemTypes.MoveTutor or ItemTypes.MoveTutorConsumable => icons.MoveTutor,
            _ => icons.Empty,
        };
        entity.NPEOverworldSprite = icon;
        entity.npeOverworldSpriteRenderer?.Sprite = icon;
    }

    /// <summary>The first page turn puts the item away.</summary>
    public void DidProgressDialogue(bool finished)
    {
        if (!_showingItem) return;
        WorldSceneManager.shared?.StopGotItem();
        _showingItem = false;
    }

    public string SoundThatWillPlay() => m_CustomSoundSuite != NPEEvent.None ? m_CustomSoundSuite : NPE?.SoundSuite ?? NPEEvent.None;

    public Obj_NPE.NPEDialogueBoxType BoxThatWillShow() => NPE?.BoxTypeOverride is { } box and not Obj_NPE.NPEDialogueBoxType.None
        ? box
        : m_Conversation?.dialogue.BoxType ?? Obj_NPE.NPEDialogueBoxType.Black;

    /// <summary>Counts the item for the collection, and names it for the conversation; nothing for no family.</summary>
    Enum? CountCollected()
    {
        AchievementManager counts = AchievementManager.Shared;
        switch (m_TypeItem)
        {
            case ItemTypes.BasicCapsule:
                counts.CollectedItem(ItemCapsule, Quantity);
                return ItemCapsule;
            case ItemTypes.HealthCapsule:
                counts.CollectedItem(HealthCap, Quantity);
                return HealthCap;
            case ItemTypes.BattleEquip:
                counts.CollectedItem(BattleEquip, Quantity);
                return BattleEquip;
            case ItemTypes.CaptureGem:
                counts.CollectedItem(CaptureGem, Quantity);
                return CaptureGem;
            case ItemTypes.MoveTutor or ItemTypes.MoveTutorConsumable:
                counts.CollectedItem(MoveTutor, Quantity);
                return MoveTutor;
            default:
                return null;
        }
    }

    Dialogue.DialogueCache Told(Obj_NPE entity, NPEActionItem gift, Enum item)
    {
        AdventureSettings settings = WorldSceneManager.shared?.adventureSettings ?? Globals.Settings.Adventure;
        Obj_NPE.NPEDialogueBoxType box = entity.BoxTypeOverride != Obj_NPE.NPEDialogueBoxType.None
            ? entity.BoxTypeOverride
            : m_Conversation?.dialogue.BoxType ?? Obj_NPE.NPEDialogueBoxType.Black;
        return new()
        {
            ItemType = gift.m_TypeItem,
            Quantity = gift.Quantity,
            RawItem = item,
            TextBoxSprite = settings.GetDialogueBoxSprite(box),
            SoundSuite = settings.GetSoundSuite(SoundOf(entity)),
            ReadSpeed = settings.GetTextSpeed(entity.TextSpeed)?.value ?? new Dialogue.DialogueCache().ReadSpeed,
        };
    }

    string SoundOf(Obj_NPE entity) => m_CustomSoundSuite != NPEEvent.None ? m_CustomSoundSuite : (NPE ?? entity).SoundSuite;
}
