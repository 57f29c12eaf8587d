namespace Shipshape.Game.Levels;

/// <summary>The cardboard box of five by seven cells with its four trees, the seven cats lying apart on the rug below, and their mother, who takes the rug once it is empty.</summary>
public sealed class CatBoxTemplate() : LevelTemplate<Level029_PutTheCatsInTheBoxes>("catbox")
{
    private static readonly string[] Cats = ["a", "b", "c", "d", "e", "f", "g"];

    protected override void Build(Sheet sheet)
    {
        var board = sheet.Root.Add(new Level029_Board
        {
            tileParent = sheet["cells"],
            tree_3_1 = sheet["tree_3_1"],
            tree_0_2 = sheet["tree_0_2"],
            tree_4_3 = sheet["tree_4_3"],
            tree_1_5 = sheet["tree_1_5"],
        });
        foreach (string name in Cats)
        {
            var face = CharacterFace.Make(sheet[$"face-{name}"], hop: 0.06f);
            var cat = AddStep(sheet[$"cat-{name}"], new Level029_Cat { board = board, face = face });
            Level.faces.Add(face);
            Level.cols.Add(sheet[$"cat-{name}"].Require<Collider>());
        }
        Level.mamaFace = CharacterFace.Make(sheet["mama-face"]);
        Level.emoji = Emoji.At(sheet["face"]);
        Level.mama = sheet["mama"];
        Level.rugSeat = sheet["rug-seat"].Point;
        // The box purrs out of its open flaps, beside the cats rather than over their faces.
        foreach (string side in new[] { "hearts-left", "hearts-right" })
            sheet[side].AddVictoryEffect(Effects.Hearts with { Area = new(1.2f, 7.6f), Burst = 8, Rate = 9 });
    }
}
