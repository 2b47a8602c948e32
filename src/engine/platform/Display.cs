namespace Tinsel.Engine;

/// <summary>The stage in pixels, without the letterbox; y runs up from its lower left corner.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    internal static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
