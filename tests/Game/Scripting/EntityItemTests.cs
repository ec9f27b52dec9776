/*
 * Drives the entity's item, battle and effect helpers directly, without walking up to anyone or
 * talking. Item names are written onto an action, then actions are turned into what the pop-up
 * shows. The wild battle test goes from the bare rarity draw to the whole setup, which also writes
 * to the shared battleAdventureCache. The last test runs the effect routine with and without its
 * anchor.
 */
using static PonyTamer.Game.Battle.Presets.PonyPresetFrequency;
using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The items that entities hand out, and the effects that their actions place on them.</summary>
public sealed class EntityItemTests : ScriptYardTest
{
    [Fact]
    public void An_item_named_in_its_family_is_set_and_a_name_that_is_no_item_leaves_none()
    {
        // Two fields start filled, so the result tells a field that was reset from one that was
        // left alone.
        var gift = new NPEActionItem { HealthCap = HealthCaps.Red_Herb, MoveTutor = MoveTutors.Bide };
        Obj_NPE.SetItemOnAction(gift, ItemTypes.BasicCapsule, "Chroma_Shard");
        Obj_NPE.SetItemOnAction(gift, ItemTypes.HealthCapsule, "Medicine_Cake");
        Obj_NPE.SetItemOnAction(gift, ItemTypes.MoveTutorConsumable, "Aura_Shot");
        // Medicine_Cake is no health item and resets the field to None, while the move tutor call
        // leaves Bide in place even though Aura_Shot is a MoveTutors member.
        Assert.Equal((ItemCapsules.Chroma_Shard, HealthCaps.None, MoveTutors.Bide), (gift.ItemCapsule, gift.HealthCap, gift.MoveTutor));
    }

    [Fact]
    public void The_got_item_pop_up_shows_the_catalogues_record_or_a_move_tutor()
    {
        Obj_NPE farmer = At('q');
        var herb = new NPEActionItem { m_TypeItem = ItemTypes.HealthCapsule, HealthCap = HealthCaps.Red_Herb };
        Assert.Same(DataManager.shared.GetHealthCapsData(HealthCaps.Red_Herb), farmer.GetItemDisplayable(herb));

        var tutor = new NPEActionItem { m_TypeItem = ItemTypes.MoveTutorConsumable, MoveTutor = MoveTutors.Aura_Shot };
        IUIItemDisplayable? shown = farmer.GetItemDisplayable(tutor);
        // A move tutor has no catalogue record to compare with, so its displayable is checked
        // value by value.
        Assert.Equal(("Aura_Shot", (int)MoveTutors.Aura_Shot, true, false), (shown?.DisplayText, shown?.Index, shown?.AlternateItem, shown?.Usable));
        Assert.NotNull(shown?.Icon);
        Assert.Null(farmer.GetItemDisplayable(new NPEActionItem()));
    }

    [Fact]
    public void A_wild_spot_draws_its_opponent_by_rarity_and_a_special_spot_a_chroma_one()
    {
        WildBattleSetup[] groups = [.. new[] { Rarity.VeryCommon, Rarity.Common, Rarity.Rare, Rarity.SuperRare }
            .Select((rarity, i) => new WildBattleSetup { Pony = PonySelection.Furum + i, RarityFrequency = rarity })];
        AdventureSettings settings = World.adventureSettings;
        // The last argument is the roll: 0 gives the very common group, 0.5 the common one and 1
        // the super rare one, so both ends of the range must find a group.
        Assert.Same(groups[1], Obj_NPE.PickSpawnGroup(groups, settings, 0.5f));
        Assert.Same(groups[0], Obj_NPE.PickSpawnGroup(groups, settings, 0));
        Assert.Same(groups[3], Obj_NPE.PickSpawnGroup(groups, settings, 1));

        Obj_NPE spot = At('p');
        // An empty list of groups gives no battle instead of throwing.
        Assert.Null(spot.GetBattlePreset([]));
        spot.IsSpecialEntity = true;
        // A fresh cache makes sure that the rarity read at the end was written by this draw.
        Globals.battleAdventureCache = new();
        // With a single group the draw can have only one outcome, whatever the roll.
        var meadow = new WildBattleSetup
        {
            Pony = PonySelection.Mauss,
            RarityFrequency = Rarity.Rare,
            CanRunFromBattle = true,
            PonyPresets = [new() { MinimumLevel = 3, MaximumLevel = 3 }],
        };
        TamerBattleSetup? wild = spot.GetBattlePreset([meadow]);
        Assert.Equal([PonySelection.Mauss], wild?.GetPonyPool());
        Assert.True(wild?.ponyPresets[0].activeChroma);
        Assert.True(wild?.CanRunFromBattle);
        Assert.Equal(Rarity.Rare, Globals.battleAdventureCache.Rarity);
    }

    [Fact]
    public void An_effect_is_placed_on_the_entity_and_one_without_an_anchor_is_reported()
    {
        Obj_NPE farmer = At('q');
        var effect = new NPEActionSpecialEffect { m_SpecielEffectTemplate = () => new Node("Sparkle") };
        farmer.StartRoutine(farmer.SpecialEffectsTemplateInsatiate(effect));
        // No frame has run since the routine started, so the effect must be placed before its
        // first wait.
        Assert.NotNull(farmer.EffectsSpriteAnim?.Node.Find("Sparkle"));

        farmer.EffectsSpriteAnim = null;
        List<string> errors = Driver.ExpectErrors(() => farmer.StartRoutine(farmer.SpecialEffectsTemplateInsatiate(effect)));
        Assert.Contains(errors, error => error.Contains("EffectsSpriteAnim is null for"));
    }
}
