using System.IO;

/// <summary>A list as the class library has always stored it: a backing array, a size and a change counter.</summary>
internal sealed class ListClass<T>(string name)
    : StoredClass<List<T>>(
        name,
        StoredNames.SystemLibrary,
        [new("_items", typeof(T[])), new("_size", typeof(int)), new("_version", typeof(int))],
        list => [list.ToArray(), list.Count, 0],
        m =>
            m is [T[] items, int size, _] && (uint)size <= items.Length
                ? [.. items.AsSpan(0, size)]
                : throw new InvalidDataException("A list is longer than its items.")
    );

/// <summary>A dictionary as the class library has always stored it: its pairs in order.</summary>
internal sealed class DictionaryClass<TKey, TValue>(string name)
    : StoredClass<Dictionary<TKey, TValue>>(
        name,
        StoredNames.SystemLibrary,
        [
            new("Version", typeof(int)),
            new("Comparer", typeof(DefaultComparer<TKey>)),
            new("HashSize", typeof(int)),
            new("KeyValuePairs", typeof(KeyValuePair<TKey, TValue>[]), Optional: true),
        ],
        entries => [0, DefaultComparer<TKey>.Instance, entries.Count * 2 + 3, entries.ToArray()],
        m => new((KeyValuePair<TKey, TValue>[]?)m[3] ?? [])
    )
    where TKey : notnull;

/// <summary>One entry of a stored dictionary.</summary>
internal sealed class PairClass<TKey, TValue>(string name)
    : StoredClass<KeyValuePair<TKey, TValue>>(
        name,
        StoredNames.SystemLibrary,
        [new("key", typeof(TKey)), new("value", typeof(TValue))],
        pair => [pair.Key, pair.Value],
        m => new(Present<TKey>(m[0]), (TValue)m[1]!)
    );

/// <summary>The memberless comparer that a stored dictionary names.</summary>
internal sealed class ComparerClass<TKey>(string name)
    : StoredClass<DefaultComparer<TKey>>(
        name,
        StoredNames.SystemLibrary,
        [],
        _ => [],
        _ => DefaultComparer<TKey>.Instance
    );

/// <summary>Stands for the default comparer of a key type, whose real class differs from runtime to runtime.</summary>
internal sealed class DefaultComparer<TKey>
{
    public static readonly DefaultComparer<TKey> Instance = new();
}
