using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class PuppyRugWalkthrough() : Walkthrough("Level034_DogCarpetCleaning")
{
    /// <summary>Each layer of the rug in turn, and the tool that paints it in.</summary>
    private static readonly (string Step, string Tool, string Says)[] Cleaning =
    [
        ("spray-1", "faucet", "spray the rug"),
        ("broom", "broom-tool", "sweep it"),
        ("spray-2", "faucet", "spray it again"),
        ("soap", "detergent-bottle", "squeeze on the detergent"),
        ("scrub", "scrubber", "scrub it into a lather"),
        ("spray-3", "faucet", "rinse the lather out"),
        ("wipe", "wiper", "wipe it dry"),
    ];

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("blow the litter off", met: () => Done("litter"), BlowLitter).Hint();
        foreach (var (step, tool, says) in Cleaning)
        {
            Goal($"{tool} home", met: () => Done(step) || IsHome(tool), () => WaitUntil(() => IsHome(tool), seconds: 2));
            Goal(says, met: () => Done(step), () => Rub(tool, over: $"{step}-layer")).Hint();
        }
    }

    /// <summary>Takes the blower's wind over each piece still on the rug.</summary>
    private void BlowLitter() => Holding(this["blower"], () =>
    {
        var wind = this["blower-wind"];
        foreach (var piece in this["litter"].Children.Where(piece => !piece.Require<Trash_034>().IsCompleted).ToList())
        {
            if (!piece.Require<Trash_034>().IsCompleted)
                Carry(wind, piece.Point + new Vector2(0, -1), tolerance: 0.6f);
        }
    });

    /// <summary>A tool is taken up again once it is back on its shelf.</summary>
    private bool IsHome(string tool) => !this[tool].Transform.IsTweening;
}
