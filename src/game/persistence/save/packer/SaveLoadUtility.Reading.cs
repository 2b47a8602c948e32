/*
 * Puts stored fields back into live objects. SetValues hands each entry that has a saved member to
 * ReadFromDictionary, which sets it at once, merges a record into the present value, leaves it
 * alone, or postpones it when it refers to other objects. BuildCollection and BuildElement call
 * each other to rebuild nested collections, and Reconnect uses them again for the postponed ones.
 * A stored value of the wrong type is refused by Fitting with InvalidDataException.
 */
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

public sealed partial class SaveLoadUtility
{
    /// <summary>Applies each entry to the object's member of that name; one that is never saved is ignored.</summary>
    /// <exception cref="InvalidDataException">A stored value does not fit its member.</exception>
    public void SetValues(object? baseInstance, Fields dict)
    {
        if (baseInstance?.GetType() is not { } type)
            return;
        Trace(debugController.setValuesType, $"[SetValues] baseInstanceType: {type.FullName}");
        // This must match the choice in PackComponent. Nested records are no components, so they
        // go by their fields.
        var members = SavedMembers(type, usePropertySelector: baseInstance is Component and not Behaviour);
        foreach (var (name, stored) in dict)
        {
            if (!members.TryGetValue(name, out var member))
                continue;
            Trace(debugController.setValuesField, $"[SetValues] Member {name}");
            ReadFromDictionary(TypeOf(member), name, stored, member, baseInstance);
        }
    }

    /// <summary>Restores one member. References to other objects wait for a whole-scene load.</summary>
    public void ReadFromDictionary(Type type, string name, object? stored, MemberInfo member, object owner)
    {
        var category = CategoryOf(type);
        Trace(debugController.readFieldInfo, $"[ReadFromDictionary] {name} = {stored}");
        Trace(debugController.readFieldType, $"[ReadFromDictionary] {name} is read as {category}");
        var current = Get(member, owner);
        // A stored null clears the member whatever its category. Further down, a list member that
        // is null now is left null, and a collection whose elements cannot be built keeps what it
        // has. Collections of references are queued with their stored value; Enum.Parse there
        // needs Category and CollectionType to share the names Array, List and Dictionary.
        if (stored is null)
            Set(member, owner, null);
        else if (category == Category.Whole)
            Set(member, owner, Fitting(type, stored));
        else if (category == Category.Reference)
            Postpone(new(owner, member, CollectionType.None), As<string>(stored));
        else if (category == Category.Record)
            Set(member, owner, Apply(As<Fields>(stored), current));
        else if (category == Category.OtherSequence || (category == Category.List && current is null))
            return;
        else if (PartsOf(type).Any(TypeSystem.IsReference))
            Postpone(new(owner, member, Enum.Parse<CollectionType>($"{category}"), stored), null);
        else if (PartsOf(type).All(CanBuild))
            Set(member, owner, BuildCollection(type, stored));
        Trace(debugController.readFromDict, $"[ReadFromDictionary] Restored {name} from {stored}");
    }

    /// <summary>
    /// Changes the value in place and also returns it. The caller must store the result, because a
    /// struct arrives here as a boxed copy. A null or opaque value comes back unchanged.
    /// </summary>
    object? Apply(Fields record, object? value)
    {
        if (value is not null && !TypeSystem.IsOpaque(value.GetType()))
            SetValues(value, record);
        return value;
    }

    /// <summary>Whether elements of a type can come back from a file; a list of sprites, say, keeps what it has.</summary>
    bool CanBuild(Type type) =>
        CategoryOf(type) switch
        {
            Category.Whole => true,
            Category.Record => !type.IsAbstract && !TypeSystem.IsOpaque(type),
            Category.Array or Category.List or Category.Dictionary => PartsOf(type).All(CanBuild),
            _ => false,
        };

    object BuildCollection(Type type, object stored)
    {
        var parts = PartsOf(type);
        if (TypeSystem.IsDictionary(type))
        {
            var (converted, entries) = (As<ConvertedDictionary>(stored), (IDictionary)New(type));
            foreach (var (index, key) in converted.keys)
            {
                // Keys and values are joined by their shared index. A key that comes back null,
                // such as a reference to an object that was not saved, drops its entry, since a
                // dictionary takes no null key.
                if (BuildElement(parts[0], key) is { } found)
                    entries[found] = BuildElement(parts[1], converted.values.GetValueOrDefault(index));
            }
            return entries;
        }

        var record = As<Fields>(stored);
        if (type.IsArray)
        {
            // A component without an identifier leaves a gap in the numbering.
            var last = record.Keys.Select(key => ushort.TryParse(key, out var index) ? index : -1).Append(-1).Max();
            // Reference arrays are sized by the highest index: keys 0, 1 and 4 give five places,
            // with 2 and 3 left null, and no keys give -1 + 1 = 0. Parsing as ushort keeps the
            // length within 65536. Other arrays take the number of entries.
            var array = Array.CreateInstance(parts[0], TypeSystem.IsReference(parts[0]) ? last + 1 : record.Count);
            for (var index = 0; index < array.Length; index++)
            {
                var element = BuildElement(parts[0], record.GetValueOrDefault($"{index}"));
                // An array of records gets a fresh instance where an element is missing, not a
                // null.
                array.SetValue(element ?? (CategoryOf(parts[0]) == Category.Record ? New(parts[0]) : null), index);
            }
            return array;
        }

        var list = (IList)New(type);
        foreach (var item in record.Values)
        {
            // A missing element stays missing, but one whose object was not saved is left out.
            if (BuildElement(parts[0], item) is var element && (element is not null || item is null))
                list.Add(element);
        }
        return list;
    }

    /// <summary>
    /// References are looked up at once, so a collection that holds them can be built only after
    /// the objects are registered; ReadFromDictionary postpones it for that reason.
    /// </summary>
    object? BuildElement(Type type, object? stored) =>
        stored is null
            ? null
            : CategoryOf(type) switch
            {
                Category.Whole => Fitting(type, stored),
                Category.Reference => Resolve(type, As<string>(stored)),
                Category.Record => CanBuild(type) ? Apply(As<Fields>(stored), New(type)) : null,
                _ => BuildCollection(type, stored),
            };

    /// <summary>
    /// Gives key and value type for a dictionary, and otherwise a single element type.
    /// </summary>
    static Type[] PartsOf(Type collection) =>
        TypeSystem.IsDictionary(collection) ? collection.GenericTypeArguments : [TypeSystem.GetElementType(collection)];

    /// <summary>
    /// Uses a parameterless constructor even if it is private. Without one the object starts
    /// zeroed, and no constructor or field initialiser runs.
    /// </summary>
    static object New(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    static T As<T>(object stored) => (T)Fitting(typeof(T), stored);

    /// <summary>
    /// No conversion is tried: an int stored for a float member is refused.
    /// </summary>
    static object Fitting(Type type, object stored) =>
        type.IsInstanceOfType(stored)
            ? stored
            : throw new InvalidDataException($"A {stored.GetType().Name} is stored where a {type.Name} belongs.");
}
