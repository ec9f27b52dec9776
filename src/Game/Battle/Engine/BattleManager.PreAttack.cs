/*
 * Plays what happens before a side's move, as coroutines that PreAttackPhase yields one after the
 * other: capsule, swap, ability, Ultra, capture, then the PreAttack effects. The steps are driven
 * by what each side has chosen, such as SelectedHealthCap, PartyIndexToSwapTo and GoUltra. The
 * defender's swap and Ultra are played within the attacker's phase too, unless the attacker's move
 * is too fast for them. Swaps and form changes of both sides share one arena background, so its
 * tint depends on both ponies. DeactivateUltraPart stands outside this sequence and takes a pony
 * out of its Ultra form.
 */
using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// What a side does before its move: a health capsule, a swap, going Ultra.
public sealed partial class BattleManager
{
    const int SwapCost = 4, ReducedSwapCost = 2;
    const float ProfileSwapSeconds = 0.5f;
    const float UltraTintSeconds = 0.25f;

    /// <summary>
    /// The price hangs on the pony coming in, not the one leaving, so PartyIndexToSwapTo must still
    /// be set when this is asked. Outside versus, a swap costs 4 GP, or 2 if the newcomer has
    /// unlocked ReducedGP. In versus, and for a side that is not swapping, the answer is 2.
    /// </summary>
    public int GetSwapGPCost(Battle_PlayerData playerData)
    {
        if (!playerData.WillSwap || IsVersus) return ReducedSwapCost;
        PlayerCache team = playerData.PlayerCache;
        PonySelection incoming = team.GetPonyFromParty(playerData.PartyIndexToSwapTo);
        return team.GetRadianceRewardUnlocked(incoming, PlayerCache.RadianceReward.ReducedGP) ? ReducedSwapCost : SwapCost;
    }

    /// <summary>Only a fast move lands before the defender has swapped or gone Ultra.</summary>
    static bool LeavesTimeToPrepare(Battle_PlayerData attacker) => attacker.GetTurnBasedPriority() <= 1;

    IEnumerator PreAttackPhase(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        // Both flags are set together so that only one side counts as attacking. A forced move
        // counts even if the side did not choose to attack; with neither, the flags stay as they
        // were.
        if (attacker.Willattack || attacker.ForceMove != Moves.None) (attacker.IsAttacking, defender.IsAttacking) = (true, false);
        if (attacker.PlayerTurnAction is TurnAction.CapturePony or TurnAction.UserItem)
            yield return Announce(attacker.Player == Player.P1 ? UsedItemP1 : UsedItemP2, attacker);

        // The order matters: the capsule goes to the pony still out, and Ultra to the one the swap
        // has brought in. The PreAttack effects come last, when pony and form are settled for the
        // move.
        yield return UseHealthCapPart(attacker, defender);
        yield return SwapPoniesPart(attacker, defender);
        yield return UseAbilityPart(attacker, defender);
        yield return GoUltraPart(attacker, defender);
        if (attacker.PlayerTurnAction == TurnAction.CapturePony) yield return PlayCaptureAnimationPart();
        yield return ActivateMoveEffectsPart(ActivationPhase.PreAttack, attacker, defender);
    }

    IEnumerator UseHealthCapPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        if (attackingPlayer.SelectedHealthCap is not null) yield return UseHealthCapPart_Helper(attackingPlayer, defendingPlayer);
    }

    IEnumerator UseHealthCapPart_Helper(Battle_PlayerData user, Battle_PlayerData other)
    {
        if (user.SelectedHealthCap is not { } capsule) yield break;
        yield return ShowLabel(user, BattleBannerTrigger.Item, capsule.HealthItem.ToString().Replace('_', ' '));
        yield return PlayHealthCapAnimation(capsule, user, other);

        SetCameraDestination(user);
        // A cure's line names the malady, which is gone afterwards.
        List<BattleText> texts = capsule.HealthCapEffectData.GetBattleText(user, true);
        // The GP shown is measured around UseItem rather than read from the capsule, so it is what
        // the bank really gained: from 3 to 5 shows 2, and no change shows nothing.
        int gpBefore = user.PlayerCache.CurrentGP;
        capsule.UseItem(user);
        if (user.PlayerCache.CurrentGP != gpBefore) ShowGPChange(user, user.PlayerCache.CurrentGP - gpBefore);
        RedrawScreen(animated: true);
        foreach (BattleText text in texts)
        {
            yield return Announce(text, user);
            yield return Wait.Seconds(1);
        }
        if (IsVersus) UI_BattleHUD.SetBagEnabled(false);
        yield return Wait.Seconds(2);

        // A capsule that healed nothing, such as one that only gives GP, has no number to show and
        // ends here.
        if (user.HealingDone <= Unset) yield break;
        yield return BringCameraTo(user);
        // Feedback takes damage as positive, so healing goes in negated: 30 HP healed is passed as
        // -30.
        yield return PonyOf(user).DisplayFeedback(user.Species, user.Player, (int)-user.HealingDone, user.MoveDidHit, 1, false, false);
    }

    /// <summary>
    /// A capsule without an animation of its own gets the pony's general one, and this returns
    /// without waiting for it. Otherwise cast, toss and impact are played to their end.
    /// </summary>
    IEnumerator PlayHealthCapAnimation(HealthCaps_Data capsule, Battle_PlayerData user, Battle_PlayerData other)
    {
        if (capsule.ActionAnimation is not { } animation)
        {
            if (user.MoveDidHit) Attack(user, other);
            PonyOf(user).PlayUseHealthCapAnimation();
            yield break;
        }
        // The animation's camera takes the attacking side for the user.
        user.IsAttacking = true;
        PonyOf(user).CreateMoveAnimation(animation, user, other);
        yield return CastPart(user, other);
        yield return TossPart(user, other);
        yield return ImpactPart(user, other);
        EndAnimation(user);
        user.IsAttacking = false;
    }

    /// <summary>
    /// The attacker swaps first. The defender follows in the same phase only if the attacker's
    /// priority is 1 or less; at 2 the blow meets the pony that is still out.
    /// </summary>
    IEnumerator SwapPoniesPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.WillSwap)
        {
            if (attacker.Player == Player.P1) AchievementManager.Shared.AddSwapBattle();
            yield return PayAndSwap(attacker, defender);
        }
        if (defender.WillSwap && LeavesTimeToPrepare(attacker)) yield return PayAndSwap(defender, attacker);
    }

    IEnumerator PayAndSwap(Battle_PlayerData side, Battle_PlayerData other)
    {
        // Paid before the swap, because SwapPoniesPart_Helper clears the index that the price is
        // looked up by.
        ChangeGP(side, -GetSwapGPCost(side));
        if (side.Player == Player.P1) UI_BattleHUD.UpdateUIProfile(true);
        yield return SwapPoniesPart_Helper(side, other);
        ResetSpeedClash();
    }

    /// <summary>Brings in the pony of the side's <see cref="Battle_PlayerData.PartyIndexToSwapTo"/>, and clears that.</summary>
    IEnumerator SwapPoniesPart_Helper(Battle_PlayerData side, Battle_PlayerData other)
    {
        yield return ActivateMoveEffectsPart(ActivationPhase.PreSwap, side, other);
        // Felled on its way out, the pony has been replaced already.
        if (!side.WillSwap) yield break;
        PonySelection incoming = side.PlayerCache.GetPonyFromParty(side.PartyIndexToSwapTo);
        WarmNewcomer(side, incoming, side.PlayerCache.GetUltraIsActive(incoming));
        WarmCloseUp(side);
        SetCameraDestination(side);
        yield return Wait.Seconds(0.5f);
        // Arms the low-HP warning again: OnUpdateP1Health gives it once and then disarms it, so
        // without this the newcomer could run low in silence.
        if (side.Player == Player.P1) ShouldPlayLowHPSound = true;
        yield return side.Player == Player.P1
            ? UI_BattleHUD.SetBannerText([PlayerSwap1, PlayerSwap2, PlayerSwap3, PlayerSwap4], side)
            : Announce(TrainerSwap, side);
        UI_BattleHUD.SlideOutProfiles(side.Player, true, ProfileSwapSeconds);
        // The wait equals the slide's length, so the old profile is out of the way before the pony
        // and its data are exchanged.
        yield return Wait.Seconds(ProfileSwapSeconds);

        // Must be read before ExchangePony, after which IsUltra speaks for the newcomer.
        // MatchArenaToForm needs both answers.
        bool wasUltra = side.IsUltra;
        ExchangePony(side);
        MatchArenaToForm(side, other, wasUltra);
        RedrawScreen(animated: false);
        yield return HoldIntroPose(side);

        side.DidSwap();
        yield return ActivateMoveEffectsPart(ActivationPhase.PostSwap, side, other);
        yield return PlayAbilityAnimation(side, AnimationType.Activate, side);
        if (side.Player == Player.P2) RecordOpponentAsSeen();
        side.PartyIndexToSwapTo = Unset;
    }

    /// <summary>
    /// The party index moves first, since the new PonyData is looked up for the pony now in battle.
    /// If none is found, the side keeps its old data. The side also leaves the fallen, as a fresh
    /// pony now stands there.
    /// </summary>
    void ExchangePony(Battle_PlayerData side)
    {
        Battle_Pony pony = PonyOf(side);
        pony.PlaySwapAnimation();
        Globals.SetPartyIndex(side.Player, side.PartyIndexToSwapTo);
        side.PonyData = DataManager.shared.GetPonyData(Globals.GetPonyFromPartyInBattle(side.Player)) ?? side.PonyData;
        fallen.Remove(side.Player);
        UI_BattleHUD.PonyDidSwap();
        UI_BattleHUD.SlideInProfiles(side.Player, ProfileSwapSeconds);
        pony.Display(side.PonyData);
        StrikePose(side, PonyAnimations.Intro);
        Cry(side);
    }

    /// <summary>
    /// The background is dimmed while either pony is Ultra. If an Ultra pony comes in for a plain
    /// one, it dims; Ultra for Ultra leaves it alone; a plain pony for an Ultra one brightens it,
    /// but only if the opponent is not Ultra either.
    /// </summary>
    void MatchArenaToForm(Battle_PlayerData side, Battle_PlayerData other, bool wasUltra)
    {
        if (side.IsUltra)
        {
            if (!wasUltra) SetBackgroundTint(UltraBackgroundDimColor, UltraTintSeconds);
            StartRoutine(PonyOf(side).PlayUltraIdle());
            return;
        }
        if (side.WentUltra || wasUltra) StartRoutine(PonyOf(side).StopUltraIdle());
        if (wasUltra && !other.IsUltra) SetBackgroundTint(Color.White, UltraTintSeconds);
    }

    /// <summary>The pony stays in the pose instead of going back to idling.</summary>
    void StrikePose(Battle_PlayerData side, PonyAnimations pose)
    {
        PonyOf(side).playCustomAnimation = true;
        PonyOf(side).PlayPonyAnimation(pose);
    }

    /// <summary>
    /// The second half of StrikePose: the flag set there holds the pose until it is cleared here
    /// after 0.3 seconds. A StrikePose without this would keep the pony from idling.
    /// </summary>
    IEnumerator HoldIntroPose(Battle_PlayerData side)
    {
        yield return Wait.Seconds(0.3f);
        PonyOf(side).playCustomAnimation = false;
        yield return Wait.Seconds(1);
    }

    /// <summary>Abilities act through their effect phases; this step only gives them a frame of their own.</summary>
    static IEnumerator UseAbilityPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        yield return null;
    }

    /// <summary>
    /// The attacker transforms first, and a pony already in its form is passed over, so it neither
    /// transforms nor pays twice. The defender is bound by the same priority limit as in a swap.
    /// </summary>
    IEnumerator GoUltraPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.GoUltra && !attacker.IsUltra) yield return ActivateUltraPart_Helper(attacker);
        if (defender.GoUltra && !defender.IsUltra && LeavesTimeToPrepare(attacker)) yield return ActivateUltraPart_Helper(defender);
    }

    IEnumerator ActivateUltraPart_Helper(Battle_PlayerData side)
    {
        if (side.Player == Player.P1) Challenger?.numberOfTimesPlayerWentUltra += 1;
        else Challenger?.numberOfTimesWentUltra += 1;
        // There is no other side in the PreUltra and PostUltra phases: effects raised here get
        // null for it.
        yield return ActivateMoveEffectsPart(ActivationPhase.PreUltra, side, null);
        Battle_Pony pony = PonyOf(side);
        WarmEffect(pony.UltraAnimation.UltraOnObject);
        WarmCloseUp(side);
        WarmNewcomer(side, side.Species, isUltra: true);
        SetCameraDestination(side);
        yield return Wait.Seconds(0.5f);

        pony.PlayCustomShellAnimation(ShellStates.TintPulse_White);
        // Started, not waited for, so that the line and the tint run alongside the transformation.
        // Only PlayActivateUltra holds up the sequence.
        StartRoutine(Announce(pony.GetActivateUltraBattleText(), side));
        SetBackgroundTint(UltraBackgroundDimColor, UltraTintSeconds);
        yield return pony.PlayActivateUltra(side);

        StartRoutine(Announce(pony.GetCompletedUltraBattleText(), side));
        pony.StopCustomShellAnimation(ShellStates.TintPulse_White);
        StartRoutine(pony.PlayUltraIdle());
        // The form is kept twice: in the cache for this species, which lasts when the pony is
        // swapped out and back, and as WentUltra for the side, which AIActionLevel3 reads to avoid
        // choosing Ultra again.
        side.PlayerCache.SetPonyUltraActive(side.Species, true);
        side.WentUltra = true;
        pony.Display(side.PonyData);
        StrikePose(side, PonyAnimations.Intro);
        PlaySound(side, side.PonyData.UltraAudio);
        ChangeGP(side, -gp_GoUltra);
        RedrawScreen(animated: true);
        yield return HoldIntroPose(side);
        yield return ActivateMoveEffectsPart(ActivationPhase.PostUltra, side, null);
    }

    /// <summary>
    /// Undoes both marks set by ActivateUltraPart_Helper, but raises no effects and gives no GP
    /// back. The arena brightens only if the other pony is not Ultra. With WentUltra cleared, the
    /// opponent's AI may choose Ultra again.
    /// </summary>
    IEnumerator DeactivateUltraPart(Battle_PlayerData side, Battle_PlayerData other)
    {
        Battle_Pony pony = PonyOf(side);
        WarmEffect(pony.UltraAnimation.UltraOffObject);
        pony.PlayCustomShellAnimation(ShellStates.TintPulse_White);
        if (!other.IsUltra) SetBackgroundTint(Color.White, UltraTintSeconds);
        yield return pony.PlayDeactivateUltra();
        pony.StopCustomShellAnimation(ShellStates.TintPulse_White);
        side.PlayerCache.SetPonyUltraActive(side.Species, false);
        side.WentUltra = false;
        pony.Display(side.PonyData);
        pony.StopSpriteAnimation();
        RedrawScreen(animated: false);
    }
}
