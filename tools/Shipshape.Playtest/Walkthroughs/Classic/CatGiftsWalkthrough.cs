using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>Closes every box with its lid, then hands each box to the kitten whose party hat has its pattern.</summary>
public sealed class CatGiftsWalkthrough() : Walkthrough("Level018_CatGift")
{
    public override bool ThumbnailShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -3.8f), new(10.8f));

    protected override void Plan()
    {
        foreach (var (lid, index) in InAnyOrder(Level.Actions.OfType<GiftLid_018>().Select((lid, index) => (lid, index))))
            Goal($"close {lid.Name}", met: lid.IsActionCompleted, () => Drag(lid.Node, lid.RightPlace)).Hint(when: index == 0);
        foreach (var (gift, index) in InAnyOrder(Level.Actions.OfType<Gift_018>().Select((gift, index) => (gift, index))))
            Goal($"hand {gift.Name} to its kitten", met: gift.IsActionCompleted, () => Holding(gift.Node, () =>
            {
                // The paw takes half a second to reach up; a person waits for it.
                Stay(() => IsReachingUp(gift.hand), seconds: 2);
                Carry(gift.Node, gift.wish.Point);
            })).Hint(when: index <= 1);
    }

    private static bool IsReachingUp(CatHand_018 paw) => paw.hand.Transform.LocalPoint.Y > -0.01f && !paw.hand.Transform.IsTweening;
}
