/*
 * Checks the conditions that gate a scripted event. A static table pairs each kind of condition
 * with two arrangements, one that should let the event pass and one that should stop it, and a
 * single theory runs both in turn on one gate, asking about the figure at 'g'. The arrangements
 * write to the event or to the game state behind it, such as the tamer, the story flags, the area
 * or the player, so the second has to overturn what the first set up. Separate facts cover
 * inversion, the completed flag, cooldowns and path events.
 */
using static PonyTamer.Game.Scripting.Events.NPEEvent;
using static PonyTamer.Game.Scripting.Events.NPEEvent.NPEEventConditional;
using Arrange = System.Action<PonyTamer.Tests.Game.Scripting.ConditionTests, PonyTamer.Game.Scripting.Events.NPEEvent>;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>Every kind of condition, once where the world lets it pass and once where it does not, on the yard's lookout.</summary>
public sealed class ConditionTests : ScriptYardTest
{
    const string Story = "Event_Test", Key = "Door";


    static AchievementManager Flags => AchievementManager.Shared;

    /// <summary>
    /// Looked up on each access. The table below is static and holds no figure of its own, so its
    /// lambdas reach the lookout through the test instance they are handed.
    /// </summary>
    Obj_NPE Lookout => At('g');

    /// <summary>
    /// Each value of the enum becomes a case, so a kind added there without a row in Arrangements
    /// fails at the dictionary lookup.
    /// </summary>
    public static TheoryData<NPEEventConditional> Kinds => [.. Enum.GetValues<NPEEventConditional>()];

    /// <summary>
    /// Many rows sit right on the boundary: level 5 against a required 5 passes and level 4 fails,
    /// and asking for exactly the steps walked passes while one more fails. Fail may lean on what
    /// Pass wrote: the AreaState row only moves the area to B the second time, because the gate
    /// still expects A. An assignment used as an argument fills the gate and hands the same value
    /// to the helper.
    /// </summary>
    static readonly Dictionary<NPEEventConditional, (Arrange Pass, Arrange Fail)> Arrangements = new()
    {
        [Level] = ((_, e) => (e.RequiredLevel, Tamer.Level) = (5, 5), (_, e) => (e.RequiredLevel, Tamer.Level) = (5, 4)),
        [Pony] = ((_, e) => e.RequiredPony = Tamer.GetPonyFromParty(0), (_, e) => e.RequiredPony = PonySelection.Furum),
        [NumberOfPonies] = ((_, e) => Caught(e, 1), (_, e) => Caught(e, 0)),
        [CoolDownTime] = ((_, e) => e.CurrentPlayDate = Clock.Now, (_, e) => e.CurrentPlayDate = Clock.Now.AddSeconds(30)),
        [InteractEventCompleted] = ((t, e) => Watch(t, e, completed: true), (t, e) => Watch(t, e, completed: false)),
        [InteractEventNotCompleted] = ((t, e) => Watch(t, e, completed: false), (t, e) => Watch(t, e, completed: true)),
        [NotSurfing] = ((t, _) => t.World.Act_Player.SetIsSurfing(false), (t, _) => t.World.Act_Player.SetIsSurfing(true)),
        [Surfing] = ((t, _) => t.World.Act_Player.SetIsSurfing(true), (t, _) => t.World.Act_Player.SetIsSurfing(false)),
        [CompletedOverworldEvent] = ((_, e) => Completed(e.CompletedOverworldEvent = Story, true), (_, e) => Completed(e.CompletedOverworldEvent = Story, false)),
        [DidNotCompleteOverworldEvent] = ((_, e) => Completed(e.DidNotCompleteOverworldEvent = Story, false), (_, e) => Completed(e.DidNotCompleteOverworldEvent = Story, true)),
        [TriggerIsActive] = ((t, e) => t.Keyed(e, true), (t, e) => t.Keyed(e, false)),
        [CheckAchievement] = ((t, e) => t.Beaten(e, expected: true), (t, e) => t.Beaten(e, expected: false)),
        [CheckSteps] = ((_, e) => e.CurrentSteps = Flags.GetNumberOfSteps(), (_, e) => e.CurrentSteps = Flags.GetNumberOfSteps() + 1),
        [IsSpecialEntity] = ((t, _) => t.Lookout.IsSpecialEntity = true, (t, _) => t.Lookout.IsSpecialEntity = false),
        [TriggerDirection] = ((t, e) => t.Beside(e, Direction.E, Direction.W), (t, e) => t.Beside(e, Direction.E, Direction.N)),
        [AreaState] = ((t, e) => t.InState(e.AreaActiveState = AreaManager.AreaActiveState.A), (t, e) => t.InState(AreaManager.AreaActiveState.B)),
        [NotAreaState] = ((t, e) => t.InState((e.NotAreaState = AreaManager.AreaActiveState.A) + 1), (t, e) => t.InState(e.NotAreaState)),
        [NPEInActiveAreaState] = ((t, _) => t.InState(t.Lookout.AreaNPEBelongsTo = AreaManager.AreaActiveState.B), (t, _) => t.InState(AreaManager.AreaActiveState.A)),
        [NPENotInActiveAreaState] = ((t, _) => t.InState(AreaManager.AreaActiveState.A), (t, _) => t.InState(t.Lookout.AreaNPEBelongsTo = AreaManager.AreaActiveState.B)),
        [RequiresTravelMove] = ((_, e) => Lead(e, "Push", able: true), (_, e) => Lead(e, "Push", able: false)),
        [CanNotUseTravelMove] = ((_, e) => Lead(e, "Smash", able: false), (_, e) => Lead(e, "Smash", able: true)),
        [CaughtSpecies] = ((_, e) => e.CaughtSpecies = Caught(), (_, e) => e.CaughtSpecies = Wild()),
        [DidNotCactchSpecies] = ((_, e) => e.DidNotCatchSpecies = Wild(), (_, e) => e.DidNotCatchSpecies = Caught()),
        [CaughtAlpha] = ((_, e) => e.CaughtAlphaSpecies = Tamed(), (_, e) => e.CaughtAlphaSpecies = Wild()),
        [DidNotCatchAlpha] = ((_, e) => e.DidNotCatchAlphaSpecies = Wild(), (_, e) => e.DidNotCatchAlphaSpecies = Tamed()),
        [OncePerSceneLoad] = ((_, e) => e.EventRanSinceSceneLoad = 0, (_, e) => e.EventRanSinceSceneLoad = 1),
        [IsSolid] = ((t, _) => t.Lookout.IsSolid = true, (t, _) => t.Lookout.IsSolid = false),
        [IsNotSolid] = ((t, _) => t.Lookout.IsSolid = false, (t, _) => t.Lookout.IsSolid = true),
        [HasItemCapsule] = ((_, e) => Hold(e, 1), (_, e) => Hold(e, 0)),
        [DoesNotHaveItemCapsule] = ((_, e) => Hold(e, 0), (_, e) => Hold(e, 1)),
        [CustomCutsceneCanExecute] = ((_, e) => e.m_CustomCutscene = new Scene(true), (_, e) => e.m_CustomCutscene = new Scene(false)),
        [PonyIsChroma] = ((t, _) => t.World.Act_Partner.SetIsChroma(true), (t, _) => t.World.Act_Partner.SetIsChroma(false)),
        [PonyIsNotChroma] = ((t, _) => t.World.Act_Partner.SetIsChroma(false), (t, _) => t.World.Act_Partner.SetIsChroma(true)),
        [IsBoy] = ((_, _) => Tamer.HumanSelection = HumanSelection.None, (_, _) => Tamer.HumanSelection = HumanSelection.Kari),
        [IsGirl] = ((_, _) => Tamer.HumanSelection = HumanSelection.Kari, (_, _) => Tamer.HumanSelection = HumanSelection.Niko),
        [HasThreeShards] = ((_, _) => Tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, 3), (_, _) => Tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, 2)),
        [IsPostGame] = ((_, _) => Completed("Event_Postgame", true), (_, _) => Completed("Event_Postgame", false)),
        [IsNotPostGame] = ((_, _) => Completed("Event_Postgame", false), (_, _) => Completed("Event_Postgame", true)),
        [CompletedObjectives] = ((t, _) => t.Objectives(met: true), (t, _) => t.Objectives(met: false)),
        [AlphaIsSpawned] = ((_, _) => Assert.False(Tamer.GetUltraUnlocked(PonySelection.Furum)), (_, _) => Tamed()),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_condition_passes_or_fails_as_the_world_stands(NPEEventConditional kind)
    {
        // The gate holds this one condition, so the result can be put down to it alone.
        var gate = new NPEEvent { Conditionals = [kind] };
        (Arrange pass, Arrange fail) = Arrangements[kind];
        // Pass has to run before fail: the failing half of the NotAreaState row reads the state
        // that the passing half stored in the gate.
        pass(this, gate);
        Assert.True(gate.CheckConditionalsPass(Lookout), $"{kind} should pass");
        fail(this, gate);
        Assert.False(gate.CheckConditionalsPass(Lookout), $"{kind} should fail");
    }

    [Fact]
    public void The_first_failing_condition_decides_and_the_inversion_covers_the_whole_test()
    {
        // Surfing fails because the player is on foot, and 99, which has no row in the table,
        // passes, as the second gate shows.
        var gate = new NPEEvent { Conditionals = [Surfing, (NPEEventConditional)99] };
        Assert.False(gate.GetEventCanTrigger(Lookout));
        gate.InverseConditionalsResult = true;
        // Inverting each condition singly would turn Surfing into a pass and 99 into a fail, and
        // the answer would still be false. True shows that the combined result is what gets
        // inverted.
        Assert.True(gate.GetEventCanTrigger(Lookout));

        var open = new NPEEvent { Conditionals = [(NPEEventConditional)99] };
        Assert.True(open.GetEventCanTrigger(Lookout));
        open.InverseConditionalsResult = true;
        Assert.False(open.GetEventCanTrigger(Lookout));
        // A completed event stays shut although its condition passes. The inversion is switched
        // off as well, so that the false can only come from the completed flag.
        open.completed = true;
        open.InverseConditionalsResult = false;
        Assert.False(open.GetEventCanTrigger(Lookout));
    }

    [Fact]
    public void A_cooldown_runs_on_the_game_s_wall_clock_so_a_stepped_run_sees_it_end_after_its_own_seconds()
    {
        var gate = new NPEEvent { Conditionals = [CoolDownTime], CooldownInSeconds = 30 };
        // Starts the cooldown by setting the earliest time of the next run, the date that the
        // CoolDownTime row writes by hand.
        gate.SetPlayableTime();
        Driver.Seconds(29);
        Assert.False(gate.CheckConditionalsPass(Lookout));
        // 29 + 1.5 makes 30.5 seconds, just past the cooldown of 30.
        Driver.Seconds(1.5f);
        Assert.True(gate.CheckConditionalsPass(Lookout));
    }

    [Fact]
    public void A_path_event_plays_only_on_a_path_cell_other_than_the_origin()
    {
        // The cell two south of the lookout, flattened to Z 0. The player is put on the same cell
        // below.
        Vector3 road = Grid.PositionOf(Grid.Single('g').Toward(Direction.S).Toward(Direction.S)) with { Z = 0 };
        var walk = new NPEActionWalk { m_WanderArea = [Vector3.Zero, road] };
        var onPath = new NPEEvent { EventTriggers = [NPEEventTrigger.PlayerEntersPaths] };
        Stand(Grid.Single('g').Toward(Direction.S).Toward(Direction.S), Direction.N);
        // The event lists no conditions, so this refusal comes from its path trigger: without a
        // walk action there is no path to be on.
        Assert.False(onPath.CheckConditionalsPass(Lookout));
        onPath.m_Actions.Add(walk);
        Assert.True(onPath.CheckConditionalsPass(Lookout));
        // Index 1 is the road cell. Only the zero vector is left, and the player's cell is no
        // longer part of the path.
        walk.m_WanderArea.RemoveAt(1);
        Assert.False(onPath.CheckConditionalsPass(Lookout));
    }

    /// <summary>
    /// A cutscene whose permission is fixed when it is made, so the table can swap an allowed one
    /// for a refused one.
    /// </summary>
    sealed class Scene(bool allowed) : CustomCutscene
    {
        public override bool CanExecute() => allowed;

        /// <summary>
        /// Yield break makes this an iterator that ends on its first step; the condition under test
        /// depends on CanExecute.
        /// </summary>
        public override IEnumerator Execute()
        {
            yield break;
        }
    }

    /// <summary>
    /// Asks for one pony more than are caught now, then catches one if more is above zero. With 4
    /// caught the gate wants 5, and the catch reaches it; the failing call then wants 6 while 5 are
    /// caught.
    /// </summary>
    static void Caught(NPEEvent gate, int more)
    {
        gate.RequiredNumberOfPonies = Tamer.GetPoniesCaughtCount() + 1;
        // The species has to be one not caught yet, or the count might not rise. First throws if
        // none is left.
        if (more > 0) Tamer.SetPonyCaught(Enum.GetValues<PonySelection>().First(species => species != PonySelection.None && !Tamer.GetPonyCaught(species)), CaptureGems.None);
    }

    /// <summary>
    /// Sets or clears the flag outright, because the failing arrangement follows the passing one
    /// and would otherwise inherit its flag.
    /// </summary>
    static void Completed(string storyEvent, bool done)
    {
        if (done) Flags.CompletedEvent(storyEvent);
        else Flags.RemoveCompletedEvent(storyEvent);
    }

    /// <summary>A species that the player has caught.</summary>
    static PonySelection Caught()
    {
        // Changes the world and returns the species, so a table row can fill the gate in the same
        // expression.
        Tamer.SetPonyCaught(PonySelection.Furum, CaptureGems.None);
        return PonySelection.Furum;
    }

    /// <summary>A species whose Alpha the player has tamed, its Ultra form usable: that takes a level-38 tamer, ring in the bag.</summary>
    static PonySelection Tamed()
    {
        Tamer.Level = 38;
        // The ring is expected to be in the bag already. If the yard's setup stops providing it,
        // the test fails here and not in a puzzling condition result.
        Assert.True(Tamer.GetInventoryAmmount(ItemCapsules.Ultra_Ring) > 0);
        // The Ultra unlock alone has to satisfy the CaughtAlpha row; SetPonyAlphaUnlocked is not
        // called here.
        Tamer.SetPonyUltraUnlocked(PonySelection.Furum);
        return PonySelection.Furum;
    }

    /// <summary>A species that the player has neither caught nor tamed.</summary>
    static PonySelection Wild()
    {
        PonySelection species = PonySelection.Skullna;
        // Guards the choice of species: were it caught or tamed by the setup, the rows that need
        // an untouched one would prove nothing.
        Assert.False(Tamer.GetPonyCaught(species) || Tamer.GetAlphaUnlocked(species) || Tamer.GetUltraUnlocked(species));
        return species;
    }

    /// <summary>
    /// Sets the amount instead of adding to it, so going from 1 to 0 and from 0 to 1 both end on
    /// the exact count.
    /// </summary>
    static void Hold(NPEEvent gate, int count)
    {
        gate.ItemCapsule = ItemCapsules.Chroma_Shard;
        Tamer.SetInventoryAmount(ItemCapsules.Chroma_Shard, count);
    }

    /// <summary>The move unlocked, and a lead that knows it, or one that does not.</summary>
    static void Lead(NPEEvent gate, string move, bool able)
    {
        gate.TravelMove = move;
        // Unlocked in both cases, so that the lead's own ability is what decides.
        Tamer.SetTravelMoveUnlocked(move);
        // The able lead must know both "Push" and "Smash", the moves the table asks for. The other
        // is the first species with data that has the move neither among its possible moves nor in
        // an override; species without data are skipped.
        PonySelection lead = able
            ? PonySelection.Bucktina
            : Enum.GetValues<PonySelection>().First(species => DataManager.shared.GetPonyData(species) is { } data && !data.PossibleTravelMoves.Contains(move)
                && !data.TravelMoveOverrides.Exists(entry => entry.TravelMove.Contains(move)));
        Tamer.SetPool([lead]);
        // The party refers to the pool by index, so the pool is set first: 0 is its only pony and
        // -1 leaves a slot empty.
        Tamer.SetParty([0, -1, -1]);
    }

    /// <summary>
    /// Points the gate at the lookout's second interact event and sets that event's flag. The
    /// lookout needs at least two such events, or the index is out of range.
    /// </summary>
    static void Watch(ConditionTests test, NPEEvent gate, bool completed)
    {
        gate.EventIndex = 1;
        test.Lookout.m_InteractEvents[1].completed = completed;
    }

    void Keyed(NPEEvent gate, bool held)
    {
        gate.TriggerKey = Key;
        // Removed first, so both cases start without the key, whatever the previous arrangement
        // left.
        Lookout.Context.Triggers.Remove(Key);
        if (held) Lookout.Context.Triggers.Add(Key);
    }

    /// <summary>The lookout beaten, and the event expecting that or not.</summary>
    void Beaten(NPEEvent gate, bool expected)
    {
        (gate.AchievementCategory, gate.ChallengerIsDefeated) = (AchievementType.Challenger, expected);
        // The lookout is beaten in both cases and only the expectation changes, so the failing
        // case is an event that wants the challenger unbeaten.
        Flags.DefeatedChallenger(Lookout.NPCID);
    }

    /// <summary>The player east of the lookout, facing that way.</summary>
    void Beside(NPEEvent gate, Direction side, Direction facing)
    {
        gate.TriggerDirection = side;
        // Being on the right side is not enough: on the cell to the east, facing W towards the
        // lookout passes and facing N fails.
        Stand(Grid.Single('g').Toward(side), facing);
    }

    void InState(AreaManager.AreaActiveState state) => Area.SetAreaActiveState(state);

    /// <summary>The yard's radar pony seen, its Alpha caught and its challenger beaten, or the pony not seen.</summary>
    void Objectives(bool met)
    {
        // The two lists are matched by position: the one pony, and whether it has been seen.
        Area.LoadSeenPonies([PonySelection.Mauss], [met]);
        // The unmet case runs after the met one, so the Alpha, the beaten challengers and the
        // finished talk still stand. The unseen pony alone has to fail the condition.
        if (!met) return;
        Tamer.SetPonyAlphaUnlocked(PonySelection.Furum);
        Flags.DefeatedChallenger(At('d').NPCID);
        Flags.DefeatedChallenger(At('r').NPCID);
        At('i').FinishedInteractions = true;
    }
}
