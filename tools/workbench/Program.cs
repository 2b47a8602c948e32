/*
 * Gathers the shared options and the verbs under one root command, then parses the arguments and
 * runs the verb they name. The options are recursive, so they may also follow the verb; the result
 * of the run becomes the exit code.
 */
using System.CommandLine;

namespace Tinsel.Workbench;

/// <summary>The developers' bench: opens, pictures, shakes and times the scenes of the real game.</summary>
static class Program
{
    [STAThread]
    static int Main(string[] arguments)
    {
        var root = new RootCommand("Open, picture, shake and time the scenes of Tinsel Workshop.")
        {
            Playground.Data,
            Playground.Settings,
            Playground.Toys,
            Playground.PicturedToys,
            ScenesVerb.Command(),
            OpenVerb.Command(),
            ShotVerb.Command(),
            MonkeyVerb.Command(),
            KillVerb.Command(),
            BenchVerb.Command(),
            MicroVerb.Command(),
            ToysVerb.Command(),
        };
        return root.Parse(arguments).Invoke();
    }
}
