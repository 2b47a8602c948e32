namespace Tinsel.Tests;

public sealed partial class Playing
{
    /// <summary>Opens a scene with nothing but a camera, and gives a node in the middle of it.</summary>
    public SceneNode EmptyStage(float cameraSize = 5.4f)
    {
        Stage(stage =>
        {
            var camera = stage.Node("Main Camera");
            (camera.Tag, camera.transform.Position) = (Camera.MainTag, new(0, 0, -10));
            camera.Add<Camera>().Size = cameraSize;
        });
        return new SceneNode("Middle");
    }
}
