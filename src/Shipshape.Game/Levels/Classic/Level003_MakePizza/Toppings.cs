namespace Shipshape.Game.Levels;

/// <summary>The toppings step: every slice on a spot of its own kind. The spots show while a slice is held.</summary>
public sealed class Level003_ArrangeSausage : BaseAction
{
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
public sealed class Level003_Sausage : HeldThing
{
    private const float AboveFinger = 1.2f;
    private const float FreeReach = 2;
    private const float SpotsTime = 0.3f;

    /// <summary>It stays as it lies until the finger moves, then rides above it; let go anywhere but a spot, it goes back.</summary>
    private static readonly HoldStyle SliceStyle = new() { FromFinger = new(0, AboveFinger), HeldScale = null, Upright = false };

    public required Level003_ArrangeSausage arrangeSausage;
    public Collider col2D = null!;

    public bool IsCompleted { get; private set; }

    protected override HoldStyle Style => SliceStyle;

    protected override void OnTaken()
    {
        Transform.KillTweens();
        if (arrangeSausage.CanAction())
            arrangeSausage.ShowTargets(true, SpotsTime);
    }

    protected override void OnCarried() => CheckCancel();

    protected override void OnLetGo()
    {
        hold.SettleForDrop(() => arrangeSausage.CanAction() ? arrangeSausage.GetTarget(this)?.Point : null);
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
            hold.SendHome();
        }
        arrangeSausage.ShowTargets(false, SpotsTime);
    }

    /// <summary>Before the cheese is on, a slice taken towards the pizza goes back with a frown.</summary>
    public void CheckCancel()
    {
        if (arrangeSausage.CanAction() || Transform.Point.DistanceTo(hold.Home.Point) <= FreeReach)
            return;
        Drop();
        hold.SendHome();
        arrangeSausage.MakePizza.ShowEmoji(false);
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Touchable();
    }
}
