/*
 * Builds the level from its sheet: scenery goes into the level's fields, then every school thing
 * becomes a step, and last the places are handed out. Steps are added loose things first, then
 * pile books, then shelf books, and that order also sets which lies on top.
 */
namespace Shipshape.Game.Levels;

/// <summary>The desk and the wall shelf with the outlines of every place, and the school things scattered on the rug.</summary>
public sealed class DeskTemplate() : LevelTemplate<Level010_ArrangeSchoolSupplies>("desk")
{
    private static readonly string[] DeskThings = ["PencilHolder", "Basket", "P1", "P2", "P3", "P4", "Ruler", "Ruler1", "Scissor1"];
    private static readonly string[] PileBooks = ["Book1", "Book2", "Book3"];
    /// <summary>
    /// The shelf looks its slots up by these same names, so a change here must be made there too.
    /// </summary>
    private static readonly string[] ShelfBooks = ["B1", "B2", "B3", "B4"];

    protected override void Build(Sheet desk)
    {
        Level.posObj = desk["places"];
        Level.emoji = Emoji.At(desk["face"]);
        desk["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 7.2f), Burst = 16, Rate = 26 });
        Level.lampLight = desk["lamp-light"];
        (Level.capy, Level.chair, Level.pack) = (desk["capy"], desk["chair"], desk["pack"]);
        Level.capyFace = CharacterFace.Make(desk["capy-face"], hop: 0.1f);
        Level.lampSparkle = desk["lamp-glow"].AddEffect(Effects.Sparkles with { Area = new(2.4f, 1.2f), Burst = 8, Rate = 0, Seconds = 0.1f });

        foreach (string name in DeskThings)
            AddStep<Level010_Things>(desk[name]);

        var pile = desk["pile"].Add(new Level010_BookParent2 { level010_ArrangeSchoolSupplies = Level });
        foreach (string name in PileBooks)
            AddStep(desk[name], new Level010_Things { pile = pile });

        var shelf = desk["shelf-books"].Add(new Level010_BookParent1 { level010_ArrangeSchoolSupplies = Level });
        var area = desk["shelf-area"].Touchable();
        foreach (string name in ShelfBooks)
            AddStep(desk[name], new Level010_BookVertical { shelf = shelf, colGroup = area });

        // Walks the steps already added, so it must follow the last of them.
        Level.SetTarget();
        // Keeps the order of the places in the sheet, and the second is taken as the pile's
        // middle.
        pile.AddList();
        // The first and last slots found become the limits a book slides between.
        shelf.AddList();
    }
}
