/*
 * Slides one tab's content between its way points and fills it according to Display. A run calls
 * PlayShowStats, PlayDrainStats and PlayHideStats in that order, and each has a Skip method that
 * sets the phase's end state directly. The old numbers come from the context and the new ones from
 * the player, so the level must be raised after the context is taken and before the show. Display
 * steers each phase, so set it before the run and leave it alone until the end.
 */
using static PonyTamer.Game.Battle.View.LevelUps.Obj_LevelUpTabs;

namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>One sliding tab of the level-up, in one of four layouts.</summary>
public sealed class UIp_Obj_LevelUpTab : Component
{
    public enum DisplayType { None, Stats, HP, BV, GP }

    /// <summary>
    /// Places in WayPoints, which must hold three points in this order.
    /// </summary>
    const int Rest = 0, Shown = 1, Exit = 2;

    public required UIp_Img_Pony PonyImg;
    public required Node StatsObject, HPObject, GPObject, BVObject, ContentObject;
    public required TavikText PonyNameText, HPText, GPText;
    public required UIp_Obj_LevelUpStat ATKLevelUpStat, EATKLevelUpStat, DEFLevelUpStat, EDEFLevelUpStat, SPDLevelUpStat;
    public required UIp_Bar_HP HPBar;
    public required UIp_Bar_GP GPBar;
    /// <summary>
    /// Needs at least two rows, since ConfigureBV turns the second on or off by its index.
    /// </summary>
    public required UIp_Obj_LevelUpStat[] LevelUpStatBVs;

    /// <summary>Where the content rests off screen, where it is shown, and where it leaves to.</summary>
    public required Vector2[] WayPoints;

    public DisplayType Display { get; private set; } = DisplayType.Stats;

    public void SetDisplay(DisplayType display)
    {
        Display = display;
        StatsObject.Active = display == DisplayType.Stats;
        HPObject.Active = display == DisplayType.HP;
        GPObject.Active = display == DisplayType.GP;
        BVObject.Active = display == DisplayType.BV;
        // The portrait is filled by ConfigureStats and ConfigureBV alone, so it is hidden in the
        // HP and GP layouts.
        PonyImg.Node.Active = display is DisplayType.Stats or DisplayType.BV;
    }

    /// <summary>
    /// Builds a new dictionary on each call over the same rows. Fill, count and skip all walk it,
    /// so a stat keeps its row throughout.
    /// </summary>
    public Dictionary<StatStage, UIp_Obj_LevelUpStat> GetLevelUpStats() => new()
    {
        [StatStage.ATK] = ATKLevelUpStat, [StatStage.EATK] = EATKLevelUpStat, [StatStage.DEF] = DEFLevelUpStat,
        [StatStage.EDEF] = EDEFLevelUpStat, [StatStage.SPD] = SPDLevelUpStat,
    };

    public IEnumerator PlayShowStats(PlayerCache playerCache, Pony_Data ponyData, LevelUpContext context, float delay)
    {
        if (Display == DisplayType.None) yield break;
        yield return Wait.Seconds(delay);
        // Filled after the delay but before the slide, while the content is still at rest.
        Configure(playerCache, ponyData, context);
        yield return SlideTo(WayPoints[Shown], context);
    }

    /// <summary>
    /// Picks the routine when called, not when it is first run, so a later change of Display does
    /// not alter a count in hand.
    /// </summary>
    public IEnumerator PlayDrainStats(PlayerCache playerCache, Pony_Data ponyData, LevelUpContext context) => Display switch
    {
        DisplayType.Stats => PlayDrainPonyStats(playerCache, ponyData, context),
        DisplayType.HP => PlayDrainHP(playerCache, context),
        DisplayType.GP => PlayDrainGP(playerCache, context),
        DisplayType.BV => PlayDrainBV(playerCache, ponyData, context),
        _ => CoroutineUtility.WaitForCoroutines(),
    };

    public IEnumerator PlayHideStats(LevelUpContext context, float delay)
    {
        if (Display == DisplayType.None) yield break;
        yield return Wait.Seconds(delay);
        yield return SlideTo(WayPoints[Exit], context);
        // Puts the content back at its resting point, from where the next show must slide in.
        Reset();
    }

    /// <summary>Fills the tab too, which it may not have got round to.</summary>
    public void SkipShow(PlayerCache playerCache, Pony_Data ponyData, LevelUpContext context)
    {
        if (Display == DisplayType.None) return;
        Configure(playerCache, ponyData, context);
        ContentObject.AnchoredPosition = WayPoints[Shown];
    }

    public void SkipDrain(PlayerCache playerCache, Pony_Data ponyData)
    {
        // The row counts were started as this tab's own routines, so they are stopped here; one
        // still running would write over the final numbers.
        StopAllRoutines();
        switch (Display)
        {
            case DisplayType.Stats:
                foreach ((StatStage stat, UIp_Obj_LevelUpStat row) in GetLevelUpStats()) row.SkipDrawingStats(playerCache, ponyData, stat);
                break;
            case DisplayType.BV:
                foreach ((UIp_Obj_LevelUpStat row, BV bv) in BVRows(playerCache, ponyData, skipping: true)) row.SkipDrawingBVs(playerCache, ponyData, bv);
                break;
            case DisplayType.HP:
                ShowHP(playerCache.GetPonyHPMax(), gainLeft: 0);
                break;
            case DisplayType.GP:
                ShowGP(gainLeft: 0);
                break;
        }
    }

    public void SkipHide() => Reset();

    public void Reset() => ContentObject.AnchoredPosition = WayPoints[Rest];

    static IEnumerator Tick(int from, int to, LevelUpContext context, Action<int> show)
    {
        // Both ends are shown: from 20 to 22 gives 20, 21 and 22. If nothing was gained the one
        // value is still drawn, and if from is above to nothing is.
        for (int value = from; value <= to; value++)
        {
            show(value);
            // No wait after the last value, so a gain of 2 takes two ticks.
            if (value < to) yield return Wait.Seconds(context.DrainTickRate);
        }
    }

    void Configure(PlayerCache player, Pony_Data pony, LevelUpContext context)
    {
        switch (Display)
        {
            case DisplayType.Stats: ConfigureStats(player, pony, context); break;
            case DisplayType.HP: ConfigureHP(player, pony, context); break;
            case DisplayType.BV: ConfigureBV(player, pony); break;
            case DisplayType.GP: ConfigureGP(player, context); break;
        }
    }

    void ConfigureStats(PlayerCache player, Pony_Data pony, LevelUpContext context)
    {
        PonyImg.DisplayPony(pony);
        PonyNameText.Text = pony.GetName(player.player);
        foreach ((StatStage stat, UIp_Obj_LevelUpStat row) in GetLevelUpStats()) row.SetStat(player, pony, stat, context);
    }

    void ConfigureHP(PlayerCache player, Pony_Data pony, LevelUpContext context)
    {
        // The bar needs its player before it is drawn below.
        HPBar.SetPlayer(player.player);
        ShowHP(context.HP, player.GetPonyHPMax() - context.HP);
        HPBar.UpdateUI(pony.PonySelection);
    }

    void ConfigureGP(PlayerCache player, LevelUpContext context)
    {
        GPBar.SetPlayer(player.player);
        ShowGP(player.GetPonyGPMax() - context.GP);
    }

    void ConfigureBV(PlayerCache player, Pony_Data pony)
    {
        PonyImg.DisplayPony(pony);
        var rows = BVRows(player, pony);
        // A group that raises one stat gives one pair, and the second row would otherwise keep
        // showing old text.
        LevelUpStatBVs[1].Node.Active = rows.Count > 1;
        foreach ((UIp_Obj_LevelUpStat row, BV bv) in rows) row.SetBV(player, bv);
    }

    /// <summary>
    /// The rows count at the same time, and the phase ends when the slowest is done.
    /// </summary>
    IEnumerator PlayDrainPonyStats(PlayerCache player, Pony_Data pony, LevelUpContext context) =>
        CoroutineUtility.WaitForCoroutines(GetLevelUpStats(), row => StartRoutine(row.Value.PlayDrainStats(player, pony, row.Key, context)));

    IEnumerator PlayDrainBV(PlayerCache player, Pony_Data pony, LevelUpContext context) =>
        CoroutineUtility.WaitForCoroutines(BVRows(player, pony), it => StartRoutine(it.Row.PlayDrainBVs(player, it.Value, context)));

    /// <summary>
    /// The gain left is the distance to the new maximum: from 100 to 104, a count of 102 shows +2
    /// HP.
    /// </summary>
    IEnumerator PlayDrainHP(PlayerCache player, LevelUpContext context) =>
        Tick(context.HP, player.GetPonyHPMax(), context, hp => ShowHP(hp, player.GetPonyHPMax() - hp));

    /// <summary>
    /// The counted value reaches the text as the gain still left; the total itself is not passed
    /// on.
    /// </summary>
    IEnumerator PlayDrainGP(PlayerCache player, LevelUpContext context) =>
        Tick(context.GP, player.GetPonyGPMax(), context, gp => ShowGP(player.GetPonyGPMax() - gp));

    // With BVs switched off a pony has no group: its fill and count show the physical pair, and its skip no row.
    List<(UIp_Obj_LevelUpStat Row, BV Value)> BVRows(PlayerCache player, Pony_Data pony, bool skipping = false) =>
        player.GetPonySelectedBVGroup(pony.PonySelection) switch
        {
            BVGroup.None when skipping => [],
            BVGroup.None => [.. LevelUpStatBVs.Zip(UIp_Obj_LevelUpStat.BVsOf(BVGroup.Physical))],
            BVGroup group => [.. LevelUpStatBVs.Zip(UIp_Obj_LevelUpStat.BVsOf(group))],
        };

    void ShowHP(int hp, int gainLeft)
    {
        HPText.Text = $"+{gainLeft} HP";
        HPBar.UpdateUI(hp, hp);
    }

    void ShowGP(int gainLeft)
    {
        GPText.Text = $"+{gainLeft} GP";
        // Takes no number, unlike the HP bar, so the steps of the count reach the bar through this
        // call alone and their value shows in the text.
        GPBar.UpdateUI();
    }

    IEnumerator SlideTo(Vector2 end, LevelUpContext context)
    {
        // Taken once, before the slide moves the content, so the blend runs from a fixed point.
        // Reading it anew on each step would bend the motion. It also lets the same method serve
        // the way in and the way out.
        Vector2 start = ContentObject.AnchoredPosition;
        yield return CoroutineUtility.Lerp(context.WayPointTransitionDuration, t => ContentObject.AnchoredPosition = Vector2.Lerp(start, end, t));
    }
}
