namespace Shipshape.Game.Levels;

/// <summary>
/// An open box of six compartments lined with paper cups, eighteen candies of six kinds scattered round it, the lid with
/// its ribbon and bow that go on once it is full, and the capybara watching from the table's edge.
/// </summary>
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
        var level = Level;
        level.emoji = Emoji.At(box["face"]);
        level.capy = box["capy"];
        level.balloons = box["balloons"];
        level.capyFace = CharacterFace.Make(box["capy-face"], hop: 0.1f);
        box["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 7.8f), Burst = 14, Rate = 24 });
        box["box"].Add(new ClosingLid
        {
            shut = box["lid"],
            popped = [box["bow"]],
            sparkle = box["lid-sparkle"].AddEffect(Effects.Sparkles with { Area = new(10, 8.4f), Burst = 22, Rate = 0, Seconds = 0.1f }),
            click = SoundType.Place_001,
            landed = level.Beam,
        });
    }
}
