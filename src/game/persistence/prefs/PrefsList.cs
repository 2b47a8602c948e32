/*
 * Keeps a list as a count plus one property object for each position, with keys such as
 * "MkProgress [0]". Positions stay fixed, so inserting and removing move values from one to the
 * next. Reading the whole list builds a new one, and changes to that copy don't reach the store.
 * The list methods bypass the inherited Value setter: the count and the elements schedule the
 * save, and the list's own OnValueChanged is not raised.
 */
using System.Diagnostics.CodeAnalysis;

namespace Scripts_Halvern;

/// <summary>An ordered list in the preference store: a count under its key and one entry for each element.</summary>
public sealed class PrefsList<TProp, T> : APlayerPrefProperty<IList<T>>, IList<T>
    where TProp : APlayerPrefProperty<T>
{
    /// <summary>
    /// Shares the list's own key, so the inherited HasValue finds a stored list, even an empty one.
    /// </summary>
    PrefsInt _itemCount;
    readonly List<TProp> ListOfProperties = [];

    public PrefsList(string key, IList<T> defaultValue)
        : base(CheckKind(key), defaultValue) => Attach();

    public int Count => _itemCount.Value;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => ListOfProperties[index].Value;
        set => ListOfProperties[index].Value = value;
    }

    public static implicit operator List<T>(PrefsList<TProp, T> list) => [.. list.GetValue()];

    /// <summary>
    /// The old count is the new element's index: with 2 stored, the count becomes 3 and the item
    /// goes to "[2]".
    /// </summary>
    public void Add(T item) => ListOfProperties.Add(Element(_itemCount.Value++, item));

    public void Insert(int index, T item)
    {
        if (index < 0 || index > ListOfProperties.Count)
            throw new IndexOutOfRangeException($"{index}");
        // Appending first makes room: X at 1 in [A, B, C] gives [A, B, C, X], then [A, B, B, C]
        // after the shift, then [A, X, B, C].
        Add(item);
        for (var i = ListOfProperties.Count - 1; i > index; i--)
            this[i] = this[i - 1];
        this[index] = item;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) =>
        ListOfProperties.FindIndex(element => EqualityComparer<T>.Default.Equals(element.Value, item));

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        var last = ListOfProperties.Count - 1;
        // Without this check an index past the end would skip the loop and delete the last
        // element.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, last);
        for (var i = index; i < last; i++)
            this[i] = this[i + 1];
        // The entry must leave the store, because a later Element call for this key would keep the
        // old value instead of the new item.
        ListOfProperties[last].DeleteFromPlayerPrefs();
        ListOfProperties.RemoveAt(last);
        _itemCount.Value--;
    }

    public void Clear() => SetValue([]);

    public void CopyTo(T[] array, int start) => GetValue().CopyTo(array, start);

    public IEnumerator<T> GetEnumerator() => GetValue().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override IList<T> GetValue() => ListOfProperties.ConvertAll(element => element.Value);

    protected override void SetValue(IList<T> value)
    {
        // The new items may be this very list, so they are read before anything is deleted.
        T[] items = [.. value];
        Attach();
        foreach (var element in ListOfProperties)
            element.DeleteFromPlayerPrefs();
        ListOfProperties.Clear();
        ListOfProperties.AddRange(items.Select((item, index) => Element(index, item)));
        _itemCount.Value = items.Length;
    }

    // The base constructor may store the default before this class's constructor has run.
    [MemberNotNull(nameof(_itemCount))]
    void Attach()
    {
        if (_itemCount is not null)
            return;
        _itemCount = new PrefsInt(PrefsKey, 0);
        // The default passed here is written only for an entry that is missing.
        for (var index = 0; index < _itemCount.Value; index++)
            ListOfProperties.Add(Element(index, default!));
    }

    TProp Element(int index, T value) => Reflection.CreateInstance<TProp, string, T>($"{PrefsKey} [{index}]", value)!;

    static string CheckKind(string key) =>
        typeof(TProp).IsAbstract
            ? throw new TypeLoadException(typeof(TProp).Name + "is Abstract. You cannot create it's instances.")
            : key;
}
