/*
 * Decides which members of a type are saved and how the value of each is packed. SavedMembers
 * picks the members and caches them, and CategoryOf sorts a type into a Category, by which reading
 * chooses how to restore the value. Get and Set then treat fields and properties alike for the
 * rest of the class.
 */
using System.Reflection;

// Writing and reading share one list of members, so a file can set nothing that would not have been saved.
public sealed partial class SaveLoadUtility
{
    /// <summary>
    /// The flag is part of the key because one type gives different lists by field and by selector.
    /// </summary>
    static readonly Dictionary<(Type, bool), OrderedDictionary<string, MemberInfo>> savedMembers = [];

    /// <summary>How a member's value is packed.</summary>
    enum Category
    {
        Whole,
        Reference,
        Record,
        Array,
        List,
        Dictionary,
        OtherSequence,
    }

    OrderedDictionary<string, MemberInfo> SavedMembers(Type type, bool usePropertySelector)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (savedMembers.TryGetValue((type, usePropertySelector), out var known))
            return known;

        IEnumerable<(string Name, MemberInfo? Member)> candidates;
        if (usePropertySelector)
        {
            // Files spell "localScale" what the engine calls LocalScale.
            const BindingFlags AnyCase = Instance | BindingFlags.IgnoreCase;
            // With the selector, only the names it lists are candidates, so a type that has no
            // selector saves nothing this way.
            var names = SelectorOf(type)?.exceptions ?? [];
            candidates = names.Select(name =>
                (name, (MemberInfo?)type.GetProperty(name, AnyCase) ?? type.GetField(name, AnyCase))
            );
        }
        else
            candidates = type.GetFields(Instance).Select(field => (field.Name, (MemberInfo?)field));

        // A type marked SaveNoMembers saves only members marked SaveMember; any other type saves
        // all but those marked DontSaveMember.
        var markedOnly = type.IsDefined(typeof(SaveNoMembers), inherit: true);
        OrderedDictionary<string, MemberInfo> members = [];
        foreach (var (name, member) in candidates)
        {
            if (
                member is not null
                && (markedOnly ? member.IsDefined(typeof(SaveMember)) : !member.IsDefined(typeof(DontSaveMember)))
                && !TypeSystem.GetElementType(TypeOf(member)).IsAssignableTo(typeof(Delegate))
            )
                members.TryAdd(name, member);
        }
        return savedMembers[(type, usePropertySelector)] = members;
    }

    PropertySelector? SelectorOf(Type type) => propertySelectors.Find(selector => selector.type == type.Name);

    // A room's thousand toys ask the same few types over and over, and finding a sequence's parts is slow reflection.
    Category CategoryOf(Type type)
    {
        if (!categories.TryGetValue(type, out var category))
            categories[type] = category = Categorise(type);
        return category;
    }

    /// <summary>
    /// The order of the tests matters. A string is a sequence too, but its System namespace makes
    /// it Whole first.
    /// </summary>
    Category Categorise(Type type)
    {
        if (IsPlain(type))
            return Category.Whole;
        if (TypeSystem.IsReference(type))
            return Category.Reference;
        if (!TypeSystem.IsEnumerableType(type))
            return Category.Record;
        if (IsPlain(TypeSystem.GetElementType(type)))
            return Category.Whole;
        // A dictionary from a System type to a surrogate type is Whole, but one between two
        // surrogate types is taken apart as Dictionary.
        if (TypeSystem.IsDictionary(type))
            return type.GenericTypeArguments.All(IsPlain) && type.GenericTypeArguments.Any(IsBaseNamespace)
                ? Category.Whole
                : Category.Dictionary;
        // An array of several dimensions is an IList as well; the second test keeps it out of
        // List, so it becomes OtherSequence.
        return type.IsSZArray ? Category.Array
            : type.IsAssignableTo(typeof(IList)) && !type.IsArray ? Category.List
            : Category.OtherSequence;
    }

    /// <summary>
    /// Surrogate types are matched by simple name, without the namespace.
    /// </summary>
    bool IsPlain(Type type) => IsBaseNamespace(type) || surrogateTypes.Contains(type.Name);

    static bool IsBaseNamespace(Type type) => type.Namespace == nameof(System) && !type.IsEnum;

    static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>
    /// A property's value passes through Finite, which throws on a vector or rotation that is not
    /// finite; a field's value is returned as it is.
    /// </summary>
    static object? Get(MemberInfo member, object owner) =>
        member is FieldInfo field ? field.GetValue(owner) : Finite(((PropertyInfo)member).GetValue(owner));

    static void Set(MemberInfo member, object owner, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, Finite(value));
    }
}
