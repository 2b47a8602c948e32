namespace Tinsel.Engine;

/// <summary>The levels of picture quality that a host offers, and the one chosen. A desktop has just one.</summary>
public static class Quality
{
    public static IReadOnlyList<string> Levels { get; internal set; } = ["Full"];

    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Count - 1);
    }
}
