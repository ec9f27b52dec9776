/*
 * Places yard entities by hand and checks their movement, collision tests, clip choice and names.
 * Movement tests advance the game with Driver.Frames or Driver.Seconds and look at positions or
 * facings in between. The clip tests edit the entity's clip dictionaries and then ask for a clip,
 * so which keys are present decides the answer. Idle events are cleared where a move or turn of
 * the entity's own would spoil the result.
 */
using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>How an entity turns, steps, checks the cells ahead and shows its clips.</summary>
public sealed class EntityMovementTests : ScriptYardTest
{
    const float StepTime = 0.3f;

    /// <summary>
    /// Looks the entity up on each use, so it holds no reference of its own.
    /// </summary>
    Obj_NPE Lookout => At('g');

    [Fact]
    public void A_follower_held_by_an_interaction_finishes_its_step_on_its_cell_afterwards()
    {
        Obj_NPE leader = At('b'), follower = At('k');
        leader.m_IdleEvents.Clear();
        // The follower starts one cell west of its leader and keeps its own Z, so only its place
        // on the grid changes.
        follower.Node.Position = Grid.PositionOf(Grid.Single('b').Toward(Direction.W)) with { Z = follower.Node.Position.Z };
        leader.Follower = follower;
        Driver.Frames(2);

        leader.OnMove(Direction.E, StepTime);
        Driver.Seconds(StepTime / 3);
        // An index of 0 marks an interaction as running and -1 marks none; the follower is caught
        // here a third of the way into its step.
        follower.CurrentInteractEventIndex = 0;
        // Twice the step time is long enough for an unpaused step to have ended, so being off the
        // cell afterwards proves the hold.
        Driver.Seconds(StepTime * 2);
        Assert.True(follower.NPCTweener?.IsPaused);
        Assert.NotEqual(Grid.PositionOf(Grid.Single('b')).XY(), follower.Node.Position.XY());
        follower.CurrentInteractEventIndex = -1;
        // About 0.2 of the 0.3 seconds are left of the step, so one full step time covers the
        // rest.
        Driver.Seconds(StepTime);

        Assert.Equal(Grid.PositionOf(Grid.Single('b')).XY(), follower.Node.Position.XY());
        Assert.Equal(Grid.PositionOf(Grid.Single('b').Toward(Direction.E)).XY(), leader.Node.Position.XY());
        Assert.Equal(Direction.E, follower.CurrentDirection);
    }

    [Fact]
    public void A_wide_entity_checks_every_cell_along_its_leading_edge()
    {
        Vector3 at = Lookout.Node.Position;
        Assert.True(Lookout.GetCanMoveInDirection(at, Direction.N, ignorePlayer: true, null));
        // The same move north now fails because the second cell along that edge is blocked, while
        // the edge to the east is still clear.
        Lookout.NPEWidth = 2;
        Assert.False(Lookout.GetCanMoveInDirection(at, Direction.N, ignorePlayer: true, null));
        Assert.True(Lookout.GetCanMoveInDirection(at, Direction.E, ignorePlayer: true, null));

        // The player stands diagonally, north of the cell straight ahead, where only the wider
        // edge reaches.
        Stand(Grid.Single('g').Toward(Direction.E).Toward(Direction.N), Direction.S);
        Assert.False(Lookout.GetCanMoveInDirection(at, Direction.E, ignorePlayer: false, null));
        Assert.True(Lookout.GetCanMoveInDirection(at, Direction.E, ignorePlayer: true, null));
    }

    [Fact]
    public void Two_spins_over_two_seconds_turn_eight_times_and_end_on_the_first_facing()
    {
        Lookout.m_IdleEvents.Clear();
        Direction start = Lookout.CurrentDirection;
        // Two spins of four facings make eight turns, one each quarter of a second.
        Routine spinning = Lookout.StartRoutine(Lookout.Spin(2, NPEActionCustomAnimation.TurnType.CounterClockwise, 2));
        int turns = 0;
        Direction last = start;
        while (!spinning.IsDone)
        {
            Driver.Frames();
            // Only a change of facing counts, so frames spent waiting between turns add nothing.
            if (Lookout.CurrentDirection != last) (turns, last) = (turns + 1, Lookout.CurrentDirection);
        }
        Assert.Equal((8, start), (turns, Lookout.CurrentDirection));
    }

    [Fact]
    public void Side_clips_are_mirrored_only_for_an_entity_that_has_one_side_clip()
    {
        Lookout.SetDirection(Direction.W);
        Assert.False(Lookout.npeOverworldSpriteRenderer!.FlipX);
        Assert.Same(Lookout.NPEOverworldAnimations["idle_side_W"], Lookout.GetIdleAnimation());

        SpriteClip side = Lookout.NPEOverworldAnimations["idle_side_E"];
        Lookout.NPEOverworldAnimations.Remove("idle_side_W");
        // With its own west clip gone, facing west falls back to the shared side clip, which has
        // to be flipped; facing east shows it as drawn.
        Lookout.NPEOverworldAnimations["idle_side"] = side;
        Lookout.SetDirection(Direction.W);
        Assert.True(Lookout.npeOverworldSpriteRenderer.FlipX);
        Assert.Same(side, Lookout.GetIdleAnimation());
        Lookout.SetDirection(Direction.E);
        Assert.False(Lookout.npeOverworldSpriteRenderer.FlipX);
    }

    [Fact]
    public void A_facing_without_a_clip_falls_back_to_the_default_clip_and_a_scene_can_move_it_onto_a_pose()
    {
        SpriteClip standing = Lookout.NPEOverworldAnimations["idle_front"], pose = Lookout.NPEOverworldAnimations["idle_back"];
        Lookout.NPEOverworldAnimations.Remove("idle_back");
        Lookout.NPEOverworldAnimations[Obj_NPE.DefaultAnimationKey] = standing;
        // North would use idle_back, which was removed, so the clip under the default key stands
        // in.
        Assert.Same(standing, Lookout.GetIdleAnimation(Direction.N));

        Lookout.NPEOverworldAnimations["petting"] = pose;
        Lookout.DefaultAnimation = "petting";
        Assert.Same(pose, Lookout.GetIdleAnimation(Direction.N));
        // South still has a clip of its own, which wins over the new default pose.
        Assert.Same(standing, Lookout.GetIdleAnimation(Direction.S));
    }

    [Fact]
    public void A_defeated_entity_shows_its_defeated_clip_before_its_default_one()
    {
        SpriteClip standing = Lookout.NPEOverworldAnimations["idle_front"], beaten = Lookout.NPEOverworldAnimations["idle_back"];
        Lookout.NPEOverworldAnimations[Lookout.DefaultAnimation] = standing;
        Assert.Same(standing, Lookout.GetTriggerAnimation());
        Lookout.NPEOverworldTriggerAnimations[Obj_NPE.DefeatedKey] = beaten;
        // The defeated clip is used once it is in the trigger dictionary and its key is among the
        // context's triggers.
        Lookout.Context.Triggers.Add(Obj_NPE.DefeatedKey);
        Assert.Same(beaten, Lookout.GetTriggerAnimation());
    }

    [Fact]
    public void A_display_name_comes_from_the_object_name()
    {
        // A name in parentheses wins, otherwise the part between underscores is taken without its
        // prefix and number, and a plain name is used whole.
        foreach ((string objectName, string name) in new[] { ("Wild_Path (Rocky)", "Rocky"), ("NPC_Baker_2", "Baker"), ("Gate", "Gate") })
        {
            Lookout.Node.Name = objectName;
            Lookout.CreateName(force: true);
            Assert.Equal(name, Lookout.Name);
        }
        Lookout.CreateName(force: false);
        Assert.Equal("Gate", Lookout.Name);
    }

    [Fact]
    public void An_entity_authored_without_a_name_takes_its_object_name_when_it_starts()
    {
        Obj_NPE named = Unnamed("Villager (Mira)", autoSetName: true), nameless = Unnamed("Villager (Oren)", autoSetName: false);
        // Names are set as the entities start, so the frames must run before the names are read.
        Driver.Frames(2);
        Assert.Equal("Mira", named.Name);
        Assert.Equal("", nameless.Name);

        // Adding the node beside the lookout puts it in the running scene, without which it would
        // not start.
        Obj_NPE Unnamed(string objectName, bool autoSetName) =>
            Lookout.Node.Parent!.AddChild(new Node(objectName)).Add(new Obj_NPE { AutoSetName = autoSetName });
    }
}
