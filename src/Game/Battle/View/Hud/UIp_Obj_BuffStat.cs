/*
 * Fills a card with a stat's look and number and plays its opening or closing state, with isOpen
 * keeping either from being replayed on a card already in that state.
 */
namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>A card with one stat's multiplier or value.</summary>
public sealed class UIp_Obj_BuffStat : Component
{
    public const string ShowState = "UI_CardBuff_Show", HideState = "UI_CardBuff_Hide";

    public required Image img_Ico, img_statBar;
    public required TavikText txt_BuffValue;
    public required StateAnimator animator;
    public required IReadOnlyDictionary<StatStage, (Sprite Icon, Sprite Bar)> StatLooks;

    public bool isOpen { get; private set; }

    public void Show(StatStage statStage, float value, bool isModifier)
    {
        // A stat without a look keeps the sprites the card had before.
        if (StatLooks.TryGetValue(statStage, out var look)) (img_Ico.Sprite, img_statBar.Sprite) = look;
        bool asPercentage = Globals.battleAdventureCache?.GeneralSettings?.BuffCardDisplay == 1;
        // A multiplier of 1.5 reads 50% or x1.5, and 0.667 reads -34%, as the cast cuts 66.7 to 66
        // first.
        txt_BuffValue.Text = !isModifier ? $"{value:G7}" : asPercentage ? $"{(int)(value * 100) - 100}%" : $"x{value:G7}";
        if (!isOpen) animator.Play(ShowState);
        isOpen = true;
    }

    public void Hide()
    {
        if (isOpen) animator.Play(HideState);
        isOpen = false;
    }
}
