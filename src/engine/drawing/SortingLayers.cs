namespace Tinsel.Engine;

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";
    public const string UI = "UI";

    static readonly string[] names = [Background, Default, Foreground, UI];

    /// <summary>The default layer has rank 0. No name means that layer too; an unknown one is logged as well.</summary>
    internal static int RankOf(string? name)
    {
        if (Array.IndexOf(names, name) is >= 0 and var index)
            return index - 1;
        if (!string.IsNullOrEmpty(name))
            Logbook.Warn($"There is no sorting layer \"{name}\".");
        return 0;
    }

    internal static string NameOf(int rank) => names[rank + 1];
}
