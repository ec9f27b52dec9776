namespace PonyTamer.Game.Battle.View.Widgets.Gauges;

/// <summary>A side's GP, or what a move costs.</summary>
public sealed class UIp_Bar_GP : Component
{
    const int CostScale = 10;

    public required TavikBarSlotted BarGP { get; init; }

    /// <summary>The amount in figures beside the slots; the same number the battle spends and the move lists print.</summary>
    public TavikText? ValueText { get; init; }
    public Player Player { get; set; }

    PlayerCache Owner => Globals.GetPlayerCache(Player);

    public void SetPlayer(Player player) => Player = player;

    public void UpdateUI() => UpdateUI(Owner.CurrentGP, Owner.GetPonyGPMax());

    /// <summary>A cost beyond the scale fills it: past ten slots the bar would hide them all and its gem read as a cut-off figure.</summary>
    public void UpdateUI(Moves_Data moveData) => Show(Math.Min(moveData.GP, CostScale), CostScale, moveData.GP);

    public void UpdateUI(int currentGP, int maxGP) => Show(currentGP, maxGP, currentGP);

    void Show(int slotsValue, int maxGP, int figure)
    {
        (BarGP.TargetValue, BarGP.MaxValue) = (slotsValue, maxGP);
        ShowValue(figure);
        BarGP.UpdateUI();
    }

    public IEnumerator UpdateUIAsync()
    {
        yield return UpdateUIAsync(Owner.CurrentGP, Owner.GetPonyGPMax());
    }

    [Kept]
    public IEnumerator UpdateUIAsync(Moves_Data moveData)
    {
        yield return UpdateUIAsync(moveData.GP, Owner.GetPonyGPMax());
    }

    // The figure steps with the slots and the layer's number, so that the three never tell two amounts at once.
    public IEnumerator UpdateUIAsync(int currentGP, int maxGP)
    {
        (BarGP.TargetValue, BarGP.MaxValue) = (currentGP, maxGP);
        BarGP.Stepped += ShowValue;
        try
        {
            yield return BarGP.UpdateUIAsync();
        }
        finally
        {
            BarGP.Stepped -= ShowValue;
        }
        ShowValue(currentGP);
    }

    void ShowValue(int value) => ValueText?.Text = $"{value}";
}
