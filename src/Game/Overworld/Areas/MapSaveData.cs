namespace PonyTamer.Game.Overworld.Areas;

/// <summary>The saved state of one map's entities.</summary>
public sealed class MapSaveData
{
    public string TileMap = "";
    public List<Obj_NPE.NPESaveData> ItemSaveData = [];
    public List<Obj_NPE.NPESaveData> NPESaveData = [];
    public List<Obj_NPE.NPESaveData> InteractivesData = [];
}
