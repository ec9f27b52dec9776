/*
 * Draws the header for a wild pony or a tamer and plays the effects of a catch, a knock-out, a
 * reward or a level-up. The methods that return an IEnumerator are run as routines by their
 * caller, which can so wait for the display to end; the void ones set their effect going and
 * return. The overlay of the capture gem pulses in an endless loop until the flash stops it, and
 * the flash leads on to the twinkle once its clip has had its time. A level-up is paced by its own
 * panel, which reports each part back so that the wings, the health bar and the continue button
 * keep step.
 */
namespace PonyTamer.Game.Battle.View.Hud;

// What happens to the battle as a whole: the capture gem, knock-outs, rewards and the opponent's lines.
public sealed partial class UI_BattleHUD
{
    static readonly Wait GPChangeShown = Wait.Seconds(1);

    public required Node TamerUIGroup, WildUIGroup, obj_BitsReward;
    public required Image ImageCaptureGem, ImageCaptureGemOverlay;
    public required ClipPlayer SpriteAnimCaptureGemOverlay, SpriteAnimCaptureGemTwinkle, obj_CenterScreenAnimations, BitsSpriteAnim;
    public required SpriteClip FlashCaptureGemAnimationClip, GemShatter, TwinkleAnimation;
    public required SpriteClip anim_UI_KO, anim_Empty, BitsGainedAnimationClip, BitsLossAnimationClip;
    public required TavikText txt_BitsReward, txt_BitsBank, txt_gpChange;
    public required Obj_CaptureBox CaptureBox;
    public required Obj_LevelUp LevelUp;
    public required Obj_DialogueBox p2_DialogBox;
    /// <summary>
    /// Seconds for one fade, up or down, so a full pulse takes twice as long: at 1 the overlay goes
    /// from clear to white and back in 2 seconds.
    /// </summary>
    public float CaptureGemOverlayPulseDuration = 1;

    /// <summary>
    /// The idle pulse has two halves, the loop and the tween it last started; both are kept because
    /// the flash has to end both.
    /// </summary>
    Routine? CaptureGemPulseRoutine;
    Tween? CaptureGemPulseTweener;

    /// <summary>Over the opponent's party: whose it is.</summary>
    public TavikText? TamerCaption;

    public void ShowTamerUI()
    {
        (WildUIGroup.Active, TamerUIGroup.Active) = (false, true);
        // An empty name gets the general caption, and a screen that has no caption skips the
        // assignment.
        string tamer = Globals.player2.HumanName;
        TamerCaption?.Text = tamer == "" ? "Tamer's party" : $"{tamer}'s party";
    }

    /// <summary>The gem is a silhouette until the player has caught this form.</summary>
    public void ShowWildUI()
    {
        (WildUIGroup.Active, TamerUIGroup.Active) = (true, false);
        // With no battle the groups have still been switched, but the gem keeps the look it had.
        if (Player2BattleData is not { } wild) return;
        PonySelection species = wild.Species;
        CaptureGems gem = Globals.player1.GetPonyCaptureGem(species);
        // An ultra form counts as owned by its unlock, whatever gem is recorded for the species;
        // any other form needs a gem other than None.
        bool isOwned = wild.IsUltra ? Globals.player1.GetUltraUnlocked(species) : gem != CaptureGems.None;
        if (isOwned) ShowCaptureGem(gem);
        else ImageCaptureGem.Color = Color.Black;
    }

    public void PlayTwinkleAnimation()
    {
        SpriteAnimCaptureGemTwinkle.Node.Active = true;
        SpriteAnimCaptureGemTwinkle.Play(TwinkleAnimation);
    }

    public void PlayIdleCaughtPonyAnimation()
    {
        // A second loop beside the first would pull the overlay's colour both ways, so the old one
        // ends before the new one starts.
        CaptureGemPulseRoutine?.Stop();
        CaptureGemPulseRoutine = StartRoutine(PlayIdleGemAnimation());
    }

    public void PlayFlashCaptureGemAnimation()
    {
        CaptureGemPulseRoutine?.Stop();
        // Stopping the loop only prevents further fades; the one already started is killed as
        // well, or it could go on changing the overlay's colour under the flash.
        CaptureGemPulseTweener?.Kill();
        ImageCaptureGemOverlay.Node.Active = true;
        ImageCaptureGemOverlay.Color = Color.White;
        ShowCaptureGem(Player1BattleData?.PonyCaughtCaptureGem ?? CaptureGems.None);
        SpriteAnimCaptureGemOverlay.Play(FlashCaptureGemAnimationClip);
        // The twinkle is put off by the length of the flash clip, so that it follows the flash
        // instead of covering it.
        After(FlashCaptureGemAnimationClip.Length, PlayTwinkleAnimation);
    }

    public void PlayShatterGem() => SpriteAnimCaptureGemOverlay.Play(GemShatter);

    public IEnumerator GetCaptureSequence(CaptureGems_Data captureGem, float captureChance) =>
        CaptureBox.PlayCatch(captureGem, captureChance);

    /// <summary>A pending catch completes when it is the wild pony that went down; the battle itself shatters a lost one.</summary>
    public void PlayKOAnimation()
    {
        obj_CenterScreenAnimations.PlayTwoAnimations(anim_UI_KO, anim_Empty);
        // The comparison with true also covers a missing opponent, which counts as not knocked
        // out.
        if (Player1BattleData is { ShouldCatchPony: true } && Player2BattleData?.GetIsPonyKO() == true) PlayFlashCaptureGemAnimation();
    }

    /// <summary>Call it before the change reaches the bank.</summary>
    public void ShowBitsGained(int bitsGained)
    {
        // This also drops commands or moves still waiting for a line, so they don't come up over
        // the reward. The bank figure below adds the change to the current total: with 100 in the
        // bank a gain of 50 reads 150, but would read 200 if the bank had already taken it in.
        HideBottomPanel();
        obj_BitsReward.Active = true;
        // A loss is negated because the minus sign is written apart: -50 reads "- 50".
        txt_BitsReward.Text = bitsGained > 0 ? $"<gold>+ {bitsGained}" : $"<red>- {-bitsGained}";
        BitsSpriteAnim.Play(bitsGained < 0 ? BitsLossAnimationClip : BitsGainedAnimationClip);

        // The bank stops at its limit when the change reaches it, so the figure that foretells it stops there too.
        txt_BitsBank.Text = $"<blink_gold>{Math.Clamp((long)Globals.player1.bitsTotal + bitsGained, 0, Globals.MAX_MONEY)}";
    }

    public IEnumerator ShowGPChange(int gpChange)
    {
        txt_gpChange.Node.Active = true;
        // Only a gain needs its sign written: 3 reads "+3", while -2 brings its own minus.
        txt_gpChange.Text = gpChange > 0 ? $"<blink_gold>+{gpChange}" : $"<blink_gold>{gpChange}";
        yield return GPChangeShown;
        txt_gpChange.Node.Active = false;
    }

    public IEnumerator ShowLevelUp(PlayerCache playerCache)
    {
        LevelUp.Node.Active = true;
        // The panel is switched on before it plays and off only after this wait, so the caller
        // goes on once the whole level-up is over.
        yield return LevelUp.PlayLevelUp(playerCache, part => FollowLevelUp(part, playerCache), applyLevelUp: true);
        LevelUp.Node.Active = false;
    }

    public IEnumerator ShowMultiHitUI(Battle_PlayerData playerData, int numberOfHits, int numberOfCrits)
    {
        // With no pony on the field the routine ends at once, without a wait.
        if (playerData.BattlePony is { } pony) yield return pony.DisplayMultiHit(numberOfHits, numberOfCrits);
    }

    public IEnumerator ShowCharacterDialogs(
        CharacterBattleDialog characterBattleDialog, IReadOnlyList<CharacterBattleDialog.BattleDialog> battleDialogs) =>
        p2_DialogBox.DisplayDialogs(characterBattleDialog, battleDialogs);

    void ShowCaptureGem(CaptureGems gem)
    {
        // White takes away the black tint that ShowWildUI gives an uncaught pony's gem.
        ImageCaptureGem.Color = Color.White;
        // A gem without data or sprite leaves the present sprite in place rather than blanking the
        // image.
        ImageCaptureGem.Sprite = DataManager.shared.GetCaptureGemData(gem)?.Sprite ?? ImageCaptureGem.Sprite;
    }

    IEnumerator PlayIdleGemAnimation()
    {
        ImageCaptureGemOverlay.Node.Active = true;
        // Built once from the same duration as the fades, so each pass waits just as long as its
        // tween runs; a duration changed during the loop would reach the tweens but not this wait.
        Wait halfPulse = Wait.Seconds(CaptureGemOverlayPulseDuration);
        // The first fade depends on where the overlay stands: a clear one brightens, any other,
        // such as the white one a flash leaves, fades out first. The loop has no end of its own.
        for (bool brightens = ImageCaptureGemOverlay.Color == Color.Clear; ; brightens = !brightens)
        {
            CaptureGemPulseTweener = ImageCaptureGemOverlay.ColorTo(brightens ? Color.White : Color.Clear, CaptureGemOverlayPulseDuration);
            yield return halfPulse;
        }
    }

    /// <summary>
    /// Called back by the level-up panel for each part it reaches; parts not listed here change
    /// nothing. The health bar is redrawn for the pony in the first party slot, without animation.
    /// </summary>
    void FollowLevelUp(Obj_LevelUp.LevelUpPart part, PlayerCache playerCache)
    {
        switch (part)
        {
            case Obj_LevelUp.LevelUpPart.ButtonsSelectable: SetRampsActive(true); break;
            case Obj_LevelUp.LevelUpPart.HPModified: p1_bar_HP.UpdateUI(playerCache.GetPonyFromParty(0)); break;
            case Obj_LevelUp.LevelUpPart.FinishAnimation: SetRampsActive(false); break;
            case Obj_LevelUp.LevelUpPart.WaitingForUserInput: p1_Obj_ContinueButton.Active = true; break;
            case Obj_LevelUp.LevelUpPart.FinishedUserInput: p1_Obj_ContinueButton.Active = false; break;
        }
    }
}
