/// <summary>The value types that one reading or writing of a file knows, beyond the records themselves.</summary>
internal sealed class SurrogateSelector
{
    readonly List<StoredClass> surrogates = [];

    public IReadOnlyList<StoredClass> Surrogates => surrogates;

    public void AddSurrogate(StoredClass surrogate) => surrogates.Add(surrogate);
}

/// <summary>Stores a two-component vector.</summary>
internal sealed class Vector2Surrogate()
    : StoredClass<Vector2>(
        "Tinsel.Engine.Vector2",
        StoredNames.EngineLibrary,
        AllOf<float>("x", "y"),
        v => [v.X, v.Y],
        m => new((float)m[0]!, (float)m[1]!)
    );

/// <summary>Stores a three-component vector.</summary>
internal sealed class Vector3Surrogate()
    : StoredClass<Vector3>(
        "Tinsel.Engine.Vector3",
        StoredNames.EngineLibrary,
        AllOf<float>("x", "y", "z"),
        v => [v.X, v.Y, v.Z],
        m => new((float)m[0]!, (float)m[1]!, (float)m[2]!)
    );

/// <summary>Stores a four-component vector.</summary>
internal sealed class Vector4Surrogate()
    : StoredClass<Vector4>(
        "Tinsel.Engine.Vector4",
        StoredNames.EngineLibrary,
        AllOf<float>("x", "y", "z", "w"),
        v => [v.X, v.Y, v.Z, v.W],
        m => new((float)m[0]!, (float)m[1]!, (float)m[2]!, (float)m[3]!)
    );

/// <summary>Stores a rotation.</summary>
internal sealed class QuaternionSurrogate()
    : StoredClass<Quaternion>(
        "Tinsel.Engine.Quaternion",
        StoredNames.EngineLibrary,
        AllOf<float>("x", "y", "z", "w"),
        v => [v.X, v.Y, v.Z, v.W],
        m => new((float)m[0]!, (float)m[1]!, (float)m[2]!, (float)m[3]!)
    );

/// <summary>Stores a colour of four floats.</summary>
internal sealed class ColorSurrogate()
    : StoredClass<Color>(
        "Tinsel.Engine.Color",
        StoredNames.EngineLibrary,
        AllOf<float>("r", "g", "b", "a"),
        v => [v.R, v.G, v.B, v.A],
        m => new((float)m[0]!, (float)m[1]!, (float)m[2]!, (float)m[3]!)
    );

/// <summary>Stores a colour of four bytes.</summary>
internal sealed class Color32Surrogate()
    : StoredClass<Color32>(
        "Tinsel.Engine.Color32",
        StoredNames.EngineLibrary,
        AllOf<byte>("r", "g", "b", "a"),
        v => [v.R, v.G, v.B, v.A],
        m => new((byte)m[0]!, (byte)m[1]!, (byte)m[2]!, (byte)m[3]!)
    );
