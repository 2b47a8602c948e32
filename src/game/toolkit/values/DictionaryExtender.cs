namespace Scripts_Halvern.Extenders;

/// <summary>Look-ups that warn of a missing key.</summary>
public static class DictionaryExtender
{
    public static TValue? TryToGetValueOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
    {
        if (!dictionary.TryGetValue(key, out var value))
            Logbook.Warn($"<color=red>No such key in dictionary: {key}</color>");
        return value;
    }

    /// <summary>Warns, and then throws all the same.</summary>
    public static TValue TryToGetValueUnChecked<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
    {
        dictionary.TryToGetValueOrDefault(key);
        return dictionary[key];
    }
}
