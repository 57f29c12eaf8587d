using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// Pictures chosen by a thing's name: a letter and then a number, so that "r2" takes the second look of a list. Things
/// of one kind share their looks however many of them there are; a name without such a number keeps the picture drawn.
/// </summary>
public static class NamedLooks
{
    /// <summary>The look's place in the list, or none when the name has no number in reach of it.</summary>
    public static int? IndexOf(string name, int count) =>
        name.Length > 1 && int.TryParse(name.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && number > 0 && number <= count
            ? number - 1
            : null;

    /// <summary>Shows the look that the name picks, and changes nothing when it picks none.</summary>
    public static void Show(SpriteRenderer renderer, string name, IReadOnlyList<Sprite> looks)
    {
        if (IndexOf(name, looks.Count) is int index)
            renderer.Sprite = looks[index];
    }
}
