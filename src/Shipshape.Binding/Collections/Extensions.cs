namespace Zuv.Wirrow.Internals.Collections;

/// <summary>Conversions that reuse what they are given when it already has the wanted shape.</summary>
public static class Extensions
{
    public static T[] ToArraySmart<T>(this IEnumerable<T> items) => items as T[] ?? [.. items];

    /// <summary>The list itself when it is one (a temporary list included), else a new list of its items.</summary>
    public static List<T> ToListSmart<T>(this IEnumerable<T> items) => items as List<T> ?? [.. items];

    public static IReadOnlyList<T> ToReadOnlyListSmart<T>(this IEnumerable<T> items) => items as IReadOnlyList<T> ?? [.. items];

    /// <summary>A new array of the items, or the one shared empty array when there are none.</summary>
    public static T[] ToArrayOrEmpty<T>(this List<T> items) => items.Count == 0 ? [] : [.. items];

    public static T[] PrependArray<T>(this T[] items, T value) => [value, .. items];

    public static TempList<T> ToTempList<T>(this IEnumerable<T> items) => TempList<T>.Get(items);

    public static TempSet<T> ToTempSet<T>(this IEnumerable<T> items) => TempSet<T>.Get(items);
}
