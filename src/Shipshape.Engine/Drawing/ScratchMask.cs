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

    private Grid? grid;
    private SKImage? image;
    private Vector2? lastPoint;
    private long scratchedAt = long.MinValue;
    private bool needsReport;

    public ScratchMode Mode { get; set; }

    /// <summary>While on, the first finger on the stage strokes the layer.</summary>
    public bool InputEnabled { get; set; }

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

    /// <summary>The whole layer disappears at once.</summary>
    public void EraseAll() => SetAll(gone: true);

    /// <summary>The whole layer is back at once.</summary>
    public void RestoreAll() => SetAll(gone: false);

    /// <summary>Ends the stroke, so that the finger's next position is not joined to its last.</summary>
    public void ResetPointer() => lastPoint = null;

    /// <summary>Paints one straight stroke between world points, whether or not input is on.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        var pose = Transform.LocalToWorld;
        bool erases = Mode == ScratchMode.Erase;
        if ((erases ? IsGone : IsWhole) || !Matrix3x2.Invert(pose, out var toLocal))
            return;
        var radius = Vector2.Abs(BrushScale) * Brush / 2;
        var touched = new Rect(Vector2.Min(from, to) - radius, Vector2.Max(from, to) + radius).Transformed(toLocal);
        if (!Cells.Paint(touched, pose * Matrix3x2.CreateScale(Vector2.One / radius), from / radius, to / radius, erases))
            return;

        (IsWhole, IsGone) = (false, false);
        Changed(Cells.ErasedShare(pose, Reachable));
        if ((erases ? 1 - Share : Share) < LastSpecks)
            SetAll(gone: erases);
    }

    /// <summary>World points, about so far apart, where the layer still has to be rubbed.</summary>
    public List<Vector2> PointsLeft(float spacing) =>
        Cells.Find(erased: Mode == ScratchMode.Restore, Math.Max(1, (int)(spacing * CellsPerUnit)), Transform.LocalToWorld, Reachable);

    protected override void OnDisable() => ResetPointer();

    protected override void OnDestroy() => image?.Dispose();

    /// <summary>With no finger down it only lets go of the last point, and reports a share not yet told.</summary>
    protected internal override long IdleTicks => lastPoint is null && !needsReport ? long.MaxValue : 0;

    protected internal override void OnLateFrame()
    {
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

    private void SetAll(bool gone)
    {
        (IsGone, IsWhole) = (gone, !gone);
        grid?.Left.AsSpan().Fill(gone ? byte.MinValue : byte.MaxValue);
        ResetPointer();
        Changed(gone ? 1 : 0);
    }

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
        private readonly int[] seen;
        private readonly Matrix3x2 cellToLocal;
        private int[] counted = [];
        private (Matrix3x2, Rect) countedFor;
        private (Matrix3x2, Rect) lastAsked;

        public Grid(Sprite sprite, byte left)
        {
            var raster = sprite.Rasterise(CellsPerUnit);
            using var picture = raster.Image;
            using var pixels = picture.PeekPixels();
            (Width, Height, Area) = (picture.Width, picture.Height, raster.Area);
            seen = SeenCells(pixels.GetPixelSpan());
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
            int erased = 0;
            foreach (int cell in Counted(pose, reach))
                erased += Left[cell] < Half ? 1 : 0;
            return (float)erased / Math.Max(1, counted.Length);
        }

        /// <summary>One cell in the wanted state from each square block that has any.</summary>
        public List<Vector2> Find(bool erased, int block, Matrix3x2 pose, Rect reach) =>
        [
            .. Counted(pose, reach)
                .Where(cell => Left[cell] < Half == erased)
                .GroupBy(cell => (cell % Width / block, cell / Width / block), (_, cells) => cells.ElementAt(cells.Count() / 2))
                .Select(cell => PointOf(cell, pose)),
        ];

        /// <summary>The cells inside an alpha picture of the sprite that can be seen, in the order of the picture's pixels.</summary>
        private static int[] SeenCells(ReadOnlySpan<byte> rgba)
        {
            int count = 0;
            for (int alpha = 3; alpha < rgba.Length; alpha += 4)
                count += rgba[alpha] >= FaintestSeen ? 1 : 0;
            var cells = new int[count];
            for (int cell = 0, next = 0; next < count; cell++)
                if (rgba[cell * 4 + 3] >= FaintestSeen)
                    cells[next++] = cell;
            return cells;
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
            foreach (int cell in seen)
            {
                int isErased = Left[cell] < Half ? 1 : 0;
                erased += isErased;
                if (!reach.Contains(Vector2.Transform(new Vector2(cell % Width, cell / Width), cellToWorld)))
                    continue;
                within++;
                erasedWithin += isErased;
            }
            return within > 0 ? (float)erasedWithin / within : (float)erased / Math.Max(1, seen.Length);
        }

        private int[] Counted(Matrix3x2 pose, Rect reach)
        {
            if (IsWhollyWithin(pose, reach))
                (counted, countedFor) = (seen, default);
            else if (countedFor != (pose, reach))
                (counted, countedFor) = (Within(pose, reach), (pose, reach));
            return counted;
        }

        /// <summary>A layer that is wholly out of reach is counted whole, so that its share still means something.</summary>
        private int[] Within(Matrix3x2 pose, Rect reach) =>
            Array.FindAll(seen, cell => reach.Contains(PointOf(cell, pose))) is { Length: > 0 } cells ? cells : seen;

        private Vector2 PointOf(int cell, Matrix3x2 pose) => Vector2.Transform(new Vector2(cell % Width, cell / Width), cellToLocal * pose);
    }
}
