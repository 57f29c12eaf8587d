namespace Shipshape.Game.Levels;

/// <summary>A box of twelve paper cups, and a sweet for each lying on the counter below it.</summary>
public sealed class CandyBoxTemplate() : LevelTemplate<Level005_StackCandies>("candybox")
{
    protected override void Build(Sheet candybox)
    {
        var box = candybox["box"].Add<CandyCtrl_005>();
        foreach (var candy in candybox.All("candy-*"))
            AddStep(candy, new Candy_005 { candyCtrl = box });
        Level.emoji = Emoji.At(candybox["face"]);
    }
}
