using Scripts_Halvern.Extenders;
using Wyx;

namespace Scripts_Halvern.ScenesManagment;

/// <summary>The story's scene switch, which gives notice before it asks the loader.</summary>
public class ScenesFSM : Behaviour
{
    public static SceneController? CurrentSceneController;

    internal static readonly ScenesFSM _instance;
    internal static readonly EmptySceneController _emptySceneController;

    static ScenesFSM()
    {
        var host = GameManager.Instance.transform.CreateChild("ScenesControllers");
        _emptySceneController = host.Add<EmptySceneController>();
        _instance = host.Add<ScenesFSM>();
    }

    /// <summary>Raised with the scene about to be asked for, even if the loader then refuses.</summary>
    public static event Action<Scenes>? BeforeReleaseScene;

    public static void LoadScene(Scenes sceneName)
    {
        BeforeReleaseScene?.Invoke(sceneName);
        SceneLoader.SwitchToScene(sceneName, -1);
    }

    public static void ForceStopScene() => CurrentSceneController.OrNull()?.ReleaseScene();
}
