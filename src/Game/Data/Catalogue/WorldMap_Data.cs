/*
 * Copies the given entries into its own list, so later changes to the source sequence do not reach
 * it, and looks a species up by scanning for the first match, or null.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>The world map's finder: which radar events can reveal each species.</summary>
public sealed class WorldMap_Data(IEnumerable<WorldMap_Data.PonyFinderData> ponyData)
{
    readonly List<PonyFinderData> _ponyData = [.. ponyData];

    public sealed class PonyFinderData
    {
        public PonySelection PonySpecies;
        public Sprite? PonyFace;
        public List<string> RadarEvents = [];
    }

    public PonyFinderData? GetPonyData(PonySelection species) => _ponyData.Find(entry => entry.PonySpecies == species);

    [Kept]
    public IReadOnlyList<PonyFinderData> GetAllPonyData() => _ponyData;
}
