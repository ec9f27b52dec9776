/*
 * Checks that the save format is stable by parsing stored data, writing it again in memory and
 * comparing the two. RoundTrip compares each file as a whole, then hands it to a RecordTrip, which
 * walks down through the records stored as JSON text within other records. Universal and Slot are
 * the two ways in; both rest on Kind, which reads a record, compares its rewritten text and
 * returns it so that the caller can go on to the texts inside. Differences gathers the findings
 * from all the files.
 */
using PonyTamer.Game.Battle.Presets;
using PonyTamer.Game.Core.Sound;
using PonyTamer.Game.Menus.Shop;
using PonyTamer.Game.Overworld.Areas;
using PonyTamer.Game.Scripting;

namespace PonyTamer.Game.Data.Saves;

public static partial class FileManager
{
    /// <summary>
    /// Reads every file in a save folder, and every record in it down to those kept as text inside others, and writes each
    /// again, changing nothing on disk: each must come back byte for byte as it was stored, or a build has changed the format.
    /// </summary>
    /// <returns>What came back otherwise, or could not be read; empty when all is well.</returns>
    public static List<string> RoundTrip(string folder)
    {
        var trip = new RecordTrip();
        string[] names = [SystemSaveFileName, UniversalSaveFileName, .. Enumerable.Range(0, SaveManager.SlotCount).Select(SaveManager.GetFileName)];
        foreach (string name in names.Where(name => File.Exists(Path.Combine(folder, name))))
        {
            byte[] stored = File.ReadAllBytes(Path.Combine(folder, name));
            SaveFile file = SaveFile.Parse(stored);
            // A nested record is only a string at this level, so a change in its own format would
            // not show here; the walk below looks for that.
            trip.Same(name, stored.AsSpan().SequenceEqual(file.ToBytes()), "the file");
            // A file with neither the universal name nor a player tag, such as the system file, is
            // compared only as a whole.
            if (name == UniversalSaveFileName) trip.Universal(name, file);
            else if (file.Has(PlayerTag)) trip.Slot(name, file);
        }
        return trip.Differences;
    }

    sealed class RecordTrip
    {
        public List<string> Differences { get; } = [];

        public void Universal(string where, SaveFile file)
        {
            foreach (var (name, team) in file.GetMap(PresetsTag)) Kind<TamerBattleSetup.BattlePresetData>($"{where} team {name}", team);
            foreach (string summary in file.GetArray<string>(SummariesTag)) Kind<SaveManager.FileMetaData>($"{where} summary", summary);
            foreach (string unlock in file.GetArray<string>(UnlocksTag)) Kind<UniversalCache.VSMatchUnlock>($"{where} unlock", unlock);
            Kind<AudioManager.AudioSaveData>($"{where} volumes", file.Get<string>(AudioTag));
        }

        public void Slot(string where, SaveFile file)
        {
            Kind<PlayerCacheSaveData>($"{where} player", file.Get<string>(PlayerTag));
            // WriteSlot leaves this tag out while the adventure text is empty, so its absence is
            // no difference.
            if (!file.Has(AdventureTag)) return;

            // Not read through OverworldSaveData.Parse, which clamps the play time and could make
            // an edited value look like a format change.
            var world = Kind<OverworldSaveData>($"{where} overworld", file.Get<string>(AdventureTag));
            Kind<AchievementManager.AchievementSaveData>($"{where} story flags", world?.AchievementSaveData ?? "");
            foreach (var area in world?.WorldSaveCache ?? [])
            {
                var maps = Kind<AreaManager.AreaManagerSaveData>($"{where} {area.key}", area.areaJson);
                // Keys and values are two parallel lists, paired by position.
                foreach (var (name, json) in (maps?.MapKeys ?? []).Zip(maps?.MapValues ?? [])) Map($"{where} {area.key} {name}", json);
            }
        }

        void Map(string where, string json)
        {
            var map = Kind<MapSaveData>(where, json);
            foreach (var entity in map is null ? [] : map.ItemSaveData.Concat(map.NPESaveData).Concat(map.InteractivesData))
            {
                // The result is dropped, since nothing deeper is read from it; the call matters
                // for what it adds to Differences.
                Kind<Obj_NPE.NPEChallengerContext>($"{where} {entity.Id}", entity.EntityContextJSON);
                foreach (var saved in entity.IdleEventSaveData.Concat(entity.InteractEventSaveData))
                    Kind<ShopConfiguration.ShopSaveData>($"{where} {entity.Id} {saved.eventId}", saved.ShopData);
            }
        }

        /// <summary>Null for an empty text, which stands for no record.</summary>
        T? Kind<T>(string where, string json) where T : class
        {
            if (json == "") return null;
            try
            {
                T record = RecordJson.Read<T>(json);
                // A mismatch is noted but the record is still returned, so its nested records are
                // checked too; only damage ends the descent.
                Same(where, RecordJson.Write(record) == json, $"its {typeof(T).Name}");
                return record;
            }
            catch (DamagedDataException damage)
            {
                Differences.Add($"{where}: {damage.Message}");
                return null;
            }
        }

        public void Same(string where, bool same, string what)
        {
            if (!same) Differences.Add($"{where}: {what} is written otherwise than it was stored");
        }
    }
}
