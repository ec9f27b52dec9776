using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.View.Stage;

// What the pony tells the player: numbers, labels, stat changes and sounds.
public sealed partial class Battle_Pony
{
    const float LabelAlpha = 190 / 255f;

    /// <summary>The landing of a malady that this pony has announced; each landing is a record of its own.</summary>
    Battle_MoveHistory? maladyAnnounced;

    static readonly Wait StatChangeTime = Wait.Seconds(1);
    static readonly ShakeSettings FailShake = new(new Vector2(0.5f), Duration: 0.5f, Frequency: 50);

    public enum AudioType { PonyCry, PonySwap, Impact }

    public required SoundSource AudioSource_EffectLow, AudioSource_EffectMid, AudioSource_EffectHigh;
    public required Battle_FeedbackText obj_FeedbackText;
    public required UIp_SlideOutLabel cardBattle_SlideOutLabel;
    public required Battle_BuffParticles obj_BuffParticlesOne;
    public required ParticleEmitter particle_Healing, ScanlineParticleSystem, ImmunityFailParticleSystem;
    public required SoundClip audio_healingEffect;

    public Color BattleEquipColor = Color.Hex(0xff0040, LabelAlpha);
    public Color StateColor = Color.Hex(0xffd300, LabelAlpha);
    public Color ItemColor = Color.Hex(0x1fff90, LabelAlpha);
    public Color CaptureGemColor = Color.Hex(0x90e8ff, LabelAlpha);
    public Color DefaultColor = Color.Hex(0x6432ff, LabelAlpha);

    public void PlayUseHealthCapAnimation()
    {
        particle_Healing.Play();
        AudioSource_EffectHigh.PlayOneShot(audio_healingEffect);
    }

    public IEnumerator PlayStatStageChange(IReadOnlyList<Battle_StatStageChange> statStageChanges)
    {
        for (int i = 0; i < statStageChanges.Count; i++)
        {
            obj_BuffParticlesOne.Play(statStageChanges[i].StatStageAffected, statStageChanges[i].WasBuffed);
            yield return StatChangeTime;
        }
    }

    /// <param name="damageToApply">Below 0 for healing.</param>
    /// <param name="force">Shows the number even when it is 0.</param>
    public IEnumerator DisplayFeedback(
        PonySelection ponySelection, Player player, int damageToApply,
        bool didMoveHit, float classMatchupValue, bool wasCritical, bool force = false)
    {
        StartRoutine(obj_FeedbackText.DisplayCritical(wasCritical));
        if (didMoveHit)
        {
            StartRoutine(obj_FeedbackText.DisplayBattleEffectiveness(classMatchupValue, didMoveHit: true));
            bool showPercent = Globals.battleAdventureCache?.GeneralSettings is not { FeedbackText: not 0 };
            int number = showPercent ? PercentOfHP(player, damageToApply) : damageToApply;
            yield return obj_FeedbackText.DisplayImpactFeedback(number, damageToApply, showPercent, force);
        }
        else
        {
            yield return obj_FeedbackText.DisplayBattleEffectiveness(classMatchupValue, didMoveHit: false);
        }

        yield return DisplayMaladyWord(player);
    }

    /// <summary>
    /// The word for a malady that has landed on this pony this turn. It is said once, by the first feedback shown here after it
    /// landed: the pony's later hits and its recoil that turn are not news, and would seem to come from whatever struck then.
    /// </summary>
    public IEnumerator DisplayMaladyWord(Player player)
    {
        if (UnannouncedMalady(player) is not { } malady) yield break;
        maladyAnnounced = Globals.LatestMaladyEffect(player, wasSuccess: true);
        yield return obj_FeedbackText.DisplayMaladyFeedback(malady);
    }

    public bool HasMaladyWordToShow(Player player) => UnannouncedMalady(player) is not null;

    Maladies? UnannouncedMalady(Player player)
    {
        Battle_MoveHistory? landed = Globals.LatestMaladyEffect(player, wasSuccess: true);
        if (landed is null || ReferenceEquals(landed, maladyAnnounced)) return null;
        return BattleManager.shared?.GetBattlePlayerData(player)?.Malady?.Malady;
    }

    public IEnumerator DisplayMultiHit(int numberOfHits, int numberOfCrits) => obj_FeedbackText.DisplayMultiHit(numberOfHits, numberOfCrits);

    public void ClearMultiHit() => obj_FeedbackText.ClearMultiHit();

    [Kept]
    public void PlayAudioFeedback(bool didMoveHit, float classMatchupValue, bool wasCritical)
    {
        obj_FeedbackText.PlayCriticalAudio(wasCritical);
        obj_FeedbackText.PlayBattleEffectivenessAudio(classMatchupValue, didMoveHit);
    }

    public void DisplaySlideOutText(BattleBannerTrigger trigger, string? text)
    {
        cardBattle_SlideOutLabel.SetColor(GetColor(trigger));
        cardBattle_SlideOutLabel.SetText(text);
        cardBattle_SlideOutLabel.SlideOpen(animated: true);
    }

    public void CloseSlideOutText() => cardBattle_SlideOutLabel.SlideClose(animated: true);

    public Color GetColor(BattleBannerTrigger trigger) => trigger switch
    {
        BattleBannerTrigger.BattleEquip => BattleEquipColor,
        BattleBannerTrigger.State => StateColor,
        BattleBannerTrigger.Item => ItemColor,
        BattleBannerTrigger.CaptureGem => CaptureGemColor,
        _ => DefaultColor,
    };

    public void DisplayScanLine() => ScanlineParticleSystem.Emit();

    public IEnumerator PlayImmunityFail()
    {
        ImmunityFailParticleSystem.Emit();
        yield return PlayDefensiveFail();
    }

    public IEnumerator PlayDefensiveFail()
    {
        FailShake.Play(Node);
        yield return Wait.Seconds(FailShake.Duration);
    }

    public void PlayAudio(SoundClip? audioClip, AudioType audioType)
    {
        if (Enum.IsDefined(audioType)) AudioSource_EffectHigh.PlayOneShot(audioClip);
    }

    public void PlayAudio(Audio audio)
    {
        SoundSource source = audio.Sound switch
        {
            Audio.SoundType.EffectsLow => AudioSource_EffectLow,
            Audio.SoundType.EffectsMid => AudioSource_EffectMid,
            _ => AudioSource_EffectHigh,
        };
        AudioManager.shared.Play(source, audio);
    }

    // A blow can take no more than the whole bar, nor a cure give more: what overshoots is no share of the pony's HP, and -111%
    // is not a figure a player can read. The battle's own words still say how hard it struck.
    const int WholeBar = 100;

    static int PercentOfHP(Player player, int damage)
    {
        int percent = (int)((float)damage / Globals.GetPlayerCache(player).GetPonyHPMax() * 100);
        return percent == 0 && damage > 0 ? 1 : Math.Clamp(percent, -WholeBar, WholeBar);
    }
}
