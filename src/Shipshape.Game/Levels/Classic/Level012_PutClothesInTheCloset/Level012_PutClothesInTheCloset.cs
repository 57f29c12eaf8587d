namespace Shipshape.Game.Levels;

/// <summary>
/// The laundry basket gives out one garment a tap, at random; each goes to its own place in the closet. It is won when
/// every garment is on the place that its outline shows. Then the glass doors swing shut, and the empty basket comes back
/// to the middle of the rug with the cat climbing into it.
/// </summary>
public sealed class Level012_PutClothesInTheCloset : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the closet.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 290);

    /// <summary>How long the doors take to swing shut, and how narrow each is while folded back on its hinge.</summary>
    private const float ShutSeconds = 0.5f, FoldedBack = 0.02f;

    /// <summary>How long the basket takes back to the rug, how large it stands there, and how high the cat hops into it.</summary>
    private const float BasketSeconds = 0.6f, BasketScale = 1.65f, CatHop = 0.6f;

    public Basket_012 basket = null!;
    public Emoji emoji = null!;

    /// <summary>The glass doors, the middle of the rug that the basket comes back to, and the cat in it.</summary>
    public Node doorLeft = null!, doorRight = null!, basketHome = null!, cat = null!;

    public Animator catFace = null!;

    /// <summary>The garments still in the basket, as indexes into the steps.</summary>
    private readonly List<int> indexs = [];

    public int GetActionNums() => Actions.Count;

    /// <summary>Sends a garment, chosen at random among those left, out of the basket.</summary>
    public void MoveToStart()
    {
        if (indexs.Count == 0)
            return;
        int r = Dice.Range(0, indexs.Count);
        ((BaseClothes_012)Actions[indexs[r]]).MoveToStart(basket.Transform.Point);
        indexs.RemoveAt(r);
    }

    public override bool IsLevelCompleted()
    {
        foreach (var garment in Actions.Cast<BaseClothes_012>())
        {
            if (!garment.IsRightPos())
            {
                Log.Warning("dev log " + garment.Name);
                return false;
            }
        }
        return true;
    }

    /// <summary>Every garment starts in the basket, and those given out later are drawn over those before.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < Actions.Count; i++)
        {
            Actions[i].Node.SetActive(false);
            ((BaseClothes_012)Actions[i]).SetTargetLayer(-(i + 1));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        indexs.Clear();
        indexs.AddRange(Enumerable.Range(0, Actions.Count));
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        foreach (var door in (Node[])[doorLeft, doorRight])
        {
            door.Transform.LocalScale = new(FoldedBack, 1, 1);
            door.SetActive(true);
            door.Transform.ScaleTo(1, ShutSeconds).WithEase(Ease.OutBack);
        }
        var basketNode = basket.Node;
        basketNode.Transform.MoveTo(basketHome.Point, BasketSeconds);
        basketNode.Transform.ScaleTo(BasketScale, BasketSeconds).OnComplete(() =>
        {
            cat.SetActive(true);
            var sitting = cat.Transform.LocalPoint;
            cat.Transform.LocalPoint = sitting - new Vector2(0, CatHop);
            cat.Transform.MoveLocalTo(sitting, ShutSeconds).WithEase(Ease.OutBack);
            catFace.BeamForGood();
        });
    }
}

/// <summary>The laundry basket. Each tap makes it bounce and gives out one garment; after the last one it stands empty.</summary>
public sealed class Basket_012 : BaseBehaviour
{
    private const float Pulse = 1.1f;
    private const float PulseHalf = 0.125f;

    public Level012_PutClothesInTheCloset level012 = null!;

    /// <summary>The heap showing over its rim.</summary>
    public required Node laundry;

    private Tween? sequence;
    private int clothesNum;

    /// <summary>Each press gives out the next garment.</summary>
    public void OnPressed()
    {
        if (clothesNum <= 0)
            return;
        DoScale();
        level012.MoveToStart();
        if (--clothesNum == 0)
            laundry.SetActive(false);
    }

    public void DoScale()
    {
        sequence?.Complete();
        sequence = Tween.Sequence()
            .Append(Transform.ScaleTo(new Vector3(Pulse, Pulse, 1), PulseHalf))
            .Append(Transform.ScaleTo(Vector3.One, PulseHalf));
    }

    protected override void LoadComponents() => Node.OnPress(OnPressed);

    protected override void OnFirstFrame() => clothesNum = level012.GetActionNums();
}

/// <summary>Where garments land when they come out of the basket: each spot is used once.</summary>
public sealed class StartPlace_012 : BaseBehaviour
{
    public Trans_012 trans = null!;

    public Vector2 GetTrans()
    {
        var spots = trans.transList;
        int index = Dice.Range(0, spots.Count);
        var spot = spots[index].Point;
        spots.RemoveAt(index);
        return spot;
    }
}
