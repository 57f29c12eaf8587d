namespace Shipshape.Game.Levels;

/// <summary>A small thing that goes into the accessories box, into the compartment drawn in its shape.</summary>
public abstract class BoxClothes_012 : BaseClothes_012
{
    private const float ShrinkTime = 0.25f;

    public BoxClothesCtrl_012 ctrl = null!;

    /// <summary>Its compartment.</summary>
    public required Node spot;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        target = rightPos = spot.Point;
    }

    protected override float GetDistanceCondition() => 0.6f;

    protected override Vector2 GetMouseTouchOffset() => new(0, 0.5f);

    protected override void ActionWhenEnoughCondition()
    {
        DoMoveToTarget();
        canDrag = false;
        ctrl.AddClothToBox();
        Transform.ScaleTo(Vector3.Zero, ShrinkTime).OnComplete(() =>
        {
            GameAction.OnActionComplete.Raise();
            ChangeOrderInLayer(targetLayer);
            Node.SetActive(false);
        });
    }
}

public sealed class Glass_012 : BoxClothes_012;

public sealed class Gloves_012 : BoxClothes_012;

public sealed class Sock_012 : BoxClothes_012;

public sealed class Scraft_012 : BoxClothes_012;

/// <summary>The accessories box. It sits a little low until the last of its things is in, then pops up full.</summary>
public sealed class BoxClothesCtrl_012 : BaseBehaviour
{
    private static readonly Vector2 Waiting = new(0, -0.1f);

    public Node box = null!;

    private List<BoxClothes_012> actionList = [];

    private int count;

    public void AddClothToBox()
    {
        count++;
        box.Transform.LocalPoint = count != actionList.Count ? Waiting : Vector2.Zero;
    }

    protected override void LoadComponents() => actionList = Node.AllBelow<BoxClothes_012>(includeInactive: true);

    protected override void OnFirstFrame()
    {
        count = 0;
        box.Transform.LocalPoint = Waiting;
    }
}
