using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class DinnerTableWalkthrough() : Walkthrough("Valentine2025_003")
{
    /// <summary>Every thing has fallen onto the sideboard and stopped spinning.</summary>
    public override float Opening => 1.2f;

    /// <summary>The table laid for two, and the faces of the two who sit down at it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, 2.0f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        // A napkin goes on a laid plate and a heart dish on a laid side plate, so the kinds keep their order; the two of a kind do not.
        (string Thing, string Places)[] kinds = [("plate", "plate-places"), ("side-plate", "side-places"), ("napkin", "napkin-places"), ("heart-dish", "heart-places")];
        var laid = from kind in kinds
                   from thing in InAnyOrder([$"{kind.Thing}-1", $"{kind.Thing}-2"])
                   select (thing, kind.Places);
        foreach (var (thing, places) in laid.ToList())
            Goal($"lay {thing}", met: () => Done(thing), () => Drag(this[thing], FreePlace(places)))
                    .Hint(when: thing is "plate-1" or "napkin-1" or "heart-dish-1");
        foreach (string part in (string[])["lettuce", "noodle (42)", "decor", "ice1 (63)", "champagne (64)", "top-ice"])
            Goal($"put in {part}", met: () => Done(part), () => Drag(this[part], this[part].Parent!.Point))
                .Hint(when: part is "decor" or "champagne (64)");
    }

    /// <summary>The first place of a group still free: the one that a drop near several takes.</summary>
    private Vector2 FreePlace(string places) => this[places].Require<Group_Valentine2025_003>().posList[0];
}
