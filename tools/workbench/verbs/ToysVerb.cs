using System.CommandLine;
using System.Diagnostics;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>`toys`: saves pine cones in the data folder, as a long winter would have.</summary>
static class ToysVerb
{
    const string Name = "toys";

    public static Command Command()
    {
        var count = new Argument<int>("COUNT");
        return new Command(Name, "Save so many pine cones in the data folder.") { count }.Doing(given =>
        {
            Logbook.ToConsole = false;
            Playground.Start(nameof(Scenes.Map_Home), Playground.Step);
            var cone = Resources.Load<SceneNode>("Toys/PineCone")!.Copy();
            cone.Name = "PineCone";
            var ribbon = Resources.Load<SceneNode>("Toys/ConeRibbon")!.Copy(cone);
            ribbon.transform.LocalPosition = PineCone.Crown.WithZ(0);
            for (var made = 0; made < given.GetValue(count); made++)
                cone.Get<ObjectIdentifier>()!.SaveMe();
            return 0;
        });
    }

    /// <summary>Another process makes them, so that this one meets them as cold as the game does next morning.</summary>
    public static void MakeElsewhere(int count)
    {
        string[] arguments = [typeof(ToysVerb).Assembly.Location, Name, $"{count}", Playground.Data.Name, Folders.Data];
        using var maker = Process.Start("dotnet", arguments);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new WorkbenchException("The toys could not be made.");
    }
}
