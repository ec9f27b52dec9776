/*
 * Fills one row of the chart's move details from a stat, a target and an amount;
 * UIp_Obj_StateChange shares GetDisplayText, so a wording change shows in both lists.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>One stat change that a move makes: whose, which and by how much.</summary>
public sealed class UIp_Obj_BuffChange : Component
{
    public required TavikText TargetText { get; init; }
    public required TavikText ValueText { get; init; }
    public required Image IconImage { get; init; }
    public required IReadOnlyDictionary<StatStage, Sprite> StatSprites { get; init; }

    public static string GetDisplayText(MoveEffect_Data.MoveEffectTargetKeyword target) => target switch
    {
        MoveEffect_Data.MoveEffectTargetKeyword.User => "Self",
        MoveEffect_Data.MoveEffectTargetKeyword.Target => "Foe",
        MoveEffect_Data.MoveEffectTargetKeyword.UserParty => "Party",
        MoveEffect_Data.MoveEffectTargetKeyword.TargetParty => "Foes",
        _ => "Both",
    };

    public void UpdateUI(StatStage statStage, MoveEffect_Data.MoveEffectTargetKeyword target, int value)
    {
        TargetText.Text = GetDisplayText(target);
        // A rise carries no plus sign: 2 shows as "2", while -1 shows as "-1".
        ValueText.Text = $"{value}";
        IconImage.Sprite = GetStatIcon(statStage);
    }

    /// <summary>
    /// Relies on the enum's order: stages after EVA give null without a lookup, as does a missing
    /// entry, which clears the previous sprite.
    /// </summary>
    public Sprite? GetStatIcon(StatStage statStage) => statStage <= StatStage.EVA ? StatSprites.GetValueOrDefault(statStage) : null;
}
