namespace PonyTamer.Game.Data.Catalogue;

/// <summary>How an attacking class fares against one defending class. A modifier of 0 makes the defender immune.</summary>
public record struct ClassMatchStruct(MoveClass DefendingClass, float Modifier)
{
    public static readonly ClassMatchStruct Empty = new(MoveClass.None, 0);
}

/// <summary>One attacking class: its icons and its row of the match-up chart.</summary>
public sealed class ClassMatch_Data
{
    public MoveClass SelectedMoveClass;
    public Sprite? spr_ClassIcon, spr_ClassLabel, spr_Icon, spr_Icon_alternate, spr_MoveButton;
    public List<ClassMatchStruct> ClassMatches = [];

    public ClassMatchStruct GetClassMatchStruct(MoveClass defending)
    {
        foreach (var match in ClassMatches)
        {
            if (match.DefendingClass == defending) return match;
        }
        return ClassMatchStruct.Empty;
    }
}
