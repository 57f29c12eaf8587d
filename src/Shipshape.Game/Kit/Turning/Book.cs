namespace Shipshape.Game;

/// <summary>Which way the page in hand is being turned.</summary>
public enum FlipMode
{
    /// <summary>The right page goes over to the left: forward.</summary>
    RightToLeft,

    /// <summary>The left page comes back to the right.</summary>
    LeftToRight,
}

/// <summary>
/// A two-page spread whose pages turn by their bottom corners. The page in hand folds over along a line, shows its
/// back with a shadow in the fold, and uncovers the spread beneath; let go, it completes the turn or falls back.
/// </summary>
/// <remarks>
/// Everything is worked out in the panel's own frame, with its origin in the middle and the spine along x = 0. The
/// turning page is cut by two clips that meet on the fold line: <see cref="ClippingPlane"/> keeps what lies on the
/// spine's side (the unturned front and the flap folded over it), <see cref="NextPageClip"/> what lies beyond (the
/// page being uncovered).
/// </remarks>
public class Book : BaseBehaviour
{
    private const float FollowRate = 10;
    protected const float TurnSeconds = 0.15f;
    private const float TurnStepSeconds = 0.025f;

    public Node? canvas;
    public Box BookPanel = null!;
    public Sprite? background;
    public Sprite?[] bookPages = [];
    public bool interactable = true;
    public bool enableShadowEffect = true;
    public int currentPage;
    public ClipRect ClippingPlane = null!;
    public ClipRect NextPageClip = null!;
    public Image Shadow = null!;
    public Image ShadowLTR = null!;
    public Image Left = null!;
    public Image Right = null!;
    public Image LeftNext = null!;
    public Image RightNext = null!;
    public List<Action> OnFlip = [];
    public float radius1, radius2;
    public Vector3 sb, st, c, ebr, ebl, f;
    public bool pageDragging;

    /// <summary>The finger that holds a corner, and where on the screen it is.</summary>
    private int cornerFinger = Hold.NoFinger;
    private Vector2 fingerPosition;
    public FlipMode mode;
    public Routine? currentRoutine;

    public int TotalPageCount => bookPages.Length;
    public Vector3 EndBottomLeft => ebl;
    public Vector3 EndBottomRight => ebr;
    public float Height => BookPanel.Rect.Height;

    /// <summary>No page is in hand or on its way.</summary>
    public bool IsResting => !pageDragging && currentRoutine is not { IsRunning: true };

    private float HalfWidth => BookPanel.Rect.Width / 2;

    protected override void OnFirstFrame()
    {
        canvas ??= CanvasAbove(Node);
        if (canvas is null)
            Log.Error("Book should be a child to canvas");
        Left.Node.SetActive(false);
        Right.Node.SetActive(false);
        UpdateSprites();
        CalcCurlCriticalPoints();

        float w = HalfWidth, h = Height;
        SetSize(NextPageClip, new(w, 3 * h));
        SetSize(ClippingPlane, new(2 * w + h, 3 * h));
        float s = w / 2 + MathF.Sqrt(w * w + h * h);
        SetPivot(Shadow, new(1, w / 2 / s), new(w, s));
        SetPivot(ShadowLTR, new(0, w / 2 / s), new(w, s));
    }

    protected override void OnFrame()
    {
        if (pageDragging && interactable)
            UpdateBook();
    }

    // The page's hot spots call these from their pointer events. The finger that took a corner turns the page alone.
    public void OnMouseDragRightPage(PointerEvent e)
    {
        if (interactable && TakesCorner(e))
            DragRightPageToPoint(transformPoint(e.Position));
    }

    public void OnMouseDragLeftPage(PointerEvent e)
    {
        if (interactable && TakesCorner(e))
            DragLeftPageToPoint(transformPoint(e.Position));
    }

    /// <summary>Notes where the finger holding the corner has got to.</summary>
    public void FollowFinger(PointerEvent e)
    {
        if (e.PointerId == cornerFinger)
            fingerPosition = e.Position;
    }

    public void OnMouseRelease(PointerEvent e)
    {
        if (cornerFinger != Hold.NoFinger && e.PointerId != cornerFinger)
            return;
        cornerFinger = Hold.NoFinger;
        if (interactable)
            ReleasePage();
    }

    private bool TakesCorner(PointerEvent e)
    {
        if (cornerFinger != Hold.NoFinger && e.PointerId != cornerFinger)
            return false;
        (cornerFinger, fingerPosition) = (e.PointerId, e.Position);
        return true;
    }

    /// <summary>From a point of the screen to the panel's frame, whether the book lies in the interface or in the world.</summary>
    public Vector3 transformPoint(Vector2 mouseScreenPos)
    {
        var point = BookPanel.Node.IsInterface ? Screen.ToInterface(mouseScreenPos) : Camera.Main.ScreenToWorld(mouseScreenPos);
        return new(BookPanel.Transform.ToLocal(point), 0);
    }

    public void DragRightPageToPoint(Vector3 point)
    {
        if (currentPage >= TotalPageCount)
            return;
        StartPageSound();
        (pageDragging, mode, f) = (true, FlipMode.RightToLeft, point);

        SetPivot(NextPageClip, new(0, 0.12f));
        SetPivot(ClippingPlane, new(1, 0.35f));

        ShowAt(Left, RightNext, new(0, 0), PageOr(currentPage));
        Left.Node.SiblingIndex = 0;
        ShowAt(Right, RightNext, null, currentPage < TotalPageCount - 1 ? PageOr(currentPage + 1) : background);
        RightNext.Sprite = currentPage < TotalPageCount - 2 ? PageOr(currentPage + 2) : background;
        LeftNext.Node.SiblingIndex = 0;
        if (enableShadowEffect)
            Shadow.Node.SetActive(true);
        UpdateBookRTLToPoint(f);
    }

    public void DragLeftPageToPoint(Vector3 point)
    {
        if (currentPage <= 0)
            return;
        StartPageSound();
        (pageDragging, mode, f) = (true, FlipMode.LeftToRight, point);

        SetPivot(NextPageClip, new(1, 0.12f));
        SetPivot(ClippingPlane, new(0, 0.35f));

        ShowAt(Right, LeftNext, null, PageOr(currentPage - 1));
        Right.Node.SiblingIndex = 0;
        ShowAt(Left, LeftNext, new(1, 0), currentPage >= 2 ? PageOr(currentPage - 2) : background);
        LeftNext.Sprite = currentPage >= 3 ? PageOr(currentPage - 3) : background;
        RightNext.Node.SiblingIndex = 0;
        if (enableShadowEffect)
            ShadowLTR.Node.SetActive(true);
        UpdateBookLTRToPoint(f);
    }

    /// <summary>Moves the corner toward the finger, gently, so that a jerk of the hand does not snap the page.</summary>
    public void UpdateBook()
    {
        float rate = Math.Clamp(FollowRate * Time.Delta, 0, 1);
        f = Vector3.Lerp(f, transformPoint(fingerPosition), rate);
        if (mode == FlipMode.RightToLeft)
            UpdateBookRTLToPoint(f);
        else
            UpdateBookLTRToPoint(f);
    }

    public void UpdateBookRTLToPoint(Vector3 followLocation)
    {
        mode = FlipMode.RightToLeft;
        f = followLocation;
        MoveUnder(Shadow, ClippingPlane.Node);
        Shadow.Transform.LocalPoint = Vector2.Zero;
        Shadow.Transform.LocalAngle = 0;
        MoveUnder(Right, ClippingPlane.Node);
        MoveUnder(Left, BookPanel.Node);
        Left.Transform.LocalAngle = 0;
        MoveUnder(RightNext, BookPanel.Node);

        c = Calc_C_Position(followLocation);
        float angle = CalcClipAngle(c, ebr, out var t1);
        if (angle > -90)
            angle += 180;

        SetPivot(ClippingPlane, new(1, 0.35f));
        ClippingPlane.Transform.LocalAngle = angle + 90;
        ClippingPlane.Transform.Point = PanelToWorld(t1);

        Right.Transform.Point = PanelToWorld(c);
        Right.Transform.LocalAngle = Degrees(t1 - c) - (angle + 90);

        NextPageClip.Transform.LocalAngle = angle + 90;
        NextPageClip.Transform.Point = PanelToWorld(t1);
        MoveUnder(RightNext, NextPageClip.Node);

        MoveUnder(Left, ClippingPlane.Node);
        Left.Node.SiblingIndex = 0;
        MoveUnder(Shadow, Right.Node);
    }

    public void UpdateBookLTRToPoint(Vector3 followLocation)
    {
        mode = FlipMode.LeftToRight;
        f = followLocation;
        MoveUnder(ShadowLTR, ClippingPlane.Node);
        ShadowLTR.Transform.LocalPoint = Vector2.Zero;
        ShadowLTR.Transform.LocalAngle = 0;
        MoveUnder(Left, ClippingPlane.Node);
        MoveUnder(Right, BookPanel.Node);
        Right.Transform.LocalAngle = 0;
        MoveUnder(LeftNext, BookPanel.Node);

        c = Calc_C_Position(followLocation);
        float angle = CalcClipAngle(c, ebl, out var t1);
        angle = (angle + 180) % 180;

        ClippingPlane.Transform.LocalAngle = angle - 90;
        ClippingPlane.Transform.Point = PanelToWorld(t1);

        Left.Transform.Point = PanelToWorld(c);
        Left.Transform.LocalAngle = Degrees(t1 - c) - 90 - angle;

        NextPageClip.Transform.LocalAngle = angle - 90;
        NextPageClip.Transform.Point = PanelToWorld(t1);
        MoveUnder(LeftNext, NextPageClip.Node);

        MoveUnder(Right, ClippingPlane.Node);
        Right.Node.SiblingIndex = 0;
        MoveUnder(ShadowLTR, Left.Node);
    }

    /// <summary>Lets go of the page: it turns if its corner is past halfway, and falls back if not.</summary>
    public virtual void ReleasePage()
    {
        if (!pageDragging)
            return;
        Sfx.Stop(GetSoundType());
        pageDragging = false;
        float toLeft = Vector2.Distance(c.XY(), ebl.XY()), toRight = Vector2.Distance(c.XY(), ebr.XY());
        bool fallsBack = mode == FlipMode.RightToLeft ? toRight < toLeft : toRight > toLeft;
        if (fallsBack)
            TweenBack();
        else
            TweenForward();
    }

    /// <summary>Carries the page in hand the rest of the way over and turns it.</summary>
    public virtual void TweenForward() =>
        currentRoutine = TweenTo(mode == FlipMode.RightToLeft ? ebl : ebr, TurnSeconds, Flip);

    public void TweenBack() =>
        currentRoutine = TweenTo(mode == FlipMode.RightToLeft ? ebr : ebl, TurnSeconds, () =>
        {
            UpdateSprites();
            if (mode == FlipMode.RightToLeft)
            {
                MoveUnder(RightNext, BookPanel.Node);
                MoveUnder(Right, BookPanel.Node);
            }
            else
            {
                MoveUnder(LeftNext, BookPanel.Node);
                MoveUnder(Left, BookPanel.Node);
            }
            Left.Node.SetActive(false);
            Right.Node.SetActive(false);
            pageDragging = false;
        });

    /// <summary>Carries the corner most of the way to <paramref name="to"/> in small steps; the ending then settles the pages.</summary>
    public Routine TweenTo(Vector3 to, float duration, Action onFinish) => StartRoutine(Steps(to, duration, onFinish));

    public virtual SoundType GetSoundType() => SoundType.Beauty004_WaxPad;

    private IEnumerable<Wait> Steps(Vector3 to, float duration, Action onFinish)
    {
        int steps = (int)(duration / TurnStepSeconds);
        var step = (to - f) / steps;
        for (int i = 0; i < steps - 1; i++)
        {
            if (mode == FlipMode.RightToLeft)
                UpdateBookRTLToPoint(f + step);
            else
                UpdateBookLTRToPoint(f + step);
            yield return Wait.Seconds(TurnStepSeconds);
        }
        onFinish();
    }

    private void Flip()
    {
        TurnPage();
        MoveUnder(LeftNext, BookPanel.Node);
        MoveUnder(Left, BookPanel.Node);
        Left.Node.SetActive(false);
        Right.Node.SetActive(false);
        MoveUnder(Right, BookPanel.Node);
        MoveUnder(RightNext, BookPanel.Node);
        UpdateSprites();
        Shadow.Node.SetActive(false);
        ShadowLTR.Node.SetActive(false);
        foreach (var listener in OnFlip.ToArray())
            listener();
    }

    /// <summary>Tells that the page in hand has turned, and counts it turned.</summary>
    protected void TurnPage()
    {
        GameAction.OnFlipBook.Raise(this);
        currentPage += mode == FlipMode.RightToLeft ? 2 : -2;
    }

    private void UpdateSprites()
    {
        LeftNext.Sprite = currentPage > 0 && currentPage <= TotalPageCount ? PageOr(currentPage - 1) : background;
        RightNext.Sprite = currentPage >= 0 && currentPage < TotalPageCount ? PageOr(currentPage) : background;
    }

    private void CalcCurlCriticalPoints()
    {
        float w = HalfWidth, h = Height;
        sb = new(0, -h / 2, 0);
        st = new(0, h / 2, 0);
        ebr = new(w, -h / 2, 0);
        ebl = new(-w, -h / 2, 0);
        radius1 = Vector2.Distance(sb.XY(), ebr.XY());
        radius2 = MathF.Sqrt(w * w + h * h);
    }

    /// <summary>Where the corner can be: never farther from the spine's foot than the page is wide, nor torn from its top.</summary>
    private Vector3 Calc_C_Position(Vector3 followLocation)
    {
        var toFollow = followLocation.XY() - sb.XY();
        float a = MathF.Atan2(toFollow.Y, toFollow.X);
        var corner = toFollow.Length() < radius1 ? followLocation : sb + radius1 * new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
        var fromTop = corner.XY() - st.XY();
        if (fromTop.Length() > radius2)
        {
            float b = MathF.Atan2(fromTop.Y, fromTop.X);
            corner = st + radius2 * new Vector3(MathF.Cos(b), MathF.Sin(b), 0);
        }
        return corner;
    }

    /// <summary>The fold is the perpendicular bisector of the corner's old and new places; <paramref name="t1"/> is its foot on the bottom edge.</summary>
    private float CalcClipAngle(Vector3 corner, Vector3 bookCorner, out Vector3 t1)
    {
        var t0 = (corner + bookCorner) / 2;
        float dy = bookCorner.Y - t0.Y, dx = bookCorner.X - t0.X;
        float a = MathF.Atan2(dy, dx);
        float t1x = t0.X - dy * MathF.Tan(a);
        if (t1x > sb.X && sb.X > bookCorner.X || t1x < sb.X && sb.X < bookCorner.X)
            t1x = sb.X;
        t1 = new(t1x, sb.Y, 0);
        return Degrees((t1 - t0).XY());
    }

    private void StartPageSound() => Sfx.LoopUnlessPlaying(GetSoundType());

    private Sprite? PageOr(int index) => index >= 0 && index < TotalPageCount ? bookPages[index] : background;

    private Vector2 PanelToWorld(Vector3 point) => BookPanel.Transform.ToWorld(point.XY());

    private void ShowAt(Image page, Image place, Vector2? pivot, Sprite? sprite)
    {
        page.Node.SetActive(true);
        if (pivot is { } anchor)
            SetPivot(page, anchor);
        page.Transform.Point = place.Transform.Point;
        page.Transform.LocalAngle = 0;
        page.Sprite = sprite;
    }

    /// <summary>The root that draws it: the interface, or the stage under the camera.</summary>
    private static Node? CanvasAbove(Node node) =>
        node.IsWithin(World.Current.Interface) ? World.Current.Interface : node.IsWithin(World.Current.Stage) ? World.Current.Stage : null;

    private static void MoveUnder(Component part, Node parent)
    {
        if (part.Node.Parent != parent)
            part.Node.SetParent(parent);
    }

    private static float Degrees(Vector3 direction) => Degrees(direction.XY());

    private static float Degrees(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;

    /// <summary>Places the image's rectangle so that its node's origin falls at <paramref name="pivot"/> of it, as fractions of its size.</summary>
    private static void SetPivot(Image image, Vector2 pivot, Vector2? size = null)
    {
        var extent = size ?? image.LocalBounds.Size;
        image.Area = new Rect(-pivot * extent, (Vector2.One - pivot) * extent);
        // A face of the turning page keeps the fold's shadow on itself.
        if (image.Node.Get<ClipRect>() is { } clip)
            clip.Rect = image.Area.Value;
    }

    private static void SetPivot(ClipRect clip, Vector2 pivot)
    {
        var extent = clip.Rect.Size;
        clip.Rect = new Rect(-pivot * extent, (Vector2.One - pivot) * extent);
    }

    private static void SetSize(ClipRect clip, Vector2 size)
    {
        var pivot = clip.Rect.IsEmpty || clip.Rect.Size == Vector2.Zero ? Vector2.Zero : -clip.Rect.Min / clip.Rect.Size;
        clip.Rect = new Rect(-pivot * size, (Vector2.One - pivot) * size);
    }
}
