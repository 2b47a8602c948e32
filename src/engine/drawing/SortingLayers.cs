namespace Tinsel.Engine;

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Foreground = "Foreground";
    public const string UI = "UI";

    static readonly string[] names = [Background, Default, Foreground, UI];

    /// <summary>The default layer has rank 0, and so has a name that is no layer's.</summary>
    internal static int RankOf(string? name) => Array.IndexOf(names, name) is >= 0 and var index ? index - 1 : 0;

    internal static string NameOf(int rank) => names[rank + 1];
}
