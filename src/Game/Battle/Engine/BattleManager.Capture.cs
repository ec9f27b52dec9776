using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using Page = PonyTamer.Game.Menus.Encyclopaedia.UI_PauseMenu_RivarirudDetails.Page;

namespace PonyTamer.Game.Battle.Engine;

// A gem that holds only marks the wild pony; it is caught once the battle is won.
public sealed partial class BattleManager
{
    const int AbilityUnlockLevel = 4;
    const float RadianceFadeSeconds = 0.25f;
    /// <summary>A pony at this share of her HP or less is worn down.</summary>
    const float WornDownShare = 1 / 3f;

    IEnumerator PlayCaptureAnimationPart()
    {
        if (P1_BattleData.SelectedCaptureGem is not { } gem) yield break;
        UI_BattleHUD.CaptureBox.Warm(gem);
        P2_Pony.DisplayScanLine();
        yield return ShowLabel(P2_BattleData, BattleBannerTrigger.CaptureGem, "Scanning", 1, 0.25f);
        yield return Wait.Until(static () => SpriteWarmer.IsDone);
        float proximity = CalculationsManager.CalculateCatchProximity(P1_BattleData, P2_BattleData);
        yield return UI_BattleHUD.GetCaptureSequence(gem, proximity);
        Globals.player1.RemoveFromInventory(gem.CaptureGem);
        if (proximity != 1)
        {
            yield return Announce(CaptureGemFailAdvice(P2_BattleData), P1_BattleData);
            yield break;
        }

        P1_BattleData.ShouldCatchPony = true;
        P1_BattleData.PonyCaughtCaptureGem = gem.CaptureGem;
        UI_BattleHUD.PlayIdleCaughtPonyAnimation();
        yield return Announce(CaptureGemSuccess, P1_BattleData);
        if (P2_BattleData.IsUltra) AudioManager.shared.Play(AudioManager.AudioType.Background, FinishItAlpha);
        UI_BattleHUD.PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType.FinishIt);
        yield return Announce(CaptureGemFinishHer, P1_BattleData);
    }

    /// <summary>
    /// Tells the player what is still theirs to do: a pony worn down further might be knocked out, so once she is low the
    /// advice turns to maladies, and once she has both, to throwing again.
    /// </summary>
    public BattleText CaptureGemFailAdvice(Battle_PlayerData wild)
    {
        bool wornDown = wild.HP <= wild.MaxHP * WornDownShare;
        return (wornDown, wild.Malady is not null) switch
        {
            (false, false) => CaptureGemFail,
            (false, true) => CaptureGemFailWithMalady,
            (true, false) => CaptureGemFailWornDown,
            (true, true) => CaptureGemFailAtBest,
        };
    }

    IEnumerator PlayCaughtPonyOuttroPart(Globals.BattleAdventureCache handOff)
    {
        PlayerCache tamer = Globals.player1;
        PonySelection species = P2_BattleData.Species;
        bool isNew = !tamer.GetPonyCaught(species);
        bool isAlpha = !tamer.GetAlphaUnlocked(species) && P2_BattleData.IsUltra;
        tamer.SetPonyCaught(species, P1_BattleData.PonyCaughtCaptureGem);
        AchievementManager.Shared.CaughtPony(species);
        if (isAlpha) tamer.SetPonyAlphaUnlocked(species);
        if (isNew) tamer.AutoAssignMoves(species, filter: true, skipTutor: true);

        yield return PlayRadiancePart(handOff, isAlpha ? Page.Alpha : Page.Caught, isAlpha && !isNew);
        if (isNew)
        {
            yield return AskForName(P2_BattleData.PonyData);
            yield return OfferPlaceInPool(P2_BattleData.PonyData);
        }
        if (handOff.battleType == NPEActionBattle.BattleType.Alpha) tamer.SetPonyUltraUnlocked(species);
    }

    /// <summary>A gain that reaches no new level is left for the overworld to show.</summary>
    IEnumerator PlayRadiancePart(Globals.BattleAdventureCache handOff, Page page, bool isAlpha)
    {
        PlayerCache tamer = Globals.player1;
        Pony_Data pony = P2_BattleData.PonyData;
        PonySelection species = pony.PonySelection;
        var thresholds = Globals.Settings.Adventure.RadianceLevels;
        int gain = (int)handOff.Rarity + 1;
        int before = tamer.GetRadiance(species);
        int after = before + gain;
        // No new level when the gain reaches none above the level held. A full radiance reads as one level past the last
        // threshold, which no gain can equal, so "equal" would open the page on every catch with nothing to show.
        if (thresholds.FindLastIndex(threshold => threshold <= after) <= tamer.GetRadianceLevel(species))
        {
            (handOff.AddedRadiance, handOff.AddRadiancePony) = (gain, species);
            tamer.SetRadiance(species, after);
            yield break;
        }

        var view = ViewOf(rivarirudDetails);
        yield return GameManager.shared.PlayFadeTo(Color.White, RadianceFadeSeconds);
        rivarirudDetails.ShowPonyDataWithCompletion(pony, page, null);
        yield return view.PlayShowAndWait();
        yield return GameManager.shared.PlayFadeTo(Color.Clear, RadianceFadeSeconds);
        yield return rivarirudDetails.ShowRadiance(pony, before, after, page, isAlpha, ReachLevel);
        view.Hide();
        tamer.SetRadiance(species, after);

        void ReachLevel(int level)
        {
            tamer.SetRadiance(species, thresholds[Math.Min(level, thresholds.Count - 1)]);
            if (level == AbilityUnlockLevel) SaveManager.UniversalCache.AddUnlock(UniversalCache.UnlockType.Ability, species.ToString());
        }
    }

    IEnumerator AskForName(Pony_Data pony)
    {
        bool isNamed = false;
        renameFormView.Show(pony.PonySelection, "Name this New Form", pony.GetName(), name =>
        {
            Globals.player1.SetPonyFormName(pony.PonySelection, name);
            isNamed = true;
        });
        yield return Wait.Until(() => isNamed);
    }

    IEnumerator OfferPlaceInPool(Pony_Data pony)
    {
        PlayerCache tamer = Globals.player1;
        // Asked before adding: a pony that takes the last free slot must not replace another as well.
        bool wasFull = tamer.GetPoolIsFull();
        if (!wasFull) tamer.AddPonyToPool(pony.PonySelection);

        PonySelection? replaced = null;
        var view = ViewOf(poolSelectPopup);
        view.Show();
        poolSelectPopup.ShowView(
            wasFull ? "Select to Replace" : "Pony Gem Pool",
            wasFull ? "Want to place this new form in your pool?" : "This new pony has been added to your roster!",
            !wasFull,
            (_, chosen) => replaced = chosen);
        poolSelectPopup.SetDisplayPony(pony);
        yield return Wait.Until(() => replaced is not null);
        view.Hide();

        if (!wasFull || replaced is not ({ } leaving and not PonySelection.None)) yield break;
        tamer.SetPonyInPoolSlotNumber(pony.PonySelection, tamer.GetPonyPoolSlotNumber(leaving));
        tamer.SetPonyHP(pony.PonySelection, tamer.GetPonyHPMax());
    }
}
