namespace Wyx;

// Leaving the running scene for the menu's own, and the gate before it.
public partial class HiddenInformation
{
    public const string MenuSceneName = "HiddenMenu";

    static readonly Color32 MenuBackground = new(140, 57, 57);

    /// <summary>Puts an empty scene in place of the running one and asks for the code; the code is never logged.</summary>
    public static void ShowAccessWindow()
    {
        var left = SceneDirector.Active.Name;
        var menu = SceneDirector.CreateEmpty(MenuSceneName);
        SceneDirector.SetActive(menu);
        SceneDirector.Unload(left);
        var camera = new SceneNode("Camera") { Tag = Camera.MainTag };
        camera.transform.Position = new(0, 0, -10);
        camera.Add<Camera>().Background = MenuBackground;

        if (Utils.isEditor)
            ShowWindow(left);
        else
            _ = new AccessGateWindow(passValue, ShowWindow!, left, destroyWindowOnSuccses: true);
    }

    /// <summary>Builds the menu on a canvas of its own; <paramref name="backToSceneName"/> is where "Close" leads.</summary>
    public static void ShowWindow(string backToSceneName) => _ = new HiddenWindow(backToSceneName);

    /// <summary>The gate under its earlier name.</summary>
    [Obsolete("Use AccessGateWindow.")]
    public sealed class AccessWindow(
        string password,
        Action<string?> OnSuccess,
        string? successArgument,
        bool destroyWindowOnSuccses
    ) : AccessGateWindow(password, OnSuccess, successArgument, destroyWindowOnSuccses);
}
