/*
 * Plays the hall scene as one coroutine that sets the stage and then runs a fixed series of walks,
 * poses, camera targets and spoken lines. A yielded step holds the script until it ends, while one
 * handed to StartRoutine runs beside the steps after it, so the order and the waits carry the
 * timing. The only branch is on the mayor's timeline, and both of its arms lead back to the same
 * closing challenge. Actors that walk during the scene are put back at the next start from places
 * saved on the first run.
 */
using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;
using static PonyTamer.Game.Scripting.Cutscenes.Takeover.TakeoverPoses;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>
/// The player walks into the hall that the grunts hold: Aster and her Ultra pony over the mayor and his beaten pony, the elders
/// cowering, and grunt 4 stepping up to fight. It ends with the grunt's challenge, and the script that ran it goes on.
/// </summary>
public sealed class PintoTown_ParagonTakeover_TownHallIntro_Cutscene : HallCutscene
{
    /// <summary>
    /// Optional: when null, RoomSetup skips its Play call.
    /// </summary>
    public SoundClip? ParagonLoopMusic;
    public required Obj_Waypoint BrownCupWayPoint { get; init; }
    public required Obj_Waypoint CardboardBoxWayPoint { get; init; }
    public required Obj_Waypoint PlayerStartWayPoint { get; init; }
    public required Obj_Waypoint PartnerStartWayPoint { get; init; }
    public required Obj_NPE ParagonGrunt3 { get; init; }
    public required Obj_NPE ParagonGrunt4 { get; init; }
    public required Obj_NPE ParagonGrunt7 { get; init; }
    public required Obj_NPE ElderElba { get; init; }
    public Obj_NPE[] AllOtherElders = [];

    /// <summary>
    /// Part10Smack1 and Part10Smack2 play only on the mayor's "Chat" timeline and Part10Heroic only
    /// on "Fight"; the rest play on each full run.
    /// </summary>
    public required Conversation Part1, Part2, Part3, Part4, Part5, Part6, Part7, Part8, Part9, Part10, Part10Prompt, Part10Smack1,
        Part10Smack2, Part10Heroic, Part13, Part14;

    /// <summary>
    /// Filled by the first RoomSetup and only read after that; they cover the four hall actors that
    /// Execute walks away from their places.
    /// </summary>
    Vector3 grunt4Position, grunt4PonyPosition, asterPosition, asterPonyPosition;
    Direction grunt4Direction, grunt4PonyDirection, asterDirection, asterPonyDirection;

    public void RoomSetup()
    {
        OpenRoom();
        if (ParagonLoopMusic is not null) AudioManager.shared.Play(AudioManager.AudioType.Background, ParagonLoopMusic);

        AsterPony.IsUltra = true;
        Face(AsterPony, Direction.W);
        Pose(MayorPony, Direction.S, PonyAnimations.Mini_KO_Front);
        Pose(MayorHuman, Direction.W, SAD_KEY);

        // The capture has to come before the Place calls and before any walk. The first run thus
        // places the four where they already stand, while a later run undoes the last one, such as
        // grunt 4's two steps east. If FirstRun were already false on the first call, the fields
        // would still hold zero vectors and the actors would be placed there.
        if (FirstRun)
        {
            (grunt4Position, grunt4Direction) = (ParagonGrunt4.Node.Position, ParagonGrunt4.CurrentDirection);
            (grunt4PonyPosition, grunt4PonyDirection) = (ParagonGrunt4Pony.Node.Position, ParagonGrunt4Pony.CurrentDirection);
            (asterPosition, asterDirection) = (AsterHuman.Node.Position, AsterHuman.CurrentDirection);
            (asterPonyPosition, asterPonyDirection) = (AsterPony.Node.Position, AsterPony.CurrentDirection);
            FirstRun = false;
        }
        Place(ParagonGrunt4, grunt4Position, grunt4Direction);
        Place(ParagonGrunt4Pony, grunt4PonyPosition, grunt4PonyDirection);
        Place(AsterHuman, asterPosition, asterDirection);
        Pose(AsterHuman, "idle_front");
        Place(AsterPony, asterPonyPosition, asterPonyDirection);

        Hold(ElderElba);
        Pose(ElderElba, Direction.E, WOAH_KEY);
        foreach (Obj_NPE elder in AllOtherElders)
        {
            Hold(elder);
            // Each elder keeps their own facing here, unlike ElderElba, who is turned east.
            Pose(elder, elder.CurrentDirection, WOAH_KEY);
        }
    }

    public override IEnumerator Execute()
    {
        RoomSetup();
        // The ! only quiets the compiler: both must be set once RoomSetup returns, or the walks
        // below are passed null.
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        // Only the player's walk is awaited. The partner's has that time plus the 0.3 seconds
        // before its turn north to finish; a slower one would be turned in mid-walk.
        StartRoutine(WalkTo(partner, PartnerStartWayPoint, 0.25f));
        yield return WalkTo(player, PlayerStartWayPoint, Pace);
        Face(player, Direction.N);
        yield return Wait.Seconds(0.3f);
        Face(partner, Direction.N);
        Emote(this, player, EmoteBubble.ActionEmote.Exclamation);
        Emote(this, partner, EmoteBubble.ActionEmote.Exclamation);
        yield return Wait.Seconds(1);

        // Follow is not yielded, so the wait after it is what keeps the script on the new target.
        Follow(BrownCupWayPoint.Node);
        yield return Wait.Seconds(1.5f);
        Follow(AsterHuman.Node);
        yield return Wait.Seconds(0.25f);
        Pose(AsterHuman, "idle_angry_front");
        Emote(this, AsterHuman, EmoteBubble.ActionEmote.Grumble);
        yield return Wait.Seconds(1.5f);
        Pose(AsterHuman, Direction.N, "idle_back");
        yield return Wait.Seconds(1.5f);
        yield return CutsceneHelper.PlayText(AsterHuman, Part1);

        Follow(CardboardBoxWayPoint.Node);
        yield return Wait.Seconds(0.5f);
        Face(ParagonGrunt7, Direction.S);
        yield return CutsceneHelper.PlayText(ParagonGrunt7, Part2);
        Face(ParagonGrunt7, Direction.W);
        Follow(ParagonGrunt3.Node);
        Pose(AsterHuman, Direction.W, "idle_angry_west");
        yield return Wait.Seconds(0.5f);
        Emote(this, ParagonGrunt3, EmoteBubble.ActionEmote.Angry);
        Pose(ParagonGrunt3, ParagonGrunt3.CurrentDirection, ANGER_KEY);
        yield return CutsceneHelper.PlayText(ParagonGrunt3, Part3);

        // The hurt pose lasts for the awaited shake, then the pose from RoomSetup returns before
        // she speaks.
        Pose(ElderElba, ElderElba.CurrentDirection, HURT_KEY);
        yield return CutsceneHelper.Shake(ElderElba, 1.5f, 0.02f, 60);
        Pose(ElderElba, ElderElba.CurrentDirection, WOAH_KEY);
        yield return CutsceneHelper.PlayText(ElderElba, Part4);

        Follow(AsterPony.Node);
        yield return Wait.Seconds(0.5f);
        yield return CutsceneHelper.PlayText(AsterHuman, Part5);
        Pose(MayorHuman, Direction.W, SAD_KEY);
        yield return Wait.Seconds(0.5f);
        yield return CutsceneHelper.PlayText(AsterHuman, Part6);
        yield return NPEWalker.WalkStep(AsterPony, 0.3f, Direction.W, forceClip: false, walkBackwards: false, keepClip: false);
        Sound(AudioManager.AudioType.EffectsMid, AsterPonyData?.UltraAudio);
        yield return Wait.Seconds(0.5f);

        Pose(MayorHuman, Direction.E, ANGER_KEY);
        yield return CutsceneHelper.PlayText(MayorHuman, Part7);
        // This step passes keepClip: true, unlike the pony's above, so the walk clip is posed by
        // hand first and the idle pose afterwards replaces it.
        Pose(AsterHuman, "walk_west");
        yield return NPEWalker.WalkStep(AsterHuman, 0.5f, Direction.W, forceClip: false, walkBackwards: false, keepClip: true);
        Pose(AsterHuman, Direction.W, "idle_west");
        yield return CutsceneHelper.PlayText(AsterHuman, Part8);

        Follow(player.Node);
        // Started just before the player's awaited step, with the same pace and length, so that
        // the two move up together.
        StartRoutine(Walk(partner, Pace, (Direction.N, 1)));
        yield return Walk(player, Pace, (Direction.N, 1));
        yield return Wait.Seconds(0.5f);
        Pose(AsterHuman, Direction.S, "idle_front");
        Emote(this, AsterHuman, EmoteBubble.ActionEmote.Qestion);
        yield return Wait.Seconds(1);
        yield return CutsceneHelper.PlayText(AsterHuman, Part9);
        Pose(MayorHuman, Direction.S, SAD_KEY);
        yield return CutsceneHelper.PlayText(MayorHuman, Part10);
        yield return CutsceneHelper.PlayText(MayorHuman, Part10Prompt);

        // The shake runs in the background while the others are posed; the 1.5 second wait below
        // matches its length, so change both together.
        StartRoutine(CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.Shake, 1.5f));
        foreach (Obj_NPE startled in (Obj_NPE[])[MayorHuman, ElderElba, .. AllOtherElders])
        {
            Hold(startled);
            Pose(startled, Direction.S, WOAH_KEY);
        }
        yield return Wait.Seconds(1.5f);

        // Read only after the prompt has ended. There is no default: any value other than these
        // two skips both replies and goes straight to Part13.
        switch (MayorHuman.CurrentTimeline)
        {
            case "Chat":
                yield return CutsceneHelper.PlayText(MayorHuman, Part10Smack1);
                Follow(AsterHuman.Node);
                yield return CutsceneHelper.PlayText(AsterHuman, Part10Smack2);
                break;
            case "Fight":
                // Here the view moves to Aster before the mayor speaks, in "Chat" only after his
                // line; both ways it is on her for Part13.
                Follow(AsterHuman.Node);
                yield return CutsceneHelper.PlayText(MayorHuman, Part10Heroic);
                break;
        }
        Pose(AsterHuman, "idle_rest_front");
        yield return CutsceneHelper.PlayText(AsterHuman, Part13);

        // ElderElba is left out, so she keeps the startled pose to the end.
        foreach (Obj_NPE calmed in (Obj_NPE[])[MayorHuman, .. AllOtherElders]) Face(calmed, Direction.S);
        Hold(ParagonGrunt4);
        // At equal pace the grunt's two steps outlast the pony's one, so awaiting the grunt covers
        // both before they are posed.
        StartRoutine(Walk(ParagonGrunt4Pony, Pace, (Direction.E, 1)));
        yield return Walk(ParagonGrunt4, Pace, (Direction.E, 2));
        yield return Wait.Seconds(0.25f);

        // Nothing here undoes these last poses; they still stand when Execute ends after Part14.
        Pose(ParagonGrunt4, ParagonGrunt4.CurrentDirection, ANGER_KEY);
        Pose(ParagonGrunt4Pony, Direction.E, PonyAnimations.Mini_Angry_Side);
        TamerPose(player, Direction.W, "Idle_Angry_W");
        Pose(partner, Direction.W, PonyAnimations.Mini_Angry_Side);
        yield return CutsceneHelper.PlayText(ParagonGrunt4, Part14);
    }
}
