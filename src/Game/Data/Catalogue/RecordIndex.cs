namespace PonyTamer.Game.Data.Catalogue;

/// <summary>One kind of catalogue record, found in a single step by its enumeration value.</summary>
sealed class RecordIndex<T>(Func<T, int> keyOf, Func<T, bool>? admits = null) where T : class
{
    T?[] byKey = [];

    public T[] All { get; private set; } = [];

    public T? this[int key] => (uint)key < byKey.Length ? byKey[key] : null;

    public void Fill(T[] records)
    {
        All = records;
        byKey = new T?[records.Length == 0 ? 0 : records.Max(keyOf) + 1];
        foreach (var record in records)
        {
            if (admits == null || admits(record)) byKey[keyOf(record)] ??= record;
        }
    }
}
