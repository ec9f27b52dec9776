/*
 * Plays seeded random keys and clicks at an open shop and checks that, after a key, some control
 * inside the shop holds the focus. Each step reopens the shop if the last one left it, acts, lets
 * time pass, and checks only once no count panel or message is up.
 */
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Menus;

/// <summary>At the storekeeper's, opening, leaving and coming back at any pace, by the keys and the pointer in turn.</summary>
public sealed class ShopFocusTests : StageYardTest
{
    UI_Shop Shop => World.Shop;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Whatever_came_before_a_key_finds_a_ring_in_the_shop(int seed)
    {
        Tamer.bitsTotal = 5000;
        Approach('h');
        // A fixed seed repeats the same choices, so a failing run can be played again.
        var random = new Random(seed);
        Key[] keys = [Key.Z, Key.Z, Key.X, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q, Key.E];
        var inputs = new List<string>();
        for (int step = 0; step < 200; step++)
        {
            if (!Shop.view.IsOpen)
            {
                Driver.PressUntil(Key.Z, () => Shop.view.IsOpen, limit: 30);
                inputs.Add("reopen");
            }
            // Only controls inside the shop are clicked, so the pointer cannot wander to other
            // screens.
            var controls = Driver.Clickables().Select(reachable => reachable.Control).Where(control => control.Node.IsWithin(Shop.Node)).ToList();
            // About two steps in three use a key, and all do when nothing can be clicked.
            bool byKey = random.Next(3) > 0 || controls.Count == 0;
            if (byKey)
            {
                Key key = keys[random.Next(keys.Length)];
                inputs.Add(key.ToString());
                Driver.Press(key);
            }
            else
            {
                Control control = controls[random.Next(controls.Count)];
                inputs.Add(control.Node.Name);
                Driver.Click(control);
            }
            Driver.Seconds(0.25f);
            // A click may rightly leave no ring, so pointer steps only set up the state that the
            // next key meets.
            if (!byKey) continue;
            // The page is drawn again once a trade is over, and the ring comes back with it.
            Driver.Until(() => !Shop.IsTrading || Shop.ShopQuantity.Node.Active);
            Driver.Seconds(0.25f);
            // The count panel and the message take the focus for themselves, so the rule is not
            // tested while either is up.
            bool settled = Shop.view.IsShown && !Shop.ShopQuantity.Node.Active && !Shop.MessagePopUp.Node.ActiveInTree;
            if (settled) Assert.True(UiEvents.Shared.Focused?.IsWithin(Shop.Node), $"no ring after {string.Join(", ", inputs.TakeLast(10))}");
        }
    }
}
