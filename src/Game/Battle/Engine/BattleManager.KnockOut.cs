/*
 * Plays a knock-out and brings in the next pony when the party still has one. PlayKOPart checks
 * the two sides in the order given and hands each newly fallen one to PlayKOPart_Helper, which
 * shows the collapse, updates the side and, if the party lives, picks a slot and swaps. The set of
 * fallen sides persists between calls, so that one knock-out is not played twice. The PonyKO
 * effects come last, after any swap.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Engine;

// A pony falls, and the next one comes in.
public sealed partial class BattleManager
{
    static readonly PonyStates[] HighInTheAir = [PonyStates.Airborne_Bounce, PonyStates.Airborne_DiveCrash, PonyStates.Airborne_SkySlam];

    /// <summary>The sides whose pony on the field has had its knock-out already.</summary>
    readonly HashSet<Player> fallen = [];

    /// <summary>Chooses the next living pony of the party as the one to swap to, or nobody.</summary>
    public void SetNextPartyIndex(Player player)
    {
        Battle_PlayerData side = GetBattlePlayerData(player);
        // Starts after the current slot and wraps round: from slot 2 in a party of 6 it tries 3,
        // 4, 5, 0, 1 and finally 2 itself. Unset results when no slot passes.
        side.PartyIndexToSwapTo = Enumerable.Range(Globals.GetPartyIndex(player) + 1, Globals.MAX_PARTY_SIZE)
            .Select(slot => slot % Globals.MAX_PARTY_SIZE)
            .FirstOrDefault(CanFight, Battle_PlayerData.Unset);

        bool CanFight(int slot) =>
            side.PlayerCache.GetPonyFromParty(slot) is not PonySelection.None and var pony && !side.PlayerCache.GetPonyIsShattered(pony);
    }

    /// <summary>Knocks out whoever has no HP left, the primary side first.</summary>
    public IEnumerator PlayKOPart(Battle_PlayerData primaryPlayer, Battle_PlayerData secondaryPlayer)
    {
        foreach (Battle_PlayerData side in (Battle_PlayerData[])[primaryPlayer, secondaryPlayer])
        {
            // Add returns false for a side already in the set, so a repeated call plays nothing; a
            // side found with HP again is removed, which lets its next knock-out play.
            if (!side.GetIsPonyKO()) fallen.Remove(side.Player);
            else if (fallen.Add(side.Player)) yield return PlayKOPart_Helper(side, Other(side));
        }
    }

    IEnumerator PlayKOPart_Helper(Battle_PlayerData side, Battle_PlayerData other)
    {
        // Dropping the entry takes the fallen pony out of the forms to be restored after the
        // battle.
        if (side.Player == Player.P1) startingUltras.Remove(side.Species);
        Battle_Pony pony = PonyOf(side);
        WarmPose(side, PonyAnimations.KO);
        pony.StopFloating();
        pony.HideConditions(side.GetFormStates());
        SetCameraDestination(side);
        yield return Wait.Seconds(0.25f);
        if (side.HasState(PonyStates.Burrowed) || side.HasAnyState(HighInTheAir))
        {
            pony.PlayCustomShellAnimations([ShellStates.FadeIN, ShellStates.MoveHop]);
            yield return Wait.Seconds(0.5f);
        }

        // The final flash wins over the hovering one, so a hovering pony whose fall ends the
        // battle still gets Flash_KOFinal.
        string flash = CheckIfBattleIsOver() ? ShellStates.Flash_KOFinal
            : side.PonyData.DoesHover ? ShellStates.Flash_KO_Hover : ShellStates.Flash_KO;
        yield return Collapse(side, flash);
        EndAnimation(side);
        side.PonyKO();
        if (side.PlayerCache.GetPartyIsAlive())
        {
            SetNextPartyIndex(side.Player);
            ChangeGP(other, other.PlayerCache.GPLevel);
            UI_BattleHUD.UpdateUIProfile(true);
            // The same flash that Collapse started must be stopped before the swap, because the
            // incoming pony uses this view.
            pony.StopCustomShellAnimation(flash);
            yield return SwapPoniesPart_Helper(side, other);
        }
        yield return ActivateMoveEffectsPart(ActivationPhase.PonyKO, side, other);
    }

    IEnumerator Collapse(Battle_PlayerData side, string flash)
    {
        StrikePose(side, PonyAnimations.KO);
        PlaySound(side, side.PonyData.KOAudio);
        PonyOf(side).PlayCustomShellAnimation(flash);
        if (side.PonyData.DoesHover)
        {
            // A hovering pony is brought to the ground first, which makes its collapse five
            // seconds long instead of four.
            PonyOf(side).PlayLandingAnimation(1);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(2);
        UI_BattleHUD.PlayKOAnimation();
        PlaySound(side, koAudioClip);
        yield return Wait.Seconds(2);
    }
}
