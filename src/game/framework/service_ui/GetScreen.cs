/*
 * Gives the bounds of the camera's view in the world and converts points between world and screen.
 * The static properties and conversions look the camera up through FindCamera at each call, so a
 * change of camera takes effect at once, and they yield zeros when there is none. MinWorld and
 * MaxWorld use the camera they are given.
 */
namespace Wyx;

/// <summary>The measures of the world that a camera shows.</summary>
public static class GetScreen
{
    public static float left => View.X;
    public static float right => View.Right;
    public static float bottom => View.Y;
    public static float top => View.Top;
    public static float width => View.Width;
    public static float height => View.Height;

    static Rect View => FindCamera()?.View ?? default;

    /// <summary>The main camera, else one named like it, else any.</summary>
    public static Camera? FindCamera() =>
        Camera.Main ?? Camera.All.FirstOrDefault(camera => camera.name == "Main Camera") ?? Camera.All.FirstOrDefault();

    public static Vector3 MinWorld(this Camera cam) => cam.View.Min.WithZ(cam.transform.Position.Z);

    public static Vector3 MaxWorld(this Camera cam) => cam.View.Max.WithZ(cam.transform.Position.Z);

    public static Vector3 ScreenToWorldPoint(Vector3 point) => FindCamera()?.ScreenToWorld(point) ?? default;

    public static Vector2 WorldToScreenPoint(Vector3 point) => FindCamera()?.WorldToScreen(point).XY ?? default;
}
