namespace Tinsel.Engine;

/// <summary>The player's ear: one volume and one pause over every source.</summary>
public static class AudioListener
{
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every source where it is, except those that ignore the listener's pause.</summary>
    public static bool Paused { get; set; }
}
