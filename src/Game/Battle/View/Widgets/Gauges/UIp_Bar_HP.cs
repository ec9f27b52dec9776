/*
 * Feeds a pony's current and maximum HP to a progress bar and writes the same two numbers in the
 * label. Both UpdateUI and UpdateUIAsync set the bar's target and maximum before they draw it, and
 * finish with ShowLabel. The overloads that take a PonySelection get their numbers from the cache
 * of Player, so that has to be set first.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Gauges;

/// <summary>A pony's HP, with an optional label beside the bar. It shows 0 of 100 until it is told otherwise.</summary>
public sealed class UIp_Bar_HP : Component
{
    public required TavikBarProgress HPBar { get; init; }
    public TavikText? AboveBarLabel { get; init; }
    public bool ShowAboveBarText { get; set; }
    public Player Player { get; set; }

    PlayerCache Owner => Globals.GetPlayerCache(Player);

    /// <summary>
    /// Doesn't redraw: the bar keeps the old side's numbers until the next update.
    /// </summary>
    public void SetPlayer(Player player) => Player = player;

    public void SetTextEnabled(bool enabled)
    {
        ShowAboveBarText = enabled;
        AboveBarLabel?.Node.Active = enabled;
    }

    public void SetProgressTextFormat(TavikBarProgress.ProgressTextFormat progressTextFormat)
    {
        HPBar.SetProgressTextFormat(progressTextFormat);
        HPBar.UpdateUI();
    }

    public void SetShowBarValueText(bool show) => HPBar.SetShowBarValueText(show);

    public void SetOnUpdate(TavikBarProgress.OnUpdate? onUpdate) => HPBar.SetOnUpdate(onUpdate);

    public void UpdateUI(int currentHealth, int maxHealth)
    {
        (HPBar.TargetValue, HPBar.MaxValue) = (currentHealth, maxHealth);
        HPBar.UpdateUI();
        ShowLabel(currentHealth, maxHealth);
    }

    public void UpdateUI(PonySelection ponySelection) => UpdateUI(Owner.GetPonyHP(ponySelection), Owner.GetPonyHPMax());

    /// <summary>The label changes only once the fill has arrived.</summary>
    public IEnumerator UpdateUIAsync(int currentHealth, int maxHealth)
    {
        (HPBar.TargetValue, HPBar.MaxValue) = (currentHealth, maxHealth);
        yield return HPBar.UpdateUIAsync();
        ShowLabel(currentHealth, maxHealth);
    }

    public IEnumerator UpdateUIAsync(PonySelection ponySelection)
    {
        // As an iterator this reads the HP when it is first stepped, not when it is called, so a
        // change in between is included.
        yield return UpdateUIAsync(Owner.GetPonyHP(ponySelection), Owner.GetPonyHPMax());
    }

    void ShowLabel(int currentHealth, int maxHealth)
    {
        // ShowAboveBarText can be set without touching the label, so its value is applied here at
        // each update.
        SetTextEnabled(ShowAboveBarText);
        AboveBarLabel?.Text = $"{currentHealth}/{maxHealth}";
    }
}
