namespace Shipshape.Game.Levels;

/// <summary>
/// The first stage: the steak is seasoned on its plate; the plate makes way for the board, where the potato and the
/// garlic are cut and the garlic opened and smashed; the board moves aside for the plate, the garlic goes on the steak
/// and the oil over it. The stage is done when the oil is poured.
/// </summary>
public sealed class Kitchen_005_S1 : BaseAction
{
    private const float Aside = 12, SlideTime = 1, BoardAsideScale = 0.6f;

    public Kitchen_005_S1_CuttingBoard s1CuttingBoard = null!;
    public Node s1Plate = null!;
    public List<Kitchen_005_S1_Vegetable> vegetables = [];
    public Kitchen_005_S1_GarlicDrag garlicDrag = null!;
    public Kitchen_005_S1_OilBottle oilBottle = null!;

    /// <summary>Where the board waits, small, while the garlic goes onto the steak.</summary>
    public Node boardAside = null!;

    private Vector2 plateHome;

    /// <summary>Both spices are on: the plate goes aside and the board comes in, ready for the vegetables.</summary>
    public void OnAfterUseSpices()
    {
        var board = s1CuttingBoard;
        Tween.Sequence()
            .Append(s1Plate.Transform.MoveLocalXTo(plateHome.X + Aside, SlideTime))
            .Append(board.Transform.MoveLocalXTo(board.Home.X, SlideTime))
            .OnComplete(() =>
            {
                foreach (var vegetable in vegetables)
                {
                    vegetable.cuttingBoard = board;
                    vegetable.SetNewTarget(board.holder);
                }
            });
    }

    /// <summary>The garlic is smashed: the plate comes back and the board moves aside, small, with the garlic on it.</summary>
    public void OnAfterSmashGarlic(float duration)
    {
        s1Plate.Transform.MoveLocalTo(plateHome, duration).OnComplete(garlicDrag.Setup);
        s1CuttingBoard.vegetable = null;
        s1CuttingBoard.DoMove(boardAside.Point, BoardAsideScale, duration);
    }

    /// <summary>The garlic is on the steak: the board leaves.</summary>
    public void OnAfterPutGarlicToSteak(float duration) => s1CuttingBoard.DoMoveOutOfScreen(-Aside, duration);

    protected override void OnCreate()
    {
        base.OnCreate();
        plateHome = s1Plate.Transform.LocalPoint;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnCompleteUseSpices, OnAfterUseSpices);
        Listen(GameAction.OnActionComplete, OnActionComplete);
    }

    private void OnActionComplete()
    {
        if (!IsActionCompleted() && oilBottle.IsActionCompleted())
            ActionCompleted();
    }
}

/// <summary>The board where the vegetables are cut. It holds one at a time.</summary>
public sealed class Kitchen_005_S1_CuttingBoard : BaseBehaviour
{
    public const float Away = 12;

    public Node holder = null!;
    public Kitchen_005_S1_Vegetable? vegetable;

    /// <summary>Where it lies once it has come in.</summary>
    public Vector2 Home { get; private set; }

    public Node Holder => holder;

    public Kitchen_005_S1_Vegetable? Vegetable { get => vegetable; set => vegetable = value; }

    public void DoMove(Vector2 to, float scale, float duration)
    {
        Transform.ScaleTo(scale, duration);
        Transform.MoveTo(to, duration);
    }

    public void DoMoveOutOfScreen(float x, float duration) =>
        Transform.MoveLocalXTo(Home.X + x, duration).OnComplete(() => Node.SetActive(false));

    protected override void OnCreate()
    {
        base.OnCreate();
        Home = Transform.LocalPoint;
        Transform.LocalPoint = Home - new Vector2(Away, 0);
    }
}

/// <summary>The raw steak on its plate: the salt and pepper settle on it, the garlic is laid on it, and the oil glosses it.</summary>
public sealed class Kitchen_005_S1_RawSteak : BaseBehaviour
{
    /// <summary>How fast a shaken spice settles: about a second of shaking over the steak, one pass, covers it.</summary>
    private const float FadeSpeed = 1;
    private const float OilTime = 1;

    public SpriteRenderer saltOnSteak = null!;
    public SpriteRenderer pepperOnSteak = null!;
    public Node garlicHolder = null!;
    public Node oilHolder = null!;
    public Node oilBottleHolder = null!;
    public Node oilOnSteak = null!;

    public Node OilHolder => oilHolder;

    public Node OilBottleHolder => oilBottleHolder;

    public Node GarlicHolder => garlicHolder;

    public void FadeSalt(Action? onComplete) => Fade(saltOnSteak, onComplete);

    public void FadePepper(Action? onComplete) => Fade(pepperOnSteak, onComplete);

    /// <summary>The oil spreads over the steak in a glossy film.</summary>
    public void OnPourOil() => oilOnSteak.Transform.ScaleTo(1, OilTime).OnComplete(() =>
        ((Kitchen_005)Node.GetAbove<Kitchen_005>(includeInactive: true)!).ShowSmallHeartEffect(Transform.Point.X, Transform.Point.Y));

    protected override void OnCreate()
    {
        base.OnCreate();
        saltOnSteak.Alpha = pepperOnSteak.Alpha = 0;
        oilOnSteak.Transform.Scale = 0;
    }

    private static void Fade(SpriteRenderer spice, Action? onComplete)
    {
        spice.Alpha = Math.Clamp(spice.Alpha + Time.Delta * FadeSpeed, 0, 1);
        if (onComplete is not null && spice.Alpha >= 1)
            onComplete();
    }
}

/// <summary>
/// A shaker, shaken over the steak: while it moves over the steak its spice falls and settles. It goes back at every
/// release; once its spice is on, it is put away, and the second put away brings on the board.
/// </summary>
public abstract class Kitchen_005_S1_BaseSpice : Kitchen_005_DragObject
{
    private const float DistanceThreshold = 0.001f, LightTime = 0.3f;

    public List<Kitchen_005_S1_BaseSpice> spiceList = [];

    /// <summary>The light it stands in while it is the first thing to take, which goes once it is taken up.</summary>
    public Node? light;

    /// <summary>Its twinkle while it is the first thing to take.</summary>
    public Particles? twinkle;
    public Particles particle = null!;
    public Kitchen_005_S1_RawSteak rawSteak = null!;

    private Vector2 lastPosition;

    protected virtual SoundType GetSoundType() => SoundType.Kitchen_005_FairyDust;

    /// <summary>Lets a little more of its spice settle on the steak.</summary>
    protected abstract void Season();

    protected override float InUseAngle() => 120;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    public override void ActionCompleted()
    {
        if (!CountOnce())
            return;
        ShowSmallHeartEffect();
        StopShaking();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        Transform.CompleteTweens();
        base.OnPointerDown(e);
        lastPosition = Transform.Point;
        if (IsHeld)
            twinkle?.Stop();
        if (IsHeld && light is { IsActiveSelf: true } shown)
            shown.FadeTo(0, LightTime).OnComplete(() => shown.SetActive(false));
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (Transform.Point.DistanceTo(lastPosition) > DistanceThreshold && particle.IsEmitting && !IsActionCompleted())
            Season();
        lastPosition = Transform.Point;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        bool wasHeld = IsHeld;
        base.OnPointerUp(e);
        StopShaking();
        if (!wasHeld || !IsActionCompleted())
            return;
        SetCol2D(false);
        if (spiceList.TrueForAll(static spice => spice.IsActionCompleted()))
            GameAction.OnCompleteUseSpices.Raise();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Kitchen_005_S1_RawSteak>() is not null && !particle.IsEmitting && !IsActionCompleted() && IsHeld)
        {
            particle.Play();
            Sfx.LoopUnlessPlaying(GetSoundType());
        }
    }

    protected override void OnTriggerExit(Collider other) => StopShaking();

    private void StopShaking()
    {
        particle.Stop();
        Sfx.Stop(GetSoundType());
    }
}

public sealed class Kitchen_005_S1_Salt : Kitchen_005_S1_BaseSpice
{
    protected override void Season() => rawSteak.FadeSalt(ActionCompleted);
}

public sealed class Kitchen_005_S1_Pepper : Kitchen_005_S1_BaseSpice
{
    protected override void Season() => rawSteak.FadePepper(ActionCompleted);
}
