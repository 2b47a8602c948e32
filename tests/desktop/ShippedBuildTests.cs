/*
 * Starts the game as far as its main menu, gathers the runtime libraries that this loaded, and
 * checks that Runtime.props names each of them as a StartLibrary.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Tinsel.Tests;

/// <summary>How the shipped build is put together.</summary>
public class ShippedBuildTests
{
    /// <summary>One missing from the list still works, but the start compiles its code again each time.</summary>
    [Fact]
    public void Every_runtime_library_that_the_start_loads_is_compiled_into_the_one_image()
    {
        string[] loaded = [];
        Play.Game(game =>
        {
            game.Arrive("MainMenu");
            var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location);
            // Libraries loaded before the game began are left out, so the test's own needs don't
            // count as the game's.
            loaded =
            [
                .. AppDomain
                    .CurrentDomain.GetAssemblies()
                    .Where(library => !library.IsDynamic && Path.GetDirectoryName(library.Location) == runtime)
                    .Select(library => library.GetName().Name!)
                    .Except(Play.LoadedBeforeGame),
            ];
        });

        var listed = XDocument
            .Load(RuntimeProps())
            .Descendants("StartLibrary")
            .SelectMany(item => item.Attribute("Include")!.Value.Split(';'));
        // With nothing loaded, the next check would pass without proving anything.
        Assert.NotEmpty(loaded);
        Assert.Empty(loaded.Except(listed));
    }

    /// <summary>
    /// The compiler fills in this source's path, and the first of the three steps up drops the file
    /// name.
    /// </summary>
    static string RuntimeProps([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/desktop/Runtime.props", thisFile);
}
