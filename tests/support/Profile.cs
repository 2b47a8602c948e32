using System.IO;

namespace Tinsel.Tests;

/// <summary>A throw-away data folder. Playing twice on the same one is a restart.</summary>
public sealed class Profile : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tinsel-");

    public Profile() => Data = root.CreateSubdirectory("data").FullName;

    public string Data { get; }

    /// <summary>Extra environment variables for the game, such as LANG.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>A place for a file beside the data folder.</summary>
    public string PathOf(string name) => Path.Combine(root.FullName, name);

    public void Dispose() => root.Delete(recursive: true);
}
