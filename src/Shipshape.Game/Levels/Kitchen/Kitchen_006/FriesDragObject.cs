namespace Shipshape.Game.Levels;

/// <summary>
/// A thing of the fries' kitchen: carried where it is gripped and dropped within a unit of its place, its parent's
/// origin. A miss flies back to where it rests in a fifth of a second, drawn beneath the rest again at once.
/// </summary>
public abstract class Kitchen_006_DragObject : KitchenStageItem
{
    private static readonly StageGrip Fries006 = new() { OrderBackAtOnce = true };

    protected override StageGrip Grip => Fries006;

    /// <summary>Let go within 1 of its place, and held where it was gripped.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 1, FromFinger = null };

    protected Kitchen_006 Fries => (Kitchen_006)baseLevel;

    /// <summary>The sparkles over it.</summary>
    public void ShowEffect() => Fries.ShowPotatoEffect(Transform.Point.X, Transform.Point.Y);

    /// <summary>The small heart beside it.</summary>
    public void ShowSmallHeart() => ShowSmallHeartEffect();

    /// <summary>Out of the finger's reach from now on.</summary>
    protected void Lock()
    {
        canDrag = false;
        SetCol2D(false);
    }
}
