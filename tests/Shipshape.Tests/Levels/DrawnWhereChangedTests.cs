using Shipshape.Playtest;
using SkiaSharp;

namespace Shipshape.Tests;

/// <summary>
/// The window keeps its last frame and draws only the rectangles that changed over it. Played through, frame by frame,
/// real levels must look just as when every frame is drawn whole.
/// </summary>
public sealed class DrawnWhereChangedTests
{
    private const int Height = 320;

    /// <summary>Resting characters that breathe, pieces dragged and flying to their places, masked water poured and trailed.</summary>
    public static TheoryData<string> Levels => ["Level000_CleanTheStreet", "Level001_PutThePiecesInTheRightPlace", "Level006_DivideWaterIntoCups"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryFrameLooksAsIfDrawnWhole(string level)
    {
        var frame = SKRectI.Create((int)MathF.Round(Height * Screen.Aspect), Height);
        using var kept = SKSurface.Create(new SKImageInfo(frame.Width, Height));
        var changed = new List<SKRectI>();
        int frames = 0, drawn = 0, inPart = 0;
        using var game = new HeadlessGame(level)
        {
            Ticker = world =>
            {
                world.Tick();
                frames++;
                if (!world.HasChanged(Height, changed))
                    return;
                drawn++;
                // A pixel under two rectangles would have what lies over the stage drawn on it twice.
                for (int i = 0; i < changed.Count; i++)
                    for (int k = i + 1; k < changed.Count; k++)
                        Assert.False(changed[i].IntersectsWith(changed[k]), $"Frame {frames} drew {changed[i]} and {changed[k]}, which overlap.");
                inPart += changed is [var only] && only == frame ? 0 : 1;
                world.Draw(kept.Canvas, Height, changed);
                using var picture = kept.Snapshot();
                using var whole = world.Snapshot(height: Height);
                int wrong = Differing(picture, whole);
                Assert.True(wrong == 0, $"Frame {frames} differs in {wrong} pixels from one drawn whole; it drew only {string.Join(", ", changed)}.");
            },
        };
        // Standing still first, as a player looking at it does.
        game.Wait(3);
        new Playthrough(game, Walkthrough.For(level)).Run();
        Assert.True(inPart > drawn / 4, $"Only {inPart} of {drawn} frames drawn were drawn in part.");
    }

    private static int Differing(SKImage a, SKImage b)
    {
        using var first = a.PeekPixels();
        using var second = b.PeekPixels();
        var x = first.GetPixelSpan<uint>();
        var y = second.GetPixelSpan<uint>();
        int count = 0;
        for (int i = 0; i < x.Length; i++)
            count += x[i] != y[i] ? 1 : 0;
        return count;
    }
}
