/*
 * Runs single staging actions on the entities of a small yard and checks the pose, place,
 * visibility, camera, sound or world state each one leaves behind. A test fills in the action's
 * fields and then plays it: through Execute for the instant form, through FramesOf to count the
 * frames its coroutine takes, or through StartRoutine when the entity has to be looked at halfway.
 * Frames times Driver.FrameTime give seconds, and the upper bounds leave a few frames spare
 * because a routine can only end on a whole frame. Within a test, later steps often build on what
 * earlier ones left, so their order matters.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Actions.Animating.NPEActionCustomAnimation;
using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;
using Change = PonyTamer.Game.Scripting.Actions.Progress.NPEActionModifyWorld;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>How entities act, where they stand and what they change, played on the stage yard's people.</summary>
public sealed class StagingActionTests : StageYardTest
{
    /// <summary>
    /// Looked up by its mark at each use. The tests count on getting the same entity back, since
    /// they run an action on Dancer and then read the result from Dancer again.
    /// </summary>
    Obj_NPE Dancer => At('d');

    /// <summary>The dancer as a pony of a real species, whose side clips are drawn once and mirrored.</summary>
    Obj_NPE PonyDancer()
    {
        // The yard's own dancer is changed in place, not copied. Type and species are set together
        // because the tests compare its clips with those of the same species taken from the pony
        // data.
        Obj_NPE pony = Dancer;
        (pony.npeType, pony.PonySelection) = (Obj_NPE.NPEType.Pony, PonySelection.Mauss);
        return pony;
    }

    /// <summary>
    /// Without a duration the motion falls back on its own length, as the hop below shows. The
    /// blink and the take-off pass 1 so that there is time to look at them midway.
    /// </summary>
    static NPEActionCustomAnimation BuiltIn(NPEBuiltInAnimation motion, float seconds = 0) =>
        new() { m_NPECustomAnimation = NPECustomAnimationType.BuiltIn, m_BuiltInAnimation = motion, Duration = seconds };

    [Fact]
    public void A_hop_and_the_spin_transition_take_their_set_times_and_the_transition_leaves_the_new_look()
    {
        // The hop is given no duration, so the 0.3 seconds come from the motion itself. The two
        // extra frames cover the rounding up to whole frames.
        Assert.InRange(FramesOf(BuiltIn(NPEBuiltInAnimation.Hop), Dancer) * Driver.FrameTime, 0.3f, 0.3f + 2 * Driver.FrameTime);

        var look = new Obj_NPE.NPEAnimationClipDictionary();
        // The look is a new dictionary filled from another entity's clips. The check by reference
        // afterwards therefore proves that the action hands over this very object and does not
        // merely end on equal clips.
        look.Add(At('g').NPEOverworldAnimations);
        var combo = new NPEActionCustomAnimation { m_NPECustomAnimation = NPECustomAnimationType.ActionCombo, m_SpinTransitionCharacterAnimations = look };
        // Read before the spin, because the transition turns the dancer round and has to bring it
        // back to the facing it began with.
        Direction facing = Dancer.CurrentDirection;
        // Each quarter-turn of a spin waits whole frames.
        Assert.InRange(FramesOf(combo, Dancer) * Driver.FrameTime, 1.5f, 1.5f + 8 * Driver.FrameTime);
        Assert.Same(look, Dancer.NPEOverworldAnimations);
        Assert.Equal(facing, Dancer.CurrentDirection);
    }

    [Fact]
    public void A_blink_out_hides_the_body_while_it_runs_and_a_take_off_starts_from_the_landing_height()
    {
        // Both motions are read from the body's node: the blink switches its Active off and on,
        // and the take-off changes its local height.
        Node body = Dancer.npeOverworldSpriteRenderer!.Node;
        Routine blinking = Dancer.StartRoutine(BuiltIn(NPEBuiltInAnimation.BlinkOut, 1).ExecuteCoroutine(Dancer));
        // Halfway through a blink of one second is the moment to catch the body hidden. A check at
        // the end alone would miss it, since the blink shows the body again when it finishes.
        Driver.Seconds(0.5f);
        Assert.False(body.Active);
        Driver.Until(() => blinking.IsDone, limit: 2);
        Assert.True(body.Active);

        AdventureSettings settings = World.adventureSettings;
        // Starts the body from a known height, so that what is read next does not depend on where
        // the yard had put it.
        body.LocalPosition = body.LocalPosition with { Y = 0 };
        Routine rising = Dancer.StartRoutine(BuiltIn(NPEBuiltInAnimation.TakeOff, 1).ExecuteCoroutine(Dancer));
        // No frame has passed since StartRoutine, so the take-off must set its starting height in
        // the part of the coroutine that runs before its first wait. The 3 compares to three
        // decimal places.
        Assert.Equal(settings.DescendHeight, body.LocalPosition.Y, 3);
        Driver.Until(() => rising.IsDone, limit: 2);
        Assert.Equal(settings.TakeOffHeight, body.LocalPosition.Y, 3);
        Assert.Equal(settings.TakeOffShadowAlpha, Dancer.shadowSpriteRenderer!.Color.A, 3);
        Assert.Equal(settings.TakeOffShadowScale, Dancer.shadowSpriteRenderer.Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_named_clip_plays_and_gives_way_to_the_one_before_and_a_missing_one_leaves_a_separate_body_shown()
    {
        Obj_NPE dancer = Dancer;
        // Kept before anything plays, because the action has to give this same clip back once the
        // named one has run out.
        SpriteClip before = dancer.SpriteAnim!.Clip!;
        var named = new NPEActionCustomAnimation { m_CustomAnimation = "walk_front" };
        SpriteClip walking = dancer.NPEOverworldAnimations["walk_front"];
        Routine playing = dancer.StartRoutine(named.ExecuteCoroutine(dancer));
        Driver.Frames();
        Assert.Same(walking, dancer.SpriteAnim.Clip);
        // The limit follows the clip: the action must be over within its length plus half a
        // second, so a clip that kept the routine waiting would fail here.
        Driver.Until(() => playing.IsDone, limit: walking.Length + 0.5f);
        Assert.Same(before, dancer.SpriteAnim.Clip);

        // An animator of its own beside the body: the body goes dark only for a clip that is really there.
        dancer.SpriteAnim = dancer.Node.AddChild("Puppet").With(new WorldSprite()).Add(new ClipPlayer());
        // Zero frames means that the coroutine ends without waiting once, so an unknown name costs
        // a script no time. The body's renderer must still be on afterwards, although the animator
        // now sits on a node of its own.
        Assert.Equal(0, FramesOf(new NPEActionCustomAnimation { m_CustomAnimation = "no such clip" }, dancer));
        Assert.True(dancer.npeOverworldSpriteRenderer!.Enabled);
    }

    [Fact]
    public void A_pony_plays_its_knocked_out_pose_for_a_name_holding_ko_and_cries_its_knocked_out_cry_as_an_Ultra()
    {
        Obj_NPE pony = PonyDancer();
        Pony_Data species = DataManager.shared.GetPonyData(PonySelection.Mauss)!;
        // The expected clip is asked for by the KO emote and the pony's present facing, not by the
        // clip name. The action is thus held to reading "KO" out of the name and finding the
        // species' own pose for it.
        SpriteClip knockedOut = species.GetAnimation(false, false, Pace.None,
            CharacterAnimation.Action.None, EmoteBubble.ActionEmote.KO, pony.CurrentDirection)!;
        pony.StartRoutine(new NPEActionCustomAnimation { m_CustomAnimation = "KO_side" }.ExecuteCoroutine(pony));
        Driver.Frames();
        Assert.Same(knockedOut, pony.SpriteAnim!.Clip);

        var cry = new NPEActionSound { m_ActionSoundType = NPEActionSound.SoundType.PonyCry, m_PonyCry = NPEActionSound.PonyCryType.UltraKO };
        Assert.Same(species.KOAudio, cry.GetAudioClip(pony));
        // The entity 'g' gets no clip for the same cry, and null is a valid answer: the action
        // then has nothing to wait for and ends in 0 frames.
        Assert.Null(cry.GetAudioClip(At('g')));
        Assert.Equal(0, FramesOf(cry, At('g')));
    }

    [Fact]
    public void A_pony_asked_for_a_custom_clip_by_name_plays_its_species_pose_mirrored_for_the_west_and_logs_nothing()
    {
        Obj_NPE pony = PonyDancer();
        // The facing is set before the pose starts, because the clip is the same for both sides
        // and only FlipX tells west from east.
        pony.SetDirection(Direction.W);
        SpriteClip? side = DataManager.shared.GetPonyData(PonySelection.Mauss)!.GetAnimation("idle_side", false, false);
        var pose = new NPEActionCustomAnimation { m_NPECustomAnimation = NPECustomAnimationType.CustomAnimationName, m_CustomAnimationName = "idle_side" };
        pony.StartRoutine(pose.ExecuteCoroutine(pony));
        Driver.Frames();
        // Needed because the next check passes when both sides are null, so a species without this
        // clip would otherwise go unnoticed.
        Assert.NotNull(side);
        Assert.Same(side, pony.SpriteAnim!.Clip);
        Assert.True(pony.npeOverworldSpriteRenderer!.FlipX);
    }

    [Fact]
    public void A_turn_from_west_to_east_is_not_drawn_mirrored_and_without_a_duration_ends_on_the_next_frame()
    {
        Obj_NPE pony = PonyDancer();
        pony.SetDirection(Direction.W);
        // Makes sure that the pony starts out mirrored, so that the unmirrored sprite at the end
        // is the work of the turn.
        Assert.True(pony.npeOverworldSpriteRenderer!.FlipX);
        // With no duration the turn still waits once, which makes 1 frame and not 0 as for actions
        // that end at once.
        Assert.Equal(1, FramesOf(new NPEActionTurn { m_Direction = Direction.E }, pony));
        Assert.Equal(Direction.E, pony.CurrentDirection);
        Assert.False(pony.npeOverworldSpriteRenderer.FlipX);
    }

    [Fact]
    public void Placing_takes_the_entity_to_the_players_cell_at_depth_zero_to_a_waypoint_and_to_a_point_facing_its_way()
    {
        Obj_NPE dancer = Dancer;
        // Brings the player over to 'g' first, so the cell that the dancer is sent to next is one
        // the test has chosen.
        Approach('g');
        dancer.IgnoreZPosition = true;
        // Depth 5 is set on purpose, with IgnoreZPosition on: ending at Z 0 shows that placing on
        // the player writes the depth as well as the cell.
        dancer.Node.Position = dancer.Node.Position with { Z = 5 };
        Assert.Equal(0, FramesOf(new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Player }, dancer));
        Assert.Equal(World.GetPlayerPosition().WithZ(0), dancer.Node.Position);
        Assert.Equal(Direction.N, dancer.CurrentDirection);

        new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Waypoint, m_SetPositionWaypoint = StageYard.Podium }.Execute(dancer);
        Assert.Equal(World.GetWayPoint(StageYard.Podium)!.Position, dancer.Node.Position);
        Assert.Equal(Direction.N, dancer.CurrentDirection);

        // No location kind is given, and the default takes m_Destination as it stands. The facing
        // is W because the dancer already faces N, so a direction that was passed over would show.
        new NPEActionSetPosition { m_Destination = new(1, 2, 0), m_DestinationDirection = Direction.W }.Execute(dancer);
        Assert.Equal((new Vector3(1, 2, 0), Direction.W), (dancer.Node.Position, dancer.CurrentDirection));
    }

    [Fact]
    public void The_instant_forms_show_hide_reorder_and_unblock_the_entity()
    {
        Obj_NPE dancer = Dancer;
        // Used with its defaults, which put the sprite at sorting order 4.
        new NPEActionChangeRenderLayer().Execute(dancer);
        Assert.Equal(4, dancer.npeOverworldSpriteRenderer!.SortingOrder);

        new NPEActionSetVisible().Execute(dancer);
        // The sprite's change is read after two frames, while the shadow's further down is read
        // straight after Execute.
        Driver.Frames(2);
        Assert.False(dancer.npeOverworldSpriteRenderer.Enabled);
        new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.HideShadow }.Execute(dancer);
        Assert.False(dancer.shadowSpriteRenderer!.Enabled);
        new NPEActionSetVisible { m_Visibility = NPEActionSetVisible.VisibleType.ShowSprite }.Execute(dancer);
        Driver.Frames(2);
        Assert.True(dancer.npeOverworldSpriteRenderer.Enabled);

        Vector3 cell = dancer.Node.Position;
        // The same question is asked before and after the action with the player left out of it,
        // so the change from blocked to free comes from the dancer no longer being solid.
        Assert.False(World.CanMoveToPosition(cell, ignorePlayer: true, null, ignoreInteraction: false));
        Assert.Equal(1, FramesOf(new NPEActionUpdateIsSolid { m_IsSolid = false }, dancer));
        Assert.True(World.CanMoveToPosition(cell, ignorePlayer: true, null, ignoreInteraction: false));
    }

    [Fact]
    public void A_special_effect_plays_its_clip_to_the_end_and_then_puts_its_object_on_the_entity()
    {
        // The clip does not loop, so it has an end for the action to wait for, and its Length
        // gives the bounds for the time measured below.
        var sparkle = new SpriteClip("Sparkle", 10, loops: false, 5, _ => new Sprite("Dot", 0.1f, 0.1f, _ => { }));
        var effect = new NPEActionSpecialEffect { m_SpecielEffectAnimation = sparkle, m_SpecielEffectTemplate = () => new Node("Sparkles") };
        float seconds = FramesOf(effect, Dancer) * Driver.FrameTime;
        Assert.InRange(seconds, sparkle.Length, sparkle.Length + 2 * Driver.FrameTime);
        // The template is a function that makes the node. Finding that node by name under the
        // effects animator shows that it was called and that its result was attached there.
        Assert.NotNull(Dancer.EffectsSpriteAnim!.Node.Find("Sparkles"));
    }

    [Fact]
    public void A_free_camera_move_glides_a_cell_a_step_and_then_holds_and_a_jump_to_a_waypoint_ends_on_the_next_frame()
    {
        FollowCamera camera = World.WorldCamera;
        Vector3 start = camera.Position;
        // Three directions share a duration of 3, which makes one cell a second: one cell north
        // after the first second, then two north and one east after the third.
        var pan = new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.Freeform, m_CameraMoveDirections = [Direction.N, Direction.N, Direction.E], Duration = 3 };
        Routine panning = Dancer.StartRoutine(pan.ExecuteCoroutine(Dancer));
        Driver.Seconds(1);
        Assert.Equal(start.Y + WorldSceneManager.GRID_SIZE, camera.Position.Y, 2);
        Driver.Seconds(2);
        Vector3 moved = start + new Vector3(WorldSceneManager.GRID_SIZE, 2 * WorldSceneManager.GRID_SIZE, 0);
        Assert.Equal(moved.XY(), camera.Position.XY());
        // The camera has arrived after 3 seconds, yet the routine goes on holding the view. It is
        // over when looked at again 3.05 seconds later, so a script waits about twice the duration
        // in all.
        Assert.False(panning.IsDone);
        Driver.Seconds(3.05f);
        Assert.True(panning.IsDone);
        // With no targets left the camera follows nobody, which is why it is still at the end of
        // the pan.
        Assert.Empty(camera.Targets);
        Assert.Equal(moved.XY(), camera.Position.XY());

        var jump = new NPEActionCameraMove { m_CameraMoveWaypoint = StageYard.Podium, IsInstant = true };
        Assert.Equal(1, FramesOf(jump, Dancer));
        Assert.Equal(World.GetWayPoint(StageYard.Podium)!.Position.XY(), camera.Position.XY());

        // Moving to an entity finds it by its NPCID and makes it the camera's one target, where
        // the free pan left none.
        Assert.Equal(1, FramesOf(new NPEActionCameraMove { m_CameraPosition = NPEActionCameraMove.CameraMovePosition.NPE, m_CameraMoveToNPEID = At('g').NPCID }, Dancer));
        Assert.Equal([At('g').Node], camera.Targets.Select(target => target.Node));
    }

    [Fact]
    public void A_story_event_is_recorded_and_forgotten_taking_a_frame_at_least()
    {
        var done = new NPEActionModifyOverworldEvent { m_OverworldEvent = "Event_Stage" };
        Assert.Equal(1, FramesOf(done, Dancer));
        Assert.True(AchievementManager.shared.GetCompletedEvent("Event_Stage"));
        // The same action object is used again, now to remove the event. It was recorded above, so
        // the final False shows a real removal; the half second checks that a set duration
        // replaces the single frame.
        done.m_ActionToPerform = NPEActionModifyOverworldEvent.OverworldEventAction.Remove;
        done.Duration = 0.5f;
        Assert.InRange(FramesOf(done, Dancer) * Driver.FrameTime, 0.5f, 0.5f + 2 * Driver.FrameTime);
        Assert.False(AchievementManager.shared.GetCompletedEvent("Event_Stage"));
    }

    [Fact]
    public void World_changes_set_the_follower_the_hold_the_sprite_the_state_and_the_reward_capped_at_the_most_bits()
    {
        Obj_NPE dancer = Dancer, ghost = At('g');
        new Change { m_ModifyWorld = Change.ModifyWorldType.SetFollower, m_SetFollowerEntity = NPEActionTrack.Actor.NPE, m_FollowerNPCID = ghost.NPCID }.Execute(dancer);
        Assert.Same(ghost, dancer.Follower);
        // Effects is not an entity that can be followed, so the request changes nothing and the
        // ghost stays. Only the None further down clears the follower.
        new Change { m_ModifyWorld = Change.ModifyWorldType.SetFollower, m_SetFollowerEntity = NPEActionTrack.Actor.Effects }.Execute(dancer);
        Assert.Same(ghost, dancer.Follower);
        new Change { m_ModifyWorld = Change.ModifyWorldType.SetFollower, m_SetFollowerEntity = NPEActionTrack.Actor.None }.Execute(dancer);
        Assert.Null(dancer.Follower);

        new Change { m_ModifyWorld = Change.ModifyWorldType.CutsceneHoldOnNPE }.Execute(dancer);
        Assert.True(dancer.WaitingOnPlayableBehavior);
        new Change { m_ModifyWorld = Change.ModifyWorldType.FreeNPEFromCutsceneHold }.Execute(dancer);
        Assert.False(dancer.WaitingOnPlayableBehavior);

        Sprite still = new("Still", 0.1f, 0.1f, _ => { });
        new Change { m_ModifyWorld = Change.ModifyWorldType.SetDefaultOverworldSprite, m_OverworldSprite = still }.Execute(dancer);
        Assert.Same(still, dancer.NPEOverworldSprite);

        new Change { m_ModifyWorld = Change.ModifyWorldType.SetAreaState, m_CustomAreaState = AreaManager.AreaActiveState.B }.Execute(dancer);
        Assert.Equal(AreaManager.AreaActiveState.B, Area.GetAreaActiveState());
        // A change with nothing filled in sets the area state back to A, so it is not a harmless
        // blank: here it undoes the B set just before, and in 0 frames.
        Assert.Equal(0, FramesOf(new Change(), dancer));
        Assert.Equal(AreaManager.AreaActiveState.A, Area.GetAreaActiveState());

        int reward = Area.GetCompletedAllObjectivesReward();
        // Guards the two checks that follow: with a reward of 0, the first would pass even if
        // nothing were paid out.
        Assert.True(reward > 0);
        var prize = new Change { m_ModifyWorld = Change.ModifyWorldType.GiveObjectivesReward };
        Tamer.SetBits(10);
        prize.Execute(dancer);
        Assert.Equal(10 + reward, Tamer.GetBits());
        // One bit below the cap, so that any reward of 1 or more reaches it. A reward of 50 would
        // come to MAX_MONEY + 49, and the purse must stop at MAX_MONEY.
        Tamer.SetBits(Globals.MAX_MONEY - 1);
        prize.Execute(dancer);
        Assert.Equal(Globals.MAX_MONEY, Tamer.GetBits());
    }

    [Fact]
    public void A_jump_moves_only_the_running_list_and_an_entitys_own_events_play_for_a_script()
    {
        Obj_NPE dancer = Dancer;
        (dancer.CurrentIdleActionIndex, dancer.CurrentInteractActionIndex) = (-1, 2);
        // The index -1 marks a list that is not running. The jump therefore takes the interact
        // list from 2 to 5 and leaves the idle one at -1, while the timeline's name changes for
        // the entity as a whole.
        new NPEActionJumpToAction { m_JumpToActionIndex = 5, m_JumpToTimeline = "Encore" }.Execute(dancer);
        Assert.Equal(("Encore", -1, 5), (dancer.CurrentTimeline, dancer.CurrentIdleActionIndex, dancer.CurrentInteractActionIndex));
        (dancer.CurrentTimeline, dancer.CurrentInteractActionIndex) = (Obj_NPE.MainTimeline, -1);

        // An event with the NPEAction trigger waits for a script to call it. This one is an area
        // event and is reached by asking for TriggerEvent; the one added further down is an
        // interact event and is reached by the action's default.
        dancer.ReactsToArea(Event("Cue", Bark("Cue!", 0.5f)).On(NPEEvent.NPEEventTrigger.NPEAction));
        Routine cued = dancer.StartRoutine(new NPEActionTriggerEvent { EventTypeToTrigger = NPEActionTriggerEvent.EventTypeToTriggerEnum.TriggerEvent }.ExecuteCoroutine(dancer));
        Driver.Frames(2);
        Assert.Equal("Cue!", dancer.BarkText!.Text);
        Driver.Until(() => cued.IsDone, limit: 1);

        dancer.Interacts(Event("Called", Talk(Says(Line("You called?")))).On(NPEEvent.NPEEventTrigger.NPEAction).Priority(5));
        Routine called = dancer.StartRoutine(new NPEActionTriggerEvent().ExecuteCoroutine(dancer));
        Driver.UntilSees("You called?");
        // The talk waits for the player, so the calling routine cannot end by itself; Z is pressed
        // until it does.
        Driver.PressUntil(Key.Z, () => called.IsDone);
        // The test has set up an area event and an interact event but no idle one, and asking for
        // that kind ends in 0 frames.
        Assert.Equal(0, FramesOf(new NPEActionTriggerEvent { EventTypeToTrigger = NPEActionTriggerEvent.EventTypeToTriggerEnum.IdleEvent }, dancer));
    }

    [Fact]
    public void A_whirlpool_move_without_a_whirlpool_ends_at_once_and_another_move_is_switched_on_for_its_time()
    {
        Assert.Equal(0, FramesOf(new NPEActionTravelMoves { m_TravelMove = NPEActionTravelMoves.Whirlpool }, Dancer));
        var dash = new NPEActionTravelMoves { m_TravelMove = "Dash", Duration = 0.5f };
        Assert.InRange(FramesOf(dash, Dancer) * Driver.FrameTime, 0.5f, 0.5f + 2 * Driver.FrameTime);
        Assert.True(new NPEActionTravelMoves { m_TravelMove = NPEActionTravelMoves.Dive }.GetShowDoorValue());
    }

    [Fact]
    public void A_hand_written_cutscene_plays_even_when_its_own_test_says_no_and_a_stage_starts_where_the_entity_stands()
    {
        var cutscene = new Told();
        // Told refuses in CanExecute, so Played can only become true if the action runs the
        // cutscene without heeding that answer.
        Assert.Equal(0, FramesOf(new NPEActionCutscene { m_CutsceneType = NPEActionCutscene.CutsceneAction.NewCustom, m_CustomCutscene = cutscene }, Dancer));
        Assert.True(cutscene.Played);

        int stages = 0;
        // The counter goes up each time the template is called, so the 1 checked below means that
        // a single stage was built for the whole run.
        var staged = new NPEActionCutscene { m_StageTemplate = () => new Node($"Stage {++stages}").Add(new NPEStage()) };
        Routine playing = Dancer.StartRoutine(staged.ExecuteCoroutine(Dancer));
        Driver.Until(() => playing.IsDone, limit: 3);
        Assert.Equal(1, stages);
        Assert.Equal(Dancer.Node.Position, staged.m_cutsceneContext.triggerPosition);
        Assert.False(World.IsPlayingCutscene);
    }

    [Fact]
    public void A_sound_is_waited_for_to_its_end_and_a_game_over_sends_the_player_back_healed()
    {
        SoundClip bump = WorldSounds.Bump;
        Assert.InRange(FramesOf(new NPEActionSound { m_Sound = bump }, Dancer) * Driver.FrameTime, bump.Length, bump.Length + 2 * Driver.FrameTime);
        Assert.Same(bump, AudioManager.shared.EffectsMid.LastOneShot);

        // Read before the approach, while the player still stands at the starting place to which
        // the game over must return them.
        Vector3 spawn = World.Act_Player.GetPosition();
        Approach('v');
        PonySelection lead = Tamer.GetPonyFromParty(0);
        // Leaves the lead pony with exactly 1 HP: with 20 HP the change is -20 + 1 = -19. It is
        // hurt but not out, so the full HP at the end must come from the game over.
        Tamer.ModifyPonyHP(lead, -Tamer.GetPonyHP(lead) + 1);
        Routine over = Dancer.StartRoutine(new NPEActionGameOver().ExecuteCoroutine(Dancer));
        Driver.Until(() => over.IsDone, limit: 10);
        Assert.Equal(spawn, World.Act_Player.GetPosition());
        Assert.Equal(Tamer.GetPonyHPMax(), Tamer.GetPonyHP(lead));
        Assert.False(GameManager.shared.GetIsShowingLoading());
    }

    [Fact]
    public void A_push_moves_the_player_one_cell_forward()
    {
        Approach('s');
        Vector3 start = World.Act_Player.GetPosition();
        Assert.InRange(FramesOf(new NPEActionMovePlayer(), Dancer) * Driver.FrameTime, 0.15f, 0.15f + 2 * Driver.FrameTime);
        // The action ends after about 0.15 seconds, which need not be the end of the player's
        // step, so the position is read only when the player has come to rest.
        Driver.Until(() => !World.GetPlayerIsMoving(), limit: 2);
        Assert.Equal(start.Y + WorldSceneManager.GRID_SIZE, World.Act_Player.GetPosition().Y, 3);
    }

    [Fact]
    public void A_push_beside_a_speaker_keeps_the_partner_off_the_speakers_cell()
    {
        Approach('d');
        // Both places are noted before the push: the player must end east of the speaker, and the
        // partner on the cell the player has just left.
        Vector3 speaker = Dancer.Node.Position with { Z = 0 }, stood = World.Act_Player.GetPosition();
        var callOver = new NPEActionMovePlayer { m_MovePlayer = NPEActionMovePlayer.MovePlayerType.Direction, m_MovePlayerDirection = Direction.E };
        // The frame count is not used here; FramesOf serves to play the action through to its end.
        FramesOf(callOver, Dancer);
        Driver.Until(() => !World.GetPlayerIsMoving(), limit: 2);
        // Gives the partner some frames to settle after the player has stopped, as a late step
        // onto the speaker's cell would otherwise be missed.
        Driver.Frames(10);
        SameCell(DirectionUtility.GetPosition(speaker, Direction.E), World.Act_Player.GetPosition());
        SameCell(stood, World.Act_Partner.GetPosition());

        // Called to the cell where the player already stands: the partner stays where it is.
        Vector3 partnerAt = World.Act_Partner.GetPosition();
        FramesOf(callOver, Dancer);
        Driver.Until(() => !World.GetPlayerIsMoving(), limit: 2);
        Driver.Frames(10);
        SameCell(partnerAt, World.Act_Partner.GetPosition());
    }

    /// <summary>
    /// Compares X and Y to three decimals and leaves out Z, which carries depth and not the cell.
    /// </summary>
    static void SameCell(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    /// <summary>
    /// A cutscene whose own test says no but which notes when it is played, so the two can be told
    /// apart.
    /// </summary>
    sealed class Told : CustomCutscene
    {
        public bool Played { get; private set; }

        public override bool CanExecute() => false;

        /// <summary>
        /// The body of an iterator runs only when it is stepped, so Played shows that the cutscene
        /// was really run and not just created. It ends without a wait, which gives the 0 frames.
        /// </summary>
        public override IEnumerator Execute()
        {
            Played = true;
            yield break;
        }
    }
}
