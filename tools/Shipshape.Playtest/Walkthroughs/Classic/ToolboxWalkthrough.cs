/*
 * Puts nine tools away in the listed order, dragging each to the point of its parent node, which
 * marks its place in the box.
 */
namespace Shipshape.Playtest;

public sealed class ToolboxWalkthrough() : Walkthrough("Level011_ArrangeToolBox")
{
    private static readonly string[] Tools =
        ["hammer", "saw", "level", "tape", "screwdriver-red", "wrench", "pliers", "screwdriver-blue", "screwdriver-lilac"];

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -1.9f), new(10.8f));

    public override float Opening => 0.8f;

    protected override void Plan()
    {
        // The parent is read when the drag runs, so a tool must still hang below its place then.
        foreach (string tool in Tools)
            Goal($"put away the {tool}", met: () => Done(tool), () => Drag(this[tool], this[tool].Parent!.Point))
                .Hint(when: tool is "hammer" or "screwdriver-red");
    }
}
