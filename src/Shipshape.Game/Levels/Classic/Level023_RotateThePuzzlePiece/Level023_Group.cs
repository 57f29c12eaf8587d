namespace Shipshape.Game.Levels;

/// <summary>
/// One round picture: small in its corner until tapped, then large in the middle while its rings are turned. Solved,
/// its seams fade one by one and it goes back to its corner, whole.
/// </summary>
public sealed class Level023_Group : BaseBehaviour, IPressHandler
{
    private const float MoveTime = 0.2f, SeamTime = 0.2f;
    private const int SolvedOrder = -3, LastSolvedOrder = 3;

    public Collider col2D = null!;
    public Node spriteRenderer = null!;
    public Vector2 posStart;
    public Vector3 scaleStart;
    public Level023_Items level023_Items = null!;

    /// <summary>The curved arrow on its rim that says its rings turn, taken away once it is whole.</summary>
    public Node? turnCue;

    /// <summary>The next ring whose seam is to fade.</summary>
    public int indexLayer;

    public List<Level023_Layer> Rings { get; } = [];

    /// <summary>Whether its rings may be turned now.</summary>
    public bool IsOpen { get; private set; }

    public bool IsSolved { get; private set; }

    protected override void LoadComponents()
    {
        (col2D, spriteRenderer) = (Node.Require<Collider>(), Node);
        Rings.Clear();
        foreach (var child in Node.Children)
            if (child.Get<Level023_Layer>() is { } ring)
                Rings.Add(ring);
    }

    protected override void OnCreate()
    {
        posStart = Transform.LocalPoint;
        scaleStart = Transform.LocalScale;
        level023_Items = Node.Parent!.Require<Level023_Items>();
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        // A tap while another picture opens or closes would leave two in the middle, or one shrunk away for good.
        if (level023_Items.isBusy || IsSolved || IsOpen)
            return;
        Sfx.Play(SoundType.Pick);
        Show();
        col2D.Enabled = false;
    }

    void IPressHandler.OnPointerUp(PointerEvent e) { }

    public void Show()
    {
        IsOpen = true;
        level023_Items.isBusy = true;
        level023_Items.ShowCover();
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, MoveTime))
            .Join(Transform.ScaleTo(new Vector3(1, 1, 0), MoveTime))
            .OnComplete(() =>
            {
                SetRingColliders(true);
                level023_Items.isBusy = false;
            });
        foreach (var other in level023_Items.Others(this))
            other.Transform.ScaleTo(Vector3.Zero, MoveTime);
    }

    /// <summary>Asked after each ring is let go: once all stand upright, the picture is solved.</summary>
    public void CheckWinGroup()
    {
        if (!Rings.TrueForAll(ring => ring.GetRotateCorrect()))
            return;
        SetRingColliders(false);
        (IsOpen, IsSolved) = (false, true);
        turnCue?.SetActive(false);
        level023_Items.isBusy = true;
        ((Level023_RotateThePuzzlePiece)Rings[0].baseLevel).React(true);
        HiddenCircle1Layer();
    }

    /// <summary>The seams fade one at a time, outermost first; after the last the picture goes home.</summary>
    public void HiddenCircle1Layer()
    {
        if (indexLayer >= Rings.Count)
            return;
        Rings[indexLayer].HiddenCircle1(false);
        CallAfter(SeamTime, () =>
        {
            if (indexLayer == Rings.Count - 1)
            {
                level023_Items.ShowGroup();
                SetOrderInLayer();
                OriginalPosition();
            }
            indexLayer++;
            HiddenCircle1Layer();
        }, realTime: true);
    }

    /// <summary>A solved picture's frame sits behind its rings, but the last one's is set over them.</summary>
    public void SetOrderInLayer()
    {
        spriteRenderer.Order = level023_Items.indexGroup == 3 ? LastSolvedOrder : SolvedOrder;
        foreach (var ring in Rings)
            ring.HiddenObj();
    }

    public void OriginalPosition()
    {
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(posStart, MoveTime))
            .Join(Transform.ScaleTo(scaleStart with { Z = 0 }, MoveTime))
            .OnComplete(() =>
            {
                SetRingColliders(false);
                level023_Items.isBusy = false;
                level023_Items.ShowCover();
            });
        foreach (var other in level023_Items.Others(this))
            other.Transform.ScaleTo(other.scaleStart with { Z = 0 }, MoveTime);
    }

    private void SetRingColliders(bool enabled)
    {
        foreach (var ring in Rings)
            ring.CheckCol2D(enabled);
    }
}
