/*
 * Has FileManager.RoundTrip read and rewrite the stored saves and expects no report, then gives it
 * one altered slot and expects exactly one, which proves that silence means agreement.
 */
namespace PonyTamer.Tests.Game.Data;

/// <summary>The files of real play, read and written again: the stored format does not move by one byte.</summary>
public sealed class RecordFormatTests
{
    static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "Game", "Data", "OldSaves");

    [Fact]
    public void Every_record_of_saves_from_real_play_is_written_back_byte_for_byte() => Assert.Empty(FileManager.RoundTrip(Kept));

    [Fact]
    public void A_record_that_would_be_written_otherwise_is_reported()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("pony-tamer-format-");
        try
        {
            string slot = File.ReadAllText(Path.Combine(Kept, "save_file_0.txt"));
            // The record is text inside JSON, hence the escaped quotes. A key the record does not
            // know is lost on reading, so writing it back gives different text.
            File.WriteAllText(Path.Combine(folder.FullName, "save_file_0.txt"), slot.Replace("{\\\"HumanName\\\"", "{\\\"Retired\\\":1,\\\"HumanName\\\""));

            Assert.Equal(["save_file_0.txt player: its PlayerCacheSaveData is written otherwise than it was stored"], FileManager.RoundTrip(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
