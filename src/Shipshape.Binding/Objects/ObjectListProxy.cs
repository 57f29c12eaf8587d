/*
 * Wraps a field's value so that a single object, a list or nothing can be read through the same
 * count, index and loop. The constructor fills at most one of the two fields, and with neither set
 * the proxy is empty. A list is referenced, not copied, so later changes to it show through.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Wirrow.Internals.Collections;

/// <summary>A field's value, one object or a list of them, read as a list of engine objects.</summary>
public readonly record struct ObjectListProxy : IReadOnlyList<EngineObject>
{
    private readonly IList? _list;
    private readonly EngineObject? _value;

    public ObjectListProxy(object? value)
    {
        // Only a lone absent object is dropped here; absent entries inside a list stay and are
        // counted.
        if (value is EngineObject engineObject)
            _value = engineObject.IsAbsent() ? null : engineObject;
        else if (value is IList list)
            _list = list;
    }

    public int Count => _list?.Count ?? (_value is null ? 0 : 1);

    public EngineObject this[int index]
    {
        get
        {
            // An entry that is not an engine object fails this cast, while a null entry passes
            // through.
            if (_list is not null)
                return (EngineObject)_list[index]!;
            if (index == 0 && _value is not null)
                return _value;
            throw new IndexOutOfRangeException(index.ToString(CultureInfo.InvariantCulture));
        }
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<EngineObject> IEnumerable<EngineObject>.GetEnumerator() =>
        _list is IEnumerable<EngineObject> objects ? objects.GetEnumerator() : GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<EngineObject>)this).GetEnumerator();

    /// <summary>Walks the values that were there when it was made.</summary>
    public record struct Enumerator : IEnumerator<EngineObject>
    {
        private readonly ObjectListProxy _proxy;
        private readonly int _count;
        private int _index;

        public Enumerator(ObjectListProxy proxy) => (_index, _proxy, _count) = (-1, proxy, proxy.Count);

        public readonly EngineObject Current => _proxy[_index];

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// The count is fixed at creation but entries are read live: items added during the loop
        /// are not visited.
        /// </summary>
        public bool MoveNext() => ++_index < _count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
