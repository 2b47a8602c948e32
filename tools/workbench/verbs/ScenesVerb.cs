using System.CommandLine;

namespace Tinsel.Workbench;

/// <summary>`scenes`: the scene names, one a line.</summary>
static class ScenesVerb
{
    public static Command Command() =>
        new Command("scenes", "List the scenes.").Doing(_ =>
        {
            foreach (var name in SceneDirector.Names)
                Console.WriteLine(name);
            return 0;
        });
}
