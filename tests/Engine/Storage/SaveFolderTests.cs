/*
 * Tests how SaveFolder replaces a file: a draft with ".tmp" added to the name is renamed over the
 * old file, and then FlushFolder is called with the folder's path. The tests put their own
 * delegate in FlushFolder to see the disk at that moment, or to prove that it is not reached. Both
 * work in a temporary folder that Dispose deletes.
 */
namespace PonyTamer.Tests.Engine.Storage;

public sealed class SaveFolderTests : IDisposable
{
    const string Name = "save_file_0.txt";

    readonly string path = Directory.CreateTempSubdirectory("pony-folder-").FullName;
    readonly SaveFile content = new();

    public SaveFolderTests() => content.Set("P1_SaveData", "{}");

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void The_folder_is_flushed_once_the_new_file_has_taken_the_old_ones_name()
    {
        List<(bool IsNew, bool DraftLeft)> seen = [];
        var folder = new SaveFolder(path)
        {
            FlushFolder = flushed =>
            {
                Assert.Equal(path, flushed);
                // The old file holds "{}" without this key, so finding the key proves that the new
                // content already stands under the final name.
                seen.Add((new SaveFolder(path).Read(Name)?.Has("P1_SaveData") == true, File.Exists(Path.Combine(path, Name + ".tmp"))));
            },
        };
        File.WriteAllText(Path.Combine(path, Name), "{}");

        folder.Write(Name, content);

        // A single entry also proves that the flush ran only once.
        Assert.Equal([(true, false)], seen);
    }

    [Fact]
    public void A_rename_that_fails_takes_its_draft_away()
    {
        // A folder where the file should be cannot be written over.
        Directory.CreateDirectory(Path.Combine(path, Name, "inside"));
        var folder = new SaveFolder(path) { FlushFolder = _ => Assert.Fail("Nothing was renamed.") };

        Assert.ThrowsAny<IOException>(() => folder.Write(Name, content));

        // Only the blocking folder is left, so the draft is gone.
        Assert.Equal([Path.Combine(path, Name)], Directory.GetFileSystemEntries(path));
    }
}
