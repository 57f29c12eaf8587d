/*
 * Hands the named nodes of the sheet to the level's fields and attaches the slot and pencil
 * components, which are later matched by pencil number.
 */
namespace Shipshape.Game.Levels;

/// <summary>The mint desk mat: the tray of four rows, the sharpener with its shavings drawer, the four pencils and the owl.</summary>
public sealed class PencilDeskTemplate() : LevelTemplate<Level045_PencilSharpener>("pencildesk")
{
    /// <summary>
    /// Must agree with LastNumber in the pencil class, whose NumberOf rejects anything higher.
    /// </summary>
    private const int PencilCount = 4;

    protected override void Build(Sheet desk)
    {
        var level = Level;
        (level.pencil_Sharpener, level.pencil_1, level.pos_Tray_Pencil) = (desk["sharpener"], desk["slots"], desk["rows"]);
        for (int n = 1; n <= PencilCount; n++)
            desk[$"slot-{n}"].Add(new Level045_Pos_Pencil { Fx = desk[$"fx-{n}"] });
        // Kept in number order, because pencil n shows entry n - 1; the pencils share both lists.
        List<Sprite> blunt = [.. Enumerable.Range(1, PencilCount).Select(n => Look(desk, $"blunt-{n}"))];
        List<Sprite> sharp = [.. Enumerable.Range(1, PencilCount).Select(n => Look(desk, $"sharp-{n}"))];
        // The node's name carries the number: Tray_Pencil_3 takes the third child of "slots" and
        // the third look.
        foreach (var pencil in desk.All("Tray_Pencil_?"))
            AddStep(pencil, new Level045_PencilSharpener_Item { sprites1 = blunt, sprites2 = sharp });
        level.emoji = Emoji.At(desk["face"]);
        (level.owl, level.owlFace) = (desk["owl"], CharacterFace.Make(desk["owl-face"]));
        level.award = desk["award"];
        desk["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 6.4f), Burst = 20, Rate = 20 });
    }

    private static Sprite Look(Sheet sheet, string name) => sheet[name].Renderer.Sprite!;
}
