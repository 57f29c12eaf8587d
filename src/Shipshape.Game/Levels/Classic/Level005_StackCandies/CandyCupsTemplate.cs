namespace Shipshape.Game.Levels;

/// <summary>A box of twelve paper cups, and a sweet for each lying on the counter below it.</summary>
public sealed class CandyCupsTemplate() : LevelTemplate<Level005_StackCandies>("candycups")
{
    protected override void Build(Sheet cups)
    {
        var box = cups["box"].Add<CandyCtrl_005>();
        foreach (var candy in cups.All("candy-*"))
            AddStep(candy, new Candy_005 { candyCtrl = box });
        Level.emoji = Emoji.At(cups["face"]);
        cups["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 6.6f), Burst = 14, Rate = 24 });
    }
}
