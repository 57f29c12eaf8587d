using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CandyBoxWalkthrough() : Walkthrough("Level015_CandyBox")
{
    private const float Clearance = 0.6f;

    /// <summary>The kinds in the order of the compartments that the finger gives them.</summary>
    private static readonly string[] Kinds = ["truffle", "heart", "star", "mint", "gumdrop", "macaron"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -0.2f), new(10.8f));

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        for (int k = 0; k < Kinds.Length; k++)
        {
            var compartment = this[$"compartment-{k + 1}"];
            for (int n = 1; n <= 3; n++)
            {
                var candy = this[$"{Kinds[k]}-{n}"];
                Goal($"put {candy.Name} in {compartment.Name}", met: () => compartment.Require<BoxPart_015>().candyList.Contains(candy.Require<BaseCandy_015>()),
                    () => Drag(candy, FreeSpot(compartment, candy))).Hint(when: n == 1 && k < 2);
            }
        }
    }

    /// <summary>A place in the compartment where the candy would touch no other, the ones that lie there already first.</summary>
    private Vector2 FreeSpot(Node compartment, Node candy)
    {
        var spots = compartment.Children.Where(child => child.Name.StartsWith("spot", StringComparison.Ordinal)).Select(spot => spot.Point).ToList();
        return spots.FirstOrDefault(spot => Physics.OverlapCircle(spot, Clearance)
            .TrueForAll(collider => collider.Node.Get<BaseCandy_015>() is null || collider.Node == candy), spots[0]);
    }
}
