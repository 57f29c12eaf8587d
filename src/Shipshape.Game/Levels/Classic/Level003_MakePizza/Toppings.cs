namespace Shipshape.Game.Levels;

/// <summary>The toppings step: every slice on a spot of its own kind. The spots show while a slice is held.</summary>
public sealed class Level003_ArrangeSausage : BaseAction
{
    private const float ShowTime = 0.3f;

    public List<Level003_Sausage> sausages = [];
    public List<Transform> target1 = [], target2 = [], target3 = [];
    public Transform target = null!;
    public List<SpriteRenderer> targetSpriteRenderers = [];
    public Transform sausageParent = null!;

    /// <summary>How near a spot a slice must be let go, in x and in y.</summary>
    public float distance = 0.25f;

    private Level003_MakePizza makePizza = null!;

    public Transform SausageParent => sausageParent;
    public Level003_MakePizza MakePizza => makePizza;

    public override void OnAfterSyncAttribute()
    {
        base.OnAfterSyncAttribute();
        LoadTargetSpriteRenderers(target);
    }

    public void LoadTargetSpriteRenderers(Transform parent) =>
        targetSpriteRenderers = [.. parent.Node.Children.Select(spot => spot.Renderer)];

    public void ShowTargets(bool show, float seconds)
    {
        foreach (var spot in targetSpriteRenderers)
            spot.FadeTo(show ? 1 : 0, seconds);
    }

    /// <summary>The first spot of the slice's kind that it lies over; a spot may already hold another.</summary>
    public Transform? GetTarget(Level003_Sausage sausage) => GetListTarget(sausage).Find(spot =>
        MathF.Abs(spot.Point.X - sausage.Transform.Point.X) <= distance && MathF.Abs(spot.Point.Y - sausage.Transform.Point.Y) <= distance);

    public List<Transform> GetListTarget(Level003_Sausage sausage) => sausage.Name switch
    {
        "Sausage2" => target2,
        "Sausage3" => target3,
        _ => target1,
    };

    public void CheckAction()
    {
        if (!sausages.TrueForAll(sausage => sausage.IsCompleted))
            return;
        makePizza.ShowEmoji(true);
        ActionCompleted();
        PutPizzaInOven();
    }

    public void PutPizzaInOven() => makePizza.ShowOven();

    protected override void OnFirstFrame()
    {
        makePizza = (Level003_MakePizza)baseLevel;
        ShowTargets(false, 0);
    }

    protected override void LoadCondition() => Conditions = [After("Cheese")];
}

/// <summary>One slice of topping, carried just above the finger so that it stays in sight.</summary>
public sealed class Level003_Sausage : BaseBehaviour, IPressHandler, IDragHandler
{
    private const float ReturnTime = 0.2f;
    private const float AboveFinger = 1.2f;
    private const float FreeReach = 2;

    public required Level003_ArrangeSausage arrangeSausage;
    public Collider col2D = null!;

    private Vector2 defaultPosition;
    private bool isMouseDown;

    public bool IsCompleted { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        Transform.KillTweens();
        if (arrangeSausage.CanAction())
            arrangeSausage.ShowTargets(true, 0.3f);
        isMouseDown = true;
        Sfx.Play(SoundType.Pick);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        Transform.Point = Input.WorldPoint + new Vector2(0, AboveFinger);
        CheckCancel();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isMouseDown)
            return;
        if (arrangeSausage.GetTarget(this) is { } spot)
        {
            Transform.Point = spot.Point;
            Node.SetParent(arrangeSausage.SausageParent.Node);
            IsCompleted = true;
            col2D.Enabled = false;
            arrangeSausage.CheckAction();
            Sfx.Play(SoundType.Place_Food);
        }
        else
        {
            Transform.MoveTo(defaultPosition, ReturnTime);
        }
        isMouseDown = false;
        arrangeSausage.ShowTargets(false, 0.3f);
    }

    /// <summary>Before the cheese is on, a slice taken towards the pizza goes back with a frown.</summary>
    public void CheckCancel()
    {
        if (arrangeSausage.CanAction() || Transform.Point.DistanceTo(defaultPosition) <= FreeReach)
            return;
        Transform.MoveTo(defaultPosition, ReturnTime);
        isMouseDown = false;
        arrangeSausage.MakePizza.ShowEmoji(false);
    }

    protected override void LoadComponents()
    {
        col2D = Node.Touchable();
        defaultPosition = Transform.Point;
    }
}
