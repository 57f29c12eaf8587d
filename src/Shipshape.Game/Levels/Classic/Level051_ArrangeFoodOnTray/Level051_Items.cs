using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>How the lunch box's loose things handle: refused while they wait their turn.</summary>
file static class Handling051
{
    public static readonly ScatterHandling Items = new(AsksTurn: true);
}

/// <summary>
/// A tray or a food of the lunch box, which belongs on its own spot, or anywhere in its tray's area where it has one.
/// It lies as high as its parent's number says, and once in place, beneath everything loose.
/// </summary>
public class Level051_Item : ScatterItem
{
    /// <summary>The step it waits for, by name; none for a thing that may go in at any time.</summary>
    public string? after;

    /// <summary>The area of its tray, anywhere in which it is taken; without one, it must be let go near its own spot.</summary>
    public Collider? colGroup;

    /// <summary>The trays lie at half their size while loose, so that the table holds them all apart.</summary>
    public const float TrayScale = 0.5f;

    /// <summary>The foods lie a little smaller while loose, for the same reason.</summary>
    public const float FoodScale = 0.74f;

    /// <summary>Whether it is one of the trays, which go in before the foods.</summary>
    public bool IsTray { get; init; }

    /// <summary>Its size while it lies loose.</summary>
    public float looseScale = 1;

    protected Level051_ArrangeFoodOnTray Level => (Level051_ArrangeFoodOnTray)baseLevel;

    protected override ScatterHandling Handling => Handling051.Items;

    /// <summary>Held where it is taken, and smaller while loose as its kind says.</summary>
    protected override HoldStyle Style => base.Style with { FromFinger = null, LooseScale = looseScale };

    protected override void LoadCondition()
    {
        if (after is { } name)
            Conditions = [After(name)];
    }

    protected override void LoadSortingOrder() =>
        sortingOrder = Node.Name == "Chili_Sauce" ? Node.Order : int.Parse(Node.Parent!.Name, CultureInfo.InvariantCulture);

    protected override bool IsCondition() => colGroup is { } area ? area.Contains(Transform.Point) : base.IsCondition();

    protected override float CueRadius => colGroup is null ? base.CueRadius : AreaCue;

    private const float AreaCue = 0.5f;

    /// <summary>Untouchable while it is on its way in.</summary>
    public void Wait() => col2D.Enabled = false;

    /// <summary>It has come to rest where the player can take it.</summary>
    public void Arrive()
    {
        if (!IsActionCompleted())
            SetCol2D();
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Level.CheckAddSeasoningBeef();
    }
}

/// <summary>The sandwich, for its own spot on the first tray.</summary>
public sealed class Level051_Item_Bread : Level051_Item;

/// <summary>The carrot flowers, taken anywhere on the second tray.</summary>
public sealed class Level051_Item_Carrot : Level051_Item;

/// <summary>The cauliflower, taken anywhere on the second tray.</summary>
public sealed class Level051_Item_Cauliflower : Level051_Item;

/// <summary>The little cup of ketchup, for its own spot on the second tray.</summary>
public sealed class Level051_Item_Sauce : Level051_Item;

/// <summary>The grilled beef, for its own spot on the third tray; the chili sauce and the spring onion go on it.</summary>
public sealed class Level051_Item_Beef : Level051_Item;

/// <summary>The fried egg, taken anywhere on the third tray.</summary>
public sealed class Level051_Item_Egg : Level051_Item;

/// <summary>The cup of fries, taken anywhere on the fourth tray.</summary>
public sealed class Level051_Item_French_Fries : Level051_Item;

/// <summary>The bunch of grapes, for its own spot on the fourth tray.</summary>
public sealed class Level051_Item_Grape : Level051_Item;

/// <summary>
/// A thing of the seasoning board: it waits off screen until the board has risen, and a drop that does not count
/// sends it back onto the board, flying above everything on its way.
/// </summary>
public abstract class Level051_Seasoning : Level051_Item
{
    private const int FlyingOrder = 50;

    /// <summary>Its place on the board, where it has come to rest, is where a miss sends it.</summary>
    public void SetPosStart() => startPosition = Transform.Point;

    protected override void OnCreate()
    {
        base.OnCreate();
        Wait();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetOrderInLayer(FlyingOrder);
        CallAfter(TweenTime, () => SetOrderInLayer(sortingOrder), realTime: true);
    }
}

/// <summary>
/// The chili sauce: taken, it tips to pour, and carried over the beef it squirts its sauce on. After that it may be
/// let go anywhere: it goes back onto its board, done.
/// </summary>
public sealed class Level051_Chili_Sauce : Level051_Seasoning
{
    private const float PourTilt = 20;
    private const float PourScale = 1.1f;
    private const float PourReach = 1.5f;

    /// <summary>The sauce on the beef, hidden until it is poured.</summary>
    public required Node item_Sauce_Beef;

    public bool isCondition;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        item_Sauce_Beef.SetActive(false);
    }

    public bool IsConditionItem_Sauce_Beef() => Transform.Point.DistanceTo(item_Sauce_Beef.Point) < PourReach;

    protected override bool IsCondition() => isCondition;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (hold.IsHolder(e))
            Tween.Sequence().Join(Transform.RotateLocalTo(PourTilt, TweenTime)).Join(Transform.ScaleTo(new Vector3(PourScale), TweenTime));
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnDrag(e);
        if (!hold.IsHolder(e) || item_Sauce_Beef.IsActiveSelf)
            return;
        isCondition = IsConditionItem_Sauce_Beef();
        if (!isCondition)
            return;
        item_Sauce_Beef.SetActive(true);
        if (!Sfx.IsPlaying(SoundType.Soap_002))
            Sfx.Play(SoundType.Soap_002);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Level.CheckCloseTheLid();
    }
}

/// <summary>
/// The bowl of spring onion, which waits for the chili sauce: let go over the beef it is sprinkled on; anywhere else,
/// or before the sauce, it goes back onto its board.
/// </summary>
public sealed class Level051_Item_Spring_Onion : Level051_Seasoning
{
    private const float SprinkleReach = 0.5f;

    /// <summary>Its place on the beef.</summary>
    public required Node transformParent;

    /// <summary>Its place on the seasoning board.</summary>
    public required Node plate;

    /// <summary>Its looks: in the bowl, then sprinkled.</summary>
    public required List<Sprite> sprites;

    public bool isCondition;
    public bool isMoveToStartPosition;

    public bool IsConditionTransformParent() => Transform.Point.DistanceTo(transformParent.Point) < SprinkleReach;

    protected override bool IsCondition() => isCondition;

    protected override HoldStyle Style => base.Style with { GoesHome = isMoveToStartPosition };

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetPosAndParentStart();
    }

    private void SetPosAndParentStart()
    {
        Node.Renderer.Sprite = sprites[0];
        (isCondition, isMoveToStartPosition) = (false, true);
        Node.SetParent(plate);
        Transform.LocalPoint = default;
        startPosition = Transform.Point;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (IsConditionTransformParent() && CanAction())
        {
            Node.SetParent(transformParent);
            (isCondition, isMoveToStartPosition) = (true, false);
        }
        base.OnPointerUp(e);
    }

    protected override Vector2? WouldTakeAt() => IsCanDrag() && IsConditionTransformParent() && CanAction() ? transformParent.Point : null;

    protected override Vector2? NearestPlace => transformParent.Point;

    protected override float CueRadius => SprinkleReach;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Node.Renderer.Sprite = sprites[1];
        Level.CheckCloseTheLid();
    }
}

/// <summary>The lid or the spoon: it waits beside the screen until the seasoning is done, then slides in.</summary>
public abstract class Level051_Closing : Level051_Item
{
    private const float SlideSeconds = 0.3f;

    /// <summary>How far it slides in, along x.</summary>
    public abstract float Slide { get; }

    /// <summary>Its order once in place, above the food.</summary>
    protected abstract int ClosedOrder { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Wait();
    }

    public void MoveObj() => Transform.MoveLocalXTo(Transform.LocalPoint.X + Slide, SlideSeconds).OnComplete(Arrive);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetOrderInLayer(ClosedOrder);
    }
}

/// <summary>The clear lid with its band, which shuts the box.</summary>
public sealed class Level051_Item_Lid : Level051_Closing
{
    public override float Slide => -11;

    protected override int ClosedOrder => 1;
}

/// <summary>The spoon, which clips onto the shut lid's band.</summary>
public sealed class Level051_Item_Spoon : Level051_Closing
{
    public override float Slide => 12;

    protected override int ClosedOrder => 2;
}
