/*
 * Fills a fixed row of entries with one species' travel moves. OnCreated must have built the
 * entries before DisplayTravelMovesForPony is called, since the drawing code indexes them without
 * a check. That call resets the paging state, stores the moves and lets UpdateTravelMovesUI either
 * draw the row once or start RotateTravelMoves, which redraws the same entries page by page from
 * CurrentDisplayStartIndex.
 */
namespace PonyTamer.Game.Menus;

/// <summary>The travel moves of one species as a short row, paging through them when there are more than fit.</summary>
public sealed class Obj_TravelMoves : Component
{
    readonly List<UIp_Obj_TravelMove> travelMoveItems = [];

    public required Node TravelMovesUIParent { get; init; }
    public required Template<UIp_Obj_TravelMove> TravelMovesTemplate { get; init; }
    public int TravelMovesPerPage { get; init; } = 3;
    public float TravelMovePageSpeed { get; init; } = 5;
    public bool ShowOnlyUsableTravelMoves { get; init; }
    public Player CurrentPlayer { get; init; } = Player.P1;

    [Kept]
    public IReadOnlyList<UIp_Obj_TravelMove> TravelMoveItems => travelMoveItems;
    public int CurrentDisplayStartIndex { get; private set; }
    public IReadOnlyList<string> TravelMoves { get; private set; } = [];
    public Routine? CurrentRotatingRoutine { get; private set; }

    PlayerCache Owner => Globals.GetPlayerCache(CurrentPlayer);

    public void DisplayTravelMovesForPony(Pony_Data? ponyData)
    {
        // The old routine stops first because UpdateTravelMovesUI starts a new one without
        // stopping any; two at once would both advance CurrentDisplayStartIndex.
        CurrentRotatingRoutine?.Stop();
        CurrentRotatingRoutine = null;
        // A new species pages from its own first move, rather than from wherever the last one had got to.
        CurrentDisplayStartIndex = 0;
        TravelMoves = ponyData?.PossibleTravelMoves ?? [];
        UpdateTravelMovesUI();
    }

    public void UpdateTravelMovesUI()
    {
        // The full list decides this, before any filter: four moves with one usable still page,
        // redrawing a single page.
        if (TravelMoves.Count > TravelMovesPerPage)
        {
            CurrentRotatingRoutine = StartRoutine(RotateTravelMoves());
            return;
        }

        IReadOnlyList<string> shown = ShowOnlyUsableTravelMoves ? GetUsableTravelMoves() : TravelMoves;
        for (int i = 0; i < TravelMovesPerPage; i++)
        {
            UIp_Obj_TravelMove entry = travelMoveItems[i];
            entry.Node.Active = i < shown.Count;
            if (i < shown.Count) entry.UpdateUI(DataManager.shared.GetTravelMoveData(shown[i]), Globals.player1.GetTravelMoveUnlocked(shown[i]));
        }
        // Only a species without moves, or a null one, gets the cleared first entry; moves that
        // are all filtered out leave the row hidden.
        if (TravelMoves.Count > 0) return;
        travelMoveItems[0].Node.Active = true;
        travelMoveItems[0].ClearUI();
    }

    /// <summary>Runs in real time, so that it pages on while the game is paused. The warp is left out of the pages.</summary>
    public IEnumerator RotateTravelMoves()
    {
        while (true)
        {
            // Built anew for each page, so a move unlocked meanwhile joins at the next turn.
            List<string> moves = [.. (ShowOnlyUsableTravelMoves ? GetUsableTravelMoves() : TravelMoves)
                .Where(move => !move.Contains("warp", StringComparison.OrdinalIgnoreCase))];
            for (int index = CurrentDisplayStartIndex; index < CurrentDisplayStartIndex + TravelMovesPerPage; index++)
            {
                // The start is a multiple of the page size, so the remainder runs from the first
                // entry. With three per page and five moves, the second page puts 3 and 4 in
                // entries 0 and 1, hides entry 2, then 6 wraps to 0.
                UIp_Obj_TravelMove entry = travelMoveItems[index % TravelMovesPerPage];
                entry.Node.Active = index < moves.Count;
                if (index < moves.Count) entry.UpdateUI(DataManager.shared.GetTravelMoveData(moves[index]), unlocked: true);
            }
            yield return Wait.RealSeconds(TravelMovePageSpeed);
            CurrentDisplayStartIndex += TravelMovesPerPage;
            if (CurrentDisplayStartIndex >= moves.Count) CurrentDisplayStartIndex = 0;
        }
    }

    public List<string> GetUsableTravelMoves() => [.. TravelMoves.Where(Owner.GetTravelMoveUnlocked)];

    protected override void OnCreated()
    {
        // Entries already under the parent are used first; the template only makes up the
        // shortfall.
        foreach (Node child in TravelMovesUIParent.Children)
        {
            if (child.Get<UIp_Obj_TravelMove>() is { } entry) travelMoveItems.Add(entry);
        }
        while (travelMoveItems.Count < TravelMovesPerPage) travelMoveItems.Add(TravelMovesTemplate.Spawn(TravelMovesUIParent));
    }
}
