using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CandyTinWalkthrough() : Walkthrough("Level043_CandyBox")
{
    /// <summary>How far from a candy's middle another must stay: two radii and a hand's slack.</summary>
    private const float Clearance = 1.1f;

    /// <summary>How near its spot a candy lies already, so that moving it there again would change nothing.</summary>
    private const float Settled = 0.05f;

    /// <summary>The kinds in the order of the compartments that the finger gives them.</summary>
    private static readonly string[] Kinds = ["bonbon", "swirl", "praline", "gummy"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 0.9f), new(10));

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        foreach (int k in InAnyOrder(Enumerable.Range(0, Kinds.Length)))
        {
            var compartment = this[$"compartment-{k + 1}"];
            foreach (int n in InAnyOrder(Enumerable.Range(1, 3)))
            {
                var candy = this[$"{Kinds[k]}-{n}"];
                Goal($"put {candy.Name} in {compartment.Name}", met: () => Done(candy.Name) || Filed(candy, compartment),
                    () => PutIn(candy, compartment)).Hint(when: n == 1 && k < 2);
            }
        }
        Goal("lid slides in", met: () => Done("lid") || this["lid"].Require<Collider>().IsLive,
            () => WaitUntil(() => this["lid"].Require<Collider>().IsLive, seconds: 3));
        Goal("shut the lid", met: () => Done("lid"), () => Drag("lid", to: "lid-place")).Hint();
    }

    private static bool Filed(Node candy, Node compartment) => compartment.Require<BoxPart_043>().candyList.Contains(candy.Require<BaseCandy_043>());

    /// <summary>
    /// Lays a candy on a free spot of its compartment. Where none is free, what lies in the way is moved first: a candy
    /// not yet filed where it belongs before one that is, to its own compartment or else onto the table.
    /// </summary>
    private void PutIn(Node candy, Node compartment)
    {
        if (FreeSpot(compartment, candy) is { } free)
        {
            Drag(candy, free);
            return;
        }
        var spots = Spots(compartment).ToList();
        int Blocked(Node other) => spots.Count(spot => other.Point.DistanceTo(spot) < Clearance);
        var blocker = Candies()
            .Where(other => other != candy && Blocked(other) > 0)
            .OrderBy(other => Filed(other, CompartmentOf(other)))
            .ThenByDescending(Blocked)
            .First();
        // One lying between two spots of its own compartment is first set straight on one of them.
        var place = FreeSpot(CompartmentOf(blocker), blocker);
        Drag(blocker, place is { } spot && spot.DistanceTo(blocker.Point) > Settled ? spot : OpenPlace(near: blocker.Point, Clearance, except: blocker));
    }

    private IEnumerable<Node> Candies() => Kinds.SelectMany(kind => Enumerable.Range(1, 3).Select(n => this[$"{kind}-{n}"]));

    private Node CompartmentOf(Node candy) => this[$"compartment-{Array.IndexOf(Kinds, candy.Name[..candy.Name.LastIndexOf('-')]) + 1}"];

    private static IEnumerable<Vector2> Spots(Node compartment) =>
        compartment.Children.Where(child => child.Name.StartsWith("spot", StringComparison.Ordinal)).Select(spot => spot.Point);

    /// <summary>The spot it lies on already, or the first that no other candy comes near.</summary>
    private Vector2? FreeSpot(Node compartment, Node candy)
    {
        var others = Candies().Where(other => other != candy).Select(other => other.Point).ToList();
        return Spots(compartment).Where(spot => others.TrueForAll(other => other.DistanceTo(spot) >= Clearance))
            .Select(spot => (Vector2?)spot)
            .MinBy(spot => spot!.Value.DistanceTo(candy.Point));
    }
}
