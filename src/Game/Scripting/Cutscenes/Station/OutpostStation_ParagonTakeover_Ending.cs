using PonyTamer.Game.Scripting.Cutscenes.Credits;
using static PonyTamer.Game.Scripting.Cutscenes.CutsceneSteps;

namespace PonyTamer.Game.Scripting.Cutscenes.Station;

/// <summary>
/// The send-off: the mayor and a crowd see the player and the partner onto the train. The adventure then counts as finished, is
/// saved with the station as its place, the credits roll and the game goes back to the title.
/// </summary>
public sealed class OutpostStation_ParagonTakeover_Ending : StagedCutscene
{
    public const string HAPPY_KEY = "idle_happy", LAUGH_KEY = "idle_laugh";

    public string PostgameEvent = NPEEvent.None, ExecDefeatedEvent = NPEEvent.None;
    public SoundClip? EventCongrats;
    public required Obj_Waypoint PlayerStartWayPoint { get; init; }
    public required Obj_Waypoint PartnerStopWayPoint { get; init; }
    public required Obj_Waypoint CameraStartWayPoint { get; init; }
    public Node[] LayersToToggleOn = [], LayersToToggleOff = [];
    public required UI_CreditsCutscene CreditsUI { get; init; }
    public required Obj_Train DaFreakingTrainBro { get; init; }
    public required Obj_NPE Mayor { get; init; }
    public required Obj_NPE Crowd1 { get; init; }
    public required Obj_NPE Crowd2 { get; init; }
    public required Obj_NPE Crowd3 { get; init; }
    public required Obj_NPE Crowd4 { get; init; }
    public required Obj_NPE Crowd5 { get; init; }
    public required Obj_NPE Crowd6 { get; init; }
    public required Obj_NPE Crowd7 { get; init; }
    public required Conversation Part1, Part2, Part3, Part4;

    public Pony_Data? PartnerPonyData;
    public FollowCamera? WorldCamera;

    /// <summary>Both have stepped aboard and faded from view.</summary>
    public bool BoardedTrain;

    protected override bool StartsItself => true;
    protected override bool HoldsLoading => true;

    /// <summary>
    /// Execute completes PostgameEvent near its end, which makes this false from then on, so a
    /// finished send-off doesn't qualify again. A run cut short before that point still does.
    /// </summary>
    public override bool CanExecute() =>
        AchievementManager.Shared.GetCompletedEvent(ExecDefeatedEvent) && !AchievementManager.Shared.GetCompletedEvent(PostgameEvent);

    /// <summary>
    /// Shows the credits alone: no event is completed, nothing is saved and the game doesn't leave
    /// for the title, as all of that is in Execute.
    /// </summary>
    [Kept]
    public void RunCreditsUI() => StartRoutine(CreditsUI.ShowCredits());

    /// <summary>
    /// Moves actors and camera at once, so it belongs behind a black screen. Opening has to come
    /// first, because it fills PlayerNPE and PartnerNPE, which are read below as non-null.
    /// </summary>
    public void AreaSetup()
    {
        Opening();
        BoardedTrain = false;
        foreach (Node layer in LayersToToggleOn) layer.Active = true;
        foreach (Node layer in LayersToToggleOff) layer.Active = false;
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        PartnerPonyData = SpeciesOf(partner);
        foreach ((Obj_NPE actor, Obj_Waypoint place) in new (Obj_NPE, Obj_Waypoint)[] { (player, PlayerStartWayPoint), (partner, PartnerStopWayPoint) })
        {
            Place(actor, place, Direction.W);
            actor.IsSolid = false;
            // White is also the colour that the fades in BoardDaTrain start from, so those begin
            // without a jump.
            Tint(actor, Color.White);
        }
        // Unlinked, as BoardDaTrain walks the partner along a path of its own.
        player.Follower = null;
        Hold(Mayor);
        Face(Mayor, Direction.E);
        // The crowd is turned here but not held; Execute holds each of them just before turning
        // them after the train.
        foreach ((Obj_NPE fan, Direction facing) in new (Obj_NPE, Direction)[]
        {
            (Crowd1, Direction.E), (Crowd2, Direction.W), (Crowd3, Direction.W), (Crowd4, Direction.N), (Crowd5, Direction.N), (Crowd6, Direction.N), (Crowd7, Direction.N),
        })
            Face(fan, facing);
        DaFreakingTrainBro.PlaceTrainAtStation();
        WorldCamera = World.GetCamera();
        WorldCamera.RemoveAllTargets();
        WorldCamera.JumpTo(CameraStartWayPoint.Node.Position.XY());
    }

    public override IEnumerator Execute()
    {
        yield return World.PlaySpecialEffect(new UI_OverlayEffect.OverlayContext
        {
            OverlayEffect = UI_OverlayEffect.OverlayEffect.FadeToBlack, Duration = 0.25f, playTogether = true, isEndCutscene = true,
        });
        AreaSetup();
        FollowCamera camera = WorldCamera!;
        camera.JumpTo(CameraStartWayPoint.Node.Position.XY());
        yield return HideLoading();

        GameManager.shared.AutoHideLoading = true;
        // Not awaited, so the 3.5-second fade-in overlaps with the camera's five steps north.
        StartRoutine(CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.FadeFromBlack, 3.5f));
        if (EventCongrats is not null) AudioManager.shared.Play(AudioManager.AudioType.Background, EventCongrats);
        yield return CutsceneHelper.CameraMoveSequence(Mayor, camera, 4, Direction.N, Direction.N, Direction.N, Direction.N, Direction.N);

        yield return DaFreakingTrainBro.PlayOpeningAnimation(playSound: false);
        yield return CutsceneHelper.PlayText(Mayor, Part1);
        yield return CutsceneHelper.PlayText(Mayor, Part2);

        // Boarding runs while the mayor speaks Part3, and either can end first. If the line is
        // closed early, the loop below waits frame by frame for BoardedTrain; if both are already
        // aboard, it doesn't wait at all. Without it the doors could close on a partner still
        // walking.
        StartRoutine(BoardDaTrain());
        Pose(Mayor, Mayor.CurrentDirection, LAUGH_KEY);
        yield return CutsceneHelper.PlayText(Mayor, Part3);
        while (!BoardedTrain) yield return null;
        yield return DaFreakingTrainBro.PlayClosingAnimation();
        yield return CutsceneHelper.PlayText(Mayor, Part4);
        yield return Wait.Seconds(1);

        // The train leaves in the background while heads turn after it: Crowd3 at once, Crowd2 and
        // Crowd5 after 0.25 seconds, then Crowd7 at 0.75, Crowd1 at 1, Crowd6 at 1.25 and Crowd4
        // at 1.5. With the last pause and the 2.5 seconds below, the fade to black starts about
        // 4.25 seconds after departure.
        StartRoutine(DaFreakingTrainBro.PlayEastWardAnimation(4));
        Hold(Crowd3);
        Pose(Crowd3, Direction.E, HAPPY_KEY);
        yield return Wait.Seconds(0.25f);
        Hold(Crowd2);
        Face(Crowd2, Direction.E);
        Hold(Crowd5);
        Face(Crowd5, Direction.E);
        yield return Wait.Seconds(0.5f);
        foreach (Obj_NPE fan in (Obj_NPE[])[Crowd7, Crowd1, Crowd6, Crowd4])
        {
            Hold(fan);
            Face(fan, Direction.E);
            yield return Wait.Seconds(0.25f);
        }

        yield return Wait.Seconds(2.5f);
        yield return CutsceneHelper.CameraEffect(UI_OverlayEffect.OverlayEffect.FadeToBlack, 1.5f);

        // The event is completed before the save so that the save includes it, and both come
        // before the credits so that leaving during them doesn't lose the ending.
        AchievementManager.Shared.CompletedEvent(PostgameEvent);
        World.OnSaveGame(playSound: false);
        yield return CreditsUI.ShowCredits();
        GameManager.shared.PlayEscapeToTile();
    }

    /// <summary>The player steps aboard and fades, then the partner follows.</summary>
    public IEnumerator BoardDaTrain()
    {
        Obj_NPE player = PlayerNPE!, partner = PartnerNPE!;
        DaFreakingTrainBro.PlayBoardingAnimation();
        yield return Walk(player, Pace, (Direction.N, 1));
        // Not awaited, so the partner sets off while the player is still fading.
        StartRoutine(CutsceneHelper.FadeSprites(0.5f, Color.White, Color.White with { A = 0 }, player));
        yield return Walk(partner, Pace, (Direction.W, 1), (Direction.N, 1));
        yield return CutsceneHelper.FadeSprites(0.5f, Color.White, Color.White with { A = 0 }, partner);
        // Set only after the partner's awaited fade, which makes it the last step of boarding;
        // Execute would wait forever if this line weren't reached.
        BoardedTrain = true;
    }
}
