namespace Wyx;

/// <summary>Zooms its camera once, to suit a screen of another shape than the scene was drawn for.</summary>
public class SmartAspectRatio : Behaviour
{
    internal int defaultAspectX = 16;
    internal int defaultAspectY = 9;

    /// <summary>From the widest to the narrowest; the first that the screen reaches applies.</summary>
    internal List<Aspect> aspects =
    [
        new(13, 6, 1),
        new(37, 18, 1),
        new(18, 9, 1),
        new(16, 9, 0),
        new(17, 10, 2),
        new(16, 10, 2),
        new(3, 2, 1),
        new(4, 3, 1),
    ];

    public SmartAspectRatio() => callOrder = -50;

    /// <summary>A fraction of 0 keeps the height in view, 2 keeps the width, and 1 goes half way.</summary>
    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    protected override void OnCreated()
    {
        var ratio = Math.Max(Display.Aspect, 1 / Display.Aspect);
        var designed =
            Display.Aspect > 1 ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        if (Maths.NearlyEqual(ratio, designed))
            return;
        var hundredths = MathF.Round(ratio * 100);
        if (
            aspects.Find(aspect => hundredths >= aspect.x * 100 / aspect.y) is { type: not 0 } fitting
            && node.Get<Camera>() is { } camera
        )
            camera.Size = SizeForAspect(camera.Size, camera.Aspect, fitting.type, designed);
        this.DestroyComponent();
    }

    /// <summary>A shape of screen, and the fraction by which the camera makes up for it.</summary>
    public record struct Aspect(int x, int y, float type);
}
