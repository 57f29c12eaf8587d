using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class OfferingWalkthrough() : Walkthrough("LunarNewYear2025_002")
{
    /// <summary>The dishes first, as the foods wait for them.</summary>
    private static readonly string[] Things =
    [
        "Dish_Chicken", "Dish_Chung_Cake", "Dish_Sticky_Rice", "Dish_Roll", "Dish_Silk_Sausage", "Bowl_Onion", "Spice",
        "Rice_Bowl_1", "Rice_Bowl_2", "Chopsticks",
        "Chicken", "Chung_Cake", "Sticky_Rice", "Silk_Sausage", "Onion", "Pepper", "Lemon", "Roll_1", "Roll_2", "Roll_3",
    ];

    /// <summary>The decorations slide in, then the things fade in.</summary>
    public override float Opening => 1.6f;

    public override bool HintShowsSolution => true;

    public override bool ThumbnailShowsSolution => true;

    /// <summary>The table laid, every dish on its place with its food, and the family sat down at it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -0.3f), new(10.8f));

    protected override void Plan()
    {
        foreach (string thing in Things)
            Goal($"lay {thing}", met: () => Done(thing), () => Lay(thing))
                .Hint(when: thing is "Dish_Chicken" or "Chicken" or "Roll_1");
    }

    /// <summary>
    /// Lays a thing on its place; one hidden under another that can be laid now has that one laid first, which takes it
    /// off the pile for good where pulling it aside may not. A food that still waits for its dish would only be sent
    /// back onto the pile, so it is pulled aside instead, as a person would.
    /// </summary>
    private void Lay(string thing)
    {
        string first = Finger.GripOn(this[thing]) is null && CoverOf(this[thing]) is { } cover
            ? Array.Find(Things, other => !Done(other) && CanLay(other) && cover.IsWithin(this[other])) ?? thing
            : thing;
        Drag(this[first], PlaceOf(first));
    }

    /// <summary>Whether a thing would be taken on its place now: it is a dish or a thing of its own, or its dish is laid.</summary>
    private bool CanLay(string thing) => this[thing].Get<LunarNewYear2025_002_Group>() is not { } group || group.leader == thing || Done(group.leader);

    /// <summary>A roll goes anywhere on its dish; anything else onto the middle of its place.</summary>
    private Vector2 PlaceOf(string thing) => thing.StartsWith("Roll_", StringComparison.Ordinal) ? this["roll-slot-2"].Point : this[thing].Parent!.Point;
}
