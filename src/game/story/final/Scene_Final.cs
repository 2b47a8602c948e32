using Wyx;

namespace Scripts_Halvern;

/// <summary>Where the closing film leads when it ends.</summary>
public static class Scene_Final
{
    public static Scenes nextScene = Scenes.Map_Workshop;

    public static void SetNextScene(Scenes scene) => nextScene = scene;
}
