using System.Threading.Tasks;

namespace Tinsel.Content;

/// <summary>Starts Tinsel Workshop on the engine; the window, the workbench and the tests all come through here.</summary>
public static class Boot
{
    /// <summary>Makes the game's scenes, templates and hooks known, without running any.</summary>
    public static void Install()
    {
        Host.ProductName = "TinselWorkshop";
        Host.Identifier = "games.tinsel.workshop";
        App.Install(typeof(Wyx.SceneLoader).Assembly);
        App.Install(typeof(Boot).Assembly);
    }

    /// <summary>What the first scene shows, which a window may show before the game has started.</summary>
    public const string FirstPicture = Curtain.Sky;

    public static void Start() => App.Start(Wyx.SceneLoaderBase.init_scene);

    /// <summary>Installs the game as its program does, making the settings' reader meanwhile.</summary>
    public static void InstallAhead()
    {
        // Most of the first reading of the settings goes into making a reader for their shape. That needs nothing
        // installed, so it is made beside the installing, on a record with nothing in it.
        var shaping = Task.Run(() => Wyx.Json.Read<Wyx.WyxSettingsData>("{}"));
        Install();
        shaping.Wait();
    }
}
