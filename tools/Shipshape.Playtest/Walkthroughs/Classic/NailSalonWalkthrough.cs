using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Snips every overgrown tip, pulls the brush out of the polish and paints each nail, then puts on the box's things.</summary>
public sealed class NailSalonWalkthrough() : Walkthrough("Level032_CutAndPaintNails")
{
    /// <summary>The brush is out once it is this far above its resting place; it comes free a little below.</summary>
    private const float PullUp = 2.6f;

    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.6f), new(10.8f));

    protected override void Plan()
    {
        var clipper = this["clipper"];
        var brush = this["brush"].Require<Level032_NailPolish_1>();
        foreach (var (nail, index) in Level.Actions.OfType<Level032_Nail_1>().Select((nail, index) => (nail, index)))
            Goal($"clip {nail.Name}", met: nail.IsActionCompleted,
                () => Drag(clipper, nail.col2D.Bounds.Centre, by: this["clipper-tip"])).Hint(when: index == 0);

        Goal("polish up", met: () => brush.col2D.Enabled || brush.isOn, () => WaitUntil(() => brush.col2D.Enabled, seconds: 3));
        foreach (var (nail, index) in Level.Actions.OfType<Level032_Nail_3>().Select((nail, index) => (nail, index)))
            Goal($"paint {nail.Name}", met: nail.IsActionCompleted, () => Holding(brush.Node, () =>
            {
                if (!brush.isOn)
                    Carry(brush.Node, brush.Node.Parent!.Transform.ToWorld(new(0, PullUp)));
                RubLayer(nail.scratchCard, until: nail.IsActionCompleted);
            })).Hint(when: index is 0 or 1);

        var things = Level.Actions.OfType<Level032_Item>().ToList();
        Goal("box open", met: () => things.TrueForAll(thing => thing.col2D.Enabled || thing.IsActionCompleted()),
            () => WaitUntil(() => things.TrueForAll(thing => thing.col2D.Enabled), seconds: 3));
        foreach (var (thing, index) in things.Select((thing, index) => (thing, index)))
            Goal($"put on the {thing.Name}", met: thing.IsActionCompleted, () => Drag(thing.Node, thing.Node.Parent!.Point)).Hint(when: index == 0);
    }
}
