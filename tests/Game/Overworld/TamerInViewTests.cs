using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>The player always sees her own tamer: the partner is drawn over her only from a row nearer.</summary>
public sealed class TamerInViewTests : RambleTest
{
    // The smaller depth is drawn later, over the other.
    float TamerDepth => Player.Rig.PlayerSpriteRenderer.Node.Position.Z;

    float PartnerDepth => Partner.Rig.PlayerSpriteRenderer.Node.Position.Z;

    [Theory]
    [InlineData(Key.Up, false)]
    [InlineData(Key.Right, true)]
    [InlineData(Key.Down, true)]
    [InlineData(Key.Left, true)] // back through the partner's cell
    public void A_step_each_way_leaves_the_tamer_in_front_of_her_partner_unless_it_follows_on_the_row_below(Key key, bool tamerInFront)
    {
        Rambler.Stand(Rambler.Cell, E);
        Driver.Hold(key, 0.25f);
        bool sharedADepth = false;
        while (Player.IsMoving)
        {
            sharedADepth |= TamerDepth == PartnerDepth;
            Driver.Frames();
        }
        Driver.Frames(2);

        Assert.False(sharedADepth);
        Assert.Equal(tamerInFront, TamerDepth < PartnerDepth);
    }

    [Fact]
    public void Pushed_up_beside_someone_the_tamer_walks_on_with_her_partner_one_cell_behind_and_never_on_her_own_cell()
    {
        Spot someone = Rambler.Grid.Single('i');
        Rambler.Stand(someone.Behind(E), E);

        // Called round to stand behind them, as a fisher on the bank does: the partner stays on the cell she left.
        Rambler.World.MovePlayerInDirection(Rambler.Grid.PositionOf(someone), N);
        Driver.Until(() => !Player.IsMoving);
        Driver.Frames(3);
        Assert.Equal((someone.Toward(N), someone.Behind(E)), (Rambler.Cell, Rambler.PartnerCell));

        Spot before = Rambler.Cell;
        Rambler.Walk(Key.Left, 1);
        Assert.Equal((before.Toward(W), before), (Rambler.Cell, Rambler.PartnerCell));
        Rambler.Walk(Key.Left, 1);
        Assert.Equal((before.Toward(W).Toward(W), before.Toward(W)), (Rambler.Cell, Rambler.PartnerCell));
    }

    [Fact]
    public void A_ridden_mount_stands_on_its_riders_cell_step_after_step()
    {
        Rambler.Stand(Rambler.Cell, E);
        Player.ToggleRide(false);
        for (int step = 0; step < 2; step++)
        {
            Rambler.Walk(Key.Right, 1);
            Assert.Equal(Rambler.Grid.SpotAt(Player.TargetPlayerPosition), Rambler.Grid.SpotAt(Partner.TargetPlayerPosition));
        }
    }
}
