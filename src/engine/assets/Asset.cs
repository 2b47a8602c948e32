namespace Tinsel.Engine;

/// <summary>Something loaded or made once and shared by all who use it; copies of a node never copy it.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>The contents of a text file.</summary>
public sealed class TextFile(string text) : Asset
{
    public string Text => text;
}
