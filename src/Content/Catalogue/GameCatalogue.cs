namespace PonyTamer.Content.Catalogue;

/// <summary>Gathers every authored record into the registry.</summary>
public static class GameCatalogue
{
    // TODO: the records.
    public static DataManager Build() => new();
}
