using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CandyCupsWalkthrough() : Walkthrough("Level005_StackCandies")
{
    /// <summary>The sweets bounce out from the middle first.</summary>
    public override float Opening => 1;

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.6f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    /// <summary>Any sweet goes in any cup: each is taken to the first cup still free.</summary>
    protected override void Plan()
    {
        var box = Level.Node.GetBelow<CandyCtrl_005>()!;
        foreach (var candy in InAnyOrder(box.candies))
        {
            Goal($"box {candy.Name}", met: candy.IsActionCompleted, () => Drag(candy.Node, to: box.GetRightPosList()[0]))
                .Hint(when: candy == box.candies[0] || candy == box.candies[6]);
        }
    }
}
