namespace Shipshape.Game.Levels;

/// <summary>The oven: it comes down, slides its tray out, bakes with a rumble and hands the pizza back, steaming.</summary>
public sealed class Level003_Oven : BaseBehaviour
{
    private const float ArriveTime = 0.5f;
    private const float TrayTime = 0.5f;
    private const float TrayDelay = 0.5f;
    private const float ShakeDelay = 0.5f;
    private const float BakeTime = 5;
    private const float PushTime = 0.7f;
    private const float LeaveTime = 1;

    public static Signal OnShowOvenComplete = new();
    public static Signal OnStartBaking = new();

    public Transform tray = null!;

    /// <summary>Where it stands to bake, just under the buttons.</summary>
    public required Node inPlace;

    /// <summary>Where its tray slides out to: a point of the oven's own, so that it goes along when the oven moves.</summary>
    public required Transform trayOut;

    public Level003_TakePizza takePizza = null!;
    public Particles smokeOvenEffect = null!;
    public Particles smokePizzaEffect = null!;

    /// <summary>Where it waits, as drawn above the screen, and where its tray is drawn, inside it.</summary>
    private Vector2 gone, trayIn;

    public Transform Tray => tray;

    public void ShowOven() => Tween.Sequence()
        .Append(Transform.MoveTo(inPlace.Point, ArriveTime))
        .Append(tray.MoveLocalTo(trayOut.LocalPoint, TrayTime))
        .OnComplete(OnShowOvenComplete.Raise);

    public void HideOven() => Transform.MoveTo(gone, LeaveTime);

    public void PullTray() => tray.MoveLocalTo(trayIn, TrayTime).WithDelay(TrayDelay).OnComplete(Baking);

    public void Baking()
    {
        Sfx.Play(SoundType.Oven_003);
        OnStartBaking.Raise();
        takePizza.ShowPizzaCut();
        Transform.Shake(new Vector2(0.2f), BakeTime, perSecond: 10).WithDelay(ShakeDelay).OnComplete(PushTray);
    }

    public void PushTray()
    {
        smokeOvenEffect.Node.SetActive(true);
        smokeOvenEffect.Play();
        tray.MoveLocalTo(trayOut.LocalPoint, PushTime).WithEase(Ease.InQuad).OnComplete(takePizza.SetEnableCollider);
    }

    protected override void LoadComponents() => (gone, trayIn) = (Transform.Point, tray.LocalPoint);

    protected override void OnEnable() => Listen(Level003_CutPizza.OnCutPizzaComplete, OnCutPizzaComplete);

    private void OnCutPizzaComplete() => smokePizzaEffect.Stop();
}

/// <summary>
/// The pizza on its way to or from the oven: it is carried as it lies, under the finger where it was taken, and let go
/// away from where it belongs it goes back to its place on the board or the tray, which may have moved meanwhile. It
/// can be taken only once its collider is switched on.
/// </summary>
public abstract class Level003_PizzaDrag : DragDropComponent
{
    private const float ReturnTime = 0.3f;

    /// <summary>The pizza is wider than the kit's ring round a held thing grows: its place's glow stands just outside it.</summary>
    private const float RingRoundPizza = 2.7f;

    public Collider col2D = null!;

    /// <summary>How near its place it must be let go.</summary>
    public float distance = 1;

    /// <summary>Where it is put down: the tray or the board, wherever that stands now.</summary>
    protected abstract Vector2 Place { get; }

    protected override HoldStyle Style =>
        base.Style with { HeldScale = null, Upright = false, HomeInParent = true, HomeTime = ReturnTime };

    protected override bool IsCondition() => Transform.Point.DistanceTo(Place) <= distance;

    /// <summary>Its place glows while a release would put it there.</summary>
    protected override Vector2? WouldTakeAt() => canDrag && IsCondition() && CanAction() ? Place : null;

    protected override float CueRadius => MathF.Max(distance, RingRoundPizza);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        defaultPosition = Vector2.Zero;
        col2D = Node.Touchable();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
    }
}

/// <summary>The raw pizza, dragged onto the oven's tray once the tray is out.</summary>
public sealed class Level003_PutPizzaInOven : Level003_PizzaDrag
{
    public required Level003_Oven oven;

    public Level003_PutPizzaInOven() => canDrag = false;

    protected override Vector2 Place => oven.Tray.Point;

    protected override void OnPointerUpHandler(PointerEvent e)
    {
        Sfx.Play(SoundType.Place_Food);
        if (!IsCondition() || !CanAction())
        {
            hold.SendHome();
            return;
        }
        Transform.Point = oven.Tray.Point;
        Node.SetParent(oven.Tray.Node);
        canDrag = false;
        ActionCompleted();
        oven.PullTray();
    }

    protected override void LoadCondition() => Conditions = [After("Sausage")];

    protected override void OnEnable()
    {
        Listen(Level003_Oven.OnShowOvenComplete, OnShowOvenComplete);
        Listen(Level003_Oven.OnStartBaking, OnStartBaking);
    }

    private void OnShowOvenComplete()
    {
        canDrag = true;
        col2D.Enabled = true;
    }

    private void OnStartBaking() => Node.SetActive(false);
}

/// <summary>The baked pizza, taken from the tray back to the board, which then brings it to the middle for cutting.</summary>
public sealed class Level003_TakePizza : Level003_PizzaDrag
{
    private const float BoardTime = 0.3f;

    public static Signal OnTakePizzaComplete = new();

    public required Transform board;

    /// <summary>Where the board then comes to, for the cutting.</summary>
    public required Node cuttingSpot;

    public required Transform pizzaCut;
    public required Level003_Oven oven;

    public void SetEnableCollider() => col2D.Enabled = true;

    public void ShowPizzaCut() => pizzaCut.Node.SetActive(true);

    protected override Vector2 Place => board.Point;

    protected override void OnPointerUpHandler(PointerEvent e)
    {
        if (!IsCondition() || !CanAction())
        {
            hold.SendHome();
            return;
        }
        Transform.Point = board.Point;
        Node.SetParent(board.Node);
        ActionCompleted();
        oven.HideOven();
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_Food);
        board.MoveTo(cuttingSpot.Point, BoardTime).OnComplete(OnTakePizzaComplete.Raise);
    }

    protected override void LoadCondition() => Conditions = [After("Pizza")];
}
