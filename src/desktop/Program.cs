/*
 * Starts the game and runs its loop until that returns, exiting with 1 when no window opens.
 */
using Tinsel.Content;

namespace Tinsel.Desktop;

/// <summary>Tinsel Workshop in a window.</summary>
static class Program
{
    [STAThread]
    static int Main()
    {
        var window = Launch.Open(Boot.InstallAhead, Boot.Start, Boot.FirstPicture);
        if (window == null)
            return 1;
        GameLoop.Run(window);
        return 0;
    }
}
