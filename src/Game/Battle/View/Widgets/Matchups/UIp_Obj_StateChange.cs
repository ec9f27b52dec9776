namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>One battle state that a move puts on a side: whose, which, and what it does there.</summary>
public sealed class UIp_Obj_StateChange : Component
{
    public required TavikText TargetText { get; init; }
    public required TavikText NameText { get; init; }
    public required TavikText DescriptionText { get; init; }
    public required Image OrbImage { get; init; }

    public void UpdateUI(PonyStates ponyState, MoveEffect_Data.MoveEffectTargetKeyword target)
    {
        BattlePonyStateData? state = DataManager.shared.GetStateData(ponyState);
        TargetText.Text = UIp_Obj_BuffChange.GetDisplayText(target);
        NameText.Text = state?.StatusEffectName is { Length: > 0 } name ? name : $"{ponyState}";
        DescriptionText.Text = state?.Description ?? "";
        OrbImage.Sprite = state?.OrbSprite;
    }
}
