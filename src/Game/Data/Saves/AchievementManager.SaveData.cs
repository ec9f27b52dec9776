/*
 * Turns the story flags into JSON and back. Events and counters live in SaveData itself, but item
 * counts, beaten challengers and radar sightings live in the manager's dictionaries, which this
 * format holds as paired lists. JSONFormat copies the dictionaries into SaveData before writing
 * it, and LoadFromJSON replaces SaveData and then has LoadItems refill the dictionaries from it. A
 * new dictionary that should be saved needs a step in both directions, and its pair of lists
 * belongs in the check in Parse.
 */
namespace PonyTamer.Game.Data.Saves;

public sealed partial class AchievementManager
{
    /// <summary>
    /// The story flags as the slot file holds them. The names and their order are the file's format; sets and dates are not saved.
    /// </summary>
    public sealed class AchievementSaveData
    {
        /// <summary>
        /// Keys and values pair up by position: the count for HealthCapKeys[i] is
        /// HealthCapValues[i]. The same goes for each pair below.
        /// </summary>
        public List<HealthCaps> HealthCapKeys = [];
        public List<int> HealthCapValues = [];
        public List<ItemCapsules> BasicItemKeys = [];
        public List<int> BasicItemValues = [];
        public List<CaptureGems> CaptureGemKeys = [];
        public List<int> CaptureGemValues = [];
        public List<BattleEquips> BattleEquipKeys = [];
        public List<int> BattleEquipValues = [];
        public List<MoveTutors> MoveTutorKeys = [];
        public List<int> MoveTutorValues = [];
        public HashSet<PonySelection> CaughtPonies = [];
        public List<string> DefeatedChallengersKeys = [];
        public List<int> DefeatedChallengersValues = [];
        public List<string> CompletedOverworldEvents = [];
        public List<RadarPonyData> RadarRevealedPonies = [];
        public List<string> ActiveToggleEvents = [];
        /// <summary>
        /// A field rather than a property because AchievementManager passes counters like this one
        /// by ref to Count, which a property does not allow.
        /// </summary>
        public int NumberOfSteps;
        public int NumberOfWildBattles;
        public int NumberOfChallengerBattles;
        public int NumberOfTimesSwappedBattle;
        public int NumberOfTimesSwappedOverworld;
        public int NumberOfWildBattlesUnCaught;
        public int NumberOfFailedMovesClassMatchup;
        public int NumberOfInfoButtonTaps;
        public int NumberOfTimesViewedPonyGems;
        public int NumberOfTimesViewedCaptureGems;
        public int NumberOfTimesReceivedMalady;
        public int ResearcherCheckedRadianceLevelSum;
        public int ResearcherCheckedRadianceLevelMaxSum;
        /// <summary>
        /// Never marks a date as unset, and StampOnce writes only over that value, so another
        /// default would keep the first date from being recorded.
        /// </summary>
        public DateTime LastBattle = Never, SawPonyGemsView = Never, FirstCaughtPony = Never;

        public sealed class RadarPonyData
        {
            public string RadarKey = "";
            public PonySelection[] RevealedPonies = [];
        }

        /// <exception cref="DamagedDataException">The text is not a sound record.</exception>
        public static AchievementSaveData Parse(string json)
        {
            var saved = RecordJson.Read<AchievementSaveData>(json);
            (IList Keys, IList Values)[] maps =
            [
                (saved.HealthCapKeys, saved.HealthCapValues), (saved.BasicItemKeys, saved.BasicItemValues),
                (saved.CaptureGemKeys, saved.CaptureGemValues), (saved.BattleEquipKeys, saved.BattleEquipValues),
                (saved.MoveTutorKeys, saved.MoveTutorValues), (saved.DefeatedChallengersKeys, saved.DefeatedChallengersValues),
            ];
            // Lists of unequal length, such as 3 keys with 2 counts, leave a key without its
            // number. Throwing here comes before the caller has replaced anything.
            if (maps.Any(map => map.Keys.Count != map.Values.Count)) throw new DamagedDataException("Keys and counts do not pair up.");
            return saved;
        }
    }

    /// <summary>
    /// The paired lists go stale as soon as something is collected, since play changes only the
    /// dictionaries. Writing SaveData without these copies would save the counts of the last load
    /// or save.
    /// </summary>
    public string JSONFormat()
    {
        (SaveData.HealthCapKeys, SaveData.HealthCapValues) = HealthCapsCollected.Store();
        (SaveData.BasicItemKeys, SaveData.BasicItemValues) = BasicItemsCollected.Store();
        (SaveData.CaptureGemKeys, SaveData.CaptureGemValues) = CaptureGemsCollected.Store();
        (SaveData.BattleEquipKeys, SaveData.BattleEquipValues) = BattleEquipsCollected.Store();
        (SaveData.MoveTutorKeys, SaveData.MoveTutorValues) = MoveTutorsCollected.Store();
        (SaveData.DefeatedChallengersKeys, SaveData.DefeatedChallengersValues) = ChallengersDefeated.Store();
        SaveData.RadarRevealedPonies = [.. RadarPoniesRevealed.Select(radar =>
            new AchievementSaveData.RadarPonyData { RadarKey = radar.Key, RevealedPonies = [.. radar.Value] })];
        return RecordJson.Write(SaveData);
    }

    /// <summary>"" starts afresh.</summary>
    /// <exception cref="DamagedDataException">The text is damaged. Nothing was changed.</exception>
    public void LoadFromJSON(string json)
    {
        // Parse finishes or throws before the assignment takes place, so damaged text leaves both
        // the old record and the dictionaries as they were.
        SaveData = json == "" ? new() : AchievementSaveData.Parse(json);
        LoadItems();
    }

    void LoadItems()
    {
        HealthCapsCollected.Load(SaveData.HealthCapKeys, SaveData.HealthCapValues);
        BasicItemsCollected.Load(SaveData.BasicItemKeys, SaveData.BasicItemValues);
        CaptureGemsCollected.Load(SaveData.CaptureGemKeys, SaveData.CaptureGemValues);
        BattleEquipsCollected.Load(SaveData.BattleEquipKeys, SaveData.BattleEquipValues);
        MoveTutorsCollected.Load(SaveData.MoveTutorKeys, SaveData.MoveTutorValues);
        ChallengersDefeated.Load(SaveData.DefeatedChallengersKeys, SaveData.DefeatedChallengersValues);
        // RevealRadarPony only adds, so without this the sightings of the adventure played before
        // would mix with the loaded ones.
        RadarPoniesRevealed.Clear();
        foreach (var radar in SaveData.RadarRevealedPonies)
        {
            // Entries that repeat a radar key merge into one set, and an entry without ponies
            // leaves no key behind.
            foreach (var pony in radar.RevealedPonies) RevealRadarPony(radar.RadarKey, pony);
        }
    }
}
