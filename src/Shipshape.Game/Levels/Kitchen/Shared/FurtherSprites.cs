namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen thing's further sprites (a bottle's oil, a spoon's salt, a pot's lid), which keep their drawn distance in
/// drawing order above or below it wherever its own order goes: lifted over the counter, they come along.
/// </summary>
public static class FurtherSprites
{
    /// <summary>Notes the sprites' orders as drawn, in the same order.</summary>
    public static void Record(List<SpriteRenderer> sprites, List<int> drawn)
    {
        drawn.Clear();
        foreach (var sprite in sprites)
            drawn.Add(sprite.Node.Order);
    }

    /// <summary>Puts each sprite at its drawn distance from an order, the thing itself having been drawn at <paramref name="rest"/>.</summary>
    public static void Follow(List<SpriteRenderer> sprites, List<int> drawn, int order, int rest)
    {
        for (int i = 0; i < sprites.Count && i < drawn.Count; i++)
            sprites[i].Node.Order = order + drawn[i] - rest;
    }
}
