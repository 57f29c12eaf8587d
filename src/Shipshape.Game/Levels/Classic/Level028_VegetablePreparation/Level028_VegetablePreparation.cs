namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen counter of dirty vegetables. They are washed in the sink, laid on the board one at a time, peeled where
/// they have a skin, cut with the sharpened knife and served on the dish of their kind; the level is won with the sink
/// drained, the scraps thrown away and both tools back on their rack.
/// </summary>
public sealed class Level028_VegetablePreparation : BaseLevel
{
    /// <summary>The victory photo is taken round the sink and the served tray below it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -240);

    public Emoji emoji = null!;
    public Particles starEffect = null!;
    public Water_028 water = null!;
    public Knife_028 knife = null!;
    public Peeler_028 peeler = null!;
    public List<VegetableScrap_028> vegetableScrapList = [];
    public List<VegetableBody_028> vegetableBodyList = [];

    /// <summary>The cook's face, which beams at every vegetable served.</summary>
    public Animator? cookFace;

    /// <summary>How much larger the finished dishes are served on the tray than on the pass.</summary>
    private const float ServedScale = 1.5f;

    /// <summary>How much nearer the cook leans out of the window at the end.</summary>
    private const float CookLeanScale = 1.2f;

    private const float ServeSeconds = 0.6f;

    /// <summary>Each dish with the vegetable served on it and its spot on the tray.</summary>
    public List<(Node Dish, Node Food, Vector2 Spot)> servings = [];

    public Node servingTray = null!;
    public Node passPlaces = null!;

    /// <summary>The herbs and jars that come back onto the pass once its dishes are served.</summary>
    public Node passProps = null!;
    public Node cook = null!;

    /// <summary>What comes onto the towel once every vegetable is in the sink.</summary>
    public Node towelProps = null!;

    /// <summary>What comes onto the dish rack once every dish is set out on the pass.</summary>
    public Node rackProps = null!;

    /// <summary>
    /// The scrap pail that comes onto the rack with its things: its open inside, behind the scraps, and its front, over
    /// them, so that a scrap let go over it drops in.
    /// </summary>
    public Node scrapPail = null!, scrapPailFront = null!;

    /// <summary>How far to either side of the pail's middle, and how high above its floor, a scrap let go drops in.</summary>
    private const float PailHalfWidth = 1.1f, PailMouthHeight = 2.6f;

    public List<Dish_028> dishes = [];
    public List<VegetableNormal_028> wholeVegetables = [];

    public Vector2 cookLean;

    public override bool IsLevelCompleted() =>
        water.IsClosedAll && knife.IsInDefaultPosition() && peeler.IsInDefaultPosition() && CheckScrap() && CheckBody();

    public bool CheckScrap() => vegetableScrapList.TrueForAll(static scrap => scrap.IsCompleted);

    public bool CheckBody() => vegetableBodyList.TrueForAll(static body => body.IsCompleted);

    public void ShowEmoji(bool positive)
    {
        if (positive)
            emoji.PlayPositive();
        else
            emoji.PlayNegative();
        Sfx.Play(positive ? SoundType.Emoji_Positive : SoundType.Emoji_Negative);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        emoji.SetActive(false);
        Listen(GameAction.OnVictory, OnVictory);
        Listen(GameAction.OnActionComplete, Furnish);
    }

    /// <summary>The towel and the rack are not left bare once what lay on them has moved on.</summary>
    private void Furnish()
    {
        if (!towelProps.IsActive && wholeVegetables.TrueForAll(vegetable => vegetable.isCleaned || water.vegetableList.Contains(vegetable)))
            ComeIn(towelProps);
        if (!rackProps.IsActive && dishes.TrueForAll(static dish => dish.IsActionCompleted()))
        {
            ComeIn(rackProps);
            ComeIn(scrapPail);
            ComeIn(scrapPailFront);
        }
    }

    /// <summary>The floor of the scrap pail, if it stands on the rack and a scrap let go at this point drops into it.</summary>
    public float? PailFloorUnder(Vector2 point)
    {
        if (!scrapPail.IsActive)
            return null;
        var floor = scrapPail.Point;
        bool over = MathF.Abs(point.X - floor.X) < PailHalfWidth && point.Y > floor.Y && point.Y < floor.Y + PailMouthHeight;
        return over ? floor.Y : null;
    }

    private static void ComeIn(Node props)
    {
        props.SetActive(true);
        props.Opacity = 0;
        props.FadeTo(1, ServeSeconds);
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        starEffect.Play();
        emoji.Celebrate();
        Serve();
    }

    /// <summary>
    /// The tray slides up over the emptied counter, the finished dishes come down onto it, large, herbs and jars come back
    /// onto the emptied pass, and the cook leans out of the window over it, beaming.
    /// </summary>
    private void Serve()
    {
        var trayRest = servingTray.Transform.LocalPoint;
        servingTray.Transform.LocalPoint = trayRest - new Vector2(0, 6);
        servingTray.SetActive(true);
        servingTray.Transform.MoveLocalTo(trayRest, ServeSeconds).WithEase(Ease.OutBack);
        passPlaces.SetActive(false);
        // The scrap pail has done its work: it makes way for the tray, whose front it would otherwise stand over.
        scrapPail.SetActive(false);
        scrapPailFront.SetActive(false);
        passProps.SetActive(true);
        passProps.Opacity = 0;
        passProps.FadeTo(1, ServeSeconds);
        foreach (var (dish, food, spot) in servings)
        {
            var lift = food.Transform.Point - dish.Transform.Point;
            dish.Transform.JumpTo(spot, 0.6f, ServeSeconds);
            dish.Transform.ScaleTo(ServedScale, ServeSeconds);
            food.Transform.JumpTo(spot + lift * ServedScale, 0.6f, ServeSeconds);
            food.Transform.ScaleTo(ServedScale, ServeSeconds);
        }
        cook.Transform.MoveTo(cookLean, ServeSeconds).WithEase(Ease.OutBack);
        cook.Transform.ScaleTo(CookLeanScale, ServeSeconds);
        cookFace?.BeamForGood();
    }
}
