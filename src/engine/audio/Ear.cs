namespace Tinsel.Engine;

/// <summary>The player's ear: one volume and one pause over every source.</summary>
public static class Ear
{
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is, except those that play through a pause.</summary>
    public static bool Paused { get; set; }
}
