using Korvath;

namespace Tinsel.Content;

/// <summary>The camera that photographs a toy when it is saved, far below every scene.</summary>
static class RenderSaveCamera
{
    // At a hundred pixels a unit the picture is shown exactly as large as the toy was.
    const int Pixels = 1024;

    [Resource("RenderSaveCamera")]
    static SceneNode Build()
    {
        var studio = new SceneNode("RenderSaveCamera");
        studio.transform.Position = new Vector3(0, -100, -10);

        // It draws when it is asked to, not in every frame.
        studio.Add<Camera>(camera =>
            (camera.Size, camera.Target, camera.enabled) = (Pixels / 200f, new RenderTarget(Pixels, Pixels), false)
        );
        studio.Add<TextureSaverRenderTexture>();
        return studio;
    }
}
