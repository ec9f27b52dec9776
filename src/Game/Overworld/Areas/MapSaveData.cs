namespace PonyTamer.Game.Overworld.Areas;

/// <summary>The saved state of one map's entities.</summary>
public sealed class MapSaveData
{
    public string TileMap = "";
    public List<Obj_NPE.NPESaveData> ItemSaveData = [];
    public List<Obj_NPE.NPESaveData> NPESaveData = [];
    public List<Obj_NPE.NPESaveData> InteractivesData = [];

    /// <exception cref="DamagedDataException">The record, or one of its entities' records, is damaged.</exception>
    public static MapSaveData Parse(string json)
    {
        var saved = RecordJson.Read<MapSaveData>(json);
        foreach (var entity in saved.ItemSaveData.Concat(saved.NPESaveData).Concat(saved.InteractivesData)) entity.Check();
        return saved;
    }
}
