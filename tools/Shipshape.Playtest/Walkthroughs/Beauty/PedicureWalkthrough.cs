/*
 * Plays level Beauty_003, from soaking the toes to the final colour. Paint does the bulk of the
 * work, rubbing a held tool over layers whose names are often built from the toe numbers. The
 * pimple takes two goals with one tool, told apart by p1Done, and the tissue and the rough nail
 * edges get goals of their own that only wait. Clipping has to come before grinding, since the
 * rough edges show only afterwards.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class PedicureWalkthrough() : Walkthrough("Beauty_003")
{
    /// <summary>
    /// Suffixes for the per-toe names, such as nail-1, grind-1, dust-1, gloss-1 and colour-1.
    /// </summary>
    private static readonly string[] Toes = ["1", "2", "3", "4", "5"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 3), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("soak the toes", met: () => Done("nail-prep"), () => Paint("nail-prep", "prep")).Hint();
        Goal("scrub the foot", met: () => Done("bong mut"), () => Paint("bong mut", "grime")).Hint();
        // The tool is done only after squeezing, so p1Done closes this first half. Here the tool's
        // own point goes to the pimple; the next goal brings Trigger-2 there instead.
        Goal("bring the pimple's head up", met: () => Done("que nan mun") || Pimple.p1Done, () => Holding(this["que nan mun"], () =>
        {
            Carry(this["que nan mun"], this["pimple"].Point);
            Stay(() => Pimple.p1Done, seconds: 3);
        })).Hint();
        Goal("squeeze it with the loop", met: () => Done("que nan mun"), () => Holding(this["que nan mun"], () =>
        {
            Carry(this["Trigger-2"], this["pimple"].Point);
            Stay(() => Pimple.p2Done, seconds: 1);
        })).Hint();
        // A disabled collider shows that the tissue has been laid, while Done comes later; the
        // following goal allows four seconds for that.
        Goal("lay the tissue", met: () => Done("giay") || !this["giay"].Require<Collider>().Enabled, () => Drag(this["giay"], this["tissue-place"].Point)).Hint();
        Goal("tissue soaks", met: () => Done("giay"), () => WaitUntil(() => Done("giay"), seconds: 4));
        Goal("dab the gel", met: () => Done("tam bong"), () => Paint("tam bong", "gel")).Hint();
        // Chosen once and shared, so the nails are ground in the order in which they were clipped.
        var toes = InAnyOrder(Toes);
        Goal("clip the nails", met: () => Done("keo"), () => Holding(this["keo"], () =>
        {
            // Aims at the centre of the nail's collider, which need not coincide with the node's
            // own point.
            foreach (string toe in toes)
                Carry(this["keo"], this[$"nail-{toe}"].GetBelow<Collider>()!.Bounds.Centre);
        })).Hint();
        // A nail ground smooth already hides its rough edge; the rest show once their clipped tips have faded.
        bool RoughOrGround(string toe) => this[$"grind-{toe}"].IsActive || Done($"grind-{toe}");
        Goal("rough edges show", met: () => Done("mai mong") || Toes.All(RoughOrGround), () => WaitUntil(() => Toes.All(RoughOrGround), seconds: 3));
        // The list is built when the gesture runs, so it leaves out nails ground by then: with
        // grind-2 done, the other four remain.
        Goal("grind the nails", met: () => Done("mai mong"), () => Paint("mai mong", [.. toes.Where(toe => !Done($"grind-{toe}")).Select(toe => $"grind-{toe}")])).Hint();
        Goal("brush the dust off", met: () => Done("co phan"), () => Paint("co phan", [.. Toes.Select(toe => $"dust-{toe}")])).Hint();
        Goal("buff the nails", met: () => Done("co tan bot"), () => Paint("co tan bot", "nail-powder")).Hint();
        Goal("base coat", met: () => Done("nap son mong tay mau"), () => Paint("nap son mong tay mau", [.. Toes.Select(toe => $"gloss-{toe}")])).Hint();
        Goal("shave the toes", met: () => Done("dao cao"), () => Paint("dao cao", "hair-1", "hair-2", "hair-3")).Hint();
        Goal("colour", met: () => Done("colour-cap"), () => Paint("colour-cap", [.. Toes.Select(toe => $"colour-{toe}")])).Hint();
    }

    private Beauty003_Pimple Pimple => this["pimple"].Require<Beauty003_Pimple>();

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Paint(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
