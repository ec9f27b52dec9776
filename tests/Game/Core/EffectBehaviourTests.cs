/*
 * Checks components that move, scale, show or hide nodes: one-shot clips, lobs, beams, pulses,
 * shakes, smoothed movement and interface layout. Each test assembles a node with the components
 * under test, lets frames or seconds pass, and compares position, scale or active state with
 * values worked out by hand. Watch serves the tests that judge a whole movement, by taking one
 * reading after each frame. Where a component needs neighbours, such as a target or an impact
 * node, the test builds those on the stage as well.
 */
namespace PonyTamer.Tests.Game.Core;

public sealed class EffectBehaviourTests : EngineTest
{
    static readonly SpriteClip OneSecond = new("One second", 1, loops: false, [Sprite.Solid]);

    [Fact]
    public void A_delayed_one_shot_waits_plays_at_its_speed_and_hides_itself_each_time()
    {
        var player = new ClipPlayer(OneSecond);
        Node effect = Stage.AddChild(new Node("Effect").With(new WorldSprite(), player, new E_AutoPlay { Delay = 2, Speed = 2 }, new E_AutoHide()));
        // The second showing proves that the delay and the hiding start afresh when the node is
        // activated again.
        for (int showing = 0; showing < 2; showing++)
        {
            effect.Active = true;
            Seconds(1.9f);
            Assert.Equal((true, false), (effect.Active, player.IsPlaying));
            // At double speed the one-second clip lasts 0.5 s, so after the 2 s delay it plays
            // from 2 s to 2.5 s. The checks at 2.4 s and 2.6 s lie on either side of its end.
            Seconds(0.5f);
            Assert.True(player.IsPlaying);
            Seconds(0.2f);
            Assert.False(effect.Active);
        }
    }

    [Fact]
    public void A_lob_passes_over_its_centre_point_and_hands_over_to_the_impact()
    {
        Node impact = Stage.AddChild(new Node("Impact") { Active = false });
        Node shot = Lob(new E_Path { ImpactAnimationObject = impact }, landsAt: 2);
        Seconds(0.5f);
        // Halfway through its one-second flight the shot is at the centre point, one unit up.
        Assert.Equal(1, shot.Position.Y, 0.01f);
        Seconds(0.5f);
        Assert.Equal((false, true, new Vector3(2, 0, 0)), (shot.Active, impact.Active, impact.Position));
    }

    /// <summary>
    /// With one step per half, the path is a straight line to the centre point, so halfway there
    /// the height is 0.5. Ten steps follow the curve: 0.5625 is 9/16, which agrees with a
    /// Catmull-Rom spline whose starting point is counted twice.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 0.5625f)]
    public void A_lob_drawn_in_fewer_steps_cuts_its_corners(int resolution, float heightAtAQuarter)
    {
        Node shot = Lob(new E_Path { CurveResolution = resolution }, landsAt: 1);
        Seconds(0.25f);
        Assert.Equal(heightAtAQuarter, shot.Position.Y, 0.005f);
    }

    /// <summary>A lob from x = -1 over the point one up from the middle.</summary>
    Node Lob(E_Path path, float landsAt)
    {
        (path.EffectPathType, path.CenterPoint, path.TargetTransform) =
            (E_Path.EffectPathTypeEnum.Lob, new Vector3(0, 1, 0), Stage.AddChild("Target").At(landsAt, 0));
        // The node is placed before the path is attached, so the flight begins from x = -1.
        return Stage.AddChild("Shot").At(-1, 0).With(path);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_beam_passes_scenery_stops_at_the_pony_and_drains_into_it(int way)
    {
        // The bush stands at the origin, between effect and pony, and has a contact box but no
        // pony tag. A beam that stopped there would not reach the pony.
        Stage.AddChild("Bush").Add(new ContactBox(0.2f, 1));
        // The box is 0.4 wide around x = 1, so its near side is at 0.8, where the tip has to stop.
        // For the other direction the signs turn over.
        Stage.AddChild(new Node("Pony") { Tag = E_FollowSpriteEdge.PonyTag }).At(way, 0).Add(new ContactBox(0.4f, 1));
        Node effect = new Node("Effect") { Mirrored = way < 0 }.At(-way, 0);
        ClipPlayer impact = effect.AddChild(new Node("Impact") { Active = false }).With(new WorldSprite()).Add(new ClipPlayer(OneSecond));
        // The pivot in the middle of the left side makes the beam grow away from its origin and
        // not to both sides.
        var sprite = new WorldSprite(new Sprite("Beam", 10, 10, _ => { }) { Pivot = new Vector2(0, 0.5f) });
        E_FollowSpriteEdge origin = Edge(E_FollowSpriteEdge.TypeOfEdge.Origin, E_FollowSpriteEdge.BoundsToFollow.Min);
        E_FollowSpriteEdge tip = Edge(E_FollowSpriteEdge.TypeOfEdge.Tip, E_FollowSpriteEdge.BoundsToFollow.Max);
        tip.Node.Add(new ContactBox(0.02f, 0.02f));
        Node beam = effect.AddChild("Beam").With(sprite, new E_Beam { SpriteRenderer = sprite, OriginEdge = origin, TipEdge = tip });
        // The effect joins the stage after its edges, beam and impact are connected, so nothing in
        // it runs half built.
        Stage.AddChild(effect);

        Seconds(2);
        Assert.True(impact.Node.Active);
        Assert.Equal(0.8f * way, tip.GetWorldPosition().X, 0.04f);
        Assert.Equal(-way, origin.GetWorldPosition().X, 0.04f);

        Seconds(1.5f);
        // Once drained, the beam hides itself while the impact stays at the pony and plays at
        // double speed.
        Assert.Equal((false, 2f), (beam.Active, impact.Speed));
        Assert.Equal(0.8f * way, impact.Node.Position.X, 0.04f);

        E_FollowSpriteEdge Edge(E_FollowSpriteEdge.TypeOfEdge type, E_FollowSpriteEdge.BoundsToFollow bound) => effect.AddChild($"{type}").Add(
            new E_FollowSpriteEdge { ParentEffect = effect, SpriteRenderer = sprite, typeOfEdge = type, boundsToFollow = bound, impactClipPlayer = impact });
    }

    [Fact]
    public void A_pulse_with_a_frozen_axis_swings_the_other_between_its_sizes()
    {
        Node node = Stage.AddChild("Pulse").With(new E_ShrinkGrow { minSize = 0.8f, maxSize = 1.2f, freezeY = true, speed = 1 });
        List<Vector3> scales = Watch(120, () => node.LocalScale);

        // Together these bounds keep X within 0.8 to 1.2 and also make it come within 0.05 of both
        // ends.
        Assert.InRange(scales.Min(scale => scale.X), 0.8f, 0.85f);
        Assert.InRange(scales.Max(scale => scale.X), 1.15f, 1.2f);
        Assert.All(scales, scale => Assert.Equal(1, scale.Y, 0.06f));
    }

    [Fact]
    public void Shakes_that_overlap_keep_to_the_free_axis_and_end_where_the_first_began()
    {
        var rest = new Vector3(1, 2, 3);
        SpriteShake shake = Stage.AddChild(new Node("Pony") { LocalPosition = rest }).Add(new SpriteShake { lockAxis_Y = true });
        shake.Shake(5);
        List<Vector3> places = Watch(10, () => shake.Node.LocalPosition);
        // The second shake starts while the node is off its place. Taking that position as the new
        // rest would leave the pony displaced afterwards.
        shake.Shake(9);
        Assert.Equal((0.35f, 0.03f), (shake.shake, shake.shakeAmount));
        Seconds(0.5f);

        // Without this check, a shake that did not move at all would pass the next one.
        Assert.Contains(places, place => place.X != 1);
        Assert.All(places, place => Assert.Equal(rest with { X = place.X }, place));
        Assert.Equal(rest, shake.Node.LocalPosition);
    }

    [Fact]
    public void A_walk_in_physics_steps_is_shown_at_an_even_pace_and_a_teleport_does_not_slide()
    {
        Stage.Add(new InterpolationController());
        var walker = new Walker();
        var smooth = new InterpolatedTransform();
        Node node = Stage.AddChild(new Node("Player").With(new InterpolatedTransformUpdater(), walker, smooth));
        Frames(5);
        List<float> places = Watch(30, () => node.Position.X);
        // The walker's X equals the clock time, so an even pace means moving by exactly one frame
        // time per frame. Zipping the list with itself shifted by one pairs neighbouring readings.
        Assert.All(places.Zip(places.Skip(1)), step => Assert.Equal(EngineLoop.FrameTime, step.Second - step.First, 0.0001f));

        // The walker is switched off first, since its next physics step would overwrite the new
        // position. The history is cleared after the move; otherwise the node would be blended
        // from its old place towards 50.
        walker.Enabled = false;
        node.At(50, 0);
        smooth.ForgetPreviousTransforms();
        Assert.All(Watch(5, () => node.Position.X), x => Assert.Equal(50, x));
    }

    /// <summary>
    /// The collection expression runs the query at once, so the frames have passed by the time the
    /// call returns.
    /// </summary>
    static List<T> Watch<T>(int frames, Func<T> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Frames();
        return read();
    })];

    sealed class Walker : Component, IPhysicsStep
    {
        public void OnPhysicsStep() => Node.At(Clock.Time, 0);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void An_element_made_to_scale_with_its_parent_keeps_its_share_of_the_parent_when_the_parent_grows(float scale)
    {
        Node panel = Stage.AddChild(new Node("Panel") { Size = new Vector2(1000, 500) });
        // Dividing the size by the scale keeps the visible badge at 200 by 100 in both cases, so
        // just the handling of the scale differs.
        Node badge = panel.AddChild(new Node("Badge") { Size = new Vector2(200, 100) / scale, LocalScale = new Vector3(scale, scale, 1) });
        badge.AnchoredPosition = new Vector2(-300, -150);
        badge.Add(new ScaleWithParent()).UpdateAnchors();

        // Switching the anchors must not move or resize the badge by itself. After the panel
        // doubles, size and offset double too: 200 becomes 400 and -300 becomes -600.
        Near(new Vector2(200, 100) / scale, badge.Size);
        Near(new Vector2(-300, -150), badge.LocalPosition.XY());
        panel.Size = new Vector2(2000, 1000);
        Near(new Vector2(400, 200) / scale, badge.Size);
        Near(new Vector2(-600, -300), badge.LocalPosition.XY());

        static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
    }

    [Fact]
    public void An_element_without_a_parent_is_left_as_it_is_and_says_why()
    {
        List<string> said = [];
        void Hear(LogEntry entry) => said.Add(entry.Message);
        Log.Logged += Hear;
        var loose = new Node("Loose") { Size = new Vector2(10, 10) };
        loose.Add(new ScaleWithParent()).UpdateAnchors();
        // Log.Logged outlives this test, so the handler is taken off again before the assertions.
        Log.Logged -= Hear;
        Assert.Equal((new Vector2(0.5f), new Vector2(10, 10)), (loose.AnchorMin, loose.Size));
        Assert.Contains("Object must have a parent in order to scale with the parent.", said);
    }

    [Fact]
    public void An_interface_bob_goes_on_while_the_game_is_paused_and_rests_at_its_end_when_switched_off()
    {
        Node band = Stage.AddChild(new Node("Band") { Size = new Vector2(100, 100) });
        var bob = new TavikAutoTween { startValue = -600, endValue = -300, duration = 2 };
        // With the time scale at zero, the bob can move just by time that ignores the scale.
        Clock.TimeScale = 0;
        band.Add(bob);
        Assert.Equal(-600, band.AnchoredPosition.Y);
        Seconds(2);
        Assert.Equal(-300, band.AnchoredPosition.Y, 0.5f);
        // One second into the way back it has to be strictly between its ends, which rules out
        // both stopping at -300 and jumping to -600.
        Seconds(1);
        Assert.InRange(band.AnchoredPosition.Y, -599, -301);
        bob.Enabled = false;
        // No frame passes after switching off, so the component must set its end value right then.
        Assert.Equal(-300, band.AnchoredPosition.Y);
    }
}
