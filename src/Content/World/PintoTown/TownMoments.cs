using PonyTamer.Art.People;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Scripting;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;
using static PonyTamer.Game.Scripting.Actions.Walking.NPEActionWalk;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.PintoTown;

/// <summary>
/// Small goings-on of the square and the pond: Sprig, who races whoever lines up beside her to the fountain, and Fisher Nell,
/// who calls the tamer over to the bank to see her fish.
/// </summary>
public static class TownMoments
{
    public const string RaceWon = "Beat you! I always win.", CalledOver = "Stand just here, on the bank. See that ripple?";

    /// <summary>Where Sprig lines up, and walks back to after every race.</summary>
    public const string StartingLine = "Sprig's Starting Line";

    /// <summary>The five cells back to her line at a walking pace. A walk to a waypoint ends when its time does: untimed, it would jump there after one step.</summary>
    const float WalkBack = 1.5f;

    static readonly Person Sprig = Townsfolk.Girl with { Name = "Sprig", Top = 0xe05c78, Hair = Hair.Buns };

    /// <param name="racer">Sprig's starting line, on the paving west of the fountain.</param>
    public static void Place(MapBuilder town, char racer)
    {
        town.Under($"{racer}", '+');
        town.Waypoint(racer, StartingLine);
        town.Put(racer, Racer());
    }

    /// <summary>
    /// She runs the way the tamer faces until something stops her, so the race is only on from her west, facing the fountain;
    /// anyone else is told where to stand.
    /// </summary>
    static Obj_NPE Racer() => EntityParts.Person(Sprig, "Sprig").Facing(E).Interacts(
        Event("Race",
                Talk(Says(Line("Race you to the fountain! Ready, steady... go!"))),
                new NPEActionWalk { m_WalkPatrolType = PatrolType.WalkUntilWall, m_WalkSpeedDuration = WalkSpeed.Run },
                Emote(ActionEmote.Happy, 1),
                Talk(Says(Line(RaceWon), Line("I've been practising since before I could walk. Well, nearly."))),
                new NPEActionWalk
                {
                    m_WalkPatrolType = PatrolType.Waypoint, m_WalkWaypointDestination = StartingLine, m_WalkSpeedDuration = WalkSpeed.Duration,
                    Duration = WalkBack,
                },
                new NPEActionTurn { m_Direction = E })
            .When(NPEEventConditional.TriggerDirection).Set(e => e.TriggerDirection = W).Priority(1),
        Event("Line up", Talk(Says(Line("Want a race? Stand on my left, facing the fountain, and we'll go on three!")))));

    /// <summary>Spoken to from the path, she has the tamer step up beside her on the bank to look.</summary>
    public static Obj_NPE CallsTheTamerOver(this Obj_NPE fisher) => fisher.Interacts(
        Event("Come and look",
                Talk(Says(Line("Psst! Come round here, quick, before he goes."))),
                new NPEActionMovePlayer { m_MovePlayer = NPEActionMovePlayer.MovePlayerType.Direction, m_MovePlayerDirection = N },
                Talk(Says(Line(CalledOver), Line("That's Old Finn. He's older than me, and twice as grumpy."))))
            .When(NPEEventConditional.TriggerDirection).Set(e => e.TriggerDirection = W).Priority(1));
}
