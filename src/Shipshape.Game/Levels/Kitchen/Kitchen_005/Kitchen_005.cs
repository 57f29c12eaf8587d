namespace Shipshape.Game.Levels;

/// <summary>
/// Steak dinner, in three stages side by side. On the board the steak is seasoned, a potato and a head of garlic are
/// cut, the garlic is opened and smashed and laid on the steak, and oil is poured over it; at the stove the pan is
/// buttered, two steaks and five vegetables are fried and a sauce is poured, while a cat makes off with one steak and
/// the other is cut; at the table the dinner is plated and the sauce spooned over the steak.
/// </summary>
public sealed class Kitchen_005 : KitchenStageLevel
{
    public Kitchen_005_S1 stage1 = null!;
    public Kitchen_005_S2 stage2 = null!;
    public Kitchen_005_S3 stage3 = null!;

    /// <summary>The victory photo is taken a little below the middle, to hold the plate and the cook beaming beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -100);

    protected override IReadOnlyList<BaseAction> Stages => [stage1, stage2, stage3];

    protected override Vector2 StageStep => new(-StageWidth, 0);

    // The cook beams as each stage is done and the counter moves on.
    protected override void OnActionComplete()
    {
        int before = currentPhase;
        base.OnActionComplete();
        if (currentPhase > before)
            ShowEmoji(true);
    }
}

/// <summary>A thing of the steak dinner's kitchen. A move out of turn makes the cook fret as it flies back.</summary>
public abstract class Kitchen_005_DragObject : KitchenStageItem
{
    protected Kitchen_005 Kitchen => (Kitchen_005)baseLevel;

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        // A thing whose work is done goes home without a fret, as a shaker once its spice is on.
        if (!CanAction() && IsMoved() && ActionCount == 0)
            Kitchen.ShowEmoji(false);
    }

    /// <summary>Counts it, unless it is counted already: a thing is done once, however often its work ends.</summary>
    protected bool CountOnce()
    {
        if (ActionCount > 0)
            return false;
        base.ActionCompleted();
        return true;
    }

    /// <summary>Whether it was carried at all, rather than only tapped.</summary>
    protected bool IsMoved() => Transform.Point.DistanceTo(startPosition) > 0.5f;
}
