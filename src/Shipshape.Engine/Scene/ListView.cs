using System.Collections;

namespace Shipshape.Engine;

/// <summary>
/// A read-only look at a list that a <c>foreach</c> walks without allocating: the scene's children and components are
/// walked with every move of a carried thing, and a boxed enumerator each time adds up to litter on every tick.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
