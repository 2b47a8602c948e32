namespace Tinsel.Engine;

#pragma warning disable RS0030 // This is the gateway.

/// <summary>The one source of chance, so that a seed replays a whole game.</summary>
public static class Dice
{
    static Random source = new();

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>The maximum is excluded; equal bounds give that number.</summary>
    public static int Range(int min, int max) => (int)(min + (long)(((long)max - min) * source.NextDouble()));

    public static float Range(float min, float max) => min + (max - min) * Value;
}
