/*
 * Takes the milk carton from a release over the plate to the pour and back home. Meeting decides
 * whether a release counts, OnPointerUp claims the pour and moves the carton, and Pour runs as a
 * chain of callbacks that ends with the trip home.
 */
namespace Shipshape.Game.Levels;

/// <summary>The milk carton: let go over the spread mass, it tips and pours a pool of milk on it, once a serving.</summary>
public sealed class Kitchen_007_Milk_Carton : Kitchen_007_Base_DragObject
{
    private const float Reach = 2.5f;
    private const float PourTilt = 45;
    private const float TiltTime = 0.2f;
    private const float StreamTime = 0.5f;

    public Node ice_Cream_Tray = null!;
    public Node pos_Milk_Carton = null!;
    public SpriteRenderer item_Milk_1 = null!;
    public bool isPourMilk;

    public bool IsConditionIce_Cream_Tray() => Transform.Point.DistanceTo(ice_Cream_Tray.Point) <= Reach;

    public bool IsConditionItem_Ice_Cream_Tray() => Kitchen.Item_Ice_Cream_Tray().ChildActiveItem_2_1();

    public void SetIsPourMilk(bool poured) => isPourMilk = poured;

    /// <summary>
    /// The drag glow and the release both ask this, so they agree on when a pour is possible.
    /// </summary>
    protected override Vector2? Meeting() =>
        IsConditionIce_Cream_Tray() && IsConditionItem_Ice_Cream_Tray() && !isPourMilk ? ice_Cream_Tray.Point : null;

    protected override float CueRadius => 1.2f;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        // The base release tests the holder again, so the hold must still stand when it is called.
        if (Meeting() is null)
        {
            // Over the plate before the chopped ice cream is spread.
            if (!isPourMilk && IsConditionIce_Cream_Tray() && !IsConditionItem_Ice_Cream_Tray())
                Kitchen.Fret();
            base.OnPointerUp(e);
            return;
        }
        // Set before the carton travels, so one serving cannot be poured twice; it stays set until
        // changed from outside.
        isPourMilk = true;
        OnMet(pos_Milk_Carton.Point, Pour);
        ClearCurrentDrag();
    }

    private void Pour()
    {
        Sfx.Play(SoundType.Kitchen_006_PourOil);
        Transform.RotateLocalTo(PourTilt, TiltTime).OnComplete(() =>
        {
            Kitchen.ShowEmoji(true);
            Kitchen.Item_Ice_Cream_Tray().ShowItem_3();
            Kitchen.ShowSpriteRenderer(item_Milk_1, () => Kitchen.HiddenSpriteRenderer(item_Milk_1, () =>
            {
                Sfx.Stop(SoundType.Kitchen_006_PourOil);
                // OnMet switched the collider off; going home is what switches it on again.
                DoActionIfConditionNotMet();
            }, StreamTime), StreamTime);
        });
    }
}
