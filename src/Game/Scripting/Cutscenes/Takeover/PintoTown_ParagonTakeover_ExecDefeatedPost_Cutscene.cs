using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;
using static PonyTamer.Game.Scripting.Cutscenes.Takeover.TakeoverPoses;

namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>
/// The hall is freed: behind a black screen the grunts are gone and the ponies are healed, then the mayor thanks the player and
/// hands over two gifts. It ends on black, still in the cutscene, for the script that ran it to take the player on to the station.
/// </summary>
public sealed class PintoTown_ParagonTakeover_ExecDefeatedPost_Cutscene : StagedCutscene
{
    public string ExecDefeatedEvent = NPEEvent.None, AvailableEvent = NPEEvent.None;
    public SoundClip? HealingSound, EventCongrats, PutInPocketSound;
    public required Obj_Waypoint PlayerStartWayPoint { get; init; }
    public required Obj_Waypoint PartnerStartWayPoint { get; init; }
    public Node[] ParagonInvasionLayersToHide = [], ParagonEndingLayersToShow = [];
    public required Obj_NPE MayorHuman { get; init; }
    public required Conversation Part0, Part1, Part2, Part3, Part4, Part5, Part6, Part7;
    public required NPEActionItem GriffonStoneAction { get; init; }
    public required NPEActionItem HeroBadgeAction { get; init; }

    public void SetupRoom()
    {
        Opening();
        Hold(MayorHuman);
        Face(MayorHuman, Direction.E);
    }

    public override IEnumerator Execute()
    {
        yield return null;
        yield return CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.FadeToBlack, 1.5f);

        // The fade above is awaited, so the layers change only once the screen is black.
        foreach (Node layer in ParagonInvasionLayersToHide) layer.Active = false;
        foreach (Node layer in ParagonEndingLayersToShow) layer.Active = true;
        SetupRoom();
        Place(PlayerNPE!, PlayerStartWayPoint, Direction.W);
        Place(PartnerNPE!, PartnerStartWayPoint, Direction.W);
        World.MovePlayerAndPartnerToNPELocations();
        CutsceneHelper.SwapActorForPlayer();
        FollowAndJump(PlayerNPE!.Node);
        AudioManager.shared.FadeOut(AudioManager.AudioType.Background, 0.25f);
        // The music takes 0.25 seconds to fade, so this leaves about as much silence before the
        // healing sound.
        yield return Wait.Seconds(0.5f);

        Sound(AudioManager.AudioType.EffectsMid, HealingSound);
        // Read over the black screen, as the picture only returns after the music has been set.
        yield return CutsceneHelper.PlayText(MayorHuman, Part0);

        // With no clip the fade-in is skipped too, and the background music stays faded out.
        if (EventCongrats is not null)
        {
            AudioManager.shared.Play(AudioManager.AudioType.Background, EventCongrats);
            AudioManager.shared.FadeIn(AudioManager.AudioType.Background, 0.25f);
        }
        yield return CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.FadeFromBlack, 1);

        yield return CutsceneHelper.PlayText(MayorHuman, Part1);
        // Each pose is set just before its line: REST_KEY for Part2, SAD_KEY for Part3, ANGER_KEY
        // for Part4.
        foreach ((string pose, Conversation part) in new (string, Conversation)[] { (REST_KEY, Part2), (SAD_KEY, Part3), (ANGER_KEY, Part4) })
        {
            Pose(MayorHuman, MayorHuman.CurrentDirection, pose);
            yield return CutsceneHelper.PlayText(MayorHuman, part);
        }
        Face(MayorHuman, MayorHuman.CurrentDirection);
        yield return CutsceneHelper.PlayText(MayorHuman, Part5);

        // Awaited, so the pocket sound and the mayor's next line come only after the gift action
        // has finished; the badge below works the same way.
        yield return GriffonStoneAction.ExecuteCoroutine(MayorHuman);
        Sound(AudioManager.AudioType.EffectsMid, PutInPocketSound);
        yield return CutsceneHelper.PlayText(MayorHuman, Part6);
        yield return HeroBadgeAction.ExecuteCoroutine(MayorHuman);
        Sound(AudioManager.AudioType.EffectsMid, PutInPocketSound);
        yield return CutsceneHelper.PlayText(MayorHuman, Part7);

        yield return CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.FadeToBlack, 1.5f);
        // Both events change only after the last fade, so a scene cut short leaves them as they
        // were and still counts as not played.
        AchievementManager.Shared.CompletedEvent(ExecDefeatedEvent);
        AchievementManager.Shared.RemoveCompletedEvent(AvailableEvent);
    }
}
