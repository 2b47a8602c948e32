namespace Wyx;

/// <summary>Makes Escape lead back to a scene.</summary>
public class SwitchBackToScene : Behaviour
{
    /// <summary>When given, the name of the scene in place of <see cref="target_scene"/>.</summary>
    [SceneName]
    internal string sceneName = "";

    internal Scenes target_scene;

    public void Action() => SceneLoaderBase.SwitchToScene(sceneName != "" ? sceneName : target_scene.ToString());

    protected override void OnActivated() => KeyListener.AddKey(Key.Escape, KeyListener_OnKeyPressed);

    protected override void OnDeactivated() => KeyListener.OnKeyPressed -= KeyListener_OnKeyPressed;

    void KeyListener_OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            Action();
    }
}
