/*
 * Tests how SaveFolder names the cause of a failed write and how TryWriting finds out that a
 * folder cannot be used. TroubleOf turns an exception into a SaveTrouble, and TryWriting throws if
 * writing would fail. The temporary folder is deleted after each test.
 */
namespace PonyTamer.Tests.Engine.Storage;

public sealed class SaveTroubleTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pony-trouble-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The code 28 and the HRESULT 0x80070070 both mean a full disk; the second needs unchecked
    /// because it does not fit in an int. Code 5 gets the general answer, Refused.
    /// </summary>
    public static TheoryData<int, bool, SaveTrouble> Refusals => new()
    {
        { 28, false, SaveTrouble.DiskFull },
        { unchecked((int)0x80070070), false, SaveTrouble.DiskFull },
        { 30, false, SaveTrouble.ReadOnly },
        { 0, true, SaveTrouble.ReadOnly },
        { 5, false, SaveTrouble.Refused },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void A_refusal_is_put_in_the_words_of_its_cause(int code, bool denied, SaveTrouble expected)
    {
        // The second argument becomes the exception's HResult. In the denied case the code is not
        // used, and the inner exception alone tells the cause.
        var failure = denied ? new IOException("denied", new UnauthorizedAccessException()) : new IOException("refused", code);
        Assert.Equal(expected, new SaveFolder(folder).TroubleOf(failure));
    }

    [Fact]
    public void A_folder_whose_name_a_file_has_taken_is_found_out_before_anything_is_written()
    {
        string file = Path.Combine(folder, "taken");
        File.WriteAllText(file, "");
        var below = new SaveFolder(Path.Combine(file, "saves"));

        var refusal = Assert.ThrowsAny<IOException>(below.TryWriting);

        Assert.Equal(SaveTrouble.NotAFolder, below.TroubleOf(refusal));
        Assert.Equal(SaveTrouble.NotAFolder, new SaveFolder(file).TroubleOf(refusal));
        // On a usable folder the trial passes and leaves nothing behind, so only "taken" is
        // listed.
        new SaveFolder(folder).TryWriting();
        Assert.Equal(["taken"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }
}
