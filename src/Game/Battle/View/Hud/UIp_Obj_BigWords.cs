/*
 * Runs one banner at a time: the band opens, the word slides from the right marker to the middle,
 * plays its clip, holds and leaves to the left marker, and the band closes. DisplayUI stops
 * whatever is running and starts DisplayBanner, which waits for each step in turn and sets its own
 * starting state. OnCreated has to have stored the band's full size first, since both the opening
 * and the closing are worked out from it.
 */
namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>A word that crosses the screen on a dark band: a victory, a defeat, a new level.</summary>
public sealed class UIp_Obj_BigWords : Component
{
    const float Delay = 0.1f, Hold = 1;

    public enum AnimationType { Captured, Copied, Defeat, FinishIt, LevelUp, Victory }

    public required ClipPlayer spr_Animnator;
    public required Node tran_Veil, tran_Text, tran_Text_PosRight, tran_Text_PosLeft;
    public required SpriteClip anim_Empty, anim_Captured, anim_Copied, anim_Defeat, anim_FinishIt, anim_LevelUp, anim_Victory;
    public float veilScaleTime = 0.25f, textMoveTime = 0.25f;

    Vector2 DefaultSizeDelta;

    /// <summary>A word that is still on its way gives place to the new one.</summary>
    public void DisplayUI(AnimationType animationType)
    {
        StopAllRoutines();
        StartRoutine(DisplayBanner(animationType));
    }

    /// <summary>
    /// Taken before the first banner runs, as each banner flattens the band to zero height.
    /// </summary>
    protected override void OnCreated() => DefaultSizeDelta = tran_Veil.Size;

    IEnumerator DisplayBanner(AnimationType animationType)
    {
        Vector2 closed = DefaultSizeDelta with { Y = 0 };
        tran_Veil.Active = tran_Text.Active = true;
        spr_Animnator.SetAnimToPlay(ClipOf(animationType));
        // Zero durations put band and word at their starting places before the first wait,
        // wherever an interrupted banner left them.
        tran_Veil.DODilate(closed, 0);
        tran_Text.MoveLocalTo(tran_Text_PosRight.LocalPosition, 0);
        yield return Wait.Seconds(Delay);
        yield return tran_Veil.DODilate(DefaultSizeDelta, veilScaleTime);
        yield return tran_Text.MoveLocalTo(Vector3.Zero, textMoveTime);
        spr_Animnator.Play();
        yield return Wait.Seconds(Hold);
        yield return tran_Text.MoveLocalTo(tran_Text_PosLeft.LocalPosition, textMoveTime);
        yield return tran_Veil.DODilate(closed, veilScaleTime);
        tran_Veil.Active = tran_Text.Active = false;
    }

    SpriteClip ClipOf(AnimationType animationType) => animationType switch
    {
        AnimationType.Captured => anim_Captured,
        AnimationType.Copied => anim_Copied,
        AnimationType.Defeat => anim_Defeat,
        AnimationType.FinishIt => anim_FinishIt,
        AnimationType.LevelUp => anim_LevelUp,
        AnimationType.Victory => anim_Victory,
        _ => anim_Empty,
    };
}
