/*
 * Turns a decoded NRBF record graph into objects by recursion: Map hands a record to MapOnce,
 * which passes it to MapClass or MapArray, and both call Map again for what the record holds.
 * Members are finished before their owner, because a class is built from the full array of their
 * values. The value and slot counts run on for the mapper's whole life, so an instance suits a
 * single stream.
 */
using System.Formats.Nrbf;
using System.IO;

/// <summary>Builds the game's records from a decoded stream, trusting nothing in it.</summary>
/// <param name="slots">How many array slots the stream may claim; a run of nulls claims many in five bytes.</param>
internal sealed class NrbfMapper(StoredTypes types, long slots)
{
    const int MaxDepth = 128;

    // Counted once for every use, because a few shared records can stand for a tree that nobody could walk.
    const long MaxValues = 1_000_000;

    readonly Dictionary<SerializationRecord, (object? Value, long Weight)> mapped = [];
    long valueCount;

    public object? Map(object? raw, Type declared, int depth = 0)
    {
        Count(1);
        var value = raw switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record => MapOnce(record, depth),
            _ => raw,
        };
        // The stream names its own types, so the fit is checked only after mapping: a string for
        // an int member fails here, as does a null, while a null for a reference type passes.
        if (value is null ? declared.IsValueType : !declared.IsInstanceOfType(value))
            throw new InvalidDataException($"A {declared.Name} was expected.");
        return value;
    }

    object MapOnce(SerializationRecord record, int depth)
    {
        if (mapped.TryGetValue(record, out var seen))
        {
            Count(seen.Weight);
            return seen.Value ?? throw new InvalidDataException("A record contains itself.");
        }
        if (depth > MaxDepth)
            throw new InvalidDataException("The records are nested too deeply.");

        // The null value marks the record as under way, so meeting it again among its own members
        // raises an exception and does not recurse without end.
        mapped[record] = (null, 0);
        var before = valueCount;
        var value = record switch
        {
            ClassRecord instance => MapClass(instance, depth + 1),
            ArrayRecord array => MapArray(array, depth + 1),
            _ => throw new InvalidDataException($"A {record.RecordType} record stands where a value belongs."),
        };
        // The weight leaves out the record itself, which Map has counted: with three plain members
        // it is 3, and each further use costs 1 + 3.
        mapped[record] = (value, valueCount - before);
        return value;
    }

    object MapClass(ClassRecord record, int depth)
    {
        var stored = types.ClassOf(types.Resolve(record.TypeName));
        var values = new object?[stored.Members.Count];
        foreach (var (index, member) in stored.Members.Index())
        {
            if (!member.Optional || record.HasMember(member.Name))
                values[index] = Map(record.GetRawValue(member.Name), member.Type, depth);
        }
        return stored.Build(values);
    }

    Array MapArray(ArrayRecord record, int depth)
    {
        var type = types.Resolve(record.TypeName);
        // Slots are charged before GetArray allocates: with 10 left, arrays of 6 and 5 end at -1,
        // and the second is refused.
        if (record.Rank != 1 || (slots -= record.Lengths[0]) < 0)
            throw new InvalidDataException("An array is larger than its file.");

        var element = type.GetElementType()!;
        var items = record switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            SZArrayRecord<ClassRecord> records => records.GetArray(),
            _ => record.GetArray(type),
        };
        if (items.GetType() == type)
            return items;
        var result = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
        {
            // The spare slots of a list of values may be null.
            if (items.GetValue(i) is { } item)
                result.SetValue(Map(item, element, depth), i);
        }
        return result;
    }

    void Count(long values)
    {
        if ((valueCount += values) > MaxValues)
            throw new InvalidDataException("The file holds too many values.");
    }
}
