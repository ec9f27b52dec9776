using PonyTamer.Art.Places;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Templates.Overworld;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Scripting.Actions.Progress.NPEActionModifyWorld;
using static PonyTamer.Game.Scripting.Actions.Staging.NPEActionSetVisible;
using static PonyTamer.Game.Scripting.Stages.NPEActionTrack;
using static PonyTamer.Game.Scripting.Stages.Obj_Train;

namespace PonyTamer.Content.World.OutpostStation;

/// <summary>A new adventure begins as the train pulls in at Outpost Station and the player and partner step down onto the platform.</summary>
public static class StationArrival
{
    /// <summary>The edge of the platform at the first carriage's door, two cells west of where the player is to stand.</summary>
    public const string TrainDoor = "Train Door";

    const float SlideIn = 4, DoorsOpen = 1.5f, StepDown = 1;

    /// <summary>Cells that the train runs in from, east of the platform.</summary>
    const int RunIn = 24;

    public static readonly Template<NPEStage> Stage = () =>
    {
        var stage = new Node("Station arrival");
        float open = SlideIn, off = open + DoorsOpen, partnerOff = off + StepDown + 0.2f, close = partnerOff + StepDown + 0.4f;
        var timeline = new Timeline("Station arrival",
            new TrainTrack
            {
                Clips = [Train(0, SlideIn, TrainAnimationState.Westward), Train(open, DoorsOpen, TrainAnimationState.Opening),
                Train(close, DoorsOpen, TrainAnimationState.Closing)]
            },
            new NPEActionTrack { actor = Actor.Effects, Clips = [Clip(0, 1, new NPEActionModifyWorld { m_ModifyWorld = ModifyWorldType.HideLoading })] },
            Steps(Actor.Player, off, (S, 1), (E, 2)),
            Steps(Actor.Partner, partnerOff, (S, 1), (E, 1)));
        return stage.Add(new NPEStage { playableDirector = stage.AddChild("Timeline").Add(new TimelinePlayer(timeline)) });
    };

    /// <summary>The train on the platform's layer, run in from the east; it waits away from the station until a stage brings it.</summary>
    /// <remarks>Its carriages must stand on the layer already: each is given a door that slides open and shut.</remarks>
    public static Obj_Train Runs(Node train)
    {
        Node[] carriages = [.. train.Children.Where(carriage => carriage.Name == Buildings.Carriage.Sprite.Name)];
        if (carriages.Length != 2) throw new InvalidOperationException($"The train has {carriages.Length} carriages; its doors and signs are those of two.");
        Obj_Train runs = Train(train, Over(carriages[0], "Door", Buildings.CarriageDoorClose.Frames[^1]), Over(carriages[1], "Door", Buildings.CarriageDoorClose.Frames[^1]));
        (runs.LeftSignSpriteAnim, runs.MiddleSignSpriteAnim) = (Over(carriages[0], "Sign", Buildings.CarriageSign), Over(carriages[1], "Sign", Buildings.CarriageSign));
        (runs.LeftDoorLeftDust, runs.LeftDoorRightDust) = (Dust(carriages[0], -1), Dust(carriages[0], 1));
        (runs.RightDoorLeftDust, runs.RightDoorRightDust) = (Dust(carriages[1], -1), Dust(carriages[1], 1));
        return runs;
    }

    /// <summary>A puff at one foot of the carriage's door, west (-1) or east (1), blown outwards as the door moves.</summary>
    static ParticleEmitter Dust(Node carriage, int side)
    {
        // Where the carriage draws its door: three eighths of a cell to either side of the middle, the sill two thirds of a cell up.
        const float HalfWidth = 0.06f, Sill = 0.11f;
        ParticleEmitter puff = ActorParts.Puffer(side < 0 ? 170 : 10, ActorParts.Dust);
        puff.Burst = 3;
        return carriage.AddChild(new Node(side < 0 ? "Dust West" : "Dust East") { LocalPosition = new Vector3(side * HalfWidth, Sill, 0) }).Add(puff);
    }

    /// <summary>A moving part of a carriage, drawn just in front of it and so still behind whoever stands in its row.</summary>
    static ClipPlayer Over(Node carriage, string name, Sprite still) => carriage.AddChild(new Node(name) { LocalPosition = new Vector3(0, 0, -MapOrder.Nudge) })
        .With(new WorldSprite(still, MapOrder.Standing)).Add(new ClipPlayer());

    static Obj_Train Train(Node train, ClipPlayer left, ClipPlayer right) => train.Add(new Obj_Train
    {
        LeftDoorSpriteAnim = left, RightDoorSpriteAnim = right, TrainDoorOpen = Buildings.CarriageDoorOpen, TrainDoorClose = Buildings.CarriageDoorClose,
        TrainSignOpening = Buildings.SignOpening, TrainSignClosing = Buildings.SignClosing, TrainSignBoarding = Buildings.SignBoarding,
        TrainSignUnboarding = Buildings.SignUnboarding, TrainSignMoveEast = Buildings.SignMoveEast, TrainSignMoveWest = Buildings.SignMoveWest,
        AtTrainStationLocation = train.Parent!.AddChild(new Node("Train at the station") { Position = train.Position }),
        AwayFromTrainStationLocation = train.Parent!.AddChild(new Node("Train away") { Position = train.Position + new Vector3(RunIn * WorldSceneManager.GRID_SIZE, 0, 0) }),
        WestAnimationCurve = new Curve(Ease.OutCubic, (0, 0), (1, 1)),
        EastAnimationCurve = new Curve(Ease.InCubic, (0, 0), (1, 1)),
        TrainDoorAudio = WorldSounds.Door,
        TrainBounceAudio = WorldSounds.TrainWhistle,
        TrainStartMoveAudio = WorldSounds.TrainChuff,
    });

    // Unseen behind the carriage's door until it opens, the actor shows there and steps down onto the platform.
    static NPEActionTrack Steps(Actor actor, double at, params (Direction Direction, int Count)[] steps)
    {
        List<TimelineClip> clips =
        [
            Clip(0, 0.1, new NPEActionSetVisible { m_Visibility = VisibleType.HideSprite }),
            Clip(0, 0.1, new NPEActionSetVisible { m_Visibility = VisibleType.HideShadow }),
            Clip(0.1, 0.1, new NPEActionSetPosition { m_positionLocation = NPEActionSetPosition.PositionLocation.Waypoint, m_SetPositionWaypoint = TrainDoor }),
            Clip(at, 0.1, new NPEActionSetVisible { m_Visibility = VisibleType.ShowSprite }),
            Clip(at, 0.1, new NPEActionSetVisible { m_Visibility = VisibleType.ShowShadow }),
            Clip(at + 0.1, 0.1, new NPEActionTurn { m_Direction = S }),
        ];
        if (steps.Length > 0)
        {
            var walk = new NPEActionWalk
            {
                m_WalkPatrolType = NPEActionWalk.PatrolType.FixedSequence, m_WalkSpeedDuration = NPEActionWalk.WalkSpeed.Duration, m_WalkIgnoresCollisions = true,
            };
            clips.Add(Clip(at + 0.2, StepDown, walk.Steps(steps)));
        }
        return new NPEActionTrack { actor = actor, Clips = clips };
    }

    static NPEActionPlayable Clip(double start, double length, NPEAction action) =>
        new() { Start = start, Length = length, template = new NPEActionBehavior { action = action } };

    static TrainPlayable Train(double start, double length, TrainAnimationState state) => new() { Start = start, Length = length, TrainState = state };
}
