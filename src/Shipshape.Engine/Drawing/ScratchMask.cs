using SkiaSharp;

namespace Shipshape.Engine;

public enum ScratchMode { Erase, Restore }

/// <summary>How much of a scratch layer is erased, and an event for each time that is measured anew.</summary>
public sealed class EraseProgress
{
    public Signal<float> Measured = new();

    /// <summary>From exactly 0, whole, to exactly 1, gone. Only what can be seen and reached counts.</summary>
    public float Share { get; internal set; }
}

/// <summary>Lets the finger rub its node's sprite away, or back in. The layer starts whole and takes no input.</summary>
public sealed class ScratchMask : Component
{
    private const float CellsPerUnit = 25;

    /// <summary>The part of the brush's radius over which it fades out.</summary>
    private const float SoftEdge = 0.35f;

    /// <summary>Fainter pixels than this are not counted: nobody could tell that they were left.</summary>
    private const byte FaintestSeen = 24;

    /// <summary>With less than this left to do, the layer finishes by itself rather than have the player hunt for specks.</summary>
    private const float LastSpecks = 0.01f;

    private const byte Half = 128;

    /// <summary>While more than this is left, the rest reads by its size alone, and is not looked at speck by speck.</summary>
    private const float PlainlyLeft = 0.5f;

    /// <summary>
    /// While it is rubbed, the layer looks at the frame again now and then where its rest still reads, once that is no
    /// more than so many cells, about an eighth of the frame, which is quick to draw: what lies round it may have
    /// changed with the rubbing, such as a clean look fading in beneath or dust thrown up over it.
    /// </summary>
    private const int LookAgainWithin = 16000;

    /// <summary>How often, in ticks, it looks again at the frame while it is rubbed or held over.</summary>
    private const int LookEvery = 30;

    /// <summary>How often, in ticks, what is left is judged while the layer changes: soon enough that nobody waits.</summary>
    private const int JudgeEvery = 6;

    /// <summary>How often, in ticks, it is judged while the layer is held over but does not change.</summary>
    private const int JudgeResting = 15;

    /// <summary>
    /// The cells are coarser than the frame's pixels and their squares fall elsewhere, so what is left is judged a
    /// little more leniently on them: whenever the frame no longer shows it, the layer has finished.
    /// </summary>
    private const float GridLeeway = 1.5f;

    /// <summary>How long what is left takes to fade when the layer finishes by itself.</summary>
    private const float FadeTime = 0.3f;

    private Grid? grid;
    private SKImage? image;
    private Vector2? lastPoint;
    private long scratchedAt = long.MinValue;
    private bool needsReport;
    private bool inputEnabled;
    private Fade? fade;
    private long lookedAt = long.MinValue;
    private long judgedAt = long.MinValue;
    private bool isUnjudged;

    public ScratchMode Mode { get; set; }

    /// <summary>
    /// While on, the first finger on the stage strokes the layer. Switched on, the layer looks at how it shows on the
    /// frame, so that only what the player can see of it counts: not what lies under other drawings, under the
    /// interface or off the screen, nor where it hardly differs from what is under it.
    /// </summary>
    public bool InputEnabled
    {
        get => inputEnabled;
        set
        {
            if (value && !inputEnabled)
                LookAtTheFrame();
            inputEnabled = value;
        }
    }

    /// <summary>
    /// The side of the smallest patch of what is left that a player makes out, in pixels of the full frame. A layer
    /// painted in where nothing drawn shows where it goes may make it larger: a gap in it shows only as an outline a
    /// little different from the one drawn, until it is as wide as a stroke.
    /// </summary>
    public float Speck { get; set; } = Legibility.Speck;

    /// <summary>The width of a stroke in world units, before <see cref="BrushScale"/>.</summary>
    public float Brush { get; set; } = 1;

    public Vector2 BrushScale { get; set; } = Vector2.One;

    /// <summary>From the finger to where the brush paints, in world units.</summary>
    public Vector2 BrushOffset { get; set; }

    /// <summary>The part of the world that the brush can get to, when that is less than the camera's view.</summary>
    public Rect? Reach { get; set; }

    public EraseProgress Progress { get; } = new();
    public float Share => Progress.Share;

    /// <summary>Whether the layer changed in this tick or the last.</summary>
    public bool IsScratched => scratchedAt >= Time.Ticks - 1;

    public SpriteRenderer Surface => field ??= Node.Require<SpriteRenderer>();

    internal bool IsWhole { get; private set; } = true;
    internal bool IsGone { get; private set; }
    internal Rect Area => Cells.Area;

    /// <summary>How many times the layer has changed, which is each time that it looks different.</summary>
    internal long Changes { get; private set; }

    internal SKImage Image => image ??= SKImage.FromPixelCopy(new SKImageInfo(Cells.Width, Cells.Height, SKColorType.Alpha8), Cells.Left);

    private Grid Cells => grid ??= new Grid(Surface.Sprite!, IsGone ? byte.MinValue : byte.MaxValue);

    /// <summary>The whole layer disappears, at once or fading over so many seconds; its share is 1 at once.</summary>
    public void EraseAll(float fadeTime = 0) => SetAll(gone: true, fadeTime);

    /// <summary>The whole layer is back, at once or fading in over so many seconds; its share is 0 at once.</summary>
    public void RestoreAll(float fadeTime = 0) => SetAll(gone: false, fadeTime);

    /// <summary>Whether what is left to do of the layer can still be made out on the frame, as <see cref="Legibility"/> judges it.</summary>
    public bool RemainderReads() => !(Mode == ScratchMode.Erase ? IsGone : IsWhole) && fade is null &&
        Cells.RemainderReads(Mode == ScratchMode.Erase, Transform.LocalToWorld, Reachable, CellsPerSpeck());

    /// <summary>Ends the stroke, so that the finger's next position is not joined to its last.</summary>
    public void ResetPointer() => lastPoint = null;

    /// <summary>Paints one straight stroke between world points, whether or not input is on.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        var pose = Transform.LocalToWorld;
        bool erases = Mode == ScratchMode.Erase;
        if ((erases ? IsGone : IsWhole) || fade is not null || !Matrix3x2.Invert(pose, out var toLocal))
            return;
        var radius = Vector2.Abs(BrushScale) * Brush / 2;
        var touched = new Rect(Vector2.Min(from, to) - radius, Vector2.Max(from, to) + radius).Transformed(toLocal);
        if (!Cells.Paint(touched, pose * Matrix3x2.CreateScale(Vector2.One / radius), from / radius, to / radius, erases))
            return;

        (IsWhole, IsGone) = (false, false);
        Changed(Cells.ErasedShare(pose, Reachable));
        if (ShareLeft < LastSpecks)
            SetAll(gone: erases, FadeTime);
        else if (Time.Ticks >= judgedAt + JudgeEvery)
            FinishIfUnread();
        else
            isUnjudged = true;
    }

    /// <summary>
    /// What is left and no longer reads goes by itself: the player would take it for what lies under it. Where it
    /// still reads, and is small enough to be quick to draw, the layer first looks at the frame there again.
    /// </summary>
    private void FinishIfUnread()
    {
        (judgedAt, isUnjudged) = (Time.Ticks, false);
        if (ShareLeft >= PlainlyLeft)
            return;
        bool erases = Mode == ScratchMode.Erase;
        var pose = Transform.LocalToWorld;
        var box = Cells.ReadingBox(erases, pose, Reachable, CellsPerSpeck(), firstOnly: false);
        if (box is { } reading && Time.Ticks >= lookedAt + LookEvery && reading.Width * reading.Height <= LookAgainWithin)
        {
            LookAtTheFrame(Cells.LocalAreaOf(reading).Transformed(pose));
            box = Cells.ReadingBox(erases, pose, Reachable, CellsPerSpeck(), firstOnly: true);
        }
        if (box is null)
            SetAll(gone: erases, FadeTime);
    }

    private float ShareLeft => Mode == ScratchMode.Erase ? 1 - Share : Share;

    /// <summary>World points, about so far apart, where the layer still has to be rubbed.</summary>
    public List<Vector2> PointsLeft(float spacing) =>
        Cells.Find(erased: Mode == ScratchMode.Restore, Math.Max(1, (int)(spacing * CellsPerUnit)), Transform.LocalToWorld, Reachable);

    protected override void OnDisable() => ResetPointer();

    protected override void OnDestroy() => image?.Dispose();

    /// <summary>
    /// With no finger down it only lets go of the last point and reports a share not yet told, but a rest that is still
    /// to be judged keeps the world awake until its turn comes, and a fade until it is done: a still window would
    /// otherwise sleep with the step that looks done left open until the next touch.
    /// </summary>
    protected internal override long IdleTicks =>
        lastPoint is not null || needsReport || fade is not null ? 0
        : isUnjudged && !IsWhole && !IsGone ? Math.Max(0, judgedAt + JudgeEvery - Time.Ticks)
        : long.MaxValue;

    protected internal override void OnLateFrame()
    {
        if (fade is { } fading)
            Fading(fading);
        // Held over the layer, the eye also sees what covers it change while the finger rests, such as dust settling.
        else if (!IsWhole && !IsGone && ((isUnjudged && Time.Ticks >= judgedAt + JudgeEvery) || (InputEnabled && Time.Ticks >= judgedAt + JudgeResting)))
            FinishIfUnread();

        if (InputEnabled && Time.Scale > 0 && Input.Touches is [{ IsOnInterface: false } touch, ..])
        {
            var point = touch.WorldPoint + BrushOffset;
            var from = touch.Phase == TouchPhase.Began ? point : lastPoint ?? point;
            lastPoint = point;
            Stroke(from, point);
        }
        else
        {
            ResetPointer();
        }

        if (!needsReport)
            return;
        needsReport = false;
        Progress.Measured.Raise(Share);
    }

    private Rect Reachable => Camera.Main.View.Intersect(Reach ?? Camera.Main.View);

    /// <summary>How many cells, at the layer's size on the frame, make the smallest patch a player makes out.</summary>
    private float CellsPerSpeck()
    {
        var pose = Transform.LocalToWorld;
        float scale = MathF.Sqrt(MathF.Abs(pose.GetDeterminant()));
        float framePixelsPerUnit = Screen.PixelsPerUnit * Camera.DefaultSize / Camera.Main.Size;
        return Speck * CellsPerUnit / (framePixelsPerUnit * Math.Max(scale, 1e-3f));
    }

    /// <summary>
    /// Draws the frame round the layer twice, with the layer whole and with it gone, and keeps for each cell how much
    /// the two differ there: that is how much of the layer is seen in that cell. The thing that the finger carries is
    /// left out, as the eye sees past a tool that moves; a layer rubbed with the bare finger is no such thing.
    /// </summary>
    private void LookAtTheFrame(Rect? area = null)
    {
        lookedAt = Time.Ticks;
        var held = World.Current.Pointers.Holding is { } thing && !Node.IsWithin(thing) ? thing : null;
        if (!Surface.IsLive || Surface.Sprite is null || World.Current.LooksOf(Surface, area ?? Surface.Bounds, held) is not var (whole, gone, toPixels, part))
            return;
        Cells.See(whole, gone, Transform.LocalToWorld * toPixels, part, isPart: area is not null);
        if (!IsWhole && !IsGone)
            Changed(Cells.ErasedShare(Transform.LocalToWorld, Reachable));
    }

    private void SetAll(bool gone, float fadeTime = 0)
    {
        bool fades = fadeTime > 0 && grid is not null && !IsWhole && !IsGone;
        int frames = Math.Max(1, (int)MathF.Ceiling(fadeTime / Time.RealDelta));
        fade = fades ? new Fade(gone, (byte.MaxValue + frames - 1) / frames, frames) : null;
        if (!fades)
        {
            (IsGone, IsWhole) = (gone, !gone);
            grid?.Left.AsSpan().Fill(gone ? byte.MinValue : byte.MaxValue);
        }
        ResetPointer();
        Changed(gone ? 1 : 0);
    }

    /// <summary>What is left goes evenly to the finished look, a step each frame; the share is already final.</summary>
    private void Fading(Fade fading)
    {
        byte target = fading.Gone ? byte.MinValue : byte.MaxValue;
        if (fading.FramesLeft <= 1)
        {
            fade = null;
            (IsGone, IsWhole) = (fading.Gone, !fading.Gone);
            Cells.Left.AsSpan().Fill(target);
        }
        else
        {
            fade = fading with { FramesLeft = fading.FramesLeft - 1 };
            var left = Cells.Left;
            for (int cell = 0; cell < left.Length; cell++)
                left[cell] = (byte)(fading.Gone ? Math.Max(0, left[cell] - fading.Step) : Math.Min(byte.MaxValue, left[cell] + fading.Step));
        }
        Changes++;
        image?.Dispose();
        image = null;
    }

    /// <param name="Step">How much nearer the finished look each cell comes in a frame.</param>
    private readonly record struct Fade(bool Gone, int Step, int FramesLeft);

    private void Changed(float share)
    {
        Surface.Scratch = this;
        Progress.Share = share;
        (scratchedAt, needsReport) = (Time.Ticks, true);
        Changes++;
        image?.Dispose();
        image = null;
    }

    /// <summary>How much of the layer is left in each small cell of the sprite, in rows from the top.</summary>
    private sealed class Grid
    {
        private readonly Matrix3x2 cellToLocal;

        /// <summary>
        /// How much of the layer shows in each cell that can be seen, in their order, from 0 to 1: the sprite's opacity,
        /// until the frame is looked at. A cell that shows too little is hidden: the frame showed nothing of it when last
        /// looked at, and it does not count. The sprite's own opacity in a seen cell is never that little.
        /// </summary>
        private readonly float[] shows;

        /// <summary>One bit for each cell, set for the cells that can be seen.</summary>
        private readonly ulong[] seenBits;

        private int seenCount => shows.Length;

        private int hiddenCount;
        // Scratch space for judging and looking, shared by every layer, since all of them are judged on one thread.
        [ThreadStatic]
        private static float[]? remainder;

        [ThreadStatic]
        private static float[]? sums;
        /// <summary>The cells in reach, for a layer that the edge of the reach cuts; none while all that is seen is in reach.</summary>
        private SeenCell[]? counted;
        private (Matrix3x2, Rect) countedFor;
        private (Matrix3x2, Rect) lastAsked;

        public Grid(Sprite sprite, byte left)
        {
            var raster = sprite.Rasterise(CellsPerUnit);
            using var picture = raster.Image;
            using var pixels = picture.PeekPixels();
            (Width, Height, Area) = (picture.Width, picture.Height, raster.Area);
            var rgba = pixels.GetPixelSpan();
            seenBits = new ulong[(Width * Height + 63) / 64];
            int seen = 0;
            for (int cell = 0; cell < Width * Height; cell++)
                if (rgba[cell * 4 + 3] >= FaintestSeen)
                {
                    seenBits[cell >> 6] |= 1UL << cell;
                    seen++;
                }
            shows = new float[seen];
            foreach (var (cell, index) in AllSeen)
                shows[index] = rgba[cell * 4 + 3] / 255f;
            Left = new byte[Width * Height];
            Left.AsSpan().Fill(left);
            const float Cell = 1 / CellsPerUnit;
            cellToLocal = new Matrix3x2(Cell, 0, 0, -Cell, Area.Min.X + Cell / 2, Area.Max.Y - Cell / 2);
        }

        public int Width { get; }
        public int Height { get; }
        public Rect Area { get; }
        public byte[] Left { get; }

        /// <summary>Paints a stroke given in a space where the brush's radius is 1, and answers whether that changed anything.</summary>
        public bool Paint(Rect touched, Matrix3x2 localToBrush, Vector2 from, Vector2 to, bool erases)
        {
            Matrix3x2.Invert(cellToLocal, out var localToCell);
            var box = touched.Transformed(localToCell).Inflate(1).Intersect(new Rect(default, new Vector2(Width - 1, Height - 1)));
            var cellToBrush = cellToLocal * localToBrush;
            bool hasChanged = false;
            for (int y = (int)box.Min.Y; y <= box.Max.Y; y++)
                for (int x = (int)box.Min.X; x <= box.Max.X; x++)
                {
                    ref byte cell = ref Left[y * Width + x];
                    if (cell == (erases ? byte.MinValue : byte.MaxValue))
                        continue;
                    float distance = Vector2.Transform(new Vector2(x, y), cellToBrush).DistanceToSegment(from, to);
                    byte strength = (byte)(Math.Clamp((1 - distance) / SoftEdge, 0, 1) * byte.MaxValue);
                    byte value = erases ? Math.Min(cell, (byte)(byte.MaxValue - strength)) : Math.Max(cell, strength);
                    hasChanged |= value != cell;
                    cell = value;
                }
            return hasChanged;
        }

        public float ErasedShare(Matrix3x2 pose, Rect reach)
        {
            // A layer that has come to rest is worth a list of its cells; one that moves with every stroke is not.
            bool isMoving = lastAsked != (pose, reach);
            lastAsked = (pose, reach);
            if (isMoving && !IsKnown(pose, reach))
                return ErasedShareWithin(pose, reach);
            int erased = 0, all = 0, erasedHidden = 0;
            foreach (var (cell, index) in Counted(pose, reach))
            {
                int isErased = Left[cell] < Half ? 1 : 0;
                erasedHidden += isErased;
                if (IsHidden(index))
                    continue;
                all++;
                erased += isErased;
            }
            // Where nothing in reach shows, as under a screen that covers it all, the sprite itself is the measure.
            return all > 0 ? (float)erased / all : (float)erasedHidden / Math.Max(1, counted?.Length ?? seenCount);
        }

        /// <summary>One cell in the wanted state from each square block that has any, of those that show.</summary>
        public List<Vector2> Find(bool erased, int block, Matrix3x2 pose, Rect reach)
        {
            var wanted = new List<int>();
            foreach (var (cell, index) in Counted(pose, reach))
                if (Left[cell] < Half == erased && !IsHidden(index))
                    wanted.Add(cell);
            return
            [
                .. wanted
                    .GroupBy(cell => (cell % Width / block, cell / Width / block), (_, cells) => cells.ElementAt(cells.Count() / 2))
                    .Select(cell => PointOf(cell, pose)),
            ];
        }

        /// <summary>
        /// Takes how much of the layer shows in the cells that a part of two pictures of the frame covers, with the layer whole and
        /// gone; a cell counts if it shows at all. Cells beyond the pictures keep what they had. A look at the whole layer
        /// in which nothing of it shows, as of a layer still hidden, or a look that would leave nothing to count, is not
        /// taken; a look at a part of it may find that what was left there is now covered.
        /// </summary>
        public void See(SKBitmap whole, SKBitmap gone, Matrix3x2 localToPixels, SKRectI part, bool isPart)
        {
            var cellToPixels = cellToLocal * localToPixels;
            var a = whole.GetPixelSpan();
            var b = gone.GetPixelSpan();
            // Each cell takes the mean over the pixels it covers, so that a fine line counts for what it shows.
            int across = Math.Max(1, (int)MathF.Round(MathF.Sqrt(MathF.Abs(cellToPixels.GetDeterminant()))));
            // The look is taken into the remainder's buffer first, and kept only if it leaves something to count.
            var sight = Scratch(ref remainder, shows.Length);
            sight.Fill(-1);
            int showing = 0, stillCounting = 0;
            foreach (var (cell, index) in AllSeen)
            {
                var centre = Vector2.Transform(new Vector2(cell % Width, cell / Width), cellToPixels);
                int x0 = (int)MathF.Floor(centre.X - across / 2f + 0.5f), y0 = (int)MathF.Floor(centre.Y - across / 2f + 0.5f);
                if (x0 < part.Left || y0 < part.Top || x0 + across > part.Right || y0 + across > part.Bottom)
                {
                    stillCounting += IsHidden(index) ? 0 : 1;
                    continue;
                }
                int sum = 0;
                for (int y = y0; y < y0 + across; y++)
                    for (int x = x0; x < x0 + across; x++)
                    {
                        int pixel = y * whole.RowBytes + x * 4, most = 0;
                        for (int colour = 0; colour < 3; colour++)
                            most = Math.Max(most, Math.Abs(a[pixel + colour] - b[pixel + colour]));
                        sum += most;
                    }
                sight[index] = sum / (across * across * 255f);
                showing += sight[index] * byte.MaxValue >= FaintestSeen ? 1 : 0;
            }
            if ((showing == 0 && !isPart) || showing + stillCounting == 0)
                return;
            hiddenCount = 0;
            for (int index = 0; index < shows.Length; index++)
            {
                if (sight[index] >= 0)
                    shows[index] = sight[index];
                hiddenCount += IsHidden(index) ? 1 : 0;
            }
        }

        /// <summary>Whether a seen cell, by its place among them, is one that the frame showed nothing of when last looked at.</summary>
        private bool IsHidden(int index) => shows[index] * byte.MaxValue < FaintestSeen;

        /// <summary>Whether what is left to do reads on the frame, as <see cref="ReadingBox"/> finds it.</summary>
        public bool RemainderReads(bool erases, Matrix3x2 pose, Rect reach, float cellsPerSpeck) =>
            ReadingBox(erases, pose, reach, cellsPerSpeck, firstOnly: true) is not null;

        /// <summary>
        /// Where what is left to do reads on the frame, in cells: each counted cell in reach shows as much of the rest
        /// as is left in it, times how much the layer shows there. With <paramref name="firstOnly"/>, only the first
        /// square found.
        /// </summary>
        public SKRectI? ReadingBox(bool erases, Matrix3x2 pose, Rect reach, float cellsPerSpeck, bool firstOnly)
        {
            var rest = Scratch(ref remainder, Left.Length);
            rest.Clear();
            foreach (var (cell, index) in Counted(pose, reach))
            {
                if (IsHidden(index))
                    continue;
                float left = (erases ? Left[cell] : byte.MaxValue - Left[cell]) / 255f;
                rest[cell] = shows[index] * left;
            }
            return Legibility.WhereItReads(rest, Width, Height, cellsPerSpeck, Scratch(ref sums, (Width + 1) * (Height + 1)), GridLeeway, firstOnly);
        }

        /// <summary>A part of a shared buffer, grown when a larger layer needs more.</summary>
        private static Span<float> Scratch(ref float[]? buffer, int length)
        {
            if (buffer is null || buffer.Length < length)
                buffer = new float[length];
            return buffer.AsSpan(0, length);
        }

        /// <summary>The part of the sprite's frame that a box of cells covers.</summary>
        public Rect LocalAreaOf(SKRectI cells)
        {
            var from = Vector2.Transform(new Vector2(cells.Left - 0.5f, cells.Bottom - 0.5f), cellToLocal);
            var to = Vector2.Transform(new Vector2(cells.Right - 0.5f, cells.Top - 0.5f), cellToLocal);
            return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        }

        /// <summary>Whether the cells to count are at hand: always while the layer is wholly in reach, else for the pose last counted.</summary>
        private bool IsKnown(Matrix3x2 pose, Rect reach) => IsWhollyWithin(pose, reach) || countedFor == (pose, reach);

        private bool IsWhollyWithin(Matrix3x2 pose, Rect reach) => Area.Transformed(pose) is var whole && whole.Intersect(reach) == whole;

        /// <summary>
        /// The share for a layer that the edge of the reach cuts and that has moved since it was last counted, as a
        /// layer that is carried or sways does with every stroke: counted in passing, so that nothing is kept.
        /// </summary>
        private float ErasedShareWithin(Matrix3x2 pose, Rect reach)
        {
            var cellToWorld = cellToLocal * pose;
            int within = 0, erasedWithin = 0, erased = 0;
            foreach (var (cell, index) in AllSeen)
            {
                if (IsHidden(index))
                    continue;
                int isErased = Left[cell] < Half ? 1 : 0;
                erased += isErased;
                if (!reach.Contains(Vector2.Transform(new Vector2(cell % Width, cell / Width), cellToWorld)))
                    continue;
                within++;
                erasedWithin += isErased;
            }
            return within > 0 ? (float)erasedWithin / within : (float)erased / Math.Max(1, seenCount - hiddenCount);
        }

        private SeenCells Counted(Matrix3x2 pose, Rect reach)
        {
            if (IsWhollyWithin(pose, reach))
                (counted, countedFor) = (null, default);
            else if (countedFor != (pose, reach))
                (counted, countedFor) = (Within(pose, reach), (pose, reach));
            return new SeenCells(seenBits, Width * Height, counted);
        }

        private SeenCells AllSeen => new(seenBits, Width * Height, null);

        /// <summary>A layer that is wholly out of reach is counted whole, so that its share still means something.</summary>
        private SeenCell[]? Within(Matrix3x2 pose, Rect reach)
        {
            var cells = new List<SeenCell>();
            foreach (var seen in AllSeen)
                if (reach.Contains(PointOf(seen.Cell, pose)))
                    cells.Add(seen);
            return cells.Count > 0 ? [.. cells] : null;
        }

        private Vector2 PointOf(int cell, Matrix3x2 pose) => Vector2.Transform(new Vector2(cell % Width, cell / Width), cellToLocal * pose);

        /// <summary>A cell that can be seen, and its place among those that can.</summary>
        private readonly record struct SeenCell(int Cell, int Index);

        /// <summary>Some of the cells that can be seen, or all of them, in the order of the sprite's pixels, gone through without a list.</summary>
        private readonly struct SeenCells(ulong[] bits, int cells, SeenCell[]? some)
        {
            public Enumerator GetEnumerator() => new(bits, cells, some);

            public struct Enumerator(ulong[] bits, int cells, SeenCell[]? some)
            {
                private int at = -1, index = -1;

                public SeenCell Current { get; private set; }

                public bool MoveNext()
                {
                    if (some is not null)
                    {
                        if (++at >= some.Length)
                            return false;
                        Current = some[at];
                        return true;
                    }
                    while (++at < cells)
                        if ((bits[at >> 6] & (1UL << at)) != 0)
                        {
                            Current = new(at, ++index);
                            return true;
                        }
                    return false;
                }
            }
        }
    }
}
