/*
 * Checks whether UIp_Obj_StateOrbs lays its closed orbs out in list order or leaves the row as it
 * was built.
 */
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Tests.Engine.Ui;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class OrbRowTests : UiTest
{
    [Theory]
    [InlineData(false, "C B A")]
    [InlineData(true, "A B C")]
    public void A_row_can_put_its_orbs_in_the_order_of_its_list_whatever_order_they_were_built_in(bool shouldReverseOrder, string order)
    {
        UIp_Btn_StateOrb[] closed = [Orb("A"), Orb("B"), Orb("C")];
        // The nodes go in as C B A, the opposite of the list, so the two expected orders cannot be
        // confused.
        Node row = Row(Enumerable.Reverse(closed).Select(orb => orb.Node));
        Screen.AddChild(Group("Orbs", row).With(new UIp_Obj_StateOrbs { ClosedOrbs = closed, OpenOrb = Orb("Open"), ShouldReverseOrder = shouldReverseOrder }));
        // The order is read only after one frame has run on the added group.
        Frames(1);
        Assert.Equal(order, string.Join(" ", row.Children.Select(orb => orb.Name)));
    }

    static UIp_Btn_StateOrb Orb(string name)
    {
        Node orb = Icon(null, 84).Named(name).With(new ClipPlayer());
        return orb.Add(new UIp_Btn_StateOrb { OrbSpriteAnim = orb.Part<ClipPlayer>(), OrbImage = orb.Part<Image>(), EmptySprite = Skin.Dot });
    }
}
