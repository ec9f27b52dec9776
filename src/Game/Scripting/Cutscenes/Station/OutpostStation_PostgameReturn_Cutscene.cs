using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;

namespace PonyTamer.Game.Scripting.Cutscenes.Station;

/// <summary>The first load after the credits: the train brings the player and the partner back into the station, and play goes on.</summary>
public sealed class OutpostStation_PostgameReturn_Cutscene : StagedCutscene
{
    public string PostgameEvent = NPEEvent.None, PostgameReturnEvent = NPEEvent.None;

    /// <summary>The transition that lifts the loading overlay; "None" for the adventure's own.</summary>
    public string FadeInTransition = NPEEvent.None;
    public required Obj_Train DaFreakingTrainBro { get; init; }
    public required Obj_Waypoint TrainOffWaypoint { get; init; }
    public required Obj_Waypoint TrainDoorWaypoint { get; init; }
    public required Conversation Part1, Part2;

    public Pony_Data? PartnerPonyData;
    public FollowCamera? WorldCamera;

    protected override bool StartsItself => true;
    protected override bool HoldsLoading => true;

    /// <summary>
    /// True only between the two events: Execute completes PostgameReturnEvent at its end, so a
    /// finished return doesn't qualify again.
    /// </summary>
    public override bool CanExecute() =>
        AchievementManager.Shared.GetCompletedEvent(PostgameEvent) && !AchievementManager.Shared.GetCompletedEvent(PostgameReturnEvent);

    public void AreaSetup()
    {
        Opening();
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        PartnerPonyData = SpeciesOf(partner);
        foreach (Obj_NPE actor in (Obj_NPE[])[player, partner])
        {
            // Both are put on the same waypoint, which doesn't show while they are clear; Execute
            // fades them in one at a time.
            Tint(actor, Color.Clear);
            Place(actor, TrainDoorWaypoint, Direction.S);
        }
        player.Follower = null;
        WorldCamera = World.GetCamera();
        WorldCamera.RemoveAllTargets();
        WorldCamera.JumpTo(TrainOffWaypoint.Node.Position.XY());
    }

    public override IEnumerator Execute()
    {
        yield return Wait.Seconds(1.5f);
        AreaSetup();
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        FollowCamera camera = WorldCamera!;
        camera.JumpTo(TrainOffWaypoint.Node.Position.XY());

        // Not awaited, so the overlay lifts while the train is already rolling in and the camera
        // makes its seven steps west.
        StartRoutine(FadeInTransition == NPEEvent.None ? HideLoading() : GameManager.shared.HideLoading(FadeInTransition));
        StartRoutine(DaFreakingTrainBro.PlayWestWardAnimation(4));
        yield return CutsceneHelper.CameraMoveSequence(player, camera, 4, [.. Enumerable.Repeat(Direction.W, 7)]);

        yield return DaFreakingTrainBro.PlayOpeningAnimation(playSound: true);
        DaFreakingTrainBro.PlayUnboardingAnimation();
        yield return CutsceneHelper.FadeSprites(1, Color.Clear, Color.White, player);

        // The player leaves the door while the partner fades in there. From the door the player
        // goes one south and one west, the partner later one south, so the partner ends directly
        // east of the player. That is why the player then turns east and the partner west: they
        // face each other.
        StartRoutine(Walk(player, Pace, (Direction.S, 1), (Direction.W, 1)));
        yield return CutsceneHelper.FadeSprites(1, Color.Clear, Color.White, partner);
        Face(player, Direction.E);
        yield return Walk(partner, Pace, (Direction.S, 1));
        Face(partner, Direction.W);

        StartRoutine(DaFreakingTrainBro.PlayClosingAnimation());
        yield return partner.Spin(2, NPEActionCustomAnimation.TurnType.Clockwise, 1);
        yield return CutsceneHelper.Hop(partner);
        yield return CutsceneHelper.Hop(partner);

        StartRoutine(DaFreakingTrainBro.PlayEastWardAnimation(4));
        // Only the partner's bubble is waited for; the player's gets the same length and runs
        // beside it.
        Emote(this, player, EmoteBubble.ActionEmote.Happy, 2);
        yield return EmoteAndWait(partner, EmoteBubble.ActionEmote.Happy, 2);

        Face(player, Direction.S);
        Face(partner, Direction.S);
        Follow(player.Node);
        StartRoutine(Walk(partner, Pace, (Direction.S, 1)));
        yield return Walk(player, Pace, (Direction.S, 1));

        CutsceneHelper.PlayHumanAnimation(player, "Pickup_1");
        yield return CutsceneHelper.PlayText(player, Part1);
        yield return CutsceneHelper.PlayText(partner, Part2);
        // The direction stays as it was; the call serves to replace the pickup pose.
        Face(player, player.CurrentDirection);
        yield return Wait.Seconds(1);

        AchievementManager.Shared.CompletedEvent(PostgameReturnEvent);
        GameManager.shared.AutoHideLoading = true;
        // Overrides what Opening noted, so Closing passes true to FinishCustomCutscene whether or
        // not the pad showed before. It has to stand between those two calls.
        walkPadEnabled = true;
        Closing();
    }
}
