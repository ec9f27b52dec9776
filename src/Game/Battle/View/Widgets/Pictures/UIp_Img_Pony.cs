namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A pony on a canvas, large or mini, in the look that its owner's record gives it. It idles and blinks by itself.</summary>
public sealed class UIp_Img_Pony : Component, IFrame, ILateFrame
{
    const float AttackPause = 1.5f;

    static readonly Color KnockedOutGrey = Color.Hex(0x7d7d7d);

    int idleAnimCount, idleAnimCountMax;
    float attackBlockedUntil;
    bool shouldUpdateSize, shouldPlayAnimationOnStart;

    public required ClipPlayer spr_Pony { get; init; }
    public required Image img_Pony { get; init; }
    public SoundSource? audioSource { get; init; }
    public bool showMini { get; set; }

    /// <summary>The look follows what the player has unlocked, instead of what is switched on.</summary>
    public bool useUnlocked { get; set; }
    public bool autoAnimate { get; set; } = true;
    public bool autoUltraEnabled { get; set; } = true;
    public bool autoChromaEnabled { get; set; } = true;
    public bool autoUpdateSize { get; set; }

    /// <summary>The picture is grey while the pony has no HP.</summary>
    public bool autoKOEnabled { get; set; }

    /// <summary>The next new species shows as a silhouette.</summary>
    public bool IsUnknown { get; set; }
    public Player Player { get; set; }
    public float alpha { get; set; } = 1;
    public Pony_Data? ponyData { get; private set; }
    public bool shouldForceShowChroma { get; set; }
    public SpriteClip? currentAnimationClip { get; private set; }

    /// <summary>False for a moment after an attack animation starts, so that a burst of clicks plays one.</summary>
    public bool shouldPlayAttackAnimation => Clock.RealTime >= attackBlockedUntil;

    PlayerCache Owner => Globals.GetPlayerCache(Player);

    Color OwnColor => IsUnknown ? Color.Black : Color.White.WithAlpha(alpha);

    /// <summary>Showing the same species again keeps its colour and its count to the next blink.</summary>
    public void DisplayPony(Pony_Data? pony_Data)
    {
        img_Pony.Enabled = pony_Data is not null;
        if (pony_Data is null) return;

        spr_Pony.Stop();
        shouldUpdateSize |= autoUpdateSize;
        bool isNew = pony_Data != ponyData;
        if (isNew)
        {
            ponyData = pony_Data;
            img_Pony.Color = OwnColor;
            CountToBlink(from: 1);
            audioSource?.Clip = pony_Data.DefaultAudio;
        }
        if (isNew || autoUpdateSize)
            img_Pony.Sprite = Owner.GetUltraIsActive(pony_Data.PonySelection) ? pony_Data.OutliinedUltra_Portrait : pony_Data.Outlined_Portrait;
        PlayPonyAnimation(PonyAnimations.Idle);
    }

    /// <summary>Takes <c>Idle</c>, <c>Blink</c>, <c>ATK</c> and <c>EATK</c>, and ignores the rest.</summary>
    public void PlayPonyAnimation(PonyAnimations animation)
    {
        if (ponyData is null || animation is not (PonyAnimations.Idle or PonyAnimations.Blink or PonyAnimations.ATK or PonyAnimations.EATK)) return;

        bool isKO = autoKOEnabled && Owner.GetPonyIsShattered(ponyData.PonySelection);
        if (isKO) img_Pony.Color = KnockedOutGrey;
        // A pony that has been healed must not go on looking knocked out until some other species is shown.
        else if (autoKOEnabled && img_Pony.Color == KnockedOutGrey) img_Pony.Color = OwnColor;

        currentAnimationClip = ClipFor(ponyData, animation);
        if (IsLive && !spr_Pony.IsPlayingClip(currentAnimationClip)) spr_Pony.Play(currentAnimationClip);
    }

    /// <summary>The clip that this picture would play for a species in the look its owner gives it, so that it can be warmed ahead.</summary>
    public SpriteClip? ClipFor(Pony_Data pony, PonyAnimations animation)
    {
        PonySelection species = pony.PonySelection;
        bool isUltra = autoUltraEnabled && (useUnlocked ? Owner.GetUltraUnlocked(species) : Owner.GetUltraIsActive(species));
        bool isChroma = shouldForceShowChroma
            || (autoChromaEnabled && (useUnlocked ? Owner.GetChromaUnlocked(species) : Owner.GetChromaIsActive(species)));
        bool isKO = autoKOEnabled && Owner.GetPonyIsShattered(species);
        return showMini ? GetMiniPonyAnimationClip(pony, isUltra, isChroma, isKO) : GetPonyAnimationClip(pony, animation, isUltra, isChroma);
    }

    [Kept]
    public void PlayRandomPonyAttackAnimation()
    {
        if (!shouldPlayAttackAnimation) return;
        attackBlockedUntil = Clock.RealTime + AttackPause;
        PlayPonyAnimation(Rng.Range(0, 2) == 1 ? PonyAnimations.EATK : PonyAnimations.ATK);
        audioSource?.Play();
    }

    /// <summary>The large clip of a look, for <c>Idle</c>, <c>Blink</c>, <c>ATK</c> and <c>EATK</c>; the species' clip for <c>None</c> otherwise.</summary>
    public static SpriteClip? GetPonyAnimationClip(Pony_Data pony, PonyAnimations ponyAnimation, bool isUltra, bool isChroma)
    {
        return pony.GetAnimation(ponyAnimation switch
        {
            PonyAnimations.ATK => InLook(
                PonyAnimations.UI_ATK, PonyAnimations.UI_Ultra_ATK, PonyAnimations.UI_Chroma_ATK, PonyAnimations.UI_Chroma_Ultra_ATK),
            PonyAnimations.Blink => InLook(
                PonyAnimations.UI_Blink, PonyAnimations.UI_Ultra_Blink, PonyAnimations.UI_Chroma_Blink, PonyAnimations.UI_Chroma_Ultra_Blink),
            PonyAnimations.EATK => InLook(
                PonyAnimations.UI_EATK, PonyAnimations.UI_Ultra_EATK, PonyAnimations.UI_Chroma_EATK, PonyAnimations.UI_Chroma_Ultra_EATK),
            PonyAnimations.Idle => InLook(
                PonyAnimations.UI_Idle, PonyAnimations.UI_Ultra_Idle, PonyAnimations.UI_Chroma_Idle, PonyAnimations.UI_Chroma_Ultra_Idle),
            _ => PonyAnimations.None,
        });

        PonyAnimations InLook(PonyAnimations plain, PonyAnimations ultra, PonyAnimations chroma, PonyAnimations both) =>
            isChroma ? (isUltra ? both : chroma) : (isUltra ? ultra : plain);
    }

    /// <summary>The mini figure's clip, whatever was asked for. A knocked-out Ultra pony falls back to the plain knocked-out figure.</summary>
    public static SpriteClip? GetMiniPonyAnimationClip(Pony_Data pony, bool isUltra, bool isChroma, bool isKO) => pony.GetAnimation((isUltra, isChroma, isKO) switch
    {
        (false, false, false) => PonyAnimations.UI_Mini_Front,
        (true, false, false) => PonyAnimations.UI_Ultra_Mini_Front,
        (_, false, true) => PonyAnimations.UI_Mini_KO_Front,
        (false, true, false) => PonyAnimations.UI_Chroma_Mini_Front,
        (false, true, true) => PonyAnimations.UI_Chroma_Mini_KO_Front,
        (true, true, false) => PonyAnimations.UI_Chroma_Ultra_Mini_Front,
        (true, true, true) => PonyAnimations.UI_Chroma_Ultra_Mini_KO_Front,
    });

    public void SetPlayer(Player player) => Player = player;

    public void SetForceShowChroma(bool showChroma) => shouldForceShowChroma = showChroma;

    public void SetUnknown(bool isUnknown) => IsUnknown = isUnknown;

    [Kept]
    public void ResetAnimation() => spr_Pony.Stop();

    public void SetColor(Color color) => img_Pony.Color = color;

    public void OnFrame()
    {
        if (!autoAnimate) spr_Pony.Stop();
        else if (!spr_Pony.IsPlaying) IdleOrBlink();
    }

    public void OnLateFrame()
    {
        if (shouldUpdateSize) img_Pony.UseNativeSize();
        shouldUpdateSize = false;
    }

    protected override void OnEnabled()
    {
        if (spr_Pony.IsLive) spr_Pony.Play(currentAnimationClip);
        else shouldPlayAnimationOnStart = true;
    }

    protected override void OnStarted()
    {
        if (audioSource is null) Log.Error("UIp_img_Pony::Start() audioSource not defined");
        currentAnimationClip ??= spr_Pony.DefaultClip;
        if (shouldPlayAnimationOnStart) spr_Pony.Play(currentAnimationClip);
        shouldPlayAnimationOnStart = false;
    }

    void IdleOrBlink()
    {
        if (ponyData is null) return;
        bool blinks = idleAnimCount++ >= idleAnimCountMax;
        PlayPonyAnimation(blinks ? PonyAnimations.Blink : PonyAnimations.Idle);
        if (blinks) CountToBlink(from: 0);
    }

    void CountToBlink(int from) => (idleAnimCount, idleAnimCountMax) = (from, Rng.Range(3, 5));
}
