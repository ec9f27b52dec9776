using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;
using static PonyTamer.Game.Scripting.Cutscenes.Takeover.TakeoverPoses;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>
/// Back from beating grunt 4, still under the loading overlay: the grunts and the mayor react, and Aster comes forward with her
/// pony to fight herself. The script that ran it goes on to her battle.
/// </summary>
public sealed class PintoTown_ParagonTakeover_GruntDefeated_Cutscene : HallCutscene
{
    public SoundClip? ParagonLoopMusic;
    public required Obj_Waypoint PlayerStartWayPoint { get; init; }
    public required Obj_Waypoint PartnerStartWayPoint { get; init; }
    public required Obj_Waypoint Grunt4WayPoint { get; init; }
    public required Obj_Waypoint Grunt4PonyWayPoint { get; init; }
    public required Obj_NPE ParagonGrunt2 { get; init; }
    public required Obj_NPE ParagonGrunt3 { get; init; }
    public required Obj_NPE ParagonGrunt4 { get; init; }
    public Obj_NPE[] AllOtherElders = [];
    public required Conversation Part1, Part2, Part3, Part4;


    /// <summary>
    /// The places from the first run, to which RoomSetup returns Aster and her pony each time.
    /// </summary>
    Vector3 asterPosition, asterPonyPosition;

    /// <summary>
    /// Run it before anything that reads PlayerNPE or PartnerNPE, since OpenRoom fills them. Actors
    /// are placed before they are posed, as Place also sets a direction.
    /// </summary>
    public void RoomSetup()
    {
        OpenRoom();
        if (ParagonLoopMusic is not null) AudioManager.shared.Play(AudioManager.AudioType.Background, ParagonLoopMusic);
        // Execute walks both of them one step west and one south. Without the flag a second run
        // would note those end points as the start, and each replay would begin another step
        // further west and south.
        if (FirstRun)
        {
            (asterPosition, asterPonyPosition) = (AsterHuman.Node.Position, AsterPony.Node.Position);
            FirstRun = false;
        }

        Pose(MayorPony, Direction.S, PonyAnimations.Mini_KO_Front);
        Pose(MayorHuman, Direction.S, SAD_KEY);
        Hold(ParagonGrunt4);
        Place(ParagonGrunt4, Grunt4WayPoint, Direction.E);
        Pose(ParagonGrunt4, Direction.E, SAD_KEY);
        Hold(ParagonGrunt4Pony);
        Place(ParagonGrunt4Pony, Grunt4PonyWayPoint, Direction.E);
        Pose(ParagonGrunt4Pony, Direction.E, PonyAnimations.Mini_KO_Side);
        // Undoes the steps of an earlier run; on the first run she is already here and is only
        // turned.
        Place(AsterHuman, asterPosition, Direction.W);
        Pose(AsterHuman, Direction.W, "idle_west");
        AsterPony.IsUltra = false;
        Place(AsterPony, asterPonyPosition, Direction.W);

        Place(PlayerNPE!, PlayerStartWayPoint, Direction.W);
        TamerPose(PlayerNPE!, Direction.W, "Idle_Angry_W");
        // The partner squares up beside the player until Aster's pony comes forward.
        Place(PartnerNPE!, PartnerStartWayPoint, Direction.W);
        Pose(PartnerNPE!, Direction.W, PonyAnimations.Mini_Angry_Side);
        // The elders keep the direction they have and only change pose.
        foreach (Obj_NPE elder in AllOtherElders)
        {
            Hold(elder);
            Pose(elder, elder.CurrentDirection, WOAH_KEY);
        }
    }

    public override IEnumerator Execute()
    {
        // Lets the current frame finish before the room is rearranged.
        yield return Wait.EndOfFrame;
        RoomSetup();
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        FollowAndJump(player.Node);
        yield return HideLoading();

        Face(ParagonGrunt2, Direction.W);
        Face(ParagonGrunt3, Direction.S);
        // These bubbles aren't waited for, so the grunts, the mayor and Aster react together while
        // her first line comes up.
        Emote(this, ParagonGrunt2, EmoteBubble.ActionEmote.Qestion);
        Emote(this, ParagonGrunt3, EmoteBubble.ActionEmote.Qestion);
        Emote(this, MayorHuman, EmoteBubble.ActionEmote.Exclamation);
        Pose(AsterHuman, "idle_rest_west");
        Emote(this, AsterHuman, EmoteBubble.ActionEmote.Grumble);
        yield return CutsceneHelper.PlayText(AsterHuman, Part1);

        Follow(ParagonGrunt4.Node);
        Pose(ParagonGrunt4, ParagonGrunt4.CurrentDirection, SHRUG_KEY);
        yield return CutsceneHelper.PlayText(ParagonGrunt4, Part2);
        Follow(AsterHuman.Node);
        yield return Wait.Seconds(0.5f);
        Pose(AsterHuman, Direction.S, "idle_angry_front");
        Emote(this, AsterHuman, EmoteBubble.ActionEmote.Angry);
        yield return CutsceneHelper.PlayText(AsterHuman, Part3);

        // The camera goes to the player first, so that the pony and Aster come towards the view.
        Follow(player.Node);
        // West, then south, awaited in full before Aster takes the same two steps below; having
        // moved equally, they end as far apart as they began.
        yield return Walk(AsterPony, Pace, (Direction.W, 1), (Direction.S, 1));
        Pose(AsterPony, Direction.S, PonyAnimations.Chroma_Mini_Angry_Front);
        Face(partner, Direction.N);
        yield return Wait.Seconds(0.25f);

        // The walking pose is set by hand before each step, and keepClip makes the step keep it.
        // Two single steps rather than one walk let the pose change from west to front at the
        // corner.
        Pose(AsterHuman, "walk_west");
        yield return NPEWalker.WalkStep(AsterHuman, Pace, Direction.W, forceClip: false, walkBackwards: false, keepClip: true);
        Pose(AsterHuman, "walk_front");
        yield return NPEWalker.WalkStep(AsterHuman, Pace, Direction.S, forceClip: false, walkBackwards: false, keepClip: true);
        Face(player, Direction.N);
        Pose(AsterHuman, Direction.S, "idle_angry_front");
        yield return CutsceneHelper.PlayText(AsterHuman, Part4);

        // Not awaited: the shake and the pony's cry start together, and the scene ends half a
        // second later without checking that either is over.
        StartRoutine(CutsceneHelper.Shake(AsterPony, 1.5f, 0.02f, 60));
        // AsterPonyData comes from OpenRoom; if no record was found, null is passed on instead of
        // a clip.
        Sound(AudioManager.AudioType.EffectsMid, AsterPonyData?.DefaultAudio);
        yield return Wait.Seconds(0.5f);
    }
}
