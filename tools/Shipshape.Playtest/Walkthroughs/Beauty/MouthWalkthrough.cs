/*
 * Plays level Beauty_002, using utensils numbered 1 to 7 to clear plaque, tartar, crumbs, stains
 * and film, and then the tongue. Pieces are visited with a tool's tip and skipped once they report
 * that they have moved or lifted; coatings are rubbed through their scratch masks. Utensil 2
 * rinses twice, and its isAction1 flag separates the two rounds, both for the goals and for
 * deciding when a rinse is over.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class MouthWalkthrough() : Walkthrough("Beauty_002")
{
    private static readonly string[] Plaque = ["plaque-1", "plaque-2", "plaque-3", "plaque-4"];
    private static readonly string[] Tartar = ["tartar-1", "tartar-2", "tartar-3"];
    private static readonly string[] Food = ["food-1", "food-2", "food-3"];

    /// <summary>How far round the water the suction tip sweeps, well inside its reach.</summary>
    private static readonly Vector2 Sweep = new(0.5f, 0.25f);

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.4f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("steam the plaque loose", met: () => Done(Tool(1)), () => Holding(this[Tool(1)], () =>
        {
            foreach (string piece in Plaque)
                if (!Piece<Beauty_002_Item_Dirty_1>(piece).GetIsMove())
                    Carry(this["tip-1"], this[piece].Point);
        })).Hint();
        // Done on utensil 2 belongs to the second rinse, so the first is judged by isAction1.
        Goal("rinse the plaque away", met: () => Suction.isAction1, () => Rinse()).Hint();
        Goal("push the tartar off", met: () => Done(Tool(3)), () => Holding(this[Tool(3)], () =>
        {
            foreach (string piece in Tartar)
                if (!Piece<Beauty_002_Item_Dirty_2>(piece).GetIsMove())
                    Carry(this["tip-3"], this[piece].Point, tolerance: 0.5f);
        })).Hint();
        Goal("pick the crumbs out", met: () => Done(Tool(4)), () => Holding(this[Tool(4)], () =>
        {
            foreach (string piece in Food)
            {
                // A crumb already up is passed over, so a repeated gesture picks only what is
                // left.
                if (Piece<Beauty_002_Item_Dirty_3>(piece).GetIsUp())
                    continue;
                Carry(this["tip-4"], this[piece].Point, tolerance: 0.2f);
                // The tip can be busy after reaching a crumb; waiting up to a second for it to be
                // free keeps the next crumb from being approached too early.
                Stay(() => !TipFollower.IsBusy(this["tip-4"]), seconds: 1);
            }
        })).Hint();
        Goal("rinse again", met: () => Done(Tool(2)), () => Rinse()).Hint();
        Goal("polish the stains", met: () => Done(Tool(5)), () => Rub(Tool(5), "stain-1", "stain-2", "stain-3")).Hint();
        Goal("brush her teeth", met: () => Done(Tool(6)), () => Rub(Tool(6), "film")).Hint();
        Goal("clean her tongue", met: () => Done(Tool(7)), () =>
        {
            // Rubbing a tongue that is still tweening would aim at a moving layer, so the tool is
            // picked up only after it settles or a second has passed.
            WaitUntil(() => !this["tongue"].Transform.IsTweening, seconds: 1);
            Rub(Tool(7), "tongue-coat");
        }).Hint();
    }

    private Beauty_002_Utensils_2 Suction => this[Tool(2)].Require<Beauty_002_Utensils_2>();

    private static string Tool(int number) => $"Beauty_002_Utensils_{number}";

    private T Piece<T>(string name) where T : BaseBehaviour => this[name].Require<T>();

    /// <summary>Sweeps the suction tip to and fro over the water until it and what floats in it are gone.</summary>
    private void Rinse()
    {
        var water = this["water"].Point;
        // The corners lie one Sweep either side of the water, giving an area 1 wide and 0.5 high.
        // The tip is what has to cover it, not the utensil's own point.
        Scrub(this[Tool(2)], new Rect(water - Sweep, water + Sweep), () => IsRinsed(), by: this["tip-2"]);
    }

    /// <summary>
    /// Before isAction1 is set, the rinse is over when the four plaque pieces are hidden;
    /// afterwards, when the water is. The flag is read at each call, so the test can change over in
    /// the middle of one scrub.
    /// </summary>
    private bool IsRinsed() => Suction.isAction1
        ? this["water"].Require<Beauty_002_Water_Dirty_1>().IsHidden()
        : Plaque.All(piece => Piece<Beauty_002_Item_Dirty_1>(piece).GetIsHidden());

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Rub(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
