/*
 * Points the camera by swapping its single target. The other overloads, LookAt and the waiting
 * coroutines end up in the SetCameraDestination that takes a node, which also cancels a pan still
 * waiting in pendingPan. Attacker and defender are worked out from IsAttacking at the time of the
 * call.
 */
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// The camera has one target at a time: a side, or the middle of the arena.
public sealed partial class BattleManager
{
    const float CloseUpZoom = 1.5f;
    /// <summary>
    /// Compared with a squared distance, so it allows 0.00001 units between the two points.
    /// </summary>
    const float SamePlace = 1e-10f;
    const float PanDelay = 0.5f;

    Routine pendingPan = Routine.Done;

    /// <summary>The opponent, also while nobody is acting.</summary>
    Battle_PlayerData Attacker => P1_BattleData.IsAttacking ? P1_BattleData : P2_BattleData;

    public void SetCameraDestination(Node transform, float targetInfluenceH, float targetIncluenceV, float maxZoomInAmmount)
    {
        // Comes before the early return, so asking for the place already in view still cancels the
        // pan.
        pendingPan.Stop();
        if (IsCameraAtPosition(transform)) return;
        WorldCamera.RemoveAllTargets();
        WorldCamera.AddTarget(transform, targetInfluenceH, targetIncluenceV, CameraMoveDuration);
        WorldCameraZoom.MaxZoomInAmount = maxZoomInAmmount;
    }

    /// <summary>The two "then" positions look at one side, and pan to the other a moment later.</summary>
    public void SetCameraDestination(MoveAnimationCameraPosition cameraPosition)
    {
        if (SpotOf(cameraPosition) is { } spot)
        {
            LookAt(spot, CloseUpZoom);
            return;
        }
        // Only the two "then" positions have no spot and get this far.
        Battle_PlayerData first = cameraPosition == MoveAnimationCameraPosition.AttackerThenDefender ? Attacker : Other(Attacker);
        LookAt(SpotOf(first), CloseUpZoom);
        // Must be set after the first LookAt, which would stop it. The side is held in a local, so
        // a change of attacker during the half second does not turn the pan around.
        pendingPan = After(PanDelay, () => LookAt(SpotOf(Other(first)), CloseUpZoom));
    }

    public void SetCameraDestination(Battle_PlayerData playerData) => LookAt(PonyOf(playerData).Node, CloseUpZoom);

    /// <summary>
    /// Compares the camera's target, not the camera itself, so it is true while the camera is still
    /// on its way. Without a target it is false.
    /// </summary>
    public bool IsCameraAtPosition(Node transform) =>
        WorldCamera.Targets is [var target, ..] && Vector3.DistanceSquared(target.Position, transform.Position) < SamePlace;

    public bool IsCameraAtPosition(MoveAnimationCameraPosition cameraPosition) => SpotOf(cameraPosition) is { } spot && IsCameraAtPosition(spot);

    /// <summary>
    /// A side can be framed by its fixed spot or by the pony's own node, so either counts.
    /// </summary>
    public bool IsCameraAtPosition(Battle_PlayerData playerData) =>
        IsCameraAtPosition(SpotOf(playerData)) || IsCameraAtPosition(PonyOf(playerData).Node);

    /// <summary>
    /// Anything that is neither side reads as CenterScreen, even a camera with no target.
    /// </summary>
    public MoveAnimationCameraPosition GetCameraPosition() =>
        IsCameraAtPosition(Attacker) ? MoveAnimationCameraPosition.Attacker
        : IsCameraAtPosition(Other(Attacker)) ? MoveAnimationCameraPosition.Defender
        : MoveAnimationCameraPosition.CenterScreen;

    Node SpotOf(Battle_PlayerData side) => side.Player == Player.P1 ? P1_Pony_Position : P2_Pony_Position;

    Node? SpotOf(MoveAnimationCameraPosition position) => position switch
    {
        MoveAnimationCameraPosition.Attacker => SpotOf(Attacker),
        MoveAnimationCameraPosition.Defender => SpotOf(Other(Attacker)),
        MoveAnimationCameraPosition.CenterScreen => P1_P2_Pony_Position,
        _ => null,
    };

    /// <summary>The camera only ever moves sideways.</summary>
    void LookAt(Node target, float zoom) => SetCameraDestination(target, 1, 0, zoom);

    void ShowWholeArena() => LookAt(P1_P2_Pony_Position, 1);

    /// <summary>Waits only if the camera has to move.</summary>
    IEnumerator BringCameraTo(Battle_PlayerData side)
    {
        if (IsCameraAtPosition(side)) yield break;
        SetCameraDestination(side);
        yield return Wait.Seconds(1);
    }

    IEnumerator ReturnCameraToCentre(float seconds)
    {
        if (IsCameraAtPosition(P1_P2_Pony_Position)) yield break;
        ShowWholeArena();
        yield return Wait.Seconds(seconds);
    }
}
