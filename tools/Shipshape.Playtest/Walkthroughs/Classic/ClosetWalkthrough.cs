using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class ClosetWalkthrough() : Walkthrough("Level012_PutClothesInTheCloset")
{
    /// <summary>Where a garment that hangs on another's place is put down, on the floor.</summary>
    private static readonly Vector2 Aside = new(0, -4.6f);

    private static readonly (string Group, string[] Garments)[] Groups =
    [
        ("shirts", ["shirt-1", "shirt-2"]), ("pants", ["pant-1", "pant-2"]), ("bags", ["bag-1", "bag-2"]), ("shoes", ["shoes-1", "shoes-2"]),
    ];

    private static readonly string[] Accessories = ["glasses", "gloves", "sock", "scarf"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.9f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        Goal("empty the basket", met: () => !this["basket-laundry"].IsActive, () => Tap("basket")).Hint();
        foreach (var (_, garments) in Groups)
            foreach (string garment in garments)
                Goal($"put {garment} away", met: () => IsIn(garment), () => PutAway(garment, garments)).Hint(when: garment is "shirt-1" or "shoes-1");
        foreach (string thing in Accessories)
            Goal($"put {thing} in the box", met: () => IsIn(thing), () => OutFirst(thing, () => Drag(thing, to: $"{thing}-spot")))
                .Hint(when: thing == "glasses");
    }

    private bool IsIn(string garment) => this[garment].Require<BaseClothes_012>().IsRightPos();

    private static IEnumerable<string> AllGarments => Groups.SelectMany(group => group.Garments).Concat(Accessories);

    /// <summary>A garment still in the basket is fetched with a tap, which may bring out another one first.</summary>
    private void OutFirst(string garment, Action gesture)
    {
        if (this[garment].IsActive)
            gesture();
        else
            Tap("basket");
    }

    private bool IsOn(string garment, string place) => this[garment].Point.DistanceTo(this[$"{place}-place"].Point) < 1e-4f;

    /// <summary>A garment of the group that sits on this one's place is put down on the floor first.</summary>
    private void PutAway(string garment, string[] group) => OutFirst(garment, () =>
    {
        if (group.FirstOrDefault(other => other != garment && IsOn(other, garment)) is { } squatter)
            Drag(this[squatter], Aside);
        else
            Drag(garment, to: $"{garment}-place");
    });
}
