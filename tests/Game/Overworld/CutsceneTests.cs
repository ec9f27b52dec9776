using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using PonyTamer.Game.Scripting.Stages;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class CutsceneTests : RambleTest
{
    [Fact]
    public void A_cutscene_begun_on_a_mount_is_played_on_foot_and_ends_mounted_where_it_began()
    {
        Rambler.Lead(PonySelection.Drexaroc);
        Driver.Press(Key.X);
        Driver.Seconds(0.6f);
        Assert.True(Player.IsRiding);
        Spot cell = Rambler.Cell;

        bool dismounted = false;
        var stage = new NPEStage();
        Routine cutscene = Rambler.World.StartRoutine(Rambler.World.PlayCutscene(() => new Node("Stage").Add(stage), new NPEStageContext()));
        // Being on foot is sampled on each pass of the wait, because by the time the routine is
        // done the player may be mounted again.
        Driver.Until(() =>
        {
            dismounted |= Rambler.World.IsPlayingCutscene && !Player.IsRiding;
            return cutscene.IsDone;
        }, limit: 3);
        Driver.Seconds(0.6f);

        Assert.True(dismounted);
        Assert.Equal((true, cell, false), (Player.IsRiding, Rambler.Cell, Rambler.World.IsPlayingCutscene));
        Assert.True(stage.Node.IsDestroyed);
        Assert.False(Rambler.World.PlayerCutsceneActor.Node.Active || Rambler.World.PartnerCutsceneActor.Node.Active);
    }

    [Fact]
    public void After_the_stand_ins_the_partner_turns_to_the_player_the_x_axis_first()
    {
        Obj_NPE player = Rambler.World.PlayerCutsceneActor, partner = Rambler.World.PartnerCutsceneActor;
        Spot at = Rambler.Cell;
        player.Node.Position = Rambler.Grid.PositionOf(at);
        // The player is one cell east of the partner but two rows away, so the longer distance is
        // along y; facing east therefore proves that x is decided first.
        partner.Node.Position = Rambler.Grid.PositionOf(new Spot(at.X - 1, at.Y + 2));
        Rambler.World.MovePlayerAndPartnerToNPELocations();
        Assert.Equal(Direction.E, Partner.GetDirection());
    }
}
