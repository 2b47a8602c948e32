/*
 * Opens the window, starts the chosen scene and hands over to the game loop until that returns;
 * without a window it ends with exit code 1 before loading anything.
 */
using System.CommandLine;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>`open`: a scene in the window, to play by hand.</summary>
static class OpenVerb
{
    public static Command Command()
    {
        var scene = Playground.SceneArgument();
        return new Command("open", "Play a scene in the window.") { scene }.Doing(given =>
        {
            var window = GameWindow.Open();
            if (window == null)
                return 1;
            Playground.Start(given.GetRequiredValue(scene), Playground.Step);
            GameLoop.Run(window);
            return 0;
        });
    }
}
