namespace Scripts_Halvern;

/// <summary>The node that carries the timers and help judges of the current scene, and goes with it.</summary>
public static class CommonScriptsContainer
{
    static SceneNode? _scriptsCommonContainer;

    public static SceneNode Instance =>
        _scriptsCommonContainer = _scriptsCommonContainer.OrNull() ?? new("CommonScriptsContainer");
}
