/*
 * Puts a pony on its side of the field: its sprite clip, its shadows, the movement of its shell
 * and the anchor points that moves aim at. Display has to come first, since it stores the data
 * that clips, hover checks and anchors read; before it, OnFrame and PlayPonyAnimation do nothing.
 * From then on OnFrame starts another clip when the last one ends, unless playCustomAnimation
 * holds the pony, and counts idles until a blink is due. Ultra and Chroma are looked up in the
 * player's cache at each use, so a clip follows a change at its next start, while the anchors wait
 * for PlaceAnchors.
 */
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>One combatant on the battlefield. It shows what it is told to, and idles in between.</summary>
/// <remarks>This file holds its clips, shell, shadows and anchors.</remarks>
public sealed partial class Battle_Pony : Component, IFrame
{
    const float LandedHeight = -0.14f;
    const int FewestIdlesBeforeBlink = 3;
    const int MostIdlesBeforeBlink = 4;

    public required Player Player;
    public required ClipPlayer spr_Pony;

    /// <summary>Jolts the pony's sprite about where it stands, as when it enters the field.</summary>
    public required SpriteShake SpriteShake;
    public required StateAnimator ShellAnimator;
    public required Node ShellTransform;
    public required ClipPlayer obj_CenterPonyAnimator;
    public required SpriteClip anim_SwapAnimation, anim_Empty;
    public required SoundClip audio_SwapAnimation;

    /// <summary>What the particles of a move hit. It is off while this pony attacks.</summary>
    public required ContactBox Collider;
    public required Node tran_Foot, tran_Emitter, tran_Center, tran_Above, tran_Below, tran_InFront, tran_Behind;
    public required Node tran_ShadowSprite, tran_FloatShadow;

    /// <summary>While set, the pony stays on the last frame of its clip instead of idling.</summary>
    public bool playCustomAnimation;

    /// <summary>
    /// Idle replays since PlayPonyAnimation last ran, and how many are due before the next blink.
    /// After a blink with a limit of 3, three idles play and then another blink; after Display the
    /// first idle is not counted, so four play.
    /// </summary>
    int idleAnimCount, idleAnimCountMax;

    /// <summary>None until the first <see cref="Display"/>.</summary>
    public Pony_Data? ponyData { get; private set; }

    public PlayerCache PlayerCache => Globals.GetPlayerCache(Player);

    bool IsUltra => ponyData is not null && PlayerCache.GetUltraIsActive(ponyData.PonySelection);

    bool Hovers => ponyData is { DoesHover: true };

    public void Display(Pony_Data pony_Data)
    {
        ponyData = pony_Data;
        PlayPonyAnimation(PonyAnimations.Idle);
        if (Hovers && !IsUltra) ShowFloatShadow();
        else HideFloatShadow();
        PlaceAnchors(pony_Data);
    }

    /// <summary>Plays a base clip, such as <c>ATK</c>, in the pony's present form.</summary>
    public void PlayPonyAnimation(PonyAnimations ponyWorldAnimation)
    {
        if (ponyData is null) return;
        idleAnimCount = 0;
        // Other clips get a limit of 0, so once an attack ends OnFrame goes straight to Blink, and
        // that blink draws the next limit.
        idleAnimCountMax = ponyWorldAnimation is PonyAnimations.Idle or PonyAnimations.Blink
            ? Rng.Range(FewestIdlesBeforeBlink, MostIdlesBeforeBlink + 1)
            : 0;
        PlayInPresentForm(ponyData, ponyWorldAnimation);
    }

    public void StopSpriteAnimation() => spr_Pony.Stop();

    public void OnFrame()
    {
        if (ponyData is null || playCustomAnimation || spr_Pony.IsPlaying) return;
        // Outside a battle, or with no data for this side, the pose is None and the usual idling
        // goes on. A pose in force is started afresh each time its clip ends.
        PonyAnimations pose = BattleManager.shared?.GetBattlePlayerData(Player)?.GetOverridenIdlePonyAnimation() ?? PonyAnimations.None;
        if (pose != PonyAnimations.None)
        {
            PlayPonyAnimation(pose);
        }
        else if (idleAnimCount < idleAnimCountMax)
        {
            idleAnimCount++;
            // Goes round PlayPonyAnimation, which would set the count back to 0 and draw a new
            // limit, so that the blink would never come.
            PlayInPresentForm(ponyData, PonyAnimations.Idle);
        }
        else
        {
            PlayPonyAnimation(PonyAnimations.Blink);
        }
    }

    public void PlaySwapAnimation()
    {
        obj_CenterPonyAnimator.PlayTwoAnimations(anim_SwapAnimation, anim_Empty);
        ResetPonyPositionAnimation(0);
        AudioSource_EffectHigh.PlayOneShot(audio_SwapAnimation);
    }

    public void ResetPonyPositionAnimation(float duration) => ShellTransform.MoveLocalTo(Vector3.Zero, duration);

    public void PlayLandingAnimation(float duration) =>
        ShellTransform.MoveLocalTo(ShellTransform.LocalPosition with { Y = LandedHeight }, duration);

    public void StartFloating()
    {
        ShellAnimationManager.shared.SetBool(ShellAnimator, ShellAnimationManager.Parameter.StopFloating, false);
        ShellAnimator.Play(ShellStates.Float);
    }

    public void StopFloating() => ShellAnimationManager.shared.SetBool(ShellAnimator, ShellAnimationManager.Parameter.StopFloating, true);

    public void PlayCustomShellAnimation(string animation) =>
        ShellAnimationManager.shared.PlayAnimation(ShellAnimator, animation, ShellAnimationManager.AnimationOverride.Force);

    public void PlayCustomShellAnimations(string[] animations) =>
        ShellAnimationManager.shared.PlayAnimations(ShellAnimator, animations, ShellAnimationManager.AnimationOverride.Force);

    public void StopCustomShellAnimation(string animation) => ShellAnimationManager.shared.StopAnimation(ShellAnimator, animation);

    public void ShowShadow() => SetShadows(ground: !Hovers, floating: Hovers);

    public void HideShadow() => SetShadows(ground: false, floating: false);

    /// <summary>
    /// Turns the ground shadow on as it takes the floating one away; HideShadow is the call that
    /// leaves the pony with neither.
    /// </summary>
    public void HideFloatShadow()
    {
        SetShadows(ground: true, floating: false);
        StopFloating();
    }

    /// <summary>
    /// Changes nothing for a pony that doesn't hover or is in Ultra form: its shadows and shell
    /// stay as they were.
    /// </summary>
    public void ShowFloatShadow()
    {
        if (IsUltra || !Hovers) return;
        SetShadows(ground: false, floating: true);
        StartFloating();
    }

    /// <summary>
    /// A target point without an anchor gives zero, which GetPosition turns into the pony's own
    /// position.
    /// </summary>
    public Vector2 GetLocalPosition(MoveTargetPoint targetPoint) => AnchorOf(targetPoint)?.LocalPosition.XY() ?? Vector2.Zero;

    /// <summary>An anchor in the space of <see cref="tran_MoveParent"/>.</summary>
    public Vector2 GetPosition(MoveTargetPoint targetPoint)
    {
        // With an anchor at (0.5, 1), a scale of 2 and the pony at (3, 0), the offset is (1, 2)
        // and P1's point is (4, 2). For P2 the X is negated and the point is (2, 2), before the
        // change into the parent's space.
        Vector2 offset = GetLocalPosition(targetPoint) * Node.LocalScale.XY();
        if (Player == Player.P2) offset.X = -offset.X;
        return tran_MoveParent.ToLocal((Node.Position.XY() + offset).WithZ()).XY();
    }

    protected override void OnStarted()
    {
        cardBattle_SlideOutLabel.SlideClose(animated: false);
        if (Player == Player.P2) cardBattle_SlideOutLabel.Node.LocalScale *= new Vector3(-1, 1, 1);
    }

    void PlayInPresentForm(Pony_Data pony, PonyAnimations clip)
    {
        // The order of the prefixes must match the enum's names: with both forms on, Idle becomes
        // Chroma_Ultra_Idle. With neither, the clip is used without parsing.
        string form = (PlayerCache.GetChromaIsActive(pony.PonySelection) ? "Chroma_" : "") + (IsUltra ? "Ultra_" : "");
        spr_Pony.Play(pony.GetAnimation(form == "" ? clip : EnumNames.ParseOr<PonyAnimations>(form + clip)));
    }

    void SetShadows(bool ground, bool floating) => (tran_ShadowSprite.Active, tran_FloatShadow.Active) = (ground, floating);

    Node? AnchorOf(MoveTargetPoint targetPoint) => targetPoint switch
    {
        MoveTargetPoint.Emitter => tran_Emitter,
        MoveTargetPoint.Center => tran_Center,
        MoveTargetPoint.Foot => tran_Foot,
        MoveTargetPoint.Above => tran_Above,
        MoveTargetPoint.Below => tran_Below,
        MoveTargetPoint.InFront => tran_InFront,
        MoveTargetPoint.Behind => tran_Behind,
        _ => null,
    };

    void PlaceAnchors(Pony_Data pony)
    {
        // Read once, so that all the points come from the same form. They keep it until this runs
        // again; a change of form alone doesn't move them.
        bool ultra = IsUltra;
        tran_Foot.LocalPosition = Either(pony.Foot, pony.UltraFoot);
        tran_Emitter.LocalPosition = Either(pony.Emitter, pony.UltraEmitter);
        tran_Center.LocalPosition = Either(pony.Center, pony.UltraCenter);
        tran_Above.LocalPosition = Either(pony.Above, pony.UltraAbove);
        tran_Below.LocalPosition = Either(pony.Below, pony.UltraBelow);
        tran_InFront.LocalPosition = Either(pony.InFront, pony.UltraInFront);
        tran_Behind.LocalPosition = Either(pony.Behind, pony.UltraBehind);
        tran_FloatShadow.LocalPosition = tran_ShadowSprite.LocalPosition = Either(pony.Shadow, pony.UltraShadow);
        tran_FloatShadow.LocalScale = tran_ShadowSprite.LocalScale = Either(pony.ShadowScale, pony.UltraShadowScale);

        Vector3 Either(Vector2 normal, Vector2 grand) => (ultra ? grand : normal).WithZ();
    }
}
