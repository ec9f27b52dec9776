using System.Text.Json.Serialization;

namespace PonyTamer.Game.Data.Saves;

/// <summary>
/// One adventure's overworld: where the player is, and the state of every area. The stored names and their order are the file's
/// format.
/// </summary>
public sealed class OverworldSaveData
{
    [JsonInclude] string _WorldScene = "";
    [JsonInclude] Vector3 _SpawnPosition;
    [JsonInclude] List<WorldSaveCacheElement> _worldSaveCache = [];
    /// <summary>The moment, in UTC, up to which play time has been counted.</summary>
    public DateTime ReferenceDateTime = Clock.UtcNow;
    /// <summary>In seconds.</summary>
    public double TotalPlayTime;
    /// <summary>The story flags as JSON.</summary>
    public string AchievementSaveData = "";
    [JsonInclude] UIp_Obj_GeneralSettings.GeneralSettingsSaveData _generalSettingsSaveData = new();
    [JsonInclude] string _CheckpointScene = "";
    [JsonInclude] string _CheckpointWarppoint = "";

    public sealed class WorldSaveCacheElement
    {
        /// <summary>The name of the area's scene.</summary>
        public string key = "";
        public string areaJson = "";
    }

    public string CurrentWorldScene { get => _WorldScene; set => _WorldScene = value; }
    public Vector3 SpawnPosition { get => _SpawnPosition; set => _SpawnPosition = value; }
    public IReadOnlyList<WorldSaveCacheElement> WorldSaveCache => _worldSaveCache;
    public string CheckpointScene { get => _CheckpointScene; set => _CheckpointScene = value; }
    public string CheckpointWarppoint { get => _CheckpointWarppoint; set => _CheckpointWarppoint = value; }

    public UIp_Obj_GeneralSettings.GeneralSettingsSaveData GeneralSettingsSaveData
    {
        get => _generalSettingsSaveData;
        set => _generalSettingsSaveData = value;
    }

    /// <summary>In seconds: far beyond any player's, and what a slot's card can still show.</summary>
    public const double MaxPlayTime = 10_000 * 3600 - 1;

    /// <summary>Reads the text and the records nested in it, and changes nothing in the game.</summary>
    /// <param name="mends">Told of a play time that no play gives, which is brought within its limits.</param>
    /// <exception cref="DamagedDataException">Any of them is damaged.</exception>
    public static OverworldSaveData Parse(string json, Mends? mends = null)
    {
        var saved = RecordJson.Read<OverworldSaveData>(json);
        saved.TotalPlayTime = (mends ?? new()).Within(saved.TotalPlayTime, 0, MaxPlayTime);
        if (saved.AchievementSaveData != "") AchievementManager.AchievementSaveData.Parse(saved.AchievementSaveData);
        foreach (var area in saved._worldSaveCache)
        {
            if (area.areaJson != "") RecordJson.Read<AnyRecord>(area.areaJson);
        }
        return saved;
    }

    /// <summary>An area seen for the first time gets a new, empty element.</summary>
    public WorldSaveCacheElement GetWorldSaveCacheElement(string worldScene)
    {
        var element = _worldSaveCache.Find(area => area.key == worldScene);
        if (element == null) _worldSaveCache.Add(element = new() { key = worldScene });
        return element;
    }

    public void Save(string worldScene, string areaJson) => GetWorldSaveCacheElement(worldScene).areaJson = areaJson;

    public string GetWorldCache(string worldScene) => GetWorldSaveCacheElement(worldScene).areaJson;

    /// <summary>Brings the play time and the story flags up to date first.</summary>
    public string GetJson()
    {
        var now = Clock.UtcNow;
        // The player's clock may have been put back.
        TotalPlayTime += Math.Max(0, (now - ReferenceDateTime).TotalSeconds);
        ReferenceDateTime = now;
        SaveManager.SetTotalPlayTime(TotalPlayTime);
        SaveManager.SetStartAdventurePlayTime(Clock.RealTime);
        AchievementSaveData = AchievementManager.Shared.JSONFormat();
        return RecordJson.Write(this);
    }

    /// <summary>Adds the real time since a moment of this run, as for time played away from the map.</summary>
    public void CountPlayTimeSince(double realTime) =>
        TotalPlayTime = Math.Min(TotalPlayTime + Math.Max(0, Clock.RealTime - realTime), MaxPlayTime);

    /// <summary>Loads the story flags too; "" starts them afresh. Damaged text changes nothing.</summary>
    /// <param name="keepStoryFlags">
    /// The story flags that are on now are newer than the record's and stay as they are, as on the way back from a battle: the
    /// record was taken before it, and what the battle counted or caught lives only in the flags.
    /// </param>
    public void LoadJson(string jsonObject, bool keepStoryFlags = false)
    {
        try
        {
            if (jsonObject == "")
            {
                if (!keepStoryFlags) AchievementManager.Shared.LoadFromJSON("");
            }
            else Take(Parse(jsonObject), keepStoryFlags);
        }
        catch (DamagedDataException damage)
        {
            Log.Exception(damage, "OverworldSaveData::LoadJson");
        }
    }

    void Take(OverworldSaveData saved, bool keepStoryFlags)
    {
        (_worldSaveCache, _WorldScene, _SpawnPosition) = (saved._worldSaveCache, saved._WorldScene, saved._SpawnPosition);
        (TotalPlayTime, ReferenceDateTime) = (saved.TotalPlayTime, Clock.UtcNow);
        _generalSettingsSaveData = saved._generalSettingsSaveData;
        (_CheckpointScene, _CheckpointWarppoint) = (saved._CheckpointScene, saved._CheckpointWarppoint);
        if (keepStoryFlags)
        {
            AchievementSaveData = AchievementManager.Shared.JSONFormat();
            return;
        }
        AchievementSaveData = saved.AchievementSaveData;
        AchievementManager.Shared.LoadFromJSON(AchievementSaveData);
    }

    /// <summary>An area's record is the area's to read; here it only has to be a JSON object. A slot file's are read through
    /// when the file is loaded.</summary>
    internal sealed class AnyRecord;
}
