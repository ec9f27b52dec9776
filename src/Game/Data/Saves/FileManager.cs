using System.Text;
using System.Text.Json.Nodes;

namespace PonyTamer.Game.Data.Saves;

/// <summary>
/// The three kinds of save file. A file that cannot be opened is left alone; one with bad content is kept under another name
/// before anything takes its place. An operation that the disk refuses is logged and answers false.
/// </summary>
public static partial class FileManager
{
    const string GameVersionTag = "sys_GameVersion";

    static SaveFolder? folder;
    static readonly bool signedUp = EngineState.Holds(typeof(FileManager), Reset);

    /// <summary>
    /// While set, nothing is written or deleted: the battle bot blanks the progress in memory, and that must never reach the disk.
    /// Reading goes on.
    /// </summary>
    public static bool WritesHeld { get; set; }

    /// <summary>The first reason this run that progress did not reach the disk, for the player to be told.</summary>
    public static SaveTrouble Trouble { get; private set; }

    public static SaveFolder SaveSettings => folder ??= new(App.Settings.SaveFolder, App.Settings.SavePassword);
    public static string SystemSaveFileName => SaveManager.GetSystemSaveFileName();
    public static string UniversalSaveFileName => SaveManager.GetUniversalSaveFileName();

    internal static void Reset()
    {
        folder = null;
        WritesHeld = false;
        Trouble = SaveTrouble.None;
        universalFile = UniversalFile.NotRead;
    }

    /// <summary>At start, so that a folder which will keep nothing is said before the player has played.</summary>
    public static void CheckSaveFolder() => Attempt("write in the save folder", SaveSettings.TryWriting);

    public static bool SaveSystemFile() => Attempt($"write {SystemSaveFileName}", () =>
    {
        new Preferences(SaveSettings).Set("SaveDataVersion", Globals.SaveDataVersion);
        WriteText(SystemSaveFileName, GameVersionTag, SaveManager.GameVersion);
    });

    public static void LoadSystemFile()
    {
        try
        {
            Attempt($"open {SystemSaveFileName}", () =>
            {
                if (SaveSettings.Read(SystemSaveFileName) is not { } file) return;
                SaveManager.GameVersion = file.Get<string>(GameVersionTag);
                if (!file.IsWhole) throw new DamagedDataException("It cannot be read to its end.");
            });
        }
        catch (DamagedDataException damage)
        {
            ReportDamage(SystemSaveFileName, damage.Message);
            // Copied, not moved: were the rewrite to fail, a missing system file would reset every slot.
            if (Attempt($"set {SystemSaveFileName} aside", () => SaveSettings.CopyAside(SystemSaveFileName))) SaveSystemFile();
        }
    }

    public static DateTime? GetLastWritten(string fileName) => SaveSettings.WrittenAt(fileName);

    public static bool DeleteFileWithSaveSettings(string fileName) => Attempt($"delete {fileName}", () => SaveSettings.Delete(fileName));

    public static bool SaveCustomFile(string fileName, string key, string value) =>
        Attempt($"write {fileName}", () => WriteText(fileName, key, value));

    public static bool DeleteCustomFile(string fileName) => DeleteFileWithSaveSettings(fileName);

    /// <summary>The system file and the selected slot, for a developer to read.</summary>
    public static string GetAllSaveGameData()
    {
        string dump = "***** System Save ***** \n" + GetAllFileData(SystemSaveFileName);
        return SaveManager.GetCurrentSelectedFileName() is { } slotFile ? $"{dump}***** {slotFile} *****\n{GetAllFileData(slotFile)}" : dump;
    }

    public static string GetAllFileData(string fileName)
    {
        var dump = new StringBuilder();
        Attempt($"open {fileName}", () =>
        {
            foreach (var (tag, value) in SaveSettings.Read(fileName)?.Entries ?? [])
            {
                dump.Append(value is JsonArray items
                    ? $"Key: {tag} - Values ({items.Count}): {string.Join(',', items).TrimEnd(',')}\n"
                    : $"Key: {tag} - Value: {value}\n");
            }
        });
        return dump.Append('\n', 4).ToString();
    }

    /// <summary>
    /// The values of a comma-separated row, quotes and all. A comma inside double quotes belongs to its value: it separates only
    /// when the rest of the row holds an even number of them.
    /// </summary>
    [Kept]
    public static string[] GetCSVRowValues(string row)
    {
        List<string> values = [];
        int start = 0, quotesAfter = row.Count(sign => sign == '"');
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i] == '"') quotesAfter--;
            else if (row[i] == ',' && quotesAfter % 2 == 0)
            {
                values.Add(row[start..i]);
                start = i + 1;
            }
        }
        values.Add(row[start..]);
        return [.. values];
    }

    /// <summary>True when nothing is left under the name.</summary>
    internal static bool SetAside(string fileName) =>
        !SaveSettings.Exists(fileName) || Attempt($"set {fileName} aside", () => SaveSettings.SetAside(fileName));

    internal static bool DeleteFilesSetAside() => Attempt("delete the files set aside", SaveSettings.DeleteFilesSetAside);

    static void WriteText(string fileName, string tag, string text)
    {
        var file = new SaveFile();
        file.Set(tag, text);
        SaveSettings.Write(fileName, file);
    }

    static void NoteTrouble(SaveTrouble trouble)
    {
        if (Trouble == SaveTrouble.None) Trouble = trouble;
    }

    static void ReportMends(string fileName, Mends mends)
    {
        if (mends.Moved.Count > 0)
            Log.Warning($"FileManager: {fileName} held values that no play gives, now brought within their limits: {string.Join(", ", mends.Moved)}.");
    }

    static void ReportDamage(string fileName, string damage) => Log.Warning($"FileManager: {fileName} is damaged. {damage}");

    static bool Attempt(string what, Action onDisk)
    {
        if (WritesHeld && !what.StartsWith("open ", StringComparison.Ordinal))
        {
            Log.Info($"FileManager: did not {what}; files are held.");
            return false;
        }
        try
        {
            onDisk();
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"FileManager: could not {what}. {failure.Message}");
            if (!what.StartsWith("open ", StringComparison.Ordinal)) NoteTrouble(SaveSettings.TroubleOf(failure));
            return false;
        }
    }
}
