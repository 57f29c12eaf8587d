/*
 * Takes the record player apart, mends the broken record, washes the parts and puts it all
 * together again. The goals follow the order in which parts come free: cap, arm, base, shards,
 * platter, and the reverse on the way back. Progress is read from the level's nodes through
 * helpers such as Placed, WaitingShard, Arrived and Still, and nothing is stored here, so each
 * goal judges the scene as it stands.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class RecordPlayerWalkthrough() : Walkthrough("Level046_CleanTheMusicPlayer")
{
    /// <summary>
    /// Names run from shard-1 up to the basket's own shard count, so the plan follows that number.
    /// </summary>
    private static readonly string[] Shards = [.. Enumerable.Range(1, Level046_Basket.Shards).Select(n => $"shard-{n}")];

    public override Rect ThumbnailArea => Rect.Around(new(0, 1), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("take the cap off", met: () => IsOff("Parts_MusicPlayer_5"), () => PullOff("Parts_MusicPlayer_5")).Hint();
        Goal("take the arm off", met: () => IsOff("Parts_MusicPlayer_4"), () => PullOff("Parts_MusicPlayer_4")).Hint();
        Goal("take the arm's base off", met: () => IsOff("Parts_MusicPlayer_3"), () => PullOff("Parts_MusicPlayer_3"));
        foreach (string shard in Shards)
            Goal($"put {shard} in the basket", met: () => InBasketOrLater(shard), () => Drag(shard, to: "pos_Basket")).Hint(when: shard == Shards[0]);
        Goal("take the platter off", met: () => IsOff("Parts_MusicPlayer_2"), () => PullOff("Parts_MusicPlayer_2")).Hint();

        for (int placed = 1; placed <= Shards.Length; placed++)
        {
            // A copy for the lambdas, which would otherwise share the changing loop variable.
            int count = placed;
            // Met when enough shards are placed or one is already out waiting, so the basket is
            // not tapped for a second shard too early. With two placed, the goals for 1 and 2 are
            // met and 3 taps again.
            Goal($"take a shard out of the basket ({count})", met: () => Placed >= count || WaitingShard() != null, TapBasket).Hint(when: count == 2);
            // The shard is looked up when the drag runs, because which one the basket gives back
            // is not fixed in the plan.
            Goal($"put the shard in its place ({count})", met: () => Placed >= count, () => Drag(WaitingShard()!, WaitingShard()!.Parent!.Point)).Hint(when: count == 2);
        }

        // And binds tighter than or: either the soaping is done, or both the pump and the platter
        // have arrived.
        Goal("the tools come", met: () => Done("bubble") || Arrived("bubble") && Arrived("Parts_MusicPlayer_2"),
            () => WaitUntil(() => Arrived("bubble") && Arrived("Parts_MusicPlayer_2"), seconds: 4));
        for (int n = 1; n <= 5; n++)
        {
            string layer = $"Action_Bubble_{n}";
            Goal($"soap part {n}", met: () => Done(layer), () => Rub("bubble", over: layer)).Hint(when: n == 1);
        }
        Goal("the pump is put away", met: () => Done("bubble"), () => WaitUntil(() => Done("bubble"), seconds: 3));
        for (int n = 1; n <= 5; n++)
        {
            string foam = $"Action_Towel_Bubble_{n}", dirt = $"Action_Towel_Dirt_{n}";
            // One run rubs a single layer, the foam until it is done and then the dirt, so a part
            // with both layers left needs two runs.
            Goal($"wipe part {n}", met: () => Done(foam) && Done(dirt), () => Rub("towel", over: Done(foam) ? dirt : foam)).Hint(when: n == 1);
        }
        // The wait also holds until the disc stops moving, though the goal asks only for the
        // towel.
        Goal("the parts may go back", met: () => Done("towel"), () => WaitUntil(() => Done("towel") && Still("disc"), seconds: 3));

        Goal("put the platter back", met: () => Done("Parts_MusicPlayer_2"), () => PutBack("Parts_MusicPlayer_2")).Hint();
        Goal("put the arm's base back", met: () => Done("Parts_MusicPlayer_3"), () => PutBack("Parts_MusicPlayer_3"));
        // Reads the arm's own flag because Done for this same part marks the later step, when the
        // arm is swung onto the record.
        Goal("put the arm back", met: () => Arm.isActionCompleted, () => PutBack("Parts_MusicPlayer_4")).Hint();
        Goal("put the cap back", met: () => Done("Parts_MusicPlayer_5"), () => PutBack("Parts_MusicPlayer_5"));
        Goal("put the record back", met: () => Done("disc"), () => PutBack("disc")).Hint();
        Goal("the player comes to the middle", met: () => Still("musicPlayer"), () => WaitUntil(() => Still("musicPlayer"), seconds: 2));
        // Turns the arm about its own point by the angle that brings it upright, measured when the
        // turn starts.
        Goal("swing the arm onto the record", met: () => Done("Parts_MusicPlayer_4"),
            () => Turn(this["Parts_MusicPlayer_4"], this["Parts_MusicPlayer_4"].Point, FingerTurn.ToUpright(this["Parts_MusicPlayer_4"].Transform.Angle))).Hint();
    }

    private Level046_Parts_MusicPlayer_4 Arm => this["Parts_MusicPlayer_4"].Require<Level046_Parts_MusicPlayer_4>();

    private bool IsOff(string part) => this[part].Require<Level046_Base_Parts_MusicPlayer_Move>().IsMoveY();

    /// <summary>Pulled well clear of the player and let go.</summary>
    private void PullOff(string part) => Drag(this[part], this[part].Point + new Vector2(0, -4.5f));

    /// <summary>
    /// A part's parent node marks its home, so the drag ends on the parent's point.
    /// </summary>
    private void PutBack(string part) => Drag(this[part], this[part].Parent!.Point);

    /// <summary>
    /// The var pattern matches whatever Require returns and only names it. A shard taken out again
    /// still counts, so this goal stays met once the mending has begun.
    /// </summary>
    private bool InBasketOrLater(string shard) => this[shard].Require<Level046_Item_MusicDisc>() is var item && (item.isTakeOut || this[shard].Parent == this["pos_Basket"]);


    private int Placed => Shards.Count(Done);

    /// <summary>A shard that the basket has given back and that is still to be put in its place.</summary>
    private Node? WaitingShard() => Shards.Select(shard => this[shard])
        .FirstOrDefault(shard => shard.Require<Level046_Item_MusicDisc>() is { isCondition: true } item && !item.IsActionCompleted() && Still(shard.Name));

    /// <summary>
    /// The switch is evaluated before the and. A player part has arrived when its isCondition is
    /// set, a tool when it is within 0.01 of its Place, and another object when it is that close to
    /// its parent's origin.
    /// </summary>
    private bool Arrived(string name) => Still(name) && this[name].Require<DragObject>() switch
    {
        Level046_Base_Parts_MusicPlayer_Move part => part.isCondition,
        Base_DragObject tool => tool.Transform.LocalPoint.DistanceTo(tool.Place) < 0.01f,
        var other => other.Transform.LocalPoint.Length() < 0.01f,
    };

    /// <summary>
    /// Waits for the basket to be still before the tap, and again after it so that the next goal
    /// does not meet it in motion.
    /// </summary>
    private void TapBasket()
    {
        WaitUntil(() => Still("basket"), seconds: 1);
        Tap("basket");
        WaitUntil(() => Still("basket"), seconds: 1);
    }

    private bool Still(string name) => !this[name].Transform.IsTweening;
}
