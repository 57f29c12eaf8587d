namespace Shipshape.Engine;

/// <summary>The game's one source of chance. The same seed gives the same game.</summary>
public static class Dice
{
    private static Random Source => World.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Source.Next(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
