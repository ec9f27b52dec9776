/*
 * Fills a row with an icon and a number and counts that number up, for a level-up stat or for a
 * BV. The stat methods write through ShowCount, the BV counts through ShowBVs, and both show the
 * gain still to come shrinking as the total grows. End values are read live from the player, so
 * the level must be raised before a count starts. The SkipDrawing methods write the end state
 * without counting.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>A row that counts a gain into a total.</summary>
public sealed class UIp_Obj_LevelUpStat : Component
{
    public required Image IconImage;
    public required TavikText StatTotalText, StatNameText, BVIncreaseText;
    public required Sprite ATKIcon, EATKIcon, DEFIcon, EDEFIcon, SPDIcon;

    Obj_LevelUpChoice.LevelUpStatConfiguration Configuration;

    /// <summary>
    /// The cast cuts the fraction off, so 41.9 shows as 41. Snapshots are taken through here too,
    /// so both ends of a count are cut alike.
    /// </summary>
    public static int StatNow(PlayerCache player, Pony_Data pony, StatStage stat) => (int)CalculationsManager.CalculateStat(stat, pony, player.player);

    /// <summary>The stats that a group raises.</summary>
    public static BV[] BVsOf(BVGroup group) =>
        [Obj_PartyPonyBVUpDisplay.GetFirstStatForBVGroup(group), .. Obj_PartyPonyBVUpDisplay.GetSecondStatForBVGroup(group) is BV second and not BV.None ? [second] : Array.Empty<BV>()];

    public static StatStage GetStatStageForBV(BV bv) => bv switch
    {
        BV.ATK => StatStage.ATK,
        BV.DEF => StatStage.DEF,
        BV.EATK => StatStage.EATK,
        BV.EDEF => StatStage.EDEF,
        BV.SPD => StatStage.SPD,
        _ => StatStage.None,
    };

    public Sprite? GetIconForBV(BV bv) => IconFor(GetStatStageForBV(bv));

    public void SetConfiguration(Obj_LevelUpChoice.LevelUpStatConfiguration configuration) => Configuration = configuration;

    public void SetStat(PlayerCache playerCache, Pony_Data ponyData, StatStage stat, Obj_LevelUpTabs.LevelUpContext context)
    {
        IconImage.Sprite = IconFor(stat);
        // Shows the old total with the whole gain beside it: from 40 to 43, the name reads ATK +3
        // and the total 40.
        ShowCount(stat, context.GetStat(stat), StatNow(playerCache, ponyData, stat));
    }

    public IEnumerator PlayDrainStats(PlayerCache playerCache, Pony_Data ponyData, StatStage stat, Obj_LevelUpTabs.LevelUpContext context)
    {
        // Fills the row again, so the count starts from the snapshot whatever the row showed
        // before.
        SetStat(playerCache, ponyData, stat, context);
        yield return Wait.Seconds(context.PreDrainPauseDuration);
        int after = StatNow(playerCache, ponyData, stat);
        // The gain is worked out again from each number: on the way from 40 to 43, a count of 42
        // shows +1.
        yield return CoroutineUtility.RouletteNumbers(context.GetStat(stat), after, counted => ShowCount(stat, counted, after));
        // The count ends on a gain of +0, and this leaves the plain name and the final total.
        SkipDrawingStats(playerCache, ponyData, stat);
    }

    public void SkipDrawingStats(PlayerCache playerCache, Pony_Data ponyData, StatStage stat)
    {
        StatNameText.Text = $"{stat}";
        StatTotalText.Text = $"{StatNow(playerCache, ponyData, stat)}";
    }

    public void SetBV(PlayerCache playerCache, BV bonusValue)
    {
        const int Gain = Globals.BV_PER_BVLEVEL / 2;
        IconImage.Sprite = GetIconForBV(bonusValue);
        BVIncreaseText.Text = $"+{Gain} BVs";
        // With no snapshot at hand, the old total is worked back from the maximum, which must
        // already be raised.
        StatTotalText.Text = $"{playerCache.GetPonyBVMax() - Gain}";
    }

    /// <summary>
    /// Has no yield of its own, so the texts are set as soon as this is called and the count runs
    /// once the result is played.
    /// </summary>
    public IEnumerator PlayDrainBVs(PlayerCache playerCache, BV bonusValue, Obj_LevelUpTabs.LevelUpContext context)
    {
        int gain = playerCache.GetPonyBVMax() - context.BV;
        IconImage.Sprite = GetIconForBV(bonusValue);
        (BVIncreaseText.Text, StatTotalText.Text) = ($"+{gain} BVs", $"{context.BV}");
        return CountBVs(context.BV, gain);
    }

    public void SkipDrawingBVs(PlayerCache playerCache, Pony_Data ponyData, BV bonusValue)
    {
        NameBV(bonusValue);
        ShowBVs(StatNow(playerCache, ponyData, GetStatStageForBV(bonusValue)), gainLeft: 0);
    }

    /// <summary>Runs after the BV level has been raised by <paramref name="gain"/> points.</summary>
    public IEnumerator PlayStatUp(PlayerCache playerCache, Pony_Data ponyData, BV bonusValue, int gain)
    {
        // Read after the raise and worked back: a stat of 50 with a gain of 4 starts at 46.
        int before = StatNow(playerCache, ponyData, GetStatStageForBV(bonusValue)) - gain;
        NameBV(bonusValue);
        ShowBVs(before, gain);
        // Needs SetConfiguration to have been called before.
        yield return Wait.Seconds(Configuration.StartPauseDuration);
        yield return CountBVs(before, gain);
    }

    /// <summary>
    /// A stage without an icon gives null, which empties the image.
    /// </summary>
    Sprite? IconFor(StatStage stat) => stat switch
    {
        StatStage.ATK => ATKIcon,
        StatStage.EATK => EATKIcon,
        StatStage.DEF => DEFIcon,
        StatStage.EDEF => EDEFIcon,
        StatStage.SPD => SPDIcon,
        _ => null,
    };

    void ShowCount(StatStage stat, int counted, int after)
    {
        StatNameText.Text = $"{stat} +{after - counted}";
        StatTotalText.Text = $"{counted}";
    }

    void NameBV(BV bonusValue)
    {
        IconImage.Sprite = GetIconForBV(bonusValue);
        StatNameText.Text = $"<yellow>{bonusValue}";
    }

    /// <summary>
    /// Counts the gain and not the total, so one number drives both texts: from 46 with a gain of
    /// 4, a count of 1 shows 47 and +3, and the end shows 50 and +0.
    /// </summary>
    IEnumerator CountBVs(int before, int gain) => CoroutineUtility.RouletteNumbers(0, gain, counted => ShowBVs(before + counted, gain - counted));

    void ShowBVs(int total, int gainLeft)
    {
        BVIncreaseText.Text = $"<blue>+{gainLeft} BVs";
        StatTotalText.Text = $"{total}";
    }
}
