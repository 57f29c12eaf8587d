namespace Shipshape.Game.Levels;

/// <summary>The cardboard box of five by seven cells with its four trees, the seven cats lying on the rug below, and their mother.</summary>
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
        sheet["hearts"].AddVictoryEffect(Effects.Hearts with { Area = new(6.6f, 9.2f), Burst = 16, Rate = 18 });
    }
}
