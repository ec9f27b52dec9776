namespace PonyTamer.Game.Battle.Rules;

/// <summary>Stat stages by species, so that a pony finds its own again when it returns to the field.</summary>
public sealed class StageTable : Dictionary<PonySelection, Dictionary<StatStage, int>>
{
    public int? Find(PonySelection species, StatStage stat) =>
        TryGetValue(species, out var stages) && stages.TryGetValue(stat, out int stage) ? stage : null;

    public Dictionary<StatStage, int> Of(PonySelection species) => TryGetValue(species, out var stages) ? stages : this[species] = [];
}
