using System.IO;

/// <summary>One member of a class as it stands in a file; an optional one may be missing there.</summary>
internal readonly record struct StoredMember(string Name, Type Type, bool Optional = false);

/// <summary>How one class stands in a file: its name, its members, and the way from a value to them and back.</summary>
internal abstract class StoredClass(Type type, string name, string library, params StoredMember[] members)
{
    public Type Type => type;
    public string Name => name;
    public string Library => library;
    public IReadOnlyList<StoredMember> Members => members;

    public abstract object?[] Split(object value);

    /// <summary>Builds a value from members whose types the reader has already checked.</summary>
    public abstract object Build(object?[] values);
}

/// <summary>A stored class given by two functions.</summary>
internal class StoredClass<T>(
    string name,
    string library,
    StoredMember[] members,
    Func<T, object?[]> split,
    Func<object?[], T> build
) : StoredClass(typeof(T), name, library, members)
    where T : notnull
{
    public override object?[] Split(object value) => split((T)value);

    public override object Build(object?[] values) => build(values);

    protected static StoredMember[] AllOf<TMember>(params string[] names) =>
        [.. names.Select(member => new StoredMember(member, typeof(TMember)))];

    protected static TMember Present<TMember>(object? member) =>
        member is TMember value ? value : throw new InvalidDataException($"A {typeof(T).Name} lacks a member.");
}
