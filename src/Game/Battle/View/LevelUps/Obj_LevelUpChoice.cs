/*
 * Drives the panel beneath the upgrade diamonds, from a pulsing prompt to the counted-up result.
 * PlayIdle shows the current levels and starts the prompt, PlayFlashOrbs previews the next level
 * and belongs before the raise, and PlayLevelUp ends the prompt and runs the routine for the
 * category. A caller that stops that routine calls Skip to settle the figures. PlayLevelUp and
 * ApplyAtOnce both raise the level in the PlayerCache, so one choice may go through only one of
 * them.
 */
using static PonyTamer.Game.Battle.View.LevelUps.Obj_LevelUpSelect;

namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>The panel under the diamonds: the three upgrade levels, then the result of the one that was chosen.</summary>
public sealed class Obj_LevelUpChoice : Component
{
    public float NoneChoseTextPulseDuration = 0.5f, NoneChoseTextLowAlphaValue = 150, NoneChoseTextHighAlphaValue = 255;
    public float StartPauseDuration = 1;
    public int HPHealedOnLevelUp = 15;
    public required Image BackgroundImage, GPFrontScreenImage;
    public required Node NoneChosenObject, HPChosenObject, BVChosenObject, GPChosenObject;
    public required TavikText NoneChosenText, HPStatText, HPAddedText, GPStatText, GPAddedText;
    public required Obj_LevelUpOrb LevelOrbHP, LevelOrbGP, LevelOrbBV;
    public required UIp_Bar_HP BarHP;
    public required UIp_Bar_GP GPBar;
    public required Obj_PartyPonyBVUpDisplay PartyPonyBVUpDisplayTop, PartyPonyBVUpDisplayMid, PartyPonyBVUpDisplayBot;

    /// <summary>
    /// Ends the prompt's loop, which tests it between fades; IdleCoroutine holds only the fade now
    /// running, so StopIdle has to deal with both.
    /// </summary>
    bool ShouldPlayIdle;
    Routine? IdleCoroutine;

    // The GP level that a result has yet to raise, so that a skip before it gets there still raises it exactly once.
    // The HP level is raised before anything can stop the count; its heal of the pool comes only with a count that
    // runs to its end, so a stopped count or the option that leaves the animations out brings the level alone.
    Action? owed;

    public LevelUpStatConfiguration GetConfiguration() => new(StartPauseDuration);

    public void Reset()
    {
        StopAllRoutines();
        ShouldPlayIdle = false;
        BackgroundImage.Node.Active = NoneChosenObject.Active = HPChosenObject.Active = BVChosenObject.Active = GPChosenObject.Active = false;
        // The front image is on at rest; PlayGPLevelUp and Skip take it off.
        GPFrontScreenImage.Node.Active = true;
    }

    public void PlayIdle(PlayerCache playerCache)
    {
        BackgroundImage.Node.Active = NoneChosenObject.Active = ShouldPlayIdle = true;
        LevelOrbHP.SetValue(playerCache.HPLevel);
        LevelOrbGP.SetValue(playerCache.GPLevel);
        LevelOrbBV.SetValue(playerCache.BVLevel);
        StartRoutine(PlayIdleAnimation());
    }

    public void StopIdle()
    {
        IdleCoroutine?.Stop();
        ShouldPlayIdle = false;
    }

    public void PlayFlashOrbs(LevelUpCategory category, PlayerCache playerCache)
    {
        switch (category)
        {
            // The record still holds the old level here, so the orb asked for is one above it: at
            // level 3 it is 4.
            case LevelUpCategory.HealthPoints: LevelOrbHP.FlashOrbs(playerCache.HPLevel + 1); break;
            case LevelUpCategory.BonusValues: LevelOrbBV.FlashOrbs(playerCache.BVLevel + 1); break;
            case LevelUpCategory.GemPower: LevelOrbGP.FlashOrbs(playerCache.GPLevel + 1); break;
        }
    }

    /// <summary>Raises the chosen level and shows what that brings.</summary>
    public IEnumerator PlayLevelUp(LevelUpCategory category, PlayerCache playerCache)
    {
        StopIdle();
        StopAllRoutines();
        if (category == LevelUpCategory.HealthPoints) yield return PlayHPLevelUp(playerCache);
        if (category == LevelUpCategory.BonusValues) yield return PlayBVLevelUp(playerCache);
        if (category == LevelUpCategory.GemPower) yield return PlayGPLevelUp(playerCache);
    }

    /// <summary>The same changes to the record, with nothing shown.</summary>
    public void ApplyAtOnce(LevelUpCategory category, PlayerCache playerCache)
    {
        if (category == LevelUpCategory.HealthPoints) playerCache.LevelUpHp(1);
        if (category == LevelUpCategory.BonusValues) playerCache.LevelUpBV(1);
        if (category == LevelUpCategory.GemPower) playerCache.LevelUpGP(1);
    }

    /// <summary>The final values of a result that was stopped.</summary>
    public void Skip(LevelUpCategory category, PlayerCache playerCache)
    {
        // Comes before the maximum is read below, because a GP level still owed would leave the
        // old figure on show.
        PayWhatIsOwed();
        NoneChosenObject.Active = false;
        if (category == LevelUpCategory.GemPower)
        {
            GPFrontScreenImage.Node.Active = false;
            GPBar.UpdateUI(playerCache.GetPonyGPMax(), playerCache.GetPonyGPMax());
            ShowGP(playerCache.GetPonyGPMax(), gainLeft: 0);
        }
        else if (category == LevelUpCategory.HealthPoints)
        {
            ShowHP(playerCache.GetPonyHPMax(), gainLeft: 0);
            BarHP.UpdateUI(playerCache.GetPonyFromParty(0));
        }
    }

    /// <summary>
    /// In a battle the pony at p1_PartyIndex counts, elsewhere the first in the party.
    /// </summary>
    static PonySelection PonyOnTheField(PlayerCache player) => player.GetPonyFromParty(Globals.PlayerIsInBattleScene ? Globals.p1_PartyIndex : 0);

    IEnumerator PlayIdleAnimation()
    {
        for (bool high = true; ShouldPlayIdle; high = !high)
        {
            // Alphas are set on a scale of 255: the text goes to 255 / 255 = 1, then to 150 / 255,
            // about 0.59, and back, half a second each way.
            Color color = Color.White.WithAlpha((high ? NoneChoseTextHighAlphaValue : NoneChoseTextLowAlphaValue) / 255);
            IdleCoroutine = StartRoutine(NoneChosenText.PlayFadeToColor(color, NoneChoseTextPulseDuration));
            yield return Wait.Seconds(NoneChoseTextPulseDuration);
        }
    }

    IEnumerator PlayHPLevelUp(PlayerCache player)
    {
        PonySelection pony = PonyOnTheField(player);
        NoneChosenObject.Active = false;
        HPChosenObject.Active = true;
        BarHP.SetPlayer(player.player);
        BarHP.UpdateUI(pony);
        (int before, int oldMax) = (player.GetPonyHP(pony), player.GetPonyHPMax());
        // Current HP and the old maximum have to be read before this raise, as the new HP is
        // worked out from the old share of the bar.
        player.LevelUpHp(1);
        int max = player.GetPonyHPMax();
        // The pony keeps its share of the maximum, gains 15 and stops at the new maximum. From 50
        // of 100 to a maximum of 110 that is 55 + 15 = 70, so 20 are added; from 100 of 100 the
        // cap leaves 10. The float cast keeps 50 / 100 from becoming 0.
        int added = Math.Min((int)((float)before / oldMax * max + HPHealedOnLevelUp), max) - before;
        ShowHP(before, added);
        yield return Wait.Seconds(StartPauseDuration);
        yield return CoroutineUtility.RouletteNumbers(0, added, counted =>
        {
            ShowHP(before + counted, added - counted);
            // For a pony at 0 HP the count runs in the text alone and does not revive it.
            if (before > 0) player.SetPonyHP(pony, before + counted);
            BarHP.UpdateUI(pony);
        });
        // The count moved only the pony on the field; the heal below is the whole pool's, fainted ponies left out.
        if (before > 0) player.SetPonyHP(pony, before);
        player.HealPool(added);
        ShowHP(before + added, gainLeft: 0);
        player.HealPool(HPHealedOnLevelUp);
        BarHP.UpdateUI(pony);
    }

    IEnumerator PlayBVLevelUp(PlayerCache player)
    {
        NoneChosenObject.Active = false;
        BVChosenObject.Active = true;
        int before = player.GetPonyBVMax();
        player.LevelUpBV(1);
        // OfType drops slots that give no pony data, so party holds just the filled ones, in party
        // order.
        Pony_Data[] party = [.. Enumerable.Range(0, Globals.MAX_PARTY_SIZE).Select(player.GetPonyFromParty).Select(DataManager.shared.GetPonyData).OfType<Pony_Data>()];
        // One pony uses the middle row, two the top and middle, three or more all of them. Zip
        // then pairs the active rows, from the top down, with the party, so a fourth pony would
        // get no row.
        PartyPonyBVUpDisplayTop.Node.Active = party.Length >= 2;
        PartyPonyBVUpDisplayMid.Node.Active = party.Length >= 1;
        PartyPonyBVUpDisplayBot.Node.Active = party.Length >= 3;
        Obj_PartyPonyBVUpDisplay[] rows = [PartyPonyBVUpDisplayTop, PartyPonyBVUpDisplayMid, PartyPonyBVUpDisplayBot];
        yield return CoroutineUtility.WaitForCoroutines(rows.Where(row => row.Node.Active).Zip(party), pair =>
        {
            pair.First.SetConfiguration(GetConfiguration());
            return StartRoutine(pair.First.PlayLevelUp(player, pair.Second, player.GetPonyBVMax() - before));
        });
    }

    IEnumerator PlayGPLevelUp(PlayerCache player)
    {
        const int SlotsInALayer = 10;
        int initial = player.GetPonyGPMax();
        owed = () => player.LevelUpGP(1);
        GPChosenObject.Active = true;
        GPBar.SetPlayer(player.player);
        // With 37 GP the bar first gets 37 - 7 = 30 of 37, the full layers alone; with 40 it gets
        // 40 of 40.
        GPBar.UpdateUI(initial - initial % SlotsInALayer, initial);
        yield return null;
        NoneChosenObject.Active = GPFrontScreenImage.Node.Active = false;
        PayWhatIsOwed();
        int added = player.GetPonyGPMax() - initial;
        ShowGP(initial, added);
        yield return Wait.Seconds(StartPauseDuration);
        yield return GPBar.UpdateUIAsync(initial + added, initial + added);
        yield return CoroutineUtility.RouletteNumbers(0, added, counted => ShowGP(initial + counted, added - counted));
    }

    void PayWhatIsOwed()
    {
        owed?.Invoke();
        // Cleared after the call, so a Skip that follows the raise adds no second level.
        owed = null;
    }

    void ShowHP(int hp, int gainLeft) => (HPStatText.Text, HPAddedText.Text) = ($"{hp}", $"<pink>+{gainLeft} HP");

    void ShowGP(int gp, int gainLeft) => (GPStatText.Text, GPAddedText.Text) = ($"{gp}", $"<green>+{gainLeft} GP");

    /// <summary>The pause before a count starts.</summary>
    public readonly record struct LevelUpStatConfiguration(float StartPauseDuration);
}
