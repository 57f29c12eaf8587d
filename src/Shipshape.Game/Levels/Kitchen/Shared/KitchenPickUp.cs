namespace Shipshape.Game.Levels;

/// <summary>
/// The scoop of a ladle or spatula: food that it touches, and that is ready to be taken, rides in it from then on, at
/// its middle.
/// </summary>
public abstract class KitchenPickUpTrigger<TFood> : BaseBehaviour where TFood : Component
{
    /// <summary>Whether this food may be taken up now.</summary>
    protected abstract bool Accepts(TFood food);

    /// <summary>Takes the food up; it rides in the scoop.</summary>
    protected virtual void Take(TFood food)
    {
        food.Node.SetParent(Node);
        food.Transform.LocalPoint = default;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetAbove<TFood>() is { } food && Accepts(food))
            Take(food);
    }
}

/// <summary>
/// A ladle or spatula that carries food to a dish: once the food rides in it and it is brought near the dish, the food
/// is handed over there and then, with no release needed.
/// </summary>
public abstract class KitchenLadle : KitchenStageItem
{
    /// <summary>Where the food is handed over.</summary>
    protected abstract Node Target { get; }

    /// <summary>The food now in the scoop, near enough to be handed over, or none.</summary>
    protected abstract Node? Carried { get; }

    /// <summary>Whether the dish takes the food now.</summary>
    protected virtual bool IsReady => true;

    /// <summary>Hands the food over; the food's own guard makes this happen once.</summary>
    protected abstract void HandOver();

    protected override float InUseAngle() => 30;

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (Carried is { } food && IsReady && food.Point.DistanceTo(Target.Point) < GetThreshold())
            HandOver();
    }
}
