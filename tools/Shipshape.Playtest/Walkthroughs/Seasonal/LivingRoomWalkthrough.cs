namespace Shipshape.Playtest;

public sealed class LivingRoomWalkthrough() : Walkthrough("LunarNewYear2025_003")
{
    /// <summary>What others wait for comes first.</summary>
    private static readonly string[] Things =
    [
        "Window", "Sofa", "CatRug", "Table", "Tu", "Apricot", "Pot", "Chair_1", "Chair_2",
        "Curtain_1", "Curtain_2", "Pillow_1", "Pillow_2", "Cat", "Teapot", "Fruit", "Tree", "Box_1", "Box_2", "Box_3",
        "Bottle_1", "Bottle_2", "Led_1", "Led_2", "Paper",
    ];

    /// <summary>The box pops up.</summary>
    public override float Opening => 1.2f;

    public override bool HintShowsSolution => true;

    /// <summary>The bare room is only faint prints: the card shows it furnished.</summary>
    public override bool ThumbnailShowsSolution => true;

    /// <summary>The furnished room, from the curtains down to the rug with the cat on it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.7f), new(10.8f));

    protected override void Plan()
    {
        foreach (string thing in Things)
            Goal($"put {thing} in place", met: () => Done(thing), () => PutAway(thing)).Hint(when: thing is "Window" or "Curtain_1" or "Box_2");
    }

    /// <summary>
    /// Taps the box until the thing is out, then takes it to its place. As a person would, it first puts away what is
    /// already out and may go in now, so that the floor holds only a few things at a time.
    /// </summary>
    private void PutAway(string thing)
    {
        var item = this[thing];
        if (item.Parent == this["box-inside"])
        {
            foreach (string ready in Things.Where(IsOutAndMayGoIn).ToList())
                Drag(this[ready], PlaceOf(ready));
            Tap("box");
            WaitUntil(() => item.GetBelow<Collider>(includeInactive: true)?.Enabled == true || this["box"].Get<Collider>()?.Enabled != true, seconds: 1);
            return;
        }
        Drag(item, PlaceOf(thing));
    }

    private bool IsOutAndMayGoIn(string thing) =>
        this[thing].Parent != this["box-inside"] && !Done(thing) && this[thing].GetBelow<Collider>(includeInactive: true)?.Enabled == true
        && Level.FindActionByName(thing)!.CanAction();

    private Vector2 PlaceOf(string thing) => thing switch
    {
        "Bottle_1" or "Bottle_2" => this["shelf-slots"].Children.First(slot => slot.IsActiveSelf).Point,
        "Chair_1" or "Chair_2" => this["stool-slots"].Children.First(slot => slot.IsActiveSelf).Point,
        _ => this[thing].Parent!.Point,
    };
}
