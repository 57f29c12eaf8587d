namespace Shipshape.Game.Levels;

/// <summary>
/// Something that holds water and pours it by tilting: a bottle or a cup. The water is drawn through a mask whose
/// height is the content and which stays level however the body turns.
/// </summary>
public abstract class Level006_Pour : BaseBehaviour
{
    private const float MoveTime = 0.5f;

    /// <summary>Less than this left is none: the pour stops and the water disappears.</summary>
    private const float Emptied = 0.01f;

    public Transform mask = null!;
    public Transform maskParent = null!;
    public Transform container = null!;

    public float waterHeight;
    public float maxWaterHeight;
    public Vector2 containerPosition;

    /// <summary>The tilt at which pouring starts or goes on; it follows the body while water runs.</summary>
    public float pourWaterRotate;

    public Vector3 maskScale = Vector3.One;
    public float rotateMax = 105;
    public float rotateMin = 50;
    public float maskPosYMin = -2.892f;
    public float maskPosYMax = -1;
    public float maskYMax = 3;
    public float maskYMin = 0.8f;
    public float timePour = 5;

    /// <summary>The tilt that the mask was last set for: it is set again only when the body turns.</summary>
    private float maskedTilt = float.NaN;

    public float WaterHeight { get => waterHeight; set => waterHeight = value; }

    /// <summary>Whether it starts full.</summary>
    protected abstract bool StartsFull { get; }

    /// <param name="slide">How far it comes in from where it is drawn, off the screen, to where it stands in play.</param>
    public virtual void Setup(float capacity, Vector2 slide)
    {
        pourWaterRotate = rotateMin;
        maskScale = mask.LocalScale;
        containerPosition = container.Point + slide;
        maxWaterHeight = capacity;
        waterHeight = StartsFull ? capacity : 0;
        maskedTilt = float.NaN;
        CalculateHeightWater();
    }

    /// <summary>Goes to the cup and tips; water runs from where the last pour stopped until the finger lifts.</summary>
    public virtual void Pour(Level006_Cup cup, Action onPourStart)
    {
        container.KillTweens();
        container.MoveTo(cup.AttackPoint.Point, MoveTime);
        container.RotateLocalTo(pourWaterRotate, MoveTime).WithEase(Ease.Linear).OnUpdate(UpdateMask).OnComplete(() =>
        {
            onPourStart();
            container.RotateLocalTo(rotateMax, timePour * waterHeight / maxWaterHeight).WithEase(Ease.Linear).OnUpdate(() =>
            {
                UpdateMask();
                CalculateProgress(cup);
                CalculateHeightWater();
            });
        });
    }

    /// <summary>Stands upright again in its place.</summary>
    public virtual void StopPour(Action onComplete)
    {
        container.KillTweens();
        container.RotateLocalTo(0, MoveTime).OnUpdate(UpdateMask);
        container.MoveTo(containerPosition, MoveTime).OnComplete(onComplete);
    }

    /// <summary>Passes on the water that the tilt since the last update has let go.</summary>
    public void CalculateProgress(Level006_Cup cup)
    {
        float angle = container.LocalAngle;
        float poured = maxWaterHeight * (angle - pourWaterRotate) / (rotateMax - rotateMin);
        waterHeight -= poured;
        cup.IncreaseWater(poured);
        if (waterHeight <= Emptied)
        {
            waterHeight = 0;
            mask.Node.SetActive(false);
            Level006_DivideWaterIntoCups.OnMouseUpCup.Raise();
        }
        pourWaterRotate = angle;
    }

    public void CalculateHeightWater()
    {
        var scale = new Vector3(maskScale.X, maskYMin + (maskYMax - maskYMin) * waterHeight / maxWaterHeight, maskScale.Z);
        mask.LocalScale = scale;
        maskScale.Y = scale.Y;
    }

    /// <summary>Keeps the surface level, and lets the water run towards the mouth as the body tips.</summary>
    public void UpdateMask()
    {
        float tilt = maskedTilt = container.LocalAngle;
        maskParent.LocalAngle = -tilt;
        float t = (tilt - rotateMin) / (rotateMax - rotateMin);
        mask.LocalPoint = mask.LocalPoint with { Y = t > 0 ? maskPosYMin + t * (maskPosYMax - maskPosYMin) : maskPosYMin };
    }

    protected override long IdleTicks => container.LocalAngle == maskedTilt ? long.MaxValue : 0;

    protected override void OnFrame()
    {
        if (container.LocalAngle != maskedTilt)
            UpdateMask();
    }
}

/// <summary>A stage's bottle, which starts full.</summary>
public sealed class Level006_Bottle : Level006_Pour
{
    protected override bool StartsFull => true;
}

/// <summary>A cup. Held down, it has water poured into it, from the bottle or, once that is empty, from the fullest cup.</summary>
public sealed class Level006_Cup : Level006_Pour, IPressHandler
{
    private const int PouringOrder = 50;
    private const int OrdersPerCup = 5;

    public Transform attackPoint = null!;
    public SpriteMask spriteMask = null!;
    public Transform animTransform = null!;
    public Transform waterPoint = null!;
    public List<Node> spriteRenderers = [];

    private bool isMouseDown;

    public Transform AttackPoint => attackPoint;
    public Transform WaterPoint => waterPoint;
    public Level006_WaterDrop? WaterDrop { get; set; }

    protected override bool StartsFull => false;

    private int RestingOrder => Node.SiblingIndex * OrdersPerCup;

    public void OnPointerDown(PointerEvent e)
    {
        if (waterHeight >= maxWaterHeight)
            return;
        isMouseDown = true;
        Level006_DivideWaterIntoCups.OnMouseDownCup.Raise(this);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        isMouseDown = false;
        Level006_DivideWaterIntoCups.OnMouseUpCup.Raise();
    }

    public override void Setup(float capacity, Vector2 slide)
    {
        base.Setup(capacity, slide);
        UpdateSortingOrder(RestingOrder);
    }

    public override void Pour(Level006_Cup cup, Action onPourStart)
    {
        base.Pour(cup, onPourStart);
        WaterDrop?.Hide();
        UpdateSortingOrder(PouringOrder);
    }

    public override void StopPour(Action onComplete) => base.StopPour(() =>
    {
        UpdateSortingOrder(RestingOrder);
        onComplete();
    });

    /// <summary>Its water, glass and garnish lie together, over the cups to its left and the stream falling into it.</summary>
    public void UpdateSortingOrder(int order)
    {
        SetSortingOrder("Water", order);
        SetSortingOrder("CupBack", order - 2);
        SetSortingOrder("Cup", order + 2);
        SetSortingOrder("Anim", order + 1);
        (spriteMask.FromOrder, spriteMask.ToOrder) = (order, order);
    }

    public void SetSortingOrder(string objectName, int order)
    {
        foreach (var node in spriteRenderers)
            if (node.Name == objectName)
                node.Order = order;
    }

    /// <summary>
    /// Takes in water. A cup that has been given water can pour all of it again, from the first tilt, and shows it
    /// even after it had once been emptied.
    /// </summary>
    public void IncreaseWater(float amount)
    {
        waterHeight += amount;
        pourWaterRotate = rotateMin;
        mask.Node.SetActive(true);
        if (waterHeight >= maxWaterHeight)
        {
            isMouseDown = false;
            Level006_DivideWaterIntoCups.OnMouseUpCup.Raise();
        }
        CalculateHeightWater();
    }

    /// <summary>Its garnish hops onto the rim.</summary>
    public Tween AnimDone(float power)
    {
        animTransform.Node.SetActive(true);
        return animTransform.JumpTo(animTransform.Node.Parent!.Transform.Point, power, 1);
    }
}
