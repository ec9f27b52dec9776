namespace PonyTamer.Engine.Storage;

public static class SavedArray
{
    /// <summary>A shorter array, from an older save, fills the leading entries.</summary>
    /// <exception cref="DamagedDataException">The saved array is too long. Nothing was copied.</exception>
    public static void CopyInto<T>(T[] target, T[] saved)
    {
        if (saved.Length > target.Length) throw new DamagedDataException($"{saved.Length} entries were saved where {target.Length} fit.");
        saved.CopyTo(target, 0);
    }
}
