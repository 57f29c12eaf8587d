namespace Shipshape.Game.Levels;

/// <summary>
/// The wax spoon. Dipped into the pot it comes out loaded and goes straight back to the tray: that dip is the whole
/// gesture. Taken again, loaded, it paints the warm wax onto the cheek, over the fine hair; once every band is on, the
/// hair sinks under it and the cloth strips lie ready to be peeled.
/// </summary>
public sealed class Beauty_007_Bee_Wax_Spoon : ChainedTool
{
    /// <summary>How near the pot its bowl must come.</summary>
    private const float DipReach = 0.5f;

    /// <summary>Over the lifted spoon while it paints, and on it at rest.</summary>
    private const int PaintingOrder = HeldTool.HeldOrder + 1, AtRestOrder = 1;

    private const float FurTime = 0.5f;

    private static readonly ToolHandling Spreading = ChainedBeautyTools.Tool(inUseAngle: -90) with
    {
        Loop = SoundType.Dough_Rolling_003,
        LoopStarts = LoopStart.WhileRubbing,
    };

    /// <summary>The spoon loaded with wax.</summary>
    public required Node bee_Wax_Spoon_On;

    /// <summary>Its bowl.</summary>
    public required Node pos_Bee_Wax_Spoon;

    /// <summary>The pot of wax.</summary>
    public required Node bee_Wax_Box;

    public required List<Beauty_007_Item_Wax_1> beauty_007_Item_Wax_1;
    public required List<Beauty_007_Item_Wax_2> beauty_007_Item_Wax_2;
    public required Beauty_007_Fur beauty_007_Fur;

    private bool stripsReady;

    /// <summary>It has wax on it.</summary>
    public override bool IsLoaded => bee_Wax_Spoon_On.IsActive;

    protected override ToolHandling Own => Spreading;

    protected override Vector2 BrushReach => new(-0.9f, 0);

    public bool IsConditionDistance() => pos_Bee_Wax_Spoon.Point.DistanceTo(bee_Wax_Box.Point) < DipReach;

    protected override void OnPicked()
    {
        base.OnPicked();
        if (IsLoaded)
            bee_Wax_Spoon_On.Order = PaintingOrder;
    }

    protected override void Work()
    {
        if (IsLoaded || !IsConditionDistance())
            return;
        Sfx.Play(SoundType.Pick);
        Load(true);
        MoveToDefaultPosition();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        if (!isComplete || stripsReady)
            return;
        stripsReady = true;
        beauty_007_Fur.Hidden(FurTime);
        foreach (var wax in beauty_007_Item_Wax_1)
            wax.Node.SetActive(false);
        foreach (var strip in beauty_007_Item_Wax_2)
            strip.Show(0);
    }

    protected override void OnArrived() => bee_Wax_Spoon_On.Order = AtRestOrder;

    /// <summary>Its work done, it is an empty spoon again.</summary>
    protected override void OnFinished() => Load(false);

    private void Load(bool loaded)
    {
        bee_Wax_Spoon_On.SetActive(loaded);
        Node.Renderer.Enabled = !loaded;
    }
}

/// <summary>A band of warm wax on her cheek, painted in with the loaded spoon.</summary>
public sealed class Beauty_007_Item_Wax_1 : ChainedLayer;

/// <summary>The fine hair of her cheek, which sinks out of sight under the wax.</summary>
public sealed class Beauty_007_Fur : BaseBehaviour
{
    public void Hidden(float time) => Node.FadeTo(0, time);
}

/// <summary>
/// A cloth strip over the wax, peeled off by its corner like the page of a book and taking the hair with it. It shows
/// once the wax is on; the first peel counts, and a moment later the view moves in close once all three are off.
/// </summary>
public sealed class Beauty_007_Item_Wax_2 : BaseAction
{
    private const float SceneDelay = 1;

    /// <summary>Peeled, it is lifted away with the hair on it.</summary>
    private const float AwayTime = 0.6f;

    public required Book book;

    /// <summary>The strip as it lies on the cheek: the book's page at rest.</summary>
    public Image rightNextImg = null!;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        rightNextImg = book.RightNext;
    }

    protected override void OnFirstFrame()
    {
        Hidden();
        book.OnFlip.Add(OnFlipBook);
    }

    public void Hidden()
    {
        book.interactable = false;
        rightNextImg.Node.Opacity = 0;
    }

    public void Show(float time)
    {
        book.interactable = true;
        if (time <= 0)
            rightNextImg.Node.Opacity = 1;
        else
            rightNextImg.Node.FadeTo(1, time);
    }

    /// <summary>Peeled once, it stays peeled, and is lifted away.</summary>
    public void OnFlipBook()
    {
        if (ActionCount != 0)
            return;
        ActionCompleted();
        book.interactable = false;
        book.Node.FadeTo(0, AwayTime);
        ((Beauty_007)baseLevel).ShowEmoji(true);
        CallAfter(SceneDelay, SlideIn);
    }

    private void SlideIn() => ((Beauty_007)baseLevel).CheckScene(-Beauty_007.ViewApart, -Beauty_007.ViewApart);
}
