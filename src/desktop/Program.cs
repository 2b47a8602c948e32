using System.Threading.Tasks;
using Tinsel.Content;

namespace Tinsel.Desktop;

/// <summary>Tinsel Workshop in a window.</summary>
static class Program
{
    [STAThread]
    static int Main()
    {
        // Both take a while, and neither needs the other.
        var installing = Task.Run(Boot.Install);
        var window = GameWindow.Open();
        if (window == null)
            return 1;
        installing.Wait();

        Clock.Now = DateTime.Now;
        Boot.Start();
        GameLoop.Run(window);
        return 0;
    }
}
