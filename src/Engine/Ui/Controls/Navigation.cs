namespace PonyTamer.Engine.Ui;

/// <summary>Finds the control that a direction leads to.</summary>
static class Navigation
{
    // Going straight is worth much more than being near, and staying on the row much more than either: Left and Right go on
    // along the row they are on, past what is shut on it, before they leave it.
    const float SidestepCost = 4;
    const float OffCentreCost = 0.1f;
    const float ReadingOrderCost = 0.001f;
    const float OffRowCost = 100_000;
    const float SharedRowOverlap = 0.5f;
    const int LongestDetour = 64;

    public static Control? Next(Control from, MappedAction direction)
    {
        List<Control> reachable = CanvasProbe.ReachableByArrows();
        Control? named = from.NamedNeighbour(direction);
        // A row whose further choices are shut holds the focus at its last open one, rather than leaving for another row.
        if (named is not null) return FirstReachable(named, direction, reachable);
        if (!from.FindsNeighbours) return null;

        // A list is walked to its end before it is left, and entered only at a row that can be seen.
        ScrollView? list = from.Node.FindAbove<ScrollView>();
        Node? keptWithin = UiGroup.ArrowsKeptWithin(from.Node);
        reachable.RemoveAll(control => control == from || !control.TakesFocus || (keptWithin is not null && !control.Node.IsWithin(keptWithin)));
        Control? inList = list is null ? null : Nearest(from, direction, reachable.Where(control => control.Node.IsWithin(list.Node)));
        return inList ?? Nearest(from, direction, reachable.Where(IsInView));
    }

    static Control? FirstReachable(Control? named, MappedAction direction, List<Control> reachable)
    {
        for (int hops = 0; named is not null && hops < LongestDetour; hops++)
        {
            if (reachable.Contains(named)) return named;
            named = named.NamedNeighbour(direction);
        }
        return null;
    }

    static bool IsInView(Control control) =>
        (control.Node.FindAbove<ScrollView>()?.Viewport.ScreenArea ?? DrawList.Screen).Contains(control.Node.ScreenArea.Center);

    static Control? Nearest(Control from, MappedAction direction, IEnumerable<Control> candidates)
    {
        Rect start = from.Node.FindAbove<ScrollView>() is { } list ? Within(from.Node.ScreenArea, list) : from.Node.ScreenArea;
        (Control? best, float bestCost) = (null, float.PositiveInfinity);
        foreach (Control candidate in candidates)
        {
            bool sharesList = candidate.Node.FindAbove<ScrollView>() == from.Node.FindAbove<ScrollView>();
            float cost = Cost(sharesList ? from.Node.ScreenArea : start, candidate.Node.ScreenArea, direction);
            if (cost <= bestCost && float.IsFinite(cost)) (best, bestCost) = (candidate, cost);
        }
        return best;
    }

    /// <summary>Where a row will be once the list has brought it into view.</summary>
    static Rect Within(Rect row, ScrollView list)
    {
        Rect window = list.Viewport.ScreenArea;
        return Rect.Around(Vector2.Clamp(row.Center, window.Min, window.Max), row.Size);
    }

    static float Cost(Rect from, Rect to, MappedAction direction)
    {
        int axis = direction is MappedAction.Left or MappedAction.Right ? Box.Across : Box.Along;
        int other = 1 - axis;
        Vector2 apart = to.Center - from.Center;
        Vector2 gap = Vector2.Abs(apart) - (from.Size + to.Size) / 2;
        bool isAhead = apart[axis] * (direction is MappedAction.Right or MappedAction.Up ? 1 : -1) > 0;
        if (!isAhead || gap[axis] < -0.4f * MathF.Min(from.Size[axis], to.Size[axis])) return float.PositiveInfinity;
        float cost = MathF.Max(0, gap[axis]) + MathF.Max(0, gap[other]) * SidestepCost;
        // Columns are left to nearness: in a honeycomb the hex straight above stands two rows up.
        if (axis == Box.Along) return cost + MathF.Abs(apart[other]) * OffCentreCost;
        if (!SharesRow(from, to)) return cost + MathF.Abs(apart[other]) * OffCentreCost + OffRowCost;
        // A tall control beside two rows, such as a portrait beside the moves, stands on both: the top one is entered.
        return cost + (from.Size.Y > to.Size.Y ? (from.Max.Y - to.Center.Y) * ReadingOrderCost : MathF.Abs(apart[other]) * OffCentreCost);
    }

    /// <summary>Whether the two overlap over half of the shorter one's height: then they stand on one row.</summary>
    static bool SharesRow(Rect from, Rect to) =>
        MathF.Min(from.Max.Y, to.Max.Y) - MathF.Max(from.Min.Y, to.Min.Y) > SharedRowOverlap * MathF.Min(from.Size.Y, to.Size.Y);
}
