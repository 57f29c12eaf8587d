/*
 * Plays Beauty_006 through as an ordered list of goals, each pairing a condition that tells when
 * it is met with the moves that bring it about. Plan empties the rack's spill first, cleans the
 * tray and the lid with the same Wash steps, then grinds, pours and presses the colours, and last
 * glues and sets the charms. The order matters, since a pan is pressed only after its colour is
 * poured, and a charm is set only after the sockets have glue. Nothing is remembered here between
 * goals: conditions and moves look the nodes up by name and read their present state.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class ColourBoxWalkthrough() : Walkthrough("Beauty_006")
{
    /// <summary>
    /// Nodes are numbered from 1, so each of these counts is also the last suffix looked up:
    /// bottle-1 to bottle-4, for instance. Charms also counts the sockets, spot-1 to spot-4.
    /// </summary>
    private const int Jars = 4;
    private const int Colours = 4;
    private const int Charms = 4;

    /// <summary>How far round a lump the pestle is worked, well inside its reach.</summary>
    private static readonly Vector2 Grind = new(0.45f, 0.3f);

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.5f), new(12));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        // From the nearest the tweezers to the farthest, so that the tips never pass over another jar on the way.
        for (int i = Jars; i >= 1; i--)
        {
            // A local of its own for each pass, because the lambdas capture it. The loop's i is
            // one variable for all passes, and a lambda run after the loop would read it as 0.
            string jar = $"bottle-{i}";
            Goal($"lift jar {i} into the rack", met: () => Done(jar), () => Holding(this["Beauty_006_Tweezers"], () =>
            {
                // A slip that passes over another jar takes that one: it goes into its own hole.
                Carry(this["pos_Item_Tweezers"], this[jar].Point, tolerance: 0.2f);
                // Null when the tips have caught nothing, and then no jar is carried. The goal
                // still asks for this pass's jar, so racking another one does not meet it.
                if (OnTheTips() is { } held)
                    Carry(held.Node, held.home.Point, tolerance: 0.5f);
            })).Hint(i == Jars);
        }
        Goal("brush the spilt colour off", met: () => Done("Beauty_006_Brush"), () => Rub("Beauty_006_Brush", "powder-1", "powder-2")).Hint();
        Goal("swab the pans", met: () => Done("Beauty_006_Cotton_Swab"), () => Rub("Beauty_006_Cotton_Swab", "ring-1", "ring-2", "ring-3", "ring-4")).Hint();

        Wash(2, "gel_Scene_2", "bubble_1_1_Scene_2", "dirt_1_Scene_2", "water_Drop_1_Scene_2");
        Wash(3, "gel_Scene_3", "bubble_2_1_Scene_3", "dirt_2_Scene_3", "water_Drop_2_Scene_3");

        // A first lump that is already ground counts too, so the goal stays met whatever the slab
        // does afterwards.
        Goal("let the slab slide in", met: () => Lump("colour-1").isGroundOnDrag || IsStill("parent_Crush_The_Colors"),
            () => WaitUntil(() => IsStill("parent_Crush_The_Colors"), seconds: 2));
        for (int i = 1; i <= Colours; i++)
        {
            var lump = $"colour-{i}";
            Goal($"grind colour {i}", met: () => Lump(lump).isGroundOnDrag, () =>
            {
                var at = this[lump].Point;
                // The box reaches 0.45 to either side of the lump and 0.3 above and below it: a
                // lump at (1, 2) is worked from (0.55, 1.7) to (1.45, 2.3).
                Scrub(this["Beauty_006_Sign_2_Scene_4"], new Rect(at - Grind, at + Grind), () => Lump(lump).isGroundOnDrag, by: this["pos_Sign"]);
            }).Hint(i == 1);
        }
        // Each colour is poured and pressed before the next is begun. The two goals read different
        // states of one lump: isGroundPowder after pouring, Done after pressing.
        for (int i = 1; i <= Colours; i++)
        {
            string lump = $"colour-{i}", pan = $"pan-{i}";
            Goal($"pour colour {i} into its pan", met: () => Lump(lump).isGroundPowder, () => Drag(this[lump], this[pan].Point, tolerance: 0.4f)).Hint(i == 1);
            Goal($"press colour {i}", met: () => Done(lump), () =>
            {
                Drag(this["Beauty_006_Sign_1_Scene_4"], this[pan].Point);
                // The lump may be done only some time after the press lands, so the wait gives it
                // up to two seconds.
                WaitUntil(() => Done(lump), seconds: 2);
            }).Hint(i == 1);
        }

        Goal("let the glue slide in", met: () => GlueSpread || IsStill("Beauty_006_Glue_Utensils_Scene_5"),
            () => WaitUntil(() => IsStill("Beauty_006_Glue_Utensils_Scene_5"), seconds: 3));
        Goal("paint glue into the sockets", met: () => GlueSpread,
            () => Rub("Beauty_006_Glue_Utensils_Scene_5", [.. Enumerable.Range(1, Charms).Select(i => $"spot-{i}")])).Hint();
        for (int i = 1; i <= Charms; i++)
        {
            string charm = $"item-{i}", spot = $"spot-{i}";
            Goal($"set charm {i}", met: () => Done(charm), () => Drag(this[charm], this[spot].Point, tolerance: 0.4f)).Hint(i == 1);
        }
    }

    /// <summary>A wash: gel on, brushed into foam, rinsed off with the grime, and the drops wiped.</summary>
    private void Wash(int scene, string gel, string foam, string grime, string drops)
    {
        // The scene number completes the tool's name: "Brush" in scene 2 is
        // Beauty_006_Brush_Scene_2. The layers' names follow no such pattern and are passed in
        // whole.
        string Tool(string role) => $"Beauty_006_{role}_Scene_{scene}";
        string where = scene == 2 ? "the tray" : "the lid";
        // Both are needed: the chain must let the tube act, and the tube must have stopped moving,
        // or the hand would reach for a place it is leaving.
        bool TubeReady() => this[Tool("Cleaning_Gel")].Require<ChainedTool>().CanAction() && IsStill(Tool("Cleaning_Gel"));
        Goal($"wait for the gel over {where}", met: () => Done(Tool("Cleaning_Gel")) || TubeReady(), () => WaitUntil(TubeReady, seconds: 3));
        Goal($"paint gel over {where}", met: () => Done(Tool("Cleaning_Gel")), () => Rub(Tool("Cleaning_Gel"), gel)).Hint();
        // The foam, once all up, gives way to its twin at once, and is left as it was.
        Goal($"scrub {where} into foam", met: () => Done(Tool("Brush")),
            () => Holding(this[Tool("Brush")], () => RubLayer(this[foam].Require<ScratchMask>(), until: () => Done(foam)))).Hint();
        // The rubbing stops when the grime is done, while the goal is met by the water tool's own
        // state.
        Goal($"rinse {where}", met: () => Done(Tool("Water")), () => Holding(this[Tool("Water")], () => RubLayer(this[grime].Require<ScratchMask>(), until: () => Done(grime)))).Hint();
        Goal($"wipe {where} dry", met: () => Done(Tool("Wiper")), () => Rub(Tool("Wiper"), drops)).Hint();
    }

    /// <summary>Shown, and at rest after sliding in.</summary>
    private bool IsStill(string name) => this[name].IsActive && !this[name].Transform.IsTweening;

    /// <summary>
    /// Checks the same spots, 1 to 4, that the glue goal rubs; one socket left bare keeps it false.
    /// </summary>
    private bool GlueSpread => Enumerable.Range(1, Charms).All(i => Done($"spot-{i}"));

    private Beauty_006_Item_Colored_Bottles_Scene_1? OnTheTips() =>
        this["Beauty_006_Tweezers"].Require<Beauty_006_Tweezers>().beauty_006_Item_Colored_Bottles_Scene_1.Find(static jar => jar.IsHeld);

    private Beauty_006_Colored_Bottles_Scene_4 Lump(string name) => this[name].Require<Beauty_006_Colored_Bottles_Scene_4>();

    /// <summary>Works each of a tool's layers, in one stroke of the hand.</summary>
    private void Rub(string tool, params string[] layers) => Holding(this[tool], () =>
    {
        foreach (string layer in layers)
            RubLayer(this[layer].Require<ScratchMask>());
    });
}
