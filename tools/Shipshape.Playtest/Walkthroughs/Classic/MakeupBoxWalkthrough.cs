/*
 * Plans one goal for each cosmetic, each met once Done reports that thing. A tool with a holder of
 * its own is dragged to the node named after it with the prefix holder-, while lipsticks and
 * polishes go to a place taken from a pool they share.
 */
namespace Shipshape.Playtest;

public sealed class MakeupBoxWalkthrough() : Walkthrough("Level016_MakeupBox")
{
    private static readonly string[] OwnHolder = ["brush", "mascara", "compact", "perfume"];
    private static readonly string[] Lipsticks = ["lipstick-coral", "lipstick-rose", "lipstick-berry"];
    private static readonly string[] Polishes = ["polish-mint", "polish-sky"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -1.6f), new(10.8f));

    /// <summary>The case opens and its things fly out first.</summary>
    public override float Opening => 2.2f;

    protected override void Plan()
    {
        foreach (string tool in OwnHolder)
            Goal($"put the {tool} away", met: () => Done(tool), () => Drag(this[tool], this[$"holder-{tool}"].Point)).Hint(when: tool == "brush");
        foreach (string tool in Lipsticks)
            Goal($"put {tool} away", met: () => Done(tool), () => Drag(this[tool], FreeSlot("lipstick-slots"))).Hint(when: tool == Lipsticks[0]);
        foreach (string tool in Polishes)
            Goal($"put {tool} away", met: () => Done(tool), () => Drag(this[tool], FreeSlot("polish-slots")));
    }

    /// <summary>
    /// Called inside the goals' drag lambdas, so the pool's list is read when the drag runs, not
    /// when the plan is made. Index 0 needs a list that still has a place in it.
    /// </summary>
    private Vector2 FreeSlot(string pool) => this[pool].Require<SameShapeToolkit_016>().posList[0];
}
