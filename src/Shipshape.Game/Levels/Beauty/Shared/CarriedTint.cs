namespace Shipshape.Game.Levels;

/// <summary>
/// What a chained tool carries away of the dirt that it rubs: a smudge on a swab's cotton, dust caught in a feather.
/// It starts unseen and comes in a little with every move near the tool's layer, and stays; over the lifted tool while
/// in the hand, back on it at rest. A negative step wears a carried picture off instead, as ointment leaves a swab.
/// </summary>
/// <param name="picture">The picture on the tool.</param>
/// <param name="step">How much it comes in with each move near the layer.</param>
/// <param name="reach">How near the layer the tool must be, from its own point to the layer's.</param>
public sealed class CarriedTint(Node picture, float step, float reach)
{
    /// <summary>Over the tool in the hand, and on it at rest.</summary>
    private const int InHandOrder = HeldTool.HeldOrder + 1, AtRestOrder = 1;

    /// <summary>How much of the picture shows now.</summary>
    public float Amount { get; private set; } = step < 0 ? 1 : 0;

    /// <summary>At the first frame: as much as has been carried, none at first.</summary>
    public void Show() => picture.Opacity = Amount;

    /// <summary>One move of the tool in its turn: nearer the layer than its reach, a little more comes in.</summary>
    public void Grow(Node tool, Node layer)
    {
        if (tool.Point.DistanceTo(layer.Point) >= reach)
            return;
        if (step > 0 ? Amount < 1 : Amount > 0)
            Amount = Math.Clamp(Amount + step, 0, 1);
        picture.Opacity = Amount;
    }

    public void Lift() => picture.Order = InHandOrder;

    public void Rest() => picture.Order = AtRestOrder;
}
