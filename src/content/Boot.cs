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

    public static void Start() => App.Start(Wyx.SceneLoaderBase.init_scene);
}
