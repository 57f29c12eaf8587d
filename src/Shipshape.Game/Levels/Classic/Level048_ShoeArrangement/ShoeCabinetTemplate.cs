/*
 * Wires the level's sheet to its logic, finding each node by name. One pass makes the
 * compartments, and a second gives every shoe its drawer, its row of prints and its partner. The
 * level's scattering, matching and opening all rely on the order in which these lists are filled.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The hallway: the shoe cabinet with its three compartments of prints and their glass doors, nine pairs of shoes,
/// the carpet waiting off to the right, and Biscuit in her basket.
/// </summary>
public sealed class ShoeCabinetTemplate() : LevelTemplate<Level048_ShoeArrangement>("shoecabinet")
{
    /// <summary>
    /// The level's scatter grid has nine spots, so pairs beyond nine would get no starting place.
    /// </summary>
    private const int Compartments = 3;

    protected override void Build(Sheet hall)
    {
        var level = Level;
        for (int d = 1; d <= Compartments; d++)
        {
            var node = hall[$"Drawers_{d}"];
            var (left, right) = (hall[$"door-L-{d}"], hall[$"door-R-{d}"]);
            Level048_Drawers drawer = d switch
            {
                1 => new Level048_Drawers_1 { door_L_Drawers = left, door_R_Drawers = right },
                2 => new Level048_Drawers_2 { door_L_Drawers = left, door_R_Drawers = right },
                _ => new Level048_Drawers_3 { door_L_Drawers = left, door_R_Drawers = right },
            };
            AddStep(node, drawer);
            // List order is opening order: CheckDrawer opens the drawer at the next index.
            level.drawers.Add(drawer);
        }
        foreach (var (drawer, d) in level.drawers.Select((drawer, i) => (drawer, i + 1)))
        {
            // Names the preceding compartment's node; the first compartment has none to follow.
            string? after = d > 1 ? $"Drawers_{d - 1}" : null;
            // Shoes are numbered on across compartments: with three prints a side, compartment 2
            // starts after 3 and takes shoes 4 to 6. This holds only while all compartments have
            // equally many prints.
            int first = (d - 1) * hall[$"slots-L-{d}"].Children.Count;
            for (int i = 1; i <= hall[$"slots-L-{d}"].Children.Count; i++)
            {
                var left = AddStep(hall[$"shoe-{first + i}L"], new Level048_Item { drawer = drawer, slots = hall[$"slots-L-{d}"], after = after });
                var right = AddStep(hall[$"shoe-{first + i}R"], new Level048_Item { drawer = drawer, slots = hall[$"slots-R-{d}"], after = after });
                (left.pair, right.pair) = (right, left);
                // Partners must share an index, as the level zips the two lists to form pairs.
                drawer.items_L.Add(left);
                drawer.items_R.Add(right);
            }
        }
        (level.carpet, level.dog, level.dogSpot, level.basketToys) = (hall["carpet"], hall["dog"], hall["dog-spot"], hall["basket-toys"]);
        (level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random) =
            (hall["pos1_Random"], hall["pos2_Random"], hall["pos3_Random"], hall["pos4_Random"]);
        level.emoji = Emoji.At(hall["emoji-mark"]);
        level.watcher = CharacterFace.Make(hall["dog-face"], hop: 0.12f);
        hall["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(8, 8), Burst = 20, Rate = 12 });
        hall["hearts-spot"].AddVictoryEffect(Effects.Hearts with { Rate = 3, Area = new(1.2f, 0.3f) });
    }
}
