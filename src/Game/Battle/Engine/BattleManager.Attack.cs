/*
 * Plays one side's attack as a chain of coroutines. AttackPhase ends early for a skipped or failed
 * move; otherwise it takes the cost and hands over to PlayChosenMove or PlayForcedMove. Both roll
 * the hit in MoveHitCheckPart before UseMovePart calls Attack, which stores the damage figures on
 * the two sides for later steps to read. MoveDidHit and the failure flags on the attacker carry
 * the outcome from step to step. PostAttackPhase settles the knock-out and clears IsAttacking,
 * which the camera uses to tell attacker from defender.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// One side's attack: its cost, the hit roll, the damage, and the ways it can miss or fail. The animation deals the damage.
public sealed partial class BattleManager
{
    /// <summary>Works out the damage of the whole attack, without dealing it.</summary>
    public void Attack(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        var (attacker, defender) = (attackingPlayer, defendingPlayer);
        if (attacker.GetMoveFailed())
        {
            attacker.ClassMatchup = 0;
            return;
        }
        ActivateMoveEffectsSilently(ActivationPhase.PreDamageCalculations, attacker, defender);
        // Without a selected move there are 0 hits, so the loop is skipped and the damage stays 0.
        attacker.NumberOfHits = attacker.SelectedMove?.GetNumberOfHits() ?? 0;
        float damage = 0;
        for (int hit = 0; hit < attacker.NumberOfHits; hit++)
        {
            damage += CalculationsManager.CalculateDamage(attacker, defender, ActivateMoveEffectsSilently);
            // WasCritical speaks for the latest hit only, so crits are counted here and the flag
            // is set again after the loop: one crit in three hits gives a count of 1 and a
            // critical attack, even if the last hit was plain.
            if (attacker.WasCritical) attacker.NumberOfCrits++;
        }
        attacker.DamageDone = damage;
        // DamageDone keeps the full figure while DamageTaken stops at the HP left: 120 damage
        // against 80 HP gives 120 done and 80 taken.
        defender.DamageTaken = MathF.Min(damage, defender.HP);
        attacker.WasCritical = attacker.NumberOfCrits > 0;
        ActivateMoveEffectsSilently(ActivationPhase.DamageCalculations, attacker, defender);

        // Tested after the DamageCalculations effects, so a match-up of 0 overrides the damage
        // they leave and marks the immunity.
        if (attacker.ClassMatchup != 0) return;
        attacker.RewriteDamage(0);
        attacker.DidImmunityFail();
    }

    /// <param name="hitPercent">The damage as a share of the maximum HP.</param>
    /// <remarks>
    /// A hit of 99 % is devastating like its neighbours: calling the biggest hit short of a knock-out "minor" would tell the
    /// player the opposite of what happened.
    /// </remarks>
    public BattleText HitPercentBattleText(int hitPercent) => hitPercent switch
    {
        <= 4 => HitChip,
        <= 13 => HitMinor,
        <= 28 => HitLight,
        <= 48 => HitStrong,
        <= 99 => HitDevastate,
        _ => Rng.Range(0, 3) switch { 0 => HitOHKO1, 1 => HitOHKO2, _ => HitOHKO3 },
    };

    /// <summary>
    /// A move can hit and still fail, as when Attack finds the defender immune, so both are asked.
    /// </summary>
    static bool Landed(Battle_PlayerData attacker) => attacker.MoveDidHit && !attacker.GetMoveFailed();

    static bool IsOutCold(Battle_PlayerData side) => side.Malady?.Malady is Maladies.Frozen or Maladies.Sleep;

    static bool CanReact(Battle_PlayerData side) => !IsOutCold(side) && side.GetIsVisible();

    IEnumerator AttackPhase(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.ShouldSkipAttack)
        {
            yield return ActivateMoveEffectsPart(ActivationPhase.PostAttack, attacker, defender);
            yield break;
        }
        // Runs before the cost is taken, so an immunity to a status move is known before any GP is
        // spent.
        CheckStatusImmunity(attacker, defender);
        if (attacker.GetMoveFailed())
        {
            yield return PlayEarlyFailure(attacker, defender);
            yield return ActivateMoveEffectsPart(ActivationPhase.PostAttack, attacker, defender);
            yield break;
        }

        yield return PlayStateTurnAnimations(ActivationPhase.PreAttack, attacker, defender);
        // Paid before the hit is rolled, so a miss costs as much as a hit.
        yield return ResourceConsumptionPart(attacker);
        if (attacker.Willattack) yield return PlayChosenMove(attacker, defender);
        else if (attacker.ForceMove != Moves.None) yield return PlayForcedMove(attacker, defender);

        yield return ActivateMoveEffectsPart(ActivationPhase.PostAttack, attacker, defender);
        if (Landed(attacker)) yield return ActivateMoveEffectsPart(ActivationPhase.PostAttackMoveHit1, attacker, defender);
        if (attacker.ForceMove != Moves.None)
            yield return ActivateMoveEffectsPart(ActivationPhase.PostAttackMoveHitForceMove, attacker, defender);
        // The damage figures are read just below, so EndAttack must leave them in place.
        attacker.EndAttack();
        if (attacker.DamageDone <= 0 && defender.DamageTaken <= 0) yield break;
        foreach (BattlePonyStateData state in defender.GetStates())
            yield return PlayAnimationContext(state.Animations, AnimationType.Response, defender, attacker);
    }

    IEnumerator PostAttackPhase(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        yield return PlayKOPart(attacker, defender);
        // A battle that is over keeps its flags as they stand; otherwise both sides stop
        // attacking, and Attacker falls back to the P2 side.
        if (CheckIfBattleIsOver()) yield break;
        attacker.IsAttacking = defender.IsAttacking = false;
        attacker.FinishedSemiTurn = true;
    }

    void CheckStatusImmunity(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        // Only a chosen status move is checked here, since Attack finds the immunity to a damaging
        // one. With no move data the comparison with Status is also unequal, so the method
        // returns.
        if (attacker.ForceMove != Moves.None || attacker.GetMoveData()?.Hit != MoveHit.Status || attacker.GetMoveFailed()) return;
        if (CalculationsManager.CalculateClassMatchUpFactor(attacker, defender, ActivateMoveEffectsSilently) != 0) return;
        attacker.ImmunityFail = true;
        if (attacker.Player == Player.P1) AchievementManager.Shared.AddNumberOfMovesFailedClassMatchup();
    }

    IEnumerator ResourceConsumptionPart(Battle_PlayerData attacker)
    {
        if (attacker.Willattack)
        {
            ChangeGP(attacker, -attacker.GetMoveGP());
            UI_BattleHUD.UpdateUIProfile(true);
        }
        yield return Wait.EndOfFrame;
    }

    IEnumerator PlayChosenMove(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        attacker.BeginAttack();
        yield return MoveHitCheckPart(attacker, defender);
        // The effects around the hit roll may leave no selected move. The local keeps this move
        // for the steps below, while SelectedMove is tested again after the animations.
        if (attacker.SelectedMove is not { } move) yield break;
        yield return PresentMove(attacker);
        // Damage is worked out before the animation that deals it. A POW of 0 skips this for a
        // status move only; other moves with POW 0 still go through Attack.
        if (attacker.MoveDidHit && (move.POW > 0 || (move.POW == 0 && move.Hit != MoveHit.Status))) yield return UseMovePart(attacker, defender);

        // A move with a Turn animation plays as a single piece; the others go through cast, toss,
        // impact and final parts, and get their feedback from this method.
        bool isNewStyle = move.AnimationContext.ContainsKey(AnimationType.Turn);
        // Cleared before the animation, or a move that lands nothing would show the damage of an
        // earlier one in its feedback.
        damageLanded = 0;
        if (Landed(attacker) && isNewStyle)
        {
            yield return PlayMoveTurnAnimation(move.AnimationContext, attacker, defender);
        }
        else if (Landed(attacker))
        {
            PonyOf(attacker).CreateMoveAnimation(attacker, defender);
            yield return CastPart(attacker, defender);
            yield return TossPart(attacker, defender);
            yield return ImpactPart(attacker, defender);
        }
        if (attacker.SelectedMove is null) yield break;

        if (!attacker.MoveDidHit) yield return PlayMiss(attacker, defender);
        if (Landed(attacker))
        {
            if (!isNewStyle) yield return FinalPart(attacker, defender);
            defender.DecrementOnHit(attacker);
        }
        EndAnimation(attacker);
        if (attacker.NumberOfHits > 1) PonyOf(defender).ClearMultiHit();
        // A plain miss is left out because PlayMiss has already shown its feedback, and a status
        // move because its immunity is settled before the attack begins.
        if ((attacker.MoveDidHit || attacker.GetMoveFailed()) && move.Hit != MoveHit.Status)
        {
            if (attacker.ImmunityFail) yield return PlayImmunityFailedPart(attacker, defender);
            if (!isNewStyle) yield return ShowFeedback(attacker, defender, damageLanded, damageLanded > 0 ? hpBeforeLanding : null);
        }
        yield return PlayAbilityAnimation(defender, AnimationType.Response, attacker);
    }

    /// <summary>A forced move has no animation of its own: the effect that forces it brings one.</summary>
    IEnumerator PlayForcedMove(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        attacker.BeginAttack();
        // Selecting the forced move lets the hit roll, the banner and the damage read it from
        // SelectedMove like a chosen one. Its POW must be set before UseMovePart works out the
        // damage.
        attacker.SelectMove(attacker.ForceMove);
        attacker.SelectedMove?.SetPow(attacker.SelectedMove.GetVariantPow());
        yield return MoveHitCheckPart(attacker, defender);
        if (attacker.SelectedMove is null) yield break;
        // A forced move that misses ends here, before its name is announced and without its
        // ForceMove effects; a chosen move is announced first and misses afterwards.
        if (!attacker.MoveDidHit)
        {
            yield return PlayMiss(attacker, defender);
            yield break;
        }
        yield return PresentMove(attacker);
        yield return UseMovePart(attacker, defender);
        yield return ActivateMoveEffectsPart(ActivationPhase.ForceMove, attacker, defender);
        if (attacker.ImmunityFail) yield return PlayImmunityFailedPart(attacker, defender);
    }

    IEnumerator AnnounceMove(Battle_PlayerData attacker) => Announce(attacker.Player == Player.P1 ? PlayerMove : TrainerMove, attacker);

    IEnumerator AnnounceImmunity(Battle_PlayerData defender) =>
        Announce(defender.Player == Player.P1 ? FailP1ClassMatchUp : FailP2ClassMatchUp, defender);

    IEnumerator PresentMove(Battle_PlayerData attacker)
    {
        WarmMove(attacker);
        yield return AnnounceMove(attacker);
        SetCameraDestination(attacker);
        yield return Wait.Seconds(1);
    }

    IEnumerator MoveHitCheckPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        yield return ActivateMoveEffectsPart(ActivationPhase.PreMoveHitCalculations, attacker, defender);
        // Without move data no roll is made, MoveDidHit keeps its value and the effects after the
        // roll do not run.
        if (attacker.GetMoveData() is not { } move) yield break;
        if (move.Target is MoveTarget.Foe or MoveTarget.Both)
        {
            // Accuracy 90 against evasion 15 gives a chance of 75, and a roll of exactly 75 still
            // hits. The roll is drawn even for a move that cannot miss, so it uses up a random
            // number too.
            float chance = attacker.GetAccuracyValue() - defender.GetPonyStat(StatStage.EVA);
            attacker.MoveDidHit = chance >= Rng.Range(1, 100) || move.ACC_WillNeverMess;
        }
        else
        {
            attacker.MoveDidHit = true;
        }
        yield return ActivateMoveEffectsPart(ActivationPhase.PostMoveHitCalculations, attacker, defender);
        // Evasion comes last and so beats both the roll and ACC_WillNeverMess. Both sides are
        // checked, not just the attacker; a move aimed at oneself cannot be evaded.
        foreach (Battle_PlayerData side in Sides)
        {
            if (Other(side).WillEvade && side.SelectedMove is { Target: not MoveTarget.Self }) side.MoveDidHit = false;
        }
    }

    IEnumerator UseMovePart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.MoveDidHit) Attack(attacker, defender);
        RedrawScreen(animated: true);
        yield return null;
    }

    IEnumerator PlayMiss(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        SetCameraDestination(defender);
        yield return Wait.Seconds(0.5f);
        // Started without waiting, so the feedback and the taunt play while the banner is up.
        StartRoutine(MissedFeedbackPartHelper(attacker, defender));
        yield return Announce(HitMiss, attacker);
        yield return Wait.Seconds(0.5f);
    }

    // The line of a miss is up for half a second before the turn goes on, so the pony that was missed says so too, as long
    // as any other word over her: a player who looked away from the banner for a moment would see no sign of the move.
    IEnumerator MissedFeedbackPartHelper(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        StartRoutine(ShowFeedback(attacker, defender, damageDealt: 0, hpBefore: null, missed: true));
        yield return Wait.Seconds(1);
        // Asked after the wait, so the malady that counts is the one she has when the taunt is
        // due.
        if (IsOutCold(defender) || !defender.ShouldPlayMissAnimations()) yield break;
        PonyOf(defender).PlayPonyAnimation(PonyAnimations.Taunt);
        PlaySound(defender, missGiggleAudioClip);
    }

    /// <summary>The move fails before it has begun.</summary>
    IEnumerator PlayEarlyFailure(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (attacker.GetMoveData() is null) yield break;
        yield return BringCameraTo(attacker);
        yield return AnnounceMove(attacker);
        yield return Wait.Seconds(0.5f);
        // ExecutionFail wins when both flags are set. A failure with neither, such as a status
        // immunity, gets only the feedback below.
        if (attacker.ExecutionFail) yield return PlayExecutionFailPart(attacker);
        else if (attacker.DefensiveFail) yield return PlayDefensiveFailPart(attacker, defender);
        yield return FeedbackPart(attacker, defender);
    }

    IEnumerator PlayExecutionFailPart(Battle_PlayerData attacker)
    {
        if (attacker.GetIsVisible()) PonyOf(attacker).PlayPonyAnimation(PonyAnimations.MAL);
        // AttackPhase turns off to the early failure before ResourceConsumptionPart, so this is
        // the only charge for the move on this path.
        ChargeForFailure(attacker);
        PlaySound(attacker, ExecutionFailSound);
        yield return AnnounceMove(attacker);
    }

    IEnumerator PlayDefensiveFailPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        SetCameraDestination(defender);
        yield return Wait.Seconds(1);
        StartRoutine(FlickerAnimationsPartHelper(defender, force: true));
        if (defender.ExtraFailAudioClip is { } sound) PonyOf(defender).PlayAudio(sound, Battle_Pony.AudioType.Impact);
        yield return PonyOf(defender).PlayDefensiveFail();
        yield return Announce(FailMove, attacker);
    }

    IEnumerator PlayImmunityFailedPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        SetCameraDestination(defender);
        yield return Wait.Seconds(1);
        PlaySound(defender, attacker.ImmunityFailClassType switch
        {
            MoveClass.Fairy => CuteFailSound,
            MoveClass.Geo or MoveClass.Steel or MoveClass.Chaos => SolidFailSound,
            _ => GasFailSound,
        });
        yield return PonyOf(defender).PlayImmunityFail();
        // On top of what the move has cost already: the price of attacking an immune pony.
        ChargeForFailure(attacker);
        yield return AnnounceImmunity(defender);
    }

    void ChargeForFailure(Battle_PlayerData attacker)
    {
        // A forced move or a missing one costs nothing. After an immunity this is a second charge:
        // a move with GP 20 loses the attacker another 20.
        if (attacker is { ForceMove: Moves.None, SelectedMove: { } move }) ChangeGP(attacker, -move.GP);
    }
}
