/*
 * Waits for the mirror to break and the shards to settle, then drags each shard to its own target.
 * The shards come from the level's actions, one goal for each.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class HallwayWalkthrough() : Walkthrough("Level021_BrokenMirror")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 2.3f), new(11.6f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    /// <summary>The ball breaks the glass and the shards come to rest before any can be taken; the first picture waits for them.</summary>
    public override float Opening => 3.5f;

    protected override void Plan()
    {
        var shards = Level.Actions.Cast<MirrorPiece_021>().ToList();
        // Set once both waits below have ended, and kept from then on, so shards that wake again
        // when dragged do not undo the first goal.
        bool broken = false;
        Goal("the ball breaks the mirror and the shards come down", met: () => broken || Level.IsLevelCompleted(), () =>
        {
            // The glass has to go first: shards still asleep before the break could end the second
            // wait at once.
            WaitUntil(() => !this["mirror"].IsActive, seconds: 4);
            WaitUntil(() => shards.TrueForAll(shard => !shard.rb.IsAwake), seconds: 4);
            broken = true;
        });
        foreach (var shard in shards)
        {
            Goal($"fit {shard.Name}", met: shard.IsActionCompleted, () => Drag(shard.Node, to: shard.target))
                .Hint(when: shard.Name is "shard-1" or "shard-4");
        }
    }
}
