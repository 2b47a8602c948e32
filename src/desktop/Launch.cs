using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Desktop;

/// <summary>Opens the window and starts the game side by side, since neither needs the other.</summary>
/// <remarks>
/// The game starts before any frame has run, so the thread that starts it is not bound to anything; the first frame
/// binds the thread that runs the loop.
/// </remarks>
static class Launch
{
    /// <summary>Null, after one line in the log, when there is no window; without a display the game does not start.</summary>
    /// <remarks>
    /// A <paramref name="firstPicture"/>, the sprite that the game's first scene shows, is painted beside the window's
    /// opening and shown as soon as it is open, while the game is still starting.
    /// </remarks>
    public static GameWindow? Open(
        Action install,
        Action start,
        string? firstPicture = null,
        bool waitsForMonitor = true
    )
    {
        // The system's fonts are looked up the first time a letter is drawn, which would hold up the first frame.
        Task.Run(() => SKFontManager.Default);
        var display = new TaskCompletionSource<bool>();
        var starting = Task.Run(() =>
        {
            install();
            if (!display.Task.Result)
                return;
            Clock.Now = DateTime.Now;
            start();
            GameWindow.PaintIcon();
        });
        display.SetResult(GameWindow.FindDisplay());
        if (!display.Task.Result)
            return null;
        var size = GameWindow.PlannedSize();
        var painting = firstPicture is null
            ? Task.FromResult<SKImage?>(null)
            : Task.Run(() => Art.PaintAlone(firstPicture, size));
        var window = GameWindow.Make(waitsForMonitor);
        if (painting.Result is { } picture)
        {
            if (window is null)
                picture.Dispose();
            else
                window.ShowFirst(picture);
        }
        // A start that fails says why as it would have on this thread.
        starting.GetAwaiter().GetResult();
        return window;
    }
}
