namespace Wyx;

/// <summary>A button that leads to a scene.</summary>
public class GoToSceneButton : PointerClickBase
{
    internal Scenes target;

    /// <summary>When given, the name of the scene in place of <see cref="target"/>.</summary>
    [SceneName]
    internal string safeTarget = "";

    internal bool resetGameMode;

    public override void Click(PointerEvent data)
    {
        if (resetGameMode)
            AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget != "" ? safeTarget : target.ToString());
    }
}
