/*
 * Shows one upgrade as a diamond that slides in, idles while highlighted and leaves by fading or
 * rising. The owner registers a handler with SetOnSelect, and OnSelect only reports through it;
 * the highlight itself changes when SetSelected is called. PlayAnimateIn brings the diamond to its
 * resting place, PlayAscendToHeaven or PlayFadeOut takes it away, and Reset makes it ready again.
 * Movement comes from both routines and tweens, so changes of state go through StopMoving first,
 * and IsSelected keeps the two idle loops alive.
 */
using static PonyTamer.Game.Battle.View.LevelUps.Obj_LevelUpSelect;

namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>One upgrade on offer. Highlighted, it bobs in a pulsing column of light.</summary>
public sealed class Obj_LevelUpDiamond : Component
{
    public delegate void OnSelectHandler(Obj_LevelUpDiamond diamond);

    const float LeastAlphaForATap = 0.01f;

    public LevelUpCategory Category;
    public string Title = "HP Bonus";
    public string Details = "Raises your pony’s total <pink>Health Points</pink> across all forms";
    public required Sprite SelectedDiamondSprite, DefaultDiamondSprite;
    public float TransitionInDuration = 0.5f, DiamondBounceDistance = 5, DiamondBounceDuration = 0.5f;
    public float LightcolumnLowAlphaPulse = 70, LightcolumnHighAlphaPulse = 200, LightColumnPulseDuration = 0.5f;
    public float LightColumnLowPulseWidth = 2.5f, LightColumnHighPulseWidth = 4.25f;
    public float DiamondAscendAnimationDuration = 1.5f, DiamondFadeOutAnimationDuration = 1.5f;
    public required SpriteClip SelectedDiamondAnimationClip;
    public required Image DiamondImage, LightColumnImage, ImageFlasherImage;
    public required Button DiamondButton;
    public required Node DiamondTransform;
    public required TavikText DiamondCategoryText, DiamondValueText;
    /// <summary>
    /// The first is where the diamond enters from and rises back to, the second where it rests and
    /// bobs.
    /// </summary>
    public required Vector2 StartPositionTransform, EndPositionTransform;
    public required ClipPlayer ImageFlasherSpriteAnim;

    OnSelectHandler? OnSelectDiamond;

    public bool IsSelected { get; private set; }

    // The column lies on its side, so its vertical scale is its width on screen.
    Node LightColumnRectTransform => LightColumnImage.Node;

    public string GetTitleText() => Title;

    public string GetDetailsText() => Details;

    public LevelUpCategory GetCategory() => Category;

    public void SetOnSelect(OnSelectHandler onSelect) => OnSelectDiamond = onSelect;

    public void OnSelect() => OnSelectDiamond?.Invoke(this);

    public void SetInteractableEnabled(bool isEnabled) => DiamondButton.Interactable = isEnabled;

    public void SetSelected(bool isSelected)
    {
        // Stops the old idle and settling first, or they would go on writing the same position and
        // scale.
        StopMoving();
        IsSelected = isSelected;
        DiamondImage.Sprite = isSelected ? SelectedDiamondSprite : DefaultDiamondSprite;
        if (isSelected) StartRoutine(PlayIdle());
        else Settle();
    }

    public void Reset()
    {
        StopMoving();
        ConfigureStartUp();
    }

    public IEnumerator PlayAnimateIn(PlayerCache playerCache)
    {
        DiamondTransform.AnchoredPosition = StartPositionTransform;
        // Has to run before the upgrade is applied, since the gain is counted from the level now
        // in the record.
        ConfigureDiamondText(playerCache);
        yield return DiamondTransform.SlideTo(EndPositionTransform, TransitionInDuration);
    }

    public IEnumerator PlayFadeOut()
    {
        FadeAway(DiamondFadeOutAnimationDuration);
        yield return Wait.Seconds(DiamondFadeOutAnimationDuration);
    }

    public IEnumerator PlayAscendToHeaven()
    {
        // FadeAway kills the tweens on DiamondTransform, so it has to come before the slide.
        FadeAway(DiamondAscendAnimationDuration);
        ImageFlasherImage.Node.Active = true;
        ImageFlasherSpriteAnim.Play(SelectedDiamondAnimationClip);
        yield return DiamondTransform.SlideTo(StartPositionTransform, DiamondAscendAnimationDuration);
    }

    protected override void OnCreated() => ConfigureStartUp();

    void ConfigureStartUp()
    {
        DiamondTransform.AnchoredPosition = StartPositionTransform;
        DiamondImage.AlphaHitThreshold = LeastAlphaForATap;
        DiamondImage.Sprite = DefaultDiamondSprite;
        LightColumnImage.Color = Color.Clear;
        SetColumnWidth(LightColumnLowPulseWidth);
        DiamondButton.Interactable = ImageFlasherImage.Node.Active = IsSelected = false;
        // Undoes the fade to clear, which would otherwise leave a used diamond invisible.
        DiamondImage.Color = ImageFlasherImage.Color = DiamondCategoryText.Color = DiamondValueText.Color = Color.White;
    }

    void ConfigureDiamondText(PlayerCache player)
    {
        // At level 3 this is the stat for level 4 less the stat for level 3. Another category has
        // no gain and keeps the text it had.
        float? gain = Category switch
        {
            LevelUpCategory.HealthPoints => CalculationsManager.CalculateHPStat(player.HPLevel + 1) - CalculationsManager.CalculateHPStat(player.HPLevel),
            LevelUpCategory.GemPower => CalculationsManager.CalculateGPStat(player.GPLevel + 1) - CalculationsManager.CalculateGPStat(player.GPLevel),
            LevelUpCategory.BonusValues => CalculationsManager.CalculateBVValue(player.BVLevel + 1) - CalculationsManager.CalculateBVValue(player.BVLevel),
            _ => null,
        };
        if (gain is not null) DiamondValueText.Text = $"+{gain}";
    }

    IEnumerator PlayIdle()
    {
        StartRoutine(PlayIdleBounce());
        LightColumnImage.ColorTo(Color.White.WithAlpha(LightcolumnLowAlphaPulse / 255), LightColumnPulseDuration);
        for (float start = Clock.Time; IsSelected;)
        {
            float pulses = (Clock.Time - start) / LightColumnPulseDuration;
            SetColumnWidth(Maths.Lerp(LightColumnLowPulseWidth, LightColumnHighPulseWidth, Maths.PingPong(pulses, 1)));
            // For the first half second the tween above has the alpha to itself. After that the
            // loop swings it against the width: at 1 pulse the column is 4.25 wide with alpha 70 /
            // 255, at 2 pulses it is 2.5 wide with alpha 200 / 255.
            if (pulses >= 1) LightColumnImage.Alpha = Maths.Lerp(LightcolumnLowAlphaPulse, LightcolumnHighAlphaPulse, Maths.PingPong(pulses - 1, 1)) / 255;
            yield return null;
        }
    }

    // It begins halfway through a leg, on its way up from the rest height.
    IEnumerator PlayIdleBounce()
    {
        for (float start = Clock.Time; IsSelected;)
        {
            // At the start PingPong gives 0.5 and so height 0; after 0.25 s the height is 1, or 5
            // units up, after 0.75 s it is -1, or 5 down, and a full bob takes 1 s.
            float height = Maths.PingPong((Clock.Time - start) / DiamondBounceDuration + 0.5f, 1) * 2 - 1;
            DiamondTransform.AnchoredPosition = EndPositionTransform + new Vector2(0, height * DiamondBounceDistance);
            yield return null;
        }
    }

    void Settle()
    {
        LightColumnImage.ColorTo(Color.Clear, LightColumnPulseDuration);
        LightColumnRectTransform.ScaleTo(new Vector3(1, LightColumnLowPulseWidth, 1), LightColumnPulseDuration);
        float away = MathF.Abs(DiamondTransform.AnchoredPosition.Y - EndPositionTransform.Y);
        // The time follows the distance left, so the pace stays the same: 5 away takes 0.5 s, 2
        // away 0.2 s. DiamondBounceDistance is the divisor and must not be 0.
        DiamondTransform.SlideTo(EndPositionTransform, DiamondBounceDuration * away / DiamondBounceDistance);
    }

    void FadeAway(float duration)
    {
        StopMoving();
        IsSelected = false;
        foreach (Image image in (Image[])[DiamondImage, ImageFlasherImage, LightColumnImage]) image.ColorTo(Color.Clear, duration);
        StartRoutine(DiamondCategoryText.PlayFadeOut(duration));
        StartRoutine(DiamondValueText.PlayFadeOut(duration));
    }

    void StopMoving()
    {
        StopAllRoutines();
        // Tweens are killed on each part in turn; the text fades run as routines, so the line
        // above ends those.
        foreach (IDestructible part in (IDestructible[])[DiamondTransform, DiamondImage, ImageFlasherImage, LightColumnImage, LightColumnRectTransform]) part.KillTweens();
    }

    void SetColumnWidth(float scale) => LightColumnRectTransform.LocalScale = new(1, scale, 1);
}
