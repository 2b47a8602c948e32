namespace Wyx;

/// <summary>Carries values of any kind from one scene to the next.</summary>
public static class BufferManager
{
    static readonly Dictionary<object, object?> buffer = [];

    public static void SetVar(object key, object? value) => buffer[key] = value;

    public static T? GetVar<T>(object key, T? defaultValue = default) =>
        buffer.GetValueOrDefault(key) is T value ? value : defaultValue;

    public static void RemoveVar(object key) => buffer.Remove(key);
}
