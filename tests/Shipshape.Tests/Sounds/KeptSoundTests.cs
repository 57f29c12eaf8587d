/*
 * Points the static AudioClip.Cache at a temporary folder for each test and clears it afterwards,
 * so that Prepare can be checked for reading a sound back instead of rendering it. Render counts
 * its calls in made, which tells the two apart.
 */
namespace Shipshape.Tests;

/// <summary>Made sounds kept in the cache folder between runs.</summary>
public sealed class KeptSoundTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-sounds-").FullName;
    private int made;

    public KeptSoundTests() => AudioClip.Cache = new CacheFolder(folder);

    public void Dispose()
    {
        AudioClip.Cache = null;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASoundKeptIsReadBackSampleForSampleAndOnlyAChangedOneIsMadeAgain()
    {
        short[] first = Clip("chime", 0.5f).Prepare();
        // A new clip object with the same name and length: the samples can only match without a
        // second render if they came from the folder.
        short[] second = Clip("chime", 0.5f).Prepare();
        Assert.Equal(1, made);
        Assert.Equal(first, second);

        short[] longer = Clip("chime", 0.75f).Prepare();
        Assert.Equal((2, 0.75f * AudioClip.SampleRate), (made, longer.Length));

        // Cutting two bytes, the size of one sample, must make the kept file unusable, so the
        // third render follows.
        File.WriteAllBytes(Path.Combine(folder, "chime.sound"), File.ReadAllBytes(Path.Combine(folder, "chime.sound"))[..^2]);
        Assert.Equal(longer, Clip("chime", 0.75f).Prepare());
        Assert.Equal(3, made);
    }

    private AudioClip Clip(string name, float seconds) => new(name, seconds, () => Render(seconds));

    private float[] Render(float seconds)
    {
        made++;
        return [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => MathF.Sin(i * 0.05f) * 0.5f)];
    }
}
