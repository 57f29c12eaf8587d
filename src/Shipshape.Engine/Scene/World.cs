using System.Collections.Concurrent;
using SkiaSharp;

namespace Shipshape.Engine;

/// <summary>One running game: its scene and everything that moves it. A host feeds it input, ticks it and draws it.</summary>
public sealed class World : IDisposable
{
    private static World? current;
    private (SKBitmap Whole, SKBitmap Gone)? looks;

    private readonly List<Component> ticking = [];
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Painter painter = new();
    private readonly Stillness stillness = new();
    private readonly Damage damage = new();
    private int lastId;

    /// <summary>How many ticks in a row have ended with nothing awake: what one tick moved, the next may still see.</summary>
    private int quietTicks;

    /// <summary>Starts a game with an empty scene, ending the one before it.</summary>
    public World(Platform platform, int seed)
    {
        current?.Dispose();
        current = this;
        Platform = platform;
        Random = new Random(seed);
        Scope.Current = Scope;
        Stage = new Node("Stage", Scope);
        Interface = new Node("Interface", Scope);
        Camera = new Node("Main Camera").Add<Camera>();
        Camera.Transform.Z = -10;
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running.");

    public Platform Platform { get; }

    /// <summary>Owns what lasts as long as the game does.</summary>
    public Scope Scope { get; } = new();

    /// <summary>The root of what the camera sees.</summary>
    public Node Stage { get; }

    /// <summary>The root of the screens, drawn over the stage: its children by their order, and within each in tree order.</summary>
    public Node Interface { get; }

    public Camera Camera { get; }

    /// <summary>Where the host reports fingers, the wheel and the keyboard.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Off at editing time, when nodes can be built and inspected but the game is not being played.</summary>
    public bool IsPlaying { get; set; } = true;

    public bool HasFocus { get; private set; } = true;

    internal Painter Painter => painter;
    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsSpace Physics { get; } = new();
    internal BodySpace Bodies { get; } = new();
    internal PointerRouter Pointers { get; } = new();

    /// <summary>Advances the game by one sixtieth of a second of real time.</summary>
    public void Tick()
    {
        Clock.Advance();
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Scope.Run(action);
        RunFirstFrames();
        Pointers.Deliver(Input);
        if (Clock.Scale > 0)
        {
            CallAll(static c => c.OnPhysicsStep());
            Bodies.Step(Time.Delta);
            Physics.ReportTriggers();
        }
        CallAll(static c => c.OnFrame());
        Tweens.Advance();
        Scheduler.FireTimedCalls();
        Scheduler.ResumeRoutines(endOfFrame: false);
        CallAll(static c => c.OnLateFrame());
        RunFirstFrames();
        Scheduler.ResumeRoutines(endOfFrame: true);
        ticking.RemoveAll(static c => !(c.IsListed = c.IsLive));
        quietTicks = QuietTicks() > 0 ? quietTicks + 1 : 0;
    }

    /// <summary>
    /// How many of the coming ticks would do nothing but let time pass: none while anything moves, waits on a
    /// condition or has input to take, else as many as pass before the first routine or timed call is due, and
    /// <see cref="long.MaxValue"/> when nothing waits at all. A host may <see cref="Skip"/> them, and sleep meanwhile.
    /// </summary>
    public long IdleTicks() => quietTicks >= 2 ? Math.Min(QuietTicks(), Scheduler.IdleTicks()) : 0;

    /// <summary>
    /// Lets ticks pass without running them, as many as <see cref="IdleTicks"/> allows at most: the clocks move on
    /// just as if they had run, so the game goes on as it would have, tick for tick.
    /// </summary>
    public void Skip(long ticks)
    {
        for (long i = Math.Min(ticks, IdleTicks()); i > 0; i--)
            Clock.Advance();
    }

    /// <summary>Runs an action on the game's thread at the start of a later tick. Any thread may call it.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    /// <summary>Something was posted, maybe from another thread: a host that sleeps wakes for it.</summary>
    public event Action? Posted;

    /// <summary>Losing the focus lifts every finger first.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            LiftFingers();
        CallAll(c => c.OnFocusChanged(hasFocus));
        quietTicks = 0;
    }

    /// <summary>Ends every press now, as a release that is no click. The fingers count again once they press anew.</summary>
    public void LiftFingers() => Pointers.Cancel(Input);

    /// <summary>The first component of a type in the scene.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        Stage.GetBelow<T>(includeInactive) ?? Interface.GetBelow<T>(includeInactive);

    /// <summary>
    /// Draws the game into the top left of a canvas, <paramref name="height"/> pixels high and 9:16; given rectangles
    /// of the frame, in its pixels from its top left, <paramref name="only"/> within them, over the frame already there.
    /// </summary>
    public void Draw(SKCanvas canvas, int height, IReadOnlyList<SKRectI>? only = null) =>
        painter.Paint(this, canvas, height, withInterface: true, keepStill: true, only);

    /// <summary>How many of the stage's renderers the last frame drawn by <see cref="Draw"/> laid down as one kept picture.</summary>
    public int KeptStill => painter.KeptStill;

    /// <summary>
    /// Whether a frame drawn now, <paramref name="height"/> pixels high, would differ from when this was last asked.
    /// A host that draws whenever it answers yes may leave out every other frame, and so costs nothing while nothing moves.
    /// </summary>
    public bool HasChanged(int height) => stillness.HasChanged(this, height);

    /// <summary>
    /// Whether a frame drawn now would differ from when this was last asked, and <paramref name="where"/>: a few
    /// rectangles of the frame, apart from one another and in its pixels from its top left, outside which the frame
    /// would look as it did. A host that keeps its last frame need draw and show only those.
    /// </summary>
    public bool HasChanged(int height, List<SKRectI> where)
    {
        where.Clear();
        if (!stillness.HasChanged(this, height, damage))
            return false;
        damage.Finish(where);
        return true;
    }

    /// <summary>
    /// Whether the pixels of a level that ended were let go since the last call, so that the host may hand their
    /// memory back to the system.
    /// </summary>
    public bool TakeLetGo() => painter.TakeLetGo();

    /// <summary>A picture of the game as it stands, by default as large as it was last drawn.</summary>
    public SKImage Snapshot(bool withInterface = true, int? height = null)
    {
        int high = height ?? painter.Height;
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(high * Screen.Aspect), high));
        painter.Paint(this, surface.Canvas, high, withInterface);
        return surface.Snapshot();
    }

    /// <summary>
    /// A picture of the game as it stands at the size it was last drawn, but with one scratch layer drawn as it will be
    /// finished, and without a thing such as the tool in the hand: set beside a picture of it as it is, it shows what
    /// is left of the layer to the eye.
    /// </summary>
    public SKImage Snapshot(ScratchMask finished, Node? without = null) =>
        Showing((finished.Surface, finished.Mode == ScratchMode.Restore), without, () => Snapshot());

    /// <summary>The same as <see cref="Snapshot(bool, int?)"/>, at the size it was last drawn, without a thing.</summary>
    public SKImage SnapshotWithout(Node? without) => Showing(null, without, () => Snapshot());

    /// <summary>
    /// The frame's pixels over a part of the world, at the size it was last drawn, interface and all, with a layer shown
    /// whole and then wholly gone, without a thing such as the tool in the hand: two pictures of the whole frame, drawn
    /// only within the part that is returned with them, and the mapping from the world to their pixels. None when that
    /// part is off the frame. The pictures are kept for the next look, so that looking allocates nothing.
    /// </summary>
    internal (SKBitmap Whole, SKBitmap Gone, Matrix3x2 WorldToPixels, SKRectI Part)? LooksOf(SpriteRenderer surface, Rect area, Node? without)
    {
        var frame = Painter.Frame(painter.Height);
        var toDevice = Painter.WorldToDevice(Camera.View, painter.Height, frame / 2);
        var pixels = area.Transformed(toDevice).Intersect(new Rect(default, frame));
        var part = new SKRectI((int)MathF.Floor(pixels.Min.X), (int)MathF.Floor(pixels.Min.Y), (int)MathF.Ceiling(pixels.Max.X), (int)MathF.Ceiling(pixels.Max.Y));
        if (part.Width <= 0 || part.Height <= 0)
            return null;
        if (looks is not { } kept || kept.Whole.Width != (int)frame.X || kept.Whole.Height != (int)frame.Y)
        {
            looks?.Whole.Dispose();
            looks?.Gone.Dispose();
            var info = new SKImageInfo((int)frame.X, (int)frame.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            looks = kept = (new SKBitmap(info), new SKBitmap(info));
        }
        void Look(SKBitmap into, bool whole) => Showing((surface, whole), without, () =>
        {
            using var canvas = new SKCanvas(into);
            canvas.ClipRect(SKRect.Create(part.Left, part.Top, part.Width, part.Height));
            painter.Paint(this, canvas, painter.Height, withInterface: true);
            return true;
        });
        Look(kept.Whole, whole: true);
        Look(kept.Gone, whole: false);
        return (kept.Whole, kept.Gone, toDevice, part);
    }

    private T Showing<T>((SpriteRenderer, bool)? layer, Node? without, Func<T> paint)
    {
        (painter.Showing, painter.LeftOut) = (layer, without);
        try
        {
            return paint();
        }
        finally
        {
            (painter.Showing, painter.LeftOut) = (null, null);
        }
    }

    /// <summary>
    /// A sprite of what the stage shows now in a part of the screen, given in the interface's units. Only the drawing
    /// is taken on the frame, which is quick; its pixels are made on another thread, well before it is first shown.
    /// </summary>
    public Sprite Photograph(Rect area)
    {
        float density = painter.Height / Screen.View.Height;
        var corner = new Vector2(area.Min.X - Screen.View.Min.X, Screen.View.Max.Y - area.Max.Y) * density;
        var size = new SKSizeI((int)(area.Width * density), (int)(area.Height * density));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        canvas.Translate(-MathF.Round(corner.X), -MathF.Round(corner.Y));
        painter.Paint(this, canvas, painter.Height, withInterface: false);
        var drawing = recorder.EndRecording();
        var pixels = Task.Run(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.DrawPicture(drawing);
            drawing.Dispose();
            return surface.Snapshot();
        });
        return Sprite.FromImage("photograph", pixels, area.Size);
    }

    /// <summary>How many nodes, tweens, routines and timed calls are alive: equal before a level and after it.</summary>
    public (int Nodes, int Tweens, int Waiting) Census() => (Stage.Tree(includeInactive: true).Count, Tweens.Count, Scheduler.Count);

    /// <summary>Closes the game: the quit hooks run, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        CallAll(static c => c.OnQuit());
        foreach (var scope in Stage.Children.Concat(Interface.Children).Select(n => n.Scope).Except([Scope]).ToArray())
            scope.End();
        Scope.End();
        painter.Dispose();
        looks?.Whole.Dispose();
        looks?.Gone.Dispose();
        Scope.Current = new Scope();
        current = null;
    }

    internal int NextId() => ++lastId;

    internal void Enlist(Component component, bool needsFirstFrame)
    {
        if (component is Transform)
            return;
        if (needsFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if (!component.IsListed)
            ticking.Add(component);
        component.IsListed = true;
    }

    internal void DestroyNodesOf(Scope scope)
    {
        var nodes = Stage.Tree(includeInactive: true).Skip(1).Concat(Interface.Tree(includeInactive: true).Skip(1));
        foreach (var node in nodes.Where(node => node.Scope == scope))
            node.Destroy();
    }

    /// <summary>How many coming ticks would find nothing to do but let time pass, routines and timed calls aside.</summary>
    private long QuietTicks()
    {
        if (!posted.IsEmpty || awaitingFirstFrame.Count > 0 || Tweens.IsBusy || Bodies.IsBusy || Physics.IsBusy || Pointers.IsBusy(Input))
            return 0;
        long quiet = long.MaxValue;
        for (int i = 0; i < ticking.Count && quiet > 0; i++)
            quiet = Math.Min(quiet, ticking[i].RestingTicks);
        return quiet;
    }

    private void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.FirstFrame();
    }

    private void CallAll(Action<Component> hook)
    {
        RunFirstFrames();
        for (int i = 0; i < ticking.Count; i++)
            if (ticking[i].IsTicking)
                ticking[i].Call(hook);
    }
}
