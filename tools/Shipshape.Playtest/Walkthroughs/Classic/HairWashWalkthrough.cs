/*
 * Plays the hair washing in three parts: the clips and the tie go into their slots, the tray
 * leaves, and the looks of the hair are worked one after another. The Washing table drives the
 * last part, and its order is the order of play. Each row gives two goals, one that waits for the
 * look to be fully shown and one that rubs the tool over it until the step is done.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class HairWashWalkthrough() : Walkthrough("Level026_HeadWashing")
{
    private static readonly (string Clip, string Slot)[] Clips =
    [
        ("clip-star-1", "slot-star"),
        ("clip-heart-1", "slot-heart"),
        ("clip-bow-1", "slot-bow"),
        ("tie", "slot-tie"),
    ];

    /// <summary>Each look of her hair in turn, and the tool that works it.</summary>
    private static readonly (string Step, string Tool, string Says)[] Washing =
    [
        ("hair-2", "brush", "brush out the tangles"),
        ("hair-3", "shower", "wet the hair"),
        ("hair-4", "shampoo", "shampoo it"),
        ("hair-5", "comb", "comb in the lather"),
        ("hair-6", "shower", "rinse the lather"),
        ("hair-7", "conditioner", "condition it"),
        ("hair-8", "shower", "rinse the conditioner"),
        ("hair-9", "towel", "towel it"),
        ("hair-10", "dryer", "blow it dry"),
        ("hair-11", "brush", "brush it silky"),
    ];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var (clip, slot) in Clips)
            Goal($"put {clip} on the tray", met: () => Done(clip), () => Drag(clip, to: slot)).Hint(when: clip is "clip-star-1" or "tie");
        // Done("hair-2") keeps this goal met once the first look has been worked, wherever the
        // tray is by then.
        Goal("tray away", met: () => Done("hair-2") || IsAway(), () => WaitUntil(IsAway, seconds: 3));
        foreach (var (step, tool, says) in Washing)
        {
            Goal($"{step} shown", met: () => Done(step) || IsShown(step), () => WaitUntil(() => IsShown(step), seconds: 3));
            // The layer takes its name from the step: for "hair-2" the brush is rubbed over
            // "hair-2-layer".
            Goal(says, met: () => Done(step), () => Rub(tool, over: $"{step}-layer")).Hint();
        }
    }

    private bool IsAway() => this["tray"].Require<Tray_026>().IsComplete && !this["tray"].Transform.IsTweening;

    /// <summary>A look can be worked once it is there and no longer fading in.</summary>
    private bool IsShown(string step) => this[step].IsActive && this[step].Opacity == 1 && !this[step].Transform.IsTweening;
}
