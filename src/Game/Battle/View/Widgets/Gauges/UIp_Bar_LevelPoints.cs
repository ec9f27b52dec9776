namespace PonyTamer.Game.Battle.View.Widgets.Gauges;

/// <summary>How level points are split. The GP bar is always full; its share is what the other two leave uncovered.</summary>
public sealed class UIp_Bar_LevelPoints : Component
{
    public required TavikBar HPBar { get; init; }
    public required TavikBar GPBar { get; init; }
    public required TavikBar BVBar { get; init; }

    public void UpdateUI(PlayerCache playerCache) => UpdateUI(playerCache.HPLevel, playerCache.GPLevel, playerCache.BVLevel);

    public void UpdateUI(int hpLevel, int gpLevel, int bvLevel)
    {
        int total = hpLevel + gpLevel + bvLevel;
        float unit = total == 0 ? 0 : (float)Globals.MAX_PONY_LEVEL / total;
        HPBar.MaxValue = GPBar.MaxValue = BVBar.MaxValue = Globals.MAX_PONY_LEVEL;
        GPBar.SetValue(Globals.MAX_PONY_LEVEL);
        HPBar.SetValue((int)(unit * hpLevel));
        BVBar.SetValue((int)(unit * bvLevel));
    }
}
