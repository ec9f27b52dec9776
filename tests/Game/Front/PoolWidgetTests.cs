/*
 * Exercises the small team widgets on their own canvases: the row of pool slots, the equip label
 * and the party gem. The constructor gives player one four ponies in a known order, leaving the
 * last two of six slots empty. Row tests build the row through one helper, tap slots by label or
 * call the click handler by index, and read back the pool, the reported picks and the selected
 * boxes. Labels count from 1, while handler indexes and reported slots count from 0.
 */
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Front;

public sealed class PoolWidgetTests : IDisposable
{
    static readonly PonySelection[] Ponies = [PonySelection.Simber, PonySelection.Mauss, PonySelection.Orscina, PonySelection.Skullna];

    readonly Driver driver = new Driver().StartGame(nameof(Scenes.None));
    readonly List<(int, PonySelection)> picks = [];

    public PoolWidgetTests()
    {
        driver.Until(() => GameManager.IsRunning);
        // The reset comes first so that the ponies land in slots 0 to 3 in the order of the array.
        Tamer.ResetData();
        foreach (PonySelection pony in Ponies) Tamer.AddPonyToPool(pony);
    }

    static PlayerCache Tamer => Globals.player1;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Options go in through prepare, ahead of the first drawing. The callback is set before the
    /// row is shown and given its player, because a row that does not swap reports its first
    /// selection without a tap.
    /// </summary>
    UIp_Obj_PoolSelect Row(bool swaps, Action<UIp_Obj_PoolSelect>? prepare = null)
    {
        UIp_Obj_PoolSelect row = TeamParts.PoolRow(swaps: swaps).Part<UIp_Obj_PoolSelect>();
        prepare?.Invoke(row);
        row.SetOnSelectPony((slot, pony) => picks.Add((slot, pony)));
        SceneLoader.Show("Pool", Widgets.Canvas("Pool", CanvasOrder.Menus, row.Node));
        row.View_Show();
        row.SetPlayer(Player.P1);
        driver.Frames();
        return row;
    }

    static bool[] Selected(UIp_Obj_PoolSelect row) => [.. row.obj_PoolBox.Select(box => box.isSelected)];

    [Fact]
    public void A_second_tap_swaps_two_ponies_with_their_health_and_the_same_tap_only_lets_go()
    {
        // Health is stored by slot, and slot 1 is Mauss. Finding 7 on Mauss after the swap shows
        // that the health moved along with the pony.
        Tamer.CurrentHP[1] = 7;
        UIp_Obj_PoolSelect row = Row(swaps: true);
        // Index 4 is the first empty slot; with no pony held, tapping it starts nothing and
        // reports nothing.
        row.Pool_Button_Click(4);
        Assert.Empty(picks);

        driver.Click("Pool 2");
        driver.Click("Pool 4");
        Assert.Equal([PonySelection.Simber, PonySelection.Skullna, PonySelection.Orscina, PonySelection.Mauss], Tamer.Pool[..4]);
        Assert.Equal(7, Tamer.GetPonyHP(PonySelection.Mauss));
        // Only the tap that takes hold of Mauss is reported; the tap that completes the swap is
        // not, and afterwards no box stays selected.
        Assert.Equal([(1, PonySelection.Mauss)], picks);
        Assert.DoesNotContain(true, Selected(row));

        driver.Click("Pool 3");
        driver.Click("Pool 3");
        Assert.Equal(PonySelection.Orscina, Tamer.Pool[2]);
        // Tapping the held slot again clears both the remembered slot and the highlight, leaving
        // the pool as it was.
        Assert.Equal((UIp_Obj_PoolSelect.NoSlot, false), (row.firstButtonSlot, row.obj_PoolBox[2].isSelected));
    }

    [Fact]
    public void Without_swapping_one_pony_is_always_selected()
    {
        UIp_Obj_PoolSelect row = Row(swaps: false);
        // The first pony is selected and reported as the row opens, before any tap.
        Assert.Equal([(0, PonySelection.Simber)], picks);
        driver.Click("Pool 1");
        driver.Click("Pool 3");
        row.Pool_Button_Click(5);
        // Tapping the pony already selected reports it again, while the empty slot at index 5
        // neither reports nor takes the selection from slot 3.
        Assert.Equal([(0, PonySelection.Simber), (0, PonySelection.Simber), (2, PonySelection.Orscina)], picks);
        Assert.Equal([false, false, true, false, false, false], Selected(row));
    }

    [Fact]
    public void The_rules_shut_the_slots_beyond_the_pool_size()
    {
        // With a size of 3, indexes 0 to 2 stay open and 3 to 5 are shut. The rules are changed
        // before the row is built, and the row heeds them only with useBattleRules on.
        Globals.GetBattleRules().PoolSize = 3;
        UIp_Obj_PoolSelect row = Row(swaps: false, row => row.useBattleRules = true);
        UIp_Obj_PoolBox beyond = row.obj_PoolBox[3];
        // A shut slot cannot be pressed, hides its icon and is drawn at half opacity, but its box
        // stays in place.
        Assert.Equal((false, false, 0.5f), (beyond.btn_PartyBox.Interactable, beyond.img_bvIcon.Node.Active, beyond.img_PartyBox.Color.A));
        Assert.True(row.obj_PoolBox[2].btn_PartyBox.Interactable);
        Assert.All(row.obj_PoolBox, box => Assert.True(box.Node.Active));
        // An empty slot that is shut shows a padlock where an open one shows its hexagon; the fourth still holds its pony.
        Assert.NotNull(beyond.PonyData);
        Assert.Equal([true, true, true, true, false, false], row.obj_PoolBox.Select(box => box.img_OpenSlot!.Node.Active));
        Assert.Equal([false, false, false, false, true, true], row.obj_PoolBox.Select(box => box.img_ShutSlot!.Node.Active));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(6, -1)]
    public void The_next_open_slot_is_lit_for_a_new_pony(int poolSize, int lit)
    {
        // The pool starts with four ponies. At size 4 the loop adds none and index 4 is next; at
        // size 6 no slot is open, and -1 matches no index, so every box is expected unlit.
        for (PonySelection other = PonySelection.Drexaroc; Tamer.GetPoolSize() < poolSize; other++) Tamer.AddPonyToPool(other);
        UIp_Obj_PoolSelect row = Row(swaps: true);
        row.SelectNextOpenSlot();
        Assert.Equal([.. Enumerable.Range(0, Globals.MAX_POOL_SIZE).Select(slot => slot == lit)], Selected(row));
        // An empty slot has to be pressable once lit, or the new pony could not be put there.
        if (lit >= 0) Assert.True(row.obj_PoolBox[lit].btn_PartyBox.Interactable);
    }

    [Fact]
    public void A_disabled_equip_label_shows_no_equip()
    {
        UIp_Obj_EquipLabel label = TeamParts.EquipLabel().Part<UIp_Obj_EquipLabel>();
        SceneLoader.Show("Label", Widgets.Canvas("Label", CanvasOrder.Menus, label.Node));
        label.UpdateUI(DataManager.shared.GetBattleEquipsData(BattleEquips.Witch_Hat));
        Assert.Equal("Witch Hat", label.txt_EquipName.Text);
        label.SetEnabled(false);
        // Disabling replaces the equip's name with the no-equip text as well as shutting the
        // button.
        Assert.Equal((TeamParts.NoEquip, false), (label.txt_EquipName.Text, label.btn_equip.Interactable));
    }

    /// <summary>
    /// The rows show the precedence: no pony gives Empty even when selected; zero health gives
    /// Shattered even when selected; selected outranks the burn; and the burned pony left
    /// unselected shows Damaged.
    /// </summary>
    [Theory]
    [InlineData(PonySelection.None, 9, true, "Empty")]
    [InlineData(PonySelection.Simber, 0, true, "Shattered")]
    [InlineData(PonySelection.Simber, 9, true, "Selected")]
    [InlineData(PonySelection.Simber, 9, false, "Damaged")]
    public void A_party_gem_shows_the_last_state_that_applies(PonySelection pony, int hp, bool selected, string clip)
    {
        Tamer.SetPonyHP(PonySelection.Simber, hp);
        // An empty slot keeps the health it last had, which must not make its gem look shattered.
        Tamer.CurrentHP[Globals.MAX_POOL_SIZE - 1] = 0;
        UIp_Spr_PartyGem gem = TeamParts.PartyGem().Part<UIp_Spr_PartyGem>();
        SceneLoader.Show("Gem", Widgets.Canvas("Gem", CanvasOrder.Menus, gem.Node));
        gem.UpdateUI(pony, Maladies.Burned, Player.P1, selected);
        SpriteClip expected = clip switch
        {
            "Empty" => gem.anim_Empty,
            "Shattered" => gem.anim_Shattered,
            "Selected" => gem.anim_Selected,
            _ => gem.anim_Damaged,
        };
        // The clip must be the gem's own instance, not merely an equal one.
        Assert.Same(expected, gem.spr_Gem_Slot.Clip);
    }
}
