/*
 * Walks an object tree breadth first: WriteTree takes objects from a queue, WriteClass and
 * WriteArray write their contents through WriteValue, and that queues each further object it
 * meets. Strings and structs are written in place, so recursion deepens only with structs inside
 * structs, not with the tree. Ids, described classes and the next id belong to one stream, so a
 * writer serves a single WriteTree call. The stream stays open for the caller.
 */
using System.IO;
using System.Text;

/// <summary>Writes one record tree as an MS-NRBF stream.</summary>
internal sealed class NrbfWriter(Stream stream, StoredTypes types)
    : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    /// <summary>The byte that opens each kind of record.</summary>
    enum Tag : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        ObjectArray = 16,
        StringArray = 17,
    }

    /// <summary>The byte that tells the type of a member.</summary>
    enum Kind : byte
    {
        /// <summary>
        /// The order here is the file format: the bytes run from 0 for Primitive to 7 for
        /// PrimitiveArray, so a member cannot be moved or inserted.
        /// </summary>
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        ObjectArray,
        StringArray,
        PrimitiveArray,
    }

    const int RootId = 1;
    const int FirstLibraryId = 2;
    static readonly string[] Libraries = [StoredNames.GameLibrary, StoredNames.EngineLibrary];

    /// <summary>
    /// Compares by reference, so a shared object keeps its identity when read back, while two equal
    /// but separate objects get an id each.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Type, int> describedBy = [];
    readonly Queue<object> waiting = new();
    int nextId = FirstLibraryId + Libraries.Length;

    public void WriteTree(object root)
    {
        Begin(Tag.Header, RootId);
        Write(-1);
        Write(1);
        Write(0);
        foreach (var library in Libraries)
        {
            Begin(Tag.Library, LibraryId(library));
            Write(library);
        }

        // The root gets its id before the walk, so that a member pointing back to it becomes a
        // reference.
        ids[root] = RootId;
        waiting.Enqueue(root);
        while (waiting.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteClass(next, ids[next]);
        }
        Write((byte)Tag.End);
    }

    void WriteValue(Type declared, object? value)
    {
        if (value is null)
            Write((byte)Tag.Null);
        else if (StoredTypes.PrimitiveCode(value.GetType()) is var code and > 0)
        {
            // A reader knows the type from the declaration, so an int in an int member is just its
            // four bytes. In a member declared as object, the tag and the type's code must come
            // first.
            if (declared != value.GetType())
                Write([(byte)Tag.TypedPrimitive, code]);
            WritePrimitive(value);
        }
        else if (value is ValueType)
            WriteClass(value, -nextId++); // Nothing refers to a value, which the format shows by a negative id.
        else if (ids.TryGetValue(value, out var id))
            Begin(Tag.Reference, id);
        else if (value is string text)
        {
            Begin(Tag.String, ids[value] = nextId++);
            Write(text);
        }
        else
        {
            // Readers refuse an array that stands inside a class-typed member, so objects follow their owner.
            Begin(Tag.Reference, ids[value] = nextId++);
            waiting.Enqueue(value);
        }
    }

    void WriteClass(object value, int id)
    {
        var stored = types.ClassOf(value.GetType());
        // The layout is written in full once per class; later objects name the id of the first one
        // that carried it. For a struct that id is negative, and is repeated as it stands.
        if (describedBy.TryGetValue(stored.Type, out var first))
        {
            Begin(Tag.ClassWithId, id);
            Write(first);
        }
        else
            Describe(stored, describedBy[stored.Type] = id);

        // Members and the values from Split are paired by position, so both must have the same
        // order and number.
        foreach (var (member, content) in stored.Members.Zip(stored.Split(value)))
            WriteValue(member.Type, content);
    }

    void Describe(StoredClass stored, int id)
    {
        var isSystem = stored.Library == StoredNames.SystemLibrary;
        Begin(isSystem ? Tag.SystemClass : Tag.Class, id);
        Write(stored.Name);
        Write(stored.Members.Count);
        foreach (var member in stored.Members)
            Write(member.Name);
        foreach (var member in stored.Members)
            Write((byte)KindOf(member.Type));
        foreach (var member in stored.Members)
            WriteKindDetails(member.Type);
        if (!isSystem)
            Write(LibraryId(stored.Library));
    }

    void WriteArray(Array array, int id)
    {
        if (!types.Knows(array.GetType()))
            throw new InvalidDataException($"A file cannot hold a {array.GetType().Name}.");
        var element = array.GetType().GetElementType()!;
        var tag = KindOf(array.GetType()) switch
        {
            Kind.PrimitiveArray => Tag.PrimitiveArray,
            Kind.StringArray => Tag.StringArray,
            Kind.ObjectArray => Tag.ObjectArray,
            _ => Tag.Array,
        };
        Begin(tag, id);
        if (tag == Tag.Array)
        {
            Write(element.IsArray); // The array's shape: 0 for a plain one, 1 for an array of arrays.
            Write(array.Rank);
        }
        Write(array.Length);
        if (tag == Tag.Array)
            Write((byte)KindOf(element));
        // Strings and objects add nothing here, so this one call serves all four array tags: a
        // primitive array gets its element's code, and an array of classes gets the class name.
        WriteKindDetails(element);
        foreach (var item in array)
            WriteValue(element, item);
    }

    /// <summary>
    /// The tests for string[] and object[] must precede the library lookup, which would otherwise
    /// class them with the arrays of stored classes.
    /// </summary>
    Kind KindOf(Type type) =>
        type == typeof(string) ? Kind.String
        : type == typeof(object) ? Kind.Object
        : type == typeof(string[]) ? Kind.StringArray
        : type == typeof(object[]) ? Kind.ObjectArray
        : StoredTypes.PrimitiveCode(type) > 0 ? Kind.Primitive
        : type.IsArray && StoredTypes.PrimitiveCode(type.GetElementType()!) > 0 ? Kind.PrimitiveArray
        : types.LibraryOf(type) == StoredNames.SystemLibrary ? Kind.SystemClass
        : Kind.Class;

    void WriteKindDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            Write(StoredTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is Kind.SystemClass or Kind.Class)
            Write(types.NameOf(type));
        if (kind is Kind.Class)
            Write(LibraryId(types.LibraryOf(type)));
    }

    void WritePrimitive(object value)
    {
        // The type of each v selects the overload of Write, and so the number of bytes. A type
        // that gains a code in PrimitiveCode needs a case here too, or its value would add no
        // bytes and shift all that follows.
        switch (value)
        {
            case bool v:
                Write(v);
                break;
            case byte v:
                Write(v);
                break;
            case sbyte v:
                Write(v);
                break;
            case char v:
                Write(v);
                break;
            case short v:
                Write(v);
                break;
            case ushort v:
                Write(v);
                break;
            case int v:
                Write(v);
                break;
            case uint v:
                Write(v);
                break;
            case long v:
                Write(v);
                break;
            case ulong v:
                Write(v);
                break;
            case float v:
                Write(v);
                break;
            case double v:
                Write(v);
                break;
            case TimeSpan v:
                Write(v.Ticks);
                break;
            case DateTime v:
                // Ticks fill the lower 62 bits and the kind the top two: Utc, which is 1, sets bit
                // 62, and Local, which is 2, sets the sign bit.
                Write(v.Ticks | ((long)v.Kind << 62));
                break;
        }
    }

    void Begin(Tag tag, int id)
    {
        Write((byte)tag);
        Write(id);
    }

    /// <summary>
    /// Gives 2 for GameLibrary and 3 for EngineLibrary. The system library is not in the list, so
    /// callers leave it out first; a new library must be added to Libraries, which also moves the
    /// first object id.
    /// </summary>
    static int LibraryId(string library) => FirstLibraryId + Array.IndexOf(Libraries, library);
}
