namespace Zuv.Wirrow.Internals;

/// <summary>
/// A handle around a long batch of syncs. Nothing is drawn: there is no window to draw it in while editing, and the
/// batches are short.
/// </summary>
public sealed class ProgressBar : IDisposable
{
    private static readonly Stack<ProgressBar> Pool = new(1);
    private bool _isDisposed;

    private ProgressBar() { }

    /// <summary>How many steps the batch has; at least one.</summary>
    public int Count { get; set; } = 1;

    public string Title { get; set; } = "";

    public static ProgressBar Begin(string title, int count, bool showImmediately)
    {
        var bar = Pool.TryPop(out var idle) ? idle : new ProgressBar();
        bar.Title = title;
        bar.Count = Math.Max(count, 1);
        bar._isDisposed = false;
        return bar;
    }

    public static ProgressBar Begin(string title, bool showImmediately) => Begin(title, 0, false);

    public static void Update(int step, string item) { }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Pool.Push(this);
    }
}
