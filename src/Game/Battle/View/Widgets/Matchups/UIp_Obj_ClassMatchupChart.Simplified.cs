namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

// The three rows of classes that the move is good against, bad against and useless against. A row that overflows scrolls.
public sealed partial class UIp_Obj_ClassMatchupChart
{
    static readonly Wait PageTime = Wait.Seconds(2);

    Routine pages = Routine.Done;
    int currentSimplifiedPage;
    MoveClass[] goodMoveClass = [], badMoveClass = [], nullMoveClass = [];

    public required IReadOnlyList<UIp_Obj_ClassMatchupListedBox> goodClassMatchupBoxes { get; init; }
    public required IReadOnlyList<UIp_Obj_ClassMatchupListedBox> badClassMatchupBoxes { get; init; }
    public required IReadOnlyList<UIp_Obj_ClassMatchupListedBox> nullClassMatchupBoxes { get; init; }
    public required TavikText FieldLabel { get; init; }

    /// <summary>One a row, in the rows' order: what the row says when no class belongs in it.</summary>
    public required IReadOnlyList<TavikText> EmptyRowNotes { get; init; }

    /// <summary>The three rows, which give way to <see cref="AllAlikeNote"/> when the move hits every class alike.</summary>
    public required Node MatchRows { get; init; }
    public required TavikText AllAlikeNote { get; init; }
    public required ClassMatchupReferencePony ReferencePony1 { get; init; }
    public required ClassMatchupReferencePony ReferencePony2 { get; init; }
    public required ClassMatchupReferencePony ReferencePony3 { get; init; }
    public int simplifiedMaxPage { get; private set; } = 1;

    (IReadOnlyList<UIp_Obj_ClassMatchupListedBox> Boxes, MoveClass[] Classes)[] Rows =>
        [(goodClassMatchupBoxes, goodMoveClass), (badClassMatchupBoxes, badMoveClass), (nullClassMatchupBoxes, nullMoveClass)];

    public void UpdateSimplifiedUI(Moves_Data moveData, Battle_PlayerData playerData)
    {
        SortClasses(moveData, playerData);
        FillRows(moveData, playerData, offset: 0);
        NoteEmptyRows(moveData);
        simplifiedMaxPage = Math.Max(1, Rows.Max(row => (row.Classes.Length + row.Boxes.Count - 1) / row.Boxes.Count));
        FieldLabel.Text = $"<yellow>{moveData.GetDisplayTarget()}";
        ReferencePony1.UpdateUI(moveData, playerData, 0);
        ReferencePony2.UpdateUI(moveData, playerData, 1);
        ReferencePony3.UpdateUI(moveData, playerData, 2);

        // The last move's routine would go on drawing that move's marks.
        pages.Stop();
        if (simplifiedMaxPage > 1) pages = StartRoutine(CyclePagesSimplified(moveData, playerData));
    }

    public IEnumerator CyclePagesSimplified(Moves_Data moveData, Battle_PlayerData playerData)
    {
        while (true)
        {
            yield return PageTime;
            FillRows(moveData, playerData, currentSimplifiedPage);
            currentSimplifiedPage = (currentSimplifiedPage + 1) % Rows.Max(row => row.Classes.Length);
        }
    }

    void SortClasses(Moves_Data move, Battle_PlayerData defender)
    {
        var (primary, secondary) = ClassesOf(move);
        goodMoveClass = [.. With(factor => factor > 2), .. With(factor => factor is > 1 and <= 2)];
        badMoveClass = [.. With(factor => factor is > 0 and < 0.5f), .. With(factor => factor is >= 0.5f and < 1)];
        nullMoveClass = [.. With(factor => factor == 0)];

        // The defender's own classes lead their group.
        List<MoveClass> With(Func<float, bool> fits)
        {
            List<MoveClass> group = [];
            foreach (MoveClass defending in DefendingClasses)
            {
                if (!fits(UIp_Obj_ClassMatchupListedBox.Factor(defending, primary, secondary))) continue;
                bool isOwn = defending == defender.GetPrimaryMoveClass() || defending == defender.GetSecondaryMoveClass();
                group.Insert(isOwn ? 0 : group.Count, defending);
            }
            return group;
        }
    }

    // A row of blank boxes reads as a chart that failed to load: a move of no class's strengths says so in words. When no row
    // has a class, one sentence takes the place of all three, so that it is not read as the first row's entry.
    void NoteEmptyRows(Moves_Data move)
    {
        var rows = Rows;
        bool allEmpty = rows.All(row => row.Classes.Length == 0);
        MatchRows.Active = !allEmpty;
        AllAlikeNote.Node.Active = allEmpty;
        AllAlikeNote.Text = allEmpty ? $"{move.DisplayText} hits every class the same." : "";
        for (int i = 0; i < rows.Length; i++)
        {
            var (boxes, classes) = rows[i];
            bool isEmpty = classes.Length == 0;
            foreach (var box in boxes) box.Node.Active = !isEmpty;
            EmptyRowNotes[i].Node.Active = isEmpty;
            EmptyRowNotes[i].Text = "No class";
        }
    }

    void FillRows(Moves_Data move, Battle_PlayerData defender, int offset)
    {
        var (primary, secondary) = ClassesOf(move);
        foreach (var (boxes, classes) in Rows)
        {
            for (int i = 0; i < boxes.Count; i++)
            {
                int index = classes.Length > boxes.Count ? (i + offset) % classes.Length : i;
                boxes[i].SetMatchClass(classes.ElementAtOrDefault(index));
                if (index < classes.Length)
                    boxes[i].UpdateUI(primary, secondary, defender.PonyData.PrimaryClass, defender.PonyData.SecondaryClass, false);
            }
        }
    }
}
