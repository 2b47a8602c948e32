/*
 * Turns a lambda's captured variables into JSON strings keyed by field path, and writes such
 * strings back into an object of the same type. Pack and Unpack share the walk in Variables, so
 * their keys agree as long as both processes run the same assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tinsel.Tests;

/// <summary>Carries the plain data that a lambda has captured from one process to another.</summary>
static class Closure
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Runs no constructor or field initialiser, so fields stay zero or null until Unpack fills
    /// them.
    /// </summary>
    public static object Blank(Type type) => RuntimeHelpers.GetUninitializedObject(type);

    public static Dictionary<string, string> Pack(object? closure) =>
        Variables(closure, "")
            .ToDictionary(
                v => v.Key,
                v => JsonSerializer.Serialize(v.Field.GetValue(v.Owner), v.Field.FieldType, Options)
            );

    /// <summary>
    /// Throws if a key is missing from the values; a null closure has no variables and comes back
    /// as null.
    /// </summary>
    public static object? Unpack(Dictionary<string, string> values, object? closure)
    {
        foreach (var (key, field, owner) in Variables(closure, ""))
            field.SetValue(owner, JsonSerializer.Deserialize(values[key], field.FieldType, Options));
        return closure;
    }

    static IEnumerable<(string Key, FieldInfo Field, object Owner)> Variables(object? owner, string prefix)
    {
        foreach (
            var field in owner
                ?.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                ?? []
        )
        {
            // A field that is neither plain nor a scope is skipped, so it stays null in a blank
            // target.
            if (IsPlain(field.FieldType))
                yield return (prefix + field.Name, field, owner!);
            else if (field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name.EndsWith("__this"))
            {
                // The variables of an enclosing scope, or the test class's own fields.
                if (field.GetValue(owner) is null)
                    field.SetValue(owner, Blank(field.FieldType));
                // Nested names join with dots: count inside the field <>4__this gets the key
                // "<>4__this.count".
                foreach (var variable in Variables(field.GetValue(owner), $"{prefix}{field.Name}."))
                    yield return variable;
            }
        }
    }

    /// <summary>
    /// Arrays and generic collections are judged by their elements: List&lt;int[]&gt; passes,
    /// List&lt;Action&gt; does not.
    /// </summary>
    static bool IsPlain(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || (
            type.IsArray
                ? IsPlain(type.GetElementType()!)
                : type.Namespace == typeof(List<>).Namespace && type.GenericTypeArguments.All(IsPlain)
        );
}
