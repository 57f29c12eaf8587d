namespace Shipshape.Playtest;

public sealed class GiftBoxWalkthrough() : Walkthrough("Valentine2025_000")
{
    private static readonly string[] Presents = ["bear", "rose", "perfume", "lipstick", "letter", "ring"];

    /// <summary>The box bounces, its lid slides away and the presents land on the table.</summary>
    public override float Opening => 2.2f;

    public override bool ThumbnailShowsSolution => true;

    /// <summary>The box on its table, every present packed and the lid tied shut over them, and the capybara receiving it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, 0.3f), new(10.8f));

    protected override void Plan()
    {
        foreach (string present in Presents)
            Goal($"pack the {present}", met: () => Done(present), () => Drag(this[present], this[present].Parent!.Point))
                .Hint(when: present is "bear" or "perfume");
        foreach (string truffle in Enumerable.Range(1, 4).Select(number => $"truffle-{number}"))
            Goal($"pack {truffle}", met: () => Done(truffle), () => Drag(this[truffle], FreeCup())).Hint(when: truffle == "truffle-1");
    }

    private Vector2 FreeCup() => this["cups"].Children.First(cup => cup.IsActiveSelf).Point;
}
