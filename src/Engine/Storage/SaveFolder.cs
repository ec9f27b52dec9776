namespace PonyTamer.Engine.Storage;

/// <summary>
/// The folder of the save files. Whatever the disk refuses is an <see cref="IOException"/>, and leaves the files as they were.
/// </summary>
/// <param name="password">Enciphers nothing: a changed password must not cost a player their saves.</param>
public sealed class SaveFolder(string path, string password = "")
{
    const string AsideMark = ".aside";
    const string TrialName = "write_check.tmp";

    /// <summary>About a disk block, so that a disk with no room left refuses it.</summary>
    const int TrialBytes = 4096;

    // The codes that the disk gives for a read-only or a full folder, on the systems that report them as numbers.
    const int ReadOnlyDisk = 30, WindowsWriteProtected = unchecked((int)0x80070013);
    const int NoSpace = 28, LinuxQuota = 122, MacQuota = 69;
    const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    [Kept]
    public string Password => password;

    /// <summary>Null when there is no such file.</summary>
    public SaveFile? Read(string name)
    {
        try
        {
            return SaveFile.Parse(File.ReadAllBytes(PathOf(name)));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>When the file was last written; null when there is no such file.</summary>
    public DateTime? WrittenAt(string name) => File.Exists(PathOf(name)) ? File.GetLastWriteTimeUtc(PathOf(name)) : null;

    /// <summary>Told the folder once a file has been renamed into it; the disk's own flush unless a test watches.</summary>
    public Action<string> FlushFolder { get; init; } = FolderFlush.Flush;

    /// <summary>
    /// The old file stays whole until the new one is safely on the disk. A write that fails takes its draft with it, so that a
    /// full disk is not left fuller.
    /// </summary>
    public void Write(string name, SaveFile content) => OnDisk(() =>
    {
        Directory.CreateDirectory(path);
        string draft = DraftOf(name);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content.ToBytes());
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch
        {
            if (File.Exists(draft)) File.Delete(draft);
            throw;
        }
        FlushFolder(path);
    });

    public void Delete(string name) => OnDisk(() =>
    {
        if (Exists(name)) File.Delete(PathOf(name));
        if (File.Exists(DraftOf(name))) File.Delete(DraftOf(name));
    });

    /// <summary>Renames the file to a name of its own, where nothing will write over it.</summary>
    public void SetAside(string name) => OnDisk(() => File.Move(PathOf(name), FreeAsidePath(name)));

    /// <summary>The same for a file that is about to be replaced, and must not be missing if that fails.</summary>
    public void CopyAside(string name) => OnDisk(() => File.Copy(PathOf(name), FreeAsidePath(name)));

    public void DeleteFilesSetAside() => OnDisk(() =>
    {
        if (!Directory.Exists(path)) return;
        foreach (string file in Directory.GetFiles(path, $"*{AsideMark}*")) File.Delete(file);
    });

    /// <summary>Writes a small file and removes it, so that a folder which will keep nothing is known before there is progress to lose.</summary>
    public void TryWriting() => OnDisk(() =>
    {
        Directory.CreateDirectory(path);
        string trial = PathOf(TrialName);
        try
        {
            using var stream = new FileStream(trial, FileMode.Create, FileAccess.Write);
            stream.Write(new byte[TrialBytes]);
        }
        finally
        {
            if (File.Exists(trial)) File.Delete(trial);
        }
    });

    /// <summary>What a refusal of this folder's disk comes to.</summary>
    public SaveTrouble TroubleOf(IOException failure)
    {
        if (TakenByAFile()) return SaveTrouble.NotAFolder;
        if (failure.InnerException is UnauthorizedAccessException || failure.HResult is ReadOnlyDisk or WindowsWriteProtected)
            return SaveTrouble.ReadOnly;
        if (failure.HResult is NoSpace or WindowsDiskFull or WindowsHandleDiskFull || failure.HResult == (OperatingSystem.IsMacOS() ? MacQuota : LinuxQuota))
            return SaveTrouble.DiskFull;
        return SaveTrouble.Refused;
    }

    bool TakenByAFile()
    {
        for (string? folder = Path.GetFullPath(path); folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder)) return true;
        }
        return false;
    }

    string PathOf(string name) => Path.Combine(path, name);

    string DraftOf(string name) => PathOf(name) + ".tmp";

    string FreeAsidePath(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{PathOf(name)}{AsideMark}{n}").First(free => !Path.Exists(free));

    static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
