/*
 * Plays level Level035_MakeupForMan from the Grooming table, whose order is the order of play. A
 * row yields two goals: one waits for the step to be in view and still, the other rubs its layers
 * with the held tool. Adding a step means adding a row whose names match the level.
 */
namespace Shipshape.Playtest;

public sealed class BarberWalkthrough() : Walkthrough("Level035_MakeupForMan")
{
    /// <summary>Each step of his grooming in turn, the tool that works it, and the layers it works at once.</summary>
    private static readonly (string Step, string Tool, string[] Layers, string Says)[] Grooming =
    [
        ("wet-hair", "shower", ["wet-hair"], "wet his hair"),
        ("shampoo-hair", "shampoo", ["shampoo-hair"], "shampoo it"),
        ("rinse-hair", "shower", ["rinse-hair"], "rinse the lather out"),
        ("towel-hair", "towel", ["towel-hair"], "towel it dry"),
        ("cut-hair", "scissors", ["cut-hair"], "cut it short"),
        ("lather-beard", "shaving-cream", ["lather-beard"], "lather his stubble"),
        ("stubble", "razor", ["shave-cream", "stubble"], "shave it off"),
        ("cleanse-face", "cleanser", ["cleanse-face"], "wash his face"),
        ("face-water", "shower", ["rinse-foam", "dirt", "face-water"], "rinse his face"),
        ("towel-face", "towel", ["towel-face"], "pat it dry"),
        ("clay-mask", "mask-brush", ["clay-mask"], "brush on the clay mask"),
        ("blow-dry", "dryer", ["blow-dry"], "blow his hair dry"),
        ("comb-hair", "comb", ["comb-hair"], "comb it neat"),
    ];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.3f), new(9.6f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var (step, tool, layers, says) in Grooming)
        {
            // Done is accepted as well, so a finished step that is no longer in view does not hold
            // up the plan.
            Goal($"{step} shown", met: () => Done(step) || IsShown(step), () => WaitUntil(() => IsShown(step), seconds: 3));
            // Judged by layers rather than by the tool, because the shower and the towel return in
            // later rows.
            Goal(says, met: () => AllDone(layers), () => Holding(this[tool], () =>
            {
                foreach (string layer in layers)
                {
                    // Progress is kept under the plain name and the mask under the suffixed one:
                    // for "dirt", Done reads "dirt" and the rub goes to "dirt-layer". If
                    // rinse-foam is already done, the shower starts with dirt.
                    if (!Done(layer))
                        RubLayer(this[$"{layer}-layer"].Require<ScratchMask>());
                }
            })).Hint();
        }
    }

    private bool AllDone(string[] steps) => steps.All(Done);

    /// <summary>A step can be worked once it is in view and no longer fading in.</summary>
    private bool IsShown(string step) => this[step].IsActive && !this[step].Transform.IsTweening;
}
