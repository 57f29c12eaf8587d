namespace Shipshape.Game;

/// <summary>Turns the pages of a book by itself, the corner sweeping over in an arc as a hand would carry it.</summary>
public class AutoFlip : BaseBehaviour
{
    /// <summary>How far across and up the page the arc reaches, as shares of the half width and the height.</summary>
    private const float Reach = 0.9f;

    public FlipMode Mode;
    public float PageFlipTime = 1;
    public float TimeBetweenPages = 1;
    public float DelayBeforeStarting;
    public bool AutoStartFlip = true;
    public Book? ControledBook;
    public int AnimationFramesCount = 40;
    public bool isFlipping;

    private Book Book => ControledBook ?? throw new InvalidOperationException($"{Node.Path} has no book to turn.");

    protected override void OnFirstFrame()
    {
        ControledBook ??= Node.Get<Book>();
        if (AutoStartFlip)
            StartFlipping();
        Book.OnFlip.Add(PageFlipped);
    }

    public void StartFlipping() => StartRoutine(FlipAll());

    public void FlipRightPage()
    {
        if (isFlipping || Book.currentPage >= Book.TotalPageCount)
            return;
        isFlipping = true;
        StartRoutine(Arc(FlipMode.RightToLeft));
    }

    public void FlipLeftPage()
    {
        if (isFlipping || Book.currentPage <= 0)
            return;
        isFlipping = true;
        StartRoutine(Arc(FlipMode.LeftToRight));
    }

    private void PageFlipped() => isFlipping = false;

    private IEnumerable<Wait> FlipAll()
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        while (Mode == FlipMode.RightToLeft ? Book.currentPage < Book.TotalPageCount : Book.currentPage > 0)
        {
            StartRoutine(Arc(Mode));
            yield return Wait.Seconds(TimeBetweenPages);
            // A turn that takes longer than the pause must land first, or the next would start from the old page.
            yield return Wait.Until(() => Book.IsResting);
        }
    }

    /// <summary>The corner rises from one bottom corner to mid-height over the spine and comes down at the other.</summary>
    private IEnumerable<Wait> Arc(FlipMode mode)
    {
        var (right, left) = (Book.EndBottomRight, Book.EndBottomLeft);
        float frameTime = PageFlipTime / AnimationFramesCount;
        float xc = (right.X + left.X) / 2, xl = Reach * (right.X - left.X) / 2, h = Reach * MathF.Abs(right.Y);
        float dx = 2 * xl / AnimationFramesCount;
        bool forward = mode == FlipMode.RightToLeft;
        float x = forward ? xc + xl : xc - xl;
        Vector3 Point() => new(x, -h / (xl * xl) * (x - xc) * (x - xc), 0);

        if (forward)
            Book.DragRightPageToPoint(Point());
        else
            Book.DragLeftPageToPoint(Point());
        for (int i = 0; i < AnimationFramesCount; i++)
        {
            if (forward)
                Book.UpdateBookRTLToPoint(Point());
            else
                Book.UpdateBookLTRToPoint(Point());
            yield return Wait.Seconds(frameTime);
            x += forward ? -dx : dx;
        }
        Book.ReleasePage();
    }
}
