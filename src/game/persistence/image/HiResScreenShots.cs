using System.Globalization;
using Wyx;

/// <summary>A developer's tool on a camera: K writes a large picture of its view, L captures the screen.</summary>
public class HiResScreenShots : Behaviour
{
    internal int resWidth = 2550;
    internal int resHeight = 3300;

    bool takeHiResShot;
    Camera? cam;

    static string Stamp => Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);

    public static string ScreenShotName(int width, int height) => $"{Folders.Data}/screen_{width}x{height}_{Stamp}.png";

    public static string OnlyScreenShotName(int width, int height) => $"screen_{Stamp}.png";

    public void TakeHiResShot() => takeHiResShot = true;

    protected override void OnCreated() => cam = node.Get<Camera>();

    protected override void OnLateFrame()
    {
        if (DeveloperKeys.WentDown(Key.L))
        {
            Logbook.Info("Capturing the screen");
            ScreenCapture.Save(OnlyScreenShotName(resWidth, resHeight), 4);
        }

        // The request is used up first, so that a shot which fails is not tried again in every frame.
        var wanted = takeHiResShot || DeveloperKeys.WentDown(Key.K);
        takeHiResShot = false;
        if (!wanted || !cam.IsAlive())
            return;
        var picture = cam.Photograph(resWidth, resHeight, hasAlpha: false);
        var path = ScreenShotName(resWidth, resHeight);
        SafeFile.Write(path, picture.EncodePng());
        Logbook.Info($"Took screenshot to: {path}");
    }
}
