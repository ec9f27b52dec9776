/*
 * Keeps a tile's arena, display state and selection, and redraws the whole tile from them in
 * UpdateUI. The Set methods for these three store the value and redraw, while assigning
 * BattleSceneData or Display directly does not. A click handled by OnSelectArena goes through
 * SetSelected, which redraws, restarts the rainbow and then tells the OnSelect handler.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>One tile of the arena list. The selected one wears a frame that runs through the rainbow.</summary>
public sealed class UIp_Btn_ArenaBox : Component
{
    public enum DisplayType { Random, Unlocked, Locked, Empty }

    public delegate void DidSelectHandler(UIp_Btn_ArenaBox arenaBox);

    /// <summary>What the tile without an arena is called.</summary>
    public const string RandomName = "Random";

    /// <summary>
    /// Begins as a finished routine rather than null, so RestartRainbow can call Stop without a
    /// check.
    /// </summary>
    Routine rainbow = Routine.Done;

    public required Button ArenaButton { get; init; }
    public required Sprite RandomArenaSprite { get; init; }
    public required Image ArenaImage { get; init; }
    public required Image LockImage { get; init; }
    public required Image SelectionImage { get; init; }

    /// <summary>The arena's name across the foot of its picture.</summary>
    public TavikText? ArenaNameText { get; init; }

    /// <summary>In percent, as is <see cref="RainbowValue"/>.</summary>
    public int RainbowSaturation { get; init; } = 50;
    public int RainbowValue { get; init; } = 50;
    public float RainbowDuration { get; init; } = 0.5f;

    /// <summary>None for the random tile.</summary>
    public BattleScene_Data? BattleSceneData { get; set; }
    public DisplayType Display { get; set; } = DisplayType.Locked;
    public bool Selected { get; private set; }
    public DidSelectHandler? OnSelect { get; set; }

    public void UpdateUI()
    {
        Node.Active = Display != DisplayType.Empty;
        ArenaImage.Sprite = BattleSceneData is null ? RandomArenaSprite : BattleSceneData.BackgroundSprite;
        LockImage.Node.Active = Display == DisplayType.Locked;
        // Random and Unlocked tiles can both be pressed; a Locked one stays visible but does not
        // respond.
        ArenaButton.Interactable = Display != DisplayType.Locked;
        SelectionImage.Node.Active = Selected;
        if (ArenaNameText is not null) ArenaNameText.Text = BattleSceneData?.GetDisplayName() ?? RandomName;
    }

    public void SetDisplay(DisplayType display)
    {
        Display = display;
        UpdateUI();
    }

    public void SetBattleSceneData(BattleScene_Data? battleSceneData)
    {
        BattleSceneData = battleSceneData;
        UpdateUI();
    }

    [Kept]
    public DisplayType GetDisplay() => Display;

    [Kept]
    public BattleScene_Data? GetBattleSceneData() => BattleSceneData;

    public void SetSelected(bool selected)
    {
        Selected = selected;
        UpdateUI();
        RestartRainbow();
        // Called last, so the handler meets a tile that is already drawn as selected. Deselecting
        // raises nothing, so a handler can clear other tiles without being called again. Selecting
        // a selected tile does call it again.
        if (selected) OnSelect?.Invoke(this);
    }

    public void OnSelectArena() => SetSelected(true);

    public void SetOnSelect(DidSelectHandler? onSelect) => OnSelect = onSelect;

    /// <summary>
    /// Starts the colours anew for a tile that is enabled while selected.
    /// </summary>
    protected override void OnEnabled() => RestartRainbow();

    void RestartRainbow()
    {
        rainbow.Stop();
        if (!Selected) return;
        // The percentages become fractions, 50 to 0.5; the float divisor matters, as 50 / 100 in
        // integers would be 0.
        rainbow = StartRoutine(CoroutineUtility.PlayRouletteColors(RainbowSaturation / 100f, RainbowValue / 100f, RainbowDuration, color =>
        {
            SelectionImage.Color = color;
            // The callback never asks for an end; the running routine is ended by Stop above.
            return true;
        }));
    }
}
