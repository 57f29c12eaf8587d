using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CandyBoxWalkthrough() : Walkthrough("Level015_CandyBox")
{
    private const float Clearance = 0.66f;

    /// <summary>The kinds in the order of the compartments that the finger gives them.</summary>
    private static readonly string[] Kinds = ["truffle", "heart", "star", "mint", "gumdrop", "macaron"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 0.95f), new(10.8f));

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        foreach (int k in InAnyOrder(Enumerable.Range(0, Kinds.Length)))
        {
            var compartment = this[$"compartment-{k + 1}"];
            foreach (int n in InAnyOrder(Enumerable.Range(1, 3)))
            {
                var candy = this[$"{Kinds[k]}-{n}"];
                Goal($"put {candy.Name} in {compartment.Name}", met: () => compartment.Require<BoxPart_015>().candyList.Contains(candy.Require<BaseCandy_015>()),
                    () => PutIn(candy, compartment)).Hint(when: n == 1 && k < 2);
            }
        }
    }

    /// <summary>
    /// Lays a candy in its compartment. One of another kind lying there is first taken where it belongs; where those of
    /// its kind leave no room, the one nearest the middle is moved into a corner.
    /// </summary>
    private void PutIn(Node candy, Node compartment)
    {
        var crowding = Crowding(compartment, candy).ToList();
        if (crowding.Find(other => !IsOfKind(other, candy)) is { } stray)
            Drag(stray, FreeSpot(CompartmentOf(stray), stray) is { } spot ? spot : OffTheBox(stray));
        else if (FreeSpot(compartment, candy) is { } free)
            Drag(candy, free);
        else if (crowding.MinBy(other => other.Point.DistanceTo(compartment.Point)) is { } middle)
        {
            var others = crowding.Where(other => other != middle).Select(other => other.Point).ToList();
            Drag(middle, FreeSpot(compartment, middle, others) ?? OffTheBox(middle));
        }
    }

    private static bool IsOfKind(Node candy, Node like) => candy.Require<BaseCandy_015>().CandyType == like.Require<BaseCandy_015>().CandyType;

    private Node CompartmentOf(Node candy) => this[$"compartment-{Array.IndexOf(Kinds, candy.Name[..candy.Name.LastIndexOf('-')]) + 1}"];

    /// <summary>The other candies that lie in a compartment, or on its walls.</summary>
    private static IEnumerable<Node> Crowding(Node compartment, Node candy) => Physics.Overlap(compartment.Require<Collider>())
        .Select(collider => collider.Node)
        .Where(other => other != candy && other.Get<BaseCandy_015>() is not null);

    /// <summary>
    /// A place in the compartment where the candy would touch nothing but it: the marked spots first, the one it lies
    /// at already before the others, then anywhere else that there is room; or the one furthest from some to keep clear.
    /// </summary>
    private static Vector2? FreeSpot(Node compartment, Node candy, List<Vector2>? keepClear = null)
    {
        const float Spacing = 0.1f;
        var area = compartment.Require<Collider>().Bounds.Inflate(-Clearance);
        var anywhere =
            from x in Enumerable.Range(0, (int)(area.Width / Spacing) + 1)
            from y in Enumerable.Range(0, (int)(area.Height / Spacing) + 1)
            select area.Min + new Vector2(x, y) * Spacing;
        var places = compartment.Children.Where(child => child.Name.StartsWith("spot", StringComparison.Ordinal)).Select(spot => spot.Point).Concat(anywhere)
            .Where(point => Physics.OverlapCircle(point, Clearance).TrueForAll(collider => collider.Node == candy || collider.Node == compartment))
            .Select(point => (Vector2?)point);
        return keepClear is { Count: > 0 } ? places.MaxBy(point => keepClear.Min(kept => kept.DistanceTo(point!.Value))) : places.FirstOrDefault();
    }

    /// <summary>The nearest open place on the table, clear of the box and of every other candy.</summary>
    private Vector2 OffTheBox(Node candy) => OpenPlace(near: candy.Point, Clearance, except: candy);
}
