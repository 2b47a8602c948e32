using System.Reflection;

/// <summary>Questions about types that the packer asks.</summary>
public static class TypeSystem
{
    public static bool IsEnumerableType(Type type) => type.IsAssignableTo(typeof(IEnumerable));

    public static bool IsCollectionType(Type type) => type.IsAssignableTo(typeof(ICollection));

    /// <summary>What a sequence holds; the type itself when it is no typed sequence.</summary>
    public static Type GetElementType(Type type) => FindSequenceType(type)?.GenericTypeArguments[0] ?? type;

    /// <summary>The typed enumerable interface of a type; a text does not count as a sequence.</summary>
    public static Type? FindSequenceType(Type type) =>
        type == typeof(string) ? null
        : type.IsArray ? typeof(IEnumerable<>).MakeGenericType(type.GetElementType()!)
        : type.GetInterfaces()
            .Prepend(type)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>));

    internal static bool IsOurs(Assembly assembly) => assembly.FullName!.StartsWith("Tinsel", StringComparison.Ordinal);

    internal static bool IsReference(Type type) => type == typeof(SceneNode) || type.IsAssignableTo(typeof(Component));

    /// <summary>Sprites, textures, materials, routines and all else that the game only holds: never looked into.</summary>
    internal static bool IsOpaque(Type type) =>
        !type.IsValueType
        && (type.Assembly == typeof(SceneNode).Assembly || !IsOurs(type.Assembly) || IsReference(type));

    internal static bool IsDictionary(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);
}
