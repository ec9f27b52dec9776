/*
 * Ends the battle through BattleOverSequence, which settles Result, plays victory or defeat,
 * raises the EndOfBattle effects, clears weather and Ultra forms, pays rewards and leaves. Running
 * away takes a shorter path of its own straight back to the adventure. HandOff carries the verdict
 * out to the adventure; where there is none, catching, rewards and the retry offer fall away. Bits
 * and XP go through P1_BattleData as well as the player's cache, so that screen and commentary can
 * show them.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Game.Battle.Engine;

// The end of the battle: the verdict, what it costs or earns, and the way out.
public sealed partial class BattleManager
{
    const int BitsLostPerRank = 15;

    /// <summary>The verdict, from the moment the battle is decided. With both parties down it is a loss.</summary>
    public BattleResult Result { get; private set; }

    /// <summary>Nothing is left but the way out: the scene switch, or the player's choice in the closing pop-up.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>
    /// The Dare_Token doubles both the bits won from a challenger and the bits lost in a defeat.
    /// Running away is charged without it.
    /// </summary>
    static int StakeFactor => Globals.player1.BattleEquip == BattleEquips.Dare_Token ? 2 : 1;

    static void ReturnToAdventure() => GameManager.shared.LoadScene(Scenes.AdventureScene, Globals.Settings.Global.DefaultBattleEndTransitionKey);

    IEnumerator BattleOverSequence()
    {
        UI_BattleHUD.HideBottomPanel();
        // A forfeit is settled before the parties are looked at, since a player who runs usually
        // still has living ponies and would otherwise be given the win.
        if (P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.Run)
        {
            Result = BattleResult.Forfeit;
            yield return RanFromBattlePart();
            HandOff?.Result = Result;
            UI_BattleHUD.HideBattleBanner();
            ReturnToAdventure();
            yield break;
        }

        // Only the player's party is asked, so this must not run before the battle is decided:
        // with ponies standing on both sides it would say Won.
        Result = Globals.player1.GetPartyIsAlive() ? BattleResult.Won : BattleResult.Lost;
        SetCameraDestination(P1_BattleData);
        yield return Result == BattleResult.Won ? PlayVictory() : PlayDefeat();
        yield return RaiseForBothSides(ActivationPhase.EndOfBattle);
        yield return Wait.Seconds(1);
        if (CurrentWeather is { } weather) yield return RemoveWeather(weather.WeatherEnum, isForced: false);
        // Comes after the EndOfBattle effects, so those still see the forms the battle ended with.
        RestoreUltraForms();

        HandOff?.Result = Result;
        if (Result == BattleResult.Won && HandOff is { } handOff) yield return AddBattleRewards(handOff);
        UI_BattleHUD.HideBattleBanner();
        // Comparing with true turns a missing HandOff or preset into no offer.
        bool offersRetry = Result == BattleResult.Lost && HandOff?.BattlePreset?.ShowRetryPrompt == true;
        if (IsVersus) battleFinishedPopup.DisplayEndOfVSMatchFormat(Result == BattleResult.Won);
        if (offersRetry) battleFinishedPopup.DisplayOverworldRetry();
        // The pop-up is filled in above before it is shown. In versus it appears after a win or a
        // loss; in the adventure only after a loss with a retry. Otherwise the scene switches at
        // once.
        if (IsVersus || offersRetry) ViewOf(battleFinishedPopup).Show();
        else ReturnToAdventure();
    }

    IEnumerator PlayVictory()
    {
        AudioManager.shared.Play(AudioManager.AudioType.Background, VictoryFanfare);
        Challenger?.numberOfWins += 1;
        UI_BattleHUD.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.Victory);
        UI_BattleHUD.SlideOutProfiles(Player.P2, true, 1);
        yield return Announce(!IsWild ? PlayerWin : WildWinLine(), P1_BattleData);
        // Without a HandOff the victory ends with its line: nobody is caught and no arena is
        // unlocked.
        if (HandOff is not { } handOff) yield break;

        if (P1_BattleData.ShouldCatchPony) yield return PlayCaughtPonyOuttroPart(handOff);
        else if (!Globals.player1.GetPonyCaught(P2_BattleData.Species)) AchievementManager.Shared.AddWildBattleUncaught();
        if (handOff.BattleSceneData is { } arena) SaveManager.UniversalCache.SetBattleSceneUnlocked(arena.Location);
    }

    /// <summary>A wild pony that a gem has locked on to is caught by the win, and the win says so, and whether her kind was new.</summary>
    BattleText WildWinLine()
    {
        // Asks for a HandOff as PlayVictory does before the catch, so the line does not promise a
        // catch that will not follow.
        if (!P1_BattleData.ShouldCatchPony || HandOff is null) return WildWin;
        return Globals.player1.GetPonyCaught(P2_BattleData.Species) ? WildRecaughtWin : WildCaughtWin;
    }

    IEnumerator PlayDefeat()
    {
        AudioManager.shared.Play(AudioManager.AudioType.Background, LoseFanfare);
        HandOff?.AutoHideLoading = true;
        if (P1_BattleData.PonyCaughtCaptureGem != CaptureGems.None) UI_BattleHUD.PlayShatterGem();
        Challenger?.numberOfLosses += 1;
        UI_BattleHUD.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.Defeat);
        yield return Announce(IsWild ? WildLose : PlayerLose, P1_BattleData);
        // Only a loss to a challenger costs bits, and not when the player is sent back to a
        // checkpoint. With no HandOff the pattern fails and nothing is taken.
        if (HandOff is { IsChallenger: true, IsReturningToCheckpoint: false })
            yield return LoseBits(Math.Min(Globals.player1.Rank * BitsLostPerRank, Globals.player1.bitsTotal) * StakeFactor);
    }

    /// <summary>
    /// Leaving a challenge costs 15 bits per rank, so 45 at rank 3. Leaving a wild pony costs none,
    /// but a gem that had locked on shatters.
    /// </summary>
    IEnumerator RanFromBattlePart()
    {
        yield return Announce(IsChallenge ? PlayerRanTrainer : PlayerRanWild, P1_BattleData);
        if (IsChallenge) yield return LoseBits(Globals.player1.Rank * BitsLostPerRank);
        else if (P1_BattleData.ShouldCatchPony) UI_BattleHUD.PlayShatterGem();
    }

    // The screen adds the change to the bank itself, so bits are shown before they change hands.
    IEnumerator LoseBits(int bits)
    {
        // Held as a positive number even for a loss; only the amount given to the screen is
        // negative.
        P1_BattleData.BitsGained = bits;
        UI_BattleHUD.ShowBitsGained(-bits);
        yield return Announce(PlayerRanLoseMoney, P1_BattleData);
        Globals.player1.SubtractMoney(bits);
    }

    /// <summary>
    /// Gives the player's ponies back the form recorded in startingUltras, so Ultra gained or lost
    /// in battle does not carry over. Fallen ponies are skipped. The opponent's team simply loses
    /// every Ultra form.
    /// </summary>
    void RestoreUltraForms()
    {
        foreach (var (species, wasUltra) in startingUltras)
        {
            if (Globals.player1.GetPonyHP(species) > 0) Globals.player1.SetPonyUltraActive(species, wasUltra);
        }
        Globals.player2.SetAllUltrasInactive();
    }

    IEnumerator AddBattleRewards(Globals.BattleAdventureCache handOff)
    {
        if (!Globals.player1.IsAtLevelCap()) yield return AddEXPReward();
        if (handOff.IsChallenger)
        {
            // Whole-number arithmetic, divided before the stake is applied: level 3 with a wager
            // of 6 gives 18 / 5 = 3, and a Dare_Token makes it 6, not 7.
            int bits = Globals.player2.Level * handOff.Wager / 5 * StakeFactor;
            P1_BattleData.BitsGained = bits;
            UI_BattleHUD.ShowBitsGained(bits);
            Globals.player1.AddMoney(bits);
            yield return Announce(BitsGained, P1_BattleData);
        }
        else if (P1_BattleData.ShouldCatchPony && IsChroma(P2_BattleData))
        {
            Globals.player1.SetPonyChromaSeen(P2_BattleData.Species);
        }
    }

    /// <summary>
    /// Hands out the XP in portions that each stop at a level's end, so the bar can fill and empty
    /// once per level. If a level took 100, a player at 80 who earns 150 would get 20, then 100,
    /// then 30, with two level-ups. What is left on reaching the level cap is dropped.
    /// </summary>
    IEnumerator AddEXPReward()
    {
        PlayerCache tamer = Globals.player1;
        int left = CalculationsManager.CalculateXpGained(tamer.Level, Globals.player2.Level, Globals.player2.GetPartySize());
        P1_BattleData.XPGained = left;
        yield return Announce(XPGained, P1_BattleData);
        while (left > 0 && !tamer.IsAtLevelCap())
        {
            int gain = Math.Min(left, Globals.EXP_PER_LEVEL - tamer.EXP);
            tamer.EXP += gain;
            left -= gain;
            // Equality is enough, because the portion is cut to what the level still lacks and
            // cannot overshoot.
            bool levelsUp = tamer.EXP == Globals.EXP_PER_LEVEL;
            yield return UI_BattleHUD.co_UpdateUIProfile(true, levelsUp);
            if (levelsUp) yield return PlayLevelUp(tamer);
        }
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator PlayLevelUp(PlayerCache tamer)
    {
        AudioManager.shared.Play(AudioManager.AudioType.Background, LevelUpStartAudioClip, LevelUpLoopAudioClip);
        UI_BattleHUD.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.LevelUp);
        yield return Announce(LevelUp, P1_BattleData);
        UI_BattleHUD.HideBattleBanner();
        yield return UI_BattleHUD.ShowLevelUp(tamer);
        // The loop in AddEXPReward relies on this: with EXP left at the full level, the next
        // portion would be 0 and the loop would never end.
        tamer.EXP = 0;
        yield return UI_BattleHUD.co_UpdateUIProfile(false, false);
    }
}
