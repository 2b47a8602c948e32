/*
 * Maps runtime types to the names, libraries, primitive codes and member layouts used in a file,
 * and names back to types. The constructor fills the tables from the primitives, the record
 * classes and the selector's surrogates. NameOf then goes from type to name and Resolve from name
 * to type, while ClassOf supplies the object that splits and builds values. Lists, dictionaries
 * and pairs are composed on demand from Generics and cached. Both ClassOf and Resolve ask Knows
 * before they compose a type, and throw InvalidDataException when it refuses.
 */
using System.IO;
using System.Reflection.Metadata;

/// <summary>The fixed table of types that a file may hold. A name in a file is only ever looked up here.</summary>
internal sealed class StoredTypes
{
    static readonly Dictionary<Type, (string Name, byte Code)> Primitives = new()
    {
        [typeof(bool)] = ("System.Boolean", 1),
        [typeof(byte)] = ("System.Byte", 2),
        [typeof(char)] = ("System.Char", 3),
        [typeof(double)] = ("System.Double", 6),
        [typeof(short)] = ("System.Int16", 7),
        [typeof(int)] = ("System.Int32", 8),
        [typeof(long)] = ("System.Int64", 9),
        [typeof(sbyte)] = ("System.SByte", 10),
        [typeof(float)] = ("System.Single", 11),
        [typeof(TimeSpan)] = ("System.TimeSpan", 12),
        [typeof(DateTime)] = ("System.DateTime", 13),
        [typeof(ushort)] = ("System.UInt16", 14),
        [typeof(uint)] = ("System.UInt32", 15),
        [typeof(ulong)] = ("System.UInt64", 16),
    };

    /// <summary>
    /// DefaultComparer stands here twice. A search by type finds the first row only, so NameOf
    /// picks the ObjectComparer name itself, while either name in a file leads back to the same
    /// type.
    /// </summary>
    static readonly (Type Type, string Name, Type Class)[] Generics =
    [
        (typeof(List<>), StoredNames.List, typeof(ListClass<>)),
        (typeof(Dictionary<,>), StoredNames.Dictionary, typeof(DictionaryClass<,>)),
        (typeof(KeyValuePair<,>), StoredNames.Pair, typeof(PairClass<,>)),
        (typeof(DefaultComparer<>), StoredNames.Comparer, typeof(ComparerClass<>)),
        (typeof(DefaultComparer<>), StoredNames.ObjectComparer, typeof(ComparerClass<>)),
    ];

    /// <summary>
    /// Strings and objects have a name here but no row in Primitives, so PrimitiveCode gives 0 for
    /// them.
    /// </summary>
    readonly Dictionary<Type, string> plainNames = new()
    {
        [typeof(string)] = "System.String",
        [typeof(object)] = "System.Object",
    };
    readonly Dictionary<string, Type> types;
    readonly Dictionary<Type, StoredClass> classes = [];

    public StoredTypes(SurrogateSelector selector)
    {
        foreach (var (type, primitive) in Primitives)
            plainNames[type] = primitive.Name;
        // The selector is read once, here; a surrogate added to it later stays unknown to this
        // table.
        foreach (var stored in RecordClasses.All.Concat(selector.Surrogates))
        {
            plainNames[stored.Type] = stored.Name;
            classes[stored.Type] = stored;
        }
        // Names must be unique across the types: two types sharing one would make ToDictionary
        // throw.
        types = plainNames.ToDictionary(entry => entry.Value, entry => entry.Key);
    }

    /// <summary>The format's number for a primitive type; 0 for any other type.</summary>
    public static byte PrimitiveCode(Type type) => Primitives.GetValueOrDefault(type).Code;

    /// <summary>Whether the type is in the table: a plain type, or an array, list or dictionary of plain types.</summary>
    public bool Knows(Type type) =>
        IsElement(type)
        || (type.IsSZArray && Knows(type.GetElementType()!))
        || (GenericOf(type).Class is not null && type.GenericTypeArguments.All(IsElement));

    public StoredClass ClassOf(Type type)
    {
        if (classes.TryGetValue(type, out var known))
            return known;
        // Knows alone is not enough: string and int[] are known but have no stored class, so they
        // end here too.
        if (!Knows(type) || GenericOf(type).Class is not { } generic)
            throw new InvalidDataException($"A file cannot hold a {type.Name}.");
        var stored = Activator.CreateInstance(generic.MakeGenericType(type.GenericTypeArguments), NameOf(type));
        return classes[type] = (StoredClass)stored!;
    }

    /// <summary>
    /// Composes the name recursively: int[] gives "System.Int32[]", and a list of int gives the
    /// list's name followed by [[System.Int32, library]].
    /// </summary>
    public string NameOf(Type type)
    {
        if (plainNames.TryGetValue(type, out var name))
            return name;
        if (type.IsSZArray)
            return NameOf(type.GetElementType()!) + "[]";
        var definition = type == typeof(DefaultComparer<object>) ? StoredNames.ObjectComparer : GenericOf(type).Name;
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{definition}[{string.Join(',', arguments)}]";
    }

    public string LibraryOf(Type type) =>
        type.IsSZArray
            ? LibraryOf(type.GetElementType()!)
            : classes.GetValueOrDefault(type)?.Library ?? StoredNames.SystemLibrary;

    /// <summary>The type that a file means by a name.</summary>
    public Type Resolve(TypeName name)
    {
        if (types.TryGetValue(name.FullName, out var known))
            return known;
        Type? type = null;
        // Works from the inside out, so an unknown element or argument throws before the outer
        // type is made. An unknown generic definition leaves the type null.
        if (name.IsSZArray)
            type = Resolve(name.GetElementType()).MakeArrayType();
        else if (name.IsConstructedGenericType)
            type = Array
                .Find(Generics, generic => generic.Name == name.GetGenericTypeDefinition().FullName)
                .Type?.MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        // Only a type that passes Knows is cached. A list of int[] passes; a list of lists does
        // not, because its argument is no element.
        return type is not null && Knows(type)
            ? types[name.FullName] = type
            : throw new InvalidDataException($"Unknown class {name.Name}.");
    }

    /// <summary>
    /// Looks through one level of array only, and a generic type never enters plainNames.
    /// </summary>
    bool IsElement(Type type) => plainNames.ContainsKey(type.IsSZArray ? type.GetElementType()! : type);

    /// <summary>
    /// A type without a row gives the default tuple, so callers test Class for null.
    /// </summary>
    static (Type Type, string Name, Type Class) GenericOf(Type type) =>
        type.IsGenericType ? Array.Find(Generics, generic => generic.Type == type.GetGenericTypeDefinition()) : default;
}
