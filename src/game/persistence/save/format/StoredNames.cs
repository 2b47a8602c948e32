/// <summary>The library and class names written into files.</summary>
/// <remarks>Toys already on disk carry these names, so they never follow a rename or a new runtime.</remarks>
internal static class StoredNames
{
    public const string GameLibrary = "Tinsel.Rules, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string EngineLibrary = "Tinsel.Engine, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string List = "System.Collections.Generic.List`1";
    public const string Dictionary = "System.Collections.Generic.Dictionary`2";
    public const string Pair = "System.Collections.Generic.KeyValuePair`2";
    public const string Comparer = "System.Collections.Generic.GenericEqualityComparer`1";
    public const string ObjectComparer = "System.Collections.Generic.ObjectEqualityComparer`1";
}
