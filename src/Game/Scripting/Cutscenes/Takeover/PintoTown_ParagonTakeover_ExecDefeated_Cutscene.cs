using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;
using static PonyTamer.Game.Scripting.Cutscenes.Takeover.TakeoverPoses;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>Back from beating Aster, still under the loading overlay: she reels, her grunts lose their nerve one by one, and she has the last word.</summary>
public sealed class PintoTown_ParagonTakeover_ExecDefeated_Cutscene : HallCutscene
{
    public SoundClip? ParagonVanished;
    public required Obj_Waypoint PlayerStartWayPoint { get; init; }
    public required Obj_Waypoint PartnerStartWayPoint { get; init; }
    public required Obj_Waypoint AsterStartWayPoint { get; init; }
    public required Obj_Waypoint AsterPonyStartWayPoint { get; init; }
    public required Obj_NPE ParagonGrunt1 { get; init; }
    public required Obj_NPE ParagonGrunt2 { get; init; }
    public required Obj_NPE ParagonGrunt5 { get; init; }
    public required Obj_NPE ParagonGrunt6 { get; init; }
    public Obj_NPE[] AllGrunts = [], AllHostages = [];
    public required Conversation Part1, Part2, Part3, Part4, Part5, Part6, Part7, Part8;


    /// <summary>Where Aster and her pony stood when the scene first played.</summary>
    public Vector3 AsterFirstPosition { get; private set; }

    /// <summary>
    /// Noted together with AsterFirstPosition on the first run; both are zero until RoomSetup has
    /// run.
    /// </summary>
    public Vector3 AsterPonyFirstPosition { get; private set; }

    public void RoomSetup()
    {
        OpenRoom();
        if (ParagonVanished is not null) AudioManager.shared.Play(AudioManager.AudioType.Background, ParagonVanished);
        // Has to run before the Place calls below. On a second run both already stand at their
        // waypoints, and without the flag those would overwrite the places noted first.
        if (FirstRun)
        {
            (AsterFirstPosition, AsterPonyFirstPosition) = (AsterHuman.Node.Position, AsterPony.Node.Position);
            FirstRun = false;
        }

        Pose(MayorPony, Direction.S, PonyAnimations.Mini_KO_Front);
        Pose(MayorHuman, Direction.S, SAD_KEY);
        Place(AsterHuman, AsterStartWayPoint, Direction.S);
        Pose(AsterHuman, "idle_front");
        AsterPony.IsUltra = false;
        Place(AsterPony, AsterPonyStartWayPoint, Direction.S);
        Pose(AsterPony, Direction.S, PonyAnimations.Mini_KO_Front);
        Hold(ParagonGrunt4Pony);
        Pose(ParagonGrunt4Pony, Direction.E, PonyAnimations.Mini_KO_Side);
        Place(PlayerNPE!, PlayerStartWayPoint, Direction.N);
        Place(PartnerNPE!, PartnerStartWayPoint, Direction.N);
    }

    public override IEnumerator Execute()
    {
        RoomSetup();
        FollowAndJump(PlayerNPE!.Node);
        yield return HideLoading();

        Pose(AsterHuman, Direction.S, "idle_woah_front");
        yield return CutsceneHelper.PlayText(AsterHuman, Part1);
        // Held before they are posed, so that the pose stays. The hostages are only turned, and an
        // empty array simply skips its loop.
        foreach (Obj_NPE grunt in AllGrunts)
        {
            Hold(grunt);
            Pose(grunt, Direction.S, WOAH_KEY);
        }
        foreach (Obj_NPE hostage in AllHostages)
        {
            Hold(hostage);
            Face(hostage, Direction.S);
        }
        Pose(AsterHuman, "idle_hurt_front");
        yield return CutsceneHelper.PlayText(AsterHuman, Part2);

        // The nerve goes in the order grunt 6, 5, 2, 1. For each, the camera gets a quarter second
        // to move over, then the shake starts without being awaited, so that the grunt trembles
        // while the line is read.
        foreach ((Obj_NPE grunt, Conversation part) in new (Obj_NPE, Conversation)[]
            { (ParagonGrunt6, Part3), (ParagonGrunt5, Part4), (ParagonGrunt2, Part5), (ParagonGrunt1, Part6) })
        {
            Follow(grunt.Node);
            yield return Wait.Seconds(0.25f);
            StartRoutine(CutsceneHelper.Shake(grunt, 1, 0.02f, 60));
            yield return CutsceneHelper.PlayText(grunt, part);
        }

        // Back from grunt 1 to Aster, with the same quarter second for the camera before she
        // speaks.
        Follow(AsterHuman.Node);
        yield return Wait.Seconds(0.25f);
        Pose(AsterHuman, Direction.E, "idle_angry_east");
        yield return CutsceneHelper.PlayText(AsterHuman, Part7);
        Pose(AsterHuman, Direction.S, "idle_hurt_front");
        yield return CutsceneHelper.PlayText(AsterHuman, Part8);
    }
}
