namespace Utilities;

/// <summary>What a camera sees, as a box.</summary>
public static class CameraExtensions
{
    public static Bounds GetBounds(this Camera camera)
    {
        var seen = camera.ScreenToWorld(new Vector2(Display.Width, Display.Height)).XY - camera.ScreenToWorld(Vector2.Zero).XY;
        var depth = Vector3.Transform(Vector3.UnitZ, camera.transform.Rotation) * camera.FarClip;
        return new(camera.transform.Position + depth / 2, seen.WithZ(0) + depth);
    }
}
