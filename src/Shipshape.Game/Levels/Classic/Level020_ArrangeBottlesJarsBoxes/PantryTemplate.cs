namespace Shipshape.Game.Levels;

/// <summary>The cabinet with its three shelves' areas and places, the things of each shelf, and the sliding door.</summary>
public sealed class PantryTemplate() : LevelTemplate<Level020_ArrangeBottlesJarsBoxes>("pantry")
{
    private static readonly string[] Shelves = ["bottles", "jars", "boxes"];

    protected override void Build(Sheet pantry)
    {
        // Listed shelf by shelf, as the places are, so that a thing and the place of its number share a shelf.
        foreach (string shelf in Shelves)
        {
            var group = pantry[shelf];
            group.Add(new Level020_Group { level020_ArrangeBottlesJarsBoxes = Level });
            var area = pantry[$"area-{shelf}"].Require<Collider>();
            foreach (var thing in group.Children)
                AddStep(thing, new Level020_Item { colGroup = area });
        }
        Level.target_Pos = pantry["slots"];
        Level.emoji = Emoji.At(pantry["face"]);
        (Level.waitingFace, Level.happyFace) = (pantry["hamster-waiting"], pantry["hamster-happy"]);
        pantry["door"].Add<Level020_Tu_1>();
        pantry["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(8.4f, 9), Burst = 16, Rate = 24 });
    }
}
