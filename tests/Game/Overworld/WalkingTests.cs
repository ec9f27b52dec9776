/*
 * Moves the player, and the partner that follows, by simulated key presses and checks where the
 * two stand, how they face and what their sprites show. Rambler sets the pair down on the grid and
 * reads their cells, while Driver holds keys and lets game time pass. Steps, fades and surfing
 * take time, so the waits before the checks are part of what is tested. Places are found by the
 * letter that marks them on the grid, and Y grows to the north.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class WalkingTests : RambleTest
{
    // A tap as a finger makes it, a tenth of a second or more, turns the player to face someone; a second tap that way
    // does nothing, and only a hold walks.
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.12f)]
    [InlineData(0.16f)]
    public void A_tap_turns_a_hold_walks_and_the_partner_follows_round_the_corner(float tap)
    {
        Spot start = Rambler.Cell;
        int steps = 0;
        Player.OnPlayerTookStep += () => steps++;
        // The second round expects the same as the first: once the player faces south, another tap
        // that way must still not step. The partner goes on facing east, since its leader has only
        // turned on the spot.
        for (int twice = 0; twice < 2; twice++)
        {
            Driver.Hold(Key.Down, tap);
            Driver.Seconds(0.4f);
            Assert.Equal((start, S, E, 0), (Rambler.Cell, Player.GetDirection(), Partner.GetDirection(), steps));
        }

        Rambler.Walk(Key.Down, 2);
        Rambler.Walk(Key.Right, 1);
        // Two cells down and one right put the player at X + 1, Y - 2, and the partner on the
        // corner cell just left. The count of 3 is 2 + 1, so neither tap added a step.
        Assert.Equal((new Spot(start.X + 1, start.Y - 2), start with { Y = start.Y - 2 }), (Rambler.Cell, Rambler.PartnerCell));
        Assert.Equal((3, E, HumanAction.Idle), (steps, Partner.GetDirection(), Player.Action));
    }

    [Theory]
    [InlineData(PonySelection.Zuzarora, false, 0.3f)]
    [InlineData(PonySelection.Zuzarora, true, 0.1f)]
    [InlineData(PonySelection.Drexaroc, true, 0.1f)]
    public void Held_steps_run_on_at_one_even_speed_in_one_clip(PonySelection lead, bool hurries, float secondsPerCell)
    {
        Rambler.Lead(lead);
        if (hurries) Driver.Press(Key.X);
        Driver.Seconds(0.6f);
        Driver.WhileHolding(Key.Right, () =>
        {
            Driver.Seconds(0.4f);
            SpriteClip? clip = Player.Rig.PlayerSpriteAnim.Clip;
            for (int frame = 0; frame < 45; frame++)
            {
                (float player, float partner) = (Player.Node.Position.X, Partner.Node.Position.X);
                Driver.Frames();
                // One frame's share of a cell: at 0.1 seconds a cell the pair covers ten cells a
                // second, at 0.3 about three and a third. Each frame is held to within a twentieth
                // of that, so a pause or a jump where two steps meet fails even if the average
                // speed is right.
                float expected = WorldSceneManager.GRID_SIZE / secondsPerCell * Driver.FrameTime;
                Assert.Equal(expected, Player.Node.Position.X - player, expected / 20);
                Assert.Equal(expected, Partner.Node.Position.X - partner, expected / 20);
                Assert.Same(clip, Player.Rig.PlayerSpriteAnim.Clip);
            }
        });
    }

    [Theory]
    [InlineData('l', N, Key.Up)]
    [InlineData('i', E, Key.Right)]
    [InlineData('e', S, Key.Down)]
    public void Walking_into_a_prop_an_entity_or_a_thin_wall_ends_standing_before_it(char mark, Direction heading, Key key)
    {
        // The cell next to the mark, on the side the player comes from. The start is one cell
        // further back, so one step is free and the next is blocked.
        Spot before = Rambler.Grid.Single(mark).Behind(heading);
        Rambler.Stand(before.Behind(heading), heading);
        Driver.Hold(key, 1);
        Driver.Frames(3);
        Assert.Equal((before, HumanAction.Idle, mark != 'e'), (Rambler.Cell, Player.Action, Player.GetCanInterct()));
    }

    [Fact]
    public void Water_stops_a_walker_and_the_coast_a_surfer_and_only_that_is_offered()
    {
        Spot beach = Rambler.Grid.Single('p');
        Rambler.Stand(beach, E);
        Driver.Hold(Key.Right, 0.5f);
        Assert.Equal((beach, TileType.Wall_Surf), (Rambler.Cell, Player.Probe?.ObstructionTile));
        Assert.Equal(["Wall_Surf"], Offered());

        Player.SetIsSurfing(true);
        Rambler.Walk(Key.Right, 2);
        Assert.Empty(Offered());
        Assert.True(Player.IsBobbing);
        // From two cells out, the way back ends one cell east of the beach, because the coast
        // stops a surfer as the water stopped the walker.
        Driver.Hold(Key.Left, 1.5f);
        Assert.Equal((beach.Toward(E), TileType.Wall_Coast), (Rambler.Cell, Player.Probe?.ObstructionTile));
        Assert.Equal(["Wall_Coast"], Offered());

        // Gathers the tags of the entities that either probe can reach. Missing probes and objects
        // that are not entities drop out in OfType, while one entity found by both would be listed
        // twice and fail the one-item checks.
        IEnumerable<string> Offered() => new[] { Player.Probe, Player.PlayerProbe }
            .Select(probe => probe?.GetInteractableObject()).OfType<Obj_NPE>().Select(entity => entity.Node.Tag);
    }

    [Fact]
    public void Scripted_steps_stay_on_the_grid_ignore_walls_and_can_be_cut_short()
    {
        Spot lamp = Rambler.Grid.Single('l');
        Rambler.Stand(lamp.Toward(S), E);
        Player.SetMovementEnabled(false);
        // From south of the lamp, the first step ends on the lamp's own cell and the second north
        // of it, though that prop stops a walker and the player's own movement is switched off.
        for (int i = 0; i < 2; i++)
        {
            Player.MovePlayerInDirection(Vector3.Zero, N);
            Driver.Until(() => !Player.IsMoving);
        }
        Assert.Equal(Rambler.Grid.PositionOf(lamp.Toward(N)), Player.GetPosition());

        Player.OnPlayerTookStep += () => Assert.Fail("A step that is cut short is not reported.");
        Player.MovePlayerForward();
        Driver.Frames(4);
        Player.StopMoving();
        // The step set out from lamp.Y + 1, so the player counts as being in the cell it was
        // heading for. The partner then takes the cell left behind, although the step was not
        // reported.
        Assert.Equal(lamp.Y + 2, Rambler.Grid.SpotAt(Player.Node.Position).Y);
        Driver.Seconds(0.4f);
        Assert.Equal(lamp.Toward(N), Rambler.PartnerCell);
    }

    [Fact]
    public void Whoever_is_ahead_can_still_be_addressed_after_the_probe_is_reset()
    {
        Rambler.Stand(Rambler.Grid.Single('i').Toward(W), E);
        Obj_NPE item = Rambler.Area.GetAllMapItems().Single();
        Player.ResetProbe();
        Assert.Same(item, Player.Probe?.GetInteractableObject());
        Rambler.Area.HideNPE(item);
        Assert.Null(Player.Probe?.GetInteractableObject());
    }

    [Fact]
    public void The_run_key_mounts_a_riding_pony_which_is_left_on_the_last_cell_walked()
    {
        Rambler.Lead(PonySelection.Drexaroc);
        Driver.Press(Key.X);
        Rambler.Walk(Key.Right, 3);
        Driver.Hold(Key.Up, 0.03f);
        Driver.Seconds(0.5f);
        Assert.Equal((true, Rambler.Cell, N), (Player.IsRiding, Rambler.PartnerCell, Partner.FacingAnimationDirection));
        Assert.Equal(Player.GetRideOffSet(N), Player.Rig.PlayerSpriteRenderer.Node.LocalPosition.XY());
        // Each call turns the pair as well as reading the seat. Two zeros would also pass as
        // mirrored, which the next check rules out.
        Assert.Equal(-SeatFacing(Key.Left), SeatFacing(Key.Right), 5);
        Assert.NotEqual(0, SeatFacing(Key.Left));

        Driver.Press(Key.X);
        // The last cell walked lies to the west because the ride went east. The player now faces
        // west, so a pony simply put behind its rider would stand to the east instead.
        Assert.Equal((false, Rambler.Cell.Toward(W)), (Player.RunKeyDown, Rambler.PartnerCell));
        Rambler.Walk(Key.Up, 1);
        Assert.Equal(Rambler.Cell.Toward(S), Rambler.PartnerCell);

        // Where the rider sits across the mount's back, once turned that way: west mirrors east, as the mount does.
        float SeatFacing(Key way)
        {
            Driver.Hold(way, 0.03f);
            Driver.Seconds(0.1f);
            return Player.Rig.PlayerSpriteRenderer.Node.LocalPosition.X;
        }
    }

    [Theory]
    [InlineData(PonySelection.Zuzarora, false, true, false)]
    [InlineData(PonySelection.Shyshock, false, false, false)]
    [InlineData(PonySelection.Orscina, true, false, false)]
    [InlineData(PonySelection.Simber, true, false, true)]
    public void Each_kind_of_pony_surfs_in_its_own_way_and_lands_as_it_was(PonySelection lead, bool leads, bool onBoard, bool flies)
    {
        WorldSprite figure = Player.Rig.PlayerSpriteRenderer;
        Color shadow = Partner.Rig.PlayerShadowSpriteRenderer.Color;
        Rambler.Surf(lead, Rambler.Grid.Single('a'), W);
        Driver.Seconds(0.6f);
        // When the pony leads, the player's own sprite plays the partner's clip and is flipped;
        // otherwise it plays the player's.
        Assert.Same((leads ? Partner : Player).GetAnimations().GetAnimation(W), Player.Rig.PlayerSpriteAnim.Clip);
        Assert.Equal((leads, onBoard), (figure.FlipX, Partner.Rig.StaticFloorSpriteRenderer.Node.Active));
        Assert.Equal(flies, figure.Node.LocalPosition.Y > Act_Player.OnFoot.Y);

        Player.SetIsSurfing(false);
        Driver.Frames(3);
        Assert.Equal((false, Act_Player.OnFoot, shadow), (figure.FlipX, figure.Node.LocalPosition, Partner.Rig.PlayerShadowSpriteRenderer.Color));
    }

    [Fact]
    public void Dust_rises_only_under_a_runner_grass_always_hides_the_feet_and_prints_fade()
    {
        Node decor = Player.Rig.FootDecorObject;
        Driver.HoldUntil(Key.Right, () => Player.IsMoving);
        Assert.False(decor.Active);
        Driver.Press(Key.X);
        Driver.HoldUntil(Key.Right, () => decor.Active, limit: 1);
        Driver.Seconds(0.3f);
        Assert.False(decor.Active);

        Rambler.Stand(Rambler.Grid.Single('g'), E);
        Assert.NotNull(Player.Rig.FootDecorSpriteRenderer.Sprite);
        Assert.True(decor.Active);

        Rambler.Stand(Rambler.Grid.Single('p'), N);
        // Held before walking on, because the print becomes a child of the tile that is left, not
        // of the one stepped onto.
        Node sand = Assert.IsType<TileProperties>(Player.CurrentTileProperties).Node;
        Rambler.Walk(Key.Up, 1);
        Assert.Single(sand.Children);
        Driver.Seconds(2.2f);
        Assert.Empty(sand.Children);
    }

    [Fact]
    public void A_fade_made_at_once_holds_over_a_slow_fade_still_under_way()
    {
        Player.FadeOut(animated: true);
        Driver.Seconds(0.1f);
        Player.FadeIn(animated: false);
        // The wait gives the interrupted slow fade time to overwrite the result, if it were still
        // running.
        Driver.Seconds(0.5f);
        Assert.Equal((1f, 1f), (Player.Rig.PlayerSpriteRenderer.Color.A, Partner.Rig.PlayerSpriteRenderer.Color.A));

        Player.FadeIn(animated: true);
        Driver.Seconds(0.1f);
        Player.FadeOut(animated: false);
        Driver.Seconds(0.5f);
        Assert.Equal((0f, 0f), (Player.Rig.PlayerSpriteRenderer.Color.A, Partner.Rig.PlayerShadowSpriteRenderer.Color.A));
    }

    [Fact]
    public void A_find_is_held_up_until_it_is_put_away()
    {
        Player.ShowGotItem(Sprite.Solid);
        Player.SetMovementEnabled(false);
        // Three seconds pass with nobody putting the find away, so a pose that ended by itself
        // would show here.
        Driver.Seconds(3);
        Assert.Same(Player.GetAnimations().GotItem_Pickup1_Anim, Player.Rig.PlayerSpriteAnim.Clip);
        Assert.Equal(1, Player.Rig.GotItemObject.LoopSpriteParticleSystem.Count);

        Player.StopGotItem();
        Driver.Seconds(1.2f);
        Assert.Same(Player.GetAnimations().GetAnimation(E), Player.Rig.PlayerSpriteAnim.Clip);
        Assert.DoesNotContain(Player.Rig.GotItemObject.Node.Children, phase => phase.Active);
    }
}
