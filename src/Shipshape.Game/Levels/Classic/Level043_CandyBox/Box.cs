namespace Shipshape.Game.Levels;

/// <summary>One compartment of the tin, and the candies filed in it.</summary>
public sealed class BoxPart_043 : CandyCompartment<BaseCandy_043>
{
    protected override Enum KindOf(BaseCandy_043 candy) => candy.CandyType();

    protected override void OnEnable() => Listen(GameAction.OnPickCandy_43, RemoveCandy);
}

/// <summary>Marks the box's frame: its rim and the walls between the compartments, which no candy may touch.</summary>
public sealed class Box_043 : BaseBehaviour;

/// <summary>
/// The lid. It waits off to the right until every candy is sorted, then slides in beside the box, and is laid on it
/// by dragging it over the box.
/// </summary>
public sealed class CloseBox_043 : DragObject
{
    /// <summary>Where it waits out of view, to the right of the screen.</summary>
    private const float WaitingX = 11;

    private const float SlideSeconds = 1;

    private const float Reach = 1;

    /// <summary>Its size while it waits beside the box, so that it leaves the candies and the hamster in view; taken up or laid on, it is full size.</summary>
    private const float RestScale = 0.5f;

    private bool isSliding;

    /// <summary>Slides into view where it was drawn, and can be taken once it has arrived.</summary>
    public void DoMoveToScreen()
    {
        if (isSliding || col2D.Enabled)
            return;
        isSliding = true;
        Transform.MoveTo(startPosition, SlideSeconds).OnComplete(() =>
        {
            isSliding = false;
            col2D.Enabled = true;
        });
    }

    protected override float GetThreshold() => Reach;

    protected override Vector2 GetMouseTouchOffset() => default;

    protected override Vector3 OnUpScale() => IsCondition() && CanAction() ? Vector3.One : new(RestScale);

    protected override void OnCreate()
    {
        base.OnCreate();
        Transform.Point = new(WaitingX, startPosition.Y);
        Transform.Scale = RestScale;
        col2D.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => col2D.Enabled = false);
    }

    protected override void DoActionIfConditionMet()
    {
        canDrag = false;
        col2D.Enabled = false;
        base.DoActionIfConditionMet();
    }
}
