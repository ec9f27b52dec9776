/*
 * Checks what the player sees as a battle opens, and when the bag can be used. The two entrance
 * tests call EnterBattle themselves and watch frame by frame, since Begin would run on to the
 * first choice and miss the entrance. The bag test needs just that first choice, so it sets up the
 * inventory and HandOff and then calls Begin.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Battle.Engine;

public sealed class EntranceTests : BattleTest
{
    [Fact]
    public void Each_pony_jolts_violently_as_it_enters_and_comes_to_rest_where_it_stood()
    {
        // At the base class's quarter of a second per frame, a short shake could come and go
        // between two looks.
        Driver.FrameTime = 1 / 60f;
        BattleManager battle = Driver.EnterBattle(HandOff);
        Battle_Pony[] ponies = [battle.P2_Pony, battle.P1_Pony];
        // Taken before either pony shakes, as the places they must return to.
        Vector3[] rest = [.. ponies.Select(pony => pony.SpriteShake.Node.LocalPosition)];
        HashSet<Battle_Pony> jolted = [];
        Driver.Until(() =>
        {
            foreach (Battle_Pony pony in ponies.Where(pony => pony.SpriteShake.shake > 0))
            {
                Assert.Equal(0.04f, pony.SpriteShake.shakeAmount);
                jolted.Add(pony);
            }
            // No shake is running before the entrance either, so both ponies must first have been
            // seen shaking.
            return jolted.Count == 2 && ponies.All(pony => pony.SpriteShake.shake == 0);
        });

        Assert.Equal(rest, ponies.Select(pony => pony.SpriteShake.Node.LocalPosition));
    }

    [Fact]
    public void Each_pony_is_in_sight_while_the_line_that_brings_it_in_is_read()
    {
        const float Soon = 0.35f;
        Driver.FrameTime = 1 / 60f;
        BattleManager battle = Driver.EnterBattle(HandOff);
        TavikText banner = battle.UI_BattleHUD.txt_Banner;

        foreach (Battle_Pony pony in (Battle_Pony[])[battle.P2_Pony, battle.P1_Pony])
        {
            // Read anew for each pony, so the second wait needs a further change of line.
            string before = banner.Text;
            Driver.Until(() => banner.Text != before && banner.Text != "");
            Driver.Seconds(Soon);
            Rect view = battle.WorldCamera.View;
            Assert.InRange(pony.Node.Position.X, view.Min.X, view.Max.X);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Gems_alone_open_the_bag_where_the_foe_can_be_caught(bool isChallenger, bool opens)
    {
        // Emptied so that the gem added next is what decides.
        Array.Clear(Globals.player1.PlayerHealthCaps);
        Globals.player1.AddToInventory(CaptureGems.Capture_Gem);
        HandOff.IsChallenger = isChallenger;

        Begin();

        Assert.Equal(opens, Battle.UI_BattleHUD.btn_bag.Interactable);
    }
}
