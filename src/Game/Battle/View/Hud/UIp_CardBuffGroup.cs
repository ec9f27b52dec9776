/*
 * Shows stat cards for a while and then closes them again. Both Show overloads feed ShowBuffCards,
 * which deals values to the cards in buffStats, and Hide and the end of a show meet in
 * HideBuffCards. The routines share three flags: while isAnimatingShowing is up a new show is
 * dropped, and Hide only leaves a request in shouldHide, which the show checks before its second
 * batch.
 */
namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>One side's stat cards: its raised and lowered stats, in two batches if need be, or one stat's value.</summary>
public sealed class UIp_CardBuffGroup : Component
{
    const float ModifiersShown = 3.5f, ValueShown = 2, HideSeconds = 1;

    static readonly StatStage[] Stats =
        [StatStage.ATK, StatStage.EATK, StatStage.DEF, StatStage.EDEF, StatStage.SPD, StatStage.ACC, StatStage.EVA];

    public required UIp_Obj_BuffStat[] buffStats;

    bool isAnimatingShowing, isAnimatingHiding, shouldHide;

    public void Show(Battle_PlayerData playerData) => StartRoutine(ShowBuffCards(ModifiedStatStages(playerData), ModifiersShown, true));

    public void Show(Battle_PlayerData playerData, StatStage statStage)
    {
        float value = statStage == StatStage.SPD ? playerData.GetTurnBasedSPD() : playerData.GetStatValue(statStage);
        StartRoutine(ShowBuffCards([(statStage, value)], ValueShown, false));
    }

    /// <summary>A show of two batches stops before its second.</summary>
    public void Hide()
    {
        if (isAnimatingShowing) shouldHide = true;
        else StartRoutine(HideBuffCards());
    }

    /// <summary>Hides the cards at once, for something that comes over them; a show under way ends at its next step.</summary>
    public void PutAway()
    {
        Hide();
        if (isAnimatingShowing) HideEveryCard();
    }

    public float EstimatedAnimationTime(Battle_PlayerData playerData)
    {
        int count = ModifiedStatStages(playerData).Length;
        // With four cards, three changed stats give 3.5 s and six give 2 * 3.5 + 1 = 8 s; the
        // closing second after the last batch is left out.
        return count == 0 ? 0 : count > buffStats.Length ? 2 * ModifiersShown + HideSeconds : ModifiersShown;
    }

    /// <summary>
    /// A multiplier of 1 is an unchanged stat and gets no card, so the list can be empty, and
    /// ShowBuffCards then ends at once.
    /// </summary>
    static (StatStage Stat, float Value)[] ModifiedStatStages(Battle_PlayerData side) =>
        [.. Stats.Select(stat => (stat, Value: side.GetStatStageModifier(stat))).Where(card => card.Value != 1)];

    IEnumerator ShowBuffCards((StatStage Stat, float Value)[] values, float pauseValue, bool isModifier)
    {
        if (values.Length == 0 || isAnimatingShowing) yield break;
        isAnimatingShowing = true;
        Deal(0);
        if (!shouldHide && values.Length > buffStats.Length)
        {
            yield return Wait.Seconds(pauseValue);
            HideEveryCard();
            yield return Wait.Seconds(HideSeconds);
            if (!shouldHide) Deal(buffStats.Length);
        }
        if (shouldHide)
        {
            yield return HideBuffCards();
            isAnimatingShowing = false;
            yield break;
        }
        // Lowered before the last pause, so from here a Hide closes the cards directly and a new
        // Show may deal over them.
        isAnimatingShowing = false;
        yield return Wait.Seconds(pauseValue);
        yield return HideBuffCards();

        void Deal(int first)
        {
            // With four cards and six values, Deal(0) fills cards 0 to 3 and Deal(4) puts values 4
            // and 5 on cards 0 and 1.
            for (int i = first; i < Math.Min(values.Length, first + buffStats.Length); i++)
            {
                buffStats[i - first].Show(values[i].Stat, values[i].Value, isModifier);
            }
        }
    }

    IEnumerator HideBuffCards()
    {
        if (isAnimatingHiding) yield break;
        isAnimatingHiding = true;
        HideEveryCard();
        yield return Wait.Seconds(HideSeconds);
        isAnimatingHiding = shouldHide = false;
    }

    void HideEveryCard()
    {
        foreach (UIp_Obj_BuffStat card in buffStats) card.Hide();
    }
}
