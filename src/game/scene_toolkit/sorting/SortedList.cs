namespace Scripts_Halvern;

/// <summary>A list kept in its items' own order, which refuses an item that ties with one it meets on the way in.</summary>
public class SortedList<T> : ICollection<T>
    where T : IComparable<T>
{
    readonly List<T> _collection;

    public SortedList(int capacity = 0) => _collection = new(capacity);

    public SortedList(IEnumerable<T> items)
    {
        _collection = [.. items];
        Sort();
    }

    public int Count => _collection.Count;
    public bool IsReadOnly => false;

    public void Add(T item)
    {
        var found = _collection.BinarySearch(item);
        if (found < 0)
            _collection.Insert(~found, item);
    }

    /// <summary>Puts a changed or new item in its place and returns that place, or -1.</summary>
    public int Update(T item)
    {
        if (Contains(item))
            Sort();
        else
            Add(item);
        return IndexOfItem(item);
    }

    public void Sort() => _collection.Sort();

    public T ElementAt(int index) => _collection[index];

    public int IndexOfItem(T item) => _collection.IndexOf(item);

    public bool Contains(T item) => _collection.Contains(item);

    public bool Remove(T item) => _collection.Remove(item);

    public void Clear() => _collection.Clear();

    public void CopyTo(T[] array, int arrayIndex) => _collection.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _collection.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
