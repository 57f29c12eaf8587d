namespace Shipshape.Game.Levels;

/// <summary>An open box of six compartments lined with paper cups, and eighteen candies of six kinds scattered round it.</summary>
public sealed class CandyBoxTemplate() : LevelTemplate<Level015_CandyBox>("candybox")
{
    /// <summary>The kinds, by the names the sheet gives their candies.</summary>
    private static readonly (string Name, Func<BaseCandy_015> Make)[] Kinds =
    [
        ("truffle-*", () => new CandyType1_015()),
        ("heart-*", () => new CandyType2_015()),
        ("star-*", () => new CandyType3_015()),
        ("mint-*", () => new CandyType4_015()),
        ("gumdrop-*", () => new CandyType5_015()),
        ("macaron-*", () => new CandyType6_015()),
    ];

    protected override void Build(Sheet box)
    {
        box["box"].Add<Box_015>();
        foreach (var part in box.All("compartment-*"))
            part.Add<BoxPart_015>();
        // Listed in the sheet's order, which is the order they lie in.
        var candies = Kinds.SelectMany(kind => box.All(kind.Name).Select(node => (node, kind.Make))).OrderBy(c => c.node.Id);
        foreach (var (node, make) in candies)
            AddStep(node, make());
        Level.emoji = Emoji.At(box["face"]);
        Level.bow = box["bow"];
        box["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 7.2f), Burst = 14, Rate = 24 });
    }
}
