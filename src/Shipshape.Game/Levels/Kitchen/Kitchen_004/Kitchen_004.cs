namespace Shipshape.Game.Levels;

/// <summary>
/// Grilled fish. The recipe page turns, the sink is plugged and filled and the fish washed; on the board it is dried
/// with paper towels, cut twice with the sharpened knife, cleaned and spiced. In the basket it grills on the electric
/// grill, turned until both sides are golden, and it is the one dish of the kitchen that can burn. Last the plate is
/// dressed with coriander, the fish, lemon, tomato and sauce.
/// </summary>
public sealed class Kitchen_004 : KitchenLevel
{
    private const float SlideTime = 0.5f;
    private const float ServedSize = 1.04f;

    /// <summary>Where the cook leans in beside the dressed plate at the win, from its corner, how large and how tilted.</summary>
    private static readonly Vector2 BesidePlate = new(-1.2f, -10.4f);

    private const float CookSize = 1.55f, CookLean = 8, StepTime = 0.6f;

    /// <summary>The victory photo is taken a little below the middle, to hold the whole plate and the cook beside it.</summary>
    public static readonly Vector2 PhotoOffset = new(0, -40);

    /// <summary>The cook's figure, which comes down from its corner to lean in over the table at the win.</summary>
    public Node cookFigure = null!;

    /// <summary>
    /// How far aside the sink goes, and the grill waits; and how far up the counter clears for the table, which comes up
    /// from just as far below in the same time, so that the two pass as one picture.
    /// </summary>
    public const float AwayX = 12, AwayUp = KitchenStageLevel.StageHeight;

    public List<Kitchen_004_Item_Fish_Grill> item_Fish_Grill = [];
    public Node sink = null!;
    public Node electric_Grill = null!;
    public Kitchen_004_Grill grill = null!;
    public Node action_1 = null!;

    /// <summary>The trivet that the grilled basket comes home to, in place of the board.</summary>
    public Node obj_Action_2 = null!;

    /// <summary>The table where the plate is dressed.</summary>
    public Node obj_Action_2_1 = null!;
    public Node items_Fish_Action_2 = null!;

    /// <summary>Every piece lies in the basket: the sink goes aside and the grill comes in its place.</summary>
    public void CheckMoveSinkAndElectric_Grill()
    {
        if (item_Fish_Grill.Exists(static piece => piece.ActionCount != 1))
            return;
        Sfx.Stop(SoundType.OpenWater_028);
        MoveObj(sink.Transform, sink.Point with { X = -AwayX }, SlideTime, () => sink.SetActive(false));
        electric_Grill.SetActive(true);
        MoveObj(electric_Grill.Transform, electric_Grill.Point with { X = 0 }, SlideTime, grill.ShowItems_Fish_Grill_1);
    }

    /// <summary>The grilled basket is lifted: the trivet comes in and goes with the counter from now on.</summary>
    public void MoveObj_Action_2()
    {
        obj_Action_2.SetActive(true);
        MoveObj(obj_Action_2.Transform, obj_Action_2.Point with { X = 0 }, SlideTime, () => obj_Action_2.SetParent(action_1));
    }

    protected override void Beam()
    {
        base.Beam();
        cookFigure.Transform.MoveLocalTo(BesidePlate, StepTime).WithEase(Ease.OutBack);
        cookFigure.Transform.ScaleTo(CookSize, StepTime).WithEase(Ease.OutBack);
        cookFigure.Transform.RotateLocalTo(CookLean, StepTime);
    }

    /// <summary>The dressed plate swells a little as it is served.</summary>
    public void ServePlate(Node plate) => plate.Transform.ScaleTo(ServedSize, SlideTime).WithEase(Ease.OutBack);

    /// <summary>The grill is off: the counter and the grill go up, and the table with the plate comes up under them.</summary>
    public void MoveAction_1AndElectric_Grill()
    {
        MoveObj(action_1.Transform, action_1.Point + new Vector2(0, AwayUp), SlideTime, () =>
        {
            grill.HiddenFaceUpDown();
            items_Fish_Action_2.SetActive(true);
            action_1.SetActive(false);
        });
        MoveObj(electric_Grill.Transform, electric_Grill.Point + new Vector2(0, AwayUp), SlideTime, () => electric_Grill.SetActive(false));
        obj_Action_2_1.SetActive(true);
        MoveObj(obj_Action_2_1.Transform, obj_Action_2_1.Point with { Y = 0 }, SlideTime);
    }
}

/// <summary>
/// A thing of the fish's kitchen, carried to where it works. A drop that misses leaves it where it fell, drawn above
/// the rest for a moment; what it carries with it is drawn in line with it once it rests.
/// </summary>
public abstract class Kitchen_004_Item_DragObject : KitchenItem
{
    protected static readonly KitchenGrip Carried = new() { Returns = ReturnPoint.Laid, RaisedOnReturn = true };

    protected override KitchenGrip Grip => Carried;

    /// <summary>A missed drop stays where it fell, unless its kind sends it back.</summary>
    protected override HoldStyle Style => base.Style with { GoesHome = false };

    protected Kitchen_004 Fish => (Kitchen_004)baseLevel;

    /// <summary>Whether it is nearer a point of the counter than so far.</summary>
    protected bool Near(Vector2 point, float reach) => Transform.Point.DistanceTo(point) < reach;

    /// <summary>The sound of putting it down, unless it sounds already.</summary>
    protected void PlacedSound() => Sfx.PlayUnlessPlaying(SoundType.Place_001);
}
