using SkiaSharp;

namespace Tinsel.Desktop;

/// <summary>A way to get a Skia canvas into the window.</summary>
interface IScreen
{
    /// <summary>The graphics card, when it does the drawing.</summary>
    GRContext? Card { get; }

    /// <summary>The canvas for one frame of a window of this size; null when there can be none just now.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();
}
