using Shipshape.Game.Sounds;

namespace Shipshape.Tests;

public class SoundTableTests
{
    [Fact]
    public void EveryTypeHasOneClipUnlikeAnyOther()
    {
        Assert.Equal(Enum.GetValues<SoundType>(), SoundSO.Default.List.Select(entry => entry.SoundType));

        // The type seeds the noise. With one seed for all, a copied recipe cannot hide behind different noise.
        var outlines = Recipe.All
            .Select(recipe => (recipe.Type, Outline: Outline(Heard((recipe with { Type = default }).ToClip()))))
            .ToArray();
        Assert.Empty(
            from a in outlines
            from b in outlines
            where a.Type < b.Type && a.Outline.Zip(b.Outline, (x, y) => Math.Abs(x - y)).Average() < 0.5
            select (a.Type, b.Type));
    }

    [Fact]
    public void EveryClipIsAsLongAsDeclaredAudibleUnclippedAndFreeOfClicks() => Assert.All(Recipe.All, recipe =>
    {
        var clip = SoundSO.Default.GetSoundBySoundType(recipe.Type)!.AudioClip;
        var samples = Heard(clip);

        Assert.Equal(clip.Seconds * AudioClip.SampleRate, samples.Length, tolerance: 1);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.75f);
        Assert.InRange(LoudestMoment(samples), -28, recipe.Type == SoundType.Main ? -26 : -21);
        if (recipe.IsLoop)
        {
            // The join lies in the last hundredth of a second, where no step may be sharper than the rest of the sound has.
            var join = Sound.SamplesIn(0.011);
            Assert.InRange(SharpestStep([.. samples[^join..], samples[0]]), 0, 1.1 * SharpestStep(samples[..^join]));
            Assert.InRange(samples[0], -0.005, 0.005);
        }
        else
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            // It has died away by itself, and is not cut short.
            Assert.InRange(samples[^Sound.SamplesIn(0.03)..].Max(Math.Abs), 0, 0.03);
        }
    });

    [Fact]
    public void ClipsComeOutTheSameWhicheverThreadsMakeThem() =>
        Parallel.ForEach(Recipe.All.Where(recipe => recipe.Seconds < 1), recipe =>
            Assert.Equal(SoundSO.Default.GetSoundBySoundType(recipe.Type)!.AudioClip.Prepare(), recipe.ToClip().Prepare()));

    private static float[] Heard(AudioClip clip) => [.. clip.Prepare().Select(sample => sample / AudioClip.FullScale)];

    /// <summary>The level of the whole sound and of its treble, in decibels, in each twentieth of its length.</summary>
    private static double[] Outline(float[] samples) =>
    [
        .. samples.Chunk(samples.Length / 20).Take(20).SelectMany(slice => new[]
        {
            Decibels(slice.Average(sample => sample * sample)),
            Decibels(slice.Zip(slice.Skip(1), (a, b) => (a - b) * (a - b)).Average()),
        }),
    ];

    private static double Decibels(double power) => 10 * Math.Log10(power + 1e-7);

    private static double SharpestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The plain level of the loudest fifth of a second, in decibels.</summary>
    private static double LoudestMoment(float[] samples)
    {
        var window = Sound.SamplesIn(0.2);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Decibels(most / window);
    }
}
