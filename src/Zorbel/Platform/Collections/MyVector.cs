/*
 * Wraps a List and adds two things: tolerant access by position and a walk that survives removals.
 * Has is the shared bounds test behind elementAt, removeElementAt and the enumerator, while the
 * other positional members fail as List does. The enumerator reads the live list instead of a
 * copy, so elements appended during a walk are visited too.
 */
using System.Collections;

namespace Zorbel.Platform.Collections;

/// <summary>A growable list whose reads and writes by position forgive an index out of range.</summary>
internal sealed class MyVector<T> : IReadOnlyList<T>
{
    private readonly List<T> _items;

    public MyVector() => _items = [];

    public MyVector(IEnumerable<T> items) => _items = [.. items];

    public int Count => _items.Count;

    /// <summary>Unlike <see cref="elementAt"/>, fails out of range.</summary>
    public T this[int index]
    {
        get => _items[index];
        set => _items[index] = value;
    }

    public int size() => _items.Count;

    public void addElement(T item) => _items.Add(item);

    /// <summary>The name that collection expressions look for.</summary>
    public void Add(T item) => _items.Add(item);

    public void insertElementAt(T item, int index) => _items.Insert(index, item);

    public bool contains(T item) => _items.Contains(item);

    public int indexOf(T item) => _items.IndexOf(item);

    public T? elementAt(int index) => Has(index) ? _items[index] : default;

    /// <summary>
    /// Throws on an empty list, as does lastElement, so check Count first.
    /// </summary>
    public T firstElement() => _items[0];

    public T lastElement() => _items[^1];

    public void removeElementAt(int index)
    {
        if (Has(index))
            _items.RemoveAt(index);
    }

    public void removeElement(T item) => _items.Remove(item);

    public void removeAllElements() => _items.Clear();

    public int RemoveAll(Predicate<T> match) => _items.RemoveAll(match);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison covers both ends.
    /// </summary>
    private bool Has(int index) => (uint)index < (uint)_items.Count;

    /// <summary>Survives changes to the list: an element that removes itself makes the walk skip nothing.</summary>
    public struct Enumerator(MyVector<T> list) : IEnumerator<T>
    {
        private int _next;
        /// <summary>
        /// The list's size at the previous step; it starts at 0, so the first step never moves
        /// back.
        /// </summary>
        private int _countSeen;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // A shorter list whose previous slot no longer holds Current means the rest moved down
            // by one. In [A, B, C], once A removes itself, slot 0 holds B, so _next goes from 1
            // back to 0 and B comes next. Removing C instead leaves A in place and _next
            // unchanged.
            if (list.Count < _countSeen && !EqualityComparer<T>.Default.Equals(list.elementAt(_next - 1), Current))
                _next--;
            _countSeen = list.Count;
            if (!list.Has(_next))
                return false;

            Current = list[_next++];
            return true;
        }

        public void Reset() => _next = _countSeen = 0;

        public readonly void Dispose()
        {
        }
    }
}
