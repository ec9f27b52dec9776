namespace PonyTamer.Engine.Storage;

/// <summary>Small texts that outlast a run, kept beside the saves. A damaged store starts again empty.</summary>
public sealed class Preferences(SaveFolder folder)
{
    const string FileName = "preferences.txt";

    /// <exception cref="IOException">The store cannot be read or written.</exception>
    public void Set(string key, string value)
    {
        var stored = folder.Read(FileName) ?? new();
        stored.Set(key, value);
        folder.Write(FileName, stored);
    }

    /// <exception cref="IOException">The store cannot be read.</exception>
    public string? Get(string key) => folder.Read(FileName)?.Entries.FirstOrDefault(entry => entry.Key == key).Value?.ToString();
}
