namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>One box of the match-up chart: a defending class, and a mark for how a move fares against it.</summary>
public sealed class UIp_Obj_ClassMatchupListedBox : Component
{
    public MoveClass MatchClass { get; set; }
    public required UIp_Img_IcoClass ClassIcon { get; init; }
    public required Image img_icoMatch { get; init; }
    public required Image img_CoverClass { get; init; }
    public required Image img_CoverMatch { get; init; }
    public required Sprite spr_ico { get; init; }
    public required Sprite spr_GoodSprite { get; init; }
    public required Sprite spr_BadSprite { get; init; }
    public required Sprite spr_FailSprite { get; init; }
    public bool CanShowShine { get; init; } = true;
    public float classMatchModifier { get; private set; } = 1;

    /// <summary>How a move of these two classes fares against one class. What is not known counts as neutral.</summary>
    public static float Factor(MoveClass defending, ClassMatch_Data? primary, ClassMatch_Data? secondary) =>
        defending == MoveClass.None || primary is null || secondary is null
            ? 1
            : CalculationsManager.CalculateClassMatchUpFactor(defending, primary, secondary);

    public void SetMatchClass(MoveClass moveClass)
    {
        MatchClass = moveClass;
        ClassIcon.UpdateUI(DataManager.shared.GetClassData(moveClass));
        if (moveClass is not (MoveClass.Basic or MoveClass.None)) return;

        img_CoverClass.Node.Active = true;
        img_icoMatch.Node.Active = false;
        Shine(false);
    }

    /// <param name="checkBothClasses">The defender is a whole pony of the two classes, not this box's class.</param>
    public void UpdateUI(
        ClassMatch_Data? primaryClassMatchData, ClassMatch_Data? secondaryClassMatchData,
        MoveClass primaryClass, MoveClass secondaryClass, bool checkBothClasses)
    {
        classMatchModifier = checkBothClasses ? Against(primaryClass) * Against(secondaryClass) : Against(MatchClass);
        DisplayClassMatch(true);
        // Also while the icon is hidden: it takes up the shine when it shows, and must not keep the last move's.
        Shine(MatchClass != MoveClass.Basic && ((CanShowShine && primaryClass == MatchClass) || secondaryClass == MatchClass));

        float Against(MoveClass defending) => Factor(defending, primaryClassMatchData, secondaryClassMatchData);
    }

    public void DisplayClassMatch(bool flashOn)
    {
        img_CoverClass.Node.Active = img_CoverMatch.Node.Active = classMatchModifier == 1;
        img_icoMatch.Node.Active = true;
        img_icoMatch.Sprite = !flashOn ? spr_ico : classMatchModifier switch
        {
            0 => spr_FailSprite,
            0.5f or 0.25f => spr_BadSprite,
            >= 2 => spr_GoodSprite,
            _ => spr_ico,
        };
    }

    // A box without a class is authored empty, and may have been given a pony's mark by now.
    protected override void OnStarted()
    {
        if (MatchClass != MoveClass.None) SetMatchClass(MatchClass);
    }

    void Shine(bool shines)
    {
        ClassIcon.SetShineActive(shines);
        ClassIcon.SetRainbowBorderActive(shines);
        if (shines) ShowPulse();
        else ClassIcon.HidePulse();
    }

    // The pulse copies the icon, which a box that has not started yet still lacks.
    void ShowPulse()
    {
        ClassIcon.UpdateUI(DataManager.shared.GetClassData(MatchClass));
        ClassIcon.ShowPulse();
    }
}
