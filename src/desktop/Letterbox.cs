using SkiaSharp;

namespace Tinsel.Desktop;

/// <summary>The largest 16:9 stage that fits in the middle of a window.</summary>
/// <param name="Window">The window's size in pixels.</param>
/// <param name="Density">Pixels for each of the points in which the system reports the pointer.</param>
readonly record struct Letterbox(SKSizeI Window, float Density)
{
    public SKRectI Stage
    {
        get
        {
            var width = Math.Max(1, Math.Min(Window.Width, Window.Height * 16 / 9));
            var height = Math.Max(1, Math.Min(Window.Height, (width * 9 + 15) / 16));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    public Vector2 ToStage(float x, float y) => new(x * Density - Stage.Left, Stage.Bottom - y * Density);
}
