using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Engine;

// Stepping through an animation's four phases, and dealing the damage at its impact. The new style takes its animations from a
// context and shows the feedback during the impact; the old style plays the move's own animation, and the feedback afterwards.
public sealed partial class BattleManager
{
    const float TintFadeSeconds = 0.4f;

    /// <summary>What the last old-style impact dealt, and the HP its target had before it, for the feedback that comes after it.</summary>
    float damageLanded, hpBeforeLanding;

    /// <summary>Plays one animation of an ability, an equip or a status from the attacker's side, if the context has it.</summary>
    public IEnumerator PlayAnimationContext(AnimationContext context, AnimationType type, Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (context.GetValueOrDefault(type)?.BattleAnimation is { } animation)
            yield return PlayAnimation(animation, attacker, defender, raisesImpact: true);
    }

    /// <summary>The number and the comment for a hit.</summary>
    public IEnumerator FeedbackPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer) =>
        ShowFeedback(attackingPlayer, defendingPlayer, damageDealt: 0, hpBefore: null);

    /// <summary>The word for a malady that has just landed, on the pony it landed on, when the hit's feedback has not shown it there.</summary>
    public IEnumerator MaladyFeedbackPart(Battle_PlayerData playerData)
    {
        if (!PonyOf(playerData).HasMaladyWordToShow(playerData.Player)) yield break;
        yield return BringCameraTo(playerData);
        yield return PonyOf(playerData).DisplayMaladyWord(playerData.Player);
    }

    static MovePhase? TimedPhase(Battle_PlayerData attacker, MoveAnimationPhase phase) =>
        attacker.ActionAnimation?.GetPhase(phase) is { TimeInPhase: > 0 } timed ? timed : null;

    static PonyAnimations AttackPoseOf(Battle_PlayerData attacker) =>
        attacker.SelectedMove is null or { Hit: MoveHit.Contact } ? PonyAnimations.ATK : PonyAnimations.EATK;

    static bool IsMultiHit(Battle_PlayerData attacker) => attacker.NumberOfHits > 1 && Landed(attacker);

    /// <summary>A pony under the ground or high in the air is seen to flinch only from a move that reaches it there.</summary>
    static bool IsOutOfReach(Battle_PlayerData defender, Moves? move) =>
        (defender.HasState(PonyStates.Burrowed) && move is not (Moves.Tsunami or Moves.Murky_Water or Moves.Muddy_Tide))
        || (defender.HasAnyState(HighInTheAir) && move is not (Moves.Tangle_Vine or Moves.Wonder_Bolt));

    IEnumerator PlayAbilityAnimation(Battle_PlayerData owner, AnimationType type, Battle_PlayerData actor)
    {
        if (DataManager.shared.GetAbilityMoveData(owner.BattleAbility) is { } ability)
            yield return PlayAnimationContext(ability.AnimationContext, type, actor, Other(actor));
    }

    IEnumerator PlayMoveTurnAnimation(AnimationContext context, Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (!context.TryGetValue(AnimationType.Turn, out AnimationGroup? turnGroup)) yield break;
        if (context.GetValueOrDefault(AnimationType.Activate)?.BattleAnimation is { } windUp)
            yield return PlayAnimation(windUp, attacker, defender, raisesImpact: false);
        if (attacker.SelectedMove is not { } move) yield break;

        Template? animation = attacker.PonyData.MoveOverrides.FindLast(own => own.Move == move.Move)?.AnimationTemplate
            ?? turnGroup.BattleAnimation;
        if (animation is not null) yield return PlayAnimation(animation, attacker, defender, raisesImpact: true);
        if (attacker.SelectedMove is null) yield break;

        if (!attacker.MoveDidHit) yield return PlayMiss(attacker, defender);
        yield return PlayAbilityAnimation(defender, AnimationType.Response, defender);
        if (attacker.NumberOfHits > 1) PonyOf(attacker).ClearMultiHit();
        if (attacker.GetMoveFailed() && move.Hit != MoveHit.Status) yield return AnnounceImmunity(defender);
    }

    IEnumerator PlayAnimation(Template animation, Battle_PlayerData attacker, Battle_PlayerData defender, bool raisesImpact)
    {
        // An effect may play this in the middle of another animation of the same side, which then goes on.
        var (outerObject, outerAnimation) = (attacker.ActionAnimationObject, attacker.ActionAnimation);
        PonyOf(attacker).CreateMoveAnimation(animation, attacker, defender);
        yield return PlayAnimationType(MoveAnimationPhase.Cast, attacker, defender);
        yield return PlayAnimationType(MoveAnimationPhase.Toss, attacker, defender);
        yield return PlayAnimationType(MoveAnimationPhase.Impact, attacker, defender);
        if (raisesImpact) yield return ActivateMoveEffectsPart(ActivationPhase.ImpactPartDamage, attacker, defender);
        yield return PlayAnimationType(MoveAnimationPhase.Final, attacker, defender);
        EndAnimation(attacker);
        if (outerObject.Exists()) (attacker.ActionAnimationObject, attacker.ActionAnimation) = (outerObject, outerAnimation);
    }

    IEnumerator PlayAnimationType(MoveAnimationPhase phase, Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (TimedPhase(attacker, phase) is not { } timed) yield break;
        if (!IsCameraAtPosition(timed.CameraPosition)) SetCameraDestination(timed.CameraPosition);
        StartPhase(phase, attacker, defender);
        if (phase == MoveAnimationPhase.Cast) PlayAttackPose(attacker);

        Routine? feedback = null;
        if (phase == MoveAnimationPhase.Impact && attacker.DamageDone > 0)
        {
            feedback = StartRoutine(ShowFeedback(attacker, defender, damageDealt: 0, hpBefore: defender.HP));
            DealDamage(attacker, defender);
            defender.DecrementOnHit(attacker);
            if (CanReact(defender)) Flinch(defender);
            for (int hit = 1; IsMultiHit(attacker) && hit <= attacker.NumberOfHits; hit++) StartRoutine(CountHit(hit, attacker, defender));
        }
        UI_BattleHUD.UpdateUIProfile(true);
        yield return Wait.Seconds(timed.TimeInPhase);
        yield return feedback;
        PonyOf(defender).ClearMultiHit();
        if (phase == MoveAnimationPhase.Impact) attacker.DamageDone = 0;
    }

    IEnumerator CastPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        bool defenderIsOutCold = IsOutCold(defender);
        if (TimedPhase(attacker, MoveAnimationPhase.Cast) is null) yield break;
        if (ShouldShowHypeSlash(attacker, defender)) yield return PlayHypeSlash(attacker, defender);
        if (attacker.ActionAnimation is null) yield break;

        if (attacker.Willattack)
        {
            PlayAttackPose(attacker);
        }
        else
        {
            PonyOf(attacker).PlayUseHealthCapAnimation();
            if (!defenderIsOutCold) PonyOf(attacker).PlayPonyAnimation(PonyAnimations.EATK);
        }
        yield return PlayTimedPhase(MoveAnimationPhase.Cast, attacker, defender);
    }

    IEnumerator TossPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        yield return PlayTimedPhase(MoveAnimationPhase.Toss, attacker, defender);
        yield return ActivateMoveEffectsPart(ActivationPhase.TossPart, attacker, defender);
    }

    IEnumerator ImpactPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        float delay = attacker.ActionAnimation?.GetPhase(MoveAnimationPhase.Impact)?.DelayExtraAnimationsTime ?? -1;
        Routine reaction = attacker.DamageDone > 0 ? StartRoutine(ImpactPart_Helper(attacker, defender, delay)) : Routine.Done;
        yield return PlayTimedPhase(MoveAnimationPhase.Impact, attacker, defender);
        yield return ActivateMoveEffectsPart(ActivationPhase.ImpactPartDamage, attacker, defender);
        if (attacker.DamageDone > 0)
        {
            hpBeforeLanding = defender.HP;
            DealDamage(attacker, defender);
            (damageLanded, attacker.DamageDone) = (attacker.DamageDone, 0);
            UI_BattleHUD.UpdateUIProfile(true);
        }
        yield return reaction;
    }

    IEnumerator ImpactPart_Helper(Battle_PlayerData attacker, Battle_PlayerData defender, float delay)
    {
        if (IsOutOfReach(defender, attacker.SelectedMove?.Move)) yield break;
        if (delay >= 0) yield return Wait.Seconds(delay);
        Flinch(defender);
        if (!IsMultiHit(attacker)) yield break;
        for (int hit = 1; hit <= attacker.NumberOfHits; hit++) yield return CountHit(hit, attacker, defender);
        yield return Wait.Seconds(1.5f);
    }

    IEnumerator FinalPart(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (TimedPhase(attacker, MoveAnimationPhase.Final) is null) StartPhase(MoveAnimationPhase.Final, attacker, defender);
        else yield return PlayTimedPhase(MoveAnimationPhase.Final, attacker, defender);
        EndAnimation(attacker);
    }

    /// <summary>One that is cut short would leave its tint on the arena.</summary>
    void EndAnimation(Battle_PlayerData side)
    {
        if (side.ActionAnimation is not null && Spr_Tint.Color.A > 0) Spr_Tint.FadeTo(0, TintFadeSeconds);
        side.DestroyActionAnimation();
    }

    IEnumerator PlayTimedPhase(MoveAnimationPhase phase, Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        if (TimedPhase(attacker, phase) is not { } timed) yield break;
        SetCameraDestination(timed.CameraPosition);
        StartPhase(phase, attacker, defender);
        yield return Wait.Seconds(timed.TimeInPhase);
    }

    void StartPhase(MoveAnimationPhase phase, Battle_PlayerData attacker, Battle_PlayerData defender) =>
        attacker.ActionAnimation?.PlayAnimations(phase, PonyOf(attacker), PonyOf(defender), Spr_Tint);

    void PlayAttackPose(Battle_PlayerData attacker) => PonyOf(attacker).PlayPonyAnimation(AttackPoseOf(attacker));

    void Flinch(Battle_PlayerData side)
    {
        PonyOf(side).PlayPonyAnimation(PonyAnimations.DEF);
        UI_BattleHUD.PonyWasDamaged(side.Player);
        PonyOf(side).PlayCustomShellAnimation(ShellStates.Flash_Damage);
    }

    IEnumerator CountHit(int hit, Battle_PlayerData attacker, Battle_PlayerData defender) =>
        UI_BattleHUD.ShowMultiHitUI(defender, hit, Math.Min(hit, attacker.NumberOfCrits));

    void DealDamage(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        defender.PlayerCache.ModifyPonyHP(defender.Species, -(int)attacker.DamageDone);
        if (attacker.GetMoveData() is not { } move) return;
        Explode(move.PrimaryClass, defender);
        Explode(move.SecondaryClass is MoveClass.None or MoveClass.Basic ? move.PrimaryClass : move.SecondaryClass, defender);
    }

    void Explode(MoveClass moveClass, Battle_PlayerData side)
    {
        if (ExplosionEffectsDictionary.TryGetValue(moveClass, out Template? explosion))
            explosion.Spawn(EffectParent).LocalPosition = PonyOf(side).GetPosition(MoveTargetPoint.Center).WithZ(0);
    }

    /// <param name="damageDealt">The damage of an impact that is over; 0 to take what is still pending.</param>
    /// <param name="hpBefore">The HP of the one hit before the blow landed; null when it has not landed yet.</param>
    /// <param name="missed">Told of a move that missed its foe, which the foe's pony says as well as the line.</param>
    IEnumerator ShowFeedback(Battle_PlayerData attacker, Battle_PlayerData defender, float damageDealt, float? hpBefore, bool missed = false)
    {
        yield return ActivateMoveEffectsPart(ActivationPhase.PreFeedback, attacker, defender);
        if (attacker.GetMoveData() is not { } move) yield break;
        // Damage that was never worked out is -1, which the pony would show as healing.
        float damage = damageDealt > 0 ? damageDealt : MathF.Max(0, attacker.DamageDone);
        Battle_PlayerData side = defender;
        if (attacker.GetMoveFailed())
        {
            if (move.Target == MoveTarget.Self) side = attacker;
            attacker.ClassMatchup = 0;
        }
        else if (!missed && !(attacker.MoveDidHit && move.Target == MoveTarget.Foe) && damage <= 0 && attacker.HealingDone <= Battle_PlayerData.Unset)
        {
            yield break;
        }

        // The figure is what the bar loses, which is no more than the HP that was left: a blow that overshoots a worn pony
        // shows what it took. The words still weigh the whole blow.
        float taken = MathF.Min(damage, hpBefore ?? side.HP);
        yield return BringCameraTo(side);
        IEnumerator feedback = PonyOf(side)
            .DisplayFeedback(side.Species, side.Player, (int)taken, Landed(attacker), attacker.ClassMatchup, attacker.WasCritical, false);
        if (damage > 0) yield return Announce(HitPercentBattleText(Math.Max(1, (int)(damage / side.MaxHP * 100))), side);
        yield return feedback;
    }
}
