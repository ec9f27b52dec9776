/*
 * Puts the player on cells of the tile yard, or steps her off them, and checks what the tiles do:
 * bobbing, foot decor, glints, shed leaves and idle clips. Cells are addressed as offsets from the
 * start mark, so moving a tile in the yard's plan breaks the test that counts on it. Effects that
 * run by themselves are watched over time with the driver, with limits or small tolerances in
 * place of exact frames. The naming test needs no yard cell and builds its own node.
 */
using PonyTamer.Art.Places;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>What the cells of the tile yard, each put together from the effect words, do to the actors and by themselves.</summary>
public sealed class TileEffectTests() : YardTest(TileYard.Plan, "Tile_Yard")
{
    Act_Player Player => World.Act_Player;

    Spot Start => Grid.Single('s');

    /// <summary>The cell so many columns east and rows north of the start.</summary>
    Spot From(int east, int north) => new(Start.X + east, Start.Y + north);

    /// <summary>
    /// The lookup goes by flat world position, so the cell is turned into one first. A cell without
    /// tile properties would give null here.
    /// </summary>
    TileProperties TileAt(Spot spot) => Area.GetTileProperties(Grid.PositionOf(spot).XY())!;

    [Fact]
    public void Quaking_ground_bobs_whoever_stands_on_it_and_lets_them_rest_once_they_step_off()
    {
        Spot quag = From(1, 4);
        // Guards the layout: if the yard changes, this fails before the bobbing checks can
        // mislead.
        Assert.Same(TileYard.Quag, Grid[quag].Effect);
        Stand(quag, S);
        Assert.Equal("Quag", Player.CurrentTileProperties?.TileTag);
        Assert.True(Player.Rig.FootDecorObject.Active);
        (float low, float high) = (0f, 0f);
        // Both extremes start at 0, so the bob has to go below and above rest within the 80 frames
        // to reach the expected pair.
        for (int frame = 0; frame < 80; frame++)
        {
            Driver.Frames();
            float y = Player.Rig.CharacterMoveEffect.LocalPosition.Y;
            (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
        }
        Assert.Equal((-0.01f, 0.01f), (MathF.Round(low, 3), MathF.Round(high, 3)));

        Stand(quag.Toward(S).Toward(S), S);
        Driver.Seconds(0.5f);
        Assert.False(Player.IsBobbing);
        Assert.Equal(0, Player.Rig.CharacterMoveEffect.LocalPosition.Y);
    }

    [Theory]
    [InlineData(S, true, false)]
    [InlineData(W, false, true)]
    [InlineData(E, false, false)]
    [InlineData(N, false, false)]
    public void Decor_for_each_view_is_drawn_behind_a_walker_facing_the_viewer_and_mirrored_facing_west(Direction facing, bool behind, bool mirrored)
    {
        Stand(From(1, 1), facing);
        WorldSprite decor = Player.Rig.FootDecorSpriteRenderer;
        // East and west share one clip, and only the mirroring tells them apart; south and north
        // have their own.
        SpriteClip shown = facing switch { S => Underfoot.Ferns, N => Underfoot.BogGrass, _ => Underfoot.Grass };
        Assert.Same(shown, Player.Rig.FootDecorSpriteAnim.Clip);
        Assert.Equal((behind ? Act_Player.StandingOrder - 1 : Act_Player.StandingOrder, mirrored), (decor.SortingOrder, decor.FlipX));
    }

    [Fact]
    public void A_glowing_cell_shows_all_along_and_a_glinting_one_only_while_it_is_faced()
    {
        TileProperties glow = TileAt(From(6, 4)), glint = TileAt(From(4, 3));
        Assert.True(glow.AnimSpriteRender!.IsLive && glow.AniTileSpriteAnim!.IsPlayingClip(Underfoot.Twinkle));
        Assert.False(glint.AnimSpriteRender!.Enabled);

        // The glinting cell is the one directly north of this spot, so turning west on the same
        // spot is enough to end the glint.
        Stand(From(4, 2), N);
        Assert.True(glint.AnimSpriteRender.Enabled);
        Stand(From(4, 2), W);
        Assert.False(glint.AnimSpriteRender.Enabled);
    }

    [Fact]
    public void Litter_sheds_leaves_now_and_then_and_under_each_step_that_leaves_it()
    {
        TileProperties litter = TileAt(From(6, 1));
        // Neighbouring litter cells must each have their own properties, or a step on one would
        // shed leaves on the other.
        Assert.NotSame(litter, TileAt(From(7, 1)));
        // Playing, stopping and playing again shows that the leaves fall repeatedly with nobody on
        // the cell.
        Driver.Until(() => litter.IdleSpriteAnim!.IsPlaying, limit: 1);
        Driver.Until(() => !litter.IdleSpriteAnim!.IsPlaying, limit: 2);
        Driver.Until(() => litter.IdleSpriteAnim!.IsPlaying, limit: 1);

        // Shed leaves are counted as children of the tile's node: the step off adds one, and it
        // must be gone again once its fall is over.
        int before = litter.Node.Children.Count;
        Stand(From(6, 1), E);
        Driver.HoldUntil(Key.Right, () => Player.IsMoving);
        Driver.Seconds(0.1f);
        Assert.Equal(before + 1, litter.Node.Children.Count);
        Driver.Seconds(1.5f);
        Assert.Equal(before, litter.Node.Children.Count);
    }

    [Fact]
    public void Animated_scenery_plays_its_idle_clip_after_each_rest_and_lets_a_clip_that_it_is_given_play_out()
    {
        Obj_TileAnim cauldron = SceneLoader.FindAll<Obj_TileAnim>().Single();
        ClipPlayer clips = cauldron.spriteAnim;
        // The time from one start of the clip to the next is the clip's length plus the rest that
        // follows it.
        float cycle = TileYard.CauldronRest + TileYard.Bubbling.Length;
        Driver.Until(() => clips.IsPlayingClip(TileYard.Bubbling), limit: 2);
        float began = Clock.Time;
        Driver.Until(() => !clips.IsPlaying, limit: 2);
        Driver.Until(() => clips.IsPlaying, limit: 3);
        Assert.InRange(Clock.Time - began, cycle - 0.05f, cycle + 0.05f);

        Driver.Until(() => !clips.IsPlaying, limit: 2);
        cauldron.PlayAnimation(Underfoot.FishJump);
        // Stops just short of the given clip's end, when an idle clip that cut in would already
        // have replaced it.
        Driver.Seconds(Underfoot.FishJump.Length - 0.05f);
        Assert.True(clips.IsPlayingClip(Underfoot.FishJump));

        cauldron.SetAnimationTime(Underfoot.FishJump, 0.2f);
        // Setting a time holds the clip still at that moment: it is no longer playing, and its
        // time reads 0.2.
        Assert.Equal((false, 0.2f), (clips.IsPlaying, clips.Time));
    }

    [Fact]
    public void A_tile_object_is_named_after_its_cell_and_renamed_for_a_new_one()
    {
        var tile = new Node("Tile").Add(new TileProperties());
        tile.OnTileObjectCreation(3, 4);
        // The first name has no space before the bracket and the renamed one has, so code that
        // looks tiles up by name must allow for both.
        Assert.Equal("Tile[3, 4]", tile.Node.Name);
        tile.OnTileObjectCreation(5, 6);
        Assert.Equal("Tile [5, 6]", tile.Node.Name);
    }
}
