using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;

namespace PonyTamer.Game.Scripting;

// The items that an entity gives, and the effect objects that its actions place on it.
public partial class Obj_NPE
{
    /// <summary>A move tutor shown as an item: the taught move's icon, else the entity's picture.</summary>
    public sealed class MoveTutorItem(MoveTutors moveTutor, Sprite? sprite, bool consumable) : IUIItemDisplayable
    {
        public MoveTutors MoveTutor { get; } = moveTutor;
        public Sprite? Sprite { get; } = sprite;
        public bool Consumable { get; } = consumable;

        public Sprite? Icon => DataManager.shared.GetMoveTutorData(MoveTutor)?.Icon ?? Sprite;
        public string DisplayText => MoveTutor.ToString();
        public string ItemDescription => MoveTutor.ToString();
        public object Data => this;
        public int Index => (int)MoveTutor;
        public string RawType => MoveTutor.ToString();
        public bool Usable => false;
        public bool AlternateItem => Consumable;
    }

    /// <summary>Names the item of the action's family; a name that is no such item leaves none.</summary>
    public static void SetItemOnAction(NPEActionItem action, ItemTypes family, string itemName)
    {
        switch (family)
        {
            case ItemTypes.BasicCapsule:
                action.ItemCapsule = EnumNames.ParseOr<ItemCapsules>(itemName);
                break;
            case ItemTypes.HealthCapsule:
                action.HealthCap = EnumNames.ParseOr<HealthCaps>(itemName);
                break;
            case ItemTypes.BattleEquip:
                action.BattleEquip = EnumNames.ParseOr<BattleEquips>(itemName);
                break;
            case ItemTypes.CaptureGem:
                action.CaptureGem = EnumNames.ParseOr<CaptureGems>(itemName);
                break;
            case ItemTypes.MoveTutor:
                action.MoveTutor = EnumNames.ParseOr<MoveTutors>(itemName);
                break;
        }
    }

    /// <summary>The catalogue's record of the item that the action gives, as the got-item pop-up shows it.</summary>
    public IUIItemDisplayable? GetItemDisplayable(NPEActionItem action) => action.m_TypeItem switch
    {
        ItemTypes.BasicCapsule => DataManager.shared.GetItemCapsData(action.ItemCapsule),
        ItemTypes.HealthCapsule => DataManager.shared.GetHealthCapsData(action.HealthCap),
        ItemTypes.BattleEquip => DataManager.shared.GetBattleEquipsData(action.BattleEquip),
        ItemTypes.CaptureGem => DataManager.shared.GetCaptureGemData(action.CaptureGem),
        ItemTypes.MoveTutor or ItemTypes.MoveTutorConsumable =>
            new MoveTutorItem(action.MoveTutor, NPEOverworldSprite, action.m_TypeItem == ItemTypes.MoveTutorConsumable),
        _ => null,
    };

    /// <summary>A fresh copy of the challenger's lines for the battle, which the battle may change.</summary>
    public static CharacterBattleDialog? BattleInstantiate(TamerBattleSetup preset) => preset.BattleDialog?.Copy();

    /// <summary>Puts a copy of the effect under the entity's effects anchor.</summary>
    public IEnumerator AnimationTypeTemplate(Template? template)
    {
        if (EffectsSpriteAnim is not { } anchor)
        {
            Log.Error($"Obj_NPE::DoCustomAnimationACtion EffectsSpriteAnim is null for {Node.Name}. Assign the EffectsSpriteAnim in the hierarchy");
            yield break;
        }
        template?.Spawn(anchor.Node);
    }

    /// <summary>The lead pony's own effect for the travel move, else the action's.</summary>
    public IEnumerator AnimationTypeTemplateTravelMove(NPEActionCustomAnimation action)
    {
        Pony_Data? lead = DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(0));
        Template? own = lead?.TravelMoveOverrides.Find(entry => entry.TravelMove == action.m_CustomAnimationTravelMove)?.AnimationTemplate;
        return AnimationTypeTemplate(own ?? action.m_CustomAnimationTemplate);
    }

    public IEnumerator SpecialEffectsTemplateInsatiate(NPEActionSpecialEffect action) => AnimationTypeTemplate(action.m_SpecielEffectTemplate);
}
