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

    /// <summary>Where the cook stands at the win, from its corner, and how large it is drawn there.</summary>
    private static readonly Vector2 BesideBurger = new(-0.9f, 3);

    /// <summary>The victory photo is taken below the middle, to hold the whole burger and the cook beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -130);

    private const float CookSize = 1.5f, StepTime = 0.6f;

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
    }
}

/// <summary>
/// A thing of the hamburger's kitchen: lifted by its middle, flown back in 0.4 s when it misses, and turned off, back
/// at its rest, when its stage is done. A move out of turn makes the cook fret.
/// </summary>
public abstract class Kitchen_009_DragObject : KitchenStageItem
{
    private static readonly StageGrip BurgerGrip = StageGrip.Default with { ReturnTime = 0.4f };

    protected override StageGrip Grip => BurgerGrip;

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
