/*
 * Checks on a real disk that a size-capped log survives a path it cannot write and rolls over when
 * full, in a temporary folder that is made anew for each test and deleted by Dispose.
 */
namespace Shipshape.Tests;

public sealed class BoundedFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ALogThatCannotBeWrittenSaysSoOnceAndTheGameGoesOn()
    {
        // A folder where the file should be fails every write, whoever runs the test.
        string path = Directory.CreateDirectory(Path.Combine(folder, "game.log")).FullName;
        var reasons = new List<string>();
        var log = new BoundedFile(path, lost: reasons.Add);

        for (int i = 0; i < 25; i++)
            log.Append($"line {i}");

        Assert.Single(reasons);
    }

    [Fact]
    public void AFullFileBecomesTheOldOneAndANewOneStarts()
    {
        string path = Path.Combine(folder, "game.log");
        var log = new BoundedFile(path, maxBytes: 100);

        // Thirty lines of seven characters plus a line end come to at least 240 bytes against a
        // cap of 100, so the file has to roll over more than once.
        for (int i = 0; i < 30; i++)
            log.Append($"line {i:00}");

        Assert.Equal(["line 29"], File.ReadAllLines(path)[^1..]);
        Assert.True(new FileInfo(path).Length <= 100 && new FileInfo(path + ".old").Length <= 100);
    }
}
