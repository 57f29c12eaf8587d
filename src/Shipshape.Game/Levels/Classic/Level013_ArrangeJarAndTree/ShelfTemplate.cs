using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>Two shelves of jars and plants, the faded shadow and the label of each one's place, and the cat on the counter below.</summary>
public sealed class ShelfTemplate() : LevelTemplate<Level013_ArrangeJarAndTree>("shelf")
{
    private const int Things = 10;

    protected override void Build(Sheet shelf)
    {
        for (int id = 1; id <= Things; id++)
            AddStep(shelf[id.ToString(CultureInfo.InvariantCulture)], new Item_013 { place = shelf[$"place-{id}"] });
        Level.emoji = Emoji.At(shelf["face"]);
        Level.catFace = CharacterFace.Make(shelf["cat-face"], hop: 0.12f);
    }
}
