namespace PonyTamer.Game.Overworld.Areas;

// What is kept of an area: its entities' records and the ponies seen in it.
public sealed partial class AreaManager
{
    public sealed class AreaManagerSaveData
    {
        public List<string> MapKeys = [];
        public List<string> MapValues = [];
        public List<PonySelection> SeenPonyKeys = [];
        public List<bool> SeenPonyValues = [];

        /// <summary>Reads the record with each map's record in it, and changes nothing in the game.</summary>
        /// <exception cref="DamagedDataException">Any of them is damaged.</exception>
        public static AreaManagerSaveData Parse(string json)
        {
            var saved = RecordJson.Read<AreaManagerSaveData>(json);
            foreach (string map in saved.MapValues)
            {
                if (map != "") MapSaveData.Parse(map);
            }
            return saved;
        }
    }

    public string GetSaveData(bool leavingArea)
    {
        var maps = new SerializedDictionary<string, string>();
        foreach (Map map in GetAllMaps()) maps[map.DisplayName] = map.GetMapSaveData(leavingArea);

        var record = new AreaManagerSaveData();
        (record.MapKeys, record.MapValues) = maps.Store();
        (record.SeenPonyKeys, record.SeenPonyValues) = SeenPonies.Store();
        return RecordJson.Write(record);
    }

    /// <summary>Empty or damaged text leaves the area as it was authored.</summary>
    public void LoadSaveData(string? areaRawData)
    {
        foreach (PonySelection species in RadarPonies) SeenPonies[species] = false;
        if (RecordJson.TryRead(areaRawData, out AreaManagerSaveData? record))
        {
            LoadMaps(record.MapKeys, record.MapValues);
            LoadSeenPonies(record.SeenPonyKeys, record.SeenPonyValues);
        }
        foreach (Obj_NPE entity in GetAllMapNPEs())
        {
            entity.OnFinishSetupAreaManager(this);

            // Whoever starts the area hidden is hidden before anyone sees it.
            entity.HandleStartupPriorityActions();
        }
    }

    public void LoadMaps(List<string> mapKeys, List<string> mapValues)
    {
        if (MainMap.SpawnPoints.Count == 0) return;
        foreach ((string name, string jsonMap) in mapKeys.Zip(mapValues)) GetMap(name)?.ConfigureMap(jsonMap);
        if (MainMap.DisplayName == "") MainMap.DisplayName = MainMap.MapObject.Name.Split('_')[^1];
        foreach (Obj_NPE item in GetAllMapItems())
        {
            if (item.Exists() && item.FinishedInteractions) HideNPE(item);
        }
        foreach (Obj_NPE entity in GetAllMaps().SelectMany(map => map.NPCs.Concat(map.Items)))
        {
            if (entity.Exists()) entity.LoadFootDecorIfNeeded();
        }
    }

    public void LoadSeenPonies(List<PonySelection> ponies, List<bool> poniesSeen)
    {
        foreach ((PonySelection species, bool seen) in ponies.Zip(poniesSeen)) SeenPonies[species] = seen;
    }
}
