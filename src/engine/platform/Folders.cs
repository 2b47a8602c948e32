using System.IO;

namespace Tinsel.Engine;

/// <summary>Where the program's files live.</summary>
public static class Folders
{
    /// <summary>Everything the player has made and chosen. Set it before the start to play on other data.</summary>
    public static string Data
    {
        get =>
            field ??= Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                Host.ProductName
            );
        set => field = Path.GetFullPath(value);
    }

    /// <summary>What may be thrown away at any time.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    public static string Assets { get; internal set; } = Path.Combine(AppContext.BaseDirectory, "assets");
}
