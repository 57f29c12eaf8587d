namespace Shipshape.Game.Levels;

/// <summary>
/// A picnic table: the grill, the salad plate, the dipping tray and two plates slide in one after another, then the
/// food tumbles in from above. Each piece goes onto its dish, its bars on the grill or a free hollow of the tray, and
/// the radish only on a tomato. Once all is laid, the dishes slide down in front of the bear, who leans in, beams and tucks in.
/// </summary>
public sealed class Level030_ArrangeFoodRightPlace : ScatterLevel
{
    /// <summary>Moves the victory photo down from the middle of the screen, onto the served table and the bear's face.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -120);

    /// <summary>The next dish to slide in.</summary>
    public int indexDish;

    /// <summary>The dishes, in the order they arrive.</summary>
    public List<Level030_MoveObjs> level030_MoveObjs = [];

    /// <summary>The bear waiting at the near side of the table, who watches every piece.</summary>
    public Animator bearFace = null!;

    /// <summary>The dishes with all that lies on them, the bear, its fork and the bite it takes at the end.</summary>
    public Node spread = null!, bear = null!, fork = null!, bite = null!;

    /// <summary>Where each piece of food lands, in the order of the steps: two loose rows, each piece clear of the next and of the bear.</summary>
    public List<Node> landings = [];

    /// <summary>How far the laid table slides down towards the bear at the end, how far the bear leans in to eat, and how long it takes.</summary>
    private const float ServedDrop = 2f, LeanIn = 1.3f, ServeSeconds = 0.6f;

    /// <summary>How far the fork turns to bring its bite to the bear's mouth, how quickly, and how long the bear chews and waits.</summary>
    private const float ForkTurn = -84, BiteSeconds = 0.25f, ChewSeconds = 1.2f, RestSeconds = 0.6f;

    /// <summary>A piece that may not go where it was let go yet.</summary>
    public void Refuse()
    {
        emoji.React(false);
        bearFace.React(false);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        bearFace.React(true);
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        bearFace.BeamForGood();
        spread.Transform.MoveTo(spread.Point - new Vector2(0, ServedDrop), ServeSeconds);
        bear.Transform.MoveTo(bear.Point + new Vector2(0, LeanIn), ServeSeconds);
        // Then it tucks in: a bite of sausage on its fork, up to its mouth, again and again.
        bite.SetActive(true);
        Tween.Sequence()
            .Append(fork.Transform.RotateTo(ForkTurn, BiteSeconds)).AppendWait(ChewSeconds)
            .Append(fork.Transform.RotateTo(0, BiteSeconds)).AppendWait(RestSeconds)
            .WithDelay(ServeSeconds).WithLoops(Tween.Forever);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        SetPosStartItems();
        MoveObjs();
    }

    protected override Vector2[] Spots() => [.. landings.Select(spot => spot.Point)];

    public void MoveObjs()
    {
        if (indexDish < level030_MoveObjs.Count)
            level030_MoveObjs[indexDish].Move(OnDishArrived);
    }

    private void OnDishArrived()
    {
        if (indexDish + 1 == level030_MoveObjs.Count)
        {
            MovePosYItems();
            RandomRotate();
        }
        indexDish++;
        MoveObjs();
    }
}

/// <summary>A dish that slides onto its place, its parent's origin.</summary>
public sealed class Level030_MoveObjs : BaseBehaviour
{
    private const float SlideSeconds = 0.2f;

    public void Move(Action? action) => Transform.MoveLocalTo(default, SlideSeconds).OnComplete(() => action?.Invoke());
}
