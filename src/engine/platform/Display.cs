namespace Tinsel.Engine;

/// <summary>The stage in pixels, without the letterbox; y runs up from its lower left corner.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea => Notched ?? new(0, 0, Width, Height);

    /// <summary>Whether the device can be turned both upright and sideways.</summary>
    public static bool TurnsBothWays { get; internal set; }

    internal static Rect? Notched { get; set; }

    internal static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
