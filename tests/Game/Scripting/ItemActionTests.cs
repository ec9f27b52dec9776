/*
 * Gives, finds and spawns items in the script yard and checks the tamer's inventory, the words
 * shown and the sprites. The herb and gardener tests play through input, from facing the entity to
 * paging out of the talk. The others start an action's ExecuteCoroutine on an entity, which acts
 * as the giver or the owner of the routine. Spawned items are children of World.SpawnableParent,
 * where the tests read them back. Amounts are compared with a count taken beforehand or set by the
 * test, as the tamer may already hold some.
 */
using PonyTamer.Content.World.Scripting;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Scripting.Actions.Items.NPEActionItem;
using static PonyTamer.Game.Scripting.Actions.Items.NPEActionSpawn;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>Items that the yard gives: the herb on the ground, what the gardener digs up, and gifts of chroma shards.</summary>
public sealed class ItemActionTests : ScriptYardTest
{

    [Fact]
    public void The_herb_is_picked_up_once_and_is_still_gone_after_a_reload()
    {
        int before = Tamer.GetInventoryAmmount(HealthCaps.Red_Herb);
        Face('i', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("found 2 Red Herbs!");
        TalkThrough();
        Assert.Equal(before + 2, Tamer.GetInventoryAmmount(HealthCaps.Red_Herb));
        Assert.True(At('i').FinishedInteractions);
        Assert.False(At('i').Node.Active);

        Assert.True(World.SaveAdventure(saveGame: true));
        ReloadSlot();
        Assert.False(At('i').Node.Active);
        // The player acts on the same spot again, and staying free with an unchanged count shows
        // that the hidden herb no longer answers.
        Face('i', Direction.N);
        Driver.Press(Key.Z);
        Driver.Seconds(1);
        Assert.True(World.PlayerIsFree);
        Assert.Equal(before + 2, Tamer.GetInventoryAmmount(HealthCaps.Red_Herb));
    }

    [Fact]
    public void The_gardener_digs_up_a_health_item_by_the_fence_that_can_be_picked_up()
    {
        Face('z', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees(ScriptYard.GardenerDigs);
        TalkThrough();

        // Children without an Obj_NPE are dropped first, so this fails unless exactly one item was
        // dug up.
        Obj_NPE dug = Assert.Single(World.SpawnableParent.Children.Select(child => child.Get<Obj_NPE>()).OfType<Obj_NPE>());
        Assert.Equal(Grid.PositionOf(Grid.Single('o')).XY(), dug.Node.Position.XY());
        // The item is drawn by chance, so the test reads which one it is from the pickup's own
        // action and counts that one.
        var find = (NPEActionItem)dug.m_InteractEvents[0].m_Actions[0];
        Assert.Equal(ItemTypes.HealthCapsule, find.m_TypeItem);
        Assert.NotEqual(HealthCaps.None, find.HealthCap);
        // The ground sprite stands for the whole family, so it is the same for any health item
        // drawn.
        Assert.Same(World.GetAdventureSettings().HealthCap, dug.npeOverworldSpriteRenderer!.Sprite);

        int before = Tamer.GetInventoryAmmount(find.HealthCap);
        // The find lies on cell o itself, so the player stands one cell east and faces west to
        // reach it.
        Stand(Grid.Single('o').Toward(Direction.E), Direction.W);
        Driver.Press(Key.Z);
        Driver.UntilSees("found 1");
        TalkThrough();
        Assert.Equal(before + 1, Tamer.GetInventoryAmmount(find.HealthCap));
        Assert.False(dug.Node.Active);

        // A second talk must lead to other words, since the patch yields its item only once.
        Face('z', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("That patch is dug out.");
        TalkThrough();
    }

    [Fact]
    public void A_drawn_item_is_never_its_familys_none_nor_its_last_and_a_named_one_is_as_named()
    {
        Obj_NPE gardener = At('z');
        // The spot is fixed so that only the item is left to chance.
        var spawn = new NPEActionSpawn { m_LocationType = SpawnableLocationType.Specific, m_SpawnLocation = gardener.Node.Position.XY() };
        HashSet<HealthCaps> drawn = [];
        // One draw could not show that a value is left out, so many are taken and the distinct
        // results kept.
        for (int i = 0; i < 80; i++)
        {
            gardener.StartRoutine(spawn.ExecuteCoroutine(gardener));
            // The newest child is the last one, and it is there without a frame passing, because
            // the spawn finishes before its routine first waits.
            drawn.Add(((NPEActionItem)World.SpawnableParent.Children[^1].Require<Obj_NPE>().m_InteractEvents[0].m_Actions[0]).HealthCap);
        }
        Assert.DoesNotContain(HealthCaps.None, drawn);
        // GetValues sorts by value, so the last entry is the family's highest member, which the
        // draw leaves out just as it does None.
        Assert.DoesNotContain(Enum.GetValues<HealthCaps>()[^1], drawn);
        // Guards against a draw that keeps returning the same few items, which would pass the two
        // checks above.
        Assert.True(drawn.Count > 10);

        (spawn.m_ItemSpawn, spawn.m_ItemType, spawn.m_item) = (ItemSpawnType.Specific, ItemTypes.CaptureGem, nameof(CaptureGems.Super_Gem));
        gardener.StartRoutine(spawn.ExecuteCoroutine(gardener));
        var named = (NPEActionItem)World.SpawnableParent.Children[^1].Require<Obj_NPE>().m_InteractEvents[0].m_Actions[0];
        // The name given as text is turned back into the member of the family set in m_ItemType.
        Assert.Equal((ItemTypes.CaptureGem, CaptureGems.Super_Gem), (named.m_TypeItem, named.CaptureGem));

        int placed = World.SpawnableParent.Children.Count;
        (spawn.m_ItemSpawn, spawn.m_ItemType) = (ItemSpawnType.Random, ItemTypes.None);
        gardener.StartRoutine(spawn.ExecuteCoroutine(gardener));
        // The family None offers nothing to draw, so the action must end without placing an empty
        // pickup.
        Assert.Equal(placed, World.SpawnableParent.Children.Count);
        Assert.Empty(spawn.GetItemList());
    }

    /// <summary>
    /// Held and given shards are added and divided by four: 3 and 1 make one scale with none left,
    /// 2 and 1 stay three shards, and 7 and 2 make two scales with one left.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 1)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(7, 2, 1, 2)]
    public void Every_four_chroma_shards_become_a_scale_and_the_gift_stays_a_gift_of_shards(int held, int given, int shardsAfter, int scales)
    {
        Obj_NPE vendor = At('b');
        NPEActionItem gift = Pickups.Gift(ItemCapsules.Chroma_Shard, given);
        // Sets the count outright, so that the rows do not depend on what the tamer starts with.
        Tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, held);
        int scalesBefore = Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale);
        Give(vendor, gift);

        Assert.Equal(shardsAfter, Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Shard));
        Assert.Equal(scalesBefore + scales, Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Scale));
        Dialogue.DialogueCache told = gift.m_Conversation!.dialogue.Cache!;
        // The words name what the tamer ends up gaining: the scales if any were made, otherwise
        // the shards given.
        Assert.Equal(scales > 0 ? (ItemCapsules.Chroma_Scale, scales) : (ItemCapsules.Chroma_Shard, given), ((ItemCapsules)told.RawItem!, told.Quantity));
        // The action can run again, so the exchange must not be written back into it.
        Assert.Equal((ItemCapsules.Chroma_Shard, given), (gift.ItemCapsule, gift.Quantity));

        // From zero, one or two shards are too few for a scale, so the second giving must add
        // plain shards; a gift changed by the first run would show up here.
        Tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, 0);
        Give(vendor, gift);
        Assert.Equal(given, Tamer.GetInventoryAmmount(ItemCapsules.Chroma_Shard));
    }

    [Fact]
    public void A_find_is_put_away_at_the_first_page_turn_and_not_at_the_end()
    {
        NPEActionItem gift = Pickups.Gift(CaptureGems.Capture_Gem);
        // Two pages are needed to tell the first page turn from the end of the conversation.
        gift.m_Conversation = Scripts.Says(new Dialogue(Pickups.FoundWords), new Dialogue("Keep it safe."));
        Routine giving = At('b').StartRoutine(gift.ExecuteCoroutine(At('b')));
        Driver.UntilSees("found 1 Capture Gem!");
        Assert.True(World.Act_Player.IsPickingUpItem);
        Driver.PressUntil(Key.Z, () => Driver.Sees("Keep it safe."), limit: 10);
        Driver.Until(() => !World.Act_Player.IsPickingUpItem, limit: 3);
        // The second page is still open, so the item was put away while the giving routine was
        // still running.
        Assert.False(giving.IsDone);
        Driver.PressUntil(Key.Z, () => giving.IsDone, limit: 10);
    }

    [Fact]
    public void The_herb_lies_on_its_own_cell_with_its_shadow_beneath_it_and_a_hidden_item_casts_none()
    {
        Obj_NPE herb = At('i');
        WorldSprite body = herb.npeOverworldSpriteRenderer!, shadow = herb.shadowSpriteRenderer!;
        Assert.True(body.Node.ActiveInTree && shadow.Node.ActiveInTree);
        Spot cell = Grid.Single('i');
        // Half the sprite's height in the world, with the node's scale counted in, gives the top
        // and bottom edges around its centre.
        float halfHeight = body.Sprite!.WorldSize.Y * body.Node.LocalScale.Y / 2;
        // The bottom and top edges of the herb and the centre of its shadow must fall in one cell;
        // a sprite set too high or low would seem to lie on a neighbouring cell.
        foreach (float y in (ReadOnlySpan<float>)[body.Node.Position.Y - halfHeight, body.Node.Position.Y + halfHeight, shadow.Node.Position.Y])
            Assert.Equal(cell, Grid.SpotAt(body.Node.Position with { Y = y }));
        Assert.True(shadow.Node.Position.Y < body.Node.Position.Y, "the shadow lies at the herb's foot");

        // A shadow would give the hidden item's place away, so none is created at all.
        Assert.Null(Pickups.Item(Pickups.Gift(CaptureGems.Capture_Gem), hidden: true).shadowSpriteRenderer);
    }

    [Fact]
    public void A_hidden_item_shows_nothing_of_what_it_is()
    {
        Obj_NPE hidden = Pickups.Item(Pickups.Gift(CaptureGems.Capture_Gem), hidden: true);
        var gift = (NPEActionItem)hidden.m_InteractEvents[0].m_Actions[0];
        gift.UpdateSprite();
        // The action knows that it holds a capture gem, yet updating the sprite must leave the
        // empty one while the entity is hidden.
        Assert.Same(World.GetAdventureSettings().Empty, hidden.NPEOverworldSprite);
        // Changing only the entity's type and updating again brings up the gem's sprite, so it is
        // the type that decides what is shown.
        hidden.npeType = Obj_NPE.NPEType.Item;
        gift.UpdateSprite();
        Assert.Same(World.GetAdventureSettings().CaptureGem, hidden.NPEOverworldSprite);
    }

    /// <summary>Gives the item as a script would, paging through its conversation.</summary>
    void Give(Obj_NPE giver, NPEActionItem gift)
    {
        // The routine waits for its pages to be turned, so the key is pressed until it is done,
        // and the limit stops a conversation that never ends.
        Routine giving = giver.StartRoutine(gift.ExecuteCoroutine(giver));
        Driver.PressUntil(Key.Z, () => giving.IsDone, limit: 30);
        Driver.Frames(2);
    }
}
