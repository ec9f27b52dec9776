namespace PonyTamer.Game.Battle.View.Widgets.Gauges;

/// <summary>
/// One battle stat with its BV points, as the battle counts it, and what it has gained or lost in another colour. Every bar
/// of a pony is drawn on one scale, on which its average stat fills half, so that the five bars compare its stats; a stat
/// measured between its own lowest and highest stage would fill the same share whatever its value.
/// </summary>
public sealed class UIp_Bar_StatusStat : Component
{
    public required TavikBarProgress BottomBar { get; init; }
    public required TavikBarProgress Topbar { get; init; }
    public required StatStage StatStage { get; init; }
    public Color ModifiedStatPositive { get; init; } = new(0, 0, 1);
    public Color ModifiedStatNegative { get; init; } = Color.Grey;
    public Player Player { get; set; }
    public PonySelection PonySelection { get; private set; }

    public void SetPony(Pony_Data ponyData) => PonySelection = ponyData.PonySelection;

    public void SetPlayer(Player player) => Player = player;

    public void UpdateUI()
    {
        if (PonySelection == PonySelection.None) return;

        int plain = GetBaseStatValue(PonySelection);
        int modified = GetModifiedStatValue(PonySelection);
        bool isChanged = modified > GetMinStatValue(PonySelection) && modified != plain;

        BottomBar.MaxValue = Topbar.MaxValue = Scale(PonySelection);
        BottomBar.TargetValue = isChanged ? Math.Max(plain, modified) : 0;
        Topbar.TargetValue = isChanged ? Math.Min(plain, modified) : plain;
        if (isChanged) BottomBar.SetBarGradient(modified > plain ? ModifiedStatPositive : ModifiedStatNegative);
        BottomBar.UpdateUI();
        Topbar.UpdateUI();
    }

    public int GetBaseStatValue(PonySelection ponySelection) => ValueAt(ponySelection, 0);

    /// <summary>0 outside a battle.</summary>
    public int GetModifiedStatValue(PonySelection ponySelection) => BattleManager.shared?.GetBattlePlayerData(Player) is { } side
        ? ValueAt(ponySelection, side.GetStatStageValue(ponySelection, StatStage))
        : 0;

    public int GetMinStatValue(PonySelection ponySelection) => ValueAt(ponySelection, Globals.MIN_STAT_STAGE);

    [Kept]
    public int GetMaxStatValue(PonySelection ponySelection) => ValueAt(ponySelection, Globals.MAX_STAT_STAGE);

    /// <summary>Twice the mean of the pony's five stats in the form shown.</summary>
    public int Scale(PonySelection ponySelection) =>
        Math.Max((int)(2 * UIp_Bar_BV.MainStats.Average(stat => ValueAt(ponySelection, 0, stat))), 1);

    protected override void OnStarted() => UpdateUI();

    int ValueAt(PonySelection species, int stage) => ValueAt(species, stage, StatStage);

    int ValueAt(PonySelection species, int stage, StatStage stat)
    {
        PlayerCache owner = Globals.GetPlayerCache(Player);
        int raw = DataManager.shared.GetPonyData(species)?.GetStatValue(stat, owner.GetUltraIsActive(species)) ?? 0;
        return (int)CalculationsManager.CalculateBaseStat(raw, CalculationsManager.BVPoints(stat, species, owner), owner.Level, stage);
    }
}
