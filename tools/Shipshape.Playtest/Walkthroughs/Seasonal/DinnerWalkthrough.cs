namespace Shipshape.Playtest;

public sealed class DinnerWalkthrough() : Walkthrough("Valentine2025_003")
{
    /// <summary>Plates before what lies on them, the pasta before its basil, the ice before the bottle.</summary>
    private static readonly (string Thing, string Places)[] Laid =
    [
        ("plate-big-1", "big-places"), ("plate-big-2", "big-places"), ("plate-side-1", "side-places"), ("plate-side-2", "side-places"),
        ("bowl-1", "bowl-places"), ("bowl-2", "bowl-places"), ("napkin-1", "napkin-places"), ("napkin-2", "napkin-places"),
    ];

    private static readonly string[] Served = ["noodle (42)", "basil (43)", "ice1 (63)", "champagne (64)", "ice2 (65)", "roses (44)", "candle (45)"];

    /// <summary>Everything drops in.</summary>
    public override float Opening => 1;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        var taken = new HashSet<Node>();
        foreach (var (thing, places) in Laid)
            Goal($"lay {thing}", met: () => Done(this[thing].Name), () => Drag(this[thing], FreePlace(places, thing)))
                .Hint(when: thing is "plate-big-1" or "napkin-1");
        foreach (string thing in Served)
            Goal($"serve {thing}", met: () => Done(this[thing].Name), () => Drag(this[thing], this[thing].Parent!.Point))
                .Hint(when: thing == "champagne (64)");
    }

    /// <summary>The first place of the group that no laid thing of its kind lies on yet.</summary>
    private Vector2 FreePlace(string places, string thing)
    {
        string kind = thing[..^1];
        var laid = Level.Actions.Where(step => step.Name.StartsWith(kind, StringComparison.Ordinal) && step.IsActionCompleted()).Select(step => step.Transform.Point).ToList();
        return this[places].Children.Select(place => place.Point).First(point => !laid.Exists(at => at.DistanceTo(point) < 0.05f));
    }
}
