using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tinsel.Engine;

/// <summary>A copy starts with this field, or any field of this type, as a new component has it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A copy takes this private field of a behaviour too.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>A copy refers to the same object of this class as its original does.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>
/// Which fields a copy takes. A behaviour gives what a scene can set, its public and internal members; an engine
/// component and a nested record give everything. Events are never copied.
/// </summary>
static class CopyRules
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> fields = [];
    static readonly Dictionary<Type, bool> shared = [];

    public static FieldInfo[] FieldsOf(Type type)
    {
        if (fields.TryGetValue(type, out var known))
            return known;
        List<FieldInfo> all = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            all.AddRange(level.GetFields(Declared));
        return fields[type] = [.. all.Where(IsTaken)];
    }

    /// <summary>True for values that a copy can simply point at: assets, plain data and whatever is not ours.</summary>
    public static bool IsShared(Type type)
    {
        if (!shared.TryGetValue(type, out var answer))
            shared[type] = answer = type.IsValueType
                ? type.IsPrimitive
                    || type.IsEnum
                    || FieldsOf(type).All(field => field.FieldType.IsValueType && IsShared(field.FieldType))
                : type.IsDefined(typeof(SharedAttribute))
                    || !type.Assembly.FullName!.StartsWith("Tinsel", StringComparison.Ordinal);
        return answer;
    }

    static bool IsTaken(FieldInfo field)
    {
        var owner = field.DeclaringType!;
        if (field.IsDefined(typeof(NotCopiedAttribute)) || field.FieldType.IsDefined(typeof(NotCopiedAttribute)))
            return false;
        if (field.FieldType == typeof(IEnumerator) || owner.GetEvent(field.Name, Declared) is not null)
            return false;
        if (!owner.IsSubclassOf(typeof(Behaviour)) || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        if (field.IsDefined(typeof(CompilerGeneratedAttribute)) && field.Name.IndexOf('>') is > 1 and var end)
            return owner.GetProperty(field.Name[1..end], Declared) is { } property
                && (property.SetMethod ?? property.GetMethod)
                    is { IsPublic: true }
                        or { IsAssembly: true }
                        or { IsFamilyOrAssembly: true };
        return field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly;
    }
}
