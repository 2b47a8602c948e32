namespace Utilities;

/// <summary>What a camera sees.</summary>
public static class CameraExtensions
{
    public static Rect GetBounds(this Camera camera) => camera.View;
}
