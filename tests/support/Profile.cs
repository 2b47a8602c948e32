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

    /// <summary>Every file that toys of a kind left in this data folder.</summary>
    public string[] ToyFiles(SavableItemType kind) => ToyFiles(Data, kind);

    /// <summary>Every file that toys of a kind left in a data folder.</summary>
    public static string[] ToyFiles(string data, SavableItemType kind) =>
        Directory.GetFiles(Path.Combine(data, $"{kind}"), "*", SearchOption.AllDirectories);

    /// <summary>A place for a file beside the data folder.</summary>
    public string PathOf(string name) => Path.Combine(root.FullName, name);

    public void Dispose() => root.Delete(recursive: true);
}
