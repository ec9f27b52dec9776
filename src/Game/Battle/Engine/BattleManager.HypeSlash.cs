/*
 * Decides whether an attack earns the sweeping portrait, and plays it. ShouldShowHypeSlash reads
 * the attacker's damage, class matchup and critical flag, so these must be worked out first.
 * PlayHypeSlash raises the PreHypeSlash effects, darkens the screen, sends the portrait along its
 * way points and clears the screen again. SweepPortraits takes an array of sides, so that one
 * portrait or both can cross in step.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Engine;

// The portrait that sweeps across the screen before a big hit, or in a tie of speeds.
public sealed partial class BattleManager
{
    const float HypeBackgroundFade = 0.5f, HypeBarFade = 0.25f;
    const int ScreamOdds = 5;

    /// <summary>Asked when the damage is known but not yet dealt.</summary>
    public bool ShouldShowHypeSlash(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        var (attacker, defender) = (attackingPlayer, defendingPlayer);
        if (attacker.SelectedMove is not { Hit: not MoveHit.Status } move) return false;
        // This check and the next stand ahead of the damage test, so a listed move against a
        // burrowed or airborne pony gets the sweep even for a small hit.
        if (defender.HasState(PonyStates.Burrowed)
            && move.Move is Moves.Murky_Water or Moves.Tsunami or Moves.Muddy_Tide or Moves.Terra_Power or Moves.Quake or Moves.Seismic_Crash)
            return true;
        if (defender.IsAirborne() && move.Move is Moves.Hurricane or Moves.Whirlwind or Moves.Windstorm or Moves.Wonder_Bolt) return true;
        // Passes only a hit that takes all remaining HP or at least half of the maximum. With 150
        // of 200 HP left, 90 damage stops here and 100 goes on; with 60 left, 60 goes on.
        if (attacker.DamageDone < defender.HP && attacker.DamageDone < defender.MaxHP * 0.5f) return false;

        float ace = CalculationsManager.CalculateAceValue(attacker.PonyData, move);
        bool effective = attacker.ClassMatchup > 1;
        if (ace >= 2 || (effective && attacker.WasCritical) || CalculationsManager.CalculateCriticalChance(move.Critical) == 100) return true;

        int stage = attacker.GetStatStageValue(move.Hit == MoveHit.Contact ? StatStage.ATK : StatStage.EATK);
        // A stage of 5 counts only together with an ace value above 0, and a stage of 4 does not
        // count; the charged state or a priority of 3 is enough alone.
        if ((ace > 0 && stage > 4) || attacker.HasState(PonyStates.SuperChargedBide) || move.Priority > 2) return true;
        return (attacker.WasCritical || effective) && CheckIfBattleIsOver() && attacker.MoveDidHit;
    }

    IEnumerator PlayHypeSlash(Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        // Counts only sweeps by the opponent's side, and does nothing when there is no challenger.
        if (attacker.Player == Player.P2) Challenger?.numberOfHypeSlashes += 1;
        yield return ActivateMoveEffectsPart(ActivationPhase.PreHypeSlash, attacker, defender);
        SetCameraDestination(attacker);
        yield return OpenHypeSlash();
        PlaySound(attacker, hypeSlashAudioClip);
        PlaySound(attacker, attacker.PonyData.DefaultAudio);
        PortraitOf(attacker).Sprite = attacker.PonyData.Hype_Portrait;
        yield return SweepPortraits([attacker]);
        yield return CloseHypeSlash();

        if (!CanReact(defender)) yield break;
        PonyOf(defender).PlayPonyAnimation(PonyAnimations.Whoa);
        if (Rng.Range(1, ScreamOdds + 1) == ScreamOdds) PlaySound(defender, screamAudioClip);
    }

    Image PortraitOf(Battle_PlayerData side) => side.Player == Player.P1 ? spr_hypeSlashP1Portrait : spr_hypeSlashP2Portrait;

    WayPoint[] PathOf(Battle_PlayerData side) => side.Player == Player.P1 ? hypeSlashP1WayPoints : hypeSlashP2WayPoints;

    IEnumerator OpenHypeSlash()
    {
        yield return spr_hypeSlashBackground.ColorTo(Color.Black, HypeBackgroundFade);
        yield return spr_hypeSlashGrayBar.ColorTo(Color.White, HypeBarFade);
    }

    /// <summary>The first side sets the pace and makes the sounds.</summary>
    IEnumerator SweepPortraits(Battle_PlayerData[] sides)
    {
        WayPoint[] pace = PathOf(sides[0]);
        hypeSlashSpriteAnim.Play();
        PlaySound(sides[0], hypeHiss1AudioClip);
        for (int leg = 0; leg < pace.Length; leg++)
        {
            foreach (Battle_PlayerData side in sides)
            {
                var (location, duration) = PathOf(side)[leg];
                // Not awaited, so all portraits start the leg together. The wait below follows the
                // first side's durations, and every other path needs at least as many legs as the
                // first.
                PortraitOf(side).Node.MoveLocalTo(location.WithZ(0), duration);
            }
            if (leg == pace.Length - 1) PlaySound(sides[0], hypeHiss2AudioClip);
            yield return Wait.Seconds(pace[leg].duration);
        }
    }

    /// <summary>
    /// Undoes OpenHypeSlash in reverse order, so the bar is gone before the dark background behind
    /// it fades.
    /// </summary>
    IEnumerator CloseHypeSlash()
    {
        yield return spr_hypeSlashGrayBar.FadeTo(0, HypeBarFade);
        yield return spr_hypeSlashBackground.FadeTo(0, HypeBackgroundFade);
    }
}
