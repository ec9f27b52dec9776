using PonyTamer.Art.People;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Scripting.Actions.Walking.NPEActionWalk;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Playtest.Proving;

// The north of the yard, where people walk by themselves: one strolls, one does the rounds, one gives chase, one looks for
// a battle, a wild pony waits in the grass, an item lies about and a gardener digs up more.
public static partial class ScriptYard
{
    /// <summary>The waypoints of the north of the yard: the chaser's post, and where the gardener's finds turn up.</summary>
    public const string ChaserPost = "Post", DugPatch = "Patch";

    /// <summary>How far the chaser sees: all of its run, and no further.</summary>
    public const uint ChaserSight = 6;

    /// <summary>How long the chaser takes to walk back to its post.</summary>
    public const float ChaserReturn = 1.5f;

    public const string RivalCall = "You there! Let's battle!", RivalBeaten = "You beat me fair and square.", RivalLeft = "Running off? Come back when you're ready.";
    public const string Tagged = "Tag! You're it!", GardenerDigs = "Let me see what I can dig up.";

    static void PutWalkers(MapBuilder yard)
    {
        yard.Waypoint('c', ChaserPost);
        yard.Waypoint('o', DugPatch);
        yard.Put('w', Stroller(yard.Around('w', reach: 1)));
        yard.Put('j', Patroller(yard.Route("hjl")));
        yard.Put('c', Chaser(yard.Patch("cx")));
        yard.Put('r', Rival());
        yard.Put('y', WildMauss());
        yard.Put('i', Pickups.Item(Pickups.Gift(HealthCaps.Red_Herb, 2), "Herb"));
        yard.Put('z', Gardener());
    }

    /// <summary>Ambles about its patch, now a step, now a look round.</summary>
    static Obj_NPE Stroller(Node patch) => EntityParts.Person(Townsfolk.Grandmother, "Stroller").Facing(S)
        .Idles(Event("Stroll", new NPEActionWalk { m_WalkPatrolType = PatrolType.Wander, m_PathGroupObject = patch, m_WalkPatrolBehavior = PatrolBehavior.Frantic }))
        .Interacts(Event("Chat", Talk(Says(Line("Lovely day for a stroll.")))));

    /// <summary>Walks an L-shaped beat to and fro, starting from its corner; it waits for whoever stands in the way.</summary>
    static Obj_NPE Patroller(Node beat) => EntityParts.Person(Townsfolk.Guard, "Patrol").Facing(W)
        .Idles(Event("Rounds", new NPEActionWalk { m_WalkPatrolType = PatrolType.Patrol, m_PathGroupObject = beat, m_WalkHaltType = HaltType.Reverse }))
        .Interacts(Event("Chat", Talk(Says(Line("Keeping the yard safe.")))));

    /// <summary>Runs at the first who sets foot on its run, then walks back to its post.</summary>
    static Obj_NPE Chaser(Node run) => EntityParts.Person(Townsfolk.Boy, "Chaser").Facing(E).Interacts(
        Event("Chase",
                new NPEActionWalk { m_WalkPatrolType = PatrolType.ChaseDown, m_PathGroupObject = run, m_WalkSpeedDuration = WalkSpeed.Run },
                Talk(Says(Line(Tagged))),
                new NPEActionWalk
                {
                    m_WalkPatrolType = PatrolType.Waypoint, m_WalkWaypointDestination = ChaserPost, m_WalkSpeedDuration = WalkSpeed.Duration,
                    Duration = ChaserReturn,
                })
            .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.PlayerEntersPaths)
            .Reaching(ChaserSight)
            .Completes());

    /// <summary>
    /// Looks east and south in turn, and battles whoever it sees; a win settles it; after running off or losing it looks again.
    /// A battle breaks off the look-out, so the rival catches its breath before it starts looking about afresh.
    /// </summary>
    static Obj_NPE Rival() => EntityParts.Person(Townsfolk.Fighter, "Rival", Obj_NPE.NPEType.Challenger).Facing(S)
        .Idles(Event("Look about", new NPEActionWalk { m_WalkPatrolType = PatrolType.Stationary, m_WalkTurnDirections = [E, S] }, Pause(1)))
        .Interacts(
            Event("Challenge",
                    Emote(EmoteBubble.ActionEmote.Exclamation),
                    Talk(Says(Line(RivalCall))),
                    new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = RivalTeam() },
                    Talk(Says(Line(RivalBeaten))).OnBranch("Success"),
                    Talk(Says(Line(RivalLeft))).OnBranch("Forfeit"))
                .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.ActionButton)
                .Reaching(1)
                .Completes(NPECompletionTrigger.FinishedOnTimeline, "Success"),
            Event("Beaten", Talk(Says(Line("Good battle, that.")))).Priority(-1));

    /// <summary>A wild pony in the open, met by walking up to it.</summary>
    static Obj_NPE WildMauss() => EntityParts.WildPony(PonySelection.Mauss, "Mauss").Facing(S).Interacts(
        Event("Meet", new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.WildEncounter }));

    /// <summary>Digs up a random health item, once, by the fence.</summary>
    static Obj_NPE Gardener() => EntityParts.Person(Townsfolk.Farmer, "Gardener").Facing(N).Interacts(
        Event("Dig",
                Talk(Says(Line(GardenerDigs))),
                new NPEActionSpawn { m_spawnWaypoint = DugPatch, m_ItemType = NPEActionItem.ItemTypes.HealthCapsule },
                Talk(Says(Line("There, by the fence!"))))
            .Completes(),
        Event("Dug", Talk(Says(Line("That patch is dug out.")))).Priority(-1));

    static TamerBattleSetup DuelTeam() => new()
    {
        CanRunFromBattle = true, level = 5, hpLevel = 1, bvLevel = 1, gpLevel = 3, playerName = "Duellist", ponyPresets = [new() { ponySelection = PonySelection.Orscina }],
    };

    static TamerBattleSetup RivalTeam() => new()
    {
        CanRunFromBattle = true, level = 6, hpLevel = 2, bvLevel = 1, gpLevel = 3, playerName = "Rival", ponyPresets = [new() { ponySelection = PonySelection.Mauss }],
    };
}
