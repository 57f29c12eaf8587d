namespace Shipshape.Game.Levels;

/// <summary>A blue candy tin of four compartments with its windowed lid, twelve candies of four kinds, and the hamster.</summary>
public sealed class CandyTinTemplate() : LevelTemplate<Level043_CandyBox>("candytin")
{
    /// <summary>The kinds, by the names the sheet gives their candies.</summary>
    private static readonly (string Name, Func<BaseCandy_043> Make)[] Kinds =
    [
        ("bonbon-*", () => new CandyType_1_043()),
        ("swirl-*", () => new CandyType_2_043()),
        ("praline-*", () => new CandyType_3_043()),
        ("gummy-*", () => new CandyType_4_043()),
    ];

    protected override void Build(Sheet tin)
    {
        tin["box"].Add<Box_043>();
        foreach (var part in tin.All("compartment-*"))
            part.Add<BoxPart_043>();
        // The candies first and the lid last: every step but the last is a candy to be filed.
        foreach (var (node, make) in Kinds.SelectMany(kind => tin.All(kind.Name).Select(node => (node, kind.Make))))
            AddStep(node, make());
        var level = Level;
        level.closeBox = AddStep(tin["lid"], new CloseBox_043 { glow = tin["lid-glow"], arrived = () => level.ShowEmoji(true) });
        Level.watcher = CharacterFace.Make(tin["hamster-face"]);
        Level.bow = tin["bow"];
        (Level.hamster, Level.hamsterStage) = (tin["hamster"], tin["hamster-stage"]);
        Level.starEffect = tin["shine"].AddEffect(Effects.Stars with { Burst = 24, Speed = (5, 11) });
    }
}
