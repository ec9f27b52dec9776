/*
 * Keeps PlayingArrowType in step with the arrow on screen. The three show methods set rotation and
 * scale, then go through ShowArrowType, which starts a clip only when the type changes; the red
 * and pink arrows are paused afterwards. Setting btn_TargetButton lets a button's focus call
 * ShowArrow and HideArrow.
 */
namespace PonyTamer.Game.Menus;

/// <summary>The arrow beside a list row: bobbing for the selected row, still and red or pink for the equipped one.</summary>
public sealed class UIp_Spr_Cursor : Component
{
    public enum ArrowType { None, Default, Red, Pink }

    const float EquippedScale = 0.8f;

    public required ClipPlayer spr_CursorAnim { get; init; }
    public float DefaultArrowRotation { get; init; } = 90;
    public required SpriteClip DefaultArrowAnimationClip { get; init; }
    public float RedArrowRotation { get; init; } = 180;
    public required SpriteClip RedArrowAnimationClip { get; init; }
    public required SpriteClip PinkArrowAnimationClip { get; init; }
    public ArrowType PlayingArrowType { get; private set; }

    /// <summary>The arrow shows while this button has the focus.</summary>
    public Button? btn_TargetButton
    {
        get;
        set
        {
            // The old button is let go before the new one is attached, so only one button drives
            // the arrow. Null just detaches.
            field?.Focused -= ShowArrow;
            field?.Unfocused -= HideArrow;
            field = value;
            field?.Focused += ShowArrow;
            field?.Unfocused += HideArrow;
        }
    }

    public void ShowArrow() => Pose(ArrowType.Default, DefaultArrowRotation, 1);

    public void ShowRedArrow() => ShowStill(ArrowType.Red);

    public void ShowPinkArrow() => ShowStill(ArrowType.Pink);

    public void HideArrow()
    {
        if (PlayingArrowType == ArrowType.None) return;
        PlayingArrowType = ArrowType.None;
        Node.Active = false;
    }

    public void ShowArrowType(ArrowType arrowType)
    {
        // Asking for the same type again lets its clip run on instead of restarting it.
        if (PlayingArrowType == arrowType) return;
        PlayingArrowType = arrowType;
        Node.Active = spr_CursorAnim.Node.Active = true;
        spr_CursorAnim.Play(GetAnimationClipForArrowType(arrowType));
    }

    public SpriteClip? GetAnimationClipForArrowType(ArrowType arrowType) => arrowType switch
    {
        ArrowType.Default => DefaultArrowAnimationClip,
        ArrowType.Red => RedArrowAnimationClip,
        ArrowType.Pink => PinkArrowAnimationClip,
        _ => null,
    };

    /// <summary>
    /// An arrow chosen before the start stays visible. HideArrow could not do the hiding here, as
    /// it returns early on None.
    /// </summary>
    protected override void OnStarted() => Node.Active = PlayingArrowType != ArrowType.None;

    void ShowStill(ArrowType arrowType)
    {
        Pose(arrowType, RedArrowRotation, EquippedScale);
        // Pausing comes last, because Pose may have just started the clip.
        spr_CursorAnim.Pause();
    }

    void Pose(ArrowType arrowType, float rotation, float scale)
    {
        spr_CursorAnim.Node.Rotation = rotation;
        spr_CursorAnim.Node.LocalScale = new Vector3(scale, scale, 1);
        ShowArrowType(arrowType);
    }
}
