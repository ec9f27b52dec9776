using PonyTamer.Art.People;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Scripting.Actions.Walking.NPEActionWalk;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.BijouBog;

/// <summary>
/// Rollo, who guards the patch of ground by the northern lanterns as his tagging ground: whoever sets foot on it is chased
/// down and tagged, once a visit, and he strolls back to his corner afterwards. The patch lies off the way into the village.
/// </summary>
public static class TaggingGround
{
    public const string Post = "Rollo's Corner", Tag = "Tag! You're it!";

    /// <summary>How far along his ground Rollo sees, and how long he takes to get back to his corner.</summary>
    const uint Sight = 5;
    const float WalkBack = 2;

    static readonly Person Look = Townsfolk.Boy with { Name = "Rollo", Top = 0xe07850, Hat = Hat.Cap, HatColor = 0x4c78c8 };

    /// <param name="rollo">His corner, at the east end of his ground.</param>
    /// <param name="ground">The rest of his ground.</param>
    public static void Place(MapBuilder bog, char rollo, char ground)
    {
        bog.Waypoint(rollo, Post);
        Node patch = bog.Patch($"{ground}{rollo}");
        bog.Put(rollo, EntityParts.Person(Look, "Rollo").Facing(W).Interacts(
            Event("Tag",
                    new NPEActionWalk { m_WalkPatrolType = PatrolType.ChaseDown, m_PathGroupObject = patch, m_WalkSpeedDuration = WalkSpeed.Run },
                    Emote(EmoteBubble.ActionEmote.Exclamation),
                    Talk(Says(Line(Tag), Line("Nobody sets foot on my tagging ground without getting tagged. Those are the rules."))),
                    new NPEActionWalk
                    {
                        m_WalkPatrolType = PatrolType.Waypoint, m_WalkWaypointDestination = Post, m_WalkSpeedDuration = WalkSpeed.Duration,
                        Duration = WalkBack,
                    })
                .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.PlayerEntersPaths)
                .Reaching(Sight)
                .When(NPEEventConditional.OncePerSceneLoad)
                .Priority(1),
            Event("Rules", Talk(Says(Line("This bit by the lanterns is my tagging ground."),
                Line("Step on it and you get tagged. Those are the rules. I made them."))))));
    }
}
