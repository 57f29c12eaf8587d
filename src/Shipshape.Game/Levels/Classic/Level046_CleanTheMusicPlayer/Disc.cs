namespace Shipshape.Game.Levels;

/// <summary>
/// The basket for the record's shards. Twelve in it open the platter. Once the case is aside, each tap gives one back:
/// while it is full the first goes straight to its place, and the rest wait beside the seat to be put in by hand.
/// Empty, it shrinks away.
/// </summary>
public sealed class Level046_Basket : BaseBehaviour, IPressHandler
{
    /// <summary>How many shards the record broke into, and so how many open the platter.</summary>
    public const int Shards = 12;

    private const float TapTime = 0.2f, TapScale = 1.1f;
    private const float NudgeAngle = 7, NudgeTime = 0.6f;

    public Collider col2D = null!;
    public required Level046_Parts_MusicPlayer_2 parts_MusicPlayer_2;

    /// <summary>Where the shards dropped in lie.</summary>
    public required Node pos_Basket;

    /// <summary>Which of the shards in it a tap gives back.</summary>
    public int indexPos_Basket;

    public Node Pos_Basket() => pos_Basket;

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    /// <summary>A little wobble that says it has something to give.</summary>
    public void Nudge()
    {
        if (pos_Basket.Children.Count > 0)
            Transform.ShakeAngle(NudgeAngle, NudgeTime);
    }

    /// <summary>With all the shards in, the platter may come off.</summary>
    public void On_Parts_MusicPlayer_2()
    {
        if (pos_Basket.Children.Count >= Shards)
            parts_MusicPlayer_2.OnOffCol2D(true);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!col2D.Enabled)
            return;
        col2D.Enabled = false;
        Sfx.Play(SoundType.Pick);
        Transform.ScaleTo(TapScale, TapTime).WithLoops(2, yoyo: true).OnComplete(GiveOne);
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void OnFirstFrame() => col2D.Enabled = false;

    private void GiveOne()
    {
        int left = pos_Basket.Children.Count;
        if (left > 0)
        {
            col2D.Enabled = true;
            var shard = pos_Basket.Children[indexPos_Basket].Require<Level046_Item_MusicDisc>();
            shard.TakeOut(left is >= 1 and < Shards);
        }
        if (pos_Basket.Children.Count == 0)
            Transform.ScaleTo(0, TapTime).OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>
/// A shard of the broken record. First it goes into the basket: let go near the basket, it drops in; anywhere else it
/// goes back. Given back by the basket, it is put into its own place on the seat, where it snaps in and stays;
/// let go elsewhere, it goes back to where it waited.
/// </summary>
public sealed class Level046_Item_MusicDisc : DragObject
{
    /// <summary>How near the basket a shard must be let go to drop in.</summary>
    private const float BasketReach = 2.5f;

    /// <summary>How far across the basket the shards lie.</summary>
    private const float BasketSpread = 1.3f;

    private const float PlaceReach = 0.8f;

    public required Level046_MusicDisc level046_MusicDisc;

    /// <summary>Its place on the seat, as the parent it ends under.</summary>
    public required Node transformParent;

    /// <summary>Where it waits once the basket gives it back.</summary>
    public required Node pos_MusicDisc;

    public required Level046_Basket level046_Basket;

    public bool isMoveToStartPosition = true;

    /// <summary>Armed for putting in its place.</summary>
    public bool isCondition;

    public bool isTakeOut;

    public bool IsConditionLevel046_Basket() => Transform.Point.DistanceTo(level046_Basket.Pos_Basket().Point) < BasketReach;

    /// <summary>Into the basket: it lies among the others and takes no presses there.</summary>
    public void OnMet()
    {
        col2D.Enabled = false;
        Node.SetParent(level046_Basket.Pos_Basket());
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(new Vector2(Dice.Range(-BasketSpread, BasketSpread), 0), TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime));
        SetOrderInLayer(sortingOrder);
        level046_Basket.On_Parts_MusicPlayer_2();
    }

    /// <summary>Out of the basket: to the waiting point to be placed by hand, or straight into its place.</summary>
    public void TakeOut(bool bl)
    {
        isTakeOut = true;
        Node.SetParent(transformParent);
        isMoveToStartPosition = false;
        if (bl)
        {
            Transform.MoveTo(pos_MusicDisc.Point, TweenTime).OnComplete(() =>
            {
                col2D.Enabled = true;
                isCondition = true;
                startPosition = Transform.Point;
            });
            return;
        }
        Tween.Sequence()
            .Join(Transform.MoveLocalTo(default, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime))
            .OnComplete(ActionCompleted);
    }

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(level046_MusicDisc.sortingOrder);
        level046_Basket.Nudge();
        level046_MusicDisc.MoveObj();
    }

    /// <remarks>Refused, it goes back to where it was taken from: the floor where it broke, or its waiting point.</remarks>
    protected override HoldStyle Style => base.Style with { Reach = PlaceReach };

    protected override bool IsCondition() =>
        isTakeOut ? isCondition && Transform.LocalPoint.Length() < GetThreshold() : IsConditionLevel046_Basket();

    protected override Vector2 DropPlace => isTakeOut ? transformParent.Point : level046_Basket.Pos_Basket().Point;

    protected override float CueRadius => isTakeOut ? GetThreshold() : BasketReach;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        if (!isTakeOut)
        {
            OnMet();
            return;
        }
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }
}

/// <summary>
/// The record. It is put together shard by shard on its seat; whole, it rises away while the parts are cleaned, comes
/// back whole and shining beside them, goes back on the platter once that is back, and turns once the cap is back too.
/// </summary>
public sealed class Level046_MusicDisc : DragObject
{
    private const float RiseTo = 13, RiseTime = 0.5f, SlideTime = 0.5f;
    private const float Pause = 0.2f;
    private const float TurnTime = 2;
    private const float SeatReach = 0.8f;

    /// <summary>Its seat once it is whole again.</summary>
    public required Node parent_Music_Disc;

    public List<Level046_Item_MusicDisc> level046_Item_MusicDisc = [];

    /// <summary>The whole record's own face.</summary>
    public required Node record;

    /// <summary>Where it waits to be put back, in its seat's frame.</summary>
    public Vector2 waitPlace;

    public required Level046_CleanTheMusicPlayer level;

    private bool isRising;

    /// <summary>With every shard in its place: the mended record rises away, and the parts come back to be cleaned.</summary>
    public void MoveObj()
    {
        if (isRising || !level046_Item_MusicDisc.TrueForAll(static shard => shard.ActionCount == 1))
            return;
        isRising = true;
        CallAfter(Pause, Rise, realTime: true);
    }

    public void MoveY(float posY, Action? callback = null) => Transform.MoveLocalYTo(posY, RiseTime).OnComplete(() =>
    {
        Node.SetParent(parent_Music_Disc);
        Transform.LocalPoint = waitPlace + new Vector2(Level046_CleanTheMusicPlayer.Aside, 0);
        callback?.Invoke();
    });

    /// <summary>Slides in beside the cleaned parts, to be put back from there.</summary>
    public void MoveX(float posX, Action? callback = null) => Transform.MoveLocalXTo(waitPlace.X + posX, SlideTime).OnComplete(() =>
    {
        col2D.Enabled = true;
        startPosition = Transform.Point;
        callback?.Invoke();
    });

    /// <summary>Turns clockwise for as long as the level lasts, a turn every two seconds.</summary>
    public void RotateObj() => Transform.RotateBy(-360, TurnTime).WithEase(Ease.Linear).WithLoops(Tween.Forever);

    public void OnOffCol2D(bool on) => col2D.Enabled = on;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(sortingOrder);
        col2D.Enabled = false;
        level.MoveMusicPlayer();
    }

    protected override HoldStyle Style => base.Style with { Reach = SeatReach, GoesHome = true };

    protected override void LoadCondition() => Conditions = [After("Parts_MusicPlayer_2")];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
        record.SetActive(false);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (IsReleaseOfHolder(e))
            Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    protected override void DoActionIfConditionMet()
    {
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }

    /// <summary>Put on the seat before the platter is back, it goes back with a frown.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        if (IsCondition())
            level.React(false);
        base.DoActionIfConditionNotMet();
    }

    private void Rise()
    {
        MoveY(RiseTo, () =>
        {
            foreach (var shard in level046_Item_MusicDisc)
                shard.Node.SetActive(false);
            level.discGuide.SetActive(false);
            record.SetActive(true);
        });
        level.MoveAllParts_MusicPlayer();
    }
}
