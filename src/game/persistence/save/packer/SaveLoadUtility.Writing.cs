/*
 * Turns the members of objects into nested dictionaries of values that a file can hold. The public
 * methods start at depth 0 and end in Write, which picks a form by the category of the type it is
 * given. Records, lists and dictionaries go through WriteRecord, WriteElements and Convert, which
 * come back to Write one level deeper, until plain values or ids are reached. Results go into the
 * dictionary that the caller passes in.
 */
using Fields = System.Collections.Generic.Dictionary<string, object?>;

public sealed partial class SaveLoadUtility
{
    static readonly RecordSerializer Format = SaveLoad.NewSerializer();

    /// <summary>Writes an object's members into a dictionary; with the flag, only those that its selector names.</summary>
    public void GetValues(object? baseInstance, Fields dict, bool usePropertySelector = false) =>
        WriteMembers(baseInstance, dict, usePropertySelector, 0);

    /// <summary>Writes one member's entry, or none when there is nothing that a file could hold.</summary>
    public void WriteToDictionary(Type type, string name, object? value, Fields dict) =>
        Write(type, name, value, dict, 0);

    /// <summary>
    /// Adds the element to the dictionary under its index as text, so index 3 becomes the name "3";
    /// nothing is returned.
    /// </summary>
    public void GetCollectionElement(Type type, int index, object? value, Fields dict) =>
        Write(type, $"{index}", value, dict, 0);

    void WriteMembers(object? owner, Fields dict, bool usePropertySelector, int depth)
    {
        // A null owner leaves the dictionary as it was. Otherwise the members come from the
        // object's actual type, not from the type it was declared with.
        if (owner?.GetType() is not { } type)
            return;
        var members = SavedMembers(type, usePropertySelector);
        Trace(debugController.getValuesType, $"[GetValues] baseInstanceType: {type.Name}");
        Trace(
            debugController.checkPropertySelector,
            $"[GetValues] {type.Name} has a selector: {SelectorOf(type) is not null}"
        );
        Trace(debugController.fieldsLength, $"[GetValues] {members.Count} fields and properties");
        foreach (var (name, member) in members)
        {
            Trace(debugController.getValuesField, $"[GetValues] Member {name}");
            Write(TypeOf(member), name, Get(member, owner), dict, depth);
        }
    }

    void Write(Type type, string name, object? value, Fields dict, int depth)
    {
        // An object that holds itself would recurse without end. Each round adds one level, so the
        // limit turns that into an exception, which passes through the callers here and may leave
        // the dictionary partly filled.
        if (depth > MaxDepth)
            throw new InvalidOperationException(
                $"The member {name} is nested too deeply to be saved; does it refer to itself?"
            );
        var category = CategoryOf(type);
        Trace(debugController.writeFieldInfo, $"[WriteToDictionary] {name}: {type.Name} in {type.Namespace}");
        Trace(debugController.writeFieldType, $"[WriteToDictionary] {name} is written as {category}");
        Trace(
            debugController.writeSurrogateFound && surrogateTypes.Contains(type.Name),
            $"[WriteToDictionary] {name} has a surrogate"
        );
        switch (category, value)
        {
            // A whole value that the serializer cannot store fits no later case either, so it gets
            // no entry.
            case (Category.Whole, _) when Format.CanStore(value):
                dict[name] = value;
                break;
            // A node gets an entry in any case, which is null when it is missing, destroyed or
            // without an identifier. A component in the same state gets no entry.
            case (Category.Reference, _) when type == typeof(SceneNode):
                dict[name] = (value as SceneNode).OrNull()?.Get<ObjectIdentifier>()?.id;
                break;
            case (Category.Reference, Component component)
                when component.IsAlive() && component.node.Get<ObjectIdentifier>() is { } oi:
                dict[name] = oi.id;
                break;
            case (Category.Record, _):
                dict[name] = WriteRecord(value, depth + 1);
                break;
            // A null list or dictionary does not match its pattern and so leaves no entry, while a
            // null record is written as an empty one.
            case (Category.Array or Category.List, IList items):
                dict[name] = WriteElements(items, depth + 1);
                break;
            case (Category.Dictionary, IDictionary entries):
                dict[name] = Convert(entries, type.GenericTypeArguments, depth + 1);
                break;
            default:
                return;
        }
        Trace(debugController.addFieldToDict, $"[WriteToDictionary] Added {name}");
    }

    Fields WriteRecord(object? value, int depth)
    {
        Fields record = [];
        // Null and opaque values give an empty record, so the entry is there but nothing inside
        // the object is looked at.
        if (value is not null && !TypeSystem.IsOpaque(value.GetType()))
            WriteMembers(value, record, usePropertySelector: false, depth);
        return record;
    }

    Fields WriteElements(IList items, int depth)
    {
        Fields record = [];
        // Each element is written by its own type, so one list may mix several. An element that
        // gets no entry leaves a gap: if the second of three is skipped, the names are "0" and
        // "2".
        for (var index = 0; index < items.Count; index++)
            Write(items[index]?.GetType() ?? typeof(object), $"{index}", items[index], record, depth);
        return record;
    }

    ConvertedDictionary Convert(IDictionary entries, Type[] types, int depth)
    {
        var converted = new ConvertedDictionary();
        // The shared index is what ties a key to its value: the second pair stands under "1" in
        // both dictionaries. Here the declared key and value types choose the form, not those of
        // the single items.
        foreach (var (index, key) in entries.Keys.Cast<object>().Index())
        {
            Write(types[0], $"{index}", key, converted.keys, depth);
            Write(types[1], $"{index}", entries[key], converted.values, depth);
        }
        return converted;
    }
}
