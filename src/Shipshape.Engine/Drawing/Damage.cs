using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>
/// The parts of a frame, in whole pixels from its top left, outside which it looks as the frame before it. Something
/// that changed marks where it was and where it is now; the marks are then joined into a few rectangles that do not
/// overlap, so that each pixel is drawn once.
/// </summary>
internal sealed class Damage
{
    /// <summary>Drawing is smooth and sampling may reach a pixel beyond the box round a thing, so a mark is this much wider.</summary>
    private const int Margin = 2;

    /// <summary>More rectangles than this are joined into the one round them all: each costs a pass over what is drawn.</summary>
    private const int MostRectangles = 6;

    /// <summary>Rectangles that cover more than this share of the frame leave little to spare: the whole frame is drawn.</summary>
    private const float MostShare = 0.6f;

    /// <summary>Marks nearer than this are joined: the pixels between cost less than another pass.</summary>
    private const int Near = 16;

    private const int ManyMarks = 48;

    private readonly List<SKRectI> marks = [];
    private SKRectI frame;

    public bool IsWhole { get; private set; }

    public void Start(SKSizeI size)
    {
        frame = SKRectI.Create(size);
        marks.Clear();
        IsWhole = false;
    }

    public void MarkWhole() => IsWhole = true;

    /// <summary>Marks a box in the frame's pixels: an empty one, round nothing drawn, marks nothing.</summary>
    public void Mark(Rect pixels)
    {
        if (IsWhole || pixels.IsEmpty)
            return;
        if (!float.IsFinite(pixels.Width) || !float.IsFinite(pixels.Height))
        {
            IsWhole = true;
            return;
        }
        var box = SKRectI.Intersect(frame, new SKRectI(
            (int)MathF.Max(frame.Left - 1, MathF.Floor(pixels.Min.X) - Margin), (int)MathF.Max(frame.Top - 1, MathF.Floor(pixels.Min.Y) - Margin),
            (int)MathF.Min(frame.Right + 1, MathF.Ceiling(pixels.Max.X) + Margin), (int)MathF.Min(frame.Bottom + 1, MathF.Ceiling(pixels.Max.Y) + Margin)));
        if (!box.IsEmpty)
            marks.Add(box);
    }

    /// <summary>The rectangles to draw again, apart from one another; all of the frame when that is cheaper or needed.</summary>
    public void Finish(List<SKRectI> into)
    {
        into.Clear();
        if (!IsWhole)
            Join();
        long area = 0;
        foreach (var mark in marks)
            area += (long)mark.Width * mark.Height;
        if (IsWhole || area > MostShare * frame.Width * frame.Height)
        {
            marks.Clear();
            marks.Add(frame);
        }
        into.AddRange(marks);
    }

    /// <summary>Joins marks that overlap or nearly touch until none do, and all of them when too many are left.</summary>
    private void Join()
    {
        for (bool joined = marks.Count <= ManyMarks; joined;)
        {
            joined = false;
            for (int i = 0; i < marks.Count; i++)
            {
                for (int k = i + 1; k < marks.Count; k++)
                {
                    var near = marks[i];
                    near.Inflate(Near, Near);
                    if (!near.IntersectsWith(marks[k]))
                        continue;
                    marks[i] = SKRectI.Union(marks[i], marks[k]);
                    marks.RemoveAt(k);
                    (joined, k) = (true, i);
                }
            }
        }
        if (marks.Count <= MostRectangles)
            return;
        // Many marks are joined into one: matching them in pairs would cost more than the pixels saved.
        var all = marks[0];
        foreach (var mark in marks)
            all = SKRectI.Union(all, mark);
        marks.Clear();
        marks.Add(all);
    }
}
