/*
 * Shows the outcome of a hit as short texts, with sounds for criticals and effectiveness. The
 * routines that show a single result fill their own text, wait, and clear it, so the caller may
 * run them side by side: Battle_Pony.DisplayFeedback starts the critical and effectiveness texts,
 * waits for the number, then shows the malady. The multi-hit counter differs, since it stays until
 * ClearMultiHit, and it shares txt_CriticalText with DisplayCritical. Damage is positive when HP
 * is lost and negative when it is healed.
 */
namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>The texts that float over a pony after a hit. Each keeps its own time.</summary>
public sealed class Battle_FeedbackText : Component, IFrame
{
    public static readonly Vector3 RestPosition = new(0.25f, 0.25f, 0);

    /// <summary>
    /// The effectiveness and the number both use LeadIn and then LongShow, 0.5 + 1.5 = 2 seconds,
    /// so they appear and go together when started together. The critical text has no lead-in and
    /// is gone after 1 second.
    /// </summary>
    static readonly Wait LeadIn = Wait.Seconds(0.5f);
    static readonly Wait ShortShow = Wait.Seconds(1);
    static readonly Wait LongShow = Wait.Seconds(1.5f);
    static readonly ShakeSettings MultiHitShake = new(new Vector2(0.2f), Duration: 0.2f, Frequency: 20, Falloff: false);

    public enum BattleEffectiveness { Super, Resist, Fail, Miss, None }

    /// <summary>Damage, healing or neither.</summary>
    public enum ImpactFeedback { Positive, Negative, Fail }

    public sealed record BattleEffectivenessText(
        BattleEffectiveness BattleEffectivenessEnum, string ColorTag, string TextToDisplay, SoundClip? AudioToPlay);

    public sealed record ImpactFeedbackText(ImpactFeedback ImpactFeedbackEnum, string ColorTag);

    public sealed record MaladyText(Maladies MaladiesEnum, string ColorTag, string TextToDisplay);

    public sealed record CriticalText(string ColorTag, string TextToDisplay, SoundClip? AudioToPlay);

    public required Node pos_TextPosition;
    public required TavikText txt_BattleEffectivenes, txt_ImpactFeedback, txt_MaladyText, txt_CriticalText;

    /// <summary>Plays the effectiveness sounds too.</summary>
    public required SoundSource audio_CriticalSource;
    public required Image sprRnd_MultiHit;
    public required TavikText txt_MultiHit;

    /// <summary>Under the counter's number, the word for what it counts: a bare number on a burst reads as damage.</summary>
    public TavikText? txt_MultiHitCaption;
    public required Node trans_MultiHit;
    public required CriticalText CriticalTextConfig;
    public required BattleEffectivenessText[] BattleEffectivenessTexts;

    /// <summary>One for each kind.</summary>
    public required ImpactFeedbackText[] ImpactFeedbackTexts;
    public required MaladyText[] MaladyTexts;

    /// <summary>
    /// The order of the cases matters: a matchup of 0 gives Fail even when the move missed, and a
    /// miss hides any other matchup. For a hit, 2 gives Super, 0.5 gives Resist and 1 gives None.
    /// </summary>
    public static BattleEffectiveness GetBattleEffectiveness(float classMatchupValue, bool didMoveHit) => classMatchupValue switch
    {
        0 => BattleEffectiveness.Fail,
        _ when !didMoveHit => BattleEffectiveness.Miss,
        > 1 => BattleEffectiveness.Super,
        > 0 and < 1 => BattleEffectiveness.Resist,
        _ => BattleEffectiveness.None,
    };

    public static ImpactFeedback GetImpactFeedback(float damage) => damage switch
    {
        > 0 => ImpactFeedback.Positive,
        < 0 => ImpactFeedback.Negative,
        _ => ImpactFeedback.Fail,
    };

    public IEnumerator DisplayCritical(bool isCritical)
    {
        // Leaves without clearing, so a critical count written by DisplayMultiHit is not wiped by
        // a hit that was not critical.
        if (!isCritical) yield break;
        txt_CriticalText.Text = CriticalTextConfig.ColorTag + CriticalTextConfig.TextToDisplay;
        PlayCriticalAudio(wasCritical: true);
        yield return ShortShow;
        txt_CriticalText.ClearText();
    }

    public IEnumerator DisplayBattleEffectiveness(float classMatchupValue, bool didMoveHit)
    {
        MoveToTextPosition();
        // A neutral hit, with a matchup of 1, skips both waits and ends at once with the text
        // cleared.
        if (GetBattleEffectiveness(classMatchupValue, didMoveHit) != BattleEffectiveness.None)
        {
            BattleEffectivenessText? entry = EffectivenessEntry(classMatchupValue, didMoveHit);
            yield return LeadIn;
            // A kind missing from the list gives an empty text, since joining two nulls yields an
            // empty string, but the routine still takes its full time.
            txt_BattleEffectivenes.Text = entry?.ColorTag + entry?.TextToDisplay;
            PlayBattleEffectivenessAudio(classMatchupValue, didMoveHit);
            yield return LongShow;
        }
        txt_BattleEffectivenes.ClearText();
    }

    /// <summary>
    /// The damage decides only the kind, and so the colour and sign; percentage is the number
    /// shown, which is plain HP when showPercent is false.
    /// </summary>
    public IEnumerator DisplayImpactFeedback(float percentage, float damage, bool showPercent, bool force)
    {
        MoveToTextPosition();
        ImpactFeedback kind = GetImpactFeedback(damage);
        if (kind != ImpactFeedback.Fail || force)
        {
            // First throws if the kind has no entry, so the list must cover Fail too, which is
            // reached when force is set.
            string colorTag = ImpactFeedbackTexts.First(entry => entry.ImpactFeedbackEnum == kind).ColorTag;
            // A loss gets a minus and healing gets no sign: damage 30 reads "-30" and damage -30
            // reads "30", told apart by the colour tag.
            string sign = kind == ImpactFeedback.Positive ? "-" : "";
            string suffix = showPercent ? "%" : "";
            yield return LeadIn;
            // With damage 0 and force set, "0" is written only if the number is 0 as well;
            // otherwise no text is set, though the wait still runs.
            if (kind != ImpactFeedback.Fail || percentage == 0) txt_ImpactFeedback.Text = $"{colorTag}{sign}{MathF.Abs(percentage)}{suffix}";
            yield return LongShow;
        }
        txt_ImpactFeedback.ClearText();
    }

    public IEnumerator DisplayMaladyFeedback(Maladies malady)
    {
        MoveToTextPosition();
        if (malady != Maladies.None)
        {
            MaladyText? entry = Array.Find(MaladyTexts, text => text.MaladiesEnum == malady);
            yield return LeadIn;
            txt_MaladyText.Text = entry?.ColorTag + entry?.TextToDisplay;
            yield return ShortShow;
        }
        txt_MaladyText.ClearText();
    }

    /// <summary>The counter stays until <see cref="ClearMultiHit"/>.</summary>
    public IEnumerator DisplayMultiHit(int numberOfHits, int numberOfCrits)
    {
        sprRnd_MultiHit.Color = Color.White;
        txt_MultiHit.Text = $"{numberOfHits}";
        txt_MultiHitCaption?.Text = numberOfHits == 1 ? "hit" : "hits";
        // Without criticals the text is left as it stands; with 2 it ends in "x2".
        if (numberOfCrits > 0) txt_CriticalText.Text = $"{CriticalTextConfig.ColorTag}{CriticalTextConfig.TextToDisplay} x{numberOfCrits}";
        yield return MultiHitShake.Play(trans_MultiHit);
    }

    public void ClearMultiHit()
    {
        // The burst is hidden by making it transparent, which is why DisplayMultiHit sets it back
        // to white.
        sprRnd_MultiHit.Color = Color.Clear;
        txt_CriticalText.ClearText();
        txt_MultiHit.ClearText();
        txt_MultiHitCaption?.ClearText();
    }

    public void PlayCriticalAudio(bool wasCritical)
    {
        if (wasCritical) audio_CriticalSource.PlayOneShot(CriticalTextConfig.AudioToPlay);
    }

    /// <summary>
    /// A neutral matchup or an unlisted kind passes null as the clip.
    /// </summary>
    public void PlayBattleEffectivenessAudio(float classMatchupValue, bool didMoveHit) =>
        audio_CriticalSource.PlayOneShot(EffectivenessEntry(classMatchupValue, didMoveHit)?.AudioToPlay);

    /// <summary>
    /// Puts the node back at its rest position on each call, so a place given by MoveToTextPosition
    /// holds only until the next one.
    /// </summary>
    public void OnFrame() => Node.LocalPosition = RestPosition;

    protected override void OnCreated()
    {
        txt_BattleEffectivenes.ClearText();
        txt_ImpactFeedback.ClearText();
        txt_MaladyText.ClearText();
        // Also clears the critical text, which is why that one is not cleared above.
        ClearMultiHit();
    }

    void MoveToTextPosition() => Node.Position = pos_TextPosition.Position;

    BattleEffectivenessText? EffectivenessEntry(float classMatchupValue, bool didMoveHit)
    {
        BattleEffectiveness effectiveness = GetBattleEffectiveness(classMatchupValue, didMoveHit);
        // None returns before the search, so an entry listed for None would not be used.
        return effectiveness == BattleEffectiveness.None
            ? null
            : Array.Find(BattleEffectivenessTexts, entry => entry.BattleEffectivenessEnum == effectiveness);
    }
}
