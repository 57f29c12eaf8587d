namespace Shipshape.Game.Levels;

/// <summary>
/// Hamburger, in three stages one above the other. At the board a tomato, a cucumber, an onion and a potato are made
/// ready, cut and carried into their bowls; at the stove the pan is oiled and heated, and the bread, the cheese, the
/// fries, an egg and the pressed, tossed and seasoned patty are fried and ladled onto their plates; at the table the
/// burger is built layer by layer in its order, topped with its bun, and the fries laid beside it.
/// </summary>
public sealed class Kitchen_009 : KitchenStageLevel
{
    /// <summary>What must be in place for the meal to be served: the top bun and the five fries.</summary>
    public static readonly string[] Finish = ["banh mi da ran copy", "ktc 1", "ktc 2", "ktc 3", "ktc 4", "ktc 5"];

    public Kitchen009_P1 phase1 = null!;
    public Kitchen_009_Phase_2 phase2 = null!;
    public BaseAction phase3 = null!;

    /// <summary>The cook's figure, which steps out of the corner to stand beside the served burger at the win.</summary>
    public Node cookFigure = null!;

    /// <summary>The fries basket and the sauce bottle, which are brought forward beside the cook at the win.</summary>
    public Node friesBasket = null!, sauceBottle = null!;

    /// <summary>The boards the layers wait on, each with the layers it holds: it fades once they are all on the burger.</summary>
    public List<(Node Board, string[] Layers)> waitingBoards = [];

    /// <summary>How far, from its corner, the cook steps out at the win, and how large it is drawn there.</summary>
    private static readonly Vector2 BesideBurger = new(-1.1f, 2);

    /// <summary>How far the basket and the bottle come forward at the win, to stand at the foot of the table.</summary>
    private static readonly Vector2 BasketForward = new(-2.52f, 0.3f), BottleForward = new(-3.95f, -1.4f);

    /// <summary>The victory photo is taken below the middle, to hold the whole burger and the cook beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -180);

    private const float CookSize = 1.65f, BasketSize = 1.35f, StepTime = 0.6f, FadeTime = 0.5f;

    protected override IReadOnlyList<BaseAction> Stages => [phase1, phase2, phase3];

    protected override Vector2 StageStep => new(0, StageHeight);

    public void ShowSparkle(float x, float y) => ShowSmallSparkleEffect(x, y);

    public bool IsActionCompleted(string actionName) => FindActionByName(actionName)?.IsActionCompleted() == true;

    public override bool IsLevelCompleted() => Finish.All(IsActionCompleted);

    protected override void Beam()
    {
        base.Beam();
        cookFigure.Transform.MoveLocalTo(BesideBurger, StepTime).WithEase(Ease.OutBack);
        cookFigure.Transform.ScaleTo(CookSize, StepTime).WithEase(Ease.OutBack);
        friesBasket.Transform.MoveLocalTo(friesBasket.Transform.LocalPoint + BasketForward, StepTime).WithEase(Ease.OutBack);
        friesBasket.Transform.ScaleTo(BasketSize, StepTime).WithEase(Ease.OutBack);
        sauceBottle.Transform.MoveTo(sauceBottle.Transform.Point + BottleForward, StepTime).WithEase(Ease.OutBack);
    }

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        foreach (var (board, layers) in waitingBoards)
            if (board.IsActiveSelf && board.Opacity == 1 && layers.All(IsActionCompleted))
                board.FadeTo(0, FadeTime).OnComplete(() => board.SetActive(false));
    }
}

/// <summary>
/// A thing of the hamburger's kitchen: lifted by its middle, flown back in 0.4 s when it misses, and turned off, back
/// at its rest, when its stage is done. A move out of turn makes the cook fret.
/// </summary>
public abstract class Kitchen_009_DragObject : KitchenStageItem
{
    protected override HoldStyle Style => base.Style with { HomeTime = 0.4f };

    protected Kitchen_009 Kitchen => (Kitchen_009)baseLevel;

    /// <summary>Its stage is done: it goes back to its rest and can no longer be picked up.</summary>
    public void OnCompletePhase2() => OnCompletePhase(goesBack: true);

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        if (!CanAction() && IsMoved())
            Kitchen.ShowEmoji(false);
    }

    /// <summary>Whether it was carried at all, rather than only tapped.</summary>
    protected bool IsMoved() => Transform.Point.DistanceTo(startPosition) > 0.5f;
}
