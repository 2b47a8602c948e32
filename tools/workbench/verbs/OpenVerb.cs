using System.CommandLine;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>`open`: a scene in the window, to play by hand.</summary>
static class OpenVerb
{
    public static Command Command()
    {
        var scene = Session.SceneArgument();
        return new Command("open", "Play a scene in the window.") { scene }.Doing(given =>
        {
            var window = GameWindow.Open();
            if (window == null)
                return 1;
            Session.Start(given.GetRequiredValue(scene), Session.Step);
            GameLoop.Run(window);
            return 0;
        });
    }
}
