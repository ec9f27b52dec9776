/*
 * Plays scripted events on the people of the script yard and checks which one an entity picks,
 * when it runs and what it leaves behind. A test takes an entity by its mark, gives it events of
 * its own or uses those of the yard, lets the driver run frames and then reads the state of the
 * entity, the area or the player. Interactions go either through key presses beside the entity or
 * through the Play helper, which hands them to the world controller without moving the player.
 * Runners act as frames pass, so most checks need frames, seconds or a condition to be waited for
 * first.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>How an entity picks its event and plays it: at start, while idle, when spoken to and when its area changes.</summary>
public sealed class RunnerTests : ScriptYardTest
{
    Obj_NPE Lookout => At('g');

    [Fact]
    public void The_earliest_event_of_the_highest_priority_that_answers_the_trigger_is_chosen()
    {
        // First and Second keep the trigger that Event gives them, which answers the action
        // button, so with no priority set by the test their order in the list decides. Probed
        // stands last and is found only because it alone answers the probe.
        NPEEvent first = Event("First"), second = Event("Second"), probed = Event("Probed").On(NPEEventTrigger.ProbeCollision);
        List<NPEEvent> events = [first, second, probed];
        Assert.Same(first, Lookout.GetPrioritizedEvent(events, NPEEventTrigger.ActionButton));
        Assert.Same(probed, Lookout.GetPrioritizedEvent(events, NPEEventTrigger.ProbeCollision));

        // Priority now beats list order: Second at 1 passes First, and Probed at 2 wins as soon as
        // its trigger is among those asked for.
        second.priority = 1;
        probed.priority = 2;
        Assert.Same(second, Lookout.GetPrioritizedEvent(events, NPEEventTrigger.ActionButton));
        Assert.Same(probed, Lookout.GetPrioritizedEvent(events, NPEEventTrigger.Any));
        // A completed event drops out of the choice whatever its priority, so the 2 of Probed
        // gives way to the 1 of Second.
        probed.completed = true;
        Assert.Same(second, Lookout.GetPrioritizedEvent(events, NPEEventTrigger.Any));
        Assert.Null(Lookout.GetPrioritizedEvent([], NPEEventTrigger.Any));
    }

    [Fact]
    public void A_person_is_offered_for_the_triggers_that_its_events_answer()
    {
        Obj_NPE vendor = At('b');
        Assert.True(vendor.CanInteract(NPEEventTrigger.Any));
        Assert.True(vendor.CanInteract(NPEEventTrigger.ActionButton));
        Assert.False(vendor.CanInteract(NPEEventTrigger.ProbeCollision));
        Sprite own = new("Own", 10, 10, _ => { }), eventOwn = new("Event", 10, 10, _ => { });
        vendor.CustomActionIcon = own;
        Assert.Same(own, vendor.InteractIcon);
        // The icon of the event takes precedence over the vendor's own, which stays set
        // underneath.
        vendor.m_InteractEvents[0].CustomActionIcon = eventOwn;
        Assert.Same(eventOwn, vendor.InteractIcon);
        // Both icons are still set here, so the missing icon comes from the vendor no longer being
        // solid.
        vendor.IsSolid = false;
        Assert.Null(vendor.InteractIcon);

        vendor.npeOverworldSpriteRenderer!.Node.Active = false;
        Assert.False(vendor.CanInteract(NPEEventTrigger.ActionButton));
    }

    [Fact]
    public void A_pony_met_for_the_first_time_is_marked_seen_and_a_chroma_form_is_marked_on_its_own()
    {
        Obj_NPE pony = At('p');
        Assert.False(Globals.player1.GetPonySeen(PonySelection.Furum));
        Face('p', Direction.E);
        Driver.Press(Key.Z);
        Driver.Until(() => Globals.player1.GetPonySeen(PonySelection.Furum));
        // The two forms of one species have separate records, so meeting the ordinary pony must
        // leave the chroma one unseen.
        Assert.False(Globals.player1.GetChromaSeen(PonySelection.Furum));
        // The first meeting has to be over before the next press, which is meant to start a new
        // interaction with the same pony in its other form.
        Driver.Until(() => World.PlayerIsFree, limit: 20);

        pony.IsChroma = true;
        Driver.Press(Key.Z);
        Driver.Until(() => Globals.player1.GetChromaSeen(PonySelection.Furum));
        Driver.Until(() => World.PlayerIsFree, limit: 20);
    }

    [Fact]
    public void Startup_events_play_when_the_area_opens_and_trigger_events_when_its_state_changes()
    {
        Assert.Equal(ScriptYard.Opening, World.GetCurrentTrigger());
        // Going to A must leave the key that the startup event set. This shows that the trigger
        // event answers the state it asks for and not just any change.
        Area.SetAreaActiveState(AreaManager.AreaActiveState.A);
        Driver.Frames(2);
        Assert.Equal(ScriptYard.Opening, World.GetCurrentTrigger());
        Area.SetAreaActiveState(AreaManager.AreaActiveState.B);
        Driver.Frames(2);
        Assert.Equal(ScriptYard.Changed, World.GetCurrentTrigger());
    }

    [Fact]
    public void Setting_up_the_area_hides_at_once_whoever_a_startup_event_that_may_play_would_hide()
    {
        Obj_NPE vendor = At('b');
        NPEEvent hides = Event("Gone", new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.HideNPE });
        // The Lookout gets the same hiding action as the vendor, but behind a condition that does
        // not hold in this yard, so it has to stay.
        Lookout.StartsUp(hides.When(NPEEventConditional.IsPostGame));
        vendor.StartsUp(Event("Gone", new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.HideNPE }));

        // No frame runs between this call and the checks. The hiding must therefore happen during
        // the setup itself and cannot be left to the startup runner, or the vendor would be
        // visible for a moment.
        Area.LoadSaveData(null);

        Assert.True(Lookout.Node.Active);
        Assert.False(vendor.Node.Active);
    }

    [Fact]
    public void The_idle_and_the_trigger_runners_play_their_highest_priority_event()
    {
        Obj_NPE vendor = At('b'), keeper = At('k');
        // The vendor already has an idle line about apples; priority 1 lets the added event win
        // over it.
        vendor.Idles(Event("Pears", Bark("Ripe pears!", 0.5f), Pause(1)).Priority(1));
        Driver.Until(() => vendor.BarkText!.Text == "Ripe pears!", limit: 10);

        // The same change to B otherwise ends with the Changed key, so finding this key instead
        // shows that the higher priority was chosen.
        keeper.ReactsToArea(Event("Priority", new NPEActionEnablePonySpeach { m_TriggerKey = "Yard_Priority" }).Priority(1));
        Area.SetAreaActiveState(AreaManager.AreaActiveState.B);
        Driver.Frames(2);
        Assert.Equal("Yard_Priority", World.GetCurrentTrigger());
    }

    [Fact]
    public void An_emote_alongside_ends_with_the_next_action_that_is_waited_for()
    {
        EmoteBubble bubble = Lookout.ReactionEmoteBubble!;
        // The emote would last 5, but the first pause is waited for and ends at 0.5. The checks
        // fall on either side of that, at 0.3 and 1.3, and the second pause keeps the event
        // running at the later one, so the end of the event cannot be what hides the bubble.
        Play(Lookout, Event("Wonder", Emote(EmoteBubble.ActionEmote.Qestion, 5).Alongside(), Pause(0.5f), Pause(2)));
        Driver.Seconds(0.3f);
        Assert.True(bubble.EmoteIconSpriteAnim.Node.Active);
        Driver.Seconds(1);
        Assert.False(bubble.EmoteIconSpriteAnim.Node.Active);
        Driver.Until(() => World.PlayerIsFree);
    }

    [Fact]
    public void A_bark_goes_after_its_time_unless_it_waits_for_its_partner()
    {
        Node bark = Lookout.BarkObject!;
        NPEActionWait partner = Pause(1);
        NPEActionBark held = Bark("Wait for me!", 0.2f).Alongside(NPEAction.ActionPlayType.FinishAfter);
        // The bark is tied to this very instance, so the same object has to be among the actions
        // of the event below. Otherwise the bark would wait for an action that is not played.
        held.FinishedAfterAction = partner;
        Play(Lookout, Event("Call", Bark("Hey!", 0.3f), held, Pause(0.5f), partner, Pause(1)));
        Driver.Seconds(0.2f);
        Assert.True(bark.Active);
        // At 0.9 in all, the held bark has outlived its own 0.2 and is kept up by its partner. At
        // 1.9 the partner is over while the last pause still runs, so the bark has gone before the
        // event ends.
        Driver.Seconds(0.7f);
        Assert.Equal("Wait for me!", Lookout.BarkText!.Text);
        Assert.True(bark.Active);
        Driver.Seconds(1);
        Assert.False(bark.Active);
        Driver.Until(() => World.PlayerIsFree);
    }

    [Fact]
    public void Trigger_keys_pile_up_in_interactions_and_are_shared_with_a_friend()
    {
        Obj_NPE vendor = At('b');
        Lookout.Friend = vendor;
        NPEEvent ring = Event("Ring", Pause(0).Keys(add: "Door"));
        Play(Lookout, ring);
        Play(Lookout, ring);
        // Keys are not merged: two rings leave two entries, and one removal takes away only one of
        // them. That is why the door still counts as active after Unring.
        Assert.Equal(["Door", "Door"], Lookout.Context.Triggers);
        Play(Lookout, Event("Unring", Pause(0).Keys(remove: "Door")));
        Assert.True(Lookout.GetTriggerIsActive("Door"));
        Assert.True(vendor.GetTriggerIsActive("Door"));

        // This event sits on the vendor, already completed, while the key that reopens it is added
        // by an event of the Lookout. The reset has to reach it through the friendship.
        NPEEvent again = Event("Again").Completes();
        (again.completed, again.ResetOnTrigger) = (true, "Again");
        vendor.m_InteractEvents.Add(again);
        Play(Lookout, Event("Reopen", Pause(0).Keys(add: "Again")));
        Driver.Until(() => World.PlayerIsFree);
        Assert.False(again.completed);
    }

    [Fact]
    public void A_completion_passes_on_to_the_events_that_complete_with_it_and_sets_the_area()
    {
        NPEEvent played = Event("Played").Completes();
        // The indexes are places in the interaction list that Play fills: Second completes with 0,
        // which is Played, and Third with 1, which is Second. Third is thus reached only if a
        // completion that was itself passed on is passed on again.
        NPEEvent second = Event("Second"), third = Event("Third");
        (second.EventIndexToCompleteWith, third.EventIndexToCompleteWith) = (0, 1);
        third.TriggerAreaActiveState = AreaManager.AreaActiveState.B;
        // A pause of 60 cannot run out within this test, so the idle event can be completed only
        // through its link to index 0 of the interaction list.
        NPEEvent idle = Event("Idle", Pause(60));
        idle.EventIndexToCompleteWith = 0;
        Lookout.m_IdleEvents.Add(idle);

        Play(Lookout, played, second, third);
        Assert.All(Lookout.m_InteractEvents, interact => Assert.True(interact.completed));
        Assert.True(idle.completed);
        Assert.Equal(AreaManager.AreaActiveState.B, Area.CurrentAreaActiveState);
        Assert.Equal(3, played.EventRanSinceSceneLoad);
    }

    [Fact]
    public void An_event_that_waits_takes_its_key_away_once_its_conditions_hold_again()
    {
        NPEEvent bell = Event("Bell").When(NPEEventConditional.TriggerIsActive);
        (bell.TriggerKey, bell.OnActiveRemoveTrigger) = ("Bell", "Bell");
        // The key must be there before Play, since the condition of the event depends on it.
        Lookout.Context.Triggers.Add("Bell");
        Play(Lookout, bell);
        Driver.Frames(2);
        Assert.DoesNotContain("Bell", Lookout.Context.Triggers);
        // A key put back afterwards stays, so the removal happens once and is not repeated on each
        // frame in which the condition holds.
        Lookout.Context.Triggers.Add("Bell");
        Driver.Frames(2);
        Assert.Contains("Bell", Lookout.Context.Triggers);
    }

    [Fact]
    public void An_entity_that_disables_itself_is_hidden_for_good_after_its_first_interaction()
    {
        Obj_NPE vendor = At('b');
        vendor.DisableIfAnyEventCompletes = true;
        // The event is built without Completes, yet reaching its end is enough to disable the
        // vendor.
        Play(vendor, Event("Farewell", Pause(0.1f)));
        Driver.Until(() => World.PlayerIsFree);
        Assert.False(vendor.Node.Active);
        Assert.True(vendor.FinishedInteractions);
        // The player must be let go even though the entity that held the interaction is now
        // inactive.
        Assert.True(World.PlayerIsFree);
    }

    [Fact]
    public void An_entity_hidden_while_nothing_can_trigger_neither_blocks_its_cell_nor_is_offered_until_it_can_again()
    {
        Obj_NPE vendor = At('b');
        Vector3 cell = vendor.Node.Position;
        // With the player and interactions left out of the question, it is the vendor's own body
        // that blocks the cell.
        Assert.False(World.CanMoveToPosition(cell, ignorePlayer: true, null, ignoreInteraction: true));

        vendor.HideIfCantTrigger = true;
        foreach (NPEEvent interact in vendor.m_InteractEvents) interact.completed = true;
        Driver.Frames(2);
        // The renderer is checked here and not the node, because this hiding can be undone: the
        // vendor has to come back once one of its events is open again.
        Assert.False(vendor.npeOverworldSpriteRenderer!.Enabled);
        Assert.True(World.CanMoveToPosition(cell, ignorePlayer: true, null, ignoreInteraction: true));
        Face('b', Direction.E);
        Driver.Press(Key.Z);
        Driver.Frames(5);
        Assert.True(World.PlayerIsFree);
        // An index of -1 means that no interaction event was picked, so the press did not even
        // begin one.
        Assert.Equal(-1, vendor.CurrentInteractEventIndex);

        vendor.m_InteractEvents[0].completed = false;
        Driver.Frames(2);
        Assert.True(vendor.npeOverworldSpriteRenderer.Enabled);
        Assert.False(World.CanMoveToPosition(cell, ignorePlayer: true, null, ignoreInteraction: true));
    }

    [Fact]
    public void The_vendor_calls_out_while_idle()
    {
        Obj_NPE vendor = At('b');
        Driver.Until(() => vendor.BarkObject!.Active, limit: 5);
        Assert.Equal("Fresh apples!", vendor.BarkText!.Text);
        Driver.Seconds(1.6f);
        Assert.False(vendor.BarkObject!.Active);
    }

    [Fact]
    public void The_lookout_sees_only_up_to_the_first_cell_that_it_could_not_step_on()
    {
        float g = WorldSceneManager.GRID_SIZE;
        Vector3 at = Lookout.Node.Position;
        Lookout.CurrentDirection = Direction.N;
        // Three cells are asked for, but only one is seen to the north. With a cell size of 1 and
        // the Lookout at 0, the rectangle runs from -0.25 to 1.25, a quarter cell beyond the
        // centres at both ends.
        Rect up = Lookout.GetLineOfSightRectangle(3);
        Assert.Equal(at.Y - g / 4, up.Min.Y, 3);
        Assert.Equal(at.Y + g + g / 4, up.Max.Y, 3);

        Lookout.CurrentDirection = Direction.S;
        // Nothing cuts the sight short to the south, so it reaches the full three cells, down to
        // -3.25 by the same measure. Its width of half a cell keeps the neighbouring columns out
        // of sight.
        Rect down = Lookout.GetLineOfSightRectangle(3);
        Assert.Equal(at.Y - 3 * g - g / 4, down.Min.Y, 3);
        Assert.Equal(g / 2, down.Width, 3);
    }

    [Fact]
    public void Walking_beside_the_lookouts_sight_does_not_stop_the_player_but_stepping_into_it_does()
    {
        // Two cells down the line of sight and two to its side. The second stand is one column
        // nearer, so that a single step to the left enters the sight.
        Spot beside = Grid.Single('g').Toward(Direction.S).Toward(Direction.S).Toward(Direction.E).Toward(Direction.E);
        Stand(beside, Direction.S);
        Driver.Seconds(0.5f);
        Assert.True(World.PlayerIsFree);
        Stand(beside.Toward(Direction.W), Direction.W);
        Driver.HoldUntil(Key.Left, () => Driver.Sees("Halt!"));
        // The player came in facing west, so looking north shows that the challenge turned them
        // towards the Lookout.
        Assert.Equal(Direction.N, World.GetPlayerDirection());
        TalkThrough();
        Assert.True(Lookout.m_InteractEvents[0].completed);
    }

    [Fact]
    public void Stepping_onto_a_plate_plays_its_event_once()
    {
        var step = new Counted();
        // The plate is not solid, since the player has to be able to step onto its cell for the
        // collision to happen.
        Obj_NPE plate = EntityParts.Thing("Plate", Obj_NPE.NPEType.Interactive, TileType.Interactive, solid: false)
            .Interacts(Event("Step", step).On(NPEEventTrigger.PlayerCollision));
        Spot cell = Grid.Single('s').Toward(Direction.E).Toward(Direction.E);
        plate.Node.Position = Grid.PositionOf(cell);
        Area.MainMap.MapObject.AddChild(plate.Node);
        Stand(cell.Toward(Direction.W), Direction.E);
        Driver.Hold(Key.Right, 0.4f);
        // The player stays on the plate long enough for a repeated trigger to show up in the
        // count.
        Driver.Seconds(2);
        Assert.Equal(1, step.Runs);
    }

    /// <summary>Counts its runs.</summary>
    sealed class Counted : NPEAction
    {
        public int Runs { get; private set; }

        /// <summary>
        /// The body of an iterator runs only when it is first advanced, so this counts events that
        /// really played the action and not mere calls. The yield makes the action last into a
        /// later frame.
        /// </summary>
        public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
        {
            Runs++;
            yield return null;
        }
    }

    /// <summary>Gives the entity these events to answer the action button with, and plays the first through the controller.</summary>
    void Play(Obj_NPE entity, params NPEEvent[] events)
    {
        // The old events go first, so the places in the list match the order of the arguments;
        // tests that link events by index rely on this.
        entity.m_InteractEvents.Clear();
        entity.m_InteractEvents.AddRange(events);
        // A new interaction may begin only once the last has released the player, which lets tests
        // call Play several times in a row.
        Driver.Until(() => World.PlayerIsFree);
        World.TriggerAction(entity, NPEEventTrigger.ActionButton, shouldHideUI: true);
        // One frame lets the event start, and very short ones finish. Longer events are still
        // running when this returns, so the caller has to wait for them.
        Driver.Frames(1);
    }
}
