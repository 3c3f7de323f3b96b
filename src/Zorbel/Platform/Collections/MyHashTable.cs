/*
 * Wraps a Dictionary behind short lower-case methods, so that a look-up or removal of an absent
 * key does not throw. Every member passes straight to the one private dictionary, and the Keys and
 * Values views stay live.
 */
using System.Collections;

namespace Zorbel.Platform.Collections;

/// <summary>A keyed table in which an absent key reads as null.</summary>
internal sealed class MyHashTable<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = [];

    public int Count => _entries.Count;

    public Dictionary<TKey, TValue>.KeyCollection Keys => _entries.Keys;

    public Dictionary<TKey, TValue>.ValueCollection Values => _entries.Values;

    public int size() => _entries.Count;

    public void put(TKey key, TValue value) => _entries[key] = value;

    /// <summary>
    /// For a non-nullable value type an absent key reads as its default, such as 0 for int.
    /// </summary>
    public TValue? get(TKey key) => _entries.GetValueOrDefault(key);

    public bool containsKey(TKey key) => _entries.ContainsKey(key);

    public void remove(TKey key) => _entries.Remove(key);

    public void clear() => _entries.Clear();

    /// <summary>
    /// Entries may be removed during a foreach, as ImgByName.checkDelHash does, but adding a new
    /// key makes the next step throw.
    /// </summary>
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
