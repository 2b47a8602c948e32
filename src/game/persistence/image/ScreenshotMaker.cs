namespace Tools;

/// <summary>Renders its camera into a new texture that is transparent where nothing is drawn.</summary>
public class ScreenshotMaker : Behaviour
{
    internal int _defaultScreenshotResolution = 1024;
    internal Camera _camera = null!;

    public Texture CreateScreenshot(bool readWriteEnabled) =>
        CreateScreenshot(_defaultScreenshotResolution, _defaultScreenshotResolution, readWriteEnabled);

    public Texture CreateScreenshot(int width, int height, bool readWriteEnabled)
    {
        var picture = _camera.Photograph(width, height);
        picture.Apply(keepReadable: readWriteEnabled);
        return picture;
    }

    protected override void OnStarted() => _camera.Background = default;
}
