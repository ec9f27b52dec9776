/*
 * Checks what moves by itself in the world: sprite clips, layered animator states and particles.
 * The tests step the clock by set amounts and compare the outcome with hand-worked times. The
 * clips share four pictures at 4 frames a second, so a clip lasts one second and picture n starts
 * at n / 4.
 */
namespace PonyTamer.Tests.Engine.World;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Must stay above the two clips, since static fields are initialised in textual order.
    /// </summary>
    static readonly Sprite[] Pictures = [.. Enumerable.Range(0, 4).Select(i => new Sprite($"{i}", 8, 8, _ => { }))];
    static readonly SpriteClip Once = new("Once", 4, loops: false, Pictures);
    static readonly SpriteClip Loop = new("Loop", 4, loops: true, Pictures);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_shot_rests_on_its_last_frame_and_lets_go_of_the_sprite(bool onCanvas)
    {
        ISpriteView view = onCanvas ? Stage.Add(new Image()) : Stage.Add(new WorldSprite());
        ClipPlayer player = Stage.Add(new ClipPlayer(Once));
        Seconds(0.5f);
        // Playing null must leave the running clip alone: at 0.5 s it still shows picture 2.
        player.Play(null);
        Assert.Equal((Pictures[2], true), (view.Sprite, player.IsPlaying));

        Seconds(0.5f);
        Assert.Equal((Pictures[3], false, Once), (view.Sprite, player.IsPlaying, player.Clip));

        player.Play(Once);
        Seconds(2);
        // The clip has ended, so the player must no longer write over a picture set by hand.
        view.Sprite = Pictures[1];
        Frames();
        Assert.Same(Pictures[1], view.Sprite);
    }

    [Fact]
    public void A_clip_keeps_its_place_through_pauses_and_follows_its_own_clock()
    {
        WorldSprite view = Stage.Add(new WorldSprite());
        ClipPlayer player = Stage.Add(new ClipPlayer());
        player.Play(Loop, speed: 2);
        Seconds(0.65f);
        player.Pause();
        Seconds(0.2f);
        player.Resume();
        Clock.TimeScale = 0;
        Seconds(0.2f);
        // 0.65 s at double speed is 1.3 s, which wraps to 0.3; neither the pause nor the stopped
        // clock adds to it.
        Assert.Equal(0.3f, player.Time, 0.001f);

        player.InRealTime = true;
        Seconds(0.2f);
        // Real time adds 0.2 * 2, giving 0.7, and 0.7 * 4 = 2.8 falls in picture 2.
        Assert.Same(Pictures[2], view.Sprite);

        player.Stop();
        player.Time = 0.3f;
        Seconds(0.2f);
        // A time set on a stopped player still picks the picture: 0.3 * 4 = 1.2 gives 1.
        Assert.Equal((Pictures[1], false), (view.Sprite, player.IsPlaying));
    }

    [Fact]
    public void A_playing_clip_has_the_next_two_frames_warmed_like_the_one_it_shows()
    {
        var cache = new WarmingLog();
        SpriteWarmer.Cache = cache;
        try
        {
            Stage.Add(new Image());
            ClipPlayer player = Stage.Add(new ClipPlayer());
            player.Play(Loop);
            Seconds(0.5f);
            // Each new picture warms the two after it, and a loop wraps from 3 to 0.
            Assert.Equal(["1 like 0", "2 like 0", "2 like 1", "3 like 1", "3 like 2", "0 like 2"], cache.Warmed);

            cache.Warmed.Clear();
            player.Play(Once);
            player.Time = 0.5f;
            Seconds(0.5f);
            // The jump to 0.5 skips picture 1, and a one-shot has nothing to warm beyond 3.
            Assert.Equal(["1 like 0", "2 like 0", "3 like 2"], cache.Warmed);
        }
        finally
        {
            // The cache is static, so it would otherwise outlive this test.
            SpriteWarmer.Cache = null;
        }
    }

    [Fact]
    public void Activation_plays_the_default_clip_unless_another_was_just_asked_for()
    {
        Node node = Stage.AddChild("Figure").With(new WorldSprite());
        ClipPlayer player = node.Add(new ClipPlayer(Once));
        node.Active = false;
        player.Play(Loop);
        Seconds(0.5f);
        node.Active = true;
        // Time does not run while the node is inactive, so the requested clip starts at 0.
        Assert.Equal((Loop, 0f), (player.Clip, player.Time));

        node.Active = false;
        node.Active = true;
        Assert.True(player.IsPlayingClip(Once));
    }

    [Fact]
    public void Layers_add_up_by_weight_on_top_of_wherever_the_node_is_put()
    {
        StateAnimator animator = Stage.AddChild("Figure").At(5, 0).Add(new StateAnimator(
            new("Lift", new AnimatorState("Up", 1, _ => new Look { Offset = Vector2.UnitY }) { Loops = true, LeftByFlag = "Down" }),
            new("Push", new AnimatorState("Aside", 1, t => new Look { Offset = new Vector2(t, t) }) { Trigger = "Go", Next = "Home" }, AnimatorState.Rest("Home"))));
        animator.Play("Up");
        animator.Trigger("Go");
        animator.SetWeight(animator.LayerIndex("Push"), 0.5f);
        Assert.Equal(1, animator.CurrentState(1)?.Length);
        Seconds(0.5f);
        // Lift adds (0, 1) in full; Push, halfway and at half weight, adds (0.25, 0.25) to (5, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(5.25f, 1.25f, 0), animator.Node.Position), 0.001f);

        animator.Node.MoveLocalYTo(-2, 0.2f);
        Seconds(1);
        animator.SetFlag("Down", true);
        Frames();
        // Both layers have let go by now, so just the node's own moved position remains.
        Assert.Equal(new Vector3(5, -2, 0), animator.Node.Position);
    }

    [Fact]
    public void Particles_come_at_their_rate_and_end_on_a_box_with_their_tag()
    {
        Stage.AddChild("Wall").At(1, 0).Add(new ContactBox(0.1f, 1));
        Stage.AddChild(new Node("Pony") { Tag = "Pony" }).At(-2, 0).Add(new ContactBox(0.02f, 1));
        Node source = Stage.AddChild(new Node("Source") { Mirrored = true }).At(2, 0);
        ParticleEmitter emitter = source.Add(new ParticleEmitter { Burst = 2, Rate = 10.5f, Direction = 0, Speed = 8, HitsTag = "Pony" });
        List<Vector2> hits = [];
        emitter.Hit += (_, point) => hits.Add(point);
        Seconds(2);

        // Two come from the burst and ten from the rate, whose fraction yields no eleventh.
        Assert.Equal(12, hits.Count);
        // Mirroring turns direction 0 to the left. The untagged wall is passed, and the point is
        // the pony box's near face, -2 + 0.01.
        Assert.All(hits, point => Assert.Equal(-1.99f, point.X, 0.001f));
        Assert.False(emitter.IsPlaying);
    }

    sealed class WarmingLog : ISpriteCache
    {
        public List<string> Warmed { get; } = [];

        public bool IsBusy => false;

        public void Warm(Sprite sprite, float scale) { }

        public void WarmLike(Sprite sprite, Sprite shown) => Warmed.Add($"{sprite} like {shown}");
    }
}
