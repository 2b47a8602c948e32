using Tinsel.Content;

namespace Tinsel.Tests;

public sealed partial class Playing
{
    /// <summary>Opens a scene with nothing but a camera and the game's services, and gives a node in the middle of it.</summary>
    public SceneNode EmptyStage(float cameraSize = 5.4f)
    {
        Open(stage => stage.Camera(cameraSize));
        return new SceneNode("Middle");
    }
}
