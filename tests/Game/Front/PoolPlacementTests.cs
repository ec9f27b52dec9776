/*
 * Plays a battle up to the catch of a pony that the full pool has no room for, then works the pool
 * picker that follows. The shared helper fills the pool, wins the catch, names the pony and
 * returns the pool as it stood before. Each test then taps slots, ends with Yes or No, plays the
 * turn out and compares the pool with that earlier copy. Slot labels count from 1 and pool indexes
 * from 0, so "Pool 3" is index 2.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Tests.Game.Battle.Engine;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Front;

/// <summary>A pony caught with a full pool is put into the slot that the player taps, and only Yes keeps it there.</summary>
public sealed class PoolPlacementTests : BattleTest
{
    const PonySelection Wild = PonySelection.Elysicorn;

    PonySelection[] FillPoolAndCatch()
    {
        PlayerCache tamer = Globals.player1;
        // Counting down from the species just before the wild one fills the pool with different
        // ponies and keeps the wild one out, so finding it in the pool later proves a placement.
        for (PonySelection other = Wild - 1; tamer.GetPoolSize() < Globals.MAX_POOL_SIZE; other--) tamer.AddPonyToPool(other);
        // The spread makes a new array, so later changes to the pool do not alter what the tests
        // compare with.
        PonySelection[] before = [.. tamer.Pool];
        Field(Player.P2, Wild);
        Globals.player1.AddToInventory(CaptureGems.Master_Gem);
        Begin();
        Battle.SetCaptureGemData(Assert.IsType<CaptureGems_Data>(DataManager.shared.GetCaptureGemData(CaptureGems.Master_Gem)));
        Assert.True(PlayTurn());
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.Target));
        // The name form comes before the pool picker, and Enter has to close it before the picker
        // can show.
        Driver.ReadOnUntil(Battle, () => Battle.renameFormView.view.IsShown);
        Driver.Type("Bean");
        Driver.Press(Key.Enter);
        Driver.ReadOnUntil(Battle, () => Battle.poolSelectPopup.view.IsShown);
        return before;
    }

    [Fact]
    public void A_second_tap_puts_back_the_first_and_undo_and_no_take_the_new_pony_out()
    {
        PonySelection[] before = FillPoolAndCatch();
        PlayerCache tamer = Globals.player1;
        Driver.Click("Pool 3");
        Driver.Click("Pool 3");
        Driver.Click("Pool 5");
        // Tapping slot 5 gives slot 3 its old pony back, so the new pony is never in two slots at
        // once.
        Assert.Equal((before[2], Wild), (tamer.Pool[2], tamer.Pool[4]));
        Driver.Click("Undo");
        Assert.Equal(before, tamer.Pool);

        Driver.Click("Pool 2");
        Assert.Equal(Wild, tamer.Pool[1]);
        Driver.Click("No");
        // The turn has to be played out after the choice before the pool is final; false is
        // expected here, where the catching turn gave true.
        Assert.False(PlayTurn());
        Assert.Equal(before, tamer.Pool);
    }

    [Fact]
    public void Yes_keeps_the_new_pony_in_the_tapped_slot_at_full_health_even_if_the_picker_is_drawn_again()
    {
        PonySelection[] before = FillPoolAndCatch();
        PlayerCache tamer = Globals.player1;
        Driver.Click("Pool 4");
        // Drawing the picker again while the placement is pending must neither undo it nor take
        // the changed pool for the old one.
        Battle.poolSelectPopup.ViewShow();
        Driver.Click("Yes");
        Assert.False(PlayTurn());
        // Only index 3 changes: the first three ponies, the new one, then those from index 4 on.
        Assert.Equal([.. before[..3], Wild, .. before[4..]], tamer.Pool);
        Assert.Equal(tamer.GetPonyHPMax(), tamer.GetPonyHP(Wild));
    }

    [Fact]
    public void The_keys_place_the_new_pony_and_confirm_it()
    {
        PonySelection[] before = FillPoolAndCatch();
        Driver.Seconds(0.5f);
        Driver.Press(Key.Right, Key.Z);
        Assert.Equal(Wild, Globals.player1.Pool[1]);
        // From slot 2 it takes two steps down to reach Yes.
        Driver.Press(Key.Down, Key.Down, Key.Z);
        Assert.False(PlayTurn());
        Assert.Equal([before[0], Wild, .. before[2..]], Globals.player1.Pool);
    }
}
