namespace Shipshape.Game.Levels;

/// <summary>How one pourer tips over its bowl: how near it must be let go, and how quickly it settles there.</summary>
public sealed record Pouring(float Reach, float Settle, float? Tilt, bool TiltsAfter);

/// <summary>
/// Something poured into a bowl: let go over it while the bowl wants it, it settles at its pouring place and tips, its
/// contents run out in a stream, and it goes back to its place, counted.
/// </summary>
public abstract class Kitchen_002_Pourer : Kitchen_002_Base_Utensils_DragObject
{
    private const float PourAngle = 90;

    protected abstract Pouring Pouring { get; }

    /// <summary>Where it tips from, beside its bowl.</summary>
    protected abstract Node PourPlace { get; }

    /// <summary>What it holds, which empties as it pours, and the stream that runs from it.</summary>
    protected abstract SpriteRenderer Contents { get; }

    protected abstract SpriteRenderer Stream { get; }

    /// <summary>Whether the bowl wants what it holds now.</summary>
    protected abstract bool Wants();

    /// <summary>What the pour does to the bowl.</summary>
    protected abstract void Pour();

    protected virtual int ItemOrderOffset => -1;

    protected override bool ShowsDropCue => true;

    protected override bool IsCondition() => Wants();

    protected override Vector2 DropPlace => PourPlace.Point;

    protected override float CueRadius => Pouring.Reach;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetOrderItem();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            SetOrderItem();
        base.OnPointerUp(e);
    }

    protected override void SetOrderInLayerItem() => SetOrderItem();

    protected virtual void SetOrderItem() => Contents.SortingOrder = Stream.SortingOrder = Node.Order + ItemOrderOffset;

    protected override void DoActionIfConditionMet()
    {
        OnOffCol2D(false);
        var settle = Tween.Sequence().Join(Transform.ScaleTo(1, Pouring.Settle)).Join(Transform.MoveTo(PourPlace.Point, Pouring.Settle));
        if (Pouring.Tilt is { } tilt && !Pouring.TiltsAfter)
            settle.Join(Transform.RotateLocalTo(tilt, Fade));
        settle.OnComplete(() =>
        {
            Sfx.Play(SoundType.Kitchen_006_PourOil);
            if (Pouring.Tilt is { } after && Pouring.TiltsAfter)
                Transform.RotateLocalTo(after, Fade).OnComplete(Run);
            else
                Run();
        });
    }

    private const float Fade = PizzaLook.Fade;

    private void Run()
    {
        Pizza.HiddenSpriteRenderer(Contents, Fade);
        Pour();
        Pizza.ShowSpriteRenderer(Stream, Fade, () => Pizza.HiddenSpriteRenderer(Stream, Fade, () =>
        {
            Sfx.Stop(SoundType.Kitchen_006_PourOil);
            AfterPour();
            Tween.Sequence()
                .Join(Transform.MoveTo(startPosition, TweenTime))
                .Join(Transform.RotateLocalTo(startRotation, TweenTime))
                .OnComplete(() =>
                {
                    SetOrderInLayer(sortingOrder);
                    SetOrderItem();
                });
            if (ActionCount <= 0)
                ActionCompleted();
        }));
    }

    /// <summary>Once poured out, before it goes back.</summary>
    protected virtual void AfterPour() { }

    protected const float PourTilt = PourAngle;
}

/// <summary>The cup of water, poured over the yeast whether or not the yeast is in yet.</summary>
public sealed class Kitchen_002_Cup_Water : Kitchen_002_Pourer
{
    private static readonly Pouring Pours = new(2.1f, 0.5f, PourTilt, TiltsAfter: false);

    public Kitchen_002_Bowl_Mixing_Yeast bowl_Mixing_Yeast = null!;
    public Node pos_Cup_Water = null!;
    public SpriteRenderer item_Cup_Water = null!, item_Cup_Water_1 = null!;

    protected override Pouring Pouring => Pours;

    protected override Node PourPlace => pos_Cup_Water;

    protected override SpriteRenderer Contents => item_Cup_Water;

    protected override SpriteRenderer Stream => item_Cup_Water_1;

    protected override bool Wants() => Near(Node, bowl_Mixing_Yeast.Node, Pouring.Reach) && !bowl_Mixing_Yeast.IsItem2;

    protected override void Pour() => bowl_Mixing_Yeast.ShowItem_Bowl_Mixing_Yeast_2();
}

/// <summary>The oil, poured into the big bowl once the yeast mixture is in.</summary>
public sealed class Kitchen_002_Oil : Kitchen_002_Pourer
{
    private static readonly Pouring Pours = new(2.8f, 0.2f, PourTilt, TiltsAfter: true);

    public Kitchen_002_Bowl_Large bowl_Large = null!;
    public Node pos_Oil = null!;
    public SpriteRenderer item_Oil_1 = null!, item_Oil_2 = null!;

    protected override Pouring Pouring => Pours;

    protected override Node PourPlace => pos_Oil;

    protected override SpriteRenderer Contents => item_Oil_1;

    protected override SpriteRenderer Stream => item_Oil_2;

    protected override bool Wants() => Near(Node, bowl_Large.Node, Pouring.Reach) && !bowl_Large.IsItem4 && CanAction();

    protected override void Pour() => bowl_Large.ShowItem_Bowl_Large_4();

    protected override void LoadCondition() => Conditions = [After("Bowl_Mixing_Yeast")];
}

/// <summary>
/// The small bowl, where the yeast is stirred into the water. It can be picked up only once the mixture is smooth, and
/// is poured into the big bowl once the flour and the sugar are in.
/// </summary>
public sealed class Kitchen_002_Bowl_Mixing_Yeast : Kitchen_002_Pourer
{
    private static readonly Pouring Pours = new(2.8f, 0.5f, null, TiltsAfter: false);

    public Kitchen_002_Bowl_Large bowl_Large = null!;
    public SpriteRenderer item_Bowl_Mixing_Yeast_1 = null!, item_Bowl_Mixing_Yeast_2 = null!, item_Bowl_Mixing_Yeast_3 = null!, item_Bowl_Mixing_Yeast_4 = null!;
    public Node pos_Bowl_Mixing_Yeast = null!;
    public bool isItem1, isItem2, isItem3;

    /// <summary>How far the yeast is stirred into the water, from 0 to 1.</summary>
    public float stirred;

    public bool IsItem1 => isItem1;

    public bool IsItem2 => isItem2;

    public bool IsItem3 => isItem3;

    protected override Pouring Pouring => Pours;

    protected override Node PourPlace => pos_Bowl_Mixing_Yeast;

    protected override SpriteRenderer Contents => item_Bowl_Mixing_Yeast_3;

    protected override SpriteRenderer Stream => item_Bowl_Mixing_Yeast_4;

    protected override int ItemOrderOffset => 1;

    /// <summary>The small spoon, which stirs the yeast into the water.</summary>
    public Node? stirrer;

    public void ShowItem_Bowl_Mixing_Yeast_1() => AddForStirring(ref isItem1, item_Bowl_Mixing_Yeast_1);

    public void ShowItem_Bowl_Mixing_Yeast_2() => AddForStirring(ref isItem2, item_Bowl_Mixing_Yeast_2);

    /// <summary>Once the yeast and the water are both in, the small spoon that stirs them is the one to take.</summary>
    private void AddForStirring(ref bool flag, SpriteRenderer sprite)
    {
        Add(ref flag, sprite);
        if (isItem1 && isItem2 && !isItem3)
            CallAfter(PizzaLook.Fade, () => PizzaLook.Beckon(stirrer));
    }

    /// <summary>The spoon's end has gone so far round the bowl: the yeast and the water turn into a smooth, frothy mixture.</summary>
    public void Stir(float distance)
    {
        if (isItem3)
            return;
        stirred = MathF.Min(1, stirred + distance / PizzaLook.YeastStir);
        PizzaLook.Mix([item_Bowl_Mixing_Yeast_1, item_Bowl_Mixing_Yeast_2], item_Bowl_Mixing_Yeast_3, stirred);
        if (stirred < 1)
            return;
        Sfx.Stop(SoundType.Dough_Rolling_003);
        isItem3 = true;
        OnOffCol2D(true);
        Pizza.ShowEmoji(true);
    }

    protected override bool Wants() =>
        Near(Node, bowl_Large.Node, Pouring.Reach) && isItem3 && bowl_Large.IsItem1AndItem2 && !bowl_Large.IsItem3;

    protected override void Pour() => bowl_Large.ShowItem_Bowl_Large_3();

    protected override void AfterPour() => OnOffCol2D(false);

    protected override void SetOrderItem()
    {
        item_Bowl_Mixing_Yeast_3.SortingOrder = Node.Order + 1;
        item_Bowl_Mixing_Yeast_4.SortingOrder = item_Bowl_Mixing_Yeast_3.SortingOrder + 1;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
    }

    private void Add(ref bool flag, SpriteRenderer sprite)
    {
        flag = true;
        if (!sprite.Node.IsActiveSelf)
            Pizza.ShowSpriteRenderer(sprite, PizzaLook.Fade);
    }
}
