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

/// <summary>The raw pizza, dragged onto the oven's tray once the tray is out.</summary>
public sealed class Level003_PutPizzaInOven : BaseAction, IPressHandler, IDragHandler
{
    private const float ReturnTime = 0.3f;

    public required Level003_Oven oven;
    public Collider col2D = null!;

    /// <summary>How near the tray it must be let go.</summary>
    public float distance = 1;

    private bool canDrag;
    private Vector2 deltaPos;

    public void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Pick);
        Transform.KillTweens();
        deltaPos = Input.WorldPoint - Transform.Point;
    }

    public void OnDrag(PointerEvent e)
    {
        if (canDrag)
            Transform.Point = Input.WorldPoint - deltaPos;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        if (Transform.Point.DistanceTo(oven.Tray.Point) <= distance)
        {
            Sfx.Play(SoundType.Place_Food);
            Transform.Point = oven.Tray.Point;
            Node.SetParent(oven.Tray.Node);
            canDrag = false;
            ActionCompleted();
            oven.PullTray();
            return;
        }
        Transform.MoveLocalTo(Vector2.Zero, ReturnTime);
        Sfx.Play(SoundType.Place_Food);
    }

    protected override void LoadComponents() => col2D = Node.Touchable();

    protected override void LoadCondition() => Conditions = [After("Sausage")];

    protected override void OnEnable()
    {
        Listen(Level003_Oven.OnShowOvenComplete, OnShowOvenComplete);
        Listen(Level003_Oven.OnStartBaking, OnStartBaking);
    }

    protected override void OnFirstFrame() => col2D.Enabled = false;

    private void OnShowOvenComplete()
    {
        canDrag = true;
        col2D.Enabled = true;
    }

    private void OnStartBaking() => Node.SetActive(false);
}

/// <summary>The baked pizza, taken from the tray back to the board, which then brings it to the middle for cutting.</summary>
public sealed class Level003_TakePizza : BaseAction, IPressHandler, IDragHandler
{
    private const float ReturnTime = 0.3f;
    private const float BoardTime = 0.3f;

    public static Signal OnTakePizzaComplete = new();

    public required Transform board;

    /// <summary>Where the board then comes to, for the cutting.</summary>
    public required Node cuttingSpot;

    public Collider col2D = null!;
    public required Transform pizzaCut;
    public required Level003_Oven oven;

    /// <summary>How near the board it must be let go.</summary>
    public float distance = 1;

    private Vector2 deltaPos;

    public void SetEnableCollider() => col2D.Enabled = true;

    public void ShowPizzaCut() => pizzaCut.Node.SetActive(true);

    public void OnPointerDown(PointerEvent e)
    {
        Transform.KillTweens();
        deltaPos = Input.WorldPoint - Transform.Point;
        Sfx.Play(SoundType.Pick);
    }

    public void OnDrag(PointerEvent e) => Transform.Point = Input.WorldPoint - deltaPos;

    public void OnPointerUp(PointerEvent e)
    {
        if (Transform.Point.DistanceTo(board.Point) > distance)
        {
            Transform.MoveLocalTo(Vector2.Zero, ReturnTime);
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

    protected override void LoadComponents() => col2D = Node.Touchable();

    protected override void LoadCondition() => Conditions = [After("Pizza")];

    protected override void OnFirstFrame() => col2D.Enabled = false;
}
