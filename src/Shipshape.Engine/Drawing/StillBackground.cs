using System.Runtime.InteropServices;
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>
/// The bottom of the stage that has stopped changing, kept as one picture. A level's room, furniture and whatever
/// waits on them seldom move while a finger works above them, yet they are most of the pixels of a frame: once the
/// same things have lain at the bottom, looking the same, for a while, they are drawn once into a picture, and each
/// frame lays that down and draws only what lies over it. The first change among them lets the picture go.
/// </summary>
internal sealed class StillBackground : IDisposable
{
    /// <summary>Frames that a bottom run must stay as it was before it is kept.</summary>
    private const int Patience = 30;

    /// <summary>A picture let go sooner than this made its keeping a waste, so the next one waits longer.</summary>
    private const int ShortLife = 120;

    private const int MostPatience = 240;

    /// <summary>A picture of one look costs as much to lay down as the look itself, or more: only a run of more is kept.</summary>
    private const int FewestKept = 2;

    private readonly List<Look> last = [];
    private readonly List<Cover> lastMasks = [];
    private readonly List<Look> kept = [];
    private readonly List<Cover> keptMasks = [];
    private (int Height, Vector2 Origin, Rect View) keptFor, lastFor;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private int steadyFrames, steadyRun, lived;
    private int patience = Patience;

    /// <summary>The picture of the kept bottom run; opaque, the frame's size.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>How many looks at the bottom the picture holds.</summary>
    public int Count => Image is null ? 0 : kept.Count;

    /// <summary>
    /// Given this frame's looks in drawing order, how many at the bottom the kept picture already shows. When it
    /// shows none, <paramref name="keepFirst"/> says how many have stayed the same long enough to be kept now.
    /// </summary>
    public int Covering(List<Look> looks, List<Cover> masks, (int Height, Vector2 Origin, Rect View) frame, out int keepFirst)
    {
        keepFirst = 0;
        var now = CollectionsMarshal.AsSpan(looks);
        int common = frame == lastFor ? CommonRun(now, masks, CollectionsMarshal.AsSpan(last), lastMasks) : 0;
        last.Clear();
        last.AddRange(looks);
        lastMasks.Clear();
        lastMasks.AddRange(masks);
        lastFor = frame;

        if (Image != null)
        {
            if (frame == keptFor && now.Length >= kept.Count && CommonRun(now, masks, CollectionsMarshal.AsSpan(kept), keptMasks) == kept.Count)
            {
                lived++;
                return kept.Count;
            }
            LetGo();
        }

        (steadyFrames, steadyRun) = common == 0 ? (0, 0) : (steadyFrames + 1, steadyFrames == 0 ? common : Math.Min(steadyRun, common));
        if (steadyFrames >= patience && steadyRun >= FewestKept)
            keepFirst = steadyRun;
        return 0;
    }

    /// <summary>A surface the frame's size on which to draw the run to keep, made on the frame's own device.</summary>
    public SKCanvas Begin(SKCanvas frame, SKSizeI size)
    {
        if (surface is null || surfaceSize != size)
        {
            surface?.Dispose();
            surfaceSize = size;
            // The backdrop lies under all of it, so it is opaque, and laying it down blends nothing.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            surface = (frame.Context is GRRecordingContext device ? SKSurface.Create(device, false, info) : null) ?? SKSurface.Create(info);
        }
        return surface.Canvas;
    }

    /// <summary>Keeps what was drawn since <see cref="Begin"/> as the picture of the first looks.</summary>
    public void Keep(List<Look> looks, int count, List<Cover> masks, (int Height, Vector2 Origin, Rect View) frame)
    {
        Image = surface!.Snapshot();
        kept.Clear();
        kept.AddRange(CollectionsMarshal.AsSpan(looks)[..count]);
        keptMasks.Clear();
        keptMasks.AddRange(masks);
        keptFor = frame;
        (steadyFrames, lived) = (0, 0);
    }

    public void Dispose()
    {
        LetGo();
        surface?.Dispose();
        surface = null;
    }

    private void LetGo()
    {
        if (Image is null)
            return;
        patience = lived < ShortLife ? Math.Min(patience * 2, MostPatience) : Patience;
        Image.Dispose();
        Image = null;
        kept.Clear();
        keptMasks.Clear();
        (steadyFrames, steadyRun) = (0, 0);
    }

    /// <summary>
    /// How many looks at the bottom two frames share. A masked look is the same only under the same masks: a mask
    /// that moves lets go of what it cuts and what lies over that, not of the still picture below.
    /// </summary>
    private static int CommonRun(ReadOnlySpan<Look> a, List<Cover> aMasks, ReadOnlySpan<Look> b, List<Cover> bMasks)
    {
        int length = Math.Min(a.Length, b.Length);
        int i = 0;
        while (i < length && a[i] == b[i] && !a[i].IsNested && (a[i].Masking == Masking.None || HaveSameMasks(a[i].Order, aMasks, bMasks)))
            i++;
        return i;
    }

    /// <summary>Whether the masks over an order are the same, in the same order, in two frames.</summary>
    private static bool HaveSameMasks(int order, List<Cover> a, List<Cover> b)
    {
        for (int i = 0, k = 0; ; i++, k++)
        {
            while (i < a.Count && !Covers(a[i], order))
                i++;
            while (k < b.Count && !Covers(b[k], order))
                k++;
            if (i == a.Count || k == b.Count)
                return i == a.Count && k == b.Count;
            if (a[i] != b[k])
                return false;
        }

        static bool Covers(Cover mask, int order) => order >= mask.FromOrder && order <= mask.ToOrder;
    }
}
