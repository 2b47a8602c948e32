namespace Korvath;

/// <summary>The camera that photographs toys as they are saved; it comes from the resource "RenderSaveCamera".</summary>
public sealed class TextureSaverRenderTexture : Behaviour
{
    public Camera renderCam = null!;
    public RenderTarget renderTex = null!;

    public static TextureSaverRenderTexture? instance { get; private set; }

    protected override void OnCreated()
    {
        instance = this;
        renderCam = node.Get<Camera>()!;
        renderTex = renderCam.Target!;
    }
}
