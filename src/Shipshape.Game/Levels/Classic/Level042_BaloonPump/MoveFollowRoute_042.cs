namespace Shipshape.Game.Levels;

/// <summary>
/// Sends puffs of air down the hose: each run shows a fresh copy of the puff at the pump's foot, carries it along the
/// hose's points to the nozzle, hides it there and tells the balloons that a puff arrived.
/// </summary>
public sealed class MoveFollowRoute_042 : BaseBehaviour
{
    /// <summary>The points along the hose, from the pump to the nozzle.</summary>
    public required List<Node> route;

    /// <summary>The puff that each run copies; it stays hidden itself.</summary>
    public required Node template;

    /// <summary>Makes a fresh, hidden copy of the puff beside it.</summary>
    public required Func<Node> copyTemplate;

    /// <summary>Units a second along the hose.</summary>
    public float speed = 2;

    public void DoMove() => StartRoutine(IEGoFollowRoute());

    public IEnumerable<Wait> IEGoFollowRoute()
    {
        var puff = copyTemplate();
        puff.SetActive(true);
        var points = route.Select(point => point.Point).ToList();
        puff.Transform.Point = points[0];
        float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        yield return Wait.For(puff.Transform.MoveAlong(points, length / speed, smooth: true).WithEase(Ease.Linear));
        puff.SetActive(false);
        puff.Destroy();
        GameAction.OnPump.Raise();
    }

    protected override void LoadComponents() => template.SetActive(false);
}
