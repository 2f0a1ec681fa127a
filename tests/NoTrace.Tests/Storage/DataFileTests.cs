/*
 * Checks that DataFile.Replace keeps the old content when its writer throws part way, working in a
 * temporary folder that Dispose removes.
 */
using NoTrace.Platform.Storage;

namespace NoTrace.Tests.Storage;

public sealed class DataFileTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("notrace-datafile-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AReplacementThatFailsMidWriteKeepsTheLastGoodFileAndLeavesNoTempFile()
    {
        var path = Path.Combine(_folder, "prefs.json");
        File.WriteAllText(path, "good");
        Assert.Throws<IOException>(() => DataFile.Replace(path, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("No space left on device");
        }));
        Assert.Equal("good", File.ReadAllText(path));
        // The target is the sole file left, so the half-written data was cleaned up even though
        // the exception still reached the caller.
        Assert.Equal([path], Directory.GetFiles(_folder));
    }
}
