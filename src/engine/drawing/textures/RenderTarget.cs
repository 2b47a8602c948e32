using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>What a camera draws into instead of the screen.</summary>
/// <remarks>
/// A camera may draw here every frame and be read once in a whole scene, so a drawing is only recorded,
/// and turned into pixels when someone asks for them.
/// </remarks>
public sealed class RenderTarget(int width, int height) : Asset
{
    static readonly SKPictureRecorder recorder = new();
    SKPicture? drawing;

    public int Width => width;

    public int Height => height;

    /// <summary>A new texture of what was drawn last.</summary>
    public Texture Read(bool hasAlpha = true) =>
        Texture.Painted(width, height, canvas => drawing?.Playback(canvas), hasAlpha);

    /// <summary>Forgets what was drawn.</summary>
    public void Release()
    {
        drawing?.Dispose();
        drawing = null;
    }

    internal SKCanvas Begin() => recorder.BeginRecording(SKRect.Create(width, height));

    internal void End()
    {
        Release();
        drawing = recorder.EndRecording();
    }
}
