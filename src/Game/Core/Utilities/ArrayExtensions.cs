namespace PonyTamer.Game.Core.Utilities;

public static class ArrayExtensions
{
    public static bool ContainsAll<T>(this IEnumerable<T> mainList, IEnumerable<T> otherList) => otherList.All(mainList.Contains);

    public static bool ContainsAny<T>(this IEnumerable<T> mainList, IEnumerable<T>? otherList)
    {
        if (otherList is not IReadOnlyList<T> others) return otherList?.Any(mainList.Contains) ?? false;

        // By index, as the tiles ask this of every actor in every physics step.
        for (int i = 0; i < others.Count; i++)
        {
            if (mainList.Contains(others[i])) return true;
        }
        return false;
    }

    /// <summary>One way only: every element of <paramref name="sequence"/> is in <paramref name="other"/>.</summary>
    [Kept]
    public static bool ValuesEqual<T>(this IEnumerable<T> sequence, IEnumerable<T> other) => other.ContainsAll(sequence);

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<int, T> action)
    {
        foreach (var (index, item) in sequence.Index()) action(index, item);
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Any element with equal chance; null or <c>None</c> from an empty list.</summary>
    public static T? RandomOrDefault<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
}
